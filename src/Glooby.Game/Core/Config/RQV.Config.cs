/*
 * Reads the shipped remote-variable table into boxed ints, floats and bools, and hands each value
 * out converted to the type the caller asks for. The constructor loads the table at once through
 * ReadCSV, and ParseValue picks the stored type from the text. The numeric and boolean getters
 * switch on that stored type and answer zero or false for an absent key without logging, so Has is
 * what tells an absent key from a stored zero.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;

namespace Glooby.Game.Core.Config;

public static partial class RQV
{
    /// <summary>
    /// Tuning values that a remote-settings service could replace; here the shipped table is in force.
    /// A value with "." is a float, one with "true" or "false" a boolean, anything else an integer.
    /// </summary>
    public sealed partial class Config
    {
        public const string TablePath = "Design/CSV/DefaultRemoteVariables";

        private readonly bool debugLogging;
        private readonly Dictionary<string, object> keyValues = new(StringComparer.Ordinal);

        public delegate void OnServerConfigUpdateF(List<string> changedKeys);

        /// <summary>Nothing raises it in this build: there is no server.</summary>
        public event OnServerConfigUpdateF? onServerConfigUpdate;

        public Config(bool debugLogging)
        {
            this.debugLogging = debugLogging;
            ReadCSV();
            var dump = new System.Text.StringBuilder();
            foreach (var (key, value) in keyValues) dump.Append(key).Append(' ').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
            Log.Info(dump.ToString());
            if (debugLogging) Log.Info(Dump());
        }

        public void ReadCSV()
        {
            // Cleared before the load, so a missing table leaves no keys and the getters fall back
            // to their defaults.
            keyValues.Clear();
            string? text = ResourceLibrary.LoadText(TablePath);
            if (text is null)
            {
                Log.Error("DefaultVariables.csv not found at location: " + TablePath);
                return;
            }
            TuningTable.Read(text, keyValues, ParseValue);
        }

        private static object ParseValue(string text)
        {
            // The stored type follows the spelling: "1.0" becomes a float and "1" an int. The word
            // tests are case-sensitive, so "True" goes on to ParseInt.
            if (text.Contains('.')) return DesignTable.ParseFloat(text);
            if (text.Contains("true")) return true;
            if (text.Contains("false")) return false;
            return DesignTable.ParseInt(text);
        }

        /// <summary>
        /// Floats round to the nearest integer with halves going to the even one, so 2.5 gives 2
        /// and 3.5 gives 4. DefaultVariables.GetInt differs: its cast cuts 3.5 down to 3.
        /// </summary>
        public int GetInt(string key) => keyValues.GetValueOrDefault(key) switch
        {
            int i => i,
            float f => (int)MathF.Round(f, MidpointRounding.ToEven),
            bool b => b ? 1 : 0,
            _ => 0,
        };

        public float GetFloat(string key) => keyValues.GetValueOrDefault(key) switch
        {
            int i => i,
            float f => f,
            bool b => b ? 1f : 0f,
            _ => 0f,
        };

        public bool GetBool(string key) => keyValues.GetValueOrDefault(key) switch
        {
            int i => i != 0,
            float f => f != 0f,
            bool b => b,
            _ => false,
        };

        /// <summary>The table holds no texts, so a present key gives none.</summary>
        public string? GetString(string key) => keyValues.TryGetValue(key, out object? value) ? value as string : "";

        /// <summary>
        /// The numeric and boolean cases convert as their getters do, so a stored 2 asked for as
        /// Boolean gives true.
        /// </summary>
        public object? Get(string key, KeyType type) => type switch
        {
            KeyType.Integer => GetInt(key),
            KeyType.String => GetString(key),
            KeyType.Boolean => GetBool(key),
            KeyType.Float => GetFloat(key),
            _ => null,
        };

        /// <summary>
        /// Booleans come out as "True" or "False", unlike the lower-case words in the table. A null
        /// from Get becomes an empty text, which is also what a present key asked for as String
        /// gives.
        /// </summary>
        public string ToString(string key, KeyType type) => Convert.ToString(Get(key, type), CultureInfo.InvariantCulture) ?? "";

        public bool Has(string key) => keyValues.ContainsKey(key);

        public IEnumerable<string> Keys => keyValues.Keys;

        public string Dump() => "Dump only supported in editor";

        public void AssertEditorKey(string key) { }

        /// <summary>
        /// C# lets an event be raised only inside its declaring type, so other code in the assembly
        /// has to go through here. Without subscribers the call does nothing.
        /// </summary>
        internal void RaiseServerUpdate(List<string> keys) => onServerConfigUpdate?.Invoke(keys);

        public bool DebugLogging => debugLogging;
    }
}
