using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>One coin pack on the store's coins page, bought with gems.</summary>
public sealed class CoinPremiumPurchase : Component
{
    public Text? costText;
    public string productId = "";
    public int cost;
    /// <summary>A second click this soon after a purchase is the same click: one pack per double click.</summary>
    public const float RepeatSeconds = 0.35f;
    private float lastBought = float.NegativeInfinity;

    protected override void OnEnable()
    {
        if (costText is not null) costText.Value = Amounts.Format(cost);
    }

    public void BuyCoins()
    {
        if (World.Time.UnscaledTime - lastBought < RepeatSeconds) return;
        lastBought = World.Time.UnscaledTime;
        ManagersMaster.LiveUIMaster?.UIStore.BuyCoinsWithGems(productId, cost);
    }
}
