using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// What lies around the course and moves with the camera: the lagoon to the horizon, and beyond the banks
/// two rows of scenery tiles (palm hills near, pale headlands and a lighthouse far) that leapfrog ahead as
/// the boat goes, so the view never runs out.
/// </summary>
public sealed class WaterBackdrop : Component
{
    public const float TileLength = 40f;
    public const int Tiles = 3;

    public Transform follow = null!;
    public Transform water = null!;
    public readonly List<Transform> tiles = [];

    protected override void OnLateUpdate()
    {
        float z = follow.Position.Z;
        water.Position = new Vector3(0, 0, z);
        SceneryRow.Hop(tiles, z, TileLength, heading: 1);
    }

    public static readonly Lazy<Mesh> Lagoon = new(() => Shape.Group(
        Shape.Box(40f, 0.1f, 160f).Paint(P.Water).Move(0, -0.06f, 60f),
        Shape.Box(7f, 0.1f, 160f).Paint(P.WaterShallow).Move(0, -0.05f, 60f)).Bake("Lagoon"));

    /// <summary>
    /// The shore tiles, each baked once for the whole session: a replay builds the lagoon afresh, and a
    /// tile baked again for every round would pile up copies of the same hills in the window.
    /// </summary>
    public static readonly Lazy<Mesh>[] Shores = [.. Enumerable.Range(0, Tiles).Select(i => new Lazy<Mesh>(() => ShoreTile(i)))];

    /// <summary>One stretch of shore on both sides: dunes and palms near, green hills and headlands behind.</summary>
    private static Mesh ShoreTile(int seed)
    {
        var parts = new List<Shape>();
        var random = new Random(seed);
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 4; i++)
            {
                float z = i * 10f + (float)random.NextDouble() * 4f;
                float x = side * (8f + (float)random.NextDouble() * 2f);
                parts.Add(Shape.Ellipsoid(3.2f, 1.4f + (float)random.NextDouble(), 5f, 10, 5).Paint(P.Hill).DarkenBase(0.2f).Move(x, -0.3f, z));
                parts.Add(Obstacles.Palms.Palm(2.2f, side * -0.5f, seed * 10 + i).Move(x - side * 1.5f, 0.5f, z + 2f));
            }
            parts.Add(Shape.Ellipsoid(6f, 4f, 12f, 10, 5).Paint(P.HillFar).Move(side * 17f, -1f, 20f + (float)random.NextDouble() * 10f));
        }
        if (seed % 3 == 1)
        {
            // A lighthouse on the far headland, for the eye to race towards.
            parts.Add(Shape.Cylinder(0.8f, 5f, 10, topRadius: 0.55f).Paint(P.Hull).Move(-16f, 1.5f, 25f));
            parts.Add(Shape.Cylinder(0.82f, 0.9f, 10).Paint(P.Hot).Move(-16f, 3.5f, 25f));
            parts.Add(Shape.Cone(0.8f, 0.9f, 10).Paint(P.Hot).Move(-16f, 7f, 25f));
            parts.Add(Shape.Cylinder(0.5f, 0.6f, 8).Paint(P.Gold).Move(-16f, 6.4f, 25f));
        }
        return Shape.Group(parts).Bake("Shore" + seed);
    }
}
