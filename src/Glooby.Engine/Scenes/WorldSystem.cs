namespace Glooby.Engine.Scenes;

/// <summary>
/// A per-world engine service that takes part in the frame (physics, animation, particles, interface).
/// Systems run in the order they were added, at fixed points of the frame.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Inside each physics step, after the step callbacks: pending moves, solver, contacts.</summary>
    protected internal virtual void Step() { }

    /// <summary>After the routines and before the late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the late updates, before drawing.</summary>
    protected internal virtual void BeforeDraw() { }

    protected internal virtual void ComponentLive(Component c) { }
    protected internal virtual void ComponentDead(Component c) { }

    /// <summary>An object left the active hierarchy (deactivated or destroyed).</summary>
    protected internal virtual void ObjectDeactivated(SceneObject o) { }
}
