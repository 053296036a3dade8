using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>The ring (and the dark veil with its hole, when it has one) over the element a screen points at.</summary>
public sealed class UI_FTUEHighlight : Component
{
    public StickToOtherTransformsPosition? followScript;
    public UIRect? rectTransform;
    public UIRect? Target { get; private set; }

    public void Init(UIRect highlightLocator)
    {
        Target = highlightLocator;
        (rectTransform ??= GetComponent<UIRect>())?.SetSize(highlightLocator.Size);
        Follow(highlightLocator.Transform);
    }

    public void Follow(Transform centralLocator)
    {
        if (followScript is null) return;
        followScript.Follow(centralLocator, System.Numerics.Vector3.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (!Target.IsAlive()) return;
        // A hidden element (the end-of-round button during the round) shows no highlight, and blocks nothing.
        bool shown = Target!.Object.ActiveInHierarchy;
        foreach (var child in Object.Children)
            if (child.ActiveSelf != shown) child.SetActive(shown);
        // Elements that grow or shrink keep their frame fitted.
        if (rectTransform is { } own && own.Size != Target.Size) own.SetSize(Target.Size);
    }
}
