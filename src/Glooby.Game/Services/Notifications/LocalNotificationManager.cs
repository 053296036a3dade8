/*
 * Schedules local reminders when the game is paused and removes them when it is created or
 * resumed. OnPause asks for token-rush and Monday reminders if the player has accepted them; both
 * kinds end in QueueLocalNotification, which registers and then sends to the notification centre.
 * Acceptance lives in the preferences, so it lasts between runs. Because each resume cancels what
 * the previous pause scheduled, repeated pauses do not pile up duplicates.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Save;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Services.Notifications;

/// <summary>
/// Reminders while the game is away: after the player accepted them, each pause schedules the next two
/// token-rush days and the Monday event; each start and resume removes them all again.
/// </summary>
public sealed class LocalNotificationManager : Component
{
    public const string AcceptedKey = "AcceptedLocalNotifications";
    public const string PermissionCheckKey = "NotificationPermissionCheckRequired";
    public const string Title = "Glooby 3";
    public const string SmallIcon = "app_icon";
    /// <summary>
    /// Registration passes the whole channel and sending passes its Id, so both must keep coming
    /// from this one field.
    /// </summary>
    public static readonly NotificationChannel Channel = new("default_channel", "Default Channel", "Generic notifications", 3);
    private static readonly TimeSpan ReminderHour = TimeSpan.FromHours(10);

    public static LocalNotificationManager? Current { get; private set; }

    private static INotificationCentre Centre => OutsideServices.Notifications;

    /// <summary>
    /// Unset reads as not accepted, so nothing is scheduled on pause before the player agrees.
    /// </summary>
    public bool UserAcceptedLocalNotifications
    {
        get => SaveHandler.Preferences.GetInt(AcceptedKey, 0) > 0;
        set => SaveHandler.Preferences.SetInt(AcceptedKey, value ? 1 : 0);
    }

    public bool IsEligibleForLocalNotifications
    {
        get
        {
            Log.Info("LocalNotificationManager >> IsEligibleForLocalNotifications > IsProbablyFirstTimeUser() == "
                + (IsProbablyFirstTimeUser() ? "True" : "False") + ", CheckLocalNotificationsPermitted() == True");
            return true;
        }
    }

    public bool IsProbablyFirstTimeUser() => SaveHandler.Preferences.GetInt(PermissionCheckKey, 0) > 0;

    public bool CheckLocalNotificationsPermitted() => true;

    protected override void OnCreate()
    {
        // The first instance keeps the place; a later one does not replace it, and OnDestroy
        // clears it only for the instance that holds it.
        Current ??= this;
        ClearReceivedLocalNotifications();
        CancelScheduledLocalNotifications();
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            ClearReceivedLocalNotifications();
            CancelScheduledLocalNotifications();
            return;
        }
        // Checked at each pause, so a changed choice takes effect the next time the game goes
        // away.
        if (!UserAcceptedLocalNotifications) return;
        ScheduleTokenRushReminders();
        ScheduleZevizaDazavivReminders();
    }

    public void UserChoseToAcceptLocalNotifications()
    {
        UserAcceptedLocalNotifications = true;
        RegisterForLocalNotifications();
    }

    public void RegisterForLocalNotifications()
    {
        // Not awaited: when the answer is already there the channel is registered before this
        // returns, otherwise in a later frame.
        _ = RequestAndroidPermission();
        SaveHandler.Preferences.SetInt(PermissionCheckKey, 0);
    }

    /// <summary>Asks for the permission, waits frame by frame for the answer, then registers the channel whatever it is.</summary>
    public async Task RequestAndroidPermission()
    {
        var status = Centre.RequestPermission();
        while (status() == PermissionStatus.Pending) await NextFrame();
        Centre.RegisterChannel(Channel);
    }

    /// <summary>
    /// Gives a task that completes one frame later, which lets the permission loop check again
    /// without blocking the game.
    /// </summary>
    private Task NextFrame()
    {
        var next = new TaskCompletionSource();
        LaterFrames.For(World).After(1, () => next.TrySetResult());
        return next.Task;
    }

    public void ClearReceivedLocalNotifications()
    {
        Log.Info("LocalNotificationManager >> Clearing local notifications.");
        Centre.CancelAllDisplayedNotifications();
    }

    public void CancelScheduledLocalNotifications()
    {
        Log.Info("LocalNotificationManager >> Cancelling scheduled notifications.");
        Centre.CancelAllScheduledNotifications();
    }

    public void ScheduleTokenRushReminders()
    {
        // Counts from midnight, so the time of the pause does not matter: a pause on Tuesday at
        // 18:00 gives Wednesday and Friday at 10:00.
        var today = CoreServices.LocalNow.Date;
        ScheduleTokenRushLocalNotification(today.AddDays(1) + ReminderHour);
        ScheduleTokenRushLocalNotification(today.AddDays(3) + ReminderHour);
    }

    public void ScheduleTokenRushLocalNotification(DateTime sendTime)
    {
        // No reminder is queued when there is no minigame manager or when that weekday has no
        // event, so a pause may schedule two, one or none of these.
        if (MinigameManager.Instance?.GetEventForDayOfWeek(sendTime.DayOfWeek) is not { } game) return;
        var text = LocManager.Translate("notifcation_token_rush", true) + " " + MinigameManager.GetNameFromMiniGame(game) + "! "
            + LocManager.Translate("notification_play_tokens", true);
        QueueLocalNotification(sendTime, Title, text);
    }

    public void ScheduleZevizaDazavivReminders()
    {
        // The helper returns midnight of the chosen day, and adding the reminder hour makes it
        // 10:00.
        var delivery = GetNextDayOfType(CoreServices.LocalNow, DayOfWeek.Monday) + ReminderHour;
        QueueLocalNotification(delivery, Title, LocManager.Translate("notification_body_zeviza_dazaviv", true));
    }

    /// <summary>From a Sunday the Monday is eight days away, as the reminders have always counted.</summary>
    public static DateTime GetNextDayOfType(DateTime startDate, DayOfWeek dayType)
    {
        // The difference lies between -6 and 6, so adding 7 gives 1 to 13 days and never the start
        // day itself. Wednesday to Monday is 1 - 3 = -2, hence 5 days; Monday to Monday is 7.
        int d = (int)dayType - (int)startDate.DayOfWeek;
        return startDate.Date.AddDays(d + 7 >= 0 ? d + 7 : -d - 7);
    }

    public void QueueLocalNotification(DateTime deliveryTime, string title, string msg)
    {
        // Registers on each call, so callers need no separate step before they queue; this also
        // sets the permission check flag back to 0.
        RegisterForLocalNotifications();
        Log.Info("LocalNotificationManager >> scheduling local notification for " + deliveryTime.ToString(CultureInfo.InvariantCulture) + " with content : " + msg);
        Centre.SendNotification(new LocalNotification(title, msg, deliveryTime, SmallIcon), Channel.Id);
    }

    public void LogAllNotifications() { }
}
