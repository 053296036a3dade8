/*
 * Builds the screen for playing the pogo tower in the room, and hands its parts to one
 * UIARZoravOvaredez component that carries the behaviour. Build makes the panel and the component
 * first, because the buttons made afterwards are wired straight to that component's methods. It
 * then files the finished parts in the component's hierarchies table under the state each belongs
 * to. LookThroughTowerCamera is left behind as a static callback that lines the room's camera up
 * with a tower.
 */
using System.Numerics;
using Glooby.Content.Minigames.ZoravOvaredez;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.UI;
using static Glooby.Content.AR.Screens.ARScreenParts;
using Bits = Glooby.Game.AR.Screens.UIARZoravOvaredez;

namespace Glooby.Content.AR.Screens;

/// <summary>The pogo tower on the floor: place it, pick a bean, play; its end card offers another go or another bean.</summary>
public static class ARTowerScreen
{
    public static UIARZoravOvaredez Build(SceneObject parent, UIARHub hub, Game.AR.Beans.UIARCharacterPlace beans)
    {
        var screen = Panel(PanelID.ARZoravOvaredez, parent);
        // The rig is given as a template with a builder function, not as a finished object, while
        // the minigame itself is loaded by path.
        var tower = screen.AddComponent(new UIARZoravOvaredez
        {
            rigPrefab = new Template("ARTowerRig", () => ARTemplates.Rig<ARZoravOvaredez>("ARTowerRig", new Vector3(0, 0.9f, -1.6f), new Vector3(0, 0.4f, 0))),
            minigamePrefab = ResourceLibrary.Load<Template>(ZoravOvaredezScene.TemplatePath),
            makeSelectButton = BeanButton,
            hub = hub,
            beans = beans,
        });
        // TowerPlaced is static and is assigned, not added to, so building the screen again
        // replaces the callback and doesn't stack a second one.
        UIARZoravOvaredez.TowerPlaced = LookThroughTowerCamera;
        screen.AddComponent(new RoomHudShift());

        var scanning = Scanning(screen, "PlaceTower", "Icon_ArrowUp", tower.SpawnGame);
        var (select, content, name) = BeanCarousel(screen, "ar_tower_choose", "Tap a bean to start bouncing!");
        tower.uiARCharacterSelectContainer = content;
        tower.characterNameText = name;

        var resummon = Part(screen, "Resummon");
        PlaceAgain(resummon, "MoveTower", tower.Resummon);
        var tap = Part(screen, "TapToPlay");
        Hint(tap, "ar_tower_tap", "Tap to start!", 600, 150);
        var permissions = Permissions(screen);
        var settings = Settings(screen, PanelID.ARZoravOvaredez, tower);

        var over = UIKit.Fill("RoundOver", screen);
        // Offsets count upwards, so negative ones hang down from the card's top: the title covers
        // 40 to 160 and the score counter starts at 200.
        var card = ScreenFactory.Put(over, UIKit.Card(new Vector2(900, 720), "RoundOverCard"), new Vector2(0.5f, 0.5f), new Vector2(0, -80));
        ScreenFactory.Localised(ScreenFactory.Put(card, UIKit.Title("Round over!", new Vector2(800, 120), 84), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(0.5f, 1)), "ar_round_over");
        var score = ScreenFactory.Put(card, UIKit.Counter("Icon_Star", 0, 360), new Vector2(0.5f, 1), new Vector2(0, -200), new Vector2(0.5f, 1));
        tower.roundOverScore = score.GetComponentInChildren<Text>();
        var again = ScreenFactory.Put(card, UIKit.MainButton("Play again", "Icon_Play", KitColour.Green, 640), new Vector2(0.5f, 0), new Vector2(0, 210), new Vector2(0.5f, 0));
        again.Name = "PlayTowerAgain";
        ScreenFactory.Localised(again, "ar_play_again");
        ScreenFactory.ButtonOf(again).OnClick += tower.Restart;
        var other = ScreenFactory.Put(card, UIKit.MainButton("Change bean", "Icon_Bean", KitColour.Blue, 640, KitMetrics.SmallButtonHeight), new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(0.5f, 0));
        other.Name = "TowerChangeBean";
        ScreenFactory.Localised(other, "ar_change_bean");
        ScreenFactory.ButtonOf(other).OnClick += tower.ReturnToCharacterSelect;
        // The card has no entry in the hierarchies table below, so it is switched off here and
        // reaches the component through its own field.
        over.SetActive(false);
        tower.roundOver = over;

        tower.hierarchies[Bits.Scanning] = [scanning];
        tower.hierarchies[Bits.CharacterSelect] = [select];
        tower.hierarchies[Bits.Settings] = [settings];
        tower.hierarchies[Bits.Permissions] = [permissions];
        tower.hierarchies[Bits.TapToPlay] = [tap];
        tower.hierarchies[Bits.ResummonHierarchy] = [resummon];
        return tower;
    }

    /// <summary>The room's camera takes the place of the tower's own: the same view of the tower, at the tower's new size.</summary>
    private static void LookThroughTowerCamera(UIARZoravOvaredez screen, SceneObject tower)
    {
        // Both a child named Camera and a room camera are needed; if either is missing, nothing is
        // changed and the tower's own camera stays as it was.
        if (tower.Transform.Find("Camera") is not { } own || screen.Controller?.ARCamera is not { } room) return;
        room.Transform.Position = own.Position;
        room.Transform.Rotation = own.Rotation;
        if (own.Object.GetComponent<Camera>() is { } towerCamera) room.FieldOfView = towerCamera.FieldOfView;
        // This comes last, once the pose and field of view have been copied, and leaves the view
        // to the room's camera.
        own.Object.SetActive(false);
    }
}
