namespace Glooby.Engine.Scenes;

/// <summary>Scenes by name. A scene is code that places its objects in a world.</summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action<World>> scenes = new(StringComparer.Ordinal);

    public static void Register(string name, Action<World> build) => scenes[name] = build;

    public static bool Has(string name) => scenes.ContainsKey(name);

    internal static void Build(string name, World world)
    {
        if (!scenes.TryGetValue(name, out var build)) throw new ArgumentException($"No scene named '{name}'.");
        build(world);
    }
}
