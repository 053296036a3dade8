/*
 * Plays the gesture clips on a bean and checks that each starts, moves the rig, fires its events
 * and lets go again. Gestures are called by reflection, so each name in BeanClips.Gestures must be
 * both a state of the controller's base layer and a public BeanAnimator method without arguments.
 * Placed records the names of fired events in a list that the tests compare or clear.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Beans;

public class BeanClipTests
{
    private static (HeadlessHost Host, SceneObject Bean, BeanAnimator Animator, List<string> Heard) Placed()
    {
        var world = new World(new WorldOptions { Seed = 7 });
        var bean = world.Add(BeanRig.Build(BeanLooks.Wobbin));
        var host = new HeadlessHost(world);
        var heard = new List<string>();
        // Subscribed before the first frame, so events fired during that frame are recorded too.
        bean.GetComponent<Animator>()!.EventFired += e => heard.Add(e.Name);
        host.Frame();
        return (host, bean, bean.GetComponent<BeanAnimator>()!, heard);
    }

    /// <summary>
    /// A gesture added to BeanClips.Gestures becomes a test case of its own with no change here.
    /// </summary>
    public static TheoryData<string> Gestures => [.. BeanClips.Gestures];

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Each_move_plays_fires_its_events_once_and_returns_the_rig_to_rest(string gesture)
    {
        var (host, bean, animator, heard) = Placed();
        var rig = bean.GetComponent<BeanRig>()!;
        var clip = BeanClips.Controller.BaseLayer.State(gesture)!.Clip!;
        // The rest pose is taken after a second of standing, before the gesture begins.
        host.Seconds(1f);
        var restArm = rig.ArmRight.Transform.LocalRotation;
        var restBoot = rig.BootLeft.Transform.LocalPosition;

        typeof(BeanAnimator).GetMethod(gesture)!.Invoke(animator, null);
        Assert.True(animator.IsGesturing);
        float mostMoved = 0f;
        // The condition also samples the rig each time it is polled, because the peak is gone once
        // the gesture ends. The clip gets its own length plus one second to finish.
        Assert.True(host.RunUntil(() =>
        {
            var pivot = rig.Gesture.Transform;
            // Adds offset, rotation and arm swing into one figure. The offset is scaled by 100 to
            // weigh against angles: a lift of 0.05 alone gives 5, past the threshold of 4.
            mostMoved = MathF.Max(mostMoved, pivot.LocalPosition.Length() * 100f + Engine.Maths.Rotation.Angle(Quaternion.Identity, pivot.LocalRotation)
                + Vector2.Distance(animator.GestureArmLeft + animator.GestureArmRight, Vector2.Zero));
            return !animator.IsGesturing;
        }, clip.Length + 1f), $"{gesture} ends");
        host.Seconds(1.5f);

        Assert.True(mostMoved > 4f, $"{gesture} moved the rig");
        // Compares names, order and number, so a lost or repeated event fails.
        Assert.Equal(clip.Events.Select(e => e.Name), heard);
        Assert.Equal(Vector3.Zero, rig.Gesture.Transform.LocalPosition);
        Assert.True(Engine.Maths.Rotation.Angle(Quaternion.Identity, rig.Gesture.Transform.LocalRotation) < 0.01f);
        Assert.Equal(Vector2.Zero, animator.GestureArmLeft);
        Assert.Equal(Vector2.Zero, animator.GestureArmRight);
        // The arm still moves with the breath and gets a tolerance, while the gesture's own
        // offsets above must be exactly zero.
        Assert.True(Engine.Maths.Rotation.Angle(restArm, rig.ArmRight.Transform.LocalRotation) < 6f, "the arm hangs at rest again, give or take a breath");
        Assert.True(Vector3.Distance(restBoot, rig.BootLeft.Transform.LocalPosition) < 0.005f, "the boot is back on the ground");
        Assert.Equal(rig.Look.Mood, animator.ShownExpression);
    }

    [Fact]
    public void A_hop_lifts_body_and_boots_together_and_a_cheer_grins_at_its_top()
    {
        var (host, bean, animator, _) = Placed();
        var rig = bean.GetComponent<BeanRig>()!;
        float bodyRest = rig.Body.Transform.LocalPosition.Y, bootRest = rig.BootRight.Transform.LocalPosition.Y;

        animator.Cheer();
        // The top of the hop comes after the crouch and half the time in the air; 0.02 more steps
        // just past it.
        host.Seconds(BeanClips.HopCrouch + BeanClips.HopAir / 2f + 0.02f);

        Assert.InRange(rig.Body.Transform.LocalPosition.Y - bodyRest, BeanClips.HopHeight * 0.8f, BeanClips.HopHeight * 1.2f);
        Assert.InRange(rig.BootRight.Transform.LocalPosition.Y - bootRest, BeanClips.HopHeight * 0.8f, BeanClips.HopHeight * 1.2f);
        Assert.Equal(BeanExpression.Grin, animator.ShownExpression);
        Assert.True(animator.GestureArmLeft.Y > 100f && animator.GestureArmRight.Y > 100f, "both arms up");
    }

    [Fact]
    public void A_move_asked_for_during_a_tumble_does_nothing_and_standing_up_wobbles()
    {
        var (host, bean, animator, heard) = Placed();
        var ragdoll = bean.AddComponent(new BeanRagdoll());
        var rig = bean.GetComponent<BeanRig>()!;
        animator.Wave();
        host.Seconds(0.5f);

        ragdoll.Tumble(new Vector3(0, 2f, 2f));
        // The wave is half a second in when the tumble starts, so this covers both a running
        // gesture and new requests.
        foreach (var gesture in BeanClips.Gestures) typeof(BeanAnimator).GetMethod(gesture)!.Invoke(animator, null);
        host.Frame();
        // Drops what the wave and the first tumbling frame fired, so the list covers only the two
        // seconds lying down.
        heard.Clear();
        host.Seconds(2f);

        Assert.Empty(heard);
        Assert.False(animator.IsGesturing);
        Assert.Equal(Vector3.Zero, rig.Gesture.Transform.LocalPosition);

        ragdoll.StandUp();
        host.Frame();
        // One frame after standing up, no rigidbody may remain on the bean or its children.
        Assert.Empty(bean.GetComponentsInChildren<Rigidbody>());
        Assert.True(animator.IsGesturing, "back up, it is dizzy");
        Assert.Contains(BeanClips.ExpressEvent, heard);
    }
}
