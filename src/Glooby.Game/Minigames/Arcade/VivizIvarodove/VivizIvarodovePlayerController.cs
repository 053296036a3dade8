/*
 * Turns one press into a boat's path and keeps the timed effects that bend it.
 * UpdatePlayerMovement is the per-step entry: it moves the steering point, reads the sideways part
 * from the turning curve, asks GetBoostedSpeed for the pace and moves the rigidbody. Three
 * routines run beside it and talk to it only through fields: ChangeSpeed writes currentSpeed,
 * Boost writes boostAmount, Jump writes jumpHeight and isJumping. A round must call ResetForRound
 * before starting its first speed change, because the reset stops every routine.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// Drives the boat every physics step: always forward along +z, and sideways by the turning curve at a
/// steering point that a held finger pulls toward -1 and a lifted one lets drift back toward +1. Its
/// speed steps up with the difficulty, a ring boosts it for a while, and a ramp throws it in the air.
/// </summary>
public sealed class VivizIvarodovePlayerController : Component
{
    public float easySpeed = 5f, mediumSpeed = 7f, hardSpeed = 9f;
    public float easyBoostSpeed = 7f, mediumBoostSpeed = 9f, hardBoostSpeed = 11f;
    public Curve speedTransitionCurve = Curve.Linear(1f);
    public Curve speedMultiplierFromRing = Curve.Constant(0f);
    public Curve turningCurve = Curve.Linear(-1f, -1f, 1f, 1f);
    public float curveAdjustmentSpeed = 0.2f;
    public Collider? playerCollider;
    public float colliderHeight = 1f;
    public int groundCollisionMask = -1;
    public Rigidbody playerRigidbody = null!;
    public Curve jumpCurve = Curve.Constant(0f);
    public bool autoCorrectOnJump = true;
    public float jumpTurnSpeedMultiplier = 0.5f;
    public SceneObject? normalTrailPFX, jumpTrailPFX;
    public ParticleSystem? jumpLandPFX;

    public Animator? characterAnimator;
    public float currentSpeed;
    public float boostAmount;
    /// <summary>
    /// Steering position, clamped to -1..1 on each steered step; turningCurve turns it into dir.X.
    /// </summary>
    public float pointOnCurve;
    public Vector3 currentPosition;
    public KitDifficulty lastDifficulty;
    public bool isJumping;
    public float jumpHeight;
    public bool mouseDown;
    public float turnDelta;
    public Vector3 dir = Vector3.UnitZ;

    /// <summary>
    /// Handles of the running routines, null when none runs. Each routine clears its own at its
    /// end, and speedChange also decides which speed GetBoostedSpeed returns.
    /// </summary>
    private Routine? speedChange, boost, jump;

    public Rigidbody PlayerRigidBody => playerRigidbody;

    public bool ChangingSpeed => speedChange is not null;

    /// <summary>Back to rest for a new round: straight ahead, no routine running, on the water.</summary>
    public void ResetForRound()
    {
        StopAllRoutines();
        // Stopped routines do not reach the lines that clear their handles, so they are cleared
        // here. A leftover speedChange would keep ChangingSpeed true and hold the boat at
        // currentSpeed.
        speedChange = boost = jump = null;
        currentSpeed = boostAmount = pointOnCurve = jumpHeight = turnDelta = 0f;
        isJumping = mouseDown = false;
        dir = Vector3.UnitZ;
        normalTrailPFX?.SetActive(true);
        jumpTrailPFX?.SetActive(false);
    }

    /// <summary>
    /// With inIntro set, input is ignored but the boat still moves, using the steering point it
    /// already has. Right after a reset that point is 0, which the default turning curve maps to
    /// straight ahead.
    /// </summary>
    public void UpdatePlayerMovement(bool inIntro)
    {
        float step = Time.StepDelta;
        if (!inIntro)
        {
            bool down = InputUtil.IsMouseDown(World.Input);
            // At the default 0.2 a full second of holding moves the point by 0.2, so going from 0
            // to -1 takes 5 seconds, or 10 in the air with the 0.5 jump multiplier.
            turnDelta = (down ? -step : step) * curveAdjustmentSpeed;
            // The engine loops are swapped only when the press changes; doing it every step would
            // keep restarting them.
            if (down != mouseDown)
            {
                var audio = World.Audio;
                audio.Stop(down ? "Water_Engine_Lp" : "Water_Engine_Accelerate");
                audio.Play(down ? "Water_Engine_Accelerate" : "Water_Engine_Lp");
            }
            mouseDown = down;
            if (isJumping) turnDelta *= jumpTurnSpeedMultiplier;
            pointOnCurve = Math.Clamp(pointOnCurve + turnDelta, -1f, 1f);
        }
        // Only X changes and Z stays 1, so steering does not slow forward progress: at dir.X = 1
        // the boat goes sideways as fast as forward, about 1.41 times the pace along its diagonal.
        dir.X = turningCurve.Evaluate(pointOnCurve);
        float s = GetBoostedSpeed();
        var p = playerRigidbody.Position;
        // Height is taken from jumpHeight, not from the body, so outside a jump the boat is held
        // at y = 0.
        currentPosition = new Vector3(p.X + dir.X * step * s, jumpHeight, p.Z + dir.Z * step * s);
        playerRigidbody.MovePosition(currentPosition);
        float length = dir.Length();
        var look = length > 1e-5f ? dir / length : Vector3.Zero;
        if (look != Vector3.Zero) playerRigidbody.MoveRotation(Rotation.LookRotation(look, Vector3.UnitY));
    }

    /// <summary>
    /// During a speed change the ramp alone sets the pace and the boost has no effect, though its
    /// timer runs on. Afterwards the pace comes from lastDifficulty: on Medium with boostAmount 0.5
    /// it is halfway between 7 and 9, so 8.
    /// </summary>
    public float GetBoostedSpeed()
    {
        if (speedChange is not null) return currentSpeed;
        float b = Mathf.Clamp01(boostAmount);
        return lastDifficulty switch
        {
            KitDifficulty.VeryEasy or KitDifficulty.Easy or KitDifficulty.AlternateVeryEasy or KitDifficulty.AlternateEasy => Mathf.Lerp(easySpeed, easyBoostSpeed, b),
            KitDifficulty.Medium or KitDifficulty.AlternateMedium => Mathf.Lerp(mediumSpeed, mediumBoostSpeed, b),
            KitDifficulty.Hard or KitDifficulty.AlternativeHard => Mathf.Lerp(hardSpeed, hardBoostSpeed, b),
            _ => currentSpeed,
        };
    }

    /// <summary>Where the water is under the boat, by a ray down from above its collider.</summary>
    public Vector3 GetGroundPosition(Vector3 up)
    {
        var centre = playerCollider?.Bounds.Center ?? Transform.Position;
        // Starting half a collider height above the centre keeps the ray's origin over the boat's
        // middle. Triggers are ignored, and with no hit within 100 units the boat's own position
        // is returned.
        var from = centre + up * (colliderHeight / 2f);
        return PhysicsSystem.For(World).Raycast(from, -up, out var hit, 100f, groundCollisionMask, QueryTriggers.Ignore) ? hit.Point : Transform.Position;
    }

    public void StartChangeSpeedCoroutine(KitDifficulty newDifficulty)
    {
        // Stopping the earlier ramp keeps two routines from writing currentSpeed at once; the new
        // one carries on from the speed reached so far.
        speedChange?.Stop();
        speedChange = StartRoutine(ChangeSpeed(newDifficulty));
    }

    public void StartBoostCoroutine()
    {
        // A second ring restarts the boost from the beginning of its curve instead of adding to
        // the first.
        boost?.Stop();
        boost = StartRoutine(Boost());
    }

    public void StartJump()
    {
        jump?.Stop();
        jump = StartRoutine(Jump());
    }

    private IEnumerator<object?> ChangeSpeed(KitDifficulty d)
    {
        // VeryEasy opens a round, so it ramps from standstill. Boost does not write currentSpeed,
        // so a later ramp starts from the unboosted pace.
        float start = d == KitDifficulty.VeryEasy ? 0f : currentSpeed;
        float target = d switch
        {
            KitDifficulty.VeryEasy or KitDifficulty.Easy => easySpeed,
            KitDifficulty.Medium => mediumSpeed,
            KitDifficulty.Hard => hardSpeed,
            _ => 0f,
        };
        lastDifficulty = d;
        float length = speedTransitionCurve.LastTime;
        // Time advances by the physics step and waits for the next one, in pace with the movement
        // that reads the result.
        for (float t = 0f; t < length; t += Time.StepDelta)
        {
            currentSpeed = Mathf.Lerp(start, target, Mathf.Clamp01(speedTransitionCurve.Evaluate(t)));
            yield return Wait.Step;
        }
        // The loop ends without evaluating the curve at its last time, so the exact target is set
        // here.
        currentSpeed = target;
        speedChange = null;
    }

    private IEnumerator<object?> Boost()
    {
        float length = speedMultiplierFromRing.LastTime;
        for (float t = 0f; t < length; t += Time.StepDelta)
        {
            boostAmount = speedMultiplierFromRing.Evaluate(t);
            yield return Wait.Step;
        }
        boostAmount = 0f;
        boost = null;
    }

    private IEnumerator<object?> Jump()
    {
        normalTrailPFX?.SetActive(false);
        jumpTrailPFX?.SetActive(true);
        isJumping = true;
        World.Audio.Play("Water_InAir_Lp");
        // Centring the steering point straightens the boat at take-off under the default turning
        // curve; the player can still steer from there at the reduced rate.
        if (autoCorrectOnJump) pointOnCurve = 0f;
        float length = jumpCurve.LastTime;
        for (float t = 0f; t < length; t += Time.StepDelta)
        {
            jumpHeight = jumpCurve.Evaluate(t);
            yield return Wait.Step;
        }
        // Puts the boat back on the water whatever value the curve ended on.
        jumpHeight = 0f;
        jump = null;
        isJumping = false;
        World.Audio.Stop("Water_InAir_Lp");
        World.Audio.Play("Water_Splash");
        jumpLandPFX?.Play();
        normalTrailPFX?.SetActive(true);
        jumpTrailPFX?.SetActive(false);
    }
}
