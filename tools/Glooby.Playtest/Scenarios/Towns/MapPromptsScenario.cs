/*
 * Opens the map three times, with a restart before the second and the third, and answers the cards
 * that greet the player. During the first opening a bakery is built, and its coins a day later
 * give the double-coins offer its amount. `Boot` and `OpenMap` begin each opening, and
 * `WaitForCard` holds the walk until the named card is up, so the order of those calls is the
 * order in which the cards must come. The scenario keeps one clock throughout: moving
 * `clock.Shift` makes the new day, and the last opening comes without such a move.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Promotion;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// The map's greetings, each on its own card: the coin-rush reminder on the first opening (the back
/// key puts it away unanswered); a day later, with the bakery full and rounds played, "having fun?"
/// (yes), the double-coins offer (a double click watches one advert, paid once, twice the coins), the
/// reminder again (no thanks) and the rating question (later). A restart then offers none of them again.
/// </summary>
public sealed class MapPromptsScenario : Scenario
{
    private const string Bakery = "darorazada_bakery";
    private readonly GameClock clock = new();

    public override string Name => "map-prompts";
    public override string Summary => "the reminder, having-fun, double-coins and rating cards on opening the map; answered by pointer and back key, none offered twice";
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);

    public override void Play(Driver d)
    {
        d.Named("first opening after the tutorial: the reminder");
        Boot(d);
        FTUEManager.SetAllComplete();
        // The starter pack, offered once after the tutorial, has its own walk in the tutorial's playtest.
        SaveHandler.SetInt(UIMap.StarterSeenKey, 1);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 12000);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 20);
        OpenMap(d);
        WaitForCard(d, PopupWindowContainer.PopupIDs.TokenRush_NotificationPrompt);
        d.Shot("reminder");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the back key to close the reminder");
        // The count of declines must still be 0: the back key closes the card without giving an
        // answer, unlike the Cancel further down, which brings the count to 1.
        Check(SaveHandler.GetInt(MinigameManager.DeclinedKey, 0) == 0, "the back key put the reminder away unanswered");

        d.Named("the bakery is built and left to fill");
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        d.Wait(1f);
        TapBuilding(d, bakery);
        Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem == bakery, $"the bakery is selected ({ManagersMaster.UIMaster.UIMap.CurrentMapItem?.id ?? "nothing"}, popups {Panels.IsScreenEnabled(PanelID.Popups)})");
        d.TapButton("RepairButton");
        // The repair is timed by the clock, so the clock jumps to two seconds past its end and the
        // minutes need not be played out.
        clock.Shift += TimeSpan.FromMinutes(bakery.Info!.timeToRepair) + TimeSpan.FromSeconds(2);
        d.WaitFor(() => bakery.IsBuilt, 2f, "the bakery to stand");
        d.TapButton("CloseButton");
        WaitForWidestView(d);
        // Rounds played since the rating question may come: the count the rounds keep.
        SaveHandler.Preferences.SetInt(UIRateMe.GamesPlayedKey, 8);
        // Moved before the restart, so that the next start already finds itself a day later, with
        // the bakery's coins grown in between.
        clock.Shift += TimeSpan.FromDays(1);

        d.Named("a day later, after a round this session: having fun?");
        d.Restart();
        Boot(d);
        // Set after the restart and before the map opens, so that the opening finds a session in
        // which a round counts as played, though none is played here.
        MinigameManager.Instance!.PlayedThisSession = true;
        ProgressionAdvertReady(d);
        // Taken before the map opens and the offer can pay out. The offer's text and the payment
        // are both held against this number.
        int coinsWaiting = MapManager.Instance!.GetTotalUnCollectedCoins();
        Check(coinsWaiting > 3, $"the bakery holds coins ({coinsWaiting})");
        OpenMap(d);
        WaitForCard(d, PopupWindowContainer.PopupIDs.AreYouEnjoyingPopup);
        d.Shot("having-fun");
        d.TapButton("Confirm");

        d.Named("the double-coins offer: watched once, paid twice the coins");
        WaitForCard(d, PopupWindowContainer.PopupIDs.DoubleCoins);
        d.Shot("double-coins");
        var offer = d.World.FindAll<PopupWindowContainer>().First(c => c.popupId == PopupWindowContainer.PopupIDs.DoubleCoins);
        Check(offer.messageText!.Value.Contains(Glooby.Game.Core.Localisation.Amounts.Format(coinsWaiting), StringComparison.Ordinal),
            $"the offer names the {coinsWaiting} coins ({offer.messageText.Value})");
        int before = Inventory.CurrentTokenAmount;
        Progression.ProgressSteps.DoubleTap(d, "Confirm");
        Progression.ProgressSteps.WatchAdvert(d);
        d.Wait(0.5f);
        // The sum must match exactly: with 100 coins waiting, one payment adds 200, while a second
        // one caused by the double click would add 400 and fail.
        Check(Inventory.CurrentTokenAmount == before + 2 * coinsWaiting, $"twice the {coinsWaiting} coins were paid, once ({before} -> {Inventory.CurrentTokenAmount})");
        Check(bakery.currentCashAmount < coinsWaiting, $"the bakery was emptied by the offer ({bakery.currentCashAmount} left of {coinsWaiting})");

        d.Named("the reminder again, a day on: no thanks");
        WaitForCard(d, PopupWindowContainer.PopupIDs.TokenRush_NotificationPrompt);
        d.TapButton("Cancel");
        Check(SaveHandler.GetInt(MinigameManager.DeclinedKey, 0) == 1, "the reminder was declined once");

        d.Named("the rating question: later");
        WaitForCard(d, PopupWindowContainer.PopupIDs.RateUsPopup);
        d.Shot("rate-us");
        d.TapButton("RateLater");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the window to close");
        // The fallback of -1 tells a stored 0 from a missing value; with a fallback of 0, a lost
        // entry would pass as a fresh count.
        Check(SaveHandler.GetInt(UIRateMe.GamesPlayedKey, -1) == 0, "later starts the count of rounds again");
        Check(SaveHandler.Preferences.GetInt(UIRateMe.ResolvedKey, 0) == 0, "later does not end the questions for good");

        d.Named("after a restart the same day nothing is offered again");
        d.Restart();
        Boot(d);
        // Set again so that a quiet map is not merely the result of a session without rounds.
        MinigameManager.Instance!.PlayedThisSession = true;
        OpenMap(d);
        // There is no event to wait for when nothing should happen, so a fixed pause gives a card
        // time to show itself before its absence is checked.
        d.Wait(1.5f);
        Check(!Panels.IsScreenEnabled(PanelID.Popups), "no prompt on this opening");
        Check(Inventory.CurrentTokenAmount == before + 2 * coinsWaiting, "the doubled coins were kept");
        d.Shot("map-quiet");
    }

    /// <summary>
    /// Needed at the start and again after each restart, because the steps that follow reach for
    /// managers that are ready only once the start-up routine has completed.
    /// </summary>
    private static void Boot(Driver d)
    {
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 10f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 3f, "the start-up sequence");
        d.Wait(0.6f);
    }

    /// <summary>
    /// Returns as soon as the map panel is enabled and closes no cards, so the caller can wait for
    /// the ones it expects.
    /// </summary>
    private static void OpenMap(Driver d)
    {
        d.TapButton("PlayButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map), 3f, "the map");
    }

    private static void ProgressionAdvertReady(Driver d) => Progression.ProgressSteps.AdvertReady(d);

    /// <summary>
    /// An enabled popup panel does not say which card is up, so a card must also match the id and
    /// be active in the hierarchy. The extra half second lets it settle before the caller taps it.
    /// </summary>
    private static void WaitForCard(Driver d, PopupWindowContainer.PopupIDs id)
    {
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups) && d.World.FindAll<PopupWindowContainer>().Any(c => c.popupId == id && c.Object.ActiveInHierarchy), 3f, "the card " + id);
        d.Wait(0.5f);
    }
}
