/*
 * Checks when local reminders are scheduled: on a pause, after the player has accepted them, for
 * token rush days and for a coming Monday, with a resume cancelling them again. The Game helper
 * builds a world at a fixed moment with the minigame manager, the notification manager and the
 * prompt on one object. Tests then pause the world or decline the prompt, and read the local
 * notification centre or the saved count.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Services;

[Collection(LogCollection.Name)]
public class ReminderTests
{
    [Theory]
    [InlineData(DayOfWeek.Sunday, 8)]
    [InlineData(DayOfWeek.Monday, 7)]
    [InlineData(DayOfWeek.Tuesday, 6)]
    [InlineData(DayOfWeek.Saturday, 2)]
    public void The_Monday_reminder_counts_from_the_weekday(DayOfWeek from, int days)
    {
        // Sunday is 0 in DayOfWeek, so adding the enum's value to a Sunday lands on the wanted
        // weekday of that week.
        var start = new DateTime(2025, 3, 9, 15, 30, 0).AddDays((int)from); // 9 March 2025 is a Sunday
        // The time of day is dropped, so 15:30 becomes midnight. Starting on a Monday gives the
        // next one, 7 days on; Sunday 9 March gives 17 March, 8 days on.
        Assert.Equal(start.Date.AddDays(days), LocalNotificationManager.GetNextDayOfType(start, DayOfWeek.Monday));
    }

    /// <summary>
    /// Thursday is given a rush game here, and acceptance goes through the prompt before the first
    /// frames run. The caller must dispose the returned world.
    /// </summary>
    private static (ServicesWorld Game, LocalNotificationManager Reminders) Game(DateTimeOffset now, bool accepted)
    {
        var game = new ServicesWorld(now);
        var root = new SceneObject("Managers");
        root.With<MinigameManager>(m => m.tokenRushDays[DayOfWeek.Thursday] = MiniGameType.ZazurEzede)
            .With<LocalNotificationManager>()
            .With<UITokenRushNotificationPrompt>();
        game.World.Add(root);
        if (accepted) root.GetComponent<UITokenRushNotificationPrompt>()!.RequestedTokenRushNotifications();
        game.Host.Frames(2);
        return (game, root.GetComponent<LocalNotificationManager>()!);
    }

    [Fact]
    public void After_acceptance_a_pause_schedules_the_rush_days_and_Monday_and_a_resume_cancels_them()
    {
        // Monday 10 March 2025: tomorrow is Tuesday (no rush), three days on is Thursday (rush).
        var (game, _) = Game(new DateTimeOffset(2025, 3, 10, 18, 0, 0, TimeSpan.Zero), accepted: true);
        // A deconstructed variable cannot be declared with using, so a second name takes over the
        // disposal.
        using var _game = game;
        Assert.Single(game.Notifications.Channels);

        game.World.SetPaused(true);
        var times = game.Notifications.Scheduled.Select(n => n.Notification.FireTime).ToList();
        // Both fire at 10:00: Thursday 13 March for the rush, then Monday 17 March, a full week
        // after the pause.
        Assert.Equal([new DateTime(2025, 3, 13, 10, 0, 0), new DateTime(2025, 3, 17, 10, 0, 0)], times);
        Assert.All(game.Notifications.Scheduled, n => Assert.Equal("default_channel", n.ChannelId));
        Assert.All(game.Notifications.Scheduled, n => Assert.Equal("Glooby 3", n.Notification.Title));
        Assert.Contains("ZazurEzede! ", game.Notifications.Scheduled[0].Notification.Text, StringComparison.Ordinal);

        game.World.SetPaused(false);
        Assert.Empty(game.Notifications.Scheduled);
    }

    [Fact]
    public void Before_acceptance_a_pause_schedules_nothing()
    {
        // 12 March 2025 is a Wednesday, so tomorrow is a rush day; an empty schedule can only come
        // from the missing acceptance.
        var (game, reminders) = Game(new DateTimeOffset(2025, 3, 12, 18, 0, 0, TimeSpan.Zero), accepted: false);
        using var _game = game;
        game.World.SetPaused(true);
        Assert.Empty(game.Notifications.Scheduled);
        Assert.False(reminders.UserAcceptedLocalNotifications);
    }

    [Fact]
    public void Declining_is_counted_by_the_minigames_and_reported()
    {
        var (game, _) = Game(new DateTimeOffset(2025, 3, 12, 18, 0, 0, TimeSpan.Zero), accepted: false);
        using var _game = game;
        var prompt = game.World.FindFirst<UITokenRushNotificationPrompt>()!;
        prompt.DeclinedTokenRushNotifications();
        prompt.DeclinedTokenRushNotifications();
        // Two refusals give 2 under the minigame manager's key, so each call adds one to the saved
        // count.
        Assert.Equal(2, Glooby.Game.Core.Save.SaveHandler.GetInt(MinigameManager.DeclinedKey, 0));
    }
}
