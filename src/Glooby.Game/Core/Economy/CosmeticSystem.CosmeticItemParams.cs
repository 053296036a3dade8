using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Economy;

public static partial class CosmeticSystem
{
    /// <summary>One costume: the mesh it shows on its bean's rig, its rarity, an optional perk, its icon and weight.</summary>
    public sealed class CosmeticItemParams
    {
        public string id = "";
        public string meshName = "";
        public string characterId = "";
        public string locTitle = "";
        public Rarity rarity;
        public MapType? requiredMap;
        public PerkTypes? perkType;
        public float perkAmount;
        public string spriteName = "";
        public float weight;

        public static CosmeticItemParams FromCells(string[] cells) => new()
        {
            id = cells[0],
            meshName = cells[1],
            characterId = cells[2],
            locTitle = cells[3],
            rarity = (Rarity)DesignTable.ParseInt(cells[4]),
            requiredMap = cells[5].Length == 0 ? null : DesignTable.ParseEnum<MapType>(cells[5]),
            perkType = cells[6].Length == 0 ? null : DesignTable.ParseEnum<PerkTypes>(cells[6]),
            perkAmount = cells[7].Length == 0 ? 0f : DesignTable.ParseFloat(cells[7]),
            spriteName = cells[8],
            // Read in the invariant format, so that "0.5" means a half on every system.
            weight = DesignTable.ParseFloat(cells[9]),
        };

        public string LocalisedTitle => LocManager.Translate(locTitle, true);
        public string LocalisedDescription => LocManager.Translate(locTitle + "_description", true);
    }
}
