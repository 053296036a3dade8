using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Diorama;

/// <summary>The train's looping track: a gravel bed, sleepers and two rails following the town's loop.</summary>
public static class Track
{
    public const float RailTop = 0.2f;
    private const float Gauge = 0.45f;
    private const float SleeperSpacing = 1.2f;
    private static readonly Colour Rail = Colour.Hex("#8A8FA8");

    public static Shape Build(TownPalette p, IReadOnlyList<Vector3> loop)
    {
        var closed = loop.Append(loop[0]).ToArray();
        var bed = Shape.Tube(Bends(closed), 0.95f, sides: 6, capped: false).Scale(1, 0.1f, 1).Paint(p.StoneDark.Shade(0.95f)).Move(0, 0.03f, 0);
        var left = new List<Vector3>();
        var right = new List<Vector3>();
        var sleepers = new List<Shape>();
        var sleeper = Shape.Box(1.35f, 0.1f, 0.26f).Paint(p.WoodDark);
        float carried = 0f;
        for (int i = 0; i < closed.Length; i++)
        {
            var tangent = Tangent(closed, i);
            var side = new Vector3(tangent.Z, 0, -tangent.X);
            left.Add(closed[i] - side * Gauge + Vector3.UnitY * RailTop);
            right.Add(closed[i] + side * Gauge + Vector3.UnitY * RailTop);
            if (i == 0) continue;
            var from = closed[i - 1];
            float length = Vector3.Distance(from, closed[i]);
            for (; carried < length; carried += SleeperSpacing)
            {
                var at = Vector3.Lerp(from, closed[i], carried / length);
                float yaw = float.RadiansToDegrees(MathF.Atan2(tangent.X, tangent.Z));
                sleepers.Add(sleeper.Turn(0, yaw, 0).Move(at + new Vector3(0, 0.1f, 0)));
            }
            carried -= length;
        }
        var rails = (Shape.Tube(Bends(left), 0.055f, sides: 4, capped: false) + Shape.Tube(Bends(right), 0.055f, sides: 4, capped: false)).Paint(Rail);
        return bed + Shape.Group(sleepers) + rails;
    }

    /// <summary>How far a path must turn at a point, in degrees, for the point to be worth a ring of a tube.</summary>
    private const float BendDegrees = 0.5f;

    /// <summary>
    /// The points of a path where it turns: the loop's straights are cut up for the train and the
    /// sleepers, but a tube along one needs only its ends.
    /// </summary>
    public static List<Vector3> Bends(IReadOnlyList<Vector3> path)
    {
        float straight = MathF.Cos(float.DegreesToRadians(BendDegrees));
        var kept = new List<Vector3> { path[0] };
        for (int i = 1; i < path.Count - 1; i++)
        {
            var into = path[i] - kept[^1];
            var onward = path[i + 1] - path[i];
            if (into.LengthSquared() < 1e-10f) continue;
            if (onward.LengthSquared() < 1e-10f || Vector3.Dot(Vector3.Normalize(into), Vector3.Normalize(onward)) < straight) kept.Add(path[i]);
        }
        kept.Add(path[^1]);
        return kept;
    }

    public static Vector3 Tangent(IReadOnlyList<Vector3> path, int i)
    {
        var ahead = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
        return ahead.LengthSquared() > 1e-8f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
    }
}
