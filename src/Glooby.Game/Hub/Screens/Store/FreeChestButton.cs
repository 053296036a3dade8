/*
 * Offers a chest for an advert when the saved due time has passed and an advert is ready, and
 * otherwise shows the inherited coin purchase. ShowAppropriate picks the face on enabling and
 * again from OnUpdate, while WatchAdForChest leads through the advert's callback to AdWatched,
 * which starts the next wait and opens the chest. The tutorial's chest starts the same wait.
 * bufferTimer is shared by the click handlers and OnUpdate.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>
/// The free chest: one chest after a rewarded advert, at most once per waiting period, with the time
/// left shown meanwhile; the tutorial's fixed first chest while the tutorial is on screen.
/// </summary>
public sealed class FreeChestButton : PurchaseChestButton
{
    public const string SaveKey = "FreeChestTime";
    public const string MinutesKey = "MinutesBetweenFreeChests";
    public const string TutorialCostume = "wobbin_devilhorns";

    public Text? timerText;
    public SceneObject? freeHierarchy;
    public SceneObject? paidHierarchy;
    public SceneObject? ftueHierarchy;
    public float bufferTime = 0.5f;
    /// <summary>
    /// Seconds since the last click, counted up to bufferTime; below that, adverts can't be started
    /// and the faces stay as they are.
    /// </summary>
    public float bufferTimer = 0.5f;
    /// <summary>
    /// Null until the first read, so the save is parsed once per component.
    /// </summary>
    private DateTime? cachedFreeChestTime;

    public DateTime CachedFreeChestTime
    {
        get
        {
            if (cachedFreeChestTime is null)
            {
                cachedFreeChestTime = SavedDates.ReadPacked(SaveKey, SaveHandler.GetString(SaveKey, "0"), DateTime.MinValue);
            }
            return cachedFreeChestTime.Value;
        }
        // Writes through to the save, as the culture-free digits of ToBinary.
        set
        {
            cachedFreeChestTime = value;
            SaveHandler.SetString(SaveKey, value.ToBinary().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Whether the free face shows (a video ready and the due time passed).</summary>
    public bool IsFree => freeHierarchy?.ActiveSelf ?? false;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Starts the buffer full, so the first click after opening isn't ignored.
        bufferTimer = bufferTime;
        ShowAppropriate();
    }

    public void ShowAppropriate()
    {
        // The tutorial face wins over the other two, whatever the due time says.
        if (PanelManager.Instance?.IsScreenEnabled(PanelID.FTUE) == true)
        {
            freeHierarchy?.SetActive(false);
            paidHierarchy?.SetActive(false);
            ftueHierarchy?.SetActive(true);
            return;
        }
        // With no advert manager, or at the exact due time, this is false and the paid face shows.
        bool free = Analytics.CanWatchRewardedAd() && (AdManagerWrapper.Current?.IsIncentivizedReady() ?? false) && CachedFreeChestTime < CoreServices.LocalNow;
        freeHierarchy?.SetActive(free);
        paidHierarchy?.SetActive(!free);
        ftueHierarchy?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (bufferTimer < bufferTime) bufferTimer += World.Time.UnscaledDelta;
        if (bufferTimer >= bufferTime) ShowAppropriate();
        if (timerText is null) return;
        TimeSpan left = CachedFreeChestTime - CoreServices.LocalNow;
        // A due time in the past shows zeros; 3 h 5 min 9 s left gives "03:05:09".
        timerText.Value = left < TimeSpan.Zero ? "00:00:00"
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    public override void Purchase()
    {
        base.Purchase();
        // Runs even when the base refuses the purchase.
        bufferTimer = 0;
    }

    public void WatchAdForChest()
    {
        if (UI_Unlock.Opening || bufferTimer < bufferTime) return;
        AdManagerWrapper.Current?.ShowIncentivized("FreeChest", AdWatched, null);
        bufferTimer = 0;
    }

    private void AdWatched()
    {
        // The wait starts here, not at the click, so an advert that doesn't reach this callback
        // costs the player no wait.
        CachedFreeChestTime = CoreServices.LocalNow.AddMinutes(DefaultVariables.GetInt(MinutesKey));
        OpenChest(new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.Shop) { paidWithAd = true });
        AnalyticEvents.SendSourceTransactionEvent("AdChest", [new TransactionItem { type = "CHEST", name = chestRarity.ToString(), value = 1 }], null);
    }

    public void FTUEChest()
    {
        if (UI_Unlock.Opening) return;
        CachedFreeChestTime = CoreServices.LocalNow.AddMinutes(DefaultVariables.GetInt(MinutesKey));
        PanelManager.Instance?.EnableScreen(PanelID.Unlock);
        // Bypasses OpenChest because the reward is a fixed costume, not a roll by chestRarity.
        ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(RewardType.Cosmetic, TutorialCostume, ChestRarities.Common,
            new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.FTUE), false, true, UnlockParams.UnlockType.Normal);
        AnalyticEvents.SendSourceTransactionEvent("FTUEChest", [new TransactionItem { name = TutorialCostume, type = "Cosmetic", value = 1 }], null);
        bufferTimer = 0;
    }
}
