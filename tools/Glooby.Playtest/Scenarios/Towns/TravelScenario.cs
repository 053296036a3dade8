/*
 * Plays the whole run of towns through the interface, in the order of the hub's mapOrder. Play
 * funds the player, reaches the map, then for each town checks its lock state, has RebuildAll
 * repair it and has GoTo travel on. Each step relies on the one before: the next town must have
 * opened before GoTo leaves, and GoTo must end with the new town shown at its widest view, because
 * RebuildAll starts tapping buildings at once.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// The grand tour: every building of the home town is rebuilt, which opens the next town; off by train
/// (the station, the arrows, a swipe) to each town in turn, each rebuilt to the last brick, until all six
/// stand complete. A town stays locked until the one before it is rebuilt far enough.
/// </summary>
public sealed class TravelScenario : Scenario
{
    /// <summary>
    /// Shared between the world built in MakeWorld and RebuildAll, which moves Shift forward so
    /// that repairs finish without a real wait.
    /// </summary>
    private readonly GameClock clock = new();

    public override string Name => "travel";
    public override string Summary => "all six towns unlock in order and each is rebuilt to 100%";
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);

    public override void Play(Driver d)
    {
        // The currencies are added before ToTheMap does its own waiting, so the managers must be
        // up by here.
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 10f, "start-up");
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 2_000_000);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 5_000);
        ToTheMap(d);
        var order = Hub.mapOrder;
        for (int i = 0; i < order.Length; i++)
        {
            var town = Hub.GetMap(order[i])!;
            d.Named($"{order[i]}: shown and open");
            Check(Hub.ActiveMap == order[i], $"{order[i]} is shown ({Hub.ActiveMap})");
            Check(town.CurrentLockState == Map.LockState.Unlocked, $"{order[i]} is unlocked ({town.CurrentLockState})");
            if (i + 1 < order.Length) Check(Hub.GetMap(order[i + 1])!.CurrentLockState == Map.LockState.Locked, $"{order[i + 1]} is still locked");
            d.Shot($"{order[i]}-ruined");
            // The last town has no successor, so null is passed and RebuildAll skips its lock
            // checks.
            RebuildAll(d, town, i + 1 < order.Length ? Hub.GetMap(order[i + 1]) : null);
            Check(town.BuiltPercentage == 1f, $"{order[i]} is complete");
            d.Wait(0.5f);
            d.Shot($"{order[i]}-complete");
            if (i + 1 < order.Length) GoTo(d, i, order[i + 1]);
        }
        Check(order.All(t => Hub.GetMap(t)!.BuiltPercentage == 1f), "all six towns stand complete");
    }

    private void RebuildAll(Driver d, Map town, Map? next)
    {
        // Only items with Counts set are repaired; the fixed list also gives the first and last
        // building for the near shots.
        var counted = town.mapItems.Where(m => m.Counts).ToList();
        foreach (var item in counted)
        {
            d.Named($"{town.mapType}: rebuild {item.id}");
            TapBuilding(d, item);
            Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem == item, $"{item.id} is selected ({ManagersMaster.UIMaster.UIMap.CurrentMapItem?.id ?? "nothing"})");
            if (item == counted[0]) d.Shot($"{town.mapType}-near-ruined");
            d.TapButton("RepairButton");
            // Two seconds beyond the repair time put the clock past its end: a 5 minute repair
            // shifts it by 5:02.
            clock.Shift += TimeSpan.FromMinutes(item.Info!.timeToRepair) + TimeSpan.FromSeconds(2);
            d.WaitFor(() => item.IsBuilt, 2f, $"{item.id} to stand");
            d.Wait(0.2f);
            if (item.CurrentMapItemState == MapItem.MapItemState.BuiltWithCharLocked)
            {
                d.TapButton("ClaimBeanButton");
                Progression.ProgressSteps.ClaimShownReward(d);
            }
            if (item == counted[^1])
            {
                d.Wait(0.8f);
                d.Shot($"{town.mapType}-near-built");
            }
            // Looks through all the town's items, not just the counted ones, after each repair.
            // ToList takes a snapshot, since claiming may change the state being filtered on.
            foreach (var other in town.mapItems.Where(m => m.CurrentMapItemState == MapItem.MapItemState.BuiltWithPaintLocked).ToList())
            {
                // If the paint building is already selected its card is open; otherwise the
                // current card is closed first.
                if (ManagersMaster.UIMaster.UIMap.CurrentMapItem != other)
                {
                    d.TapButton("CloseButton");
                    WaitForWidestView(d);
                    TapBuilding(d, other);
                }
                d.TapButton("ClaimPaintButton");
                Progression.ProgressSteps.ClaimShownReward(d);
                Check(PaintSystem.IsPaintItemUnlocked(PaintSystem.GetPaintItemForMap(town.mapType)!.id), $"{town.mapType}'s paint is won");
            }
            d.TapButton("CloseButton");
            // The next tap is aimed through the camera as it stands, so the zoom out has to finish
            // first.
            WaitForWidestView(d);
            DismissPopups(d);
            if (next is not null && town.BuiltPercentage < next.mapInfo!.percentageComplete)
                Check(next.CurrentLockState == Map.LockState.Locked, $"{next.mapType} waits until {town.mapType} is rebuilt far enough");
        }
        // Anything but Locked passes here; Play asks for Unlocked after the trip.
        if (next is not null) Check(next.CurrentLockState != Map.LockState.Locked, $"{next.mapType} opened");
    }

    /// <summary>By train from the station for the first two trips, then the arrow, and once a swipe.</summary>
    private static void GoTo(Driver d, int trip, MapType next)
    {
        d.Named($"travel to {next}");
        // The trip number is the index of the town being left: 0 and 1 go by train, 2 by swipe,
        // later ones by arrow.
        if (trip < 2)
        {
            TapBuilding(d, Hub.MapItems.OfType<StationMapItem>().First(s => s.ParentMap == Hub.GetMap(Hub.ActiveMap)));
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Travel), 2f, "the travel screen");
            d.Wait(0.4f);
            d.Shot($"travel-screen-{trip}");
            // The button's name ends in the town's enum name, as in Travel_Water.
            d.TapButton("Travel_" + next);
        }
        else if (trip == 2)
        {
            d.Drag(new Vector2(880, 1450), new Vector2(280, 1460), 0.3f);
        }
        else d.TapButton("ArrowRight");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.TravelTransition), 2f, "the wipe");
        d.Wait(0.3f);
        d.Shot($"wipe-{trip}");
        // The active map alone is not enough, as the wipe may still cover it.
        d.WaitFor(() => Hub.ActiveMap == next && !Panels.IsScreenEnabled(PanelID.TravelTransition), 3f, $"{next} after the wipe");
        d.Wait(0.6f);
        DismissPopups(d);
        WaitForWidestView(d);
    }
}
