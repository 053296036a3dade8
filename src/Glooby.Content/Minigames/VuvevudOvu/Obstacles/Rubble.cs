/*
 * Defines a motionless heap of blocks from one baked mesh and a low contact box, assembled through
 * TempleObstacle.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A heap of fallen blocks with a red warning band: the bean trips over it.</summary>
public static class Rubble
{
    /// <summary>
    /// The upper block is turned before it is moved, so it tilts about its own centre. The band is
    /// 0.02 wider than the base block, which keeps it visible.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(0.8f, 0.35f, 0.8f).Paint(TemplePalette.Stone).Move(0, 0.17f, 0),
        Shape.Box(0.45f, 0.3f, 0.5f).Paint(TemplePalette.StoneDark).Turn(0, 0, 12).Move(0.1f, 0.4f, 0),
        Shape.Box(0.82f, 0.06f, 0.82f).Paint(TemplePalette.Danger).Move(0, 0.3f, 0)).Bake("Rubble"));

    public static readonly Template Template = TempleObstacle.Template("Rubble", () =>
        TempleObstacle.Make(ObstacleType.Pyramid_Rock, Model.Value, new Vector3(0.7f, 0.5f, 1f), new Vector3(0, 0.25f, 0), "Rubble"));
}
