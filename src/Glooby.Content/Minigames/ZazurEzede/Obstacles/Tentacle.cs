/*
 * Builds the tentacle template: a lumpy rock with its own sphere collider, and an arm that sways
 * above it. The arm's mesh and its capsule zone both hang on one pivot object, so turning the
 * pivot swings what is seen and what is hit together. The obstacle's onUpdate drives that pivot
 * from a phase captured separately by each build.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>A green tentacle waving from a small rock, spotted and grinning with suckers. A slap knocks the helmet off.</summary>
public static class Tentacle
{
    private const float SwayDegrees = 28f;
    private const float SwaysPerSecond = 0.4f;

    private static readonly Lazy<Mesh> Rock = new(() => Shape.Sphere(0.8f, 12, 8).Lumpy(4, 0.18f).Paint(P.RockDark).Faceted().Scale(1.3f, 0.7f, 1f).Bake("TentacleRock"));
    private static readonly Lazy<Mesh> Arm = new(() => Shape.Group(
        Shape.Tube([new(0, 0, 0), new(0.25f, 0.8f, 0), new(-0.1f, 1.6f, 0), new(0.3f, 2.3f, 0), new(0.6f, 2.6f, 0)], 0.32f, 0.07f, 10).Paint(P.Alien),
        Shape.Sphere(0.08f, 6, 4).Paint(P.AlienDeep).Move(0.05f, 0.5f, -0.28f),
        Shape.Sphere(0.07f, 6, 4).Paint(P.AlienDeep).Move(0.1f, 1.1f, -0.24f),
        Shape.Sphere(0.06f, 6, 4).Paint(P.AlienDeep).Move(0.05f, 1.7f, -0.2f),
        Shape.Sphere(0.05f, 6, 4).Paint(P.AlienDeep).Move(0.35f, 2.25f, -0.12f)).Bake("TentacleArm"));

    public static readonly Template Template = new("Tentacle", () =>
    {
        var obstacle = new Obstacle();
        var root = SpaceBuild.Root("Tentacle", obstacle, ObstacleType.ZazurEzede_Tenticle);
        root.Art(Rock.Value);
        root.Collide(new SphereCollider { Radius = 0.75f });
        var sway = new SceneObject("Sway");
        // The pivot sits inside the rock, whose top is near 0.56 (0.8 radius scaled by 0.7), so
        // the arm's root stays buried as it swings.
        sway.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        sway.Art(Arm.Value);
        // Centred at 1.3, half the arm's 2.6 rise. The capsule is straight while the mesh bends,
        // so reshaping the tube means refitting it by hand.
        sway.Zone("Arm", new CapsuleCollider { Radius = 0.3f, Height = 2.6f, Center = new Vector3(0.15f, 1.3f, 0) }, Game.Foundation.Layer.Obstacle);
        root.Add(sway);
        float phase = 0f;
        obstacle.onUpdate += dt =>
        {
            // Phase is in radians: 0.4 sways a second makes a full swing last 2.5 s, and after
            // 0.625 s the sine reaches 1 and the arm leans the full 28 degrees.
            phase += dt * SwaysPerSecond * MathF.Tau;
            sway.Transform.LocalRotation = Rotation.Euler(0, 0, SwayDegrees * MathF.Sin(phase));
        };
        return root;
    });
}
