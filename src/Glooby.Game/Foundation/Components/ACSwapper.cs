using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Puts a bean art's own controller on its animator and passes parameters to it (the jetpack bean).</summary>
public sealed class ACSwapper : Component
{
    public Animator? animator;
    public AnimatorController? animationController;

    public void Init()
    {
        if (animator is null || animationController is null)
        {
            Log.Error("Missing animator or animation controller from VuzuvarIrudiACSwap on " + Name);
            return;
        }
        animator.Controller = animationController;
    }

    public void SetTrigger(int triggerId) => animator?.SetTrigger(triggerId);

    public void SetFloat(int id, float value) => animator?.SetFloat(id, value);
}
