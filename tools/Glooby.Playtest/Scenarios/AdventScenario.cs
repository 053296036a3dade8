/*
 * Plays the December calendar, its reminders and the developer panel on a small stage, all against
 * one movable clock. MakeWorld builds the services, a hub with two coin buildings and a map
 * canvas; Play then works through 9, 10 and 12 December in order. The clock belongs to the
 * scenario and not to the world, so a day added before the restart is the day the new world sees.
 * The steps lean on each other: the hub's rush days decide the expected reminders, and the
 * buildings' starting states decide what the debug actions change.
 */
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Services;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Calendar;
using Glooby.Game.Services.Debug;
using Glooby.Game.Services.Notifications;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// The December calendar with the clock moved: today claims once, not twice, and the next day (after a
/// real restart) claims again; another title's day offers Play. Reminders fall on the right days after
/// the prompt is accepted. Each debug action of the developer panel does what it says. Played on a small
/// stage of its own until the game scene exists.
/// </summary>
public sealed class AdventScenario : Scenario
{
    /// <summary>
    /// Starts on Monday 9 December 2019 at 09:00 UTC. The day numbers, the reward amounts and the
    /// reminder dates checked in Play all follow from this start, so moving it means changing them
    /// too.
    /// </summary>
    private readonly MovableClock clock = new(new DateTimeOffset(2019, 12, 9, 9, 0, 0, TimeSpan.Zero));

    public override string Name => "advent";
    public override string Summary => "the calendar claims once a day with a moved clock; reminders; debug actions";

    public override World MakeWorld(WorldOptions options)
    {
        // The same clock object goes into each world built here, which is how a date set before a
        // restart reaches the next world.
        var world = new World(options with { Clock = clock, Developer = true });
        ServicesStage.Build(world);
        var hub = new SceneObject("Hub").With<MapManager>().With<LocalNotificationManager>()
            .With<MinigameManager>(m =>
            {
                // These two weekdays are the source of the reminder dates in Play: from Monday the
                // 9th, Tuesday is the 10th and Thursday the 12th.
                m.tokenRushDays[DayOfWeek.Tuesday] = MiniGameType.ZazurEzede;
                m.tokenRushDays[DayOfWeek.Thursday] = MiniGameType.RurOdazozoda;
            });
        // One building stands and one is under repair, so that "Fill storages" has a building to
        // fill and one to pass over, and "Auto-build town" still has work to do.
        foreach (var (name, state) in new[] { ("Bakery", MapItem.MapItemState.Built), ("Mill", MapItem.MapItemState.Repairing) })
        {
            var building = new SceneObject(name).With<CashGeneratingMapItem>(c => { c.state = state; c.maxStoredCoins = 400; });
            building.Transform.SetParent(hub.Transform, false);
        }
        world.Add(hub);
        // The list is filled by hand from the hub's children, so the buildings must be parented
        // first. Play compares stored coins in sequence and relies on the Bakery coming before the
        // Mill.
        hub.GetComponent<MapManager>()!.mapItems.AddRange(hub.GetComponentsInChildren<CashGeneratingMapItem>());
        var map = Canvas.Create("Map", 10);
        world.Add(map.Object);
        return world;
    }

    private static UI_AdventCalendar OpenCalendar(Driver d)
    {
        // Opens on the map's canvas and gives the panel half a second before a caller reads or
        // taps it.
        var calendar = ServiceScreens.OpenCalendar(MapCanvas(d));
        d.Wait(0.5f);
        return calendar;
    }

    /// <summary>
    /// First throws when no canvas is called "Map", so the name must match the one MakeWorld
    /// creates.
    /// </summary>
    private static Canvas MapCanvas(Driver d) => d.World.FindAll<Canvas>().First(c => c.Object.Name == "Map");

