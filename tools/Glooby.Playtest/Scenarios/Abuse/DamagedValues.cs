using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// Every value the game saves, spoilt in turn: a first session earns coins, beans, a costume, an
/// achievement and a trophy and plays about for a while, then quits; for each key of that save the game
/// starts on a copy with only that value spoilt (cut short, rubbish, the wrong type or emptied, the way
/// turning with the key and the seed, so four seeds spoil every key every way). It must start without an
/// exception and reach the map, say clearly what it could not read when it could not, and, once it has
/// saved again, keep every other value as an undamaged start does. The short run spoils a spread of
/// about <see cref="ShortStarts"/> keys.
/// </summary>
public sealed class DamagedValues(bool everyKey) : Scenario
{
    private const float PlaySeconds = 60f;
    private const int ShortStarts = 24;
    /// <summary>
    /// Two marks whose loss the game answers as it does a first launch, losing nothing: without its
    /// launch mark it announces earned goals again (an achieved goal becomes achieved but not yet seen),
    /// and without the mark of the tutorial's first screen it takes the player for a newcomer, to be
    /// asked about reminders once more.
    /// </summary>
    private static bool AsOnFirstLaunch(string damagedKey, string otherKey, string? before, string? after) =>
        damagedKey == "HandleLaunchUserAchievements" && before is not null && after is not null
        && before.Replace("\"Achieved\"", "\"AchievedButNotSeen\"", StringComparison.Ordinal) == after
        || damagedKey == FTUEManager.ScreenShownPrefix + ManagersMaster.FirstTutorialScreen
        && otherKey == Game.Services.Notifications.LocalNotificationManager.PermissionCheckKey && after == "1";

    /// <summary>
    /// A bean list cut short loses the beans past the cut; when the chosen bean was one of them, the
    /// choice falls back to a bean the list still holds, since no lost bean can be played.
    /// </summary>
    private static bool WentWithTheBeans(string damagedKey, string otherKey, string? before, PreferenceStore after) =>
        damagedKey == CharacterManager.SerializedCharactersKey && otherKey == CharacterManager.CurrentCharacterKey && before is not null
        && after.GetString(CharacterManager.SerializedCharactersKey) is var beans
        && !beans.Contains($"\"id\":{before}", StringComparison.Ordinal)
        && beans.Contains($"\"id\":{Value(after, otherKey, whole: true)}", StringComparison.Ordinal);

    private static readonly DateTimeOffset day = new(2026, 5, 4, 10, 0, 0, TimeSpan.Zero);

    public override string Name => everyKey ? "damaged-values-all" : "damaged-values";
    public override string Summary => everyKey
        ? "every saved value spoilt in turn (the way turns with the seed): the game starts, says so and keeps the rest"
        : "a spread of saved values spoilt in turn: the game starts, says so and keeps the rest";
    public override bool Long => everyKey;

    // The spoilt values are read by the sweep's own starts, which judge their messages themselves.
    public override bool ErrorExpected(string message) => sweeping;

