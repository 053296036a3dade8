/*
 * Checks the life of a mini-game round: start, pause, end and payout, each happening once however
 * often a state is set again. Round puts a CountingRound in a headless world, and the tests move
 * it with SetState, from NotStarted through InPlay to EOR. The end-of-round screen is reached
 * through a static hook on MinigameScreens, which Round clears so that one test's hook does not
 * answer in another.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Tests.Minigames;

public class RoundStateTests
{
    /// <summary>
    /// Counts the calls of the overridable steps and still runs the base versions, so the round
    /// under test behaves as usual.
    /// </summary>
    private sealed class CountingRound : MiniGame
    {
        public int Starts, Completions, PauseOn, PauseOff;

        public override bool IsDead() => false;

        public override void StartGame() { base.StartGame(); Starts++; }

        public override void GameCompleted() { base.GameCompleted(); Completions++; }

        public override void OnPauseActive() { base.OnPauseActive(); PauseOn++; }

        public override void OnPauseReleased() { base.OnPauseReleased(); PauseOff++; }
    }

    private static (World, HeadlessHost, CountingRound) Round()
    {
        MinigameScreens.Clear();
        var world = new World();
        var round = new SceneObject("Round").AddComponent(new CountingRound());
        world.Add(round.Object);
        var host = new HeadlessHost(world);
        host.Frame();
        return (world, host, round);
    }

    [Fact]
    public void A_round_starts_once_pauses_and_resumes_without_restarting_and_ends_once()
    {
        var (world, host, round) = Round();
        Assert.Equal(MiniGameStates.NotLoaded, round.state);
        round.SetState(MiniGameStates.NotStarted);
        round.SetState(MiniGameStates.InPlay);
        host.Seconds(0.5f);
        float started = round.timeMinigameStarted;
        // Setting the state it is already in must not start the round a second time.
        round.SetState(MiniGameStates.InPlay);
        Assert.Equal(1, round.Starts);

        round.SetState(MiniGameStates.Paused);
        Assert.Equal(0f, world.Time.TimeScale);
        // InPlay after Paused is a resume: the start count and start time stay as they were, and
        // the time scale returns from 0 to 1.
        round.SetState(MiniGameStates.InPlay);
        Assert.Equal((1, 1, 1), (round.Starts, round.PauseOn, round.PauseOff));
        Assert.Equal(started, round.timeMinigameStarted);
        Assert.Equal(1f, world.Time.TimeScale);

        round.SetState(MiniGameStates.EOR);
        // A second EOR and a late jackpot callback both come after the payout, and neither may
        // complete the round again.
        round.SetState(MiniGameStates.EOR);
        round.JackPotClaimedCallback();
        Assert.True(round.PaidOut);
        Assert.Equal(1, round.Completions);
    }

    [Fact]
    public void The_first_moments_of_a_round_ignore_input()
    {
        var (_, host, round) = Round();
        round.SetState(MiniGameStates.NotStarted);
        round.SetState(MiniGameStates.InPlay);
        // No frame runs between these calls, so updates alone, however many, do not get past the
        // input buffer.
        for (int i = 0; i < 4; i++) { round.UpdateGamePlay(); }
        Assert.False(round.InputBufferPassed);
        host.Seconds(0.4f);
        // Stops after thirty frames at most, so a buffer that never passes fails the assertion
        // instead of hanging the test.
        for (int i = 0; i < 30 && !round.InputBufferPassed; i++) { host.Frame(); round.UpdateGamePlay(); }
        Assert.True(round.InputBufferPassed);
        Assert.True(round.inputBufferTimer >= round.inputBufferTime);
    }

    [Fact]
    public void Without_tokens_the_round_pays_out_at_once_and_with_tokens_only_the_popup_does()
    {
        var (_, _, round) = Round();
        MiniGame? offered = null;
        MinigameScreens.ShowPlayBonus = g => offered = g;
        round.SetState(MiniGameStates.NotStarted);
        round.SetState(MiniGameStates.InPlay);
        round.SetState(MiniGameStates.EOR);
        Assert.True(round.PaidOut);
        Assert.Null(offered);

        // The same round is played again, which must clear PaidOut from the first time. The tokens
        // are set after the start and turn the end into an offer: the hook gets this round, and
        // payout waits for the calls below.
        round.SetState(MiniGameStates.NotStarted);
        round.SetState(MiniGameStates.InPlay);
        round.tokensCollectedThisGame = 4;
        round.SetState(MiniGameStates.EOR);
        Assert.Same(round, offered);
        Assert.False(round.PaidOut);
        round.GoToGameCompleted();
        round.JackPotClaimedCallback();
        Assert.True(round.PaidOut);
    }
}
