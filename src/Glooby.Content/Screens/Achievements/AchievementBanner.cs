/*
 * Builds the overlay panel that announces an achievement or a trophy. Build nests a banner inside
 * a holder, lays the coloured pictures and two texts on the banner, then adds the animator and the
 * UIAchievementUnlocked that fills them in. The holder carries the place on screen, while the clip
 * from AchievementClips moves the banner within it, so the two offsets add up. Init is called
 * last, when the references are set.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Achievements;
using Palette = Glooby.Game.Hub.Screens.Achievements.UIAchievementUnlocked.ColorPalette;

namespace Glooby.Content.Screens.Achievements;

/// <summary>The banner that drops in at the top of any screen: an achievement in green, a trophy tier in its metal.</summary>
public static class AchievementBanner
{
    /// <summary>
    /// One palette per notification type. The first entry also colours the pictures while Build
    /// makes them, so the array must not be empty. The colours are passed by position and share one
    /// type, so two swapped ones would still compile.
    /// </summary>
    public static readonly Palette[] Palettes =
    [
        new(NotificationType.Achievement, Colour.Hex("#5BC24C"), Colour.Hex("#8FE07A"), Colour.Hex("#FFF6E3"), Colour.White, Colour.Hex("#FFF6E3"), Colour.White.WithAlpha(0.35f)),
        new(NotificationType.BronzeTrophy, Colour.Hex("#C98B4B"), Colour.Hex("#E5AE74"), Colour.Hex("#FFE9CF"), Colour.White, Colour.Hex("#FFF1D6"), Colour.White.WithAlpha(0.3f)),
        new(NotificationType.SilverTrophy, Colour.Hex("#8E9AAF"), Colour.Hex("#C5CDDB"), Colour.Hex("#F4F6FA"), Colour.White, Colour.Hex("#F4F6FA"), Colour.White.WithAlpha(0.4f)),
        new(NotificationType.GoldTrophy, Colour.Hex("#E0A21A"), Colour.Hex("#FFD45E"), Colour.Hex("#FFF6D6"), Colour.White, Colour.Hex("#FFF8E1"), Colour.White.WithAlpha(0.45f)),
        new(NotificationType.PlatinumTrophy, Colour.Hex("#49B6C9"), Colour.Hex("#9BE7F2"), Colour.Hex("#EFFFFF"), Colour.White, Colour.Hex("#EFFFFF"), Colour.White.WithAlpha(0.5f)),
    ];

    public static UIAchievementUnlocked Build(SceneObject parent)
    {
        var panel = ScreenFactory.Panel(PanelID.AchiUnlocked, parent, ScreenClips.Overlay, history: false);
        // The holder starts at the same offset as townPlace below; change both together.
        var holder = ScreenFactory.Put(panel, UIKit.Node("BannerHolder", size: new Vector2(1000, 240)), new Vector2(0.5f, 1), new Vector2(0, -Map.MapScreen.TopBarHeight));
        var banner = UIKit.Fill("Banner", holder);
        var back = UIKit.Fill("Back", banner);
        var backImage = UIKit.Picture(back, "Panel", Palettes[0].background, sliced: true);
        var highlight = UIKit.Fill("Highlight", banner, 10, 120, 10, 10);
        var highlightImage = UIKit.Picture(highlight, "Panel", Palettes[0].highlight, sliced: true);
        var sheen = UIKit.Fill("Sheen", banner, 30, 160, 30, 16);
        var sheenImage = UIKit.Picture(sheen, "Pill", Palettes[0].sheen, sliced: true);
        // The disc spans 30 to 210 from the left, so the texts start at 230 and, at 740 wide, end
        // 30 short of the holder's 1000.
        var circle = ScreenFactory.Put(banner, UIKit.Node("Circle", size: new Vector2(180)), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(0, 0.5f));
        var circleImage = UIKit.Picture(circle, "Disc", Palettes[0].circle);
        var icon = ScreenFactory.Put(circle, UIKit.Node("Icon", size: new Vector2(120)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var iconImage = UIKit.Picture(icon, "Icon_Star");
        var title = ScreenFactory.Put(banner, UIKit.Title("", new Vector2(740, 90), 64), new Vector2(0, 1), new Vector2(230, -26), new Vector2(0, 1));
        title.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        var description = ScreenFactory.Put(banner, UIKit.Body("", new Vector2(740, 100), 40, Alignment.MiddleLeft), new Vector2(0, 0), new Vector2(230, 18), new Vector2(0, 0));
        // Unscaled time keeps the banner moving when game time is slowed or stopped. The animator
        // sits on the banner itself because the clip's empty path means its own object, and the
        // clip's event names a method of the component added next.
        var animator = banner.AddComponent(new Animator { Controller = AchievementClips.Banner(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var unlocked = banner.AddComponent(new UIAchievementUnlocked
        {
            animator = animator,
            notificationTitle = title.GetComponent<Text>(),
            notificationDescription = description.GetComponent<Text>(),
            notificationIconBackground = circleImage,
            notificationIcon = iconImage,
            notificationHighlight = highlightImage,
            notificationSheen = sheenImage,
            notificationBackground = backImage,
            achievementIcon = GameSprites.Get("Icon_Star"),
            trophyIcon = GameSprites.Get("Icon_Trophy"),
            colorPalettes = Palettes,
            holder = UIKit.RectOf(holder),
            townPlace = new Vector2(0, -Map.MapScreen.TopBarHeight),
            roundPlace = new Vector2(0, -(Minigames.HUDManager.TopBlockBottom + KitMetrics.Margin / 2)),
        });
        // Init stays after the initializer, so that whatever it reads is already assigned.
        unlocked.Init();
        return unlocked;
    }
}
