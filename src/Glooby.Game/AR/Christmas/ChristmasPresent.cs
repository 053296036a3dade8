/*
 * Gives one cosmetic after a wait that is counted from the first time the component is enabled.
 * Enabling loads or creates the opening time, then reads the claimed flag and decides whether the
 * object shows at all. Claim pays out by passing an unlock request through the queue to the unlock
 * screen, then stores the flag. Both save keys are built from rewardToGive, so it must be set
 * before enabling, and two presents with the same reward share one timer and one flag.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// A present under the tree: its timer starts the first time it is seen, it shows once the wait is
/// over, and opening it gives its costume through the reward screen, once.
/// </summary>
public sealed class ChristmasPresent : Component
{
    public string rewardToGive = "";
    public float daysUntilReady = 1f;
    public DateTime showTime;
    public readonly Queue<UnlockParams> unlockParams = new();
    public bool claimed;

    public string SavedTime => "ChristmasPresentTime_" + rewardToGive;
    public string SaveID => "ChristmasPresent_" + rewardToGive;

    private DateTime Now => World.Clock.GetLocalNow().DateTime;

    protected override void OnEnable()
    {
        SetShowTime();
        // Runs second because IsReady compares the clock with showTime, which SetShowTime has just
        // filled.
        CheckState();
    }

    /// <summary>Times are kept in one fixed format; a stored time that cannot be read starts the wait again.</summary>
    public void SetShowTime()
    {
        string saved = SaveHandler.GetString(SavedTime, "");
        if (saved.Length > 0 && DateTime.TryParse(saved, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
        {
            showTime = parsed;
            return;
        }
        if (saved.Length > 0) Log.Warning("The opening time of the present " + rewardToGive + " could not be read ('" + saved + "'); its wait starts again");
        // With daysUntilReady at 1.5, a first look on the 1st at 18:00 gives the 3rd at 06:00.
        showTime = Now.AddDays(daysUntilReady);
        SaveHandler.SetString(SavedTime, showTime.ToString("o", CultureInfo.InvariantCulture));
    }

    public void CheckState()
    {
        claimed = SaveHandler.GetBool(SaveID, false);
        Object.SetActive(!claimed && IsReady());
    }

    public bool IsReady() => Now > showTime;

    public bool IsClaimed() => claimed;

    public void Claim()
    {
        if (claimed || !IsReady()) return;
        GrantUpdateReward();
        // Must be set before Save, which writes this field; CheckState then rereads the stored
        // flag and hides the object.
        claimed = true;
        Save();
        CheckState();
    }

    public void GrantUpdateReward()
    {
        var request = new UnlockParams(RewardType.Cosmetic, rewardToGive, ChestRarities.Common, new LootboxRewardReceipt { location = 0 }, true, false, UnlockParams.UnlockType.Normal);
        unlockParams.Enqueue(request);
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.PanelManager.EnableScreen(PanelID.Unlock);
        if (GetNextUnlockParams() is { } next) ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(next, false);
        AnalyticEvents.SendSourceTransactionEvent("ChristmasPresent", [TransactionItem.FromUnlockParams(request)], null);
    }

    public UnlockParams? GetNextUnlockParams() => unlockParams.Count > 0 ? unlockParams.Dequeue() : null;

    public void Save() => SaveHandler.SetBool(SaveID, claimed);
}
