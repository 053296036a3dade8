namespace Glooby.Game.Core.Economy;

/// <summary>
/// The wallet: coins, gems, the round's score and the best scores, plus two collections that are only
/// kept. One saved integer per counter, under keys that carry the collection's type text.
/// </summary>
public static partial class Inventory
{
    public static readonly Collection<CurrencyTypes> Currencies = new("Inventory+Collection`1[Inventory+CurrencyTypes]");
    public static readonly Dictionary<CurrencyTypes, string> CurrencyNames = [];
    public static readonly Collection<BuildingPerkTypes> BuildingPerks = new("Inventory+Collection`1[Inventory+BuildingPerkTypes]");
    public static readonly Collection<CollectibleTypes> Collectibles = new("Inventory+Collection`1[Inventory+CollectibleTypes]");

    public static int CurrentTokenAmount => Currencies.Get(CurrencyTypes.Tokens);
    public static int CurrentPlatinumAmount => Currencies.Get(CurrencyTypes.PlatinumCurrency);

    public static void Load()
    {
        foreach (var item in InSaveOrder<CurrencyTypes>()) Currencies.Load(item);
        foreach (var item in InSaveOrder<BuildingPerkTypes>()) BuildingPerks.Load(item);
        foreach (var item in InSaveOrder<CollectibleTypes>()) Collectibles.Load(item);
    }

    public static void Save()
    {
        foreach (var item in InSaveOrder<CurrencyTypes>()) Currencies.Save(item);
        foreach (var item in InSaveOrder<BuildingPerkTypes>()) BuildingPerks.Save(item);
        foreach (var item in InSaveOrder<CollectibleTypes>()) Collectibles.Save(item);
    }

    // Ascending by value, with Invalid (-1) last.
    private static IEnumerable<T> InSaveOrder<T>() where T : struct, Enum =>
        Enum.GetValues<T>().OrderBy(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture) < 0 ? 1 : 0)
            .ThenBy(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Empties every counter: tests only, since the wallet lives for the whole process.</summary>
    internal static void ResetForTests()
    {
        Currencies.Items.Clear();
        BuildingPerks.Items.Clear();
        Collectibles.Items.Clear();
    }
}
