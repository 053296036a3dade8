/*
 * Builds the widget tree for posing a bean in the room and wires it to one UIARCharacterPlace
 * component. Build creates that component first, because the button handlers and PoseButton refer
 * to it, then makes the screen's parts and finally files them in the component's hierarchies under
 * their bits. The parts come from ARScreenParts switched off and nothing here switches them on, so
 * what is visible is left to the component. Taps travel the other way, from button events into the
 * component's methods.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Beans;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.UI;
using static Glooby.Content.AR.Screens.ARScreenParts;
using Bits = Glooby.Game.AR.Beans.UIARCharacterPlace;

namespace Glooby.Content.AR.Screens;

/// <summary>The bean in the room: place, choose a bean from the strip, then its poses, each with a padlock until unlocked.</summary>
public static class ARBeanScreen
{
    public const float PoseSize = 190f;

    /// <summary>
    /// One pose button is built per entry, and an entry's position becomes that button's poseIndex,
    /// so reordering the list changes which pose each picture stands for. Four buttons span 3 * 230
    /// + 190 = 880 of the 984 wide row; a fifth would need 1110 and spill over.
    /// </summary>
    public static readonly string[] PoseIcons = ["Icon_Heart", "Icon_Star", "Icon_ArrowUp", "Icon_Question"];

    public static UIARCharacterPlace Build(SceneObject parent, UIARHub hub)
    {
        var screen = Panel(PanelID.MainAR, parent);
        var place = screen.AddComponent(new UIARCharacterPlace
        {
            rigPrefab = new Template("ARCharacterRig", () => ARTemplates.Rig<ARCharacterPlace>("ARCharacterRig", new Vector3(0, 0.55f, -1.25f), new Vector3(0, 0.2f, 0))),
            hub = hub,
            makeSelectButton = BeanButton,
        });

        // This button only switches parts, bringing up the bean strip together with the corner
        // controls, since a bean has to be picked before one can be placed.
        var scanning = Scanning(screen, "PlaceBean", "Icon_ArrowUp", () => place.ToggleHierarchies(Bits.Settings | Bits.CharacterSelect));
        var (select, content, name) = BeanCarousel(screen, "ar_choose_bean", "Choose a bean to bring in!");
        // BeanCarousel returns an empty strip, so the component is given its content transform to
        // fill, with makeSelectButton supplying a button for a bean id.
        place.uiARCharacterSelectContainer = content;
        place.characterNameText = name;

        var placed = Part(screen, "CharacterPlaced");
        var poses = ScreenFactory.Put(placed, UIKit.Node("Poses", size: new Vector2(984, 250)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 190), new Vector2(0.5f, 0));
        UIKit.Picture(poses, "Panel", KitPalette.Cream.WithAlpha(0.9f), sliced: true, hits: true);
        var poseButtons = new List<UIARCharacterPoseButton>();
        for (int i = 0; i < PoseIcons.Length; i++) poseButtons.Add(PoseButton(poses, place, i));
        place.arCharacterPoseButtons = [.. poseButtons];
        // Has the same 984 by 250 size as the row, is added after the pose buttons and takes hits,
        // so while active it covers them and keeps taps from reaching them.
        var wait = ScreenFactory.Put(poses, UIKit.Node("WaitForIntro", size: new Vector2(984, 250)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        UIKit.Picture(wait, "Panel", KitPalette.Cream, sliced: true, hits: true);
        ScreenFactory.Localised(ScreenFactory.Put(wait, UIKit.Body("Here it comes!", new Vector2(900, 120), 50), new Vector2(0.5f, 0.5f), Vector2.Zero), "ar_pose_wait");
        place.waitForIntroHierarchy = wait;
        var change = ScreenFactory.Put(placed, UIKit.MainButton("Change bean", "Icon_Bean", KitColour.Blue, 520, KitMetrics.SmallButtonHeight), new Vector2(0, 0), new Vector2(KitMetrics.Margin, KitMetrics.Margin), new Vector2(0, 0));
        change.Name = "ChangeBean";
        ScreenFactory.Localised(change, "ar_change_bean");
        ScreenFactory.ButtonOf(change).OnClick += place.Resummon;
        Round(placed, "TakePhoto", "Icon_Camera", KitColour.Gold, new Vector2(1, 0), new Vector2(-KitMetrics.Margin - 60, KitMetrics.Margin + 60)).OnClick += place.TakeScreenshot;

        var share = Share(screen);
        Main(share, "SavePhoto", "ar_save_photo", "Save photo", "Icon_Check").OnClick += place.SaveScreenshot;
        Round(share, "BackToBean", "Icon_Back", KitColour.Cream, new Vector2(0, 0), new Vector2(KitMetrics.Margin + 60, KitMetrics.Margin + 60)).OnClick += () => place.ToggleHierarchies(Bits.CharacterPlacedSet);

        var permissions = Permissions(screen);

        // The panel id must match the one the screen was built with, because the close button
        // passes it to UIARHub.ReturnFrom. Passing place also adds the size slider, which runs
        // from 0.5 to 2 and is set to 1 without raising ValueChanged.
        var settings = Settings(screen, PanelID.MainAR, place);

        // Each part starts inactive, so one left out of this table would have no bit to bring it
        // up.
        place.hierarchies[Bits.Scanning] = [scanning];
        place.hierarchies[Bits.CharacterSelect] = [select];
        place.hierarchies[Bits.ShareScreen] = [share];
        // No widgets belong to this bit, so its list is empty rather than missing.
        place.hierarchies[Bits.CameraScreen] = [];
        place.hierarchies[Bits.Permissions] = [permissions];
        place.hierarchies[Bits.CharacterPlaced] = [placed];
        place.hierarchies[Bits.Settings] = [settings];
        return place;
    }

    /// <summary>A pose: its picture, and a padlock with the advert sign over it until it is unlocked.</summary>
    private static UIARCharacterPoseButton PoseButton(SceneObject row, UIARCharacterPlace place, int index)
    {
        // Centres the row on zero whatever the number of poses. With four, the middle index is 1.5
        // and the step is 190 + 40 = 230, so the buttons sit at -345, -115, 115 and 345.
        float x = (index - (PoseIcons.Length - 1) / 2f) * (PoseSize + 40);
        var root = ScreenFactory.Put(row, UIKit.Node("Pose" + index, size: new Vector2(PoseSize)), new Vector2(0.5f, 0.5f), new Vector2(x, 0));
        var disc = UIKit.Picture(root, "Disc", KitPalette.Green, hits: true);
        var picture = ScreenFactory.Put(root, UIKit.Node("Picture", size: new Vector2(120)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var image = UIKit.Picture(picture, PoseIcons[index], Colour.White);
        // Holds nothing itself: the pose picture hangs on the root, so it stays in view in both
        // states while the locked overlay comes and goes above it.
        var unlocked = UIKit.Fill("Unlocked", root);
        var locked = UIKit.Fill("Locked", root);
        UIKit.Picture(locked, "Disc", KitPalette.Ink.WithAlpha(0.55f));
        var padlock = ScreenFactory.Put(locked, UIKit.Node("Lock", size: new Vector2(90)), new Vector2(0.5f, 0.5f), new Vector2(0, 10));
        UIKit.Picture(padlock, "Icon_Lock", Colour.White);
        var video = ScreenFactory.Put(locked, UIKit.Node("Video", size: new Vector2(70)), new Vector2(1, 0), new Vector2(-10, 10), new Vector2(1, 0));
        UIKit.Picture(video, "Icon_Video", KitPalette.Blue);
        var button = root.AddComponent(new Button { TargetGraphic = disc, PressSound = KitSounds.Select });
        // The sprite lookup checks the atlas first and gives null for an unknown name, so the pose
        // component has to cope with a missing picture.
        var pose = root.AddComponent(new UIARCharacterPoseButton
        {
            poseIndex = index,
            poseImage = image,
            lockedHierarchy = [locked],
            unlockedHierarchy = unlocked,
            screen = place,
            sprites = name => GameSprites.Atlas.Has(name) ? GameSprites.Get(name) : null,
        });
        button.OnClick += pose.Select;
        return pose;
    }
}
