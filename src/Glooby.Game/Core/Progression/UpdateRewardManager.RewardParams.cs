/*
 * Carries one reward entry, whose type decides which popup ShowRewardPopup queues.
 */
namespace Glooby.Game.Core.Progression;

public sealed partial class UpdateRewardManager
{
    public readonly record struct RewardParams(UpdateRewardType type);
}
