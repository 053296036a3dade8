/*
 * Holds the sound switch as the world's master volume, the AudioMuted flag and a saved number,
 * which start-up reads back through ResetAudioMutedToDefault.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Managers;

public sealed partial class ManagersMaster
{
    /// <summary>
    /// Acts on this run only and saves nothing; without a live root just the flag moves.
    /// </summary>
    public static void ToggleAudioMuted(bool muted)
    {
        if (instance.IsAlive()) instance!.World.Audio.MasterVolume = muted ? 0f : 1f;
        AudioMuted = muted;
    }

    /// <summary>The settings screen's sound switch: mutes or unmutes and remembers it.</summary>
    public static void SetDefaultAudioMuted(bool muted)
    {
        if (!instance.IsAlive())
        {
            Log.Error("Trying to toggle the global audio but no Audio Controller was found");
            return;
        }
        ToggleAudioMuted(muted);
        SaveHandler.SetInt(AudioMutedKey, muted ? 1 : 0);
        SaveHandler.Flush(false);
    }

    /// <summary>
    /// Only a stored 1 mutes; a missing key reads as 0, sound on.
    /// </summary>
    public static void ResetAudioMutedToDefault() => ToggleAudioMuted(SaveHandler.GetInt(AudioMutedKey, 0) == 1);
}
