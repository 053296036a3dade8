using System.Reflection;
using Glooby.Engine.Resources;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Design;

/// <summary>
/// The shipped tables and texts, registered under their paths without extension
/// ("Design/CSV/Characters/CharacterParams", "Localisation/Beans").
/// </summary>
public static class ContentResources
{
    public const string BaseTexts = "Localisation/Core";

    /// <summary>
    /// The text tables read after the base one, every other table under Localisation/ in path order;
    /// a minigame or screen adds its texts by adding its own file there. Later ones win on a shared id.
    /// </summary>
    public static IReadOnlyList<string> MoreTexts { get; } = typeof(ContentResources).Assembly.GetManifestResourceNames()
        .Select(PathOf).OfType<string>()
        .Where(path => path.StartsWith("Localisation/", StringComparison.Ordinal) && path != BaseTexts)
        .Order(StringComparer.Ordinal).ToArray();

    public static void Register()
    {
        Assembly assembly = typeof(ContentResources).Assembly;
        foreach (string name in assembly.GetManifestResourceNames())
        {
            string? path = PathOf(name);
            if (path is null) continue;
            ResourceLibrary.Register(path, () => Read(assembly, name));
        }
    }

    /// <summary>Points a text manager at the shipped tables, read from the game itself.</summary>
    public static void UseShippedTexts(LocManager texts)
    {
        texts.baseCSV = BaseTexts;
        texts.useLocalCSVData = true;
        texts.serverCSVs = [.. MoreTexts.Select(path => new LocManager.ServerLocalisationData { tag = path, localAsset = path })];
    }

    // Embedded names keep the folder below Design/ or Localisation/; the separator depends on the build machine.
    internal static string? PathOf(string resourceName)
    {
        string name = resourceName.Replace('\\', '/');
        if (name.EndsWith(".csv", StringComparison.Ordinal))
            return "Design/" + name[..^4].TrimStart('/').Replace("Design/", "", StringComparison.Ordinal);
        if (name.EndsWith(".tsv", StringComparison.Ordinal))
            return "Localisation/" + name[..^4].Replace("Localisation/", "", StringComparison.Ordinal);
        return null;
    }

    private static string Read(Assembly assembly, string name)
    {
        using Stream stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
