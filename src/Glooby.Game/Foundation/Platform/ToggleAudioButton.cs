using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Platform;

/// <summary>The settings screen's sound switch, showing one of two children; the root saves and flushes the choice.</summary>
public sealed class ToggleAudioButton : Component
{
    public SceneObject? onHierarchy;
    public SceneObject? offHierarchy;

    protected override void OnEnable() => RefreshButtonState();

    public void RefreshButtonState()
    {
        bool muted = ManagersMaster.AudioMuted;
        offHierarchy?.SetActive(muted);
        onHierarchy?.SetActive(!muted);
    }

    public void ToggleAudio(bool on)
    {
        ManagersMaster.SetDefaultAudioMuted(!on);
        RefreshButtonState();
    }
}
