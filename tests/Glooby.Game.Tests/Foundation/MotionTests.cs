/*
 * Checks small scene components for motion, visibility, timing and placement by running them in a
 * headless world. A test builds the objects, lets HeadlessHost advance a number of frames, and
 * compares transforms or active flags with values worked out by hand. The arithmetic relies on the
 * host's default step of a sixtieth of a second, so changing that step would shift most expected
 * numbers.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation;

[Collection(SharedLogCollection.Name)] // the bobbing clock is shared by every instance
public class MotionTests
{
    /// <summary>
    /// Stands in for the game's round so that a test can start play by setting one flag.
    /// </summary>
    private sealed class Round : IRoundState
    {
        public bool IsInPlay { get; set; }
    }

    [Fact]
    public void Bobbing_pickups_move_in_step_and_the_rate_scales_the_height()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var first = world.Create("a").AddComponent<BobAndSpin>();
        host.Frames(20);
        // Joins 20 frames late with twice the rate; a clock of its own would leave it out of phase
        // with the first.
        var late = new SceneObject("b").With<BobAndSpin>(b => { b.bobRate = 2f; b.spinRate = 0f; });
        world.Add(late);
        host.Frames(20);
        float sin = MathF.Sin(world.Time.Time);
        // Height is 1 + 0.5 * bobRate * sin(time), so the second object, with rate 2, swings by
        // 1.0 at the same phase.
        Assert.Equal(1f + 0.5f * sin, first.Transform.LocalPosition.Y, 1e-4f);
        Assert.Equal(1f + 1.0f * sin, late.Transform.LocalPosition.Y, 1e-4f);

        // Switching off the first instance puts it back at its origin, and must not stop the clock
        // for the one still running.
        first.Enabled = false;
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
        host.Frames(5);
        Assert.Equal(1f + MathF.Sin(world.Time.Time), late.Transform.LocalPosition.Y, 1e-4f); // the clock passed on
    }

    [Fact]
    public void A_thrown_object_falls_at_once_and_keeps_its_sideways_speed()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var stick = world.Create("stick").AddComponent<SimpleVelocityObject>();
        // The direction points up as much as sideways, yet the object must already be below its
        // start after one frame.
        stick.SetInMotion(new Vector3(1, 1, 0), 1f);
        host.Frame();
        var p = stick.Transform.Position;
        Assert.True(p.Y < 0f);
        // Sideways speed is 3 units a second: 3 / 60 = 0.05 after one frame, and 3 after all 60.
        Assert.Equal(3f / 60f, p.X, 1e-5f);
        host.Frames(59);
        Assert.Equal(3f, stick.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void Drift_waits_for_play_and_moves_freely_without_a_round()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var round = new Round();
        var prop = world.Create("prop").AddComponent<PerpetualTransformMovement>();
        prop.SetInMotion(Vector3.UnitX, 6f, round);
        // The round is not in play yet, so these frames must not add up to a jump once it starts.
        host.Frames(10);
        Assert.Equal(Vector3.Zero, prop.Transform.Position);
        round.IsInPlay = true;
        host.Frames(10);
        // Ten frames are a sixth of a second, and at speed 6 that makes one unit.
        Assert.Equal(1f, prop.Transform.Position.X, 1e-4f);
        // A second call replaces the direction and the round; with null there is nothing to wait
        // for.
        prop.SetInMotion(Vector3.UnitZ, 6f, null);
        host.Frames(10);
        Assert.Equal(1f, prop.Transform.Position.Z, 1e-4f);
    }

    [Fact]
    public void Following_on_one_axis_keeps_the_others()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var target = world.Create("target");
        // Only followY is set, so X and Z must keep the follower's own 1 and 3.
        var follower = new SceneObject("follower").With<FollowTransformUntilDisabled>(f => f.followY = true);
        follower.Transform.LocalPosition = new Vector3(1, 2, 3);
        world.Add(follower);
        follower.GetComponent<FollowTransformUntilDisabled>()!.SetTarget(target.Transform);
        target.Transform.Position = new Vector3(10, 20, 30);
        host.Frame();
        Assert.Equal(new Vector3(1, 20, 3), follower.Transform.Position);
    }

    [Fact]
    public void Switching_off_turns_every_child_off_and_back_on_even_one_that_was_off()
    {
        var world = new World();
        var parent = world.Create("parent");
        var kids = Enumerable.Range(0, 3).Select(i => world.Create("k" + i, parent.Transform)).ToArray();
        // Off before the switcher acts. Its earlier state is not remembered, so it comes back on
        // with the others.
        kids[1].SetActive(false);
        var switcher = world.Create("switch").AddComponent<DisableObjectWhenDisabled>();
        switcher.parentOfObjectsToDisable = parent.Transform;
        switcher.Enabled = false;
        Assert.All(kids, k => Assert.False(k.ActiveSelf));
        switcher.Enabled = true;
        Assert.All(kids, k => Assert.True(k.ActiveSelf));
    }

    [Fact]
    public void A_late_action_repeats_every_frame_once_due()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        int calls = 0;
        // The duration lies between two frames, 30 being 0.5 s and 31 about 0.517 s, so rounding
        // in the summed time cannot change the frame on which it falls due.
        world.Add(new SceneObject("timer").With<CallActionAfterSeconds>(c => { c.duration = 0.505f; c.@event = () => calls++; }));
        host.Frames(30);
        Assert.Equal(0, calls);
        host.Frames(5);
        // Frames 31 to 35 each call the action, as nothing stops the timer after the first call.
        Assert.Equal(5, calls);
    }

    [Fact]
    public void A_wrapping_object_comes_back_on_the_other_side_at_the_same_height()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // The wrapper is told a camera type rather than given a camera, so this value has to match
        // its cameraToUse.
        var cam = new SceneObject("cam").With<Camera>(c => c.CameraType = (int)CameraTypes.ZazurEzedeMiniGame);
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        world.Add(cam);
        var camera = cam.GetComponent<Camera>()!;
        var trail = world.Create("trail");
        var ship = new SceneObject("ship").With<WrapAroundScreen>(w => { w.cameraToUse = CameraTypes.ZazurEzedeMiniGame; w.playerTrail = trail; });
        // A depth of 10 from a camera at Z = -10 puts the ship on the plane Z = 0, which wrapping
        // must preserve.
        ship.Transform.Position = camera.ViewportToWorldPoint(new Vector3(-0.2f, 0.3f, 10f));
        world.Add(ship);
        host.Frame();
        var v = camera.WorldToViewportPoint(ship.Transform.Position);
        // Leaving on the left at -0.2 brings the ship in from just beyond the right edge, at 1.1.
        Assert.Equal(1.1f, v.X, 1e-3f);
        Assert.Equal(0.3f, v.Y, 1e-3f);
        Assert.Equal(0f, ship.Transform.Position.Z, 1e-3f);
        // The trail is off during the jump, so it is not drawn across the screen, and is on again
        // by 0.6 s later.
        Assert.False(trail.ActiveSelf);
        host.Seconds(0.6f);
        Assert.True(trail.ActiveSelf);

        // Exactly on the edge is still inside the margin, so the ship must stay put.
        ship.Transform.Position = camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 10f));
        host.Frame();
        Assert.Equal(1f, camera.WorldToViewportPoint(ship.Transform.Position).X, 1e-3f);
    }

    [Fact]
    public void Flicker_lights_briefly_on_each_successful_roll()
    {
        // A fixed seed keeps the random rolls the same from run to run.
        var world = new World(new WorldOptions { Seed = 4 });
        var host = new HeadlessHost(world);
        var bulb = world.Create("bulb");
        bulb.SetActive(false);
        var flicker = new SceneObject("flicker").With<FlickerObject>(f => { f.obj = bulb; f.flickerChance = KeyCurve.Constant(2.1f); });
        world.Add(flicker);
        int lit = 0, flashes = 0;
        bool was = false;
        for (int i = 0; i < 120; i++)
        {
            host.Frame();
            if (bulb.ActiveSelf) lit++;
            if (bulb.ActiveSelf && !was) flashes++;
            was = bulb.ActiveSelf;
        }
        // Certain rolls: lit a tenth of a second at a time, off for a frame between flashes.
        Assert.InRange(flashes, 12, 20);
        Assert.InRange(lit, 80, 120 - flashes);
        flicker.GetComponent<FlickerObject>()!.flickerChance = KeyCurve.Constant(0f);
        // Half a second outlasts a flash that was already lit when the chance fell to zero.
        host.Frames(30);
        Assert.False(bulb.ActiveSelf);
    }

    [Fact]
    public void An_object_is_set_down_on_collidable_ground_within_reach_and_keeps_trying_until_then()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var prop = world.Create("prop");
        prop.Transform.Position = new Vector3(0, 100, 0);
        var placer = new SceneObject("placer").With<RaycastDownAndPlaceObject>(r => r.objectToMove = prop.Transform);
        placer.Transform.Position = new Vector3(2, 60, 0);
        world.Add(placer);
        var ground = new SceneObject("ground") { Layer = (int)Layer.Collidable };
        // The box is one unit high and centred at -0.5, so its upper face lies at Y = 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.With<BoxCollider>(b => b.Size = new Vector3(40, 1, 40));
        world.Add(ground);
        host.Frame();
        Assert.False(placer.GetComponent<RaycastDownAndPlaceObject>()!.hasPlaced); // 60 above: out of reach
        Assert.Equal(new Vector3(0, 100, 0), prop.Transform.Position);

        // Moving the placer to 30 brings the ground within reach, and the next frame tries again
        // without being asked.
        placer.Transform.Position = new Vector3(2, 30, 0);
        host.Frame();
        Assert.True(placer.GetComponent<RaycastDownAndPlaceObject>()!.hasPlaced);
        // X comes from the placer, not from the prop's old place, and Y is the ground's height
        // plus a gap of 0.05.
        Assert.Equal(2f, prop.Transform.Position.X, 1e-3f);
        Assert.Equal(0.05f, prop.Transform.Position.Y, 1e-3f);
    }
}
