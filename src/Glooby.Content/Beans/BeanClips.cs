using Glooby.Engine.Animation;
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>
/// The keyed one-off moves every bean shares: cheer, wave, hop, a happy spin, a dizzy wobble and a sad
/// slump, played by the <see cref="Animator"/> on the bean's root. Clips drive only the rig's gesture
/// pivot and the arms' gesture offsets; <see cref="BeanAnimator"/> lays its breathing, squash, lean and
/// walk on top. Every clip keys every gesture channel, so one move cut short by another leaves nothing behind.
/// </summary>
public static class BeanClips
{
    public const string Idle = "Idle";
    public const string Cheer = "Cheer";
    public const string Wave = "Wave";
    public const string Hop = "Hop";
    public const string Spin = "Spin";
    public const string Dizzy = "Dizzy";
    public const string Slump = "Slump";

    /// <summary>The moves game code may start by trigger or by <see cref="Animator.Play(string,int,float)"/>.</summary>
    public static readonly IReadOnlyList<string> Gestures = [Cheer, Wave, Hop, Spin, Dizzy, Slump];

    /// <summary>An event: the bean crouches before a hop.</summary>
    public const string CrouchEvent = "Bean_Crouch";
    /// <summary>An event: feet leave the ground; plays the sound of the same name.</summary>
    public const string JumpEvent = "Bean_Jump";
    /// <summary>An event: feet come down; plays the sound of the same name.</summary>
    public const string LandEvent = "Bean_Land";
    /// <summary>An event whose text names the <see cref="BeanExpression"/> to hold for the rest of the move; empty lets go.</summary>
    public const string ExpressEvent = "Express";

    private const float SampleStep = 1f / 30f;
    private const float BackToIdle = 0.2f;
    private const float IntoGesture = 0.08f;

    /// <summary>A hop: a crouch, then this long in the air, this high.</summary>
    internal const float HopCrouch = 0.09f;
    internal const float HopAir = 0.34f;
    internal const float HopHeight = 0.16f;
    private const float SecondCheerHop = 0.72f;

    private static readonly FloatBinding SwingLeft = Bind.To<BeanAnimator>("GestureSwingLeft", (a, v) => a.GestureArmLeft = a.GestureArmLeft with { X = v }, a => a.GestureArmLeft.X);
    private static readonly FloatBinding RaiseLeft = Bind.To<BeanAnimator>("GestureRaiseLeft", (a, v) => a.GestureArmLeft = a.GestureArmLeft with { Y = v }, a => a.GestureArmLeft.Y);
    private static readonly FloatBinding SwingRight = Bind.To<BeanAnimator>("GestureSwingRight", (a, v) => a.GestureArmRight = a.GestureArmRight with { X = v }, a => a.GestureArmRight.X);
    private static readonly FloatBinding RaiseRight = Bind.To<BeanAnimator>("GestureRaiseRight", (a, v) => a.GestureArmRight = a.GestureArmRight with { Y = v }, a => a.GestureArmRight.Y);

    public static Clip IdleClip { get; } = Rest(new Clip(Idle) { Loop = true, Length = 1f });
    public static Clip CheerClip { get; } = BuildCheer();
    public static Clip WaveClip { get; } = BuildWave();
    public static Clip HopClip { get; } = BuildHop();
    public static Clip SpinClip { get; } = BuildSpin();
    public static Clip DizzyClip { get; } = BuildDizzy();
    public static Clip SlumpClip { get; } = BuildSlump();

