/*
 * Builds the television template: a set, a separately drawn screen, and a trigger zone named Stun.
 * Both meshes are baked lazily and shared by every build, while the factory lambda makes a fresh
 * scene tree and its own clock each time it runs. All motion hangs on the obstacle's onUpdate
 * event, which flickers the screen and rocks the root. The daze is not applied here; this code
 * supplies only the zone and the obstacle type.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>An old television adrift with its aerial up, its screen fizzing: a bean that bumps into it stares, dazed, for a second.</summary>
public static class Television
{
    private const float FlickerPerSecond = 9f;

    private static readonly Lazy<Mesh> Set = new(() => Shape.Group(
        Shape.RoundedBox(1.2f, 0.95f, 0.7f, 0.12f).Paint(P.Fur),
        Shape.Box(0.15f, 0.5f, 0.04f).Paint(P.RockDark).Move(0.45f, 0, -0.36f),
        Shape.Cylinder(0.05f, 0.04f, 8).Paint(P.FlameCore).Turn(90, 0, 0).Move(0.45f, 0.15f, -0.39f),
        Shape.Cylinder(0.05f, 0.04f, 8).Paint(P.Danger).Turn(90, 0, 0).Move(0.45f, -0.05f, -0.39f),
        Shape.Rod(new Vector3(0, 0.47f, 0), new Vector3(-0.35f, 0.95f, 0), 0.025f).Paint(P.Steel),
        Shape.Rod(new Vector3(0, 0.47f, 0), new Vector3(0.3f, 1.0f, 0), 0.025f).Paint(P.Steel),
        Shape.Sphere(0.05f, 6, 4).Paint(P.Danger).Move(-0.35f, 0.97f, 0),
        Shape.Box(0.18f, 0.15f, 0.5f).Paint(P.RockDark).Move(0.4f, -0.55f, 0).Mirror(Axis.X)).Bake("Television"));
    private static readonly Lazy<Mesh> Screen = new(() => Shape.Group(
        Shape.RoundedBox(0.75f, 0.6f, 0.05f, 0.08f).Paint(P.Ocean),
        Shape.Box(0.7f, 0.04f, 0.02f).Paint(P.Main).Move(0, 0.1f, -0.03f),
        Shape.Box(0.5f, 0.03f, 0.02f).Paint(P.Main).Move(-0.05f, -0.12f, -0.03f)).Bake("TelevisionScreen"));

    public static readonly Template Template = new("Television", () =>
    {
        var obstacle = new Obstacle();
        var root = SpaceBuild.Root("Television", obstacle, ObstacleType.ZazurEzede_TV);
        root.Art(Set.Value);
        // The screen is its own object so that tinting it leaves the set alone. At z -0.36 it
        // straddles the set's front face, which lies at -0.35, half of the 0.7 depth.
        var screen = root.Art(Screen.Value, "Screen", new Vector3(-0.1f, 0, -0.36f), SpaceBuild.Glow).GetComponent<MeshRenderer>()!;
        root.Zone("Stun", new BoxCollider { Size = new Vector3(1.2f, 1.0f, 1.2f), IsTrigger = true }, Layer.ObstacleTrigger);
        float t = 0f;
        obstacle.onUpdate += dt =>
        {
            t += dt;
            // The product of the two sines stays within -1 to 1, so brightness runs from 0.5 to 1.
            // The slow sine is an envelope that crosses zero about once a second, where the 9 Hz
            // flicker dies away and f rests at 0.75.
            float f = 0.75f + 0.25f * MathF.Sin(t * FlickerPerSecond * MathF.Tau) * MathF.Sin(t * 3.1f);
            screen.Tint = new Colour(f, f, f, 1f);
            root.Transform.LocalRotation = Rotation.Euler(0, 0, 8f * MathF.Sin(t * 0.7f));
        };
        return root;
    });
}
