namespace Glooby.Game.Core.Economy;

/// <summary>Where an opened reward came from and how it was paid for.</summary>
public sealed partial class LootboxRewardReceipt
{
    public LootboxRewardLocation location;
    public bool paidWithAd;
    public bool paidWithCurrency;
    public int price;

    public LootboxRewardReceipt() { }

    public LootboxRewardReceipt(LootboxRewardLocation location) { this.location = location; }
}
