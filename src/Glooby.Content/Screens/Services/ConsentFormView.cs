using Glooby.Content.Screens.Kit;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Services;

/// <summary>Our consent form: one question, a yes and a no; the answer goes to the consent service, which keeps it.</summary>
public sealed class ConsentFormView : Component
{
    public KitPopup? popup;
    public Text? body;
    public Text? title;
    public Button? agreeButton;
    public Button? refuseButton;

    public ConsentForm? Form { get; private set; }

    public void Ask(ConsentForm form)
    {
        Form = form;
        bool options = form.Kind == ConsentFormKind.PrivacyOptions;
        if (title is not null) title.Value = options ? ConsentFormScreen.OptionsTitle : ConsentFormScreen.ConsentTitle;
        if (body is not null) body.Value = options ? ConsentFormScreen.OptionsText : ConsentFormScreen.ConsentText;
        popup?.Open();
    }

    protected override void OnCreate()
    {
        if (agreeButton is not null) agreeButton.OnClick += () => Answer(true);
        if (refuseButton is not null) refuseButton.OnClick += () => Answer(false);
    }

    private void Answer(bool agreed)
    {
        var form = Form;
        Form = null;
        popup?.Close();
        if (agreed) form?.Accept();
        else form?.Refuse();
    }
}
