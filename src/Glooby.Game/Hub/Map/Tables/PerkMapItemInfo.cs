using Glooby.Game.Core.Economy;

namespace Glooby.Game.Hub.Map;

/// <summary>A perk building's row: the shared cells, then a perk type that no building reads yet.</summary>
public sealed class PerkMapItemInfo : MapItemInfo
{
    public Inventory.BuildingPerkTypes perkType = Inventory.BuildingPerkTypes.Invalid;

    public override int CellCount => 12;

    public override void Init(string[] cells)
    {
        base.Init(cells);
        perkType = Enum.Parse<Inventory.BuildingPerkTypes>(cells[11], ignoreCase: true);
    }
}
