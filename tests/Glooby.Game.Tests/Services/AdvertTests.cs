/*
 * Plays rewarded adverts through the ads wrapper in a headless game and checks which of the two
 * callbacks runs, how often, and what is left open afterwards. Each test starts a world with its
 * services settled, sets the local mediation's switches (no fill, failed display, skipped show,
 * show length), then runs frames so that loads and shows can progress. Counters captured by the
 * callbacks hold the result. Log capture starts before the world is built, so start-up messages
 * are captured too.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Services.Ads;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Services;

/// <summary>
/// xUnit runs classes of one collection one after another. The worlds reset and share static
/// services, so two of these classes running side by side would disturb each other.
/// </summary>
[Collection(LogCollection.Name)]
public class AdvertTests
{
    public enum Outcome { Watched, Skipped, FailedDisplay, NoFill }

    /// <summary>
    /// Start-up is run to its end here because the ads layer waits for the consent answer. The
    /// caller owns the returned world and must dispose it.
    /// </summary>
    private static ServicesWorld ReadyGame()
    {
        var game = new ServicesWorld().StartServices();
        game.SettleStartup();
        return game;
    }

    [Theory]
    [InlineData(Outcome.Watched, 1, 0)]
    [InlineData(Outcome.Skipped, 0, 1)]
    [InlineData(Outcome.FailedDisplay, 0, 1)]
    [InlineData(Outcome.NoFill, 0, 1)]
    public void A_watched_advert_pays_once_and_any_other_ending_pays_nothing_and_leaves_nothing_open(Outcome outcome, int paid, int failed)
    {
        using var log = Log.Capture();
        using var game = ReadyGame();
        game.Ads.NoFill = outcome == Outcome.NoFill;
        game.Ads.FailDisplay = outcome == Outcome.FailedDisplay;
        game.Ads.SkipShows = outcome == Outcome.Skipped;
        // Without fill no advert becomes ready, so waiting for readiness would fail the test; a
        // second of frames is run instead before the show is asked for.
        if (outcome != Outcome.NoFill)
            Assert.True(game.Host.RunUntil(() => game.Wrapper!.IsIncentivizedReady(), 2f), "no advert became ready");
        else game.Host.Seconds(1f);

        int paidCount = 0, failedCount = 0;
        game.Wrapper!.ShowIncentivized("PlayBonusTriple", () =>
        {
            paidCount++;
            // A failed reload after the close must not run the failure action of a paid show.
            game.Ads.NoFill = true;
        }, () => failedCount++);
        // The callbacks are counted only after eight seconds of frames, so a second or late
        // callback within that time would show up in the counts as well.
        game.Host.Seconds(8f);

        Assert.Equal(paid, paidCount);
        Assert.Equal(failed, failedCount);
        Assert.Null(game.Ads.Current);
        Assert.False(game.AdManager!.AreAdsPlaying);
    }

    [Fact]
    public void With_no_advert_ready_the_failure_runs_at_once_and_a_load_starts()
    {
        using var log = Log.Capture();
        using var game = ReadyGame();
        game.Host.Seconds(1f);
        game.Ads.ShowSeconds = 0.5f;
        Assert.True(game.Wrapper!.IsIncentivizedReady());
        game.Wrapper.ShowIncentivized("FreeChest", () => { }, () => { });
        game.Host.Frame();
        // Read after the first show was asked for and a frame has run, so the difference below
        // belongs to the second request alone.
        int loadsBefore = game.Ads.LoadRequests;
        int failed = 0;
        game.Wrapper.ShowIncentivized("FreeChest", () => { }, () => failed++);
        // No frame runs between the request and these checks: both the failure action and the new
        // load request must happen inside the call itself.
        Assert.Equal(1, failed);
        Assert.Equal(loadsBefore + 1, game.Ads.LoadRequests);
        // Pressing an advert button just as the last video ended is ordinary: nothing is logged as an error.
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_clock_set_back_after_an_advert_does_not_keep_the_next_one_away()
    {
        using var log = Log.Capture();
        using var game = ReadyGame();
        Assert.True(game.Host.RunUntil(() => game.Wrapper!.IsIncentivizedReady(), 2f), "no advert became ready");
        int paid = 0, failed = 0;
        game.Wrapper!.ShowIncentivized("FreeChest", () => paid++, () => failed++);
        game.Host.Seconds(8f);
        Assert.Equal(1, paid);

        // AdjustTime is used because FakeTimeProvider's Advance and SetUtcNow refuse to go
        // backwards. A time kept from the first show now lies a day ahead, yet two seconds of
        // frames must still bring the next advert.
        game.Clock.AdjustTime(game.Clock.GetUtcNow() - TimeSpan.FromDays(1));
        Assert.True(game.Host.RunUntil(() => game.Wrapper.IsIncentivizedReady(), 2f), "no advert became ready again");
        game.Wrapper.ShowIncentivized("FreeChest", () => paid++, () => failed++);
        game.Host.Seconds(8f);
        // The counters run on across both shows: one payout each makes 2, with no failure.
        Assert.Equal((2, 0), (paid, failed));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Advert_buttons_hide_while_no_video_is_ready_and_come_back()
    {
        using var log = Log.Capture();
        using var game = ReadyGame();
        game.Ads.ShowSeconds = 1f;
        var panel = new SceneObject("Panel");
        var button = new SceneObject("WatchButton");
        button.Transform.SetParent(panel.Transform, keepWorldPose: false);
        button.With<HideOnNoAdContent>();
        game.World.Add(panel);
        // One frame after the panel joins the world no video is ready yet, so the follower has
        // already hidden its button.
        game.Host.Frame();
        Assert.False(button.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => button.ActiveSelf, 2f), "the button never came back");
        game.Wrapper!.ShowIncentivized("MapDoubleCoins", () => { }, () => { });
        game.Host.Frames(2);
        Assert.False(button.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => button.ActiveSelf, 5f), "the button never came back after the show");

        // Switched off while the button is visible. With no fill after the next show no video
        // comes back, which would hide the button if the follower still ran.
        HideOnNoAdContent.Enable(false, button);
        game.Ads.NoFill = true;
        game.Wrapper.ShowIncentivized("MapDoubleCoins", () => { }, () => { });
        game.Host.Seconds(3f);
        Assert.True(button.ActiveSelf); // a switched-off follower leaves its object as it is
    }

    [Fact]
    public void Interstitial_and_banner_entry_points_show_nothing()
    {
        using var log = Log.Capture();
        using var game = ReadyGame();
        int done = 0;
        game.Wrapper!.ShowIntersitial(() => done++);
        game.Wrapper.ShowIntersitial(null);
        game.Wrapper.ShowBanner();
        game.Wrapper.HideBanner();
        // Only the first call passed a callback, and it ran without any frame being stepped; the
        // null one was accepted.
        Assert.Equal(1, done);
        Assert.Empty(game.Ads.ShownBanners);
        Assert.Contains(log.Warnings, w => w.Contains("can't set the banner state to False", StringComparison.Ordinal));
    }
}
