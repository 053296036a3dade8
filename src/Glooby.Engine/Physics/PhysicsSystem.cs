using System.Numerics;
using Glooby.Engine.Scenes;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;
using SolveMode = Jitter2.SolveMode;

namespace Glooby.Engine.Physics;

/// <summary>
/// A world's physics: colliders, bodies, joints, contact callbacks and queries. A world gets it the
/// first time a collider, body or joint is created in it, or from <see cref="For"/>, which game code
/// uses to reach the queries. Each step runs, after the step callbacks: pending moves and pushes, the
/// solver (deterministic, one fixed 0.02 s step), then the contact callbacks.
/// Touches are tracked only where a component on either side (or on its body's object) overrides a
/// contact callback. A pair broken by deactivation, disabling or destruction ends with an exit to the
/// side still live, heard at the next step; a pair broken before its enter was heard ends unheard.
/// </summary>
public sealed partial class PhysicsSystem : WorldSystem, IDisposable
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private const int SolverIterations = 6;
    private const int RelaxIterations = 2;

    private readonly JWorld solver;
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Joint> joints = [];
    private bool structureChanged = true;

    private PhysicsSystem()
    {
        solver = new JWorld
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            Gravity = JVector.Zero, // applied with the pushes, so it counts from the very step it is switched on
        };
        solver.SolverIterations = (SolverIterations, RelaxIterations);
        solver.BroadPhaseFilter = new PairFilter(this);
    }

    /// <summary>The physics of <paramref name="world"/>, added on first use.</summary>
    public static PhysicsSystem For(World world) => world.GetSystem<PhysicsSystem>() ?? world.AddSystem(new PhysicsSystem());

    public LayerMatrix Layers { get; } = new();

    public Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Colliders that take part now (enabled, on active objects), in the order they came in.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    protected internal override void ComponentLive(Component c)
    {
        switch (c)
        {
            case Collider col:
                col.System = this;
                col.Index = colliders.Count;
                colliders.Add(col);
                break;
            case Rigidbody rb:
                bodies.Add(rb);
                rb.SettingsChanged = rb.MassChanged = true;
                rb.SyncedRevision = -1;
                break;
            case Joint j:
                joints.Add(j);
                j.Rebuild = true;
                break;
            default: return;
        }
        structureChanged = true;
    }

    protected internal override void ComponentDead(Component c)
    {
        switch (c)
        {
            case Collider col:
                ForgetPairs(col);
                RemoveProxy(col);
                int i = colliders.IndexOf(col);
                if (i >= 0)
                {
                    colliders.RemoveAt(i);
                    for (int k = i; k < colliders.Count; k++) colliders[k].Index = k;
                }
                col.System = null;
                col.Index = -1;
                break;
            case Rigidbody rb:
                bodies.Remove(rb);
                RemoveBody(rb);
                break;
            case Joint j:
                joints.Remove(j);
                RemoveJoint(j);
                break;
            default: return;
        }
        structureChanged = true;
    }

    protected internal override void Step()
    {
        var profile = World.Profile.Enabled ? World.Profile : null;
        double start = profile?.Clock() ?? 0;
        SyncStructure();
        profile?.Note(GetType(), "structure", start);
        PushPoses();
        start = profile?.Clock() ?? 0;
        solver.Step(Scenes.GameTime.StepLength, multiThread: false);
        profile?.Note(GetType(), "solver", start);
        if (profile is not null) NoteSolverStages(profile);
        PullPoses();
        start = profile?.Clock() ?? 0;
        FindContacts();
        profile?.Note(GetType(), "contacts", start);
        DispatchContacts();
    }

    private static readonly string[] SolverStages = [.. Enum.GetNames<JWorld.Timings>().Select(n => "solver " + n)];
    private static readonly string[] TreeStages = [.. Enum.GetNames<Jitter2.Collision.DynamicTree.Timings>().Select(n => "tree " + n)];

    private void NoteSolverStages(Diagnostics.FrameProfile profile)
    {
        var stages = solver.DebugTimings;
        for (int i = 0; i < stages.Length && i < SolverStages.Length; i++) profile.Note(SolverStages[i], stages[i]);
        var tree = solver.DynamicTree.DebugTimings;
        for (int i = 0; i < tree.Length && i < TreeStages.Length; i++) profile.Note(TreeStages[i], tree[i]);
    }

    /// <summary>Interpolated bodies are drawn between their last two step poses.</summary>
    protected internal override void BeforeDraw()
    {
        float alpha = World.Time.StepAlpha;
        foreach (var rb in bodies)
        {
            if (!rb.Interpolate || rb.Body is null) continue;
            var t = rb.Transform;
            if (t.Revision != rb.SyncedRevision) continue; // moved by hand since the step: draw where it is
            var pos = Vector3.Lerp(rb.PreviousPosition, rb.StepPosition, alpha);
            var rot = Quaternion.Slerp(rb.PreviousRotation, rb.StepRotation, alpha);
            var drawn = Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(pos);
            if (Matrix4x4.Invert(t.WorldMatrix, out var inv)) t.DrawCorrection = inv * drawn;
        }
    }

    public void Dispose() => solver.Dispose();
}
