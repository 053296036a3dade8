using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.Towns;

namespace Glooby.Playtest.Scenarios.Tutorial;

/// <summary>
/// The game is closed at every tutorial screen in turn, a new one each life, after a stray tap or two
/// and Escape; each start picks the tutorial up again, and the last life plays it to its end.
/// </summary>
public sealed class TutorialInterrupted : Scenario
{
    public const string QuitLog = "tutorial-quits.txt";
    private const int MainScreens = 17;

    public override string Name => "tutorial-interrupted";
    public override string Summary => "quitting at each tutorial screen and starting again always finishes; stray taps and Escape never strand the player";
    public override int Lives => MainScreens + 1;

    public override void Play(Driver d) => PlayLife(d, Lives);

    public override void PlayLife(Driver d, int life)
    {
        string log = Path.Combine(d.DataFolder, QuitLog);
        var quitAt = File.Exists(log) ? File.ReadAllLines(log).ToHashSet(StringComparer.Ordinal) : [];
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("life " + life);
        var player = new TutorialPlayer(d) { shotPrefix = null };
        float start = d.World.Time.UnscaledTime;
        while (!(FTUEManager.IsFTUECompleted && TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select)))
        {
            if (d.World.Time.UnscaledTime - start > TutorialScenario.TenMinutes)
                throw new PlaytestFailure("life " + life + " is stuck; seen: " + string.Join(", ", player.Seen) + "; now " + FTUEManager.Instance!.CurrentScreenKey);
            if (player.Advance() is not { } key) continue;
            Stray(d);
            if (life < Lives && quitAt.Add(key))
            {
                File.AppendAllLines(log, [key]);
                Console.WriteLine($"life {life}: quit at {key}");
                return;
            }
        }
        Check(life == Lives, "the tutorial was finished only in the last life, after quitting at " + string.Join(", ", quitAt));
        Check(quitAt.Count >= MainScreens - 1, $"the game was closed at {quitAt.Count} different screens");
    }

    /// <summary>A tap where nothing is lit, a tap on the currency bar, and Escape: none may lose the way.</summary>
    private static void Stray(Driver d)
    {
        string before = FTUEManager.Instance!.CurrentScreenKey;
        d.Tap(TutorialPlayer.Corner(d, 0.08f, 0.55f));
        d.Wait(0.3f);
        d.Tap(TutorialPlayer.Corner(d, 0.15f, 0.96f));
        d.Wait(0.3f);
        d.Back();
        d.Wait(0.5f);
        string after = FTUEManager.Instance!.CurrentScreenKey;
        // The repair's wait runs on the wall clock and moves on to the claim by itself when the house is
        // done, which a slow window run can reach during these taps; nothing else may move.
        bool ownPace = before.EndsWith("_wait", StringComparison.Ordinal) && after == before[..^"_wait".Length] + "_claim";
        Check(after == before || before.Length == 0 || ownPace, $"a stray tap or Escape moved the tutorial from {before} to '{after}'");
    }
}
