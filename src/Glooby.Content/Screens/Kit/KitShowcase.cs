/*
 * Lays out samples of the kit's widgets at fixed places on a canvas, with literal texts and
 * numbers and no click handlers. Build creates each widget through UIKit, and Put pins it to a
 * corner or edge of its parent. The finished tree joins the world in a single step at the end.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>
/// The whole kit on one screen: wallet counters, a card with a title, body text and every icon, tabs,
/// price buttons, toggles, a list in the six languages, an advert button and the main button. For
/// playtest pictures and for checking the look after a change.
/// </summary>
public static class KitShowcase
{
    /// <summary>
    /// One sentence per language, chosen to exercise accents, sharp s, full-width punctuation and
    /// both Chinese scripts, so a glyph missing from the font shows up here.
    /// </summary>
    public static readonly string[] Sentences =
    [
        "Rebuild the town, one bean at a time!",
        "Baue die Stadt wieder auf – Größe und Spaß!",
        "Reconstruis la ville : les haricots adorent ça !",
        "重建小鎮，一次一顆豆子！點擊「開始」進行遊戲。",
        "Reconstrua a cidade: ações, pão e coração!",
        "重建小镇，一次一颗豆子！点击“开始”进行游戏。",
    ];

    /// <summary>Places a canvas showing the kit and returns it.</summary>
    public static Canvas Build(World world)
    {
        var canvas = Canvas.Create("Kit Showcase");
        var root = canvas.Object;
        const float m = KitMetrics.Margin;
        Put(root, UIKit.Counter("Icon_Coin", 12500, 320), new(0, 1), new(m, -m));
        Put(root, UIKit.Counter("Icon_Gem", 340, 260), new(0, 1), new(m + 360, -m));
        var settings = Put(root, UIKit.RoundButton("Icon_Settings", KitColour.Blue), new(1, 1), new(-m, -m));
        var badge = UIKit.Badge("3");
        // The pivot is the badge's centre, 10 units inside the button's corner. With a radius of
        // 32 the badge sticks out by 22 on both sides.
        UIKit.RectOf(badge).Place(new(1, 1), new(KitMetrics.BadgeSize), new(-10, -10), new(0.5f, 0.5f));
        settings.Add(badge);

        var card = Put(root, UIKit.Card(new(1080 - 2 * m, 800)), new(0.5f, 1), new(0, -210));
        Put(card, UIKit.Title("Bean Town Fair", new(860, 120)), new(0.5f, 1), new(0, -30));
        Put(card, UIKit.Body("Win <color=#F2685A>coins</color> in nine minigames and rebuild the town, one bean at a time!", new(860, 160)), new(0.5f, 1), new(0, -160));
        var icons = Put(card, UIKit.Node("Icons", size: new(888, 460)), new(0.5f, 0), new(0, 30));
        // Nine columns take 9 * 84 + 8 * 16 = 884 of the 888 available. Five rows take 452 of 460,
        // so there is room for 45 icons.
        icons.AddComponent(new GridLayoutGroup { CellSize = new(84, 84), Spacing = new(16, 8), Columns = 9 });
        // Goes through the painter's own table, so a newly added icon appears without a change
        // here.
        foreach (var name in IconPainter.All.Keys) UIKit.Picture(UIKit.Node(name, icons), name);

        Put(root, UIKit.TabBar(["Shop", "Beans", "Trophies"], ["Icon_Shop", "Icon_Bean", "Icon_Trophy"]), new(0.5f, 1), new(0, -1030));
        Put(root, UIKit.CoinButton("1,200", 330), new(0, 1), new(m, -1190));
        Put(root, UIKit.GemButton("25", 300), new(0, 1), new(m + 360, -1190));
        Put(root, UIKit.Toggle(true), new(1, 1), new(-m, -1190));
        // Six rows of 110 are far taller than the 200 shown, so the list has something to scroll.
        var list = Put(root, UIKit.ScrollList(new(740, 200)), new(0, 1), new(m, -1315));
        var rows = list.GetComponent<KitScrollList>()!;
        foreach (var sentence in Sentences)
        {
            var row = UIKit.Card(new(680, 110), "Row");
            var text = UIKit.Body(sentence, new(640, 100));
            UIKit.RectOf(text).Stretch(20, 0, 20, 0);
            row.Add(text);
            rows.Add(row);
        }
        Put(root, UIKit.Toggle(false), new(1, 1), new(-m, -1320));
        Put(root, UIKit.AdButton("Double it!"), new(0.5f, 0), new(0, 240));
        Put(root, UIKit.MainButton("PLAY"), new(0.5f, 0), new(0, 64));
        Put(root, UIKit.CloseButton(), new(0, 0), new(m, 80));
        world.Add(root);
        return canvas;
    }

    /// <summary>
    /// Uses the anchor as the pivot too, so the position is the gap between matching corners: (1,
    /// 1) with (-48, -48) leaves a margin at the top right. The widget must already have its size,
    /// which is kept.
    /// </summary>
    private static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position)
    {
        var rect = UIKit.RectOf(widget);
        rect.Place(anchor, rect.SizeDelta, position, anchor);
        parent.Add(widget);
        return widget;
    }
}
