/*
 * Splits each pull between two callbacks: UpdateObstacle counts down the time and raises
 * addForceToPlayer, and OnStep spends that flag by changing the body's velocity. Init supplies the
 * body and starts the pulling; OnReset drops both.
 */
using System.Numerics;
using Glooby.Engine.Physics;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>A black hole: while the bean is in its pull zone, every half second it stops the bean and sends it at the centre.</summary>
public sealed class BlackHoleObstacle : SpaceObstacle
{
    public enum BlackHoleState
    {
        Idle = 0,
        Pulling = 1,
    }

    public SphereCollider? sphereTrigger;
    public SphereCollider? sphereCollider;
    public float forceToAdd = 5f;
    public float secondsBetweenAddingForce = 0.5f;
    public Rigidbody? playerRigidbody;
    public BlackHoleState blackHoleState;
    public float addForceTimeTracker;
    public bool addForceToPlayer;

    public void Init(Rigidbody body)
    {
        playerRigidbody = body;
        blackHoleState = BlackHoleState.Pulling;
        // Zero makes the first pull due on the next update, with no initial wait.
        addForceTimeTracker = 0f;
    }

    public void SetBlackHoleState(BlackHoleState state) => blackHoleState = state;

    public override void OnReset()
    {
        base.OnReset();
        playerRigidbody = null;
        blackHoleState = BlackHoleState.Idle;
        addForceTimeTracker = 0f;
        // Cancels a pull that was raised but not yet applied, so it can't carry over into the next
        // use.
        addForceToPlayer = false;
        if (sphereCollider is not null) sphereCollider.Enabled = true;
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        if (blackHoleState == BlackHoleState.Pulling)
        {
            addForceTimeTracker -= Time.Delta;
            if (addForceTimeTracker <= 0f)
            {
                addForceToPlayer = true;
                addForceTimeTracker = secondsBetweenAddingForce;
            }
        }
        if (ScreenSide() == -1) RecycleSelf();
    }

    protected override void OnStep()
    {
        if (!addForceToPlayer) return;
        // Lowered before the body check, so a pull without a body is dropped and not saved up.
        addForceToPlayer = false;
        if (playerRigidbody is not { } body) return;
        var toHole = Transform.Position - body.Transform.Position;
        // Normalising a near-zero vector would give NaN; at the very centre the bean is only
        // stopped.
        var direction = toHole.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(toHole);
        // Clearing the old velocity makes the bean leave at exactly forceToAdd towards the hole,
        // however fast it came.
        body.Velocity = Vector3.Zero;
        body.AddForce(direction * forceToAdd, ForceMode.VelocityChange);
    }
}
