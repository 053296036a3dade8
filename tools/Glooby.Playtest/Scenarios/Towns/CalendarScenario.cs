/*
 * Walks the December calendar with taps and the back key within one life, holding the gem balance
 * against its value before the claim. `MakeWorld` ties the world to a clock already set to the day
 * under test, so `Play` finds the calendar's button as soon as it reaches the map. The steps build
 * on each other: the claim is made on the first opening, and the second opening checks that it was
 * remembered.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Calendar;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// The December calendar in the game itself: on 9 December 2019 the map shows its button; a tap opens
/// the calendar on today's card, Claim pays the day's gems once, the close button goes back to the map,
/// the calendar opens again with the day ticked off, and the back key puts it away.
/// </summary>
public sealed class CalendarScenario : Scenario
{
    /// <summary>
    /// `GameClock` adds `Shift` to `Morning`, so subtracting `Morning` here makes the clock start
    /// at 09:00 UTC on 9 December 2019. The initialiser also replaces whatever shift the
    /// environment gave.
    /// </summary>
    private readonly GameClock clock = new() { Shift = new DateTimeOffset(2019, 12, 9, 9, 0, 0, TimeSpan.Zero) - GameClock.Morning };

    public override string Name => "calendar";
    public override string Summary => "the map's December calendar by pointer: opens on today, claims once, closes, opens again, back key";
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);

    public override void Play(Driver d)
    {
        ToTheMap(d);
        d.Named("9 December: the calendar's button on the map opens it on today's card");
        Check(d.CanTap("AdventCalendarButton"), "the map shows the calendar's button in December 2019");
        d.Shot("map-with-calendar");
        d.TapButton("AdventCalendarButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.AdventCalendar), 2f, "the calendar");
        d.Wait(0.8f);
        var calendar = d.World.FindFirst<UI_AdventCalendar>()!;
        Check(calendar.activeAdventCards.Count > 0, $"the calendar has its cards ({calendar.activeAdventCards.Count})");
        // December has 31 days, and 31 - 9 leaves 22.
        Check(calendar.DaysRemainingText == "22 Days Left!", "the header counts the days left: " + calendar.DaysRemainingText);
        Check(calendar.ClaimVisible, "today's card of this game offers Claim");
        d.Shot("calendar-today");

        d.Named("Claim pays once, a second tap nothing");
        // Kept for the rest of the walk: the balance must be this plus 8 after the claim, and
        // still this plus 8 once the calendar has been opened again.
        int gems = Inventory.CurrentPlatinumAmount;
        d.TapButton("Claim");
        d.Wait(0.3f);
        Check(!d.CanTap("Claim"), "the claim button hides once claimed");
        Check(Inventory.CurrentPlatinumAmount == gems + 8, $"day 9 pays its 8 gems once (had {gems}, now {Inventory.CurrentPlatinumAmount})");
        // The stored number is the claimed day itself, and the fallback of 0 makes a missing entry
        // fail.
        Check(SaveHandler.Preferences.GetInt(UI_AdventCalendar.claimedItemsKey, 0) == 9, "the day is kept as claimed");
        d.Shot("calendar-claimed");

        d.Named("the close button goes back to the map; the calendar opens again, claimed");
        d.TapButton("CloseButton");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.AdventCalendar), 2f, "the calendar to close");
        Check(Panels.IsScreenEnabled(PanelID.Map), "the map is on show");
        d.Wait(0.5f);
        d.TapButton("AdventCalendarButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.AdventCalendar), 2f, "the calendar again");
        d.Wait(0.8f);
        Check(!calendar.ClaimVisible && !d.CanTap("Claim"), "no second claim today");
        Check(Inventory.CurrentPlatinumAmount == gems + 8, "nothing more was paid");

        d.Named("the back key puts the calendar away");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.AdventCalendar), 2f, "the back key to close the calendar");
        d.Wait(0.5f);
        // `CanTap` adds that the map's play button can be reached, which an enabled panel alone
        // does not show.
        Check(Panels.IsScreenEnabled(PanelID.Map) && d.CanTap("MapPlay"), "the map takes taps again");
        d.Shot("map-after-calendar");
    }
}
