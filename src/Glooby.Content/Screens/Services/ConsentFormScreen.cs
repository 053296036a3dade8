using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Services;

/// <summary>The consent form and the privacy options: one popup that asks, with no way round it but an answer.</summary>
public static class ConsentFormScreen
{
    public const string Path = "Screens/Services/ConsentForm";
    public const string ConsentTitle = "Your privacy";
    public const string OptionsTitle = "Privacy options";
    public const string ConsentText = "May Glooby count which games you play and which buttons you press? It stays on this computer and helps us make the town better.";
    public const string OptionsText = "Choose again whether Glooby may count what you play. Adverts stay our own either way.";
    public const string AgreeLabel = "Yes, that's fine";
    public const string RefuseLabel = "No, thanks";

    public static SceneObject Build()
    {
        var root = UIKit.Popup(ConsentTitle, new Vector2(960, 1100), closeButton: false);
        root.Name = "ConsentForm";
        var popup = root.GetComponent<KitPopup>()!;
        var body = ScreenParts.Put(popup.Content, UIKit.Body(ConsentText, new(820, 420)), new(0.5f, 1), new(0, -20));
        var agree = ScreenParts.Put(popup.Content, UIKit.MainButton(AgreeLabel, "Icon_Check"), new(0.5f, 0), new(0, 190));
        agree.Name = "Agree";
        var refuse = ScreenParts.Put(popup.Content, UIKit.MainButton(RefuseLabel, "Icon_Close", KitColour.Blue), new(0.5f, 0), new(0, 10));
        refuse.Name = "Refuse";
        root.AddComponent(new ConsentFormView
        {
            popup = popup,
            title = popup.Title,
            body = ScreenParts.TextOf(body),
            agreeButton = ScreenParts.ButtonOf(agree),
            refuseButton = ScreenParts.ButtonOf(refuse),
        });
        return root;
    }
}
