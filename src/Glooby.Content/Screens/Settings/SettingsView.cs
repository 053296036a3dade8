using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;

namespace Glooby.Content.Screens.Settings;

/// <summary>The settings card: sound and vibration switches and the language arrows, each showing the saved choice.</summary>
public sealed class SettingsView : Component
{
    public const string HapticsEnabledKey = "HapticsEnabled";

    public KitToggle sound = null!;
    public KitToggle haptics = null!;
    public Text languageName = null!;
    public LocNotifier languages = null!;

    protected override void OnCreate()
    {
        sound.Changed += on => ManagersMaster.SetDefaultAudioMuted(!on);
        haptics.Changed += on =>
        {
            SaveHandler.SetInt(HapticsEnabledKey, on ? 1 : 0);
            SaveHandler.Flush(false);
        };
    }

    protected override void OnEnable()
    {
        sound.SetWithoutNotify(!ManagersMaster.AudioMuted);
        haptics.SetWithoutNotify(SaveHandler.GetInt(HapticsEnabledKey, 1) == 1);
        ShowLanguage();
    }

    public void NextLanguage()
    {
        languages.ChangeToNextLanguage();
        ShowLanguage();
    }

    public void PreviousLanguage()
    {
        languages.ChangeToPreviousLanguage();
        ShowLanguage();
    }

    private void ShowLanguage() => languageName.Value = LocManager.CurrentLanguageName();
}
