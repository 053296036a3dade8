/*
 * Makes roofs, battlements and awnings as shapes already placed at the height the caller gives,
 * normally the top of the walls. Most pieces are built at the origin, turned there, then lifted,
 * and that order matters because turns pivot on the origin. Symmetrical pieces are made for one
 * side and mirrored. GableRoof and SnowOnGable work out the same ridge and slope separately, so
 * they must be given equal measures and their sums must change together.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

public static partial class Parts
{
    /// <summary>
    /// Lifts the tiles above the slope line in GableRoof and the snow above the tiles in
    /// SnowOnGable.
    /// </summary>
    private const float RoofThickness = 0.18f;

    /// <summary>
    /// A pitched roof with its ridge along x, sitting on walls whose top is at <paramref name="wallTop"/>,
    /// with tile rows, a ridge roll and the two gable ends filled in <paramref name="gable"/>.
    /// </summary>
    public static Shape GableRoof(Colour tiles, Colour gable, float width, float depth, float wallTop, float pitch = 38f, float overhang = 0.35f)
    {
        float half = depth / 2f;
        // Pitch is in degrees and must stay below 90, where the tangent and the division by the
        // cosine blow up. The station roof (depth 2, pitch 22, overhang 0.25) gets a rise of 0.40
        // and a slope of 1.25 / 0.927 = 1.35.
        float rise = half * MathF.Tan(float.DegreesToRadians(pitch));
        float ridge = wallTop + rise;
        float slope = (half + overhang) / MathF.Cos(float.DegreesToRadians(pitch));
        float length = width + 2f * overhang;
        var slab = Shape.RoundedBox(length, RoofThickness, slope, radius: 0.07f, segments: 1).Paint(tiles);
        // Stepping by slope / 3.3 keeps the third row on the slab as long as the slope is longer
        // than about 0.94. On a slope of 1.35 the rows sit at z = -0.37, 0.03 and 0.44 from the
        // slab's middle.
        var rows = Shape.RoundedBox(length - 0.1f, 0.07f, 0.14f, radius: 0.03f, segments: 1).Paint(tiles.Shade(0.85f))
            .Repeat(3, new Vector3(0, 0, slope / 3.3f)).Move(0, RoofThickness / 2f, -slope / 2f + 0.3f);
        // Shifted first so the upper edge lies on the x axis, which makes the turn hinge at the
        // ridge and drop the +z end to the eave. Turned first, the slab would tilt about its
        // middle and miss the ridge.
        var side = (slab + rows).Move(0, RoofThickness / 2f, slope / 2f).Turn(pitch, 0, 0).Move(0, ridge, 0).Mirror(Axis.Z);
        var roll = Shape.Cylinder(0.13f, length + 0.1f, segments: 8, edgeRadius: 0.04f).Paint(tiles.Shade(0.8f))
            .Move(0, -(length + 0.1f) / 2f, 0).Turn(0, 0, 90).Move(0, ridge + RoofThickness, 0);
        // Spans the walls' depth without the overhang, so the gable stands on the wall while the
        // slabs reach past it.
        Vector2[] triangle = [new(-half, 0), new(half, 0), new(0, rise)];
        var ends = Shape.Extrude(triangle, 0.2f).Paint(gable).Turn(0, -90, 0).Move(width / 2f - 0.1f, wallTop, 0).Mirror(Axis.X);
        return side + roll + ends;
    }

    /// <summary>A thick cushion of snow along both slopes of a gable roof made with the same measures.</summary>
    public static Shape SnowOnGable(float width, float depth, float wallTop, float pitch = 38f, float overhang = 0.35f)
    {
        float half = depth / 2f;
        float ridge = wallTop + half * MathF.Tan(float.DegreesToRadians(pitch));
        float slope = (half + overhang) / MathF.Cos(float.DegreesToRadians(pitch));
        // Covers the slope from 2.5% to 57.5% of the way down, leaving the lower tiles bare. Its
        // underside sits 0.05 below the tile surface, so no gap shows.
        var cushion = Shape.RoundedBox(width + 2f * overhang + 0.1f, 0.22f, slope * 0.55f, radius: 0.1f, segments: 2).Paint(Colour.White)
            .Move(0, RoofThickness + 0.06f, slope * 0.3f).Turn(pitch, 0, 0).Move(0, ridge, 0).Mirror(Axis.Z);
        var icicle = Shape.Cone(0.06f, 0.3f, segments: 4).Turn(180, 0, 0).Paint(Colour.Hex("#CFEFFF"));
        // The slope line carried out past the wall, so the eave is below wallTop by overhang *
        // tan(pitch): about 0.27 with the default values.
        float eaveY = ridge - (half + overhang) * MathF.Tan(float.DegreesToRadians(pitch));
        // Six icicles need five gaps, hence the division by 5. They hang along the +z eave.
        var icicles = icicle.Repeat(6, new Vector3((width + overhang) / 5f, 0, 0)).Move(-(width + overhang) / 2f, eaveY, half + overhang - 0.05f);
        return cushion + icicles;
    }

    /// <summary>A four-sided pointed roof over a block (a hip or pyramid roof), with a lip.</summary>
    public static Shape HipRoof(Colour tiles, float width, float depth, float wallTop, float height, float overhang = 0.3f)
    {
        float w = width + 2f * overhang, d = depth + 2f * overhang;
        // A four-sided cone of radius 0.7071 has a base of exactly 1 by 1 once the 45 degree turn
        // lines its sides up with the axes. Scaling after that turn makes the base w by d; scaling
        // before it would skew the base.
        var cap = Shape.Cone(0.7071f, 1f, segments: 4, tipRadius: 0.02f).Turn(0, 45, 0).Scale(w, height, d).Paint(tiles).Move(0, wallTop + 0.08f, 0);
        var lip = Shape.RoundedBox(w, 0.12f, d, radius: 0.05f, segments: 1).Paint(tiles.Shade(0.82f)).Move(0, wallTop + 0.06f, 0);
        return cap + lip;
    }

    /// <summary>A round pointed roof for towers, with a drip ring.</summary>
    public static Shape ConeRoof(Colour tiles, float radius, float height, float baseY, int segments = 14)
    {
        var cone = Shape.Cone(radius, height, segments: segments, tipRadius: 0.05f).Gradient(tiles.Shade(0.85f), tiles).Move(0, baseY, 0);
        var ring = Shape.Torus(radius * 0.96f, 0.08f, segments: segments, sides: 5).Paint(tiles.Shade(0.75f)).Move(0, baseY + 0.04f, 0);
        return cone + ring;
    }

    /// <summary>A half ball on a low collar.</summary>
    public static Shape Dome(Colour colour, float radius, float baseY, float squash = 1f, int segments = 16)
    {
        var profile = new List<Vector2>();
        const int Rings = 6;
        for (int i = 0; i <= Rings; i++)
        {
            float a = MathF.PI / 2f * i / Rings;
            profile.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius * squash));
        }
        // The cosine of a float quarter turn is not quite zero, so the last point is set exactly
        // on the axis to close the crown.
        profile[^1] = new Vector2(0, radius * squash);
        var dome = Shape.Lathe(profile, segments).Gradient(colour.Shade(0.88f), colour).Move(0, baseY, 0);
        var collar = Shape.Cylinder(radius + 0.06f, 0.14f, segments: segments, edgeRadius: 0.04f).Paint(colour.Shade(0.8f)).Move(0, baseY - 0.06f, 0);
        return dome + collar;
    }

    /// <summary>A flat roof: a slab with a raised rim, for hot and tidy towns.</summary>
    public static Shape FlatRoof(Colour colour, float width, float depth, float wallTop, float lip = 0.15f)
    {
        var slab = Shape.RoundedBox(width + 2f * lip, 0.16f, depth + 2f * lip, radius: 0.05f, segments: 1).Paint(colour).Move(0, wallTop + 0.08f, 0);
        // Starts 0.01 below the slab's top so the two join, with its outer face flush with the
        // slab's edge.
        var rimX = Shape.RoundedBox(width + 2f * lip, 0.18f, 0.14f, radius: 0.05f, segments: 1).Paint(colour.Shade(0.9f)).Move(0, wallTop + 0.24f, depth / 2f + lip - 0.07f).Mirror(Axis.Z);
        var rimZ = Shape.RoundedBox(0.14f, 0.18f, depth + 2f * lip, radius: 0.05f, segments: 1).Paint(colour.Shade(0.9f)).Move(width / 2f + lip - 0.07f, wallTop + 0.24f, 0).Mirror(Axis.X);
        return slab + rimX + rimZ;
    }

    /// <summary>Square teeth along the top of a block's walls, as on a castle.</summary>
    public static Shape Battlements(Colour colour, float width, float depth, float wallTop, float tooth = 0.32f)
    {
        var parts = new List<Shape> { Band(colour.Shade(0.9f), width, depth, wallTop + 0.07f, 0.14f, 0.1f) };
        var merlon = Shape.RoundedBox(tooth, tooth * 1.1f, tooth, radius: 0.04f, segments: 1).Paint(colour);
        // About one tooth for each two tooth widths, plus one to close the row. A width of 3 with
        // teeth of 0.32 gives 4 + 1 = 5, set 0.75 apart. The minimum of 2 keeps across - 1 from
        // being zero.
        int across = Math.Max(2, (int)(width / (tooth * 2f)) + 1), deep = Math.Max(2, (int)(depth / (tooth * 2f)) + 1);
        for (int i = 0; i < across; i++)
        {
            float x = -width / 2f + width * i / (across - 1);
            parts.Add(merlon.Move(x, wallTop + 0.14f + tooth * 0.55f, depth / 2f + 0.05f).Mirror(Axis.Z));
        }
        // Skips the first and last places, as the rows along x already fill the corners. With deep
        // at 2 nothing is added.
        for (int i = 1; i < deep - 1; i++)
        {
            float z = -depth / 2f + depth * i / (deep - 1);
            parts.Add(merlon.Move(width / 2f + 0.05f, wallTop + 0.14f + tooth * 0.55f, z).Mirror(Axis.X));
        }
        return Shape.Group(parts);
    }

    /// <summary>Round teeth round the top of a drum.</summary>
    public static Shape RoundBattlements(Colour colour, float radius, float top, int teeth = 8)
    {
        var band = Shape.Cylinder(radius + 0.12f, 0.16f, segments: 14, edgeRadius: 0.04f).Paint(colour.Shade(0.9f)).Move(0, top, 0);
        var merlon = Shape.RoundedBox(0.3f, 0.34f, 0.26f, radius: 0.04f, segments: 1).Paint(colour).Move(0, top + 0.32f, radius + 0.02f);
        return band + merlon.RepeatAround(teeth);
    }

    /// <summary>A striped cloth awning over a door or shop window, sloping out toward +z.</summary>
    public static Shape Awning(Colour a, Colour b, float width, float y, float frontZ, int stripes = 5)
    {
        var parts = new List<Shape>();
        float w = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            // One percent too wide, so neighbouring stripes overlap and show no seam. An odd count
            // gives both ends colour a.
            var strip = Shape.RoundedBox(w * 1.01f, 0.06f, 0.8f, radius: 0.02f, segments: 1).Paint(i % 2 == 0 ? a : b)
                .Move(-width / 2f + w * (i + 0.5f), 0, 0.4f);
            var scallop = Shape.Sphere(w * 0.5f, segments: 8, rings: 4).Scale(1, 0.5f, 0.3f).Paint(i % 2 == 0 ? a : b).Move(-width / 2f + w * (i + 0.5f), 0, 0.8f);
            parts.Add(strip + scallop);
        }
        // The inner edge is still at z = 0 here, so the cloth tilts about the wall: y is its
        // height there, and the outer edge drops 0.8 * sin(24) = 0.33.
        return Shape.Group(parts).Turn(24, 0, 0).Move(0, y, frontZ);
    }
}
