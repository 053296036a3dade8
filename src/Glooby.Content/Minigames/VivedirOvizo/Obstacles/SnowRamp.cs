/*
 * Builds a wedge rising along the run and a trigger box with a VivedirOvizoRampObstacle, which
 * notices the sled without blocking it.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A wooden kicker packed with snow and striped yellow: ride over it and the sled flies high.</summary>
public static class SnowRamp
{
    /// <summary>
    /// Drawn as a side view, then turned so its length runs along z, and centred. With length 3.2
    /// and height 1.0 it climbs from z -1.6 to 1.35 and stays flat to 1.6.
    /// </summary>
    private static Shape Wedge(float width, float length, float height) =>
        Shape.Extrude([new(0, 0), new(length, 0), new(length, height), new(length - 0.25f, height)], width).Turn(0, -90, 0).Move(0, 0, -length / 2f);

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Wedge(1.9f, 3.2f, 1.0f).Paint(SnowPalette.Wood),
        Wedge(1.6f, 3.1f, 1.04f).Paint(SnowPalette.Snow).Move(0, 0.02f, 0),
        Shape.Box(1.92f, 0.08f, 0.24f).Paint(SnowPalette.Boost).Move(0, 1.02f, 1.5f),
        Shape.Cone(0.12f, 0.5f, segments: 6).Paint(SnowPalette.Boost).Move(-1.0f, 1.0f, 1.55f).Mirror(Axis.X)).Bake("SnowRamp"));

    /// <summary>
    /// The box spans z -1.1 to 1.5, so it begins a little way up the slope.
    /// </summary>
    public static readonly Template Template = new("SnowRamp", () =>
        SledObstacle.Make<VivedirOvizoRampObstacle>(ObstacleType.VivedirOvizo_Ramp, Model.Value, new Vector3(1.9f, 1.2f, 2.6f), new Vector3(0, 0.6f, 0.2f), trigger: true, "SnowRamp"));
}
