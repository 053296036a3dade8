using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

public sealed partial class BeanAnimator
{
    private const float ArmRest = 14f;
    private const float ArmSwing = 26f;
    private const float RunArmSwing = 46f;
    private const float AirRaise = 70f;
    private const float ArmRate = 16f;
    private const float SproutStiffness = 90f;
    private const float SproutDamping = 5f;
    private const float SproutKick = 160f;
    private const float SproutLimit = 40f;

    private Vector2 armLeft;
    private Vector2 armRight;
    private float armFling;
    private Vector2 sprout;
    private Vector2 sproutSpeed;
    private float swayPhase;

    private void PoseLimbs(float dt)
    {
        float cycle = MathF.Sin(gaitPhase);
        armFling = Approach(armFling, 0f, 2.5f, dt);
        armLeft = PoseArm(rig.ArmLeft.Transform, armLeft, right: false, cycle, dt);
        armRight = PoseArm(rig.ArmRight.Transform, armRight, right: true, -cycle, dt);
        PoseBoot(rig.BootLeft.Transform, rig.Model.BootLeft, gaitPhase);
        PoseBoot(rig.BootRight.Transform, rig.Model.BootRight, gaitPhase + MathF.PI);
        swayPhase = (swayPhase + dt * 1.7f) % MathF.Tau;
        rig.Sprout.Transform.LocalRotation = Rotation.Euler(sprout.Y, 0, sprout.X);
    }

    /// <summary>Arms swing against the boots, fly up in the air, hang when sad, and add what a keyed move asks.</summary>
    private Vector2 PoseArm(Engine.Scenes.Transform arm, Vector2 current, bool right, float swingCycle, float dt)
    {
        float swing = swingCycle * Mathf.Lerp(ArmSwing, RunArmSwing, run) * gait;
        float raise = ArmRest + MathF.Sin(breathPhase) * 2f + (Airborne ? AirRaise : 0f) + armFling * 80f;
        swing -= slump * 14f;
        raise -= slump * 8f;
        var wanted = WithGesture(new Vector2(swing, raise), right);
        var pose = dt > 0f ? Vector2.Lerp(current, wanted, 1f - MathF.Exp(-ArmRate * dt)) : current;
        // Raising turns the hand outward: about +z for the right arm, -z for the left.
        arm.LocalRotation = Rotation.Euler(pose.X, 0, right ? pose.Y : -pose.Y);
        return pose;
    }

    /// <summary>A boot steps forward and lifts on its half of the cycle, tucks up in the air, and hops and turns with the pivot.</summary>
    private void PoseBoot(Engine.Scenes.Transform boot, Vector3 rest, float phase)
    {
        float stride = Mathf.Lerp(Stride, RunStride, run) * gait;
        float lift = MathF.Max(0f, MathF.Cos(phase)) * StepLift * gait * (1f + run * 0.6f);
        var offset = new Vector3(0, lift, MathF.Sin(phase) * stride);
        float pitch = -MathF.Sin(phase) * 14f * gait;
        if (Airborne)
        {
            offset += new Vector3(0, 0.03f, -0.02f);
            pitch += 18f;
        }
        (boot.LocalPosition, boot.LocalRotation) = OnPivot(rest + offset, Rotation.Euler(pitch, 0, 0), turnOnly: true);
    }

    /// <summary>The sprout trails behind leans and bounces, springing back with a wobble.</summary>
    private void SproutSpring(float h)
    {
        var target = new Vector2(-leanRoll * 1.3f + MathF.Sin(swayPhase) * 4f, -leanPitch * 1.2f + squashSpeed * 6f);
        var accel = (target - sprout) * SproutStiffness - sproutSpeed * SproutDamping;
        sproutSpeed += accel * h;
        sprout = Vector2.Clamp(sprout + sproutSpeed * h, new Vector2(-SproutLimit), new Vector2(SproutLimit));
    }
}
