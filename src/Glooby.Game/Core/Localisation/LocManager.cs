/*
 * Loads the text tables and serves translations through static methods that read the one manager
 * in charge. Init claims that place, picks the language from the save or the device, reads the
 * tables and prepares the fonts; without a manager the static methods return plain fallbacks.
 * Translate finds a row by id and a cell by language. BuildString also fills placeholders, and
 * does so before colour groups become tags, so that a placeholder may stand inside a group.
 */
using System.Globalization;
using System.Text;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Localisation;

/// <summary>
/// Turns text ids into the current language. Texts may colour words with {text|colour} groups and
/// carry {name0} and {number0} to {number2} placeholders. The first manager made stays in charge for
/// the whole run; a later one removes itself.
/// </summary>
public sealed partial class LocManager : Component
{
    public const string NullStringId = "NULL STRING ID";
    public const string LanguageNameId = "language_name";
    public const string AutoDetectKey = "auto_detect_language";
    public const string CurrentLanguageKey = "current_language";
    /// <summary>
    /// Must match the number of Language members, as ReadTableText uses it to reject short rows.
    /// </summary>
    private const int LanguageCount = 6;

    public string baseCSV = "";
    public Language defaultLanguage = Language.English;
    public List<ServerLocalisationData> serverCSVs = [];
    public List<ColorTag> colourTags = [];
    public float minTranslatedTextScale = 0.5f;
    public float parentWidthScale = 0.8f;
    /// <summary>
    /// True reads the additional tables from their local copies; false runs DownloadTables instead.
    /// </summary>
    public bool useLocalCSVData;
    public bool replaceBackticksWithLineBreaks = true;
    public bool performFontSwapping;
    public bool useAlternateTextScalingMethod;

    /// <summary>
    /// Maps an id to its texts, where the index is the Language number.
    /// </summary>
    private readonly Dictionary<string, string[]> stringTable = new(StringComparer.Ordinal);
    /// <summary>
    /// Names are matched with case, so {text|Gold} does not find a tag called gold.
    /// </summary>
    private readonly Dictionary<string, Colour> colourMap = new(StringComparer.Ordinal);

    /// <summary>
    /// Null until an Init has run, and again once the manager in charge is destroyed.
    /// </summary>
    public static LocManager? instance { get; private set; }

    /// <summary>
    /// Setting this directly neither saves the choice nor loads its fonts; SetLanguage does both.
    /// </summary>
    public Language currentLanguage { get; set; }
    public string languageCode { get; private set; } = "en_US";
    public string regionCode { get; private set; } = "US";

    /// <summary>Where the system's language comes from; tests put their own here.</summary>
    public static Func<(string Language, string Region)> ReadDeviceLocale = DeviceLocale.Read;

    public void Init()
    {
        // A second manager in the same world removes its own object. If the earlier one is dead or
        // belongs to another world, this one takes over.
        if (instance.IsAlive() && !ReferenceEquals(instance, this) && instance!.Object.World == Object.World)
        {
            World.Destroy(Object);
            return;
        }
        // Must come before SetLanguage, which does nothing while there is no instance.
        instance = this;
        (languageCode, regionCode) = ReadDeviceLocale();
        // Add throws on a repeated name, so each colour tag needs its own identifier.
        foreach (ColorTag tag in colourTags) colourMap.Add(tag.identifier, tag.colour);

        // The device's language is taken once, on a first start; a flag that cannot be read keeps the language
        // chosen before it.
        if (SaveHandler.GetInt(AutoDetectKey, SaveHandler.HasKey(CurrentLanguageKey) ? 0 : 1) == 1)
        {
            // Reached when the flag is 1, or when neither flag nor language has been saved. A save
            // with a language but no flag counts as 0 and keeps that language.
            SetLanguage(DetectLanguage(languageCode));
            // Turns detection off for later starts, so a language the player picks afterwards is
            // kept.
            SaveHandler.SetInt(AutoDetectKey, 0);
        }
        else
        {
            // The cast accepts any number, so the value is checked before use: a saved -1 would
            // otherwise become an array index in Translate.
            var saved = (Language)SaveHandler.GetInt(CurrentLanguageKey, (int)defaultLanguage);
            if (!Enum.IsDefined(saved))
            {
                Log.Warning($"The saved language '{CurrentLanguageKey}' is {(int)saved}, which no language has; {defaultLanguage} it is.");
                saved = defaultLanguage;
            }
            SetLanguage(saved);
        }

        // The base table goes first so that additional tables can replace its rows. Rows hold all
        // languages, so a later language change needs no reread.
        if (baseCSV.Length > 0) ReadTable(baseCSV);
        if (useLocalCSVData)
        {
            foreach (ServerLocalisationData table in serverCSVs)
            {
                if (table.localAsset.Length == 0) continue;
                ReadTable(table.localAsset);
                table.isLoaded = true;
            }
        }
        else
        {
            StartRoutine(DownloadTables());
        }
        // Needs the language already set, as it loads the fonts mapped for the current one.
        InitialiseFonts();
    }

