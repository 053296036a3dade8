/*
 * Runs one whole fall of a bean in a headless physics world: shove, tumble, rest and standing up
 * again. The steps build on each other, since the resting place measured after the fall is what
 * the bean's position is compared with after StandUp.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Beans;

public class BeanRagdollTests
{
    [Fact]
    public void One_shove_tumbles_the_bean_it_settles_on_the_ground_and_stands_up_where_it_landed()
    {
        var world = new World(new WorldOptions { Seed = 2 });
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        // The box is 1 high and centred at -0.5, so its top face lies at height 0, which the
        // height range further down counts on.
        ground.AddComponent(new BoxCollider { Size = new Vector3(40, 1, 40) });
        world.Add(ground);
        var bean = BeanRig.Build(BeanLooks.Munkle);
        var ragdoll = bean.AddComponent(new BeanRagdoll());
        world.Add(bean);
        var host = new HeadlessHost(world);
        host.Frames(10);
        var rig = bean.GetComponent<BeanRig>()!;

        ragdoll.Tumble(new Vector3(0, 6f, 9f));
        Assert.InRange(ragdoll.Bodies.Count, 6, 11);
        host.Seconds(0.3f);
        // Measured 0.3 seconds after the shove, while the turn from upright should already exceed
        // 30 degrees.
        float flipped = Rotation.Angle(Quaternion.Identity, rig.Body.Transform.Rotation);
        Assert.True(flipped > 30f, $"the body tips over ({flipped:0} degrees)");
        Assert.True(host.RunUntil(() => ragdoll.Settled, 8f), "it comes to rest");
        foreach (var body in ragdoll.Bodies)
            Assert.InRange(body.Position.Y, -0.1f, 1.2f);
        // Taken before StandUp, because the checks below need the place where the body came to
        // rest.
        var landed = rig.Body.Transform.Position;
        Assert.True(landed.Z > 0.5f, "it was thrown forward");
        Assert.True(Vector3.Distance(rig.Body.Transform.Position, rig.ArmLeft.Transform.Position) < 0.6f, "the arm stayed on");

        ragdoll.StandUp();
        host.Frames(5);

        // Standing up must remove the rigid bodies and give the pose back to the animator.
        Assert.Empty(bean.GetComponentsInChildren<Rigidbody>());
        Assert.True(bean.GetComponent<BeanAnimator>()!.Enabled);
        // Only X and Z are compared, to two decimals; the height of a lying body is not that of a
        // standing bean's root.
        Assert.Equal(landed.X, bean.Transform.Position.X, 2);
        Assert.Equal(landed.Z, bean.Transform.Position.Z, 2);
        Assert.True(Rotation.Angle(bean.Transform.Rotation, rig.Body.Transform.Rotation) < 25f, "upright again");
    }
}
