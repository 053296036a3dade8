/*
 * Copies vectors and rotations component by component between the two maths libraries, and adds
 * two rotation helpers. ToQ also normalises, so callers get a unit rotation even when the solver's
 * has drifted.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Glooby.Engine.Physics;

/// <summary>Between our System.Numerics values and the solver's own.</summary>
internal static class Convert
{
    public static JVector ToJ(Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToV(JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJ(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion ToQ(JQuaternion q) => Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W));

    /// <summary>The shortest turn taking unit vector <paramref name="from"/> onto unit vector <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float d = Vector3.Dot(from, to);
        if (d > 0.999999f) return Quaternion.Identity;
        if (d < -0.999999f)
        {
            // Opposite vectors have a zero cross product and so no axis; any perpendicular one
            // serves for the half turn. Z replaces X when from lies close to X.
            var ortho = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, ortho)), MathF.PI);
        }
        var c = Vector3.Cross(from, to);
        // The cross product and 1 + dot form the half-angle quaternion before scaling: X onto Y
        // gives (0, 0, 1, 1), 90 degrees about z.
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + d));
    }

    /// <summary>World inverse inertia applied to a vector: R·I⁻¹·Rᵀ·v.</summary>
    public static Vector3 ApplyInverseInertia(in JMatrix localInverse, Quaternion rotation, Vector3 v)
    {
        var inv = Quaternion.Inverse(rotation);
        // Into the body's frame, where localInverse holds; the result is turned back at the end.
        var l = Vector3.Transform(v, inv);
        var r = new Vector3(
            localInverse.M11 * l.X + localInverse.M12 * l.Y + localInverse.M13 * l.Z,
            localInverse.M21 * l.X + localInverse.M22 * l.Y + localInverse.M23 * l.Z,
            localInverse.M31 * l.X + localInverse.M32 * l.Y + localInverse.M33 * l.Z);
        return Vector3.Transform(r, rotation);
    }
}
