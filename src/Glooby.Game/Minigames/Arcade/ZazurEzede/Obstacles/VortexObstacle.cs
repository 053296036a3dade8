/*
 * Turns its direction into a unit vector when created, then waits for Init to hand over a body and
 * arm the push, which the next OnStep delivers once and disarms.
 */
using System.Numerics;
using Glooby.Engine.Physics;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>A swirl of solar wind: a bean that drifts in is swept one way, once per entry.</summary>
public sealed class VortexObstacle : SpaceObstacle
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    public Direction direction;
    public float forceToApply = 5f;
    public Rigidbody? playerRigidbody;
    public Vector3 directionToAppyForce;
    public bool applyForce;

    protected override void OnCreate() => directionToAppyForce = direction switch
    {
        Direction.Left => -Vector3.UnitX,
        Direction.Right => Vector3.UnitX,
        Direction.Up => Vector3.UnitY,
        _ => -Vector3.UnitY,
    };

    public void Init(Rigidbody body)
    {
        playerRigidbody = body;
        applyForce = true;
    }

    protected override void OnStep()
    {
        if (!applyForce) return;
        applyForce = false;
        if (playerRigidbody is not { } body) return;
        // Clearing the old velocity first makes the exit the same however the bean came in: Up
        // with a force of 5 sends it off at (0, 5, 0).
        body.Velocity = Vector3.Zero;
        body.AddForce(directionToAppyForce * forceToApply, ForceMode.VelocityChange);
    }

    public override void OnReset()
    {
        base.OnReset();
        // A push that was armed but not yet delivered is dropped with the body it was meant for.
        applyForce = false;
        playerRigidbody = null;
    }
}
