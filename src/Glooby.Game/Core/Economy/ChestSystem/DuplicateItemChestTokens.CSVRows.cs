/*
 * Positions of the coin table's data rows, counted from zero after the header.
 */
namespace Glooby.Game.Core.Economy.ChestSystem;

public static partial class DuplicateItemChestTokens
{
    public enum CSVRows { Character = 0, Cosmetic = 1, Paint = 2, Statue = 3 }
}
