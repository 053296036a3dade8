/*
 * Fills the map screen's table of notification factories, keyed by notification type. Register
 * stores only delegates, so a badge's scene objects are built when its delegate is called, a new
 * set each time. Badge builds the tappable kinds and ties their button to a BuildingNotification
 * on the same root; CoinLabel builds the one kind that ignores taps.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The badges that hang over buildings: full coins, a statue's offer, the repair ring, a bean or paint
/// waiting, a ruin the player can pay for; and the "+N" of collected coins.
/// </summary>
public static class MapBadges
{
    private const float Size = 108f;

    public static void Register(UIMap screen)
    {
        var t = screen.notificationPrefabs;
        t[BuildingHUDNotificationType.CashActive] = () => Badge(BuildingHUDNotificationType.CashActive, "Icon_Coin", KitPalette.Gold, collects: true);
        t[BuildingHUDNotificationType.CashActiveNoImage] = () => Badge(BuildingHUDNotificationType.CashActiveNoImage, "Icon_Coin", KitPalette.Violet, collects: true);
        t[BuildingHUDNotificationType.RepairInProgress] = () => Badge(BuildingHUDNotificationType.RepairInProgress, "Icon_Hammer", KitPalette.Cream, collects: false, ring: true);
        t[BuildingHUDNotificationType.CharacterUnlocked] = () => Badge(BuildingHUDNotificationType.CharacterUnlocked, "Icon_Gift", KitPalette.Green, collects: false);
        t[BuildingHUDNotificationType.ReadyToRepair] = () => Badge(BuildingHUDNotificationType.ReadyToRepair, "Icon_Hammer", KitPalette.Blue, collects: false);
        t[BuildingHUDNotificationType.PerkActive] = () => Badge(BuildingHUDNotificationType.PerkActive, "Icon_Star", KitPalette.Violet, collects: false, ring: true);
        t[BuildingHUDNotificationType.AchievementUnlocked] = () => Badge(BuildingHUDNotificationType.AchievementUnlocked, "Icon_Trophy", KitPalette.Gold, collects: false);
        t[BuildingHUDNotificationType.CoinCollected] = CoinLabel;
    }

    /// <summary>
    /// The root carries the notification and the button, while all pictures hang under the face,
    /// which both of them are given. Without a ring, fill stays null in the notification.
    /// </summary>
    private static SceneObject Badge(BuildingHUDNotificationType type, string icon, Colour colour, bool collects, bool ring = false)
    {
        var root = UIKit.Node($"Badge_{type}", size: new Vector2(Size));
        var face = UIKit.Fill("Face", root);
        var disc = UIKit.Picture(face, "DiscOutlined", colour, hits: true);
        Image? fill = null;
        if (ring)
        {
            // Three discs make the ring: a faint track, the radial fill over it and a cream hole
            // on top. On the 108 face, insets of 10 and 30 leave discs of 88 and 48, so a band 20
            // wide shows; the order they are added in matters.
            var track = UIKit.Fill("Ring", face, 10, 10, 10, 10);
            UIKit.Picture(track, "Disc", KitPalette.Ink.WithAlpha(0.18f));
            var progress = UIKit.Fill("Fill", face, 10, 10, 10, 10);
            fill = UIKit.Picture(progress, "Disc", KitPalette.Green);
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Radial360;
            fill.PreserveAspect = false;
            var hole = UIKit.Fill("Hole", face, 30, 30, 30, 30);
            UIKit.Picture(hole, "Disc", KitPalette.Cream);
        }
        var iconObject = UIKit.Fill("Icon", face, Size * 0.2f, Size * 0.2f, Size * 0.2f, Size * 0.2f);
        UIKit.Picture(iconObject, icon);
        var notification = root.AddComponent(new BuildingNotification { notificationType = type, fill = fill, face = face });
        var button = root.AddComponent(new Button { TargetGraphic = disc, Face = UIKit.RectOf(face), PressSink = 6, PressSound = Kit.KitSounds.Select });
        // A tap either collects the building's cash or selects the building, as the collects flag
        // says.
        button.OnClick += collects ? notification.CollectCash : notification.SelectBuilding;
        // The phase comes from the type's number, so neighbouring types bob 0.7 apart and badges
        // of one type share a phase.
        face.AddComponent(new BadgeBob { phase = (int)type * 0.7f });
        return root;
    }

    private static SceneObject CoinLabel()
    {
        var root = UIKit.Node("CoinCollectedLabel", size: new Vector2(360, 120));
        // The group keeps the label from catching taps meant for what lies under it, and is handed
        // to CoinCollectedLabel along with the text.
        var group = root.AddComponent(new CanvasGroup { Interactable = false, BlocksRaycasts = false });
        var title = UIKit.Title("+0", new Vector2(360, 120), 84);
        title.GetComponent<Text>()!.Colour = KitPalette.Gold;
        root.Add(title);
        UIKit.RectOf(title).Stretch();
        root.AddComponent(new CoinCollectedLabel { amountCollectedTxt = title.GetComponent<Text>(), group = group });
        return root;
    }
}
