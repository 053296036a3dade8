using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Tracking;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>
/// The store: coin packs bought with gems on one page, chests on the other. It opens on the coins page,
/// or once on the gifts page after <see cref="GoIntoGifts"/>. Its own message box tells the chest
/// buttons' refusals; the popup for too few coins sends other screens' players here.
/// </summary>
public sealed partial class UIStore : Component
{
    public const string FailSound = "UI_Fail";
    public const string PurchaseSound = "UI_Purchase";

    public SceneObject? storePopup;
    public Animator? storePopupAnimator;
    public Text? popupDescription;
    public SceneObject? popupCancelButton;
    public Button? coinsButton;
    public Button? giftsButton;
    public Animator? baseContentAnimator;
    public Animator? tabsAnimator;
    public SceneObject? coinsBase;
    public SceneObject? giftsBase;
    public string? notEnoughCoinsSprite;
    public Action? confirmPopup;
    public Action? cancelPopup;

    private static bool openGift;

    /// <summary>The look follows the page shown (tabs and the page's slide).</summary>
    public event Action<bool>? PageShown;

    /// <summary>The store opens on its pages; its own notice waits hidden until something asks for it.</summary>
    public void Init() => storePopup?.SetActive(false);

    public static void GoIntoGifts() => openGift = true;

    public static void OpenGiftsPage() => openGift = true;

    protected override void OnEnable()
    {
        ShowCoins();
        if (openGift)
        {
            baseContentAnimator?.Play("Gifts_Idle", 0, 0f);
            tabsAnimator?.Play("2", 0, 0f);
            baseContentAnimator?.ResetTrigger("Gifts");
            tabsAnimator?.ResetTrigger("2");
            ShowGifts();
        }
        openGift = false;
        storePopup?.SetActive(false);
    }

    /// <summary>The coins page, with the gifts tab to press.</summary>
    public void ShowCoins()
    {
        ToggleButtons(ButtonsToToggle.Gifts);
        coinsBase?.SetActive(true);
        giftsBase?.SetActive(false);
        PageShown?.Invoke(false);
    }

    /// <summary>The gifts page, with the coins tab to press.</summary>
    public void ShowGifts()
    {
        ToggleButtons(ButtonsToToggle.Coins);
        coinsBase?.SetActive(false);
        giftsBase?.SetActive(true);
        PageShown?.Invoke(true);
    }

    public void EnableGiftsButton() => ToggleButtons(ButtonsToToggle.Gifts);

    public void EnableCoinsButton() => ToggleButtons(ButtonsToToggle.Coins);

    public void ToggleButtons(ButtonsToToggle buttons)
    {
        if (coinsButton is not null) coinsButton.Interactable = buttons.HasFlag(ButtonsToToggle.Coins);
        if (giftsButton is not null) giftsButton.Interactable = buttons.HasFlag(ButtonsToToggle.Gifts);
    }

    public void BuyCoinsWithGems(string productID, int cost)
    {
        int gems = Inventory.CurrentPlatinumAmount;
        if (gems < cost)
        {
            Popups?.PopupOrQueue(new PopupMessageBase.PopupInfo(LocManager.Translate("generic_failed", true), null,
                LocManager.Translate("premium_notenough", true), LocManager.Translate("generic_ok", true), Layout.GenericSingleButton, "", null, null));
            World.Audio.Play(FailSound);
            return;
        }
        if (!CoinPackTable.TryGet(productID, out int tokens))
        {
            Log.Error("Unable to buy coins with coin pack with product ID '" + productID + "' as it is not contained");
            return;
        }
        int coins = Inventory.CurrentTokenAmount;
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(coins + tokens, coins);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, tokens);
        ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(gems - cost);
        Inventory.Currencies.Subtract(Inventory.CurrencyTypes.PlatinumCurrency, cost);
        AnalyticEvents.SendTransactionEvent("BuyCoinsWithGems", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.PlatinumCurrency, cost, 1)],
            [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, tokens, 1)], null);
        World.Audio.Play(PurchaseSound);
    }

    public void DisplayStorePopup(string descriptionText, bool displayCancelButton, Action? onConfirm, Action? onCancel)
    {
        storePopup?.SetActive(true);
        popupCancelButton?.SetActive(displayCancelButton);
        storePopupAnimator?.SetTrigger("In");
        if (popupDescription is not null) popupDescription.Value = descriptionText;
        confirmPopup = onConfirm;
        cancelPopup = onCancel;
    }

    public void ConfirmPopup()
    {
        storePopup?.SetActive(false);
        confirmPopup?.Invoke();
    }

    public void CancelPopup()
    {
        storePopup?.SetActive(false);
        cancelPopup?.Invoke();
    }

    /// <summary>Too few coins elsewhere: say so, and on OK open the store.</summary>
    public void ShowNotEnoughCoinsPopupAndOpen(Action? onStoreLoaded)
    {
        Popups?.PopupOrQueue(new PopupMessageBase.PopupInfo(LocManager.Translate("generic_insufficient_tokens", true), notEnoughCoinsSprite,
            LocManager.Translate("generic_insufficient_tokens_message", true), LocManager.Translate("generic_ok", true), Layout.Default, "",
            () =>
            {
                PanelManager.Instance?.EnableScreen(PanelID.Store);
                onStoreLoaded?.Invoke();
            }, null));
        World.Audio.Play(FailSound);
    }

    private static PopupMessageBase? Popups => ManagersMaster.Exists ? ManagersMaster.UIMaster.UIWindowPopup : null;
}
