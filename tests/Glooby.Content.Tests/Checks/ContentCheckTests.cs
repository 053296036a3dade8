/*
 * Compares the names used in source code and design tables with what the content really provides.
 * NamesIn runs a pattern over the source files found under the repository root, and Table reads a
 * comma table through the resource library. Each test collects names from one or both, keeps those
 * that the sound library, sprite atlas or template registry lacks, and lists them all in one
 * failure message.
 */
using System.Text.RegularExpressions;
using Glooby.Content.Icons;
using Glooby.Content.Sounds;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Checks;

/// <summary>
/// Whatever the tables or the code name must exist: sounds, sprites and templates. The code is read as
/// text, so a new call with a name nobody made fails here before a player meets the silence or the gap.
/// </summary>
public class ContentCheckTests
{
    private static readonly string Root = FindRoot();

    /// <summary>
    /// Climbs from the test's output folder until a folder holds the solution file, so the tests
    /// need the source tree above them and cannot run from a copied output folder alone.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glooby3.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository root was not found above the test folder.");
    }

    /// <summary>
    /// Files under obj are build output and are left out, so that only written source is searched.
    /// </summary>
    private static IEnumerable<string> GameSources() =>
        new[] { "src/Glooby.Game", "src/Glooby.Content" }
            .SelectMany(d => Directory.EnumerateFiles(Path.Combine(Root, d), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    /// <summary>
    /// Takes the first capture group of each match. The set drops repeats and keeps the failure
    /// message in a steady order.
    /// </summary>
    private static SortedSet<string> NamesIn(string pattern) =>
        new(GameSources().SelectMany(f => Regex.Matches(File.ReadAllText(f), pattern).Select(m => m.Groups[1].Value)), StringComparer.Ordinal);

    [Fact]
    public void Every_sound_the_code_plays_by_name_has_a_recipe()
    {
        // Matches string literals only: PlaySound("pop") and PressSound = "pop" both give pop,
        // while a name held in a variable or put together at run time is not seen.
        var named = NamesIn(@"(?:Audio\.Play|PlaySound|Sound\s*=|PressSound\s*=)\(?\s*""([A-Za-z_0-9]+)""");
        var missing = named.Where(n => !SoundLibrary.Names.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "sounds named but not made: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_sprite_the_code_and_tables_name_is_in_the_atlas()
    {
        var named = NamesIn(@"GetSprite\(\s*""([A-Za-z_0-9]+)""");
        foreach (var row in Table("Design/CSV/Characters/CharacterParams")) named.Add(row["perkSprite"]);
        foreach (var row in Table("Design/CSV/CosmeticItems")) named.Add(row["spriteName"]);
        // An empty table cell means no sprite is named, so it is not looked up.
        var missing = named.Where(n => n.Length > 0 && !GameSprites.Atlas.Has(n)).ToList();
        Assert.True(missing.Count == 0, "sprites named but not painted: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_bean_and_statue_the_tables_name_has_its_template()
    {
        GameContent.Register();
        var paths = new List<string>();
        // A row with id A and prefab B must have a template at Characters/Prefabs/A/B.
        foreach (var row in Table("Design/CSV/Characters/CharacterParams")) paths.Add($"Characters/Prefabs/{row["id"]}/{row["prefab"]}");
        // Each statue needs two templates, the plain one and one with _Reward added to its path.
        foreach (var row in Table("Design/CSV/StatueItems")) { paths.Add(row["prefabLocation"]); paths.Add(row["prefabLocation"] + "_Reward"); }
        var missing = paths.Where(p => ResourceLibrary.Load<Template>(p) is null).ToList();
        Assert.True(missing.Count == 0, "templates named but not registered: " + string.Join(", ", missing));
    }

    /// <summary>The rows of a comma table by header name, skipping blank and commented lines.</summary>
    private static List<Dictionary<string, string>> Table(string path)
    {
        GameContent.Register();
        var text = ResourceLibrary.LoadText(path) ?? throw new InvalidOperationException($"No table at {path}.");
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        var header = lines[0].Split(',');
        // A row is skipped when its first cell contains # anywhere. Cells missing at the end of a
        // row read as empty: under the header id,prefab the row A gives prefab "". A header name
        // that appears twice makes ToDictionary throw.
        return [.. lines.Skip(1)
            .Where(l => l.Length > 0 && !l.Split(',')[0].Contains('#'))
            .Select(l => l.Split(','))
            .Select(cells => header.Select((h, i) => (h, v: i < cells.Length ? cells[i] : "")).ToDictionary(p => p.h, p => p.v))];
    }
}
