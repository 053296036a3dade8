using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Rig;

/// <summary>
/// A bean's ragdoll: its bodies wait kinematic in the pose they were made in, fly loose from one shove
/// at death, and snap back for the next round. Art that builds its bodies only when it falls (the
/// beans do, to keep idle beans out of the physics) listens to <see cref="Activated"/> and <see cref="Reset"/>.
/// </summary>
public sealed class CharacterRagdoll : Component
{
    public Animator? animator;
    public Rigidbody[]? ragdollRigidbodies;
    public Vector3[] resetPositions = [];
    public Quaternion[] resetRotations = [];
    public Component[] floppyBones = [];

    /// <summary>Raised by <see cref="ActivateRagdoll"/> with its force, after the bodies are let go.</summary>
    public event Action<Vector3>? Activated;

    /// <summary>Raised by <see cref="ResetRagdoll"/> once the bodies are back.</summary>
    public event Action? Reset;

    public bool IsActive { get; private set; }

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        ragdollRigidbodies ??= GetComponentsInChildren<Rigidbody>(includeInactive: true).ToArray();
        CapturePose();
        foreach (var body in ragdollRigidbodies) Hold(body);
    }

    public void Init(MiniGame minigame, bool shouldSetInterpolation, bool interpolate)
    {
        animator = GetComponent<Animator>();
        if (animator is not null) animator.Enabled = true;
        ragdollRigidbodies ??= GetComponentsInChildren<Rigidbody>(includeInactive: true).ToArray();
        for (int i = 0; i < ragdollRigidbodies.Length; i++)
        {
            var body = ragdollRigidbodies[i];
            Hold(body);
            var parent = body.Transform.Parent;
            if (i < resetPositions.Length && parent is not null)
            {
                body.MoveRotation(parent.Rotation * resetRotations[i]);
                body.MovePosition(parent.TransformPoint(resetPositions[i]));
            }
            else body.MovePosition(Vector3.Zero);
            if (shouldSetInterpolation) body.Interpolate = interpolate;
            if (body.GetComponent<RagdollCollider>() is null)
                body.Object.AddComponent(new RagdollCollider()).Init(minigame, body.Object.Name.Contains("split", StringComparison.OrdinalIgnoreCase));
        }
    }

    public void ActivateRagdoll(Vector3 force) => ActivateRagdoll(force, false);

    /// <summary>Lets every body go with the same shove and stops the animator; pushOut is not used.</summary>
    public void ActivateRagdoll(Vector3 force, bool pushOut)
    {
        foreach (var body in ragdollRigidbodies ?? [])
        {
            body.IsKinematic = false;
            body.AddForce(force, ForceMode.Force);
        }
        if (animator is not null) animator.Enabled = false;
        IsActive = true;
        Activated?.Invoke(force);
    }

    public void ResetRagdoll()
    {
        var bodies = ragdollRigidbodies ?? [];
        for (int i = 0; i < bodies.Length; i++)
        {
            Hold(bodies[i]);
            if (i < resetPositions.Length)
            {
                bodies[i].Transform.LocalRotation = resetRotations[i];
                bodies[i].Transform.LocalPosition = resetPositions[i];
            }
        }
        if (animator is not null) animator.Enabled = true;
        IsActive = false;
        Reset?.Invoke();
    }

    /// <summary>Where a camera looks at the fallen bean: its first body, or the art itself.</summary>
    public Vector3 GetCameraTarget() =>
        ragdollRigidbodies is { Length: > 0 } bodies ? bodies[0].Transform.Position : CameraTarget?.Invoke() ?? Transform.Position;

    /// <summary>For art whose bodies come later: where the fallen bean is.</summary>
    public Func<Vector3>? CameraTarget;

    public void SetFloppyBoneStatus(bool active)
    {
        foreach (var bone in floppyBones) bone.Enabled = active;
    }

    private void CapturePose()
    {
        var bodies = ragdollRigidbodies ?? [];
        resetPositions = [.. bodies.Select(b => b.Transform.LocalPosition)];
        resetRotations = [.. bodies.Select(b => b.Transform.LocalRotation)];
    }

    private static void Hold(Rigidbody body)
    {
        body.IsKinematic = true;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
