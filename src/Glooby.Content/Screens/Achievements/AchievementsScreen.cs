/*
 * Builds the achievements screen and the rows it lists. Build stacks the weekly events, the filter
 * strip and a scrolling list of three sections, then hands the section containers, a hidden pool
 * and the Row method to UIAchievements. Filter buttons are made after that component, since each
 * one keeps a reference to it. Row makes one row whose child names and components must suit the
 * clips in AchievementClips, and AchievementRowLook then dresses it by state.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Achievements;

namespace Glooby.Content.Screens.Achievements;

/// <summary>
/// The achievements screen: a row of minigame filters with badges for rewards waiting, then one long
/// list in three parts (to collect, in progress, collected). A ready row glows; a tap collects it.
/// </summary>
public static class AchievementsScreen
{
    public static readonly Vector2 RowSize = new(960, 190);
    private const float WeeklyTop = ProgressParts.TitleTop + 140;
    /// <summary>
    /// The offsets are measured down from the top of the screen and build on one another, so moving
    /// the title moves the weekly section, the filters and the list with it.
    /// </summary>
    private const float FilterTop = WeeklyTop + 350;

    public static UIAchievements Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.Achievements, parent, panels, "ach_title", "Achievements");
        Events.WeeklyEventViews.Section(screen, new Vector2(0.5f, 1), new Vector2(0, -WeeklyTop));
        var filters = ScreenFactory.Put(screen, UIKit.ScrollList(new Vector2(1080, 150), horizontal: true, spacing: 16, padding: 12), new Vector2(0.5f, 1), new Vector2(0, -FilterTop));
        filters.Name = "Filters";
        // The list starts 170 below the top of the filters, which are 150 high, so there is a gap
        // of 20. Its height is what remains of 1920 after that, less one margin at the bottom.
        var list = ScreenFactory.Put(screen, UIKit.ScrollList(new Vector2(1080, 1920 - FilterTop - 170 - KitMetrics.Margin), spacing: 16, padding: 24), new Vector2(0.5f, 1), new Vector2(0, -(FilterTop + 170)));
        list.Name = "AchievementList";
        var rows = list.GetComponent<KitScrollList>()!;
        // The order of these three calls is the order on screen, as Section adds to the end of the
        // list.
        var completed = Section(rows, "ReadySection", "ach_section_ready", "Ready to collect", out var completedRows);
        var inProgress = Section(rows, "ProgressSection", "ach_section_progress", "In progress", out var progressRows);
        var archive = Section(rows, "ArchiveSection", "ach_section_archive", "Collected", out var archiveRows);
        // An inactive parent hides whatever is placed under it, so rows put here do not show.
        var pool = UIKit.Node("RowPool", screen);
        pool.SetActive(false);

        // The prefab here is the Row method itself, so each call builds a fresh row rather than
        // copying an object.
        var achievements = screen.AddComponent(new UIAchievements
        {
            achievementItemPrefab = Row,
            recycleContainer = pool,
            inProgressHierarchy = inProgress,
            completedHierarchy = completed,
            archivesHierarchy = archive,
            inProgressContainer = progressRows,
            completedContainer = completedRows,
            archivesContainer = archiveRows,
            defaultFilter = MiniGameType.VuvevudOvu,
        });
        var filterList = filters.GetComponent<KitScrollList>()!;
        // One button per enum value, so a new minigame gets its filter without a change here, but
        // it needs a text under the id from MinigameTextId.
        foreach (var game in Enum.GetValues<MiniGameType>()) achievements.filterButtons.Add(Filter(filterList, game, achievements));
        return achievements;
    }

    /// <summary>
    /// The id is the enum name in lower case with a prefix, so VuvevudOvu gives
    /// "minigame_vuvevudovu"; one game has an id of its own. The invariant form keeps ids the same
    /// in any system language. Renaming an enum member changes its text id.
    /// </summary>
    public static string MinigameTextId(MiniGameType game) => game == MiniGameType.ZoravOvaredez ? "minigame_castle" : "minigame_" + game.ToString().ToLowerInvariant();

    /// <summary>
    /// Returns the whole section, header included, and gives the inner Rows node through the out
    /// parameter. UIAchievements receives both, so the header can be hidden along with its rows
    /// while rows are added to the inner node.
    /// </summary>
    private static SceneObject Section(KitScrollList rows, string name, string textId, string english, out SceneObject container)
    {
        var section = UIKit.Node(name, size: new Vector2(1032, 10));
        section.AddComponent(new VerticalLayoutGroup { Spacing = 14, FitContent = true, StretchChildren = false, ChildAlignment = Alignment.UpperCenter });
        var header = UIKit.Title(english, new Vector2(900, 90), 60);
        header.Name = "Header";
        ScreenFactory.Localised(header, textId);
        section.Add(header);
        container = UIKit.Node("Rows", section, new Vector2(RowSize.X, 10));
        container.AddComponent(new VerticalLayoutGroup { Spacing = 14, FitContent = true, StretchChildren = false, ChildAlignment = Alignment.UpperCenter });
        rows.Add(section);
        return section;
    }

    private static UIAchievementsFilterButton Filter(KitScrollList list, MiniGameType game, UIAchievements screen)
    {
        var button = UIKit.MainButton(game.ToString(), null, KitColour.Cream, 360, KitMetrics.SmallButtonHeight);
        button.Name = "Filter" + game;
        ScreenFactory.Localised(button, MinigameTextId(game));
        // The label is taken before the badge joins the button, because the badge has a text of
        // its own.
        var label = ProgressParts.TextOf(button);
        label.Colour = KitPalette.Ink;
        label.OutlineWidth = 0;
        var badge = UIKit.Badge("0");
        UIKit.RectOf(badge).Place(new Vector2(1, 1), new Vector2(KitMetrics.BadgeSize), new Vector2(-6, -6), new Vector2(0.5f, 0.5f));
        button.Add(badge);
        list.Add(button);
        // The tint goes on the button's Face child, looked up by name; without a child of that
        // name this line throws.
        var filter = button.AddComponent(new UIAchievementsFilterButton
        {
            filter = game,
            filterButton = ScreenFactory.ButtonOf(button),
            backgroundImage = button.Transform.Find("Face")!.Object.GetComponent<Image>(),
            completedNotificationHierarchy = badge,
            completedNotificationCountText = ProgressParts.TextOf(badge),
            backgroundSelectedTint = KitPalette.Gold,
            backgroundNotSelectedTint = Colour.White,
            uiAchievements = screen,
        });
        ScreenFactory.ButtonOf(button).OnClick += filter.Select;
        return filter;
    }

    /// <summary>One row: the reward on the left, the task and its bar in the middle, a tick when collected.</summary>
    public static UIAchievementItem Row()
    {
        // The names and places here are tied to AchievementClips.Row: the CanvasGroup sits on the
        // row itself for the alpha curves, and the child must be called Body for the scale curves.
        // Scaling Body leaves the row's own size alone, so the rows around it need not shift.
        var row = UIKit.Node("AchievementRow", size: RowSize);
        row.AddComponent(new CanvasGroup { Alpha = 1 });
        var body = UIKit.Fill("Body", row);
        var card = UIKit.Card(RowSize, "RowCard");
        UIKit.RectOf(card).Stretch();
        body.Add(card);
        // The row's tap target is clear, so a row that cannot be collected is not greyed.
        var hit = row.AddComponent(new Image { Colour = Colour.Clear, RaycastTarget = true });
        // Added after the card and before the contents, so the glow lies over the card but under
        // the icon, text and bar.
        var glow = UIKit.Fill("ReadyGlow", body, 6, 6, 6, 6);
        UIKit.Picture(glow, "Panel", KitPalette.Gold.WithAlpha(0.35f), sliced: true);
        var disc = ScreenFactory.Put(body, UIKit.Node("Reward", size: new Vector2(150)), new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(0, 0.5f));
        UIKit.Picture(disc, "Disc", KitPalette.Ink.WithAlpha(0.08f));
        var icon = ScreenFactory.Put(disc, UIKit.Node("Icon", size: new Vector2(100)), new Vector2(0.5f, 0.5f), new Vector2(0, 14));
        var iconImage = UIKit.Picture(icon, "Icon_Coin");
        var amount = ScreenFactory.Put(disc, UIKit.Title("", new Vector2(150, 56), 42), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(0.5f, 0));
        // The column starts at 196, 22 past the reward disc (24 + 150 = 174), and ends at 726, 12
        // before the collect badge.
        var text = ScreenFactory.Put(body, UIKit.Body("", new Vector2(530, 100), 40, Alignment.MiddleLeft), new Vector2(0, 1), new Vector2(196, -22), new Vector2(0, 1));
        // The bar's top is 66 above the row's bottom edge, and the text box ends 68 above it, so
        // the two do not touch.
        var bar = ScreenFactory.Put(body, UIKit.Node("Bar", size: new Vector2(530, 36)), new Vector2(0, 0), new Vector2(196, 30), new Vector2(0, 0));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        var fill = UIKit.Fill("Fill", bar, 4, 4, 4, 4);
        var fillImage = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Green });
        var tick = ScreenFactory.Put(body, UIKit.Node("Tick", size: new Vector2(110)), new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(1, 0.5f));
        UIKit.Picture(tick, "Icon_Check");
        // The badge covers the same right-hand spot as the tick. AchievementRowLook switches the
        // badge, while the tick is handed to UIAchievementItem.
        var collect = ScreenFactory.Put(body, UIKit.Node("CollectBadge", size: new Vector2(206, 104)), new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(1, 0.5f));
        UIKit.Picture(collect, "PillOutlined", KitPalette.Green, sliced: true);
        var collectLabel = UIKit.Fill("Label", collect, 14, 10, 14, 8);
        collectLabel.AddComponent(new Text { Value = "Collect!", Font = UIFont.ExtraBold, Size = 46, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 5, BestFit = true, MinSize = 26, Wrap = false });
        ScreenFactory.Localised(collectLabel, "ach_collect");
        var button = row.AddComponent(new Button { TargetGraphic = hit, PressSound = "" });
        // It shares an object with UIAchievementItem, whose CollectReward and Destroy are named by
        // the events in the Switch clip.
        var animator = row.AddComponent(new Animator { Controller = AchievementClips.Row(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var item = row.AddComponent(new UIAchievementItem
        {
            button = button,
            displayText = text.GetComponent<Text>(),
            animator = animator,
            progressFill = fillImage,
            coinLocator = disc.Transform,
            rewardIcon = iconImage,
            rewardAmount = amount.GetComponent<Text>(),
            completedTick = tick,
            sprites = RewardSprite,
        });
        // The icon picture is shared: the item holds it as rewardIcon, and the look sets its
        // colour in late update, so a colour written earlier in the frame is replaced.
        row.AddComponent(new AchievementRowLook { item = item, readyGlow = glow, collectBadge = collect, iconImage = iconImage });
        button.OnClick += item.Select;
        return item;
    }

    /// <summary>
    /// Goes through RewardSprites first, since the names asked for by the item are reward names and
    /// not sprite names.
    /// </summary>
    private static Sprite? RewardSprite(string name) => GameSprites.Get(RewardSprites.ForAchievement(name));
}
