using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// A town's island: the soil body and the shared street furniture, and a lawn for each of the three
/// stages of restoration (bare, greening, in full bloom), with what grows on it.
/// </summary>
public static class Ground
{
    /// <summary>The restoration shares at which the lawn changes, as fractions.</summary>
    public static readonly float[] Stages = [0f, 0.5f, 1f];

    private const int RimPoints = 56;
    private const float LawnThickness = 0.35f;
    private const int LawnPatches = 26;

    private static Vector2[] Rim(float shrink = 0f)
    {
        var points = new Vector2[RimPoints];
        for (int i = 0; i < RimPoints; i++)
        {
            float a = MathF.Tau * i / RimPoints;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            // A squircle: flat enough to hold the streets, round enough to read as an island.
            points[i] = new Vector2(MathF.Sign(c) * MathF.Sqrt(MathF.Abs(c)) * (TownLayout.IslandHalfWidth - shrink), MathF.Sign(s) * MathF.Sqrt(MathF.Abs(s)) * (TownLayout.IslandHalfDepth - shrink));
        }
        return points;
    }

    /// <summary>A flat outline laid on the ground (outline y becomes world z), top at y = 0.</summary>
    private static Shape Slab(IReadOnlyList<Vector2> outline, float thickness, float bevel) =>
        Shape.Extrude(outline, thickness, bevel).Turn(90, 0, 0).Move(0, -thickness / 2f, 0);

    /// <summary>What stays the same at every stage and stands round the lawn: soil, track, fences and lamps.</summary>
    /// <remarks>The streets, plaza and pond lie on the lawn, so they go with it: see <see cref="Lawn"/>.</remarks>
    public static Shape Common(MapType town, TownPalette p)
    {
        var random = new GameRandom(TownBuilding.StableSeed(town + "common"));
        var soil = Slab(Rim(0.2f), TownLayout.IslandThickness, 0.5f).Move(0, -LawnThickness + 0.02f, 0).Gradient(p.WoodDark.Shade(0.7f), p.Wood.Shade(0.9f));
        var parts = new List<Shape> { soil, Track.Build(p, TownLayout.TrackLoop()) };
        var lamp = Flora.Lamp(p);
        for (float z = TownLayout.MainRoadFrom + 3f; z < TownLayout.MainRoadTo; z += 6.5f)
            parts.Add(lamp.Move((TownLayout.RoadWidth / 2f + 0.5f) * (((int)z & 1) == 0 ? 1 : -1), 0, z));
        foreach (float z in TownLayout.Streets)
            parts.Add(lamp.Move(TownLayout.StreetHalfLength - 0.5f, 0, z - TownLayout.RoadWidth / 2f - 0.5f).Mirror(Axis.X));
        // Fences run along the street side of the front gardens, a gap left for each path.
        var picket = town == MapType.Space ? p.Accent : town == MapType.Medieval ? p.Wood : p.Trim;
        foreach (var (at, _) in TownLayout.Plots)
        {
            var fence = Flora.Fence(p, 1.4f, picket);
            float z = at.Z - 2.4f;
            if (MathF.Abs(at.X) < 1f) continue;
            parts.Add(fence.Move(at.X - 1.5f, 0, z) + fence.Move(at.X + 1.5f, 0, z));
        }
        // Odds and ends by the garden gates and at street corners, a different one at each.
        for (int i = 0; i < TownLayout.Plots.Length; i++)
        {
            var (at, _) = TownLayout.Plots[i];
            var spot = new Vector3(at.X + (at.X >= 0 ? -2.6f : 2.6f), 0, at.Z - 2.1f);
            var thing = (i % 4) switch
            {
                0 => StreetProps.Crates(p, i),
                1 => StreetProps.FlowerTub(p, i),
                2 => StreetProps.Barrel(p, i) + StreetProps.Barrel(p, i + 7).Move(0.6f, 0, 0.2f),
                _ => StreetProps.FlowerTub(p, i + 3),
            };
            parts.Add(thing.Move(spot));
        }
        foreach (float z in TownLayout.Streets)
            parts.Add(StreetProps.Signpost(p, (int)z + 40).Move(TownLayout.RoadWidth / 2f + 0.6f, 0, z + TownLayout.RoadWidth / 2f + 0.6f));
        for (int i = 0; i < 3; i++)
            parts.Add(Flora.Fence(p, 3f, picket).Turn(0, random.Range(-8f, 8f), 0).Move(random.Range(-12f, 12f), 0, TownLayout.IslandHalfDepth - 1.6f));
        return Shape.Group(parts);
    }

