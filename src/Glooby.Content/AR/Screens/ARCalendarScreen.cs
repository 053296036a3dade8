/*
 * Lays out the advent calendar's room screen and connects it to a single UIARChristmasCalendar
 * component. Build makes the component first, so the shared parts can be given its methods as
 * handlers, then fills the placed part with a hint and a pop-up card. References to the card's
 * texts, its two bottom rows and its animator are stored on the component, which can then change
 * them. Last, each part is filed under its bit.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Christmas;
using Glooby.Game.Core.UI;
using static Glooby.Content.AR.Screens.ARScreenParts;
using Bits = Glooby.Game.AR.Christmas.UIARChristmasCalendar;

namespace Glooby.Content.AR.Screens;

/// <summary>The advent house in the room: place it, walk up to a door, and its card says what it holds and when it opens.</summary>
public static class ARCalendarScreen
{
    public static UIARChristmasCalendar Build(SceneObject parent)
    {
        var screen = Panel(PanelID.ARChristmasCalendar, parent);
        // The two templates arrive differently: the rig is described by a factory lambda, while
        // the calendar model is fetched from the resource library as this screen is built, so its
        // path must already resolve by then.
        var calendar = screen.AddComponent(new UIARChristmasCalendar
        {
            rigPrefab = new Template("ARCalendarRig", () => ARTemplates.Rig<ARChristmasCalendar>("ARCalendarRig", new Vector3(0, 1.2f, -2.4f), new Vector3(0, 0.8f, 0))),
            arPrefab = ResourceLibrary.Load<Template>(ARTemplates.CalendarPath),
        });

        var scanning = Scanning(screen, "PlaceCalendar", "Icon_Calendar", calendar.SpawnTrophyCase);

        var placed = Part(screen, "Placed");
        calendar.approachTrophyToViewHierarchy = Hint(placed, "ar_calendar_hint", "Walk up to a door to peek inside.", 200, 150);
        // The card starts at zero scale and so is invisible until the animator on its holder,
        // which runs on unscaled time, pops it up. The holder itself is not needed here.
        var (_, card, anim) = DescriptionCard(placed, 440);
        calendar.trophyDescriptionAnim = anim;
        ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(170)), new Vector2(0, 1), new Vector2(50, -40), new Vector2(0, 1)).AddComponent(new Image { Sprite = GameSprites.Get("Icon_Calendar"), PreserveAspect = true });
        // On the 984 wide card the name covers 304 to 944 from the left, clear of the icon, which
        // ends at 50 + 170 = 220.
        var name = ScreenFactory.Put(card, UIKit.Title("", new Vector2(640, 110), 70), new Vector2(1, 1), new Vector2(-40, -40), new Vector2(1, 1));
        calendar.ornamentNameText = name.GetComponent<Text>();
        // The row reaches 40 + 180 = 220 up from the card's foot, and the icon reaches 210 down
        // from its top, which leaves 10 units between them at height 440. A shorter card would
        // make them overlap.
        var locked = ScreenFactory.Put(card, UIKit.Node("Locked", size: new Vector2(900, 180)), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(0.5f, 0));
        ScreenFactory.Put(locked, UIKit.Node("Lock", size: new Vector2(110)), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(0, 0.5f)).AddComponent(new Image { Sprite = GameSprites.Get("Icon_Lock"), Colour = KitPalette.Ink, PreserveAspect = true });
        var date = ScreenFactory.Put(locked, UIKit.Body("", new Vector2(740, 150), 48), new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(1, 0.5f));
        calendar.dateText = date.GetComponent<Text>();
        calendar.lockedContainer = locked;
        // Takes exactly the same place as the locked row, so the two would overlap if both were
        // shown; each has its own container on the component for that reason.
        var claim = ScreenFactory.Put(card, UIKit.Node("ClaimRow", size: new Vector2(900, 180)), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(0.5f, 0));
        var claimButton = ScreenFactory.Put(claim, UIKit.MainButton("Claim", "Icon_Gift", KitColour.Green), new Vector2(0.5f, 0.5f), Vector2.Zero);
        claimButton.Name = "ClaimBox";
        ScreenFactory.Localised(claimButton, "ar_claim");
        ScreenFactory.ButtonOf(claimButton).OnClick += calendar.ClaimBox;
        calendar.claimContainer = claim;
        PlaceAgain(placed, "MoveCalendar", calendar.Resummon);

        var share = Share(screen);
        var permissions = Permissions(screen);
        var settings = Settings(screen, PanelID.ARChristmasCalendar, calendar);

        // Build leaves the parts inactive, and these entries are how the component finds them by
        // bit.
        calendar.hierarchies[Bits.Scanning] = [scanning];
        calendar.hierarchies[Bits.Placed] = [placed];
        calendar.hierarchies[Bits.ShareScreen] = [share];
        calendar.hierarchies[Bits.Permissions] = [permissions];
        calendar.hierarchies[Bits.Settings] = [settings];
        return calendar;
    }
}
