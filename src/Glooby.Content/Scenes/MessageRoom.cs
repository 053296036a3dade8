using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Scenes;

/// <summary>A popup card without a title shows a bean in the title's place, so the card never looks empty on top.</summary>
public sealed class MessageRoom : Component
{
    public Text title = null!;
    public SceneObject bean = null!;

    protected override void OnLateUpdate()
    {
        bool untitled = title.Value.Length == 0;
        if (bean.ActiveSelf != untitled) bean.SetActive(untitled);
    }
}
