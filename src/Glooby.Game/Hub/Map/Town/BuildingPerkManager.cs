namespace Glooby.Game.Hub.Map;

/// <summary>The passive perks of the coin buildings standing in every town: a round pays more coins, scores more or draws richer chests.</summary>
public static class BuildingPerkManager
{
    /// <summary>The built coin buildings, over all towns, whose row carries the perk; none before the towns are made.</summary>
    public static int GetNumPassivePerks(PassiveBuildingPerkType type) =>
        MapManager.Instance is not { } manager ? 0 : manager.MapItems.Count(i =>
            i.ItemType == MapItem.MapItemType.Building && i.IsBuilt && i.Info is CashMapItemInfo { } row && row.passivePerk == type);

    /// <summary>Each standing perk building adds its share to the round's coin multiplier.</summary>
    public static float TokenBonus() =>
        0.25f * GetNumPassivePerks(PassiveBuildingPerkType.TokenIncrease25)
        + 0.5f * GetNumPassivePerks(PassiveBuildingPerkType.TokenIncrease50)
        + 0.75f * GetNumPassivePerks(PassiveBuildingPerkType.TokenIncrease75)
        + 0.99f * GetNumPassivePerks(PassiveBuildingPerkType.TokenIncrease99);
}
