using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.Framework;

/// <summary>One built minigame: where its template lives and the text id of its how-to card.</summary>
public sealed record MinigameEntry(MiniGameType Type, string TemplatePath, string HowToTextId);

/// <summary>
/// The minigames that are built, each added by its own scene's registration. The select screen opens
/// these and locks the rest; the game scene's minigame manager loads them from here.
/// </summary>
public static class MinigameCatalogue
{
    private static readonly SortedDictionary<MiniGameType, MinigameEntry> entries = [];

    public static void Add(MinigameEntry entry) => entries[entry.Type] = entry;

    public static IReadOnlyCollection<MinigameEntry> All => entries.Values;

    public static bool Has(MiniGameType type) => entries.ContainsKey(type);

    /// <summary>Fresh locators for a minigame manager, one per built minigame.</summary>
    public static MinigameResourceLocator[] Locators() =>
        [.. entries.Values.Select(e => new MinigameResourceLocator { gameType = e.Type, templateResourcePath = e.TemplatePath })];

    /// <summary>The how-to card's text in the player's language; empty for a minigame not built.</summary>
    public static string HowTo(MiniGameType type) =>
        entries.TryGetValue(type, out var entry) ? LocManager.Translate(entry.HowToTextId, true) : "";
}
