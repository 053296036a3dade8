using Glooby.Game.Core;

namespace Glooby.Game.Hub.Map;

public sealed partial class MapManager
{
    /// <summary>What the stores ask of the towns: the beans buildings hold back, what stands, the perks, the repair badges.</summary>
    private void WireCoreHooks()
    {
        CoreHooks.IsCharacterReservedByMapItem = IsCharacterReservedByMapItem;
        CoreHooks.RepairedBuildingCount = () => mapItems.Count(i => i.Counts && i.IsBuilt);
        CoreHooks.ActiveLootChancePerks = () => BuildingPerkManager.GetNumPassivePerks(PassiveBuildingPerkType.LootChanceIncrease);
        CoreHooks.RefreshRepairBadges = () => RefreshReadyToRepairNotifications(activeMapType);
    }

    private static void UnwireCoreHooks()
    {
        CoreHooks.IsCharacterReservedByMapItem = _ => false;
        CoreHooks.RepairedBuildingCount = () => 0;
        CoreHooks.ActiveLootChancePerks = () => 0;
        CoreHooks.RefreshRepairBadges = null;
    }
}
