using Glooby.Game.Core.Economy.ChestSystem;

namespace Glooby.Game.Hub.Screens.DailyReward;

public sealed partial class UIDailyRewardItem
{
    /// <summary>What a day gives: a bean not yet collected, coins, and a number of chests of a rarity.</summary>
    public sealed record DailyReward(bool randomUniqueCharacter, int tokenQuantity, int lootboxQuantity, ChestRarities lootboxRarity);
}
