using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>
/// A bean's own procedural motion, on its root beside the <see cref="BeanRig"/>: it breathes, blinks,
/// looks where it is going or at <see cref="LookTarget"/>, leans into turns, squashes and stretches,
/// bobs along at the speed it moves. One-off moves (cheer, wave, hop, spin, dizzy, slump) are keyed clips
/// in <see cref="BeanClips"/>, played by the <see cref="Engine.Animation.Animator"/> beside it; this composes
/// its own pose on top of theirs. The game moves the root; everything here is read from that movement and
/// the world's clock and random source.
/// </summary>
public sealed partial class BeanAnimator : Component
{
    private BeanRig rig = null!;
    private Vector3 lastPosition;
    private float lastYaw;
    private Vector3 velocity;
    private float yawRate;
    private bool measured;

    /// <summary>A world point the bean turns its eyes and body toward; null to look where it goes.</summary>
    public Vector3? LookTarget { get; set; }

    /// <summary>Drives the walk and run cycle in metres a second; null to use the speed the root really moves at.</summary>
    public float? Speed { get; set; }

    /// <summary>Holds one expression; null lets the mood, a gesture or sadness choose.</summary>
    public BeanExpression? Expression { get; set; }

    /// <summary>While true the bean slumps: head down, arms hanging, a wobbly frown.</summary>
    public bool Sad { get; set; }

    /// <summary>Between a take-off and a landing: arms up, boots tucked.</summary>
    public bool Airborne { get; private set; }

    /// <summary>The root's measured velocity, smoothed.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>The ground speed the walk cycle runs at this frame.</summary>
    public float GaitSpeed => Speed ?? new Vector2(velocity.X, velocity.Z).Length();

    protected override void OnStart()
    {
        rig = GetComponent<BeanRig>() ?? throw new InvalidOperationException($"'{Name}' has a bean animator but no bean rig.");
        breathPhase = World.Random.Range(0f, MathF.Tau);
        swayPhase = World.Random.Range(0f, MathF.Tau);
        ScheduleBlink(first: true);
        ScheduleGlance();
    }

    protected override void OnLateUpdate()
    {
        float dt = Time.Delta;
        Measure(dt);
        if (dt > 0f)
        {
            Breathe(dt);
            Settle(dt);
            Blinking(dt);
            Glancing(dt);
            Walking(dt);
            Gesturing();
            Leaning(dt);
        }
        PoseBody();
        PoseFace(dt);
        PoseLimbs(dt);
    }

    /// <summary>Reads how the root moved and turned since the last frame.</summary>
    private void Measure(float dt)
    {
        var position = Transform.Position;
        var forward = Transform.Forward;
        float yaw = MathF.Atan2(forward.X, forward.Z);
        if (measured && dt > 0f)
        {
            float blend = 1f - MathF.Exp(-dt * VelocitySmoothing);
            velocity = Vector3.Lerp(velocity, (position - lastPosition) / dt, blend);
            float turn = MathF.IEEERemainder(yaw - lastYaw, MathF.Tau) / dt;
            yawRate = Mathf.LerpUnclamped(yawRate, turn, blend);
        }
        measured = true;
        lastPosition = position;
        lastYaw = yaw;
    }

    private static float Approach(float current, float target, float rate, float dt) =>
        Mathf.LerpUnclamped(current, target, 1f - MathF.Exp(-rate * dt));
}
