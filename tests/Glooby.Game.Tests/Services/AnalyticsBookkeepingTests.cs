/*
 * Checks small pieces of analytics state directly, mostly without starting the services: time
 * spent in areas, the interstitial cool-down, the billboard and milestone timers, and how the
 * back-end base class treats events and values. Time moves only where a test passes seconds to
 * Tick or Update, or swaps the clock behind CoreServices. The tests that need game state build a
 * ServicesWorld or a fresh CoreWorld first, since the wrapper reads static services.
 */
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Foundation.Async;
using Glooby.Game.Services.GeneralAnalytics;
using Glooby.Game.Services.Tracking;
using Glooby.Game.Tests.Core;
using Glooby.Game.Tests.Foundation.SaveData;
using Microsoft.Extensions.Time.Testing;
using Facade = Glooby.Game.Services.Tracking.Analytics;

namespace Glooby.Game.Tests.Services;

/// <summary>The small bookkeeping under the analytics: areas, the interstitial cool-down and a back end's defaults.</summary>
[Collection(LogCollection.Name)]
public class AnalyticsBookkeepingTests
{
    /// <summary>A back end that records nothing of its own, so every event meets the base's default.</summary>
    private sealed class BareBackEnd : AnalyticsBase
    {
        public override bool Enabled { get; set; }
    }

    [Fact]
    public void An_area_entered_twice_keeps_its_time_and_one_never_entered_cannot_be_left()
    {
        var areas = new AreaTracker();
        Assert.True(areas.Enter("game"));
        areas.Tick(2f);
        Assert.False(areas.Enter("game"));
        areas.Tick(1f);
        // The second Enter returns false but does not restart the count: 2 s and 1 s add up to 3.
        Assert.Equal(3f, areas.Areas["game"].duration);

        Assert.False(areas.Exit("hub"));
        Assert.False(areas.Areas["hub"].active);
        Assert.True(areas.Exit("game"));
        areas.Tick(5f);
        // The 5 s ticked after leaving are not added, so the duration stays at 3.
        Assert.Equal(3f, areas.Areas["game"].duration);
    }

    [Theory]
    [InlineData(-30, 90)] // the clock moved back: the whole cool-down again
    [InlineData(40, 50)]
    [InlineData(500, 0)]
    public void The_interstitial_cool_down_counts_from_its_stamp_within_its_length(int secondsSinceStamp, int remaining)
    {
        using var game = new ServicesWorld();
        var wrapper = new AnalyticsWrapper(false);
        wrapper.SetInterstitialCooldownDuration(90);
        // No interstitial has been shown, yet the stamp already equals the world's clock in whole
        // seconds; the cases below count from it.
        Assert.Equal((int)game.Clock.GetUtcNow().ToUnixTimeSeconds(), Facade.GetLastInterstitialAdTime());
        // A second clock replaces the one in CoreServices while the stamp stays. The remainder is
        // 90 less the elapsed seconds, held between 0 and 90: 40 gives 50, 500 gives 0, and -30
        // would give 120 but stops at 90.
        CoreServices.Use(game.World.Random, new FakeTimeProvider(game.Clock.GetUtcNow().AddSeconds(secondsSinceStamp)));
        Assert.Equal(remaining, wrapper.GetInterstitialCooldownRemaining());
    }

    [Fact]
    public void The_billboard_time_out_runs_to_its_remote_length_with_the_frames_and_the_milestone_timers_step_with_it()
    {
        const string remote = "Design/CSV/DefaultRemoteVariables";
        // The row is appended to the table's existing text, so the other remote variables keep
        // their values.
        CoreWorld.FreshStart(overrides: new Dictionary<string, string> { [remote] = CoreWorld.Tables[remote] + "\nbillboard_timeout,2.5\n" });
        RQV.Active = new RQV.Config(false);
        var wrapper = new AnalyticsWrapper(false);
        int milestones = 0;
        wrapper.MilestoneTimers.timers.Add(new UTimer(1f, () => milestones++, false));

        wrapper.Update(1.5f);
        // 1.5 s is short of the billboard's 2.5 but past the milestone timer's 1, so only the
        // latter has fired.
        Assert.Equal((false, 1), (wrapper.BillboardTimer.isComplete(), milestones));
        wrapper.Update(1.5f);
        Assert.True(wrapper.BillboardTimer.isComplete());
        // The billboard's timer holds the full 3 s rather than stopping at 2.5, and the milestone
        // action has still run only once.
        Assert.Equal((2.5f, 3f, 1), (wrapper.BillboardTimer.duration, wrapper.BillboardTimer.timer, milestones));
    }

    [Fact]
    public void A_back_end_ignores_events_it_does_not_take_and_refuses_those_it_takes_but_cannot_record()
    {
        // With the LevelSkip bit cleared, both overloads return Ok before they reach the base's
        // default, which throws.
        var backEnd = new BareBackEnd { ActiveEvents = AnalyticEventTypes.AllEvents & ~AnalyticEventTypes.LevelSkip };
        Assert.Equal(AnalyticsResult.Ok, backEnd.LevelSkip("Ski", null));
        Assert.Equal(AnalyticsResult.Ok, backEnd.LevelSkip(2, null));

        backEnd.ActiveEvents = AnalyticEventTypes.AllEvents;
        var refused = Assert.Throws<NotImplementedException>(() => backEnd.LevelSkip("Ski", null));
        // The message names the concrete class and the exact overload, so a changed signature must
        // change this text too.
        Assert.Equal("BareBackEnd doesn't support LevelSkip(string, IDictionary<string, object>)", refused.Message);
    }

    [Fact]
    public void Reading_a_value_consumes_its_key_only_when_it_was_there()
    {
        var data = new Dictionary<string, object?> { ["score"] = "lots" };
        Assert.Equal(7, AnalyticsBase.GetConvertedValue("missing", data, 7));
        Assert.Single(data);
        // "lots" is no number, so the fallback 7 comes back, but the key was present and is
        // removed all the same.
        Assert.Equal(7, AnalyticsBase.GetConvertedValue("score", data, 7));
        Assert.Empty(data);
    }
}
