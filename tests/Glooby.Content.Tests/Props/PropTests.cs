/*
 * Bakes the modelled props and checks the resulting meshes for triangle budget, normals, winding,
 * footing and repeatability by seed. The gallery supplies both the names that feed the theory and
 * the Build function that takes a seed, so a prop added there is tested without a change here. The
 * cottages are also compared with each other by their bounds.
 */
using System.Numerics;
using Glooby.Content.Props;

namespace Glooby.Content.Tests.Props;

public class PropTests
{
    /// <summary>Generous ceilings that still keep a town of a dozen houses and its trees inside the frame's triangle budget.</summary>
    private static readonly Dictionary<string, int> TriangleCeilings = new()
    {
        ["cottage"] = 6500,
        ["cottage ruin"] = 6500,
        ["cottage under repair"] = 8000,
    };
    /// <summary>
    /// Applies to a prop with no entry of its own in TriangleCeilings.
    /// </summary>
    private const int SmallPropCeiling = 2000;

    public static TheoryData<string> Names => [.. PropGallery.All.Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_prop_bakes_clean_within_budget_and_wound_to_face_outward(string name)
    {
        var build = PropGallery.All.Single(p => p.Name == name).Build;
        var mesh = build(3).Bake(name);

        Assert.True(mesh.TriangleCount > 0);
        Assert.True(mesh.TriangleCount <= TriangleCeilings.GetValueOrDefault(name, SmallPropCeiling), $"{name}: {mesh.TriangleCount} triangles");
        // Adding the three components tests them together, since a NaN or infinity in one makes
        // the sum non-finite.
        Assert.All(mesh.Normals, n => Assert.True(float.IsFinite(n.X + n.Y + n.Z) && MathF.Abs(n.Length() - 1f) < 1e-3f));
        int backward = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            // The cross product of two edges points to the side the triangle is wound to face.
            // Edges along X and Y give +Z, so normals along +Z yield a positive dot product and
            // normals along -Z count as backward. Slivers with almost no area are skipped, as
            // their direction is unreliable.
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (face.LengthSquared() > 1e-14f && Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) <= 0f) backward++;
        }
        Assert.Equal(0, backward);
        // Things that stand do so on the origin, neither floating nor sunk; the coin spins about its middle.
        if (name != "coin")
            Assert.InRange(mesh.Bounds.Min.Y, -0.15f, 0.05f);
    }

    [Theory]
    [InlineData("round tree")]
    [InlineData("pine tree")]
    [InlineData("bush")]
    [InlineData("rock")]
    [InlineData("cottage ruin")]
    public void Seeded_props_repeat_for_a_seed_and_vary_between_seeds(string name)
    {
        var build = PropGallery.All.Single(p => p.Name == name).Build;

        var first = build(1).Bake("a");

        // Each bake gets another name, so the comparison rests on positions alone.
        Assert.Equal(first.Positions, build(1).Bake("b").Positions);
        Assert.NotEqual(first.Positions, build(2).Bake("c").Positions);
    }

    [Fact]
    public void The_ruin_is_lower_than_the_cottage_and_the_repair_stands_out_with_scaffolding()
    {
        var cosy = Cottage.Cosy().Bounds;
        var ruin = Cottage.Ruin().Bounds;
        var repair = Cottage.UnderRepair().Bounds;

        Assert.True(ruin.Max.Y < cosy.Max.Y * 0.7f, "the roof has come down");
        Assert.True(repair.Max.Z > cosy.Max.Z + 0.5f, "scaffolding stands in front of the door");
        Assert.Equal(cosy.Max.Y, repair.Max.Y, 2);
    }
}
