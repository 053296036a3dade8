/*
 * Walks a new player from the pre-game scene to the map, through settings and back, and ends by
 * declining the quit prompt. It keeps the base scenario's world, and each step starts from the
 * panel the step before left open, so the order matters. Waits with a time limit cover scene and
 * panel changes, while Check reads the state straight after an action.
 */
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>A first launch: the splash, the scene "Game" with its own splash, PLAY, the map, settings and back.</summary>
public sealed class Startup : Scenario
{
    public override string Name => "startup";
    public override string Summary => "fresh launch through the splash into the game, the map and its settings";

    public override void Play(Driver d)
    {
        d.Named("pre-game splash");
        d.Frames(10);
        Check(d.World.CurrentScene == "PreGame", "the game starts in the pre-game scene");
        d.Shot("pre-game-splash");

        d.Named("into the game");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 5f, "the scene \"Game\"");
        // Exists is tested first, so instance is not read before the managers are there; UIMaster
        // below is used only once their start-up routine has completed.
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 1f, "the start-up sequence");
        d.Wait(1f);
        d.Shot("game-splash");

        d.Named("play");
        d.TapButton("Play");
        var panels = ManagersMaster.UIMaster.PanelManager;
        // Both halves are needed: the map may be enabled while the splash is still up, and later
        // taps need the splash gone.
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Map) && !panels.IsScreenEnabled(PanelID.Splash), 2f, "the map");
        Check(panels.IsScreenEnabled(PanelID.Currency), "the currency bar comes with the map");
        d.Wait(0.8f);
        d.Shot("map");

        d.Named("the guide's welcome");
        var tutorial = Game.Hub.Tutorial.FTUEManager.Instance!;
        Check(!Game.Hub.Tutorial.FTUEManager.IsFTUECompleted && tutorial.CurrentScreenKey == Game.Hub.Screens.UIMap.WelcomeScreen, "a fresh player is greeted by the tutorial: " + tutorial.CurrentScreenKey);
        d.Back();
        d.Wait(0.5f);
        // The same Back press opens the quit prompt further down, so here the welcome must hold it
        // off and stay on its own screen.
        Check(!panels.IsScreenEnabled(PanelID.Popups) && tutorial.CurrentScreenKey == Game.Hub.Screens.UIMap.WelcomeScreen, "Escape neither asks to quit nor drops the welcome");
        // The developer skip: the rest of this visit is a player who knows the town.
        Game.Hub.Tutorial.FTUEManager.SetAllComplete();
        // The welcome and its panel must both be gone before the settings button is tapped.
        d.WaitFor(() => !tutorial.IsScreenBeingShown() && !panels.IsScreenEnabled(PanelID.FTUE), 1f, "the welcome to go");

        d.Named("settings");
        d.TapButton("SettingsButton");
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Settings), 2f, "the settings");
        d.Wait(0.5f);
        d.Shot("settings");
        d.TapButton("SoundToggle");
        // The flag and the mixer are checked together, so a switch that changes only one of them
        // fails.
        Check(ManagersMaster.AudioMuted && d.World.Audio.MasterVolume == 0f, "the sound switch mutes the game");
        d.TapButton("SoundToggle");
        Check(!ManagersMaster.AudioMuted && d.World.Audio.MasterVolume == 1f, "and back on");
        d.TapButton("NextLanguage");
        d.Wait(0.3f);
        d.Shot("settings-french");
        d.TapButton("NextLanguage");
        d.TapButton("NextLanguage");
        d.Wait(0.3f);
        d.Shot("settings-chinese");
        // One step forward, then two more, makes three, so three steps back must land on English
        // again.
        for (int i = 0; i < 3; i++) d.TapButton("PreviousLanguage");
        Check(Game.Core.Localisation.LocManager.CurrentLanguage() == Game.Core.Localisation.LocManager.Language.English, "back to English");
        d.TapButton("CloseButton");
        d.WaitFor(() => !panels.IsScreenEnabled(PanelID.Settings), 2f, "the settings to close");
        Check(panels.PeekLastScreen() == PanelID.Map, "back on the map");

        d.Named("quit prompt");
        d.Back();
        // With the tutorial complete and the map as the last screen, Back now brings up the
        // prompt.
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Popups), 2f, "the quit prompt");
        d.Wait(0.5f);
        d.Shot("quit-prompt");
        d.TapButton("No");
        d.WaitFor(() => !panels.IsScreenEnabled(PanelID.Popups), 2f, "the prompt to close");
        Check(!d.World.QuitRequested, "saying no keeps the game running");
    }
}
