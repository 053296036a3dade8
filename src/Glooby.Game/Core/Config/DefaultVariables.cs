using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;

namespace Glooby.Game.Core.Config;

/// <summary>The design tuning values, all floats. An absent key reads -1 with an error.</summary>
public static class DefaultVariables
{
    public const string TablePath = "Design/CSV/DefaultVariables";

    public static readonly Dictionary<string, float> VariablesMap = new(StringComparer.Ordinal);

    public static void Init() => ReadCSV();

    public static void ReadCSV()
    {
        VariablesMap.Clear();
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("DefaultVariables.csv not found at location: " + TablePath);
            return;
        }
        TuningTable.Read(text, VariablesMap, DesignTable.ParseFloat);
    }

    public static float Get(string key)
    {
        if (VariablesMap.TryGetValue(key, out float value)) return value;
        Log.Error("DefaultVariables.csv does not contain an entry with key " + key);
        return -1f;
    }

    public static int GetInt(string key) => (int)Get(key);

    /// <summary>
    /// Copies the two remote multipliers over the design ones. The table ships them equal, so calling it
    /// after the design table is read changes nothing in this build.
    /// </summary>
    public static void UpdateFromConfig()
    {
        VariablesMap["PerkScore"] = RQV.Active.GetFloat("perk_score_multiplier");
        VariablesMap["PerkTokens"] = RQV.Active.GetFloat("token_score_multiplier");
    }
}
