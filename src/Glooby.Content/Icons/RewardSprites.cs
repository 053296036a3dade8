using System.Globalization;

namespace Glooby.Content.Icons;

/// <summary>The names of the reward and badge icons, and which one a reward shows.</summary>
public static class RewardSprites
{
    /// <summary>Up to this many coins show one stack; up to the second, two; more, a sack.</summary>
    public const int SmallCoins = 150, MediumCoins = 600;

    public static string Coins(int size) => "Icon_RewardCoins_" + size.ToString(CultureInfo.InvariantCulture);

    public static string Chest(string rarity) => "Icon_RewardChest_" + rarity;

    public static string Badge(string tier) => "Icon_Badge_" + tier;

    public static string ForCoins(int amount) => Coins(amount <= SmallCoins ? 1 : amount <= MediumCoins ? 2 : 3);

    public static string ForCoins(string amount) =>
        ForCoins(int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : MediumCoins);

    /// <summary>A chest of a rarity named as the tables write it; an unknown one shows the common chest.</summary>
    public static string ForChest(string rarity) =>
        rarity is "Rare" or "Epic" or "Legendary" ? Chest(rarity) : Chest("Common");

    /// <summary>
    /// The icon for an achievement's reward sprite name: the tables name it by the coins it pays, or by
    /// the chest's rarity after "Lootbox_".
    /// </summary>
    public static string ForAchievement(string name)
    {
        int cut = name.LastIndexOf('_');
        string tail = cut >= 0 ? name[(cut + 1)..] : name;
        return name.Contains("Lootbox", StringComparison.Ordinal) ? ForChest(tail) : ForCoins(tail);
    }

    /// <summary>A trophy tier's badge (Bronze, Silver, Gold, Platinum at the start of its name), or null for none.</summary>
    public static string? ForTier(string name)
    {
        foreach (var tier in (string[])["Bronze", "Silver", "Gold", "Platinum"])
            if (name.StartsWith(tier, StringComparison.Ordinal)) return Badge(tier);
        return null;
    }
}
