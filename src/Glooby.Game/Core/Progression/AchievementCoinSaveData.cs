/*
 * Stores the best round's coins, or accumulated pickups, beside the inherited state.
 */
namespace Glooby.Game.Core.Progression;

public sealed class AchievementCoinSaveData : AchievementSaveData
{
    public int savedCoins;
}
