/*
 * Works the bean's face: which expression shows, where the pupils point, and how the brows and
 * lids sit. Blinking and Glancing keep the random timers, and PoseFace reads what they leave, so
 * they have to run before it to count in the same frame. PoseFace picks an expression and a gaze
 * point, eases the stored values toward them and writes the result to the rig. The slump and
 * velocity it reads, and the body turn it works out, are shared with the rest of the animator.
 */
using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

public sealed partial class BeanAnimator
{
    private const float BlinkLength = 0.16f;
    private const float ShortestBlinkGap = 1.6f;
    private const float LongestBlinkGap = 4.8f;
    private const float DoubleBlinkChance = 0.18f;
    private const float ShortestGlance = 1.2f;
    private const float LongestGlance = 3.6f;
    private const float LookAhead = 3f;
    private const float PupilYawLimit = 30f;
    private const float PupilPitchLimit = 24f;
    private const float PupilRate = 20f;
    private const float BodyTurnLimit = 22f;
    private const float BodyTurnShare = 0.45f;
    private const float BrowRate = 12f;
    private const float LidRate = 14f;
    private const float SadLids = 0.38f;
    private const float HappyLids = 0.14f;

    private float blinkAt;
    /// <summary>
    /// Seconds into the current blink; any negative value means no blink is running.
    /// </summary>
    private float blinkTime = -1f;
    private float glanceAt;
    private Vector2 glance;
    private Vector2 gazeLeft;
    private Vector2 gazeRight;
    private float bodyTurn;
    private float browRaise;
    private float browTilt;
    /// <summary>
    /// The eased lid position without the blink, kept apart so that a blink doesn't disturb the
    /// easing.
    /// </summary>
    private float lidRest;

    /// <summary>How far the lids are closed this frame, 0 open to 1 shut.</summary>
    public float LidClosure { get; private set; }

    /// <summary>The expression showing this frame.</summary>
    public BeanExpression ShownExpression => rig.Expression;

    /// <summary>Blinks now, whatever the random timer says.</summary>
    public void Blink() => blinkTime = 0f;

    private void ScheduleBlink(bool first = false) =>
        blinkAt = (first ? 0f : Time.Time) + World.Random.Range(first ? 0.4f : ShortestBlinkGap, LongestBlinkGap);

    private void ScheduleGlance()
    {
        glanceAt = Time.Time + World.Random.Range(ShortestGlance, LongestGlance);
        // About one glance in three looks straight ahead. The others are offsets at a distance of
        // LookAhead, so the widest, 1.3 to the side at 3 ahead, is about 23 degrees and stays
        // inside the pupil's yaw limit.
        glance = World.Random.Chance(0.35f) ? Vector2.Zero : new Vector2(World.Random.Range(-1.3f, 1.3f), World.Random.Range(-0.45f, 0.6f));
    }

    private void Blinking(float dt)
    {
        if (blinkTime >= 0f)
        {
            blinkTime += dt;
            if (blinkTime >= BlinkLength)
            {
                // The roll is made at the end of every blink, including a second one, so a short
                // run of blinks is possible.
                bool again = World.Random.Chance(DoubleBlinkChance);
                blinkTime = -1f;
                if (again) blinkAt = Time.Time + 0.09f;
                else ScheduleBlink();
            }
        }
        else if (Time.Time >= blinkAt)
        {
            blinkTime = 0f;
        }
    }

    private void Glancing(float dt)
    {
        if (Time.Time >= glanceAt) ScheduleGlance();
    }

    /// <summary>
    /// Rises evenly to shut at half time and falls back: 0.04 seconds in gives 0.5, 0.08 gives 1
    /// and 0.12 gives 0.5 again.
    /// </summary>
    private float BlinkClosure => blinkTime < 0f ? 0f : 1f - MathF.Abs(2f * blinkTime / BlinkLength - 1f);

    private BeanExpression ChooseExpression()
    {
        // The first match wins: an expression set from outside, then a gesture's, then worry once
        // the slump passes half, and last the look's own mood.
        if (Expression is { } held) return held;
        if (GestureExpression is { } gesture) return gesture;
        if (slump > 0.5f) return BeanExpression.Worried;
        return rig.Look.Mood;
    }

    /// <summary>Where the bean wants to look: its target, the way it is going, or a idle glance about.</summary>
    private Vector3 GazePoint()
    {
        if (LookTarget is { } target) return target;
        var head = rig.Head.Transform.Position;
        var ground = new Vector3(velocity.X, 0, velocity.Z);
        // The length is squared, so 0.25 means a ground speed above 0.5. Height is left out of it,
        // so a hop on the spot doesn't count as going somewhere.
        if (ground.LengthSquared() > 0.25f) return head + Vector3.Normalize(ground) * LookAhead + new Vector3(0, -0.3f, 0);
        var local = new Vector3(glance.X, glance.Y - slump * 1.2f, LookAhead);
        return head + Vector3.Transform(local, Transform.Rotation);
    }

