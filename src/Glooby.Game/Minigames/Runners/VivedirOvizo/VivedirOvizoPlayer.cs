/*
 * Finds the ground under a rider by casting straight down, works out a falling height limited by
 * it, and plays a squash and stretch on landing. IsGrounded drives the bounce: it starts Bounce
 * only when the stored isGrounded flag turns from false to true, so asking the question also
 * changes state. Bounce runs BounceCoroutine, which waits for three LerpScaleCoroutine runs in
 * turn.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A little bouncing rider that keeps to the ground below it and squashes on landing; no round uses it.</summary>
public sealed class VivedirOvizoPlayer : Component
{
    public const float GroundedTolerance = 0.1f;
    public const float NoGround = -999f;

    public float downForce = 3f;
    public float landingBounceDuration = 0.25f;
    public Transform? location;
    public Routine? activeBounceRoutine;
    public bool isGrounded;

    private RaycastHit[] Hits() => PhysicsSystem.For(World).RaycastAll((location ?? Transform).Position, -Vector3.UnitY, 1000f);

    /// <summary>
    /// Uses the height of the hit object's transform, not of the hit point, and the highest one
    /// wins.
    /// </summary>
    public float GetGroundHeight()
    {
        float best = NoGround;
        bool any = false;
        foreach (var hit in Hits())
        {
            float y = hit.Transform.Position.Y;
            if (!any || y > best) best = y;
            any = true;
        }
        return any ? best : NoGround;
    }

    /// <summary>
    /// Only returns the height and moves nothing: from 2, with a delta of 0.1 and downForce 3, it
    /// gives 1.7, or 1.9 if the ground is there.
    /// </summary>
    public float GroundY() => MathF.Max(Transform.Position.Y - Time.Delta * downForce, GetGroundHeight());

    public bool IsGrounded()
    {
        bool grounded = MathF.Abs(GetGroundHeight() - Transform.Position.Y) <= GroundedTolerance;
        if (grounded && !isGrounded) Bounce();
        isGrounded = grounded;
        return grounded;
    }

    public void Bounce()
    {
        // A bounce begun during another would take a squashed scale as its resting scale.
        if (activeBounceRoutine is { IsDone: false }) return;
        activeBounceRoutine = StartRoutine(BounceCoroutine());
    }

    public IEnumerator<object?> BounceCoroutine()
    {
        var s = Transform.LocalScale;
        yield return StartRoutine(LerpScaleCoroutine(new Vector3(1.5f * s.X, 0.5f * s.Y, s.Z), 0.4f * landingBounceDuration));
        yield return StartRoutine(LerpScaleCoroutine(new Vector3(0.5f * s.X, 1.5f * s.Y, s.Z), 0.3f * landingBounceDuration));
        yield return StartRoutine(LerpScaleCoroutine(s, 0.3f * landingBounceDuration));
        activeBounceRoutine = null;
    }

    public IEnumerator<object?> LerpScaleCoroutine(Vector3 targetScale, float duration)
    {
        var from = Transform.LocalScale;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            Transform.LocalScale = Vector3.Lerp(from, targetScale, elapsed / duration);
            elapsed += Time.Delta;
            yield return null;
        }
        // The last blend stops short of the target, and a zero duration skips the loop, so the
        // exact scale is set here.
        Transform.LocalScale = targetScale;
    }
}
