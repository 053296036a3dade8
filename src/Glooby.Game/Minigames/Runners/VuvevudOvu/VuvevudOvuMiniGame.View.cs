/*
 * Moves the bean's art, the camera and the ground shadow after the runner's physics body.
 * PostUpdateGamePlay eases the art towards the body first and moves the camera second, since the
 * camera follows the art during a live run and the body or ragdoll once the bean is dead or
 * stopped. Both camera branches store oldTargetPos, so the running branch eases on from wherever
 * the other left the camera. UpdateShadow is not part of that path; InitGame calls it after
 * setting the Stopped state, because it does nothing while the bean is dead.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>What the player sees follow the runner: the art, the camera and the shadow.</summary>
public sealed partial class VuvevudOvuMiniGame
{
    public const float ArtSmoothing = 0.9f;
    public const float ArtSnapDistance = 5f;
    public const float ShadowRayLength = 5f;
    public const float ShadowAlpha = 0.35f;
    public const float CameraSmoothTime = 0.2f;
    /// <summary>Degrees a real second the camera turns to follow a bean thrown by a blast or an axe.</summary>
    public const float DeathCameraTurnSpeed = 20f;

    private float cameraVel;
    private float shadowAlpha;

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        if (state == MiniGameStates.Paused) return;
        if (state == MiniGameStates.InPlay) FollowBodyWithArt();
        FollowWithCamera();
    }

    private void FollowBodyWithArt()
    {
        if (artContainer is null) return;
        var p = characterArtPreviousPos;
        var b = player.Transform.Position;
        // Each call closes 90% of the gap whatever the frame time, so a body 1 unit ahead leaves
        // 0.1. The snap test measures this eased step, so the art jumps to the body once the X gap
        // passes about 5.56 units (5 / 0.9).
        var next = p + (b - p) * ArtSmoothing;
        next = MathF.Abs(next.X - p.X) > ArtSnapDistance ? b : next with { Z = p.Z + (b.Z - p.Z) * ArtSmoothing };
        artContainer.Position = next;
        characterArtPreviousPos = next;
    }

    private void FollowWithCamera()
    {
        float dt = Time.Delta;
        var art = ArtPosition;
        if (state == MiniGameStates.InPlay && !IsDead() && currentState != VuvevudOvuPlayerState.Stopped)
        {
            currentCameraHeight = Mathf.MoveTowards(currentCameraHeight, targetCameraHeight, verticalCameraSpeed * dt);
            var target = new Vector3(art.X + currentSpeed * dt + cameraOffset.X, currentCameraHeight + cameraOffset.Y, art.Z + cameraOffset.Z);
            // Small moves are eased; when the target leaps more than 3 units on X, the camera
            // takes it at once on all axes.
            if (MathF.Abs(oldTargetPos.X - target.X) <= 3f) target = oldTargetPos + (target - oldTargetPos) * ArtSmoothing;
            oldTargetPos = target;
            camera.Position = target;
            return;
        }
        var follow = player.Transform.Position;
        Vector3 goal;
        if (IsDead() && currentDeathType is VuvevudOvuDeathType.Explosion or VuvevudOvuDeathType.Axe)
        {
            // The bean flies: watch the tumble itself, turning gently to keep it in the middle.
            if (ragdoll is not null && ragdoll.GetCameraTarget() is { Y: > FallOutHeight } flying) follow = flying;
            var look = new Vector3(follow.X, currentCameraHeight + 2f, follow.Z) - camera.Position;
            // A zero look vector gives no direction to turn to, so the rotation then stays as it
            // is.
            if (look.LengthSquared() > 1e-6f)
                camera.Rotation = Rotation.RotateTowards(camera.Rotation, Rotation.LookRotation(look, Vector3.UnitY), DeathCameraTurnSpeed * Time.UnscaledDelta);
            goal = new Vector3(follow.X + idleCameraOffset.X, currentCameraHeight + idleCameraOffset.Y, follow.Z + idleCameraOffset.Z);
        }
        else goal = new Vector3(follow.X + (IsDead() ? 0f : idleCameraOffset.X), currentCameraHeight + idleCameraOffset.Y, follow.Z + idleCameraOffset.Z);
        var c = camera.Position;
        float x = SmoothDamp(c.X, goal.X, ref cameraVel, CameraSmoothTime, Time.UnscaledDelta);
        // Height creeps at 1 unit a real second, X is damped and Z is set outright; unscaled time
        // keeps this pace when the time scale changes.
        float y = Mathf.MoveTowards(c.Y, goal.Y, 1f * Time.UnscaledDelta);
        camera.Position = new Vector3(x, y, goal.Z);
        oldTargetPos = camera.Position;
    }

    /// <summary>
    /// Critically damped spring, with a polynomial in place of e^x. From rest at 0 towards 1, with
    /// smoothTime 0.2 and dt 0.02, omega is 10 and x is 0.2, giving about 0.017 and a velocity of
    /// 1.64. The caller must keep velocity between calls.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        float omega = 2f / MathF.Max(0.0001f, smoothTime);
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    private void UpdateShadow(bool instant)
    {
        if (shadow is null || IsDead()) return;
        var from = player.Transform.Position + Vector3.UnitY * 0.5f;
        bool hit = PhysicsSystem.For(World).Raycast(from, -Vector3.UnitY, out var info, ShadowRayLength, groundLayerMask, QueryTriggers.Ignore);
        // An instant call counts as a full second, enough to finish either fade; otherwise fading
        // in takes 0.35 s and out 0.14 s.
        float dt = instant ? 1f : Time.StepDelta;
        if (hit)
        {
            var s = shadow.Position;
            shadow.Position = new Vector3(player.Transform.Position.X, info.Point.Y + 0.05f, s.Z);
            float reach = MathF.Max(0.01f, jumpCurvePeak * jumpHeight);
            // Shrinks from Max at distance 0 to Min at the jump's full reach: with Min 0.5, Max 1
            // and reach 2, a distance of 1 gives 0.75.
            float scale = shadowScale.Max + (shadowScale.Min - shadowScale.Max) * Math.Clamp(info.Distance / reach, 0f, 1f);
            shadow.LocalScale = new Vector3(scale);
            shadowAlpha = Mathf.MoveTowards(shadowAlpha, ShadowAlpha, 0.2f * 5f * dt);
        }
        else shadowAlpha = Mathf.MoveTowards(shadowAlpha, 0f, 2.5f * dt);
        if (shadowRenderer is not null) shadowRenderer.Tint = shadowRenderer.Tint with { A = shadowAlpha };
    }
}
