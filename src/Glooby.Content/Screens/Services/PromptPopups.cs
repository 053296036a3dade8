using System.Numerics;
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

    public static SceneObject AreYouEnjoying() => Question("AreYouEnjoyingPopup", "Having fun?", "Are you enjoying Glooby 3?", new UIRateMe(),
        ("Yes!", "Icon_Heart", KitColour.Green, (root, _) => Rate(root).AreYouEnjoyingResponse(true)),
        ("Not really", "Icon_Close", KitColour.Blue, (root, _) => Rate(root).AreYouEnjoyingResponse(false)));

    public static SceneObject RateUs() => Question("RateUsPopup", "Rate us?", "Would you give the beans a few stars? It helps them rebuild the town!", new UIRateMe(),
        ("Rate now", "Icon_Star", KitColour.Green, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Yes)),
        ("Later", "Icon_Clock", KitColour.Blue, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.Later)),
        ("No, thanks", "Icon_Close", KitColour.Red, (root, _) => Rate(root).WouldYouLikeToRateUsResponse((int)UIRateMe.RateUsResponse.No)));

    public static SceneObject NotificationPrompt() => Question("NotificationPrompt", "Token rush!", "Shall we remind you when a minigame pays extra tokens?", new UITokenRushNotificationPrompt(),
        ("Remind me", "Icon_Clock", KitColour.Green, (root, _) => root.GetComponent<UITokenRushNotificationPrompt>()!.RequestedTokenRushNotifications()),
        ("No, thanks", "Icon_Close", KitColour.Blue, (root, _) => root.GetComponent<UITokenRushNotificationPrompt>()!.DeclinedTokenRushNotifications()));

    private static UIRateMe Rate(SceneObject root) => root.GetComponent<UIRateMe>()!;

    private static SceneObject Question(string name, string title, string question, Component handler,
        params (string Label, string Icon, KitColour Colour, Action<SceneObject, KitPopup> Answer)[] answers)
    {
        var root = UIKit.Popup(title, CardSize, closeButton: false);
        root.Name = name;
        var popup = root.GetComponent<KitPopup>()!;
        ScreenParts.Put(popup.Content, UIKit.Body(question, new(820, 260)), new(0.5f, 1), new(0, -10));
        root.AddComponent(handler);
        float y = 10;
        foreach (var answer in answers.Reverse())
        {
            var button = ScreenParts.Put(popup.Content, UIKit.MainButton(answer.Label, answer.Icon, answer.Colour, height: 130), new(0.5f, 0), new(0, y));
            button.Name = answer.Label;
            ScreenParts.ButtonOf(button).OnClick += () =>
            {
                answer.Answer(root, popup);
                popup.Close();
            };
            y += 160;
        }
        return root;
    }
}
