/*
 * Follows four shaft obstacles through their cycles: the punching arm, the laser, the lift and the
 * penguin. Stage gives a bare world, and Run alternates a host frame with the obstacle's
 * UpdateObstacle, since nothing else here calls that update. Tests therefore measure time in
 * frames of a sixtieth of a second, and checkpoints are placed a few frames to either side of a
 * change. OnSpawn and OnReset are called by hand where a test needs an obstacle taken from or
 * returned to the pool.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

namespace Glooby.Game.Tests.Minigames.VuzuvarIrudi;

/// <summary>The shaft's moving pieces, each on its own in a bare world, updated as the pool updates them.</summary>
public class ShaftObstacleTests
{
    private static (World World, HeadlessHost Host) Stage() { var w = new World(); return (w, new HeadlessHost(w)); }

    /// <summary>Frames with the obstacle's own update after each, as the round's obstacle pass runs.</summary>
    private static void Run(HeadlessHost host, Action update, float seconds)
    {
        // The length is rounded to whole frames: 0.3 seconds is 18 frames, and 0.18 seconds is
        // 10.8, so 11.
        for (int i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            host.Frame();
            update();
        }
    }

    /// <summary>
    /// The piston hangs under the pivot, so turning the pivot aims it while its own local Z is the
    /// thrust, from 0.5 at rest to 2.5 fully out. OnSpawn comes last because the transforms must be
    /// set and in the world first.
    /// </summary>
    private static RobotArmObstacle Arm(World world)
    {
        var root = new SceneObject("Arm");
        var pivot = new SceneObject("Pivot");
        var arm = new SceneObject("Piston");
        pivot.Add(arm);
        root.Add(pivot);
        var obstacle = root.AddComponent(new RobotArmObstacle
        {
            pivotTransform = pivot.Transform,
            armTransform = arm.Transform,
            armRestingLocalDepth = 0.5f,
            armThrustLocalDepth = 2.5f,
            rotationSpeedMultiplier = 180f,
        });
        world.Add(root);
        obstacle.OnSpawn();
        return obstacle;
    }

    [Fact]
    public void Time_in_reach_adds_up_over_visits_and_the_punch_wobbles_then_goes_out_and_back()
    {
        var (world, host) = Stage();
        var arm = Arm(world);
        var bean = world.Create("Bean");
        bean.Transform.Position = new Vector3(2f, 1f, 0);

        arm.SetTarget(bean.Transform);
        Run(host, arm.UpdateObstacle, 0.3f);
        // Losing the target stops the build-up but does not clear it: after half a second away it
        // is still about 0.3.
        arm.SetTarget(null);
        Run(host, arm.UpdateObstacle, 0.5f);
        Assert.Null(arm.activeAttackRoutine);
        Assert.InRange(arm.attackBuildUp, 0.28f, 0.32f);

        arm.SetTarget(bean.Transform);
        // Eleven more frames bring the build-up to 29 frames, about 0.48 seconds, just under the
        // half second that starts an attack. The three frames after that take it over.
        Run(host, arm.UpdateObstacle, 0.18f);
        Assert.Null(arm.activeAttackRoutine);
        Run(host, arm.UpdateObstacle, 0.05f);
        Assert.NotNull(arm.activeAttackRoutine);
        Assert.False(arm.IsTrusting, "the wobble comes first");

        // The wobble lasts about half a second, so at this point the thrust has only just begun.
        Run(host, arm.UpdateObstacle, 0.52f);
        Assert.True(arm.IsTrusting);
        Run(host, arm.UpdateObstacle, 0.12f);
        // The piston is close to its full depth of 2.5 about a tenth of a second into the thrust;
        // 0.4 seconds later it is back at its resting 0.5.
        Assert.InRange(arm.armTransform.LocalPosition.Z, 2.2f, 2.5f);
        Run(host, arm.UpdateObstacle, 0.4f);
        Assert.False(arm.IsTrusting);
        Assert.Equal(0.5f, arm.armTransform.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_laser_rests_charges_and_without_the_end_of_its_charge_never_fires()
    {
        var (world, host) = Stage();
        // Both ranges have equal ends, which takes the chance out of them: half a second off and
        // one second on.
        var laser = world.Create("Laser").AddComponent(new LaserBeamObstacle { timeBeamIsOff = new(0.5f, 0.5f), timeBeamIsOn = new(1f, 1f) });
        var heard = new List<string>();
        laser.animator += heard.Add;
        // Set by hand because this test never calls OnSpawn.
        laser.timeTracker = 0.5f;
        Run(host, laser.UpdateObstacle, 0.6f);
        Assert.Equal(LaserBeamObstacle.LaserState.BuildUp, laser.currentLaserState);
        // Time alone does not end the charge. Three seconds change nothing, and only the StartFire
        // call below moves the laser on to Fire.
        Run(host, laser.UpdateObstacle, 3f);
        Assert.Equal(LaserBeamObstacle.LaserState.BuildUp, laser.currentLaserState);

        laser.StartFire();
        Assert.Equal(LaserBeamObstacle.LaserState.Fire, laser.currentLaserState);
        Run(host, laser.UpdateObstacle, 1.1f);
        Assert.Equal(LaserBeamObstacle.LaserState.Idle, laser.currentLaserState);
        // Two triggers for the whole cycle: going into Fire sends none of its own.
        Assert.Equal(["BuildUp", "Off"], heard);
    }

    [Fact]
    public void A_lift_follows_its_curve_pauses_and_one_whose_curve_ends_at_the_far_marker_jumps_back_to_start()
    {
        var (world, host) = Stage();
        var root = new SceneObject("Lift");
        var start = new SceneObject("Start");
        var end = new SceneObject("End");
        end.Transform.LocalPosition = new Vector3(4f, 0, 0);
        var car = new SceneObject("Car");
        root.Add(start); root.Add(end); root.Add(car);
        var lift = root.AddComponent(new ElevatorObstacle
        {
            cachedStartPos = start.Transform,
            cachedEndPos = end.Transform,
            carriage = car.Transform,
            speedCurve = Curve.Linear(0f, 0f, 1f, 1f),
            pauseTimeRange = new(0.5f, 0.5f),
        });
        world.Add(root);
        lift.OnSpawn();
        Run(host, lift.UpdateObstacle, 0.5f);
        Assert.InRange(car.Transform.Position.X, 1.8f, 2.2f);
        // That makes 1.05 seconds in all: the trip ended at 1 and the pause has begun, with the
        // car held at the far marker.
        Run(host, lift.UpdateObstacle, 0.55f);
        Assert.Equal(ElevatorObstacle.State.Idle, lift.currentState);
        Assert.Equal(4f, car.Transform.Position.X, 2);
        Run(host, lift.UpdateObstacle, 0.55f);
        Assert.Equal(ElevatorObstacle.State.Moving, lift.currentState);
        // The pause ran out at about 1.5 seconds, so the second trip is at most a tenth of a
        // second old and 0.4 units long. It starts near 0 because the curve is read from its
        // beginning again, where its value is 0.
        Assert.InRange(car.Transform.Position.X, 0f, 0.4f);
    }

    [Fact]
    public void A_rescued_penguin_gives_its_fuel_once_until_the_pool_takes_it_back()
    {
        var (world, _) = Stage();
        var o = new SceneObject("Penguin");
        var trigger = o.AddComponent(new SphereCollider { IsTrigger = true });
        var penguin = o.AddComponent(new ShuttlePenguinObstacle { trigger = trigger });
        world.Add(o);
        Assert.True(trigger.Enabled);
        // Collecting turns the trigger off, so the same penguin cannot be touched a second time.
        // OnReset must turn it on again, or a reused penguin could not be rescued.
        penguin.SetAppearance(true);
        Assert.False(trigger.Enabled);
        penguin.OnReset();
        Assert.True(trigger.Enabled);
        Assert.False(penguin.IsCollected);
    }
}
