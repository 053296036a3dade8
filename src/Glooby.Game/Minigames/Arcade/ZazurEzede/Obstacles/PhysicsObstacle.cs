/*
 * Spins the object in UpdateObstacle and runs its knock-away states in OnStep.
 * SetPhysicsObstacleState moves it to WaitingForForce, the next step in play adds the push and
 * goes on to Floating, and OnReset returns it to Idle.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>
/// Space junk, a meteor, a fridge: it hangs and tumbles where the kit put it; struck by the bean it is
/// knocked away, keeps going, and leaves the pool's hands once it is off the screen.
/// </summary>
public sealed class PhysicsObstacle : SpaceObstacle
{
    public enum PhysicsObstacleState
    {
        Idle = 0,
        WaitingForForce = 1,
        Floating = 2,
    }

    public Rigidbody? rigidbody;
    public float collidedForce = 5f;
    public bool rotateX, rotateY, rotateZ;
    public RangeOfFloats rotationForce = new(20f, 60f);
    public Space space = Space.Self;
    public PhysicsObstacleState physicsObstacleState;
    public Vector3 rotationEuler;

    public bool shouldRotate => rotateX || rotateY || rotateZ;

    /// <summary>The spin, drawn once for the obstacle's whole life (it keeps it across reuse).</summary>
    public Vector3 Rotation
    {
        get
        {
            // Zero stands for not drawn yet, and OnReset leaves the value alone so the spin
            // survives reuse.
            if (rotationEuler != Vector3.Zero) return rotationEuler;
            RandomiseRotation();
            return rotationEuler;
        }
    }

    public void RandomiseRotation()
    {
        float a = rotationForce.Rand(World.Random);
        if (World.Random.Range(1, 3) == 1) a = -a;
        // One signed amount serves all chosen axes: 40 with X and Z switched on gives (40, 0, 40),
        // in degrees per second.
        rotationEuler = new Vector3(rotateX ? a : 0f, rotateY ? a : 0f, rotateZ ? a : 0f);
    }

    public void SetPhysicsObstacleState(PhysicsObstacleState state) => physicsObstacleState = state;

    /// <summary>
    /// Looked up on first use and then kept; the object must have a Rigidbody.
    /// </summary>
    private Rigidbody Body => rigidbody ??= GetComponent<Rigidbody>()!;

    public override void UpdateObstacle()
    {
        if (!shouldRotate) return;
        // The type is written out in full because this class's own Rotation property hides its
        // name.
        var turn = Glooby.Engine.Maths.Rotation.Euler(Rotation * Time.Delta);
        // With the turn on the left it acts about the parent's axes, on the right about the
        // object's own.
        Transform.LocalRotation = space == Space.World ? turn * Transform.LocalRotation : Transform.LocalRotation * turn;
    }

    protected override void OnStep()
    {
        if (MinigameManager.Current?.currentMiniGame is not { state: MiniGameStates.InPlay }) return;
        switch (physicsObstacleState)
        {
            case PhysicsObstacleState.WaitingForForce:
                var v = Body.Velocity;
                // The push follows the velocity the body already has. Moving at (3, 4, 0) with a
                // force of 5, it gains (3, 4, 0) and doubles its speed; a body at rest gets
                // nothing but still becomes Floating.
                var away = v.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(v);
                Body.AddForce(away * collidedForce, ForceMode.VelocityChange);
                physicsObstacleState = PhysicsObstacleState.Floating;
                break;
            case PhysicsObstacleState.Floating:
                // Once knocked it may leave by the top or the bottom, so both count.
                if (ScreenSide() != 0) RecycleSelf();
                break;
            default:
                // Unstruck objects above the screen are still to come into view, so only those
                // below are recycled.
                if (ScreenSide() == -1) RecycleSelf();
                break;
        }
    }

    public override void OnReset()
    {
        base.OnReset();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Body.AngularVelocity = Vector3.Zero;
        Body.Velocity = Vector3.Zero;
        physicsObstacleState = PhysicsObstacleState.Idle;
        Object.SetActive(true);
    }
}
