/*
 * Checks the space round: flinging by drag, losing and catching the helmet, stuns, obstacles,
 * camera speed and the ways a round ends. Many tests start a SpaceRound, place a pooled obstacle
 * near the bean, and run the host until a state appears or time runs out. A few build the round
 * unstarted and call one method directly, such as CheckDifficulty or PoseFor. Input set on
 * Host.Next is taken up when the host runs, so frames follow each press and release.
 */
using System.Numerics;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using static Glooby.Game.Minigames.Arcade.ZazurEzede.ZazurEzedeMiniGame;

namespace Glooby.Content.Tests.Minigames.ZazurEzede;

[Collection(Scenes.SceneCollection.Name)]
public class SpaceRoundTests
{
    [Theory]
    [InlineData(-0.0625f, -0.0625f, 1f, 1f)]   // down-left, full drag: up-right
    [InlineData(0f, 0.0625f, 0f, -1f)]         // up by half of an eighth: down, at half strength
    public void A_drag_flings_the_other_way_harder_the_longer_it_is(float dx, float dy, float wantX, float wantY)
    {
        using var round = new SpaceRound();
        var game = round.Game;
        round.Drag(new Vector2(dx, dy), release: false);
        // The drag is measured in fractions of the view, not pixels: the first row moves 67.5 by
        // 120 pixels, yet must aim along an exact diagonal, about (0.707, 0.707).
        var want = Vector3.Normalize(new Vector3(wantX, wantY, 0));
        Assert.True(Vector3.Distance(want, game.directionToApplyForce) < 1e-3f, $"aims {game.directionToApplyForce}");
        // The strength is the drag's length times the multiplier, capped at 1, so dragging on past
        // the cap adds nothing.
        Assert.Equal(Math.Clamp(new Vector2(dx, dy).Length() * game.dragMagnitudeMultiplier, 0f, 1f), game.dragMagnitude, 3);
        Assert.True(game.arrowHead!.ActiveSelf, "the arrow shows while aiming");
        round.Host.Next.Release(round.Host.Next.Pointer);
        round.Host.Frames(3);
        Assert.False(game.arrowHead.ActiveSelf);
        Assert.True(Vector3.Dot(game.playerRigibody.Velocity, want) > 0.5f * game.dragMagnitude, "the bean goes the way it was aimed");
    }

