using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Sets a trigger on another animator each time this object is shown.</summary>
public sealed class SetAnimTriggerOnEnable : Component
{
    public Animator? targetAnimController;
    public string animationTriggerName = "";

    protected override void OnEnable()
    {
        if (targetAnimController is not null && !string.IsNullOrEmpty(animationTriggerName))
            targetAnimController.SetTrigger(animationTriggerName);
    }
}
