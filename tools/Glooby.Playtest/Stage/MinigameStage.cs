using System.Diagnostics;
using Glooby.Content.Screens.Map;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Stage;

/// <summary>
/// Where the minigame scenarios play: the real game, on its own fresh data folder, with the tutorial
/// marked finished. Scenarios reach a round through <see cref="OpenFromSelect"/> (splash, town map,
/// select screen, all by pointer) and press buttons through <see cref="Press"/>.
/// </summary>
public static class MinigameStage
{
    public static World MakeWorld(WorldOptions options)
    {
        // A restart in the same process starts as a fresh one would: the town rewards are read anew.
        Game.Core.Economy.PaintSystem.UnlockedWithMapDatabase.Clear();
        var world = new World(options);
        Content.GameContent.Boot(world);
        // A player who has finished the tutorial: the minigames open from the map's Play button.
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        SaveHandler.Flush(true);
        // The wallet and the beans as saved, so a scenario may read them before the town has started.
        Game.Core.Economy.Inventory.Load();
        Game.Core.Characters.CharacterManager.Init();
        PassSplash(world);
        return world;
    }

    public const float BootSeconds = 12f;
    public const float PressWaitSeconds = 2f;
    public const float SettleSeconds = 1f;

    /// <summary>
    /// Plays the first seconds like a player: waits for the game's splash and presses its PLAY, so a
    /// scenario begins on the town map. A restart comes back there too.
    /// </summary>
    private static void PassSplash(World world)
    {
        Button? play = null;
        Step(world, () => world.CurrentScene == GameScene.Name && ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete
            && (play = world.FindAll<Button>().FirstOrDefault(b => b.Object.Name == "PlayButton" && b.IsInteractable())) is not null, "the splash's PLAY");
        // The splash's content settles before a player would press.
        for (int i = 0; i < SettleSeconds / Driver.FrameLength; i++) world.Frame(Driver.FrameLength, new Engine.Input.RawInput());
        var at = play!.GetComponent<UIRect>()!.ScreenCentre;
        world.Frame(Driver.FrameLength, new Engine.Input.RawInput().Press(at));
        world.Frame(Driver.FrameLength, new Engine.Input.RawInput { Pointer = at });
        world.Frame(Driver.FrameLength, new Engine.Input.RawInput { Pointer = at });
        world.Frame(Driver.FrameLength, new Engine.Input.RawInput().Release(at));
        var panels = ManagersMaster.UIMaster.PanelManager;
        Step(world, () => panels.IsScreenEnabled(PanelID.Map) && !panels.IsScreenEnabled(PanelID.Splash), "the map");
        // The map may greet a returning player with a prompt or two (reminders, rate-me): they are answered no.
        for (int n = 0; n < 4 && panels.IsScreenEnabled(PanelID.Popups); n++)
        {
            for (int i = 0; i < SettleSeconds / Driver.FrameLength; i++) world.Frame(Driver.FrameLength, new Engine.Input.RawInput());
            var no = world.FindAll<Button>().FirstOrDefault(b => b.Object.Name is "Cancel" or "Confirm" && b.IsInteractable() && b.Object.ActiveInHierarchy);
            if (no is null) break;
            var spot = no.GetComponent<UIRect>()!.ScreenCentre;
            world.Frame(Driver.FrameLength, new Engine.Input.RawInput().Press(spot));
            world.Frame(Driver.FrameLength, new Engine.Input.RawInput { Pointer = spot });
            world.Frame(Driver.FrameLength, new Engine.Input.RawInput().Release(spot));
            for (int i = 0; i < SettleSeconds / Driver.FrameLength; i++) world.Frame(Driver.FrameLength, new Engine.Input.RawInput());
        }
    }

    private static void Step(World world, Func<bool> until, string what)
    {
        for (int i = 0; i < BootSeconds / Driver.FrameLength; i++)
        {
            if (until()) return;
            world.Frame(Driver.FrameLength, new Engine.Input.RawInput());
        }
        if (!until()) throw new PlaytestFailure($"waited {BootSeconds:0} s for {what}");
    }

    public static MinigameScreenRig Rig(Driver d) => d.World.FindFirst<MinigameScreenRig>()!;

