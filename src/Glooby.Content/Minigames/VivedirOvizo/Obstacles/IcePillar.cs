/*
 * Builds two separate obstacles, the standing pillar and its stump, each with its own kind, mesh
 * and solid box. They share no state, and nothing here swaps one for the other.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A tall pillar of blue ice with a snowy crown; its broken twin is a jagged stump.</summary>
public static class IcePillar
{
    /// <summary>
    /// Cylinders grow upwards from their base: the shaft runs from 0.3 to 3.7, the top block from
    /// there to 4.0, where the snow cap sits. The rings come at 1.2, 2.0 and 2.8.
    /// </summary>
    private static readonly Lazy<Mesh> Whole = new(() => Shape.Group(
        Shape.Cylinder(0.62f, 0.3f, segments: 8).Paint(SnowPalette.SnowShade).Move(0, 0, 0),
        Shape.Cylinder(0.5f, 3.4f, segments: 8).Paint(SnowPalette.Ice).Move(0, 0.3f, 0),
        Shape.Cylinder(0.52f, 0.14f, segments: 8).Paint(SnowPalette.IceDeep).Move(0, 1.2f, 0).Repeat(3, new Vector3(0, 0.8f, 0)),
        Shape.Cylinder(0.66f, 0.3f, segments: 8).Paint(SnowPalette.IceDeep).Move(0, 3.7f, 0),
        SledObstacle.SnowCap(1.3f, 1.3f, 4.0f)).Bake("IcePillar"));

    /// <summary>
    /// The shaft ends at 1.3, and the shards start at 1.25 so that no gap shows beneath them.
    /// </summary>
    private static readonly Lazy<Mesh> Broken = new(() => Shape.Group(
        Shape.Cylinder(0.62f, 0.3f, segments: 8).Paint(SnowPalette.SnowShade),
        Shape.Cylinder(0.5f, 1.0f, segments: 8).Paint(SnowPalette.Ice).Move(0, 0.3f, 0),
        Shape.Cone(0.28f, 0.6f, segments: 5).Paint(SnowPalette.Ice).Move(-0.2f, 1.25f, 0.1f),
        Shape.Cone(0.22f, 0.45f, segments: 5).Paint(SnowPalette.IceDeep).Move(0.22f, 1.25f, -0.12f),
        Shape.Cylinder(0.45f, 1.4f, segments: 8).Turn(80, 20, 0).Paint(SnowPalette.Ice).Move(0.9f, 0.35f, 1.0f)).Bake("IcePillarBroken"));

    public static readonly Template WholeTemplate = new("IcePillar", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_Pillar, Whole.Value, new Vector3(1.1f, 3.6f, 1.1f), new Vector3(0, 1.8f, 0), trigger: false, "IcePillar"));

    /// <summary>
    /// The box covers only the stump: its side is at x 0.55, while the fallen piece starts at 0.9.
    /// </summary>
    public static readonly Template BrokenTemplate = new("IcePillarBroken", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_Pillar_Broken, Broken.Value, new Vector3(1.1f, 1.5f, 1.1f), new Vector3(0, 0.75f, 0), trigger: false, "IcePillarBroken"));
}
