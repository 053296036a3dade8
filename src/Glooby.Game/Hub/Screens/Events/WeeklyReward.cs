namespace Glooby.Game.Hub.Screens.Events;

/// <summary>What the weekly bar pays at a share of its length: coins, or a chest of a rarity.</summary>
public enum ZevizaDazavivRewardType { Tokens = 0, LootBox = 1 }

/// <summary>One reward of the week: its threshold (a share of the bar), its kind, and its amount or chest rarity name.</summary>
public sealed record ZevizaDazavivRewardParams(float percentageRequiredForReward, ZevizaDazavivRewardType rewardType, string amount);
