using System.Globalization;
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// The decoration catalogue: path, sprite, name, ornament or not, price. Row 0 is the tree itself, and
/// the order of rows is the order the save keeps the ornaments' flags in.
/// </summary>
public static class ChristmasDecorationTable
{
    public const string TablePath = "Design/CSV/ARChristmasDecorations";
    public const int Columns = 5;

    public static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    public static readonly JsonSerializerOptions Pretty = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>A fresh catalogue from the shipped table; a missing table gives none.</summary>
    public static List<ChristmasDecoration> CreateTempDecorations()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("ChristmasDecorationsCSV not found at location: " + TablePath);
            return [];
        }
        return Parse(text);
    }

    /// <summary>A row short of cells or with a price that is no number is logged and left out.</summary>
    public static List<ChristmasDecoration> Parse(string text)
    {
        var list = new List<ChristmasDecoration>();
        foreach (var raw in text.Split('\n').Skip(1))
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            var cells = line.Split(',');
            if (cells.Length < Columns || !int.TryParse(cells[4].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int cost))
            {
                Log.Error("Skipped a broken row of " + TablePath + ": '" + line + "'");
                continue;
            }
            list.Add(new ChristmasDecoration
            {
                path = cells[0].Trim(),
                spritePath = cells[1].Trim(),
                name = cells[2].Trim(),
                isOrnament = cells[3].ToUpperInvariant().Contains("TRUE", StringComparison.Ordinal),
                cost = cost,
            });
        }
        return list;
    }

    public static string ToJson(List<ChristmasDecoration> list, bool pretty) =>
        JsonSerializer.Serialize(new Saved { decorations = list }, pretty ? Pretty : Compact);

    /// <summary>A saved list, or null (logged) when the text is damaged.</summary>
    public static List<ChristmasDecoration>? FromJson(string text, string key)
    {
        // Nothing saved yet is not damage.
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<Saved>(text, Compact)?.decorations;
        }
        catch (JsonException e)
        {
            Log.Error("The saved " + key + " could not be read and was left alone: " + e.Message);
            return null;
        }
    }

    /// <summary>The saved form: the list under one field.</summary>
    public sealed class Saved
    {
        public List<ChristmasDecoration> decorations = [];
    }
}
