using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

/// <summary>The loading screen's object, shown and hidden by scene data.</summary>
public sealed class UIInitialLoadingScreen : Component
{
    public SceneObject? screen;

    public void Toggle(bool state) => (screen ?? Object).SetActive(state);
    public void Enable() => Toggle(true);
    public void Disable() => Toggle(false);
}
