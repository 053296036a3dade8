using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Shows or hides something through its animator: from a state of the off list it plays the first on
/// state, and the other way round. From any other state (a transition, say) the toggle is ignored.
/// </summary>
public sealed class AnimToggle : Component
{
    public Animator? animator;
    public string[] onAnimNames = [];
    public string[] offAnimNames = [];
    public int[]? onAnimHashes;
    public int[]? offAnimHashes;
    public bool previousState;
    public AnimatorStateInfo animatorInfo;

    protected override void OnCreate() => animator ??= GetComponent<Animator>();

    public void Toggle(bool on)
    {
        if (animator is null) return;
        var layer = animator.GetLayerName(0);
        onAnimHashes ??= [.. onAnimNames.Select(n => Animator.StringToHash(layer + "." + n))];
        offAnimHashes ??= [.. offAnimNames.Select(n => Animator.StringToHash(layer + "." + n))];
        animatorInfo = animator.GetCurrentState(0);
        if (!on && onAnimHashes.Contains(animatorInfo.FullPathHash) && offAnimNames.Length > 0)
        {
            animator.Play(offAnimNames[0], 0);
            previousState = on;
        }
        else if (on && offAnimHashes.Contains(animatorInfo.FullPathHash) && onAnimNames.Length > 0)
        {
            animator.Play(onAnimNames[0], 0);
            previousState = on;
        }
    }
}
