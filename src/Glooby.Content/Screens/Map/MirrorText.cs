using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>Keeps a second label showing what the first shows: the locked repair button wears the same price.</summary>
public sealed class MirrorText : Component
{
    public Text from = null!;
    public Text to = null!;

    protected override void OnLateUpdate() => Sync();

    protected override void OnDisable() => Sync();

    private void Sync()
    {
        if (to.Value != from.Value) to.Value = from.Value;
    }
}
