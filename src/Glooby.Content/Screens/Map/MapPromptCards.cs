using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Promotion;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The cards of the map's greetings after the tutorial, each with its own picture over its message: the
/// question whether the player enjoys the game and, after a yes, whether they would rate it; the
/// double-coins offer; the coin-rush reminder. The map's request fills in the texts; the card's own
/// texts stand when it sends none. The back key puts a card away without an answer.
/// </summary>
public static class MapPromptCards
{
    public static readonly Vector2 CardSize = new(920, 1040);
    /// <summary>The rating card is taller: three answers stack under its message.</summary>
    public static readonly Vector2 RateUsSize = new(920, 1240);
    public const float ArtHeight = 330;
    public const float ButtonWidth = 390;
    private const float ArtTop = 170;

    public static void Build(PopupWindowUI window)
    {
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var enjoying = YesNo(cards, window, Layout.AreYouEnjoyingPopup, EnjoyingArt,
            UIKit.MainButton("Yes!", "Icon_Heart", KitColour.Green, ButtonWidth), "map_yes", "map_not_really");
        // The map's request answers through the handler found here.
        enjoying.AddComponent(new UIRateMe());
        YesNo(cards, window, Layout.DoubleCoins, DoubleCoinsArt,
            UIKit.AdButton("Watch", ButtonWidth), "map_watch", "map_no_thanks");
        YesNo(cards, window, Layout.TokenRush_NotificationPrompt, ReminderArt,
            UIKit.MainButton("Yes!", "Icon_Clock", KitColour.Green, ButtonWidth), "map_yes", "map_no_thanks");
        RateUs(cards, window);
    }

