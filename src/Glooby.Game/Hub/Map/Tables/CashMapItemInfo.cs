/*
 * Reads a coin building's three extra cells after base.Init has read the shared ones. CellCount is
 * 14, so the base length check covers cells 11 to 13 before they are read here.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Hub.Map;

/// <summary>A coin building's row: the shared cells, then coins a minute, the cap and a passive perk.</summary>
public sealed class CashMapItemInfo : MapItemInfo
{
    public int cashGenerationPerMinute;
    public int cashCap;
    public PassiveBuildingPerkType passivePerk;

    public override int CellCount => 14;

    public override void Init(string[] cells)
    {
        base.Init(cells);
        cashGenerationPerMinute = int.Parse(cells[11], CultureInfo.InvariantCulture);
        cashCap = int.Parse(cells[12], CultureInfo.InvariantCulture);
        passivePerk = ParsePerk(cells[13]);
    }

    /// <summary>
    /// An unknown perk is logged and becomes None, so the building still loads; a bad number in the
    /// two cells before it throws.
    /// </summary>
    private static PassiveBuildingPerkType ParsePerk(string cell)
    {
        if (cell.Length == 0) return PassiveBuildingPerkType.None;
        if (Enum.TryParse<PassiveBuildingPerkType>(cell, ignoreCase: true, out var perk)) return perk;
        Log.Warning($"Failed to parse enum '{cell}' of type {typeof(PassiveBuildingPerkType).FullName}");
        return PassiveBuildingPerkType.None;
    }
}