    private bool sweeping;

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options with { Clock = new MovableClock(day) });

    public override void Play(Driver d)
    {
        d.Named("a first session earns and plays, then quits");
        Earn(d);
        string good = d.DataFolder;
        var keys = PreferenceStore.Open(good).Keys.Order(StringComparer.Ordinal).ToList();
        Check(keys.Count > 20, $"the first session saved only {keys.Count} values");
        Console.WriteLine($"the save holds {keys.Count} values");

        sweeping = true;
        d.Named("an undamaged start, for comparison");
        var (baseline, baseLog) = StartOn(d, good, null, null);
        Check(baseline is not null, "the undamaged save starts: " + baseLog);

        var faults = new List<string>();
        var kinds = Enum.GetValues<ValueDamage>();
        int stride = everyKey ? 1 : Math.Max(1, (keys.Count + ShortStarts - 1) / ShortStarts);
        int starts = 0;
        for (int k = d.Options.Seed % stride; k < keys.Count; k += stride)
        {
            var damage = kinds[(k / stride + d.Options.Seed) % kinds.Length];
            d.Named($"'{keys[k]}' {damage}");
            starts++;
            var (after, said) = StartOn(d, good, keys[k], damage);
            if (after is null) { faults.Add($"{keys[k]} {damage}: {said}"); continue; }
            foreach (var other in keys)
                if (other != keys[k] && Value(after, other, whole: true) != Value(baseline!, other, whole: true)
                    && !AsOnFirstLaunch(keys[k], other, Value(baseline!, other, whole: true), Value(after, other, whole: true))
                    && !WentWithTheBeans(keys[k], other, Value(baseline!, other, whole: true), after))
                    faults.Add($"{keys[k]} {damage}: the value '{other}' changed from {Value(baseline!, other)} to {Value(after, other)}");
        }
        sweeping = false;
        Console.WriteLine($"{starts} starts on spoilt saves; {faults.Count} faults");
        foreach (var fault in faults.Take(40)) Console.Error.WriteLine("  " + fault);
        Check(faults.Count == 0, $"{faults.Count} spoilt values were not survived; first: {faults.FirstOrDefault()}");
    }

    private static void Earn(Driver d)
    {
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 4321);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 65);
        foreach (var bean in CharacterManager.GetAllCharacterParams().Take(4)) CharacterManager.UnlockCharacter(bean.id);
        CosmeticSystem.UnlockCosmetic("wobbin_shades", true);
        AchievementManager.RegisterCoinAchievement(Game.Core.MiniGameType.VuvevudOvu, 30);
        TrophyManager.GetTrophyData("open_lootbox")!.IncrementTrophyProgress();
        // Then a while of careless play, so the save holds what play writes.
        var hands = new MonkeyHands(new Random(d.Options.Seed), new MovableClock(day));
        while (d.World.Time.UnscaledTime < PlaySeconds && !d.World.QuitRequested)
        {
            hands.Act(d);
            if (hands.WantsRestart) hands.WantsRestart = false;
        }
        if (!d.World.QuitRequested) MapHome.Find(d, new MonkeyDiary());
        ManagersMaster.SaveAll();
        d.World.Shutdown();
    }

    /// <summary>
    /// Starts the game on a copy of the save with one value spoilt, finds the map and saves again.
    /// Gives the store it left, or null and what went wrong.
    /// </summary>
    private (PreferenceStore? After, string Said) StartOn(Driver d, string good, string? key, ValueDamage? damage)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"glooby3-damaged-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            File.Copy(Path.Combine(good, PreferenceStore.FileName), Path.Combine(folder, PreferenceStore.FileName));
            string spoilt = "", original = "", spoiltValue = "";
            if (key is not null)
            {
                var store = PreferenceStore.Open(folder);
                original = Value(store, key, whole: true);
                spoilt = ValueDamages.Apply(store, key, damage!.Value);
                spoiltValue = Value(store, key, whole: true);
                if (!store.Save()) return (null, "could not write the spoilt save");
            }
            var entries = new List<LogEntry>();
            Driver? run = null;
            using (Log.AddSink(e => { lock (entries) entries.Add(e); }))
            {
                try
                {
                    run = new Driver(d.Options with { DataFolder = folder, Window = false, ShotsFolder = null }, PlainGame);
                    run.WaitFor(() => run.World.CurrentScene == GameScene.Name && ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 15f, "the game scene");
                    run.Wait(MinigameStage.SettleSeconds);
                    MapHome.Find(run, new MonkeyDiary());
                    ManagersMaster.SaveAll();
                    run.World.Shutdown();
                }
                catch (Exception e)
                {
                    run?.Dispose();
                    return (null, $"{spoilt}: the game did not reach the map: {(e is PlaytestFailure ? e.Message : e.ToString())}");
                }
            }
            run.Dispose();
            if (entries.FirstOrDefault(e => e.StackTrace is not null) is { Message: not null } thrown && thrown.StackTrace is not null)
                return (null, $"{spoilt}: an exception: {thrown.Message}");
            var after = PreferenceStore.Open(folder);
            if (key is not null && Unreadable(damage!.Value, spoilt) && !entries.Any(e => e.Level != LogLevel.Info && Names(e.Message, key))
                && !Unneeded(damage.Value, Value(after, key, whole: true), original, spoiltValue))
                return (null, $"{spoilt}: nothing was said of it");
            if (key is null && entries.FirstOrDefault(e => e.Level == LogLevel.Error) is { Message: not null } error)
                return (null, "an error on an undamaged save: " + error.Message);
            return (after, "");
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>A value of the wrong type, or text turned to rubbish, cannot be read as it stands and must be reported.</summary>
    private static bool Unreadable(ValueDamage damage, string spoilt) =>
        damage == ValueDamage.WrongType || damage == ValueDamage.Garbage && spoilt.StartsWith("text", StringComparison.Ordinal)
        || damage == ValueDamage.Empty && spoilt.StartsWith("number", StringComparison.Ordinal);

    /// <summary>
    /// A value the game wrote back whole without reading it needs no word; nor one of the wrong type left
    /// as it was, since the store names every read of a value of the wrong type, so it was never read.
    /// </summary>
    private static bool Unneeded(ValueDamage damage, string now, string original, string spoilt) =>
        now == original || now == spoilt && (damage == ValueDamage.WrongType || spoilt.StartsWith('"') != original.StartsWith('"'));

    private static bool Names(string message, string key) => message.Contains(key, StringComparison.Ordinal);

    private static World PlainGame(WorldOptions options)
    {
        PaintSystem.UnlockedWithMapDatabase.Clear();
        var world = new World(options with { Clock = new MovableClock(day) });
        Content.GameContent.Boot(world);
        return world;
    }

    private static string Value(PreferenceStore store, string key, bool whole = false)
    {
        var type = store.TypeOf(key);
        if (type == typeof(string))
        {
            string text = store.GetString(key);
            return $"\"{(text.Length > 60 && !whole ? text[..60] + "..." : text)}\"";
        }
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return type == typeof(int) ? store.GetInt(key).ToString(culture) : type == typeof(float) ? store.GetFloat(key).ToString("R", culture) : "(none)";
    }
}
