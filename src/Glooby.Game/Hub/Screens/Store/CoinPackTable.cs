namespace Glooby.Game.Hub.Screens.Store;

/// <summary>How many coins each pack of the store holds, by pack id. Filled at start-up, before any screen.</summary>
public static class CoinPackTable
{
    public static readonly (string Id, int Tokens)[] Defaults =
    [
        ("currencypack_1", 1500), ("currencypack_2", 6300), ("currencypack_3", 41250), ("currencypack_4", 108000),
    ];

    private static readonly Dictionary<string, int> packs = new(StringComparer.Ordinal);

    /// <summary>Reads the four packs from the remote settings, each falling back to its default.</summary>
    public static Func<string, int, int> RemoteValue { get; set; } = (_, fallback) => fallback;

    public static IReadOnlyDictionary<string, int> Packs => packs;

    public static void Fill()
    {
        packs.Clear();
        foreach (var (id, tokens) in Defaults) packs[id] = RemoteValue(id, tokens);
    }

    public static bool TryGet(string productId, out int tokens)
    {
        if (packs.Count == 0) Fill();
        return packs.TryGetValue(productId, out tokens);
    }
}
