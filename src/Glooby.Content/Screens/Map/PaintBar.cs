/*
 * Builds the bucket button and, above the building card, a hidden bar with a horizontal list, then
 * ties both to a UIMapPaintHandler that is handed to the map screen. The handler makes each pot
 * through the makeButton callback, and snapTo and ValueChanged translate between its page numbers
 * and the scroll position. Pressing the bucket calls the handler's ToggleButton. Build returns the
 * bucket, not the bar.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Towns;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The paint bucket on the building card and the row of paint pots it opens above the card: the
/// building's own colours first, then every paint in order; a pot not yet owned wears a lock and only
/// tries its colour on.
/// </summary>
public static class PaintBar
{
    private const float Pot = 150f;
    private const float Gap = 22f;

    public static SceneObject Build(SceneObject info, SceneObject card, UIMap screen)
    {
        var bucket = UIKit.RoundButton("Icon_Bucket", KitColour.Violet, 130);
        bucket.Name = "PaintBucket";
        ScreenFactory.Put(card, bucket, new Vector2(0, 1), new Vector2(30, -30), new Vector2(0, 1));

        var bar = UIKit.Card(new Vector2(BuildingPanel.CardSize.X, Pot + 60), "PaintBar");
        ScreenFactory.Put(info, bar, new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + BuildingPanel.CardSize.Y + 24), new Vector2(0.5f, 0));
        var list = UIKit.ScrollList(new Vector2(BuildingPanel.CardSize.X - 40, Pot + 40), horizontal: true, spacing: Gap, padding: 10);
        list.Name = "PaintList";
        ScreenFactory.Put(bar, list, new Vector2(0.5f, 0.5f), Vector2.Zero);
        bar.SetActive(false);
        // Sits on the bar's parent rather than on the bar, which has just been switched off.
        var handler = bar.Parent!.AddComponent(new UIMapPaintHandler { bar = bar });
        var scroll = list.GetComponent<ScrollView>()!;
        var kitList = list.GetComponent<KitScrollList>()!;
        handler.makeButton = paint => Swatch(kitList, paint);
        // Maps a page to 0..1 across the gaps between pots: with 5 pots, page 2 gives 2 / 4 = 0.5.
        // Max keeps the divisor at 1 when there is one pot or none. The count is read at each
        // call, so it follows the handler's current buttons.
        handler.snapTo = page => scroll.HorizontalNormalizedPosition = Math.Clamp(page / (float)Math.Max(1, handler.uiMapPaintBucketButtons.Count - 1), 0, 1);
        // The inverse of snapTo, rounded to the nearest pot: with 5 pots, 0.6 * 4 = 2.4 reports
        // page 2.
        scroll.ValueChanged += v => handler.OnValueChanged((int)MathF.Round(scroll.HorizontalNormalizedPosition * Math.Max(1, handler.uiMapPaintBucketButtons.Count - 1)));
        ScreenFactory.ButtonOf(bucket).OnClick += handler.ToggleButton;
        screen.uiMapPaintHandler = handler;
        return bucket;
    }

    /// <summary>
    /// A null paint stands for the building's own colours and gets the "Default" mark's entry.
    /// </summary>
    private static UIPaintButton Swatch(KitScrollList list, PaintSystem.PaintItemParams? paint)
    {
        var root = UIKit.Node(paint is null ? "Paint_Default" : "Paint_" + paint.paintType, size: new Vector2(Pot));
        root.AddComponent(new LayoutElement { PreferredWidth = Pot, PreferredHeight = Pot });
        // Cream serves both the null paint and a paint type for which TownModels has no colour.
        var colour = paint is null ? KitPalette.Cream : TownModels.PaintColourOf(paint.paintType) ?? KitPalette.Cream;
        var disc = UIKit.Fill("Pot", root, 8, 8, 8, 8);
        var image = UIKit.Picture(disc, "DiscOutlined", colour, hits: true);
        var chosen = UIKit.Fill("Chosen", root, 46, 46, 46, 46);
        UIKit.Picture(chosen, "Icon_Check");
        var locked = UIKit.Fill("Locked", root, 44, 44, 44, 44);
        UIKit.Picture(locked, "Icon_Lock");
        var plain = UIKit.Fill("Default", root, 40, 40, 40, 40);
        UIKit.Picture(plain, "Icon_Home");
        // Lock, home and check are all built for each pot; the button component receives them as
        // its state marks. There is no separate mark for an unlocked pot.
        var button = new UIPaintButton { paintParams = paint, unlockedHierarchy = null, lockedHierarchy = locked, defaultHierarchy = plain, chosenMark = chosen };
        root.AddComponent(button);
        var press = root.AddComponent(new Button { TargetGraphic = image, PressSound = KitSounds.Select });
        press.OnClick += button.Select;
        list.Add(root);
        return button;
    }
}
