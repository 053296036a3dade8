/*
 * Builds the calendar as a scene tree and fills in the UI_AdventCalendar component that runs it.
 * Both public entries share the private Build: the parameterless one leaves closing to the
 * calendar's own ClosePanel, while BuildPanel passes a close action that goes through PanelManager
 * and nests the tree in a panel. Day cards aren't placed here: the calendar gets the Card template
 * and the strip to put them in. Each card has a red and a green face, made by Variant, and one
 * AdventCard refers to both.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Foundation.Scrolling;
using Glooby.Game.Services.Calendar;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// The December calendar screen: the days-left header, a horizontal snap list of day cards (red on even
/// days, green on odd ones), one main action below (Claim, or Play for another title) and a close button.
/// </summary>
public static class AdventCalendarScreen
{
    public const string Path = "Screens/Services/AdventCalendar";
    public const string CardPath = "Screens/Services/AdventCard";
    /// <summary>Card width plus a gap, close enough that both neighbours peek in at their shrunken size.</summary>
    public const float CardSpacing = 600f;
    /// <summary>
    /// 40 narrower than CardSpacing, which leaves that gap between cards at full size.
    /// </summary>
    private static readonly Vector2 CardSize = new(560, 900);
    /// <summary>The card art keeps a soft rim; parts sit this far in from the rect's edge.</summary>
    private const float CardInset = 44f;
    private const float GameIconSize = 84f;
    private static readonly Colour Backdrop = Colour.Hex("#BFE3FF");
    private static readonly Colour ClaimedShade = Colour.Hex("#3A2C4A").WithAlpha(0.45f);

    /// <summary>
    /// Static fields initialise from top to bottom, so keep this below the sizes and colours
    /// BuildCard reads.
    /// </summary>
    public static readonly Template Card = new("AdventCard", BuildCard);

    public static SceneObject Build() => Build(null);

    /// <summary>
    /// The calendar as the game scene's panel, over the map. Its close button (and the back key) put the
    /// panel away through the navigation, so the next opening plays the panel's clips again.
    /// </summary>
    public static UI_AdventCalendar BuildPanel(SceneObject parent, PanelManager panels)
    {
        var panel = ScreenFactory.Panel(PanelID.AdventCalendar, parent, ScreenClips.Overlay, history: false);
        var screen = Build(() => panels.DisableScreen(PanelID.AdventCalendar));
        // Build returns its root switched off. Here the panel round it decides what shows, so the
        // inner root has to be on or the panel would open empty.
        screen.SetActive(true);
        panel.Add(screen);
        return screen.GetComponent<UI_AdventCalendar>()!;
    }

    private static SceneObject Build(Action? close)
    {
        var root = ScreenParts.Blocker("AdventCalendar", Backdrop);
        var header = ScreenParts.Put(root, UIKit.Title("", new(900, 140)), new(0.5f, 1), new(0, -90));
        var closeButton = ScreenParts.Put(root, UIKit.CloseButton(), new(1, 1), new(-KitMetrics.Margin, -KitMetrics.Margin));

        var view = UIKit.Node("Days", root, new Vector2(1080, 1000));
        UIKit.RectOf(view).Place(new(0.5f, 0.5f), new(1080, 1000), new(0, 60));
        // Almost clear, but a raycast target over the whole list, so a drag that starts in a gap
        // between cards still has something to hit.
        view.AddComponent(new Image { Colour = Colour.White.WithAlpha(0.01f), RaycastTarget = true });
        // Only one card step wide, and not widened here for more cards. The scroll movement is
        // unrestricted to match: bounds taken from this width would hold back the far days.
        var strip = UIKit.Node("Strip", view, new Vector2(CardSpacing, 1000));
        var scroll = view.AddComponent(new ScrollView { Horizontal = true, Vertical = false, Content = UIKit.RectOf(strip), Movement = ScrollMovement.Unrestricted });
        var snap = view.AddComponent(new ScrollSnap { rect = scroll });

        var claim = ScreenParts.Put(root, UIKit.MainButton("", "Icon_Gift"), new(0.5f, 0), new(0, 120));
        claim.Name = "Claim";
        ScreenFactory.Localised(claim, "calendar_claim");
        // Sits in the same place as Claim, so the two must not show together; both start hidden
        // and go to the calendar component.
        var play = ScreenParts.Put(root, UIKit.MainButton("", "Icon_Play", KitColour.Blue), new(0.5f, 0), new(0, 120));
        play.Name = "Play";
        ScreenFactory.Localised(play, "calendar_play");
        claim.SetActive(false);
        play.SetActive(false);

        root.With<UI_AdventCalendar>(c =>
        {
            c.adventCardPrefab = Card;
            c.adventCardParent = strip.Transform;
            c.scrollSnap = snap;
            c.daysRemainingText = ScreenParts.TextOf(header);
            c.claimButton = claim;
            c.playButton = play;
            c.cardSpacing = CardSpacing;
        });
        var calendar = root.GetComponent<UI_AdventCalendar>()!;
        ScreenParts.ButtonOf(claim).OnClick += calendar.ClaimPrize;
        ScreenParts.ButtonOf(play).OnClick += calendar.OpenGameLink;
        // Only one close handler is attached. Adding ClosePanel in the panel case too would run a
        // second way of closing beside PanelManager's.
        if (close is null) ScreenParts.ButtonOf(closeButton).OnClick += calendar.ClosePanel;
        else ScreenParts.ButtonOf(closeButton).OnClick += close;
        closeButton.AddComponent(new AndroidBackButtonSubscriber());
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Makes both faces for a card, so that the same template can serve as a red or a green day.
    /// The component is attached only once its fields are filled.
    /// </summary>
    private static SceneObject BuildCard()
    {
        var root = UIKit.Node("AdventCard", size: CardSize);
        var card = new AdventCard();
        Variant(root, "Red", KitPalette.Red, card, red: true);
        Variant(root, "Green", KitPalette.Green, card, red: false);
        // gameIcons needs at least four slots: index 2 gets the bean, and 0, 1 and 3 the star.
        for (int i = 0; i < 4; i++) card.gameIcons[i] = Icons.GameSprites.Get(i == 2 ? "Icon_Bean" : "Icon_Star");
        root.AddComponent(card);
        return root;
    }

    /// <summary>
    /// Lays out one face and stores its parts in the card's red or green fields. The layout is
    /// shared, so a change here moves both colours alike.
    /// </summary>
    private static void Variant(SceneObject root, string name, Colour colour, AdventCard card, bool red)
    {
        var face = UIKit.Fill(name, root);
        UIKit.Picture(face, "Card", colour, sliced: true);
        // The title sits right of the game icon so the two never touch, whatever the day's number.
        float titleLeft = CardInset + GameIconSize + 12f;
        // titleLeft is 44 + 84 + 12 = 140, which leaves 560 - 140 - 44 = 376 for the title and
        // keeps the same inset on the right.
        var day = ScreenParts.Put(face, UIKit.Title("", new(CardSize.X - titleLeft - CardInset, 110)), new(0, 1), new(titleLeft, -CardInset + 8f));
        var icon = ScreenParts.Put(face, UIKit.Node("GameIcon", size: new(GameIconSize, GameIconSize)), new(0, 1), new(CardInset, -CardInset - 4f));
        var main = ScreenParts.Put(face, UIKit.Node("Main", size: new(300, 300)), new(0.5f, 1), new(0, -170));
        var subtitle = ScreenParts.Put(face, UIKit.Body("", new(480, 150)), new(0.5f, 1), new(0, -490));
        var active = ScreenParts.Put(face, UIKit.Node("Active", size: new(480, 200)), new(0.5f, 0), new(0, 40));
        var rewardIcon = ScreenParts.Put(active, UIKit.Node("RewardIcon", size: new(130, 130)), new(0, 0.5f), new(60, 0));
        var amount = ScreenParts.Put(active, UIKit.Title("", new(260, 120), 72), new(1, 0.5f), new(-40, 0));
        // Added after the other parts so its shade lies over them; at 0.45 alpha they still show
        // through.
        var done = UIKit.Fill("Completed", face);
        UIKit.Picture(done, "Card", ClaimedShade, sliced: true);
        // The tick stamps the day's picture, leaving its words readable.
        ScreenParts.Put(done, UIKit.Node("Tick", size: new(220, 220)), new(0.5f, 1), new(0, -210)).AddComponent(new Image { Sprite = Icons.GameSprites.Get("Icon_Check"), PreserveAspect = true });
        var dayText = ScreenParts.TextOf(day);
        var subText = ScreenParts.TextOf(subtitle);
        subText.Colour = Colour.White;
        var iconImage = icon.AddComponent(new Image { PreserveAspect = true });
        var mainImage = main.AddComponent(new Image { PreserveAspect = true });
        var rewardImage = rewardIcon.AddComponent(new Image { PreserveAspect = true });
        var amountText = ScreenParts.TextOf(amount);
        // The reward fields break the naming pattern: the red face uses plain rewardIcon and
        // rewardAmount, the green one rewardGreenIcon and rewardGreenAmount. A field missed in one
        // branch stays unset for that colour only.
        if (red)
        {
            (card.redCard, card.redActive, card.redCompleted, card.redDayTitle, card.redSubtitle) = (face, active, done, dayText, subText);
            (card.redGameIconImage, card.redMainImage, card.rewardIcon, card.rewardAmount) = (iconImage, mainImage, rewardImage, amountText);
            card.redRewardsContainer = active.Transform;
        }
        else
        {
            (card.greenCard, card.greenActive, card.greenCompleted, card.greenDayTitle, card.greenSubtitle) = (face, active, done, dayText, subText);
            (card.greenGameIconImage, card.greenMainImage, card.rewardGreenIcon, card.rewardGreenAmount) = (iconImage, mainImage, rewardImage, amountText);
            card.greenRewardsContainer = active.Transform;
        }
    }
}
