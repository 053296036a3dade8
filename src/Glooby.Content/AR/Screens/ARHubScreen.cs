/*
 * Builds the menu that leads to the room scenes and connects it to a UIARHub component. Build
 * walks a table with one row per scene, and each row supplies a button's look as well as the
 * screen and panel its tap passes to hub.Enter. Three of the cards get extras, a count or a "new"
 * badge, whose references are stored on the hub so that it can update them later.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.UI;

namespace Glooby.Content.AR.Screens;

/// <summary>The doorway to the room scenes: a card per scene, with the trophy count and the "new" badges.</summary>
public static class ARHubScreen
{
    public const float EntryHeight = 200f, EntryGap = 36f, CountWidth = 170f;

    public static UIARHub Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.ARHub, parent, panels, "ar_hub_title", "At Home", showCurrency: false);
        var hub = screen.AddComponent(new UIARHub());
        var intro = ScreenFactory.Put(screen, UIKit.Body("Bring Glooby into your room!", new Vector2(900, 110), 44), new Vector2(0.5f, 1), new Vector2(0, -ProgressParts.TitleTop - 150));
        ScreenFactory.Localised(intro, "ar_hub_intro");
        (string Name, string Text, string English, string Icon, KitColour Colour, UIARHub.ActiveScreen Screen, PanelID Panel)[] entries =
        [
            ("ARBeans", "ar_hub_beans", "Pose a bean", "Icon_Bean", KitColour.Green, UIARHub.ActiveScreen.CharacterPlace, PanelID.MainAR),
            ("ARTree", "ar_hub_tree", "Christmas tree", "Icon_Star", KitColour.Red, UIARHub.ActiveScreen.ChristmasTree, PanelID.ARChristmasTree),
            ("ARCalendar", "ar_hub_calendar", "Advent house", "Icon_Calendar", KitColour.Gold, UIARHub.ActiveScreen.ChirstmasCalendar, PanelID.ARChristmasCalendar),
            ("ARTrophies", "ar_hub_trophies", "Trophy case", "Icon_Trophy", KitColour.Violet, UIARHub.ActiveScreen.Trophy, PanelID.ARTrophyCase),
            ("ARTower", "ar_hub_tower", "Pogo tower", "Icon_Play", KitColour.Blue, UIARHub.ActiveScreen.ZoravOvaredez, PanelID.ARZoravOvaredez),
        ];
        // Cards hang from their top edge, 236 apart: the first starts 300 below TitleTop and the
        // fifth 300 + 4 * 236 = 1244 below it, ending at 1444. Another row in the table needs a
        // further 236 of screen height.
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            var button = ScreenFactory.Put(screen, UIKit.MainButton(e.English, e.Icon, e.Colour, 860, EntryHeight), new Vector2(0.5f, 1),
                new Vector2(0, -ProgressParts.TitleTop - 300 - i * (EntryHeight + EntryGap)), new Vector2(0.5f, 1));
            button.Name = e.Name;
            ScreenFactory.Localised(button, e.Text);
            // These are declared inside the loop body, so each handler keeps its own pair. A
            // handler that read entries[i] when tapped would see i after the loop, at 5, and run
            // off the end of the table.
            var (which, panel) = (e.Screen, e.Panel);
            ScreenFactory.ButtonOf(button).OnClick += () => hub.Enter(which, panel);
            if (e.Screen == UIARHub.ActiveScreen.Trophy)
            {
                // The label gives the count its own room at the button's right end, so neither runs into the other.
                float labelLeft = KitMetrics.ButtonInset + MathF.Min(KitMetrics.ButtonIconSize, EntryHeight - KitMetrics.LipHeight - 24) + 8;
                // The right inset is 170 + 40 = 210, while the count takes up the 30 to 200
                // nearest the right edge, so about 10 stays free between them. If the button has
                // no such child, the label keeps its own layout.
                if (button.Transform.Find("Face/Label") is { } label) UIKit.RectOf(label.Object).Stretch(labelLeft, 10, CountWidth + 40, 6);
                var count = ScreenFactory.Put(button, UIKit.Title("0/9", new Vector2(CountWidth, 90), 60), new Vector2(1, 0.5f), new Vector2(-30, 4), new Vector2(1, 0.5f));
                count.Name = "TrophyCount";
                hub.trophyProgressText = count.GetComponent<Text>();
                hub.trophyNewContainer = NewBadge(button);
            }
            // Mind the field names: calendarNewContainer is the badge on the tree card, and the
            // advent house card uses adventNewContainer.
            if (e.Screen == UIARHub.ActiveScreen.ChristmasTree) hub.calendarNewContainer = NewBadge(button);
            if (e.Screen == UIARHub.ActiveScreen.ChirstmasCalendar) hub.adventNewContainer = NewBadge(button);
        }
        return hub;
    }

    /// <summary>A red "!" on a card's corner for something waiting.</summary>
    private static SceneObject NewBadge(SceneObject button)
    {
        // The badge is pivoted on its centre, which lands 10 beyond the card's top right corner
        // both ways, so it straddles the corner.
        var badge = ScreenFactory.Put(button, UIKit.Badge("!"), new Vector2(1, 1), new Vector2(10, 10), new Vector2(0.5f, 0.5f));
        badge.Name = "New";
        // Starts hidden, so no card claims news until the badge is switched on through the hub's
        // reference.
        badge.SetActive(false);
        return badge;
    }
}
