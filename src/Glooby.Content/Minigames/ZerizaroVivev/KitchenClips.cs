/*
 * Builds the animator controller that drives a bean in the kitchen. Build lays out one layer with
 * idle as its default and each other state entered by a trigger from any state; it borrows the
 * shared gestures and the dizzy move from BeanClips and gets the chop and the shock from ChopClip
 * and ShockClip. Those two are keyed in code through the four arm bindings, with events that set
 * the bean's face and cue the game. All but the shock fall back to idle at their end.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// The bean's kitchen moves: a quick overhead chop on the beat, a woozy stun after an empty swing, and the
/// shock: arms flung out and buzzing, a grab at the appliance, then a slump into smoke.
/// </summary>
public static class KitchenClips
{
    public const string Chop = "Chop";
    public const string Stun = "Stun";
    public const string Death = "Death";
    /// <summary>
    /// ChopClip has keys at fixed times up to 0.2 s, so a length at or below that would put its end
    /// key out of order.
    /// </summary>
    public const float ChopSeconds = 0.3f;
    /// <summary>
    /// ShockClip attaches the appliance at a fixed 0.35 s and reports completion 0.05 s before this
    /// end, so keep it above 0.4 s or the two events swap order.
    /// </summary>
    public const float ShockSeconds = 1.1f;
    /// <summary>
    /// Shorter than the 0.08 of the gestures, because the chop's arm is already at its peak 0.07 s
    /// in.
    /// </summary>
    private const float IntoMove = 0.03f;
    private const float BackToIdle = 0.12f;

    /// <summary>
    /// Each binding rewrites one component of an arm and keeps the other, so a swing curve and a
    /// raise curve can drive the same arm together.
    /// </summary>
    private static readonly FloatBinding SwingLeft = Bind.To<BeanAnimator>("GestureSwingLeft", (a, v) => a.GestureArmLeft = a.GestureArmLeft with { X = v }, a => a.GestureArmLeft.X);
    private static readonly FloatBinding RaiseLeft = Bind.To<BeanAnimator>("GestureRaiseLeft", (a, v) => a.GestureArmLeft = a.GestureArmLeft with { Y = v }, a => a.GestureArmLeft.Y);
    private static readonly FloatBinding SwingRight = Bind.To<BeanAnimator>("GestureSwingRight", (a, v) => a.GestureArmRight = a.GestureArmRight with { X = v }, a => a.GestureArmRight.X);
    private static readonly FloatBinding RaiseRight = Bind.To<BeanAnimator>("GestureRaiseRight", (a, v) => a.GestureArmRight = a.GestureArmRight with { Y = v }, a => a.GestureArmRight.Y);

    /// <summary>
    /// Must stay below the bindings: static initialisers run top to bottom, and Build reads those
    /// fields while making the clips.
    /// </summary>
    public static AnimatorController Controller { get; } = Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Bean_Culinary");
        var layer = c.BaseLayer;
        var idle = layer.AddState(BeanClips.Idle, BeanClips.IdleClip);
        layer.DefaultState = idle;
        c.Trigger(Chop);
        c.Trigger(Stun);
        c.Trigger(Death);
        // State, trigger and clip share one name here, so firing a clip's name plays it; AllowSelf
        // lets a repeat restart it midway.
        foreach (var clip in new[] { BeanClips.CheerClip, BeanClips.WaveClip, BeanClips.HopClip, BeanClips.SpinClip, BeanClips.SlumpClip })
        {
            c.Trigger(clip.Name);
            var gesture = layer.AddState(clip.Name, clip);
            layer.FromAny(gesture).When(clip.Name).Fade(0.08f).AllowSelf();
            gesture.To(idle).AtExitTime(1f).Fade(0.2f);
        }
        c.Trigger(BeanClips.Dizzy);
        var chop = layer.AddState(Chop, ChopClip());
        layer.FromAny(chop).When(Chop).Fade(IntoMove).AllowSelf();
        chop.To(idle).AtExitTime(1f).Fade(BackToIdle);
        // One state answers two triggers, the kitchen's Stun and the shared Dizzy. Neither
        // transition has AllowSelf, unlike the chop's.
        var stun = layer.AddState(Stun, BeanClips.DizzyClip);
        layer.FromAny(stun).When(Stun).Fade(0.08f);
        layer.FromAny(stun).When(BeanClips.Dizzy).Fade(0.08f);
        stun.To(idle).AtExitTime(1f).Fade(0.2f);
        // No way back to idle is added, so the bean stays in the shock until another trigger moves
        // it.
        var shock = layer.AddState(Death, ShockClip());
        layer.FromAny(shock).When(Death).Fade(0.02f);
        return c;
    }

    /// <summary>The knife arm up over the head and down hard on the board, the body dipping into the cut.</summary>
    private static Clip ChopClip()
    {
        // The swing winds up to -150 by 0.07 s, then crosses 175 to reach 25 by 0.13 s; that 0.06
        // s drop is the cut. It starts and ends flat at 0 to meet idle without a jump.
        var up = new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.07f, -150f), new Keyframe(0.13f, 25f, 0f, 0f), Keyframe.Smooth(0.2f, 10f), new Keyframe(ChopSeconds, 0f, 0f, 0f));
        var clip = new Clip(Chop) { Length = ChopSeconds }
            .Float("", SwingRight, up)
            .Float("", RaiseRight, new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.07f, 20f), new Keyframe(ChopSeconds, 0f, 0f, 0f)))
            .Float("", SwingLeft, new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.12f, -30f), new Keyframe(ChopSeconds, 0f, 0f, 0f)))
            .Float("", RaiseLeft, Curve.Constant(0f, ChopSeconds))
            .Position(BeanRig.GesturePivot, y: new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.07f, 0.03f), Keyframe.Smooth(0.14f, -0.05f), new Keyframe(ChopSeconds, 0f, 0f, 0f)))
            .Rotation(BeanRig.GesturePivot, x: new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.07f, -8f), Keyframe.Smooth(0.14f, 12f), new Keyframe(ChopSeconds, 0f, 0f, 0f)),
                y: Curve.Constant(0f, ChopSeconds), z: Curve.Constant(0f, ChopSeconds))
            .Event(0f, BeanClips.ExpressEvent, nameof(BeanExpression.Grin))
            .Event(ChopSeconds * 0.95f, BeanClips.ExpressEvent, "");
        return clip;
    }

    /// <summary>Arms out and buzzing, a grab at the appliance, stiff as a board; the game lets it fall at the end.</summary>
    private static Clip ShockClip()
    {
        static float Buzz(float t) => MathF.Sin(t * 90f) * 6f;
        // The right arm's swing and the attach event share the 0.35 s mark, so move them together.
        // With a key every 1/30 s, the arm is still at -20 at 0.333 s and reaches -70 at 0.367 s.
        // Completion fires at 1.05 s.
        var clip = new Clip(Death) { Length = ShockSeconds }
            .Float("", RaiseLeft, Sampled(ShockSeconds, t => 95f + Buzz(t)))
            .Float("", RaiseRight, Sampled(ShockSeconds, t => 95f - Buzz(t + 0.3f)))
            .Float("", SwingLeft, Sampled(ShockSeconds, t => -20f + Buzz(t * 1.3f)))
            .Float("", SwingRight, Sampled(ShockSeconds, t => t < 0.35f ? -20f : -70f))
            .Position(BeanRig.GesturePivot, y: Sampled(ShockSeconds, t => 0.06f + MathF.Abs(MathF.Sin(t * 70f)) * 0.04f))
            .Rotation(BeanRig.GesturePivot, z: Sampled(ShockSeconds, t => MathF.Sin(t * 80f) * 5f), x: Curve.Constant(0f, ShockSeconds), y: Curve.Constant(0f, ShockSeconds))
            .Event(0f, BeanClips.ExpressEvent, nameof(BeanExpression.Oh))
            .Event(0.35f, ZerizaroVivevAnimNotifier.ApplianceAttachEvent)
            .Event(ShockSeconds - 0.05f, ZerizaroVivevAnimNotifier.ElectrocutionCompleteEvent);
        return clip;
    }

    /// <summary>
    /// Turns a formula into keys about 1/30 s apart: 1.1 s gives 33 steps and 34 keys. Faster
    /// wobbles than that spacing can follow would be lost.
    /// </summary>
    private static Curve Sampled(float length, Func<float, float> shape)
    {
        int count = Math.Max(2, (int)MathF.Ceiling(length / (1f / 30f)));
        var keys = new Keyframe[count + 1];
        // Runs through count itself, so the last key lands on the clip's end.
        for (int i = 0; i <= count; i++)
        {
            float t = length * i / count;
            keys[i] = Keyframe.Smooth(t, shape(t));
        }
        return new Curve(keys);
    }
}
