/*
 * Holds one paint row, parsed from its table cells by FromCells, with the title translated each
 * time it is read.
 */
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Economy;

public static partial class PaintSystem
{
    public sealed class PaintItemParams
    {
        public string id = "";
        public string locTitle = "";
        public Rarity rarity;
        public MapType? requiredMap;
        public PaintType paintType;

        /// <summary>
        /// All five cells must exist. Rarity is written as a number here, where statues use its
        /// name; an empty fourth cell ties the paint to no town.
        /// </summary>
        public static PaintItemParams FromCells(string[] cells) => new()
        {
            id = cells[0],
            locTitle = cells[1],
            rarity = (Rarity)DesignTable.ParseInt(cells[2]),
            requiredMap = cells[3].Length == 0 ? null : DesignTable.ParseEnum<MapType>(cells[3]),
            paintType = DesignTable.ParseEnum<PaintType>(cells[4]),
        };

        public string LocalisedTitle => LocManager.Translate(locTitle, true);
    }
}