    public override void Play(Driver d)
    {
        d.Named("9 December: the calendar opens on today and claims once");
        d.WaitFor(() => d.World.FindFirst<ServicesStage>()!.Started, 3f, "the services to start");
        Check(UI_AdventCalendar.IsCalendarSeason(clock.Now.UtcDateTime), "December 2019 is the calendar's season");
        Check(UI_AdventCalendar.WouldShowOnLaunch, "an unclaimed day opens the calendar by itself");
        var calendar = OpenCalendar(d);
        // 31 - 9 = 22: the day being played is not counted.
        Check(calendar.DaysRemainingText == "22 Days Left!", "the header counts the days left: " + calendar.DaysRemainingText);
        d.Shot("calendar-day-9");
        int gems = Inventory.CurrentPlatinumAmount;
        // The point is taken before the first tap because the claim button is gone after a claim.
        // The second tap then lands on the same spot and proves that a repeated press pays nothing
        // more.
        var claimAt = ServicesStage.Named(d.World, "Claim").GetComponent<UIRect>()!.ScreenCentre;
        d.Tap(claimAt);
        d.Tap(claimAt);
        Check(Inventory.CurrentPlatinumAmount == gems + 8, $"day 9 pays its 8 gems once (had {gems}, now {Inventory.CurrentPlatinumAmount})");
        Check(!calendar.ClaimVisible && !UI_AdventCalendar.WouldShowOnLaunch, "claimed: no claim button, no opening by itself");
        d.Shot("calendar-claimed");

        d.Named("reminders: accepted in the prompt, scheduled on pause, cleared on resume");
        var prompt = ServiceScreens.ReminderTemplate.Build();
        MapCanvas(d).Object.Add(prompt);
        prompt.GetComponent<KitPopup>()!.Open();
        d.Wait(0.5f);
        d.Shot("reminder-prompt");
        ServicesStage.TapNamed(d, "Remind me");
        d.Wait(0.5f);
        // The cast gives access to the list of scheduled reminders, which the checks below read
        // directly.
        var centre = (LocalNotificationCentre)OutsideServices.Notifications;
        // Pausing is what schedules the reminders and resuming is what cancels them, so the list
        // has to be read between the two calls.
        d.World.SetPaused(true);
        // ToArray fixes the times now; a query left unevaluated would read the list again at each
        // later use.
        var times = centre.Scheduled.Select(n => n.Notification.FireTime).ToArray();
        // Tuesday the 10th and Thursday the 12th are the hub's rush days, and the 16th is one week
        // after the starting Monday. The comparison is by sequence, so the order counts as well as
        // the times.
        DateTime[] expected = [new(2019, 12, 10, 10, 0, 0), new(2019, 12, 12, 10, 0, 0), new(2019, 12, 16, 10, 0, 0)];
        Check(times.SequenceEqual(expected), "from Monday the 9th: Tuesday and Thursday rush days and the next Monday: " + string.Join(", ", times));
        d.World.SetPaused(false);
        Check(centre.Scheduled.Count == 0, "resuming cancels them all");

        d.Named("the debug panel's actions do what they say");
        ServicesStage.TapNamed(d, "DebugToggle");
        d.Wait(0.3f);
        d.Shot("debug-panel");
        int coins = Inventory.CurrentTokenAmount;
        ServicesStage.TapNamed(d, "+10000 tokens");
        Check(Inventory.CurrentTokenAmount == coins + 10000, "10000 tokens more");
        // Lives go to zero first, so that the full-lives action afterwards has a visible change to
        // make.
        ServicesStage.TapNamed(d, "No lives left");
        Check(CharacterManager.CollectedCharactersIterator.All(c => c.LivesLeft == 0), "every bean is out of lives");
        ServicesStage.TapNamed(d, "Full lives");
        Check(CharacterManager.CollectedCharactersIterator.All(c => c.LivesLeft == 3), "every bean has three lives");
        ServicesStage.TapNamed(d, "Unlock all costumes");
        Check(CosmeticSystem.ParametersIterator.All(p => CosmeticSystem.IsCosmeticUnlocked(p.id)), "every costume is unlocked");
        var map = d.World.FindFirst<MapManager>()!;
        // This has to run before "Auto-build town", which would turn the Mill into a built coin
        // building and spoil the expected result.
        ServicesStage.TapNamed(d, "Fill storages");
        // The Bakery reaches its maxStoredCoins of 400, while the Mill, still under repair, stays
        // at 0.
        Check(map.mapItems.OfType<CashGeneratingMapItem>().Select(c => c.storedCoins).SequenceEqual([400, 0]), "only the built coin building fills");
        ServicesStage.TapNamed(d, "Auto-build town");
        Check(map.mapItems.All(m => m.state == MapItem.MapItemState.Built), "every building stands");
        ServicesStage.TapNamed(d, "Go to Egypt");
        Check(map.ActiveMap == MapType.Egypt, "the Egypt town is shown");
        ServicesStage.TapNamed(d, "Next token-rush day");
        Check(d.World.FindFirst<MinigameManager>()!.debugTokenRushDayOffset == 1, "the token-rush days move on by one");
        ServicesStage.TapNamed(d, "Skip tutorial");
        Check(FTUEManager.IsFTUECompleted, "the tutorial is complete");
        ServicesStage.TapNamed(d, "DebugToggle");
        Check(!ServicesStage.Named(d.World, "DebugToggle").Parent!.Children.First(c => c.Name == "Panel").ActiveSelf, "the panel closes again");
        d.Named("10 December after a restart: the next day claims again, once");
        // The date moves before the restart, so the new world starts up on 10 December.
        clock.Now = clock.Now.AddDays(1);
        d.Restart();
        d.WaitFor(() => d.World.FindFirst<ServicesStage>()!.Started, 3f, "the services to start");
        Check(UI_AdventCalendar.WouldShowOnLaunch, "a new day opens the calendar again");
        // The calendar and the claim point are fetched again, since the earlier ones belong to the
        // world before the restart.
        calendar = OpenCalendar(d);
        // The balance is read afresh just before the claim, so the 10000 debug tokens from earlier
        // cannot affect the difference.
        coins = Inventory.CurrentTokenAmount;
        claimAt = ServicesStage.Named(d.World, "Claim").GetComponent<UIRect>()!.ScreenCentre;
        d.Tap(claimAt);
        d.Tap(claimAt);
        Check(Inventory.CurrentTokenAmount == coins + 300, "day 10 pays its 300 coins once");

        d.Named("12 December: another title's day offers Play, not Claim");
        // No restart this time: the calendar is closed and shown again in the same world, so
        // reopening alone must pick up the new date.
        clock.Now = clock.Now.AddDays(2);
        ServicesStage.TapNamed(d, "CloseButton");
        calendar.Object.SetActive(true);
        d.Wait(0.5f);
        Check(calendar.PlayVisible && !calendar.ClaimVisible, "play shows, claim does not");
        d.Shot("calendar-other-title");
        ServicesStage.TapNamed(d, "Play");
        Check(((LocalLinkOpener)OutsideServices.Links).Opened.Count == 0, "the store links are settings, empty: nothing opens");
        calendar.ClosePanel();

        d.Named("reset everything from the debug panel");
        ServicesStage.TapNamed(d, "DebugToggle");
        d.Wait(0.3f);
        ServicesStage.TapNamed(d, "Reset everything");
        // The day 10 claim and the skipped tutorial left something to erase, so both halves of
        // this check test a real change.
        Check(!SaveHandler.Preferences.HasKey(UI_AdventCalendar.claimedItemsKey) && !FTUEManager.IsFTUECompleted, "every preference and every unflushed save is gone");
        Check(d.World.Time.TimeScale == 1f, "the game runs at normal speed");
    }
}
