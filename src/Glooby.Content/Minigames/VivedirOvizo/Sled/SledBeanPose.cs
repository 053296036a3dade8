using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Sled;

/// <summary>
/// The bean as a rider: it sits still in the sled (no walking feet), grins and looks down the run, and
/// at the end pulls a face, or goes limp and flies when it is thrown.
/// </summary>
public sealed class SledBeanPose : Component
{
    /// <summary>A share of the sled's speed goes into a thrown bean, so it flies forward with the ride.</summary>
    public const float CarriedSpeed = 0.45f;
    private const float LookAhead = 12f;

    public VivedirOvizoManager game = null!;

    protected override void OnEnable()
    {
        game.DeathShown += Died;
        game.RagdollLaunched += Thrown;
        game.Respawned += Respawned;
    }

    protected override void OnDisable()
    {
        game.DeathShown -= Died;
        game.RagdollLaunched -= Thrown;
        game.Respawned -= Respawned;
    }

    private BeanAnimator? Bean => game.loadedPlayerArtPrefab is { } art && art.IsAlive() ? art.GetComponentInChildren<BeanAnimator>(true) : null;

    protected override void OnLateUpdate()
    {
        if (Bean is not { } bean || game.IsDead()) return;
        bean.Speed = 0f;
        bean.LookTarget = bean.Transform.Position + game.playerContainer.Forward * LookAhead + Vector3.UnitY * 0.5f;
        bean.Expression ??= BeanExpression.Grin;
    }

    private void Died(VivedirOvizoManager.PlayerDeathType death)
    {
        if (Bean is not { } bean) return;
        bean.LookTarget = null;
        bean.Expression = death switch
        {
            VivedirOvizoManager.PlayerDeathType.DrownDeath or VivedirOvizoManager.PlayerDeathType.FallDeath => BeanExpression.Worried,
            _ => BeanExpression.Oh,
        };
    }

    private void Thrown(Vector3 force)
    {
        if (Bean is not { } bean) return;
        var ragdoll = bean.GetComponent<BeanRagdoll>() ?? bean.Object.AddComponent(new BeanRagdoll());
        float speed = game.PlayerController.CalculateTotalForwardSpeed();
        ragdoll.Tumble(force * Time.StepDelta + game.playerContainer.Forward * (speed * CarriedSpeed));
    }

    private void Respawned()
    {
        if (Bean is { } bean) bean.Expression = BeanExpression.Grin;
    }
}
