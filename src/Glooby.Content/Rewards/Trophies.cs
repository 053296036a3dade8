/*
 * Builds the trophies as three pieces: an untinted block, a shared stem and one symbol for each
 * entry in All. TrophyModel.Metal joins Stem with the symbol and lifts the symbol by StemTop,
 * while Block stays separate because it keeps its own colours. Symbol methods therefore model
 * around the origin, with y = 0 as the top of the stem and +z as the front. They keep no state and
 * use only the Bright, Mid and Deep greys, since any hue painted here would mix with the tier's
 * metal.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>
/// The nine trophies of the trophy case. Each is a lacquered block with a name plate, and on it a short
/// metal stem carrying the trophy's own symbol. The metal is painted in pale greys only, so the tier's
/// material (bronze, silver, gold...) colours it; shading in the greys keeps the details readable.
/// </summary>
public static partial class Trophies
{
    public const float BlockHeight = 0.28f;
    /// <summary>
    /// The 0.22 is the stem's 0.07 foot plus its 0.15 neck, so the symbol's base lies at 0.5.
    /// Change it together with those heights in Stem, or symbols will float or sink.
    /// </summary>
    public const float StemTop = BlockHeight + 0.22f;

    /// <summary>The paler and darker metal, for raised faces and recesses under the tint.</summary>
    internal static readonly Colour Bright = Colour.White;
    /// <summary>
    /// Equal red, green and blue keep these greys neutral; at roughly 83 and 60 percent of white
    /// they stay apart from Bright under the same tint.
    /// </summary>
    internal static readonly Colour Mid = Colour.Hex("#D4D4D4");
    internal static readonly Colour Deep = Colour.Hex("#9A9A9A");
    /// <summary>The block: a deep blue-violet lacquer that every metal, bronze included, stands out against.</summary>
    private static readonly Colour Lacquer = Colour.Hex("#463D73");

    /// <summary>
    /// The entries store the methods themselves, so filling the list builds no geometry; a symbol
    /// is built anew each time TrophyModel.Metal calls its method.
    /// </summary>
    public static IReadOnlyList<TrophyModel> All { get; } =
    [
        new("coin_collect", "Trophies/CoinStack", CoinStack),
        new("minigame_score", "Trophies/StarCup", StarCup),
        new("minigame_die", "Trophies/BandagedBean", BandagedBean),
        new("token_rush", "Trophies/RushTotem", RushTotem),
        new("achievements_completed", "Trophies/MedalRibbon", MedalRibbon),
        new("repair_buildings", "Trophies/GoldenHammer", GoldenHammer),
        new("open_lootbox", "Trophies/OpenChest", OpenChest),
        new("unlock_cosmetics", "Trophies/Wardrobe", Wardrobe),
        new("zeviza_dazaviv", "Trophies/FestivalLantern", FestivalLantern),
    ];

    /// <summary>The untinted block with a cream name plate, on the origin.</summary>
    public static Shape Block()
    {
        var block = Shape.Cylinder(0.5f, BlockHeight, segments: 6, edgeRadius: 0.04f, topRadius: 0.44f).Paint(Lacquer).DarkenBase(0.25f);
        // The block narrows by 0.06 over its height of 0.28, a slope of about 12 degrees, so the
        // plate leans back by 12 to lie along the side.
        var plate = Shape.RoundedBox(0.34f, 0.11f, 0.03f, radius: 0.02f, segments: 1).Paint(Palette.Cream).Turn(-12, 0, 0).Move(0, BlockHeight * 0.5f, 0.42f);
        return block + plate;
    }

    /// <summary>The tinted stem and its foot, standing on the block.</summary>
    public static Shape Stem()
    {
        var foot = Shape.Cylinder(0.3f, 0.07f, segments: 14, edgeRadius: 0.02f, topRadius: 0.26f).Paint(Mid).Move(0, BlockHeight, 0);
        // The (radius, height) profile begins and ends on the axis, which closes the neck below
        // and above. It narrows to 0.06 and flares to 0.12 at the top to carry the symbol.
        var neck = Shape.Lathe([new(0, 0), new(0.14f, 0), new(0.07f, 0.08f), new(0.06f, 0.12f), new(0.12f, 0.15f), new(0, 0.15f)], 12).Paint(Bright).Move(0, BlockHeight + 0.07f, 0);
        return foot + neck;
    }

    private static Shape CoinStack()
    {
        var coin = Shape.Cylinder(0.2f, 0.06f, segments: 16, edgeRadius: 0.015f).Paint(Mid);
        // The step of 0.06 equals a coin's thickness, so the coins touch and the pile ends at
        // 0.24. The remainders shift x by 0.015 either way and z by -0.02, 0 or 0.02, making the
        // pile look hand-stacked.
        var stack = Shape.Group(Enumerable.Range(0, 4).Select(i => coin.Move((i % 2) * 0.03f - 0.015f, i * 0.06f, (i % 3) * 0.02f - 0.02f)));
        // The coin is built lying flat, so the star is first laid on its face by -90 degrees and
        // comes upright again when the whole coin turns by 90. Lowering it by half its thickness
        // first centres it on the turning axis. With radius 0.26 and centre at 0.52 it sinks
        // slightly into the pile's top at 0.24.
        var standing = (Shape.Cylinder(0.26f, 0.07f, segments: 18, edgeRadius: 0.02f).Paint(Bright)
            + Shape.Torus(0.22f, 0.02f, segments: 18, sides: 4).Paint(Deep).Move(0, 0.07f, 0)
            + Shape.Star(5, 0.13f, thickness: 0.03f, bevel: 0.01f).Paint(Deep).Turn(-90, 0, 0).Move(0, 0.08f, 0))
            .Move(0, -0.035f, 0).Turn(90, 0, 0).Turn(0, 0, 8).Move(0.05f, 0.52f, -0.04f);
        return stack + standing;
    }

    private static Shape StarCup()
    {
        // The profile climbs the outside to the rim at 0.42, steps inward and drops to 0.34, so
        // the cup is hollow for only 0.08. The star's post starts on that inner floor.
        Vector2[] bowl = [new(0, 0), new(0.06f, 0), new(0.2f, 0.1f), new(0.27f, 0.3f), new(0.28f, 0.42f), new(0.25f, 0.42f), new(0.24f, 0.34f), new(0, 0.34f)];
        var cup = Shape.Lathe(bowl, 18).Paint(Bright);
        // Both ends lie just inside the cup wall, for example at 0.24 where the wall is about
        // 0.27, so no gap shows. Mirror adds the second handle.
        var handle = Shape.Tube(Curve.Bezier(new(0.24f, 0.36f, 0), new(0.46f, 0.4f, 0), new(0.44f, 0.15f, 0), new(0.2f, 0.14f, 0), 8), 0.03f, sides: 6).Paint(Mid).Mirror(Axis.X);
        var band = Shape.Torus(0.25f, 0.02f, segments: 18, sides: 4).Paint(Deep).Move(0, 0.22f, 0);
        var star = Shape.Star(5, 0.2f, thickness: 0.08f, bevel: 0.025f).Paint(Bright).Move(0, 0.62f, 0);
        var post = Shape.Rod(new(0, 0.34f, 0), new(0, 0.5f, 0), 0.03f, sides: 6).Paint(Mid);
        return cup + handle + band + post + star;
    }

    private static Shape BandagedBean()
    {
        var bean = Shape.Capsule(0.2f, 0.62f, segments: 14, capRings: 5).Paint(Bright);
        // Flattening comes before the tilt so that it follows the bandage's own axis; scaled
        // afterwards, the ring would be skewed.
        var bandage = Shape.Torus(0.2f, 0.04f, segments: 14, sides: 5).Scale(1f, 0.7f, 1f).Turn(0, 0, 18).Paint(Mid).Move(0, 0.5f, 0);
        var knot = Shape.Ellipsoid(0.05f, 0.03f, 0.08f, segments: 6, rings: 4).Paint(Mid).Turn(0, 0, 40).Move(0.2f, 0.55f, 0).Mirror(Axis.Z);
        // One thin bar, despite the plural name; two copies turned 45 degrees each way form the
        // cross used for each eye.
        var eyes = Shape.Extrude(Outline.RoundCorners([new(-0.05f, -0.01f), new(0.05f, -0.01f), new(0.05f, 0.01f), new(-0.05f, 0.01f)], 0.005f, 1, closed: true), 0.02f);
        var cross = (eyes.Turn(0, 0, 45) + eyes.Turn(0, 0, -45)).Paint(Deep);
        var face = cross.Move(-0.075f, 0.42f, 0.2f) + cross.Move(0.075f, 0.42f, 0.2f)
            + Shape.Ellipsoid(0.04f, 0.025f, 0.02f, segments: 8, rings: 4).Paint(Deep).Move(0, 0.3f, 0.19f);
        var plaster = (Shape.RoundedBox(0.14f, 0.05f, 0.02f, radius: 0.01f, segments: 1).Turn(0, 0, 45) + Shape.RoundedBox(0.14f, 0.05f, 0.02f, radius: 0.01f, segments: 1).Turn(0, 0, -45))
            .Paint(Mid).Move(0.1f, 0.2f, 0.19f);
        var arm = Shape.Tube(Curve.Bezier(new(0.18f, 0.32f, 0), new(0.3f, 0.3f, 0), new(0.32f, 0.18f, 0.05f), new(0.24f, 0.12f, 0.12f), 5), 0.05f, sides: 6).Paint(Mid);
        var sling = Shape.Torus(0.16f, 0.02f, segments: 12, sides: 4).Turn(90, 0, 30).Paint(Deep).Move(0.08f, 0.3f, 0.06f);
        return bean + bandage + knot + face + plaster + arm + sling;
    }

    private static Shape RushTotem()
    {
        var blocks = new List<Shape>();
        for (int i = 0; i < 3; i++)
        {
            // Blocks shrink from 0.3 to 0.26 to 0.22 while each is 0.2 tall, so the totem ends at
            // 0.6. Eyes and mouth are placed from this size, which keeps them on the front face at
            // half its depth.
            float size = 0.3f - i * 0.04f;
            var block = Shape.RoundedBox(size, 0.2f, size, radius: 0.04f, segments: 1).Paint(i % 2 == 0 ? Bright : Mid).Move(0, 0.1f + i * 0.2f, 0);
            var eye = Shape.Sphere(0.03f, segments: 6, rings: 4).Paint(Deep).Move(size * 0.22f, 0.13f + i * 0.2f, size / 2f).Mirror(Axis.X);
            var mouth = Shape.RoundedBox(size * 0.5f, 0.03f, 0.02f, radius: 0.01f, segments: 1).Paint(Deep).Move(0, 0.06f + i * 0.2f, size / 2f);
            blocks.Add(block + eye + mouth);
        }
        // The offset 0.13 is half the middle block's width and 0.34 lies within its 0.2 to 0.4
        // span, so the wings grow from its sides.
        var wing = Shape.Extrude(Outline.RoundCorners([new(0, 0), new(0.26f, 0.14f), new(0.2f, 0.02f), new(0.28f, -0.02f), new(0.02f, -0.1f)], 0.03f, 2, closed: true), 0.04f, bevel: 0.01f)
            .Paint(Bright).Move(0.13f, 0.34f, 0).Mirror(Axis.X);
        Vector2[] zig = [new(0.02f, 0.16f), new(0.1f, 0.16f), new(0.04f, 0.03f), new(0.1f, 0.03f), new(-0.06f, -0.18f), new(-0.01f, -0.02f), new(-0.07f, -0.02f)];
        // The outline reaches down to -0.18, so a lift of 0.78 sets its lowest point exactly on
        // the totem's top at 0.6.
        var bolt = Shape.Extrude(zig, 0.05f, bevel: 0.012f).Paint(Bright).Move(0, 0.78f, 0);
        return Shape.Group(blocks) + wing + bolt;
    }

    private static Shape MedalRibbon()
    {
        // The strips slant in opposite directions and cross. The second is set back by 0.015 so
        // their front faces do not share a plane and flicker.
        var ribbon = Shape.Extrude([new(-0.12f, 0.5f), new(-0.02f, 0.5f), new(0.06f, 0.16f), new(-0.04f, 0.16f)], 0.02f).Paint(Mid)
            + Shape.Extrude([new(0.02f, 0.5f), new(0.12f, 0.5f), new(0.04f, 0.16f), new(-0.06f, 0.16f)], 0.02f).Paint(Deep).Move(0, 0, -0.015f);
        // Centring the thickness before the turn puts the front face at 0.02 + 0.025 = 0.045, just
        // behind the centres of the rim and star that decorate it.
        var medal = Shape.Cylinder(0.18f, 0.05f, segments: 18, edgeRadius: 0.015f).Paint(Bright).Move(0, -0.025f, 0).Turn(90, 0, 0).Move(0, 0.18f, 0.02f);
        var rim = Shape.Torus(0.16f, 0.015f, segments: 18, sides: 4).Turn(90, 0, 0).Paint(Deep).Move(0, 0.18f, 0.05f);
        var star = Shape.Star(5, 0.09f, thickness: 0.03f, bevel: 0.008f).Paint(Mid).Move(0, 0.18f, 0.055f);
        var laurel = Shape.Ellipsoid(0.03f, 0.05f, 0.015f, segments: 6, rings: 4).Paint(Mid);
        var leaves = Shape.Group(Enumerable.Range(0, 5).Select(i =>
        {
            // Leaves follow an arc below the medal from 200 to 312 degrees, and the mirror carries
            // it on to 340. Each leaf turns by the same 28 degrees as its place on the arc, so it
            // keeps its angle to the curve.
            float a = float.DegreesToRadians(200f + i * 28f);
            return laurel.Turn(0, 0, -60 + i * 28).Move(MathF.Cos(a) * 0.23f, 0.2f + MathF.Sin(a) * 0.23f, 0.02f);
        })).Mirror(Axis.X);
        var buckle = Shape.RoundedBox(0.22f, 0.05f, 0.05f, radius: 0.015f, segments: 1).Paint(Bright).Move(0, 0.5f, 0);
        // The lowest leaf centres lie at about -0.023, so the whole symbol is raised by 0.05 to
        // bring them above the stem top.
        return (ribbon + medal + rim + star + leaves + buckle).Move(0, 0.05f, 0);
    }

    private static Shape GoldenHammer()
    {
        var anvil = Shape.Extrude(Outline.RoundCorners([new(-0.18f, 0), new(0.18f, 0), new(0.1f, 0.08f), new(0.1f, 0.14f), new(0.3f, 0.2f), new(0.3f, 0.24f), new(-0.2f, 0.24f), new(-0.2f, 0.14f), new(-0.1f, 0.14f), new(-0.1f, 0.08f)], 0.02f, 1, closed: true), 0.2f, bevel: 0.02f)
            .Paint(Mid);
        var handle = Shape.Cylinder(0.035f, 0.5f, segments: 8, edgeRadius: 0.01f).Paint(Bright);
        var grip = Shape.Cylinder(0.045f, 0.16f, segments: 8, edgeRadius: 0.015f).Paint(Deep);
        var head = Shape.RoundedBox(0.3f, 0.12f, 0.12f, radius: 0.03f, segments: 1).Paint(Bright).Move(0, 0.5f, 0)
            + Shape.Cylinder(0.07f, 0.05f, segments: 10).Turn(0, 0, 90).Paint(Mid).Move(-0.15f, 0.5f, 0);
        // The hammer turns about the foot of its handle, which swings the head to about x 0.215, y
        // 0.70. The tilted grip dips about 0.02 below the foot's height of 0.26, so its edge meets
        // the anvil top at 0.24.
        var hammer = (handle + grip + head).Turn(0, 0, -28).Move(-0.02f, 0.26f, 0.02f);
        var spark = Shape.Star(4, 0.06f, innerRadius: 0.015f, thickness: 0.02f, bevel: 0.005f).Paint(Bright);
        return anvil + hammer + spark.Move(0.26f, 0.36f, 0.05f) + spark.Scale(0.7f).Move(0.33f, 0.5f, 0.03f);
    }

    private static Shape OpenChest()
    {
        var box = Shape.RoundedBox(0.44f, 0.24f, 0.3f, radius: 0.03f, segments: 1).Paint(Mid).Move(0, 0.12f, 0);
        var bands = Shape.RoundedBox(0.05f, 0.25f, 0.31f, radius: 0.01f, segments: 1).Paint(Deep).Move(0.13f, 0.12f, 0).Mirror(Axis.X);
        // The cylinder is laid along x, centred and flattened, then moved forward by its radius so
        // that its back edge lies on the turning axis. Turning by -110 therefore opens it like a
        // hinge, and the last move puts that hinge on the box's top back edge.
        var lid = Shape.Cylinder(0.15f, 0.44f, segments: 12).Turn(0, 0, 90).Move(0.22f, 0, 0).Scale(1f, 0.7f, 1f).Paint(Bright).Move(0, 0, 0.15f)
            .Turn(-110, 0, 0).Move(0, 0.24f, -0.15f);
        var gem = Shape.Lathe([new(0, 0), new(0.1f, 0.1f), new(0.08f, 0.15f), new(0, 0.15f)], 8).Faceted().Paint(Bright).Move(0, 0.32f, 0);
        var coins = Shape.Cylinder(0.05f, 0.02f, segments: 10).Paint(Mid);
        var spill = coins.Move(-0.1f, 0.24f, 0.04f) + coins.Turn(20, 0, 0).Move(0.1f, 0.25f, -0.02f) + coins.Turn(0, 0, 70).Move(0.25f, 0.05f, 0.1f);
        var rays = Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Shape.Cone(0.025f, 0.14f, segments: 4).Paint(Bright).Move(0, 0.02f, 0).Turn(0, 0, -50 + i * 25).Move(0, 0.5f, 0)));
        return box + bands + lid + gem + spill + rays;
    }

    private static Shape Wardrobe()
    {
        var cabinet = Shape.RoundedBox(0.4f, 0.56f, 0.22f, radius: 0.03f, segments: 1).Paint(Mid).Move(0, 0.28f, 0);
        var inside = Shape.Box(0.34f, 0.48f, 0.02f).Paint(Deep).Move(0, 0.3f, 0.115f);
        // Shifting by half the width puts the door's edge at x = 0, so the later turn swings it
        // about that edge and not about its middle.
        var door = Shape.RoundedBox(0.18f, 0.5f, 0.03f, radius: 0.015f, segments: 1).Paint(Bright).Move(0.09f, 0, 0);
        // Reflect flips the door without keeping the source, unlike Mirror, because each leaf
        // needs its own turn: -60 and 60 both open towards the front.
        var doors = door.Turn(0, -60, 0).Move(0.2f, 0.3f, 0.12f) + door.Reflect(Axis.X).Turn(0, 60, 0).Move(-0.2f, 0.3f, 0.12f);
        var hanger = Shape.Tube(Curve.Bezier(new(-0.1f, 0.42f, 0.14f), new(-0.04f, 0.47f, 0.14f), new(0.04f, 0.47f, 0.14f), new(0.1f, 0.42f, 0.14f), 5), 0.012f, sides: 4).Paint(Bright);
        Vector2[] tee = [new(-0.1f, 0.41f), new(-0.035f, 0.43f), new(0, 0.4f), new(0.035f, 0.43f), new(0.1f, 0.41f), new(0.16f, 0.34f), new(0.11f, 0.3f), new(0.085f, 0.32f),
            new(0.085f, 0.16f), new(-0.085f, 0.16f), new(-0.085f, 0.32f), new(-0.11f, 0.3f), new(-0.16f, 0.34f)];
        var shirt = Shape.Extrude(tee, 0.03f).Paint(Bright).Move(0, 0, 0.14f);
        var hat = Shape.Cylinder(0.1f, 0.02f, segments: 12).Paint(Bright) + Shape.Cylinder(0.065f, 0.12f, segments: 12, edgeRadius: 0.01f).Paint(Mid)
            + Shape.Torus(0.066f, 0.012f, segments: 12, sides: 4).Paint(Deep).Move(0, 0.03f, 0);
        var crown = Shape.Lathe([new(0, 0), new(0.1f, 0), new(0.1f, 0.04f), new(0, 0.04f)], 12).Paint(Deep).Move(0, 0.56f, 0);
        return cabinet + inside + doors + hanger + shirt + crown + hat.Turn(0, 0, 10).Move(0.02f, 0.6f, 0);
    }

    private static Shape FestivalLantern()
    {
        var lantern = Shape.Ellipsoid(0.22f, 0.24f, 0.22f, segments: 14, rings: 8).Paint(Bright).Move(0, 0.36f, 0);
        // The ring is stood upright before it is stretched, so the scale acts on its height: 0.22
        // * 1.09 is about 0.24, matching the lantern's body.
        var ribs = Shape.Torus(0.22f, 0.012f, segments: 14, sides: 4).Turn(0, 0, 90).Scale(1f, 1.09f, 1f).Paint(Deep).Move(0, 0.36f, 0).RepeatAround(4);
        var caps = Shape.Cylinder(0.1f, 0.05f, segments: 12, edgeRadius: 0.01f).Paint(Mid);
        // The lantern spans 0.12 to 0.6, so caps covering 0.57 to 0.62 and 0.1 to 0.15 hide both
        // ends. The hook, of radius 0.05 around 0.67, rests on the upper cap.
        var ends = caps.Move(0, 0.57f, 0) + caps.Move(0, 0.1f, 0);
        var hook = Shape.Torus(0.05f, 0.012f, segments: 10, sides: 4).Turn(90, 0, 0).Paint(Mid).Move(0, 0.67f, 0);
        var tassel = Shape.Cone(0.06f, 0.12f, segments: 8).Turn(180, 0, 0).Paint(Mid).Move(0, 0.1f, 0)
            + Shape.Rod(new(0, 0.02f, 0), new(0, 0.1f, 0), 0.01f, sides: 4).Paint(Deep);
        var swirl = Shape.Tube(Curve.Curl(0.0f, 0.08f, turns: 1.2f, steps: 12), 0.012f, sides: 4).Turn(-90, 0, 0).Paint(Deep).Move(0, 0.3f, 0.22f);
        // The pole starts slightly below the stem top so that it is rooted in the metal, and
        // curves over to end at 0.72, level with the top of the hook.
        var stand = Shape.Tube(Curve.Bezier(new(0.12f, -0.02f, 0), new(0.32f, 0.2f, 0), new(0.3f, 0.7f, 0), new(0.05f, 0.72f, 0), 8), 0.018f, sides: 5).Paint(Mid);
        return lantern + ribs + ends + hook + tassel + swirl + stand;
    }
}
