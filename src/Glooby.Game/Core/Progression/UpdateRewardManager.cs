/*
 * Detects a changed release name, queues the thank-you popups and hands out the gifts through
 * CoreHooks. The steps do not call each other, so the caller runs them in turn: the version check,
 * the popup, then a grant. GrantUpdateReward fills the unlockParams queue and opens its first
 * gift, after which GetNextUnlockParams yields the rest one at a time. GiveReward opens a chest
 * without touching that queue.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Save;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Core.Progression;

/// <summary>
/// Thanks the player for installing a new release: two costumes, or a chest of a set rarity. Nothing in
/// the map asks for it in this build, so it rests until a release name is set and a caller wired.
/// </summary>
public sealed partial class UpdateRewardManager : Component
{
    public const string ReleaseKey = "CurrentReleaseName";
    public const string PaintToGive = "";
    public const string OrnamentToGive = "";
    public const string costumeToGive1 = "krimble_christmas";
    public const string costumeToGive2 = "fenlo_christmas";

    /// <summary>
    /// Gifts granted but not yet opened, oldest first; they live in memory only.
    /// </summary>
    private readonly Queue<UnlockParams> unlockParams = new();
    public string currentReleaseName = "";
    /// <summary>
    /// Read by ShowRewardPopup alone; the version check and the grants do not look at it.
    /// </summary>
    public bool enableUpdateReward;
    public ChestRarities rewardRarity = ChestRarities.Rare;
    public RewardParams[] rewardParams = [];
    public string url = "";
    public string discountCode = "";

    public bool UpdatePlayerPrefsApplicationVersion()
    {
        if (currentReleaseName.Length == 0) return false;
        // Read before the new name is written over it, so a given name answers true once and false
        // on the next call. Both go directly to the preference store, past SaveHandler's pending
        // values.
        string stored = SaveHandler.Preferences.GetString(ReleaseKey, "");
        SaveHandler.Preferences.SetString(ReleaseKey, currentReleaseName);
        // A player with no stored name counts as updated too, so a first run also answers true.
        return stored.Length == 0 || stored != currentReleaseName;
    }

    public void ShowRewardPopup()
    {
        if (!enableUpdateReward) return;
        foreach (RewardParams entry in rewardParams)
            Managers.ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(entry.type == UpdateRewardType.DiscountCode
                ? UI.PopupWindowContainer.PopupIDs.UpdateReward_DiscountCode : UI.PopupWindowContainer.PopupIDs.UpdateReward_FreeLootbox);
    }

    public void GrantUpdateReward()
    {
        (RewardType Type, string Id, ChestRarities Rarity)[] gifts =
        [
            (RewardType.Paint, PaintToGive, ChestRarities.Common),
            (RewardType.Statue, OrnamentToGive, ChestRarities.Common),
            (RewardType.Cosmetic, costumeToGive1, ChestRarities.Epic),
            (RewardType.Cosmetic, costumeToGive2, ChestRarities.Epic),
        ];
        foreach (var (type, id, rarity) in gifts)
        {
            // An empty id means no gift in that slot, so it never reaches the queue.
            if (id.Length == 0) continue;
            unlockParams.Enqueue(new UnlockParams(type, id, rarity, new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.AppUpdateReward),
                true, false, UnlockParams.UnlockType.AppUpdate));
        }
        // Must run before the Dequeue below, or the gift opened first would go unreported.
        foreach (UnlockParams gift in unlockParams) CoreHooks.CurrencySource?.Invoke("UpdateReward", gift.rewardType.ToString()!.ToUpperInvariant(), 1);
        // Opens one gift only; the others stay queued for GetNextUnlockParams.
        if (unlockParams.Count > 0) CoreHooks.OpenUnlock?.Invoke(unlockParams.Dequeue(), false);
    }

    /// <summary>
    /// Its chest takes its rarity from rewardRarity and is reported under a source name of its own,
    /// apart from the costume gifts.
    /// </summary>
    public void GiveReward()
    {
        CoreHooks.OpenUnlock?.Invoke(new UnlockParams(rewardRarity, new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.AppUpdateReward),
            false, false, UnlockParams.UnlockType.Normal), true);
        CoreHooks.CurrencySource?.Invoke("UpdateReward2", "CHEST", 1);
    }

    public void OpenDiscountURL()
    {
        // Without an address the press is neither reported nor followed.
        if (url.Length == 0) return;
        AnalyticEvents.SendButtonPressEvent("UpdateReward", "ThanksForPlayingStoreButton");
        CoreHooks.OpenLink?.Invoke(url);
    }

    /// <summary>
    /// Removes the gift it returns, so each is handed out once; null tells the caller that the
    /// queue is empty.
    /// </summary>
    public UnlockParams? GetNextUnlockParams() => unlockParams.Count > 0 ? unlockParams.Dequeue() : null;
}
