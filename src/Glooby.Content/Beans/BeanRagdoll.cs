using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>
/// The slapstick tumble. <see cref="Tumble"/> hands the bean to the physics: the body, both arms, both
/// boots and the sprout become jointed bodies that fly from one shove, flop and settle on the ground.
/// <see cref="StandUp"/> takes the bodies away again and puts the rig back on its feet where it landed, dizzy.
/// </summary>
public sealed class BeanRagdoll : Component
{
    private const float BodyMass = 3f;
    private const float ArmMass = 0.35f;
    private const float BootMass = 0.45f;
    private const float SproutMass = 0.05f;
    private const float ArmSwing = 85f;
    private const float BootSwing = 35f;
    private const float SproutSwing = 45f;
    private const float Damping = 0.4f;
    private const float SpinPerPush = 0.9f;
    private const float SettledSpeed = 0.25f;
    private const float SettledTime = 0.4f;

    private readonly List<Component> added = [];
    private readonly List<Rigidbody> bodies = [];
    private BeanRig rig = null!;
    private float stillFor;

    public bool Tumbling { get; private set; }

    /// <summary>Tumbling, and every part has lain still for a moment.</summary>
    public bool Settled => Tumbling && stillFor >= SettledTime;

    /// <summary>The jointed bodies while tumbling: body, arms, boots and sprout.</summary>
    public IReadOnlyList<Rigidbody> Bodies => bodies;

    protected override void OnCreate() => rig = GetComponent<BeanRig>() ?? throw new InvalidOperationException($"'{Name}' has a ragdoll but no bean rig.");

    /// <summary>Goes limp and flies from a shove (an impulse in newton seconds) with a spin to match.</summary>
    public void Tumble(Vector3 impulse)
    {
        if (!Tumbling) GoLimp();
        var body = bodies[0];
        body.AddForce(impulse, ForceMode.Impulse);
        var spin = Vector3.Cross(Vector3.UnitY, impulse) * SpinPerPush + new Vector3(0, World.Random.Range(-1f, 1f) * impulse.Length() * 0.3f, 0);
        body.AddTorque(spin, ForceMode.Impulse);
    }

    /// <summary>Back on its feet where the body came down, standing upright and animated again.</summary>
    public void StandUp()
    {
        if (!Tumbling) return;
        var landed = rig.Body.Transform.Position;
        var forward = rig.Body.Transform.Forward;
        foreach (var c in Enumerable.Reverse(added)) World.DestroyImmediate(c);
        added.Clear();
        bodies.Clear();
        Tumbling = false;
        rig.Shadow.GetComponent<BlobShadow>()!.Follow = null;
        Transform.Position = new Vector3(landed.X, Transform.Position.Y, landed.Z);
        var flat = new Vector3(forward.X, 0, forward.Z);
        if (flat.LengthSquared() > 1e-4f) Transform.Rotation = Engine.Maths.Rotation.LookRotation(flat);
        rig.SetLook(rig.Look);
        RestLimbs();
        if (GetComponent<BeanAnimator>() is { } animator)
        {
            animator.Enabled = true;
            animator.Dizzy();
        }
    }

    protected override void OnUpdate()
    {
        if (!Tumbling) return;
        bool still = bodies.All(b => b.Velocity.Length() < SettledSpeed && b.AngularVelocity.Length() < SettledSpeed * 4f);
        stillFor = still ? stillFor + Time.Delta : 0f;
    }

    private void GoLimp()
    {
        if (GetComponent<BeanAnimator>() is { } animator) animator.Enabled = false;
        rig.ShowExpression(BeanExpression.Oh);
        RestLimbs();
        var m = rig.Model;
        var f = m.Figure;
        Tumbling = true;
        stillFor = 0f;
        rig.Shadow.GetComponent<BlobShadow>()!.Follow = rig.Body.Transform;

        var body = Limb(rig.Body, BodyMass);
        Add(rig.Body, new CapsuleCollider { Radius = f.Radius * 0.92f, Height = f.Height, Center = new Vector3(0, f.Height / 2f, 0) });
        foreach (var arm in new[] { rig.ArmLeft, rig.ArmRight })
        {
            Limb(arm, ArmMass);
            Add(arm, new CapsuleCollider { Radius = 0.06f, Height = BeanModel.ArmLength + 0.12f, Center = new Vector3(0, -BeanModel.ArmLength / 2f, 0) });
            Add(arm, new BallSocketJoint { ConnectedBody = body, Anchor = Vector3.Zero, SwingLimit = ArmSwing, SwingAxis = -Vector3.UnitY });
        }
        foreach (var boot in new[] { rig.BootLeft, rig.BootRight })
        {
            Limb(boot, BootMass);
            Add(boot, new BoxCollider { Size = new Vector3(0.15f, 0.15f, 0.24f), Center = new Vector3(0, 0.075f, 0.03f) });
            Add(boot, new BallSocketJoint { ConnectedBody = body, Anchor = new Vector3(0, 0.15f, 0), SwingLimit = BootSwing });
        }
        Limb(rig.Sprout, SproutMass);
        Add(rig.Sprout, new SphereCollider { Radius = 0.04f, Center = new Vector3(0.04f, 0.1f, 0) });
        Add(rig.Sprout, new BallSocketJoint { ConnectedBody = body, Anchor = Vector3.Zero, SwingLimit = SproutSwing });
    }

    private Rigidbody Limb(SceneObject part, float mass)
    {
        var rb = Add(part, new Rigidbody { Mass = mass, LinearDamping = Damping, AngularDamping = Damping, Interpolate = true });
        bodies.Add(rb);
        return rb;
    }

    private T Add<T>(SceneObject part, T component) where T : Component
    {
        part.AddComponent(component);
        added.Add(component);
        return component;
    }

    /// <summary>The limbs at their modelled places, unsquashed, so the bodies start from the rest pose.</summary>
    private void RestLimbs()
    {
        var m = rig.Model;
        rig.Body.Transform.LocalScale = Vector3.One;
        rig.Body.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        rig.Body.Transform.LocalPosition = new Vector3(0, BeanModel.BodyLift, 0);
        rig.ArmLeft.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, -20f);
        rig.ArmRight.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, 20f);
        rig.BootLeft.Transform.LocalRotation = rig.BootRight.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        rig.BootLeft.Transform.LocalPosition = m.BootLeft;
        rig.BootRight.Transform.LocalPosition = m.BootRight;
        m.SproutPose.ApplyTo(rig.Sprout.Transform);
    }
}
