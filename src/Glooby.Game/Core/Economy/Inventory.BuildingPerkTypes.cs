/*
 * Perk counters; the names form save keys, and negative Invalid loads last.
 */
namespace Glooby.Game.Core.Economy;

public static partial class Inventory
{
    public enum BuildingPerkTypes { Invalid = -1, AddLifePoint = 0, EMPTY1 = 1, LootChanceIncrease = 2, ScoreIncrease = 3, EMPTY2 = 4 }
}
