/*
 * Chooses a replacement font for each base font by language. InitialiseFonts turns the fontSwaps
 * list into a lookup and loads the first set; SetLanguage calls LoadNewFonts to bring that set up
 * to date. Neither touches a label: RefreshFonts has to be run on a scene node to apply the set.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    public List<FontSwap> fontSwaps = [];
    private Dictionary<string, Dictionary<Language, string>> fontMap = [];
    /// <summary>
    /// Keyed by base font name. Null until InitialiseFonts has run with swapping on, which
    /// LoadNewFonts and RefreshFonts take as nothing to do.
    /// </summary>
    private Dictionary<string, UIFont>? currentFonts;

    public static bool PerformFontSwapping() => instance is not null && instance.performFontSwapping;

    public static string GetMappedFont(string baseFontName) => GetMappedFont(baseFontName, CurrentLanguage());

    /// <summary>
    /// Gives back the base name when swapping is off, the font is not listed, or the language has
    /// no override.
    /// </summary>
    public static string GetMappedFont(string baseFontName, Language language)
    {
        if (!PerformFontSwapping()) return baseFontName;
        return instance!.fontMap.TryGetValue(baseFontName, out var byLanguage) && byLanguage.TryGetValue(language, out var name) ? name : baseFontName;
    }

    public const string LocalisedImageFolder = "Localisation/";

    /// <summary>A picture drawn for one language, by name.</summary>
    public static Sprite? LoadSprite(string assetName) => Engine.Resources.ResourceLibrary.Load<Sprite>(LocalisedImageFolder + assetName);

    // Fonts are loaded by name from the interface's own faces; a name it does not know does not load.
    private static UIFont? LoadFont(string name) => Enum.TryParse(name, out UIFont font) ? font : null;

    private void InitialiseFonts()
    {
        if (!performFontSwapping) return;
        fontMap = [];
        currentFonts = [];
        foreach (var swap in fontSwaps)
        {
            var byLanguage = new Dictionary<Language, string>();
            // Add throws on a repeat, so a base font may be listed once, with one override per
            // language.
            foreach (var o in swap.overrides) byLanguage.Add(o.language, o.fontName);
            fontMap.Add(swap.baseFontName, byLanguage);
            // LoadNewFonts walks only the entries made here, so a font that does not load now
            // takes no part in later swaps.
            if (LoadFont(GetMappedFont(swap.baseFontName)) is { } font) currentFonts[swap.baseFontName] = font;
        }
    }

    private bool LoadNewFonts()
    {
        // Init sets the language before it prepares the fonts, so that first call finds null here
        // and reports no change.
        if (!performFontSwapping || currentFonts is null) return false;
        bool changed = false;
        var next = new Dictionary<string, UIFont>();
        foreach (var (baseName, inUse) in currentFonts)
        {
            string mapped = GetMappedFont(baseName);
            // A font is replaced only if its name differs and the new one loads; otherwise the one
            // in use stays.
            if (mapped != inUse.ToString() && LoadFont(mapped) is { } loaded)
            {
                next[baseName] = loaded;
                changed = true;
            }
            else next[baseName] = inUse;
            Log.Info("[LocManager]    " + baseName + " -> " + next[baseName]);
        }
        currentFonts = next;
        return changed;
    }

    /// <summary>Gives every label under the node the font of the current language for its recorded font.</summary>
    public static void RefreshFonts(SceneObject rootNode)
    {
        if (instance?.currentFonts is not { } fonts) return;
        foreach (var text in rootNode.GetComponentsInChildren<Text>(includeInactive: true))
        {
            var cache = text.GetComponent<UILocFontSwapCache>();
            // The lookup uses the font recorded at first, not the one now shown, so repeated
            // language changes start from the same base. Labels without a record are left alone.
            if (cache is not null && fonts.TryGetValue(cache.originalFontName, out var font)) text.Font = font;
        }
    }
}
