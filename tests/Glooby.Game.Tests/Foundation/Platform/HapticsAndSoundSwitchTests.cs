/*
 * Checks when haptics play and how the two settings switches store their state. Buzzes are read
 * from the local device's vibration log, while settings go through SaveHandler into an in-memory
 * store that the tests also read directly, to tell a pending value from a flushed one. Device,
 * save handler, haptics and audio state are static, so the constructor resets the first three and
 * Dispose also restores the audio flags.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Platform;

// With the save store's other users: the setting lives there.
[Collection(SharedLogCollection.Name)]
public sealed class HapticsAndSoundSwitchTests : IDisposable
{
    private readonly PreferenceStore store = PreferenceStore.CreateInMemory();
    private readonly World world = new();

    public HapticsAndSoundSwitchTests()
    {
        SaveHandler.ResetForTests(store);
        Haptics.ResetForTests();
        LocalDevice.Reset();
    }

    public void Dispose()
    {
        SaveHandler.ResetForTests();
        Haptics.ResetForTests();
        LocalDevice.Reset();
        ManagersMaster.assumeRootForTests = false;
        ManagersMaster.ToggleAudioMuted(false);
    }

    /// <summary>
    /// The API number decides, not the OS version. 25 passes and 24 fails; "24.5" is not accepted
    /// as a level, and a text with no hyphen has no level to read.
    /// </summary>
    [Theory]
    [InlineData("Android OS 11 / API-30 (RP1A.200720.012/desktop)", true)]
    [InlineData("Android OS 7.1.1 / API-25 (NMF26F/1234)", true)]
    [InlineData("Android OS 7.0 / API-24 (NRD90M/1234)", false)]
    [InlineData("Android OS 7.0 / API-24.5 (weird)", false)]
    [InlineData("Linux 6.8 desktop", false)]
    public void The_device_needs_api_level_25_read_after_the_hyphen(string description, bool valid)
    {
        LocalDevice.SystemDescription = description;
        Assert.Equal(valid, Haptics.IsDeviceValid());
    }

    [Fact]
    public void Buzzes_follow_the_setting_and_the_device_but_a_plain_vibrate_ignores_both()
    {
        var played = LocalDevice.Vibrations.Played;
        Haptics.Play(HapticTypes.Success);
        Assert.Equal(["Success"], played);

        // With the setting at 0, Play and HandleVibrate add nothing to the log, while Vibrate
        // still adds its plain entry.
        SaveHandler.SetInt(Haptics.HapticsEnabledKey, 0);
        Haptics.Play(HapticTypes.HeavyImpact);
        Haptics.HandleVibrate();
        Assert.Equal(["Success"], played);
        Haptics.Vibrate();
        Assert.Equal(["Success", VibrationLog.Plain], played);

        // The setting goes back on first, so the API 24 device alone must silence both the
        // button's haptic and HandleVibrate.
        SaveHandler.SetInt(Haptics.HapticsEnabledKey, 1);
        LocalDevice.SystemDescription = "Android OS 7.0 / API-24 (NRD90M/1234)";
        Haptics.Init();
        world.Add(new SceneObject("button").With<UIPlayHaptic>(b => b.hapticType = HapticTypes.Selection)).GetComponent<UIPlayHaptic>()!.Play();
        Haptics.HandleVibrate();
        Assert.Equal(["Success", VibrationLog.Plain], played);
    }

    [Fact]
    public void The_haptics_switch_shows_one_child_and_waits_for_the_next_flush()
    {
        var on = new SceneObject("On");
        var off = new SceneObject("Off");
        var button = new SceneObject("Haptics").With<UIToggleHapticsButton>(b => (b.enabledHierarchy, b.disabledHierarchy) = (on, off));
        button.Add(on);
        button.Add(off);
        world.Add(button);
        // Both children were created active; adding the button to the world is what hides the one
        // that does not match the setting.
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);

        var toggle = button.GetComponent<UIToggleHapticsButton>()!;
        toggle.Toggle();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        // SaveHandler already answers 0 while the store has no such key: the new value is held in
        // memory until a flush. The default of 1 shows that the 0 was really written.
        Assert.Equal(0, SaveHandler.GetInt(Haptics.HapticsEnabledKey, 1));
        Assert.False(store.HasKey(Haptics.HapticsEnabledKey));
        toggle.Toggle();
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
    }

    [Fact]
    public void The_sound_switch_mutes_saves_and_flushes_at_once_and_needs_the_game_root()
    {
        var on = new SceneObject("On");
        var off = new SceneObject("Off");
        var button = new SceneObject("Sound").With<ToggleAudioButton>(b => (b.onHierarchy, b.offHierarchy) = (on, off));
        button.Add(on);
        button.Add(off);
        var toggle = button.GetComponent<ToggleAudioButton>()!;

        // Whatever root an earlier test left is gone, as after the game scene closes.
        var stray = new World().Add(new SceneObject("Old root").With<ManagersMaster>());
        stray.World!.DestroyImmediate(stray);
        using (var log = Log.Capture())
        {
            world.Add(button);
            // Without a root the call logs an error and changes nothing: the audio stays unmuted
            // and the "on" child stays shown.
            toggle.ToggleAudio(false);
            Assert.Equal(["Trying to toggle the global audio but no Audio Controller was found"], log.Errors);
        }
        Assert.False(ManagersMaster.AudioMuted);
        Assert.True(on.ActiveSelf);

        world.Add(new SceneObject("Managers").With<ManagersMaster>());
        ManagersMaster.assumeRootForTests = true;
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        // The argument means "audio on", so false mutes: the master volume drops to 0 and the
        // "off" child is shown.
        toggle.ToggleAudio(false);

        Assert.True(ManagersMaster.AudioMuted);
        Assert.Equal(0f, world.Audio.MasterVolume);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        // Reading the store directly shows the flush has happened. The default is the opposite of
        // the expected value here and below, so a missing key would fail the check.
        Assert.Equal(1, store.GetInt(ManagersMaster.AudioMutedKey, 0));

        toggle.ToggleAudio(true);
        Assert.Equal(1f, world.Audio.MasterVolume);
        Assert.Equal(0, store.GetInt(ManagersMaster.AudioMutedKey, 1));
        Assert.True(on.ActiveSelf);
    }
}
