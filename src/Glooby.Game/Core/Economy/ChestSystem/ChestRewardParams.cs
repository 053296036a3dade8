/*
 * Turns one line of the chest odds table into something a single roll can be tested against. The
 * constructor parses the cells and rescales the weights into rising upper bounds, and
 * InitializeRewardVariables walks those bounds to find the kind and rarity. Reward.ReadCSV builds
 * the rows through DesignTable.ReadEach, so an exception thrown here costs one row and not the
 * table.
 */
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Core.Economy.ChestSystem;

/// <summary>
/// One row of chest odds: twelve weights (costume, bean, paint, statue, each at three rarities),
/// turned into cumulative bands so that one roll in [0, 1) picks a band.
/// </summary>
public sealed partial class ChestRewardParams
{
    /// <summary>
    /// The order is the column order of cells 1 to 12 and also the order in which the named fields
    /// are filled, so the three must change together.
    /// </summary>
    private static readonly (RewardType Type, Rarity Rarity)[] bands =
    [
        (RewardType.Cosmetic, Rarity.Common), (RewardType.Cosmetic, Rarity.Epic), (RewardType.Cosmetic, Rarity.Legendary),
        (RewardType.Character, Rarity.Common), (RewardType.Character, Rarity.Epic), (RewardType.Character, Rarity.Legendary),
        (RewardType.Paint, Rarity.Common), (RewardType.Paint, Rarity.Epic), (RewardType.Paint, Rarity.Legendary),
        (RewardType.Statue, Rarity.Common), (RewardType.Statue, Rarity.Epic), (RewardType.Statue, Rarity.Legendary),
    ];

    public ChestRarities chestRarity;
    /// <summary>
    /// From here down the fields hold cumulative bounds, not separate chances: weights 50, 30, 20
    /// and then zeros give 0.5, 0.8, 1 and 1 for the rest.
    /// </summary>
    public float commonItemRarity, rareItemRarity, epicItemRarity;
    public float commonCharacterRarity, rareCharacterRarity, epicCharacterRarity;
    public float commonPaintRarity, rarePaintRarity, epicPaintRarity;
    public float commonStatueRarity, rareStatueRarity, epicStatueRarity;
    public RewardParamsContainer[] rewardParamsContainer = new RewardParamsContainer[bands.Length];

    public ChestRewardParams(string[] cells)
    {
        chestRarity = (ChestRarities)DesignTable.ParseInt(cells[0]);
        float[] weights = [.. Enumerable.Range(1, bands.Length).Select(i => DesignTable.ParseFloat(cells[i]))];
        float sum = weights.Sum();
        // The negated test refuses a NaN sum as well as zero or less, before anything is divided
        // by it.
        if (!(sum > 0f)) throw new FormatException("the twelve weights must add up to more than 0");
        float running = 0f;
        for (int k = 0; k < bands.Length; k++)
        {
            // A zero weight repeats the previous bound, and the strict comparison in the lookup
            // then passes over that band.
            running += weights[k];
            weights[k] = running / sum;
            rewardParamsContainer[k] = new RewardParamsContainer(weights[k], bands[k].Type, bands[k].Rarity);
        }
        (commonItemRarity, rareItemRarity, epicItemRarity) = (weights[0], weights[1], weights[2]);
        (commonCharacterRarity, rareCharacterRarity, epicCharacterRarity) = (weights[3], weights[4], weights[5]);
        (commonPaintRarity, rarePaintRarity, epicPaintRarity) = (weights[6], weights[7], weights[8]);
        (commonStatueRarity, rareStatueRarity, epicStatueRarity) = (weights[9], weights[10], weights[11]);
    }

    /// <summary>The first band the roll falls below; a roll past them all is a Legendary bean.</summary>
    public void InitializeRewardVariables(float _probability, out RewardType _rewardType, out Rarity _rarity)
    {
        // Needed because running adds in float while Sum accumulates in double, so the last bound
        // can round to just under 1.
        _rewardType = RewardType.Character;
        _rarity = Rarity.Legendary;
        foreach (RewardParamsContainer band in rewardParamsContainer)
        {
            if (_probability < band.probability)
            {
                _rewardType = band.rewardType;
                _rarity = band.rarity;
                return;
            }
        }
    }
}
