using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;
using ProgressSteps = Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>
/// What a player does on the town map between rounds, all by pointer: welcome the beans of finished
/// houses, claim paint, empty the coin buildings, start every repair the wallet allows, open a chest now
/// and then, take the daily gift, and take the train once the town stands whole.
/// </summary>
public sealed class TownChores(Driver d, JourneyLedger ledger, Func<double> playMinutes)
{
    /// <summary>A coin building is worth a visit once it holds this many coins.</summary>
    private const int CoinsWorthCollecting = 40;

    public Map Town => Hub.GetMap(Hub.ActiveMap)!;

    /// <summary>The buildings that count towards the town's progress and are not yet standing.</summary>
    public IEnumerable<MapItem> Unbuilt => Town.mapItems.Where(i => i.Counts && !i.IsBuilt);

    public void Round()
    {
        FollowGuide();
        ClaimFinished();
        CollectGoals();
        CollectCoins();
        // A new player treats themselves to the first chest the moment they can; later repairs come first.
        if (ledger.FirstBoughtChestMinute is null) MaybeOpenChests();
        StartRepairs();
        MaybeOpenChests();
        ClaimFinished();
        FollowGuide();
    }

    private Tutorial.TutorialPlayer? guide;

    /// <summary>
    /// The guide's later words (a new town's greeting, which points the way there) come up whenever their
    /// moment comes, over whatever screen is open: the player does what the guide shows, and follows it
    /// to the new town when it says so.
    /// </summary>
    public void FollowGuide()
    {
        if (FTUEManager.Instance is not { } tutorial || !tutorial.IsScreenBeingShown()) return;
        d.Named($"the guide's word {tutorial.CurrentScreenKey}");
        guide ??= new Tutorial.TutorialPlayer(d) { shotPrefix = null };
        guide.Until(() => !tutorial.IsScreenBeingShown(), 60f, "through the guide's word " + tutorial.CurrentScreenKey);
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.TravelTransition), 5f, "the trip's wipe");
        d.Wait(0.6f);
        DismissPopups(d);
        if (Panels.IsScreenEnabled(PanelID.Map)) WaitForWidestView(d);
        ledger.TownStarted.TryAdd(Hub.ActiveMap.ToString(), playMinutes());
    }

    /// <summary>
    /// A repair that ends while the player goes round the town may open the next town, whose greeting then
    /// comes up over it: the player answers it before tapping anything else, and this round of chores ends.
    /// </summary>
    private bool GuideSpoke()
    {
        if (FTUEManager.Instance is not { } tutorial || !tutorial.IsScreenBeingShown()) return false;
        FollowGuide();
        return true;
    }

    /// <summary>Welcomes the bean of a finished house and takes the paint a finished building offers.</summary>
    public void ClaimFinished()
    {
        foreach (var item in Town.mapItems.Where(i => i.CurrentMapItemState is MapItem.MapItemState.BuiltWithCharLocked or MapItem.MapItemState.BuiltWithPaintLocked).ToList())
        {
            if (GuideSpoke()) return;
            d.Named($"claim what {item.id} offers");
            TapBuilding(d, item);
            if (item.CurrentMapItemState == MapItem.MapItemState.BuiltWithCharLocked) d.TapButton("ClaimBeanButton");
            else d.TapButton("ClaimPaintButton");
            Progression.ProgressSteps.ClaimShownReward(d);
            d.Wait(0.4f);
            CloseCard();
        }
    }

    public void CollectCoins()
    {
        foreach (var bank in Town.mapItems.OfType<CashGeneratingMapItem>().Where(b => b.IsBuilt && b.currentCashAmount >= CoinsWorthCollecting).ToList())
        {
            if (GuideSpoke()) return;
            d.Named($"collect {bank.id}'s coins");
            int before = Inventory.CurrentTokenAmount;
            TapBuilding(d, bank);
            if (!d.CanTap("CollectButton")) { CloseCard(); continue; }
            d.TapButton("CollectButton");
            d.Wait(0.5f);
            ledger.CoinsFromBuildings += Inventory.CurrentTokenAmount - before;
            CloseCard();
        }
    }

    /// <summary>The cheapest building first, as long as the wallet holds out.</summary>
    public bool StartRepairs()
    {
        bool started = false;
        while (Unbuilt.Where(i => i.CurrentMapItemState == MapItem.MapItemState.Demolished).OrderBy(i => i.Info!.costToRepair).FirstOrDefault() is { } next
            && UIMap.CanAfford(next.Info!))
        {
            if (GuideSpoke()) return started;
            d.Named($"repair {next.id} for {next.Info!.costToRepair}");
            TapBuilding(d, next);
            Scenario.Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem == next, $"{next.id} is selected ({ManagersMaster.UIMaster.UIMap.CurrentMapItem?.id ?? "nothing"})");
            d.TapButton("RepairButton");
            if (ledger.FirstRepairMinute is null) d.Shot("first-repair");
            Scenario.Check(next.CurrentMapItemState != MapItem.MapItemState.Demolished, $"{next.id}'s repair began");
            ledger.FirstRepairMinute ??= playMinutes();
            started = true;
            d.Wait(0.3f);
            if (next.IsBuilt)
            {
                ClaimOnOpenCard(next);
            }
            CloseCard();
        }
        return started;
    }

    private void ClaimOnOpenCard(MapItem item)
    {
        if (item.CurrentMapItemState == MapItem.MapItemState.BuiltWithCharLocked) d.TapButton("ClaimBeanButton");
        else if (item.CurrentMapItemState == MapItem.MapItemState.BuiltWithPaintLocked) d.TapButton("ClaimPaintButton");
        else return;
        Progression.ProgressSteps.ClaimShownReward(d);
    }

    private void CloseCard()
    {
        if (d.CanTap("CloseButton")) d.TapButton("CloseButton");
        WaitForWidestView(d);
        DismissPopups(d);
    }

    /// <summary>
    /// The store's free chest whenever it is free; a bought common chest the first time the wallet allows
    /// one, and later only with coins to spare beyond the next repair.
    /// </summary>
    public void MaybeOpenChests()
    {
        int price = DefaultVariables.GetInt("CommonChestTokenCost");
        int nextRepair = Unbuilt.Where(i => i.CurrentMapItemState == MapItem.MapItemState.Demolished).Select(i => i.Info!.costToRepair).DefaultIfEmpty(0).Min();
        bool buy = Inventory.CurrentTokenAmount >= price && (ledger.FirstBoughtChestMinute is null || Inventory.CurrentTokenAmount >= price + nextRepair);
        bool free = FreeChestDue();
        if (!buy && !free) return;
        d.Named("the store's gifts");
        ProgressSteps.Open(d, PanelID.Store, "MapStore");
        d.TapButton("GiftsTab");
        d.Wait(0.5f);
        var button = d.World.FindFirst<FreeChestButton>();
        if (button is { IsFree: true } && Glooby.Game.Services.Ads.AdManagerWrapper.Current?.IsIncentivizedReady() == true)
        {
            d.Named("the free chest after an advert");
            d.TapButton("FreeChestAdvert");
            ProgressSteps.WatchAdvert(d);
            Opened("the free chest");
        }
        if (buy && Inventory.CurrentTokenAmount >= price)
        {
            d.Named("a common chest bought");
            d.TapButton("BuyCommon");
            Opened("a bought chest");
            ledger.FirstBoughtChestMinute ??= playMinutes();
        }
        FollowGuide();
        if (Panels.IsScreenEnabled(PanelID.Store)) d.Back();
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.Store), 3f, "back on the map");
        DismissPopups(d);
        FollowGuide();
    }

    private static bool FreeChestDue() =>
        !long.TryParse(Glooby.Game.Core.Save.SaveHandler.GetString(FreeChestButton.SaveKey, "0"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long packed)
        || DateTime.FromBinary(packed) < Glooby.Game.Core.CoreServices.LocalNow;

    private void Opened(string from)
    {
        int before = Inventory.CurrentTokenAmount;
        ProgressSteps.OpenAndClaim(d, ledger.FirstChestMinute is null ? "first-chest" : null);
        ledger.ChestsOpened++;
        ledger.CoinsFromChestsAndGifts += Math.Max(0, Inventory.CurrentTokenAmount - before);
        if (ledger.FirstChestMinute is null)
        {
            ledger.FirstChestMinute = playMinutes();
            ledger.FirstChestFrom = from;
        }
    }

    /// <summary>The daily gift from the map's calendar button; its chests open one after another.</summary>
    public void DailyGift()
    {
        d.Named("the daily gift");
        d.TapButton("MapDaily");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups), 2f, "the daily gift");
        d.Wait(0.4f);
        if (!d.CanTap("ClaimDay"))
        {
            d.TapButton("Confirm");
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
            return;
        }
        int before = Inventory.CurrentTokenAmount;
        d.Shot("daily-gift");
        d.TapButton("ClaimDay");
        for (int i = 0; i < 4; i++)
        {
            d.Wait(0.8f);
            if (!Panels.IsScreenEnabled(PanelID.Unlock)) break;
            Opened("the daily gift");
        }
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups) && !Panels.IsScreenEnabled(PanelID.Unlock), 6f, "the daily gift to close");
        d.Wait(1f);
        ledger.DailyGifts++;
        ledger.CoinsFromChestsAndGifts += Math.Max(0, Inventory.CurrentTokenAmount - before);
        DismissPopups(d);
    }

    /// <summary>
    /// A player who finishes each town before the next: after a new town's greeting has shown the way
    /// there, the train takes them back to the first town left unfinished (GLOOBY_JOURNEY_STAY=1).
    /// </summary>
    public static bool StaysUntilWhole => Environment.GetEnvironmentVariable("GLOOBY_JOURNEY_STAY") == "1";

    /// <summary>
    /// Off by train from the station once this town stands whole: back to the first open town left
    /// unfinished (the guide may have called the player on before), else on to the next one. A player
    /// who stays goes back to the first unfinished town at once.
    /// </summary>
    public bool TravelOn()
    {
        var open = Hub.mapOrder.Where(t => t != Hub.ActiveMap && Hub.GetMap(t)!.CurrentLockState != Map.LockState.Locked && Hub.GetMap(t)!.BuiltPercentage < 1f).ToList();
        if (open.Count == 0) return false;
        bool behind = Array.IndexOf(Hub.mapOrder, open[0]) < Array.IndexOf(Hub.mapOrder, Hub.ActiveMap);
        if (Town.BuiltPercentage < 1f && !(StaysUntilWhole && behind)) return false;
        var next = open[0];
        d.Named($"by train to {next}");
        TapBuilding(d, Hub.MapItems.OfType<StationMapItem>().First(s => s.ParentMap == Town));
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Travel), 3f, "the travel screen");
        d.Wait(0.4f);
        d.Shot($"travel-to-{next}");
        d.TapButton("Travel_" + next);
        d.WaitFor(() => Hub.ActiveMap == next && !Panels.IsScreenEnabled(PanelID.TravelTransition), 5f, $"{next} after the wipe");
        d.Wait(0.6f);
        DismissPopups(d);
        WaitForWidestView(d);
        return true;
    }

    /// <summary>
    /// Goals that are reached are collected on the goals screen. It shows one minigame's goals at a time,
    /// so the player picks each minigame whose filter shows a count waiting, sliding the row of filters
    /// along when the one wanted is out of sight, and collects its ready rows one by one.
    /// </summary>
    public void CollectGoals()
    {
        if (!AchievementManager.AchievementsIterator.Any(a => a.AchievementState == AchievementState.AchievedButNotSeen)) return;
        d.Named("the goals screen");
        ProgressSteps.Open(d, PanelID.Achievements, "MapAchievements");
        d.Wait(0.5f);
        var screen = ManagersMaster.UIMaster.UIAchievements;
        foreach (var filter in screen.filterButtons.ToArray())
        {
            if (AchievementManager.GetNewlyCompletedCount(filter.filter) == 0) continue;
            if (screen.selectedFilter != filter.filter && !PickFilter(screen, filter)) continue;
            CollectReadyRows(screen);
        }
        // A repair finishing while the goals show may open a town, whose greeting comes up over them.
        // A repair finishing while the goals show may open a town, whose greeting comes up over them.
        FollowGuide();
        if (Panels.IsScreenEnabled(PanelID.Achievements)) d.Back();
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.Achievements), 3f, "back on the map");
        DismissPopups(d);
        FollowGuide();
    }

    /// <summary>Taps a minigame's filter, sliding the row of filters towards it until it can be tapped.</summary>
    private bool PickFilter(UIAchievements screen, UIAchievementsFilterButton filter)
    {
        var button = filter.filterButton!;
        var rect = button.GetComponent<Glooby.Engine.UI.UIRect>()!;
        var bar = filter.Object.Transform;
        while (bar.Parent is { } up && bar.Object.Name != "Filters") bar = up;
        var barRect = bar.Object.GetComponent<Glooby.Engine.UI.UIRect>()!;
        d.Named($"the goals of {filter.filter}");
        for (int slide = 0; slide < 8 && !d.TappableButtons().Contains(button); slide++)
        {
            var centre = barRect.ScreenCentre;
            float step = rect.ScreenCentre.X > centre.X ? -360f : 360f;
            d.Drag(centre, centre + new System.Numerics.Vector2(step, 0), 0.4f);
            d.Wait(0.6f);
        }
        if (!d.TappableButtons().Contains(button)) return false;
        d.Tap(rect.ScreenCentre);
        d.WaitFor(() => screen.selectedFilter == filter.filter, 2f, $"the goals of {filter.filter} to show");
        d.Wait(0.4f);
        return true;
    }

    private void CollectReadyRows(UIAchievements screen)
    {
        var events = Glooby.Engine.UI.EventSystem.Of(d.World);
        for (int n = 0; n < 20; n++)
        {
            var row = screen.uiAchievementItems.FirstOrDefault(i => i.Object.ActiveInHierarchy && i.achievement?.AchievementState == AchievementState.AchievedButNotSeen
                && events.RaycastTop(i.GetComponent<Glooby.Engine.UI.UIRect>()!.ScreenCentre)?.GetComponentInParent<UIAchievementItem>() == i);
            if (row is null) break;
            d.Named($"collect the goal {row.achievement!.id}");
            int before = Inventory.CurrentTokenAmount;
            d.Tap(row.GetComponent<Glooby.Engine.UI.UIRect>()!.ScreenCentre);
            d.WaitFor(() => !screen.IsInputBlocked || Panels.IsScreenEnabled(PanelID.Unlock), 3f, "the row's collection");
            d.Wait(0.8f);
            if (Panels.IsScreenEnabled(PanelID.Unlock)) Opened("a goal");
            d.WaitFor(() => !screen.IsInputBlocked, 3f, "the goals screen to settle");
            ledger.Goals++;
            ledger.CoinsFromGoals += Math.Max(0, Inventory.CurrentTokenAmount - before);
        }
    }
}
