using Glooby.Content.Screens.Minigames;
using Glooby.Content.Screens.Tutorial;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.Towns;

namespace Glooby.Playtest.Scenarios.Tutorial;

/// <summary>
/// A stranger on a fresh data folder, pressing only what the guide lights up: a round in the kitchen
/// (straight in, with no start screen), the first repair and its bean, goals, the gift and its horns,
/// and Play, which ends the tutorial on the minigame select, all within ten minutes of game time. Started
/// again, the tutorial stays finished and the minigames open as usual; later, a bean in hospital and a
/// new town each bring their own chapter, once. Last, with the tutorial's record wiped by the developer
/// reset, a minigame chosen from the select screen starts with no start screen.
/// </summary>
public sealed class TutorialScenario : Scenario
{
    public const float TenMinutes = 600f;

    public override string Name => "tutorial";
    public override string Summary => "a fresh data folder to the tutorial's end by pressing only what is highlighted; a restart keeps it finished";
    public override int Lives => 5;
    public const string Patient = "Munkle";

    public override void Play(Driver d) => PlayLife(d, 1);

    public override void PlayLife(Driver d, int life)
    {
        switch (life)
        {
            case <= 1: FirstVisit(d); break;
            case 2: ComingBack(d); break;
            case 3: HospitalChapter(d); break;
            case 4: TownChapter(d); break;
            default: SelectSkipsStart(d); break;
        }
    }

