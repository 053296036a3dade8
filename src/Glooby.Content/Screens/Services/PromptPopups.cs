/*
 * Builds the question popups from one layout. Each public method gives Question its texts, a
 * handler component and a list of answers; Question attaches the handler to the root, and the
 * answers find it there by type when tapped. Nothing is opened here: the caller gets the root.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Promotion;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// The rate-me questions and the reminder prompt. Each button answers through its handler and then
/// closes its own popup: the handlers only answer.
/// </summary>
public static class PromptPopups
{
    public const string RateMePath = "Screens/Services/AreYouEnjoyingPopup";
    public const string RateUsPath = "Screens/Services/RateUsPopup";
    public const string ReminderPath = "Screens/Services/NotificationPrompt";
    private static readonly Vector2 CardSize = new(940, 960);

    public static SceneObject AreYouEnjoying() => Question("AreYouEnjoyingPopup", "rateme_title", "rateme_question", new UIRateMe(),
        ("Yes!", "rateme_yes", "Icon_Heart", KitColour.Green, (root, _) => Rate(root).AreYouEnjoyingResponse(true)),
        ("Not really", "rateme_no", "Icon_Close", KitColour.Blue, (root, _) => Rate(root).AreYouEnjoyingResponse(false)));

    public static SceneObject RateUs() => Question("RateUsPopup", "rateus_title", "rateus_question", new UIRateMe(),
        ("Rate now", "rateus_now", "Icon_Star", KitColour.Green, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Yes)),
        ("Later", "rateus_later", "Icon_Clock", KitColour.Blue, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Later)),
        ("No, thanks", "generic_no_thanks", "Icon_Close", KitColour.Red, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.No)));

    public static SceneObject NotificationPrompt() => Question("NotificationPrompt", "reminder_title", "reminder_question", new UITokenRushNotificationPrompt(),
        ("Remind me", "reminder_yes", "Icon_Clock", KitColour.Green, (root, _) => root.GetComponent<UITokenRushNotificationPrompt>()!.RequestedTokenRushNotifications()),
        ("No, thanks", "generic_no_thanks", "Icon_Close", KitColour.Blue, (root, _) => root.GetComponent<UITokenRushNotificationPrompt>()!.DeclinedTokenRushNotifications()));

    /// <summary>
    /// Works only on roots built with a UIRateMe handler; on any other, the call made on the result
    /// would fail on null.
    /// </summary>
    private static UIRateMe Rate(SceneObject root) => root.GetComponent<UIRateMe>()!;

    /// <summary>
    /// Answers are given from top to bottom. The handler must be a new component for each popup, as
    /// it is attached to this root.
    /// </summary>
    private static SceneObject Question(string name, string titleId, string questionId, Component handler,
        params (string Name, string LabelId, string Icon, KitColour Colour, Action<SceneObject, KitPopup> Answer)[] answers)
    {
        var root = UIKit.Popup("", CardSize, closeButton: false);
        root.Name = name;
        var popup = root.GetComponent<KitPopup>()!;
        ScreenFactory.Localised(popup.Title!.Object, titleId);
        ScreenFactory.Localised(ScreenParts.Put(popup.Content, UIKit.Body("", new(820, 260)), new(0.5f, 1), new(0, -10)), questionId);
        root.AddComponent(handler);
        float y = 10;
        // Buttons stack up from the bottom edge, so the list is walked backwards to keep its first
        // answer on top: of three answers the last sits at 10, the middle at 170 and the first at
        // 330. The step of 160 leaves 30 between buttons 130 high.
        foreach (var answer in answers.Reverse())
        {
            var button = ScreenParts.Put(popup.Content, UIKit.MainButton("", answer.Icon, answer.Colour, height: 130), new(0.5f, 0), new(0, y));
            button.Name = answer.Name;
            ScreenFactory.Localised(button, answer.LabelId);
            ScreenParts.ButtonOf(button).OnClick += () =>
            {
                // The answer goes first, so the handler acts before the popup starts to close; if
                // it throws, the popup stays open.
                answer.Answer(root, popup);
                popup.Close();
            };
            y += 160;
        }
        return root;
    }
}
