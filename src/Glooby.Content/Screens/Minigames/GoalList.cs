/*
 * Builds a fixed set of rows once and reuses them for whichever goals are passed in. OpenGoals
 * picks the unachieved goals of one minigame, and Show writes them into the rows, hides the spare
 * ones and swaps in the praise when the list is empty. The two are separate, so a caller has to
 * fetch the goals and call Show again after progress changes.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// A minigame's next open goals, one row each with its progress, under a heading; with none open, a
/// word of praise instead. The start and end-of-round screens both show one.
/// </summary>
public sealed class GoalList : Component
{
    public const int Slots = 2;
    public const float RowHeight = 100f;

    /// <summary>
    /// Filled by Build in top-to-bottom order; Show matches row i to goal i.
    /// </summary>
    public readonly List<(SceneObject Row, Text Name, ProgressBar Bar)> Rows = [];
    public SceneObject AllDone = null!;

    public static GoalList Build(SceneObject parent, Vector2 position, float width = 900f)
    {
        // Heading space plus a 110 pitch per row: 60 + 2 * 110 = 280 high.
        var panel = Put(parent, UIKit.Node("GoalsPanel", size: new Vector2(width, 60 + Slots * (RowHeight + 10))), new(0.5f, 1), position);
        var list = panel.AddComponent(new GoalList());
        Scenes.ScreenFactory.Localised(Put(panel, UIKit.Body("Goals", new Vector2(600, 56), 44), new(0.5f, 1), new(0, 0)), "minigame_achievements");
        for (int i = 0; i < Slots; i++)
        {
            // Row 0 sits at -64 and row 1 at -174, under the heading.
            var row = Put(panel, UIKit.Node("Goal" + i, size: new Vector2(width, RowHeight)), new(0.5f, 1), new(0, -64 - i * (RowHeight + 10)));
            UIKit.Picture(UIKit.Fill("Plate", row), "Panel", KitPalette.Gold.WithAlpha(0.22f), sliced: true);
            UIKit.Picture(Put(row, UIKit.Node("Icon", size: new Vector2(76)), new(0, 0.5f), new(26, 0)), "Icon_Trophy");
            // The 310 held back covers the 124 offset, the 150 bar, its 24 inset and 12 to spare.
            var name = TextOf(Put(row, UIKit.Body("", new Vector2(width - 310, RowHeight - 10), 34, Alignment.MiddleLeft), new(0, 0.5f), new(124, 0)));
            var bar = Put(row, ProgressBar.Build(new Vector2(150, 40), KitPalette.Gold, "GoalBar").Object, new(1, 0.5f), new(-24, 0)).GetComponent<ProgressBar>()!;
            list.Rows.Add((row, name, bar));
        }
        list.AllDone = Put(panel, UIKit.Body("", new Vector2(width - 100, 90), 42), new(0.5f, 1), new(0, -110));
        return list;
    }

    /// <summary>The minigame's first open goals, as many as there are rows (none before the goals are read).</summary>
    public static List<Achievement> OpenGoals(Game.Core.MiniGameType type) =>
        AchievementManager.AchievementsIterator
            .Where(a => a.gameType == type && a.AchievementState == AchievementState.NotAchieved).Take(Slots).ToList();

    /// <summary>
    /// Goals beyond the number of rows are ignored. With one open goal, row 0 is filled, row 1 is
    /// hidden and the praise stays off.
    /// </summary>
    public void Show(IReadOnlyList<Achievement> open)
    {
        for (int i = 0; i < Rows.Count; i++)
        {
            var (row, name, bar) = Rows[i];
            row.SetActive(i < open.Count);
            // Hidden rows keep their old name and progress; they are overwritten before being
            // shown again.
            if (i >= open.Count) continue;
            name.Value = open[i].DisplayString;
            bar.Set(open[i].FillProgress);
        }
        AllDone.SetActive(open.Count == 0);
        // Translated at each call rather than in Build, so it follows the language in use when the
        // list is shown.
        TextOf(AllDone).Value = open.Count == 0 ? LocManager.Translate("minigame_all_goals", true) : "";
    }
}