    private static void FirstVisit(Driver d)
    {
        var player = new TutorialPlayer(d);
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("following the guide");
        float start = d.World.Time.UnscaledTime;
        player.Until(() => FTUEManager.IsFTUECompleted && TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select), TenMinutes, "at the minigame select with the tutorial done");
        float took = d.World.Time.UnscaledTime - start;
        // The select screen points out the temple's tile: it swells in a gold glow, then settles.
        var pop = SelectPop(d);
        Check(pop.GetCurrentState(0).IsName(FirstGamePop.PopState), "the select screen pops the first minigame's tile as the tutorial hands over");
        d.Wait(0.55f);
        d.Shot("end-select-pop");
        d.Wait(0.25f);
        d.Shot("end-select");
        d.WaitFor(() => !pop.GetCurrentState(0).IsName(FirstGamePop.PopState), 3f, "the tile to settle");
        d.Wait(0.1f);
        Check(MathF.Abs(pop.Transform.LocalScale.X - 1f) < 1e-3f && pop.Transform.Find(FirstGamePop.GlowChild)?.Object.ActiveSelf == false, "the tile settles at its own size, without its glow");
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
        d.Named("into the game");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 10f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 3f, "the start-up sequence");
        d.Wait(0.6f);
        d.TapButton("PlayButton");
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.Map), 3f, "the map");

        d.Named("the starter pack");
        d.WaitFor(() => d.CanTap(StarterPackPopup.WatchName), 3f, "the starter pack's offer");
        d.Wait(0.5f);
        d.Shot("starter-pack");
        int before = Inventory.CurrentTokenAmount;
        d.TapButton(StarterPackPopup.WatchName);
        d.WaitFor(() => d.CanTap("Collect"), 12f, "the advert's collect button");
        d.TapButton("Collect");
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.Unlock), 3f, "the first chest");
        Check(Inventory.CurrentTokenAmount >= before + StarterPackPopup.Tokens, $"the pack's coins are paid ({before} to {Inventory.CurrentTokenAmount})");
        var player = new TutorialPlayer(d) { shotPrefix = "starter-" };
        player.Until(() => player.ChestsClaimed == StarterPackPopup.Chests && !TownStage.Panels.IsScreenEnabled(PanelID.Unlock), 60f, "through the pack's chests");
        d.Wait(0.5f);
        Check(!TownStage.Panels.IsScreenEnabled(PanelID.Popups), "the offer is gone");
        Check(Game.Core.Save.SaveHandler.GetInt(Game.Hub.Screens.UIMap.StarterSeenKey, 0) == 1, "and it is not made again");
        d.Wait(1f);
        Check(FTUEManager.IsFTUECompleted, "the tutorial is still finished after a restart");
        Check(FTUEManager.Instance!.CurrentScreen is null && !TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "no tutorial screen comes back");
        Check(TownStage.Item(TutorialChapters.TaughtBuilding).IsBuilt, "the repair was kept");
        d.Shot("restart-map");
        d.TapButton(Content.Screens.Map.MapScreen.PlayButtonName);
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the select screen");
        d.Wait(0.5f);
        Check(!SelectPop(d).GetCurrentState(0).IsName(FirstGamePop.PopState), "the welcome pop is the tutorial's alone: the select screen opens plainly afterwards");

        // The cottage's bean tumbles once too often (the scenario's own doing): it is in hospital at the next start.
        var stats = CharacterManager.GetCharacterStats(Patient)!;
        stats.numberOfDeaths = stats.characterParams!.NumberOfAllowedDeaths;
        stats.HospitaliseIfDead();
        Check(stats.Hospitalized, Patient + " is in hospital");
    }

    /// <summary>A bean in hospital: the guide points at the hospital, and the first heal is free.</summary>
    private static void HospitalChapter(Driver d)
    {
        var player = new TutorialPlayer(d) { shotPrefix = "hospital-" };
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("the hospital chapter");
        d.WaitFor(() => FTUEManager.Instance!.CurrentScreenKey == FTUEManager.HospitalChapters[0], 3f, "the guide to point at the hospital");
        player.Until(() => FTUEManager.IsChapterComplete("ChapterHospital") && !FTUEManager.Instance!.IsScreenBeingShown(), 120f, "through the hospital chapter");
        d.Wait(0.5f);
        Check(player.Seen.SequenceEqual([FTUEManager.HospitalChapters[0], "chapter_hospital_heal"]), "the hospital chapter's two steps: " + string.Join(", ", player.Seen));
        Check(CharacterManager.GetCharacterStats(Patient)!.numberOfDeaths == 0, Patient + " is healed");
        Check(FTUEManager.HospitalChapters.All(FTUEManager.Instance!.HasScreenAlreadyBeenShown), "no other hospital chapter will come");
        d.Shot("hospital-healed");

        // The home town rebuilt far enough for the next town to open (the scenario's own doing).
        var home = TownStage.Hub.GetMap(MapType.Darorazada)!;
        foreach (var item in home.mapItems.Where(m => m.Counts && !m.IsBuilt).ToList())
        {
            if (TownStage.Hub.GetMap(MapType.Snow)!.CurrentLockState != Map.LockState.Locked) break;
            item.OnRepairComplete(false);
        }
        Check(TownStage.Hub.GetMap(MapType.Snow)!.CurrentLockState == Map.LockState.UnlockedButNotSeen, "the snowy town has opened");
        TownStage.Hub.Save();
    }

    /// <summary>A new town: the guide says so and points the way; the way there takes the player over.</summary>
    private static void TownChapter(Driver d)
    {
        var player = new TutorialPlayer(d) { shotPrefix = "town-" };
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("the snowy town's chapter");
        d.WaitFor(() => FTUEManager.Instance!.CurrentScreenKey == "chapter_three_start", 3f, "the guide to greet the new town");
        Check(!TownStage.Panels.IsScreenEnabled(PanelID.Popups), "the guide's greeting is the only word this opening");
        player.Until(() => FTUEManager.IsChapterComplete("ChapterSnow") && !FTUEManager.Instance!.IsScreenBeingShown(), 60f, "through the snowy town's chapter");
        Check(player.Seen.SequenceEqual(["chapter_three_start"]), "one greeting: " + string.Join(", ", player.Seen));
        d.WaitFor(() => MapManager.ActiveMapType == MapType.Snow && !TownStage.Panels.IsScreenEnabled(PanelID.TravelTransition), 5f, "the trip to the snowy town");
        d.Wait(0.8f);
        d.Shot("town-snow");
        Check(MapManager.Instance!.InputBlockers == 0, "the town takes input again");
    }

    /// <summary>
    /// With the tutorial's record wiped by the developer reset (its chapters stay bookmarked, so none
    /// replays), a minigame chosen from the select screen starts its round at once, and quitting it leads
    /// back to the town.
    /// </summary>
    private static void SelectSkipsStart(Driver d)
    {
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("select during the tutorial");
        FTUEManager.Instance!.ResetAll();
        Check(!FTUEManager.IsFTUECompleted && !FTUEManager.Instance.ShowAppropriateChapter(), "the tutorial is open again with no chapter to replay");
        d.TapButton(Content.Screens.Map.MapScreen.PlayButtonName);
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the select screen");
        d.Wait(0.5f);
        d.TapButton("Select_" + MiniGameType.ZerizaroVivev);
        bool startSeen = false;
        float until = d.World.Time.UnscaledTime + 15f;
        while (MinigameManager.Current?.currentMiniGame is not { state: MiniGameStates.InPlay or MiniGameStates.Paused } && d.World.Time.UnscaledTime < until)
        {
            startSeen |= TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Start);
            d.Wait(0.1f);
        }
        Check(MinigameManager.Current?.currentMiniGame is { state: MiniGameStates.InPlay or MiniGameStates.Paused }, "the kitchen's round began");
        Check(!startSeen && !TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Start), "no start screen on the way in");
        d.Wait(1f);
        d.Shot("select-straight-in");

        var rig = d.World.FindFirst<Content.Screens.Minigames.MinigameScreenRig>()!;
        d.Tap(rig.Hud.Pause.GetComponent<Engine.UI.UIRect>()!.ScreenCentre);
        d.WaitFor(() => rig.Pause.Quit.Object.ActiveInHierarchy && rig.Pause.Quit.IsInteractable(), 3f, "the pause screen");
        d.Wait(0.3f);
        d.Tap(rig.Pause.Quit.GetComponent<Engine.UI.UIRect>()!.ScreenCentre);
        d.WaitFor(() => TownStage.Panels.IsScreenEnabled(PanelID.Map) && !TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Start), 5f, "the town after quitting");
        d.Wait(0.5f);
        Check(!TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Select) && !TownStage.Panels.IsScreenEnabled(PanelID.MiniGame_Start), "quitting during the tutorial leads to the town");
    }

    private static Engine.Animation.Animator SelectPop(Driver d) =>
        d.World.FindFirst<UIMiniGameSelect>()?.ftueButtonPopAnim ?? throw new PlaytestFailure("the select screen has no welcome pop");
}
