using Glooby.Engine.Routines;

namespace Glooby.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. The world calls the virtual callbacks in the frame order of
/// <see cref="World"/>: creation at first activation, enable and disable with activity, start before the
/// first update. Override only what you need.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>The running world; only valid once the object is placed in one.</summary>
    public World World => Object.World ?? throw new InvalidOperationException($"'{Object.Name}' is not in a world.");
    public GameTime Time => World.Time;

    internal bool Created { get; set; }
    internal bool EnableFired { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool DestroyPending { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>A component's own switch, apart from its object's activity.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object?.World?.ComponentSwitched(this);
        }
    }

    /// <summary>Enabled, created, and on an object active in the hierarchy: what receives updates.</summary>
    public bool IsActiveAndEnabled => EnableFired && !IsDestroyed;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    /// <summary>Once per physics step, before the solver.</summary>
    protected internal virtual void OnStep() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnQuit() { }
    protected internal virtual void OnFocus(bool hasFocus) { }
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>Contact callbacks, raised inside the physics step after the solver, on both colliders' objects and their bodies' objects.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
    protected internal virtual void OnCollisionEnter(Physics.Collision collision) { }
    protected internal virtual void OnCollisionExit(Physics.Collision collision) { }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => Object.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => Object.GetComponentInParent<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Starts a routine owned by this component. It runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<object?> body) => World.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Object.World?.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";
}
