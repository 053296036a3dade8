using System.Numerics;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// Where things stand on a town's island, shared by all six towns: the island's size, the streets,
/// the building plots facing them, the plaza with its statue slots, the pond, the track loop and the station.
/// The camera looks along +z, so buildings turn their doors (+z in the model) back toward it.
/// </summary>
public static class TownLayout
{
    public const float IslandHalfWidth = 18f;
    public const float IslandHalfDepth = 27f;
    public const float IslandThickness = 2.2f;
    public const float RoadWidth = 2.0f;
    public const float MainRoadX = 0f;
    public const float MainRoadFrom = -21.8f;
    public const float MainRoadTo = 15.5f;
    public const float StreetHalfLength = 12.5f;
    public const float TrackHalfWidth = 14.6f;
    public const float TrackHalfDepth = 23.6f;
    public const float TrackCorner = 6f;
    public const float PlotClearance = 3.6f;
    /// <summary>Buildings stand a size larger than modelled, so they read at the widest zoom.</summary>
    public const float BuildingScale = 1.3f;

    /// <summary>Streets across the town, as z positions; buildings stand just beyond each.</summary>
    public static readonly float[] Streets = [-16f, -5.5f, 4.5f, 14.5f];

    /// <summary>The plots in the order buildings are assigned to them: position on the ground and turn about y in degrees.</summary>
    public static readonly (Vector3 At, float Yaw)[] Plots =
    [
        (new(-6.8f, 0, -12.2f), 172f),
        (new(6.8f, 0, -12.2f), 188f),
        (new(-8f, 0, -1.6f), 180f),
        (new(8f, 0, -1.6f), 180f),
        (new(-7.4f, 0, 8.4f), 176f),
        (new(7.6f, 0, 8.6f), 184f),
        (new(-6.4f, 0, 18.6f), 174f),
        (new(6.4f, 0, 18.6f), 186f),
        (new(0f, 0, 19.6f), 180f),
        (new(0f, 0, 8.6f), 180f),
    ];

    public static readonly Vector3 Plaza = new(0, 0, -10.4f);
    public const float PlazaRadius = 3.4f;

    public static readonly (Vector3 At, float Yaw)[] StatueSlots =
    [
        (new(-2.2f, 0, -11.2f), 200f),
        (new(2.2f, 0, -11.2f), 160f),
        (new(0f, 0, -8.2f), 180f),
    ];

    public static readonly Vector3 Pond = new(12.2f, 0, 13.5f);
    public const float PondRadius = 1.9f;

    public static readonly (Vector3 At, float Yaw) Station = (new(5.2f, 0, -21.4f), 180f);

    /// <summary>Where idle beans like to stand: street corners and the plaza.</summary>
    public static readonly Vector3[] BeanSpots =
    [
        new(-2.6f, 0, -14.8f), new(3f, 0, -7f), new(-3.2f, 0, -4.8f), new(2.8f, 0, 3.6f),
        new(-4.8f, 0, 5.4f), new(4.2f, 0, 14f), new(-2.4f, 0, 13.6f), new(1.8f, 0, -19.6f),
    ];

    /// <summary>The train's loop: a rounded rectangle, as closely spaced points running anticlockwise seen from above.</summary>
    public static Vector3[] TrackLoop(int pointsPerCorner = 8, float spacing = 1.5f)
    {
        var points = new List<Vector3>();
        float hx = TrackHalfWidth - TrackCorner, hz = TrackHalfDepth - TrackCorner;
        (float X, float Z, float From)[] corners = [(hx, -hz, -90f), (hx, hz, 0f), (-hx, hz, 90f), (-hx, -hz, 180f)];
        for (int c = 0; c < 4; c++)
        {
            var (cx, cz, from) = corners[c];
            for (int i = 0; i < pointsPerCorner; i++)
            {
                float a = float.DegreesToRadians(from + 90f * i / pointsPerCorner);
                points.Add(new Vector3(cx + MathF.Cos(a) * TrackCorner, 0, cz + MathF.Sin(a) * TrackCorner));
            }
            // The straight up to the next corner, split so the track bends nowhere sharply.
            var (nx, nz, nextFrom) = corners[(c + 1) % 4];
            float endA = float.DegreesToRadians(from + 90f);
            var start = new Vector3(cx + MathF.Cos(endA) * TrackCorner, 0, cz + MathF.Sin(endA) * TrackCorner);
            float nextA = float.DegreesToRadians(nextFrom);
            var end = new Vector3(nx + MathF.Cos(nextA) * TrackCorner, 0, nz + MathF.Sin(nextA) * TrackCorner);
            int steps = Math.Max(1, (int)(Vector3.Distance(start, end) / spacing));
            for (int s = 0; s < steps; s++) points.Add(Vector3.Lerp(start, end, (float)s / steps));
        }
        return [.. points];
    }

    /// <summary>True where nothing may be strewn: roads, plots, the plaza, the pond, the track and the station.</summary>
    public static bool IsKeptClear(Vector2 xz)
    {
        if (MathF.Abs(xz.X - MainRoadX) < RoadWidth / 2f + 0.6f && xz.Y > MainRoadFrom - 1f && xz.Y < MainRoadTo + 0.6f) return true;
        foreach (float z in Streets)
            if (MathF.Abs(xz.Y - z) < RoadWidth / 2f + 0.6f && MathF.Abs(xz.X) < StreetHalfLength + 0.6f) return true;
        foreach (var (at, _) in Plots)
            if (Vector2.Distance(xz, new Vector2(at.X, at.Z)) < PlotClearance) return true;
        if (Vector2.Distance(xz, new Vector2(Plaza.X, Plaza.Z)) < PlazaRadius + 0.8f) return true;
        if (Vector2.Distance(xz, new Vector2(Pond.X, Pond.Z)) < PondRadius + 0.6f) return true;
        var station = Station.At;
        if (MathF.Abs(xz.X - station.X) < 4.4f && MathF.Abs(xz.Y - station.Z) < 2.2f) return true;
        return DistanceToTrack(xz) < 1.4f;
    }

    public static float DistanceToTrack(Vector2 xz)
    {
        float hx = TrackHalfWidth - TrackCorner, hz = TrackHalfDepth - TrackCorner;
        var q = new Vector2(MathF.Max(MathF.Abs(xz.X) - hx, 0f), MathF.Max(MathF.Abs(xz.Y) - hz, 0f));
        float outside = q.Length();
        float inside = MathF.Min(MathF.Max(MathF.Abs(xz.X) - hx, MathF.Abs(xz.Y) - hz), 0f);
        return MathF.Abs(outside + inside - TrackCorner);
    }

    /// <summary>True inside the rounded island, a margin in from its rim.</summary>
    public static bool IsOnIsland(Vector2 xz, float margin = 0.8f)
    {
        float nx = xz.X / (IslandHalfWidth - margin), nz = xz.Y / (IslandHalfDepth - margin);
        return MathF.Pow(MathF.Abs(nx), 4) + MathF.Pow(MathF.Abs(nz), 4) < 1f;
    }
}
