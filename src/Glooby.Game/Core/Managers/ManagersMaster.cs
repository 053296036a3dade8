using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Core.Managers;

// Only what the effects and the settings buttons need so far; the game root's own work completes it.
/// <summary>The one root of the game scene: it holds the managers, and the rest reach them through it.</summary>
public sealed class ManagersMaster : Component
{
    public const string AudioMutedKey = "AudioMuted";

    private static ManagersMaster? instance;

    public PFXManager? pfxManager;

    /// <summary>Whether the game's sound is muted.</summary>
    public static bool AudioMuted { get; private set; }

    /// <summary>The effect pools of the live root; nothing while no game scene is loaded.</summary>
    public static PFXManager? PFXManager => instance.IsAlive() ? instance!.pfxManager : null;

    protected override void OnCreate() => instance = this;

    public static void ToggleAudioMuted(bool muted)
    {
        if (instance.IsAlive() && instance!.Object.World is { } world) world.Audio.MasterVolume = muted ? 0f : 1f;
        AudioMuted = muted;
    }

    /// <summary>The settings screen's sound switch: applied, saved and flushed at once.</summary>
    public static void SetDefaultAudioMuted(bool muted)
    {
        if (!instance.IsAlive() || instance!.Object.World is null)
        {
            Log.Error("Trying to toggle the global audio but no Audio Controller was found");
            return;
        }
        ToggleAudioMuted(muted);
        SaveHandler.SetInt(AudioMutedKey, muted ? 1 : 0);
        SaveHandler.Flush(false);
    }
}
