/*
 * Carries poses between scene transforms and solver bodies around a solver step. PushPoses runs
 * before it, taking in hand-made moves, move requests and pending pushes; PullPoses runs after it
 * and writes the results back. The two are linked by SyncedRevision, which PullPoses records and
 * PushPoses compares to spot transforms changed in between. A kinematic body is given a temporary
 * velocity that carries it to its goal during the step, and PullPoses then sets the exact pose and
 * restores the old velocity.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Glooby.Engine.Physics;

public sealed partial class PhysicsSystem
{
    // ---- Poses: transforms into the solver, and back ----

    private void PushPoses()
    {
        float dt = GameTime.StepLength;
        foreach (var rb in bodies)
        {
            if (rb.Body is not { } b) continue;
            var t = rb.Transform;
            var pos = t.Position;
            var rot = t.Rotation;
            // PullPoses stored the revision after its own writes, so a difference means something
            // else has moved the transform since.
            bool handMoved = t.Revision != rb.SyncedRevision;
            // A transform written after the move was requested wins over the request. The limit is
            // on the squared distance, so it equals 0.000001 units.
            if (rb.HasMoveTarget && Vector3.DistanceSquared(pos, rb.MoveRequestedAt) > 1e-12f) rb.HasMoveTarget = false;
            // The absolute value is needed because a quaternion and its negative are the same
            // rotation.
            if (rb.HasTurnTarget && MathF.Abs(Quaternion.Dot(rot, rb.TurnRequestedAt)) < 1f - 1e-7f) rb.HasTurnTarget = false;

            if (!rb.IsKinematic)
            {
                // Order matters: the transform's pose goes in first, so a pending target can
                // override position or rotation separately.
                if (handMoved) { b.Position = Convert.ToJ(pos); b.Orientation = Convert.ToJ(rot); }
                if (rb.HasMoveTarget) b.Position = Convert.ToJ(rb.MoveTarget);
                if (rb.HasTurnTarget) b.Orientation = Convert.ToJ(rb.TurnTarget);
                ApplyPushes(rb, b);
                rb.Driven = false;
            }
            else
            {
                // Kept so PullPoses can put it back; the velocity set below is only for reaching
                // the goal.
                rb.DrivenVelocity = Convert.ToV(b.Velocity);
                rb.DrivenAngularVelocity = Convert.ToV(b.AngularVelocity);
                rb.Driven = rb.HasMoveTarget || rb.HasTurnTarget || handMoved;
                if (rb.Driven)
                {
                    rb.DriveTo = rb.HasMoveTarget ? rb.MoveTarget : pos;
                    rb.TurnTo = rb.HasTurnTarget ? rb.TurnTarget : rot;
                    var from = Convert.ToV(b.Position);
                    var delta = rb.DriveTo - from;
                    // A long jump is placed at once with no linear velocity, so the body does not
                    // sweep through what lies between. Otherwise 0.1 units in a 0.02 s step gives
                    // 5 units per second.
                    if (delta.Length() > TeleportDistance) { b.Position = Convert.ToJ(rb.DriveTo); b.Velocity = JVector.Zero; }
                    else b.Velocity = Convert.ToJ(delta / dt);
                    b.AngularVelocity = Convert.ToJ(TurnRate(Convert.ToQ(b.Orientation), rb.TurnTo, dt));
                }
                // Pushes on a kinematic body are discarded, or they would pile up and fire once it
                // became dynamic.
                rb.PendingVelocity = rb.PendingAngularVelocity = rb.PendingTorqueImpulse = Vector3.Zero;
            }
            // Taken after the writes above: a hand-moved dynamic body starts from its new pose, a
            // driven one from its old position unless it was teleported.
            rb.PreviousPosition = Convert.ToV(b.Position);
            rb.PreviousRotation = Convert.ToQ(b.Orientation);
        }

        foreach (var col in colliders)
        {
            if (col.Proxy is not { } p || p.RigidBody is not { } host) continue;
            var s = col.Shape;
            if (host.Tag is Rigidbody rb)
            {
                if (p.Place(s, rb.Transform.Position, rb.Transform.Rotation)) solver.DynamicTree.Update(p);
            }
            else if (col.SyncedRevision != col.Transform.Revision || col.SyncedVersion != col.Version)
            {
                // A collider without a Rigidbody has its host moved to the shape's own pose, and
                // only when its transform or version changed.
                host.Position = s.JPosition;
                host.Orientation = s.JRotation;
                p.Place(s, s.Position, s.Rotation);
                solver.DynamicTree.Update(p);
            }
            col.SyncedRevision = col.Transform.Revision;
            col.SyncedVersion = col.Version;
        }
    }

    private void ApplyPushes(Rigidbody rb, JBody b)
    {
        // Gravity joins the pending pushes, so the position locks apply to it as well: -10 over a
        // 0.02 s step adds -0.2.
        if (rb.UseGravity) rb.PendingVelocity += Gravity * GameTime.StepLength;
        if (rb.PendingVelocity != Vector3.Zero)
            b.Velocity = Convert.ToJ(rb.Lock(Convert.ToV(b.Velocity) + rb.PendingVelocity, BodyLocks.Position));
        if (rb.PendingAngularVelocity != Vector3.Zero || rb.PendingTorqueImpulse != Vector3.Zero)
        {
            var w = Convert.ToV(b.AngularVelocity) + rb.PendingAngularVelocity;
            if (rb.PendingTorqueImpulse != Vector3.Zero)
                w += Convert.ApplyInverseInertia(b.InverseInertia.ToMatrix(), Convert.ToQ(b.Orientation), rb.PendingTorqueImpulse);
            b.AngularVelocity = Convert.ToJ(rb.Lock(w, BodyLocks.Rotation));
        }
        // Cleared so that a push acts in one step only.
        rb.PendingVelocity = rb.PendingAngularVelocity = rb.PendingTorqueImpulse = Vector3.Zero;
    }

    /// <summary>
    /// Angular velocity that turns one rotation into the other in dt, along the shorter way. A
    /// quarter turn about Y has W = 0.7071 and angle 1.5708, so in 0.02 s it gives about 78.5
    /// radians per second.
    /// </summary>
    private static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // Negative W means more than half a turn; the negated quaternion reaches the same rotation
        // the short way.
        if (d.W < 0f) d = Quaternion.Negate(d);
        float s = MathF.Sqrt(MathF.Max(0f, 1f - d.W * d.W));
        // s is the sine of half the angle and divides the axis below, so a turn near zero has to
        // leave here.
        if (s < 1e-6f) return Vector3.Zero;
        float angle = 2f * MathF.Acos(Math.Clamp(d.W, -1f, 1f));
        return new Vector3(d.X, d.Y, d.Z) / s * (angle / dt);
    }

    private readonly List<Rigidbody> pullOrder = [];

    /// <summary>Parents are written before their children, so nested limbs land where the solver put them.</summary>
    private void PullPoses()
    {
        pullOrder.Clear();
        pullOrder.AddRange(bodies);
        if (pullOrder.Count > 1) pullOrder.Sort(static (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform)));
        foreach (var rb in pullOrder)
        {
            if (rb.Body is not { } b) continue;
            var t = rb.Transform;
            if (rb.IsKinematic && !rb.Driven && t.Revision != rb.SyncedRevision)
            {
                // A parent written earlier in this pull carried it along: it rides where its parent put it.
                b.Position = Convert.ToJ(t.Position);
                b.Orientation = Convert.ToJ(t.Rotation);
            }
            if (rb.IsKinematic && rb.Driven)
            {
                // Removes any drift the solver left, so the body ends exactly on its goal.
                b.Position = Convert.ToJ(rb.DriveTo);
                b.Orientation = Convert.ToJ(rb.TurnTo);
                b.Velocity = Convert.ToJ(rb.DrivenVelocity);
                b.AngularVelocity = Convert.ToJ(rb.DrivenAngularVelocity);
            }
            var pos = Convert.ToV(b.Position);
            var rot = Convert.ToQ(b.Orientation);
            // Written only on a difference, so a resting body leaves its transform alone.
            if (pos != t.Position) t.Position = pos;
            if (MathF.Abs(Quaternion.Dot(rot, t.Rotation)) < 1f - 1e-9f) t.Rotation = rot;
            // A request lasts for one step; scripts that want steady motion must ask again.
            rb.HasMoveTarget = rb.HasTurnTarget = false;
            rb.StepPosition = pos;
            rb.StepRotation = rot;
        }
        // Recorded after the last write, so the next PushPoses does not take this pull's writes
        // for hand moves.
        foreach (var rb in pullOrder) rb.SyncedRevision = rb.Transform.Revision;
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
