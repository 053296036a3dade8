using Glooby.Content.Screens.Tutorial;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.Towns;

namespace Glooby.Playtest.Scenarios.Tutorial;

/// <summary>
/// A stranger on a fresh data folder, pressing only what the guide lights up: a round in the kitchen
/// (straight in, with no start screen), the first repair and its bean, goals, the gift and its horns,
/// and Play, which ends the tutorial on the minigame select, all within ten minutes of game time. Started
/// again, the tutorial stays finished and the minigames open as usual.
/// </summary>
public sealed class TutorialScenario : Scenario
{
    public const float TenMinutes = 600f;

    public override string Name => "tutorial";
    public override string Summary => "a fresh data folder to the tutorial's end by pressing only what is highlighted; a restart keeps it finished";
    public override int Lives => 2;

    public override void Play(Driver d) => PlayLife(d, 1);

    public override void PlayLife(Driver d, int life)
    {
        if (life <= 1) FirstVisit(d);
        else ComingBack(d);
    }

    private static void FirstVisit(Driver d)
    {
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("following the guide");
        var player = new TutorialPlayer(d);
        float start = d.World.Time.UnscaledTime;
        player.Until(() => FTUEManager.IsFTUECompleted && TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select), TenMinutes, "at the minigame select with the tutorial done");
        float took = d.World.Time.UnscaledTime - start;
        d.Wait(0.8f);
        d.Shot("end-select");
        Console.WriteLine($"tutorial: {player.Seen.Count} screens in {took:0} s of game time: {string.Join(" > ", player.Seen)}");

        string[] main = [.. TutorialChapters.Steps.TakeWhile(s => s.Key != "chapter_three_start").Select(s => s.Key)];
        Check(player.Seen.Take(main.Length).SequenceEqual(main), "every step showed once, in order: " + string.Join(", ", player.Seen));
        Check(took < TenMinutes, $"the tutorial took {took:0} s of game time");
        Check(!player.StartScreenSeenDuringTutorial, "the tutorial's round began with no start screen");
        Check(TownStage.Item(TutorialChapters.TaughtBuilding).IsBuilt && CharacterManager.IsCharacterUnlocked("Munkle"), "the cottage stands and its bean moved in");
        Check(CharacterManager.CurrentCharacterStats?.currentCostumeID == TutorialChapters.TaughtCostume, "the current bean wears the gift: " + CharacterManager.CurrentCharacterStats?.currentCostumeID);
        Check(FTUEManager.Instance!.CurrentScreen is null && !TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "no tutorial screen is left up");
        Check(MapManager.Instance!.InputBlockers == 0, "the town takes input again");
    }

    private static void ComingBack(Driver d)
    {
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Wait(1f);
        Check(FTUEManager.IsFTUECompleted, "the tutorial is still finished after a restart");
        Check(FTUEManager.Instance!.CurrentScreen is null && !TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "no tutorial screen comes back");
        Check(TownStage.Item(TutorialChapters.TaughtBuilding).IsBuilt, "the repair was kept");
        d.Shot("restart-map");
        d.TapButton(Content.Screens.Map.MapScreen.PlayButtonName);
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the select screen");
    }
}
