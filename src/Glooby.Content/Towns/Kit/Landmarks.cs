/*
 * Builds the station and the statue plinth as BuildingParts, plus the furniture that dresses a
 * platform. Which slot a shape goes into decides its fate in BuildingForms: the base stays in all
 * three forms, the top is hoisted or thrown down, and the ruin swaps the body for broken walls and
 * leaves out the dressing. Clock, Bench and Suitcase are modelled at their own origin, and Station
 * then moves them into place.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>The pieces every town has: a station where the train stops, and plinths for statues.</summary>
public static class Landmarks
{
    public const float PlatformLength = 7f;
    /// <summary>
    /// The slab is centred on the origin, so the track edge lies at z = 1.1.
    /// </summary>
    public const float PlatformDepth = 2.2f;
    /// <summary>Height of the top of a statue plinth, where its statue stands.</summary>
    public const float StatueMountHeight = 1.25f;

    /// <summary>
    /// A platform along x with a waiting hut, a long canopy on posts, a clock, a bench and a name board;
    /// <paramref name="flourish"/> is the town's own ornament on the canopy ridge. The track runs along its +z edge.
    /// </summary>
    public static BuildingParts Station(TownPalette p, Colour walls, Colour canopy, Shape flourish)
    {
        const float HutWidth = 2.4f, HutDepth = 1.4f, HutHeight = 1.6f;
        float top = Parts.PlinthHeight + HutHeight;
        var platform = Shape.RoundedBox(PlatformLength, Parts.PlinthHeight, PlatformDepth, radius: 0.08f, segments: 1).Paint(p.Stone).DarkenBase(0.25f).Move(0, Parts.PlinthHeight / 2f, 0);
        var edge = Shape.RoundedBox(PlatformLength, 0.06f, 0.2f, radius: 0.02f, segments: 1).Paint(p.Gold).Move(0, Parts.PlinthHeight + 0.02f, PlatformDepth / 2f - 0.12f);
        // Set back by 0.3, which brings the front wall to z = 0.7 - 0.3 = 0.4. The door and
        // windows below repeat that sum, so move them together.
        var hut = Parts.Block(walls, HutWidth, HutHeight, HutDepth).Move(0, 0, -0.3f);
        // Posts stand at x = 3.1 and 1.75 on both sides. They rise from the platform to top + 0.3,
        // the wall top given to the roof below; change one height and the canopy floats or is
        // pierced.
        var posts = Shape.Cylinder(0.07f, HutHeight + 0.3f, segments: 6).Paint(p.Ink).Move(PlatformLength / 2f - 0.4f, Parts.PlinthHeight, 0.7f).Mirror(Axis.X)
            + Shape.Cylinder(0.07f, HutHeight + 0.3f, segments: 6).Paint(p.Ink).Move(PlatformLength / 4f, Parts.PlinthHeight, 0.7f).Mirror(Axis.X);
        var roof = Parts.GableRoof(canopy, walls, PlatformLength - 0.4f, PlatformDepth - 0.2f, top + 0.3f, pitch: 22f, overhang: 0.25f);
        var clock = Clock(p).Move(0, top + 0.05f, 0.58f);
        var bench = Bench(p).Move(1.9f, Parts.PlinthHeight, -0.2f);
        var board = Parts.Sign(p, -1.9f, 1.3f, 0.55f, Shape.RoundedBox(0.6f, 0.08f, 0.03f, radius: 0.02f, segments: 1).Paint(p.Ink), board: p.Accent, width: 1.1f, height: 0.4f);
        // Mirrored about x = 0 first and moved after, giving posts at x = -2.35 and -1.45.
        // Mirroring last would put a second pair at the far end of the platform.
        var boardPosts = Shape.Cylinder(0.04f, 1.1f, segments: 5).Paint(p.Ink).Move(0.45f, Parts.PlinthHeight, 0.6f).Mirror(Axis.X).Move(-1.9f, 0, 0);
        var dressing = Shape.Group(
            Parts.Door(p, p.Accent, HutDepth / 2f - 0.3f, width: 0.7f, height: 1.15f),
            Parts.Window(p, -0.8f, 1.25f, HutDepth / 2f - 0.3f, 0.5f),
            Parts.Window(p, 0.8f, 1.25f, HutDepth / 2f - 0.3f, 0.5f),
            clock, bench, board, boardPosts,
            Suitcase(p).Move(2.9f, Parts.PlinthHeight, 0.2f));
        // The measures are the hut's and not the platform's, so the ruin breaks and the
        // scaffolding wraps the hut. The flourish sinks 0.05 into the ridge to leave no gap.
        return new BuildingParts(platform + edge, hut + posts, roof + flourish.Move(0, roof.Bounds.Max.Y - 0.05f, 0), dressing, HutWidth, HutDepth, HutHeight, walls);
    }

    private static Shape Clock(TownPalette p)
    {
        var face = Shape.Cylinder(0.28f, 0.08f, segments: 14).Paint(p.White).Turn(90, 0, 0);
        var rim = Shape.Torus(0.29f, 0.05f, segments: 14, sides: 5).Paint(p.Gold).Turn(90, 0, 0).Move(0, 0, 0.02f);
        var hands = Shape.Box(0.03f, 0.2f, 0.02f).Paint(p.Ink).Move(0, 0.09f, 0.06f) + Shape.Box(0.14f, 0.03f, 0.02f).Paint(p.Ink).Move(0.06f, 0, 0.06f);
        // Raises the dial so that the caller gives roughly the clock's foot, not its centre.
        return (face + rim + hands).Move(0, 0.3f, 0);
    }

    public static Shape Bench(TownPalette p)
    {
        var seat = Shape.RoundedBox(1.2f, 0.08f, 0.38f, radius: 0.03f, segments: 1).Paint(p.Wood).Move(0, 0.42f, 0);
        var back = Shape.RoundedBox(1.2f, 0.3f, 0.06f, radius: 0.03f, segments: 1).Paint(p.Wood).Move(0, 0.7f, -0.17f);
        var legs = Shape.RoundedBox(0.06f, 0.42f, 0.36f, radius: 0.02f, segments: 1).Paint(p.Ink).Move(0.52f, 0.21f, 0).Mirror(Axis.X);
        return seat + back + legs;
    }

    private static Shape Suitcase(TownPalette p)
    {
        var box = Shape.RoundedBox(0.5f, 0.36f, 0.2f, radius: 0.06f, segments: 1).Paint(p.Accent).Move(0, 0.18f, 0);
        var handle = Shape.Torus(0.08f, 0.02f, segments: 8, sides: 4).Turn(90, 0, 0).Paint(p.Ink).Move(0, 0.38f, 0);
        var sticker = Shape.Cylinder(0.07f, 0.02f, segments: 8).Turn(90, 0, 0).Paint(p.Gold).Move(0.12f, 0.2f, 0.1f);
        // Turned about its own origin before Station moves it; turning afterwards would swing it
        // across the platform.
        return (box + handle + sticker).Turn(0, 20, 0);
    }

    /// <summary>A stepped plinth for a statue, with a little plaque; the statue stands at <see cref="StatueMountHeight"/>.</summary>
    public static BuildingParts StatuePlinth(TownPalette p, Colour stone, Colour trim)
    {
        // Half of one 45 degree side, so a flat and not a corner faces +z, where the plaque goes.
        // Drum and cap take the same turn to keep their edges in line.
        var step = Shape.Cylinder(0.95f, Parts.PlinthHeight, segments: 8, edgeRadius: 0.06f).Paint(p.StoneDark).Turn(0, 22.5f, 0);
        var drum = Shape.Cylinder(0.6f, 0.75f, segments: 8, edgeRadius: 0.05f, topRadius: 0.55f).Paint(stone).DarkenBase(0.15f).Turn(0, 22.5f, 0).Move(0, Parts.PlinthHeight, 0);
        // Hung from StatueMountHeight so its top is exactly where the statue stands. The drum's
        // height is a fixed 0.75, so a new mount height needs a new drum too.
        var cap = Shape.Cylinder(0.75f, 0.2f, segments: 8, edgeRadius: 0.06f).Paint(trim).Turn(0, 22.5f, 0).Move(0, StatueMountHeight - 0.2f, 0);
        var plaque = Shape.RoundedBox(0.5f, 0.26f, 0.05f, radius: 0.03f, segments: 1).Paint(p.Gold).Move(0, 0.72f, 0.57f);
        var laurels = Shape.Torus(0.1f, 0.03f, segments: 8, sides: 4).Turn(90, 0, 0).Paint(p.Leaf).Move(0, 0.72f, 0.6f);
        return new BuildingParts(step, drum, cap, plaque + laurels, 1.2f, 1.2f, 0.75f, stone) { Round = true };
    }
}
