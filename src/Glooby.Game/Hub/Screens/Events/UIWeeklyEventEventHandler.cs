/*
 * Keeps the weekly bar in step with two saved counts: CounterKey holds the rounds counted,
 * TrackerKey the count last handed to the bar. Refresh is the centre: it reads both, works out
 * progress, event day and days left, starts the fill and stores the new tracker. OnEnable,
 * UnlockNextReward and Reset all go through it. ClaimButtonPressed leads to a popup or to an
 * advert whose callback is CollectReward, which pays coins, queues chests and ends in Reset. Init
 * connects that queue to the unlock screen through UI_Unlock.WeeklyEventNext.
 */
using System.Globalization;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Hub.Screens.Events;

/// <summary>
/// The weekly event's section: every finished round fills the bar; on the event's day the rewards the
/// bar has reached are claimed after an advert, or an advert first jumps the bar to the next reward.
/// Progress carries over until it is collected on an event day.
/// </summary>
public sealed class UIWeeklyEventEventHandler : Component
{
    public const string CounterKey = "WeeklyEventCounter";
    public const string TrackerKey = "WeeklyEventTracker";
    public const string GamesRequiredKey = "zeviza_dazaviv_games_required";
    public const int DaysInAWeek = 7;
    /// <summary>Developer keys: jump the bar to the next reward, and empty it.</summary>
    public const string DeveloperUnlockKey = "U", DeveloperResetKey = "R";

    public DayOfWeek dayOfTheWeekToBecomeActive = DayOfWeek.Monday;
    public ZevizaDazavivRewardParams[] rewardParams = [];
    public Transform? coinLocator;
    public Image sliderFill = null!;
    public SceneObject? claimActive;
    public SceneObject? claimInactive;
    public Text? progressText;
    public Text? daysLeftText;
    public Text? expiresInText;
    public float barAudioCooldown = 0.05f;
    public RewardIcon[] uiRewardParams = [];
    public int currentCount;
    public int previousCount;
    public int gamesRequired = 1;
    public int daysLeft;
    public float currentProgress;
    public float previousProgress;
    /// <summary>
    /// The next local midnight. Refresh sets it only on the event day and the day before, the two
    /// cases in which OnUpdate reads it.
    /// </summary>
    public DateTime tomorrowsDate;
    public DayOfWeek currentDayOfTheWeek;
    /// <summary>
    /// Chests collected but not yet handed over: CollectReward takes the first itself, and the
    /// others leave through GetNextUnlockParams.
    /// </summary>
    private readonly Queue<UnlockParams> unlockParams = new();
    public bool isActiveDayOfTheWeek;
    private Routine? fill;
    private long shownSecond = long.MinValue;
    private Text? shownIn;

    public void Init()
    {
        // At least 1, because the count is divided by this number.
        gamesRequired = Math.Max(1, RQV.Active.GetInt(GamesRequiredKey));
        unlockParams.Clear();
        UI_Unlock.WeeklyEventNext = GetNextUnlockParams;
    }

    protected override void OnDestroy()
    {
        // The hook is static, so it is cleared only while it still points at this object; one set
        // by another instance is left alone.
        if (UI_Unlock.WeeklyEventNext?.Target == this) UI_Unlock.WeeklyEventNext = null;
    }

    protected override void OnEnable() => Refresh();

    public UnlockParams? GetNextUnlockParams() => unlockParams.Count > 0 ? unlockParams.Dequeue() : null;

