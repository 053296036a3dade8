/*
 * Checks jointed bodies, from ragdolls that fall, are carried or are released, to a hinged chain,
 * along with repeatability and step time. The ragdoll builder nests the parts as scene objects and
 * joins each child part to its parent's body. Tests then run fixed steps and share one check that
 * the bodies have come to rest near the ground. Exact poses are compared only between two
 * identical runs; elsewhere the checks use ranges, because the tumbling has no simple expected
 * result.
 */
using System.Diagnostics;
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Xunit.Abstractions;

namespace Glooby.Engine.Tests.Physics;

public class JointTests(ITestOutputHelper output)
{
    /// <summary>An eleven-part bean skeleton, nested like the art's bones: pelvis, chest, head, arms and legs.</summary>
    private static SceneObject Ragdoll(World world, Vector3 at, bool kinematic)
    {
        // Makes one part with its shape and body, then attaches it. A part without a parent is the
        // root, placed at the given spot and added to the world, and the others keep their local
        // place under their parent. Parts are made before their joints, since a joint needs the
        // parent's body to exist.
        SceneObject Part(string name, SceneObject? parent, Vector3 local, Action<SceneObject> shape, float mass)
        {
            var o = new SceneObject(name);
            o.Transform.LocalPosition = local;
            shape(o);
            o.With<Rigidbody>(r => { r.Mass = mass; r.IsKinematic = kinematic; });
            if (parent is null) { o.Transform.Position = at + local; world.Add(o); }
            else parent.Add(o);
            return o;
        }
        Action<SceneObject> Capsule(float r, float h, CapsuleAxis axis = CapsuleAxis.Y) =>
            o => o.With<CapsuleCollider>(c => { c.Radius = r; c.Height = h; c.Axis = axis; });
        // The anchor is in the child's own space. The chest sits 0.5 above the pelvis with its
        // anchor at -0.25, so the joint lies halfway between them.
        void Ball(SceneObject child, SceneObject parent, Vector3 anchor, float swing) =>
            child.With<BallSocketJoint>(j => { j.ConnectedBody = parent.GetComponent<Rigidbody>(); j.Anchor = anchor; j.SwingLimit = swing; });
        // Knees and elbows share this joint. It turns about x only, from -120 degrees to 0, so a
        // limb folds one way and stops when straight.
        void Hinge(SceneObject child, SceneObject parent, Vector3 anchor) =>
            child.With<HingeJoint>(j => { j.ConnectedBody = parent.GetComponent<Rigidbody>(); j.Anchor = anchor; j.Axis = Vector3.UnitX; j.MinAngle = -120f; j.MaxAngle = 0f; });

        var pelvis = Part("Pelvis", null, Vector3.Zero, Capsule(0.2f, 0.6f, CapsuleAxis.X), 3f);
        var chest = Part("Chest", pelvis, new Vector3(0f, 0.5f, 0f), Capsule(0.22f, 0.7f, CapsuleAxis.X), 3f);
        var head = Part("Head", chest, new Vector3(0f, 0.5f, 0f), o => o.With<SphereCollider>(s => s.Radius = 0.22f), 1f);
        Ball(chest, pelvis, new Vector3(0f, -0.25f, 0f), 30f);
        Ball(head, chest, new Vector3(0f, -0.25f, 0f), 40f);
        // The side mirrors the x offsets and anchors. Each pass adds four parts, which with
        // pelvis, chest and head makes eleven.
        foreach (var side in new[] { -1f, 1f })
        {
            var upperArm = Part("UpperArm", chest, new Vector3(side * 0.55f, 0.05f, 0f), Capsule(0.08f, 0.4f, CapsuleAxis.X), 0.5f);
            var foreArm = Part("ForeArm", upperArm, new Vector3(side * 0.4f, 0f, 0f), Capsule(0.07f, 0.4f, CapsuleAxis.X), 0.4f);
            Ball(upperArm, chest, new Vector3(-side * 0.2f, 0f, 0f), 80f);
            Hinge(foreArm, upperArm, new Vector3(-side * 0.2f, 0f, 0f));
            var thigh = Part("Thigh", pelvis, new Vector3(side * 0.15f, -0.4f, 0f), Capsule(0.1f, 0.5f), 1f);
            var shin = Part("Shin", thigh, new Vector3(0f, -0.5f, 0f), Capsule(0.09f, 0.5f), 0.8f);
            Ball(thigh, pelvis, new Vector3(0f, 0.22f, 0f), 60f);
            Hinge(shin, thigh, new Vector3(0f, 0.25f, 0f));
        }
        return pelvis;
    }

