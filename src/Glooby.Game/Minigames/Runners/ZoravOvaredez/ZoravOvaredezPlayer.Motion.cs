using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>One physics step of the bean: the hop, the wall slide, gravity, turning, landing, the fast fall and the flight.</summary>
public sealed partial class ZoravOvaredezPlayer
{
    public const float FloorNormal = 0.9f;

    /// <summary>What the bean last landed on.</summary>
    public Collider? lastLanding;
    private const float SameRotation = 0.999999f;

    /// <summary>The landing ray's hits, kept from step to step so the ray allocates nothing.</summary>
    private readonly List<RaycastHit> landingHits = [];

    /// <summary>The regular step: rise with the tower, bounce, fall, turn unless a wall is in the way, land.</summary>
    private void Hop(Vector3 worldMovement, float horizontalMovement)
    {
        float dt = Time.StepDelta;
        if (forceJump)
        {
            Bounce(true);
            forceJump = false;
            triggeredJump = true;
        }
        else triggeredJump = false;
        if (!allowUpdate) return;

        movementDirection = worldMovement;
        currentPosition = GetCurrentPlayerColliderPosition();
        wallGrinding = false;
        movementDirection.X = dt * rotationSpeedMultiplier * horizontalMovement;

        float down0 = currentDownForce, jump0 = currentJumpForce;
        movementDirection += Vector3.UnitY * currentJumpForce * dt;
        currentJumpForce -= currentDownForce * dt;

        if (down0 > jump0 && InputUtil.IsMouseDown(World.Input) && timeSpentFalling < speedEffectTimeThreshold) CheckWalls();
        // The sparks and the scrape loop go off in any step that does not slide, not only inside the
        // wall check, or a lifted finger or a bounce would leave them running.
        if (!wallGrinding) EnableGrindParticles(false, false);

        ApplyGravity();
        if (wallGrinding) timeSpentFalling = 0f;

        if (playerCollider is { } c)
        {
            var bounds = c.Bounds;
            var up = Vector3.UnitY * bounds.Extents.Y;
            movementDirection = CheckTurn(movementDirection, bounds.Center + up);
            movementDirection = CheckTurn(movementDirection, bounds.Center);
            movementDirection = CheckTurn(movementDirection, bounds.Center - up);
        }
        movementDirection = CheckLanding(movementDirection, landingEndsFlight: false);
        UpdateFastFall(falling: movementDirection.Y < 0f);

        if (triggeredJump || forceJump)
        {
            forceJump = false;
            Bounce(false);
            movementDirection += Vector3.UnitY * currentJumpForce * dt;
        }
        if (!wallGrinding) SetLean(LeanFor(movementDirection.X), 1f);
        Move(movementDirection.X, movementDirection.Y);
    }

    /// <summary>A springboard's flight: the package carries the bean round and up, and a landing ends it.</summary>
    private void Fly()
    {
        float dt = Time.StepDelta;
        triggeredJump = forceJump;
        forceJump = false;
        if (!allowUpdate) return;

        movementDirection = Vector3.Zero;
        currentPosition = GetCurrentPlayerColliderPosition();
        UpdateFastFall(falling: true);
        var package = activeThrustPackage!;
        float s = package.strength;
        if (s <= 0f)
        {
            activeThrustPackage = null;
            timeSpentFalling = 0f;
        }
        else package.strength = Mathf.MoveTowards(package.strength, 0f, dt);
        if (s > 0f) movementDirection = new Vector3(package.direction.X * dt * s, package.direction.Y * dt * s, 0f);

        if (playerCollider is { } c)
        {
            // The turn is in degrees, yet this ray reads it as a distance; the flight has always been this way.
            var centre = c.Bounds.Center;
            var reach = new Vector3(movementDirection.X, 0f, movementDirection.Z);
            if (reach.Length() > 0f && PhysicsSystem.For(World).Raycast(centre, reach, out _, reach.Length(), groundCollisionMask, QueryTriggers.Ignore))
                movementDirection.X = 0f;
        }
        movementDirection = CheckLanding(movementDirection, landingEndsFlight: true);
        if (!wallGrinding) SetLean(LeanFor(movementDirection.X), 1f);
        Move(movementDirection.X, movementDirection.Y);
    }

    private static LeanDirection LeanFor(float x) => x > 0f ? LeanDirection.Right : x < 0f ? LeanDirection.Left : LeanDirection.None;

