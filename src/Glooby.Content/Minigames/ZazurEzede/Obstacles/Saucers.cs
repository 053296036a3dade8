/*
 * Builds the two saucers, which differ in name, type and a sign that flips their movement. Under
 * the root hang the bobbing body, a lit beam with its pull zone, an ember for when the beam is
 * off, and a dust trail. The last three are handed to UFOObstacle, together with the movement
 * curves and the solid collider. The bobbing is added here through onUpdate and moves only the
 * body.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>
/// The flying saucer: a steel disc with a glass dome (and a little green pilot), blinking lights, and a
/// pale green beam under it that draws a bean up. Two of them, roaming first right or first left.
/// </summary>
public static class Saucers
{
    public const float BeamHeight = 4.2f;
    /// <summary>
    /// Width of the pull zone. The light's widest radius is 0.55 of this, or 1.32, so it looks
    /// slightly wider than the zone at 2.64.
    /// </summary>
    public const float BeamWidth = 2.4f;
    public const float PullSpeed = 2.4f;
    /// <summary>
    /// One bob takes 1 / 0.6, about 1.7 seconds.
    /// </summary>
    private const float BobHeight = 0.12f, BobTilt = 5f, BobsPerSecond = 0.6f;

    /// <summary>
    /// The lathe points are radius and height pairs, drawn from the centre underneath, out to the
    /// rim at 1.35 and back to the centre on top.
    /// </summary>
    private static readonly Lazy<Mesh> Disc = new(() => Shape.Group(
        Shape.Lathe([new(0f, -0.25f), new(0.7f, -0.22f), new(1.3f, -0.02f), new(1.35f, 0.05f), new(0.9f, 0.2f), new(0f, 0.22f)], 24).Paint(P.Steel),
        Shape.Torus(1.28f, 0.06f, 28, 6).Paint(P.SteelDark),
        Shape.Sphere(0.1f, 6, 4).Paint(P.FlameCore).Move(1.05f, -0.1f, 0).Repeat(8, Vector3.Zero, new Vector3(0, 45, 0)),
        Shape.Cylinder(0.35f, 0.1f, 14).Paint(P.Alien).Move(0, -0.28f, 0)).Bake("SaucerDisc"));
    private static readonly Lazy<Mesh> Dome = new(() => Shape.Sphere(0.62f, 16, 10).Paint(P.Glass).Move(0, 0.2f, 0).Bake("SaucerDome"));
    private static readonly Lazy<Mesh> Pilot = new(() => Shape.Group(
        Shape.Sphere(0.3f, 12, 8).Paint(P.Alien).Move(0, 0.35f, 0),
        Shape.Sphere(0.12f, 8, 6).Paint(Colour.White).Move(0, 0.42f, -0.24f),
        Shape.Sphere(0.06f, 6, 4).Paint(P.Ink).Move(0, 0.42f, -0.34f),
        Shape.Rod(new Vector3(0, 0.6f, 0), new Vector3(0.15f, 0.85f, 0), 0.025f).Paint(P.AlienDeep),
        Shape.Sphere(0.06f, 6, 4).Paint(P.Danger).Move(0.15f, 0.87f, 0)).Bake("SaucerPilot"));
    private static readonly Lazy<Mesh> BeamMesh = new(() => Shape.Cone(BeamWidth * 0.55f, BeamHeight, 20, tipRadius: 0.35f).Turn(180, 0, 0).Move(0, 0, 0).Paint(P.Alien).Bake("SaucerBeam"));
    private static readonly Lazy<Mesh> Ember = new(() => Shape.Cylinder(0.4f, 0.08f, 14).Paint(P.FlameCore).Bake("SaucerEmber"));

    /// <summary>
    /// Marked transparent so that the dome's tint of 0.4 alpha lets the pilot show through.
    /// </summary>
    private static readonly Material DomeGlass = new("Saucer glass", ShaderKind.Toon) { Transparent = true };

    public static readonly Template Ufo = Make("UFO", ObstacleType.ZazurEzede_UFO, 1f);
    public static readonly Template UfoOpposite = Make("UFO_Opposite", ObstacleType.ZazurEzede_UFO_Opposite, -1f);

    public static Template[] All => [Ufo, UfoOpposite];

    /// <summary>
    /// The sign is 1 or -1 and goes into both curves and the side of the dust trail, so the three
    /// stay in step.
    /// </summary>
    private static Template Make(string name, ObstacleType type, float sign) => new(name, () =>
    {
        var behaviour = new UFOObstacle { movementCurve = SpaceTuning.UfoRoam(sign), blastOffCurve = SpaceTuning.UfoBlastOff(sign), speed = PullSpeed };
        var root = SpaceBuild.Root(name, behaviour, type);
        // A child of its own, so the bob does not shake the collider or the beam.
        var body = new SceneObject("Saucer");
        body.Art(Disc.Value);
        body.Art(Pilot.Value, "Pilot");
        body.Art(Dome.Value, "Dome", material: DomeGlass).GetComponent<MeshRenderer>()!.Tint = Colour.White.WithAlpha(0.4f);
        root.Add(body);
        float bob = 0f;
        behaviour.onUpdate += dt =>
        {
            // Tau turns bobs into radians, so the phase grows by about 3.8 a second.
            bob += dt * BobsPerSecond * MathF.Tau;
            body.Transform.LocalPosition = new Vector3(0, BobHeight * MathF.Sin(bob), 0);
            // The cosine runs a quarter bob ahead of the sine: the tilt is a full 5 degrees at
            // middle height and none at the top and bottom.
            body.Transform.LocalRotation = Rotation.Euler(0, 0, BobTilt * MathF.Cos(bob));
        };
        // The disc is 2.7 across and the box 2.5, so the outermost 0.1 of the rim on each side
        // does not hit.
        behaviour.deathCollider = root.Collide(new BoxCollider { Size = new Vector3(2.5f, 0.6f, 1.2f) }, Layer.Obstacle, ZazurEzedeMiniGame.UfoTag);

        // Light and pull zone share this parent, so switching it off takes both away at once.
        var beam = new SceneObject("BeamOn");
        beam.Art(BeamMesh.Value, "Light", new Vector3(0, -0.25f, 0), SpaceBuild.Beam).GetComponent<MeshRenderer>()!.Tint = Colour.White.WithAlpha(0.35f);
        // Centred at y -2.3, the zone spans -0.2 to -4.4. Its top overlaps the solid box, which
        // ends at -0.3, so there is no gap between them. Both carry the same tag, and IsTrigger is
        // what tells them apart.
        beam.Zone("Pull", new BoxCollider { Size = new Vector3(BeamWidth, BeamHeight, 2f), IsTrigger = true }, Layer.Obstacle, ZazurEzedeMiniGame.UfoTag, new Vector3(0, -BeamHeight / 2f - 0.2f, 0));
        root.Add(beam);
        var off = new SceneObject("BeamOff");
        off.Art(Ember.Value, "Ember", new Vector3(0, -0.3f, 0), SpaceBuild.Glow);
        root.Add(off);
        var dust = SpaceEffects.Trail();
        dust.Name = "DustTrail";
        // Puts the dust on the side away from the first roam, at x -1.2 for sign 1 and 1.2 for
        // sign -1.
        dust.Transform.LocalPosition = new Vector3(-1.2f * sign, 0, 0.2f);
        root.Add(dust);
        behaviour.beamOn = beam;
        behaviour.beamOff = off;
        behaviour.dustTrail = dust;
        root.AddComponent(new ObstacleAudioTrigger_YAxis { soundName = "Space_UFO_Lp", screenDistance = 6f });
        return root;
    });
}
