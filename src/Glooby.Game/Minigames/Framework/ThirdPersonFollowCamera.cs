/*
 * Moves a camera rig after a player. UpdateCamera turns the chosen offset by the player's rotation
 * to get a goal, takes the look rotation from CalculateDesiredCameraRotation, then jumps there or
 * eases part of the way. It ends with UpdateSpeedEffect, which sets the field of view and the
 * speed-line strength. Eased moves go through RigPosition and RigRotation, which drive the body
 * when there is one, else the transform.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// The chase camera of the 3D runners: behind and above the player, turned with it, each axis eased at
/// its own rate, holding its height while the player is in the air within a dead zone, looking at a point
/// ahead, and widening the view with speed. Its owner calls it once a physics step.
/// </summary>
public sealed class ThirdPersonFollowCamera : Component
{
    public enum OffsetMode { DefaultOffset = 0, OverrideOffset = 1 }

    public Camera? cam;
    public Rigidbody? rbody;
    public Transform? target;
    public Vector3 offsetFromTarget = new(0, 3, -6);
    public Vector3 offsetInterpolationSpeedMultiplier = new(5, 5, 5);
    public OffsetMode offsetMode = OffsetMode.DefaultOffset;
    public float altitudeDeadzone = 1f;
    public Vector3 cameraFocusOffsetFromPlayer = new(0, 1, 4);
    public float cameraFocusRotationSpeedMultiplier = 1f;
    public Vector3 overrideOffsetFromTarget;
    public Vector3 desiredPositionRelativeToTarget;
    public Quaternion targetRotation = Quaternion.Identity;
    public float dotProductThresholdRequired = 0.9f;
    public RangeOfFloats cameraFovRange = new(65f, 80f);
    public float fovShiftDuration = 1f;
    public float currentFovShiftProgress;

    /// <summary>The HUD's speed lines: shown (every update) and their strength.</summary>
    public static Action<bool>? ToggleSpeedFx;
    public static Action<float>? SetSpeedFxAlpha;

    public Vector3 OffsetFromTarget => offsetFromTarget;
    public Vector3 GetOffsetFromTarget => offsetMode == OffsetMode.OverrideOffset ? overrideOffsetFromTarget : offsetFromTarget;

    protected override void OnCreate() => cam ??= GetComponentInChildren<Camera>(true);

    /// <summary>
    /// Only stores the offset; it takes effect while offsetMode is OverrideOffset.
    /// </summary>
    public void SetOverrideOffsetFromTarget(Vector3 offset) => overrideOffsetFromTarget = offset;

    private Vector3 RigPosition
    {
        get => Transform.Position;
        set { if (rbody is not null) rbody.MovePosition(value); else Transform.Position = value; }
    }

    private Quaternion RigRotation
    {
        get => Transform.Rotation;
        set { if (rbody is not null) rbody.MoveRotation(value); else Transform.Rotation = value; }
    }

    public void UpdateCamera(bool immediate, bool grounded, Vector3 groundPosition, Vector3 playerPosition, Quaternion playerRotation, float playerBoostNormalized)
    {
        float step = Time.StepDelta;
        desiredPositionRelativeToTarget = Vector3.Transform(GetOffsetFromTarget, playerRotation);
        targetRotation = CalculateDesiredCameraRotation(playerPosition, playerRotation);
        var goal = playerPosition + desiredPositionRelativeToTarget;
        if (immediate)
        {
            Transform.SetPositionAndRotation(goal, targetRotation);
            if (rbody is not null) { rbody.MovePosition(goal); rbody.MoveRotation(targetRotation); }
        }
        else
        {
            var c = RigPosition;
            var rate = offsetInterpolationSpeedMultiplier;
            // Covers a fixed share of the gap per step: a tenth at rate 5 and a 0.02 s step. The
            // clamp stops a large step or rate from overshooting.
            float x = c.X + (goal.X - c.X) * Math.Clamp(step * rate.X, 0f, 1f);
            float d = MathF.Abs(goal.Y - c.Y);
            // In the air, a height gap under altitudeDeadzone makes the present height the goal,
            // so small hops don't move the camera; on the ground, or with a larger gap, it
            // follows.
            float yGoal = d < altitudeDeadzone && !grounded ? c.Y : goal.Y;
            // The gap also scales the share, so a bigger one closes faster: at rate 5 and 0.02 s,
            // a gap of 2 closes by 0.2 of itself (0.4 units), a gap of 0.5 by only 0.05.
            float y = c.Y + (yGoal - c.Y) * Math.Clamp(d * step * rate.Y, 0f, 1f);
            float z = c.Z + (goal.Z - c.Z) * Math.Clamp(step * rate.Z, 0f, 1f);
            RigPosition = new Vector3(x, y, z);
            RigRotation = Quaternion.Slerp(RigRotation, targetRotation, Math.Clamp(step * cameraFocusRotationSpeedMultiplier, 0f, 1f));
        }
        UpdateSpeedEffect(playerBoostNormalized);
    }

    public Quaternion CalculateDesiredCameraRotation(Vector3 playerPosition, Quaternion playerRotation)
    {
        var camera = Transform.Position;
        // The sideways offset is the camera's own, so with an unturned player the view has no yaw:
        // camera (2, 3, -6) and player at the origin give focus (2, 1, 4) and look (0, -2, 10).
        var focus = playerPosition + Vector3.Transform(
            new Vector3(camera.X - playerPosition.X, cameraFocusOffsetFromPlayer.Y, cameraFocusOffsetFromPlayer.Z), playerRotation);
        var look = focus - camera;
        // A look vector this short has no usable direction to normalise, so the present rotation
        // stays.
        return look.LengthSquared() < 1e-8f ? Transform.Rotation : Rotation.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
    }

    public void UpdateSpeedEffect(float playerBoostNormalized)
    {
        float step = Time.StepDelta;
        ToggleSpeedFx?.Invoke(true);
        // Tests the target's forward against world +Z; a threshold of 0.9 accepts angles below
        // about 26 degrees. No target counts as false.
        bool facingDown = target is not null && Vector3.Dot(target.Forward, Vector3.UnitZ) > dotProductThresholdRequired;
        float alpha;
        if (facingDown || playerBoostNormalized > 0f)
        {
            currentFovShiftProgress = MathF.Min(currentFovShiftProgress + step, fovShiftDuration);
            // Boost alone shows at its own strength at once, while the facing case fades in with
            // the progress.
            alpha = facingDown ? currentFovShiftProgress / fovShiftDuration : playerBoostNormalized;
        }
        else
        {
            currentFovShiftProgress = MathF.Max(currentFovShiftProgress - step, 0f);
            alpha = currentFovShiftProgress / fovShiftDuration;
        }
        // Progress counts seconds up to fovShiftDuration, which must be above zero as it is the
        // divisor; halfway through, the range 65 to 80 gives 72.5.
        if (cam is not null) cam.FieldOfView = cameraFovRange.Min + (cameraFovRange.Max - cameraFovRange.Min) * Math.Clamp(currentFovShiftProgress / fovShiftDuration, 0f, 1f);
        SetSpeedFxAlpha?.Invoke(alpha);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) => pivot + Vector3.Transform(point - pivot, rotation);

    public static float OffsetRelativeAltitude(float value, float playerAltitude) => MathF.Abs(value - playerAltitude);
}
