using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Services.Privacy;

namespace Glooby.Game.Hub.Screens.Settings;

/// <summary>
/// The settings screen's own rules: the vibration switch only on a device that can vibrate, the privacy
/// button only where the consent rules apply, and the language arrows stepping through the languages.
/// </summary>
public sealed class UISettings : Component
{
    public SceneObject? hapticsButton;
    public SceneObject? privacyButton;

    protected override void OnCreate() => hapticsButton?.SetActive(Haptics.deviceHapticValid);

    protected override void OnEnable() => privacyButton?.SetActive(Consent.PrivacyOptionsAvailable);

    public void ChangeLanguage(int dir)
    {
        if (!ManagersMaster.Exists || ManagersMaster.UIMaster.UILocNotifier is not { } languages) return;
        if (dir > 0) languages.ChangeToNextLanguage();
        else languages.ChangeToPreviousLanguage();
    }

    public void UI_Privacy()
    {
        if (Consent.PrivacyOptionsAvailable) Consent.ShowPrivacyOptions();
    }
}
