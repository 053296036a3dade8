/*
 * Checks the small components that drive an Animator: one that fires a trigger on enabling, one
 * that fidgets at intervals, one that swaps the controller and one that starts a clip at a random
 * point. They share the controller from Bean, whose clips hold the scale at 1 and matter only for
 * their length. The timed tests step the host and then read the animator's current state or its
 * pending triggers.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Components;

[Collection(SharedLogCollection.Name)]
public sealed class AnimationComponentTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// xUnit creates the class anew for each test, so no world or animator is carried over.
    /// </summary>
    public AnimationComponentTests() => host = new HeadlessHost(world);

    /// <summary>A bean that idles, waves on "Wave" and goes back to idling when the wave ends.</summary>
    private static AnimatorController Bean()
    {
        // Only Wave has a transition. Scratch and Yawn are used up by nothing, so once set they
        // stay set until a test resets them.
        var c = new AnimatorController("Bean").Trigger("Wave").Trigger("Scratch").Trigger("Yawn");
        var idle = c.BaseLayer.AddState("Idle", new Clip("Idle") { Loop = true }.UniformScale("", Curve.Linear(0f, 1f, 1f, 1f)));
        var wave = c.BaseLayer.AddState("Wave", new Clip("Wave").UniformScale("", Curve.Linear(0f, 1f, 0.5f, 1f)));
        idle.To(wave).When("Wave");
        // Exit time 1 is the full length of the clip, so Idle returns 0.5 s after the wave starts.
        wave.To(idle).AtExitTime(1f);
        return c;
    }

    /// <summary>
    /// The name matters where a component reports it, as in the controller swap test.
    /// </summary>
    private Animator PlacedAnimator(string name = "bean") =>
        world.Add(new SceneObject(name).With<Animator>(a => a.Controller = Bean())).GetComponent<Animator>()!;

    [Fact]
    public void An_enable_animation_set_to_play_once_waves_after_its_delay_the_first_time_and_then_only_idles()
    {
        var animator = PlacedAnimator();
        var card = world.Add(new SceneObject("card").With<PlayAnimOnEnable>(p =>
        {
            p.animator = animator;
            p.trigger = "Wave";
            p.idle = "Idle";
            p.playOnlyOnce = true;
            p.delay = 0.5f;
        }));
        // 0.4 s is inside the delay of 0.5 s, 0.6 s falls within the wave, and at 1.6 s the wave
        // has ended.
        host.Seconds(0.4f);
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
        host.Seconds(0.2f);
        Assert.True(animator.GetCurrentState(0).IsName("Wave"));
        host.Seconds(1f);

        card.SetActive(false);
        card.SetActive(true);
        host.Seconds(1f);
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
        // Checked besides the state, so that a trigger set but not yet taken up would also be
        // caught.
        Assert.False(animator.IsTriggerSet("Wave"));
    }

    [Fact]
    public void A_fidget_comes_every_delay_and_stops_for_good_when_the_object_is_switched_off()
    {
        var animator = PlacedAnimator();
        var fidgets = new List<string>();
        string[] names = ["Scratch", "Yawn"];
        var bean = world.Add(new SceneObject("fidgeter").With<PlayFidgetAfterDelay>(f =>
        {
            f.fidgetAnimator = animator;
            f.fidgetTriggers = names;
            f.delay = 1f;
        }));
        // Called after each frame; resetting the trigger once it is counted makes one fidget count
        // once, not once per frame.
        void Collect()
        {
            foreach (var n in names)
                if (animator.IsTriggerSet(n)) { fidgets.Add(n); animator.ResetTrigger(n); }
        }
        // 310 frames are about 5.2 s: enough for the fidgets due at 1 to 5 s, with some slack, and
        // well short of a sixth.
        for (int i = 0; i < 60 * 5 + 10; i++) { host.Frame(); Collect(); }
        Assert.Equal(5, fidgets.Count);

        bean.SetActive(false);
        for (int i = 0; i < 60 * 3; i++) { host.Frame(); Collect(); }
        Assert.Equal(5, fidgets.Count);
    }

    [Fact]
    public void A_controller_swap_without_its_controller_is_reported_and_changes_nothing()
    {
        var animator = PlacedAnimator("jetpack");
        var before = animator.Controller;
        // The controller is left unset on purpose, and the animator's object gives the name in the
        // message.
        var swapper = animator.Object.AddComponent(new ACSwapper { animator = animator });
        using var log = Log.Capture();
        swapper.Init();
        Assert.Equal(["Missing animator or animation controller from VuzuvarIrudiACSwap on jetpack"], log.Errors);
        Assert.Same(before, animator.Controller);

        var flying = new AnimatorController("Flying");
        swapper.animationController = flying;
        // A failed Init does not use the swapper up: once it has a controller, the same call
        // works.
        swapper.Init();
        Assert.Same(flying, animator.Controller);
    }

    [Fact]
    public void Copies_started_at_a_random_point_do_not_move_in_step()
    {
        var times = Enumerable.Range(0, 4).Select(i =>
        {
            var o = new SceneObject($"tree{i}").With<Animator>(a => a.Controller = Bean()).With<RandomAnimDelay>(r => r.animName = "Idle");
            world.Add(o);
            // Read straight after adding, with no frame run in between, so differences come from
            // the random start and not from playback.
            return o.GetComponent<Animator>()!.GetCurrentState(0).NormalizedTime;
        }).ToArray();
        Assert.All(times, t => Assert.InRange(t, 0f, 1f));
        Assert.Equal(times.Length, times.Distinct().Count());
    }
}
