/*
 * Models the props of a building site from engine shapes: scaffolding with a ladder, a crane, a
 * timber stack and a bucket. Front and Crane work in the building's own coordinates, with the
 * front toward +z, while the other pieces are built around the origin for the caller to place.
 * Front calls Ladder; otherwise the methods are independent and keep no state between calls. Turns
 * act about the origin, so whether a piece is moved before or after its turn decides what it
 * pivots on.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>The builders' kit worn by a building under repair: scaffolding, a crane, timber and a bucket.</summary>
public static class Scaffold
{
    /// <summary>
    /// Thickness of the upright poles; ledgers use 0.8 of it and the brace 0.7.
    /// </summary>
    private const float Pole = 0.05f;
    /// <summary>
    /// Gap between the front and back rows of poles. The plank offsets in Front (0.14 and 0.42) are
    /// chosen to fit inside it, so change them together.
    /// </summary>
    private const float Reach = 0.55f;
    private static readonly Colour Planks = Colour.Hex("#E8B77D");
    private static readonly Colour Hazard = Colour.Hex("#FFC531");

    /// <summary>Poles, ledgers, planks on two levels and a brace across the front of walls this wide and tall.</summary>
    public static Shape Front(TownPalette p, float width, float depth, float height)
    {
        // The 1.8 minimum keeps two separate levels on low walls: height 0.8 would give 1.5, so
        // top becomes 1.8 and the ledgers sit at 0.81 and 1.62.
        float span = width + 0.4f, front = depth / 2f + 0.75f, top = MathF.Max(height + 0.7f, 1.8f);
        // Bays are at most 1.8 wide and never fewer than two. Width 4 gives span 4.4, so 3 bays of
        // about 1.47 and, with the closing one, 4 poles in a row.
        int bays = Math.Max(2, (int)MathF.Ceiling(span / 1.8f));
        var pole = Shape.Rod(Vector3.Zero, new(0, top, 0), Pole, sides: 5);
        var poles = pole.Repeat(bays + 1, new Vector3(span / bays, 0, 0)).Move(-span / 2f, 0, 0);
        var frame = poles.Move(0, 0, front) + poles.Move(0, 0, front - Reach);
        var ledger = Shape.Rod(new(-span / 2f - 0.1f, 0, 0), new(span / 2f + 0.1f, 0, 0), Pole * 0.8f, sides: 5);
        var plank = Shape.Box(span + 0.3f, 0.06f, 0.26f).Paint(Planks);
        var levels = new List<Shape>();
        foreach (float y in new[] { top * 0.45f, top * 0.9f })
        {
            levels.Add((ledger.Move(0, y, front) + ledger.Move(0, y, front - Reach)).Paint(p.Metal));
            levels.Add(plank.Move(0, y + 0.07f, front - 0.14f) + plank.Move(0, y + 0.07f, front - 0.42f));
        }
        // Runs from the foot of the leftmost pole across one bay, 0.06 in front of the poles so it
        // doesn't cut through them.
        var brace = Shape.Rod(new(-span / 2f, 0.2f, front + 0.06f), new(-span / 2f + span / bays, top * 0.85f, front + 0.06f), Pole * 0.7f, sides: 5);
        // The ladder is built up from y = 0, so turning it before the move tilts it about its
        // foot.
        var ladder = Ladder(p, top * 0.9f).Turn(-14, 0, 0).Move(span / 2f - 0.5f, 0, front + 0.45f);
        var board = Shape.Box(1.0f, 0.3f, 0.05f).Paint(Hazard).Move(0, top * 0.45f - 0.25f, front + 0.06f);
        var stripes = Shape.Box(0.12f, 0.3f, 0.03f).Paint(p.Ink).Turn(0, 0, 30)
            .Repeat(4, new Vector3(0.24f, 0, 0)).Move(-0.36f, top * 0.45f - 0.25f, front + 0.09f);
        // Frame and brace share one metal coat here; the levels mix metal ledgers with wooden
        // planks and were painted as they were built.
        return (frame + brace).Paint(p.Metal) + Shape.Group(levels) + ladder + board + stripes;
    }

    public static Shape Ladder(TownPalette p, float height)
    {
        const float HalfWidth = 0.22f;
        var rail = Shape.Box(0.07f, height, 0.06f).Move(HalfWidth, height / 2f, 0).Mirror(Axis.X);
        // Height 2 gives 6 rungs about 0.31 apart, the first at 0.25 and the last near 1.79, below
        // the rail tops.
        int rungs = Math.Max(3, (int)(height / 0.32f));
        var rung = Shape.Cylinder(0.025f, HalfWidth * 2f, segments: 4).Move(0, -HalfWidth, 0).Turn(0, 0, 90)
            .Repeat(rungs, new Vector3(0, height / (rungs + 0.5f), 0)).Move(0, 0.25f, 0);
        return (rail + rung).Paint(p.Wood);
    }

    /// <summary>A little yellow crane standing at <paramref name="foot"/> whose hook hangs over <paramref name="hook"/>.</summary>
    public static Shape Crane(TownPalette p, Vector3 foot, Vector3 hook)
    {
        float mastTop = hook.Y + 0.5f;
        var baseBlock = Shape.Box(0.9f, 0.35f, 0.9f).Paint(p.Metal).Move(0, 0.175f, 0);
        var mast = Shape.Box(0.2f, mastTop, 0.2f).Paint(Hazard).Move(0, mastTop / 2f, 0);
        var rungs = Shape.Box(0.3f, 0.04f, 0.04f).Turn(0, 0, 40).Move(0, 0.17f, 0.11f).Paint(p.Ink)
            .Repeat((int)(mastTop / 0.5f), new Vector3(0, 0.5f, 0)).Move(0, 0.4f, 0);
        // The swinging parts are modelled along +z and then turned by yaw about the mast. A hook 3
        // to the +x side of the foot gives reach 3 and yaw 90; one straight above it gives 0 for
        // both. Heights come from hook.Y alone, as the base stays on the ground whatever foot.Y
        // is.
        var local = hook - foot;
        float reach = new Vector2(local.X, local.Z).Length();
        float yaw = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        // Spans from 0.9 behind the mast, where the counterweight hangs, to 0.3 past the hook.
        var jib = Shape.Box(0.2f, 0.2f, reach + 1.2f).Paint(Hazard).Move(0, mastTop, reach / 2f - 0.3f);
        var weight = Shape.Box(0.5f, 0.4f, 0.4f).Paint(p.Metal).Move(0, mastTop - 0.1f, -0.8f);
        var cab = Shape.RoundedBox(0.5f, 0.45f, 0.5f, radius: 0.1f, segments: 1).Paint(p.Accent).Move(0, mastTop - 0.4f, 0);
        var cable = Shape.Rod(new(0, mastTop, reach), new(0, hook.Y + 0.15f, reach), 0.02f, sides: 4).Paint(p.Ink);
        var hookRing = Shape.Torus(0.1f, 0.03f, segments: 8, sides: 4).Turn(90, 0, 0).Paint(p.Ink).Move(0, hook.Y + 0.1f, reach);
        var swing = (jib + weight + cab + cable + hookRing).Turn(0, yaw, 0);
        return (baseBlock + mast + rungs + swing).Move(foot.X, 0, foot.Z);
    }

    /// <summary>
    /// Stacks rows of 3, 2 and 1 beams, each row centred: x is -0.18, 0, 0.18, then -0.09, 0.09,
    /// then 0. Each beam draws a shade and then a turn from random, so changing that order changes
    /// the stack.
    /// </summary>
    public static Shape Timber(TownPalette p, GameRandom random)
    {
        var beams = new List<Shape>();
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 3 - layer; i++)
                beams.Add(Shape.Box(0.16f, 0.14f, 1.3f).Paint(Planks.Shade(random.Range(0.88f, 1.05f)))
                    .Turn(0, random.Range(-6f, 6f), 0).Move((i - (2 - layer) / 2f) * 0.18f, 0.07f + layer * 0.14f, 0));
        return Shape.Group(beams);
    }

    /// <summary>
    /// Built upward from y = 0 with the rim at 0.26; the trowel is centred above the rim and tilted
    /// so that its lower end dips below it.
    /// </summary>
    public static Shape Bucket(TownPalette p)
    {
        var pail = Shape.Cylinder(0.14f, 0.26f, segments: 10, edgeRadius: 0.02f, topRadius: 0.18f).Paint(p.Accent);
        var handle = Shape.Torus(0.17f, 0.014f, segments: 10, sides: 4).Turn(90, 0, 0).Paint(p.Metal).Move(0, 0.26f, 0);
        var plaster = Shape.Cylinder(0.16f, 0.02f, segments: 10).Paint(p.White).Move(0, 0.22f, 0);
        var trowel = Shape.RoundedBox(0.05f, 0.3f, 0.12f, radius: 0.02f, segments: 1).Paint(p.Wood).Turn(0, 0, 25).Move(0.06f, 0.35f, 0);
        return pail + handle + plaster + trowel;
    }
}
