namespace Glooby.Engine.Scenes;

/// <summary>
/// A recipe for a scene object tree, registered under a resource path. Each placement runs the recipe
/// afresh, so references inside the copy point into the copy. <see cref="Peek{T}"/> reads a template's
/// own settings without placing it.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;
    private SceneObject? preview;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A detached copy that nothing runs on: read fields from it, never place it.</summary>
    public T? Peek<T>() where T : class => (preview ??= Build()).GetComponentInChildren<T>(includeInactive: true);

    public SceneObject PeekObject() => preview ??= Build();

    /// <summary>A fresh detached copy, not yet placed. Placing it runs its creation callbacks.</summary>
    public SceneObject Build()
    {
        var o = build();
        if (o.World is not null) throw new InvalidOperationException($"Template '{Name}' must build a detached object.");
        o.Source = this;
        return o;
    }

    /// <summary>
    /// Places a copy named like the template with the copy suffix: at the template's own placement with no
    /// parent, or under <paramref name="parent"/> with its local placement kept.
    /// </summary>
    public SceneObject Instantiate(World world, Transform? parent = null)
    {
        var o = Build();
        o.Name += CopySuffix;
        if (parent is null) world.Add(o);
        else o.Transform.SetParent(parent, keepWorldPose: false);
        return o;
    }

    public const string CopySuffix = "(Clone)";

    public override string ToString() => $"Template({Name})";
}
