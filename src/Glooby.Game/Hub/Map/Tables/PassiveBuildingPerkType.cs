/*
 * Names the perks a coin building's row can carry; ParsePerk matches cells against these names,
 * ignoring case.
 */
namespace Glooby.Game.Hub.Map;

public enum PassiveBuildingPerkType
{
    None = 0,
    TokenIncrease25 = 1,
    TokenIncrease50 = 2,
    ScoreIncrease = 3,
    LootChanceIncrease = 4,
    TokenIncrease75 = 5,
    TokenIncrease99 = 6,
}
