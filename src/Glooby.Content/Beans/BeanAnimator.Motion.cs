/*
 * Turns the root's measured velocity, turn rate and flight flag into the body's squash, lean, bob
 * and scale. On each late update with time elapsed, the spring, gait and lean values are advanced,
 * then PoseBody writes them to the rig's body, even when no time has passed. Landing and take-off
 * only displace the springs, and later frames work that off. The gait phase and the gait, run and
 * slump weights also drive the arms and boots.
 */
using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

public sealed partial class BeanAnimator
{
    private const float VelocitySmoothing = 12f;
    private const float BreathPeriod = 3.2f;
    private const float BreathDepth = 0.018f;
    private const float SquashStiffness = 260f;
    private const float SquashDamping = 11f;
    private const float SquashLimit = 0.42f;
    private const float LandSquash = 0.24f;
    private const float TakeOffStretch = 0.2f;
    private const float AirStretch = 0.05f;
    private const float SpringStep = 1f / 120f;
    private const float WalkSpeed = 1.6f;
    private const float RunSpeed = 4.5f;
    private const float StepsPerMetre = 2.6f;
    private const float MostStepsPerSecond = 8.5f;
    private const float BobHeight = 0.035f;
    private const float RunBobHeight = 0.06f;
    private const float Stride = 0.09f;
    private const float RunStride = 0.14f;
    private const float StepLift = 0.06f;
    private const float TurnLeanPerRadian = 7f;
    private const float StrafeLeanPerMetre = 5f;
    private const float ForwardLeanPerMetre = 3.2f;
    private const float MostLean = 20f;
    private const float LeanRate = 8f;

    private float breathPhase;
    private float breath;
    private float squash;
    private float squashSpeed;
    private float gaitPhase;
    private float gait;
    private float run;
    private float leanRoll;
    private float leanPitch;
    private float slump;

    /// <summary>Positive while stretched, negative while squashed, 0 at rest.</summary>
    public float Squash => squash;

    /// <summary>How much of the walk cycle shows, 0 standing to 1 walking.</summary>
    public float Gait => gait;

    /// <summary>Feet down: a squash that wobbles back, stronger for a harder landing.</summary>
    public void Land(float strength = 1f)
    {
        Airborne = false;
        // Min keeps a deeper squash already under way. Strength 1 gives -0.24; strength 2 gives
        // -0.48, which Settle then limits to -0.42.
        squash = MathF.Min(squash, -LandSquash * Math.Clamp(strength, 0f, 2f));
        squashSpeed = 0f;
        sproutSpeed += new Vector2(0, -SproutKick * strength);
    }

    /// <summary>Feet up: a tall stretch that eases back while the bean flies.</summary>
    public void TakeOff(float strength = 1f)
    {
        Airborne = true;
        squash = MathF.Max(squash, TakeOffStretch * Math.Clamp(strength, 0f, 2f));
        squashSpeed = 0f;
        sproutSpeed += new Vector2(0, SproutKick * strength * 0.5f);
    }

    /// <summary>A jump the game carries out: the stretch of a take-off with the arms flung up.</summary>
    public void Jump(float strength = 1f)
    {
        TakeOff(strength);
        // PoseLimbs decays this toward 0, so the extra arm raise fades over the following frames.
        armFling = 1f;
    }

    private void Breathe(float dt) => breathPhase = (breathPhase + dt * MathF.Tau / BreathPeriod) % MathF.Tau;

    /// <summary>The squash spring, stepped finely so a long frame never makes it ring out.</summary>
    private void Settle(float dt)
    {
        float rest = Airborne ? AirStretch : 0f;
        // A 0.02 s frame runs as two steps of 1/120 s and a last one of about 0.0033 s.
        for (float left = dt; left > 0f; left -= SpringStep)
        {
            float h = MathF.Min(left, SpringStep);
            // Speed is updated before position, which keeps the spring stable. The damping is well
            // below critical, so the squash overshoots its rest a few times.
            squashSpeed += (-SquashStiffness * (squash - rest) - SquashDamping * squashSpeed) * h;
            squash = Math.Clamp(squash + squashSpeed * h, -SquashLimit, SquashLimit);
            // Shares the step because the sprout's target reads the squashSpeed just computed.
            SproutSpring(h);
        }
        breath = MathF.Sin(breathPhase) * BreathDepth;
    }

    private void Walking(float dt)
    {
        float speed = Airborne ? 0f : GaitSpeed;
        // The cap takes hold at about 3.3 m/s; beyond that the cadence stays at 8.5 steps a
        // second.
        float steps = MathF.Min(speed * StepsPerMetre, MostStepsPerSecond);
        // Each step is half a cycle (pi), since the two boots run half a cycle apart.
        gaitPhase = (gaitPhase + dt * steps * MathF.PI) % MathF.Tau;
        gait = Approach(gait, Mathf.Clamp01(speed / WalkSpeed), 10f, dt);
        run = Approach(run, Mathf.InverseLerp(WalkSpeed, RunSpeed, speed), 6f, dt);
        slump = Approach(slump, Sad ? 1f : 0f, 5f, dt);
    }

    /// <summary>Leans into a turn (toward its inside), toward a sidestep, and forward with speed.</summary>
    private void Leaning(float dt)
    {
        // World velocity in the root's own frame: X is sidestep, Z is forward.
        var local = Vector3.Transform(velocity, System.Numerics.Quaternion.Inverse(Transform.Rotation));
        float ground = new Vector2(local.X, local.Z).Length();
        // Turn lean scales with ground speed, so turning on the spot adds none; 2 m/s at 1 rad/s
        // gives 14 degrees.
        float roll = -(ground * yawRate * TurnLeanPerRadian + local.X * StrafeLeanPerMetre);
        float pitch = MathF.Max(local.Z, 0f) * ForwardLeanPerMetre;
        leanRoll = Approach(leanRoll, Math.Clamp(roll, -MostLean, MostLean), LeanRate, dt);
        leanPitch = Approach(leanPitch, Math.Clamp(pitch, -MostLean, MostLean), LeanRate, dt);
    }

    private void PoseBody()
    {
        float cycle = MathF.Sin(gaitPhase);
        // The absolute cosine peaks twice a cycle, once as each boot reaches the top of its lift.
        float bob = MathF.Abs(MathF.Cos(gaitPhase)) * Mathf.Lerp(BobHeight, RunBobHeight, run) * gait;
        float yaw = bodyTurn + cycle * 4f * gait;
        float roll = leanRoll + cycle * 2.5f * gait + MathF.Sin(swayPhase) * 1.2f * (1f - gait);
        float pitch = leanPitch + slump * 11f + run * 6f;
        var body = rig.Body.Transform;
        (body.LocalPosition, body.LocalRotation) = OnPivot(new Vector3(0, BeanModel.BodyLift + bob - slump * 0.02f, 0), Rotation.Euler(pitch, yaw, roll), turnOnly: false);
        float tall = 1f + squash + breath * (1f - gait) - slump * 0.05f;
        // Width offsets height to keep the volume: tall 0.64 gives wide 1.25. The 0.3 floor keeps
        // the root and division valid.
        float wide = 1f / MathF.Sqrt(MathF.Max(tall, 0.3f));
        body.LocalScale = new Vector3(wide, tall, wide);
    }
}
