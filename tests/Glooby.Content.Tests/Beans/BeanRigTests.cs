/*
 * Checks the object tree that BeanRig.Build makes: its part names, attachment points, costumes and
 * mouths. The tests look parts up by path or through BeanRig.Point, so the names in the tree are
 * part of what other code may rely on.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Beans;

public class BeanRigTests
{
    [Fact]
    public void A_built_bean_has_its_named_parts_and_every_attachment_point()
    {
        var bean = BeanRig.Build(BeanLooks.Drossel);
        var rig = bean.GetComponent<BeanRig>()!;

        // One side is named for most pairs. Renaming or moving any of these parts makes Find
        // return null.
        foreach (var path in new[] { "Body", "Body/Head/Eye_L/Pupil", "Body/Head/Eye_R/Lid", "Body/Head/Brow_L", "Body/Head/Mouth/Grin", "Body/Head/Sprout", "Body/Arm_R", "Boot_L", "Boot_R", "Shadow" })
            Assert.NotNull(bean.Transform.Find(path));
        foreach (var point in BeanRig.AttachmentPoints)
            Assert.Equal(point, rig.Point(point).Name);
        // Single also proves that the bean carries exactly one signature item; for Drossel it
        // hangs on the right hand.
        Assert.Equal(rig.Point(BeanRig.HandRightPoint), bean.SelfAndDescendants().Single(o => o.Name == BeanRig.SignatureName).Parent);
        Assert.Throws<ArgumentException>(() => rig.Point("Tail"));
    }

    [Fact]
    public void A_costume_hangs_on_its_point_and_stays_there_through_a_change_of_look()
    {
        var bean = BeanRig.Build(BeanLooks.Wobbin);
        var rig = bean.GetComponent<BeanRig>()!;
        var hat = rig.Attach(BeanRig.HatPoint, new SceneObject("Party hat"));
        // Read before the look changes, since the same hat object is moved by SetLook.
        float before = hat.Transform.Position.Y;

        rig.SetLook(BeanLooks.Drossel);

        Assert.Same(rig.Point(BeanRig.HatPoint), hat.Parent);
        Assert.True(hat.Transform.Position.Y > before + 0.2f, "a taller bean carries its hat higher");
        // Same works because equal looks share one model, so the body must show that model's own
        // mesh.
        Assert.Same(BeanModel.For(BeanLooks.Drossel).Body, rig.Body.GetComponent<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void Exactly_one_mouth_shows_for_each_expression()
    {
        var rig = BeanRig.Build(BeanLooks.Pimbly).GetComponent<BeanRig>()!;

        foreach (var expression in Enum.GetValues<BeanExpression>())
        {
            rig.ShowExpression(expression);
            // Each mouth object is named after its expression, so the list of visible ones must be
            // exactly that one name; none or two fails as well.
            var shown = rig.Mouth.Children.Where(m => m.GetComponent<MeshRenderer>()!.Visible).Select(m => m.Name);
            Assert.Equal([expression.ToString()], shown);
        }
    }
}
