/*
 * Builds the travel board and connects its tickets to the game's travel components. Build puts a
 * dimmed backdrop and a card on the screen, then walks TownCatalogue.Towns in order, hanging one
 * TicketFor result per town. A ticket is made with both its unlocked and locked looks, and
 * UITravelButton is given both, along with the count texts and the bar; the zeros drawn here are
 * only starting values.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Towns;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Travel;

/// <summary>
/// The station's departures board: one ticket per town in its own colours, with how much of it stands
/// and a bar; a locked town shows its padlock but can still be visited.
/// </summary>
public static class TravelScreen
{
    private static readonly Vector2 Ticket = new(1080 - 2 * KitMetrics.Margin - 40, 190);

    public static SceneObject Build(SceneObject parent, PanelManager panels)
    {
        var screen = ScreenFactory.Panel(PanelID.Travel, parent);
        var dim = UIKit.Fill("Dim", screen);
        dim.AddComponent(new Image { Colour = KitPalette.Ink.WithAlpha(0.45f), RaycastTarget = true });
        var card = UIKit.Card(new Vector2(1080 - 2 * KitMetrics.Margin, 1560), "TravelCard");
        ScreenFactory.Put(screen, card, new Vector2(0.5f, 0.5f), new Vector2(0, -40));
        // Hung by its top edge 70 above the card, so 70 of its 120 height stands out over the
        // border and 50 lies inside, clear of the first ticket at 90.
        var title = ScreenFactory.Put(card, UIKit.Title("Travel", new Vector2(700, 120)), new Vector2(0.5f, 1), new Vector2(0, 70), new Vector2(0.5f, 1));
        ScreenFactory.Localised(title, "travel_title");
        var close = UIKit.CloseButton();
        ScreenFactory.Put(card, close, new Vector2(1, 1), new Vector2(20, 20), new Vector2(1, 1));
        var travel = screen.AddComponent(new UITravel());
        // OnBackPressed runs first, so UITravel hears of the closing before the panel is left.
        ScreenFactory.ButtonOf(close).OnClick += () => { travel.OnBackPressed(); panels.NavigateBack(); };
        for (int i = 0; i < TownCatalogue.Towns.Length; i++)
        {
            var ticket = TicketFor(TownCatalogue.Towns[i]);
            // Tickets step down by 190 + 42 = 232: tops at 90, 322, 554 and so on. A sixth ends at
            // 1440 of the card's 1560, but a seventh would end at 1672, so more towns need a
            // taller card or smaller tickets.
            ScreenFactory.Put(card, ticket, new Vector2(0.5f, 1), new Vector2(0, -90 - i * (Ticket.Y + 42)), new Vector2(0.5f, 1));
        }
        return screen;
    }

    private static SceneObject TicketFor(MapType town)
    {
        var palette = TownPalette.For(town);
        var root = UIKit.Node("Travel_" + town, size: Ticket);
        var back = UIKit.Fill("Back", root);
        var image = UIKit.Picture(back, "Panel", palette.Sky, sliced: true, hits: true);
        var band = UIKit.Fill("Ground", root, 0, 0, 0, Ticket.Y * 0.6f);
        UIKit.Picture(band, "Panel", palette.Ground, sliced: true);
        var name = ScreenFactory.Put(root, UIKit.Title(town.ToString(), new Vector2(520, 100), 66), new Vector2(0, 1), new Vector2(34, -14), new Vector2(0, 1));
        // Lower-cased without regard to culture, so the text key is the same under any device
        // language; the enum name is thus part of the key.
        ScreenFactory.Localised(name, "map_" + town.ToString().ToLowerInvariant());
        var unlocked = UIKit.Fill("Unlocked", root);
        var track = ScreenFactory.Put(unlocked, UIKit.Node("Bar", size: new Vector2(520, 50)), new Vector2(0, 0), new Vector2(34, 22), new Vector2(0, 0));
        UIKit.Picture(track, "Pill", KitPalette.Ink.WithAlpha(0.25f), sliced: true);
        var fill = UIKit.Fill("Fill", track, 5, 5, 5, 5);
        var bar = fill.AddComponent(new Image { Colour = KitPalette.Gold, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        // The count is right-aligned up to -200 and the total left-aligned from -150, with the
        // slash between, so both numbers stay close to it whether they have one digit or two.
        var built = ScreenFactory.Put(unlocked, UIKit.Title("0", new Vector2(110, 90), 64), new Vector2(1, 0.5f), new Vector2(-200, -10), new Vector2(1, 0.5f));
        built.GetComponent<Text>()!.Alignment = Alignment.MiddleRight;
        var slash = ScreenFactory.Put(unlocked, UIKit.Title("/", new Vector2(40, 90), 64), new Vector2(1, 0.5f), new Vector2(-158, -10), new Vector2(1, 0.5f));
        var total = ScreenFactory.Put(unlocked, UIKit.Title("0", new Vector2(110, 90), 64), new Vector2(1, 0.5f), new Vector2(-40, -10), new Vector2(1, 0.5f));
        total.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        var locked = UIKit.Fill("Locked", root);
        var cover = UIKit.Fill("Cover", locked);
        UIKit.Picture(cover, "Panel", Colour.Hex("#6E6A78").WithAlpha(0.6f), sliced: true);
        var padlock = ScreenFactory.Put(locked, UIKit.Node("Lock", size: new Vector2(120)), new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(1, 0.5f));
        UIKit.Picture(padlock, "Icon_Lock");
        // The button is on the root, but the back picture, made with hits on, is what takes the
        // tap.
        var button = root.AddComponent(new Button { TargetGraphic = image, PressSound = KitSounds.Select });
        var travelButton = root.AddComponent(new UITravelButton
        {
            mapType = town,
            builtCountTxt = built.GetComponent<Text>(),
            totalCountTxt = total.GetComponent<Text>(),
            fillBar = bar,
            unlockedState = unlocked,
            lockedState = locked,
        });
        button.OnClick += travelButton.Navigate;
        return root;
    }
}
