using System.Text.RegularExpressions;

namespace Glooby.Game.Tests.Services;

/// <summary>
/// Every text id the services code asks for is in the shipped tables, in all six languages, with the
/// same placeholders as the English. Read from the sources, so a new id without its row fails here.
/// </summary>
public sealed partial class ServiceTextsTests
{
    private static readonly string[] CodeFolders = ["src/Glooby.Game/Services", "src/Glooby.Content/Screens/Services"];
    private const string TextsFolder = "src/Glooby.Content/Localisation";
    private const int Languages = 6;

    [GeneratedRegex(@"(?:Translate|GetText)\(\s*""([^""]+)""")]
    private static partial Regex TextIdCall();

    [GeneratedRegex(@"\{\d+\}|#")]
    private static partial Regex Placeholder();

    [Fact]
    public void Every_text_the_services_ask_for_is_in_all_six_languages()
    {
        string root = RepositoryRoot();
        var named = CodeFolders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => TextIdCall().Matches(File.ReadAllText(file)))
            .Select(m => m.Groups[1].Value)
            .ToHashSet();
        Assert.Contains("notifcation_token_rush", named);

        var rows = Directory.EnumerateFiles(Path.Combine(root, TextsFolder), "*.tsv")
            .SelectMany(file => File.ReadLines(file).Skip(1))
            .Select(line => line.Split('\t'))
            .Where(cells => cells.Length > 0 && cells[0].Length > 0)
            .ToLookup(cells => cells[0]);

        foreach (string id in named)
        {
            var row = Assert.Single(rows[id]);
            Assert.True(row.Length == Languages + 1, $"{id} has {row.Length - 1} languages");
            var english = Placeholders(row[1]);
            for (int language = 1; language <= Languages; language++)
            {
                Assert.False(string.IsNullOrWhiteSpace(row[language]), $"{id} is empty in column {language}");
                Assert.Equal(english, Placeholders(row[language]));
            }
        }
    }

    private static string[] Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal)];

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glooby3.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
