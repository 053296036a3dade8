using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Scrolling;

/// <summary>An item of a shrinking list; its animator, when it has one, shows the scale itself.</summary>
public sealed class ScrollShrinkItem : Component
{
    public const string ScaleParameter = "Scale";

    public Animator? anim;
    public UIRect? rectTransform;

    protected override void OnCreate() => rectTransform = GetComponent<UIRect>();

    public void SetScale(float scale)
    {
        if (!Object.ActiveInHierarchy) return;
        if (anim is not null) anim.SetFloat(ScaleParameter, scale);
        else Transform.LocalScale = new Vector3(scale);
    }
}
