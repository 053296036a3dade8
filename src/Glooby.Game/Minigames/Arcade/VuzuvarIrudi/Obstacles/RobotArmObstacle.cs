/*
 * Runs an arm that aims, charges and punches. SetTarget supplies or removes the target, and each
 * UpdateObstacle call turns the pivot by state, then adds to the charge, then sets the fingers.
 * When the charge is full, BuildUp starts the Punch routine, and while activeAttackRoutine is set
 * both turning and charging stand still, so the punch keeps the direction it began with. Punch
 * clears that handle at its end, which lets the cycle start again.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// A robot arm on the shaft wall: while the bean is within reach it turns to aim at it, and once the
/// bean has been in reach long enough (visits add up) it wobbles, then punches out and back.
/// </summary>
public sealed class RobotArmObstacle : Obstacle
{
    public enum ArmState { None = 0, Idle = 1, AimingAtPlayer = 2, Attacking = 3 }

    public const float WobbleSeconds = 0.5f;

    public Transform? trackedPlayerObject;
    public float rotationSpeedMultiplier = 1f;
    public Transform pivotTransform = null!;
    public Transform armTransform = null!;
    public float armRestingLocalDepth;
    public float armThrustLocalDepth;
    public float buildUpToAttackDuration = 0.5f;
    public float thrustDuration = 0.5f;
    public ToggleRotationBetweenPoints[] fingerRotators = [];
    /// <summary>
    /// Seconds of tracking gathered toward the next punch. Losing the target does not clear it;
    /// starting a punch, enabling and disabling do.
    /// </summary>
    public float attackBuildUp;
    public ArmState currentState = ArmState.None;
    public float floatStrength = 11f;
    public float distanceMultiplier = 0.01f;
    public Routine? activeAttackRoutine;
    public bool isThrusting;

    /// <summary>
    /// True during the outward and return strokes, but not during the wobble that warns of them.
    /// </summary>
    public bool IsTrusting => isThrusting;

    public void SetState(ArmState next) => currentState = next;

    public void SetTarget(Transform? target)
    {
        trackedPlayerObject = target;
        SetState(target is null ? ArmState.Idle : ArmState.AimingAtPlayer);
    }

    /// <summary>
    /// Needs pivotTransform to be set, since the resting aim is read from it and written to it.
    /// </summary>
    public override void OnSpawn()
    {
        base.OnSpawn();
        pivotTransform.Rotation = IdleAim();
        trackedPlayerObject = null;
        SetState(ArmState.Idle);
    }

    protected override void OnEnable()
    {
        trackedPlayerObject = null;
        attackBuildUp = 0f;
        if (pivotTransform is not null) pivotTransform.Rotation = IdleAim();
        SetState(ArmState.Idle);
    }

    protected override void OnDisable()
    {
        attackBuildUp = 0f;
        // A handle left set would block turning and charging once the arm is enabled again.
        activeAttackRoutine = null;
        isThrusting = false;
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        switch (currentState)
        {
            case ArmState.AimingAtPlayer: Aim(); break;
            case ArmState.Idle: IdleTurn(); break;
        }
        BuildUp();
        // Fingers follow the target alone, so they stay open through a punch while the bean is
        // still tracked.
        foreach (var finger in fingerRotators) finger.opening = trackedPlayerObject is not null;
    }

    /// <summary>At rest the arm points along the obstacle's own right, flat in the screen plane.</summary>
    private Quaternion IdleAim()
    {
        var right = Transform.Right;
        right.Z = 0f;
        // If the obstacle's right points straight along Z, flattening leaves nothing to normalize,
        // so world right is used instead.
        if (right.LengthSquared() < 1e-8f) right = Vector3.UnitX;
        return Rotation.LookRotation(Vector3.Normalize(right), pivotTransform.Up);
    }

    private void IdleTurn()
    {
        if (activeAttackRoutine is not null) return;
        TurnTowards(IdleAim());
    }

    private void Aim()
    {
        if (activeAttackRoutine is not null) return;
        if (trackedPlayerObject is null)
        {
            SetState(ArmState.Idle);
            return;
        }
        var to = trackedPlayerObject.Position - pivotTransform.Position;
        // Dropping depth keeps the aim in the screen plane, even when the bean and the pivot
        // differ in Z.
        to.Z = 0f;
        // With the bean practically on the pivot there is no direction to aim in, so the arm keeps
        // its present rotation.
        if (to.LengthSquared() < 1e-8f) return;
        TurnTowards(Rotation.LookRotation(Vector3.Normalize(to), pivotTransform.Up));
    }

    private void TurnTowards(Quaternion wanted) =>
        pivotTransform.Rotation = Rotation.RotateTowards(pivotTransform.Rotation, wanted, rotationSpeedMultiplier * Time.Delta);

    /// <summary>
    /// With the default 0.5 seconds, a visit of 0.3 and a later one of 0.2 together set off a
    /// punch. The charge returns to zero as the punch starts, so time in reach during the punch
    /// does not count.
    /// </summary>
    private void BuildUp()
    {
        if (activeAttackRoutine is not null) return;
        if (trackedPlayerObject is not null) attackBuildUp += Time.Delta;
        attackBuildUp = MathF.Max(0f, attackBuildUp);
        if (attackBuildUp < buildUpToAttackDuration) return;
        attackBuildUp = 0f;
        activeAttackRoutine = StartRoutine(Punch(thrustDuration));
    }

    private IEnumerator<object?> Punch(float duration)
    {
        // A quarter of the duration goes out and three quarters come back: the default 0.5 gives
        // 0.125 seconds out and 0.375 back, after the 0.5 second wobble.
        float thrustTime = 0.25f * duration, recoveryTime = 0.75f * duration;
        var saved = armTransform.LocalPosition;
        World.Audio.Play("Laser_Stomper");
        (MinigameManager.Current?.currentMiniGame as VuzuvarIrudiManager)?.PlaceEffect("VuzuvarIrudi_Arm_BuildUp_FX", Transform.Position);
        Haptics.Play(HapticTypes.HeavyImpact);
        for (float t = 0f; t < WobbleSeconds; t += Time.Delta)
        {
            // Offsets are taken from the saved position, so they do not add up from frame to
            // frame.
            armTransform.LocalPosition = saved with { Y = saved.Y + distanceMultiplier * MathF.Sin(t * floatStrength) };
            yield return null;
        }
        // The wobble stops mid-swing: 0.5 seconds at strength 11 is 5.5 radians, short of a full
        // turn of about 6.28. Restoring the saved position removes the leftover offset before the
        // thrust.
        armTransform.LocalPosition = saved;
        isThrusting = true;
        Haptics.Play(HapticTypes.HeavyImpact);
        for (float t = 0f; t < thrustTime; t += Time.Delta)
        {
            // Depth runs in a straight line from rest to thrust; halfway through thrustTime the
            // arm is halfway out.
            SetDepth(armRestingLocalDepth + Mathf.Clamp01(t / thrustTime) * (armThrustLocalDepth - armRestingLocalDepth));
            yield return null;
        }
        for (float t = 0f; t < recoveryTime; t += Time.Delta)
        {
            SetDepth(armThrustLocalDepth + Mathf.Clamp01(t / recoveryTime) * (armRestingLocalDepth - armThrustLocalDepth));
            yield return null;
        }
        // The last frame of the loop falls short of the full recovery time, so the resting depth
        // is set exactly.
        SetDepth(armRestingLocalDepth);
        activeAttackRoutine = null;
        isThrusting = false;
    }

    /// <summary>
    /// Changes local Z only, leaving the X and Y restored after the wobble.
    /// </summary>
    private void SetDepth(float z) => armTransform.LocalPosition = armTransform.LocalPosition with { Z = z };
}
