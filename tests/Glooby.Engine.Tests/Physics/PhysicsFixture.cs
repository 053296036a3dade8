/*
 * Builds a world run by a headless host and fills it with simple collider objects, so that a
 * physics test can place things, advance time in whole steps and read back what touched. The
 * constructor binds the host and the physics system to the one World, which the helpers then fill.
 * Position and collider fields are set while an object is still detached, so it joins the world
 * fully configured. ContactLog is a component that a test adds to an object to turn its contact
 * callbacks into strings, in the order they arrive.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Physics;

/// <summary>A world with physics and helpers to build simple scenes; one frame is 0.02 s, so one step.</summary>
internal sealed class PhysicsFixture
{
    public readonly World World = new();
    public readonly HeadlessHost Host;
    public readonly PhysicsSystem Physics;

    public PhysicsFixture()
    {
        Host = new HeadlessHost(World);
        Physics = PhysicsSystem.For(World);
    }

    public void Steps(int n = 1)
    {
        for (int i = 0; i < n; i++) Host.Frame(GameTime.StepLength);
    }

    /// <summary>
    /// The slab is 1 thick and centred half a unit below top, so its upper face lies exactly at
    /// top: top = -2 puts the centre at y = -2.5.
    /// </summary>
    public SceneObject Ground(float top = 0f, int layer = 0)
    {
        var o = new SceneObject("Ground") { Layer = layer };
        o.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        o.With<BoxCollider>(b => b.Size = new Vector3(40f, 1f, 40f));
        return World.Add(o);
    }

    public SceneObject Box(string name, Vector3 at, Vector3? size = null, bool trigger = false, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.With<BoxCollider>(b => { b.Size = size ?? Vector3.One; b.IsTrigger = trigger; });
        return Place(o, parent);
    }

    public SceneObject Ball(string name, Vector3 at, float radius = 0.5f, bool trigger = false, bool body = false, bool kinematic = false, float mass = 1f, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.With<SphereCollider>(s => { s.Radius = radius; s.IsTrigger = trigger; });
        if (body) o.With<Rigidbody>(r => { r.IsKinematic = kinematic; r.Mass = mass; });
        return Place(o, parent);
    }

    /// <summary>
    /// A parented object is not passed to World.Add; it comes in through its parent's transform, so
    /// the parent should be in the world first.
    /// </summary>
    private SceneObject Place(SceneObject o, SceneObject? parent)
    {
        if (parent is null) return World.Add(o);
        o.Transform.SetParent(parent.Transform);
        return o;
    }
}

/// <summary>Writes down every contact callback it hears, as "name:kind:other".</summary>
internal sealed class ContactLog : Component
{
    public List<string> Heard = [];
    public List<Collision> Collisions = [];
    public Action<Collider>? OnEnter { get; set; }

    /// <summary>
    /// The entry is written before OnEnter runs, so a handler that changes the scene finds its own
    /// contact already in Heard.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider other) { Heard.Add($"{Name}:trigger+:{other.Name}"); OnEnter?.Invoke(other); }
    protected internal override void OnTriggerExit(Collider other) => Heard.Add($"{Name}:trigger-:{other.Name}");
    protected internal override void OnCollisionEnter(Collision c) { Heard.Add($"{Name}:hit+:{c.Collider.Name}"); Collisions.Add(c); OnEnter?.Invoke(c.Collider); }
    protected internal override void OnCollisionExit(Collision c) => Heard.Add($"{Name}:hit-:{c.Collider.Name}");
}
