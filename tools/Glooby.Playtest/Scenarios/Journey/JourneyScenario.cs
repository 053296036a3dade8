using Glooby.Content.Screens.Map;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>
/// A player's life from a fresh folder: a session a day, each a fresh start of the game. On the map the
/// player takes the daily gift, collects coins, repairs what the wallet allows and opens chests; then
/// plays a few rounds, all nine minigames in turn, each played by its bot; waits for the last repairs
/// with the clock moved on, and takes the train once a town stands whole. The ledger keeps the minutes.
/// The whole life runs until six towns stand; the short one stops after the first chest and repairs.
/// </summary>
public sealed class JourneyScenario(bool whole) : Scenario
{
    /// <summary>Minutes of play in one sitting before the player closes the game for the day.</summary>
    public const double SessionMinutes = 30;

    /// <summary>Rounds played between two visits to the map.</summary>
    public const int RoundsPerVisit = 3;

    /// <summary>Rounds without any town growing after which the journey counts as stalled.</summary>
    public const int StallRounds = 40;

    /// <summary>The first chest should come within this many minutes of play.</summary>
    public const double FirstChestWithin = 10;

    /// <summary>Minutes of play each town is planned to take; finishing in under half of it is a race.</summary>
    public static readonly Dictionary<MapType, double> PlannedMinutes = new()
    {
        [MapType.Darorazada] = 120,
        [MapType.Snow] = 130,
        [MapType.Egypt] = 140,
        [MapType.Space] = 150,
        [MapType.Water] = 160,
        [MapType.Medieval] = 170,
    };

    public const double RaceShare = 0.5;

    private readonly JourneyClock clock = new();
    private JourneyLedger ledger = new();
    private string folder = "";

    public override string Name => whole ? "journey" : "journey-start";
    public override string Summary => whole
        ? "a player's life by pointer from a fresh folder to six finished towns; prints the minutes (long)"
        : "a player's first sessions: the first chest within ten minutes and the first repairs, over a restart";

    public override int Lives => whole ? 48 : 2;
    public override bool Long => whole;

    public override bool LivesDone(string dataFolder) => JourneyLedger.Load(dataFolder).Done;

    public override World MakeWorld(WorldOptions options)
    {
        folder = options.DataFolder!;
        ledger = JourneyLedger.Load(folder);
        var closed = TimeSpan.FromSeconds(ledger.ClockSeconds);
        // The player comes back the next morning; the first session begins on the first morning.
        var opens = ledger.Sessions == 0 ? TimeSpan.Zero : TimeSpan.FromDays(Math.Floor(closed.TotalDays) + 1);
        ledger.AwaySeconds += (opens - closed).TotalSeconds;
        clock.LifeStart = opens;
        clock.Moved = TimeSpan.Zero;
        PaintSystem.UnlockedWithMapDatabase.Clear();
        var world = new World(options with { Clock = clock });
        clock.Follow(world);
        Content.GameContent.Boot(world);
        return world;
    }

    /// <summary>
    /// A fresh folder's first map opening is the tutorial's: the map pays the starting coins and the
    /// player follows the guide, pressing what it lights up, from the kitchen round to the minigame
    /// select where it ends; from there the player goes home to the map. The tutorial's repair and its
    /// gift count as the life's first repair and first chest.
    /// </summary>
    private void TheTutorial(Driver d)
    {
        if (FTUEManager.IsFTUECompleted) return;
        d.Named("the tutorial");
        var guided = new Tutorial.TutorialPlayer(d) { shotPrefix = null };
        guided.Until(() => FTUEManager.IsFTUECompleted && Panels.IsScreenEnabled(PanelID.MiniGame_Select), Tutorial.TutorialScenario.TenMinutes, "at the minigame select with the tutorial done");
        ledger.FirstRepairMinute ??= PlayMinutes(d);
        if (guided.ChestsClaimed > 0 && ledger.FirstChestMinute is null)
        {
            ledger.FirstChestMinute = PlayMinutes(d);
            ledger.FirstChestFrom = "the tutorial's gift";
        }
        ledger.ChestsOpened += guided.ChestsClaimed;
        d.Wait(0.8f);
        HomeFromSelect(d);
    }

    private double PlayMinutes(Driver d) => (ledger.PlaySeconds + d.World.Time.UnscaledTime) / 60.0;

    private MapType markTown = MapType.None;
    private double markMinute;

    /// <summary>The minutes since the last mark go to the town the player was in; the guide may call them on mid-town.</summary>
    private void MarkTown(Driver d)
    {
        double now = PlayMinutes(d);
        if (markTown != MapType.None) ledger.TownMinutes[markTown.ToString()] = ledger.TownMinutes.GetValueOrDefault(markTown.ToString()) + now - markMinute;
        markTown = Hub.ActiveMap;
        markMinute = now;
    }

    public override void Play(Driver d) => PlayLife(d, 1);

