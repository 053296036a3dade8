/*
 * Works out which colliders began or stopped touching in a step and tells the scripts concerned.
 * FindContacts sweeps the colliders along x and hands close couples to TestPair, which stamps a
 * pair still in touch or queues an enter for a new one; a pair left with an old stamp gets an
 * exit. DispatchContacts then empties the queue through Deliver and Notify. ForgetPairs ends a
 * collider's pairs outside that cycle. The dictionary and the list hold the same pairs, so a
 * change to one needs the matching change to the other.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glooby.Engine.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Solids this close count as touching when they meet...</summary>
    private const float TouchGap = 0.01f;
    /// <summary>...and stop touching only once this far apart, so a resting body does not flicker.</summary>
    private const float ReleaseGap = 0.03f;

    private sealed class Pair
    {
        public required Collider A;
        public required Collider B;
        public Rigidbody? BodyA;
        public Rigidbody? BodyB;
        public bool Trigger;
        /// <summary>
        /// The value of the pass counter when TestPair last found the pair in touch; any other
        /// value at the end of FindContacts ends it.
        /// </summary>
        public int Stamp;
        /// <summary>
        /// Set whenever the pair leaves the books, so an enter still waiting in a batch is dropped.
        /// </summary>
        public bool Gone;
        /// <summary>
        /// Set just before the enter is delivered; ForgetPairs reads it to decide whether an exit
        /// is owed.
        /// </summary>
        public bool Entered;
        public ContactPoint Contact; // normal towards A
    }

    private enum ContactKind { Enter, Exit }

    private readonly record struct ContactEvent(ContactKind Kind, Pair Pair);

    private readonly Dictionary<ulong, Pair> pairs = [];
    /// <summary>
    /// Same pairs as the dictionary, in order of creation, which keeps the order of exits
    /// repeatable.
    /// </summary>
    private readonly List<Pair> pairList = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<Collider> sweep = [];
    // Corners, not boxes: a box's corner is worked out from its centre each time it is asked for.
    private Vector3[] sweepMin = new Vector3[64];
    private Vector3[] sweepMax = new Vector3[64];
    private Rigidbody?[] sweepBodies = new Rigidbody?[64];
    /// <summary>
    /// True where the collider's object, or its body's object, has a component that overrides a
    /// contact handler.
    /// </summary>
    private bool[] sweepHeard = new bool[64];
    private readonly List<Component> receivers = [];
    private int stamp;
    private int nextColliderSerial;

    /// <summary>Every pair the collider was in ends now; the other side hears the exit at the next step.</summary>
    private void ForgetPairs(Collider col)
    {
        if (pairList.Count == 0) return;
        // Runs backwards because RemoveAt shifts the later items down.
        for (int i = pairList.Count - 1; i >= 0; i--)
        {
            var p = pairList[i];
            if (p.A != col && p.B != col) continue;
            pairList.RemoveAt(i);
            pairs.Remove(PairKey(p.A.Serial, p.B.Serial));
            p.Gone = true;
            // A pair broken before its enter was heard ends unheard.
            if (p.Entered) events.Add(new ContactEvent(ContactKind.Exit, p));
        }
    }

    private void FindContacts()
    {
        stamp++;
        // Sort and sweep along x. Only pairs someone listens to are tested: a ragdoll's limbs
        // brushing each other cost nothing unless a script on them cares.
        sweep.Clear();
        foreach (var c in colliders)
        {
            // A negative serial means not yet numbered. The number must not change while the
            // collider is in a pair, since the dictionary key is built from it.
            if (c.Serial < 0) c.Serial = nextColliderSerial++;
            sweep.Add(c);
        }
        int n = sweep.Count;
        // The four arrays grow together, so one length speaks for them: 65 colliders give 130
        // slots. Old contents need no copying, as the loops below refill the first n slots.
        if (sweepMin.Length < n) { sweepMin = new Vector3[n * 2]; sweepMax = new Vector3[n * 2]; sweepBodies = new Rigidbody?[n * 2]; sweepHeard = new bool[n * 2]; }
        for (int i = 0; i < n; i++)
        {
            var b = sweep[i].Bounds;
            sweep[i].SweepMin = b.Min;
            sweep[i].SweepMax = b.Max;
            sweep[i].SweepKey = sweep[i].SweepMin.X;
        }
        sweep.Sort(static (a, b) =>
        {
            // Serial breaks ties, so colliders with equal left edges keep one order from step to
            // step.
            int c = a.SweepKey.CompareTo(b.SweepKey);
            return c != 0 ? c : a.Serial.CompareTo(b.Serial);
        });
        for (int i = 0; i < n; i++)
        {
            var c = sweep[i];
            sweepMin[i] = c.SweepMin;
            sweepMax[i] = c.SweepMax;
            var body = c.AttachedRigidbody;
            sweepBodies[i] = body;
            // Looks at the same two objects Notify gathers receivers from, so a script on the body
            // hears contacts of colliders on child objects.
            sweepHeard[i] = Listens(c.Object) || body is not null && body.Object != c.Object && Listens(body.Object);
        }
        for (int i = 0; i < n; i++)
        {
            var aMin = sweepMin[i];
            var aMax = sweepMax[i];
            // Uses the wider release gap, because a known pair that is never tested is not stamped
            // and would end too early. A box ending at x = 2 reaches 2.03.
            float reach = aMax.X + ReleaseGap;
            // Left edges are sorted, so the first one beyond reach ends the search for this
            // collider.
            for (int j = i + 1; j < n && sweepMin[j].X <= reach; j++)
            {
                if (!sweepHeard[i] && !sweepHeard[j]) continue;
                var bMin = sweepMin[j];
                var bMax = sweepMax[j];
                if (aMin.Y > bMax.Y + ReleaseGap || bMin.Y > aMax.Y + ReleaseGap) continue;
                if (aMin.Z > bMax.Z + ReleaseGap || bMin.Z > aMax.Z + ReleaseGap) continue;
                TestPair(sweep[i], sweep[j], sweepBodies[i], sweepBodies[j]);
            }
        }
        // Packs the stamped pairs to the front in their old order; RemoveRange then cuts off the
        // leftovers.
        int kept = 0;
        for (int i = 0; i < pairList.Count; i++)
        {
            var p = pairList[i];
            if (p.Stamp == stamp) { pairList[kept++] = p; continue; }
            pairs.Remove(PairKey(p.A.Serial, p.B.Serial));
            p.Gone = true;
            events.Add(new ContactEvent(ContactKind.Exit, p));
        }
        pairList.RemoveRange(kept, pairList.Count - kept);
        // Lets go of the bodies, so this array does not keep removed ones alive.
        for (int i = 0; i < n; i++) sweepBodies[i] = null;
    }

    private static bool Listens(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (ContactListeners.Overrides(components[i].GetType()) && !components[i].IsDestroyed) return true;
        return false;
    }

    private void TestPair(Collider a, Collider b, Rigidbody? ra, Rigidbody? rb)
    {
        if (ra is not null && ra == rb) return;
        if (!Layers.Collides(a.Object.Layer, b.Object.Layer)) return;
        if (Jointed(ra, rb)) return;
        // The lower serial becomes A whichever way the sweep met them, so key, bodies and normal
        // agree between steps.
        if (a.Serial > b.Serial) { (a, b) = (b, a); (ra, rb) = (rb, ra); }
        bool trigger = a.IsTrigger || b.IsTrigger;
        ulong key = PairKey(a.Serial, b.Serial);
        pairs.TryGetValue(key, out var known);
        // A pair whose trigger flag changed is treated as new: it must pass the entry limit again,
        // and if it fails, the unstamped old pair ends in FindContacts.
        if (known is not null && known.Trigger != trigger) known = null;

        var sa = a.Shape;
        var sb = b.Shape;
        var qa = sa.JRotation; var qb = sb.JRotation;
        var pa = sa.JPosition; var pb = sb.JPosition;
        if (!NarrowPhase.Collision(sa, sb, qa, qb, pa, pb, out var pointA, out var pointB, out var normal, out var depth))
        {
            // The search gives up on shapes sharing a centre; those overlap deeply.
            if (!NarrowPhase.Overlap(sa, sb, qa, qb, pa, pb)) return;
            pointA = pointB = pa;
            normal = new JVector(0f, -1f, 0f);
            depth = sa.Radius + sb.Radius;
        }
        // Depth is negative while the shapes are apart. Solids 0.02 apart give -0.02, which fails
        // the -0.01 limit for a new pair but passes the -0.03 limit for a known one. Triggers have
        // no such margin.
        float limit = trigger ? 0f : known is null ? -TouchGap : -ReleaseGap;
        if (depth < limit) return;

        // Only the stamp is renewed, so an exit carries the contact point and normal recorded at
        // the enter.
        if (known is not null) { known.Stamp = stamp; return; }
        var p = new Pair
        {
            A = a,
            B = b,
            BodyA = ra,
            BodyB = rb,
            Trigger = trigger,
            Stamp = stamp,
            Contact = new ContactPoint(Convert.ToV((pointA + pointB) * 0.5f), -Convert.ToV(normal), -depth),
        };
        // An entry is found here only after a trigger flag change; the old pair must end before
        // the new one takes its key.
        if (pairs.Remove(key, out var stale)) { pairList.Remove(stale); stale.Gone = true; events.Add(new ContactEvent(ContactKind.Exit, stale)); }
        pairs[key] = p;
        pairList.Add(p);
        events.Add(new ContactEvent(ContactKind.Enter, p));
    }

    /// <summary>
    /// Exits come before enters. Handlers may switch off, move or recycle anything: the events are a
    /// snapshot, receivers are gathered afresh for each side, and only live components hear them.
    /// </summary>
    private void DispatchContacts()
    {
        if (events.Count == 0) return;
        // Events queued by handlers go into the emptied list and wait for the next dispatch.
        var batch = events.ToArray();
        events.Clear();
        foreach (var e in batch) if (e.Kind == ContactKind.Exit) Deliver(e);
        foreach (var e in batch)
        {
            if (e.Kind != ContactKind.Enter || e.Pair.Gone) continue;
            // Set before the handlers run, so a collider removed by one of them still owes the
            // other side an exit.
            e.Pair.Entered = true;
            Deliver(e);
        }
    }

    private void Deliver(ContactEvent e)
    {
        var p = e.Pair;
        if (p.Trigger)
        {
            Notify(p.A, p.BodyA, e.Kind, p.B, null);
            Notify(p.B, p.BodyB, e.Kind, p.A, null);
            return;
        }
        // Velocities are read at delivery; a side without a solver body counts as still. With A at
        // 3 and B at 1 along x, A is told 2 and B is told -2.
        var va = p.BodyA?.Body is { } ja ? Convert.ToV(ja.Velocity) : Vector3.Zero;
        var vb = p.BodyB?.Body is { } jb ? Convert.ToV(jb.Velocity) : Vector3.Zero;
        var c = p.Contact;
        Notify(p.A, p.BodyA, e.Kind, p.B, new Collision(p.A, p.B, p.BodyB, c, va - vb));
        Notify(p.B, p.BodyB, e.Kind, p.A, new Collision(p.B, p.A, p.BodyA, c with { Normal = -c.Normal }, vb - va));
    }

    private void Notify(Collider self, Rigidbody? body, ContactKind kind, Collider other, Collision? collision)
    {
        receivers.Clear();
        receivers.AddRange(self.Object.Components);
        if (body is not null && body.Object != self.Object) receivers.AddRange(body.Object.Components);
        // Copied out because a handler may add components or cause another gathering into the
        // shared list.
        var snapshot = receivers.ToArray();
        receivers.Clear();
        var profile = World.Profile.Enabled ? World.Profile : null;
        foreach (var r in snapshot)
        {
            // Checked just before each call, so a component switched off by an earlier receiver
            // hears nothing.
            if (!r.IsActiveAndEnabled || r is Collider or Rigidbody or Joint) continue;
            double start = profile?.Clock() ?? 0;
            try
            {
                if (collision is null)
                {
                    if (kind == ContactKind.Enter) r.OnTriggerEnter(other); else r.OnTriggerExit(other);
                }
                else if (kind == ContactKind.Enter) r.OnCollisionEnter(collision);
                else r.OnCollisionExit(collision);
            }
            catch (Exception ex)
            {
                // One handler's exception is logged and the remaining receivers still get their
                // call.
                string what = collision is null ? $"OnTrigger{kind}" : $"OnCollision{kind}";
                Log.Write(new LogEntry(LogLevel.Error, $"{ex.GetType().Name} in {r.GetType().Name}.{what} on '{r.Object.Name}': {ex.Message}", ex.ToString()));
            }
            profile?.Note(r.GetType(), collision is null ? "trigger" : "collision", start);
        }
    }

    /// <summary>Lets the solver skip pairs that our own rules keep apart.</summary>
    private sealed class PairFilter(PhysicsSystem physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
        {
            // True lets the pair through, so proxies that are not ours are left to the solver.
            if (a is not ColliderProxy pa || b is not ColliderProxy pb) return true;
            if (!physics.Layers.Collides(pa.Owner.Object.Layer, pb.Owner.Object.Layer)) return false;
            return !physics.Jointed(pa.RigidBody?.Tag as Rigidbody, pb.RigidBody?.Tag as Rigidbody);
        }
    }
}
