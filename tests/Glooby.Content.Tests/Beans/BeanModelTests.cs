using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Tests.Beans;

public class BeanModelTests
{
    /// <summary>A bean is drawn many times a frame; a town square of a dozen must stay well inside the triangle budget.</summary>
    private const int TriangleCeiling = 4400;

    public static TheoryData<string> Ids => [.. BeanLooks.All.Select(l => l.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_look_bakes_finite_meshes_within_the_triangle_budget(string id)
    {
        var model = BeanModel.For(BeanLooks.For(id));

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
        foreach (var item in Enum.GetValues<SignatureItem>().Where(i => i != SignatureItem.None))
            foreach (var build in new[] { BeanLooks.Rojo, BeanLooks.Lofty })
            {
                var model = BeanModel.For(build with { Id = $"{build.Id}-{item}", Item = item });
                Assert.NotNull(model.Item);
                Assert.True(AllFinite(model.Item), $"{item} on {build.Id}");
                Assert.InRange(model.Item.TriangleCount, 20, 900);
            }
    }

    [Fact]
    public void Equal_looks_share_one_model_and_different_looks_do_not()
    {
        var copy = BeanLooks.Pip with { };

        Assert.Same(BeanModel.For(BeanLooks.Pip), BeanModel.For(copy));
        Assert.NotSame(BeanModel.For(BeanLooks.Pip), BeanModel.For(BeanLooks.Pip with { Skin = BeanPalette.Kidney }));
    }

    [Fact]
    public void The_family_is_told_apart_by_build_skin_and_item()
    {
        var looks = BeanLooks.All;

        Assert.Equal(looks.Count, looks.Select(l => l.Id).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(l => l.Skin).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(l => l.Item).Distinct().Count());
        float shortest = looks.Min(l => BeanModel.For(l).StandingHeight), tallest = looks.Max(l => BeanModel.For(l).StandingHeight);
        Assert.True(tallest > shortest * 1.4f, "the family has tiddlers and beanpoles");
    }

    private static IEnumerable<Mesh> Meshes(BeanModel m) =>
        new[] { m.Body, m.EyeWhite, m.Pupil, m.LidLeft, m.LidRight, m.BrowLeft, m.BrowRight, m.Sprout, m.ArmLeft, m.ArmRight, m.Boot }
            .Concat(m.Mouths.Values).Concat(m.Item is null ? [] : [m.Item]);

    private static bool AllFinite(Mesh mesh) =>
        mesh.Positions.All(p => float.IsFinite(p.X + p.Y + p.Z)) &&
        mesh.Normals.All(n => float.IsFinite(n.X + n.Y + n.Z) && MathF.Abs(n.Length() - 1f) < 1e-3f);
}
