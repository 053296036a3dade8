/*
 * Assembles the half-mended cottage from the shared parts of the class plus fresh timber,
 * scaffolding and tools made here. UnderRepair is the entry point: the helpers build their pieces,
 * some already in place and some at the origin for it to move. One random stream, made from the
 * seed, runs through the patches and then the timber pile, and the rest is the same for every
 * seed.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

public static partial class Cottage
{
    /// <summary>
    /// With FrontZ at 1.2 this is z = 1.95. The back poles stand 0.55 nearer the house, at 1.40,
    /// which leaves 0.2 between their centres and the wall.
    /// </summary>
    private const float ScaffoldFront = FrontZ + 0.75f;
    private const float ScaffoldPole = 0.05f;
    private const int Rafters = 5;

    /// <summary>
    /// The cottage half mended: walls back up with fresh patches, the back roof on, bare rafters at the front
    /// with the first tiles going on, scaffolding with planks and a ladder, and a pile of timber waiting.
    /// </summary>
    public static Shape UnderRepair(int seed = 0)
    {
        // Arguments are evaluated in order, so the patches draw from the stream before the timber
        // pile does. Swapping them, or adding a draw to the patches, changes the pile for a given
        // seed.
        var random = new GameRandom(seed);
        return Shape.Group(
            Plinth(),
            Walls(),
            FreshPatches(random),
            CornerPosts(),
            Gables(),
            RoofSlab().Reflect(Axis.Z),
            BareRafters(),
            RidgeCap(),
            FrontDoor(Palette.Wood).Move(0, PlinthHeight, FrontZ),
            Window().Move(-WindowX, WindowY, FrontZ),
            Window(glazed: false).Move(WindowX, WindowY, FrontZ),
            Doorstep(),
            Chimney(),
            Scaffolding(),
            Ladder().Turn(-16, 0, 0).Move(-1.35f, 0, ScaffoldFront + 0.55f),
            Bucket().Move(0.9f, 1.28f, ScaffoldFront - 0.05f),
            TimberPile(random).Move(2.3f, 0, 0.4f));
    }

    private static Shape FreshPatches(GameRandom random)
    {
        // The ranges keep each brick within the wall's left front: centres from 0.5 to 1.9 high,
        // inside a wall that runs from 0.3 to 2.0. Each brick sinks 0.01 into the wall and stands
        // 0.05 proud.
        var bricks = new List<Shape>();
        for (int i = 0; i < 6; i++)
        {
            var spot = new Vector3(random.Range(-1.3f, -0.55f), random.Range(0.5f, 1.9f), FrontZ + 0.02f);
            bricks.Add(Shape.Box(0.3f, 0.14f, 0.06f).Paint(Palette.Brick.Shade(random.Range(0.95f, 1.1f))).Move(spot));
        }
        return Shape.Group(bricks);
    }

    /// <summary>The front half of the roof's timbers, with two rows of new tiles along the ridge.</summary>
    private static Shape BareRafters()
    {
        float run = FrontZ + Overhang;
        // The same sum as in RoofSlab, so the bare front matches the tiled back: 1.55 / cos 40° is
        // about 2.02 along the slope.
        float slope = run / MathF.Cos(float.DegreesToRadians(RoofPitch));
        var rafter = Shape.RoundedBox(0.12f, 0.14f, slope, radius: 0.03f, segments: 1).Paint(Palette.FreshWood)
            .Move(-(Width + Overhang) / 2f, 0.07f, slope / 2f);
        // Five rafters have four gaps of 3.35 / 4, about 0.84, and run from x = -1.675 to 1.675.
        var rafters = rafter.Repeat(Rafters, new Vector3((Width + Overhang) / (Rafters - 1), 0, 0));
        var batten = Shape.RoundedBox(Width + 2f * Overhang, 0.05f, 0.08f, radius: 0.02f, segments: 1).Paint(Palette.FreshWood)
            .Repeat(3, new Vector3(0, 0, slope / 3.2f)).Move(0, 0.16f, slope * 0.3f);
        var tiles = Shape.RoundedBox(Width + 2f * Overhang, RoofThickness, slope * 0.32f, radius: 0.06f, segments: 1).Paint(Palette.Roof)
            .Move(0, 0.09f, slope * 0.16f);
        // Everything above is laid flat with the ridge at z = 0, so this turn hinges it there
        // before it is lifted to the ridge.
        return (rafters + batten + tiles).Turn(RoofPitch, 0, 0).Move(0, RidgeY, 0);
    }

    /// <summary>A frame of poles and ledgers across the front, with planks on two levels and a cross brace.</summary>
    private static Shape Scaffolding()
    {
        const float Top = 2.7f, Span = 3.4f, Reach = 0.55f;
        // Three poles half a span apart, at x = -1.7, 0 and 1.7. The feet below repeat the same
        // spacing and must change with it.
        var poles = Shape.Rod(Vector3.Zero, new(0, Top, 0), ScaffoldPole, sides: 6)
            .Repeat(3, new Vector3(Span / 2f, 0, 0)).Move(-Span / 2f, 0, 0);
        var frontPoles = poles.Move(0, 0, ScaffoldFront);
        var backPoles = poles.Move(0, 0, ScaffoldFront - Reach);
        var ledger = Shape.Rod(new(-Span / 2f - 0.1f, 0, 0), new(Span / 2f + 0.1f, 0, 0), ScaffoldPole * 0.8f, sides: 6);
        var ledgers = Shape.Group(
            ledger.Move(0, 1.15f, ScaffoldFront), ledger.Move(0, 2.25f, ScaffoldFront),
            ledger.Move(0, 1.15f, ScaffoldFront - Reach), ledger.Move(0, 2.25f, ScaffoldFront - Reach));
        // Set 0.06 in front of the poles so that it passes before them, from the left pole up to
        // the middle one.
        var brace = Shape.Rod(new(-Span / 2f, 0.2f, ScaffoldFront + 0.06f), new(0, 2.2f, ScaffoldFront + 0.06f), ScaffoldPole * 0.7f, sides: 6);
        var plank = Shape.RoundedBox(Span + 0.3f, 0.06f, 0.26f, radius: 0.02f, segments: 1).Paint(Palette.FreshWood);
        // A plank's underside is at 1.22 - 0.03 = 1.19, just 0.04 above its ledger's centre line,
        // so planks and ledgers must be raised together. Two planks of 0.26 with a 0.02 gap fill
        // the 0.55 between the rows.
        var planks = Shape.Group(
            plank.Move(0, 1.22f, ScaffoldFront - 0.14f), plank.Move(0, 1.22f, ScaffoldFront - 0.42f),
            plank.Move(0, 2.32f, ScaffoldFront - 0.14f), plank.Move(0, 2.32f, ScaffoldFront - 0.42f));
        var feet = Shape.Box(0.2f, 0.05f, 0.2f).Paint(Palette.Metal)
            .Repeat(3, new Vector3(Span / 2f, 0, 0)).Move(-Span / 2f, 0.025f, 0);
        var stands = feet.Move(0, 0, ScaffoldFront) + feet.Move(0, 0, ScaffoldFront - Reach);
        return (frontPoles + backPoles + ledgers + brace).Paint(Palette.Metal) + planks + stands;
    }

    /// <summary>
    /// Built upright on the origin; UnderRepair leans it. The 16 degree tilt brings its top back by
    /// about 0.69, from z = 2.5 to 1.81, just behind the front poles.
    /// </summary>
    private static Shape Ladder()
    {
        const float Height = 2.5f, HalfWidth = 0.22f;
        var rail = Shape.RoundedBox(0.07f, Height, 0.06f, radius: 0.025f, segments: 1).Move(HalfWidth, Height / 2f, 0).Mirror(Axis.X);
        // The cylinder is centred on its length before it is turned, so a rung spans both rails
        // evenly. Eight rungs climb from 0.25 to about 2.31, below the rails' top at 2.5.
        var rungs = Shape.Cylinder(0.025f, HalfWidth * 2f, segments: 6).Move(0, -HalfWidth, 0).Turn(0, 0, 90)
            .Repeat(8, new Vector3(0, Height / 8.5f, 0)).Move(0, 0.25f, 0);
        return (rail + rungs).Paint(Palette.Wood);
    }

    private static Shape Bucket()
    {
        var pail = Shape.Cylinder(0.12f, 0.22f, segments: 12, edgeRadius: 0.02f, topRadius: 0.15f).Paint(Palette.Blue);
        var handle = Shape.Torus(0.15f, 0.012f, segments: 12, sides: 4).Turn(90, 0, 0).Paint(Palette.Metal).Move(0, 0.22f, 0);
        // The plaster's surface is at 0.21, just under the pail's rim at 0.22.
        var plaster = Shape.Cylinder(0.14f, 0.02f, segments: 12).Paint(Palette.White).Move(0, 0.19f, 0);
        return pail + handle + plaster;
    }

    private static Shape TimberPile(GameRandom random)
    {
        var beams = new List<Shape>();
        for (int layer = 0; layer < 3; layer++)
        {
            for (int i = 0; i < 3 - layer; i++)
            {
                // Rows of three, two and one beams, each centred: the bottom row lies at x =
                // -0.18, 0 and 0.18, the next at -0.09 and 0.09, so upper beams sit over the gaps.
                var beam = Shape.RoundedBox(0.16f, 0.14f, 1.4f, radius: 0.03f, segments: 1).Paint(Palette.FreshWood.Shade(random.Range(0.9f, 1.05f)))
                    .Turn(0, random.Range(-5f, 5f), 0).Move((i - (2 - layer) / 2f) * 0.18f, 0.07f + layer * 0.14f, 0);
                beams.Add(beam);
            }
        }
        return Shape.Group(beams);
    }
}
