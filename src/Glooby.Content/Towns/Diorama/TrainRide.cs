using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// Runs the engine and its carriages round the town's loop, each car at its own distance behind,
/// and stops a while at the station.
/// </summary>
public sealed class TrainRide : Component
{
    public const float Speed = 3f;
    public const float StationWait = 4f;

    public Vector3[] Loop { get; set; } = [];
    public List<Transform> Cars { get; } = [];
    /// <summary>Distance along the loop where the engine stops at the platform.</summary>
    public float StopAt { get; set; }
    public float Travelled { get; set; }

    private float[] distances = [];
    private float length;
    private float waited;
    private bool stopped;

    protected override void OnCreate()
    {
        distances = new float[Loop.Length + 1];
        for (int i = 1; i <= Loop.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Loop[i - 1], Loop[i % Loop.Length]);
        length = distances[^1];
        // A train that starts at the platform waits there first, as if passengers were boarding.
        stopped = MathF.Abs(Travelled - StopAt) < 1e-3f;
        Place();
    }

    protected override void OnUpdate()
    {
        if (length <= 0f) return;
        float dt = Object.World!.Time.Delta;
        if (stopped)
        {
            waited += dt;
            if (waited < StationWait) return;
            stopped = false;
        }
        float before = Travelled;
        Travelled = (Travelled + Speed * dt) % length;
        if (!stopped && Crossed(before, Travelled, StopAt)) { Travelled = StopAt; stopped = true; waited = 0f; }
        Place();
    }

    private static bool Crossed(float before, float after, float mark) =>
        after >= before ? before < mark && after >= mark : before < mark || after >= mark;

    private void Place()
    {
        for (int i = 0; i < Cars.Count; i++)
        {
            float at = ((Travelled - i * Train.Spacing) % length + length) % length;
            var here = PointAt(at);
            var ahead = PointAt((at + 0.6f) % length);
            var behind = PointAt((at - 0.6f + length) % length);
            var dir = ahead - behind;
            Cars[i].Position = Object.Transform.TransformPoint(here + Vector3.UnitY * Track.RailTop);
            Cars[i].LocalRotation = Rotation.Euler(0, float.RadiansToDegrees(MathF.Atan2(dir.X, dir.Z)), 0);
        }
    }

    public Vector3 PointAt(float distance)
    {
        int i = Array.BinarySearch(distances, distance);
        if (i < 0) i = ~i - 1;
        i = Math.Clamp(i, 0, Loop.Length - 1);
        float span = distances[i + 1] - distances[i];
        float t = span > 0f ? (distance - distances[i]) / span : 0f;
        return Vector3.Lerp(Loop[i], Loop[(i + 1) % Loop.Length], t);
    }

    /// <summary>The distance along the loop of the point nearest to <paramref name="spot"/>.</summary>
    public static float DistanceNear(Vector3[] loop, Vector3 spot)
    {
        float best = float.MaxValue, along = 0f, bestAlong = 0f;
        for (int i = 0; i < loop.Length; i++)
        {
            float d = Vector3.DistanceSquared(loop[i], spot);
            if (d < best) { best = d; bestAlong = along; }
            along += Vector3.Distance(loop[i], loop[(i + 1) % loop.Length]);
        }
        return bestAlong;
    }
}