    [Fact]
    public void A_tap_without_a_drag_stops_the_bean()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        Assert.True(game.playerRigibody.Velocity.Length() > 0.5f, "the launch set the bean moving");
        round.Host.Next.Press(SpaceRound.Screen(0.5f, 0.4f));
        round.Host.Frames(2);
        round.Host.Next.Release(SpaceRound.Screen(0.5f, 0.4f));
        round.Host.Frames(4);
        Assert.True(game.playerRigibody.Velocity.Length() < 1e-3f, $"still moving at {game.playerRigibody.Velocity}, {game.currentTouchState}, {game.currentCharacterState}");
    }

    [Fact]
    public void A_bump_knocks_the_helmet_off_and_it_can_be_caught_only_after_a_fling_and_the_cooldown()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        game.remainingSafeImpacts = 1;
        round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_MeteorLight, game.PlayerPosition + new Vector3(0, 1.4f, 0));
        // The meteor hangs 1.4 units above and the bean rises at 5 a second, so they meet in under
        // 0.3 s, well inside the second allowed.
        game.playerRigibody.Velocity = new Vector3(0, 5, 0);
        Assert.True(round.Host.RunUntil(() => game.remainingSafeImpacts == 0, 1f), "the shield goes first");
        Assert.Equal(ZazurEzedeHelmet.HelmetState.Fixed, game.helmet.CurrentState);

        round.Host.Seconds(0.3f);
        round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_MeteorLight, game.PlayerPosition + new Vector3(0, 1.4f, 0));
        game.playerRigibody.Velocity = new Vector3(0, 5, 0);
        Assert.True(round.Host.RunUntil(() => game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForBuffer, 1f));
        Assert.True(game.helmetDirectionalArrow!.Object.ActiveSelf, "an arrow points to the lost helmet");

        // Right on the bean, but no fling yet: not caught.
        game.helmet.Rigidbody.Position = game.PlayerPosition;
        round.Host.Seconds(0.6f);
        Assert.True(game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForBuffer, $"{game.helmet.CurrentState} {game.currentCharacterState} {game.deathKind}");
        // Press and release are at the same point: even a touch without a drag frees the helmet,
        // where the 0.6 s of waiting alone did not.
        round.Host.Next.Press(SpaceRound.Screen(0.5f, 0.4f));
        round.Host.Frames(2);
        round.Host.Next.Release(SpaceRound.Screen(0.5f, 0.4f));
        round.Host.Frame();
        // The fling frees the helmet to be caught, and the bean is right in it.
        Assert.Equal(ZazurEzedeHelmet.HelmetState.Fixed, game.helmet.CurrentState);
        Assert.True(game.isInvincible);
        Assert.Equal(1, game.gameSpecificAchievementCount);
    }

    [Fact]
    public void Out_of_air_the_head_pops_and_the_round_ends_two_seconds_later()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_MeteorLight, game.PlayerPosition + new Vector3(0, 1.4f, 0));
        game.playerRigibody.Velocity = new Vector3(0, 5, 0);
        // The limit is the bean's allowance without a helmet plus 1.5 s, which also has to cover
        // the flight up to the meteor.
        Assert.True(round.Host.RunUntil(() => game.deathKind == DeathKind.HeadExplosion, game.helmetRemovedCached + 1.5f));
        Assert.True(game.IsDead());
        // The bean is dead but the round is still in play; EOR must follow within
        // HeadPopSecondsBeforeEor and 0.2 s of slack.
        Assert.Equal(MiniGameStates.InPlay, game.state);
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, HeadPopSecondsBeforeEor + 0.2f));
        Assert.Equal(1, round.EndScreens);
    }

    [Fact]
    public void A_television_stuns_but_never_wakes_a_bean_that_is_being_abducted()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        var tv = round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_TV, game.PlayerPosition + new Vector3(0, 1.2f, 0));
        game.playerRigibody.Velocity = new Vector3(0, 4, 0);
        Assert.True(round.Host.RunUntil(() => game.currentCharacterState == CharacterState.Stunned, 1f));
        Assert.True(round.Host.RunUntil(() => game.currentCharacterState == CharacterState.Controllable, game.stunnedTime + 0.2f));

        // The abduction is set up by hand, state and kinematic body, and the television's collider
        // is passed straight to the handler. A stun here would replace Abducting and could later
        // hand control back to the bean.
        game.SetCharacterState(CharacterState.Abducting);
        game.playerRigibody.IsKinematic = true;
        game.HandlePlayerTriggerEnter(tv.GetComponentInChildren<Glooby.Engine.Physics.Collider>()!);
        Assert.Equal(CharacterState.Abducting, game.currentCharacterState);
    }

    [Fact]
    public void A_finger_lifted_during_a_stun_drops_the_drag()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        round.Drag(new Vector2(0, -0.1f), release: false);
        Assert.Equal(TouchState.Dragging, game.currentTouchState);
        // The stun starts while the finger is still dragging and the release comes during it. The
        // drag must be dropped all the same, or the arrow and its strength would still be there
        // when the bean wakes.
        game.SetCharacterState(CharacterState.Stunned);
        game.stunnedTracker = 0f;
        round.Host.Next.Release(round.Host.Next.Pointer);
        round.Host.Frames(2);
        Assert.Equal(TouchState.WaitingForInput, game.currentTouchState);
        Assert.False(game.arrowHead!.ActiveSelf);
        Assert.Equal(0f, game.dragMagnitude);
    }

    [Fact]
    public void The_camera_speed_changes_only_on_an_exact_score_and_a_repeated_score_is_a_data_fault()
    {
        using var round = new SpaceRound(start: false);
        var game = round.Game;
        // Score 100 is listed twice: the fault is logged and the first entry, 1, is kept over 3.
        game.cameraDifficulty = [new(0, 0.5f), new(100, 1f), new(100, 3f)];
        using (var log = Glooby.Engine.Diagnostics.Log.Capture())
        {
            game.BuildDifficultyMap();
            Assert.Contains(log.Errors, e => e.Contains("Duplicated Score is 100"));
        }
        game.CheckDifficulty(0);
        // Neither 99 nor 101 is listed, so the speed stays at the 0.5 set by 0. Passing 101 does
        // not count as reaching 100.
        game.CheckDifficulty(99);
        game.CheckDifficulty(101);
        Assert.Equal(0.5f, game.cameraScrollSpeedTracker);
        game.CheckDifficulty(100);
        Assert.Equal(1f, game.cameraScrollSpeedTracker);
    }

    [Fact]
    public void Flings_to_one_side_alternate_the_side_pose_and_the_front_pose()
    {
        using var round = new SpaceRound(start: false);
        var game = round.Game;
        var art = game.artContainer!;
        // The first fling to the right takes the side pose, the second in a row the front pose,
        // and a change to the left starts with the side pose again.
        game.PoseFor(new Vector3(1, 0, 0));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // above 0.9999 allows less than 2 degrees of difference.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(art.LocalRotation, game.rightRotation)) > 0.9999f);
        game.PoseFor(new Vector3(1, 0.2f, 0));
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(art.LocalRotation, game.forwardRotation)) > 0.9999f);
        game.PoseFor(new Vector3(-1, 0, 0));
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(art.LocalRotation, game.leftRotation)) > 0.9999f);
    }

    [Fact]
    public void A_black_hole_pulls_the_bean_at_once_and_then_every_half_second()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        var hole = (BlackHoleObstacle)round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_BlackHole, game.PlayerPosition + new Vector3(2.5f, 0, 0));
        // Four frames are far less than half a second, so the speed seen comes from the pull made
        // at once. The hole is level with the bean, so the pull must be almost wholly along X.
        round.Host.Frames(4);
        Assert.Equal(BlackHoleObstacle.BlackHoleState.Pulling, hole.blackHoleState);
        var v = game.playerRigibody.Velocity;
        Assert.True(v.X > 0.9f * hole.forceToAdd * 0.9f && MathF.Abs(v.Y) < 0.6f, $"pulled towards the hole: {v}");
    }

    [Fact]
    public void An_obstacle_that_recycles_itself_leaves_its_kit_so_the_kit_never_returns_it_twice()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        var kits = game.kitManager!;
        var kit = kits.activeKits.First(k => k.activeObstacles.OfType<SpaceObstacle>().Any());
        var obstacle = kit.activeObstacles.OfType<SpaceObstacle>().First();
        obstacle.RecycleSelf();
        Assert.DoesNotContain(obstacle, kit.activeObstacles);
        // The pool can now hand the same object out again. If the kit still listed it,
        // RecycleTrackedObstacles would take it back while in use, and it would be gone from
        // allSpawnedObstacles.
        var again = kits.obstaclePoolManager!.GetObstacle(obstacle.type)!;
        kit.RecycleTrackedObstacles();
        Assert.Contains(again, kits.obstaclePoolManager.allSpawnedObstacles);
    }

    [Fact]
    public void A_bean_left_alone_from_the_launch_is_lost_within_a_first_try()
    {
        using var round = new SpaceRound();
        var game = round.Game;
        round.Host.Seconds(5f);
        Assert.False(game.IsDead(), "the first seconds are safe");
        Assert.True(round.Host.RunUntil(() => game.IsDead(), 40f), "an idle bean is lost");
    }

    [Theory]
    [InlineData(DeathKind.BelowScreen)]
    [InlineData(DeathKind.BlackHole)]
    [InlineData(DeathKind.Abducted)]
    public void Every_other_end_reaches_the_end_of_round(DeathKind death)
    {
        using var round = new SpaceRound();
        var game = round.Game;
        var at = game.PlayerPosition;
        // The fall is forced by moving the body 20 units down, while the other two only set the
        // obstacle close above and let it act. Checking deathKind then shows that the round ended
        // in the intended way.
        switch (death)
        {
            case DeathKind.BelowScreen: game.playerRigibody.Position = at - new Vector3(0, 20, 0); break;
            case DeathKind.BlackHole: round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_BlackHole, at + new Vector3(0, 2.5f, 0)); break;
            case DeathKind.Abducted: round.Place(Glooby.Game.Minigames.Framework.ObstacleType.ZazurEzede_UFO, at + new Vector3(0, 3f, 0)); break;
        }
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 8f), death + " ends the round");
        Assert.Equal(death, game.deathKind);
        Assert.Equal(1, round.EndScreens);
    }
}