    /// <summary>Held against a wall while coming down: the bean scrapes down it slowly, sparks flying on that side.</summary>
    private void CheckWalls()
    {
        if (playerCollider is not { } c) return;
        var bounds = c.Bounds;
        var centre = bounds.Center;
        float e = bounds.Extents.X;
        var r = Transform.Right;
        var physics = PhysicsSystem.For(World);
        bool left = physics.Raycast(centre, -r, out _, 2f * e, groundCollisionMask, QueryTriggers.Ignore);
        bool right = !left && physics.Raycast(centre, r, out _, 2f * e, groundCollisionMask, QueryTriggers.Ignore);
        if (left)
        {
            SetLean(LeanDirection.Right, 2f);
            EnableGrindParticles(true, false);
        }
        else if (right)
        {
            SetLean(LeanDirection.Left, 2f);
            EnableGrindParticles(false, true);
        }
        else EnableGrindParticles(false, false);
        wallGrinding = left || right;
    }

    private void ApplyGravity()
    {
        float dt = Time.StepDelta;
        if (currentJumpForce < 0f) currentJumpForce = 0f;
        if (wallGrinding)
        {
            currentJumpForce = 0f;
            currentDownForce = Mathf.MoveTowards(currentDownForce, wallGrindVelocity * scaleFactor, dt * wallGrindInterpolation);
        }
        else currentDownForce = gravityAcceleration * MathF.Max(gravityStrength, currentDownForce + gravityStrength * dt);
        currentDownForce = MathF.Min(currentDownForce, maxDownForce);
        movementDirection -= Vector3.UnitY * currentDownForce * dt;
    }

    /// <summary>
    /// One ray from the top of the collider to where its bottom will be. The first floor-like hit below
    /// the centre decides: wood in a fast fall (or anything marked so) lets the bean through, anything
    /// else stops it, and the bean bounces unless it landed on lava unshielded or a dragon with a shield.
    /// </summary>
    private Vector3 CheckLanding(Vector3 v, bool landingEndsFlight)
    {
        if (playerCollider is not { } c) return v;
        var bounds = c.Bounds;
        var centre = bounds.Center;
        var top = centre + Vector3.UnitY * colliderHeight / 2f;
        var bottom = centre - Vector3.UnitY * colliderHeight / 2f;
        var end = new Vector3(bottom.X, bottom.Y + v.Y, bottom.Z + v.Z);
        var path = end - top;
        float length = path.Length();
        if (length <= 0f) return v;
        PhysicsSystem.For(World).RaycastAll(top, path, landingHits, length, groundCollisionMask, QueryTriggers.Ignore);
        foreach (var hit in landingHits)
        {
            if (hit.Point.Y >= centre.Y || Vector3.Dot(hit.Normal, Vector3.UnitY) <= FloorNormal) continue;
            var obstacle = hit.Collider.GetComponentInParent<ZoravOvaredezObstacle>();
            var notifier = hit.Collider.GetComponent<ZoravOvaredezNotifier>();
            if (obstacle is not null && (obstacle.ignoreCollision || timeSpentFalling >= speedEffectTimeThreshold && IsWood(obstacle.type)))
            {
                notifier?.InvokePlayerCollisionEvent();
                return v;
            }
            lastLanding = hit.Collider;
            currentDownForce = currentJumpForce = 0f;
            if (landingEndsFlight) activeThrustPackage = null;
            triggeredJump = obstacle?.type switch
            {
                ObstacleType.ZoravOvaredez_DragonWindow => !minigame.HasRemainingSafeImpacts,
                ObstacleType.ZoravOvaredez_Lava => minigame.HasRemainingSafeImpacts,
                _ => true,
            };
            minigame.SpawnParticleSystemAtLocation("ZoravOvaredez_LandPuff_PFX", hit.Point, hit.Transform);
            World.Audio.Play("Tower_Stone_Impact");
            var landed = hit.Point - bottom;
            if (timeSpentFalling >= speedEffectTimeThreshold) minigame.SpawnParticleSystemAtLocation("PFX_SpeedLanding", hit.Point);
            timeSpentFalling = 0f;
            notifier?.InvokePlayerCollisionEvent();
            return landed;
        }
        return v;
    }

    public static bool IsWood(ObstacleType type) =>
        type is ObstacleType.ZoravOvaredez_WoodPlatform_Regular or ObstacleType.ZoravOvaredez_WoodPlatform_Small;

