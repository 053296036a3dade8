/*
 * Checks how an obstacle moves for each move type, that it waits for BeginMovement, and that
 * ResetMovement returns it to its start and stops it. Placed builds one obstacle in a headless
 * world and runs a first frame before the test takes over. Frames run at sixty a second, so the
 * expected positions follow from the frame count.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Tests.Minigames;

public class MovingObstacleTests
{
    private static readonly Vector3 Start = new(2, 1, 5);

    private static (HeadlessHost, MovingObstacle) Placed(MovingObstacle.ObstacleMoveType type)
    {
        var world = new World();
        var thing = new SceneObject("Drifter");
        thing.Transform.Position = Start;
        // Turned a quarter right, so its forward is +x.
        thing.Transform.Rotation = Rotation.Euler(0, 90, 0);
        var mover = thing.AddComponent(new MovingObstacle { obstacleMoveType = type, speed = 90f, maxUpAndDownDistance = 2f });
        world.Add(thing);
        var host = new HeadlessHost(world);
        host.Frame();
        return (host, mover);
    }

    [Theory]
    // A second at 90 units or degrees a second: ninety along its forward, or the top of its bob.
    [InlineData(MovingObstacle.ObstacleMoveType.OMT_OneWay, 92f, 1f, 5f)]
    [InlineData(MovingObstacle.ObstacleMoveType.OMT_BackForth, 2f, 3f, 5f)]
    [InlineData(MovingObstacle.ObstacleMoveType.OMT_None, 2f, 1f, 5f)]
    public void It_stands_still_until_set_going_then_moves_its_way_and_a_reset_puts_it_back(MovingObstacle.ObstacleMoveType type, float x, float y, float z)
    {
        var (host, mover) = Placed(type);
        // Half a second goes by first, so an obstacle that set off by itself would be caught.
        host.Seconds(0.5f);
        Assert.Equal(Start, mover.Transform.Position);

        mover.BeginMovement();
        host.Frames(60);
        var at = mover.Transform.Position;
        Assert.Equal(x, at.X, 0.01f);
        Assert.Equal(y, at.Y, 0.01f);
        Assert.Equal(z, at.Z, 0.01f);

        mover.ResetMovement();
        // Run on after the reset, which shows that the movement has stopped as well as the
        // position gone back.
        host.Seconds(0.5f);
        Assert.Equal(Start, mover.Transform.Position);
    }

    [Fact]
    public void The_bob_swings_below_its_start_and_its_angle_wraps_past_a_full_turn()
    {
        var (host, mover) = Placed(MovingObstacle.ObstacleMoveType.OMT_BackForth);
        mover.BeginMovement();
        // Three seconds at 90 degrees make 270, where the sine is -1: 1 - 2 gives a height of -1.
        host.Frames(180);
        Assert.Equal(Start.Y - 2f, mover.Transform.Position.Y, 0.01f);
        // 380 frames at 1.5 degrees make 570, which wraps to 210; the height must still fit the
        // wrapped angle.
        host.Frames(200);
        Assert.InRange(mover.angle, 0f, 360f);
        Assert.Equal(Start.Y + 2f * MathF.Sin(mover.angle * MathF.PI / 180f), mover.Transform.Position.Y, 0.001f);
    }
}
