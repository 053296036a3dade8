/*
 * Builds a controller of three states whose clips move the child named "Spin", so the animator
 * must sit on that child's parent; the unlock clip also raises two events, timed by the constants.
 */
using Glooby.Engine.Animation;
using Glooby.Game.Hub.Screens.Trophies;

namespace Glooby.Content.Screens.Trophies;

/// <summary>A trophy's motions: a hopeful wobble while it waits, and the unlock: a rise, two spins, the new metal mid-air, a landing.</summary>
public static class TrophyClips
{
    /// <summary>
    /// Seconds into the unlock when the first full turn ends and the rise and swelling peak; the
    /// Refresh event shares this moment.
    /// </summary>
    public const float RefreshAt = 0.55f;
    /// <summary>
    /// The second turn ends 0.2 seconds before this, at 1.05, so it must stay more than 0.2 above
    /// RefreshAt to keep the keys in order.
    /// </summary>
    public const float UnlockSeconds = 1.25f;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Trophy");
        var layer = c.BaseLayer;
        // Holds tilt at 0 and scale at 1, so a wobble cut short does not leave the trophy askew.
        layer.DefaultState = layer.AddState("Idle", new Clip("Idle").Rotation("Spin", z: Curve.Constant(0, 0.1f)).UniformScale("Spin", Curve.Constant(1, 0.1f)));
        layer.AddState(TrophyObject.AnticipationState, new Clip(TrophyObject.AnticipationState) { Loop = true }
            .Rotation("Spin", z: new Curve(Keyframe.Smooth(0, 0), Keyframe.Smooth(0.15f, 6), Keyframe.Smooth(0.3f, -6), Keyframe.Smooth(0.45f, 4), Keyframe.Smooth(0.6f, 0), Keyframe.Smooth(1.4f, 0)))
            .UniformScale("Spin", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(0.3f, 1.06f), Keyframe.Smooth(0.6f, 1), Keyframe.Smooth(1.4f, 1))));
        layer.AddState(TrophyObject.UnlockState, new Clip(TrophyObject.UnlockState)
            .Rotation("Spin", y: new Curve(Keyframe.Smooth(0, 0), Keyframe.Smooth(RefreshAt, 360), Keyframe.Smooth(UnlockSeconds - 0.2f, 720), Keyframe.Smooth(UnlockSeconds, 720)), z: Curve.Constant(0, 0.1f))
            .Position("Spin", y: new Curve(Keyframe.Smooth(0, 0), Keyframe.Smooth(RefreshAt, 0.35f), Keyframe.Smooth(UnlockSeconds - 0.2f, 0), Keyframe.Smooth(UnlockSeconds, 0)))
            .UniformScale("Spin", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(RefreshAt, 1.2f), Keyframe.Smooth(UnlockSeconds - 0.15f, 0.92f), Keyframe.Smooth(UnlockSeconds, 1)))
            .Event(RefreshAt, "Refresh")
            .Event(UnlockSeconds, "UnlockComplete"));
        return c;
    }
}
