/*
 * Turns the two buttons of the token rush reminder into an answer. Accepting logs first and then
 * tells the current notification manager, if there is one; declining goes to the minigame manager
 * first and logs afterwards.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Notifications;

/// <summary>The buttons of the reminder prompt: yes for good, or a counted no.</summary>
public sealed class UITokenRushNotificationPrompt : Component
{
    public void RequestedTokenRushNotifications()
    {
        LogAnalyticsResult(true);
        LocalNotificationManager.Current?.UserChoseToAcceptLocalNotifications();
    }

    public void DeclinedTokenRushNotifications()
    {
        MinigameManager.DeclineTokenRushNotification();
        LogAnalyticsResult(false);
    }

    /// <summary>
    /// Sends "Accepted_True" for a yes and "Accepted_False" for a no.
    /// </summary>
    public static void LogAnalyticsResult(bool accepted) =>
        AnalyticEvents.SendButtonPressEvent("NotificationPrompt", "Accepted_" + (accepted ? "True" : "False"));
}
