/*
 * Keeps the solver's bodies, shapes and joints matching the scene's components. SyncStructure
 * works in a fixed order: bodies are created and configured, each solid collider is put on its
 * host body, masses are worked out from the attached shapes, and joints come last because they
 * need existing bodies. Components ask for work through the flags SettingsChanged, MassChanged and
 * Rebuild, which are cleared once it is done. A solver body's Tag leads back to its Rigidbody;
 * static bodies made for lone colliders carry none. Jointed answers from the pair set that
 * SyncJoints fills.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Glooby.Engine.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>A kinematic body jumping further than this in one step is placed, not swept, so it shoves nothing on the way.</summary>
    private const float TeleportDistance = 1f;

    /// <summary>Radius of the ball whose inertia a body without solid colliders gets.</summary>
    private const float BareBodyRadius = 0.5f;

    /// <summary>
    /// PairKey values of the bodies tied together by a built joint.
    /// </summary>
    private readonly HashSet<ulong> jointedPairs = [];
    private readonly Dictionary<Rigidbody, int> bodySerials = [];
    private int nextBodySerial;

    // ---- Structure: which solver body each solid collider rides on ----

    private void SyncStructure()
    {
        foreach (var rb in bodies)
        {
            if (rb.Body is null) CreateBody(rb);
            if (rb.SettingsChanged) ApplySettings(rb);
        }

        foreach (var col in colliders)
        {
            // A trigger has no solver shape, so one that was solid loses its proxy and static
            // body.
            if (col.IsTrigger) { RemoveProxy(col); continue; }
            var rb = col.AttachedRigidbody;
            JBody host;
            if (rb?.Body is { } b)
            {
                if (col.StaticBody is not null) RemoveStaticBody(col);
                host = b;
            }
            else host = col.StaticBody ??= CreateStaticBody(col);

            if (col.Proxy is null)
            {
                col.Proxy = new ColliderProxy(col);
                // Placed before AddShape, so the solver first meets the shape at its real pose and
                // size.
                PlaceProxy(col, host);
                // Preserve leaves the body's mass alone; MassChanged has ApplyMass work it out
                // once all shapes are on.
                host.AddShape(col.Proxy, MassInertiaUpdateMode.Preserve);
                if (rb is not null) rb.MassChanged = true;
            }
            else if (col.Proxy.RigidBody != host)
            {
                // The body left behind needs new inertia too, as its collider box may have shrunk.
                if (col.Proxy.RigidBody?.Tag is Rigidbody old) old.MassChanged = true;
                col.Proxy.RigidBody?.RemoveShape(col.Proxy, MassInertiaUpdateMode.Preserve);
                PlaceProxy(col, host);
                host.AddShape(col.Proxy, MassInertiaUpdateMode.Preserve);
                if (rb is not null) rb.MassChanged = true;
            }
        }

        foreach (var rb in bodies)
            if (rb.MassChanged) ApplyMass(rb);

        if (structureChanged || joints.Any(j => j.Rebuild)) SyncJoints();
        structureChanged = false;
    }

    private void CreateBody(Rigidbody rb)
    {
        var b = solver.CreateRigidBody();
        b.Tag = rb;
        b.Position = Convert.ToJ(rb.Transform.Position);
        b.Orientation = Convert.ToJ(rb.Transform.Rotation);
        rb.Body = b;
        bodySerials[rb] = nextBodySerial++;
        // MassChanged is picked up later in the same SyncStructure pass, after the colliders are
        // attached.
        rb.SettingsChanged = rb.MassChanged = true;
        ApplySettings(rb);
        // Set after ApplySettings, which zeroes both velocities when it switches a body to
        // kinematic.
        b.Velocity = Convert.ToJ(rb.StoredVelocity);
        b.AngularVelocity = Convert.ToJ(rb.StoredAngularVelocity);
        rb.SyncedRevision = rb.Transform.Revision;
        // Both poses start equal, so a new body shows no motion between them.
        rb.PreviousPosition = rb.StepPosition = rb.Transform.Position;
        rb.PreviousRotation = rb.StepRotation = rb.Transform.Rotation;
        structureChanged = true;
    }

    private static void ApplySettings(Rigidbody rb)
    {
        var b = rb.Body!;
        var type = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (b.MotionType != type)
        {
            b.MotionType = type;
            if (type == MotionType.Kinematic) { b.Velocity = JVector.Zero; b.AngularVelocity = JVector.Zero; }
        }
        b.AffectedByGravity = false;
        float dt = GameTime.StepLength;
        // The share of velocity lost per step. What remains is 1/(1 + c·dt), which stays above 0
        // however large the damping c: c·dt = 0.1 loses about 0.091.
        b.Damping = (1f - 1f / (1f + rb.LinearDamping * dt), 1f - 1f / (1f + rb.AngularDamping * dt));
        b.AllowedMotion = Allowed(rb.Locks);
        rb.SettingsChanged = false;
    }

    /// <summary>
    /// Starts with every axis free and clears one for each lock.
    /// </summary>
    private static MotionAxes Allowed(BodyLocks locks)
    {
        var axes = MotionAxes.All;
        if (locks.HasFlag(BodyLocks.PositionX)) axes &= ~MotionAxes.LinearX;
        if (locks.HasFlag(BodyLocks.PositionY)) axes &= ~MotionAxes.LinearY;
        if (locks.HasFlag(BodyLocks.PositionZ)) axes &= ~MotionAxes.LinearZ;
        if (locks.HasFlag(BodyLocks.RotationX)) axes &= ~MotionAxes.AngularX;
        if (locks.HasFlag(BodyLocks.RotationY)) axes &= ~MotionAxes.AngularY;
        if (locks.HasFlag(BodyLocks.RotationZ)) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    /// <summary>Inertia of the box that holds the body's solid colliders, at the body's mass.</summary>
    private void ApplyMass(Rigidbody rb)
    {
        var b = rb.Body!;
        float m = rb.Mass;
        // Bounds are taken in the body's frame, so the inertia does not depend on where the body
        // stands.
        var origin = rb.Transform.Position;
        var inv = Quaternion.Inverse(rb.Transform.Rotation);
        bool any = false;
        Vector3 min = default, max = default;
        foreach (var s in b.Shapes)
        {
            if (s is not ColliderProxy p) continue;
            var sb = p.Owner.Shape;
            var local = ColliderShapeIn(sb, origin, inv).Bounds;
            if (!any) { min = local.Min; max = local.Max; any = true; }
            else { min = Vector3.Min(min, local.Min); max = Vector3.Max(max, local.Max); }
        }
        Vector3 diag;
        // A solid ball, 2/5·m·r²: mass 1 gives 0.1 on each axis.
        if (!any) diag = new Vector3(0.4f * m * BareBodyRadius * BareBodyRadius);
        else
        {
            // The floor of 0.01 keeps a tiny or flat box from giving almost no inertia.
            var size = Vector3.Max(max - min, new Vector3(0.01f));
            var c = (min + max) * 0.5f;
            // Box inertia plus the shift from the box's centre to the body's origin. At mass 12 a
            // unit box gives 2 on each axis; moving its centre 1 along y adds 12 to x and z.
            diag = new Vector3(
                m / 12f * (size.Y * size.Y + size.Z * size.Z) + m * (c.Y * c.Y + c.Z * c.Z),
                m / 12f * (size.X * size.X + size.Z * size.Z) + m * (c.X * c.X + c.Z * c.Z),
                m / 12f * (size.X * size.X + size.Y * size.Y) + m * (c.X * c.X + c.Y * c.Y));
        }
        var inertia = JSymmetricMatrix.CreateScale(diag.X, diag.Y, diag.Z);
        b.SetMassInertia(inertia, m, false);
        rb.MassChanged = false;
    }

    /// <summary>
    /// Re-expresses a world shape in the body's frame: take the offset from the origin, then undo
    /// the body's rotation.
    /// </summary>
    private static ColliderShape ColliderShapeIn(in ColliderShape s, Vector3 origin, Quaternion inverseRotation) => s.Kind switch
    {
        ShapeKind.Box => ColliderShape.Box(s.HalfExtents, Vector3.Transform(s.Position - origin, inverseRotation), Quaternion.Concatenate(s.Rotation, inverseRotation)),
        ShapeKind.Sphere => ColliderShape.Sphere(s.Radius, Vector3.Transform(s.Position - origin, inverseRotation)),
        _ => ColliderShape.Capsule(s.Radius, s.HalfLength, Vector3.Transform(s.Position - origin, inverseRotation), Quaternion.Concatenate(s.Rotation, inverseRotation)),
    };

    private JBody CreateStaticBody(Collider col)
    {
        var b = solver.CreateRigidBody();
        b.MotionType = MotionType.Static;
        var s = col.Shape;
        b.Position = s.JPosition;
        b.Orientation = s.JRotation;
        return b;
    }

    private void RemoveStaticBody(Collider col)
    {
        if (col.StaticBody is null) return;
        // The proxy comes off before its body goes, so it can be attached to another host.
        if (col.Proxy is not null && col.Proxy.RigidBody == col.StaticBody) col.StaticBody.RemoveShape(col.Proxy, MassInertiaUpdateMode.Preserve);
        solver.Remove(col.StaticBody);
        col.StaticBody = null;
    }

    private static void PlaceProxy(Collider col, JBody host)
    {
        var s = col.Shape;
        // A Rigidbody's pose is read from the transform, as the collider's shape is, so the two
        // agree. A static host uses the shape's own pose, which makes the local offset zero.
        if (host.Tag is Rigidbody rb) col.Proxy!.Place(s, rb.Transform.Position, rb.Transform.Rotation);
        else col.Proxy!.Place(s, s.Position, s.Rotation);
    }

    private void RemoveProxy(Collider col)
    {
        if (col.Proxy is { } p)
        {
            if (p.RigidBody is { } host)
            {
                if (host.Tag is Rigidbody rb) rb.MassChanged = true;
                host.RemoveShape(p, MassInertiaUpdateMode.Preserve);
            }
            col.Proxy = null;
        }
        RemoveStaticBody(col);
    }

    private void RemoveBody(Rigidbody rb)
    {
        if (rb.Body is not { } b) return;
        // Joints go before the body they hold on to.
        foreach (var j in joints) if (j.BuiltA == b || j.BuiltB == b) RemoveJoint(j);
        // Its colliders fall to the next body up, or stand alone, at the next step.
        foreach (var s in b.Shapes.ToArray())
            if (s is ColliderProxy p) { b.RemoveShape(p, MassInertiaUpdateMode.Preserve); p.Owner.Proxy = null; }
        solver.Remove(b);
        rb.Body = null;
        bodySerials.Remove(rb);
    }

    // ---- Joints ----

    private void SyncJoints()
    {
        foreach (var j in joints)
        {
            var own = j.Body?.Body;
            // No connected body means the world, stood for by NullBody; an inactive connected body
            // gives null and holds the joint back.
            var other = j.ConnectedBody is { } cb ? (cb.IsActiveAndEnabled ? cb.Body : null) : solver.NullBody;
            bool ready = own is not null && other is not null && own != other;
            if (!j.Rebuild && j.BuiltA == own && j.BuiltB == other) continue;
            // Torn down even when not ready, so no constraint keeps a body that has changed. A
            // Rebuild flag already set stays set, and the next pass tries again.
            RemoveJoint(j);
            if (!ready) continue;
            j.Build(solver, own!, other!);
            j.BuiltA = own;
            j.BuiltB = other;
            j.Rebuild = false;
        }
        // Refilled from scratch, since joints may have gone or changed bodies. A joint to the
        // world adds no pair, as only one side has a Rigidbody.
        jointedPairs.Clear();
        foreach (var j in joints)
            if (j.BuiltA?.Tag is Rigidbody a && j.BuiltB?.Tag is Rigidbody b)
                jointedPairs.Add(PairKey(bodySerials[a], bodySerials[b]));
    }

    private static void RemoveJoint(Joint j)
    {
        j.Remove();
        j.BuiltA = j.BuiltB = null;
    }

    /// <summary>
    /// A body with no serial, because it has no solver body, counts as not jointed.
    /// </summary>
    internal bool Jointed(Rigidbody? a, Rigidbody? b) =>
        a is not null && b is not null && jointedPairs.Count > 0
        && bodySerials.TryGetValue(a, out var sa) && bodySerials.TryGetValue(b, out var sb)
        && jointedPairs.Contains(PairKey(sa, sb));

    /// <summary>
    /// The smaller serial takes the upper 32 bits, so order does not matter: (5, 2) and (2, 5) both
    /// give 2·2³² + 5.
    /// </summary>
    internal static ulong PairKey(int a, int b) => a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;
}
