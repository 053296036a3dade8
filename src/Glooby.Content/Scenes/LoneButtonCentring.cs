using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Scenes;

/// <summary>Keeps a popup's confirm button in the middle of the card whenever its cancel button is hidden.</summary>
public sealed class LoneButtonCentring : Component
{
    public UIRect confirm = null!;
    public SceneObject cancel = null!;
    public float pairedAnchorX = 0.73f;

    protected override void OnLateUpdate()
    {
        float x = cancel.ActiveSelf ? pairedAnchorX : 0.5f;
        if (confirm.AnchorMin.X != x) confirm.Place(new Vector2(x, 0), confirm.SizeDelta, confirm.AnchoredPosition, new Vector2(0.5f, 0));
    }
}
