using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>One coin pack on the store's coins page, bought with gems; it shows the coins the pack table gives today.</summary>
public sealed class CoinPremiumPurchase : Component
{
    public Text? costText;
    public Text? tokensText;
    public string productId = "";
    public int cost;
    /// <summary>A second click this soon after a purchase is the same click: one pack per double click.</summary>
    public const float RepeatSeconds = 0.35f;
    private float lastBought = float.NegativeInfinity;

    protected override void OnEnable()
    {
        if (costText is not null) costText.Value = Amounts.Format(cost);
        ShowTokens();
        CoinPackTable.Filled += ShowTokens;
    }

    protected override void OnDisable() => CoinPackTable.Filled -= ShowTokens;

    private void ShowTokens()
    {
        if (tokensText is not null && CoinPackTable.TryGet(productId, out int tokens)) tokensText.Value = Amounts.Format(tokens);
    }

    public void BuyCoins()
    {
        if (World.Time.UnscaledTime - lastBought < RepeatSeconds) return;
        lastBought = World.Time.UnscaledTime;
        ManagersMaster.LiveUIMaster?.UIStore.BuyCoinsWithGems(productId, cost);
    }
}
