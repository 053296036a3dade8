/*
 * Checks when the engine calls a component's callbacks, from creation to shutdown, and how
 * routines, time scale, destruction and exceptions fit into a frame. Small private components
 * provoke one situation each, and Recorder writes its callbacks as "id.callback" into a static
 * list that the tests compare with the expected order. NewWorld clears that list, so a test must
 * call it before it adds anything. Time moves only when a test asks the host for frames or
 * seconds.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static so that several recorders write into one sequence, which is what makes the order
        /// between objects visible. Tests in one class do not run in parallel under xUnit, so they
        /// do not mix their entries.
        /// </summary>
        public static readonly List<string> Calls = [];
        public string Id = "?";
        protected internal override void OnCreate() => Calls.Add($"{Id}.create");
        protected internal override void OnEnable() => Calls.Add($"{Id}.enable");
        protected internal override void OnStart() => Calls.Add($"{Id}.start");
        protected internal override void OnUpdate() => Calls.Add($"{Id}.update");
        protected internal override void OnLateUpdate() => Calls.Add($"{Id}.late");
        protected internal override void OnStep() => Calls.Add($"{Id}.step");
        protected internal override void OnDisable() => Calls.Add($"{Id}.disable");
        protected internal override void OnDestroy() => Calls.Add($"{Id}.destroy");
        protected internal override void OnQuit() => Calls.Add($"{Id}.quit");
    }

    private static (World, HeadlessHost) NewWorld()
    {
        Recorder.Calls.Clear();
        var w = new World();
        return (w, new HeadlessHost(w));
    }

    [Fact]
    public void Creation_precedes_enable_and_all_creations_precede_any_start()
    {
        var (world, host) = NewWorld();
        var root = new SceneObject("root").With<Recorder>(r => r.Id = "a");
        root.Add(new SceneObject("child").With<Recorder>(r => r.Id = "b"));
        Assert.Empty(Recorder.Calls); // detached: nothing runs while fields are set
        world.Add(root);
        // The parent is both created and enabled before its child is created; the phases are not
        // split across the tree here.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable"], Recorder.Calls);
        Recorder.Calls.Clear();
        // A frame of 0.02 s holds exactly one step. In the result each phase finishes for both
        // objects before the next begins, with steps ahead of updates.
        host.Frame(0.02f);
        Assert.Equal(["a.start", "b.start", "a.step", "b.step", "a.update", "b.update", "a.late", "b.late"], Recorder.Calls);
    }

    [Fact]
    public void Inactive_object_is_created_on_first_activation_and_component_switch_is_apart()
    {
        var (world, host) = NewWorld();
        var o = new SceneObject("o").With<Recorder>(r => r.Id = "a");
        o.SetActive(false);
        world.Add(o);
        Assert.Empty(Recorder.Calls);
        o.SetActive(true);
        Assert.Equal(["a.create", "a.enable"], Recorder.Calls);
        var rec = o.GetComponent<Recorder>()!;
        rec.Enabled = false;
        Assert.True(o.ActiveInHierarchy);
        Assert.Equal("a.disable", Recorder.Calls[^1]);
        host.Frame();
        Assert.DoesNotContain("a.update", Recorder.Calls);
        // The component was switched off before its first frame, so its start is put off, not
        // lost: it comes in the first frame after it is enabled again.
        Assert.DoesNotContain("a.start", Recorder.Calls);
        rec.Enabled = true;
        host.Frame();
        Assert.Contains("a.start", Recorder.Calls);
    }

    private sealed class OffInEnable : Component
    {
        protected internal override void OnEnable() => Object.SetActive(false);
    }

    private sealed class DisablesChildren : Component
    {
        protected internal override void OnDisable()
        {
            foreach (var c in Object.Children) c.SetActive(false);
        }
    }

    [Fact]
    public void Callbacks_may_switch_objects_off_while_the_engine_walks_them()
    {
        var (world, _) = NewWorld();
        // OffInEnable is added first, so its callback hides the object while the Recorder still
        // waits to be enabled. The Recorder must then not be enabled at all.
        var o = new SceneObject("self-hiding").With<OffInEnable>().With<Recorder>(r => r.Id = "later");
        world.Add(o);
        Assert.False(o.ActiveInHierarchy);
        Assert.DoesNotContain("later.enable", Recorder.Calls);

        var parent = new SceneObject("parent").With<DisablesChildren>();
        var child = parent.Add(new SceneObject("child").With<Recorder>(r => r.Id = "c"));
        world.Add(parent);
        parent.SetActive(false);
        // The child is switched off by its parent's callback and also loses its active parent, yet
        // it must hear of it only once. ActiveSelf is false because the callback set the child's
        // own switch.
        Assert.Single(Recorder.Calls, "c.disable");
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void Destruction_waits_for_the_frame_end_and_then_reads_as_missing()
    {
        var (world, host) = NewWorld();
        var parent = world.Add(new SceneObject("parent"));
        var child = parent.Add(new SceneObject("child").With<Recorder>(r => r.Id = "c"));
        world.Destroy(child);
        // Destroy only marks the child: until the frame ends it is alive and still counted under
        // its parent.
        Assert.True(child.IsAlive());
        Assert.Equal(1, parent.Transform.ChildCount);
        host.Frame();
        Assert.False(child.IsAlive());
        // Passes whether the lookup gives null or a component that is no longer alive.
        Assert.False(child.GetComponent<Recorder>() is { } r && r.IsAlive());
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Equal(["c.disable", "c.destroy"], Recorder.Calls.Where(c => c.EndsWith("disable") || c.EndsWith("destroy")));
    }

    private sealed class Counter : Component
    {
        public int Ticks;
        public IEnumerator<object?> CountFrames()
        {
            // The count rises before the yield, so starting the routine already gives 1, and three
            // frames bring it to 4.
            while (true) { Ticks++; yield return null; }
        }
    }

    [Fact]
    public void Routines_run_at_once_to_their_first_wait_and_end_when_their_object_is_deactivated()
    {
        var (world, host) = NewWorld();
        var o = world.Add(new SceneObject("o").With<Counter>());
        var c = o.GetComponent<Counter>()!;
        var routine = c.StartRoutine(c.CountFrames());
        Assert.Equal(1, c.Ticks);
        host.Frames(3);
        Assert.Equal(4, c.Ticks);
        o.SetActive(false);
        Assert.True(routine.IsDone);
        o.SetActive(true);
        // Deactivation ended the routine for good; turning the object back on does not resume it,
        // so the count stays at 4.
        host.Frames(3);
        Assert.Equal(4, c.Ticks);
    }

    private sealed class Waiter : Component
    {
        public readonly List<string> Seen = [];
        /// <summary>
        /// Goes through game time, real time and a nested routine in turn, leaving a note after
        /// each wait so that a test can see how far it got.
        /// </summary>
        public IEnumerator<object?> Sequence()
        {
            Seen.Add($"go {Time.FrameCount}");
            yield return Wait.Seconds(0.5f);
            Seen.Add($"game {Time.FrameCount}");
            yield return Wait.RealSeconds(0.5f);
            Seen.Add($"real {Time.FrameCount}");
            yield return StartRoutine(Inner());
            Seen.Add($"after inner {Time.FrameCount}");
        }
        private IEnumerator<object?> Inner()
        {
            yield return null;
            yield return Wait.EndOfFrame;
            Seen.Add("inner done");
        }
    }

    [Fact]
    public void Game_seconds_stop_at_time_scale_zero_while_real_seconds_run_on()
    {
        var (world, host) = NewWorld();
        var w = world.Add(new SceneObject("w").With<Waiter>()).GetComponent<Waiter>()!;
        w.StartRoutine(w.Sequence());
        // Just over the first wait of 0.5 s, so "go" and "game" are noted and the real-time wait
        // is under way.
        host.Seconds(0.55f);
        Assert.Equal(2, w.Seen.Count);
        world.Time.TimeScale = 0;
        // Game time now stands still, so only a wait on real time can end here. The frames that
        // follow let the inner routine finish, which its own waits, on frames, can do at scale
        // zero.
        host.Seconds(0.6f);
        Assert.Contains(w.Seen, s => s.StartsWith("real"));
        host.Frames(3);
        Assert.Contains("inner done", w.Seen);
        Assert.Contains(w.Seen, s => s.StartsWith("after inner"));
    }

    private sealed class Thrower : Component
    {
        public int Updates;
        protected internal override void OnUpdate() { Updates++; throw new InvalidOperationException("boom"); }
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        var (world, host) = NewWorld();
        using var log = Log.Capture();
        world.Add(new SceneObject("bad").With<Thrower>());
        world.Add(new SceneObject("good").With<Recorder>(r => r.Id = "g"));
        host.Frames(2);
        // Two errors in two frames show that a component that throws is called again in the next
        // frame. The good object, added after the bad one, still gets both its updates.
        Assert.Equal(2, log.Errors.Count(e => e.Contains("boom")));
        Assert.Equal(2, Recorder.Calls.Count(c => c == "g.update"));
    }

    [Fact]
    public void Time_scale_changes_how_many_steps_run_not_their_length()
    {
        var (world, host) = NewWorld();
        world.Add(new SceneObject("r").With<Recorder>(r => r.Id = "r"));
        host.Frames(60);
        int normal = Recorder.Calls.Count(c => c == "r.step");
        Recorder.Calls.Clear();
        world.Time.TimeScale = 0.5f;
        host.Frames(60);
        int slow = Recorder.Calls.Count(c => c == "r.step");
        // Sixty default frames come to about one second, or 50 steps of 0.02 s; at half scale
        // about 25. The margin of one allows for time left over between frames and steps.
        Assert.InRange(normal, 49, 51);
        Assert.InRange(slow, 24, 26);
        Assert.Equal(GameTime.StepLength, world.Time.StepDelta);
    }

    [Fact]
    public void Quit_runs_quit_then_disable_callbacks_then_the_shutdown_event()
    {
        var (world, host) = NewWorld();
        world.Add(new SceneObject("r").With<Recorder>(r => r.Id = "r"));
        host.Frame();
        // The handler writes into the same list as the recorder, so its place after the callbacks
        // can be checked in one comparison.
        world.ShutDown += () => Recorder.Calls.Add("saved");
        world.Shutdown();
        Assert.Equal(["r.quit", "r.disable", "r.destroy", "saved"], Recorder.Calls.TakeLast(4));
    }
}
