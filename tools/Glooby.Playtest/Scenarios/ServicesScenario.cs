/*
 * Drives ServicesStage by tapping named buttons and reads the outcome from its counters, its
 * recorder, its mediation and the wallet. The steps share one world and run in a fixed order: the
 * paid and failed counts add up from advert to advert, and consent stays refused until the last
 * step. That is why the file read at the end must hold the events of the final round and nothing
 * else. The FailDisplay and NoFill switches are set for one step and put back before the next.
 */
using System.Text.Json;
using Glooby.Content.Screens.Services;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Consent refused records nothing and the game goes on; granted through the privacy options, a round is
/// recorded in order with its exact parameters; an advert watched pays once; skipped, failed or unfilled
/// ones pay nothing and leave no screen stuck; the advert button hides and returns. Played on a small
/// stage of its own until the game scene exists.
/// </summary>
public sealed class ServicesScenario : Scenario
{
    public override string Name => "services";
    public override string Summary => "consent, analytics records, adverts watched, skipped, failed and unfilled";

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        // A player where the privacy rules apply: the consent form shows at launch.
        ServicesStage.Build(world, consent => consent.InRegulatedRegion = true);
        return world;
    }

    /// <summary>
    /// The stage must exist in the world, which MakeWorld sees to; the helper does not handle a
    /// missing one.
    /// </summary>
    private static ServicesStage Stage(Driver d) => d.World.FindFirst<ServicesStage>()!;

    public override void Play(Driver d)
    {
        var stage = Stage(d);
        d.Named("the consent form asks at launch");
        // Waits for the view's Form and not just for the view, since the view can be found before
        // it has a form to show.
        d.WaitFor(() => d.World.FindFirst<ConsentFormView>()?.Form is not null, 3f, "the consent form");
        d.Wait(0.4f);
        d.Shot("consent-form");
        ServicesStage.TapNamed(d, "Refuse");
        d.WaitFor(() => stage.Started, 3f, "the services to start");
        Check(OutsideServices.Consent.Analytics == ConsentIntent.Denied, "analytics are refused");
        // Inactive objects are included because the closed form is inactive: a search that skipped
        // it could return null just when the wait should succeed.
        d.WaitFor(() => !d.World.FindFirst<ConsentFormView>(includeInactive: true)!.Object.ActiveInHierarchy, 2f, "the form to close");

        d.Named("a round under refused consent records nothing");
        int coins = Inventory.CurrentTokenAmount;
        ServicesStage.TapNamed(d, "PlayRound");
        d.Wait(0.3f);
        Check(Inventory.CurrentTokenAmount == coins + ServicesStage.RoundCoins, "the round still pays");
        // Checks both the recent records in memory and the file, so a record that reached only one
        // of them is still noticed.
        Check(stage.Recorder.Recent.Count == 0 && stage.Recorder.ReadFile().Count == 0, "nothing was recorded");

        d.Named("the advert button shows once a video is ready");
        d.WaitFor(() => stage.AdvertButton.ActiveSelf, 3f, "the advert button");
        d.Shot("advert-button");

        d.Named("an advert watched to its end pays once");
        // Read again because the round above has already added RoundCoins to the wallet.
        coins = Inventory.CurrentTokenAmount;
        ServicesStage.TapNamed(d, "WatchAdvert");
        // Both must hold: the mediation has an advert open and the card on screen has been given
        // its show.
        d.WaitFor(() => stage.Mediation.Current is not null && d.World.FindFirst<AdvertCardView>() is { Show: not null }, 2f, "the advert card");
        Check(!stage.AdvertButton.ActiveSelf, "the button hides while the video is used");
        d.Wait(1f);
        d.Shot("advert-card");
        // The limit is the card's full length plus one second, since the reward comes only when
        // the advert has run to its end.
        d.WaitFor(() => stage.AdvertsPaid == 1, LocalAdMediation.CardSeconds + 1f, "the reward");
        d.Shot("advert-earned");
        ServicesStage.TapNamed(d, "Collect");
        // Leaves time for a second payment to arrive, so that "once" is really tested by the
        // counts below.
        d.Wait(1f);
        Check(stage.AdvertsPaid == 1 && stage.AdvertsFailed == 0, "paid once, no failure");
        Check(Inventory.CurrentTokenAmount == coins + ServicesStage.AdvertReward, "the wallet has the reward once");
        Check(stage.Mediation.Current is null && !stage.Ads.AreAdsPlaying, "no advert left open");
        d.WaitFor(() => stage.AdvertButton.ActiveSelf, 3f, "the advert button to return");

        d.Named("an advert skipped pays nothing");
        ServicesStage.TapNamed(d, "WatchAdvert");
        d.WaitFor(() => d.World.FindFirst<AdvertCardView>() is { Show: not null }, 2f, "the advert card");
        ServicesStage.TapNamed(d, "CloseButton");
        d.Wait(1f);
        // Still 1 from the advert watched before; the counters are not reset between steps.
        Check(stage.AdvertsPaid == 1, "a skipped advert pays nothing");
        Check(stage.AdvertsFailed == 1, "a skipped advert runs the failure once, so the flow goes on");
        Check(d.World.FindFirst<AdvertCardView>() is null && !stage.Ads.AreAdsPlaying, "the card is gone");

        d.Named("an advert that fails to show pays nothing");
        d.WaitFor(() => stage.AdvertButton.ActiveSelf, 3f, "the advert button to return");
        // Set once the button is back, so a video is ready and the failure comes from showing it,
        // not from having none to show.
        stage.Mediation.FailDisplay = true;
        ServicesStage.TapNamed(d, "WatchAdvert");
        d.Wait(0.5f);
        // The second failure of the run: one from the skipped advert and one from this one.
        Check(stage.AdvertsPaid == 1 && stage.AdvertsFailed == 2, "the failure runs once, nothing is paid");
        Check(d.World.FindFirst<AdvertCardView>() is null && !stage.Ads.AreAdsPlaying, "no card is stuck");
        stage.Mediation.FailDisplay = false;

        d.Named("with no fill the button hides and nothing can be watched");
        d.WaitFor(() => stage.AdvertButton.ActiveSelf, 3f, "the advert button to return");
        // Set while a video is already loaded, so that one can still be opened. Closing it uses it
        // up, and with no fill nothing takes its place.
        stage.Mediation.NoFill = true;
        ServicesStage.TapNamed(d, "WatchAdvert");
        d.WaitFor(() => d.World.FindFirst<AdvertCardView>() is { Show: not null }, 2f, "the advert card");
        ServicesStage.TapNamed(d, "CloseButton");
        // Long enough for a wrongly refilled video to bring the button back before the check.
        d.Wait(2f);
        Check(!stage.AdvertButton.ActiveSelf, "no video to be had: the button stays hidden");
        Check(stage.AdvertsPaid == 1, "nothing more was paid");
        d.Shot("no-fill");
        stage.Mediation.NoFill = false;
        d.WaitFor(() => stage.AdvertButton.ActiveSelf, 3f, "the button to return once videos come back");

        d.Named("consent granted through the privacy options records the next round exactly");
        ServicesStage.TapNamed(d, "Privacy");
        d.WaitFor(() => d.World.FindFirst<ConsentFormView>()?.Form is not null, 2f, "the privacy options");
        d.Wait(0.4f);
        ServicesStage.TapNamed(d, "Agree");
        // The answer must be in force before the round is played, or its first event could be
        // dropped as refused.
        d.WaitFor(() => OutsideServices.Consent.Analytics == ConsentIntent.Granted, 2f, "the new answer");
        d.WaitFor(() => !d.World.FindFirst<ConsentFormView>(includeInactive: true)!.Object.ActiveInHierarchy, 2f, "the form to close");
        ServicesStage.TapNamed(d, "PlayRound");
        d.Wait(0.3f);
        CheckRecordedRound(stage.Recorder.ReadFile());
    }

    private static void CheckRecordedRound(IReadOnlyList<string> lines)
    {
        // Each line is a JSON document of its own; one that does not parse throws here and ends
        // the scenario.
        var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var names = events.Select(e => e.GetProperty("name").GetString()).ToList();
        // Compares the whole list, so an extra event fails as surely as a missing one, including
        // anything recorded while consent was refused.
        Check(names.SequenceEqual(["minigameEvent", "transactionEvent", "minigameEvent"]), "the round's events in order: " + string.Join(", ", names));
        // Key groups shared by the expected lists below. Their place in each list matters, because
        // CheckKeys compares order: in the end event, score stands between the device keys and the
        // tail.
        string[] device = ["cpuType", "cpuCores", "usedMemory", "totalMemory"];
        string[] tail = ["isDeveloper", "splitTestName"];
        CheckKeys(events[0], ["minigameName", "gameGUID", "minigameStatus", .. device, .. tail]);
        CheckKeys(events[1], ["source", "type", "transactionID", "transactionParameters", "playerWallet", .. tail]);
        CheckKeys(events[2], ["minigameName", "gameGUID", "minigameStatus", .. device, "score", .. tail]);
        var start = events[0].GetProperty("parameters");
        Check(start.GetProperty("minigameStatus").GetString() == "STARTED" && start.GetProperty("gameGUID").GetString() == ServicesStage.RoundGuid, "the start");
        var pay = events[1].GetProperty("parameters");
        // The items are JSON text held inside a string value, so they are compared character by
        // character, spacing and key order included. The $$ prefix makes single braces literal and
        // fills in only the double ones: with RoundCoins at 25 the text would contain "value":25.
        Check(pay.GetProperty("transactionParameters").GetString() == $$"""[{"name":"Tokens","type":"CURRENCY","value":{{ServicesStage.RoundCoins}},"multiplier":1}]""", "the payout's items");
        var end = events[2].GetProperty("parameters");
        // Only the end event has a score, and GetInt32 also requires it to be written as a whole
        // number and not as text.
        Check(end.GetProperty("minigameStatus").GetString() == "FAILED" && end.GetProperty("score").GetInt32() == ServicesStage.RoundScore, "the end with its score");
    }

    private static void CheckKeys(JsonElement e, string[] keys)
    {
        // EnumerateObject gives the properties in the order they were written, so a missing, added
        // or swapped key makes the sequences differ. Values are not looked at here.
        var found = e.GetProperty("parameters").EnumerateObject().Select(p => p.Name).ToArray();
        Check(found.SequenceEqual(keys), $"{e.GetProperty("name").GetString()} carries {string.Join(",", keys)}; found {string.Join(",", found)}");
    }
}
