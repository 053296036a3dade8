using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>
/// The newcomer's starter pack, offered once on the map after the tutorial: a short advert for a pile of
/// coins and a few chests. The chests open one after another on the chest screen, which asks for the next.
/// </summary>
public sealed class UIFTUEStarterPack : Component
{
    public const string Placement = "FTUEStarterPack";

    public int tokenCount;
    public int lootBoxCount;
    public ChestRarities lootboxRarity;
    /// <summary>Where the coins take off from.</summary>
    public Transform? coinLocator;

    private readonly Queue<UnlockParams> unlockParams = new();

    protected override void OnCreate() => UI_Unlock.StarterPackNext = GetNextUnlockParams;

    protected override void OnDestroy()
    {
        if (UI_Unlock.StarterPackNext == GetNextUnlockParams) UI_Unlock.StarterPackNext = null;
    }

    /// <summary>The gift comes only when the advert pays out.</summary>
    public void TryGiveReward() => AdManagerWrapper.Current?.ShowIncentivized(Placement, GiveReward, null);

    public UnlockParams? GetNextUnlockParams() => unlockParams.Count > 0 ? unlockParams.Dequeue() : null;

    public void GiveReward()
    {
        UI_Unlock.StarterPackNext = GetNextUnlockParams;
        for (int i = 0; i < lootBoxCount; i++)
            unlockParams.Enqueue(new UnlockParams(lootboxRarity, new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.FTUEStarterPack), false, false, UnlockParams.UnlockType.FTUEStartPack));
        var items = unlockParams.Select(TransactionItem.FromUnlockParams).ToList();
        // Without a flight to show them, the coins are neither shown nor paid.
        if (tokenCount > 0 && CoreHooks.FlyCoins is { } fly)
        {
            int before = Inventory.CurrentTokenAmount;
            World.Audio.Play("UI_World_CoinCollect");
            fly(coinLocator ?? Transform, tokenCount, before, () => OnCollectionComplete(null, tokenCount, before));
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, tokenCount);
            items.Add(TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, tokenCount, 1));
            World.FindFirst<UIAchievements>(includeInactive: true)?.PlayCoinPFX(Transform);
        }
        if (unlockParams.Count > 0)
        {
            AnalyticEvents.SendSourceTransactionEvent(Placement, items, null);
            PanelManager.Instance?.EnableScreen(PanelID.Unlock);
            ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(unlockParams.Dequeue(), false);
        }
        if (Popups is { } popups && !popups.TryShowNext())
        {
            popups.Hide();
            popups.ConfirmCallback = null;
            popups.CancelCallback = null;
        }
    }

    public void OnCollectionComplete(SceneObject? pfx, int amountToAdd, int oldAmount) =>
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(oldAmount + amountToAdd, oldAmount);

    private static PopupMessageBase? Popups => ManagersMaster.instance.IsAlive() ? ManagersMaster.UIMaster.UIWindowPopup : null;
}
