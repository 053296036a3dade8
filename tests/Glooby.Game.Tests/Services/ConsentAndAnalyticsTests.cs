/*
 * Follows the consent answer into the analytics and the adverts, and checks what the local event
 * recorder keeps in memory and on disk. A test sets up the consent service before StartServices,
 * because the form is presented during start-up, and then settles start-up before it plays a
 * round. Other tests read the answer from stored preferences or drive a recorder alone. Tests that
 * write files make their own temporary folder and delete it in a finally block, after the world
 * inside has been disposed.
 */
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Game.Core.Economy;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Services.Tracking;
using Glooby.Game.Tests.Foundation.SaveData;
using Router = Glooby.Game.Services.GeneralAnalytics.Analytics;

namespace Glooby.Game.Tests.Services;

[Collection(LogCollection.Name)]
public class ConsentAndAnalyticsTests
{
    private const string RoundGuid = "3f2b0a9e-5c1d-4e8f-9a7b-1c2d3e4f5a6b";

    /// <summary>One round as the game reports it: start, a coin payout, the end with its score.</summary>
    private static void PlayRound()
    {
        Router.Instance.LevelStart(RoundGuid, "VuvevudOvu", null);
        // The payout changes the wallet first and is reported second, so the event's wallet
        // already holds the 25 tokens.
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 25);
        AnalyticEvents.SendSourceTransactionEvent("EOR", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, 25, 1)], "round-1");
        var data = new OrderedDictionary<string, object?> { ["score"] = 120 };
        Router.Instance.LevelFail(RoundGuid, "VuvevudOvu", data);
    }

    [Fact]
    public void Refused_consent_records_nothing_and_the_game_goes_on()
    {
        var folder = Directory.CreateTempSubdirectory("glooby-consent-").FullName;
        try
        {
            using var game = new ServicesWorld(dataFolder: folder);
            game.ConsentService.InRegulatedRegion = true;
            ConsentForm? shown = null;
            // The form is answered as soon as it is presented, so start-up does not wait on a
            // player; the captured form lets the test check its kind.
            game.ConsentService.Present = form => { shown = form; form.Refuse(); };
            game.StartServices().SettleStartup();

            Assert.Equal(ConsentFormKind.Consent, shown?.Kind);
            Assert.Equal(ConsentIntent.Denied, OutsideServices.Consent.Analytics);
            PlayRound();
            game.Host.Frames(10);

            Assert.Empty(game.Recorder.Recent);
            Assert.Empty(game.Recorder.ReadFile());
            // The round's three events, the start, the transaction and the end, are counted as
            // dropped. Adding currency raises no event by itself.
            Assert.Equal(3, game.Recorder.Dropped);
            // Refusal affects only the recording; the payout still reaches the wallet.
            Assert.Equal(25, Inventory.CurrentTokenAmount);
            // The adverts still start: the answer is known, and the game goes on with them.
            Assert.True(game.AdManager!.AreAdsReady);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Granted_consent_records_a_round_in_order_with_its_exact_parameters()
    {
        var folder = Directory.CreateTempSubdirectory("glooby-analytics-").FullName;
        try
        {
            using var game = new ServicesWorld(dataFolder: folder);
            game.StartServices();
            // Raised while consent is still being asked, before the router has started: lost, as always.
            AnalyticEvents.SendLoadEvent("Characters", AnalyticValues.LoadStatus.STARTED);
            game.SettleStartup();
            AnalyticEvents.SendMilestoneEvent("Map", "FirstTown", completed: false);
            PlayRound();
            game.Host.Frames(2);

            var lines = game.Recorder.ReadFile();
            // Two frames are enough for the recorded lines to be in the file, with no explicit
            // flush, and in the same order as in memory.
            Assert.Equal(lines, game.Recorder.Recent);
            var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
            // The load event raised before start-up had settled is missing, so the milestone comes
            // first.
            Assert.Equal(["milestoneEvent", "minigameEvent", "transactionEvent", "minigameEvent"], events.Select(e => e.GetProperty("name").GetString()));

            // Device figures go with milestone and minigame events but not with the transaction.
            // Values passed by the caller, such as the score, come after the device figures and
            // before the common tail.
            string[] device = ["cpuType", "cpuCores", "usedMemory", "totalMemory"];
            string[] tail = ["isDeveloper", "splitTestName"];
            Assert.Equal(["source", "name", "status", .. device, .. tail], Keys(events[0]));
            Assert.Equal(["minigameName", "gameGUID", "minigameStatus", .. device, .. tail], Keys(events[1]));
            Assert.Equal(["source", "type", "transactionID", "transactionParameters", "playerWallet", .. tail], Keys(events[2]));
            Assert.Equal(["minigameName", "gameGUID", "minigameStatus", .. device, "score", .. tail], Keys(events[3]));

            var start = events[1].GetProperty("parameters");
            Assert.Equal("VuvevudOvu", start.GetProperty("minigameName").GetString());
            Assert.Equal(RoundGuid, start.GetProperty("gameGUID").GetString());
            Assert.Equal("STARTED", start.GetProperty("minigameStatus").GetString());
            Assert.False(start.GetProperty("isDeveloper").GetBoolean());
            Assert.Equal("", start.GetProperty("splitTestName").GetString());
            Assert.Equal(Environment.ProcessorCount, start.GetProperty("cpuCores").GetInt32());

            var pay = events[2].GetProperty("parameters");
            Assert.Equal("EOR", pay.GetProperty("source").GetString());
            Assert.Equal("SOURCE", pay.GetProperty("type").GetString());
            Assert.Equal("round-1", pay.GetProperty("transactionID").GetString());
            // The parameter is a string that itself holds compact JSON, so it is compared as text;
            // spacing and property order count.
            Assert.Equal("""[{"name":"Tokens","type":"CURRENCY","value":25,"multiplier":1}]""", pay.GetProperty("transactionParameters").GetString());
            Assert.Equal("""{"Tokens":25}""", pay.GetProperty("playerWallet").GetString());

            var end = events[3].GetProperty("parameters");
            Assert.Equal("FAILED", end.GetProperty("minigameStatus").GetString());
            Assert.Equal(120, end.GetProperty("score").GetInt32());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// EnumerateObject yields properties in document order, so comparing these lists checks the
    /// order of parameters as well as their names.
    /// </summary>
    private static List<string> Keys(JsonElement e) => [.. e.GetProperty("parameters").EnumerateObject().Select(p => p.Name)];

    [Fact]
    public void A_consent_error_gives_the_all_false_answer_once_and_the_start_up_goes_on()
    {
        using var log = Log.Capture();
        using var game = new ServicesWorld();
        game.ConsentService.FailNextUpdate = true;
        int changes = 0;
        Consent.OnConsentChanged += _ => changes++;
        game.StartServices().SettleStartup();
        // Asked again after start-up has taken the error. The second answer must also finish,
        // without raising the change event once more.
        var second = Consent.DetermineConsent();
        game.Host.Frames(2);

        var answer = ServicesWorld.Finished(second);
        // The or-chain is false only when all three permissions are false.
        Assert.False(answer.AllowAnalytics || answer.AllowAds || answer.AllowAdvertiserID);
        Assert.Equal(1, changes);
        Assert.Contains("Failed to update consent 2 Error making request.", log.Errors);
        // An error counts as an answer, so the adverts start although nothing is allowed.
        Assert.True(game.AdManager!.AreAdsReady);
    }

    /// <summary>
    /// Each character is one purpose, counted from 0. The second case has its only 0 at index 7.
    /// The third has eight characters, so purposes 8 and 9 are absent and count as refused.
    /// </summary>
    [Theory]
    [InlineData("1111111111", true)]
    [InlineData("11111110111", false)]
    [InlineData("11111111", false)]
    public void Where_the_rules_apply_analytics_needs_purposes_0_7_8_and_9(string purposes, bool granted)
    {
        using var game = new ServicesWorld();
        // The answer is generated straight from these two preferences; neither the services nor a
        // form are started.
        game.World.Preferences.SetInt(Consent.GdprAppliesKey, 1);
        game.World.Preferences.SetString(Consent.PurposeConsentsKey, purposes);
        var answer = ServicesWorld.Finished(Consent.GenerateConsent());
        Assert.Equal(granted, answer.AllowAnalytics);
        Assert.Equal(granted, answer.AllowAdvertiserID);
        Assert.Equal(granted, answer.AllowAds);
    }

    [Fact]
    public void The_recorder_file_stays_within_its_bound_and_keeps_the_newest_lines()
    {
        var folder = Directory.CreateTempSubdirectory("glooby-recorder-").FullName;
        try
        {
            var path = Path.Combine(folder, LocalEventRecorder.FileName);
            var recorder = new LocalEventRecorder(path, new EndUserConsent()) { MaxBytes = 4096 };
            _ = recorder.InitialiseAsync("production");
            // Each event takes at least 36 characters, so 500 of them come to over 18,000 bytes,
            // more than four times the bound, and older lines have to go.
            for (int i = 0; i < 500; i++) recorder.RecordEvent("tick", [new("n", i)]);
            recorder.Flush();
            Assert.True(new FileInfo(path).Length <= 4096);
            // The last event recorded must be the last line in the file, which shows that trimming
            // takes from the old end.
            Assert.EndsWith("""{"name":"tick","parameters":{"n":499}}""", File.ReadAllLines(path)[^1]);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