    public override void PlayLife(Driver d, int life)
    {
        var chores = new TownChores(d, ledger, () => PlayMinutes(d));
        d.Named($"session {ledger.Sessions + 1}: into the game");
        Progression.ProgressSteps.IntoMap(d);
        // The tutorial is played in the home town, and counts there.
        markTown = Hub.ActiveMap;
        markMinute = PlayMinutes(d);
        if (ledger.Sessions == 0)
        {
            ledger.TownStarted.TryAdd(MapType.Darorazada.ToString(), 0);
            int starting = Game.Core.Config.DefaultVariables.GetInt("StartingTokens");
            Check(Inventory.CurrentTokenAmount == starting, $"a fresh wallet holds only the starting coins ({Inventory.CurrentTokenAmount})");
            TheTutorial(d);
        }
        Check(FTUEManager.IsFTUECompleted, "the tutorial is behind the player");
        chores.FollowGuide();
        d.Shot($"session-{ledger.Sessions + 1}-map");
        if (AllTownsStand())
        {
            NoteTowns(d);
            Finish();
            Close(d);
            return;
        }
        chores.DailyGift();
        WeeklyEvent(d);
        double sessionEnds = PlayMinutes(d) + SessionMinutes;
        while (!AllTownsStand() && PlayMinutes(d) < sessionEnds && !ShortJourneyDone())
        {
            MarkTown(d);
            // A greeting may have taken a player who stays off to the new town: the train brings them back first.
            if (TownChores.StaysUntilWhole) chores.TravelOn();
            chores.Round();
            NoteTowns(d);
            if (chores.TravelOn())
            {
                ledger.TownStarted.TryAdd(Hub.ActiveMap.ToString(), PlayMinutes(d));
                continue;
            }
            if (WaitForRepairs(d, chores)) continue;
            PlayRounds(d);
            chores.FollowGuide();
            NoteTowns(d);
            ledger.Save(folder);
        }
        // The last repairs may finish in the last wait, with no round after them.
        NoteTowns(d);
        string? unbuilt = whole && (AllTownsStand() || life == Lives) ? Finish() : null;
        Close(d);
        // The table comes once the last session's minutes are in the ledger.
        if (unbuilt is not null)
        {
            JourneyTable.Print(ledger, PlannedMinutes);
            Check(unbuilt.Length == 0, $"all six towns stand after {ledger.Sessions} sessions ({unbuilt})");
        }
        if (!whole)
        {
            Check(ledger.FirstChestMinute is { } first && first <= FirstChestWithin, $"the first chest within {FirstChestWithin} minutes ({ledger.FirstChestMinute:0.0})");
            if (life == Lives)
            {
                Check(ledger.FirstBoughtChestMinute is { } bought && bought <= FirstChestWithin, $"the first bought chest within {FirstChestWithin} minutes ({ledger.FirstBoughtChestMinute:0.0})");
                Check(ledger.DailyGifts == 2, $"a daily gift each day ({ledger.DailyGifts})");
                JourneyTable.Print(ledger, PlannedMinutes);
            }
        }
    }

    /// <summary>The short journey ends its first day at the first bought chest, its second once three buildings stand.</summary>
    private bool ShortJourneyDone()
    {
        if (whole) return false;
        if (ledger.Sessions == 0) return ledger.FirstBoughtChestMinute is not null && ledger.FirstRepairMinute is not null;
        return Hub.GetMap(MapType.Darorazada)!.GetNumberOfBuiltMapItems() >= 3;
    }

    private static bool AllTownsStand() => Hub.mapOrder.All(t => Hub.GetMap(t)!.BuiltPercentage >= 1f);

    /// <summary>Ends the journey while the world is still up: empty when every town stands, else how far each got.</summary>
    private string Finish()
    {
        ledger.Done = true;
        return AllTownsStand() ? "" : string.Join(", ", Hub.mapOrder.Select(t => $"{t} {Hub.GetMap(t)!.BuiltPercentage:P0}"));
    }

    /// <summary>The player closes the game for the day; the ledger notes the minutes.</summary>
    private void Close(Driver d)
    {
        MarkTown(d);
        ledger.PlaySeconds += d.World.Time.UnscaledTime;
        ledger.ClockSeconds = (clock.Now - JourneyClock.FirstMorning).TotalSeconds;
        ledger.Sessions++;
        ledger.Save(folder);
        JourneyTable.PrintSession(ledger);
        d.World.Shutdown();
    }

    /// <summary>All nine minigames in turn: to the select screen, a few rounds, and home again.</summary>
    private void PlayRounds(Driver d)
    {
        d.Named("to the minigames");
        d.TapButton(MapScreen.PlayButtonName);
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the select screen");
        for (int i = 0; i < RoundsPerVisit; i++)
        {
            var type = (MiniGameType)Playable[ledger.NextMinigame % Playable.Length];
            ledger.NextMinigame++;
            var result = RoundPlayer.Play(d, type);
            var tally = ledger.Minigames.TryGetValue(type.ToString(), out var t) ? t : ledger.Minigames[type.ToString()] = new JourneyLedger.MinigameTally();
            tally.Rounds++;
            tally.Coins += result.Coins;
            tally.Seconds += result.Seconds;
            tally.BestScore = Math.Max(tally.BestScore, result.Score);
            ledger.Rounds++;
            ledger.RoundsWithoutProgress++;
            Console.Error.WriteLine($"round {ledger.Rounds}: {type} {result.Coins} coins in {result.Seconds:0} s, wallet {Inventory.CurrentTokenAmount} coins {Inventory.CurrentPlatinumAmount} gems, {Hub.ActiveMap} {Hub.GetMap(Hub.ActiveMap)!.BuiltPercentage:P0}, minute {PlayMinutes(d):0.0}");
        }
        HomeFromSelect(d);
    }

