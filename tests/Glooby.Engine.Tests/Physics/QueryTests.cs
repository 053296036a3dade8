/*
 * Checks the physics queries, which are rays, sphere, capsule and box sweeps, overlaps, bounds and
 * closest points, against scenes small enough to work out by hand. Several tests share the row of
 * boxes built by Corridor, while the others lay out their own objects through PhysicsFixture. Most
 * queries run without stepping the world, so they also show that scene changes reach a query at
 * once. Computed vectors are mostly compared through Vector3Comparer, which allows a small
 * distance between expected and actual.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// The unit boxes are centred at z = 3, 6 and 10, so their front faces stand at 2.5, 5.5 and
    /// 9.5. They are added out of order, Far first, so an answer in insertion order would fail the
    /// nearest-first checks.
    /// </summary>
    private static (PhysicsFixture f, SceneObject near, SceneObject far, SceneObject zone) Corridor()
    {
        var f = new PhysicsFixture();
        var far = f.Box("Far", new Vector3(0f, 0f, 10f));
        var zone = f.Box("Zone", new Vector3(0f, 0f, 6f), trigger: true);
        var near = f.Box("Near", new Vector3(0f, 0f, 3f));
        return (f, near, far, zone);
    }

    [Fact]
    public void Ray_finds_the_nearest_hit_and_all_hits_nearest_first_including_triggers()
    {
        var (f, _, _, _) = Corridor();
        // The direction has length 7 on purpose: the expected distance of 2.5 holds only if
        // distance is measured in world units and not in multiples of the direction.
        Assert.True(f.Physics.Raycast(Vector3.Zero, new Vector3(0f, 0f, 7f), out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0f, 0f, 2.5f), hit.Point, new Vector3Comparer(1e-3f));
        Assert.Equal(-1f, hit.Normal.Z, 3);

        var all = f.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(["Near", "Zone", "Far"], all.Select(h => h.Collider.Name));
        Assert.Equal(["Near", "Far"], f.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, triggers: QueryTriggers.Ignore).Select(h => h.Collider.Name));
        // A limit of 5 reaches Near at 2.5 but stops short of Zone's front face at 5.5.
        Assert.Equal(["Near"], f.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, maxDistance: 5f).Select(h => h.Collider.Name));
        // The kept-list form gives the same answer and forgets the last one.
        var kept = new List<RaycastHit> { all[0] };
        // The list goes in holding an old hit, so the query must clear it and not append to it.
        f.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, kept, triggers: QueryTriggers.Ignore);
        Assert.Equal(["Near", "Far"], kept.Select(h => h.Collider.Name));

        // Switching colliders off while walking the answer is safe: it is a snapshot.
        foreach (var h in all) h.Collider.Enabled = false;
        Assert.False(f.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    /// <summary>
    /// The ray from z = 3 starts at Near's centre, so Zone is the first box it can enter. The
    /// diagonal one passes through Near's centre after moving 3 along both x and z. A null name
    /// means that nothing may be hit.
    /// </summary>
    [Theory]
    [InlineData("inside", 0f, 0f, 3f, 0f, 0f, 1f, "Zone")]  // starts inside Near: skips it
    [InlineData("backwards", 0f, 0f, 0f, 0f, 0f, -1f, null)]
    [InlineData("zero", 0f, 0f, 0f, 0f, 0f, 0f, null)]
    [InlineData("diagonal", -3f, 0f, 0f, 1f, 0f, 1f, "Near")]
    public void Ray_skips_what_it_starts_inside_and_a_zero_direction_hits_nothing(string why, float ox, float oy, float oz, float dx, float dy, float dz, string? expected)
    {
        var (f, _, _, _) = Corridor();
        bool any = f.Physics.Raycast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out var hit);
        // The pattern binds tighter than ==, so this compares "a name is expected" with "something
        // was hit".
        Assert.True(expected is not null == any, why);
        if (expected is not null) Assert.Equal(expected, hit.Collider.Name);
    }

    [Fact]
    public void Queries_see_transform_writes_activation_spawning_and_layer_masks_at_once()
    {
        var (f, near, _, _) = Corridor();
        // Near now sits behind Zone, which becomes the closest. No frame runs between the write
        // and the ray, so the query itself must pick up the new position.
        near.Transform.Position = new Vector3(0f, 0f, 8f);
        Assert.True(f.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Zone", hit.Collider.Name);

        near.SetActive(false);
        f.Box("Spawned", new Vector3(0f, 0f, 1f));
        Assert.True(f.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("Spawned", hit.Collider.Name);

        hit.Object.Layer = 3;
        // The mask has every bit set but bit 3, which hides Spawned. Near is still inactive, so
        // Zone is next in line.
        Assert.True(f.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: ~(1 << 3)));
        Assert.Equal("Zone", hit.Collider.Name);

        // A parent's move carries its child collider along.
        var parent = f.World.Create("Kit");
        var child = f.Box("Child", new Vector3(0f, 0f, 0.5f), new Vector3(0.2f, 0.2f, 0.2f), parent: parent);
        // The child was placed at y = 0 and only the parent moves, so a ray at y = 5 can hit it
        // only if its collider follows the parent.
        parent.Transform.Position = new Vector3(0f, 5f, 0f);
        Assert.True(f.Physics.Raycast(new Vector3(0f, 5f, -2f), Vector3.UnitZ, out hit));
        Assert.Same(child.GetComponent<BoxCollider>(), hit.Collider);
    }

    [Fact]
    public void Sweeps_hit_the_first_collider_on_their_path_and_ignore_what_they_start_in()
    {
        var (f, _, _, _) = Corridor();
        f.Ground(top: -2f);
        Assert.True(f.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        // The distance is how far the sphere's centre travels: the face at 2.5 less the radius 0.5
        // gives 2. The hit point still lies on the face, at z = 2.5.
        Assert.Equal(2f, hit.Distance, 2);
        Assert.Equal(-1f, hit.Normal.Z, 2);
        Assert.Equal(2.5f, hit.Point.Z, 2);

        // Straight down and diagonally, from a capsule standing on the ground it is inside of.
        var a = new Vector3(0f, -1.9f, -5f);
        // The two points are the centres of the capsule's end spheres. With radius 0.3 the lower
        // end reaches y = -2.2, below the ground's top at -2, so the forward sweep starts inside
        // the ground and must leave it out.
        var b = new Vector3(0f, -0.2f, -5f);
        Assert.Equal(["Near", "Zone", "Far"], f.Physics.CapsuleCastAll(a, b, 0.3f, Vector3.UnitZ).Select(h => h.Collider.Name));
        Assert.True(f.Physics.CapsuleCast(a + Vector3.UnitY, b + Vector3.UnitY, 0.3f, -Vector3.UnitY, out hit, 5f));
        Assert.Equal("Ground", hit.Collider.Name);
        // Raised by 1, the lower end is at -0.9 - 0.3 = -1.2, which leaves 0.8 to the ground at
        // -2.
        Assert.Equal(0.8f, hit.Distance, 2);
        Assert.True(hit.Normal.Y > 0.99f);
        Assert.True(f.Physics.BoxCast(new Vector3(0f, 2f, 0f), new Vector3(0.25f), new Vector3(0f, -1f, 1f), out hit, Quaternion.Identity));
        Assert.Equal("Near", hit.Collider.Name);

        // The sweep starts inside Near, and Zone is a trigger, so only Far remains.
        Assert.Equal(["Far"], f.Physics.SphereCastAll(new Vector3(0f, 0f, 3f), 0.1f, Vector3.UnitZ, triggers: QueryTriggers.Ignore).Select(h => h.Collider.Name));
        Assert.Empty(f.Physics.SphereCastAll(Vector3.Zero, 0.5f, Vector3.Zero));
    }

    [Fact]
    public void A_colliders_own_sweep_leaves_out_its_nested_limbs_and_works_as_a_trigger()
    {
        var f = new PhysicsFixture();
        f.Ground();
        // A height of 1.8 about a centre at 0.9 puts the capsule's foot at the object's own
        // origin. At y = -0.05 the foot is therefore sunk 0.05 into the ground.
        var runner = new SceneObject("Runner").With<CapsuleCollider>(c => { c.IsTrigger = true; c.Radius = 0.4f; c.Height = 1.8f; c.Center = new Vector3(0f, 0.9f, 0f); });
        runner.Transform.Position = new Vector3(0f, -0.05f, 0f);
        f.World.Add(runner);
        var arm = f.Ball("Arm", new Vector3(0.5f, 0.8f, 0f), 0.15f, body: true, kinematic: true, parent: runner);
        f.Box("Step", new Vector3(0f, 0.5f, 3f), new Vector3(2f, 1f, 2f));
        var hits = runner.GetComponent<CapsuleCollider>()!.SweepAll(Vector3.UnitZ, 10f);
        Assert.DoesNotContain(hits, h => h.Object == arm);
        Assert.Contains(hits, h => h.Collider.Name == "Step");
        Assert.DoesNotContain(hits, h => h.Collider.Name == "Ground"); // sunk in it at the start
        Assert.Empty(runner.GetComponent<CapsuleCollider>()!.SweepAll(-Vector3.UnitY, 10f));
        runner.Transform.Position = new Vector3(0f, 0.5f, 0f);
        // With the foot 0.5 above the ground the same downward sweep now finds it. Single also
        // fails if the arm, or anything else, turns up beside it.
        Assert.Equal(0.5f, runner.GetComponent<CapsuleCollider>()!.SweepAll(-Vector3.UnitY, 10f).Single().Distance, 2);
    }

    [Fact]
    public void Overlaps_bounds_and_closest_points_follow_the_transform_and_scale()
    {
        var f = new PhysicsFixture();
        var crate = f.Box("Crate", new Vector3(2f, 0f, 0f));
        var box = crate.GetComponent<BoxCollider>()!;
        var coin = f.Ball("Coin", new Vector3(0f, 0f, 0f), 0.5f, trigger: true);
        // The sphere covers x from 0.3 to 1.3: it reaches the coin, which ends at 0.5, but not the
        // crate, which begins at 1.5.
        Assert.Equal(["Coin"], f.Physics.OverlapSphere(new Vector3(0.8f, 0f, 0f), 0.5f).Select(c => c.Name));
        Assert.Empty(f.Physics.OverlapSphere(new Vector3(0.8f, 0f, 0f), 0.5f, triggers: QueryTriggers.Ignore));
        // The second vector holds half extents, so the box spans x from 0.4 to 1.6 and touches
        // both objects. The names are sorted because the order of an overlap's answer is not under
        // test.
        Assert.Equal(["Coin", "Crate"], f.Physics.OverlapBox(new Vector3(1f, 0f, 0f), new Vector3(0.6f, 0.1f, 0.1f)).Select(c => c.Name).Order());

        crate.Transform.LocalScale = new Vector3(2f, 4f, 1.5f);
        box.Size = new Vector3(1f, 1f, 2f);
        box.Center = new Vector3(0f, 0.25f, 0f);
        // Scale applies to both offset and size: the centre's y is 0.25 * 4 = 1, and the extents
        // are half of (1 * 2, 1 * 4, 2 * 1.5), that is (1, 2, 1.5).
        Assert.Equal(new Vector3(2f, 1f, 0f), box.Bounds.Center, new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(1f, 2f, 1.5f), box.Bounds.Extents, new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(1f, 1f, 0f), box.ClosestPoint(new Vector3(-5f, 1f, 0f)), new Vector3Comparer(1e-5f));
        // A point already inside the box comes back unchanged, whereas the one outside was clamped
        // to the face at x = 2 - 1 = 1.
        Assert.Equal(new Vector3(2f, 0.5f, 0f), box.ClosestPoint(new Vector3(2f, 0.5f, 0f)));

        crate.Transform.Rotation = Glooby.Engine.Maths.Rotation.Euler(0f, 90f, 0f);
        // A quarter turn about y swaps the x and z extents.
        Assert.Equal(new Vector3(1.5f, 2f, 1f), box.Bounds.Extents, new Vector3Comparer(1e-4f));

        var capsule = new SceneObject("Pole").With<CapsuleCollider>(c => { c.Radius = 0.5f; c.Height = 3f; c.Axis = CapsuleAxis.X; });
        f.World.Add(capsule);
        // Height includes the round ends, so a height of 3 gives a half length of 1.5 along x,
        // with the radius on the other two axes.
        Assert.Equal(new Vector3(1.5f, 0.5f, 0.5f), capsule.GetComponent<CapsuleCollider>()!.Bounds.Extents, new Vector3Comparer(1e-4f));

        crate.Transform.LocalScale = Vector3.Zero;
        capsule.Transform.LocalScale = Vector3.Zero;
        Assert.True(float.IsFinite(box.Bounds.Extents.X));
        f.Steps(3);
        // Passes on a miss or on a hit at a finite distance; only a hit whose distance is NaN or
        // infinite fails.
        Assert.False(f.Physics.Raycast(new Vector3(2f, 5f, 0f), -Vector3.UnitY, out var hit) && !float.IsFinite(hit.Distance));
    }
}

/// <summary>
/// Treats vectors as equal when they lie within the tolerance of each other. The hash is constant
/// because two vectors that count as equal must share a hash, which hashing the components could
/// not ensure.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
