/*
 * Chest grades; the numbers are matched against the odds table's first column.
 */
namespace Glooby.Game.Core.Economy.ChestSystem;

public enum ChestRarities { Common = 0, Rare = 1, Epic = 2, Locked = 3 }