    private static Shape Roads(TownPalette p)
    {
        var road = p.Path;
        var edging = p.StoneDark;
        var parts = new List<Shape>();
        float mainLength = TownLayout.MainRoadTo - TownLayout.MainRoadFrom;
        parts.Add(Strip(road, TownLayout.RoadWidth, mainLength).Move(TownLayout.MainRoadX, 0, (TownLayout.MainRoadFrom + TownLayout.MainRoadTo) / 2f));
        foreach (float z in TownLayout.Streets)
            parts.Add(Strip(road, TownLayout.StreetHalfLength * 2f, TownLayout.RoadWidth).Move(0, 0.004f, z));
        // Paving stones down the middle of the main road, and garden paths from each street to its doors.
        var stone = Shape.Cylinder(0.3f, 0.04f, segments: 7).Paint(edging.Shade(1.15f));
        for (float z = TownLayout.MainRoadFrom + 0.6f; z < TownLayout.MainRoadTo; z += 1.9f)
            parts.Add(stone.Move(MathF.Sin(z) * 0.3f, 0.03f, z));
        foreach (var (at, _) in TownLayout.Plots)
            parts.Add(Strip(road, 1f, 2.6f).Move(at.X, 0.008f, at.Z - 2.6f));
        return Shape.Group(parts);
    }

    private static Shape Strip(Colour colour, float width, float length) =>
        Shape.RoundedBox(width, 0.08f, length, radius: 0.035f, segments: 1).Paint(colour).Move(0, 0.0f, 0);

    private static Shape Plaza(MapType town, TownPalette p)
    {
        var at = TownLayout.Plaza;
        var paving = Shape.Cylinder(TownLayout.PlazaRadius, 0.1f, segments: 20, edgeRadius: 0.04f).Paint(p.Path.Shade(0.95f)).Move(0, -0.04f, 0);
        var ring = Shape.Torus(TownLayout.PlazaRadius, 0.1f, segments: 20, sides: 4).Paint(p.StoneDark).Move(0, 0.04f, 0);
        var basin = Shape.Cylinder(1.1f, 0.5f, segments: 14, edgeRadius: 0.08f).Paint(p.Stone) + Shape.Cylinder(0.95f, 0.04f, segments: 14).Paint(p.Sea).Move(0, 0.44f, 0);
        var spout = Shape.Cylinder(0.18f, 1.1f, segments: 8, topRadius: 0.12f).Paint(p.Stone) + Shape.Sphere(0.3f, segments: 8, rings: 5).Paint(p.Sea.Shade(1.15f)).Scale(1, 0.6f, 1).Move(0, 1.15f, 0);
        var fountain = (basin + spout).Move(0, 0, -0.2f);
        var benches = Kit.Landmarks.Bench(p).Turn(0, 90, 0).Move(-3f, 0, 0.8f).Mirror(Axis.X);
        return (paving + ring + fountain + benches).Move(at);
    }

    private static Shape Pond(TownPalette p)
    {
        var water = Shape.Cylinder(TownLayout.PondRadius, 0.06f, segments: 18).Scale(1.3f, 1, 1).Paint(p.Sea).Move(0, -0.02f, 0);
        var bank = Shape.Torus(TownLayout.PondRadius, 0.22f, segments: 18, sides: 5).Scale(1.3f, 0.6f, 1).Paint(p.Stone);
        var pad = Shape.Cylinder(0.3f, 0.03f, segments: 8).Paint(p.Leaf).Move(0.6f, 0.04f, 0.4f) + Shape.Cylinder(0.22f, 0.03f, segments: 8).Paint(p.Leaf).Move(-0.7f, 0.04f, -0.3f);
        var duck = Shape.Sphere(0.2f, segments: 8, rings: 5).Scale(1.3f, 0.9f, 1).Paint(Colour.Hex("#FFD95A")).Move(0, 0.14f, 0)
            + Shape.Sphere(0.13f, segments: 7, rings: 4).Paint(Colour.Hex("#FFD95A")).Move(0.2f, 0.36f, 0)
            + Shape.Cone(0.06f, 0.14f, segments: 5).Turn(0, 0, -90).Paint(Colour.Hex("#FF9A3C")).Move(0.32f, 0.34f, 0);
        return (water + bank + pad + duck.Turn(0, 40, 0).Move(-0.2f, 0, 0.3f)).Move(TownLayout.Pond);
    }

