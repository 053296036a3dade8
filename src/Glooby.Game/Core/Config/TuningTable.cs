using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Core.Config;

/// <summary>The shared reading of the two key-value tuning tables: any "#" makes a line a comment.</summary>
internal static class TuningTable
{
    public static void Read<T>(string text, Dictionary<string, T> into, Func<string, T> parse)
    {
        DesignTable.ReadEach("DefaultVariables.csv", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.AnywhereInLine, cells =>
        {
            string key = cells[0];
            if (into.ContainsKey(key))
            {
                Log.Error("Duplicated entries found in DefaultVariables.csv. Duplicated entry is " + key + ". Nice going Orrin.");
                return;
            }
            into.Add(key, parse(cells[1]));
        });
    }
}
