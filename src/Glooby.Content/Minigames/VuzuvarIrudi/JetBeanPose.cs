/*
 * Animates the bean from the round's events and state. While enabled it listens to five events on
 * game: Play, Died, Flash and Shielded act at once, while Lean stores a target. OnLateUpdate then
 * eases towards that target, writes the art container's rotation, advances the camera glance and
 * picks a face. Died feeds the same update by setting shake and, for OffTop, starting the glance
 * through LookUpAt. The bean is looked up afresh at each use, and game must be set before the
 * component is enabled.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// Turns the round's animator calls into the bean's own moves: it faces the camera with its jetpack
/// showing, leans into its thrust, stretches as it drops from the hatch, reels with stars when dazed,
/// and meets each end its own way: a tumble, soot and a buzz, a worried face in the tentacle's grip.
/// </summary>
public sealed class JetBeanPose : Component
{
    /// <summary>Facing the camera, turned a touch so the tanks show.</summary>
    public const float FacingYaw = 200f;
    /// <summary>
    /// Degrees of roll at a blend of 1. LeanSpeed is in degrees per second, so going from upright
    /// to full lean takes 22 / 120, about 0.18 seconds.
    /// </summary>
    public const float MaxLean = 22f;
    private const float LeanSpeed = 120f;
    private static readonly Colour ShockTint = Colour.Hex("#FFF27A");

    public VuzuvarIrudiManager game = null!;
    /// <summary>
    /// Both are held as blend values, not degrees; they become an angle when the rotation is
    /// written.
    /// </summary>
    private float lean, leanTarget;
    /// <summary>
    /// Works as a switch: a value above zero turns the jitter on, and its size does not change the
    /// amplitude.
    /// </summary>
    private float shake;
    /// <summary>
    /// lookUp is the seconds elapsed in the glance, with -1 meaning none has begun; lookUpBy is the
    /// total rise of the camera.
    /// </summary>
    private float lookUp = -1f, lookUpBy;

    protected override void OnEnable()
    {
        game.AnimatorTrigger += Play;
        game.JetPackDirection += Lean;
        game.DeathShown += Died;
        game.FlashShown += Flash;
        game.SafeHitTaken += Shielded;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A handler left attached would still run while disabled and
    /// would run twice after the next enable, so a new subscription needs its partner here.
    /// </summary>
    protected override void OnDisable()
    {
        game.AnimatorTrigger -= Play;
        game.JetPackDirection -= Lean;
        game.DeathShown -= Died;
        game.FlashShown -= Flash;
        game.SafeHitTaken -= Shielded;
    }

    /// <summary>
    /// Null while there is no container or no animator inside it, which is why the callers test it
    /// first.
    /// </summary>
    private BeanAnimator? Bean => game.artContainer?.Object.GetComponentInChildren<BeanAnimator>();

    /// <summary>
    /// During a fall a blend under 0.05 either way counts as zero, so 0.04 gives an upright target;
    /// in other states 0.04 is kept.
    /// </summary>
    private void Lean(float blend) => leanTarget = game.currentFallState == VuzuvarIrudiManager.CharacterFallState.Falling && MathF.Abs(blend) < 0.05f ? 0f : blend;

    protected override void OnLateUpdate()
    {
        if (game.artContainer is not { } container) return;
        // Fades the target during a fall, by about 7 percent a frame at 60 frames a second. The
        // floor of zero stops a frame longer than a quarter second from flipping the lean to the
        // other side.
        if (game.currentFallState == VuzuvarIrudiManager.CharacterFallState.Falling) leanTarget *= MathF.Max(0f, 1f - 4f * Time.Delta);
        lean = Mathf.MoveTowards(lean, leanTarget, LeanSpeed / MaxLean * Time.Delta);
        // Adds just this frame's share of the eased rise instead of setting a position, so other
        // camera movement during the glance is kept.
        if (lookUp >= 0f && lookUp < LookUpSeconds && game.cam is { } cam)
        {
            float before = Mathf.SmoothStep(lookUp / LookUpSeconds);
            lookUp += Time.Delta;
            float after = Mathf.SmoothStep(lookUp / LookUpSeconds);
            cam.Transform.LocalPosition += Vector3.UnitY * (lookUpBy * (after - before));
        }
        // Swings 6 degrees either way, at roughly 14 cycles a second.
        float jitter = shake > 0f ? 6f * MathF.Sin(Time.FrameTime * 90f) : 0f;
        container.LocalRotation = Rotation.Euler(0, FacingYaw, -lean * MaxLean + jitter);
        // In the fully restricted state the last expression stays, so one set by Died is not
        // overwritten here.
        if (Bean is { } bean && !game.IsCharacterStateActive(VuzuvarIrudiManager.CharacterState.FullyRestricted))
        {
            bean.Speed = 0f;
            // The first match wins: dazed comes before thrusting, and thrusting before low fuel,
            // so a bean thrusting on its last fuel still grins.
            bean.Expression = game.IsCharacterStateActive(VuzuvarIrudiManager.CharacterState.Stunned | VuzuvarIrudiManager.CharacterState.KnockedOut)
                ? BeanExpression.Oh
                : game.jetpack?.isThrusting == true ? BeanExpression.Grin : game.HasLowFuel ? BeanExpression.Worried : BeanExpression.Smile;
        }
    }

    private void Play(string trigger)
    {
        if (Bean is not { } bean) return;
        switch (trigger)
        {
            case "Jump": bean.Jump(); break;
            case "JetPack": bean.TakeOff(0.6f); break;
            case "Stun":
                bean.Dizzy();
                game.PlaceEffect("ZazurEzede_Collision_PFX", bean.Transform.Position + Vector3.UnitY * 1.1f);
                break;
        }
    }

    private void Died(VuzuvarIrudiDeathType death)
    {
        if (Bean is not { } bean) return;
        var rig = bean.GetComponent<BeanRig>();
        switch (death)
        {
            case VuzuvarIrudiDeathType.OffTop:
                bean.Expression = BeanExpression.Worried;
                // The push points back towards the middle: a bean at x = 2 is thrown with -1.5,
                // one at x = -2 or exactly 0 with +1.5.
                Tumble(bean, new Vector3(bean.Transform.Position.X > 0f ? -1.5f : 1.5f, 1f, 0f));
                LookUpAt(bean.Transform.Position.Y);
                break;
            case VuzuvarIrudiDeathType.Crash:
                bean.Expression = BeanExpression.Oh;
                game.PlaceEffect("VuzuvarIrudi_Arm_Boop_FX", bean.Transform.Position + Vector3.UnitY * 0.6f);
                Tumble(bean, new Vector3(bean.Transform.Position.X > 0f ? -3f : 3f, 3.5f, 0f));
                break;
            case VuzuvarIrudiDeathType.Electrified:
                bean.Expression = BeanExpression.Oh;
                rig?.Soot(0.8f);
                shake = 1f;
                break;
            case VuzuvarIrudiDeathType.Tentacle:
                bean.Expression = BeanExpression.Worried;
                bean.Dizzy();
                break;
            default:
                bean.Expression = BeanExpression.Oh;
                break;
        }
    }

    /// <summary>The camera glances back up at a bean it left behind, so the player sees where it went.</summary>
    private void LookUpAt(float y)
    {
        if (game.cam is not { } cam) return;
        // Half the visible height at the bean's depth, from the view distance and half the
        // vertical angle.
        float halfHeight = MathF.Abs(cam.WorldToView(new Vector3(0, y, 0)).Z) * MathF.Tan(cam.FieldOfView * 0.5f * Rotation.Deg2Rad);
        // Finds the rise that puts y at 72 percent of the view's height, which is 0.44
        // half-heights above centre. With the camera at 0, a half-height of 5 and the bean at 8,
        // that is 8 - 2.2 = 5.8.
        lookUpBy = y - (cam.Transform.Position.Y + LookUpViewportY * 2f * halfHeight - halfHeight);
        lookUp = 0f;
    }

    private const float LookUpViewportY = 0.72f, LookUpSeconds = 0.7f;

    private static void Tumble(BeanAnimator bean, Vector3 push)
    {
        // Reuses a ragdoll already on the bean, so repeated tumbles do not stack components.
        var ragdoll = bean.GetComponent<BeanRagdoll>() ?? bean.Object.AddComponent(new BeanRagdoll());
        ragdoll.Tumble(push);
    }

    /// <summary>The electrified bean blinks between its soot and a bright buzz.</summary>
    private void Flash(bool on)
    {
        if (Bean is not { } bean) return;
        // The off colour is a dark sooty grey, not the bean's normal tint. Inactive renderers are
        // coloured too, so a part shown later matches.
        var tint = on ? ShockTint : new Colour(0.28f, 0.26f, 0.3f);
        foreach (var renderer in bean.Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = tint;
    }

    private void Shielded(Vector3 at) => game.PlaceEffect("VuzuvarIrudi_SafeHit_FX", at + Vector3.UnitY * 0.6f);
}
