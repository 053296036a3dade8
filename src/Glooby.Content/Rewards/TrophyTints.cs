using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Game.Core.Progression;

namespace Glooby.Content.Rewards;

/// <summary>
/// The metals of the trophy case, one per tier, under the paths the trophy manager names. A locked trophy
/// is a dull grey cast; the tiers then climb from warm bronze to icy platinum, each glowing a little more.
/// </summary>
public static class TrophyTints
{
    public static string PathOf(TrophyManager.TrophyData.TrophyState tier) => "Materials/TrophyTint_" + tier + "_MAT";

    public static Material Make(TrophyManager.TrophyData.TrophyState tier)
    {
        var (colour, emission) = tier switch
        {
            TrophyManager.TrophyData.TrophyState.Bronze => (Colour.Hex("#D9894F"), 0.12f),
            TrophyManager.TrophyData.TrophyState.Silver => (Colour.Hex("#C8D0DC"), 0.14f),
            TrophyManager.TrophyData.TrophyState.Gold => (Colour.Hex("#FFC93A"), 0.2f),
            TrophyManager.TrophyData.TrophyState.Platinum => (Colour.Hex("#A6EEFF"), 0.32f),
            _ => (Colour.Hex("#8E8A96"), 0f),
        };
        return new Material("TrophyTint_" + tier) { Colour = colour, Emission = emission };
    }
}
