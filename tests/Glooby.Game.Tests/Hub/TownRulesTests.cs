/*
 * Checks the town's rules on a small HubWorld: how table rows are parsed, how coins build up, how
 * buildings are saved and restored, and what a finished repair sets off in perks, trophies and the
 * next town. A typical test fetches a building by its id with Item, drives it through StartRepair
 * or OnRepairComplete, lets time go by with Pass and reads the building back. The restart tests
 * take the preference store from Quit and open a HubWorldOn over it, so the second hub knows what
 * the first one wrote.
 */
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Map;
using Glooby.Game.Minigames.Framework;
using Xunit;

namespace Glooby.Game.Tests.Hub;

/// <summary>
/// xUnit runs the tests of one collection one after another. These need that, as they read static
/// state such as Inventory, CoreHooks and the captured log.
/// </summary>
[Collection(Foundation.SharedLogCollection.Name)]
public sealed class TownRulesTests
{
    /// <summary>
    /// Cells are counted from 0: cost is cell 3, minutes cell 4, autoBuild cell 8, the bean cell 9
    /// and gems cell 10. An empty cell 8 reads as false while "0" reads as true, so the cell is not
    /// taken as a number; an empty gem cell reads as 0.
    /// </summary>
    [Theory]
    [InlineData("a,t,d,100,30,r,s,b,,Krimble,", 100, 30f, false, "Krimble", 0)]
    [InlineData("a,t,d,5,0.5,r,s,b,0,,7", 5, 0.5f, true, "", 7)]
    public void Building_rows_read_by_the_table_rule(string line, int cost, float minutes, bool autoBuild, string bean, int gems)
    {
        var row = new MapItemInfo();
        row.Init(line.Split(','));
        Assert.Equal((cost, minutes, autoBuild, bean, gems), (row.costToRepair, row._timeToRepair, row.autoBuild, row.characterId, row.gemCost));
    }

    /// <summary>
    /// The coin columns follow the eleven shared ones: rate in cell 11, cap in cell 12, perk in
    /// cell 13. An empty perk cell gives None, and the lower-case name still finds TokenIncrease50.
    /// </summary>
    [Theory]
    [InlineData("", PassiveBuildingPerkType.None)]
    [InlineData("tokenincrease50", PassiveBuildingPerkType.TokenIncrease50)]
    public void Coin_rows_read_their_perk_by_name_in_any_case(string perk, PassiveBuildingPerkType expected)
    {
        var row = new CashMapItemInfo();
        row.Init(("a,t,d,1,1,r,s,b,,,,6,60," + perk).Split(','));
        Assert.Equal((6, 60, expected), (row.cashGenerationPerMinute, row.cashCap, row.passivePerk));
    }

    [Fact]
    public void Coins_fill_by_whole_seconds_to_the_cap_and_a_clock_set_back_only_restarts_the_count()
    {
        using var hub = new HubWorld();
        var bakery = hub.Item<CashGeneratingMapItem>("home_bakery");
        bakery.OnRepairComplete(false);
        // The bakery makes a coin a second and counts whole seconds, so 1.9 seconds give 1. The
        // ten minutes that follow would give some 600, which the cap holds at 100.
        hub.Pass(TimeSpan.FromSeconds(1.9));
        Assert.Equal(1f, bakery.currentCashAmount);
        hub.Pass(TimeSpan.FromMinutes(10));
        Assert.Equal(100f, bakery.currentCashAmount);
        Assert.True(bakery.IsFull);

        // Collecting pays whole coins: 12.7 adds 12 to the purse, and the 0.7 left over is dropped
        // because the amount goes back to 0.
        bakery.currentCashAmount = 12.7f;
        int coins = Inventory.CurrentTokenAmount;
        bakery.CollectCash(true);
        Assert.Equal(coins + 12, Inventory.CurrentTokenAmount);
        Assert.Equal(0f, bakery.currentCashAmount);

        // Two days back must neither take coins away nor stop production until the old time comes
        // round again. The count restarts at the new time, so three seconds later there are 3
        // coins.
        hub.Pass(TimeSpan.FromDays(-2));
        Assert.Equal(0f, bakery.currentCashAmount);
        hub.Pass(TimeSpan.FromSeconds(3));
        Assert.Equal(3f, bakery.currentCashAmount);
    }

    [Fact]
    public void A_coin_record_keeps_its_keys_in_order_and_reads_back_exactly()
    {
        using var hub = new HubWorld();
        var bakery = hub.Item<CashGeneratingMapItem>("home_bakery");
        bakery.OnRepairComplete(false);
        hub.Pass(TimeSpan.FromSeconds(7));
        bakery.currentCashAmount = 6.25f;
        string json = bakery.Serialize();
        // Pins the saved format: the key order, states written by name, times as plain digits and
        // the amount with a decimal point. A renamed or moved key fails here.
        Assert.Matches("^\\{\"mapItemState\":\"Built\",\"startBuildTime\":\\d+,\"hasBeenSeenByUIOnRepair\":false,\"currentColour\":\"Default\",\"currentOrnament\":\"\",\"currentCashAmount\":6.25,\"currentProductionTime\":\\d+\\}$", json);
        var ticks = bakery.cashProductionTracker.Ticks;
        // The clock has not moved since the record was written, so reading it back must neither
        // add coins nor shift the production time by a tick.
        bakery.ReadSaveData(json);
        Assert.Equal((6.25f, ticks), (bakery.currentCashAmount, bakery.cashProductionTracker.Ticks));
    }

