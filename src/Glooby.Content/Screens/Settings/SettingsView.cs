/*
 * Keeps the settings card's controls in line with the saved choices: OnCreate passes toggle
 * changes to the game's switches, OnEnable reads the state back, and the arrow methods change the
 * language and rewrite its name.
 */
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Content.Screens.Settings;

/// <summary>The settings card: the sound and vibration switches and the language arrows, each showing the saved choice.</summary>
public sealed class SettingsView : Component
{
    public KitToggle sound = null!;
    public KitToggle haptics = null!;
    public ToggleAudioButton soundSwitch = null!;
    public UIToggleHapticsButton hapticsSwitch = null!;
    public Text languageName = null!;
    public LocNotifier languages = null!;

    protected override void OnCreate()
    {
        sound.Changed += soundSwitch.ToggleAudio;
        haptics.Changed += _ => hapticsSwitch.Toggle();
    }

    protected override void OnEnable()
    {
        // Set without notify, or showing the saved state would fire Changed and run the switches,
        // altering the very setting being read.
        sound.SetWithoutNotify(!ManagersMaster.AudioMuted);
        // With nothing saved, vibration counts as on.
        haptics.SetWithoutNotify(SaveHandler.GetInt(Haptics.HapticsEnabledKey, 1) == 1);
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
