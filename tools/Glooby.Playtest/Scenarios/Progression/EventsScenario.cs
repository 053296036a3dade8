/*
 * Plays the daily gift for eight days and then the weekly event from a Tuesday to the following
 * Monday, moving a clock by hand instead of waiting. MakeWorld hands the scenario's one clock to
 * each world it builds, so the date carries on over restarts. Play loops over the days and then
 * calls PlayWeek, which relies on the weekday the loop ends on and on an empty weekly bar.
 * DailyRewardCardDays tells the loop which days bring a chest or a bean, since those are claimed
 * and checked differently from plain coins.
 */
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.DailyReward;
using Glooby.Game.Hub.Screens.Events;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// The daily gift over eight days with a moved clock: each day claims once (a second try says come back
/// tomorrow), chests open before their coins are paid, the seventh day brings a new bean, and the
/// eighth starts the week again; restarts on the way find every claim saved.
/// </summary>
public sealed class EventsScenario : Scenario
{
    /// <summary>
    /// Starts on a Monday morning. The eight one-day steps in Play bring it to the Tuesday that
    /// PlayWeek checks for, so a change to the start date or to the number of days moves the weekly
    /// part too.
    /// </summary>
    private readonly MovableClock clock = new(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));

    public override string Name => "events";
    public override string Summary => "the daily gift over eight days and the weekly event over a week, with a moved clock, kept over restarts";

    public override World MakeWorld(WorldOptions options)
    {
        // Builds the world itself so that the clock can be put into a copy of the options, then
        // boots the game content into it.
        var world = new World(options with { Clock = clock });
        Content.GameContent.Boot(world);
        return world;
    }

    public override void Play(Driver d)
    {
        IntoMap(d);
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 0);
        // Coins by reward index, with day 1 at index 0. Compared exactly on days with neither
        // chest nor bean; for day 4 the chest's 300 are checked as a minimum instead.
        int[] coins = [200, 0, 500, 300, 800, 0, 1000];
        for (int day = 1; day <= 8; day++)
        {
            d.Named($"daily gift, day {day}");
            // Restarts after the first claim and after a whole week, with the clock already on the
            // new day. The index must come back as 1 on day 2 and as 0 on day 8.
            if (day is 2 or 8)
            {
                d.Restart();
                IntoMap(d);
                Check(ManagersMaster.DailyRewardManager!.GetCurrentRewardIndex() == (day - 1) % 7, "the day's index came back after the restart");
            }
            // Seven gifts repeat, so day 7 gives index 6 and day 8 gives index 0 again.
            int index = (day - 1) % 7;
            int before = Inventory.CurrentTokenAmount;
            int beans = CharacterManager.CollectedCharactersIterator.Count;
            d.TapButton("MapDaily");
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups) && d.CanTap("ClaimDay"), 2f, "the daily gift");
            var popup = d.World.FindFirst<DailyRewardPopup>()!;
            for (int i = 0; i < 7; i++)
            {
                // Cards before today's are claimed, today's can be claimed and later ones are not
                // yet due. On day 4 (index 3) that is three claimed, one claimable and three
                // unmet; on day 8 all but the first are unmet again.
                var expected = i < index ? UIDailyRewardItem.RewardItemState.Claimed : i == index ? UIDailyRewardItem.RewardItemState.Claimable : UIDailyRewardItem.RewardItemState.Unmet;
                Check(popup.uiRewardItems[i]!.State == expected, $"day {i + 1} shows {expected}");
            }
            d.Wait(0.3f);
            if (day is 1 or 4 or 8) d.Shot($"daily-day-{day}");
            // Tapped twice to prove that the gift is paid once; the exact coin check below would
            // show a double payment.
            DoubleTap(d, "ClaimDay");
            if (DailyRewardCardDays(index).chests || DailyRewardCardDays(index).bean)
            {
                OpenAndClaim(d, day == 7 ? "daily-bean" : null);
                if (DailyRewardCardDays(index).chests && day == 4) Check(Inventory.CurrentTokenAmount >= before + 300, "the coins came once the chest was opened");
            }
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
            d.Wait(1f);
            int paid = Inventory.CurrentTokenAmount - before - ManagersMaster.UIMaster.UIUnlock.DuplicateTokens;
            if (!DailyRewardCardDays(index).chests && !DailyRewardCardDays(index).bean) Check(paid == coins[index], $"day {day} paid {coins[index]} coins once ({paid})");
            // Exactly one more than before the claim, so a bean that was already collected would
            // not pass.
            if (DailyRewardCardDays(index).bean) Check(CharacterManager.CollectedCharactersIterator.Count == beans + 1, "the seventh day brings a new bean");

            d.TapButton("MapDaily");
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups), 2f, "the come-back word");
            Check(!d.CanTap("ClaimDay"), "no second gift the same day");
            d.Wait(0.4f);

            d.TapButton("Confirm");
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
            // Moved on only after the second visit has been refused, as that refusal needs the
            // date of the claim. After the last pass the clock stands on a ninth day, hence index
            // 1, (9 - 1) % 7, in the check after the loop.
            clock.Now = clock.Now.AddDays(1);
        }
        d.Named("after a last restart the week has begun again");
        d.Restart();
        IntoMap(d);
        Check(ManagersMaster.DailyRewardManager!.GetCurrentRewardIndex() == 1, "day 2 of the new week is next");
        Check(PreferenceStore.Open(d.DataFolder).HasKey(DailyRewardManager.LastDateKey), "the claim date is saved");
        PlayWeek(d);
    }

    /// <summary>The weekly event from a Tuesday to the Monday after, with three rounds counted on the way.</summary>
    private void PlayWeek(Driver d)
    {
        d.Named("weekly event: three boat races fill the bar after each round");
        Check(clock.Now.DayOfWeek == DayOfWeek.Tuesday, "the week starts on a Tuesday");
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.VivizIvarodove, shot: null);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        for (int round = 0; round < 3; round++)
        {
            // Read afresh for each race, so the check after it proves a step of exactly one. The
            // 3/12 expected later also needs the bar to be empty before the first race.
            int before = SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0);
            // Left alone, the boat drifts into the bank.
            d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy || rig.Bonus.Object.ActiveInHierarchy, 20f, "the end of the race");
            // The bonus card does not have to appear; when it does, it must be claimed before the
            // round goes on to its weekly bar.
            if (rig.Bonus.Object.ActiveInHierarchy) MinigameStage.Press(d, rig.Bonus.Claim, "the bonus claim");
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.ZevizaDazavivPopup), 3f, "the round's weekly bar");
            Check(SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0) == before + 1, "the race counts once");
            d.Wait(0.5f);
            if (round == 2) d.Shot("weekly-round-bar");
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.ZevizaDazavivPopup), 3f, "the bar to close by itself");
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 3f, "the tally");
            // The third race is left from its end card, so the loop stops before Replay would
            // start a fourth.
            if (round == 2) break;
            MinigameStage.Press(d, rig.EndOfRound.Replay, "Replay");
            d.WaitFor(() => !rig.EndOfRound.Object.ActiveInHierarchy, 3f, "a fresh race");
        }
        MinigameStage.Press(d, rig.EndOfRound.Leave, "Leave");
        d.WaitFor(() => rig.Select.Object.ActiveInHierarchy && !rig.EndOfRound.Object.ActiveInHierarchy, 3f, "the select screen");
        d.TapButton(Content.Screens.Minigames.UIMiniGameSelect.HomeButtonName);
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !rig.Select.Object.ActiveInHierarchy, 3f, "the map");
        d.Wait(0.5f);
        AnswerPrompts(d);

        d.Named("weekly event: on Tuesday six days are left and claiming waits for Monday");
        Open(d, PanelID.Achievements, "MapAchievements");
        var weekly = ManagersMaster.UIMaster.UIWeeklyEventEventHandler;
        d.Wait(0.6f);
        // Today counts as a day left: Tuesday to Sunday makes 6, and Sunday itself still shows 1.
        Check(weekly.daysLeft == 6 && weekly.progressText!.Value == "3/12", $"six days left, 3/12 ({weekly.daysLeft}, {weekly.progressText!.Value})");
        d.Shot("weekly-tuesday");
        d.TapButton("WeeklyClaim");
        d.WaitFor(() => d.CanTap("WeeklyOk"), 2f, "the come-back-on-Monday popup");
        d.TapButton("WeeklyOk");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Achievements), 2f, "the map");

        d.Named("weekly event: on Sunday the last day counts down to midnight");
        // Five days on from Tuesday is Sunday. The game keeps running while the date jumps, so the
        // screen has to work out the days afresh when it opens.
        clock.Now = clock.Now.AddDays(5);
        Open(d, PanelID.Achievements, "MapAchievements");
        d.Wait(0.3f);
        // Two colons mean a time in three parts, which tells the countdown from a plain number of
        // days.
        Check(weekly.daysLeft == 1 && weekly.daysLeftText!.Value.Count(c => c == ':') == 2, "one day left, shown as a countdown: " + weekly.daysLeftText!.Value);
        d.Shot("weekly-sunday");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Achievements), 2f, "the map");

        d.Named("weekly event: on Monday an advert charges the bar to the next reward, another claims it");
        clock.Now = clock.Now.AddDays(1);
        Open(d, PanelID.Achievements, "MapAchievements");
        d.Wait(0.6f);
        Check(weekly.isActiveDayOfTheWeek, "Monday is the event day");
        d.TapButton("WeeklyClaim");
        d.WaitFor(() => d.CanTap("WeeklyCharge") && d.CanTap("WeeklyClaimNow"), 2f, "charge and claim now");
        d.Shot("weekly-monday-popup");
        AdvertReady(d);
        d.TapButton("WeeklyCharge");
        WatchAdvert(d);
        d.Wait(0.7f);
        // The three races had filled a quarter of the bar, so the charge goes up to the next
        // reward at 6 instead of adding a fixed step of one.
        Check(SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0) == 6, "the charge jumps the bar to the half: 6 of 12");
        int coins = Inventory.CurrentTokenAmount;
        d.TapButton("WeeklyClaim");
        d.WaitFor(() => d.CanTap("WeeklyClaimNow"), 2f, "claim now");
        AdvertReady(d);
        d.TapButton("WeeklyClaimNow");
        WatchAdvert(d);
        OpenAndClaim(d, "weekly-chest");
        // A lower bound, so anything the chest pays beyond the 300 coins does not fail the check.
        Check(Inventory.CurrentTokenAmount >= coins + 300, "the quarter's 300 coins are paid");
        // With -1 as the default, a missing counter cannot pass for an emptied one.
        Check(SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, -1) == 0, "collecting empties the bar");

        d.Named("weekly event: after a restart the bar starts again");
        d.Restart();
        IntoMap(d);
        Check(PreferenceStore.Open(d.DataFolder).GetInt(UIWeeklyEventEventHandler.CounterKey, -1) == 0, "the empty bar is saved");
    }

    /// <summary>
    /// Reads the daily card's own table, so the scenario follows it when a day's gift changes. The
    /// index runs from 0 to 6; when both values are false the day pays plain coins.
    /// </summary>
    private static (bool chests, bool bean) DailyRewardCardDays(int index)
    {
        var r = Content.Screens.DailyReward.DailyRewardCard.Days[index];
        return (r.lootboxQuantity > 0, r.randomUniqueCharacter);
    }
}
