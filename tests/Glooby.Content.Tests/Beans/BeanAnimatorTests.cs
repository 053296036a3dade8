/*
 * Runs the bean's procedural animation frame by frame in a headless world and checks what it does
 * to the rig: breathing, blinking, squash and stretch, walking, and repeatability from a seed.
 * Each test gets its own seeded world from Placed and reads the rig's transforms or the animator's
 * values after stepping the host.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Beans;

public class BeanAnimatorTests
{
    /// <summary>
    /// One frame has already run when the bean is handed over, so rest values are read from an
    /// updated rig.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Bean, BeanAnimator Animator) Placed(BeanLook look, int seed = 5)
    {
        var world = new World(new WorldOptions { Seed = seed });
        var bean = world.Add(BeanRig.Build(look));
        var host = new HeadlessHost(world);
        host.Frame();
        return (host, bean, bean.GetComponent<BeanAnimator>()!);
    }

    [Fact]
    public void Standing_still_it_breathes_and_blinks_and_never_drifts()
    {
        var (host, bean, animator) = Placed(BeanLooks.Wobbin);
        var rig = bean.GetComponent<BeanRig>()!;
        float shortest = float.MaxValue, tallest = float.MinValue, mostClosed = 0f;
        var rest = rig.Body.Transform.LocalPosition;

        for (int frame = 0; frame < 60 * 12; frame++)
        {
            host.Frame();
            float tall = rig.Body.Transform.LocalScale.Y;
            shortest = MathF.Min(shortest, tall);
            tallest = MathF.Max(tallest, tall);
            mostClosed = MathF.Max(mostClosed, animator.LidClosure);
            Assert.InRange(animator.LidClosure, 0f, 1f);
            // Breathing may change the body's scale, but its position must stay within 0.01 of
            // where it began.
            Assert.True(Vector3.Distance(rig.Body.Transform.LocalPosition, rest) < 0.01f);
        }

        // Measures the breath from lowest to highest: a scale swinging between 0.98 and 1.02 gives
        // 0.04 and passes, while a frozen body gives 0 and fails.
        Assert.InRange(tallest - shortest, 0.02f, 0.06f);
        Assert.True(mostClosed > 0.9f, "it blinked at least once in twelve seconds");
    }

    [Fact]
    public void Landing_squashes_and_take_off_stretches_then_both_settle_back_to_rest()
    {
        var (host, _, animator) = Placed(BeanLooks.Gribbet);

        animator.Land(1f);
        host.Frame();
        // Negative squash is flattened, positive is stretched.
        Assert.True(animator.Squash < -0.15f);
        host.Seconds(1.2f);
        Assert.InRange(animator.Squash, -0.01f, 0.01f);

        animator.TakeOff(1f);
        host.Frame();
        Assert.True(animator.Squash > 0.12f && animator.Airborne);
        // Landing is what ends the airborne state checked below.
        animator.Land(0.5f);
        host.Seconds(1.2f);
        Assert.InRange(animator.Squash, -0.01f, 0.01f);
        Assert.False(animator.Airborne);
    }

    [Fact]
    public void Walking_steps_the_boots_and_leans_into_a_turn()
    {
        var (host, bean, animator) = Placed(BeanLooks.Pimbly);
        var rig = bean.GetComponent<BeanRig>()!;
        float highestBoot = 0f, mostRoll = 0f;

        // Round a circle to the right at about two metres a second.
        for (int frame = 0; frame < 120; frame++)
        {
            // At radius 1.6, a step of 0.02 radians covers 0.032 a frame, or 1.92 a second at
            // sixty frames.
            float angle = frame * 0.02f;
            bean.Transform.Position = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 1.6f;
            // At angle 0 the bean stands on +z and moves toward +x, so a quarter turn is added to
            // keep it facing along the circle.
            bean.Transform.Rotation = Engine.Maths.Rotation.Euler(0, float.RadiansToDegrees(angle) + 90f, 0);
            host.Frame();
            highestBoot = MathF.Max(highestBoot, rig.BootLeft.Transform.LocalPosition.Y);
            // Leaning right tips the top toward +x, a negative roll, read back just under 360.
            float roll = Engine.Maths.Rotation.ToEuler(rig.Body.Transform.LocalRotation).Z;
            // A reading of 354 counts as a lean of 6; readings up to 180 count as 0, so leaning
            // the wrong way cannot pass.
            mostRoll = MathF.Max(mostRoll, roll > 180f ? 360f - roll : 0f);
        }

        Assert.True(animator.Gait > 0.8f);
        Assert.True(highestBoot > 0.03f, "the boots lift off the ground");
        Assert.True(mostRoll > 4f, "it leans into the right-hand turn");
    }

    [Fact]
    public void The_same_seed_gives_the_same_motion()
    {
        static List<Vector3> Run(int seed)
        {
            var (host, bean, animator) = Placed(BeanLooks.Krimble, seed);
            var rig = bean.GetComponent<BeanRig>()!;
            var poses = new List<Vector3>();
            animator.LookTarget = new Vector3(2, 1, 3);
            for (int frame = 0; frame < 400; frame++)
            {
                if (frame == 100) animator.Cheer();
                host.Frame();
                // The vector only bundles three separate readings: body height, lid closure and
                // one component of the arm's rotation.
                poses.Add(new Vector3(rig.Body.Transform.LocalScale.Y, animator.LidClosure, rig.ArmRight.Transform.LocalRotation.Z));
            }
            return poses;
        }

        // The poses must match without any tolerance. The second assertion proves the seed
        // matters, since motion that ignored it would pass the first.
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }
}
