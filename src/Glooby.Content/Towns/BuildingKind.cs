namespace Glooby.Content.Towns;

/// <summary>What a building is for, which decides which building table holds its row.</summary>
public enum BuildingKind
{
    /// <summary>Makes coins while built; its row sits in the coin table.</summary>
    Coin,
    /// <summary>Gives a lasting perk once built; its row sits in the perk table.</summary>
    Perk,
    /// <summary>Just a building: counts toward the town's share and may give a bean.</summary>
    Generic,
    /// <summary>A plinth that shows a statue; repaired in no time.</summary>
    StatueSlot,
    /// <summary>Where the train stops; always built, opens travel.</summary>
    Station,
    /// <summary>The home town's hospital; always built, ignores taps.</summary>
    Hospital,
}
