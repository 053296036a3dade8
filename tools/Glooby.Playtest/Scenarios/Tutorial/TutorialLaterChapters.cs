using Glooby.Content.Screens.Tutorial;
using Glooby.Engine.Storage;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.Towns;

namespace Glooby.Playtest.Scenarios.Tutorial;

/// <summary>
/// The guide's later words, each met the way a player meets it, past the first tutorial: a bean out of
/// lives at a round's end (the end screen's hospital button is lit), a bean found out of lives in the
/// hospital itself, each new town as it opens, and the last town built to its last brick. Each shows
/// once, with its highlight on the right button, finishes by a press on what is lit, and is still
/// finished after a restart. The German form plays the same walk under a German system locale.
/// </summary>
public sealed class TutorialLaterChapters : Scenario
{
    private readonly bool german;

    public TutorialLaterChapters(bool german = false) => this.german = german;

    public override string Name => german ? "tutorial-later-de" : "tutorial-later";
    public override string Summary => "the hospital's and each new town's chapters, met by pointer after the tutorial, each once, finished and kept";
    public override int Lives => 4;
    public override void Play(Driver d) => PlayLife(d, 1);

    public override IReadOnlyDictionary<string, string> LifeEnvironment(int life) => german
        ? new Dictionary<string, string> { ["LANG"] = "de_DE.UTF-8", ["LC_ALL"] = "de_DE.UTF-8" }
        : new Dictionary<string, string>();

    /// <summary>The screens met here: not one of them belongs to the first tutorial.</summary>
    private static readonly string[] Later =
        [.. TutorialChapters.Steps.SkipWhile(s => s.Key != "chapter_three_start").Select(s => s.Key)];

    public override void PlayLife(Driver d, int life)
    {
        switch (life)
        {
            case <= 1: HospitalAfterARound(d); break;
            case 2: HospitalFoundThere(d); break;
            case 3: NewTowns(d); break;
            default: EveryTownWhole(d); break;
        }
    }

    /// <summary>
    /// The first tutorial is behind this player (by the game's own key), and the later chapters are still
    /// to come: their records are cleared as a player who has not met them has none.
    /// </summary>
    private static void PastTheFirstTutorial(Driver d)
    {
        TownStage.ToTheMap(d);
        Forget(Later);
    }

