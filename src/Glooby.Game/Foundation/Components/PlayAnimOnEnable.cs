using Glooby.Engine.Animation;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Fires a trigger when shown, after a delay of game time. With <see cref="playOnlyOnce"/> only the first
/// showing fires it; later ones jump straight to the idle state.
/// </summary>
public sealed class PlayAnimOnEnable : Component
{
    public Animator? animator;
    public string trigger = "";
    public string idle = "";
    public bool playOnlyOnce;
    public float delay;
    public bool playOnlyOnceTracker;

    protected override void OnEnable()
    {
        if (animator is null) return;
        if (playOnlyOnce && playOnlyOnceTracker) animator.Play(idle, 0, 0f);
        else StartRoutine(FireAfterDelay());
    }

    private IEnumerator<object?> FireAfterDelay()
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        animator?.SetTrigger(trigger);
        playOnlyOnceTracker = true;
    }
}
