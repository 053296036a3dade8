/*
 * Moves the bean through the shaft and scrolls the camera after it. UpdateGamePlay runs the steps
 * in a fixed order: timers and fuel, touch input, the blend that yields rawMovementDirection, then
 * a sweep that turns it into collisionModifiedDirection, which alone moves the bean. Steering,
 * knockbacks and bounces all feed the same blend through CreateNewDirectionalChange, so the latest
 * one replaces whatever was running. PostUpdateGamePlay then handles camera and score from the
 * bean's new position. A fully restricted bean skips movement and camera, but its score is still
 * checked.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>Each frame: steering and fuel, the blend between directions, the contact ahead, the move, the camera and the score.</summary>
public sealed partial class VuzuvarIrudiManager
{
    /// <summary>Vectors nearer than this (squared) count as the same.</summary>
    public const float SameVector = 1e-10f;
    /// <summary>
    /// Speeds at or below this are swept with a zero direction, which avoids dividing by almost
    /// nothing.
    /// </summary>
    public const float ZeroDirection = 1e-5f;
    /// <summary>
    /// A speed for GetKnockbackMultiplier to weigh against the current target speed, not the final
    /// push.
    /// </summary>
    public const float ArmKnockbackMagnitude = 15f;
    public const float PenguinFuelShare = 0.25f;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (state != MiniGameStates.InPlay || IsCharacterStateActive(CharacterState.FullyRestricted)) return;
        collisionPfxPlayedThisFrame = false;
        float dt = Time.Delta;

        // -1 means the opening hold is over; any other value is the time counted so far.
        if (initialImmovabilityTracker != -1f)
        {
            initialImmovabilityTracker += dt;
            if (initialImmovabilityTracker > initialImmovabilityDuration)
            {
                initialImmovabilityTracker = -1f;
                // A daze picked up during the hold is left to run out; UpdateStun restores the
                // normal state itself.
                if (!IsCharacterStateActive(CharacterState.Stunned | CharacterState.KnockedOut)) SetCharacterState(CharacterState.Normal);
            }
        }

        // Viewport height grows upwards, so the bean crosses this line when the camera scrolls
        // down faster than it falls.
        if (PlayerViewport().Y >= cameraDeathTopBuffer)
        {
            deathType = VuzuvarIrudiDeathType.OffTop;
            Death();
            World.Audio.Play("Ski_Death_Generic");
            // A corpse neither steers nor is dazed: nothing below may lift the bean out of its end.
            return;
        }

        // The order matters: a daze that ends now allows steering in this same frame, the flame
        // shows the fuel left after input, and the sweep needs the direction the blend has just
        // produced.
        UpdateStun(dt);
        RefillWhileFalling(dt);
        UpdateInput(dt);
        jetpack?.UpdateJetpackFuelLevel(NormalizedFuel);
        UpdateBlend(dt);
        PredictCollision(dt);
        if (!IsCharacterStateActive(CharacterState.FullyRestricted))
        {
            var p = cachedPlayerTransform.Position;
            cachedPlayerTransform.Position = new Vector3(p.X + collisionModifiedDirection.X * dt, p.Y + collisionModifiedDirection.Y * dt, p.Z);
        }
    }

    private void UpdateStun(float dt)
    {
        characterStateTracker -= dt;
        if (!IsCharacterStateActive(CharacterState.Stunned | CharacterState.KnockedOut)) return;
        if (IsCharacterStateActive(CharacterState.KnockedOut) && characterArt is not null)
        {
            var art = characterArt.Transform;
            // The step per frame adds up to one full turn over stunDuration, in the direction Stun
            // picked at random. Only a knock-out spins; a plain daze just waits.
            art.Rotation = Rotation.AngleAxis(stunSpinDirectionModifier * 360f / stunDuration * dt, Vector3.UnitY) * art.Rotation;
        }
        if (characterStateTracker > 0f) return;
        characterStateTracker = 0f;
        if (characterArt is not null)
        {
            // Puts the art back upright in its container, undoing whatever angle the spin ended
            // on.
            characterArt.Transform.LocalRotation = Quaternion.Identity;
            characterArt.Transform.LocalPosition = Vector3.Zero;
        }
        releasedFromStunThisFrame = true;
        SetCharacterState(CharacterState.Normal);
    }

    private void RefillWhileFalling(float dt)
    {
        // Thrust burns one unit of fuel per second, so fuel counts seconds of thrust. At a refresh
        // rate of 0.5, two seconds of falling earn one second of thrust; steering left or right
        // earns nothing.
        if (currentBurstFuel < maxBurstTimeAllowance && currentFallState == CharacterFallState.Falling)
            UpdateBurstFuelAmount(currentBurstFuel + dt * burstRefreshRate);
    }

    /// <summary>
    /// Scales the pointer to 0 to 1 across the screen so it can be compared with PlayerViewport: x
    /// 540 on a screen 1080 wide gives 0.5.
    /// </summary>
    private Vector2 TouchViewport()
    {
        var p = InputUtil.MousePosition(World.Input);
        return new Vector2(p.X / World.Screen.Width, p.Y / World.Screen.Height);
    }

    public Vector3 PlayerViewport() => cam?.WorldToViewportPoint(cachedPlayerTransform.Position) ?? new Vector3(0.5f, 0.5f, 0f);

    /// <summary>At or left of the bean steers left.</summary>
    public CharacterFallState GetFallState(Vector2 touch) => touch.X <= PlayerViewport().X ? CharacterFallState.Left : CharacterFallState.Right;

    /// <summary>
    /// Takes at most one step per frame through WaitingForInput, TouchStart, TouchHold and
    /// Released, then back to waiting. Fuel is burnt in TouchStart and TouchHold, and running dry
    /// ends the thrust from any step.
    /// </summary>
    private void UpdateInput(float dt)
    {
        var input = World.Input;
        if (IsCharacterStateActive(CharacterState.Normal))
        {
            if (currentBurstFuel > 0f)
            {
                switch (currentTouchState)
                {
                    case TouchState.WaitingForInput: StartCheck(); break;
                    case TouchState.TouchStart:
                        jetpack?.ToggleThruster(true);
                        UpdateFallDirection(GetFallState(touchTracker));
                        SetTouchState(TouchState.TouchHold);
                        UpdateBurstFuelAmount(currentBurstFuel - dt);
                        break;
                    case TouchState.TouchHold:
                        if (!InputUtil.IsMouseDown(input) || InputUtil.MouseReleased(input))
                        {
                            SetTouchState(TouchState.Released);
                            break;
                        }
                        var touch = TouchViewport();
                        fallStateTracker = GetFallState(touch);
                        movementDirectionTracker = GetMovementForce(fallStateTracker);
                        // Steering is judged again only when the touch has moved by at least 1e-5
                        // of the viewport, so a still finger keeps its side even if the bean
                        // drifts past it.
                        if (Vector2.DistanceSquared(touch, touchTracker) >= SameVector)
                        {
                            if (fallStateTracker != currentFallState || !Same(movementDirectionTracker, postTransitionDirection))
                                UpdateFallDirection(fallStateTracker);
                            touchTracker = touch;
                        }
                        UpdateBurstFuelAmount(currentBurstFuel - dt);
                        break;
                    case TouchState.Released:
                        EndThrust();
                        break;
                }
            }
            else if (currentTouchState != TouchState.WaitingForInput) EndThrust();
            else StartCheck();
        }
        // A bean that may not steer is sent back to falling. The second test skips this once it is
        // already heading there; without it the blend would restart each frame and never finish.
        if (IsCharacterStateActive(CharacterState.FullyRestricted | CharacterState.InputRestricted | CharacterState.Stunned)
            && !(currentFallState == CharacterFallState.Falling && Same(postTransitionDirection, fallForceDirection)))
            UpdateFallDirection(CharacterFallState.Falling);
    }

    private void EndThrust()
    {
        jetpack?.ToggleThruster(false);
        UpdateFallDirection(CharacterFallState.Falling);
        SetTouchState(TouchState.WaitingForInput);
    }

    /// <summary>A finger already down counts too, so holding on starts thrust again as soon as there is fuel.</summary>
    private void StartCheck()
    {
        if (!InputUtil.IsMouseDown(World.Input) || !InputUtil.IsWorldHovered(World)) return;
        releasedFromStunThisFrame = false;
        touchTracker = TouchViewport();
        Trigger("JetPack", JetPackHash);
        SetTouchState(TouchState.TouchStart);
    }

    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameVector;

    /// <summary>
    /// Picks the target velocity and the time to reach it. Low fuel halves the side force, and
    /// switching straight from one side to the other has its own blend time, separate from starting
    /// out of a fall.
    /// </summary>
    public void UpdateFallDirection(CharacterFallState next)
    {
        var previous = currentFallState;
        Vector3 target;
        float time;
        switch (next)
        {
            case CharacterFallState.Right:
                target = HasLowFuel ? rightForceDirection * 0.5f : rightForceDirection;
                time = previous == CharacterFallState.Left ? sideToSideDirectionalChangeSpeed : fallingToSideDirectionalChangeSpeed;
                break;
            case CharacterFallState.Left:
                target = HasLowFuel ? leftForceDirection * 0.5f : leftForceDirection;
                time = previous == CharacterFallState.Right ? sideToSideDirectionalChangeSpeed : fallingToSideDirectionalChangeSpeed;
                break;
            default:
                target = fallForceDirection;
                time = sideToFallingDirectionalChangeSpeed;
                break;
        }
        SetFallState(next);
        // A bean stopped dead takes the new direction at once; a moving one eases into it from its
        // present direction.
        if (collisionModifiedDirection == Vector3.Zero) SetRawDirection(target);
        else CreateNewDirectionalChange(rawMovementDirection, target, time);
    }

    /// <summary>
    /// Overwrites any blend in progress. The duration is stored twice, once as the fixed length and
    /// once as the countdown UpdateBlend runs down.
    /// </summary>
    public void CreateNewDirectionalChange(Vector3 from, Vector3 to, float time)
    {
        preTransitionDirection = from;
        postTransitionDirection = to;
        directionalChangeStartTime = time;
        directionalChangeCountdownTracker = time;
    }

    private void UpdateBlend(float dt)
    {
        // -1 means no blend is running, and the raw direction stays as it was last set.
        if (directionalChangeCountdownTracker == -1f) return;
        directionalChangeCountdownTracker -= dt;
        // With a length of 0.4 and 0.3 left, t is 0.25. Clamping makes an overshooting last frame
        // land exactly on the target, and a length of zero jumps there directly.
        float t = directionalChangeStartTime <= 0f ? 1f : Mathf.Clamp01((directionalChangeStartTime - directionalChangeCountdownTracker) / directionalChangeStartTime);
        SetRawDirection(Vector3.Lerp(preTransitionDirection, postTransitionDirection, t));
        float span = rightForceDirection.X - leftForceDirection.X;
        // Places the sideways speed between full left (0) and full right (1): with forces of -4
        // and 4, a speed of 2 gives 0.75. Equal forces count as the middle.
        float n = span == 0f ? 0.5f : (rawMovementDirection.X - leftForceDirection.X) / span;
        float blend = RemapCharNormalToAnimBlend(n);
        if (ArtKnows(JetPackDirectionHash)) acSwapper!.SetFloat(JetPackDirectionHash, blend);
        JetPackDirection?.Invoke(blend);
        if (directionalChangeCountdownTracker <= 0f) directionalChangeCountdownTracker = -1f;
    }

    /// <summary>
    /// Gives the two sphere centres, a quarter of the height below and above the collider's centre:
    /// a height of 2 puts them 0.5 either way.
    /// </summary>
    private (Vector3 P1, Vector3 P2) CapsuleAt()
    {
        float h = playerCollider.Height;
        var p1 = cachedPlayerTransform.Position + playerCollider.Center - Vector3.UnitY * (h / 4f);
        return (p1, p1 + Vector3.UnitY * (h / 2f));
    }

    /// <summary>
    /// Sweeps the bean's capsule along the velocity for just the distance it covers in dt.
    /// </summary>
    private bool CastCapsule(Vector3 velocity, float dt, out RaycastHit hit)
    {
        float length = velocity.Length();
        var direction = length <= ZeroDirection ? Vector3.Zero : velocity / length;
        var (p1, p2) = CapsuleAt();
        // Triggers are left out: a reach trigger in front would hide the platform behind it.
        return PhysicsSystem.For(World).CapsuleCast(p1, p2, playerCollider.Radius, direction, out hit, length * dt, collidableObjectsLayerMask, QueryTriggers.Ignore);
    }

    /// <summary>Bends this frame's motion at whatever it is about to touch: walls stop the side motion, the rest bounce and daze.</summary>
    private void PredictCollision(float dt)
    {
        var raw = rawMovementDirection;
        var physics = PhysicsSystem.For(World);
        bool found = CastCapsule(raw, dt, out var hit);
        // When the sweep finds nothing, a ray straight down from the centre looks for a surface
        // within half the height plus this frame's travel.
        if (!found)
        {
            var centre = cachedPlayerTransform.Position + playerCollider.Center;
            found = physics.Raycast(centre, -Vector3.UnitY, out hit, playerCollider.Height / 2f + raw.Length() * dt, collidableObjectsLayerMask, QueryTriggers.Ignore);
        }
        if (!found || hit.Collider.IsTrigger)
        {
            collisionModifiedDirection = raw;
            return;
        }
        lastHit = hit;
        bool wall = hit.Collider.Object.Tag == "Wall";
        // A wall only removes the sideways part, so the bean keeps falling. Other surfaces throw
        // it along their normal, with a strength taken from its speed.
        var bounce = wall ? new Vector3(0f, raw.Y, raw.Z) : hit.Normal * GetKnockbackMultiplier(raw.Length());
        // Sliding down a wall grazes that same wall; only something else can block the slide.
        if (CastCapsule(bounce, dt, out var second) && !(wall && second.Collider == hit.Collider))
        {
            var rawDirection = raw.LengthSquared() > 0f ? Vector3.Normalize(raw) : Vector3.Zero;
            // Above 0.9 the second surface faces within about 26 degrees of the bean's travel, so
            // it is pushed on between the two directions and dazed. At any other angle the bean is
            // wedged and stands still for this frame.
            if (Vector3.Dot(second.Normal, rawDirection) > 0.9f)
            {
                KnockBack((second.Normal + rawDirection) / 2f, raw.Length());
                Stun(knockedOut: false);
            }
            else collisionModifiedDirection = Vector3.Zero;
            return;
        }
        collisionModifiedDirection = bounce;
        // The bounce moves the bean this frame, and from the next it eases back into a plain fall.
        CreateNewDirectionalChange(bounce, fallForceDirection, sideToFallingDirectionalChangeSpeed);
        if (wall) return;
        Stun(knockedOut: false);
        PlayCollisionStun(hit.Point);
        World.Audio.Play("Laser_Impact");
    }

    /// <summary>
    /// Scales the speed, as a share of the current target speed, into the boost range. With a range
    /// of 2 to 6 and a target speed of 10, a speed of 5 gives 4. Higher speeds stop at the maximum,
    /// which a zero target also gives.
    /// </summary>
    public float GetKnockbackMultiplier(float magnitude)
    {
        float post = postTransitionDirection.Length();
        float ratio = post <= 0f ? 1f : Mathf.Clamp01(magnitude / post);
        return knockbackBoostRange.Min + ratio * (knockbackBoostRange.Max - knockbackBoostRange.Min);
    }

    public void KnockBack(Vector3 direction, float magnitude)
    {
        // Worked out before the new blend is set, because the multiplier reads the target that the
        // blend replaces.
        float k = GetKnockbackMultiplier(magnitude);
        collisionModifiedDirection = preTransitionDirection = direction * k;
        CreateNewDirectionalChange(direction * k, fallForceDirection, sideToFallingDirectionalChangeSpeed);
    }

    /// <summary>A daze or a knock-out. It never lifts a bean out of its end, which would let the corpse fly on.</summary>
    public void Stun(bool knockedOut)
    {
        if (IsCharacterStateActive(CharacterState.FullyRestricted)) return;
        characterStateTracker = stunDuration;
        SetCharacterState(knockedOut ? CharacterState.KnockedOut : CharacterState.Stunned);
        stunSpinDirectionModifier = World.Random.Chance(0.5f) ? 1f : -1f;
        Trigger("Stun", StunHash);
    }

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        if (state != MiniGameStates.InPlay) return;
        if (!IsCharacterStateActive(CharacterState.FullyRestricted)) UpdateCamera(Time.Delta);
        UpdateScore();
    }

    /// <summary>
    /// Without a camera the bound is the bean's own height, so the start phase ends at once and the
    /// base speed applies.
    /// </summary>
    private float BottomBoundWorldY() => cam?.ViewportToWorldPoint(screenBottomBound).Y ?? cachedPlayerTransform.Position.Y;

    private void UpdateCamera(float dt)
    {
        float bottom = BottomBoundWorldY();
        float playerY = cachedPlayerTransform.Position.Y;
        // The camera stands still until the bean has dropped to the bound, then scrolls for good
        // as far as this method is concerned.
        if (currentCameraState == CameraState.Start)
        {
            if (playerY <= bottom) SetCameraState(CameraState.Scrolling);
            return;
        }
        // Below the bound the camera heads for its tracking speed to catch up, otherwise for the
        // base speed. The change is eased: at an easing speed of 2, a frame of 0.02 seconds alters
        // it by at most 0.04.
        float target = playerY < bottom ? trackingPlayerSpeed : baseCameraSpeed;
        cameraScrollSpeedTracker = Mathf.MoveTowards(cameraScrollSpeedTracker, target, cameraEasingSpeed * dt);
        cameraTransformToMove.Position -= cameraTransformToMove.Up * (cameraScrollSpeedTracker * dt);
    }

    private void UpdateScore()
    {
        // Depth below the spawn point times the multiplier, with the fraction cut off: falling
        // from 10 to -2.5 at a multiplier of 2 scores 25. Being knocked upwards never lowers the
        // score, as only a higher value gets past the next check.
        int s = (int)((initalPlayerSpawnPoint.Position.Y - cachedPlayerTransform.Position.Y) * scoreMultiplier);
        if (s <= currentScore) return;
        currentScore = s;
        // Needs currentScore already updated, since that is the value it looks up.
        CheckDifficulty();
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, s);
        MinigameScreens.ShowScore?.Invoke(s);
        ScoreUpdated();
    }

    /// <summary>The camera's speed changes only on an exact listed score.</summary>
    private void CheckDifficulty()
    {
        if (cameraDifficultyMap.TryGetValue(currentScore, out float speed)) SetBaseCameraSpeed(speed);
    }
}
