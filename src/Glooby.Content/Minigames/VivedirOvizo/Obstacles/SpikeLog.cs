/*
 * Joins a log lying on its side, its cut ends and two rows of spikes in one shared mesh, used by a
 * low solid obstacle.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A fallen log lying across the lane, spiked with red thorns: low enough to hop.</summary>
public static class SpikeLog
{
    /// <summary>
    /// With radius 0.3 and its axis at y 0.3, the log rests on the ground. The end discs stick out
    /// 0.02 past the bark.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(0.3f, 1.9f, segments: 10).Turn(0, 0, 90).Paint(SnowPalette.Bark).Move(0.95f, 0.3f, 0),
        Shape.Cylinder(0.24f, 0.04f, segments: 10).Turn(0, 0, 90).Paint(SnowPalette.Wood).Move(0.97f, 0.3f, 0).Mirror(Axis.X),
        SledObstacle.Spikes(4, 0.45f, 0.32f, 0.09f).Move(0, 0.55f, 0),
        SledObstacle.Spikes(4, 0.45f, 0.28f, 0.08f).Turn(-70, 0, 0).Move(0.2f, 0.35f, -0.25f),
        SledObstacle.SnowCap(1.6f, 0.4f, 0.58f)).Bake("SpikeLog"));

    /// <summary>
    /// The type is SpikeHole although the template is named SpikeLog. The box ends at y 0.62, just
    /// over the log's top at 0.6.
    /// </summary>
    public static readonly Template Template = new("SpikeLog", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_SpikeHole, Model.Value, new Vector3(1.9f, 0.62f, 0.7f), new Vector3(0, 0.31f, 0), trigger: false, "SpikeLog"));
}
