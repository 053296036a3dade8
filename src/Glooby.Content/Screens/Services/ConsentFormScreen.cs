/*
 * Builds the popup with a title, a question and two answer buttons, and hands them to
 * ConsentFormView. The texts start with the consent wording; the view's Ask sets the label ids
 * each time, so one popup serves both kinds of form.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Services;

/// <summary>The consent form and the privacy options: one popup that asks, with no way round it but an answer.</summary>
public static class ConsentFormScreen
{
    public const string Path = "Screens/Services/ConsentForm";
    /// <summary>The privacy options reuse the form with their own title and question; the labels switch ids.</summary>
    public const string ConsentTitleId = "consent_title";
    public const string ConsentTextId = "consent_text";
    public const string OptionsTitleId = "consent_options_title";
    public const string OptionsTextId = "consent_options_text";

    public static SceneObject Build()
    {
        var root = UIKit.Popup("", new Vector2(960, 1100), closeButton: false);
        root.Name = "ConsentForm";
        var popup = root.GetComponent<KitPopup>()!;
        ScreenFactory.Localised(popup.Title!.Object, ConsentTitleId);
        var body = ScreenParts.Put(popup.Content, UIKit.Body("", new(820, 420)), new(0.5f, 1), new(0, -20));
        ScreenFactory.Localised(body, ConsentTextId);
        // Placed 180 above Refuse, both measured from the content's bottom edge.
        var agree = ScreenParts.Put(popup.Content, UIKit.MainButton("", "Icon_Check"), new(0.5f, 0), new(0, 190));
        agree.Name = "Agree";
        ScreenFactory.Localised(agree, "consent_agree");
        var refuse = ScreenParts.Put(popup.Content, UIKit.MainButton("", "Icon_Close", KitColour.Blue), new(0.5f, 0), new(0, 10));
        refuse.Name = "Refuse";
        ScreenFactory.Localised(refuse, "generic_no_thanks");
        // The labels are looked up only after Localised has run on them. If one were missing, the
        // view would get null and skip it without an error, and the privacy options would keep the
        // consent wording.
        root.AddComponent(new ConsentFormView
        {
            popup = popup,
            title = popup.Title!.GetComponent<UILocTextLabel>(),
            body = body.GetComponent<UILocTextLabel>(),
            agreeButton = ScreenParts.ButtonOf(agree),
            refuseButton = ScreenParts.ButtonOf(refuse),
        });
        return root;
    }
}
