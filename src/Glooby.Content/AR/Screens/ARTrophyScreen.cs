/*
 * Builds the screen for the trophy cabinet in the room around one UIARTrophyCase component. Build
 * creates the component first so that the placing, moving and upgrade buttons can call it. It then
 * lays out the description card and stores each text, picture and button that changes from trophy
 * to trophy in the component's fields. The hierarchies table filled at the end ties each state to
 * its parts.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.UI;
using static Glooby.Content.AR.Screens.ARScreenParts;
using Bits = Glooby.Game.AR.Screens.UIARTrophyCase;

namespace Glooby.Content.AR.Screens;

/// <summary>The trophy cabinet in the room: walk up to a trophy for its card; tap one that has earned its next tier.</summary>
public static class ARTrophyScreen
{
    public static UIARTrophyCase Build(SceneObject parent)
    {
        var screen = Panel(PanelID.ARTrophyCase, parent);
        // The sprites function ignores the name it is given and answers with the trophy icon each
        // time.
        var trophies = screen.AddComponent(new UIARTrophyCase
        {
            rigPrefab = new Template("ARTrophyRig", () => ARTemplates.Rig<ARTrophyCase>("ARTrophyRig", new Vector3(0, 1.1f, -2.2f), new Vector3(0, 0.75f, 0))),
            trophyCasePrefab = ResourceLibrary.Load<Template>(ARTemplates.TrophyCasePath),
            spawnTrophy = ARTemplates.SpawnTrophy,
            sprites = _ => GameSprites.Get("Icon_Trophy"),
        });

        var scanning = Scanning(screen, "PlaceTrophyCase", "Icon_Trophy", trophies.SpawnTrophyCase);

        var placed = Part(screen, "TrophyCasePlaced");
        trophies.approachTrophyToViewHierarchy = Hint(placed, "ar_trophy_hint", "Walk up to a trophy to see how it is doing.", 200, 150);
        PlaceAgain(placed, "MoveTrophyCase", trophies.Resummon);
        var description = Part(screen, "TrophyDescription");
        // The holder is dropped here because the card already sits in a part of its own, which is
        // filed under TrophyCasePlaced below.
        var (_, card, anim) = DescriptionCard(description, 560);
        trophies.trophyDescriptionAnim = anim;
        var badge = ScreenFactory.Put(card, UIKit.Node("Badge", size: new Vector2(140)), new Vector2(0, 1), new Vector2(40, -36), new Vector2(0, 1));
        trophies.badgeImg = UIKit.Picture(badge, "Icon_Trophy");
        trophies.badgeObject = badge;
        var name = ScreenFactory.Put(card, UIKit.Title("", new Vector2(720, 110), 66), new Vector2(1, 1), new Vector2(-40, -40), new Vector2(1, 1));
        trophies.trophyNameTxt = name.GetComponent<Text>();
        // Measured from the card's top, the goal covers 180 to 280 and the bar 300 to 350, so a
        // taller goal text would run into the bar.
        var goal = ScreenFactory.Put(card, UIKit.Body("", new Vector2(900, 100), 42), new Vector2(0.5f, 1), new Vector2(0, -180), new Vector2(0.5f, 1));
        trophies.trophyDescriptionTxt = goal.GetComponent<Text>();
        var bar = ScreenFactory.Put(card, UIKit.Node("Bar", size: new Vector2(880, 50)), new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(0.5f, 1));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        // Inset by 5 on each side, so the gold covers 870 by 40 of the 880 by 50 bar and leaves a
        // rim showing.
        var fill = UIKit.Fill("Fill", bar, 5, 5, 5, 5);
        // A filled image shows progress by how much of it is drawn from one side, so its rectangle
        // and the inset stay fixed.
        trophies.trophyProgressSlider = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Gold });
        var upgrade = ScreenFactory.Put(card, UIKit.AdButton("Upgrade", 560), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(0.5f, 0));
        upgrade.Name = "UpgradeTrophyInRoom";
        trophies.upgradeButtonTxt = upgrade.GetComponentInChildren<Text>();
        ScreenFactory.ButtonOf(upgrade).OnClick += trophies.UpdateTrophy;
        trophies.trophyUpgradeButton = upgrade;

        var share = Share(screen);
        var permissions = Permissions(screen);
        var settings = Settings(screen, PanelID.ARTrophyCase, trophies);

        trophies.hierarchies[Bits.Scanning] = [scanning];
        // Two roots share this state: the hint with the move button, and the description card.
        // Keeping them apart lets the card be handled without touching the hint.
        trophies.hierarchies[Bits.TrophyCasePlaced] = [placed, description];
        trophies.hierarchies[Bits.ShareScreen] = [share];
        trophies.hierarchies[Bits.Permissions] = [permissions];
        trophies.hierarchies[Bits.Settings] = [settings];
        return trophies;
    }
}
