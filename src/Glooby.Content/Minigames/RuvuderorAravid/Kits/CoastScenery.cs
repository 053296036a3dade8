/*
 * Dresses a kit with repeated shore and ceiling tiles, then scatters props and clouds over its
 * length. CoastKit calls Add with the kit's root, name and column count once the obstacles are
 * placed. The name is hashed into a random seed, so a given kit looks the same every time it is
 * built. Everything added here is a model without a collider; the beach that stops the plane is a
 * box made by CoastKit. The meshes are baked on first use and reused by every kit.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.RuvuderorAravid.Kits;

/// <summary>
/// What every kit carries besides its hazards: the beach under the plane, surf and shells in front, and
/// behind it the sea with little palms, huts and parasols, varied by the kit's name so no two repeat.
/// </summary>
public static class CoastScenery
{
    /// <summary>
    /// Width of one shore tile and also the step between tiles, so the slabs meet edge to edge.
    /// </summary>
    private const float Tile = 8f;

    /// <summary>
    /// The sand's top lies at y 0 and its depth runs from z -3 to 3, matching the Beach collider in
    /// CoastKit. The sea starts where the sand ends, with its surface at -0.25.
    /// </summary>
    private static readonly Lazy<Mesh> Shore = new(() => Shape.Group(
        Shape.Box(Tile, 3f, 6f).Paint(CoastPalette.Sand).DarkenBase(0.35f, 0.7f).Move(0, -1.5f, 0),
        Shape.Box(Tile, 0.08f, 1.6f).Paint(CoastPalette.SandDeep).Move(0, 0.02f, 1.6f),
        Shape.Ellipsoid(0.3f, 0.08f, 0.2f).Paint(CoastPalette.Accent).Move(-2.6f, 0.04f, -1.8f),
        Shape.Star(5, 0.22f, thickness: 0.06f).Turn(90, 0, 0).Paint(CoastPalette.Orange).Move(1.7f, 0.04f, -1.2f),
        Shape.Cone(0.07f, 0.5f).Paint(CoastPalette.Leaf).Move(3f, 0, -2.2f).Repeat(3, new Vector3(0.18f, 0, 0.1f), new Vector3(0, 0, 15f)),
        Shape.Box(Tile, 0.1f, 40f).Paint(CoastPalette.Sea).Move(0, -0.3f, 23f),
        Shape.Box(Tile, 0.12f, 0.5f).Paint(CoastPalette.Foam).Move(0, -0.22f, 3.3f),
        Shape.Ellipsoid(1.2f, 0.05f, 0.25f).Paint(CoastPalette.Foam).Move(-1.5f, -0.2f, 7f),
        Shape.Ellipsoid(0.9f, 0.05f, 0.2f).Paint(CoastPalette.Foam).Move(2.2f, -0.2f, 12f)).Bake("CoastShore"));

    private static readonly Lazy<Mesh> BackPalm = new(() =>
    {
        // The frond is pushed outwards before it is tilted, so it pivots near its inner end. Six
        // copies at 60 degree steps then form the crown, raised to the trunk's tip.
        var frond = Shape.Ellipsoid(1.1f, 0.1f, 0.3f).Move(1f, 0, 0).Turn(0, 0, -30f).Paint(CoastPalette.LeafDeep);
        return Shape.Group(
            Shape.Tube([new(0, 0, 0), new(0.3f, 2.5f, 0), new(0.1f, 4.6f, 0)], 0.2f, endRadius: 0.13f).Paint(CoastPalette.TrunkDark),
            Shape.Group(Enumerable.Range(0, 6).Select(i => frond.Turn(0, i * 60f, 0))).Move(0.1f, 4.6f, 0)).Bake("CoastBackPalm");
    });

    private static readonly Lazy<Mesh> Hut = new(() => Shape.Group(
        Shape.Box(0.12f, 1.6f, 0.12f).Paint(CoastPalette.TrunkDark).Move(-0.9f, 0.8f, -0.7f).Mirror(Axis.X).Mirror(Axis.Z),
        Shape.RoundedBox(2f, 1.2f, 1.6f, 0.1f).Paint(CoastPalette.PlaneCream).Move(0, 1.4f, 0),
        Shape.Cone(1.7f, 1.3f, segments: 4).Turn(0, 45, 0).Paint(CoastPalette.SandDeep).Move(0, 2f, 0),
        Shape.RoundedBox(0.5f, 0.7f, 0.05f, 0.05f).Paint(CoastPalette.SeaplaneBlue).Move(0.3f, 1.3f, -0.82f),
        Shape.RoundedBox(0.9f, 0.3f, 0.05f, 0.05f).Paint(CoastPalette.Accent).Move(-0.4f, 1.85f, -0.82f)).Bake("CoastHut"));

    private static readonly Lazy<Mesh> Parasol = new(() => Shape.Group(
        Shape.Rod(new(0, 0, 0), new(0.1f, 2f, 0), 0.04f).Paint(CoastPalette.White),
        Shape.Cone(1.1f, 0.45f, segments: 8).Paint(CoastPalette.Accent).Move(0.1f, 1.8f, 0),
        Shape.Cone(1.12f, 0.2f, segments: 8).Paint(CoastPalette.White).Move(0.1f, 1.78f, 0),
        Shape.RoundedBox(1.1f, 0.1f, 0.5f, 0.05f).Paint(CoastPalette.SeaplaneBlue).Move(0.9f, 0.15f, 0)).Bake("CoastParasol"));

    private static readonly Lazy<Mesh> Cloud = new(() => Shape.Group(
        Shape.Sphere(1.1f).Paint(CoastPalette.Cloud).Move(-1f, 0, 0),
        Shape.Sphere(1.5f).Paint(CoastPalette.Cloud).Move(0.2f, 0.4f, 0),
        Shape.Sphere(1f).Paint(CoastPalette.Cloud).Move(1.5f, -0.1f, 0),
        Shape.Ellipsoid(2.6f, 0.6f, 1.2f).Paint(CoastPalette.CloudShade).Move(0.2f, -0.6f, 0)).Bake("CoastCloud"));

    /// <summary>The top of the sky: a heavy bank of cloud whose underside marks where a plane stalls out.</summary>
    private static readonly Lazy<Mesh> CeilingBank = new(() => Shape.Group(
        Shape.Group(Enumerable.Range(0, 5).Select(i => Shape.Sphere(2.2f + i % 2 * 0.6f).Move(i * 3.4f - 6.8f, i % 2 * 0.7f, 0))).Paint(CoastPalette.CloudShade),
        Shape.Ellipsoid(9f, 1.1f, 2.2f).Paint(Colour.Lerp(CoastPalette.Storm, CoastPalette.CloudShade, 0.7f)).Move(0, -1.3f, 0)).Bake("CoastCeiling"));

    /// <summary>
    /// The bank's lowest point is 2.4 below its centre, which puts the visible underside at 19.2,
    /// just under the top of a ten-row map at 20.
    /// </summary>
    public const float CeilingHeight = 21.6f;

    public static void Add(SceneObject root, string name, int columns)
    {
        float length = columns * CoastKit.Cell;
        int seed = StableHash(name);
        // Starts half a tile in because the slabs are centred. A kit 60 long gets eight tiles
        // covering 0 to 64, so the last may overhang the end by less than one tile.
        for (float x = Tile / 2f; x < length + Tile / 2f; x += Tile)
        {
            root.Model(Shore.Value, "Shore", new Vector3(x, 0, 0));
        }
        for (float x = 8f; x < length + 8f; x += 16f) root.Model(CeilingBank.Value, "Ceiling", new Vector3(x, CeilingHeight, 1f));
        // The order of draws from here on decides the whole layout: adding, removing or moving one
        // changes every later prop and cloud.
        var random = new Random(seed);
        for (float x = 2f; x < length; x += 5f + (float)random.NextDouble() * 4f)
        {
            // Three of the five outcomes give a palm, so huts and parasols each turn up about one
            // time in five.
            var mesh = random.Next(5) switch { 0 => Hut.Value, 1 => Parasol.Value, _ => BackPalm.Value };
            // Parasols stand on the sand at a fixed depth and draw no number here; the rest stand
            // in the shallows between z 4 and 7.
            float z = mesh == Parasol.Value ? 1.2f : 4f + (float)random.NextDouble() * 3f;
            root.Model(mesh, "Back", new Vector3(x, mesh == Parasol.Value ? 0f : -0.2f, z));
            // Relies on Model appending its new child last, so nothing may be added to the root
            // between the two lines.
            var item = root.Transform.Children[^1];
            item.LocalRotation = Engine.Maths.Rotation.Euler(0, random.Next(-30, 30), 0);
            float size = 0.85f + (float)random.NextDouble() * 0.35f;
            item.LocalScale = new Vector3(size);
        }
        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3((float)random.NextDouble() * length, 10f + (float)random.NextDouble() * 10f, 14f + (float)random.NextDouble() * 10f);
            root.Model(Cloud.Value, "Cloud", at);
            root.Transform.Children[^1].LocalScale = new Vector3(0.8f + (float)random.NextDouble() * 0.6f);
        }
    }

    /// <summary>
    /// Used because .NET's own string hash differs between runs. "A" gives 17 * 31 + 65 = 592, an
    /// empty name gives 17, and long names simply wrap around in C#'s default unchecked arithmetic.
    /// </summary>
    private static int StableHash(string s)
    {
        int h = 17;
        foreach (char c in s) h = h * 31 + c;
        return h;
    }
}
