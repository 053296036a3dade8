/*
 * Carries the choices for one chest opening. The shorter constructor leaves the reward type null
 * and the id empty, for a random chest; the longer one chains to it and then names the fixed
 * reward.
 */
using Glooby.Game.Core.Economy.ChestSystem;

namespace Glooby.Game.Core.Economy;

/// <summary>A request for the chest-opening screen: a random chest of a rarity, or a fixed reward.</summary>
public sealed partial class UnlockParams
{
    /// <summary>
    /// Null means a random chest, so test this before using id.
    /// </summary>
    public RewardType? rewardType;
    public string id = "";
    public ChestRarities chestRarities;
    public LootboxRewardReceipt receipt;
    public bool skipOpening;
    public bool disableMap;
    public UnlockType unlockType;

    public UnlockParams(ChestRarities rarity, LootboxRewardReceipt receipt, bool skipOpening, bool disableMap, UnlockType unlockType)
    {
        chestRarities = rarity;
        this.receipt = receipt;
        this.skipOpening = skipOpening;
        this.disableMap = disableMap;
        this.unlockType = unlockType;
    }

    /// <summary>
    /// A fixed reward still needs a chest rarity, which is stored just as for a random chest.
    /// </summary>
    public UnlockParams(RewardType rewardType, string id, ChestRarities rarity, LootboxRewardReceipt receipt, bool skipOpening, bool disableMap, UnlockType unlockType)
        : this(rarity, receipt, skipOpening, disableMap, unlockType)
    {
        this.rewardType = rewardType;
        this.id = id;
    }
}