    public void Refresh()
    {
        gamesRequired = Math.Max(1, RQV.Active.GetInt(GamesRequiredKey));
        currentCount = SaveHandler.GetInt(CounterKey, 0);
        previousCount = SaveHandler.GetInt(TrackerKey, 0);
        // Not capped here: 12 rounds with 10 required give 1.2.
        currentProgress = currentCount / (float)gamesRequired;
        previousProgress = previousCount / (float)gamesRequired;
        var today = CoreServices.LocalNow;
        currentDayOfTheWeek = today.DayOfWeek;
        isActiveDayOfTheWeek = currentDayOfTheWeek == dayOfTheWeekToBecomeActive;
        // RewardIcon compares its threshold with this tracker, so a mark the progress already
        // covers does not count as just reached on its next Refresh.
        foreach (var icon in uiRewardParams) icon.progressTracker = currentProgress;

        claimActive?.SetActive(isActiveDayOfTheWeek);
        claimInactive?.SetActive(!isActiveDayOfTheWeek);
        daysLeft = 0;
        // No real second equals this value, so OnUpdate writes the countdown again on its next
        // pass, over the day text set below when one day is left.
        shownSecond = long.MinValue;
        if (!isActiveDayOfTheWeek)
        {
            int target = (int)dayOfTheWeekToBecomeActive, now = (int)currentDayOfTheWeek;
            // With Monday (1) as target, Sunday (0) gives 1 and Saturday (6) gives 1 - 6 + 7 = 2.
            // The target day itself never gets here.
            daysLeft = now < target ? target - now : target - now + DaysInAWeek;
            if (daysLeftText is not null) daysLeftText.Value = LocManager.Translate("zevizadazaviv_days_left", true).Replace("{0}", daysLeft.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        if (isActiveDayOfTheWeek || daysLeft == 1) tomorrowsDate = today.Date.AddDays(1);
        expiresInText?.Object.SetActive(isActiveDayOfTheWeek);
        daysLeftText?.Object.SetActive(!isActiveDayOfTheWeek);

        // The old fill must end first, or two routines would drive the same bar.
        StopRoutine(fill);
        if (Object.ActiveInHierarchy) fill = StartRoutine(FillHubBar());
        // Saved last, after previousCount was read: the next Refresh then starts its bar from this
        // count.
        SaveHandler.SetInt(TrackerKey, currentCount);
    }

    private IEnumerator<object?> FillHubBar()
    {
        int from = previousCount, to = currentCount;
        yield return WeeklyBar.Fill(this, sliderFill, uiRewardParams, previousProgress, currentProgress, barAudioCooldown, k =>
        {
            // The cast drops the fraction: going from 2 to 5, k = 0.5 gives 3.5 and shows 3.
            if (progressText is not null) progressText.Value = ((int)(from + (to - from) * k)).ToString(CultureInfo.InvariantCulture) + "/" + gamesRequired.ToString(CultureInfo.InvariantCulture);
        });
        if (progressText is not null) progressText.Value = currentCount.ToString(CultureInfo.InvariantCulture) + "/" + gamesRequired.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        if (World.Options.Developer)
        {
            if (World.Input.KeyPressed(DeveloperUnlockKey)) UnlockNextReward();
            if (World.Input.KeyPressed(DeveloperResetKey)) Reset();
        }
        // The countdown goes into the days-left text on the day before, and into the expiry text
        // on the event day; on other days there is nothing to update.
        var target = daysLeft == 1 ? daysLeftText : isActiveDayOfTheWeek ? expiresInText : null;
        if (target is null) return;
        // The clock's text changes once a second; building it only then keeps the frame free of garbage.
        var now = CoreServices.LocalNow;
        long second = (long)Math.Floor((tomorrowsDate - now).TotalSeconds);
        if (second == shownSecond && target == shownIn) return;
        shownSecond = second;
        shownIn = target;
        target.Value = TimerUtils.GetTimeDifference(tomorrowsDate, now);
    }

    public bool IsRewardAvailable() => rewardParams.Any(r => r.percentageRequiredForReward <= currentProgress);

    /// <summary>
    /// True for an empty list as well, whereas IsRewardAvailable is then false.
    /// </summary>
    public bool AreAllRewardsUnlocked() => rewardParams.All(r => r.percentageRequiredForReward <= currentProgress);

    public void ClaimButtonPressed()
    {
        AnalyticEvents.SendButtonPressEvent("WeeklyEvent", "Claim");
        if (!isActiveDayOfTheWeek) Popups?.PopupOrQueue(new PopupMessageBase.PopupInfo { popupId = Layout.ZevizaDazaviv_ClaimInactive });
        else if (AreAllRewardsUnlocked()) TryCollectReward();
        else
        {
            ManagersMaster.LiveUIMaster?.UIWeeklyEventActivePopup.Init(currentProgress);
            Popups?.PopupOrQueue(new PopupMessageBase.PopupInfo { popupId = Layout.ZevizaDazaviv_ClaimActive });
        }
    }

    /// <summary>
    /// The bar moves only from the advert's callback; without an ad manager nothing happens.
    /// </summary>
    public void TryUnlockNextReward() => AdManagerWrapper.Current?.ShowIncentivized("WeeklyUnlockNextReward", UnlockNextReward, null);

    public void TryCollectReward() => AdManagerWrapper.Current?.ShowIncentivized("WeeklyCollectReward", CollectReward, null);

    /// <summary>
    /// Jumps the bar to the next reward: the smallest count whose share reaches its threshold (a count cut
    /// down from threshold × games could fall short of it, and the advert would unlock nothing).
    /// </summary>
    public void UnlockNextReward()
    {
        gamesRequired = Math.Max(1, RQV.Active.GetInt(GamesRequiredKey));
        foreach (var reward in rewardParams)
        {
            // Takes the first entry above the current progress, so rewardParams must be sorted by
            // rising threshold for this to be the nearest one.
            if (reward.percentageRequiredForReward <= currentProgress) continue;
            // Only the counter is written. The tracker keeps the old count, so Refresh fills the
            // bar from there up to the new one.
            SaveHandler.SetInt(CounterKey, CountFor(reward.percentageRequiredForReward, gamesRequired));
            Refresh();
            return;
        }
    }

    /// <summary>The fewest games whose share of the bar reaches a threshold.</summary>
    public static int CountFor(float threshold, int games)
    {
        // The small subtraction keeps a product a hair above a whole number from rounding up one
        // game too many; the loop adds a game back if the share then falls short. For 0.25 of 10
        // games, 2.4999 rounds up to 3, and 0.3 is enough.
        int count = (int)MathF.Ceiling(threshold * games - 1e-4f);
        while (count / (float)games < threshold && count < games) count++;
        // A threshold above 1 ends at games, a negative one at 0.
        return Math.Clamp(count, 0, games);
    }

    public void CollectReward()
    {
        int tokens = 0;
        var receipt = new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.WeeklyEvent);
        foreach (var reward in rewardParams)
        {
            if (reward.percentageRequiredForReward > currentProgress) continue;
            // The reward type decides how the amount text is read: a whole number for coins,
            // otherwise a chest rarity name in any letter case. Text that does not fit throws
            // here, before any coins are added.
            if (reward.rewardType == ZevizaDazavivRewardType.Tokens) tokens += int.Parse(reward.amount, CultureInfo.InvariantCulture);
            else unlockParams.Enqueue(new UnlockParams(Enum.Parse<ChestRarities>(reward.amount, true), receipt, false, false, UnlockParams.UnlockType.ZevizaDazaviv));
        }
        // Copied into a list before the first chest is dequeued below, so the event names that one
        // too.
        var items = unlockParams.Select(TransactionItem.FromUnlockParams).ToList();
        if (tokens > 0)
        {
            // Read before the coins are added, because the callback runs the display from this
            // amount to the new total.
            int before = Inventory.CurrentTokenAmount;
            World.Audio.Play("UI_World_CoinCollect");
            CoreHooks.FlyCoins?.Invoke(coinLocator ?? Transform, tokens, before, () => ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(before + tokens, before));
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, tokens);
            items.Add(TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, tokens, 1));
        }
        if (items.Count > 0) AnalyticEvents.SendSourceTransactionEvent("WeeklyEvent", items, null);
        if (unlockParams.Count > 0)
        {
            PanelManager.Instance?.EnableScreen(PanelID.Unlock);
            ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(unlockParams.Dequeue(), false);
        }
        TrophyManager.IncrementTrophyProgress("zeviza_dazaviv");
        // Has to come after the payout: it sets the progress to zero, and the loop above picks
        // rewards by that progress.
        Reset();
        AnalyticEvents.SendButtonPressEvent("WeeklyEvent", "Collect");
    }

    public void Reset()
    {
        SaveHandler.SetInt(CounterKey, 0);
        SaveHandler.SetInt(TrackerKey, 0);
        Refresh();
    }

    private static PopupMessageBase? Popups => ManagersMaster.Exists ? ManagersMaster.UIMaster.UIWindowPopup : null;
}
