/*
 * Seen state of an owned costume; ReadRecord rejects values not defined here.
 */
namespace Glooby.Game.Core.Economy;

public static partial class CosmeticSystem
{
    public sealed partial class CosmeticItemStats
    {
        public enum CosmeticItemViewState { UnlockedButNotSeen = 0, Unlocked = 1 }
    }
}