    /// <summary>The round that is loaded, as its own kind.</summary>
    public static T Round<T>() where T : MiniGame => (T)MinigameManager.Current!.currentMiniGame!;

    /// <summary>
    /// Taps a button's centre once a player could press it: it shows and takes presses within a couple
    /// of seconds (an end-of-round tally, say, lets its buttons come up first).
    /// </summary>
    public static void Press(Driver d, Button button, string what)
    {
        d.WaitFor(() => button.Object.ActiveInHierarchy && button.IsInteractable(), PressWaitSeconds, what + " to be pressable");
        d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);
    }

    /// <summary>
    /// After a round is lost: the play bonus claimed if it comes up, then the end-of-round screen;
    /// <paramref name="within"/> is how long the round may take to end.
    /// </summary>
    public static void ToEndOfRound(Driver d, float within)
    {
        var rig = Rig(d);
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy || rig.Bonus.Object.ActiveInHierarchy, within, "the end of the round");
        if (rig.Bonus.Object.ActiveInHierarchy) Press(d, rig.Bonus.Claim, "Claim");
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy, 2f, "the end-of-round screen");
    }

    /// <summary>The end-of-round screen's Replay, until a fresh round is in play.</summary>
    public static void Replay(Driver d)
    {
        var ended = MinigameManager.Current!.currentMiniGame;
        Press(d, Rig(d).EndOfRound.Replay, "Replay");
        d.WaitFor(() => MinigameManager.Current!.currentMiniGame is { } next && next != ended && next.state == MiniGameStates.InPlay, 3f, "a fresh round");
    }

    /// <summary>The end-of-round screen's Leave, to the select screen with the minigame unloaded.</summary>
    public static void LeaveToSelect(Driver d)
    {
        var rig = Rig(d);
        Press(d, rig.EndOfRound.Leave, "Leave");
        d.WaitFor(() => rig.Select.Object.ActiveInHierarchy && !rig.EndOfRound.Object.ActiveInHierarchy, 2f, "the select screen");
        Scenario.Check(MinigameManager.Current!.currentMiniGame is null, "leaving unloads the minigame");
    }

    /// <summary>From the town map (where <see cref="MakeWorld"/> leaves the player) through the select screen to the chosen minigame's start screen, by pointer.</summary>
    /// <returns>
    /// How long the load itself took in wall time: the frames from the one in which the screen went black
    /// and the load began to the one in which the level stood ready behind its start screen. The fixed
    /// fades either side are left out, so the figure means the same with and without a window.
    /// </returns>
    public static double OpenFromSelect(Driver d, Game.Core.MiniGameType type, string? shot = "select")
    {
        var panels = ManagersMaster.UIMaster.PanelManager;
        if (!Rig(d).Select.Object.ActiveInHierarchy)
        {
            d.TapButton(MapScreen.PlayButtonName);
            d.WaitFor(() => panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the select screen");
        }
        d.Wait(0.4f);
        if (shot is not null) d.Shot(shot);
        Press(d, Rig(d).Select.Buttons[type], MinigameManager.GetNameFromMiniGame(type) + "'s button");
        if (shot is not null)
        {
            // Half way to black, the town is still there behind the veil.
            d.Wait(0.25f);
            d.Shot(shot + "-fading");
        }
        long frameStart = Stopwatch.GetTimestamp();
        long? loadStart = null, loadEnd = null;
        d.WaitFor(() =>
        {
            long now = Stopwatch.GetTimestamp();
            // The load starts in the frame the fade reaches black, and it is over in the frame its start screen shows.
            if (loadStart is null && (Rig(d).Fade.canvasGroup?.Alpha ?? 0f) >= 1f) loadStart = frameStart;
            frameStart = now;
            bool ready = Rig(d).Start.Object.ActiveInHierarchy && MinigameManager.Current?.currentMiniGame?.miniGameType == type;
            if (ready) loadEnd = now;
            return ready;
        }, 4f, "the start screen");
        if (shot is not null)
        {
            d.Wait(0.2f);
            d.Shot(shot + "-clearing");
        }
        // The fade lifts before the start screen takes a press.
        d.WaitFor(() => !Rig(d).Fade.IsTransitioning && (Rig(d).Fade.canvasGroup?.Alpha ?? 0f) == 0f, 2f, "the fade to lift");
        return Stopwatch.GetElapsedTime(loadStart ?? loadEnd!.Value, loadEnd!.Value).TotalSeconds;
    }

    /// <summary>
    /// How a round scenario begins: through the select screen to the minigame's start screen, another bean
    /// chosen with the carousel's arrow, then into play past the first round's how-to card.
    /// Returns the wallet before the round.
    /// </summary>
    public static int BeginRound(Driver d, Game.Core.MiniGameType type, bool readHowToPage = false)
    {
        d.Named("select");
        OpenFromSelect(d, type);

        d.Named("start screen");
        d.Wait(0.5f);
        d.Shot("start");
        if (readHowToPage) ReadHowToPage(d, type);
        string bean = Game.Core.Characters.CharacterManager.CurrentCharacterID;
        Press(d, Rig(d).Start.Picker.Next, "the next bean");
        d.Wait(0.3f);
        if (Game.Core.Characters.CharacterManager.CollectedCharactersIterator.Count > 1)
            Scenario.Check(Game.Core.Characters.CharacterManager.CurrentCharacterID != bean, "another bean is chosen");
        int walletBefore = Inventory.CurrentTokenAmount;
        PlayPastHowTo(d);
        return walletBefore;
    }

    /// <summary>A named button anywhere under a screen, found the way a player would see it.</summary>
    public static Button Named(SceneObject under, string name) =>
        under.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.Object.Name == name)
        ?? throw new PlaytestFailure("no button " + name + " under " + under.Name);

    /// <summary>The start screen's "?" opens this minigame's how-to page, alone, and its OK closes it again.</summary>
    public static void ReadHowToPage(Driver d, Game.Core.MiniGameType type)
    {
        d.Named("how-to page");
        var panels = ManagersMaster.UIMaster.PanelManager;
        Press(d, Named(Rig(d).Start.Object, GameTutorialsScreen.StartButtonName), "the start screen's how-to button");
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Tutorials), 2f, "the how-to page");
        var page = panels.GetPanel(PanelID.Tutorials)!.GetComponent<UIGameTutorials>()!;
        var shown = page.panels.Where(p => p.panel!.ActiveSelf).Select(p => p.miniGame).ToList();
        Scenario.Check(shown.Count == 1 && shown[0] == type, "only this minigame's page shows (" + string.Join(",", shown) + ")");
        var body = page.panels.First(p => p.miniGame == type).panel!.GetComponentsInChildren<Text>(includeInactive: true);
        Scenario.Check(body.Any(t => t.Value == Content.Minigames.Framework.MinigameCatalogue.HowTo(type) && t.Value.Length > 0), "the page reads the minigame's how-to");
        d.Wait(0.4f);
        d.Shot("how-to-page");
        Press(d, Named(page.panels.First(p => p.miniGame == type).panel!, GameTutorialsScreen.CloseButtonName), "the page's OK");
        d.WaitFor(() => !panels.IsScreenEnabled(PanelID.Tutorials), 2f, "the page to close");
        Scenario.Check(Rig(d).Start.Object.ActiveInHierarchy, "the start screen is still there");
    }

    /// <summary>The pause card's "?" brings the how-to card over the paused round; OK leaves the round paused.</summary>
    public static void ReadHowToOverPause(Driver d)
    {
        d.Named("how-to over pause");
        var rig = Rig(d);
        var game = MinigameManager.Current!.currentMiniGame!;
        Press(d, Named(rig.Pause.Card, GameTutorialsScreen.PauseButtonName), "the pause card's how-to button");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card over the pause");
        d.Wait(0.4f);
        d.Shot("how-to-paused");
        Press(d, rig.HowTo.Ok, "OK");
        d.WaitFor(() => !rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card to close");
        Scenario.Check(game.state == MiniGameStates.Paused && rig.Pause.Card.ActiveInHierarchy, "the round stays paused with its pause card");
    }

    /// <summary>Waits until the how-to card has popped fully in (the popup window fades up over a moment), so a picture shows it as a player reads it.</summary>
    public static void HowToSettled(Driver d)
    {
        var window = Rig(d).popups.Object.GetComponent<Engine.UI.CanvasGroup>();
        d.WaitFor(() => Rig(d).HowTo.Object.ActiveInHierarchy && (window?.Alpha ?? 1f) >= 1f, 2f, "the how-to card to settle");
    }

    /// <summary>Presses Play on the start screen; the first round holds under its how-to card until its OK.</summary>
    public static void PlayPastHowTo(Driver d)
    {
        d.Named("play");
        var rig = Rig(d);
        Press(d, rig.Start.Play, "Play");
        var game = MinigameManager.Current!.currentMiniGame!;
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
        Scenario.Check(game.state == MiniGameStates.Paused, "the round holds under the how-to card");
        HowToSettled(d);
        d.Shot("how-to");
        Press(d, rig.HowTo.Ok, "OK");
        Scenario.Check(game.state == MiniGameStates.InPlay, "the round is in play");
    }

    /// <summary>For the bench: from the map into a round in play, as a player; the seconds the minigame took to load.</summary>
    public static double ReachRound(Driver d, Game.Core.MiniGameType type)
    {
        double loading = OpenFromSelect(d, type, shot: null);
        var rig = Rig(d);
        Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy || MinigameManager.Current!.currentMiniGame!.state == MiniGameStates.InPlay, 2f, "the round");
        if (rig.HowTo.Object.ActiveInHierarchy) Press(d, rig.HowTo.Ok, "OK");
        return loading;
    }

    /// <summary>
    /// A bot's long sitting, for the bench: while the round is live the bot plays it for the given seconds;
    /// a round that has ended is claimed and replayed, as a player would.
    /// </summary>
    public static void KeepPlaying<T>(Driver d, float seconds, Action<T, float> play, Func<T, bool>? live = null) where T : MiniGame
    {
        var rig = Rig(d);
        var game = Round<T>();
        if (game.state == MiniGameStates.InPlay && (live?.Invoke(game) ?? !game.IsDead()))
        {
            play(game, seconds);
            return;
        }
        if (rig.Bonus.Object.ActiveInHierarchy && rig.Bonus.Claim.Interactable) Press(d, rig.Bonus.Claim, "Claim");
        else if (rig.EndOfRound.Object.ActiveInHierarchy && rig.EndOfRound.Replay.Interactable) Press(d, rig.EndOfRound.Replay, "Replay");
        else d.Frame();
    }

    /// <summary>
    /// A bot's minute in thirds, with a screenshot after each ("early", "middle", "late"); once the round is
    /// lost the bot plays no more. Whether it lived, and the seconds it played.
    /// </summary>
    public static (bool Alive, float Lived) PlayBotMinute(Driver d, Func<float, bool> play, float minute = 60f)
    {
        float start = d.World.Time.UnscaledTime;
        bool alive = true;
        foreach (string shot in new[] { "early", "middle", "late" })
        {
            if (alive) alive = play(minute / 3f);
            d.Shot(shot);
        }
        return (alive, d.World.Time.UnscaledTime - start);
    }

    /// <summary>
    /// The pointer left alone: the round must be lost within <paramref name="limit"/> seconds and go on to
    /// its bonus card or end of round. The seconds it took to be lost.
    /// </summary>
    public static float IdleUntilLost(Driver d, MiniGame game, float limit, string what)
    {
        var rig = Rig(d);
        d.Named("idle");
        float idleStart = d.World.Time.UnscaledTime;
        d.WaitFor(() => game.IsDead(), limit, what);
        float lost = d.World.Time.UnscaledTime - idleStart;
        d.WaitFor(() => rig.Bonus.Object.ActiveInHierarchy || rig.EndOfRound.Object.ActiveInHierarchy, 6f, "the end of the round");
        return lost;
    }

    /// <summary>Whether the town and its camera are up.</summary>
    public static bool TownShown() =>
        ManagersMaster.WorldSpaceMaster.mapManager is { } map && map.Object.ActiveInHierarchy
        && map.Object.GetComponentInChildren<Engine.Rendering.Camera>() is { IsActiveAndEnabled: true };

    public const float TallySeconds = 4f;
    public const float ReplaySettleSeconds = 1f;

    /// <summary>
    /// How every round scenario ends, once its round is over: the play bonus claimed, the tally counted
    /// (the best score raised, the coins in the wallet), a replay, quitting it (optionally on home to the
    /// select screen and the map), and a restart that keeps the coins and the best score.
    /// </summary>
    /// <param name="highscore">Where the game keeps its best score.</param>
    /// <param name="walletBefore">The wallet before the round was played.</param>
    /// <param name="replayed">Checks on the fresh round, run once it is playing.</param>
    /// <param name="home">Leaves by the start screen's and the select screen's home buttons before the restart.</param>
    public static void FinishRound(Driver d, Inventory.CurrencyTypes highscore, int walletBefore, Action<MiniGame>? replayed = null, bool home = false)
    {
        var rig = Rig(d);
        var game = MinigameManager.Current!.currentMiniGame!;
        MiniGame Current() => MinigameManager.Current!.currentMiniGame!;

        d.Named("claim");
        d.WaitFor(() => rig.Bonus.Object.ActiveInHierarchy, PressWaitSeconds, "the play bonus");
        d.Wait(0.35f);
        d.Shot("bonus");
        Press(d, rig.Bonus.Claim, "Claim");
        d.WaitFor(() => game.PaidOut, PressWaitSeconds, $"the round to be paid out (bonus open {rig.Bonus.Object.ActiveInHierarchy}, state {game.state})");

        d.Named("tally");
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy, PressWaitSeconds, "the end-of-round screen");
        d.WaitFor(() => rig.EndOfRound.TallyCompleted, TallySeconds, "the tally");
        d.Wait(0.5f);
        d.Shot("tally");
        int best = Inventory.Currencies.Get(highscore);
        Scenario.Check(best >= game.currentScore && best > 0, $"the best score is raised (best {best}, round {game.currentScore})");
        int wallet = Inventory.CurrentTokenAmount;
        Scenario.Check(wallet > walletBefore, $"the coins are in the wallet ({walletBefore} before, {wallet} now)");

        d.Named("replay");
        Press(d, rig.EndOfRound.Replay, "Replay");
        d.WaitFor(() => Current() != game && Current().state == MiniGameStates.InPlay, 3f, "a fresh round");
        replayed?.Invoke(Current());
        d.Wait(ReplaySettleSeconds);
        d.Shot("replay");

        d.Named("quit");
        Press(d, rig.Hud.Pause, "Pause");
        Press(d, rig.Pause.Quit, "Quit");
        d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen again");
        Scenario.Check(Current().state == MiniGameStates.NotStarted, "quitting pays nothing and waits at the start");
        // Coins picked up in the replayed round before quitting are the player's too.
        int walletAtQuit = Inventory.CurrentTokenAmount;
        Scenario.Check(walletAtQuit >= wallet, "quitting takes no coins away");

        if (home)
        {
            d.Named("home");
            d.Wait(0.5f);
            Press(d, rig.Start.Home, "the start screen's home");
            var panels = ManagersMaster.UIMaster.PanelManager;
            d.WaitFor(() => panels.IsScreenEnabled(PanelID.MiniGame_Select) && !panels.IsScreenEnabled(PanelID.MiniGame_Start), 2f, "the select screen");
            Scenario.Check(MinigameManager.Current!.currentMiniGame is null && TownShown(), "the minigame is gone and the town is back");
            d.Wait(0.5f);
            Press(d, rig.Select.Home, "the select screen's home");
            d.WaitFor(() => panels.IsScreenEnabled(PanelID.Map) && !panels.IsScreenEnabled(PanelID.MiniGame_Select), 2f, "the map");
            d.Wait(0.5f);
            d.Shot("map-again");
        }

        d.Named("restart");
        d.Restart();
        d.Frames(3);
        Scenario.Check(Inventory.CurrentTokenAmount == walletAtQuit, $"the coins survive a restart ({walletAtQuit} at quit, {Inventory.CurrentTokenAmount} now)");
        Scenario.Check(Inventory.Currencies.Get(highscore) == best, "the best score survives a restart");
    }
}
