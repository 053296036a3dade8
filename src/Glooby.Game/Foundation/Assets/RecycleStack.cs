using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Assets;

/// <summary>
/// A pool of inactive copies of one template: objects that come and go often are handed out and given
/// back instead of made and destroyed. The pool does not keep its template; every retrieval passes it.
/// </summary>
public sealed class RecycleStack
{
    public Stack<SceneObject> Pool { get; } = new();
    public List<SceneObject> Used { get; } = [];

    public int UsedCount => Used.Count;

    /// <summary>
    /// The most recently given-back object, or a new copy when none is free. Free objects destroyed
    /// meanwhile (with a parent, say) are dropped on the way.
    /// </summary>
    public SceneObject RetrieveOrCreate(World world, Template template, bool setActive)
    {
        SceneObject? obj = null;
        while (Pool.Count > 0)
        {
            var candidate = Pool.Pop();
            if (candidate.IsAlive()) { obj = candidate; break; }
        }
        obj ??= template.Instantiate(world);
        if (setActive) obj.SetActive(true);
        Used.Add(obj);
        return obj;
    }

    /// <summary>
    /// Makes one free copy ahead of need while the pool holds fewer than <paramref name="total"/> in all,
    /// handed out or free; true when it made one. A round calls it a frame at a time while play is calm.
    /// </summary>
    public bool MakeAhead(World world, Template template, int total, Transform? parent = null)
    {
        if (Pool.Count + Used.Count >= total) return false;
        var obj = parent is null ? template.Instantiate(world) : template.Instantiate(world, parent);
        obj.SetActive(false);
        Pool.Push(obj);
        return true;
    }

    /// <summary>Deactivates the object and frees it. Giving one object back twice frees it twice.</summary>
    public void Recycle(SceneObject obj)
    {
        obj.SetActive(false);
        Pool.Push(obj);
        Used.Remove(obj);
    }

    /// <summary>Destroys every free and handed-out object at the end of the frame; the pool stays usable.</summary>
    public void Empty()
    {
        while (Pool.Count > 0) DestroyLater(Pool.Pop());
        foreach (var obj in Used) DestroyLater(obj);
        Used.Clear();
    }

    private static void DestroyLater(SceneObject obj)
    {
        if (obj.IsAlive()) obj.World?.Destroy(obj);
    }
}
