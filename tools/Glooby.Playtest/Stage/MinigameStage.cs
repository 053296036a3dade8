using Glooby.Content.Minigames.Framework;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Stage;

/// <summary>
/// Where the minigame scenarios play: every built minigame behind the select screen, with the game's
/// texts, sounds and save. Scenarios reach a round through <see cref="OpenFromSelect"/> and press
/// buttons through <see cref="Press"/>, so they read the same whichever way the round was reached.
/// </summary>
public static class MinigameStage
{
    public static World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        Content.GameContent.Register();
        Content.Sounds.SoundLibrary.RegisterAll(world.Audio);
        CoreServices.Attach(world);
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        Game.Core.Config.DefaultVariables.Init();
        Inventory.Load();
        CharacterManager.Init();
        TrophyManager.Init();
        AchievementManager.Init();
        var root = new SceneObject("Managers");
        var texts = new SceneObject("LocManager");
        SceneTexts.Shipped(texts.AddComponent(new LocManager()));
        root.Add(texts);
        var manager = root.AddComponent(new MinigameManager { minigameResources = MinigameCatalogue.Locators() });
        // A bare game root: enough for saving, without the town's screens around the round.
        var master = root.AddComponent(new Game.Core.Managers.ManagersMaster { minigameManager = manager });
        world.Add(root);
        // The bare root runs no start-up, so the texts are read here: the how-to cards need them.
        texts.GetComponent<LocManager>()!.Init();
        // Given after creation, so the bare root skips the town's start-up but can still save at quit.
        master.worldSpaceMaster = root.AddComponent(new Game.Core.Managers.WorldSpaceMaster());
        MinigameScreenRig.Build(world, manager);
        return world;
    }

    public static MinigameScreenRig Rig(Driver d) => d.World.FindFirst<MinigameScreenRig>()!;

    /// <summary>The round that is loaded, as its own kind.</summary>
    public static T Round<T>() where T : MiniGame => (T)MinigameManager.Current!.currentMiniGame!;

    /// <summary>Taps a button's centre, after checking that a player could press it.</summary>
    public static void Press(Driver d, Button button, string what)
    {
        Scenario.Check(button.Object.ActiveInHierarchy && button.Interactable, what + " can be pressed");
        d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);
    }

    /// <summary>From the select screen to the chosen minigame's start screen, by pointer.</summary>
    public static void OpenFromSelect(Driver d, MiniGameType type, string? shot = "select")
    {
        d.WaitFor(() => Rig(d).Select.Object.ActiveInHierarchy, 3f, "the select screen");
        if (shot is not null) d.Shot(shot);
        Press(d, Rig(d).Select.Buttons[type], MinigameManager.GetNameFromMiniGame(type) + "'s button");
        d.WaitFor(() => Rig(d).Start.Object.ActiveInHierarchy && MinigameManager.Current?.currentMiniGame?.miniGameType == type, 3f, "the start screen");
    }
}
