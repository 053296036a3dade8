/*
 * Puts slabs, a snake and a floor marker of a temple round into chosen situations and checks what
 * becomes of the bean. Tests load a TempleRound, start it through the manager and let it run for
 * under a second before touching anything. Obstacles come from the game's own pool and then have
 * their state or position overwritten, after which direct calls or host frames play the situation
 * out. The snake test also has to tidy up the static character table.
 */
using System.Numerics;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Tests.Minigames;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because the
/// character table used here is static.
/// </summary>
[Collection("Static game state")]
public class TempleSlabAndSnakeTests
{
    // state, share of the travel done, whether stepping on trips, whether stepping off trips (forgiveness 0.5)
    public static TheoryData<MovingPlatformState, float, bool, bool> Edges => new()
    {
        { MovingPlatformState.MovingPositive, 0.3f, false, false },
        { MovingPlatformState.MovingPositive, 0.7f, true, true },
        { MovingPlatformState.MovingNegative, 0.3f, true, false },
        { MovingPlatformState.MovingNegative, 0.7f, false, true },
        { MovingPlatformState.IdlePositive, 0.5f, true, false },
        { MovingPlatformState.IdleNegative, 0.5f, false, true },
    };

    /// <summary>
    /// The share becomes a time: 0.7 sets timeInState to 70% of traversalTime. With forgiveness
    /// 0.5, a slab moving positive is harmless at 0.3 and trips both ways at 0.7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_slab_trips_the_bean_stepping_on_or_off_at_the_wrong_moment(MovingPlatformState state, float share, bool onTrips, bool offTrips)
    {
        using var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.5f);
        var slab = (MovingPlatformObstacle)game.kitManager!.obstaclePoolManager!.GetObstacle(ObstacleType.Pyramid_Moving_X_Easy)!;
        slab.edgeForgiveness = 0.5f;
        var bean = game.player.GetComponentInChildren<Engine.Physics.Collider>()!;

