/*
 * Checks how an animator plays states, fires clip events, takes transitions and resets, using a
 * headless host that steps time by hand. Screen builds a small controller, Place puts it on an
 * object beside a Listener, and the tests then alternate between asking the animator for something
 * and stepping frames. Events land in Listener.Heard in the order they arrive, so one list shows
 * both what fired and when. Frame lengths are chosen against the clip times in Screen, so changing
 * a time there shifts the expectations in several tests.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Sits on the same object as the animator and records the animation events it receives.
    /// </summary>
    private sealed class Listener : Component, IAnimationEventReceiver
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Optional hook that lets a test act from inside the event callback, for example by
        /// playing another state.
        /// </summary>
        public Action<AnimationEvent>? Then;

        public void OnAnimationEvent(AnimationEvent e)
        {
            // Text wins over Int, and an Int of 0 counts as no payload: Tick with 1 reads
            // "Tick:1", Tock with "b" reads "Tock:b", OnShown stays bare.
            Heard.Add(e.Text is null ? (e.Int != 0 ? $"{e.Name}:{e.Int}" : e.Name) : $"{e.Name}:{e.Text}");
            // Runs after the event is recorded, so an event that triggers a state change is still
            // in the list ahead of whatever the new state fires.
            Then?.Invoke(e);
        }
    }

    /// <summary>A screen: Idle, On (pops in, says so at its end), Off (slides out, says so at its end), and a looping Spin.</summary>
    private static AnimatorController Screen()
    {
        var on = new Clip("On").UniformScale("", Curve.Pop(0.3f)).Event(0f, "OnStarted").Event(0.3f, "OnShown");
        var off = new Clip("Off").Position("", y: Curve.Linear(0f, 0f, 0.5f, -10f)).Event(0.25f, "Halfway").Event(0.5f, "OnHidden");
        // The last key at 0.2 s gives the loop its length. One event carries a number and the
        // other a text, to cover both payloads.
        var spin = new Clip("Spin") { Loop = true }.Rotation("", y: Curve.Linear(0f, 0f, 0.2f, 360f)).Event(0.05f, "Tick", 1).Event(0.15f, "Tock", "b");
        var c = new AnimatorController("Screen").Trigger("Close").Bool("Spinning").Float("Power").Int("Lives", 3);
        var layer = c.BaseLayer;
        // Added first and never marked as the default, yet the tests expect the animator to start
        // here and to come back here on reactivation.
        var idle = layer.AddState("Idle");
        var onState = layer.AddState("On", on);
        var offState = layer.AddState("Off", off);
        var spinState = layer.AddState("Spin", spin);
        onState.To(offState).When("Close");
        idle.To(spinState).When("Spinning");
        // Both conditions must hold: Spinning is off and the loop has reached its halfway point.
        spinState.To(idle).WhenNot("Spinning").AtExitTime(0.5f);
        // Dormant at first because Lives starts at 3; setting it to 0 pulls the animator to Idle
        // from another state.
        layer.FromAny(idle).When("Lives", ConditionMode.Equals, 0f);
        return c;
    }

    private static (World, HeadlessHost, Animator, Listener) Place(Action<Animator>? setup = null)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // The controller is assigned before setup runs and before the object joins the world, so
        // setup can adjust an animator that is already configured.
        var o = new SceneObject("Panel").With<Animator>(a => { a.Controller = Screen(); setup?.Invoke(a); }).With<Listener>();
        world.Add(o);
        return (world, host, o.GetComponent<Animator>()!, o.GetComponent<Listener>()!);
    }

    [Fact]
    public void Events_fire_once_in_order_over_a_long_frame_and_across_loops()
    {
        var (_, host, animator, listener) = Place();
        animator.Play("Off", 0, 0f);
        host.Frame(0.1f); // the frame clamp: 0.1 s
        Assert.Empty(listener.Heard);
        host.Frame(0.1f);
        host.Frame(0.1f);
        // Three frames reach 0.3 s, past Halfway at 0.25 s but short of OnHidden at 0.5 s.
        Assert.Equal(["Halfway"], listener.Heard);
        // Runs well past the end of a clip that does not loop: OnHidden must not repeat, and the
        // pose must hold at -10.
        host.Frames(60);
        Assert.Equal(["Halfway", "OnHidden"], listener.Heard);
        Assert.Equal(-10f, animator.Transform.LocalPosition.Y, 3);

        listener.Heard.Clear();
        animator.Speed = 5f; // 0.5 s of a 0.2 s loop per frame: two and a half loops at a time
        // Keeps the exit to Idle shut; with Spinning off, the loop would be left at its halfway
        // point.
        animator.SetBool("Spinning", true);
        animator.Play("Spin", 0, 0f);
        host.Frame(0.1f);
        // The frame covers 0 to 0.5 s of clip time: Tick at 0.05, 0.25 and 0.45, Tock at 0.15 and
        // 0.35.
        Assert.Equal(["Tick:1", "Tock:b", "Tick:1", "Tock:b", "Tick:1"], listener.Heard);
        host.Frame(0.1f);
        Assert.Equal(10, listener.Heard.Count);
        // Normalised time counts whole loops instead of wrapping: 1 s of clip time over a 0.2 s
        // loop is 5.
        Assert.Equal(5f, animator.GetCurrentState(0).NormalizedTime, 3);
    }

    [Fact]
    public void An_interrupted_state_fires_none_of_its_remaining_events()
    {
        var (_, host, animator, listener) = Place();
        animator.Play("Off", 0, 0f);
        host.Seconds(0.3f);
        Assert.Equal(["Halfway"], listener.Heard);
        animator.Play("On", 0, 0f);
        // Long enough for Off to have reached OnHidden had it kept running in the background.
        host.Seconds(1f);
        Assert.Equal(["Halfway", "OnStarted", "OnShown"], listener.Heard);

        // A handler that plays another state stops the rest of the frame's events of the first.
        listener.Heard.Clear();
        // Play is called while the animator is still delivering events, so it has to cope with its
        // state changing under it. Off is left at Halfway, and OnHidden must not follow.
        listener.Then = e => { if (e.Name == "Halfway") animator.Play("Idle"); };
        animator.Play("Off", 0, 0f);
        host.Frame(0.1f);
        host.Frame(0.1f);
        host.Frame(0.1f);
        host.Frame(0.1f); // Halfway and OnHidden both lie in this frame's window
        host.Frames(30);
        Assert.Equal(["Halfway"], listener.Heard);
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
    }

    [Fact]
    public void The_last_play_in_a_frame_wins_and_a_play_on_activation_starts_from_the_top()
    {
        var (_, host, animator, listener) = Place();
        host.Frame();
        animator.Play("On", 0, 0f);
        host.Seconds(0.5f);
        animator.Play("Off", 0, 0f);
        // No frame runs between the two plays, so Off is never entered. On restarts from 0, which
        // is why OnStarted is heard a second time.
        animator.Play("On", 0, 0f);
        host.Frame();
        Assert.True(animator.GetCurrentState(0).IsName("On"));
        Assert.Equal(["OnStarted", "OnShown", "OnStarted"], listener.Heard);

        // Hidden, then shown again with a play from a sibling's enable in the activation frame.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // Read without stepping a frame: activation itself puts the animator back in its default
        // state.
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
        animator.Object.SetActive(false);
        // Asked for while the object is inactive; the request has to survive activation, which
        // otherwise resets to Idle.
        animator.Play("Off", 0, 0f);
        animator.Object.SetActive(true);
        Assert.True(animator.GetCurrentState(0).IsName("Off"));
        host.Frame();
        // A single frame has moved it on, so it is just past the top: neither stuck at 0 nor
        // carrying time over from before.
        Assert.True(animator.GetCurrentState(0).NormalizedTime is > 0f and < 0.1f);
    }

    [Fact]
    public void A_trigger_stays_latched_until_a_transition_takes_it()
    {
        var (_, host, animator, _) = Place();
        animator.SetTrigger("Close"); // Idle has no way out on Close: it waits
        host.Frames(10);
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
        Assert.True(animator.IsTriggerSet("Close"));
        animator.Play("On", 0, 0f);
        // One frame is enough to enter On, see the waiting trigger, move to Off and use the
        // trigger up, since that transition has no exit time.
        host.Frame();
        Assert.True(animator.GetCurrentState(0).IsName("Off"));
        Assert.False(animator.IsTriggerSet("Close"));

        animator.Play("On", 0, 0f);
        animator.SetTrigger("Close");
        // Set and cleared with no frame between, so no transition gets to see it and On stays.
        animator.ResetTrigger("Close");
        host.Frames(5);
        Assert.True(animator.GetCurrentState(0).IsName("On"));
    }

    [Fact]
    public void Unscaled_mode_runs_at_time_scale_zero_and_normal_mode_waits()
    {
        var (world, host, paused, pausedListener) = Place(a => a.UpdateMode = AnimatorUpdateMode.UnscaledTime);
        // Shares the world with the first animator, so both get the same frames and differ only in
        // update mode.
        var other = world.Add(new SceneObject("Game").With<Animator>(a => a.Controller = Screen())).GetComponent<Animator>()!;
        world.Time.TimeScale = 0f;
        paused.Play("On", 0, 0f);
        other.Play("On", 0, 0f);
        host.Seconds(0.5f);
        Assert.Equal(["OnStarted", "OnShown"], pausedListener.Heard);
        Assert.True(paused.GetCurrentState(0).NormalizedTime > 1f);
        Assert.Equal(0f, other.GetCurrentState(0).NormalizedTime);
    }

    [Fact]
    public void Reactivation_returns_to_the_default_state_and_parameters()
    {
        var (_, host, animator, _) = Place();
        animator.SetBool("Spinning", true);
        host.Frames(3);
        Assert.True(animator.GetCurrentState(0).IsName("Spin"));
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // This frame gives a surviving Spinning flag the chance to send Idle back to Spin, so the
        // checks below cover the parameter as well as the state.
        host.Frame();
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));
        Assert.False(animator.GetBool("Spinning"));
    }

    [Fact]
    public void State_paths_hash_with_the_layer_name_and_hashes_are_stable()
    {
        var (_, host, animator, _) = Place();
        host.Frame();
        var info = animator.GetCurrentState(0);
        Assert.Equal("Base Layer", animator.GetLayerName(0));
        Assert.Equal(Animator.StringToHash("Base Layer.Idle"), info.FullPathHash);
        Assert.Equal(Animator.StringToHash("Idle"), info.ShortNameHash);
        // A state answers to its short name as well as to its path with the layer in front.
        Assert.True(info.IsName("Base Layer.Idle") && info.IsName("Idle") && !info.IsName("On"));
        Assert.Equal(unchecked((int)2166136261u), Animator.StringToHash("")); // fixed across runs, not a per-process hash
        animator.SetInteger(Animator.StringToHash("Lives"), 0);
        animator.Play(Animator.StringToHash("Base Layer.On"), 0, 0f);
        host.Frame();
        Assert.True(animator.GetCurrentState(0).IsName("Idle")); // the any-state way out on no lives

        var swapped = new AnimatorController("Badge");
        swapped.BaseLayer.AddState("Wobble");
        swapped.AddLayer("Face").AddState("Blink");
        // Replacing the controller takes effect at once: both layers are read below in their first
        // states without a frame in between.
        animator.Controller = swapped;
        Assert.True(animator.GetCurrentState(0).IsName("Base Layer.Wobble"));
        Assert.Equal("Face", animator.GetLayerName(1));
        Assert.Equal(Animator.StringToHash("Face.Blink"), animator.GetCurrentState(1).FullPathHash);
    }

    [Fact]
    public void Exit_time_waits_for_its_point_in_the_loop_and_cross_fades_blend()
    {
        var (_, host, animator, _) = Place();
        animator.SetBool("Spinning", true);
        host.Frame();
        animator.SetBool("Spinning", false);
        host.Frame(0.05f); // normalised about 0.33: not yet at the exit point of 0.5
        Assert.True(animator.GetCurrentState(0).IsName("Spin"));
        // Adds another 0.25 of the 0.2 s loop, to about 0.58, so the exit point is passed and the
        // transition is taken.
        host.Frame(0.05f);
        Assert.True(animator.GetCurrentState(0).IsName("Idle"));

        // A start time of 1 is the end of the clip, so the position is already -10 after one
        // frame.
        animator.Play("Off", 0, 1f);
        host.Frame();
        Assert.Equal(-10f, animator.Transform.LocalPosition.Y, 3);
        animator.CrossFade("On", 0.2f, 0, 0f);
        host.Frame(0.1f);
        Assert.True(animator.IsInTransition(0));
        // On has no position curve, so a Y still away from 0 can only come from Off's share of the
        // blend.
        Assert.InRange(animator.Transform.LocalPosition.Y, -10f, -0.1f); // Off's pose still counts
        host.Frame(0.1f);
        host.Frame(0.1f);
        Assert.False(animator.IsInTransition(0));
        // On has now run for 0.3 s, the end of its pop, so the scale has to be exactly one.
        Assert.Equal(Vector3.One, animator.Transform.LocalScale);
    }
}
