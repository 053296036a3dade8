using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Core.Progression;

/// <summary>
/// The free daily reward: once per local calendar day, a cycle of reward days that a missed day does
/// not reset. A day's chests open one after another, and its coins fly to the bar once they are done.
/// </summary>
public sealed class DailyRewardManager : Component
{
    public const string LastDateKey = "LastDailyRewardDate";
    public const string IndexKey = "CurrentDailyRewardIndex";
    public const string PopupLayout = "DailyReward_FreeLootbox";
    public const string CoinSound = "UI_World_CoinCollect";

    private readonly Queue<UnlockParams> unlockParams = new();
    /// <summary>The first and last day of the cycle, matching the popup's day items.</summary>
    public RangeOfIntegers indexRange = new(0, 6);
    public bool forceRewardEligibility;
    public int forcedRewardIndex;
    private int cashToCollect;
    private bool flyingCash;

    public int UnlockQueueCount => unlockParams.Count;
    public IReadOnlyCollection<UnlockParams> UnlockParams => unlockParams;
    public int CashToCollect => cashToCollect;

    private static Engine.Storage.PreferenceStore Preferences => SaveHandler.Preferences;

    /// <summary>True on the first check of a new local day. An unreadable stored date counts as none.</summary>
    public bool CheckDailyRewardEligibility()
    {
        if (!Preferences.HasKey(LastDateKey)) return true;
        DateTime last = SavedDates.ReadPacked(LastDateKey, Preferences.GetString(LastDateKey, ""), DateTime.MinValue);
        if (last == DateTime.MinValue) return true;
        DateTime lastDay = (last.Kind == DateTimeKind.Utc ? last.ToLocalTime() : last).Date;
        return lastDay < CoreServices.LocalNow.Date;
    }

    /// <summary>Stamps the present local time as the last check; the map does this on every check.</summary>
    public static void StampToday() =>
        Preferences.SetString(LastDateKey, CoreServices.LocalNow.ToBinary().ToString(CultureInfo.InvariantCulture));

    public void ShowRewardPopup() => Managers.ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(Enum.Parse<UI.PopupWindowContainer.PopupIDs>(PopupLayout));

    public int GetCurrentRewardIndex() => Preferences.GetInt(IndexKey, 0);

    public void SetDailyRewardIndex(int _value) => Preferences.SetInt(IndexKey, _value > indexRange.Max ? indexRange.Min : _value);

    public void IncrementDailyRewardIndex()
    {
        SetDailyRewardIndex(GetCurrentRewardIndex() + 1);
        StampToday();
    }

    public void AddUnlockParams(UnlockParams _value) => unlockParams.Enqueue(_value);

    public UnlockParams? GetNextUnlockParams(bool _collectCashIfNull)
    {
        if (unlockParams.Count > 0) return unlockParams.Dequeue();
        if (_collectCashIfNull && cashToCollect > 0)
        {
            CollectCash(cashToCollect, true);
            cashToCollect = 0;
        }
        return null;
    }

    public void AddCashToCollectOnNextEmptyRewardQueue(int _value) => cashToCollect += _value;

    /// <summary>
    /// Pays the coins with a fly-out to the currency bar. Without the effect the coins are still paid,
    /// only the flight is skipped.
    /// </summary>
    public void CollectCash(int _quantity, bool _updateCurrency)
    {
        int before = Inventory.CurrentTokenAmount;
        void Landed()
        {
            flyingCash = false;
            if (_updateCurrency) CoreHooks.ShowTokenChange?.Invoke(before + _quantity, before);
            CoreHooks.RefreshRepairBadges?.Invoke();
        }

        flyingCash = CoreHooks.FlyCoins?.Invoke(Transform, _quantity, before, Landed) ?? false;
        if (_updateCurrency)
        {
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, _quantity);
            CoreHooks.CurrencySource?.Invoke("DailyReward", nameof(Inventory.CurrencyTypes.Tokens), _quantity);
        }
        CoreHooks.PlaySound?.Invoke(CoinSound);
        if (!flyingCash) Landed();
    }

    public bool IsFlyingCash => flyingCash;
}
