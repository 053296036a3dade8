/*
 * Throws a snake's head bone from its coil onto the bean's eye and holds it there until it is
 * reset. OnStart stores the resting pose, StartAttacking hangs the bone under the eye, and
 * OnUpdate eases its local pose to zero before pinning it. The flags isAttacking and isAttached
 * mark these two phases, and ResetSnake clears both so the snake can strike again.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>
/// A temple snake coiled by the path. When the bean runs into its reach it lets go of its coil and its
/// head flies at the bean's eyes, clinging there; the head's own bite is what trips the bean.
/// </summary>
public sealed class VuvevudOvuSnake : Component
{
    public float jumpTime = 0.25f;
    public Transform boneToMove = null!;
    public SceneObject? meshToTurnOff;
    public Component? animator;
    public Transform? originalParent;
    public float timeAttacking;
    public Vector3 startPos;
    public Quaternion startRot = Quaternion.Identity;
    public Quaternion lerpStartRot = Quaternion.Identity;
    public Vector3 lerpStartPos;
    public bool isAttacking;
    public bool isAttached;

    protected override void OnStart()
    {
        originalParent = boneToMove.Parent;
        startPos = boneToMove.LocalPosition;
        startRot = boneToMove.LocalRotation;
    }

    public void StartAttacking()
    {
        if (isAttached || isAttacking) return;
        if (MinigameManager.Current?.currentMiniGame is not VuvevudOvuMiniGame game || game.snakeAttachPoint is not { } eye) return;
        originalParent ??= boneToMove.Parent;
        // Keeping the world pose stops the head from jumping as it changes parent. The local pose
        // read next is therefore its offset from the eye, which must be taken after this call.
        boneToMove.SetParent(eye, keepWorldPose: true);
        lerpStartPos = boneToMove.LocalPosition;
        lerpStartRot = boneToMove.LocalRotation;
        timeAttacking = 0f;
        isAttacking = true;
        meshToTurnOff?.SetActive(false);
        if (animator is not null) animator.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (isAttacking)
        {
            timeAttacking += Time.Delta;
            float t = Math.Clamp(timeAttacking / MathF.Max(jumpTime, 0.0001f), 0f, 1f);
            // The offset shrinks in the eye's own space, so the head lands on target even while
            // the bean moves. With jumpTime 0.25, 0.1 s in gives t = 0.4 and leaves 60% of the
            // offset.
            boneToMove.LocalPosition = lerpStartPos * (1f - t);
            boneToMove.LocalRotation = Quaternion.Slerp(lerpStartRot, Quaternion.Identity, t);
            if (timeAttacking >= jumpTime)
            {
                isAttacking = false;
                isAttached = true;
            }
        }
        else if (isAttached)
        {
            boneToMove.LocalPosition = Vector3.Zero;
            boneToMove.LocalRotation = Quaternion.Identity;
        }
    }

    public void ResetSnake()
    {
        // The head may have been destroyed along with the bean's art it hung under, so the pose is
        // restored only while both bone and parent live; the flags are cleared regardless.
        if (boneToMove.Object.IsAlive() && originalParent is not null && originalParent.Object.IsAlive())
        {
            boneToMove.SetParent(originalParent, keepWorldPose: false);
            boneToMove.LocalPosition = startPos;
            boneToMove.LocalRotation = startRot;
        }
        lerpStartPos = Vector3.Zero;
        lerpStartRot = Quaternion.Identity;
        isAttacking = false;
        isAttached = false;
        meshToTurnOff?.SetActive(true);
        if (animator is not null) animator.Enabled = true;
    }
}
