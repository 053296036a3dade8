/*
 * Drives whole boat races headless and checks steering, speed, collisions, the end of a round, kit
 * choice and the shark's path. The collision tests place an obstacle with Ahead, then let
 * RunStraightUntil hold the boat on a straight line until a condition holds or its time is up.
 * Score-driven tests write the CurrentScore currency, which is static state, and tests in one
 * xUnit collection do not run in parallel with each other.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.VivizIvarodove;

[Collection(Scenes.SceneCollection.Name)]
public class BoatRoundTests
{
    [Fact]
    public void The_boat_moves_off_unsteered_under_the_lights_then_a_held_finger_steers_left_and_letting_go_right()
    {
        using var round = new BoatRound(start: false);
        round.Manager.StartMiniGame();
        var game = round.Game;
        var c = game.playerController;
        // The finger goes down while the start lights still run, so the press must not steer until
        // playerHasControl turns true. It stays down, and the same hold then steers left with no
        // second press.
        round.Host.Next.Press(BoatRound.Touch);
        round.Host.Seconds(0.8f);
        Assert.False(game.playerHasControl);
        Assert.Equal(0f, c.pointOnCurve);
        Assert.True(game.BoatPosition.Z > 0.5f, "the boat is already under way");
        round.Host.RunUntil(() => game.playerHasControl, 2f);
        round.Host.Seconds(0.3f);
        Assert.True(c.pointOnCurve < -0.3f && c.dir.X < 0f, $"holding steers left ({c.pointOnCurve})");
        round.Host.Next.Release(BoatRound.Touch);
        round.Host.Seconds(0.5f);
        Assert.True(c.pointOnCurve > 0f && c.dir.X > 0f, $"letting go steers right ({c.pointOnCurve})");
        Assert.Equal(5f, c.GetBoostedSpeed(), 2);
    }

    [Fact]
    public void A_score_in_a_harder_band_speeds_the_boat_up_even_though_the_check_falls_on_stepless_frames()
    {
        using var round = new BoatRound();
        var game = round.Game;
        var c = game.playerController;
        // Frames of a sixtieth against steps of a fiftieth: every sixth frame has no step.
        game.currentScore = 99999;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 2000);
        // Waits for both the Medium band and the end of the speed change, since the speed is read
        // straight after. From 5 at the start it must reach 7 at a score of 2000, and the boost
        // then adds 2 for 9.
        round.RunStraightUntil(() => c.lastDifficulty == KitDifficulty.Medium && !c.ChangingSpeed, 4f);
        Assert.Equal(KitDifficulty.Medium, c.lastDifficulty);
        Assert.Equal(7f, c.GetBoostedSpeed(), 2);
        c.StartBoostCoroutine();
        round.Host.Frames(3);
        Assert.Equal(9f, c.GetBoostedSpeed(), 2);
    }

    [Theory]
    [InlineData(ObstacleType.VivizIvarodove_Barrel, true, false)]
    [InlineData(ObstacleType.VivizIvarodove_Island, true, false)]
    [InlineData(ObstacleType.VivizIvarodove_Shark, true, false)]
    [InlineData(ObstacleType.VivizIvarodove_Whirlpool, true, false)]
    [InlineData(ObstacleType.VivizIvarodove_Side, true, true)]
    [InlineData(ObstacleType.VivizIvarodove_Rocks, false, true)]
    public void A_shield_takes_any_hit_but_the_bank(ObstacleType type, bool shield, bool dies)
    {
        using var round = new BoatRound();
        var game = round.Game;
        game.remainingSafeImpacts = shield ? 1 : 0;
        bool killRaised = false;
        var obstacle = round.Ahead(type, 3f);
        // The bank is moved from 3 units ahead to 2 behind the boat, at the boat's own X, and must
        // still raise the kill.
        if (type == ObstacleType.VivizIvarodove_Side) obstacle.Transform.Position = game.BoatPosition with { Z = game.BoatPosition.Z - 2f };
        obstacle.OnPlayerKill += () => killRaised = true;
        // OnPlayerKill is raised for a shielded hit too, so the wait ends on the contact and not
        // on a death.
        round.RunStraightUntil(() => killRaised, 2f);
        round.Host.Frames(2);
        Assert.True(killRaised, "the boat reached the " + type);
        Assert.Equal(dies, game.IsDead());
        // A shielded hit uses up the one safe impact, 1 to 0, except at the bank, which kills and
        // leaves it at 1. Rocks start with 0 and stay there.
        Assert.Equal(shield && type == ObstacleType.VivizIvarodove_Side ? 1 : 0, game.remainingSafeImpacts);
        Assert.False(round.World.Audio.IsPlaying("Water_Engine_Lp"), "the engine cuts out, shield or not");
        if (dies) Assert.Equal(type is ObstacleType.VivizIvarodove_Shark or ObstacleType.VivizIvarodove_Whirlpool ? VivizIvarodoveDeathType.Fall : VivizIvarodoveDeathType.Ragdoll, game.lastDeath);
    }

    [Fact]
    public void A_penguin_is_rescued_once_and_a_touch_after_a_crash_ends_the_round_at_once()
    {
        using var log = Log.Capture();
        using var round = new BoatRound();
        var game = round.Game;
        var penguin = (VivizIvarodovePenguin)round.Ahead(ObstacleType.VivizIvarodove_Penguin, 3f);
        round.RunStraightUntil(() => penguin.Rescued, 2f);
        round.Host.Seconds(0.5f);
        // The rescued penguin is put back 2 units ahead. At about 5 units a second the boat covers
        // some 4 in 0.8 s, so it passes the penguin again and the count must stay at 1.
        penguin.Transform.Position = game.BoatPosition with { Z = game.BoatPosition.Z + 2f };
        round.RunStraightUntil(() => false, 0.8f);
        Assert.Equal(1, game.gameSpecificAchievementCount);

        int score = game.currentScore;
        round.Ahead(ObstacleType.VivizIvarodove_Rocks, 3f);
        round.RunStraightUntil(() => game.IsDead(), 2f);
        Assert.True(game.IsDead());
        // A press shorter than a step: the round must still see it.
        round.Host.Next.Press(BoatRound.Touch);
        round.Host.Frame(0.005f);
        round.Host.Next.Release(BoatRound.Touch);
        round.Host.Frames(3);
        Assert.True(game.state == MiniGameStates.EOR || game.PaidOut, $"the round ends at a touch ({game.state})");
        Assert.True(game.currentScore >= score, "the score never drops");
        // Trophies and achievements are not loaded here; nothing of the round's own may fail.
        var own = log.Errors.Where(e => e.Contains("Viviz", StringComparison.Ordinal) || e.Contains("Shark", StringComparison.Ordinal)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }

    [Fact]
    public void A_crash_left_alone_ends_the_round_after_its_delay()
    {
        using var round = new BoatRound();
        var game = round.Game;
        round.Ahead(ObstacleType.VivizIvarodove_Island, 3f);
        Assert.True(round.RunStraightUntil(() => game.IsDead(), 2f), "the boat reached the island");
        // RunStraightUntil returns as soon as it sees the death, so the delay is counted from
        // about there. The first check falls 0.3 s before eorDelay runs out and the second 0.2 s
        // after it.
        round.Host.Seconds(game.eorDelay - 0.3f);
        Assert.Equal(MiniGameStates.InPlay, game.state);
        round.Host.Seconds(0.5f);
        Assert.NotEqual(MiniGameStates.InPlay, game.state);
    }

    [Fact]
    public void Each_new_difficulty_opens_with_its_introduction_kit()
    {
        using var round = new BoatRound();
        var kits = (VivizIvarodoveKitManager)round.Game.kitManager!;
        // Starting from VeryEasy makes a score of 1000 a change of band. The first LoadKit in a
        // band must give its introduction kit and the second the plain one, and each pass starts
        // from the band the last one left.
        kits.lastDifficulty = KitDifficulty.VeryEasy;
        foreach (var (score, intro, then) in new[]
        {
            (1000, KitDifficulty.AlternateEasy, KitDifficulty.Easy),
            (2000, KitDifficulty.AlternateMedium, KitDifficulty.Medium),
            (5000, KitDifficulty.AlternativeHard, KitDifficulty.Hard),
        })
        {
            Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, score);
            Assert.Equal(intro, kits.LoadKit().KitDifficulty);
            Assert.Equal(then, kits.LoadKit().KitDifficulty);
        }
    }

    [Fact]
    public void A_shark_shuttles_between_its_points_turning_at_each_end_and_keeps_its_timer()
    {
        using var round = new BoatRound();
        var shark = (WhirlpoolSharkObstacle)round.Ahead(ObstacleType.VivizIvarodove_Shark, 20f);
        var from = new Glooby.Engine.Scenes.SceneObject("From");
        var to = new Glooby.Engine.Scenes.SceneObject("To");
        round.World.Add(from);
        round.World.Add(to);
        from.Transform.Position = new System.Numerics.Vector3(-2f, 0, 30f);
        to.Transform.Position = new System.Numerics.Vector3(2f, 0, 30f);
        var turns = new List<string>();
        shark.SharkAnimator += turns.Add;
        shark.traversalTimeTracker = 0f;
        shark.SetParams(new WhirlpoolSharkEditorData { speed = 1f, start = from.Transform, end = to.Transform });
        round.Host.Frame();
        // With the timer at 0 the shark starts at the end point, X = 2, and turns left. Half a
        // second later it is near the middle, X = 0, and 0.6 s after that it has turned right at X
        // = -2, so a crossing takes about a second.
        Assert.Equal(2f, shark.Transform.Position.X, 3);
        Assert.Equal(["TurnLeft"], turns);
        round.Host.Seconds(0.5f);
        Assert.InRange(shark.Transform.Position.X, -0.3f, 0.3f);
        round.Host.Seconds(0.6f);
        Assert.Equal(["TurnLeft", "TurnRight"], turns);
    }
}
