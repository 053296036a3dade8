/*
 * Shows a ConsentForm in the popup and passes back the player's answer: Ask stores the form, sets
 * the wording and opens the popup, and a button tap leads to Answer, which closes it and accepts
 * or refuses.
 */
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Services;

/// <summary>Our consent form: one question, a yes and a no; the answer goes to the consent service, which keeps it.</summary>
public sealed class ConsentFormView : Component
{
    public KitPopup? popup;
    public UILocTextLabel? body;
    public UILocTextLabel? title;
    public Button? agreeButton;
    public Button? refuseButton;

    public ConsentForm? Form { get; private set; }

    public void Ask(ConsentForm form)
    {
        Form = form;
        bool options = form.Kind == ConsentFormKind.PrivacyOptions;
        Say(title, options ? ConsentFormScreen.OptionsTitleId : ConsentFormScreen.ConsentTitleId);
        Say(body, options ? ConsentFormScreen.OptionsTextId : ConsentFormScreen.ConsentTextId);
        popup?.Open();
    }

    private static void Say(UILocTextLabel? label, string stringID)
    {
        if (label is null) return;
        label.stringID = stringID;
        label.RefreshText();
    }

    protected override void OnCreate()
    {
        if (agreeButton is not null) agreeButton.OnClick += () => Answer(true);
        if (refuseButton is not null) refuseButton.OnClick += () => Answer(false);
    }

    private void Answer(bool agreed)
    {
        // Taken and cleared first, so a second tap while the popup closes finds null and answers
        // nothing, and a new form asked for during Accept or Refuse isn't wiped.
        var form = Form;
        Form = null;
        popup?.Close();
        if (agreed) form?.Accept();
        else form?.Refuse();
    }
}
