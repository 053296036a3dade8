using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// A careless player on a fresh data folder for <c>--minutes</c> of game time: random taps, drags, holds,
/// Escape, focus loss, clock jumps both ways, restarts and adverts that fail or are skipped, over the whole
/// game. After every action no error is logged and the wallet is not negative; every
/// <see cref="HomeEvery"/> actions, and at the end, the map is found again within a few presses.
/// A failure prints the last actions; the same seed replays them.
/// </summary>
public sealed class Monkey : Scenario
{
    public const int HomeEvery = 40;

    /// <summary>From this action on, the diary also notes the screens and buttons after each action.</summary>
    public const string TraceVariable = "GLOOBY_MONKEY_TRACE";
    private static readonly DateTimeOffset firstDay = new(2026, 3, 2, 9, 30, 0, TimeSpan.Zero);

    private MovableClock clock = new(firstDay);

    public override string Name => "monkey";
    public override string Summary => "random taps, drags, Escape, focus loss, clock jumps, restarts, failing adverts (--minutes M)";

    public override World MakeWorld(WorldOptions options)
    {
        // A restart in the same process starts as a fresh one would: the town rewards are read anew.
        Game.Core.Economy.PaintSystem.UnlockedWithMapDatabase.Clear();
        PastTutorial.Mark(options.DataFolder);
        var world = new World(options with { Clock = clock });
        Content.GameContent.Boot(world);
        return world;
    }

    public override void Play(Driver d)
    {
        float minutes = d.Options.Minutes;
        var random = new Random(d.Options.Seed);
        var hands = new MonkeyHands(random, clock);
        var diary = new MonkeyDiary();
        string? error = null;
        using var sink = Log.AddSink(e => { if (e.Level == LogLevel.Error) error ??= e.Message; });
        using var watchdog = new FrameWatchdog(diary.Tell);
        var wall = System.Diagnostics.Stopwatch.StartNew();
        float played = 0f;
        int traceFrom = int.TryParse(Environment.GetEnvironmentVariable(TraceVariable), out int from) ? from : int.MaxValue;
        d.Named($"monkey seed {d.Options.Seed}, {minutes:0.#} min");

        while (played < minutes * 60f)
        {
            float before = d.World.Time.UnscaledTime;
            string did = hands.Act(d);
            if (d.World.QuitRequested && d.HasWindow)
            {
                // The window opens once a process: a quit from the prompt ends a window run.
                diary.Write(played, did + "; the game quit, which ends a window run");
                Console.WriteLine($"monkey seed {d.Options.Seed}: the game quit after {diary.Count} actions, in the window");
                return;
            }
            if (hands.WantsRestart || d.World.QuitRequested)
            {
                if (d.World.QuitRequested && !hands.WantsRestart) did += "; the game quit, so it starts again";
                hands.WantsRestart = false;
                d.Restart();
                before = d.World.Time.UnscaledTime;
            }
            float spent = d.World.Time.UnscaledTime - before;
            played += spent;
            clock.Now += TimeSpan.FromSeconds(spent);
            if (diary.Count + 1 >= traceFrom) did += $" -> [{MapHome.ScreensUp()}] {{{string.Join(" ", d.TappableButtons().Select(b => b.Object.Name))}}}";
            diary.Write(played, did);
            hands.NoteRound();
            watchdog.Alive();
            Look(error, diary);
            if (diary.Count % HomeEvery == 0)
            {
                // In the window, a picture of where the monkey was before each way home.
                d.Shot($"before-home-{diary.Count:0000}");
                diary.Write(played, "find the way back to the map");
                MapHome.Find(d, diary);
                Look(error, diary);
            }
        }

        diary.Write(played, "find the way back to the map, at the end");
        MapHome.Find(d, diary);
        Look(error, diary);
        d.Shot("home-at-the-end");
        Console.WriteLine($"monkey seed {d.Options.Seed}: {diary.Count} actions over {played / 60f:0.0} game minutes in {wall.Elapsed.TotalMinutes:0.0} real minutes; "
            + $"{hands.Restarts} restarts; minigames played: {string.Join(", ", hands.Played.Order())} ({hands.Played.Count} of 9)");
    }

    private static void Look(string? error, MonkeyDiary diary)
    {
        if (error is not null) throw new PlaytestFailure($"an error was logged: {error}{Environment.NewLine}{diary.Tell()}");
        int coins = Inventory.CurrentTokenAmount, gems = Inventory.CurrentPlatinumAmount;
        if (coins < 0 || gems < 0) throw new PlaytestFailure($"the wallet went negative: {coins} coins, {gems} gems{Environment.NewLine}{diary.Tell()}");
    }
}
