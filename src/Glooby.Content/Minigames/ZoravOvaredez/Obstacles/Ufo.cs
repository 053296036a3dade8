/*
 * Builds a saucer that repeats a calm, warning and beam cycle. One clock, the motion's time,
 * drives the whole thing: its remainder by CycleSeconds picks the phase, and the beam's model and
 * collider are switched in the same tick so that what shows is what hurts. Saucer, lights, beam
 * and trigger share the hover parent and bob together. A reset sets the clock to 0, which gives
 * 1.8 seconds before the first beam.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>
/// A little saucer circling a ledge: its lights blink faster, then it fires a pink beam straight down
/// for a moment. Only the beam hurts, and only while it shines.
/// </summary>
public static class Ufo
{
    public const float CycleSeconds = 2.8f;
    /// <summary>
    /// Seconds into the cycle, which must keep the order WarnFrom, BeamFrom, CycleSeconds. As set,
    /// there are 1.2 calm seconds, 0.6 of warning and 1 of beam.
    /// </summary>
    public const float WarnFrom = 1.2f, BeamFrom = 1.8f;
    /// <summary>The beam reaches down through the gap under the saucer, but not into the storey below, where a bean bounces.</summary>
    public const float BeamLength = 2.9f;

    private static readonly Lazy<Mesh> Saucer = new(() => Shape.Group(
        Shape.Sphere(0.55f).Paint(TowerPalette.Steel).Scale(1f, 0.28f, 1f),
        Shape.Sphere(0.3f).Paint(TowerPalette.Ufo).Scale(1f, 0.8f, 1f).Move(0, 0.12f, 0),
        Shape.Sphere(0.07f).Paint(TowerPalette.Ink).Move(-0.09f, 0.2f, 0.25f).Mirror(Axis.X),
        Shape.Torus(0.5f, 0.05f).Paint(TowerPalette.Iron).Move(0, -0.05f, 0)).Bake("Saucer"));

    private static readonly Lazy<Mesh> Lights = new(() =>
        Shape.Sphere(0.06f).Paint(TowerPalette.Gold).Move(0.46f, -0.04f, 0).RepeatAround(6).Bake("SaucerLights"));

    /// <summary>
    /// Moved down by its own length so its top is at the origin: the beam hangs from the saucer.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = new(() =>
        Shape.Cylinder(0.32f, BeamLength, segments: 10, topRadius: 0.12f).Paint(TowerPalette.Laser).Move(0, -BeamLength, 0).Bake("Beam"));

    public static readonly Template Template = new("Ufo", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_UFO, "Ufo", o =>
        {
            o.playerKilledAudio = ["Tower_Laser_Zap"];
            o.idleAudio = "Tower_Ufo_Hum_Lp";
            o.idleAudioVolumeRange = new(0.05f, 0.5f);
        });
        var hover = new SceneObject("Hover");
        root.Add(hover);
        hover.Art(Saucer.Value, "Saucer");
        var lights = hover.Art(Lights.Value, "Lights");
        lights.GetComponent<MeshRenderer>()!.Material.Emission = 0.8f;
        var beam = hover.Art(Beam.Value, "Beam", -0.1f);
        beam.GetComponent<MeshRenderer>()!.Material.Emission = 0.9f;
        // A box is placed by its centre, so it goes half a length below the beam's top at -0.1.
        // Both then span -0.1 to -3.0 under the hover point.
        var hurt = hover.Hurt(new Vector3(0.5f, BeamLength, 0.6f), -0.1f - BeamLength / 2f, "Beam");
        var collider = hurt.GetComponent<BoxCollider>()!;
        var motion = root.Animate((m, dt) =>
        {
            float t = m.time % CycleSeconds;
            bool on = t >= BeamFrom;
            beam.SetActive(on);
            collider.Enabled = on;
            // The fast blink goes on while the beam is lit, as t is still past WarnFrom.
            float blink = t >= WarnFrom ? 14f : 4f;
            lights.Transform.LocalRotation = TowerObstacle.Yaw(m.time * 90f);
            // Comparing with -0.3 and not 0 keeps the lights on for about 60 percent of each
            // blink.
            lights.SetActive(MathF.Sin(m.time * blink) > -0.3f);
            hover.Transform.LocalPosition = new Vector3(0, 0.12f * MathF.Sin(m.time * 2.3f), 0);
            // Throbs the width between 0.85 and 1.15 and leaves the length alone. The trigger is a
            // separate object, so its size does not throb.
            beam.Transform.LocalScale = new Vector3(1f + 0.15f * MathF.Sin(m.time * 30f), 1f, 1f + 0.15f * MathF.Sin(m.time * 30f));
        });
        root.GetComponent<Game.Minigames.Runners.ZoravOvaredez.ZoravOvaredezObstacle>()!.onReset += () => motion.time = 0f;
        return root;
    });
}
