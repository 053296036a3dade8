using Glooby.Content.Beans;
using Glooby.Engine.Animation;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Sled;

/// <summary>
/// The keyed moves of the ride, for the sled and for the bean in it: a lean into each lane change (a bigger
/// one for quick ones), a pitch up on a jump, a whole spin for a trick off a boost or ramp, a squash on
/// landing, and at the end the hood slamming shut (with the event that pops the sled) or the bean's flinch.
/// </summary>
public static class SledClips
{
    public const string Idle = "Idle";
    public static readonly string[] Triggers = ["Left", "Left_Big", "Right", "Right_Big", "Jump", "Jump_Trick01", "Fall", "Land", "Death"];

    private const string SledBody = "Body";
    private const string SledHood = "Body/Hood";
    private const float Into = 0.06f, Back = 0.15f;
    /// <summary>Open, the lid stands up at the front like a windscreen; shut, it covers the seat.</summary>
    public const float HoodOpenDegrees = 78f;
    public const float SlamTime = 0.32f;

    public static AnimatorController SledController { get; } = Build("Sled", SledBody, sled: true);

    public static AnimatorController BeanController { get; } = Build("BeanSled", BeanRig.GesturePivot, sled: false);

    private static Curve Pulse(float length, float peak, float rest = 0f) =>
        new(new Keyframe(0f, rest, 0f, 0f), Keyframe.Smooth(length * 0.3f, rest + peak), new Keyframe(length, rest, 0f, 0f));

    private static AnimatorController Build(string name, string path, bool sled)
    {
        var c = new AnimatorController(name);
        var layer = c.BaseLayer;
        var idle = layer.AddState(Idle, Rest(new Clip(Idle) { Loop = true, Length = 1f }, path, sled));
        layer.DefaultState = idle;
        // The bean's own gestures are asked for by name now and then; here they do nothing.
        if (!sled) foreach (var gesture in BeanClips.Gestures) c.Trigger(gesture);
        foreach (var trigger in Triggers)
        {
            c.Trigger(trigger);
            var clip = Rest(ClipFor(trigger, path, sled), path, sled);
            var state = layer.AddState(trigger, clip);
            layer.FromAny(state).When(trigger).Fade(Into).AllowSelf();
            if (trigger != "Death") state.To(idle).AtExitTime(1f).Fade(Back);
        }
        return c;
    }

    private static Clip ClipFor(string trigger, string path, bool sled)
    {
        float lean = sled ? 1f : 1.6f;
        return trigger switch
        {
            "Left" => new Clip(trigger) { Length = 0.35f }.Rotation(path, z: Pulse(0.35f, 14f * lean)),
            "Left_Big" => new Clip(trigger) { Length = 0.45f }.Rotation(path, z: Pulse(0.45f, 26f * lean)),
            "Right" => new Clip(trigger) { Length = 0.35f }.Rotation(path, z: Pulse(0.35f, -14f * lean)),
            "Right_Big" => new Clip(trigger) { Length = 0.45f }.Rotation(path, z: Pulse(0.45f, -26f * lean)),
            "Jump" => new Clip(trigger) { Length = 0.5f }.Rotation(path, x: Pulse(0.5f, -12f)).Position(path, y: Pulse(0.5f, sled ? 0f : 0.08f)),
            "Jump_Trick01" => Trick(path),
            "Fall" => new Clip(trigger) { Length = 0.4f }.Rotation(path, x: Pulse(0.4f, 8f)),
            "Land" => new Clip(trigger) { Length = 0.3f }.Scale(path, x: Pulse(0.3f, 0.15f, 1f), y: Pulse(0.3f, -0.2f, 1f), z: Pulse(0.3f, 0.1f, 1f)),
            _ => sled ? SlamHood() : Flinch(path),
        };
    }

    /// <summary>A whole turn in the air; at the end the turn drops from 360 to 0, which is the same pose.</summary>
    private static Clip Trick(string path)
    {
        const float length = 0.6f;
        var spin = new Curve(new Keyframe(0f, 0f, 0f, 0f), Keyframe.Smooth(length * 0.5f, 200f), Keyframe.Step(length * 0.95f, 360f), new Keyframe(length, 0f, 0f, 0f));
        return new Clip("Jump_Trick01") { Length = length }.Rotation(path, y: spin);
    }

    private static Clip SlamHood()
    {
        var hood = new Curve(new Keyframe(0f, HoodOpenDegrees, 0f, 0f), new Keyframe(SlamTime, 0f, -700f, 0f), new Keyframe(0.42f, 6f, 0f, 0f), new Keyframe(0.5f, 0f, 0f, 0f), new Keyframe(0.6f, 0f, 0f, 0f));
        return new Clip("Death") { Length = 0.6f }
            .Rotation(SledHood, x: hood)
            .Event(SlamTime, VivedirOvizoAnimationNotifier.LidSlamEvent);
    }

    private static Clip Flinch(string path) => new Clip("Death") { Length = 0.4f }
        .Rotation(path, x: new Curve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.2f, 20f, 0f, 0f), new Keyframe(0.4f, 18f, 0f, 0f)))
        .Position(path, y: new Curve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.3f, -0.2f, 0f, 0f), new Keyframe(0.4f, -0.2f, 0f, 0f)));

    /// <summary>Every clip keys every channel it shares with the others, so one move cut short leaves nothing behind.</summary>
    private static Clip Rest(Clip clip, string path, bool sled)
    {
        var touched = new HashSet<TrackProperty>();
        foreach (var track in clip.Tracks) touched.Add(track.Property);
        float l = clip.Length;
        void Key(TrackProperty p, float v) { if (!touched.Contains(p)) clip.Track(path, p, Curve.Constant(v, l)); }
        Key(TrackProperty.RotationX, 0f);
        Key(TrackProperty.RotationY, 0f);
        Key(TrackProperty.RotationZ, 0f);
        Key(TrackProperty.PositionY, 0f);
        Key(TrackProperty.ScaleX, 1f);
        Key(TrackProperty.ScaleY, 1f);
        Key(TrackProperty.ScaleZ, 1f);
        if (sled && clip.Name != "Death") clip.Track(SledHood, TrackProperty.RotationX, Curve.Constant(HoodOpenDegrees, l));
        return clip;
    }
}
