/*
 * Holds one cumulative upper bound with the kind and rarity it selects.
 */
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Core.Economy.ChestSystem;

public sealed partial class ChestRewardParams
{
    public readonly record struct RewardParamsContainer(float probability, RewardType rewardType, Rarity rarity);
}
