/*
 * Checks which objects hear about touches, how often and in what order. ContactLog components
 * write each event as listener:event:other, where + is an enter and - an exit, and the tests
 * compare those lists after running fixed steps. The lists grow through a test, so a later
 * comparison repeats the earlier entries unless the list is cleared. Touches are found during
 * steps, so moving or switching an object is followed by a step before anything is read.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Pooled_trigger_reports_enter_once_exit_on_recycle_and_enter_again_after_reuse()
    {
        var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true).With<ContactLog>();
        var coin = f.Ball("Coin", new Vector3(5f, 0f, 0f), 0.25f).With<ContactLog>();
        var heard = zone.GetComponent<ContactLog>()!.Heard;
        f.Steps(2);
        Assert.Empty(heard);

        coin.Transform.Position = Vector3.Zero;
        // The coin rests inside for five steps, yet only the first touch may be reported.
        f.Steps(5);
        Assert.Equal(["Zone:trigger+:Coin"], heard);
        Assert.Equal(["Coin:trigger+:Zone"], coin.GetComponent<ContactLog>()!.Heard);

        // Switching off an object that is still inside must count as leaving. Without that exit
        // the zone would go on holding the coin, and its return could not be a new enter.
        coin.SetActive(false); // back to the pool, still inside
        f.Steps(3);
        Assert.Equal(["Zone:trigger+:Coin", "Zone:trigger-:Coin"], heard);

        coin.SetActive(true);
        f.Steps(3);
        Assert.Equal(["Zone:trigger+:Coin", "Zone:trigger-:Coin", "Zone:trigger+:Coin"], heard);

        coin.Transform.Position = new Vector3(5f, 0f, 0f);
        f.Steps(2);
        Assert.Equal("Zone:trigger-:Coin", heard[^1]);
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void Enter_and_exit_reach_both_colliders_objects_and_the_bodys_object()
    {
        var f = new PhysicsFixture();
        // The runner has a body but no collider, and its child Feet has the collider. Touches of
        // Feet must therefore reach the runner through its body.
        var runner = new SceneObject("Runner").With<Rigidbody>(r => r.IsKinematic = true).With<ContactLog>();
        runner.Transform.Position = new Vector3(-4f, 0f, 0f);
        f.World.Add(runner);
        var feet = f.Ball("Feet", new Vector3(-4f, 0f, 0f), 0.4f, parent: runner).With<ContactLog>();
        var wall = f.Box("Wall", Vector3.Zero).With<ContactLog>();
        var pickup = f.Ball("Pickup", new Vector3(0f, 0f, 3f), 0.3f, trigger: true).With<ContactLog>();

        // Puts the edge of the feet at x = -0.85 + 0.4 = -0.45, slightly inside the wall.
        runner.GetComponent<Rigidbody>()!.MovePosition(new Vector3(-0.85f, 0f, 0f));
        f.Steps(2);
        Assert.Equal(["Runner:hit+:Wall"], runner.GetComponent<ContactLog>()!.Heard);
        Assert.Equal(["Feet:hit+:Wall"], feet.GetComponent<ContactLog>()!.Heard);
        // The wall is told of the collider it met, Feet, and not of the body's object. The body is
        // found through the collision's Rigidbody, checked below.
        Assert.Equal(["Wall:hit+:Feet"], wall.GetComponent<ContactLog>()!.Heard);
        // Normals point towards the one who hears it.
        Assert.True(feet.GetComponent<ContactLog>()!.Collisions[0].Normal.X < -0.9f);
        Assert.True(wall.GetComponent<ContactLog>()!.Collisions[0].Normal.X > 0.9f);
        Assert.Same(runner.GetComponent<Rigidbody>(), wall.GetComponent<ContactLog>()!.Collisions[0].Rigidbody);

        runner.Transform.Position = new Vector3(0f, 0f, 3f); // off the wall and into the pickup
        f.Steps(2);
        Assert.Equal(["Runner:hit+:Wall", "Runner:hit-:Wall", "Runner:trigger+:Pickup"], runner.GetComponent<ContactLog>()!.Heard);
        Assert.Equal(["Wall:hit+:Feet", "Wall:hit-:Feet"], wall.GetComponent<ContactLog>()!.Heard);
        Assert.Equal(["Pickup:trigger+:Feet"], pickup.GetComponent<ContactLog>()!.Heard);
    }

    [Fact]
    public void Transform_moved_solid_touches_static_solid_once_per_touch_without_push_back()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var sled = new SceneObject("Sled").With<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 1.2f; c.Axis = CapsuleAxis.Z; }).With<ContactLog>();
        sled.Transform.Position = new Vector3(0f, 2f, 0f);
        f.World.Add(sled);
        var rock = f.Box("Rock", new Vector3(0f, 0.5f, 3f));
        var log = sled.GetComponent<ContactLog>()!;
        f.Steps(2);
        Assert.Empty(log.Heard);

        sled.Transform.Position = new Vector3(0f, 0.25f, 0f); // sunk a little into the ground
        f.Steps(5);
        Assert.Equal(["Sled:hit+:Ground"], log.Heard);
        // The sled has no body, so the overlap is reported but never resolved by moving it.
        Assert.Equal(new Vector3(0f, 0.25f, 0f), sled.Transform.Position);
        Assert.True(log.Collisions[0].Normal.Y > 0.9f);

        // Twenty moves of 0.1 bring the sled to z = 2, where its front meets the rock. It slides
        // along the ground throughout, and that one long touch must not be reported again.
        for (int i = 0; i < 20; i++) { sled.Transform.Position += new Vector3(0f, 0f, 0.1f); f.Steps(); }
        Assert.Equal(["Sled:hit+:Ground", "Sled:hit+:Rock"], log.Heard);
        Assert.True(log.Collisions[1].Normal.Z < -0.9f, log.Collisions[1].Normal.ToString());
        Assert.Equal(2f, sled.Transform.Position.Z, 3);

        // One step in the air ends both touches. The sled comes back down at z = 0, away from the
        // rock, so only the ground is entered again.
        sled.Transform.Position = new Vector3(0f, 3f, 0f);
        f.Steps();
        sled.Transform.Position = new Vector3(0f, 0.25f, 0f);
        f.Steps();
        Assert.Equal(["Sled:hit+:Ground", "Sled:hit+:Rock", "Sled:hit-:Ground", "Sled:hit-:Rock", "Sled:hit+:Ground"], log.Heard);
    }

    [Fact]
    public void Handlers_may_recycle_destroy_and_switch_off_mid_dispatch()
    {
        var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true).With<ContactLog>();
        // The centres lie at x = 0, 0.3, 0.6 and 0.9, well inside the zone, so all four touches
        // begin in the same step and the handler changes objects whose own events are still
        // waiting.
        var coins = Enumerable.Range(0, 4).Select(i => f.Ball($"Coin{i}", new Vector3(0.3f * i, 0f, 0f), 0.2f, trigger: true)).ToArray();
        var zoneLog = zone.GetComponent<ContactLog>()!;
        // The zone collects each coin on touch: two go back to the pool, one is destroyed, and the
        // first touch also switches off the last coin's collider before its own enter is heard.
        zoneLog.OnEnter = other =>
        {
            coins[3].GetComponent<SphereCollider>()!.Enabled = false;
            if (other.Name == "Coin2") f.World.DestroyImmediate(other.Object);
            else other.Object.SetActive(false);
        };
        // Catches errors logged while the handlers run, so that one fails the test instead of
        // passing unseen.
        using var log = Glooby.Engine.Diagnostics.Log.Capture();
        f.Steps(3);
        Assert.Empty(log.Errors);
        // The fourth coin is missing because its collider was off before its turn. The exits
        // follow after all the enters, and the destroyed coin still gets one under its own name.
        Assert.Equal(["Zone:trigger+:Coin0", "Zone:trigger+:Coin1", "Zone:trigger+:Coin2",
                      "Zone:trigger-:Coin0", "Zone:trigger-:Coin1", "Zone:trigger-:Coin2"], zoneLog.Heard);

        zoneLog.Heard.Clear();
        // Without the handler the coins stay where they are. Coin1 is still switched off and Coin2
        // is destroyed, so only 0 and 3 can enter.
        zoneLog.OnEnter = null;
        coins[0].SetActive(true);
        coins[3].GetComponent<SphereCollider>()!.Enabled = true;
        f.Steps(2);
        Assert.Equal(["Zone:trigger+:Coin0", "Zone:trigger+:Coin3"], zoneLog.Heard);
    }

    [Fact]
    public void Layer_matrix_keeps_ignored_layers_apart_for_contacts_triggers_and_bodies()
    {
        var f = new PhysicsFixture();
        const int ghosts = 5;
        // Given as (5, 0) but asked back as (0, 5) below, so one call must hold in both
        // directions.
        f.Physics.Layers.Ignore(ghosts, 0);
        f.Ground();
        var ghost = f.Ball("Ghost", new Vector3(0f, 1f, 0f), body: true).With<ContactLog>();
        ghost.Layer = ghosts;
        var zone = f.Box("Zone", new Vector3(0f, -3f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
        zone.Layer = ghosts;
        var ball = f.Ball("Ball", new Vector3(3f, 1f, 0f), body: true).With<ContactLog>();
        // About 1.2 seconds, in which a free fall covers some 7 units. That takes the ghost
        // through the ground and right through the zone, which shares its layer, so both an enter
        // and an exit are heard.
        f.Steps(60);
        Assert.True(ghost.Transform.Position.Y < -3f); // fell through the ground
        Assert.Equal(["Ghost:trigger+:Zone", "Ghost:trigger-:Zone"], ghost.GetComponent<ContactLog>()!.Heard);
        Assert.Equal(["Ball:hit+:Ground"], ball.GetComponent<ContactLog>()!.Heard);
        Assert.False(f.Physics.Layers.Collides(0, ghosts));
        // All bits are set except that of layer 0, the one layer it ignores.
        Assert.Equal(~(1 << 0), f.Physics.Layers.MaskFor(ghosts));
    }
}
