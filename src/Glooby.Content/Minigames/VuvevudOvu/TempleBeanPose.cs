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
    }

    protected override void OnDisable()
    {
        game.AnimatorTrigger -= Play;
        game.DeathShown -= Died;
    }

    private BeanAnimator? Animator => game.artContainer?.Object.GetComponentInChildren<BeanAnimator>();

    private void Play(string trigger)
    {
        if (trigger == VuvevudOvuMiniGame.BurntOutTrigger)
        {
            TempleDeathLooks.Crumble(game.player.Transform.Position, game.Transform);
            return;
        }
        if (Animator is not { } bean) return;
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
        if (Animator is not { } bean) return;
        if (death == VuvevudOvuDeathType.Sawblade && bean.GetComponent<BeanRig>() is { } rig)
        {
            BeanSplit.Split(rig, game.Transform);
            return;
        }
        TempleDeathLooks.Play(death, bean, game.Transform);
    }
}
