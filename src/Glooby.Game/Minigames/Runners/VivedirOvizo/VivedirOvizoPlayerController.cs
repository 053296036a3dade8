/*
 * Holds the tuning and running state of a sled that slides between lanes, with the ground queries,
 * lane changes, speed rules and particle effects that its physics step relies on. OnCreate has to
 * run first: it caches the transform and fills the lane positions and the starting trail
 * velocities, which are later read by index. Ground questions are answered by rays from the top of
 * the sled's box, and StandOn turns a ground normal into a rotation. Lane and boost calls only
 * change state such as currentLaneIndex and currentForwardBoost, and the movement itself follows
 * in later steps.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// Moves the sled by hand each physics step: forward with boost, a sideways step toward the target lane,
/// a jump force that fades, a down force that grows in the air, all corrected against the ground and the
/// obstacles by rays, then one kinematic move. It keeps the sled's vertical state with its animations,
/// sounds and dust, and can hand the sled to a spline (the start kit's slope).
/// </summary>
public sealed partial class VivedirOvizoPlayerController : Component
{
    public enum PlayerControlState { GameplayPhysics = 0, NoPhysics = 1 }

    /// <summary>
    /// None is the starting value, so the first state worked out counts as a change and runs its
    /// entry effects, landing included.
    /// </summary>
    public enum VerticalState { None = 0, Grounded = 1, Jumping = 2, Falling = 3 }

    public enum SarcophagusType { DefaultSarcophagus = 0, CharacterIsSarcophagus = 1 }

    /// <summary>
    /// Seconds since the last lane change on the ground within which the next one plays the big
    /// sway.
    /// </summary>
    public const float BigSwayWindow = 0.25f;
    public const float RampJumpFactor = 1.5f;
    public const float GroundRayLength = 100f;
    /// <summary>
    /// Largest allowed value of 1 minus the cosine between two directions: 0.1 means a cosine of at
    /// least 0.9, or about 26 degrees.
    /// </summary>
    public const float FlatEnoughToStand = 0.1f;

    public PlayerControlState controlState = PlayerControlState.GameplayPhysics;
    public VivedirOvizoManager parentGame = null!;
    public bool drawDebugGui;
    public Transform[] laneTransform = [];
    public float laneChangeSpeed = 12f;
    public int currentLaneIndex = 1;
    /// <summary>
    /// World x of each lane, in the order of laneTransform. ChangeLaneIndex treats a higher index
    /// as further right, so the lanes need to be listed from left to right.
    /// </summary>
    public readonly List<float> laneHorizontalPositions = [];
    public bool allowPlayerControl = true;
    public float jumpPower = 14f;
    public float gravityForce = 5f;
    public float gravityAcceleration = 1.1f;
    public float currentJumpForce;
    public float currentDownForce;
    public int forwardCollisionLayerMask;
    public float startingForwardSpeed = 10f;
    public float veryEasySpeed = 10f, easySpeed = 20f, mediumSpeed = 30f, hardSpeed = 40f;
    public float secondsSinceLastLaneChange;
    public float currentForwardSpeed;
    public float globalSpeedMultiplier = 1f;
    public float forwardBoostPower = 30f;
    public float boostDecayMultiplier = 10f;
    public float currentForwardBoost;
    public Collider playerCollider = null!;
    public Rigidbody playerRigidbody = null!;
    public int groundCollisionMask;
    public float colliderDepth = 1f;
    public float colliderHeight = 1f;
    /// <summary>
    /// The gap under the sled must be strictly smaller than this to count as grounded, so zero
    /// would mean never grounded.
    /// </summary>
    public float maxGroundedAltitude = 0.01f;
    public float raftLevelingSpeed = 1f;
    public List<ParticleSystem> dustTrailPfx = [], frontDustTrailPfx = [];
    /// <summary>
    /// Paired by index with the trail lists, as read in OnCreate.
    /// </summary>
    public readonly List<Vector3> dustTrailInitialVelocities = [], frontDustTrailInitialVelocities = [];
    public float dustTrailInheritedForwardVelocity = 0.8f;
    public ParticleSystem? landingDustCloudPfx, leftDustBurst, rightDustBurst, coinPickupPfx, sarcophagusShatterPfx;
    public SarcophagusType sarcophagusType;
    public SceneObject? sarcophagusGameObject;
    public Animator? raftAnimator;
    public Animator? characterAnimator;
    public Vector3 currentPosition;
    public float minAirTimeForLandingHaptics = 0.2f;

    /// <summary>
    /// The displacement of the current step in world units, not a unit direction.
    /// </summary>
    private Vector3 movementDirection;
    private Routine? deceleration;

    public VerticalState currentVerticalState { get; set; }
    public Vector3 groundNormal { get; set; } = Vector3.UnitY;
    public float airTime { get; set; }
    public Transform cachedPlayerTransform { get; set; } = null!;
    public bool boostedButNotJumpedYet { get; set; }
    public TransformFollowSpline? splineToFollow { get; set; }
    public float lastGroundedAltitude { get; set; }

    public Rigidbody PlayerRigidBody => playerRigidbody;
    public Vector3 MovementDirection => movementDirection;
    public bool CanRampJump => currentJumpForce <= 0f;

    public void SetMovementDirection(Vector3 direction) => movementDirection = direction;

    protected override void OnCreate()
    {
        // Set before anything else because Up, Forward and the rays all read the cached transform.
        cachedPlayerTransform = Transform;
        currentForwardSpeed = startingForwardSpeed;
        groundNormal = Vector3.UnitY;
        laneHorizontalPositions.Clear();
        // The x values are copied once, so moving a lane transform afterwards does not move the
        // lane.
        foreach (var lane in laneTransform) laneHorizontalPositions.Add(lane.Position.X);
        dustTrailInitialVelocities.Clear();
        foreach (var trail in dustTrailPfx) dustTrailInitialVelocities.Add(trail.VelocityOverLifetime);
        frontDustTrailInitialVelocities.Clear();
        foreach (var trail in frontDustTrailPfx) frontDustTrailInitialVelocities.Add(trail.VelocityOverLifetime);
    }

    private PhysicsSystem Physics => PhysicsSystem.For(World);

    // ---- The sled's box, seen by the rays ----

    private Vector3 Centre => playerCollider.Bounds.Center;
    private Vector3 Up => cachedPlayerTransform.Up;
    private Vector3 Forward => cachedPlayerTransform.Forward;
    /// <summary>
    /// Half the height along the sled's own up, so it tilts with the sled. Rays start here, not at
    /// the bottom, so ground is still met from above when the bottom has sunk slightly into it.
    /// </summary>
    private Vector3 Top => Centre + Up * (colliderHeight / 2f);
    private Vector3 Bottom => Centre - Up * (colliderHeight / 2f);

    // ---- Speed ----

    public void ApplyForwardBoost()
    {
        UpdateForwardSpeed();
        // The boost is set, not added, so a second boost refills it to full power and does not
        // stack.
        currentForwardBoost = forwardBoostPower;
        boostedButNotJumpedYet = true;
    }

    /// <summary>
    /// Runs from 1 just after a boost down to 0, with 15 of 30 giving 0.5. The guard avoids
    /// dividing by a zero boost power.
    /// </summary>
    public float NormalizedBoostValue() => forwardBoostPower <= 0f ? 0f : currentForwardBoost / forwardBoostPower;

    /// <summary>
    /// The multiplier scales base and boost alike: a base of 20 with a boost of 30 gives 50 at
    /// multiplier 1 and 25 at 0.5.
    /// </summary>
    public float CalculateTotalForwardSpeed() => (currentForwardSpeed + currentForwardBoost) * globalSpeedMultiplier;

    public float GetForwardSpeedForDifficulty(Framework.KitDifficulty difficulty) => difficulty switch
    {
        Framework.KitDifficulty.Easy => easySpeed,
        Framework.KitDifficulty.Medium => mediumSpeed,
        Framework.KitDifficulty.Hard => hardSpeed,
        _ => veryEasySpeed,
    };

    /// <summary>The base speed follows the difficulty of the distance score, read only at the start and at boosts.</summary>
    public void UpdateForwardSpeed()
    {
        // Without a kit manager the current speed is kept.
        if (parentGame.kitManager is not { } kits) return;
        currentForwardSpeed = GetForwardSpeedForDifficulty(kits.CalculateNextKitDifficulty(parentGame.scoreEarnedByDistanceTravelled));
    }

    // ---- Ground ----

    public bool IsGrounded() => GetDistanceOfBottomFromGround() < maxGroundedAltitude;

    /// <summary>
    /// Returns the ray's full length of 100 when nothing is hit, which reads as airborne. The
    /// distance has no sign, so a bottom 0.3 under the surface gives the same 0.3 as one hovering
    /// above it.
    /// </summary>
    public float GetDistanceOfBottomFromGround()
    {
        var top = Top;
        var down = Bottom - top;
        if (!Physics.Raycast(top, down, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore)) return GroundRayLength;
        return Vector3.Distance(hit.Point, Bottom);
    }

    /// <summary>
    /// Falls back to the sled's own position, so a caller cannot tell a miss from a hit by the
    /// result.
    /// </summary>
    public Vector3 GetGroundPosition(Vector3 up) =>
        Physics.Raycast(Top, -up, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore) ? hit.Point : cachedPlayerTransform.Position;

    public Vector3 GetNormalOfGroundSurface(Vector3 up) =>
        Physics.Raycast(Top, -up, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore) ? hit.Normal : Vector3.UnitY;

    /// <summary>
    /// Clears the vertical forces only. Base speed and boost carry on.
    /// </summary>
    public void ZeroOut()
    {
        currentJumpForce = 0f;
        currentDownForce = 0f;
    }

    public void SetLaneIndex(int index) => currentLaneIndex = index;

    /// <summary>
    /// Tilts the sled at once, without the gradual levelling. The normal is stored too, so that
    /// later levelling starts from this pose.
    /// </summary>
    public void ForceGroundNormal(Vector3 normal)
    {
        groundNormal = normal;
        StandOn(normal);
    }

    public void UpdateRotationBasedOnNormal()
    {
        // On a miss both the rotation and groundNormal stay as they are, where the airborne
        // levelling would head for world up.
        if (!Physics.Raycast(Top, -Vector3.UnitY, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore)) return;
        StandOn(hit.Normal);
        groundNormal = hit.Normal;
    }

    /// <summary>Up along the normal, forward the normal turned a quarter about world x.</summary>
    public static Quaternion StandingOn(Vector3 normal)
    {
        // World up becomes +Z after this quarter turn, so on flat ground the sled faces +Z.
        // Forward and normal are at right angles as long as the normal has no x part.
        var forward = Vector3.Transform(normal, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        return Engine.Maths.Rotation.LookRotation(forward, normal);
    }

    private void StandOn(Vector3 normal) => cachedPlayerTransform.Rotation = StandingOn(normal);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) => pivot + Vector3.Transform(point - pivot, rotation);

    /// <summary>
    /// Takes degrees per axis: y is yaw, x is pitch and z is roll. Roll is applied first, then
    /// pitch, then yaw.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 degrees) =>
        RotatePointAroundPivot(point, pivot, Quaternion.CreateFromYawPitchRoll(degrees.Y * MathF.PI / 180f, degrees.X * MathF.PI / 180f, degrees.Z * MathF.PI / 180f));

    // ---- Lanes ----

    public void ChangeLaneIndex(int direction)
    {
        int target = currentLaneIndex + direction;
        if (target < 0 || target >= laneHorizontalPositions.Count || !CanChangeLane(direction)) return;
        // Only the target changes here. ApplyHorizontalMovement slides the sled across over the
        // following steps.
        currentLaneIndex = target;
        if (direction != 0) World.Audio.Play("Sled_LaneShift");
        // In the air the lane still changes, but the dust burst, the sway and the timer reset are
        // skipped.
        if (!IsGrounded()) return;
        (direction > 0 ? rightDustBurst : leftDustBurst)?.Play();
        // Must be read before the timer is reset below, or each change would look like a quick
        // one.
        bool big = secondsSinceLastLaneChange < BigSwayWindow;
        string trigger = direction > 0 ? (big ? "Right_Big" : "Right") : (big ? "Left_Big" : "Left");
        raftAnimator?.SetTrigger(trigger);
        characterAnimator?.SetTrigger(trigger);
        secondsSinceLastLaneChange = 0f;
    }

    /// <summary>A wall on the ground layers between the two lane lines, at the sled's middle, blocks the change.</summary>
    public bool CanChangeLane(int direction)
    {
        int target = currentLaneIndex + direction;
        if (target < 0 || target >= laneHorizontalPositions.Count) return false;
        var c = Centre;
        // The ray starts on the current lane's line, not at the sled's actual x, so the whole gap
        // is tested even while the sled is still sliding. This needs currentLaneIndex to be a
        // valid index.
        var from = c with { X = laneHorizontalPositions[currentLaneIndex] };
        float length = MathF.Abs(laneHorizontalPositions[target] - from.X);
        // Lanes at the same x leave no gap to test and no direction to cast in.
        if (length <= 0f) return true;
        var dir = new Vector3(MathF.Sign(laneHorizontalPositions[target] - from.X), 0, 0);
        return !Physics.Raycast(from, dir, out _, length, groundCollisionMask, QueryTriggers.Ignore);
    }

    /// <summary>
    /// On a tie the lower index wins: with lanes at -2, 0 and 2, position 1 gives index 1. With no
    /// lanes it returns 0, which is then not a valid index.
    /// </summary>
    public int FindNearestTargetLaneIndexToHorizontalPosition(float horizontalPosition)
    {
        int best = 0;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < laneHorizontalPositions.Count; i++)
        {
            float d = MathF.Abs(laneHorizontalPositions[i] - horizontalPosition);
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return best;
    }

    // ---- Effects ----

    public void ShowSideDustTrail(bool show)
    {
        foreach (var trail in dustTrailPfx) trail.EmissionEnabled = show;
    }

    public void ShowFrontDustTrail(bool show)
    {
        foreach (var trail in frontDustTrailPfx) trail.EmissionEnabled = show;
    }

    public void MoveDustTrailsToPosition(Vector3 point)
    {
        foreach (var trail in dustTrailPfx) trail.Transform.Position = point;
    }

    public void UpdateDustTrailVelocity()
    {
        var rotation = cachedPlayerTransform.Rotation;
        var v = playerRigidbody.Velocity;
        // Both counts bound the loop, so a trail added after OnCreate has no stored velocity and
        // is left alone.
        for (int i = 0; i < dustTrailPfx.Count && i < dustTrailInitialVelocities.Count; i++)
            dustTrailPfx[i].VelocityOverLifetime = Inherit(dustTrailPfx[i].VelocityOverLifetime, Vector3.Transform(dustTrailInitialVelocities[i], rotation), v);
        for (int i = 0; i < frontDustTrailPfx.Count && i < frontDustTrailInitialVelocities.Count; i++)
            frontDustTrailPfx[i].VelocityOverLifetime = Inherit(frontDustTrailPfx[i].VelocityOverLifetime, Vector3.Transform(frontDustTrailInitialVelocities[i], rotation), v);
    }

    /// <summary>
    /// Keeps the present x and rebuilds y and z from the stored starting velocity, so nothing piles
    /// up over repeated calls. A turned z of -2 with a sled speed of 20 and a share of 0.8 gives -2
    /// + 16 = 14.
    /// </summary>
    private Vector3 Inherit(Vector3 current, Vector3 turned, Vector3 velocity) =>
        new(current.X, turned.Y + velocity.Y * dustTrailInheritedForwardVelocity, turned.Z + velocity.Z * dustTrailInheritedForwardVelocity);

    public void PlayCoinPickupPFX() => coinPickupPfx?.Play();

    public void ShatterSarcophagus()
    {
        // When the character is the sarcophagus there is no separate object to hide, so only the
        // dust stops.
        if (sarcophagusType == SarcophagusType.DefaultSarcophagus)
        {
            sarcophagusGameObject?.SetActive(false);
            sarcophagusShatterPfx?.Play();
        }
        ShowSideDustTrail(false);
        ShowFrontDustTrail(false);
    }

    public void ResetSarcophagusPfx() => sarcophagusShatterPfx?.Stop(clear: true);

    public void PlayDeathSplatAnimations()
    {
        raftAnimator?.SetTrigger("Death");
        characterAnimator?.SetTrigger("Death");
    }

    /// <summary>The empty sled coasts to a halt: the base speed falls linearly to nothing over the time.</summary>
    public Routine DecellerateSpeedToZero(float duration)
    {
        // Two of these routines at once would both write currentForwardSpeed, each from its own
        // starting speed.
        if (deceleration is { IsDone: false }) StopRoutine(deceleration);
        deceleration = StartRoutine(Decelerate(duration));
        return deceleration;
    }

    private IEnumerator<object?> Decelerate(float duration)
    {
        // The starting speed is read once: from 20 over two seconds, the speed is 10 after one.
        // Each pass overwrites currentForwardSpeed, so a new base speed set meanwhile is lost. The
        // boost is not touched and fades by itself in the physics step.
        float from = currentForwardSpeed, elapsed = 0f;
        while (elapsed < duration)
        {
            currentForwardSpeed = from * (1f - Math.Clamp(elapsed / duration, 0f, 1f));
            elapsed += Time.Delta;
            yield return null;
        }
        // The last pass of the loop leaves a little speed, and a zero duration skips it, so zero
        // is set here.
        currentForwardSpeed = 0f;
        ShowSideDustTrail(false);
        ShowFrontDustTrail(false);
    }
}
