using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A fort wall of ice bricks across one lane, with a little red pennant on top.</summary>
public static class IceWall
{
    private static Shape Bricks()
    {
        var rows = new List<Shape>();
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 3; i++)
            {
                float x = -0.6f + i * 0.6f + (row % 2 == 0 ? 0f : 0.3f);
                if (x > 0.7f) continue;
                var colour = (row + i) % 2 == 0 ? SnowPalette.Ice : SnowPalette.Ice.Shade(0.9f);
                // A single bevel reads as a rounded brick at this size, at a third of the triangles.
                rows.Add(Shape.RoundedBox(0.56f, 0.44f, 0.7f, 0.06f, segments: 1).Paint(colour).Move(x, 0.24f + row * 0.46f, 0));
            }
        return Shape.Group(rows);
    }

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Bricks(),
        SledObstacle.SnowCap(1.9f, 0.8f, 1.86f),
        Shape.Cylinder(0.03f, 0.8f, segments: 6).Paint(SnowPalette.WoodDark).Move(0.5f, 1.9f, 0),
        Shape.Box(0.36f, 0.22f, 0.03f).Paint(SnowPalette.Accent).Move(0.68f, 2.55f, 0)).Bake("IceWall"));

    public static readonly Template Template = new("IceWall", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_ConstructionWall, Model.Value, new Vector3(1.9f, 1.9f, 0.7f), new Vector3(0, 0.95f, 0), trigger: false, "IceWall"));
}
