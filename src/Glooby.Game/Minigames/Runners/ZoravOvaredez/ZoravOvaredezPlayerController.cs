/*
 * Moves a body through one bounce step per UpdateMovement call. The step adds jump and gravity to
 * the given movement, then CorrectVerticalVelocity looks for ground along the way and, on a hit,
 * shortens the move, clears both forces and sets triggeredJump. That flag makes the same step
 * bounce and start rising. The forces and the fall timer last from step to step, so the order
 * within a step matters.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// A plainer bounce controller kept beside the real one: it hops and falls and lands, with no turning,
/// wall slides or flights. Nothing in the round drives it; a scene may carry it.
/// </summary>
public sealed class ZoravOvaredezPlayerController : Component
{
    public ZoravOvaredezManager? minigame;
    public float currentDownForce, currentJumpForce;
    public float gravityStrength = 3f;
    public float bounceStrength = 3f;
    public float gravityAcceleration = 1.05f;
    public float maxDownForce;
    public Vector3 movementDirection, currentPosition, worldMovement;
    public int groundCollisionMask;
    public Collider? playerCollider;
    public Rigidbody? playerRigidbody;
    public float colliderHeight;
    public float leanSpeed;
    public SceneObject? hopperAnimator, characterAnimator;
    public bool allowUpdate;
    /// <summary>
    /// Leaves out the jump force along with gravity; a landing still bounces.
    /// </summary>
    public bool ignoreGravity;
    public float lean;
    public float timeSpentFalling;
    public SceneObject? speedEffect;
    public float speedEffectTimeThreshold = 1f;
    public bool triggeredJump;

    public event Action<string>? AnimatorTrigger;

    protected override void OnTriggerEnter(Collider other) => minigame?.HandlePlayerTriggerEnter(other);

    public void UpdateMovement(Vector3 world)
    {
        // Cleared before the early return, so a landing from an earlier step cannot linger while
        // updates are off.
        triggeredJump = false;
        if (!allowUpdate || playerRigidbody is null) return;
        movementDirection = world;
        currentPosition = playerRigidbody.Position;
        if (!ignoreGravity)
        {
            ApplyJumpForce();
            ApplyGravity();
        }
        movementDirection = CorrectVerticalVelocity(movementDirection);
        if (triggeredJump)
        {
            // Bounce refuses while a jump force is left, so it relies on the landing having set
            // that to 0.
            Bounce();
            ApplyJumpForce();
            AnimatorTrigger?.Invoke("Bounce");
        }
        // Rising merely pauses the timer; a landing sets it back to 0.
        if (movementDirection.Y < 0f) timeSpentFalling += Time.StepDelta;
        speedEffect?.SetActive(timeSpentFalling >= speedEffectTimeThreshold);
        var p = playerRigidbody.Position;
        // The height is held at 0 or above, even where the ray finds no ground.
        playerRigidbody.MovePosition(new Vector3(p.X + movementDirection.X, MathF.Max(p.Y + movementDirection.Y, 0f), p.Z + movementDirection.Z));
    }

    public void ApplyJumpForce()
    {
        movementDirection += Transform.Up * currentJumpForce * Time.StepDelta;
        currentJumpForce -= gravityStrength * Time.StepDelta;
    }

    public void ApplyGravity()
    {
        // The last decay of a jump can overshoot below 0, and would push down on top of gravity in
        // the next step.
        if (currentJumpForce < 0f) currentJumpForce = 0f;
        // Growth compounds: with strength 3, acceleration 1.05 and a step of 0.02, a fall starts
        // at 3.15 and goes on to about 3.37, until maxDownForce stops it.
        currentDownForce = MathF.Min(gravityAcceleration * MathF.Max(gravityStrength, currentDownForce + gravityStrength * Time.StepDelta), maxDownForce);
        movementDirection -= Transform.Up * currentDownForce * Time.StepDelta;
    }

    public Vector3 CorrectVerticalVelocity(Vector3 v)
    {
        if (playerCollider is null) return v;
        var centre = playerCollider.Bounds.Center;
        var from = centre + Transform.Up * colliderHeight / 2f;
        var lower = centre - Transform.Up * colliderHeight / 2f;
        // The ray runs from the head to where the feet would end up, so it also finds ground
        // already inside the body. With centre 1, height 1 and a move of -0.2 it goes from 1.5 to
        // 0.3; ground at 0.4 turns the move into -0.1.
        var path = lower + v - from;
        if (path.Length() <= 0f || !PhysicsSystem.For(World).Raycast(from, path, out var hit, path.Length(), groundCollisionMask, QueryTriggers.Ignore)) return v;
        currentDownForce = currentJumpForce = 0f;
        triggeredJump = true;
        hit.Collider.GetComponent<ZoravOvaredezNotifier>()?.InvokePlayerCollisionEvent();
        // Has to read the timer before the next line clears it.
        if (timeSpentFalling >= speedEffectTimeThreshold) minigame?.SpawnParticleSystemAtLocation("PFX_SpeedLanding", hit.Point);
        timeSpentFalling = 0f;
        return hit.Point - lower;
    }

    public void Bounce()
    {
        if (currentJumpForce > 0f) return;
        currentDownForce = 0f;
        currentJumpForce = MathF.Max(currentJumpForce, bounceStrength);
    }

    public void SetLean(ZoravOvaredezPlayer.LeanDirection direction)
    {
        float target = direction switch { ZoravOvaredezPlayer.LeanDirection.Right => 1f, ZoravOvaredezPlayer.LeanDirection.Left => -1f, _ => 0f };
        // With leanSpeed at 0 the lean does not move.
        lean = Mathf.MoveTowards(lean, target, Time.Delta * leanSpeed);
    }

    /// <summary>
    /// Reads the forces without changing them and takes no account of ground in the way.
    /// </summary>
    public float PredictVerticalPosition()
    {
        float dt = Time.StepDelta;
        float y = playerRigidbody?.Position.Y ?? Transform.Position.Y;
        return y + currentJumpForce * dt - dt * MathF.Min(maxDownForce, MathF.Max(gravityStrength, currentDownForce + gravityStrength * dt));
    }
}
