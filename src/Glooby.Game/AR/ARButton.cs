using Glooby.Engine.Scenes;

namespace Glooby.Game.AR;

/// <summary>On every control that leads into the room scenes: it hides its own object while the device has no room camera.</summary>
public sealed class ARButton : Component
{
    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (!ARConfig.ARSupportedDevice) Object.SetActive(false);
    }
}
