/*
 * Answers ray, sweep and overlap questions by testing the live colliders one by one. The public
 * methods build a query shape where one is needed and pass it to Cast, CastAll or Overlap, while
 * the ray methods run their own loops. Candidates go through the same stages: Accepts filters by
 * state, layer and trigger, a cheap bounding box test drops the far ones, and NarrowPhase decides
 * the rest. Directions are normalised first, so the solver's lambda can be read as a distance. The
 * array-returning casts share hitBuffer, which SortedHits sorts, copies and empties.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glooby.Engine.Physics;

/// <summary>
/// Queries read colliders as they stand this instant (transform writes, activation and spawning count
/// at once), hit triggers unless told not to, and skip any collider they start inside. "All" queries
/// return a fresh array, nearest first, so handlers may switch colliders off while walking it.
/// </summary>
public sealed partial class PhysicsSystem
{
    /// <summary>
    /// Scratch space for one query at a time; callers get a copy, so later queries cannot change
    /// their results.
    /// </summary>
    private readonly List<RaycastHit> hitBuffer = [];

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit)
    {
        hit = default;
        // Written as a negated comparison so that NaN is refused along with zero and negative
        // distances.
        if (!Normalise(ref direction) || !(maxDistance > 0f)) return false;
        bool found = false;
        var jo = Convert.ToJ(origin);
        var jd = Convert.ToJ(direction);
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers)) continue;
            // Once something is hit, its distance becomes the limit. With a hit at 4, a box
            // entered at 5 is skipped without an exact test.
            if (!RayHitsBox(c.Bounds, origin, direction, found ? hit.Distance : maxDistance)) continue;
            // The strict comparison keeps the first collider met when two are equally far.
            if (RayAgainst(c, jo, jd, maxDistance, out var h) && (!found || h.Distance < hit.Distance)) { hit = h; found = true; }
        }
        return found;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit)
    {
        if (!Normalise(ref direction) || !(maxDistance > 0f)) return [];
        hitBuffer.Clear();
        var jo = Convert.ToJ(origin);
        var jd = Convert.ToJ(direction);
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers) || !RayHitsBox(c.Bounds, origin, direction, maxDistance)) continue;
            if (RayAgainst(c, jo, jd, maxDistance, out var h)) hitBuffer.Add(h);
        }
        return SortedHits();
    }

    /// <summary>As above, into a list the caller keeps (cleared first), for a query made many times a frame.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit)
    {
        // Cleared before the checks, so a bad direction or distance leaves an empty list and not
        // the last answer.
        results.Clear();
        if (!Normalise(ref direction) || !(maxDistance > 0f)) return;
        var jo = Convert.ToJ(origin);
        var jd = Convert.ToJ(direction);
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers) || !RayHitsBox(c.Bounds, origin, direction, maxDistance)) continue;
            if (RayAgainst(c, jo, jd, maxDistance, out var h)) results.Add(h);
        }
        SortNearestFirst(results);
    }

    /// <summary>
    /// The null at the end means no collider is excluded, unlike SweepAll.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        Cast(ColliderShape.Sphere(radius, origin), direction, out hit, maxDistance, layerMask, triggers, null);

    public RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        CastAll(ColliderShape.Sphere(radius, origin), direction, maxDistance, layerMask, triggers, null);

    /// <summary>A capsule given by its two sphere centres.</summary>
    public bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        Cast(ColliderShape.CapsuleBetween(point1, point2, radius), direction, out hit, maxDistance, layerMask, triggers, null);

    public RaycastHit[] CapsuleCastAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        CastAll(ColliderShape.CapsuleBetween(point1, point2, radius), direction, maxDistance, layerMask, triggers, null);

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        Cast(ColliderShape.Box(halfExtents, center, orientation), direction, out hit, maxDistance, layerMask, triggers, null);

    /// <summary>
    /// Sweeps a collider's own shape. Colliders on the same body (or, with no body, under the
    /// collider's object) are left out, so a character's nested limbs never stop its own sweep.
    /// </summary>
    public RaycastHit[] SweepAll(Collider collider, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit)
    {
        // With a body, the whole hierarchy under the body's transform is left out, even when the
        // swept collider sits on a child object.
        var owner = collider.AttachedRigidbody?.Transform ?? collider.Transform;
        return CastAll(collider.Shape, direction, maxDistance, layerMask, triggers, owner);
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        Overlap(ColliderShape.Sphere(radius, center), layerMask, triggers);

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        Overlap(ColliderShape.Box(halfExtents, center, orientation), layerMask, triggers);

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, int layerMask = LayerMatrix.AllLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        OverlapBox(center, halfExtents, Quaternion.Identity, layerMask, triggers);

    // ---- The work ----

    private static bool Accepts(Collider c, int layerMask, QueryTriggers triggers) =>
        c.IsActiveAndEnabled && LayerMatrix.InMask(c.Object.Layer, layerMask) && !(c.IsTrigger && triggers == QueryTriggers.Ignore);

    /// <summary>
    /// Scales the direction to length 1 and returns false if that cannot be done: zero, tiny, NaN
    /// or infinite length. The public callers take the direction by value, so only their own copy
    /// changes.
    /// </summary>
    private static bool Normalise(ref Vector3 direction)
    {
        float len = direction.Length();
        if (!(len > 1e-9f) || !float.IsFinite(len)) return false;
        direction /= len;
        return true;
    }

    /// <summary>
    /// Exact ray test against one collider. The direction must already have length 1, since lambda
    /// is stored as the hit distance and compared with maxDistance.
    /// </summary>
    private static bool RayAgainst(Collider c, JVector origin, JVector direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var s = c.Shape;
        if (!NarrowPhase.RayCast(s, s.JRotation, s.JPosition, origin, direction, out float lambda, out var normal)) return false;
        if (lambda <= 0f || lambda > maxDistance) return false; // zero: the ray starts inside
        hit = new RaycastHit(Convert.ToV(origin + direction * lambda), Convert.ToV(normal), lambda, c);
        return true;
    }

    /// <summary>
    /// Finds the nearest collider the moving query shape would meet. Works like Raycast, but with
    /// boxes grown by the query's size and SweepAgainst as the exact test.
    /// </summary>
    private bool Cast(ColliderShape query, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggers triggers, Transform? exclude)
    {
        hit = default;
        if (!Normalise(ref direction) || !(maxDistance > 0f)) return false;
        bool found = false;
        // Half the size of the query's bounding box, added to each target box so the sweep can be
        // checked as a ray from the query's position. A sphere of radius 0.5 turns a box spanning
        // 2 to 3 into one spanning 1.5 to 3.5.
        var reach = query.Bounds.Extents;
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers) || Excluded(c, exclude)) continue;
            var b = c.Bounds;
            // The grown box may let through a shape that is then missed, but that costs only an
            // exact test.
            if (!RayHitsBox(new Bounds(b.Center, b.Extents + reach), query.Position, direction, found ? hit.Distance : maxDistance)) continue;
            if (SweepAgainst(query, c, direction, maxDistance, out var h) && (!found || h.Distance < hit.Distance)) { hit = h; found = true; }
        }
        return found;
    }

    /// <summary>
    /// Like Cast, but the limit stays at maxDistance throughout, because farther hits are wanted
    /// too.
    /// </summary>
    private RaycastHit[] CastAll(ColliderShape query, Vector3 direction, float maxDistance, int layerMask, QueryTriggers triggers, Transform? exclude)
    {
        if (!Normalise(ref direction) || !(maxDistance > 0f)) return [];
        hitBuffer.Clear();
        var reach = query.Bounds.Extents;
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers) || Excluded(c, exclude)) continue;
            var b = c.Bounds;
            if (!RayHitsBox(new Bounds(b.Center, b.Extents + reach), query.Position, direction, maxDistance)) continue;
            if (SweepAgainst(query, c, direction, maxDistance, out var h)) hitBuffer.Add(h);
        }
        return SortedHits();
    }

    /// <summary>
    /// A null owner excludes nothing.
    /// </summary>
    private static bool Excluded(Collider c, Transform? owner) => owner is not null && c.Transform.IsChildOf(owner);

    private static bool SweepAgainst(in ColliderShape query, Collider c, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var s = c.Shape;
        var qa = query.JRotation; var qb = s.JRotation;
        var pa = query.JPosition; var pb = s.JPosition;
        // Tested before the sweep, so a collider the query already overlaps is left out instead of
        // being reported at distance zero.
        if (NarrowPhase.Overlap(query, s, qa, qb, pa, pb)) return false; // started inside
        var va = Convert.ToJ(direction);
        // The collider is held still and the query moves one unit per unit of lambda, which makes
        // lambda the distance travelled.
        var vb = JVector.Zero;
        if (!NarrowPhase.Sweep(query, s, qa, qb, pa, pb, va, vb, out _, out var pointB, out var normal, out float lambda)) return false;
        // The negated comparison also rejects NaN.
        if (!(lambda > 0f) || lambda > maxDistance) return false;
        // The point lies on the collider that was hit. The normal is negated, as in TestPair, to
        // point back towards the query shape.
        hit = new RaycastHit(Convert.ToV(pointB), -Convert.ToV(normal), lambda, c);
        return true;
    }

    /// <summary>
    /// Collects the colliders that overlap the query where it stands. The result follows the order
    /// of the collider collection and is not sorted by distance.
    /// </summary>
    private Collider[] Overlap(ColliderShape query, int layerMask, QueryTriggers triggers)
    {
        var qb = query.Bounds;
        var found = new List<Collider>();
        var qa = query.JRotation;
        var pa = query.JPosition;
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers)) continue;
            var b = c.Bounds;
            // Boxes apart on any one axis cannot overlap. Boxes that only touch go on to the exact
            // test.
            if (b.Min.X > qb.Max.X || qb.Min.X > b.Max.X || b.Min.Y > qb.Max.Y || qb.Min.Y > b.Max.Y || b.Min.Z > qb.Max.Z || qb.Min.Z > b.Max.Z) continue;
            var s = c.Shape;
            if (NarrowPhase.Overlap(query, s, qa, s.JRotation, pa, s.JPosition)) found.Add(c);
        }
        return [.. found];
    }

    /// <summary>
    /// Turns the shared buffer into the caller's own array, nearest first.
    /// </summary>
    private RaycastHit[] SortedHits()
    {
        if (hitBuffer.Count == 0) return [];
        SortNearestFirst(hitBuffer);
        var hits = hitBuffer.ToArray();
        // Emptied at once, so the buffer does not hold on to colliders between queries.
        hitBuffer.Clear();
        return hits;
    }

    /// <summary>
    /// Insertion sort by distance: stable on ties, so equal runs give equal answers, and it allocates
    /// nothing for the handful of hits a ray meets.
    /// </summary>
    private static void SortNearestFirst(List<RaycastHit> hits)
    {
        // Items before i are already in order; each new one moves left past the farther hits.
        // Distances 5, 2, 4 become 2, 5, 4 and then 2, 4, 5.
        for (int i = 1; i < hits.Count; i++)
        {
            var h = hits[i];
            int j = i - 1;
            // Strictly greater, so equal distances are not swapped; using >= would reverse ties.
            while (j >= 0 && hits[j].Distance > h.Distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }

    /// <summary>Slab test: does the ray meet the box before <paramref name="maxDistance"/>?</summary>
    private static bool RayHitsBox(Bounds b, Vector3 origin, Vector3 direction, float maxDistance)
    {
        // The stretch of the ray still inside the slabs seen so far. Starting at 0 rules out boxes
        // wholly behind the origin, and a box around the origin passes.
        float tmin = 0f, tmax = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], lo = b.Min[axis], hi = b.Max[axis];
            // The ray runs along this slab, so dividing by d would give useless values. It can
            // meet the box only if the origin already lies between the two faces.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            // A ray heading the negative way meets the high face first: from 5 with direction -1,
            // a box from 2 to 3 gives 3 and 2, swapped to 2 and 3.
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            // The ray leaves one slab, or runs out of length, before entering another. A box from
            // 2 to 3 with a limit of 1 gives 2 > 1, a miss.
            if (tmin > tmax) return false;
        }
        return true;
    }
}
