/*
 * Poses the ride and the bean's face from the round's events. The handlers only record state
 * (squash, drilling) or set an expression, and OnLateUpdate turns that state into the ride's
 * rotation and scale each frame. While the round is paused, or there is no ride, the timers stand
 * still.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez;

/// <summary>
/// Turns the round's cues into the bean's ride: the pogo squashes on each bounce and tips with the
/// lean, spins like a drill in a fast fall, and the bean's face follows the fun: worried in the cage,
/// grinning as it bounces, wide-eyed when drilling, and aghast at the end.
/// </summary>
public sealed class TowerBeanPose : Component
{
    public const float LeanDegrees = 16f;
    public const float DrillTurnsPerSecond = 2.5f;
    public const float SquashSeconds = 0.18f;

    /// <summary>
    /// Must be set, with its player, before the component is enabled, because OnEnable subscribes
    /// through both.
    /// </summary>
    public ZoravOvaredezManager game = null!;
    /// <summary>
    /// Seconds since the last bounce, or -1 when no squash is playing.
    /// </summary>
    private float squash = -1f;
    private float drill;
    private bool drilling;

    private ZoravOvaredezPlayer Player => game.player;

    protected override void OnEnable()
    {
        Player.AnimatorTrigger += Trigger;
        Player.AnimatorBool += Flag;
        game.DeathShown += Died;
        game.CageOpened += Freed;
    }

    /// <summary>
    /// Reads the player through game again, so it must be the same player as in OnEnable for the
    /// handlers to come off.
    /// </summary>
    protected override void OnDisable()
    {
        Player.AnimatorTrigger -= Trigger;
        Player.AnimatorBool -= Flag;
        game.DeathShown -= Died;
        game.CageOpened -= Freed;
    }

    /// <summary>
    /// Looked up on each use, since the character art can be missing or no longer alive; callers
    /// then skip the face and carry on.
    /// </summary>
    private BeanAnimator? Bean => game.characterArtObject is { } art && art.IsAlive() ? art.GetComponentInChildren<BeanAnimator>() : null;

    private void Trigger(string name)
    {
        if (name != "Bounce") return;
        squash = 0f;
        Bean?.Land(0.6f);
    }

    private void Flag(string name, bool on)
    {
        if (name != "Ricochet") return;
        drilling = on;
        if (Bean is { } bean) bean.Expression = on ? BeanExpression.Oh : BeanExpression.Grin;
    }

    private void Freed()
    {
        if (Bean is { } bean) bean.Expression = BeanExpression.Grin;
    }

    private void Died(ZoravOvaredezManager.PlayerDeathType death)
    {
        // Ends the spin, so OnLateUpdate turns the ride upright again.
        drilling = false;
        if (Bean is { } bean) bean.Expression = death == ZoravOvaredezManager.PlayerDeathType.FellBehindScreen ? BeanExpression.Worried : BeanExpression.Oh;
    }

    protected override void OnLateUpdate()
    {
        if (game.state == MiniGameStates.Paused) return;
        float dt = Time.Delta;
        if (game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Idle && Bean is { } caged) caged.Expression = BeanExpression.Worried;
        var ride = Player.ActiveVehicleAnimator;
        if (ride is null) return;
        // Spins at 900 degrees a second, wrapped at 360. On release it turns back at 720 a second
        // by the shorter way: from 200 on to 360, from 100 back to 0. Resting at 360 looks the
        // same as 0.
        drill = drilling ? (drill + dt * DrillTurnsPerSecond * 360f) % 360f : Mathf.MoveTowards(drill, drill > 180f ? 360f : 0f, dt * 720f);
        ride.LocalRotation = Rotation.Euler(0, drill, -Player.lean * LeanDegrees);
        float s = 1f;
        if (squash >= 0f)
        {
            squash += dt;
            float t = squash / SquashSeconds;
            // Lowest halfway: at 0.09 seconds s is 0.78, and the ride is 1.132 wide. At t = 1 it
            // is back to 1 and the timer is cleared.
            s = t < 1f ? 1f - 0.22f * MathF.Sin(t * MathF.PI) : 1f;
            if (t >= 1f) squash = -1f;
        }
        ride.LocalScale = new Vector3(1f + (1f - s) * 0.6f, s, 1f + (1f - s) * 0.6f);
    }
}
