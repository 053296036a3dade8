using System.Globalization;
using Glooby.Content.Screens.DailyReward;
using Glooby.Engine.Resources;
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Hub.Map;

namespace Glooby.Content.Tests.Design;

/// <summary>
/// The shipped building and chest tables keep the pace the journey playtest measured: the home town is
/// about two hours of a player's earnings, each later town costs more than the last without one repair
/// holding it up, and a new player can buy a chest on the first day.
/// </summary>
public sealed class EconomyPaceTests
{
    /// <summary>
    /// Coins a player earns a minute in the home town, all told (rounds, coin buildings, goals, gifts,
    /// less chests bought), as the journey measured it for a player who stays in the town and collects every
    /// goal: 18,950 coins of repairs in 115 minutes played there on seed 1, now that the snowy town opens only
    /// when seven of the eight repairs stand. Change it only with a fresh measurement.
    /// </summary>
    private const float HomeTownCoinsPerMinute = 165f;

    private const float HomeTownMinutes = 120f;

    /// <summary>The dearest repair of a town is at most this share of the town, so the player never waits on one alone.</summary>
    private const float DearestRepairShare = 0.3f;

    private static readonly string[] Tables = [MapManager.GenericTable, MapManager.CashTable, MapManager.PerkTable];

    /// <summary>What the rounds alone pay a minute, all nine minigames in turn, as the journey measured it.</summary>
    private const float RoundCoinsPerMinute = 44f;

    /// <summary>
    /// A player new to a town lives on round coins until its first coin building stands; reaching it, the
    /// cheapest repairs first, should take no longer than this.
    /// </summary>
    private const float MinutesToFirstCoinBuilding = 50f;

    private static Dictionary<string, List<MapItemInfo>> CountingBuildingsByTown()
    {
        GameContent.Register();
        var towns = new Dictionary<string, List<MapItemInfo>>(StringComparer.Ordinal);
        foreach (var table in Tables)
            foreach (var cells in MapManager.Rows(ResourceLibrary.LoadText(table)!))
            {
                var row = new MapItemInfo();
                row.Init(cells);
                // Stations and the hospital stand by themselves, and plinths hold statues: none counts towards a town.
                if (row.autoBuild || row.titleId == "building_statue") continue;
                string town = row.id[..row.id.IndexOf('_', StringComparison.Ordinal)];
                (towns.TryGetValue(town, out var list) ? list : towns[town] = []).Add(row);
            }
        return towns;
    }

    [Fact]
    public void The_home_town_costs_about_two_hours_of_earnings()
    {
        int total = CountingBuildingsByTown()["darorazada"].Sum(b => b.costToRepair);
        float minutes = total / HomeTownCoinsPerMinute;
        Assert.InRange(minutes, HomeTownMinutes * 0.85f, HomeTownMinutes * 1.15f);
    }

    [Fact]
    public void Each_town_costs_more_than_the_last_and_no_one_repair_holds_a_town_up()
    {
        var towns = CountingBuildingsByTown();
        string[] order = ["darorazada", "snow", "egypt", "space", "water", "medieval"];
        Assert.Equal(order.Order(StringComparer.Ordinal), towns.Keys.Order(StringComparer.Ordinal));
        int last = 0;
        foreach (var town in order)
        {
            var buildings = towns[town];
            int total = buildings.Sum(b => b.costToRepair);
            Assert.True(total > last, $"{town} costs {total}, no more than the town before ({last})");
            var dearest = buildings.MaxBy(b => b.costToRepair)!;
            Assert.True(dearest.costToRepair <= total * DearestRepairShare, $"{dearest.id} costs {dearest.costToRepair} of {town}'s {total}");
            Assert.All(buildings, b => Assert.True(b.costToRepair > 0 && b._timeToRepair > 0, $"{b.id} is free or instant"));
            last = total;
        }
    }

    [Fact]
    public void Every_town_reaches_its_first_coin_building_on_round_coins_within_the_hour()
    {
        GameContent.Register();
        var coinBuildings = MapManager.Rows(ResourceLibrary.LoadText(MapManager.CashTable)!).Select(c => c[0]).ToHashSet(StringComparer.Ordinal);
        foreach (var (town, buildings) in CountingBuildingsByTown())
        {
            int coins = 0;
            foreach (var b in buildings.OrderBy(b => b.costToRepair))
            {
                coins += b.costToRepair;
                if (coinBuildings.Contains(b.id)) break;
            }
            float minutes = coins / RoundCoinsPerMinute;
            Assert.True(minutes <= MinutesToFirstCoinBuilding, $"{town} needs {coins} coins of repairs, {minutes:0} minutes of rounds, before its first coin building");
        }
    }

    [Fact]
    public void A_new_player_can_buy_a_chest_on_the_first_day()
    {
        GameContent.Register();
        var values = MapManager.Rows(ResourceLibrary.LoadText(DefaultVariables.TablePath)!)
            .Where(c => c.Length == 2 && !c[0].Contains('#', StringComparison.Ordinal))
            .ToDictionary(c => c[0], c => int.TryParse(c[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0, StringComparer.Ordinal);
        int firstDay = values["StartingTokens"] + DailyRewardCard.Days[0].tokenQuantity;
        Assert.True(firstDay >= values["CommonChestTokenCost"], $"the first day brings {firstDay} coins against a chest of {values["CommonChestTokenCost"]}");
    }
}
