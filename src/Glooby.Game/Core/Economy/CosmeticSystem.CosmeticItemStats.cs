namespace Glooby.Game.Core.Economy;

public static partial class CosmeticSystem
{
    /// <summary>One owned costume, saved as JSON: its id and whether the player has looked at it yet.</summary>
    public sealed partial class CosmeticItemStats
    {
        public string id = "";
        public CosmeticItemViewState viewState = CosmeticItemViewState.UnlockedButNotSeen;

        public CosmeticItemStats() { }

        public CosmeticItemStats(string id) { this.id = id; }

        public CosmeticItemParams? Params => GetCosmeticItemParams(id);
    }
}
