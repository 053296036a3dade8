/*
 * Builds a gate from posts, beam, boards and spikes as a single lazily baked mesh, then wraps it
 * in a solid obstacle through SledObstacle.Make.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A shut wooden gate in a log frame, its boards bristling with red spikes.</summary>
public static class SpikeGate
{
    /// <summary>
    /// The beam is 2.2 long and turns to lie toward -X, so the move to x 1.1 centres it. Four
    /// boards 0.34 wide, set 0.4 apart from x -0.6 to 0.6, leave gaps of 0.06.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(0.14f, 2.6f, segments: 8).Paint(SnowPalette.Bark).Move(-0.95f, 0, 0).Mirror(Axis.X),
        Shape.Cylinder(0.12f, 2.2f, segments: 8).Turn(0, 0, 90).Paint(SnowPalette.Bark).Move(1.1f, 2.5f, 0),
        Shape.Box(0.34f, 1.8f, 0.16f).Paint(SnowPalette.Wood).Move(-0.6f, 1.05f, 0).Repeat(4, new Vector3(0.4f, 0, 0)),
        Shape.Box(1.7f, 0.16f, 0.2f).Paint(SnowPalette.WoodDark).Move(0, 0.5f, -0.02f).Repeat(2, new Vector3(0, 1.0f, 0)),
        SledObstacle.Spikes(4, 0.42f, 0.42f, 0.11f).Turn(-90, 0, 0).Move(0, 0.8f, -0.1f),
        SledObstacle.Spikes(4, 0.42f, 0.42f, 0.11f).Turn(-90, 0, 0).Move(0, 1.4f, -0.1f),
        SledObstacle.SnowCap(2.2f, 0.4f, 2.6f)).Bake("SpikeGate"));

    /// <summary>
    /// The box stops at y 2.0, just above the boards' top at 1.95 and below the beam at 2.5.
    /// </summary>
    public static readonly Template Template = new("SpikeGate", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_SpikeDoor, Model.Value, new Vector3(1.9f, 2.0f, 0.6f), new Vector3(0, 1.0f, -0.1f), trigger: false, "SpikeGate"));
}
