using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>Normalising that never returns NaN: flat or collapsed input falls back to a given direction.</summary>
internal static class Directions
{
    private const float TinyLengthSquared = 1e-20f;

    public static Vector3 Normalised(Vector3 v, Vector3 fallback)
    {
        float lengthSquared = v.LengthSquared();
        return lengthSquared > TinyLengthSquared && float.IsFinite(lengthSquared) ? v / MathF.Sqrt(lengthSquared) : fallback;
    }

    public static Vector2 Normalised(Vector2 v, Vector2 fallback)
    {
        float lengthSquared = v.LengthSquared();
        return lengthSquared > TinyLengthSquared && float.IsFinite(lengthSquared) ? v / MathF.Sqrt(lengthSquared) : fallback;
    }

    /// <summary>The front of triangle a, b, c: clockwise seen from the front in our left-handed space.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    /// <summary>Any unit direction at right angles to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Normalised(Vector3.Cross(v, other), Vector3.UnitZ);
    }
}
