using Glooby.Engine.Platform.Services;

namespace Glooby.Game.Hub.Screens.Store;

/// <summary>
/// How many coins each pack of the store holds, by pack id. Each pack is a remote setting under its own id,
/// falling back to its default; filled at start-up, before any screen, and again whenever the settings change.
/// </summary>
public static class CoinPackTable
{
    public static readonly (string Id, int Tokens)[] Defaults =
    [
        ("currencypack_1", 1500), ("currencypack_2", 6300), ("currencypack_3", 41250), ("currencypack_4", 108000),
    ];

    private static readonly Dictionary<string, int> packs = new(StringComparer.Ordinal);
    private static IRemoteSettings? remote;

    public static IReadOnlyDictionary<string, int> Packs => packs;

    /// <summary>After every filling, so a pack on show can say its new size.</summary>
    public static event Action? Filled;

    /// <summary>Reads the packs from these settings from now on, and at once.</summary>
    public static void Listen(IRemoteSettings settings)
    {
        if (remote is not null) remote.Updated -= Fill;
        remote = settings;
        remote.Updated += Fill;
        Fill();
    }

    public static void Fill()
    {
        packs.Clear();
        foreach (var (id, tokens) in Defaults) packs[id] = remote?.GetInt(id, tokens) ?? tokens;
        Filled?.Invoke();
    }

    public static bool TryGet(string productId, out int tokens)
    {
        if (packs.Count == 0) Fill();
        return packs.TryGetValue(productId, out tokens);
    }
}
