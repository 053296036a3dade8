/*
 * Sells one chest for coins and keeps the button's look in step with the balance. OnCreate reads
 * the price and subscribes to currency changes, which, like enabling, lead to
 * UpdateShouldBeEnabled. Purchase checks the balance, takes the coins and hands a receipt to
 * OpenChest, which subclasses also use for chests paid for in other ways.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>Buys a chest of one rarity for coins and opens it on the chest screen.</summary>
public class PurchaseChestButton : Component
{
    /// <summary>"You don't have enough tokens to purchase this!", in the player's language.</summary>
    public const string NotEnoughTextID = "store_not_enough_tokens";

    /// <summary>
    /// Key of the price in DefaultVariables; it must be set before OnCreate, which reads it once.
    /// </summary>
    public string defaultVariablesCostVariable = "";
    public Text? costText;
    public ChestRarities chestRarity;
    public SceneObject? hasEnoughCurrencyGroup;
    public SceneObject? notEnoughCurrencyGroup;
    public int tokenCost;

    protected override void OnCreate()
    {
        tokenCost = DefaultVariables.GetInt(defaultVariablesCostVariable);
        // Held until OnDestroy rather than OnDisable, so a hidden button still follows the
        // balance.
        Inventory.Currencies.AmountChangedEvent += OnCurrencyChanged;
        if (costText is not null) costText.Value = Amounts.Format(tokenCost);
        UpdateShouldBeEnabled();
    }

    protected override void OnDestroy() => Inventory.Currencies.AmountChangedEvent -= OnCurrencyChanged;

    protected override void OnEnable() => UpdateShouldBeEnabled();

    public void OnCurrencyChanged(Inventory.CurrencyTypes type, int amount, int oldAmount)
    {
        // Other currencies can't change whether the chest is affordable.
        if (type == Inventory.CurrencyTypes.Tokens) UpdateShouldBeEnabled();
    }

    public void UpdateShouldBeEnabled()
    {
        int tokens = Inventory.CurrentTokenAmount;
        // Exactly one group shows; a balance equal to the price counts as enough.
        hasEnoughCurrencyGroup?.SetActive(tokens >= tokenCost);
        notEnoughCurrencyGroup?.SetActive(tokens < tokenCost);
    }

    /// <summary>The buy button. Ignored while a chest is being opened, so a double click buys one chest.</summary>
    public virtual void Purchase()
    {
        if (UI_Unlock.Opening) return;
        // Taken before the subtraction, since the display below needs the old amount: 500 held at
        // a price of 200 passes 300 and 500.
        int tokens = Inventory.CurrentTokenAmount;
        if (tokens < tokenCost)
        {
            ManagersMaster.LiveUIMaster?.UIStore.DisplayStorePopup(LocManager.Translate(NotEnoughTextID, true), false, null, null);
            World.Audio.Play(UIStore.FailSound);
            return;
        }
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(tokens - tokenCost, tokens);
        // If the coins can't be taken, it stops here, so no chest opens and no purchase is
        // reported.
        if (!Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, tokenCost, true)) return;
        OpenChest(new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.Shop) { paidWithCurrency = true, price = tokenCost });
        AnalyticEvents.SendTransactionEvent("StoreChest_" + chestRarity, [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, tokenCost, 1)],
            [new TransactionItem { type = "CHEST", name = chestRarity.ToString(), value = 1 }], null);
        World.Audio.Play(UIStore.PurchaseSound);
    }

    protected void OpenChest(LootboxRewardReceipt receipt)
    {
        // The unlock screen is enabled first, then told which chest to show.
        PanelManager.Instance?.EnableScreen(PanelID.Unlock);
        ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(chestRarity, receipt, UnlockParams.UnlockType.Normal);
    }
}