    [Fact]
    public void A_coin_record_whose_times_lie_outside_the_calendar_loads_with_a_word()
    {
        using var hub = new HubWorld();
        var bakery = hub.Item<CashGeneratingMapItem>("home_bakery");
        bakery.OnRepairComplete(false);
        // Both times become the largest 64-bit number, far more ticks than a DateTime can hold.
        // Loading has to replace them with tick 0 instead of throwing, and log a warning for each
        // field.
        string json = System.Text.RegularExpressions.Regex.Replace(bakery.Serialize(), "\"(startBuildTime|currentProductionTime)\":\\d+", "\"$1\":9223372036854775807");
        using var log = Glooby.Engine.Diagnostics.Log.Capture();

        bakery.ReadSaveData(json);

        // Counted from the calendar's first day, the bakery has filled to its cap and stands.
        Assert.Equal(0L, bakery.startBuildTime.Ticks);
        Assert.True(bakery.IsBuilt && bakery.IsFull);
        Assert.True(bakery.cashProductionTracker <= CoreServices.LocalNow);
        Assert.Contains(log.Warnings, w => w.Contains("home_bakery startBuildTime", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("home_bakery currentProductionTime", StringComparison.Ordinal));
    }

    [Fact]
    public void The_towns_keep_a_buildings_bean_out_of_chests_perk_buildings_pay_more_and_repairs_count_for_the_trophy()
    {
        using var hub = new HubWorld();
        // The only epic bean waits in the home town's house: an epic draw steps down to a common one.
        Assert.Equal("Drossel", CharacterManager.GetRandomCharacterIdOfRarity(Rarity.Epic, out _, 1f));

        float before = MiniGame.GetTotalTokenMultiplier();
        var bakery = hub.Item<CashGeneratingMapItem>("home_bakery");
        bakery.StartRepair();
        // A repair under way earns nothing yet; the perk adds its 0.5 to the multiplier once the
        // bakery is complete.
        Assert.Equal(before, MiniGame.GetTotalTokenMultiplier());
        bakery.OnRepairComplete(false);
        Assert.Equal(before + 0.5f, MiniGame.GetTotalTokenMultiplier(), 4);
        hub.Item<HouseMapItem>("home_house").OnRepairComplete(false);
        Assert.Equal(2, CoreHooks.RepairedBuildingCount());
        Assert.Equal(2, TrophyManager.GetTrophyData(TrophyManager.RepairBuildings)!.CurrentCount);

        // Perk counts and reserved beans are static, so a hub has to take its own out when it
        // closes or the next one would start with them. The using disposes again at the end of the
        // method, so Dispose must bear a second call.
        hub.Dispose();
        Assert.Equal(0, BuildingPerkManager.GetNumPassivePerks(PassiveBuildingPerkType.TokenIncrease50));
        Assert.False(CoreHooks.IsCharacterReservedByMapItem("Krimble"));
    }

    [Fact]
    public void Each_speed_up_takes_three_tenths_of_the_whole_repair_off()
    {
        using var hub = new HubWorld();
        var house = hub.Item<HouseMapItem>("home_house");
        house.StartRepair();
        var start = house.startBuildTime;
        // The repair lasts 600 seconds, and each speed-up takes off 0.3 of that whole, 180
        // seconds: 600, 420, 240. Were the second taken from what is left, the end would stand at
        // 294.
        house.SpeedUpBuildByPercentage(0.3f);
        Assert.Equal(7 * 60, Math.Round((house.endBuildTime - start).TotalSeconds, 2));
        house.SpeedUpBuildByPercentage(0.3f);
        Assert.Equal(4 * 60, Math.Round((house.endBuildTime - start).TotalSeconds, 2));
        hub.Pass(TimeSpan.FromMinutes(4));
        Assert.Equal(MapItem.MapItemState.BuiltWithCharLocked, house.CurrentMapItemState);
    }

    [Fact]
    public void Rebuilding_the_home_town_greens_it_opens_the_next_and_the_last_building_wins_the_paint()
    {
        using var hub = new HubWorld();
        var home = hub.Manager.GetMap(MapType.Darorazada)!;
        var snow = hub.Manager.GetMap(MapType.Snow)!;
        Assert.Equal(3, home.GetTotalNumberOfMapItems());
        // One of three buildings leaves the snow town locked and the second opens it, so the next
        // town does not wait for the whole of this one. The new state is also written to the save
        // at once.
        hub.Item<HouseMapItem>("home_house").OnRepairComplete(false);
        Assert.Equal(Map.LockState.Locked, snow.CurrentLockState);
        hub.Item<CashGeneratingMapItem>("home_bakery").OnRepairComplete(false);
        Assert.Equal(Map.LockState.UnlockedButNotSeen, snow.CurrentLockState);
        Assert.Equal("UnlockedButNotSeen", SaveHandler.GetString("Locked_Snow", ""));
        var shed = hub.Item<HouseMapItem>("home_shed");
        shed.OnRepairComplete(false);
        Assert.Equal(MapItem.MapItemState.BuiltWithPaintLocked, shed.CurrentMapItemState);
        Assert.Equal(1f, home.BuiltPercentage);

        // UnlockedButNotSeen becomes Unlocked when the player is taken to the town, checked here
        // after one frame with it enabled.
        hub.Manager.EnableMap(MapType.Snow);
        hub.Host.Frame();
        Assert.Equal(Map.LockState.Unlocked, snow.CurrentLockState);
        var lone = hub.Item<HouseMapItem>("snow_house");
        lone.OnRepairComplete(false);
        Assert.Equal(MapItem.MapItemState.Built, lone.CurrentMapItemState);
    }

    [Fact]
    public void A_repair_that_ended_while_closed_keeps_its_paint_and_finishes_only_when_its_town_shows()
    {
        var hub = new HubWorld();
        hub.Item<HouseMapItem>("home_house").OnRepairComplete(false);
        hub.Item<CashGeneratingMapItem>("home_bakery").OnRepairComplete(false);
        hub.Manager.EnableMap(MapType.Snow);
        hub.Host.Frame();
        // The shed is the last of the home town's three, so paint is due on it, but its repair
        // starts while the snow town is on show.
        hub.Item<HouseMapItem>("home_shed").StartRepair();
        var store = hub.Quit();

        // The clock is static on HubWorld, so it can be moved between two hubs, as if time went by
        // with the game closed.
        HubWorld.Clock.Now += TimeSpan.FromHours(3);
        using var again = new HubWorldOn(store, MapType.Snow);
        var shed = again.Hub.Item<HouseMapItem>("home_shed");
        // Three hours outlast the repair, yet the shed stays Repairing while another town shows.
        // It completes after its own town is enabled, with the paint still to claim.
        Assert.Equal(MapItem.MapItemState.Repairing, shed.CurrentMapItemState);
        again.Hub.Manager.EnableMap(MapType.Darorazada);
        again.Hub.Host.Frame();
        Assert.Equal(MapItem.MapItemState.BuiltWithPaintLocked, shed.CurrentMapItemState);
    }

    /// <summary>
    /// The records are one cut off in the middle, one that is not JSON, an empty one, and sound
    /// JSON with an unknown state name. Each must log an error naming the key and leave the bakery
    /// Demolished, without touching the house saved beside it.
    /// </summary>
    [Theory]
    [InlineData("{\"mapItemState\":\"Built\",\"startBuil")]
    [InlineData("\u00ff{{#&ZZ")]
    [InlineData("")]
    [InlineData("{\"mapItemState\":\"Haunted\"}")]
    public void A_damaged_building_record_is_named_and_costs_only_that_building(string damaged)
    {
        var hub = new HubWorld();
        hub.Item<HouseMapItem>("home_house").OnRepairComplete(false);
        hub.Item<CashGeneratingMapItem>("home_bakery").OnRepairComplete(false);
        var store = hub.Quit();
        store.SetString(MapItem.SaveKeyPrefix + "home_bakery", damaged);

        using var log = Engine.Diagnostics.Log.Capture();
        using var again = new HubWorldOn(store, MapType.Darorazada);
        Assert.Contains(log.Entries, e => e.Level == Engine.Diagnostics.LogLevel.Error && e.Message.Contains("MapItem_home_bakery", StringComparison.Ordinal));
        Assert.Equal(MapItem.MapItemState.Demolished, again.Hub.Item<CashGeneratingMapItem>("home_bakery").CurrentMapItemState);
        Assert.True(again.Hub.Item<HouseMapItem>("home_house").IsBuilt);
    }

    [Fact]
    public void A_glide_releases_only_its_own_block_on_the_town()
    {
        using var hub = new HubWorld();
        var rig = new Engine.Scenes.SceneObject("Rig");
        var camera = rig.Add(new Engine.Scenes.SceneObject("Camera")).AddComponent<Engine.Rendering.Camera>();
        var zoom = rig.AddComponent(new PinchZoom { childCamera = camera });
        hub.World.Add(rig);
        zoom.Init();
        // Stands for a block held by someone else, which the glide must leave in place when it
        // ends.
        hub.Manager.BlockInput();
        zoom.StartSnappingTo(new System.Numerics.Vector3(3, 0, 2), zoom.minZoom, -1, null);
        // The second glide replaces the first while that is still running. The count is 2, this
        // one and the block above, so the first glide's block was not left behind; the rig also
        // ends at the second target.
        zoom.StartSnappingTo(new System.Numerics.Vector3(-3, 0, -1), 0, -1, null);
        Assert.Equal(2, hub.Manager.InputBlockers);
        hub.Host.Frames(90);
        Assert.False(zoom.IsSnapping);
        Assert.Equal(1, hub.Manager.InputBlockers);
        Assert.Equal(new System.Numerics.Vector3(-3, 0, -1), zoom.Transform.LocalPosition);
    }
}