    protected override void OnDestroy()
    {
        // A duplicate removed by Init also ends up here and must not clear the place of the
        // manager in charge.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public static Language DetectLanguage(string id)
    {
        // Tested before the general zh prefix below, which would otherwise claim it; zh_TW falls
        // through to Traditional. The other languages match by prefix, so pt_BR and pt_PT both
        // give Portuguese.
        if (id == "zh_CN") return Language.Chinese_Simplified;
        if (id.StartsWith("en", StringComparison.Ordinal)) return Language.English;
        if (id.StartsWith("fr", StringComparison.Ordinal)) return Language.French;
        if (id.StartsWith("pt", StringComparison.Ordinal)) return Language.Portuguese;
        if (id.StartsWith("zh", StringComparison.Ordinal)) return Language.Chinese_Traditional;
        if (id.StartsWith("de", StringComparison.Ordinal)) return Language.German;
        Log.Warning("[LocManager] could not determine device language: " + id);
        return Language.English;
    }

    /// <summary>
    /// A missing table is only logged, and rows read earlier stay in use.
    /// </summary>
    private void ReadTable(string path)
    {
        string? text = ResourceLibrary.LoadText(path);
        if (text is null) Log.Error("[LocManager] no text table found at " + path);
        else ReadTableText(text);
    }

    /// <summary>Tab-separated: the id, then one cell per language. Later rows replace earlier ones.</summary>
    public void ReadTableText(string text)
    {
        string[] lines = text.Split('\n');
        // Starts at 1 because the first line holds the column headings.
        for (int i = 1; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            string[] cells = lines[i].Split('\t');
            // A row needs the id and six texts, seven cells in all; a shorter one is dropped
            // without a message.
            if (cells.Length < LanguageCount + 1) continue;
            string id = cells[0];
            string[] texts = new string[cells.Length - 1];
            for (int c = 1; c < cells.Length; c++)
            {
                // Trimming also removes the carriage return left on the last cell when lines end
                // in CR LF.
                string cell = cells[c].Trim();
                // An empty cell is filled with the id, so a missing translation shows as its id on
                // screen.
                if (cell.Length == 0) cell = id;
                else if (replaceBackticksWithLineBreaks) cell = cell.Replace('`', '\n');
                // Shifted by one to drop the id: French is in cell 2 and lands at index 1, its
                // Language number.
                texts[c - 1] = cell;
            }
            stringTable[id] = texts;
        }
    }

    /// <summary>
    /// Only reports each address, so isLoaded stays false for these tables.
    /// </summary>
    private IEnumerator<object?> DownloadTables()
    {
        foreach (ServerLocalisationData table in serverCSVs)
        {
            if (table.serverAssetURL.Length == 0) continue;
            // Nothing leaves the machine: an address that is set is reported, and the base texts stay.
            Log.Error("[LocManager] could not retrieve data at location: '" + table.serverAssetURL + "'");
            yield return null;
        }
    }

    public static string Translate(string? stringID, bool parseColourInformation) =>
        Translate(stringID, CurrentLanguage(), true);

    /// <summary>
    /// Falls back instead of failing: an empty id gives NullStringId, and an unknown id, or no
    /// manager, gives the id itself.
    /// </summary>
    public static string Translate(string? stringID, Language targetLanguage, bool parseColourInformation)
    {
        if (string.IsNullOrEmpty(stringID)) return NullStringId;
        if (instance is null || !instance.stringTable.TryGetValue(stringID, out string[]? row)) return stringID;
        int column = (int)targetLanguage;
        if (targetLanguage != Language.English)
        {
            // Stored rows have at least six texts, so only a number beyond the known languages
            // gets here.
            if (column >= row.Length) return Translate(stringID, Language.English, true);
            // The cell was empty in the table and holds the id, which is returned without looking
            // for colour groups.
            if (row[column] == stringID) return stringID;
        }
        string text = row[column];
        return parseColourInformation ? ParseColourInformation(text) : text;
    }

    /// <summary>
    /// Tells whether the id has a row, not whether the current language's cell was filled.
    /// </summary>
    public static bool TranslationAvailable(string stringID) => instance is not null && instance.stringTable.ContainsKey(stringID);

    public static IEnumerable<string> Ids => instance?.stringTable.Keys ?? Enumerable.Empty<string>();

    /// <summary>
    /// Stores and saves the language, then returns whether a font changed, which tells the caller
    /// that RefreshFonts is worth running. Labels are not rewritten here.
    /// </summary>
    public static bool SetLanguage(Language language)
    {
        if (instance is null) return false;
        instance.currentLanguage = language;
        SaveHandler.SetInt(CurrentLanguageKey, (int)language);
        SaveHandler.Flush(false);
        return instance.LoadNewFonts();
    }

    /// <summary>
    /// These getters answer as US English when there is no manager, but IsRegionUS is false then.
    /// </summary>
    public static Language CurrentLanguage() => instance?.currentLanguage ?? Language.English;
    public static string LanguageCode() => instance?.languageCode ?? "en_US";
    public static string RegionCode() => instance?.regionCode ?? "US";
    public static bool IsRegionUS() => instance is not null && instance.regionCode == "US";

    public static string CurrentLanguageName() => TranslatedLanguageName(CurrentLanguage());
    public static string TranslatedLanguageName(Language language) => Translate(LanguageNameId, language, true);

    public static string StripTrademarks(string baseText) => baseText.Replace("™", "", StringComparison.Ordinal);

    /// <summary>{text|colour} becomes a colour tag; a group whose bar comes before its brace is left alone.</summary>
    public static string ParseColourInformation(string input)
    {
        int start = 0;
        while (true)
        {
            // Finds the next of each mark from start. In "Win {5|gold}!" they are at 4, 6 and 11,
            // so 5 is the text and gold the colour name.
            int open = input.IndexOf('{', start);
            int bar = input.IndexOf('|', start);
            int close = input.IndexOf('}', start);
            // A group needs all three marks, so once one is missing the rest of the text holds no
            // group.
            if (open < 0 || bar < 0 || close < 0) return input;
            if (open < bar && bar < close)
            {
                string text = input[(open + 1)..bar];
                string name = input[(bar + 1)..close].Trim();
                // An unknown colour name, or no manager, gives opaque white.
                string colour = instance is not null && instance.colourMap.TryGetValue(name, out Colour c) ? HexOf(c) : "#ffffffff";
                input = input[..open] + "<color=" + colour + ">" + text + "</color>" + input[(close + 1)..];
                // The text has changed length, so the search starts over. Each replacement removes
                // one brace pair and one bar, so the loop ends.
                start = 0;
            }
            else
            {
                // Steps past a brace pair without a bar inside. In "{number0} {a|red}" the first
                // brace closes at 8, before the bar at 12, so the search resumes at 9 and finds
                // the real group.
                start = close + 1;
            }
        }
    }

    private static string HexOf(Colour c)
    {
        // Expects channels from 0 to 1 and cuts off the fraction: 0.5 becomes 127, written 7f. The
        // colour's own alpha is not used; tags are opaque.
        static string Byte(float v) => ((int)(v * 255f)).ToString("x2", CultureInfo.InvariantCulture);
        return "#" + Byte(c.R) + Byte(c.G) + Byte(c.B) + "ff";
    }

    /// <summary>
    /// This family takes the language explicitly, and Assign uses it for the English measure. The
    /// numbers fill {number0} onwards in argument order.
    /// </summary>
    public static string BuildString(Language language, string baseStringID, string nameStringID) =>
        Fill(language, baseStringID, nameStringID, []);
    public static string BuildString(Language language, string baseStringID, string nameStringID, int num0) =>
        Fill(language, baseStringID, nameStringID, [num0]);
    public static string BuildString(Language language, string baseStringID, string nameStringID, int num0, int num1) =>
        Fill(language, baseStringID, nameStringID, [num0, num1]);
    public static string BuildString(Language language, string baseStringID, string nameStringID, int num0, int num1, int num2) =>
        Fill(language, baseStringID, nameStringID, [num0, num1, num2]);
    /// <summary>
    /// Without a name id, a {name0} in the text is left as it stands.
    /// </summary>
    public static string BuildString(Language language, string baseStringID, int num0) => Fill(language, baseStringID, null, [num0]);
    public static string BuildString(Language language, string baseStringID, int num0, int num1) => Fill(language, baseStringID, null, [num0, num1]);
    public static string BuildString(Language language, string baseStringID, int num0, int num1, int num2) => Fill(language, baseStringID, null, [num0, num1, num2]);

    /// <summary>
    /// Writes one decimal in the invariant style whatever the language, so 1234.5 becomes 1,234.5.
    /// </summary>
    public static string BuildString(Language language, string baseStringID, float number)
    {
        string text = Translate(baseStringID, language, false).Replace("{number0}", number.ToString("N1", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return ParseColourInformation(text);
    }

    public static string BuildString(string baseStringID, string nameStringID) => BuildString(CurrentLanguage(), baseStringID, nameStringID);
    public static string BuildString(string baseStringID, string nameStringID, int num0) => BuildString(CurrentLanguage(), baseStringID, nameStringID, num0);
    public static string BuildString(string baseStringID, string nameStringID, int num0, int num1) => BuildString(CurrentLanguage(), baseStringID, nameStringID, num0, num1);
    public static string BuildString(string baseStringID, string nameStringID, int num0, int num1, int num2) => BuildString(CurrentLanguage(), baseStringID, nameStringID, num0, num1, num2);
    public static string BuildString(string baseStringID, int num0) => BuildString(CurrentLanguage(), baseStringID, num0);
    public static string BuildString(string baseStringID, int num0, int num1) => BuildString(CurrentLanguage(), baseStringID, num0, num1);
    public static string BuildString(string baseStringID, int num0, int num1, int num2) => BuildString(CurrentLanguage(), baseStringID, num0, num1, num2);
    /// <summary>
    /// Only a float argument comes here; an int picks the overload for whole numbers and gets no
    /// decimal.
    /// </summary>
    public static string BuildString(string baseStringID, float number) => BuildString(CurrentLanguage(), baseStringID, number);

    /// <summary>
    /// Works on unparsed text and turns colours into tags last. In "{{number0}|gold}" the inner
    /// brace would close before the bar, so parsing first would leave the group as plain text.
    /// </summary>
    private static string Fill(Language language, string baseStringID, string? nameStringID, int[] numbers)
    {
        var text = new StringBuilder(Translate(baseStringID, language, false));
        // The name goes in before the numbers, so number placeholders inside the name's own text
        // are filled too.
        if (nameStringID is not null) text.Replace("{name0}", Translate(nameStringID, language, false));
        // Numbers are written without grouping, so 1000 stays 1000. A placeholder with no matching
        // number remains in the text.
        for (int i = 0; i < numbers.Length; i++)
            text.Replace("{number" + i.ToString(CultureInfo.InvariantCulture) + "}", numbers[i].ToString(CultureInfo.InvariantCulture));
        return ParseColourInformation(text.ToString());
    }

    /// <summary>Forgets the manager in charge: tests only.</summary>
    internal static void ResetForTests() => instance = null;
}
