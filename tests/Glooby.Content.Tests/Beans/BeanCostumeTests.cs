/*
 * Checks the costume table, the baked costume meshes and how costumes sit on beans of different
 * builds. The table's id, mesh and bean columns are the reference that models and templates are
 * compared with. Costumes go on through BeanCostumes.Wear or by switching the named child under
 * the cosmetics node, and either way the result is read from the pieces of its CostumeSwitch.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Content.Tests.Beans;

public class BeanCostumeTests
{
    private const int TriangleBudget = 4000;

    /// <summary>
    /// Content must be registered before the table can be loaded. The header line is skipped, a
    /// trailing carriage return is cut, and rows need at least three columns and an id: "a,b,c,d"
    /// gives (a, b, c), while a blank last line is dropped. Fields split at each comma, so no value
    /// may contain one.
    /// </summary>
    private static List<(string Id, string Mesh, string Bean)> TableRows()
    {
        Content.Design.ContentResources.Register();
        string text = ResourceLibrary.LoadText(BeanTemplates.CostumeTable)!;
        return [.. text.Split('\n').Skip(1).Select(l => l.TrimEnd('\r').Split(',')).Where(c => c.Length > 2 && c[0].Length > 0).Select(c => (c[0], c[1], c[2]))];
    }

    [Fact]
    public void Every_costume_in_the_table_has_a_model_that_bakes_cleanly_within_budget()
    {
        var rows = TableRows();
        // Adding or removing a costume in the table means changing this count as well.
        Assert.Equal(48, rows.Count);
        // Sorting both sides makes order irrelevant, but a name missing or doubled on one side
        // still fails.
        Assert.Equal(rows.Select(r => r.Mesh).Order(), BeanCostumes.MeshNames.Order());
        foreach (var (_, mesh, bean) in rows)
        {
            Assert.True(BeanLooks.Has(bean), $"{mesh} belongs to a known bean");
            var baked = BeanCostumes.MeshFor(mesh);
            Assert.InRange(baked.TriangleCount, 60, TriangleBudget);
            // One infinite or undefined coordinate makes the whole sum non-finite, so a single
            // test covers all three.
            Assert.All(baked.Positions, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z), $"{mesh} has a finite vertex"));
            Assert.All(baked.Normals, n => Assert.True(float.IsFinite(n.X + n.Y + n.Z), $"{mesh} has a finite normal"));
            Assert.InRange(baked.Bounds.Size.Length(), 0.1f, 2.5f);
            // A second request must return the same object, which shows the mesh is kept and not
            // baked again.
            Assert.Same(baked, BeanCostumes.MeshFor(mesh));
        }
    }

    public static TheoryData<string, string> ShortAndTall() => new()
    {
        { "Gribbet", "Hat_Wizard" }, { "Drossel", "Hat_Wizard" },
        { "Gribbet", "Boots_Wellies" }, { "Vesperine", "Boots_Wellies" },
        { "Pimbly", "Cape_Stars" }, { "Glimmerjack", "Glasses_Hearts" },
        { "Pebblet", "Backpack_Rocket" }, { "Drossel", "Scarf_Kelp" },
    };

    [Theory]
    [MemberData(nameof(ShortAndTall))]
    public void A_costume_goes_on_and_comes_off_short_and_tall_beans_placed_or_not(string beanId, string meshName)
    {
        // Dressing must work on a rig that was never added to a world as well as on one that has
        // run a frame.
        foreach (bool placed in new[] { false, true })
        {
            var world = new World();
            var bean = BeanRig.Build(BeanLooks.For(beanId));
            var rig = bean.GetComponent<BeanRig>()!;
            if (placed)
            {
                world.Add(bean);
                new HeadlessHost(world).Frame();
            }
            var slot = BeanCostumes.SlotOf(meshName);
            // A hat must hide the sprout and footwear the boots, with the left boot checked for
            // the pair. For other slots covered is null and the visibility checks are skipped.
            var covered = slot switch
            {
                CostumeSlot.Hat => rig.Sprout.GetComponent<MeshRenderer>(),
                CostumeSlot.Feet => rig.BootLeft.GetComponent<MeshRenderer>(),
                _ => null,
            };

            BeanCostumes.Wear(rig, meshName);
            var costume = BeanCostumes.Cosmetics(rig).Transform.Find(meshName)!.Object;
            var pieces = costume.GetComponent<CostumeSwitch>()!.Pieces;
            Assert.Equal(meshName, BeanCostumes.Worn(rig));
            // Footwear has one piece for each foot; the other slots have a single piece.
            Assert.Equal(slot == CostumeSlot.Feet ? 2 : 1, pieces.Count);
            Assert.All(pieces, p => Assert.True(p.ActiveSelf));
            if (covered is not null) Assert.False(covered.Visible);

            BeanCostumes.TakeOff(rig);
            Assert.Null(BeanCostumes.Worn(rig));
            // The pieces found while the costume was worn are checked again here: taking it off
            // must switch those same objects off.
            Assert.All(pieces, p => Assert.False(p.ActiveSelf));
            if (covered is not null) Assert.True(covered.Visible);
        }
    }

    [Fact]
    public void Switching_the_named_child_as_the_game_does_shows_only_that_costume()
    {
        var world = new World();
        var bean = world.Add(BeanTemplates.Build("Wobbin"));
        new HeadlessHost(world).Frame();
        var rig = bean.GetComponent<BeanRig>()!;
        var node = BeanCostumes.Cosmetics(rig);
        var horns = node.Transform.Find("Hat_DevilHorns")!.Object;
        var shades = node.Transform.Find("Glasses_Shades")!.Object;

        horns.SetActive(true);
        // ActiveInHierarchy also requires the parents to be active, so the piece really shows;
        // ActiveSelf below asks whether the piece itself was switched off.
        Assert.True(horns.GetComponent<CostumeSwitch>()!.Pieces[0].ActiveInHierarchy);
        Assert.False(shades.GetComponent<CostumeSwitch>()!.Pieces[0].ActiveSelf);

        // No frame runs between the swap and the assertions, so the pieces must follow SetActive
        // at once.
        horns.SetActive(false);
        shades.SetActive(true);
        Assert.False(horns.GetComponent<CostumeSwitch>()!.Pieces[0].ActiveSelf);
        Assert.True(shades.GetComponent<CostumeSwitch>()!.Pieces[0].ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Gribbet")]
    [InlineData("Drossel")]
    [InlineData("Rumbolt")]
    public void A_hat_sits_on_the_crown_neither_floating_nor_swallowing_the_eyes(string beanId)
    {
        var world = new World();
        var bean = world.Add(BeanRig.Build(BeanLooks.For(beanId)));
        new HeadlessHost(world).Frame();
        var rig = bean.GetComponent<BeanRig>()!;
        BeanCostumes.Wear(rig, "Hat_HardHat");
        var piece = BeanCostumes.Cosmetics(rig).Transform.Find("Hat_HardHat")!.Object.GetComponent<CostumeSwitch>()!.Pieces[0];
        float rim = piece.Transform.Position.Y;
        float crown = rig.Point(BeanRig.HatPoint).Transform.Position.Y;
        float eyes = rig.EyeLeft.Transform.Position.Y;
        // The rim must lie at least 0.05 above the left eye and 0.01 below the hat point: with
        // eyes at 1.00 and crown at 1.30, anything from 1.05 to 1.29 passes.
        Assert.InRange(rim, eyes + 0.05f, crown - 0.01f);
    }

    [Fact]
    public void Every_bean_has_a_template_where_the_game_looks_dressed_with_its_own_costumes_switched_off()
    {
        GameContent.Register();
        var rows = TableRows();
        var world = new World();
        var parent = world.Create("Stage").Transform;
        foreach (var look in BeanLooks.All)
        {
            // For Gribbet the path is the prefab folder followed by "Gribbet/Bean_Gribbet"; the
            // template must be registered under exactly that name.
            var path = CharacterManager.PrefabFolder + look.Id + "/Bean_" + look.Id;
            var template = ResourceLibrary.Load<Template>(path);
            Assert.NotNull(template);
            var bean = template.Instantiate(world, parent);
            var node = bean.Transform.Find(BeanCostumes.CosmeticsNode)!.Object;
            var names = node.Children.Select(c => c.Name).ToList();
            // Order counts here: the children must follow the table's rows for this bean.
            Assert.Equal(rows.Where(r => r.Bean == look.Id).Select(r => r.Mesh), names);
            Assert.All(node.Children, c => Assert.False(c.ActiveSelf));
            Assert.Equal(look, bean.GetComponent<BeanRig>()!.Look);
        }
    }
}
