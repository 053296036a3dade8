using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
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

    private static readonly Dictionary<string, Mesh> Scarves = [];
    private SceneObject? dressed;

    /// <summary>
    /// Seen from behind on a pale run, a bean is the back of its head: a bright scarf with tails in the
    /// wind marks it out, in its own item colours with a white stripe.
    /// </summary>
    private void Dress(BeanAnimator bean)
    {
        if (dressed == bean.Object) return;
        dressed = bean.Object;
        if (bean.GetComponent<BeanRig>() is not { } rig || rig.Point(BeanRig.NeckPoint).Transform.Find(ScarfName) is not null) return;
        var look = rig.Look;
        if (!Scarves.TryGetValue(look.Id, out var mesh))
        {
            var (main, stripe) = ScarfColours(look);
            Scarves[look.Id] = mesh = BeanItems.WindScarf(rig.Model, main, stripe).Bake("WindScarf_" + look.Id);
        }
        var scarf = new SceneObject(ScarfName);
        scarf.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        rig.Attach(BeanRig.NeckPoint, scarf);
    }

    public const string ScarfName = "SledScarf";

    /// <summary>
    /// The bean's own item colour when it is bright and stands apart from its skin; otherwise the run's
    /// red, or white on a bean that is itself red.
    /// </summary>
    private static (Colour Main, Colour Stripe) ScarfColours(BeanLook look)
    {
        static float Apart(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
        var c = look.ItemColour;
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (max - min > 0.35f && max > 0.55f && Apart(c, look.Skin) > 0.6f) return (c, SnowPalette.Snow);
        return Apart(SnowPalette.Accent, look.Skin) > 0.6f ? (SnowPalette.Accent, SnowPalette.Snow) : (SnowPalette.Snow, SnowPalette.Accent);
    }

    protected override void OnLateUpdate()
    {
        if (Bean is not { } bean || game.IsDead()) return;
        Dress(bean);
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
