/*
 * Plays whole sled rounds headless and checks how they end, score, respawn and react to input.
 * Most tests ride in with StartAndRideIn, set an obstacle a few units ahead with PlaceAhead and
 * run the host until the game reports death, a respawn or the end of the round. Death and the end
 * of the round are separate moments: the crash comes first, and the EOR state follows within
 * seconds. Tests that choose a bean change a static selection and must restore it through
 * ForgetBeans.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Screens.Minigames;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Death = Glooby.Game.Minigames.Runners.VivedirOvizo.VivedirOvizoManager.PlayerDeathType;

namespace Glooby.Content.Tests.Minigames.VivedirOvizo;

/// <summary>
/// The selected character, the currencies and the saved tutorial flag are static, so these tests
/// must not run beside others that use them.
/// </summary>
[Collection("Static game state")]
public class SledRoundTests
{
    [Fact]
    public void A_sled_left_alone_rides_in_crashes_and_the_round_ends_paid_out_once_with_the_distance_as_score()
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        Assert.Equal(VivedirOvizoManager.PlayerState.Playing, game.currentPlayerState);
        Assert.InRange(game.playerContainer.Position.Z, 0f, 3f);

        round.Host.Seconds(2f);
        Assert.False(game.IsDead());
        Assert.Equal(game.CalculateScoreFromDistance(game.playerContainer.Position.Z), game.scoreEarnedByDistanceTravelled);
        Assert.True(game.currentScore > 0);

        Assert.True(round.Host.RunUntil(() => game.IsDead(), 60f), "a sled that never steers must meet something");
        // The score is noted at death and compared again after the payout, so nothing may be added
        // while the crash plays out.
        int scoreAtDeath = game.currentScore;
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 4f));
        Assert.True(game.PaidOut);
        Assert.Equal(1, round.EndScreens);
        Assert.Equal(scoreAtDeath, game.currentScore);
        // The stored record may already be higher than this round's score, hence at least rather
        // than equal.
        Assert.True(Inventory.Currencies.Get(Inventory.CurrencyTypes.VivedirOvizo_HighScore) >= scoreAtDeath);
    }

    /// <summary>
    /// A depth of 12.2 rounds up to 13, and a negative depth, as on the slope before the run, is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(12.2f, 13)]
    [InlineData(-4f, 0)]
    public void Distance_scores_round_up_and_never_below_nothing(float depth, int score) =>
        Assert.Equal(score, new SledRound().Game.CalculateScoreFromDistance(depth));

    [Fact]
    public void A_crystal_met_by_the_sled_counts_once_though_its_ray_sees_it_on_several_steps()
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        var crystal = round.PlaceAhead(ObstacleType.VivedirOvizo_Crystal, 4f);
        int kills = 0;
        // The event fires on each step in which the ray sees the crystal, two or three times here,
        // yet the score and the achievement count may rise only once. Despite its name, the event
        // does not mean the sled died.
        crystal.OnPlayerKill += () => kills++;
        round.Host.Seconds(0.8f);
        Assert.False(game.IsDead());
        Assert.Equal(game.crystalScoreValue, game.scoreEarnedFromCollectingCrystals);
        Assert.Equal(1, game.gameSpecificAchievementCount);
        Assert.InRange(kills, 2, 3);
        Assert.True(game.currentScore >= game.scoreEarnedByDistanceTravelled + game.crystalScoreValue);
    }

    [Theory]
    [InlineData(ObstacleType.VivedirOvizo_ConstructionWall, Death.SarcophagusSlamPlayer)]
    [InlineData(ObstacleType.VivedirOvizo_Block_Basic, Death.ShatterSarcophagusLaunchPlayer)]
    [InlineData(ObstacleType.VivedirOvizo_ExplosiveCrate, Death.ShatterSarcophagusGibsplodePlayer)]
    [InlineData(ObstacleType.VivedirOvizo_Stream, Death.DrownDeath)]
    [InlineData(ObstacleType.VivedirOvizo_SpikePit, Death.ShatterSarcophagusLaunchPlayer)]
    public void Each_kind_of_obstacle_ends_the_ride_its_own_way_and_a_fence_does_not(ObstacleType type, Death death)
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        // The fence is met first: it only loses its "Fence" child, and the same ride goes on to
        // the obstacle that kills.
        var fence = round.PlaceAhead(ObstacleType.VivedirOvizo_BasicBlock, 3f);
        round.Host.Seconds(0.5f);
        Assert.False(game.IsDead());
        Assert.False(fence.Object.Transform.Find("Fence")!.Object.ActiveSelf);
        round.PlaceAhead(type, 4f);
        Assert.True(round.Host.RunUntil(() => game.IsDead(), 2f));
        Assert.Equal(death, game.LastDeath);
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 4f));
    }

    [Fact]
    public void The_hud_s_speed_lines_rush_while_the_sled_runs_down_the_course_die_away_in_a_crash_and_go_with_the_round()
    {
        var round = new SledRound(withScreens: true);
        // The sled's how-to card has been seen, so the round rides at once.
        Game.Core.Save.SaveHandler.SetInt(MiniGame.TutorialShownKey + Game.Core.MiniGameType.VivedirOvizo, 1);
        var lines = round.Rig!.Hud.speedFx;
        Assert.False(lines.Object.ActiveInHierarchy);
        round.StartAndRideIn();
        round.Host.Seconds(1.5f);
        Assert.True(lines.Object.ActiveSelf);
        Assert.True(lines.Strength > 0.9f, $"strength {lines.Strength}");
        lines.Refresh();
        // Each speed line is one triangle, so at this strength the refreshed mesh must hold as
        // many triangles as there are lines.
        Assert.Equal(SpeedLines.Count, lines.Mesh.TriangleCount);
        round.PlaceAhead(ObstacleType.VivedirOvizo_ConstructionWall, 4f);
        Assert.True(round.Host.RunUntil(() => round.Game.IsDead(), 2f));
        round.Host.Seconds(0.6f);
        Assert.Equal(0f, lines.Strength);
        round.Game.Unload();
        Assert.False(lines.Object.ActiveSelf);
    }

    [Fact]
    public void A_shielded_crash_puts_the_sled_at_the_respawn_point_not_back_at_the_obstacle_and_the_next_one_kills()
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        game.remainingSafeImpacts = 1;
        var wall = round.PlaceAhead(ObstacleType.VivedirOvizo_ConstructionWall, 4f);
        Assert.True(round.Host.RunUntil(() => game.RespawnsBegun == 1, 2f));
        // The point is read as soon as the respawn begins, from the kit the sled is on at that
        // moment, and the sled must be there two frames later.
        var point = round.Kits.GetCurrentKit()!.GetRespawnPoint()!.Position;
        round.Host.Frames(2);
        Assert.False(game.IsDead());
        Assert.Equal(0, game.remainingSafeImpacts);
        Assert.True(Vector3.Distance(point, game.playerContainer.Position) < 1f, $"at {game.playerContainer.Position}, respawn point {point}");
        Assert.True(round.Sled.globalSpeedMultiplier < 0.2f);
        // The shield is spent, so this wall has to go before the sled rides on, or it could end
        // the round during the slow restart.
        round.Kits.obstaclePoolManager!.RecycleObstacle(wall);

        // The speed multiplier starts below 0.2 after the respawn and must be back at exactly 1
        // after 2.1 seconds.
        round.Host.Seconds(2.1f);
        Assert.Equal(1f, round.Sled.globalSpeedMultiplier);
        Assert.False(game.IsDead());
        round.PlaceAhead(ObstacleType.VivedirOvizo_ConstructionWall, 4f);
        Assert.True(round.Host.RunUntil(() => game.IsDead(), 2f));
    }

    [Fact]
    public void Swipes_and_taps_on_a_paused_round_change_no_lane_and_jump_nothing()
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        game.SetState(MiniGameStates.Paused);
        int lane = round.Sled.currentLaneIndex;
        var host = round.Host;
        // A swipe of 360 pixels to the right, followed by a tap, all while paused.
        host.Next.Press(new Vector2(540, 900));
        host.Frame();
        host.Next.Pointer = new Vector2(900, 900);
        host.Frame();
        host.Next.Release(new Vector2(900, 900));
        host.Frame();
        host.Next.Press(new Vector2(540, 900));
        host.Frame();
        host.Next.Release(new Vector2(540, 900));
        host.Frames(2);
        // The round runs on for three frames so that input kept back during the pause would show
        // up as a lane change or a jump.
        game.SetState(MiniGameStates.InPlay);
        host.Frames(3);
        Assert.Equal(lane, round.Sled.currentLaneIndex);
        Assert.Equal(0f, round.Sled.currentJumpForce);

        // The same swipe in play does change the lane, which shows that the pause, not the
        // gesture, stopped the first one.
        host.Next.Press(new Vector2(540, 900));
        host.Frame();
        host.Next.Pointer = new Vector2(900, 900);
        host.Frame();
        host.Next.Release(new Vector2(900, 900));
        host.Frames(2);
        Assert.Equal(lane + 1, round.Sled.currentLaneIndex);
    }

    [Fact]
    public void The_tazzle_bean_is_its_own_sled_and_goes_off_with_a_bang_whatever_it_meets()
    {
        var round = new SledRound(withBeans: true);
        Game.Core.Characters.CharacterManager.CurrentCharacterID = "Tazzle";
        try
        {
            var game = round.Game;
            round.StartAndRideIn();
            Assert.Equal(VivedirOvizoPlayerController.SarcophagusType.CharacterIsSarcophagus, round.Sled.sarcophagusType);
            round.PlaceAhead(ObstacleType.VivedirOvizo_Pillar, 4f);
            Assert.True(round.Host.RunUntil(() => game.IsDead(), 2f));
            Assert.Equal(Death.TazzleDeath, game.LastDeath);
        }
        finally { ForgetBeans(); }
    }

    [Fact]
    public void Every_bean_sits_in_the_sled_with_its_sled_clips()
    {
        // Capturing starts before the round is built, so errors logged while loading count as well
        // as those from putting in each bean.
        using var log = Glooby.Engine.Diagnostics.Log.Capture();
        var round = new SledRound(withBeans: true);
        try
        {
            foreach (var bean in Game.Core.Characters.CharacterManager.CharacterDataBaseIterator)
            {
                Game.Core.Characters.CharacterManager.CurrentCharacterID = bean.id;
                round.Game.LoadPlayerArt();
                round.Host.Frames(2);
                Assert.True(round.Game.loadedPlayerArtPrefab is { } art && art.ActiveInHierarchy, bean.id + " has art in the sled");
                Assert.Same(Glooby.Content.Minigames.VivedirOvizo.Sled.SledClips.BeanController, round.Sled.characterAnimator?.Controller);
            }
        }
        finally { ForgetBeans(); }
        // Several beans can log the same error, so the failure message names each distinct one
        // once.
        Assert.True(!log.Errors.Any(), string.Join(" | ", log.Errors.Distinct()));
    }

    [Fact]
    public void Below_the_fall_height_the_ride_ends_only_under_the_sled_s_own_physics()
    {
        var round = new SledRound();
        var game = round.Game;
        round.StartAndRideIn();
        // The sled is put far below the course with its physics off, where five frames must not
        // kill it. Switching to GameplayPhysics alone then brings the fall death.
        round.Sled.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
        round.Sled.PlayerRigidBody.Position = new Vector3(0, -150f, 10f);
        round.Host.Frames(5);
        Assert.False(game.IsDead());
        round.Sled.controlState = VivedirOvizoPlayerController.PlayerControlState.GameplayPhysics;
        round.Host.Frames(3);
        Assert.True(game.IsDead());
        Assert.Equal(Death.FallDeath, game.LastDeath);
    }

    /// <summary>
    /// The selected character is static and would carry over into later tests, so callers run this
    /// in a finally block.
    /// </summary>
    private static void ForgetBeans() =>
        Game.Core.Characters.CharacterManager.CurrentCharacterID = Game.Core.Characters.CharacterManager.StartingCharacter;

    [Fact]
    public void A_crane_snaps_its_rope_once_as_the_sled_nears_lands_its_crate_in_the_lane_and_hangs_it_again_from_the_pool()
    {
        var round = new SledRound();
        round.StartAndRideIn();
        // At 60 ahead the crane is out of its drop distance, so the first frames must leave the
        // rope whole and the crate hanging.
        var obstacle = round.PlaceAhead(ObstacleType.VivedirOvizo_ExplosiveCrate, 60f);
        var crane = obstacle.GetComponent<VivedirOvizoCraneObstacleTrigger>()!;
        var crate = obstacle.Object.Child("Crate");
        int cuts = 0, landings = 0;
        crane.onRopeCutTrigger += () => cuts++;
        crane.onCrateLandTrigger += () => landings++;
        round.Host.Frames(3);
        Assert.Equal(0, cuts); // still beyond the drop distance
        Assert.True(crate.Transform.LocalPosition.Y > 2f);

        round.Host.RunUntil(() => landings > 0, 4f);
        // Cut and landing are counted separately, since each must fire once although the sled
        // keeps coming nearer during the fall.
        Assert.Equal(1, cuts);
        Assert.Equal(1, landings);
        Assert.InRange(crate.Transform.LocalPosition.Y, -0.01f, 0.3f);
        Assert.False(obstacle.Object.Child("Rope").ActiveSelf);

        // Back to the pool and out again, far ahead of the sled.
        obstacle.OnReset();
        // Switching the object off and on stands for its trip through the pool while keeping hold
        // of this same crane.
        obstacle.Object.SetActive(false);
        // Only Z changes, so the crane stays in its lane but is out of drop distance again;
        // nearer, it could cut the rope before the check.
        obstacle.Transform.Position = obstacle.Transform.Position with { Z = round.Game.playerContainer.Position.Z + 100f };
        obstacle.Object.SetActive(true);
        round.Host.Frames(2);
        Assert.True(obstacle.Object.Child("Rope").ActiveSelf);
        Assert.True(crate.Transform.LocalPosition.Y > 2f);
    }
}
