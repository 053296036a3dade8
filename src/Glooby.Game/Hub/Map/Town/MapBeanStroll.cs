/*
 * Walks a bean at random around the spot where it started, alternating between a timed pause and a
 * straight walk to a target. OnStart takes the local position as home and seeds the dice; each
 * OnUpdate then either counts the pause down or moves one step. The two modes hand over through
 * pause and target.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// Keeps a town bean busy: it potters a few steps about its spot, stops to look around, bobs as it walks
/// and turns to face where it goes.
/// </summary>
public sealed class MapBeanStroll : Component
{
    public int seed;
    public float radius = 1.3f;
    public float speed = 0.9f;

    private GameRandom random = new(1);
    private Vector3 home;
    private Vector3 target;
    private float pause;
    private float walkClock;

    private const float TurnRate = 6f;
    private const float BobHeight = 0.06f;
    private const float StepRate = 9f;

    protected override void OnStart()
    {
        random = new GameRandom(seed);
        home = Transform.LocalPosition;
        target = home;
        pause = random.Range(0.2f, 2.5f);
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        // Last frame's bob is taken off first, so it neither builds up nor counts towards the
        // distance.
        var at = Transform.LocalPosition with { Y = home.Y };
        var toTarget = target - at;
        if (pause > 0)
        {
            pause -= dt;
            Transform.LocalPosition = at;
            if (pause <= 0) target = home + new Vector3(random.Range(-radius, radius), 0, random.Range(-radius, radius));
            return;
        }
        float distance = toTarget.Length();
        if (distance < 0.05f)
        {
            pause = random.Range(1.2f, 4f);
            return;
        }
        // The step is capped at the remaining distance, so the bean cannot overshoot; the arrival
        // check above keeps the divisor at 0.05 or more.
        var step = toTarget / distance * MathF.Min(distance, speed * dt);
        walkClock += dt * StepRate;
        Transform.LocalPosition = at + step + new Vector3(0, MathF.Abs(MathF.Sin(walkClock)) * BobHeight, 0);
        float yaw = MathF.Atan2(toTarget.X, toTarget.Z) * 180f / MathF.PI;
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Rotation.Euler(0, yaw, 0), Math.Clamp(dt * TurnRate, 0, 1));
    }
}
