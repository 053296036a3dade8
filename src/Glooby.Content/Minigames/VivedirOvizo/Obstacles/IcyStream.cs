/*
 * Bakes one flat mesh for a single lane and wraps it in a trigger box, so the sled isn't stopped
 * by the water but its touch is noticed.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A rushing blue stream cut through the snow, with ice floes: jump it, or the sled sinks.</summary>
public static class IcyStream
{
    /// <summary>
    /// The water is 2.4 long, with a bank of deep snow mirrored at each end.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(2.2f, 0.05f, 2.4f).Paint(SnowPalette.Water).Move(0, 0.02f, 0),
        Shape.Box(2.2f, 0.08f, 0.25f).Paint(SnowPalette.SnowDeep).Move(0, 0.04f, -1.3f).Mirror(Axis.Z),
        Shape.Cylinder(0.3f, 0.06f, segments: 7).Paint(SnowPalette.Snow).Move(-0.5f, 0.06f, 0.4f),
        Shape.Cylinder(0.22f, 0.06f, segments: 7).Paint(SnowPalette.Ice).Move(0.6f, 0.06f, -0.5f),
        Shape.Box(0.5f, 0.02f, 0.06f).Paint(SnowPalette.Snow).Move(0.1f, 0.06f, 0.1f).Repeat(3, new Vector3(-0.4f, 0, 0.5f))).Bake("IcyStream"));

    /// <summary>
    /// The box is centred below the ground, so its top is at 0.555: a jump must clear that height.
    /// It is 0.2 shorter than the water at each end.
    /// </summary>
    public static readonly Template Template = new("IcyStream", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_Stream, Model.Value, new Vector3(2.2f, 1.35f, 2.0f), new Vector3(0, -0.12f, 0), trigger: true, "IcyStream"));
}
