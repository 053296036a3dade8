/*
 * Separates the two popups; ShowRewardPopup treats everything except DiscountCode as Lootbox.
 */
namespace Glooby.Game.Core.Progression;

public sealed partial class UpdateRewardManager
{
    public enum UpdateRewardType { Lootbox = 0, DiscountCode = 1 }
}
