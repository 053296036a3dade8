using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>A button pressed by a tap anywhere on the world: a press that hits no interface element at all.</summary>
public sealed class InvisibleButton : Component
{
    public Image? image;
    public Button? button;

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        button = GetComponent<Button>();
        if (image is null || button is null) Enabled = false;
        if (image is not null) image.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (button is null || !button.IsInteractable() || !World.Input.PrimaryDown) return;
        if (!EventSystem.Of(World).IsOverInterface(World.Input.PointerPosition)) button.InvokeClick();
    }
}
