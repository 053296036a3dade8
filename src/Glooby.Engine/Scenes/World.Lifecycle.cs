namespace Glooby.Engine.Scenes;

/// <summary>How objects come alive and go: activity following the active flags, then destruction at the end of a frame or at once.</summary>
public sealed partial class World
{
    // ---- Activity ----

    /// <summary>Brings an object's subtree in line with its active flags, running enable or disable callbacks.</summary>
    internal void RefreshActivity(SceneObject o)
    {
        if (o.World != this) return;
        RootChanged(o);
        bool want = o.WantsActive;
        if (want == o.HierarchyActive)
        {
            if (want) foreach (var child in o.Transform.Children.ToArray()) RefreshActivity(child.Object);
            return;
        }
        if (want) Activate(o); else Deactivate(o);
    }

    private void Activate(SceneObject o)
    {
        o.HierarchyActive = true;
        foreach (var c in o.Components.ToArray())
        {
            if (!o.HierarchyActive) return; // a callback switched us off again
            BringUp(c);
        }
        foreach (var child in o.Transform.Children.ToArray())
        {
            if (!o.HierarchyActive) return;
            RefreshActivity(child.Object);
        }
    }

    private void Deactivate(SceneObject o)
    {
        o.HierarchyActive = false;
        foreach (var c in o.Components.ToArray())
            if (c.EnableFired) TakeDown(c);
        Routines.StopAllOn(o);
        for (int i = 0; i < systems.Count; i++) systems[i].ObjectDeactivated(o);
        foreach (var child in o.Transform.Children.ToArray())
            if (child.Object.HierarchyActive) Deactivate(child.Object);
    }

    /// <summary>Creation on first activation, then enable if the component's own switch is on.</summary>
    private void BringUp(Component c)
    {
        if (c.IsDestroyed || c.DestroyPending) return;
        if (!c.Created)
        {
            c.Created = true;
            Invoke(c, Callback.Create);
            if (c.IsDestroyed || !c.Object.HierarchyActive) return;
        }
        if (c.Enabled && !c.EnableFired)
        {
            c.EnableFired = true;
            live.Add(c);
            for (int i = 0; i < systems.Count; i++) systems[i].ComponentLive(c);
            if (!c.Started && !c.StartQueued) { c.StartQueued = true; startQueue.Add(c); }
            Invoke(c, Callback.Enable);
        }
    }

    private void TakeDown(Component c)
    {
        c.EnableFired = false;
        live.Remove(c);
        for (int i = 0; i < systems.Count; i++) systems[i].ComponentDead(c);
        Invoke(c, Callback.Disable);
    }

    internal void ComponentAdded(Component c)
    {
        if (c.Object.HierarchyActive) BringUp(c);
    }

    internal void ComponentSwitched(Component c)
    {
        if (!c.Object.HierarchyActive || !c.Created) return;
        if (c.Enabled) BringUp(c);
        else if (c.EnableFired) TakeDown(c);
    }

    // ---- Destruction ----

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy(SceneObject? o)
    {
        if (o is null || o.IsDestroyed || o.DestroyPending) return;
        o.DestroyPending = true;
        destroyQueue.Add(o);
    }

    public void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed || c.DestroyPending) return;
        c.DestroyPending = true;
        componentDestroyQueue.Add(c);
    }

    /// <summary>Destroys the object now: disables, then destroy callbacks, then it reads as missing.</summary>
    public void DestroyImmediate(SceneObject? o)
    {
        if (o is null || o.IsDestroyed) return;
        if (o.HierarchyActive) Deactivate(o);
        foreach (var d in o.SelfAndDescendants().ToArray())
        {
            foreach (var c in d.Components.ToArray())
                if (!c.IsDestroyed)
                {
                    if (c.Created) Invoke(c, Callback.Destroy);
                    c.IsDestroyed = true;
                }
            d.IsDestroyed = true;
            d.HierarchyActive = false;
            Routines.StopAllOn(d);
        }
        o.Transform.DetachForDestroy();
        roots.Remove(o);
    }

    public void DestroyImmediate(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        if (c.EnableFired) TakeDown(c);
        if (c.Created) Invoke(c, Callback.Destroy);
        c.IsDestroyed = true;
        Routines.StopAll(c);
        c.Object.RemoveComponentNow(c);
    }

    private void RunDestroys()
    {
        // Destroy callbacks may destroy more; keep going until the queues are empty.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objects) DestroyImmediate(o);
            var comps = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in comps) DestroyImmediate(c);
        }
    }
}
