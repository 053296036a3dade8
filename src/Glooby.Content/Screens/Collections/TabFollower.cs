using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Collections;

/// <summary>Keeps the raised tab on the page shown, also when the screen opens again on the beans page.</summary>
public sealed class TabFollower : Component
{
    public KitTabBar tabs = null!;
    public SceneObject costumes = null!;

    protected override void OnLateUpdate()
    {
        int page = costumes.ActiveSelf ? 1 : 0;
        if (tabs.Selected != page) tabs.Select(page, notify: false);
    }
}
