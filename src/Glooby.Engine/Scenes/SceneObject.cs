namespace Glooby.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a transform, components and children. A new object is detached: it can
/// be built and its fields set freely, and nothing runs until it is placed in a world, where creation
/// and enable run depth first for everything that is active.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public World? World { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template this object was made from, if any.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Roots marked so survive a scene load.</summary>
    public bool KeptAcrossScenes { get; private set; }

    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending { get; set; }
    internal bool HierarchyActive { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active here and in every parent, and placed in a world.</summary>
    public bool ActiveInHierarchy => HierarchyActive;

    public SceneObject? Parent => Transform.Parent?.Object;

    public IEnumerable<SceneObject> Children => Transform.Children.Select(c => c.Object);

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        World?.RefreshActivity(this);
    }

    /// <summary>Whether this object would be active if its world placed it: its own flag and its parents'.</summary>
    internal bool WantsActive => activeSelf && !IsDestroyed && (Parent is null ? World is not null : Parent.HierarchyActive);

    public void KeepAcrossScenes()
    {
        if (Parent is not null) throw new InvalidOperationException($"Only a root can be kept across scenes ('{Name}').");
        KeptAcrossScenes = true;
    }

    /// <summary>Adds a component. On a live active object its creation and enable run at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Object.Name}'.");
        component.Object = this;
        components.Add(component);
        World?.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component and sets its fields before anything runs: the way templates wire editor values.</summary>
    public SceneObject With<T>(Action<T>? setup = null) where T : Component, new()
    {
        var c = new T();
        setup?.Invoke(c);
        AddComponent(c);
        return this;
    }

    internal void RemoveComponentNow(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Depth first, this object before its children, in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf) return null;
        var own = GetComponent<T>();
        if (own is not null && (includeInactive || HierarchyActive || World is null)) return own;
        // By index: walking the children through their read-only list would box an enumerator per object.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}(bool)"/>, added to a list the caller keeps, so nothing is allocated.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class =>
        CollectInChildren(into, includeInactive);

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Object.CollectInChildren(list, includeInactive);
    }

    /// <summary>This object first, then up through the parents.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (!includeInactive && World is not null && !o.HierarchyActive) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Every object in this subtree, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children.ToArray())
            foreach (var d in child.Object.SelfAndDescendants())
                yield return d;
    }

    /// <summary>Puts a child under this object with its local placement kept, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    internal void OnParentChanged()
    {
        var parentWorld = Parent?.World;
        if (parentWorld is not null && World is null) parentWorld.Attach(this);
        else World?.RefreshActivity(this);
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
