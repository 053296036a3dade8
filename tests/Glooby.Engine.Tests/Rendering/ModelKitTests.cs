/*
 * Bakes shapes from the modelling kit into meshes and checks the geometry that results: winding,
 * normals, bounds, counts and colours. Two catalogues map names to shape builders, one of ordinary
 * primitives and one of collapsed sizes, and theories run over their keys and look the builder up
 * again by name. MeshChecks supplies the facts shared between tests, while the remaining tests
 * build a shape on the spot and compare it with numbers worked out by hand. Shapes are built and
 * transformed first, and Bake comes last, as it yields the arrays that the checks read.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Engine.Tests.Rendering;

public class ModelKitTests
{
    /// <summary>
    /// Computed on access, not stored: a static field initialised here would run before the
    /// dictionary below it and find null. Only names are handed out, so that a test case shows up
    /// as readable text.
    /// </summary>
    public static TheoryData<string> Primitives => [.. PrimitiveCatalogue.Keys];

    /// <summary>
    /// The values are functions, so a shape is built inside the test that asks for it, and a
    /// builder that throws fails only the tests that use its name.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> PrimitiveCatalogue = new()
    {
        ["box"] = () => Shape.Box(1, 2, 3),
        ["rounded box"] = () => Shape.RoundedBox(1, 2, 3, radius: 0.3f, segments: 3),
        ["fully rounded box"] = () => Shape.RoundedBox(1, 1, 1, radius: 0.5f),
        ["sphere"] = () => Shape.Sphere(1),
        ["coarse sphere"] = () => Shape.Sphere(1, segments: 5, rings: 3),
        ["ellipsoid"] = () => Shape.Ellipsoid(2, 0.5f, 1),
        ["capsule"] = () => Shape.Capsule(0.5f, 2),
        ["cylinder"] = () => Shape.Cylinder(0.5f, 1),
        ["rounded tapered cylinder"] = () => Shape.Cylinder(0.5f, 1, edgeRadius: 0.1f, topRadius: 0.3f),
        ["cone"] = () => Shape.Cone(0.5f, 1),
        ["round-tipped cone"] = () => Shape.Cone(0.5f, 1, tipRadius: 0.15f),
        ["torus"] = () => Shape.Torus(1, 0.25f),
        ["gear"] = () => Shape.Gear(teeth: 12, radius: 0.6f),
        ["star"] = () => Shape.Star(5, 1),
        ["heart"] = () => Shape.Extrude(Outline.Heart(1), 0.3f, bevel: 0.05f),
        ["arrow sign"] = () => Shape.Extrude(Outline.Arrow(2, 0.5f, 0.6f, 1), 0.2f),
        ["clockwise outline"] = () => Shape.Extrude(Outline.RoundedRect(1, 2, 0.2f).Reverse().ToArray(), 0.3f, bevel: 0.04f),
        ["tube"] = () => Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, 1, 0), new(1, 1, 0), new(1, 0, 1)), 0.1f, endRadius: 0.05f),
        ["curl"] = () => Shape.Tube(Curve.Curl(0.5f, 0.2f), 0.05f),
        ["lathe vase"] = () => Shape.Lathe([new(0, 0), new(0.4f, 0), new(0.5f, 0.3f), new(0.2f, 0.8f), new(0.3f, 1f), new(0, 1f)]),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Every_primitive_winds_its_triangles_to_face_the_way_its_normals_point(string name)
    {
        var mesh = PrimitiveCatalogue[name]().Bake(name);

        // Guards the checks below, which an empty mesh would pass without proving anything.
        Assert.True(mesh.TriangleCount > 0);
        Assert.True(MeshChecks.IndicesInRange(mesh));
        Assert.True(MeshChecks.AllFinite(mesh));
        Assert.Equal(0, MeshChecks.BackwardTriangles(mesh));
    }

    /// <summary>
    /// Only shapes whose surface faces away from the middle throughout belong here. A torus, for
    /// one, has an inner wall that rightly faces its centre.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("rounded box")]
    [InlineData("sphere")]
    [InlineData("coarse sphere")]
    [InlineData("ellipsoid")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("round-tipped cone")]
    public void Convex_solids_face_outward_from_their_middle(string name)
    {
        var mesh = PrimitiveCatalogue[name]().Bake(name);

        Assert.Equal(0, MeshChecks.InwardTriangles(mesh, mesh.Bounds.Center));
        // The winding check covers triangles only; this one holds the stored normals to the same
        // rule, corner by corner.
        for (int i = 0; i < mesh.Positions.Length; i++)
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - mesh.Bounds.Center) > 0f, $"{name}: normal {i} points inward");
    }

    [Fact]
    public void A_face_toward_the_camera_goes_clockwise_on_screen()
    {
        // An unrotated camera looks along +z with +x right and +y up, so it sees the box's -z face.
        var mesh = Shape.Box(1, 1, 1).Bake("box");
        int seen = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]], c = mesh.Positions[mesh.Indices[i + 2]];
            // Keeps only triangles with all three corners on the z = -0.5 face.
            if (a.Z > -0.5f || b.Z > -0.5f || c.Z > -0.5f) continue;
            seen++;
            // Twice the signed area with y up, negative for clockwise. For (-0.5, -0.5), (-0.5,
            // 0.5), (0.5, 0.5) it is 0 * 1 - 1 * 1 = -1.
            float screenArea = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Assert.True(screenArea < 0f, "front triangles must run clockwise as the camera sees them");
            Assert.True(Vector3.Cross(b - a, c - a).Z < 0f, "the cross product of the two edges points back at the camera");
        }
        // One square face is two triangles. The count also proves that the assertions in the loop
        // ran at all.
        Assert.Equal(2, seen);
    }

    [Fact]
    public void Box_faces_keep_hard_edges_and_rounded_boxes_turn_smoothly()
    {
        var box = Shape.Box(1, 1, 1).Bake("box");
        // A unit normal whose largest component is 1 has zeros in the other two, so it points
        // straight along an axis.
        Assert.All(box.Normals, n => Assert.Equal(1f, MathF.Max(MathF.Abs(n.X), MathF.Max(MathF.Abs(n.Y), MathF.Abs(n.Z))), 4));
        // Six faces with four corners of their own make 24. Sharing the 8 geometric corners would
        // force one normal on three faces and lose the hard edges.
        Assert.Equal(24, box.Positions.Length);

        var rounded = Shape.RoundedBox(1, 1, 1, radius: 0.2f).Bake("rounded");
        // A normal leaning clearly along both x and y can only come from a rounded edge or corner.
        Assert.Contains(rounded.Normals, n => MathF.Abs(n.X) > 0.3f && MathF.Abs(n.Y) > 0.3f);
    }

    [Theory]
    [InlineData(Axis.X)]
    [InlineData(Axis.Y)]
    [InlineData(Axis.Z)]
    public void A_mirrored_copy_is_wound_right_and_doubles_the_shape(Axis axis)
    {
        // An off-centre, lopsided part so a wrong reflection can't hide behind symmetry.
        var part = Shape.Cone(0.3f, 1f).Turn(20, 30, 40).Move(1, 0.5f, 0.25f);

        // Mirror keeps the part and adds its reflection, hence the doubled triangle count below,
        // while Reflect gives the reflection alone.
        var mirrored = part.Mirror(axis).Bake("pair");

        Assert.Equal(2 * part.TriangleCount, mirrored.TriangleCount);
        Assert.Equal(0, MeshChecks.BackwardTriangles(mirrored));
        var reflected = part.Reflect(axis).Bake("reflection");
        // A reflection reverses winding, so the triangles must be flipped back. A ball tests this
        // well: without the flip its triangles would count as inward around the reflected centre,
        // such as (-2, 1, 1) for X.
        Assert.Equal(0, MeshChecks.InwardTriangles(Shape.Sphere(1).Move(2, 1, 1).Reflect(axis).Bake("ball"), Reflected(new Vector3(2, 1, 1), axis)));
        Assert.Equal(Reflected(part.Bounds.Center, axis).X, reflected.Bounds.Center.X, 4);
        Assert.Equal(Reflected(part.Bounds.Center, axis).Y, reflected.Bounds.Center.Y, 4);
        Assert.Equal(Reflected(part.Bounds.Center, axis).Z, reflected.Bounds.Center.Z, 4);
    }

    /// <summary>
    /// Works out the expected answer apart from the kit, by negating one coordinate, which reflects
    /// through the plane at the origin. Z is handled by the default arm.
    /// </summary>
    private static Vector3 Reflected(Vector3 p, Axis axis) => axis switch
    {
        Axis.X => p with { X = -p.X },
        Axis.Y => p with { Y = -p.Y },
        _ => p with { Z = -p.Z },
    };

    [Fact]
    public void Baking_a_group_keeps_every_corner_and_triangle_and_points_into_the_right_part()
    {
        // The ball comes first in the sum, and the loop below relies on that order: it takes the
        // indices after the ball's triangles to be the block's.
        var ball = Shape.Sphere(0.5f).Paint(Colour.White);
        var block = Shape.Box(1, 1, 1).Paint(Colour.Black).Move(3, 0, 0);

        var mesh = (ball + block).Bake("pair");

        Assert.Equal(ball.VertexCount + block.VertexCount, mesh.Positions.Length);
        Assert.Equal(ball.TriangleCount + block.TriangleCount, mesh.TriangleCount);
        Assert.True(MeshChecks.IndicesInRange(mesh));
        // Block triangles must index block corners, or the colours would bleed across parts.
        for (int i = ball.TriangleCount * 3; i < mesh.Indices.Length; i++)
            Assert.Equal(Colour.Black, mesh.Colours[mesh.Indices[i]]);
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), mesh.Bounds.Min);
        Assert.Equal(new Vector3(3.5f, 0.5f, 0.5f), mesh.Bounds.Max);
    }

    [Fact]
    public void Placing_operations_land_the_bounds_where_expected()
    {
        // The cylinder stands on y = 0 and does not straddle it, so its bounds run from 0 to 2 in
        // y.
        var post = Shape.Cylinder(0.25f, 2f);
        AssertBounds(new Vector3(-0.25f, 0, -0.25f), new Vector3(0.25f, 2, 0.25f), post.Bounds);
        // Turning by -90 about z carries +y to +x, so the post now lies along x from 0 to 2.
        AssertBounds(new Vector3(0, -0.25f, -0.25f), new Vector3(2, 0.25f, 0.25f), post.Turn(0, 0, -90).Bounds);
        // Operations apply in the order written: y from 0 to 2 is scaled to 0 to 4, then moved to
        // 1 to 5. Moving first would give 2 to 6.
        AssertBounds(new Vector3(-0.5f, 1, -0.25f), new Vector3(0.5f, 5, 0.25f), post.Scale(2, 2, 1).Move(0, 1, 0).Bounds);
        AssertBounds(new Vector3(-1, -1, -0.25f), new Vector3(1, 1, 0.25f), Shape.Torus(0.75f, 0.25f).Turn(90, 0, 0).Bounds);
        // Five copies sit at x = 0 to 4, the first being unmoved, so the far edge is 4 + 0.25.
        AssertBounds(new Vector3(-0.25f, 0, -0.25f), new Vector3(4.25f, 2, 0.25f), post.Repeat(5, new Vector3(1, 0, 0)).Bounds);
        Assert.Equal(5 * post.TriangleCount, post.Repeat(5, new Vector3(1, 0, 0)).TriangleCount);
    }

    private static void AssertBounds(Vector3 min, Vector3 max, Bounds actual)
    {
        Assert.True(Vector3.Distance(min, actual.Min) < 2e-3f, $"min {actual.Min}, expected {min}");
        Assert.True(Vector3.Distance(max, actual.Max) < 2e-3f, $"max {actual.Max}, expected {max}");
    }

    public static TheoryData<string> Degenerates => [.. DegenerateCatalogue.Keys];

    /// <summary>
    /// Sizes that collapse to a plane, a line or a point, or nearly so, where edge cross products
    /// shrink to zero and normalising them would divide by zero.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> DegenerateCatalogue = new()
    {
        ["zero sphere"] = () => Shape.Sphere(0),
        ["flattened sphere"] = () => Shape.Sphere(1).Scale(1, 0, 1),
        ["collapsed sphere"] = () => Shape.Sphere(1).Scale(0),
        ["zero box"] = () => Shape.RoundedBox(0, 0, 0, radius: 0.1f),
        ["flat box"] = () => Shape.RoundedBox(1, 0, 1, radius: 0.2f),
        ["needle cylinder"] = () => Shape.Cylinder(0, 1, edgeRadius: 0.1f),
        ["flat cone"] = () => Shape.Cone(1, 0, tipRadius: 0.2f),
        ["zero torus"] = () => Shape.Torus(0, 0),
        ["point tube"] = () => Shape.Tube([Vector3.Zero, Vector3.Zero], 0.1f),
        ["thin tube"] = () => Shape.Tube([Vector3.Zero, Vector3.UnitY], 0),
        ["line outline"] = () => Shape.Extrude([new(0, 0), new(1, 0), new(2, 0)], 0.2f, bevel: 0.1f),
        ["paper-thin gear"] = () => Shape.Gear(8, 0.5f, thickness: 0, bevel: 0.1f),
        ["chipped speck"] = () => Shape.Sphere(0.001f).Lumpy(3, 0.5f).Faceted(),
    };

    [Theory]
    [MemberData(nameof(Degenerates))]
    public void Degenerate_sizes_bake_without_broken_normals(string name)
    {
        var mesh = DegenerateCatalogue[name]().Bake(name);

        // This asks for normals of length 1 as well as finite ones, so a normal left at zero fails
        // too. No triangle count is required, since a collapsed shape may have no area to show.
        Assert.True(MeshChecks.AllFinite(mesh));
        Assert.True(MeshChecks.IndicesInRange(mesh));
    }

    [Fact]
    public void A_squashed_sphere_still_shades_round()
    {
        var mesh = Shape.Ellipsoid(2, 0.5f, 2).Bake("pebble");
        // At the rim the surface is vertical, at the top it is flat: the normal must follow the squash.
        int rim = Array.FindIndex(mesh.Positions, p => MathF.Abs(p.X - 2) < 1e-3f);
        // If no corner lies at x = 2 the index is -1, and this access throws, so the test cannot
        // pass by finding nothing.
        Assert.True(MathF.Abs(mesh.Normals[rim].X) > 0.99f);
        Assert.Equal(0, MeshChecks.BackwardTriangles(mesh));
    }

    [Fact]
    public void Variation_by_seed_repeats_exactly_and_differs_between_seeds()
    {
        var tree = Shape.Cone(0.5f, 2f).Paint(Colour.Hex("#3F9A4A"));

        var first = tree.Vary(7).Bake("a");
        var again = tree.Vary(7).Bake("b");
        var other = tree.Vary(8).Bake("c");

        // Exact equality, with no tolerance: the same seed must give the same numbers. Only the
        // arrays are compared, as the meshes were baked under different names.
        Assert.Equal(first.Positions, again.Positions);
        Assert.Equal(first.Colours, again.Colours);
        Assert.NotEqual(first.Positions, other.Positions);
    }

    [Fact]
    public void Colour_gradients_run_bottom_to_top()
    {
        var red = new Colour(1, 0, 0);
        var blue = new Colour(0, 0, 1);
        var mesh = Shape.Cylinder(0.5f, 2f).Gradient(red, blue).Bake("post");

        // Blue goes from 0 at the base to 1 at the top of a post 2 high, so it must equal y / 2:
        // 0.5 at y = 1.
        for (int i = 0; i < mesh.Positions.Length; i++)
            Assert.Equal(mesh.Positions[i].Y / 2f, mesh.Colours[i].B, 4);

        var shaded = Shape.Cylinder(0.5f, 2f).DarkenBase(0.4f).Bake("post");
        // Darkening by 0.4 leaves 0.6 of the full red at the base. Taking the maximum here and the
        // minimum at the top catches the corner that strays furthest in the wrong direction.
        Assert.Equal(0.6f, shaded.Colours.Where((_, i) => shaded.Positions[i].Y == 0).Max(c => c.R), 4);
        Assert.Equal(1f, shaded.Colours.Where((_, i) => shaded.Positions[i].Y == 2).Min(c => c.R), 4);

        // A disc off the origin: its middle takes the centre colour, its rim the edge colour.
        var glow = Shape.Cylinder(2f, 0.1f).Turn(90, 0, 0).Move(5, 3, 0).RadialGradient(red, blue).Bake("glow");
        for (int i = 0; i < glow.Positions.Length; i++)
        {
            // The turn makes the disc face along z, so distance is taken in x and y only. With a
            // radius of 2, a corner 1 away from (5, 3) is half blue.
            float off = Vector2.Distance(new Vector2(glow.Positions[i].X, glow.Positions[i].Y), new Vector2(5, 3));
            Assert.Equal(off / 2f, glow.Colours[i].B, 3);
        }
    }
}