    private static void Forget(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            FTUEManager.SetScreenAsNotShown(key, false);
            var chapter = TutorialChapters.Steps.First(s => s.Key == key).Chapter;
            SaveHandler.DeleteKey(string.Format(System.Globalization.CultureInfo.InvariantCulture, FTUEManager.ChapterFinishedFormat, chapter.ToLowerInvariant()));
        }
        SaveHandler.Flush(true);
    }

    private static FTUEManager Manager => FTUEManager.Instance!;

    /// <summary>A round played from the select screen; the bean's last life goes in it, and the end screen sends it to hospital.</summary>
    private static void HospitalAfterARound(Driver d)
    {
        PastTheFirstTutorial(d);
        var player = new TutorialPlayer(d) { shotPrefix = "hospital-two-" };
        d.Named("a round with the bean's last life");
        Stage.MinigameStage.OpenFromSelect(d, MiniGameType.VuvevudOvu, shot: null);
        d.Wait(0.5f);
        var rig = d.World.FindFirst<Content.Screens.Minigames.MinigameScreenRig>()!;
        Stage.MinigameStage.Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => MinigameManager.Current?.currentMiniGame is { state: MiniGameStates.InPlay or MiniGameStates.Paused }, 10f, "the round");
        // The round is this bean's last (the scenario's own doing: its other lives went before).
        var bean = CharacterManager.CurrentCharacterStats!;
        bean.numberOfDeaths = bean.characterParams!.NumberOfAllowedDeaths;
        bean.HospitaliseIfDead();
        Check(bean.Hospitalized, bean.id + " is out of lives");

        d.Named("the end screen's chapter");
        // The runner is left to run into what comes; the end screen then shows the guide.
        player.Until(() => Manager.CurrentScreenKey == FTUEManager.HospitalChapters[1] || Manager.HasScreenAlreadyBeenShown(FTUEManager.HospitalChapters[1]), 120f, "the guide at the end of the round");
        CheckLit(d, FTUEManager.FTUEButtons.UI_Hospital_Two_GoTo);
        player.Until(() => FTUEManager.IsChapterComplete("ChapterHospitalTwo") && !Manager.IsScreenBeingShown(), 60f, "through the end screen's hospital chapter");
        d.Wait(0.5f);
        Check(player.Seen.SequenceEqual([FTUEManager.HospitalChapters[1], "chapter_hospital_two_heal"]), "the chapter's two steps, once each: " + string.Join(", ", player.Seen));
        Check(!bean.Hospitalized, bean.id + " is healed");
        Check(FTUEManager.HospitalChapters.All(Manager.HasScreenAlreadyBeenShown), "no other hospital chapter will come");
        Check(!TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "the guide is gone");
        d.Shot("hospital-two-healed");
    }

    /// <summary>
    /// After a restart the first hospital chapter stays finished. Then another player's story: a bean
    /// found out of lives in the ward itself, with no word said before.
    /// </summary>
    private static void HospitalFoundThere(Driver d)
    {
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("the chapter is kept");
        d.Wait(0.5f);
        var disk = PreferenceStore.Open(d.DataFolder);
        Check(disk.GetInt(FTUEManager.ScreenShownPrefix + "chapter_hospital_two_heal", 0) == 1, "the chapter's last step is saved");
        Check(Manager.CurrentScreen is null && !TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "no chapter comes back");

        d.Named("a bean out of lives, found in the hospital");
        Forget(FTUEManager.HospitalChapters.Append("chapter_hospital_two_heal").Append("chapter_hospital_heal"));
        // Its first heal is still the free one, as it is for every player's first bean in the ward.
        Game.Hub.Screens.Hospital.UIHospital.IsFirstHospitalized = true;
        var bean = CharacterManager.CurrentCharacterStats!;
        bean.numberOfDeaths = bean.characterParams!.NumberOfAllowedDeaths;
        bean.HospitaliseIfDead();
        var player = new TutorialPlayer(d) { shotPrefix = "hospital-three-" };
        d.TapButton("MapHospital");
        d.WaitFor(() => Manager.CurrentScreenKey == FTUEManager.HospitalChapters[2], 3f, "the guide in the ward");
        CheckLit(d, FTUEManager.FTUEButtons.UI_Hospital_Speed_Up);
        player.Until(() => FTUEManager.IsChapterComplete("ChapterHospitalThree") && !Manager.IsScreenBeingShown(), 60f, "through the ward's chapter");
        d.Wait(0.5f);
        Check(player.Seen.SequenceEqual([FTUEManager.HospitalChapters[2]]), "the ward's one step: " + string.Join(", ", player.Seen));
        Check(!bean.Hospitalized, bean.id + " is healed");
        Check(FTUEManager.HospitalChapters.All(Manager.HasScreenAlreadyBeenShown), "no other hospital chapter will come");
        d.Shot("hospital-three-healed");
        d.TapButton("CloseButton");
    }

    /// <summary>
    /// Each town opens in turn, as the repair that opens it finishes on the map (the repairs are the
    /// scenario's own doing); the guide greets it at once and the player follows the arrow there.
    /// </summary>
    private static void NewTowns(Driver d)
    {
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("the ward's chapter is kept");
        Check(Manager.CurrentScreen is null, "no chapter comes back: " + Manager.CurrentScreenKey);
        var order = TownStage.Hub.mapOrder;
        for (int i = 1; i < order.Length; i++)
        {
            MapType from = order[i - 1], to = order[i];
            string key = Game.Hub.Screens.UIMap.FTUEStringForMapType[to];
            string chapter = TutorialChapters.Steps.First(s => s.Key == key).Chapter;
            d.Named("the greeting of " + to);
            Check(MapManager.ActiveMapType == from, $"the player is in {from} ({MapManager.ActiveMapType})");
            var player = new TutorialPlayer(d) { shotPrefix = $"town-{to}-" };
            // One town opens while the store is up: its greeting waits for the town, since the store hides the way there.
            bool inTheStore = to == MapType.Water;
            if (inTheStore) Progression.ProgressSteps.Open(d, PanelID.Store, "MapStore");
            Rebuild(d, from, until: () => TownStage.Hub.GetMap(to)!.CurrentLockState != Map.LockState.Locked);
            if (inTheStore) BackFromTheStore(d, to);
            d.WaitFor(() => Manager.CurrentScreenKey == key, 3f, "the guide to greet " + to);
            Check(!TownStage.Panels.IsScreenEnabled(PanelID.Popups), "the greeting is the only word");
            CheckLit(d, FTUEManager.FTUEButtons.UI_Environment_Travel);
            player.Until(() => FTUEManager.IsChapterComplete(chapter) && !Manager.IsScreenBeingShown(), 60f, "through the greeting of " + to);
            Check(player.Seen.SequenceEqual([key]), "one greeting: " + string.Join(", ", player.Seen));
            d.WaitFor(() => MapManager.ActiveMapType == to && !TownStage.Panels.IsScreenEnabled(PanelID.TravelTransition), 5f, "the trip to " + to);
            d.Wait(0.8f);
            TownStage.DismissPopups(d);
            d.Shot($"town-{to}-arrived");
            Check(MapManager.Instance!.InputBlockers == 0, "the town takes input again");
            Check(Manager.CurrentScreen is null, "no other word on arrival: " + Manager.CurrentScreenKey);
        }
        d.Named("the last town whole");
        Rebuild(d, order[^1], until: () => false);
        Check(MapManager.IsMapCompleted(TownStage.Hub.GetMap(order[^1])!), order[^1] + " stands whole");
    }

    /// <summary>The game opened again with every town whole: the guide's thanks, once, and none of the later words again.</summary>
    private static void EveryTownWhole(Driver d)
    {
        var player = new TutorialPlayer(d) { shotPrefix = "town-whole-" };
        TownStage.ToTheMap(d, finishTutorial: false);
        d.Named("the guide's thanks");
        d.WaitFor(() => Manager.CurrentScreenKey == Game.Hub.Screens.UIMap.LastTownBuiltScreen || player.Seen.Count > 0, 3f, "the guide's thanks");
        player.Until(() => FTUEManager.IsChapterComplete("ChapterEight") && !Manager.IsScreenBeingShown(), 60f, "through the thanks");
        Check(player.Seen.SequenceEqual([Game.Hub.Screens.UIMap.LastTownBuiltScreen]), "one thanks and nothing else: " + string.Join(", ", player.Seen));
        d.Wait(0.5f);
        Check(MapManager.Instance!.InputBlockers == 0 && !TownStage.Panels.IsScreenEnabled(PanelID.FTUE), "the town takes input again");
        var disk = PreferenceStore.Open(d.DataFolder);
        // The second hospital story began by forgetting the first one's steps; its own chapter has one step.
        string[] seen = [.. Later.Except(["chapter_hospital_heal", "chapter_hospital_two_heal"])];
        Check(seen.All(k => disk.GetInt(FTUEManager.ScreenShownPrefix + k, 0) == 1), "every later chapter is saved as seen: "
            + string.Join(", ", seen.Where(k => disk.GetInt(FTUEManager.ScreenShownPrefix + k, 0) != 1)));
    }

    /// <summary>No word over the store; back in the town, the greeting comes once a building's card is put away.</summary>
    private static void BackFromTheStore(Driver d, MapType opened)
    {
        d.Wait(1f);
        Check(Manager.CurrentScreen is null, $"no greeting over the store ({Manager.CurrentScreenKey})");
        d.Back();
        d.WaitFor(() => !TownStage.Panels.IsScreenEnabled(PanelID.Store), 3f, "the town again");
        TownStage.DismissPopups(d);
        TownStage.WaitForWidestView(d);
        Check(Manager.CurrentScreen is null, $"the greeting of {opened} waits for the town's next beat ({Manager.CurrentScreenKey})");
        TownStage.TapBuilding(d, TownStage.Hub.GetMap(MapManager.ActiveMapType)!.mapItems.First(i => i.IsBuilt && i.Counts));
        d.TapButton("CloseButton");
        // The way to the next town shows once the camera is back out over the whole town.
        TownStage.WaitForWidestView(d);
    }

    private static void Rebuild(Driver d, MapType town, Func<bool> until)
    {
        foreach (var item in TownStage.Hub.GetMap(town)!.mapItems.Where(m => m.Counts && !m.IsBuilt).ToList())
        {
            if (until()) break;
            item.OnRepairComplete(false);
        }
        TownStage.Hub.Save();
        d.Wait(0.2f);
    }

    /// <summary>The step's frame sits on the button it names, and that button is on screen.</summary>
    private static void CheckLit(Driver d, FTUEManager.FTUEButtons button)
    {
        d.Wait(TutorialPlayer.StepSettle);
        var screen = Manager.CurrentScreen!;
        Check(screen.btnToFocusOn == button, $"{screen.screenKey} points at {screen.btnToFocusOn}, not {button}");
        var target = Manager.GetMappedButton(button)!;
        Check(target.Object.ActiveInHierarchy, button + " is on screen");
        var frame = screen.myHighlight?.GetComponent<UIRect>();
        var at = target.highlightLocator?.GetComponent<UIRect>() ?? target.GetComponent<UIRect>();
        Check(frame is not null && at is not null && System.Numerics.Vector2.Distance(frame.ScreenCentre, at.ScreenCentre) < 4f,
            $"{screen.screenKey}'s frame at {frame?.ScreenCentre} is on {button} at {at?.ScreenCentre}");
    }
}
