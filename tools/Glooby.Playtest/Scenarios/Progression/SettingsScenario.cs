/*
 * Steps through the settings screen by taps, checking language, mute and consent form, and then
 * restarts to see which choices were kept. Play is one sequence: the starting language and mute
 * state are read early and later checks compare against them. ProgressSteps supplies the way into
 * the map, both at first and after the restart.
 */
using Glooby.Content.Screens.Services;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// Settings: the arrows step through all six languages and wrap round both ways, the sound is muted,
/// and where the privacy rules apply the privacy options open the consent form. After a restart the
/// chosen language and the silence are kept.
/// </summary>
public sealed class SettingsScenario : Scenario
{
    public override string Name => "settings";
    public override string Summary => "six languages stepped through, mute, privacy options; kept over a restart";

    public override void Play(Driver d)
    {
        d.Named("settings open over the map, in a place where the privacy rules apply");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        // The preference is set before the settings open, so the privacy stage further down has
        // its options button to tap.
        SaveHandler.Preferences.SetInt(Glooby.Engine.Platform.Services.LocalConsentService.GdprAppliesKey, 1);
        d.TapButton("SettingsButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Settings) && d.CanTap("NextLanguage"), 2f, "the settings");
        var start = LocManager.CurrentLanguage();

        d.Named("six languages, wrapping round");
        var seen = new List<LocManager.Language>();
        // Each pass records the language before tapping, so the list holds the start and the five
        // after it, and the sixth tap should land on the start again.
        for (int i = 0; i < 6; i++)
        {
            seen.Add(LocManager.CurrentLanguage());
            d.Wait(0.3f);
            d.Shot("settings-" + LocManager.CurrentLanguage().ToString().ToLowerInvariant());
            d.TapButton("NextLanguage");
        }
        Check(seen.Distinct().Count() == 6 && LocManager.CurrentLanguage() == start, "six different languages, then the first again");
        // One step back from the start must give the last language recorded; the NextLanguage tap
        // after the check returns to the start.
        d.TapButton("PreviousLanguage");
        Check(LocManager.CurrentLanguage() == seen[^1], "back from the first is the last");
        d.TapButton("NextLanguage");

        d.Named("the sound muted");
        // Remembering the old value lets both checks ask for a change, so they hold whichever way
        // the switch stood at first.
        bool muted = ManagersMaster.AudioMuted;
        d.TapButton("SoundToggle");
        Check(ManagersMaster.AudioMuted != muted, "the sound switch mutes");

        d.Named("the privacy options");
        d.TapButton("PrivacyOptions");
        // The form's presence is the signal for both waits: non-null means it is open, and null
        // again after Agree means it has closed.
        d.WaitFor(() => d.World.FindFirst<ConsentFormView>()?.Form is not null, 3f, "the privacy options form");
        d.Wait(0.3f);
        d.Shot("settings-privacy");
        d.TapButton("Agree");
        d.WaitFor(() => d.World.FindFirst<ConsentFormView>()?.Form is null, 3f, "the form to close");

        d.Named("German chosen, then a restart");
        while (LocManager.CurrentLanguage() != LocManager.Language.German) d.TapButton("NextLanguage");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Settings), 2f, "the settings to close");
        d.Restart();
        IntoMap(d);
        Check(LocManager.CurrentLanguage() == LocManager.Language.German, "German came back");
        Check(ManagersMaster.AudioMuted != muted, "the silence came back");
    }
}
