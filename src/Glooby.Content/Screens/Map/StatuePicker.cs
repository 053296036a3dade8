/*
 * Adds a horizontal list of statue entries to the foot of a plinth's card and ties it to a
 * UIMapOrnamentHandler, which is stored on the map screen. The handler creates entries through
 * makeEntry, which puts each one in the list and returns its UIOrnamentContainer. Scroll position
 * and page number are converted both ways by the snapTo and ValueChanged callbacks. Build returns
 * the whole part, so the caller can treat the picker as one object.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The statue picker on a plinth's card: an empty plinth, then every statue; one the player has not won
/// yet is covered by a lock that takes the tap.
/// </summary>
public static class StatuePicker
{
    private static readonly Vector2 Entry = new(230, 270);

    public static SceneObject Build(SceneObject card, UIMap screen)
    {
        var part = ScreenFactory.Put(card, UIKit.Node("StatuePart", size: new Vector2(BuildingPanel.CardSize.X - 60, 320)), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(0.5f, 0));
        var list = UIKit.ScrollList(new Vector2(BuildingPanel.CardSize.X - 60, 310), horizontal: true, spacing: 18, padding: 12);
        list.Name = "StatuePicker";
        ScreenFactory.Put(part, list, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var handler = part.AddComponent(new UIMapOrnamentHandler());
        var kitList = list.GetComponent<KitScrollList>()!;
        var scroll = list.GetComponent<ScrollView>()!;
        handler.makeEntry = statue => Statue(kitList, statue);
        // Spreads pages evenly over 0..1: with 4 entries, page 1 lands at 1 / 3. Max avoids
        // dividing by zero when the list holds one entry or none.
        handler.snapTo = page => scroll.HorizontalNormalizedPosition = Math.Clamp(page / (float)Math.Max(1, handler.uiOrnamentContainers.Count - 1), 0, 1);
        // Reverses snapTo by rounding to the nearest entry: with 4 entries, 0.4 * 3 = 1.2 reports
        // page 1.
        scroll.ValueChanged += _ => handler.OnValueChanged((int)MathF.Round(scroll.HorizontalNormalizedPosition * Math.Max(1, handler.uiOrnamentContainers.Count - 1)));
        screen.uiMapOrnamentHandler = handler;
        return part;
    }

    /// <summary>
    /// A null statue is the empty plinth; it takes the same layout with a cross icon and its own
    /// text.
    /// </summary>
    private static UIOrnamentContainer Statue(KitScrollList list, OrnamentSystem.OrnamentItemParams? statue)
    {
        var root = UIKit.Node(statue is null ? "Statue_None" : "Statue_" + statue.id, size: Entry);
        root.AddComponent(new LayoutElement { PreferredWidth = Entry.X, PreferredHeight = Entry.Y });
        var back = UIKit.Fill("Back", root);
        // Only Epic gets violet. Other rarities get gold, and so does the empty plinth, since the
        // null-conditional comparison is false for it.
        var image = UIKit.Picture(back, "Panel", statue?.rarity == Game.Core.Characters.Rarity.Epic ? KitPalette.Violet.WithAlpha(0.35f) : KitPalette.Gold.WithAlpha(0.35f), sliced: true, hits: true);
        var icon = ScreenFactory.Put(root, UIKit.Node("Icon", size: new Vector2(120)), new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(0.5f, 1));
        UIKit.Picture(icon, statue is null ? "Icon_Close" : "Icon_Crown");
        var label = ScreenFactory.Put(root, UIKit.Body("", new Vector2(Entry.X - 16, 96), 38), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(0.5f, 0));
        // The label is built empty; its text comes from the string ID set here, either the fixed
        // "none" text or the statue's own title.
        label.AddComponent(statue is null ? new Game.Core.Localisation.UILocTextLabel { stringID = "map_statue_none" } : new Game.Core.Localisation.UILocTextLabel { stringID = statue.locTitle });
        var chosen = ScreenFactory.Put(root, UIKit.Node("Chosen", size: new Vector2(70)), new Vector2(1, 1), new Vector2(-6, -6), new Vector2(1, 1));
        UIKit.Picture(chosen, "Icon_Check");
        // Added after the other children and with hits on, so that it lies over the entry and
        // catches the tap meant for the panel below.
        var cover = UIKit.Fill("LockedCover", root);
        UIKit.Picture(cover, "Panel", KitPalette.Ink.WithAlpha(0.55f), sliced: true, hits: true);
        var lockIcon = ScreenFactory.Put(cover, UIKit.Node("Lock", size: new Vector2(100)), new Vector2(0.5f, 0.5f), new Vector2(0, 20));
        UIKit.Picture(lockIcon, "Icon_Lock");
        // The container receives the cover and the check mark as its state objects, along with the
        // statue they belong to.
        var entry = new UIOrnamentContainer { ornamentParams = statue, lockedHierarchy = cover, chosenMark = chosen };
        root.AddComponent(entry);
        var press = root.AddComponent(new Button { TargetGraphic = image, PressSound = KitSounds.Select });
        press.OnClick += entry.Select;
        list.Add(root);
        return entry;
    }
}