        slab.state = state;
        slab.timeInState = share * slab.traversalTime;
        // Entering and leaving are called directly with no frame in between, so the slab is at the
        // same point of its travel for both.
        slab.PlayerEntered(bean);
        Assert.Equal(onTrips, game.IsDead());
        Assert.True(slab.isCarryingPlayer);
        if (game.IsDead()) return;
        slab.PlayerLeft(bean);
        Assert.Equal(offTrips, game.IsDead());
        Assert.False(slab.isCarryingPlayer);
        if (game.IsDead()) Assert.Equal(VuvevudOvuDeathType.TripDeath, game.currentDeathType);
    }

    [Fact]
    public void A_slab_carries_the_bean_and_waits_at_its_far_end_while_ridden()
    {
        using var round = new TempleRound();
        var game = round.Game;
        game.godMode = true;
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.5f);
        var lift = (MovingPlatformObstacle)game.kitManager!.obstaclePoolManager!.GetObstacle(ObstacleType.Pyramid_Moving_Y_Easy)!;
        // The 2 given here puts maxPoint at 1, half of it, while the ride up from minPoint must
        // raise the bean by the whole 2.
        lift.SetParams(1, 2f);
        Assert.Equal(new Vector3(0, 1, 0), lift.maxPoint);
        lift.Transform.Position = new Vector3(-50, 0, 0);
        // The platform and lastPos are set to the same point, so this repositioning leaves no
        // difference between them when the ride starts.
        lift.movingObject.LocalPosition = lift.lastPos = lift.minPoint;
        lift.state = MovingPlatformState.MovingPositive;
        lift.timeInState = 0f;
        lift.isCarryingPlayer = true;
        // Standing still, so only the lift moves the bean.
        game.SetPlayerState(VuvevudOvuPlayerState.Stopped);
        float before = game.player.Transform.Position.Y;
        // The wait outlasts idleTime by a second, so IdlePositive at the end shows that the rider
        // holds the lift there; once released below, it leaves after idleTime.
        round.Host.Seconds(lift.traversalTime + lift.idleTime + 1f);
        Assert.Equal(MovingPlatformState.IdlePositive, lift.state);
        Assert.Equal(before + 2f, game.player.Transform.Position.Y, 2);

        lift.isCarryingPlayer = false;
        round.Host.Seconds(lift.idleTime + 0.1f);
        Assert.Equal(MovingPlatformState.MovingNegative, lift.state);
    }

    [Fact]
    public void A_snake_strikes_a_bean_on_foot_and_strikes_again_when_taken_from_its_pool()
    {
        // The character table outlives the test, so it is cleared only if this test filled it,
        // even when an assertion fails.
        bool hadBeans = Game.Core.Characters.CharacterManager.CharacterDataBaseIterator.Length > 0;
        try { StrikeTwice(); }
        finally { if (!hadBeans) Game.Core.Characters.CharacterManager.Clear(); }
    }

    // The snake bites the bean's eye, so this round has a real bean in it.
    private static void StrikeTwice()
    {
        using var round = new TempleRound(beforeLoading: _ => Game.Core.Characters.CharacterManager.Init());
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.8f);
        var pools = game.kitManager!.obstaclePoolManager!;
        // One shield lets the bean outlive the first bite; with it spent, the second must kill.
        game.remainingSafeImpacts = 1;

        var snake = pools.GetObstacle(ObstacleType.Pyramid_Snake)!;
        var strike = snake.GetComponent<VuvevudOvuSnake>()!;
        snake.Transform.Position = game.player.Transform.Position + new Vector3(2.5f, 0, 0);
        Assert.NotNull(game.snakeAttachPoint);
        var reach = snake.triggers[0];
        Assert.True(round.Host.RunUntil(() => reach.hasTriggered, 1.5f), "the bean runs into its reach");
        Assert.True(round.Host.RunUntil(() => strike.isAttached, 1.5f), "the head reaches the bean");
        Assert.Same(game.snakeAttachPoint, strike.boneToMove.Parent);
        Assert.True(round.Host.RunUntil(() => game.remainingSafeImpacts == 0, 0.5f), "the bite spends the shield");
        Assert.False(game.IsDead());

        pools.RecycleObstacle(snake);
        // The head was parented to the bean while attached, so recycling has to hand it back or
        // the reused snake would lack it.
        Assert.Same(snake.Transform, strike.boneToMove.Parent);
        Assert.False(strike.isAttached);
        round.Host.Frame();
        var again = pools.GetObstacle(ObstacleType.Pyramid_Snake)!;
        Assert.Same(snake, again);
        again.Transform.Position = game.player.Transform.Position + new Vector3(2.5f, 0, 0);
        Assert.True(round.Host.RunUntil(() => game.IsDead(), 1.5f), "the reused snake strikes again");
        Assert.Equal(VuvevudOvuDeathType.TripDeath, game.currentDeathType);
    }
    [Fact]
    public void A_floor_marker_keeps_its_mark_on_the_floor_and_hides_it_where_there_is_none()
    {
        using var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.5f);
        var marker = new Engine.Scenes.SceneObject("Marker");
        var mark = new Engine.Scenes.SceneObject("Mark");
        var keeper = marker.AddComponent(new VuvevudOvuRaycastToGround { trackedObject = mark.Transform });
        marker.Transform.Position = game.player.Transform.Position + new Vector3(0, 1f, 0);
        game.Object.Add(mark);
        game.Object.Add(marker);
        round.Host.Frame();
        Assert.Same(game, keeper.vuvevudOvu);
        Assert.True(mark.ActiveSelf);
        Assert.Equal(game.groundHeight + VuvevudOvuRaycastToGround.Lift, mark.Transform.Position.Y, 1);

        // The marker now hangs about 21 above where the bean was, instead of 1.
        marker.Transform.Position += new Vector3(0, 20f, 0);
        round.Host.Frame();
        Assert.False(mark.ActiveSelf, "no floor within reach hides the mark");
    }
}
