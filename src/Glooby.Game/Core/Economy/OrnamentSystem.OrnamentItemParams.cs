/*
 * Holds one row of the statue table, parsed from its text cells by FromCells, which OrnamentSystem
 * hands to the shared table reader. The title is stored as a text id and translated on each read,
 * so it follows a language change.
 */
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Economy;

public static partial class OrnamentSystem
{
    /// <summary>One statue: its templates' path, and how its model sits in interface previews.</summary>
    public sealed class OrnamentItemParams
    {
        public const int DefaultUiScale = 60;

        public string id = "";
        public string locTitle = "";
        public Rarity rarity;
        public string prefabLocation = "";
        public int uiScaleFactor = DefaultUiScale;
        public float yOffset;

        /// <summary>
        /// The first four cells must exist. Scale and offset may be missing or empty, so a
        /// four-cell row gets scale 60 and offset 0.
        /// </summary>
        public static OrnamentItemParams FromCells(string[] cells) => new()
        {
            id = cells[0],
            locTitle = cells[1],
            rarity = DesignTable.ParseEnum<Rarity>(cells[2]),
            prefabLocation = cells[3],
            uiScaleFactor = cells.Length > 4 && cells[4].Length > 0 ? DesignTable.ParseInt(cells[4]) : DefaultUiScale,
            yOffset = cells.Length > 5 && cells[5].Length > 0 ? DesignTable.ParseFloat(cells[5]) : 0f,
        };

        public string LocalisedTitle => LocManager.Translate(locTitle, true);
    }
}
