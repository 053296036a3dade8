/*
 * Bakes the wall's mesh once, on first use, and shares it between the walls its template builds.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A low temple wall striped in red: jump it or thump into it.</summary>
public static class Wall
{
    /// <summary>
    /// The stripe is 0.02 larger than the stone in x and z, so it stands just proud of the faces.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(0.7f, 1.0f, 1.2f).Paint(TemplePalette.Stone).Move(0, 0.5f, 0),
        Shape.Box(0.72f, 0.12f, 1.22f).Paint(TemplePalette.Danger).Move(0, 0.8f, 0)).Bake("Wall"));

    public static readonly Template Template = TempleObstacle.Template("Wall", () =>
        TempleObstacle.Make(ObstacleType.Pyramid_Wall, Model.Value, new Vector3(0.6f, 1.0f, 1f), new Vector3(0, 0.5f, 0), "Wall"));
}