    /// <summary>
    /// The lawn at one stage: its colour runs from parched to the town's ground colour, and what grows
    /// on it from stumps and weeds to trees, bushes and flowers.
    /// </summary>
    public static Shape Lawn(MapType town, TownPalette p, int stage)
    {
        float green = Stages[stage];
        var random = new GameRandom(TownBuilding.StableSeed(town + "lawn"));
        var lawnColour = Colour.Lerp(p.Parched, p.Lawn, green);
        var lawn = Slab(Rim(), LawnThickness, 0.16f).Move(0, 0.0f, 0).Gradient(lawnColour.Shade(0.82f), lawnColour);
        // Drawn in this order, nearest the sky first: what stands or lies on the grass is laid down before
        // the grass, so the grass under a street, the plaza or a tree is turned away by the depth test
        // instead of being shaded and then painted over. The soft patches are too thin to be told apart
        // from the grass by depth, so they keep following it.
        var onTop = new List<Shape> { Roads(p), Plaza(town, p), Pond(p) };
        var grass = new List<Shape> { lawn };
        // Soft patches of lighter and darker ground so the lawn is never one flat colour.
        for (int i = 0; i < LawnPatches; i++)
        {
            var spot = Scatter(random, keepClear: false);
            float size = random.Range(1.2f, 2.6f);
            var tone = lawnColour.Shade(random.Chance(0.5f) ? 1.07f : 0.93f);
            grass.Add(Shape.Cylinder(size, 0.02f, segments: 9).Scale(1, 1, random.Range(0.6f, 1f)).Turn(0, random.Range(0f, 180f), 0).Paint(tone).Move(spot.X, 0.005f + i * 0.0004f, spot.Y));
        }
        int trees = stage switch { 0 => 5, 1 => 11, _ => 13 };
        int bushes = stage switch { 0 => 4, 1 => 9, _ => 12 };
        int flowers = stage switch { 0 => 0, 1 => 8, _ => 14 };
        int bare = stage switch { 0 => 24, 1 => 8, _ => 0 };
        // The same seed for every stage, so a tree that stands at half stays put at full.
        var placing = new GameRandom(TownBuilding.StableSeed(town + "flora"));
        for (int i = 0; i < 28; i++)
        {
            var spot = Scatter(placing, keepClear: true);
            if (i < trees) onTop.Add(Flora.Tree(town, p, i * 7 + 1).Move(spot.X, 0, spot.Y));
            else if (i < trees + bare / 2) onTop.Add(Flora.Stump(p, i).Move(spot.X, 0, spot.Y));
        }
        var bushSpots = new GameRandom(TownBuilding.StableSeed(town + "bushes"));
        for (int i = 0; i < 18; i++)
        {
            var spot = Scatter(bushSpots, keepClear: true);
            if (i < bushes) onTop.Add(Flora.Bush(town, p, i * 5 + 3).Move(spot.X, 0, spot.Y));
            else if (i < bushes + bare) onTop.Add((i % 2 == 0 ? Flora.Rock(p, i) : Flora.Weeds(p, i)).Move(spot.X, 0, spot.Y));
        }
        var flowerSpots = new GameRandom(TownBuilding.StableSeed(town + "flowers"));
        for (int i = 0; i < flowers; i++)
        {
            var spot = Scatter(flowerSpots, keepClear: true);
            onTop.Add(Flora.Flowers(town, p, i * 3 + 2).Move(spot.X, 0, spot.Y));
        }
        // Flower beds by the doors bloom only once the town is fully restored.
        if (stage == 2)
            foreach (var (at, _) in TownLayout.Plots)
                onTop.Add(Flora.Flowers(town, p, (int)(at.X * 10 + at.Z)).Scale(0.8f).Move(at.X + 1.6f, 0, at.Z - 2.9f));
        return Shape.Group(onTop.Concat(grass));
    }

    private static Vector2 Scatter(GameRandom random, bool keepClear)
    {
        for (int attempt = 0; attempt < 60; attempt++)
        {
            var spot = new Vector2(random.Range(-TownLayout.IslandHalfWidth, TownLayout.IslandHalfWidth), random.Range(-TownLayout.IslandHalfDepth, TownLayout.IslandHalfDepth));
            if (!TownLayout.IsOnIsland(spot, 1.2f)) continue;
            if (keepClear && TownLayout.IsKeptClear(spot)) continue;
            return spot;
        }
        return new Vector2(TownLayout.IslandHalfWidth - 2f, TownLayout.IslandHalfDepth - 4f);
    }
}
