/*
 * Drives one day card and hands out what the day holds. The popup calls SetDayLabels and
 * SetItemState; GiveRewards then acts only on a claimable card. Beans and chests go into the
 * DailyRewardManager's queue and the unlock screen is started on the first of them, while coins
 * either go straight to CollectCash or are left with the manager until the queue is empty. At the
 * end the card turns claimed, the manager's index moves on and the popup is dismissed.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.DailyReward;

/// <summary>
/// One day of the daily reward: claimed, claimable or not yet reached. Claiming queues the day's bean
/// and chests for the chest screen, and pays its coins once they are opened (at once when there are none).
/// </summary>
public sealed partial class UIDailyRewardItem : Component
{
    public const string CoinSound = "UI_World_CoinCollect";

    public SceneObject? claimedHierarchy;
    public SceneObject? claimableHierarchy;
    public SceneObject? unmetHierarchy;
    public DailyReward[] rewards = [];
    public Text[] dayLabels = [];
    public event Action? OnSetClaimable;
    public event Action? OnSetClaimed;
    public event Action? OnSetUnmet;
    public RewardItemState State { get; private set; } = RewardItemState.Unmet;
    /// <summary>
    /// Blocks a second payout while State is still Claimable; SetItemState clears it when the card
    /// becomes claimable or unmet again.
    /// </summary>
    private bool given;

    public void SetDayLabels(int dayIndex)
    {
        foreach (var label in dayLabels) label.Value = LocManager.Translate("generic_day", true) + " " + dayIndex.ToString(CultureInfo.InvariantCulture);
    }

    public void SetItemState(RewardItemState state)
    {
        State = state;
        if (state != RewardItemState.Claimed) given = false;
        claimedHierarchy?.SetActive(state == RewardItemState.Claimed);
        claimableHierarchy?.SetActive(state == RewardItemState.Claimable);
        unmetHierarchy?.SetActive(state == RewardItemState.Unmet);
        // Raised after the faces are switched, and on each call, even when the state has not
        // changed.
        switch (state)
        {
            case RewardItemState.Claimed: OnSetClaimed?.Invoke(); break;
            case RewardItemState.Claimable: OnSetClaimable?.Invoke(); break;
            default: OnSetUnmet?.Invoke(); break;
        }
    }

    /// <summary>The claim button, which sits inside the claimable face; a second click of a double click finds the day given.</summary>
    public void GiveRewards()
    {
        if (given || State != RewardItemState.Claimable || !ManagersMaster.Exists || ManagersMaster.DailyRewardManager is not { } manager) return;
        // Set before anything is queued, because State turns Claimed only after the loop.
        given = true;
        var receipt = new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.DailyReward);
        foreach (var reward in rewards)
        {
            // When no locked bean is found, none is queued and the reward goes on with its chests
            // and coins. The cast carries the bean's rarity over by number, so both enums must
            // keep matching values.
            if (reward.randomUniqueCharacter && CharacterManager.GetRandomLockedCharacterParamIfPossible() is { } bean)
                manager.AddUnlockParams(new UnlockParams(RewardType.Character, bean.id, (ChestRarities)(int)bean.rarity, receipt, false, false, UnlockParams.UnlockType.DailyReward));
            for (int i = 0; i < reward.lootboxQuantity; i++)
                manager.AddUnlockParams(new UnlockParams(reward.lootboxRarity, receipt, false, false, UnlockParams.UnlockType.DailyReward));
            // The count covers the manager's whole queue. A reward of 50 coins alone, with nothing
            // queued, is paid here; with 2 chests, the 50 coins are left with the manager instead.
            if (manager.UnlockQueueCount == 0) CollectCash(manager, reward.tokenQuantity);
            else
            {
                AnalyticEvents.SendSourceTransactionEvent("DailyReward", [.. manager.UnlockParams.Select(TransactionItem.FromUnlockParams)], null);
                PanelManager.Instance?.EnableScreen(PanelID.Unlock);
                if (manager.GetNextUnlockParams(true) is { } first) ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(first, false);
                if (reward.tokenQuantity > 0) manager.AddCashToCollectOnNextEmptyRewardQueue(reward.tokenQuantity);
            }
        }
        SetItemState(RewardItemState.Claimed);
        manager.IncrementDailyRewardIndex();
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed();
    }

    /// <summary>Coins from this day, flown from its card to the bar.</summary>
    public void CollectCash(DailyRewardManager manager, int quantity)
    {
        if (quantity <= 0) return;
        // Taken before the coins are added, since the callback needs both ends of the count: 100
        // held and 50 won moves the display from 100 to 150.
        int before = Inventory.CurrentTokenAmount;
        CoreHooks.FlyCoins?.Invoke(Transform, quantity, before, () =>
        {
            ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(before + quantity, before);
            CoreHooks.RefreshRepairBadges?.Invoke();
        });
        // The balance grows at once, without waiting for the flying coins to land.
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, quantity);
        AnalyticEvents.SendSourceTransactionEvent("DailyReward", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, quantity, 1)], null);
        World.Audio.Play(CoinSound);
    }
}
