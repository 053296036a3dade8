using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Physics;

/// <summary>
/// A solid or trigger volume that follows its transform (position, rotation, lossy scale), read afresh
/// whenever anything above it moves. Its body is the nearest enabled <see cref="Rigidbody"/> at or above
/// it; without one it is static (it may still be moved by its transform).
/// </summary>
public abstract class Collider : Component
{
    private int cachedRevision = -1;
    private int cachedVersion = -1;
    private int version;
    private ColliderShape cached;
    private bool isTrigger;

    /// <summary>A trigger reports overlaps but never pushes or is pushed.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var o = Object; o is not null; o = o.Parent)
            {
                var components = o.Components;
                for (int i = 0; i < components.Count; i++)
                    if (components[i] is Rigidbody rb && rb.IsActiveAndEnabled) return rb;
            }
            return null;
        }
    }

    /// <summary>World bounds, current straight after any transform write.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The nearest point of the collider to <paramref name="point"/>, or the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal PhysicsSystem? System { get; set; }
    internal int Index { get; set; } = -1;
    internal ColliderProxy? Proxy { get; set; }
    internal Jitter2.Dynamics.RigidBody? StaticBody { get; set; }
    internal int SyncedRevision { get; set; } = -1;
    internal int SyncedVersion { get; set; } = -1;
    internal int Serial { get; set; } = -1;
    internal float SweepKey { get; set; }
    internal Vector3 SweepMin { get; set; }
    internal Vector3 SweepMax { get; set; }

    internal ColliderShape Shape
    {
        get
        {
            var t = Transform;
            if (cachedRevision != t.Revision || cachedVersion != version)
            {
                cached = Build(t.WorldMatrix, t.Rotation, t.LossyScale);
                cachedRevision = t.Revision;
                cachedVersion = version;
            }
            return cached;
        }
    }

    /// <summary>Bumped when a size, centre or flag changes, so the solver copy is refreshed.</summary>
    internal int Version => version;

    protected void ShapeChanged() => version++;

    private protected abstract ColliderShape Build(Matrix4x4 world, Quaternion rotation, Vector3 scale);

    protected internal override void OnCreate() => PhysicsSystem.For(World);

    /// <summary>Sweeps this collider's own shape; see <see cref="PhysicsSystem.SweepAll"/>.</summary>
    public RaycastHit[] SweepAll(Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        PhysicsSystem.For(World).SweepAll(this, direction, maxDistance, layerMask, triggers);

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