    /// <summary>
    /// Probes a point of the collider, turned step by step through the coming turn about the axis: a
    /// wall met on one side stops the turn toward that side.
    /// </summary>
    private Vector3 CheckTurn(Vector3 v, Vector3 p)
    {
        if (playerCollider is not { } c) return v;
        float e = c.Bounds.Extents.X;
        var r = Transform.Right;
        var yaw = Rotation.Euler(0, v.X, 0);
        if (MathF.Abs(Quaternion.Dot(Quaternion.Identity, yaw)) > SameRotation) return v;
        float angle = Rotation.Angle(Quaternion.Identity, yaw);
        if (!(angle > 0f)) return v;
        float n = v.Length() > 0.00001f ? v.X / v.Length() : 0f;
        var pivot = Transform.Position;
        var physics = PhysicsSystem.For(World);
        for (int i = 0; i < angle; i++)
        {
            var turn = Rotation.Euler(0, n * i, 0);
            var from = RotatePointAroundPivot(p, pivot, turn);
            var leftPoint = RotatePointAroundPivot(p - r * e, pivot, turn);
            var rightPoint = RotatePointAroundPivot(p + r * e, pivot, turn);
            if (Probe(physics, from, leftPoint)) return v with { X = MathF.Max(v.X, 0f) };
            if (Probe(physics, from, rightPoint)) return v with { X = MathF.Min(v.X, 0f) };
        }
        return v;
    }

    private bool Probe(PhysicsSystem physics, Vector3 from, Vector3 to)
    {
        var path = to - from;
        float d = path.Length();
        return d > 0f && physics.Raycast(from, path, out _, d, groundCollisionMask, QueryTriggers.Ignore);
    }

    private void UpdateFastFall(bool falling)
    {
        if (falling && !wallGrinding) timeSpentFalling += Time.StepDelta;
        var audio = World.Audio;
        if (timeSpentFalling >= speedEffectTimeThreshold)
        {
            if (speedEffect is { ActiveSelf: false })
            {
                speedEffect.SetActive(true);
                SetRicochet(true);
                audio.Play("Tower_Drill_Activate_1");
                audio.Play("Tower_Drill_Activate_2");
            }
            if (!audio.IsPlaying("Tower_Drill_Lp")) audio.Play("Tower_Drill_Lp");
        }
        else
        {
            if (speedEffect is { ActiveSelf: true })
            {
                speedEffect.SetActive(false);
                SetRicochet(false);
                audio.Play("Tower_Drill_End_1");
                audio.Play("Tower_Drill_End_2");
            }
            if (audio.IsPlaying("Tower_Drill_Lp")) audio.Stop("Tower_Drill_Lp", 0.05f);
        }
    }

    /// <summary>
    /// The bean's orbit and the world turn by opposite yaws, so the bean keeps its place on screen while
    /// the tower turns under it; only a small lag yaw, easing in and out, turns both.
    /// </summary>
    private void Move(float angle, float dy)
    {
        float dt = Time.StepDelta;
        var old = cachedPlayerRotationAroundOrbit;
        var orbit = old * Rotation.Euler(0, angle, 0);
        float dot = MathF.Abs(Quaternion.Dot(old, orbit));
        float a = dot > SameRotation ? 0f : 2f * MathF.Acos(Math.Clamp(dot, -1f, 1f)) * Rotation.Rad2Deg;
        cachedPlayerRotationAroundOrbit = orbit;
        cachedTargetWorldRotation *= Rotation.Euler(0, -angle, 0);

        if (angle != 0f)
        {
            worldCamMultiplier = Mathf.MoveTowards(worldCamMultiplier, 1f, dt);
            float k = Math.Clamp(dt * worldCameraSpeed * worldCamMultiplier, 0f, 1f);
            float goal = MathF.Min(a, maxCameraLagAngles) * MathF.Sign(angle);
            currentYoffset += (goal - currentYoffset) * k;
        }
        else
        {
            worldCamMultiplier = Mathf.MoveTowards(worldCamMultiplier, 0f, dt);
            float k = Math.Clamp(dt * worldCameraSpeed * worldCamMultiplier, 0f, 1f);
            currentYoffset += (0f - currentYoffset) * k;
        }
        gameRotationOffset = Rotation.Euler(0, currentYoffset, 0);

        var p = playerRigidbody.Transform.Position;
        playerRigidbody.MoveRotation(cachedPlayerRotationAroundOrbit * cachedTargetWorldRotation * gameRotationOffset);
        playerRigidbody.MovePosition(new Vector3(p.X, MathF.Max(p.Y + dy, scrollAltitude), p.Z));
        minigame.zoravOvaredezKitManager.RotateKits(cachedTargetWorldRotation * gameRotationOffset);
    }
}
