/*
 * Fills a world with a ready-made scene from a list of looks and returns the bean roots in the
 * same order. Beans stand in rows going back along z, the camera looks from negative z at a
 * distance set by the row width, and the lawn and hills are added last.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>A sunny lawn with beans standing in rows facing the camera: for portraits, checks and showing the family off.</summary>
public static class BeanLineup
{
    private static readonly Colour Grass = Colour.Hex("#8CCB5E");
    private static readonly Colour GrassLight = Colour.Hex("#A6DB72");
    private static readonly Colour Hill = Colour.Hex("#BDE6A4");

    /// <summary>Places the beans in rows of <paramref name="perRow"/>, a camera framing them, a lawn and hills. Returns the bean roots.</summary>
    public static List<SceneObject> Build(World world, IReadOnlyList<BeanLook> looks, int perRow = 3, float spacing = 1.15f)
    {
        // Rounds up, so 7 looks at 3 to a row make 3 rows. perRow must be above zero, since it is
        // a divisor.
        int rows = (looks.Count + perRow - 1) / perRow;
        var beans = new List<SceneObject>();
        for (int i = 0; i < looks.Count; i++)
        {
            int row = i / perRow, column = i % perRow;
            // The last row may be short, and its own count centres it: the seventh bean stands
            // alone at x 0. Odd rows shift by 0.12 so that beans do not line up exactly.
            int inRow = Math.Min(perRow, looks.Count - row * perRow);
            float x = (column - (inRow - 1) / 2f) * spacing + (row % 2) * 0.12f;
            var bean = BeanRig.Build(looks[i]);
            bean.Transform.Position = new Vector3(x, 0, row * spacing * 1.1f);
            bean.Transform.Rotation = Rotation.Euler(0, 180f - x * 6f, 0);
            world.Add(bean);
            beans.Add(bean);
        }
        float depth = (rows - 1) * spacing * 1.1f;
        float width = perRow * spacing;
        var cam = world.Create("Camera").AddComponent<Camera>();
        cam.FieldOfView = 36f;
        // With the defaults the width is 3.45 and the distance about 6.55.
        float distance = width * 1.55f + 1.2f;
        cam.Transform.Position = new Vector3(0, 1.4f + depth * 0.7f, -distance);
        cam.Transform.LookAt(new Vector3(0, 0.55f + depth * 0.18f, depth * 0.45f));
        var ground = world.Create("Lawn");
        var lawn = Shape.Cylinder(14f, 0.5f, 40, edgeRadius: 0.2f).Move(0, -0.5f, 2f).Gradient(Grass.Shade(0.9f), GrassLight);
        ground.AddComponent<MeshRenderer>().Mesh = lawn.Bake("Lawn");
        // The box is 1 tall and centred at -0.5, so its top is at 0, level with the lawn mesh and
        // the beans' feet.
        ground.AddComponent(new BoxCollider { Size = new Vector3(28f, 1f, 28f), Center = new Vector3(0, -0.5f, 2f) });
        for (int i = 0; i < 5; i++)
        {
            var hill = world.Create($"Hill {i}");
            hill.Transform.Position = new Vector3(-24 + i * 12, -1.5f, 22f + (i % 2) * 4f);
            hill.AddComponent<MeshRenderer>().Mesh = Shape.Ellipsoid(10f, 5f + (i % 3), 6f, 24, 12).Gradient(Hill.Shade(0.92f), Hill).Bake($"Hill {i}");
        }
        return beans;
    }
}
