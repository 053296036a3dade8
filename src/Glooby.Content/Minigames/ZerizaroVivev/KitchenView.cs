using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// What the player sees the round do: the belt's slats roll with it, the beam glows while it carries, the
/// bean watches the board, grins at a perfect chop, lights up in a shock and flies in a blast; effects and
/// the "Perfect!" banner come from here.
/// </summary>
public sealed class KitchenView : Component
{
    public const float BannerPop = 0.35f;
    public const float BeanMiddle = 0.8f;

    /// <summary>Once the shock is over the stiff bean keels over sideways, away from the belt.</summary>
    private static readonly Vector3 KeelOver = new(-9f, 9f, -4f);

    /// <summary>Soot on a bean after a blast or a shock.</summary>
    public static readonly Colour Soot = Colour.Hex("#8A7E90");

    public ZerizaroVivevManager game = null!;
    public Transform slats = null!;
    public Transform beamStart = null!;
    public Transform rejection = null!;

    private KitchenEffects effects = null!;
    private SceneObject beamGlow = null!;
    private SceneObject? banner;
    private CanvasGroup? bannerGroup;
    private float beltTravel;
    private ZerizaroVivevManager.PlayerState shownState;

    protected override void OnCreate()
    {
        var fx = new SceneObject("Effects");
        Object.Add(fx);
        effects = fx.AddComponent(new KitchenEffects());
        beamGlow = new SceneObject("BeamGlow");
        beamGlow.AddComponent(new MeshRenderer { Mesh = BeamMesh.Value, SharedMaterial = BeamMaterial, Tint = KitchenPalette.Beam.WithAlpha(0.55f) });
        Object.Add(beamGlow);
        beamGlow.SetActive(false);
    }

    private static readonly Lazy<Mesh> BeamMesh = new(() => Engine.Rendering.Modelling.Shape.Cone(0.5f, 1f, 12).Paint(Colour.White).Turn(-90f, 0, 0).Bake("Beam"));
    private static readonly Material BeamMaterial = new("KitchenBeam", ShaderKind.Additive);

    protected override void OnEnable()
    {
        game.EffectPlayed += PlayEffect;
        game.PerfectChopBanner += ShowBanner;
        game.SafeHitTaken += Shielded;
        game.tractorBeam.BuildUp += BeamBuildUp;
    }

    protected override void OnDisable()
    {
        game.EffectPlayed -= PlayEffect;
        game.PerfectChopBanner -= ShowBanner;
        game.SafeHitTaken -= Shielded;
        game.tractorBeam.BuildUp -= BeamBuildUp;
        if (banner.IsAlive()) World.Destroy(banner);
    }

    private BeanAnimator? bean;
    private SceneObject? beanArt;

    /// <summary>The bean at the board, looked up again only when the round loads new art.</summary>
    private BeanAnimator? Bean
    {
        get
        {
            var art = game.loadedPlayerArtPrefab;
            if (art is not null && art != beanArt)
            {
                beanArt = art;
                bean = art.GetComponentInChildren<BeanAnimator>();
            }
            return bean.IsAlive() ? bean : null;
        }
    }

    protected override void OnLateUpdate()
    {
        // On the start screen the picker shows the bean; the one at the board steps up when play begins.
        game.artContainer?.Object.SetActive(game.state != MiniGameStates.NotStarted);
        if (game.state == MiniGameStates.Paused) return;
        if (game.state == MiniGameStates.InPlay && game.playerState is ZerizaroVivevManager.PlayerState.Playing or ZerizaroVivevManager.PlayerState.Missed)
            beltTravel = (beltTravel + game.foodSpeed * Time.Delta) % KitchenTuning.Cell;
        slats.LocalPosition = new Vector3(0, 0, -beltTravel);
        ShowBeam();
        if (Bean is { } bean && game.playerState != ZerizaroVivevManager.PlayerState.Failed)
        {
            bean.LookTarget = new Vector3(0f, KitchenTuning.BeltTop + 0.3f, -1.1f);
            if (shownState != game.playerState)
            {
                bean.Expression = game.playerState == ZerizaroVivevManager.PlayerState.Missed ? BeanExpression.Worried : null;
                if (game.playerState == ZerizaroVivevManager.PlayerState.Missed) effects.Play("Culinary_Miss_PFX", bean.Transform.Position + new Vector3(0, 1.3f, 0), Colour.White);
            }
        }
        shownState = game.playerState;
        ShowMishap();
    }

