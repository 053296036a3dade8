/*
 * Ties one perk kind to the rule by which its active amounts combine.
 */
namespace Glooby.Game.Core.Characters;

public static partial class PerksStats
{
    public sealed class PerksStat
    {
        public PerkTypes PerkType;
        public PerkCombinations CombinationType;
    }
}
