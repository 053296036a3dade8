using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>The physics step: the speed cap, the launch, the fling, the helmet knocked off, and the climbing camera.</summary>
public sealed partial class ZazurEzedeMiniGame
{
    public const float PoseSideThreshold = 0.1f;
    public const float SamePoseDot = 0.999999f;

    public override void FixedUpdateGamePlay()
    {
        base.FixedUpdateGamePlay();
        float dt = Time.StepDelta;
        // The cap comes before the fling, so a fling may pass it for one step.
        var v = playerRigibody.Velocity;
        if (!playerRigibody.IsKinematic && v.Length() > maxPlayerVelocity) playerRigibody.Velocity = Vector3.Normalize(v) * maxPlayerVelocity;
        if (state != MiniGameStates.InPlay) return;
        switch (currentCharacterState)
        {
            case CharacterState.Stunned:
                stunnedTracker += dt;
                if (stunnedTracker >= stunnedTime)
                {
                    currentCharacterState = CharacterState.Controllable;
                    stunnedPFX?.Stop(clear: true);
                }
                break;
            case CharacterState.Controllable:
                if (currentTouchState == TouchState.Released) Fling();
                if (helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForForce) KnockHelmetOff();
                break;
            case CharacterState.Launching:
                playerRigibody.AddForce(Vector3.UnitY * initialForceToApply, ForceMode.VelocityChange);
                currentCharacterState = CharacterState.Controllable;
                break;
        }
        MoveCamera(dt);
    }

    /// <summary>A tap without a drag has no direction: it just stops the bean.</summary>
    private void Fling()
    {
        playerRigibody.Velocity = Vector3.Zero;
        playerRigibody.AddForce(directionToApplyForce * (dragMagnitude * maxForceToApply), ForceMode.Force);
        PoseFor(directionToApplyForce);
        ResetTouch();
        currentTouchState = TouchState.WaitingForInput;
    }

    /// <summary>Turns to the side of a fling; a second fling to the same side turns it back to face the camera.</summary>
    public void PoseFor(Vector3 direction)
    {
        if (artContainer is null) return;
        var now = artContainer.LocalRotation;
        if (direction.X < -PoseSideThreshold && !Same(now, leftRotation)) artContainer.LocalRotation = leftRotation;
        else if (direction.X > PoseSideThreshold && !Same(now, rightRotation)) artContainer.LocalRotation = rightRotation;
        else if (!Same(now, forwardRotation)) artContainer.LocalRotation = forwardRotation;
    }

    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > SamePoseDot;

    /// <summary>
    /// The helmet flies off up and away from the bean's travel, spinning, and the air starts to run out.
    /// </summary>
    private void KnockHelmetOff()
    {
        characterArt?.ToggleHierarchies(ZazurEzedeCharacterArt.Hierarchies.Head);
        helmetDirectionalArrow?.Object.SetActive(true);
        helmet.Track();
        helmet.Object.SetActive(true);
        MinigameScreens.Flash?.Invoke(Colour.White, FlashSeconds);
        additiveScreenShake?.Init(onHitShake.Clone(), true);
        characterArt?.PlayHelmetPFX();
        helmet.Rigidbody.IsKinematic = false;
        var v = playerRigibody.Velocity;
        var d = v.LengthSquared() < 1e-10f ? Vector3.UnitY : Vector3.Normalize(v);
        d.X = -d.X;
        if (d.Y < 0f) d = -d;
        playerVelocity = d;
        helmet.Rigidbody.AddForce(d * helmetForce, ForceMode.VelocityChange);
        helmet.Rigidbody.AddTorque(d * helmetForce, ForceMode.VelocityChange);
        helmetCooldownAfterLaunchTracker = helmetCooldownAfterLaunch;
        helmet.SetState(ZazurEzedeHelmet.HelmetState.WaitingForBuffer);
        TimerFilled?.Invoke(0f);
        TimerShown?.Invoke(true);
        World.Audio.Play("Space_Helmet_Hit");
        World.Audio.Play("Space_Helmet_Pressure");
        World.Audio.PauseCategory("Music", 0.2f);
    }

    /// <summary>
    /// Starts once the bean first rises to the bound; then climbs at the score's speed and catches a bean
    /// above the bound. The bound is the camera's viewport point at depth 0, which is the camera's own
    /// height, whatever the fraction of the screen.
    /// </summary>
    private void MoveCamera(float dt)
    {
        if (cam is null) return;
        float bound = cam.ViewportToWorldPoint(new Vector3(0f, topScreenBoundsPercentage * screenHeight, 0f)).Y;
        float y = cachedPlayerTransform.Position.Y;
        if (currentCameraState == CameraState.Start)
        {
            if (y >= bound) currentCameraState = CameraState.Scrolling;
            return;
        }
        if (currentCharacterState is CharacterState.Abducting or CharacterState.BlackHoleAbsorbtion) return;
        float rise = cameraScrollSpeedTracker * dt;
        if (y >= bound) rise += (y - bound) * cameraCatchUp * dt;
        cameraTransformToMove.Position += new Vector3(0f, rise, 0f);
    }
}