    private static void AssertSettled(SceneObject ragdoll, float ground)
    {
        foreach (var rb in ragdoll.GetComponentsInChildren<Rigidbody>())
        {
            var p = rb.Position;
            // Checked first, so that a simulation that has blown up is reported as such, with the
            // part's name, and not as a plain range failure.
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z), $"{rb.Name} {p}");
            Assert.InRange(p.Y, ground - 0.05f, ground + 1.2f);
            Assert.True(rb.Velocity.Length() < 0.5f, $"{rb.Name} still moving at {rb.Velocity}");
        }
    }

    [Fact]
    public void A_ragdoll_falls_and_settles_on_the_ground_in_one_piece()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var pelvis = Ragdoll(f.World, new Vector3(0f, 2.5f, 0f), kinematic: false);
        Assert.Equal(11, pelvis.GetComponentsInChildren<Rigidbody>().Count);
        // Eight seconds of simulated time for the fall and for the limbs to come to rest.
        f.Steps(400);
        AssertSettled(pelvis, 0f);
        // The joints held: the head is still by the chest.
        var chest = pelvis.Transform.Find("Chest")!;
        // Head and chest are built 0.5 apart, so this allows the joint 0.15 of slack.
        Assert.True(Vector3.Distance(chest.Find("Head")!.Position, chest.Position) < 0.65f);
    }

    [Fact]
    public void A_kinematic_ragdoll_carried_by_its_kit_tumbles_when_released_with_one_push()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var pelvis = Ragdoll(f.World, new Vector3(0f, 1.3f, 0f), kinematic: true);
        var kit = f.World.Create("Kit");
        pelvis.Transform.SetParent(kit.Transform);
        for (int i = 0; i < 10; i++)
        {
            kit.Transform.Position += new Vector3(0f, 0f, 0.2f);
            // The pelvis stands on the kit's own axis, so turning the kit does not shift it, and
            // ten moves of 0.2 give z = 2.
            kit.Transform.Rotation = Glooby.Engine.Maths.Rotation.Euler(0f, 3f * i, 0f);
            f.Steps();
        }
        Assert.Equal(2f, pelvis.Transform.Position.Z, 3); // carried along, not fallen

        var start = pelvis.Transform.Rotation;
        // All the bodies are released before the push, so the chest is already free to take it,
        // and its joints lead to bodies that can follow.
        foreach (var rb in pelvis.GetComponentsInChildren<Rigidbody>()) rb.IsKinematic = false;
        pelvis.Transform.Find("Chest")!.Object.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, 750f));
        f.Steps(10);
        Assert.True(pelvis.Transform.Position.Z > 2.2f, pelvis.Transform.Position.ToString());
        Assert.True(Glooby.Engine.Maths.Rotation.Angle(start, pelvis.Transform.Rotation) > 10f);
        f.Steps(400);
        AssertSettled(pelvis, 0f);
    }

    [Fact]
    public void Hinged_chain_hanging_from_the_world_swings_and_settles_below_its_pin()
    {
        var f = new PhysicsFixture();
        SceneObject? previous = null;
        for (int i = 0; i < 5; i++)
        {
            var link = f.Box($"Link{i}", new Vector3(0.5f + i, 5f, 0f), new Vector3(0.9f, 0.2f, 0.2f)).With<Rigidbody>(r => { r.AngularDamping = 1f; r.LinearDamping = 1f; });
            // Null for the first link, which ties its hinge to the world instead of to another
            // body.
            var prev = previous?.GetComponent<Rigidbody>();
            // The anchor is half a unit behind the link's centre, so link i hinges at x = i, and
            // the first one at (0, 5). Hanging straight, the last centre is 4.5 below the pin, at
            // y = 0.5.
            link.With<HingeJoint>(j => { j.ConnectedBody = prev; j.Anchor = new Vector3(-0.5f, 0f, 0f); j.Axis = Vector3.UnitZ; });
            previous = link;
        }
        f.Steps(1500);
        var last = previous!.Transform.Position;
        Assert.Equal(0f, last.X, 1);
        Assert.InRange(last.Y, 0.3f, 0.7f); // five links straight down from the pin at (0, 5)
        Assert.True(previous.GetComponent<Rigidbody>()!.Velocity.Length() < 0.2f);
    }

    /// <summary>
    /// Builds a fresh scene and returns the final poses as text. The crates are stacked with a
    /// sideways shift of 0.3 each, which brings many contacts into play. The R format writes floats
    /// so that they can be read back exactly, so equal text means equal numbers and not just close
    /// ones.
    /// </summary>
    private static string Run()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var pelvis = Ragdoll(f.World, new Vector3(0f, 2f, 0f), kinematic: false);
        for (int i = 0; i < 6; i++) f.Box($"Crate{i}", new Vector3(0.3f * i, 0.5f + 1.01f * i, 1.5f)).With<Rigidbody>();
        pelvis.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, 300f));
        f.Steps(200);
        return string.Join(";", f.World.FindAll<Rigidbody>().Select(r => $"{r.Position.X:R},{r.Position.Y:R},{r.Position.Z:R},{r.Rotation.W:R}"));
    }

    [Fact]
    public void The_same_scene_and_pushes_give_the_same_poses_bit_for_bit() => Assert.Equal(Run(), Run());

    [Fact]
    public void Budget_thirty_jointed_bodies()
    {
        var f = new PhysicsFixture();
        f.Ground();
        // Three dolls of eleven bodies make 33, set 2 apart along x.
        var dolls = Enumerable.Range(0, 3).Select(i => Ragdoll(f.World, new Vector3(i * 2f, 2f, 0f), kinematic: false)).ToList();
        Assert.True(f.World.FindAll<Rigidbody>().Count >= 30);
        // Run before the clock starts, so first-time costs and the start of the fall are left out
        // of the average.
        f.Steps(50);
        var clock = Stopwatch.StartNew();
        const int steps = 200;
        f.Steps(steps);
        clock.Stop();
        // Measured, not asserted: the frame also runs the engine loop around the step.
        output.WriteLine($"{f.World.FindAll<Rigidbody>().Count} jointed bodies: {clock.Elapsed.TotalMilliseconds / steps:F3} ms a step");
    }
}
