using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Sets one trigger when an interface or animation event asks.</summary>
public sealed class PlayAnimTrigger : Component
{
    public Animator? animator;
    public string trigger = "";

    public void PlayAnim() => animator?.SetTrigger(trigger);
}
