using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The settings screen's haptics switch, showing one of two children. The setting waits in the save
/// store for the next flush.
/// </summary>
public sealed class UIToggleHapticsButton : Component
{
    public SceneObject? enabledHierarchy;
    public SceneObject? disabledHierarchy;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int value = SaveHandler.GetInt(Haptics.HapticsEnabledKey, 1);
        enabledHierarchy?.SetActive(value == 1);
        disabledHierarchy?.SetActive(value == 0);
    }

    public void Toggle()
    {
        int value = SaveHandler.GetInt(Haptics.HapticsEnabledKey, 1);
        SaveHandler.SetInt(Haptics.HapticsEnabledKey, value == 1 ? 0 : 1);
        Refresh();
    }
}
