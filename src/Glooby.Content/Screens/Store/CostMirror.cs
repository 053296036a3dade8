using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Store;

/// <summary>Keeps the grey "can't pay" button's price the same as the gold one's, which the chest button writes.</summary>
public sealed class CostMirror : Component
{
    public Text from = null!;
    public Text to = null!;

    protected override void OnUpdate()
    {
        if (to.Value != from.Value) to.Value = from.Value;
    }
}