    private static void HomeFromSelect(Driver d)
    {
        d.Named("home to the map");
        var rig = MinigameStage.Rig(d);
        MinigameStage.Press(d, rig.Select.Home, "the select screen's home");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.MiniGame_Select), 4f, "the map");
        d.Wait(0.6f);
        DismissPopups(d);
        WaitForWidestView(d);
    }

    private static readonly int[] Playable = Enum.GetValues<MiniGameType>().Select(t => (int)t).ToArray();

    /// <summary>
    /// When every building left in the town is already under repair, a player puts the device down until
    /// the last one is done: the clock is moved on, and the wait is counted apart from play.
    /// </summary>
    private bool WaitForRepairs(Driver d, TownChores chores)
    {
        var left = chores.Unbuilt.ToList();
        if (left.Count == 0 || left.Any(i => i.CurrentMapItemState != MapItem.MapItemState.Repairing)) return false;
        var until = left.Max(i => i.endBuildTime);
        var wait = until - CoreServices.LocalNow + TimeSpan.FromSeconds(2);
        if (wait < TimeSpan.Zero) wait = TimeSpan.FromSeconds(2);
        d.Named($"waiting {wait.TotalMinutes:0} minutes for the last repairs of {Hub.ActiveMap}");
        clock.Moved += wait;
        ledger.WaitSeconds += wait.TotalSeconds;
        var town = chores.Town;
        d.WaitFor(() => town.mapItems.Where(i => i.Counts).All(i => i.IsBuilt), 3f, "the repairs to finish once the clock moved");
        d.Wait(0.5f);
        chores.FollowGuide();
        return true;
    }

    /// <summary>Notes each town's finish, and fails when the towns stop growing or one is finished far too fast.</summary>
    private void NoteTowns(Driver d)
    {
        string progress = string.Join(",", Hub.mapOrder.Select(t => Hub.GetMap(t)!).Select(m => $"{m.CurrentLockState}:{m.mapItems.Count(i => i.Counts && i.IsBuilt)}:{m.mapItems.Count(i => i.CurrentMapItemState == MapItem.MapItemState.Repairing)}"));
        if (progress != ledger.LastProgress)
        {
            ledger.LastProgress = progress;
            ledger.RoundsWithoutProgress = 0;
        }
        MarkTown(d);
        Check(ledger.RoundsWithoutProgress <= StallRounds, $"stalled: {ledger.RoundsWithoutProgress} rounds without a town growing, at minute {PlayMinutes(d):0} in {Hub.ActiveMap} with {Inventory.CurrentTokenAmount} coins and {Inventory.CurrentPlatinumAmount} gems");
        foreach (var town in Hub.mapOrder)
        {
            if (Hub.GetMap(town)!.BuiltPercentage < 1f || ledger.TownFinished.ContainsKey(town.ToString())) continue;
            double minutes = PlayMinutes(d);
            ledger.TownFinished[town.ToString()] = minutes;
            double took = ledger.TownMinutes.GetValueOrDefault(town.ToString());
            Console.Error.WriteLine($"{town} stands whole at minute {minutes:0} ({took:0} minutes played in the town)");
            d.Shot($"{town}-whole");
            Check(took >= PlannedMinutes[town] * RaceShare, $"{town} raced: finished in {took:0} minutes against {PlannedMinutes[town]:0} planned");
        }
    }

    /// <summary>On the week's event day, the weekly reward is claimed from the goals screen.</summary>
    private void WeeklyEvent(Driver d)
    {
        if (CoreServices.LocalNow.DayOfWeek != DayOfWeek.Monday || SaveHandler.GetInt(Game.Hub.Screens.Events.UIWeeklyEventEventHandler.CounterKey, 0) == 0) return;
        d.Named("the weekly event's reward");
        Progression.ProgressSteps.Open(d, PanelID.Achievements, "MapAchievements");
        d.Wait(0.5f);
        d.TapButton("WeeklyClaim");
        d.Wait(0.5f);
        if (d.CanTap("WeeklyClaimNow")) d.TapButton("WeeklyClaimNow");
        Progression.ProgressSteps.WatchAdvert(d);
        for (int i = 0; i < 4; i++)
        {
            d.Wait(0.8f);
            if (!Panels.IsScreenEnabled(PanelID.Unlock)) break;
            Progression.ProgressSteps.OpenAndClaim(d);
            ledger.ChestsOpened++;
        }
        ledger.WeeklyClaims++;
        d.Wait(0.5f);
        if (Panels.IsScreenEnabled(PanelID.Achievements)) d.Back();
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.Achievements), 3f, "back on the map");
        DismissPopups(d);
    }
}
