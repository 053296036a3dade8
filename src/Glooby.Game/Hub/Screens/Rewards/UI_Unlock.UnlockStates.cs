namespace Glooby.Game.Hub.Screens.Rewards;

public sealed partial class UI_Unlock
{
    /// <summary>The steps of one opening, from the closed chest to the reward claimed.</summary>
    public enum UnlockStates { Start = 0, Opening = 1, PostPreOpen = 2, ShowingItemRarity = 3, RewardReady = 4, Claiming = 5, RewardClaimed = 6 }
}
