/*
 * Holds one collider's world shape as an immutable value and answers geometric questions about it:
 * bounds, nearest point and support point. The factories make radii and half extents positive and
 * at least MinimumSize, and the queries rely on that. Bounds and ClosestPoint work in world space,
 * while SupportMap ignores Position and Rotation and leaves placing to its caller. Where spheres
 * and capsules share a branch, a sphere is a capsule of zero half length.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glooby.Engine.Physics;

internal enum ShapeKind { Box, Sphere, Capsule }

/// <summary>
/// A collider's shape as it stands in the world: kind, sizes (already scaled), centre and rotation.
/// Capsules lie along their local y. It doubles as the support map for the narrow phase.
/// </summary>
internal readonly struct ColliderShape : ISupportMappable
{
    /// <summary>Scales below this are treated as this, so a shrunk-away collider stays a valid shape.</summary>
    public const float MinimumSize = 1e-4f;

    public readonly ShapeKind Kind;
    public readonly Vector3 HalfExtents;
    public readonly float Radius;
    /// <summary>
    /// Half the distance between the cap centres, caps not counted; 0 for boxes and spheres.
    /// </summary>
    public readonly float HalfLength;
    public readonly Vector3 Position;
    public readonly Quaternion Rotation;

    private ColliderShape(ShapeKind kind, Vector3 halfExtents, float radius, float halfLength, Vector3 position, Quaternion rotation)
    {
        Kind = kind;
        HalfExtents = halfExtents;
        Radius = radius;
        HalfLength = halfLength;
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Abs undoes mirrored scales: half extents of (-1, 0, 2) become (1, 0.0001, 2).
    /// </summary>
    public static ColliderShape Box(Vector3 halfExtents, Vector3 position, Quaternion rotation) =>
        new(ShapeKind.Box, Vector3.Max(Vector3.Abs(halfExtents), new Vector3(MinimumSize)), 0f, 0f, position, rotation);

    public static ColliderShape Sphere(float radius, Vector3 position) =>
        new(ShapeKind.Sphere, Vector3.Zero, MathF.Max(MathF.Abs(radius), MinimumSize), 0f, position, Quaternion.Identity);

    public static ColliderShape Capsule(float radius, float halfLength, Vector3 position, Quaternion rotation) =>
        new(ShapeKind.Capsule, Vector3.Zero, MathF.Max(MathF.Abs(radius), MinimumSize), MathF.Max(halfLength, 0f), position, rotation);

    /// <summary>A capsule between two sphere centres.</summary>
    public static ColliderShape CapsuleBetween(Vector3 a, Vector3 b, float radius)
    {
        var axis = b - a;
        float len = axis.Length();
        // Coinciding ends have no direction to divide out, so the capsule keeps the identity
        // rotation and is in effect a ball of the given radius.
        var rot = len > 1e-6f ? Convert.FromTo(Vector3.UnitY, axis / len) : Quaternion.Identity;
        return Capsule(radius, len * 0.5f, (a + b) * 0.5f, rot);
    }

    public JVector JPosition => Convert.ToJ(Position);
    public JQuaternion JRotation => Convert.ToJ(Rotation);

    public Bounds Bounds
    {
        get
        {
            switch (Kind)
            {
                case ShapeKind.Sphere: return new Bounds(Position, new Vector3(Radius));
                case ShapeKind.Capsule:
                    // Only the axis tip needs turning; the caps reach Radius in any direction, so
                    // that is added afterwards.
                    var tip = Vector3.Transform(new Vector3(0f, HalfLength, 0f), Rotation);
                    return new Bounds(Position, Vector3.Abs(tip) + new Vector3(Radius));
                default:
                    // Row-vector order: rotate about the centre, then move.
                    var m = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
                    return new Bounds(Vector3.Zero, HalfExtents).Transformed(m);
            }
        }
    }

    /// <summary>The closest point of the solid to <paramref name="p"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        var inv = Quaternion.Inverse(Rotation);
        var local = Vector3.Transform(p - Position, inv);
        Vector3 result;
        switch (Kind)
        {
            case ShapeKind.Box:
                result = Vector3.Clamp(local, -HalfExtents, HalfExtents);
                break;
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
                // Nearest point of the core segment; a sphere's half length of 0 makes this its
                // centre.
                var core = new Vector3(0f, Math.Clamp(local.Y, -HalfLength, HalfLength), 0f);
                var d = local - core;
                float len = d.Length();
                // The inside test also keeps a len of 0 from being divided by. With radius 0.5 and
                // half length 0.5, local (2, 0.5, 0) has core (0, 0.5, 0) and gives (0.5, 0.5, 0).
                result = len <= Radius ? local : core + d / len * Radius;
                break;
            default: result = local; break;
        }
        return Position + Vector3.Transform(result, Rotation);
    }

    /// <summary>Support map in the shape's own frame (centred, unrotated), as the narrow phase wants.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                result = new JVector(
                    direction.X >= 0 ? HalfExtents.X : -HalfExtents.X,
                    direction.Y >= 0 ? HalfExtents.Y : -HalfExtents.Y,
                    direction.Z >= 0 ? HalfExtents.Z : -HalfExtents.Z);
                return;
            default:
                float len = direction.Length();
                // A direction too short to normalise is replaced by up, so the result is still a
                // surface point.
                var n = len > 1e-12f ? direction * (1f / len) : new JVector(0f, 1f, 0f);
                result = n * Radius;
                // A capsule is a ball swept along y, so its furthest point is the ball's, moved to
                // the end the direction favours.
                if (Kind == ShapeKind.Capsule) result.Y += direction.Y >= 0 ? HalfLength : -HalfLength;
                return;
        }
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
