using Glooby.Content.Props;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>
/// The eighteen statues a chest can hold, each a chunky painted figure on a round plinth, about 1.6 tall,
/// standing on the origin and facing +z. Each figure stands on y = 0 and is lifted onto the plinth here.
/// </summary>
public static partial class Statues
{
    public const float PlinthTop = 0.26f;
    private const float PlinthRadius = 0.62f;

    public static IReadOnlyList<StatueModel> All { get; } =
    [
        new("Statues/GiantAcorn", StatueTier.Common, GiantAcorn),
        new("Statues/SnailKnight", StatueTier.Common, SnailKnight),
        new("Statues/TeapotTower", StatueTier.Common, TeapotTower),
        new("Statues/RubberDuck", StatueTier.Common, RubberDuck),
        new("Statues/SproutFountain", StatueTier.Common, SproutFountain),
        new("Statues/GardenGnome", StatueTier.Common, GardenGnome),
        new("Statues/WobblyCups", StatueTier.Common, WobblyCups),
        new("Statues/LeapingFrog", StatueTier.Common, LeapingFrog),
        new("Statues/UnicycleBean", StatueTier.Epic, UnicycleBean),
        new("Statues/SleepyMoon", StatueTier.Epic, SleepyMoon),
        new("Statues/CheeseObelisk", StatueTier.Epic, CheeseObelisk),
        new("Statues/PogoChampion", StatueTier.Epic, PogoChampion),
        new("Statues/KiteFlyer", StatueTier.Epic, KiteFlyer),
        new("Statues/BathtubBoat", StatueTier.Epic, BathtubBoat),
        new("Statues/TinRocket", StatueTier.Legendary, TinRocket),
        new("Statues/DragonSnoozing", StatueTier.Legendary, DragonSnoozing),
        new("Statues/HeroBeans", StatueTier.Legendary, HeroBeans),
        new("Statues/GoldenBean", StatueTier.Legendary, GoldenBean),
    ];

    /// <summary>A round two-step plinth: oak for the common ones, marble with a coloured band for the rarer.</summary>
    public static Shape Plinth(StatueTier tier)
    {
        var (body, band) = tier switch
        {
            StatueTier.Common => (RewardColours.Oak, RewardColours.OakDark),
            StatueTier.Epic => (RewardColours.Marble, RewardColours.EpicTrim),
            _ => (RewardColours.Marble, Palette.Gold),
        };
        var foot = Shape.Cylinder(PlinthRadius, 0.12f, segments: 20, edgeRadius: 0.04f).Paint(body.Shade(0.85f));
        var drum = Shape.Cylinder(PlinthRadius - 0.06f, 0.12f, segments: 20, edgeRadius: 0.03f).Paint(body).Move(0, 0.12f, 0);
        var ring = Shape.Torus(PlinthRadius - 0.05f, 0.03f, segments: 20, sides: 5).Paint(band).Move(0, 0.14f, 0);
        var plaque = Shape.RoundedBox(0.36f, 0.1f, 0.04f, radius: 0.02f, segments: 1).Paint(band).Move(0, 0.18f, PlinthRadius - 0.06f);
        var parts = foot + drum + ring + plaque;
        if (tier == StatueTier.Legendary)
            parts += Shape.Star(5, 0.05f, thickness: 0.02f, bevel: 0.006f).Paint(Palette.White).Move(0, 0.18f, PlinthRadius - 0.03f);
        return parts;
    }
}