    private ZerizaroVivevDeathType shownDeath;
    private bool keeled;

    /// <summary>The blast leaves the bean sooty; the shock, once over, tips it over in a puff of smoke.</summary>
    private void ShowMishap()
    {
        if (game.deathType == ZerizaroVivevDeathType.None) { shownDeath = ZerizaroVivevDeathType.None; keeled = false; return; }
        if (Bean is not { } bean) return;
        if (shownDeath != game.deathType)
        {
            shownDeath = game.deathType;
            bean.Expression = BeanExpression.Oh;
            if (shownDeath == ZerizaroVivevDeathType.Explosion) Sooty(bean);
        }
        if (shownDeath == ZerizaroVivevDeathType.Electrocution && !keeled && game.loadedPlayerArtPrefab is null)
        {
            keeled = true;
            Sooty(bean);
            bean.Expression = BeanExpression.Worried;
            bean.GetComponent<BeanRagdoll>()?.Tumble(KeelOver);
        }
    }

    private static void Sooty(BeanAnimator bean)
    {
        foreach (var r in bean.Object.GetComponentsInChildren<MeshRenderer>())
            if (r.SharedMaterial != BlobShadow.Material) r.Tint = Soot;
    }

    /// <summary>A glowing cone from the dish to the food it carries, while any capture is under way.</summary>
    private void ShowBeam()
    {
        bool on = game.tractorBeam.ActiveCaptures > 0;
        beamGlow.SetActive(on);
        if (!on) return;
        var from = beamStart.Position;
        var to = new Vector3(0.2f, KitchenTuning.BeltTop + 0.3f, -0.9f);
        var d = to - from;
        beamGlow.Transform.Position = from;
        beamGlow.Transform.Rotation = Rotation.LookRotation(-Vector3.Normalize(d), Vector3.UnitY);
        float pulse = 1f + MathF.Sin(Time.FrameTime * 20f) * 0.08f;
        beamGlow.Transform.LocalScale = new Vector3(pulse, pulse, d.Length());
    }

    private void PlayEffect(string name, Vector3 at, Colour colour)
    {
        // The round places the bean's effects at its feet; they read better at its middle.
        if (name.Contains("Character", StringComparison.Ordinal)) at += new Vector3(0, BeanMiddle, 0);
        var system = effects.Play(name, at, colour);
        if (system is not null && name == "Culinary_ElectricalCharacterSmoke_PFX" && Bean is { } bean)
        {
            system.Transform.SetParent(bean.Transform, keepWorldPose: false);
            system.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        }
    }

    private void BeamBuildUp(Vector3 at) => effects.Play("VuzuvarIrudi_Arm_BuildUp_FX", rejection.Position, Colour.White);

    private void Shielded(Vector3 at)
    {
        effects.Play("Character_Immune_FX", at + new Vector3(0, 0.7f, 0), Colour.White);
        if (Bean is { } bean) { bean.Expression = BeanExpression.Oh; bean.Hop(); }
    }

    /// <summary>"Perfect!" pops over the board, on the HUD so it reads over everything.</summary>
    private void ShowBanner(float alpha, float blend)
    {
        if (banner is null && alpha > 0f && World.FindFirst<MinigameScreenRig>() is { } rig)
        {
            banner = ScreenParts.Put(rig.Hud.Object, UIKit.Title(LocManager.Translate("zerizarovivev_perfect", true), new Vector2(800, 190), 120),
                new Vector2(0.5f, 0.5f), new Vector2(0, 330));
            bannerGroup = banner.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        }
        if (banner is null || bannerGroup is null) return;
        banner.SetActive(alpha > 0f);
        bannerGroup.Alpha = alpha;
        float pop = 1f + BannerPop * (1f - alpha);
        banner.Transform.LocalScale = new Vector3(pop, pop, 1f);
        banner.Transform.LocalRotation = Rotation.Euler(0, 0, (blend - 0.5f) * 12f);
        if (alpha >= 1f && Bean is { } bean) bean.Expression = BeanExpression.Grin;
        else if (alpha <= 0f && Bean is { } b) b.Expression = null;
    }
}
