/*
 * Plays three lives in a row to check what the home town makes of time that passes while the game
 * is closed. `PlayLife` sends life 1 to build a bakery and leave a school half repaired, life 2 to
 * collect both results and start a windmill, and life 3 to meet that windmill with an earlier
 * clock. The order matters, because the later lives look for buildings the earlier ones paid for.
 * Time moves in two ways: `LifeEnvironment` sets where a life's clock starts, and within a life
 * the code adds to `clock.Shift`.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Map;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// Time away counts. A first life builds the bakery and quits halfway through the school's repair; a
/// day later the school stands with its bean waiting and the bakery is full to its cap. A third life
/// starts with the clock set a day back, during the windmill's repair: nothing breaks, nothing runs
/// backwards, and once the clock comes forward again the windmill finishes.
/// </summary>
public sealed class AwayScenario : Scenario
{
    private const string Bakery = "darorazada_bakery";
    private const string School = "darorazada_school";
    private const string Windmill = "darorazada_windmill";
    private const string SchoolBean = "Tiberoo";

    private readonly GameClock clock = new();

    public override string Name => "away";
    public override string Summary => "repairs finish and coin buildings fill while the game is closed; a clock set back breaks nothing";
    public override int Lives => 3;
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);
    public override void Play(Driver d) => PlayLife(d, 1);

    /// <summary>
    /// The shift is in minutes from `GameClock.Morning`: 1440 is one day later, -1440 one day
    /// earlier. What life 1 adds to `Shift` is not passed on, so life 2 starts at the morning plus
    /// exactly one day.
    /// </summary>
    public override IReadOnlyDictionary<string, string> LifeEnvironment(int life) =>
        new Dictionary<string, string> { [GameClock.ShiftVariable] = life switch { 2 => "1440", 3 => "-1440", _ => "0" } };

    public override void PlayLife(Driver d, int life)
    {
        switch (life)
        {
            case 1: LeaveDuringARepair(d); break;
            case 2: ComeBackADayLater(d); break;
            default: ComeBackWithTheClockSetBack(d); break;
        }
    }

    private void LeaveDuringARepair(Driver d)
    {
        d.Named("life 1: build the bakery");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 10f, "start-up");
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 12000);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 20);
        ToTheMap(d);
        d.Shot("home-far");
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        Repair(d, bakery);
        // The repair is timed by the wall clock, so moving the clock replaces the waiting. Two
        // seconds beyond the repair time put its end in the past, and the wait below gives the
        // game frames in which to notice.
        clock.Shift += TimeSpan.FromMinutes(bakery.Info!.timeToRepair) + TimeSpan.FromSeconds(2);
        d.WaitFor(() => bakery.IsBuilt, 2f, "the bakery to stand");
        d.TapButton("CloseButton");
        WaitForWidestView(d);

        d.Named("life 1: start the school's repair and quit halfway");
        var school = Item(School);
        Repair(d, school);
        // Half the time leaves the school's end still ahead at shutdown, so when life 2 finds it
        // finished, the rest must have passed while the game was closed.
        clock.Shift += TimeSpan.FromMinutes(school.Info!.timeToRepair / 2);
        d.Wait(0.3f);
        Check(school.CurrentMapItemState == MapItem.MapItemState.Repairing, "the school is still being repaired");
        d.Shot("school-half-repaired");
        d.World.Shutdown();
    }

    private static void ComeBackADayLater(Driver d)
    {
        d.Named("life 2: a day later");
        ToTheMap(d);
        var school = Item(School);
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        // A finished school does not go straight to `Built`: its bean has to be claimed first,
        // which happens further down.
        Check(school.CurrentMapItemState == MapItem.MapItemState.BuiltWithCharLocked, $"the school finished while closed, its bean waiting ({school.CurrentMapItemState})");
        Check(bakery.currentCashAmount == bakery.CashInfo!.cashCap, $"the bakery filled to its cap ({bakery.currentCashAmount} of {bakery.CashInfo.cashCap})");
        Check(bakery.HasBuildingNotification(BuildingHUDNotificationType.CashActive), "the bakery shows its full-coins badge");
        d.Shot("a-day-later");

        d.Named("life 2: a tap on the full bakery only collects");
        // Read just before the tap, so that the difference is the payment alone. The bakery stands
        // at its cap, so the wallet must grow by exactly `cashCap`.
        int coins = Inventory.CurrentTokenAmount;
        TapBuilding(d, bakery);
        Check(Inventory.CurrentTokenAmount == coins + bakery.CashInfo.cashCap, "the whole cap was paid");
        Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem is null, "the tap did not open the card");

        d.Named("life 2: welcome the school's bean");
        TapBuilding(d, school);
        d.TapButton("ClaimBeanButton");
        Check(CharacterManager.IsCharacterUnlocked(SchoolBean), "the bean is ours");
        Progression.ProgressSteps.ClaimShownReward(d);
        d.TapButton("CloseButton");
        WaitForWidestView(d);

        d.Named("life 2: start the windmill and quit");
        Repair(d, Item(Windmill));
        d.World.Shutdown();
    }

    /// <summary>
    /// The clock starts at the morning minus a day, while life 2 began the windmill at about the
    /// morning plus a day, so the repair's start lies some two days ahead. Subtracting the times
    /// would give a negative progress and a countdown that is too long, so progress must read
    /// exactly 0 and the coins must stay between 0 and the cap.
    /// </summary>
    private void ComeBackWithTheClockSetBack(Driver d)
    {
        d.Named("life 3: the clock reads a day before the windmill's repair began");
        ToTheMap(d);
        var windmill = Item(Windmill);
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        Check(windmill.CurrentMapItemState == MapItem.MapItemState.Repairing, "the windmill is still being repaired");
        Check(windmill.BuildProgressFillAmount == 0, "its progress does not run backwards");
        Check(bakery.currentCashAmount >= 0 && bakery.currentCashAmount <= bakery.CashInfo!.cashCap, "the bakery's coins stay sane");
        TapBuilding(d, windmill);
        string countdown = windmill.CountDownText;
        Check(!countdown.Contains('-', StringComparison.Ordinal), $"the countdown is not negative ({countdown})");
        d.Shot("clock-set-back");
        d.TapButton("CloseButton");
        WaitForWidestView(d);

        d.Named("life 3: the clock comes forward again and the windmill finishes");
        // Minus one day plus three is the morning plus two days, about a day after the repair
        // began, by which time the windmill must stand and the bakery must be full.
        clock.Shift += TimeSpan.FromDays(3);
        d.WaitFor(() => windmill.IsBuilt, 2f, "the windmill to stand");
        d.Wait(0.5f);
        Check(bakery.currentCashAmount == bakery.CashInfo!.cashCap, "the bakery filled up again");
        d.Shot("clock-forward-again");
        d.World.Shutdown();
    }

    /// <summary>
    /// Expects the map on show and enough money in the wallet. The selection is checked before the
    /// button is pressed, so a tap that hit something else fails with the name of what it hit. The
    /// card stays open afterwards: a caller that goes on to another building has to close it and
    /// wait for the widest view.
    /// </summary>
    private static void Repair(Driver d, MapItem item)
    {
        TapBuilding(d, item);
        var chosen = ManagersMaster.UIMaster.UIMap.CurrentMapItem;
        Check(chosen == item, $"{item.id} is selected ({chosen?.id ?? "nothing"}, {Inventory.CurrentTokenAmount} coins, {Inventory.CurrentPlatinumAmount} gems)");
        d.TapButton("RepairButton");
        Check(item.CurrentMapItemState == MapItem.MapItemState.Repairing, $"{item.id} is being repaired");
    }
}
