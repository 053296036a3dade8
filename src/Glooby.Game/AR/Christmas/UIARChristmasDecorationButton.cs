using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.AR.Christmas;

/// <summary>A button of the tree's lists: a decoration to buy, or an ornament won in the calendar.</summary>
public sealed class UIARChristmasDecorationButton : Component
{
    public Image? spriteImage;
    public ChristmasDecoration christmasDecoration = new();
    public UIARChristmasTree? aRChristmasTree;
    public Button? button;

    public void Init(ChristmasDecoration decoration, UIARChristmasTree tree)
    {
        christmasDecoration = decoration;
        aRChristmasTree = tree;
    }

    public void Select() => aRChristmasTree?.SelectDecoration(christmasDecoration);

    public void ToggleInteractable(bool state)
    {
        if (button is not null) button.Interactable = state;
    }
}
