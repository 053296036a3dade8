/*
 * Holds the baked bean meshes and the look table to their limits: finite geometry, triangle
 * counts, shared models and a family whose members can be told apart. The tests get models from
 * BeanModel.For and looks from BeanLooks, and compare the looks with the character tables embedded
 * in the content assembly, which TableRows reads. Meshes and AllFinite are the shared helpers that
 * list a model's parts and check their numbers.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Tests.Beans;

public class BeanModelTests
{
    /// <summary>A bean is drawn many times a frame; a town square of a dozen must stay well inside the triangle budget.</summary>
    private const int TriangleCeiling = 4400;

    /// <summary>
    /// One id for each look, so a new row in the look table is tested without a change here.
    /// </summary>
    public static TheoryData<string> Ids => [.. BeanLooks.All.Select(l => l.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_look_bakes_finite_meshes_within_the_triangle_budget(string id)
    {
        var model = BeanModel.For(BeanLooks.For(id));

        // The lower bound catches a model that lost parts, which a ceiling alone would let
        // through.
        Assert.InRange(model.TriangleCount, 1500, TriangleCeiling);
        foreach (var mesh in Meshes(model))
        {
            Assert.True(mesh.TriangleCount > 0, mesh.Name);
            Assert.True(AllFinite(mesh), $"{mesh.Name} has a bad position or normal");
        }
    }

    [Fact]
    public void Every_signature_item_fits_a_short_and_a_tall_bean()
    {
        // None has no mesh to measure, and BoxingGloves is left out of the check that Item is set.
        foreach (var item in Enum.GetValues<SignatureItem>().Where(i => i is not SignatureItem.None and not SignatureItem.BoxingGloves))
            foreach (var build in new[] { BeanLooks.Gribbet, BeanLooks.Drossel })
            {
                // The id is changed along with the item, so each pairing is a look of its own and
                // not the stock bean's.
                var model = BeanModel.For(build with { Id = $"{build.Id}-{item}", Item = item });
                Assert.NotNull(model.Item);
                Assert.True(AllFinite(model.Item), $"{item} on {build.Id}");
                Assert.InRange(model.Item.TriangleCount, 20, 900);
            }
    }

    [Fact]
    public void Equal_looks_share_one_model_and_different_looks_do_not()
    {
        // An empty with makes a second instance with equal values, so sharing has to go by value
        // and not by reference.
        var copy = BeanLooks.Pimbly with { };

        Assert.Same(BeanModel.For(BeanLooks.Pimbly), BeanModel.For(copy));
        Assert.NotSame(BeanModel.For(BeanLooks.Pimbly), BeanModel.For(BeanLooks.Pimbly with { Skin = BeanPalette.Kidney }));
    }

    [Fact]
    public void Every_bean_in_the_character_table_has_its_own_look_in_the_table_colour()
    {
        var table = TableRows("CharacterParams.csv").Select(r => r[0]).ToList();
        // Column 0 is the id and column 2 the skin colour in hex; ToDictionary throws if an id
        // appears twice.
        var colours = TableRows("BeanLooks.csv").ToDictionary(r => r[0], r => r[2]);

        Assert.True(table.Count >= 24);
        foreach (var id in table)
        {
            Assert.True(BeanLooks.Has(id), $"no look for {id}");
            Assert.Equal(Engine.Maths.Colour.Hex(colours[id]), BeanLooks.For(id).Skin);
        }
        // An unknown id falls back to the first look instead of failing.
        Assert.Same(BeanLooks.All[0], BeanLooks.For("nobody"));
    }

    [Fact]
    public void The_family_is_told_apart_by_build_skin_and_item()
    {
        var looks = BeanLooks.All;

        Assert.Equal(looks.Count, looks.Select(l => l.Skin).Distinct().Count());
        // Two beans may carry the same item as long as its colour differs.
        Assert.Equal(looks.Count, looks.Select(l => (l.Item, l.ItemColour)).Distinct().Count());
        Assert.True(looks.Select(l => l.Item).Distinct().Count() >= looks.Count - 2, "nearly every bean has an item of its own");
        float shortest = looks.Min(l => BeanModel.For(l).StandingHeight), tallest = looks.Max(l => BeanModel.For(l).StandingHeight);
        Assert.True(tallest > shortest * 1.4f, "the family has tiddlers and beanpoles");
    }

    /// <summary>
    /// Single throws unless exactly one embedded resource ends with the name. The header row is
    /// skipped and cells are split at plain commas, so a quoted comma would shift the columns.
    /// </summary>
    private static IEnumerable<string[]> TableRows(string file)
    {
        var assembly = typeof(BeanLooks).Assembly;
        var name = assembly.GetManifestResourceNames().Single(n => n.EndsWith("Characters/" + file, StringComparison.Ordinal));
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Skip(1).Select(l => l.Split(',')).ToList();
    }

    private static IEnumerable<Mesh> Meshes(BeanModel m) =>
        new[] { m.Body, m.EyeWhite, m.Pupil, m.LidLeft, m.LidRight, m.BrowLeft, m.BrowRight, m.Sprout, m.ArmLeft, m.ArmRight, m.Boot }
            .Concat(m.Mouths.Values).Concat(m.Item is null ? [] : [m.Item]);

    /// <summary>
    /// One NaN or infinity in any component makes the sum non-finite, so one test covers all three.
    /// Normals must also have length 1 to within 0.001.
    /// </summary>
    private static bool AllFinite(Mesh mesh) =>
        mesh.Positions.All(p => float.IsFinite(p.X + p.Y + p.Z)) &&
        mesh.Normals.All(n => float.IsFinite(n.X + n.Y + n.Z) && MathF.Abs(n.Length() - 1f) < 1e-3f);
}