    private void PoseFace(float dt)
    {
        var expression = ChooseExpression();
        if (expression != rig.Expression) rig.ShowExpression(expression);

        var gazePoint = GazePoint();
        var toward = Vector3.Transform(gazePoint - rig.Head.Transform.Position, Quaternion.Inverse(Transform.Rotation));
        // The floor of 0.05 keeps the forward part positive, so a point behind the bean gives a
        // yaw within 90 degrees to its side.
        float yaw = float.RadiansToDegrees(MathF.Atan2(toward.X, MathF.Max(toward.Z, 0.05f)));
        // The body takes part of the turn: a yaw of 40 asks for 18 degrees, while 60 would ask for
        // 27 and is held at 22.
        bodyTurn = Approach(bodyTurn, Math.Clamp(yaw * BodyTurnShare, -BodyTurnLimit, BodyTurnLimit), 6f, dt);
        gazeLeft = Gaze(rig.EyeLeft, rig.PupilLeft, gazePoint, gazeLeft, dt);
        gazeRight = Gaze(rig.EyeRight, rig.PupilRight, gazePoint, gazeRight, dt);

        var (raise, tilt, lids) = expression switch
        {
            BeanExpression.Grin => (0.012f, 0f, HappyLids),
            BeanExpression.Oh => (0.024f, 4f, 0f),
            BeanExpression.Worried => (0.006f, 16f, 0.12f),
            _ => (0f, 0f, 0f),
        };
        // Slump adds to the expression's lids, so a grin at full slump reaches 0.52. The model's
        // resting lids act as a minimum, except for Oh, whose eyes stay wide.
        lids = MathF.Max(lids + slump * SadLids, expression == BeanExpression.Oh ? 0f : rig.Model.LidRest);
        browRaise = Approach(browRaise, raise, BrowRate, dt);
        browTilt = Approach(browTilt, tilt + slump * 8f, BrowRate, dt);
        lidRest = Approach(lidRest, Mathf.Clamp01(lids), LidRate, dt);
        // Taking the larger of the two means a blink can only close the lids further, and it isn't
        // slowed by the easing.
        LidClosure = MathF.Max(lidRest, BlinkClosure);

        PoseBrow(rig.BrowLeft.Transform, rig.Model.BrowLeftPose, browTilt);
        // The tilt is negated so that the two brows mirror each other.
        PoseBrow(rig.BrowRight.Transform, rig.Model.BrowRightPose, -browTilt);
        PoseLid(rig.LidLeft);
        PoseLid(rig.LidRight);
    }

    /// <summary>Turns a pupil over its eyeball toward the point, within what an eye can do.</summary>
    private Vector2 Gaze(Engine.Scenes.SceneObject eye, Engine.Scenes.SceneObject pupil, Vector3 point, Vector2 current, float dt)
    {
        var local = Vector3.Transform(point - eye.Transform.Position, Quaternion.Inverse(eye.Transform.Rotation));
        float yaw = float.RadiansToDegrees(MathF.Atan2(local.X, MathF.Max(local.Z, 0.05f)));
        // A point above the eye gives a negative pitch.
        float pitch = -float.RadiansToDegrees(MathF.Atan2(local.Y, new Vector2(local.X, local.Z).Length()));
        var wanted = new Vector2(Math.Clamp(yaw, -PupilYawLimit, PupilYawLimit), Math.Clamp(pitch, -PupilPitchLimit, PupilPitchLimit));
        // The exponential makes the easing independent of frame rate: at 60 frames a second the
        // pupil covers about 28 percent of the remaining way each frame. With no time passed, it
        // stays put.
        var gaze = dt > 0f ? Vector2.Lerp(current, wanted, 1f - MathF.Exp(-PupilRate * dt)) : current;
        pupil.Transform.LocalRotation = Rotation.Euler(gaze.Y, gaze.X, 0);
        return gaze;
    }

    private void PoseBrow(Engine.Scenes.Transform brow, Pose rest, float tilt)
    {
        brow.LocalPosition = rest.Position + Vector3.Transform(new Vector3(0, browRaise, 0), rest.Rotation);
        // The tilt is applied first and the rest rotation after it, so the brow tilts about its
        // own axis however it is set on the face.
        brow.LocalRotation = Quaternion.Concatenate(Rotation.Euler(0, 0, tilt), rest.Rotation);
    }

    /// <summary>A lid swings down over the front of its eye: shut faces forward, open is folded away behind.</summary>
    private void PoseLid(Engine.Scenes.SceneObject lid)
    {
        // Shut gives 0 degrees, half shut -90 and open -180.
        lid.Transform.LocalRotation = Rotation.Euler(-180f * (1f - LidClosure), 0, 0);
        if (lid.GetComponent<Engine.Rendering.MeshRenderer>() is { } renderer) renderer.Visible = LidClosure > 0.02f;
    }
}
