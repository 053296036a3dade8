using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// Turns the round's animator calls into the bean's own moves: it faces the run (a little toward the
/// camera, so its face shows), stretches on a jump, squashes on landing, and at death makes a face or
/// goes limp and flies.
/// </summary>
public sealed class TempleBeanPose : Component
{
    /// <summary>Facing +x, turned a little toward the camera.</summary>
    public const float RunYaw = 115f;

    public VuvevudOvuMiniGame game = null!;

    protected override void OnEnable()
    {
        game.AnimatorTrigger += Play;
        game.DeathShown += Died;
        game.SplitShown += Split;
    }

    protected override void OnDisable()
    {
        game.AnimatorTrigger -= Play;
        game.DeathShown -= Died;
        game.SplitShown -= Split;
    }

    private float fastestFall;

    /// <summary>How fast a tumble must have been falling for its stop to count as hitting the floor: the temple's throws are low.</summary>
    private const float LandingFallSpeed = 0.15f;

    /// <summary>
    /// A tumbling bean's fall being mostly stopped is its landing: the round hears it (once, it keeps
    /// count). The floor's give spreads the stop over a few frames, so it is measured against the fastest fall.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!game.IsDead() || Animator?.GetComponent<BeanRagdoll>() is not { Tumbling: true, Bodies.Count: > 0 } tumble)
        {
            fastestFall = 0f;
            return;
        }
        var body = tumble.Bodies[0];
        float vy = body.Velocity.Y;
        fastestFall = MathF.Min(fastestFall, vy);
        if (fastestFall < -LandingFallSpeed && vy > fastestFall * 0.4f)
        {
            game.RagdollLanded(false, body.Transform.Position);
            fastestFall = 0f;
        }
    }

    private void Split()
    {
        if (Animator?.GetComponent<BeanRig>() is { } rig) BeanSplit.Split(rig, game.Transform);
    }

    private BeanAnimator? Animator => game.artContainer?.Object.GetComponentInChildren<BeanAnimator>();

    private void Play(string trigger)
    {
        if (trigger == VuvevudOvuMiniGame.BurntOutTrigger)
        {
            TempleDeathLooks.Crumble(game.player.Transform.Position, game.Transform);
            game.onFirePFX?.Stop();
            return;
        }
        if (trigger == VuvevudOvuMiniGame.TazzleBurstTrigger)
        {
            if (Animator is { } wound) TempleDeathLooks.Unwind(wound, game.Transform);
            return;
        }
        if (Animator is not { } bean) return;
        if (trigger == "HitGround")
        {
            var at = bean.GetComponent<BeanRagdoll>() is { Tumbling: true, Bodies.Count: > 0 } tumble ? tumble.Bodies[0].Transform.Position : bean.Transform.Position;
            TempleDeathLooks.Thud(at, game.Transform);
            return;
        }
        bean.Transform.LocalRotation = Rotation.Euler(0, RunYaw, 0);
        switch (trigger)
        {
            case "Jump": bean.Jump(); break;
            case "Land": bean.Land(); break;
            case "Fall": bean.TakeOff(0.5f); break;
            case "Idle": bean.Expression = BeanExpression.Smile; break;
            case "Run": bean.Expression = BeanExpression.Grin; break;
        }
    }

    private void Died(VuvevudOvuDeathType death)
    {
        game.idleCameraOffset.Y = TempleDeathLooks.CameraHeight(death);
        // Straight in front of the mishap, so a thrown bean is watched from the middle of the view.
        game.idleCameraOffset.X = 0f;
        if (Animator is not { } bean) return;
        // The wind-up bean bursts instead (the round tells the art so just after this).
        if (game.cachedCharacterID == VuvevudOvuMiniGame.TazzleId && VuvevudOvuMiniGame.TazzleBursts(death)) return;
        // The blade's cut stands in for the clip's split cue.
        if (death == VuvevudOvuDeathType.Sawblade && bean.GetComponent<BeanRig>() is not null)
        {
            game.Split();
            return;
        }
        TempleDeathLooks.Play(death, bean, game.Transform);
    }
}