    /// <summary>Idle by default; each move from any state on its trigger, back to idle when it ends.</summary>
    public static AnimatorController Controller { get; } = BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("Bean");
        var layer = c.BaseLayer;
        var idle = layer.AddState(Idle, IdleClip);
        layer.DefaultState = idle;
        foreach (var clip in new[] { CheerClip, WaveClip, HopClip, SpinClip, DizzyClip, SlumpClip })
        {
            c.Trigger(clip.Name);
            var state = layer.AddState(clip.Name, clip);
            layer.FromAny(state).When(clip.Name).Fade(IntoGesture).AllowSelf();
            state.To(idle).AtExitTime(1f).Fade(BackToIdle);
        }
        return c;
    }

    /// <summary>Arms up and waggling, two happy hops, and a grin at the top of the first.</summary>
    private static Clip BuildCheer()
    {
        const float length = 1.6f;
        static float Fade(float t) => Mathf.Clamp01((length - t) / 0.25f) * Mathf.Clamp01(t / 0.12f);
        var clip = new Clip(Cheer) { Length = length }
            .Position(BeanRig.GesturePivot, y: Hops(length, 0f, SecondCheerHop))
            .Float("", SwingLeft, Sampled(length, t => -12f * Fade(t)))
            .Float("", SwingRight, Sampled(length, t => -12f * Fade(t)))
            .Float("", RaiseLeft, Sampled(length, t => (136f + MathF.Sin(t * 17f + 1.4f) * 14f) * Fade(t)))
            .Float("", RaiseRight, Sampled(length, t => (136f + MathF.Sin(t * 17f) * 14f) * Fade(t)));
        HopEvents(clip, 0f);
        HopEvents(clip, SecondCheerHop);
        clip.Event(HopCrouch + HopAir / 2f, ExpressEvent, nameof(BeanExpression.Grin));
        return Rest(clip);
    }

    /// <summary>The right hand up and waving, with a grin that fades before the arm comes down.</summary>
    private static Clip BuildWave()
    {
        const float length = 1.8f;
        static float Fade(float t) => Mathf.Clamp01((length - t) / 0.3f) * Mathf.Clamp01(t / 0.15f);
        var clip = new Clip(Wave) { Length = length }
            .Float("", SwingRight, Sampled(length, t => -20f * Fade(t)))
            .Float("", RaiseRight, Sampled(length, t => (126f + MathF.Sin(t * 13f) * 26f) * Fade(t)))
            .Event(0.1f, ExpressEvent, nameof(BeanExpression.Grin))
            .Event(length * 0.8f, ExpressEvent, "");
        return Rest(clip);
    }

    /// <summary>A little hop on the spot: crouch, up, down and squash. The root stays where it is.</summary>
    private static Clip BuildHop()
    {
        const float length = HopCrouch + HopAir + 0.15f;
        var clip = new Clip(Hop) { Length = length }.Position(BeanRig.GesturePivot, y: Hops(length, 0f));
        HopEvents(clip, 0f);
        return Rest(clip);
    }

    /// <summary>A hop with a whole turn in the air, arms flung out, grinning.</summary>
    private static Clip BuildSpin()
    {
        const float length = HopCrouch + HopAir + 0.3f;
        const float turnEnd = HopCrouch + HopAir;
        static float Arms(float t) => Mathf.Clamp01(t / 0.1f) * Mathf.Clamp01((length - t) / 0.25f);
        // A full turn is the rest pose again, so the yaw drops from 360 to 0 at once when it lands:
        // blending back to idle from 360 would unwind the whole turn.
        var yaw = Sampled(turnEnd, t => 360f * Mathf.SmoothStep(Mathf.InverseLerp(HopCrouch * 0.5f, turnEnd, t)));
        var keys = yaw.Keys.ToList();
        keys[^1] = Keyframe.Step(turnEnd, 360f);
        keys.Add(new Keyframe(turnEnd + 0.01f, 0f, 0f, 0f));
        keys.Add(new Keyframe(length, 0f, 0f, 0f));
        var clip = new Clip(Spin) { Length = length }
            .Position(BeanRig.GesturePivot, y: Hops(length, 0f))
            .Rotation(BeanRig.GesturePivot, y: new Curve([.. keys]))
            .Float("", SwingLeft, Sampled(length, t => 10f * Arms(t)))
            .Float("", SwingRight, Sampled(length, t => 10f * Arms(t)))
            .Float("", RaiseLeft, Sampled(length, t => 62f * Arms(t)))
            .Float("", RaiseRight, Sampled(length, t => 62f * Arms(t)))
            .Event(0f, ExpressEvent, nameof(BeanExpression.Grin));
        HopEvents(clip, 0f);
        return Rest(clip);
    }

    /// <summary>Back up after a tumble: the body circles woozily over its boots, arms flopping, and settles.</summary>
    private static Clip BuildDizzy()
    {
        const float length = 2f;
        const float turnsPerSecond = 1.4f;
        static float Decay(float t) => MathF.Pow(1f - Mathf.Clamp01(t / length), 1.5f) * Mathf.Clamp01(t / 0.15f);
        static float Phase(float t) => t * turnsPerSecond * MathF.Tau;
        var clip = new Clip(Dizzy) { Length = length }
            .Rotation(BeanRig.GesturePivot,
                x: Sampled(length, t => 5f * MathF.Cos(Phase(t)) * Decay(t)),
                y: Sampled(length, t => 6f * MathF.Sin(Phase(t) * 0.5f) * Decay(t)),
                z: Sampled(length, t => 10f * MathF.Sin(Phase(t)) * Decay(t)))
            .Position(BeanRig.GesturePivot, y: Sampled(length, t => -0.015f * (1f + MathF.Sin(Phase(t) * 2f)) * Decay(t)))
            .Float("", RaiseLeft, Sampled(length, t => 24f * (0.5f + 0.5f * MathF.Sin(Phase(t))) * Decay(t)))
            .Float("", RaiseRight, Sampled(length, t => 24f * (0.5f - 0.5f * MathF.Sin(Phase(t))) * Decay(t)))
            .Event(0f, ExpressEvent, nameof(BeanExpression.Oh))
            .Event(0.8f, ExpressEvent, nameof(BeanExpression.Worried))
            .Event(1.7f, ExpressEvent, "");
        return Rest(clip);
    }

    /// <summary>A sigh: the body sinks and droops forward, arms hang, a worried face, then it picks itself up.</summary>
    private static Clip BuildSlump()
    {
        const float length = 2.2f;
        static Curve Envelope(float depth) => new(
            new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(0.45f, depth), Keyframe.Smooth(1.5f, depth * 0.92f), new Keyframe(2.05f, 0f, 0f, 0f), new Keyframe(length, 0f, 0f, 0f));
        var clip = new Clip(Slump) { Length = length }
            .Position(BeanRig.GesturePivot, y: Envelope(-0.04f))
            .Rotation(BeanRig.GesturePivot, x: Envelope(14f))
            .Float("", SwingLeft, Envelope(-14f))
            .Float("", SwingRight, Envelope(-14f))
            .Float("", RaiseLeft, Envelope(-10f))
            .Float("", RaiseRight, Envelope(-10f))
            .Event(0.2f, ExpressEvent, nameof(BeanExpression.Worried))
            .Event(1.9f, ExpressEvent, "");
        return Rest(clip);
    }

    private static void HopEvents(Clip clip, float start) => clip
        .Event(start, CrouchEvent)
        .Event(start + HopCrouch, JumpEvent)
        .Event(start + HopCrouch + HopAir, LandEvent);

    /// <summary>The pivot's height through hops starting at the given times: a true parabola in the air, flat on the ground.</summary>
    private static Curve Hops(float length, params float[] starts)
    {
        float slope = 4f * HopHeight / HopAir;
        var keys = new List<Keyframe> { new(0f, 0f, 0f, 0f) };
        foreach (float start in starts)
        {
            float up = start + HopCrouch;
            keys.Add(new Keyframe(up, 0f, 0f, slope));
            keys.Add(new Keyframe(up + HopAir / 2f, HopHeight, 0f, 0f));
            keys.Add(new Keyframe(up + HopAir, 0f, -slope, 0f));
        }
        keys.Add(new Keyframe(length, 0f, 0f, 0f));
        return new Curve([.. keys]);
    }

    /// <summary>Keys a shape every few hundredths of a second.</summary>
    private static Curve Sampled(float length, Func<float, float> shape)
    {
        int count = Math.Max(2, (int)MathF.Ceiling(length / SampleStep));
        var keys = new Keyframe[count + 1];
        for (int i = 0; i <= count; i++)
        {
            float t = length * i / count;
            keys[i] = Keyframe.Smooth(t, shape(t));
        }
        return new Curve(keys);
    }

    /// <summary>Holds every gesture channel the clip leaves alone at rest.</summary>
    private static Clip Rest(Clip clip)
    {
        var zero = Curve.Constant(0f, clip.Length);
        var pivot = new[] { TrackProperty.PositionY, TrackProperty.RotationX, TrackProperty.RotationY, TrackProperty.RotationZ };
        foreach (var property in pivot)
            if (!clip.Tracks.Any(t => t.Path == BeanRig.GesturePivot && t.Property == property)) clip.Track(BeanRig.GesturePivot, property, zero);
        foreach (var binding in new[] { SwingLeft, RaiseLeft, SwingRight, RaiseRight })
            if (!clip.Tracks.Any(t => t.Binding == binding)) clip.Float("", binding, zero);
        return clip;
    }
}
