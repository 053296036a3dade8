/*
 * Builds the screen where a bean is chosen to play. Build makes the scrolling list and gives
 * UICharacterSelect a callback, so the tiles are made when that component asks for them. Tiles
 * splits the bean ids into rows of five, and Tile makes the card, the figure and the button, whose
 * click goes back to the component through SetID.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Collections;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.CharacterSelect;

namespace Glooby.Content.Screens.CharacterSelect;

/// <summary>
/// Every bean as a tile in a scrolling grid, each with its figure and name. A tile is pressed to play
/// as that bean; the tiles of the bean playing, of beans not yet collected and of patients stay grey.
/// </summary>
public static class CharacterSelectScreen
{
    public const int Columns = 5;
    public const float FigureScale = 120f;
    public static readonly Vector2 TileSize = new(180, 252);
    /// <summary>
    /// Five tiles and their four gaps of 14 take 956, which has to fit in the list's width less its
    /// padding of 12 on both sides.
    /// </summary>
    public static readonly Vector2 ListSize = new(1080 - 2 * KitMetrics.Margin, 1420);

    public static UICharacterSelect Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.CharacterSelect, parent, panels, "select_title", "Choose a Bean");
        var list = ScreenFactory.Put(screen, UIKit.ScrollList(ListSize, spacing: 14, padding: 12), new Vector2(0.5f, 1), new Vector2(0, -(ProgressParts.TitleTop + 150)), new Vector2(0.5f, 1));
        var content = list.GetComponent<KitScrollList>()!.Content;
        return screen.AddComponent(new UICharacterSelect { spawnButtons = select => Tiles(content, select) });
    }

    /// <summary>
    /// Keeps the order of the character database. With 12 ids, rows open at indexes 0, 5 and 10,
    /// and the last holds two centred tiles. With no ids it adds no rows and returns an empty
    /// array.
    /// </summary>
    private static UICharacterSelectButton[] Tiles(SceneObject content, UICharacterSelect select)
    {
        var ids = CharacterManager.CharacterDataBaseIterator.Select(p => p.id).ToArray();
        var buttons = new List<UICharacterSelectButton>();
        SceneObject? row = null;
        for (int i = 0; i < ids.Length; i++)
        {
            // Index 0 always opens a row, which is why row is not null when a tile is added below.
            if (i % Columns == 0)
            {
                row = UIKit.Node("Row" + (i / Columns), size: new Vector2(ListSize.X - 24, TileSize.Y));
                row.AddComponent(new HorizontalLayoutGroup { Spacing = 14, ChildAlignment = Alignment.MiddleCenter });
                row.AddComponent(new LayoutElement { PreferredHeight = TileSize.Y });
                content.Add(row);
            }
            buttons.Add(Tile(row!, select, ids[i]));
        }
        return [.. buttons];
    }

    private static UICharacterSelectButton Tile(SceneObject row, UICharacterSelect select, string id)
    {
        var tile = UIKit.Card(TileSize, "Select" + id);
        tile.AddComponent(new LayoutElement { PreferredWidth = TileSize.X, PreferredHeight = TileSize.Y });
        row.Add(tile);
        var stage = ScreenFactory.Put(tile, UIKit.Node("Stage", size: new Vector2(170, 170)), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(0.5f, 1));
        // If no figure comes back, the tile still gets its name and button.
        if (CollectionFigure.Spawn(id, CharacterManager.IsCharacterUnlocked(id), stage.Transform) is { } bean)
        {
            // Replaces the scale and position that Spawn sets for the larger collection stage; the
            // rotation from Spawn stays.
            bean.Transform.LocalScale = new Vector3(FigureScale);
            bean.Transform.LocalPosition = new Vector3(0, -160, -150);
            // Spawn tints the figure once; this repaints it whenever the tile is enabled, so a
            // bean collected later gets its colours without a rebuild.
            tile.AddComponent(new CollectedLook { id = id, figure = bean });
        }
        // The label shows the bean's id, which is also the id of its name.
        var name = ScreenFactory.Put(tile, UIKit.Title(id, new Vector2(168, 64), 38), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(0.5f, 0));
        ScreenFactory.Localised(name, id);
        var frame = tile.Transform.Find("Frame")!.Object.GetComponent<Image>()!;
        tile.AddComponent(new Button { TargetGraphic = frame, PressSound = KitSounds.Select });
        var button = tile.AddComponent(new UICharacterSelectButton { id = id });
        // Reads the id from the button at the click, so a later change to button.id is followed.
        ScreenFactory.ButtonOf(tile).OnClick += () => select.SetID(button.id);
        return button;
    }
}