    /// <summary>
    /// A card with a yes on the right (the request's confirm) and a no on the left (its cancel). Its title
    /// and message come with the request (the offer's message carries its number).
    /// </summary>
    private static SceneObject YesNo(SceneObject cards, PopupWindowUI window, Layout layout, Action<SceneObject> art,
        SceneObject yes, string yesId, string noId)
    {
        var card = Card(cards, window, layout, CardSize, art, null, out var title, out var message);
        yes.Name = "Confirm";
        ScreenFactory.Localised(yes, yesId);
        ScreenFactory.Put(card, yes, new Vector2(0.73f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(yes).OnClick += window.PopupConfirmed;
        var no = UIKit.MainButton("No", "Icon_Close", KitColour.Red, ButtonWidth);
        no.Name = "Cancel";
        ScreenFactory.Localised(no, noId);
        ScreenFactory.Put(card, no, new Vector2(0.27f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(no).OnClick += window.PopupCancelled;
        card.AddComponent(new PopupWindowContainer
        {
            popupId = layout,
            cancelButton = no,
            titleText = title,
            messageText = message,
            confirmButtonText = yes.GetComponentInChildren<Text>(),
            cancelButtonText = no.GetComponentInChildren<Text>(),
        });
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Three answers stacked under the stars: each answers through the card's handler, then the window
    /// closes with no action of its own (the request carries none).
    /// </summary>
    private static void RateUs(SceneObject cards, PopupWindowUI window)
    {
        var card = Card(cards, window, Layout.RateUsPopup, RateUsSize, RateUsArt, ("rateus_title", "rateus_question"), out var title, out var message);
        var rate = card.AddComponent(new UIRateMe());
        var answers = new (string Name, string Label, string LabelId, string Icon, KitColour Colour, UIRateMe.RateUsResponse Response)[]
        {
            ("RateNow", "Rate now", "rateus_now", "Icon_Star", KitColour.Green, UIRateMe.RateUsResponse.Yes),
            ("RateLater", "Later", "rateus_later", "Icon_Clock", KitColour.Blue, UIRateMe.RateUsResponse.Later),
            ("RateNever", "No, thanks", "generic_no_thanks", "Icon_Close", KitColour.Red, UIRateMe.RateUsResponse.No),
        };
        // The message keeps to the space above the stacked answers.
        UIKit.RectOf(message.Object).SizeDelta = new Vector2(RateUsSize.X - 2 * KitMetrics.Margin, 180);
        float y = KitMetrics.Margin;
        for (int i = answers.Length - 1; i >= 0; i--)
        {
            var a = answers[i];
            var button = UIKit.MainButton(a.Label, a.Icon, a.Colour, 560, KitMetrics.SmallButtonHeight + 10);
            button.Name = a.Name;
            ScreenFactory.Localised(button, a.LabelId);
            ScreenFactory.Put(card, button, new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(0.5f, 0));
            var response = a.Response;
            ScreenFactory.ButtonOf(button).OnClick += () =>
            {
                rate.WouldYouLikeToRateUsResponse((int)response);
                window.PopupDismissed();
            };
            y += KitMetrics.SmallButtonHeight + 30;
        }
        card.AddComponent(new PopupWindowContainer { popupId = Layout.RateUsPopup, titleText = title, messageText = message });
        card.SetActive(false);
    }

    private static SceneObject Card(SceneObject cards, PopupWindowUI window, Layout layout, Vector2 size, Action<SceneObject> art, (string Title, string Message)? texts, out Text title, out Text message)
    {
        var card = UIKit.Card(size, layout.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        cards.Add(card);
        var titleObject = ScreenFactory.Put(card, UIKit.Title("", new Vector2(size.X - 2 * KitMetrics.Margin, 120)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        if (texts is { } own) ScreenFactory.Localised(titleObject, own.Title);
        var stage = ScreenFactory.Put(card, UIKit.Node("Art", size: new Vector2(size.X - 2 * KitMetrics.Margin, ArtHeight)), new Vector2(0.5f, 1), new Vector2(0, -ArtTop), new Vector2(0.5f, 1));
        UIKit.Picture(UIKit.Fill("Glow", stage), "Glow", KitPalette.Gold.WithAlpha(0.35f)).PreserveAspect = false;
        art(stage);
        var messageObject = ScreenFactory.Put(card, UIKit.Body("", new Vector2(size.X - 2 * KitMetrics.Margin, 220), fontSize: 44), new Vector2(0.5f, 1), new Vector2(0, -(ArtTop + ArtHeight + 10)), new Vector2(0.5f, 1));
        if (texts is { } ownText) ScreenFactory.Localised(messageObject, ownText.Message);
        // The back key puts the card away unanswered: the question may come again another time.
        card.AddComponent(new Rewards.BackKeyAction { action = window.PopupDismissed });
        title = titleObject.GetComponent<Text>()!;
        message = messageObject.GetComponent<Text>()!;
        return card;
    }

    private static SceneObject Icon(SceneObject stage, string sprite, float size, Vector2 at, float turn = 0, Colour? tint = null)
    {
        var icon = ScreenFactory.Put(stage, UIKit.Node(sprite, size: new Vector2(size)), new Vector2(0.5f, 0.5f), at);
        UIKit.Picture(icon, sprite, tint);
        if (turn != 0) icon.Transform.LocalRotation = Rotation.Euler(0, 0, turn);
        return icon;
    }

    /// <summary>A big heart held up by two beans, with stars popping round it.</summary>
    private static void EnjoyingArt(SceneObject stage)
    {
        Icon(stage, "Icon_Bean", 190, new Vector2(-250, -50), 12);
        Icon(stage, "Icon_Bean", 190, new Vector2(250, -50), -12, KitPalette.Gold.Shade(1.05f));
        Icon(stage, "Icon_Heart", 250, new Vector2(0, 10));
        Icon(stage, "Icon_Star", 90, new Vector2(-150, 120), -15);
        Icon(stage, "Icon_Star", 70, new Vector2(160, 130), 20);
        Icon(stage, "Icon_Star", 60, new Vector2(0, 150));
    }

    /// <summary>Five stars in an arc over a bean holding up a heart.</summary>
    private static void RateUsArt(SceneObject stage)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * 150;
            float y = 90 - MathF.Abs(i - 2) * 35;
            Icon(stage, "Icon_Star", i == 2 ? 150 : 120, new Vector2(x, y), (i - 2) * -10);
        }
        Icon(stage, "Icon_Bean", 170, new Vector2(-40, -90), 8);
        Icon(stage, "Icon_Heart", 110, new Vector2(70, -70), -12);
    }

    /// <summary>A heap of coins and a big gold "x2".</summary>
    private static void DoubleCoinsArt(SceneObject stage)
    {
        Icon(stage, "Icon_Coin", 150, new Vector2(-250, -70), -10);
        Icon(stage, "Icon_Coin", 170, new Vector2(-150, -40), 8);
        Icon(stage, "Icon_Coin", 150, new Vector2(-220, 50), 18);
        Icon(stage, "Icon_Chest", 200, new Vector2(-60, -60));
        var times = ScreenFactory.Put(stage, UIKit.Title("x2", new Vector2(300, 240), 200), new Vector2(0.5f, 0.5f), new Vector2(190, 0));
        times.GetComponent<Text>()!.Colour = KitPalette.Gold;
        Icon(stage, "Icon_Video", 110, new Vector2(330, 110), 12);
    }

    /// <summary>An alarm clock ringing over a coin, with little coins jumping out.</summary>
    private static void ReminderArt(SceneObject stage)
    {
        Icon(stage, "Icon_Coin", 130, new Vector2(-230, -60), -14);
        Icon(stage, "Icon_Coin", 100, new Vector2(230, -70), 16);
        Icon(stage, "Icon_Clock", 250, new Vector2(0, 0), -6);
        Icon(stage, "Icon_Star", 70, new Vector2(-160, 120), -20);
        Icon(stage, "Icon_Star", 70, new Vector2(160, 120), 20);
        Icon(stage, "Icon_Bean", 120, new Vector2(0, -150));
    }
}
