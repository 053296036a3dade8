/*
 * Keeps the bean's vertical motion together with its vehicle, lean, sparks and shadow. Two
 * magnitudes, currentJumpForce and currentDownForce, carry the motion: Bounce and ReceivePackage
 * set them, the jump and gravity helpers spend them step by step, and PredictVerticalPosition
 * reads them ahead of the move. UpdateMovement chooses flight or hop by whether a thrust package
 * is held. SetScaleFactor has to come before InitScaledVariables, and Init before
 * ShowActiveVehicle, which acts on the vehicle Init picked.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// The bean on its pogo: it bounces by itself, lands on what its ray finds, turns the tower instead of
/// moving sideways, slides down a wall while a finger is held, drops into a fast fall after a second of
/// falling, and flies when a springboard throws it. It moves only up and down, never below the scroll
/// altitude; the round scrolls the tower up to keep it there.
/// </summary>
public sealed partial class ZoravOvaredezPlayer : Component
{
    /// <summary>
    /// Must be set before a trigger fires or SetScrollAltitude or ResetPlayer runs, as they use it
    /// with no null check.
    /// </summary>
    public ZoravOvaredezManager minigame = null!;
    public ControlType currentControlType = ControlType.Gameplay;
    public float wallGrindVelocity = 3f;
    public float wallGrindInterpolation = 10f;
    /// <summary>
    /// A fraction of the way from the kits' bottom to their top, not a height.
    /// </summary>
    public float worldScrollAltitude = 0.5f;
    public float gravityStrength = 3f;
    public float bounceStrength = 3f;
    public float gravityAcceleration = 1.05f;
    /// <summary>
    /// Caps the predicted fall speed, so while this is 0 the prediction contains no fall at all.
    /// </summary>
    public float maxDownForce;
    public int groundCollisionMask;
    public Collider? playerCollider;
    public Collider? hopperCollider, springCollider;
    public Rigidbody playerRigidbody = null!;
    public float colliderHeight;
    public float colliderWidth;
    public float leanSpeed = 4f;
    /// <summary>
    /// Speeds in units per second, each counted positive in its own direction: jump force is added
    /// along up, down force is taken away.
    /// </summary>
    public float currentDownForce, currentJumpForce;
    public Vector3 movementDirection;
    public Vector3 currentPosition;
    public Quaternion cachedTargetWorldRotation = Quaternion.Identity;
    public float worldCameraSpeed = 15f;
    public float currentYoffset;
    public Quaternion gameRotationOffset = Quaternion.Identity;
    public float maxCameraLagAngles = 5f;
    public bool allowUpdate;
    public float lean;
    public bool triggeredJump;
    public bool wallGrinding;
    public float timeSpentFalling;
    public SceneObject? speedEffect;
    public float speedEffectTimeThreshold = 1f;
    public ParticleSystem? leftGrind, rightGrind;
    public Quaternion cachedPlayerRotationAroundOrbit = Quaternion.Identity;
    public float rotationSpeedMultiplier = 1f;
    public Transform? worldTransform;
    public Transform? springTransform, springArtContainer, springAnimator;
    public Transform? pogoTransform, pogoArtContainer, pogoAnimator;
    public Transform? activeArtContainer;
    public ThrustPackage? activeThrustPackage;
    public Transform? activeVehicleTransform;
    public Transform? shadowTransform;
    public RangeOfFloats scaleRange = new(0.4f, 1f);
    public float maxDistance = 2f;
    public bool forceJump;
    public float scaleFactor = 1f;
    public VehicleToUse vehicleToUse;
    public float worldCamMultiplier;
    public bool immuneToFire;

    /// <summary>Weights the look gives its layers: upright, leaning left, leaning right.</summary>
    public float baseLayerWeight = 1f, leftLeanWeight, rightLeanWeight;

    /// <summary>The bean's art and its vehicle hear these: the trigger "Bounce".</summary>
    public event Action<string>? AnimatorTrigger;

    /// <summary>And the flag "Ricochet", on through a fast fall.</summary>
    public event Action<string, bool>? AnimatorBool;

    /// <summary>The art's animator, set by the round; null until the bean's art is made.</summary>
    public SceneObject? characterAnimator;

    public float scrollAltitude { get; set; }

    public const float ShadowLift = 0.05f;

    /// <summary>The animated vehicle: the spring's when the bean rides the spring, the pogo's otherwise.</summary>
    public Transform? ActiveVehicleAnimator => vehicleToUse == VehicleToUse.Spring ? springAnimator : pogoAnimator;

    /// <summary>
    /// SetRicochet writes this and raises AnimatorBool together; setting it directly would leave
    /// the listeners with the old flag.
    /// </summary>
    public bool Ricochet { get; private set; }

    protected override void OnCreate()
    {
        cachedPlayerRotationAroundOrbit = Quaternion.Identity;
        // Starts from the rotation the world transform already has, so the cached target does not
        // ask for a turn; without a world transform it is identity.
        cachedTargetWorldRotation = worldTransform?.Rotation ?? Quaternion.Identity;
        SetGrind(leftGrind, false);
        SetGrind(rightGrind, false);
    }

    protected override void OnTriggerEnter(Collider other) => minigame.HandlePlayerTriggerEnter(other);

    protected override void OnUpdate() => UpdateShadow();

    public void Init(bool useSpring)
    {
        // The spring is switched by its own transform but the pogo by its animator. The last call
        // then turns on the chosen animator, which for the spring is a second switch besides
        // springTransform.
        springTransform?.Object.SetActive(useSpring);
        pogoAnimator?.Object.SetActive(!useSpring);
        vehicleToUse = useSpring ? VehicleToUse.Spring : VehicleToUse.Pogo;
        activeArtContainer = GetArtContainer(useSpring);
        activeVehicleTransform = GetVehicleAnimator(useSpring);
        ShowActiveVehicle(true);
    }

    public void ShowActiveVehicle(bool show) => activeVehicleTransform?.Object.SetActive(show);

    /// <summary>
    /// For the spring this switches springTransform, whereas ShowActiveVehicle switches
    /// springAnimator; Init(true) turns both on again.
    /// </summary>
    public void HideAllVehicles()
    {
        pogoAnimator?.Object.SetActive(false);
        springTransform?.Object.SetActive(false);
    }

    public Transform? GetVehicleTransform(bool useSpring) => useSpring ? springTransform : pogoTransform;

    public Transform? GetVehicleAnimator(bool useSpring) => useSpring ? springAnimator : pogoAnimator;

    public Transform? GetArtContainer(bool useSpring) => useSpring ? springArtContainer : pogoArtContainer;

    public void ClearArtContainers()
    {
        // Empties both containers, whichever vehicle is in use. The children are copied to an
        // array first, so that destroying one cannot disturb the loop over them.
        foreach (var container in new[] { pogoArtContainer, springArtContainer })
            if (container is not null)
                foreach (var child in container.Children.ToArray()) World.Destroy(child.Object);
    }

    public Vector3 GetCurrentPlayerColliderPosition() => playerCollider?.Transform.Position ?? Transform.Position;

    public void SetScaleFactor(float scale) => scaleFactor = scale;

    /// <summary>
    /// Multiplies the fields in place, so it may run just once per set of values: with a factor of
    /// 2, gravity 3 becomes 6, and a second call would make it 12.
    /// </summary>
    public void InitScaledVariables()
    {
        gravityStrength *= scaleFactor;
        bounceStrength *= scaleFactor;
        maxDownForce *= scaleFactor;
        colliderHeight *= scaleFactor;
        colliderWidth *= scaleFactor;
    }

    public void SetScrollAltitude()
    {
        var kits = minigame.zoravOvaredezKitManager;
        float top = kits.GetTop().Y, bottom = kits.GetBottom().Y;
        // Interpolates between the two heights: with bottom -4, top 6 and a fraction of 0.5 the
        // scroll altitude is 1.
        scrollAltitude = bottom + Math.Clamp(worldScrollAltitude, 0f, 1f) * (top - bottom);
        Engine.Diagnostics.Log.Info("Upper = " + top + ", Lower = " + bottom + ", Scroll = " + scrollAltitude);
    }

    /// <summary>
    /// A held package wins over the hop, and both arguments then go unused.
    /// </summary>
    public void UpdateMovement(Vector3 worldMovement, float horizontalMovement)
    {
        if (activeThrustPackage is not null) Fly();
        else Hop(worldMovement, horizontalMovement);
    }

    /// <summary>Where the body will be after the next step, so the round can scroll the tower to catch it.</summary>
    public float PredictVerticalPosition()
    {
        float dt = Time.StepDelta;
        float y = playerRigidbody.Transform.Position.Y;
        if (activeThrustPackage is { } package)
        {
            // Not a pure query: during a flight it also drops a spent, negative jump force to 0.
            if (currentJumpForce < 0f) currentJumpForce = 0f;
            // Gravity still counts against the thrust; a wall slide replaces it with a fixed
            // speed. Otherwise gravityStrength is the least fall speed: with strength 3 and a step
            // of 0.02, a down force of 0 gives 3, not 0.06, and a down force of 4 gives 4.06. The
            // cap applies to either case.
            float g = wallGrinding ? wallGrindVelocity : MathF.Max(gravityStrength, currentDownForce + gravityStrength * dt);
            return y + package.direction.Y * dt * package.strength - dt * MathF.Min(maxDownForce, g);
        }
        return y + currentJumpForce * dt - dt * MathF.Min(maxDownForce, MathF.Max(gravityStrength, currentDownForce + gravityStrength * dt));
    }

    public void Bounce(bool force)
    {
        // While the bean still rises, a second landing contact would replay the trigger and the
        // sound, so it is ignored unless the caller forces it.
        if (currentJumpForce > 0f && !force) return;
        currentDownForce = 0f;
        // Takes the larger value, so a forced bounce cannot weaken a stronger rise: with
        // bounceStrength 3, a force of 5 stays 5 and a force of 1 becomes 3.
        currentJumpForce = MathF.Max(currentJumpForce, bounceStrength);
        AnimatorTrigger?.Invoke("Bounce");
        World.Audio.Play("Tower_Pogo_Bounce");
        timeSpentFalling = 0f;
        UpdateFastFall(falling: false);
    }

    public void ReceivePackage(ThrustPackage package)
    {
        // Flies on its own copy of the package and clears the hop's forces, so that no earlier
        // rise or fall carries over into the flight.
        activeThrustPackage = package.Copy();
        currentDownForce = currentJumpForce = 0f;
        movementDirection = Vector3.Zero;
        // Starts the timer at the full threshold instead of 0, so a comparison of the two finds it
        // already reached.
        timeSpentFalling = speedEffectTimeThreshold;
        Engine.Diagnostics.Log.Info("RECEIVE PACKAGE");
    }

    /// <summary>
    /// With the package gone, the next UpdateMovement hops again.
    /// </summary>
    public void ClearThrustPackage() => activeThrustPackage = null;

    /// <summary>
    /// Ends effects, sounds and the fall timer; the forces, the lean and a held thrust package are
    /// not reset here.
    /// </summary>
    public void ResetPlayer()
    {
        timeSpentFalling = 0f;
        EnableGrindParticles(false, false);
        speedEffect?.SetActive(false);
        minigame.RecycleCoinRushTrail();
        SetRicochet(false);
        if (World.Audio.IsPlaying("Tower_Drill_Lp")) World.Audio.Stop("Tower_Drill_Lp");
    }

    /// <summary>Sparks on the side that scrapes, and the scrape loop while either side does.</summary>
    public void EnableGrindParticles(bool left, bool right)
    {
        SetGrind(leftGrind, left);
        SetGrind(rightGrind, right);
        var audio = World.Audio;
        // Looks at IsPlaying before acting, so repeated calls with the same sides neither restart
        // the loop nor stop it twice.
        if (left || right)
        {
            if (!audio.IsPlaying("Tower_WallSlide_Lp")) audio.Play("Tower_WallSlide_Lp");
        }
        else if (audio.IsPlaying("Tower_WallSlide_Lp")) audio.Stop("Tower_WallSlide_Lp", 0.05f);
    }

    /// <summary>
    /// Acts on a change alone, so sparks that are already on are not switched on again; missing
    /// sparks are skipped.
    /// </summary>
    private static void SetGrind(ParticleSystem? sparks, bool on)
    {
        if (sparks is null || sparks.Object.ActiveSelf == on) return;
        sparks.Object.SetActive(on);
    }

    public bool Sparking => leftGrind?.Object.ActiveSelf == true || rightGrind?.Object.ActiveSelf == true;

    public void SetLean(LeanDirection direction, float rotationSpeed)
    {
        float target = direction switch { LeanDirection.Right => 1f, LeanDirection.Left => -1f, _ => 0f };
        // Moves at a limited rate: with leanSpeed 4 and rotationSpeed 1, going from upright to a
        // full lean takes a quarter of a second.
        lean = Mathf.MoveTowards(lean, target, Time.Delta * leanSpeed * rotationSpeed);
        float amount = MathF.Abs(lean);
        // The three weights add up to 1 while lean stays within -1 to 1: a lean of -0.25 gives
        // 0.75 upright, 0.25 left and 0 right.
        baseLayerWeight = 1f - amount;
        leftLeanWeight = lean < 0f ? amount : 0f;
        rightLeanWeight = lean > 0f ? amount : 0f;
    }

    /// <summary>
    /// Uses the sign alone, so 0.1 leans as far as 5 does.
    /// </summary>
    public void UpdateLeanDirection(float value) => SetLean(value > 0f ? LeanDirection.Right : value < 0f ? LeanDirection.Left : LeanDirection.None, 1f);

    /// <summary>
    /// Raises the event even when the flag has not changed, so listeners must accept repeats.
    /// </summary>
    private void SetRicochet(bool on)
    {
        Ricochet = on;
        AnimatorBool?.Invoke("Ricochet", on);
    }

    /// <summary>The same step as the regular hop, as functions of a velocity (jump first, then gravity).</summary>
    public Vector3 ApplyJumpForceToVelocity(Vector3 velocity)
    {
        // Rises along world up and slows by currentDownForce, whereas ApplyJumpForce follows the
        // object's own up and slows by gravityStrength.
        velocity += Vector3.UnitY * currentJumpForce * Time.StepDelta;
        currentJumpForce -= currentDownForce * Time.StepDelta;
        return velocity;
    }

    public Vector3 ApplyGravityToVelocity(Vector3 velocity)
    {
        // Borrows movementDirection to run ApplyGravity, so whatever movement was stored there is
        // overwritten by the result.
        movementDirection = velocity;
        ApplyGravity();
        return movementDirection;
    }

    /// <summary>
    /// Computes the decayed value without storing it; currentJumpForce stays as it was.
    /// </summary>
    public float ApplyGravityToJumpForce(float jumpForce) => jumpForce - currentDownForce * Time.StepDelta;

    public void ApplyJumpForce()
    {
        // Moves with the force as it stands, then weakens it: with force 3, gravity 3 and a step
        // of 0.02 the rise is 0.06 and 2.94 is left.
        movementDirection += Transform.Up * currentJumpForce * Time.StepDelta;
        currentJumpForce -= gravityStrength * Time.StepDelta;
    }

    /// <summary>
    /// The radius is the full distance from this object to its collider. At radius 2 the circle is
    /// about 12.57 long, so 90 degrees make about 3.14 units.
    /// </summary>
    public float Circumference => MathF.Tau * Vector3.Distance(Transform.Position, GetCurrentPlayerColliderPosition());

    public float AnglesToDistance(float angle) => Circumference / 360f * angle;

    /// <summary>
    /// Needs a collider set away from this object's position; a radius of 0 would divide by zero.
    /// </summary>
    public float DistanceToAngles(float distance) => distance / Circumference * 360f;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);

    private void UpdateShadow()
    {
        if (shadowTransform is null || playerCollider is null) return;
        var bounds = playerCollider.Bounds;
        var centre = bounds.Center;
        // The ray starts at the collider's centre, so half its height is added to let the reach
        // count from its underside.
        bool hit = PhysicsSystem.For(World).Raycast(centre, -Vector3.UnitY, out var info, maxDistance + bounds.Extents.Y, groundCollisionMask, QueryTriggers.Ignore);
        if (shadowTransform.Object.ActiveSelf != hit) shadowTransform.Object.SetActive(hit);
        if (!hit) return;
        // Shrinks the shadow with distance from the centre: with the defaults, 0 gives 1, 1 gives
        // 0.7, and 2 or more gives 0.4.
        float s = scaleRange.Max + (scaleRange.Min - scaleRange.Max) * Math.Clamp(info.Distance / maxDistance, 0f, 1f);
        shadowTransform.LocalScale = new Vector3(s, shadowTransform.LocalScale.Y, s);
        // The small lift keeps the shadow from lying flush with the surface it falls on.
        shadowTransform.Position = info.Point + Vector3.UnitY * ShadowLift;
    }
}
