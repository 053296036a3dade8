using System.Numerics;
using Glooby.Engine.Scenes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Glooby.Engine.Physics;

/// <summary>
/// Makes an object and the colliders below it one simulated body. Dynamic bodies fall, are pushed and
/// push back by mass; kinematic ones move only as told (<see cref="MovePosition"/>, transform writes)
/// and push dynamic ones aside. Pushes are collected and applied at the next step. Writing the
/// transform or <see cref="Position"/> moves the body at once and cancels a pending move.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool isKinematic;
    private float mass = 1f;
    private float linearDamping;
    private float angularDamping = 0.05f;
    private bool useGravity = true;
    private BodyLocks locks;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public bool IsKinematic { get => isKinematic; set { if (isKinematic != value) { isKinematic = value; SettingsChanged = true; } } }

    public float Mass
    {
        get => mass;
        set { mass = MathF.Max(value, MinimumMass); SettingsChanged = true; MassChanged = true; }
    }

    /// <summary>Velocity lost per second, as a fraction: v ← v / (1 + damping·dt) each step.</summary>
    public float LinearDamping { get => linearDamping; set { linearDamping = MathF.Max(0f, value); SettingsChanged = true; } }
    public float AngularDamping { get => angularDamping; set { angularDamping = MathF.Max(0f, value); SettingsChanged = true; } }
    public bool UseGravity { get => useGravity; set { useGravity = value; SettingsChanged = true; } }
    public BodyLocks Locks { get => locks; set { locks = value; SettingsChanged = true; } }

    /// <summary>Draw between the last two steps, so motion at fifty steps a second looks smooth at sixty frames.</summary>
    public bool Interpolate { get; set; }

    public const float MinimumMass = 1e-4f;

    public Vector3 Velocity
    {
        get => Body is { } b ? Convert.ToV(b.Velocity) : velocity;
        set { velocity = value; if (Body is { } b) { b.Velocity = Convert.ToJ(Lock(value, BodyLocks.Position)); } }
    }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } b ? Convert.ToV(b.AngularVelocity) : angularVelocity;
        set { angularVelocity = value; if (Body is { } b) { b.AngularVelocity = Convert.ToJ(Lock(value, BodyLocks.Rotation)); } }
    }

    /// <summary>The body's place; setting it is immediate and cancels a pending <see cref="MovePosition"/>.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set { Transform.Position = value; HasMoveTarget = false; }
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set { Transform.Rotation = value; HasTurnTarget = false; }
    }

    /// <summary>Moves the body at once, with no push on anything between, and keeps its velocity.</summary>
    public void Teleport(Vector3 position) => Position = position;

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves to <paramref name="position"/> during the next step; a kinematic body pushes what it meets.</summary>
    public void MovePosition(Vector3 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
        MoveRequestedAt = Transform.Position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        TurnTarget = Quaternion.Normalize(rotation);
        HasTurnTarget = true;
        TurnRequestedAt = Transform.Rotation;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => PendingVelocity += mode switch
    {
        ForceMode.Force => force * (GameTime.StepLength / mass),
        ForceMode.Acceleration => force * GameTime.StepLength,
        ForceMode.Impulse => force / mass,
        _ => force,
    };

    /// <summary>Torque in the same modes; force and impulse go through the body's inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingTorqueImpulse += torque * GameTime.StepLength; break;
            case ForceMode.Impulse: PendingTorqueImpulse += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocity += torque * GameTime.StepLength; break;
            default: PendingAngularVelocity += torque; break;
        }
    }

    /// <summary>
    /// A blast from <paramref name="centre"/>: full strength there, nothing at <paramref name="radius"/>
    /// (no fall-off when the radius is zero). The blast is taken to come from
    /// <paramref name="upwardsModifier"/> below the centre, which throws bodies upwards.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var target = NearestPoint(centre);
        float distance = Vector3.Distance(target, centre);
        if (radius > 0f && distance > radius) return;
        float strength = radius > 0f ? force * (1f - distance / radius) : force;
        var from = centre - Vector3.UnitY * upwardsModifier;
        var direction = Transform.Position - from;
        direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        AddForce(direction * strength, mode);
    }

    private Vector3 NearestPoint(Vector3 point)
    {
        var best = Transform.Position;
        float bestDistance = Vector3.DistanceSquared(best, point);
        foreach (var c in Object.GetComponentsInChildren<Collider>())
        {
            if (!c.IsActiveAndEnabled || c.AttachedRigidbody != this) continue;
            var p = c.ClosestPoint(point);
            float d = Vector3.DistanceSquared(p, point);
            if (d < bestDistance) { best = p; bestDistance = d; }
        }
        return best;
    }

    protected internal override void OnCreate() => PhysicsSystem.For(World);

    // ---- What the physics system keeps per body ----

    internal JBody? Body { get; set; }
    internal bool SettingsChanged { get; set; } = true;
    internal bool MassChanged { get; set; } = true;
    internal Vector3 PendingVelocity { get; set; }
    internal Vector3 PendingAngularVelocity { get; set; }
    internal Vector3 PendingTorqueImpulse { get; set; }
    internal Vector3 MoveTarget { get; private set; }
    internal bool HasMoveTarget { get; set; }
    internal Vector3 MoveRequestedAt { get; private set; }
    internal Quaternion TurnTarget { get; private set; }
    internal bool HasTurnTarget { get; set; }
    internal Quaternion TurnRequestedAt { get; private set; }
    internal int SyncedRevision { get; set; } = -1;
    internal Vector3 PreviousPosition { get; set; }
    internal Quaternion PreviousRotation { get; set; } = Quaternion.Identity;
    internal Vector3 StepPosition { get; set; }
    internal Quaternion StepRotation { get; set; } = Quaternion.Identity;
    internal bool Driven { get; set; }
    internal Vector3 DriveTo { get; set; }
    internal Quaternion TurnTo { get; set; } = Quaternion.Identity;
    internal Vector3 DrivenVelocity { get; set; }
    internal Vector3 DrivenAngularVelocity { get; set; }
    internal Vector3 StoredVelocity => velocity;
    internal Vector3 StoredAngularVelocity => angularVelocity;

    internal Vector3 Lock(Vector3 v, BodyLocks group)
    {
        var l = locks & group;
        if (l == BodyLocks.None) return v;
        int shift = group == BodyLocks.Rotation ? 3 : 0;
        if (((int)l & (1 << shift)) != 0) v.X = 0f;
        if (((int)l & (2 << shift)) != 0) v.Y = 0f;
        if (((int)l & (4 << shift)) != 0) v.Z = 0f;
        return v;
    }
}
