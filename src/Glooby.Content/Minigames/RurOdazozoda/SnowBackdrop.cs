using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RurOdazozoda.Obstacles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>
/// What lies around the run and moves with the skier: the snowfield down to the valley, woods on both
/// sides beyond the piste that leapfrog ahead as the skier goes, and a far ring of peaks in the haze,
/// so the view always has a foreground, woods behind and mountains against the sky.
/// </summary>
public sealed class SnowBackdrop : Component
{
    public const float TileLength = 36f;
    public const int Tiles = 4;

    public Transform follow = null!;
    public readonly List<Transform> tiles = [];

    protected override void OnLateUpdate()
    {
        // The skier heads to -z: a tile left uphill of the view hops to the far end of the row.
        SceneryRow.Hop(tiles, follow.Position.Z, TileLength, heading: -1);
    }

    /// <summary>One stretch of woods on both sides, beyond the piste's own edge: pines in clumps, a cabin now and then.</summary>
    public static readonly Lazy<Mesh>[] Woods = [.. Enumerable.Range(0, Tiles).Select(i => new Lazy<Mesh>(() => WoodsTile(i)))];

    private static int bakingStarted;

    /// <summary>Bakes the woods and peaks off the main loop, once, while the round loads; each is taken when it first shows.</summary>
    public static void BakeInBackground()
    {
        if (Interlocked.Exchange(ref bakingStarted, 1) == 1) return;
        _ = Task.Run(() =>
        {
            _ = Peaks.Value;
            foreach (var tile in Woods) _ = tile.Value;
        });
    }

    private static Mesh WoodsTile(int seed)
    {
        var random = new Random(seed);
        float R(float from, float to) => from + (float)random.NextDouble() * (to - from);
        var parts = new List<Shape>();
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 7; i++)
            {
                float x = side * R(10f, 24f), z = -R(0f, TileLength);
                float h = R(3.6f, 6f);
                parts.Add(SnowShapes.Pine(seed * 31 + i, h, R(0.9f, 1.3f), tiers: 3, segments: 6).Move(x, 0, z));
            }
            for (int i = 0; i < 2; i++)
                parts.Add(SnowShapes.Mound(seed + i * 7, R(1.5f, 2.6f)).Scale(1.4f, 0.8f, 1.4f).Move(side * R(10f, 22f), 0, -R(0f, TileLength)));
        }
        if (seed % 2 == 0) parts.Add(Cabin().Turn(0, R(-30f, 30f), 0).Move((seed % 4 == 0 ? -1f : 1f) * R(13f, 18f), 0, -R(6f, TileLength - 6f)));
        return Shape.Group(parts).Bake("SkiWoods" + seed);
    }

    /// <summary>A little log cabin with a red roof, snow on it and a lit window.</summary>
    private static Shape Cabin() => Shape.Group(
        Shape.Box(3f, 2f, 2.4f).Paint(P.Cabin).DarkenBase(0.25f).Move(0, 1f, 0),
        Shape.Cone(2.5f, 1.5f, segments: 4).Turn(0, 45f, 0).Scale(1.1f, 1f, 0.9f).Paint(P.Roof).Move(0, 2f, 0),
        Shape.Cone(1.5f, 0.9f, segments: 4).Turn(0, 45f, 0).Scale(1.1f, 1f, 0.9f).Paint(P.Snow).Move(0, 2.65f, 0),
        Shape.Box(0.7f, 0.6f, 0.1f).Paint(P.Window).Move(0.7f, 1.2f, 1.22f),
        Shape.Box(0.7f, 0.6f, 0.1f).Paint(P.Window).Move(0.7f, 1.2f, -1.22f),
        Shape.Box(0.35f, 1.2f, 0.35f).Paint(P.RockDark).Move(-0.9f, 2.6f, 0));

    /// <summary>The far peaks round the valley the run drops into: snow caps over blue flanks, hazy with distance.</summary>
    public static readonly Lazy<Mesh> Peaks = new(() =>
    {
        var random = new Random(5);
        float R(float from, float to) => from + (float)random.NextDouble() * (to - from);
        var parts = new List<Shape>();
        for (int i = 0; i < 12; i++)
        {
            float x = -77f + i * 14f + R(-4f, 4f), h = R(14f, 22f), r = R(9f, 14f);
            float z = -R(0f, 8f);
            parts.Add(Shape.Cone(r, h, segments: 7, tipRadius: 0.5f).Gradient(P.MountainFar, P.Mountain).Move(x, -2f, z));
            parts.Add(Shape.Cone(r * 0.42f, h * 0.42f, segments: 7, tipRadius: 0.3f).Paint(P.Snow).Move(x, -2f + h * 0.58f, z));
        }
        return Shape.Group(parts).Bake("SkiPeaks");
    });
}
