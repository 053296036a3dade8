/*
 * Exercises four small services, one test each: the rate-me prompt, cross promotion, crash
 * metadata and the ad settings. The first three build a ServicesWorld, add a component to its
 * world and drive it by direct calls, remote settings or simulated time. They then read the
 * outcome from the preferences, the opened links or the crash metadata store. The ads test needs
 * no world, only a settings object.
 */
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Save;
using Glooby.Game.Services;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Debug;
using Glooby.Game.Services.Promotion;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Services;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because OutsideServices
/// is reached through static members.
/// </summary>
[Collection(LogCollection.Name)]
public class SmallServicesTests
{
    [Fact]
    public void Rate_me_later_asks_again_after_the_count_and_no_ends_it_for_good()
    {
        using var game = new ServicesWorld();
        var rate = game.World.Create("RateMe").AddComponent<UIRateMe>();
        rate.AreYouEnjoyingResponse(true);
        // A count other than zero, so that the reset made by the Later answer can be seen.
        SaveHandler.SetInt(UIRateMe.GamesPlayedKey, 7);
        rate.WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Later);
        // The count may run again, and the map (which reads the preference store) sees it at once.
        Assert.Equal(0, game.World.Preferences.GetInt(UIRateMe.SeenKey, -1));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.World.Preferences.GetInt(UIRateMe.GamesPlayedKey, -1));
        Assert.False(game.World.Preferences.HasKey(UIRateMe.ResolvedKey));

        // Not enjoying the game resolves the prompt at once, without the second question being
        // answered.
        rate.AreYouEnjoyingResponse(false);
        Assert.Equal(1, game.World.Preferences.GetInt(UIRateMe.ResolvedKey));
        rate.WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Yes);
        Assert.Empty(game.Links.Opened); // the store page is a setting, empty by default
    }

    [Fact]
    public void Cross_promotion_waits_for_the_remote_switch_and_never_promotes_itself()
    {
        using var game = new ServicesWorld();
        var icon = new SceneObject("Icon");
        // Starts hidden, so the final check proves that ShowIcon turned it on.
        icon.SetActive(false);
        var promoObject = new SceneObject("CrossPromo");
        icon.Transform.SetParent(promoObject.Transform, false);
        var picture = Sprite.Whole(new Glooby.Engine.Rendering.Texture("Promo", 4, 4));
        // The entries are set before the object joins the world. The first carries the game's own
        // identifier in its Android field, which leaves only the second as a valid choice.
        promoObject.With<CrossPromo>(p =>
        {
            p.iconContainer = icon;
            p.promoDataCollection.promoDatas =
            [
                new() { bundleIDAndroid = GameIdentity.ApplicationIdentifier, gameUrl = "https://example.org/self", iconClip = picture },
                new() { bundleID = "com.example.puddle", gameUrl = "https://example.org/puddle", iconClip = picture },
            ];
        });
        game.World.Add(promoObject);
        var promo = promoObject.GetComponent<CrossPromo>()!;

        promo.ShowIcon();
        Assert.False(icon.ActiveSelf);
        ((LocalRemoteSettings)OutsideServices.RemoteSettings).Deliver(new Dictionary<string, object> { [CrossPromo.EnabledKey] = true });
        // One call could miss the game's own entry by luck; ten give a varying choice more chances
        // to land on it.
        for (int i = 0; i < 10; i++)
        {
            promo.ShowIcon();
            Assert.Equal("com.example.puddle", promo.CurrentPromo!.bundleID);
        }
        Assert.True(icon.ActiveSelf);
        promo.OpenIconLink();
        Assert.Equal(["https://example.org/puddle"], game.Links.Opened);
        Assert.False(game.Links.Open("market://details?id=com.glooby.three"));
    }

    [Fact]
    public void Crash_metadata_records_pause_and_quit_and_refreshes_on_game_time()
    {
        using var game = new ServicesWorld();
        var diagnostics = game.World.Create("Diagnostics").AddComponent<DiagnosticsManager>();
        var store = (LocalCrashMetadata)OutsideServices.CrashMetadata;
        Assert.Equal("False", store.Get(DiagnosticsManager.PausedKey));
        Assert.Equal("False", store.Get(DiagnosticsManager.QuittingKey));
        game.World.SetPaused(true);
        Assert.Equal("True", store.Get(DiagnosticsManager.PausedKey));

        int reads = 0;
        // The counter makes each read of the provider visible in the stored text.
        diagnostics.AssignMetaData("town", () => (++reads).ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.World.Time.TimeScale = 0f;
        // With the time scale at zero, 31 seconds leave the value from the first read in place; at
        // scale one the same span brings exactly one more.
        game.Host.Seconds(31f);
        Assert.Equal("1", store.Get("town"));
        game.World.Time.TimeScale = 1f;
        game.Host.Seconds(31f);
        Assert.Equal("2", store.Get("town"));
        // A negative rate is held at zero.
        diagnostics.DynamicDataRefreshRate = -5f;
        Assert.Equal(0f, diagnostics.DynamicDataRefreshRate);
    }

    [Fact]
    public void Ads_settings_narrow_earlier_entries_and_keep_the_first_match()
    {
        var settings = new AdsOverrides();
        Assert.False(settings.IsAdTypeEnabled(AdType.Offerwall));
        Assert.Equal(90f, settings.GetAdTypeBufferPeriod(AdType.Interstitial));
        Assert.Equal(0f, settings.GetAdTypeBufferPeriod(AdType.RewardedVideo));
        settings.SetAdBufferPeriod(AdType.Interstitial | AdType.Banner, 30f);
        // Banner leaves the combined entry, which keeps Interstitial at 30, and gets its own entry
        // at 5.
        settings.SetAdBufferPeriod(AdType.Banner, 5f);
        Assert.Equal([(AdType.Interstitial, 30f), (AdType.Banner, 5f)], settings.specificAdBufferPeriod.Select(m => (m.key, m.value)));
        settings.SetSympatheticBufferPeriods(AdType.RewardedVideo, [new(AdType.Interstitial, 60f)]);
        Assert.Equal(60f, settings.GetSympatheticBufferPeriods(AdType.RewardedVideo)![0].value);
        // A type with no entry gives null, not an empty list, so callers must check.
        Assert.Null(settings.GetSympatheticBufferPeriods(AdType.Banner));
    }
}
