using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>
/// The bean's part in the flight: it sits facing the way it flies, turned toward the camera so its face
/// shows, grins on a climb and cheers through a ring; at a crash it makes a face as it is thrown out,
/// and each ending gets its own burst: sand, feathers, sparks or a splat.
/// </summary>
public sealed class PlaneBeanPose : Component
{
    /// <summary>Facing +x, turned a little toward the camera.</summary>
    public const float SeatYaw = 112f;

    public RuvuderorAravidManager game = null!;
    public CoastEffects? effects;

    protected override void OnEnable()
    {
        game.DeathShown += Crashed;
        game.RingPassed += Ring;
        game.Steered += Steer;
    }

    protected override void OnDisable()
    {
        game.DeathShown -= Crashed;
        game.RingPassed -= Ring;
        game.Steered -= Steer;
    }

    private BeanAnimator? Bean => game.loadedPrefab?.GetComponent<BeanAnimator>();

    protected override void OnLateUpdate()
    {
        if (game.IsDead() || Bean is not { } bean) return;
        bean.Transform.LocalRotation = Rotation.Euler(0, SeatYaw, 0);
        bean.Speed = 0f;
        bean.LookTarget = game.player.Position + new Vector3(8f, game.currentRotation * 0.1f, -2f);
    }

    private void Steer(bool up)
    {
        if (Bean is not { } bean) return;
        bean.Expression = up ? BeanExpression.Grin : BeanExpression.Smile;
        if (up) bean.TakeOff(0.4f);
    }

    private void Ring(Vector3 at, int points)
    {
        if (Bean is { } bean)
        {
            bean.Expression = BeanExpression.Grin;
            bean.Cheer();
        }
    }

    private void Crashed(RuvuderorAravidDeathType death)
    {
        var at = game.player.Position;
        if (Bean is { } bean) bean.Expression = death is RuvuderorAravidDeathType.HitBomb or RuvuderorAravidDeathType.HitCeiling ? BeanExpression.Worried : BeanExpression.Oh;
        if (effects is null) return;
        switch (death)
        {
            case RuvuderorAravidDeathType.Default or RuvuderorAravidDeathType.HitPalmTree:
                Play(at.Y < 3f ? effects.Sand : effects.Feathers, at);
                break;
            case RuvuderorAravidDeathType.HitBird or RuvuderorAravidDeathType.HitPlane:
                Play(effects.Feathers, at);
                Play(effects.Sparks, at);
                break;
            case RuvuderorAravidDeathType.HitCeiling:
            case RuvuderorAravidDeathType.HitTurbine:
                Play(effects.Sparks, at);
                break;
            case RuvuderorAravidDeathType.HitBomb:
                Play(effects.Splat, at);
                break;
        }
    }

    private static void Play(ParticleSystem ps, Vector3 at)
    {
        ps.Transform.Position = at + new Vector3(0, 0, -1f);
        ps.Play(true);
    }
}
