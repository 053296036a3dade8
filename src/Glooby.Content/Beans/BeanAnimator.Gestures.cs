using System.Numerics;
using Glooby.Engine.Animation;

namespace Glooby.Content.Beans;

public sealed partial class BeanAnimator : IAnimationEventReceiver
{
    private const float CrouchSquash = -0.08f;
    private const float InPlaceLanding = 0.7f;
    private const float HopSoundVolume = 0.6f;
    private const float MostArmRaise = 170f;

    private static readonly int IdleHash = Animator.StringToHash(BeanClips.Idle);

    private Animator? clips;
    private BeanExpression? gestureExpression;

    /// <summary>The keyed moves' offsets for each arm: (forward swing, outward raise) in degrees, written by the clips.</summary>
    internal Vector2 GestureArmLeft { get; set; }
    internal Vector2 GestureArmRight { get; set; }

    private Animator? Clips => clips ??= GetComponent<Animator>();

    /// <summary>Arms up, two happy hops and a big grin.</summary>
    public void Cheer() => Perform(BeanClips.Cheer);

    /// <summary>A wave with the right arm.</summary>
    public void Wave() => Perform(BeanClips.Wave);

    /// <summary>A little hop on the spot: crouch, stretch up, drop and squash. The root stays where it is.</summary>
    public void Hop() => Perform(BeanClips.Hop);

    /// <summary>A hop with a whole happy turn in the air.</summary>
    public void Spin() => Perform(BeanClips.Spin);

    /// <summary>A woozy wobble, as after a tumble.</summary>
    public void Dizzy() => Perform(BeanClips.Dizzy);

    /// <summary>One sad sigh: sinks, droops and picks itself up. <see cref="Sad"/> holds a slump for as long as it is set.</summary>
    public void Slump() => Perform(BeanClips.Slump);

    /// <summary>True while a keyed move is asked for, playing, or blending back to idle.</summary>
    public bool IsGesturing
    {
        get
        {
            if (Clips is not { } a) return false;
            if (a.GetCurrentState(0).ShortNameHash != IdleHash || a.IsInTransition(0)) return true;
            foreach (var gesture in BeanClips.Gestures)
                if (a.IsTriggerSet(gesture)) return true;
            return false;
        }
    }

    private BeanExpression? GestureExpression => gestureExpression;

    /// <summary>A limp bean (the ragdoll switches this animator off) does no moves, so starting one does nothing.</summary>
    private void Perform(string gesture)
    {
        if (!IsActiveAndEnabled || Clips is not { } a) return;
        a.SetTrigger(gesture);
    }

    protected override void OnDisable()
    {
        gestureExpression = null;
        if (Clips is not { } a) return;
        foreach (var gesture in BeanClips.Gestures) a.ResetTrigger(gesture);
        a.Play(BeanClips.Idle, 0, 0f);
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case BeanClips.CrouchEvent:
                squash = MathF.Min(squash, CrouchSquash);
                break;
            case BeanClips.JumpEvent:
                TakeOffInPlace();
                World.Audio.Play(BeanClips.JumpEvent, HopSoundVolume);
                break;
            case BeanClips.LandEvent:
                Land(InPlaceLanding);
                World.Audio.Play(BeanClips.LandEvent, HopSoundVolume);
                break;
            case BeanClips.ExpressEvent:
                gestureExpression = Enum.TryParse<BeanExpression>(e.Text, out var shown) ? shown : null;
                break;
        }
    }

    /// <summary>Lets go of a move's expression once the bean is back at idle.</summary>
    private void Gesturing()
    {
        if (gestureExpression is not null && Clips is { } a && a.GetCurrentState(0).ShortNameHash == IdleHash) gestureExpression = null;
    }

    /// <summary>The stretch of a take-off without leaving the ground for the game's rules.</summary>
    private void TakeOffInPlace()
    {
        squash = MathF.Max(squash, TakeOffStretch * 0.8f);
        squashSpeed = 0f;
        armFling = MathF.Max(armFling, 0.6f);
    }

    /// <summary>Where a keyed move wants the arm on top of the procedural (swing, raise).</summary>
    private Vector2 WithGesture(Vector2 procedural, bool right)
    {
        var offset = right ? GestureArmRight : GestureArmLeft;
        return new Vector2(procedural.X + offset.X, MathF.Min(procedural.Y + offset.Y, MostArmRaise));
    }

    /// <summary>A procedural local pose carried by the gesture pivot, as if the part hung from it.</summary>
    private (Vector3 Position, Quaternion Rotation) OnPivot(Vector3 position, Quaternion rotation, bool turnOnly)
    {
        var pivot = rig.Gesture.Transform;
        var turn = pivot.LocalRotation;
        var lift = pivot.LocalPosition;
        if (turnOnly)
        {
            // Boots stay flat on the ground: they follow a spin and a hop, never a tilt or a sink.
            var forward = Vector3.Transform(Vector3.UnitZ, turn);
            turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
            lift.Y = MathF.Max(lift.Y, 0f);
        }
        return (lift + Vector3.Transform(position, turn), Quaternion.Concatenate(rotation, turn));
    }
}
