using Glooby.Content.Screens.Map;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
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

    /// <summary>From the town map (where <see cref="MakeWorld"/> leaves the player) through the select screen to the chosen minigame's start screen, by pointer.</summary>
    public static void OpenFromSelect(Driver d, Game.Core.MiniGameType type, string? shot = "select")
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
        d.WaitFor(() => Rig(d).Start.Object.ActiveInHierarchy && MinigameManager.Current?.currentMiniGame?.miniGameType == type, 4f, "the start screen");
        // The fade lifts before the start screen takes a press.
        d.WaitFor(() => Rig(d).Fade.Alpha == 0f, 2f, "the fade to lift");
    }
}
