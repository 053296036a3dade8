namespace Glooby.Game.Core.Characters;

/// <summary>How several active perks of one kind combine: summed, multiplied, or merely present.</summary>
public enum PerkCombinations { Additive = 0, Multiplicative = 1, Unique = 2 }
