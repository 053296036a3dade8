/*
 * Builds a window on the tower's core with spikes pointing outwards and a trigger over them. Frame
 * and spikes are placed at the core radius instead of the default orbit radius. The Animate
 * callback only makes the spikes quiver; the trigger is fixed, so the danger never changes with
 * time and no reset handler is needed.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>An arrow slit in the tower bristling with red spikes that jut out over the bean's ring.</summary>
public static class SpikeWindow
{
    private static readonly Lazy<Mesh> Frame = new(() => Shape.Group(
        Shape.RoundedBox(1.1f, 1.1f, 0.3f, 0.08f).Paint(TowerPalette.StoneDark),
        Shape.RoundedBox(0.8f, 0.8f, 0.32f, 0.05f).Paint(TowerPalette.Window).Move(0, 0, 0.01f)).Bake("SpikeFrame"));

    /// <summary>
    /// The cones are turned to point along z, away from the core, in a three by three grid spaced
    /// 0.22 apart.
    /// </summary>
    private static readonly Lazy<Mesh> Spikes = new(() => Shape.Group(
        Shape.Cone(0.12f, 1.1f, segments: 5).Paint(TowerPalette.Danger).Turn(90, 0, 0).Move(-0.22f, -0.22f, 0)
            .Repeat(3, new(0.22f, 0, 0)).Repeat(3, new(0, 0.22f, 0)),
        Shape.Cone(0.05f, 0.25f, segments: 5).Paint(TowerPalette.Steel).Turn(90, 0, 0).Move(0, 0, 1.0f)).Bake("WindowSpikes"));

    public static readonly Template Template = new("SpikeWindow", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_SpikeWindow, "SpikeWindow", o => o.playerKilledAudio = ["Tower_Spike_Death"]);
        root.Art(Frame.Value, "Frame", 0f, TowerTuning.CoreRadius);
        var spikes = root.Art(Spikes.Value, "Spikes", 0f, TowerTuning.CoreRadius);
        // A box 1.4 deep centred 0.7 out starts at the core's face and ends 1.4 beyond it, which
        // leaves room for the 0.05 quiver.
        root.Hurt(new Vector3(0.75f, 0.75f, 1.4f), 0f, "Spikes", TowerTuning.CoreRadius + 0.7f);
        root.Animate((m, dt) =>
            spikes.Transform.LocalPosition = new Vector3(0, 0, TowerTuning.CoreRadius + 0.05f * MathF.Sin(m.time * 9f)));
        return root;
    });
}
