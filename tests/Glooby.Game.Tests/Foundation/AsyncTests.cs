/*
 * Checks the asynchronous helpers: AsyncResult as a one-time result that can also be awaited or
 * yielded on, Dispatcher, which puts callbacks off to a later frame, and UTimer with its group.
 * Routines and dispatched callbacks are driven by stepping a HeadlessHost, and the tests compare
 * exact frame numbers. Timers are stepped by hand with chosen times and need no world.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Async;

namespace Glooby.Game.Tests.Foundation;

/// <summary>
/// Log.Capture reads a log shared by the process, and xUnit runs the classes of one collection one
/// after another, so their entries do not mix.
/// </summary>
[Collection(SharedLogCollection.Name)]
public class AsyncTests
{
    private sealed class Waiter : Component
    {
        public AsyncResult<bool>? result;
        /// <summary>
        /// Stays at -1 until the routine gets past its yield, which tells waiting from resumed.
        /// </summary>
        public int resumedFrame = -1;

        /// <summary>
        /// Runs with the first frame, not inside AddComponent, so a test can still set result after
        /// adding the component.
        /// </summary>
        protected override void OnStart() => StartRoutine(WaitForIt());

        private IEnumerator<object?> WaitForIt()
        {
            yield return result;
            resumedFrame = Time.FrameCount;
        }
    }

    [Fact]
    public void The_first_completion_wins()
    {
        var ok = new AsyncResult<bool>();
        string? error = null;
        ok.onError = e => error = e;
        // The late failure must leave no trace: onError is not called, Error stays null and Result
        // stays true.
        ok.Complete(true).FailWithError("late");
        Assert.True(ok.Result && ok.Completed && !ok.HadError);
        Assert.Null(ok.Error);
        Assert.Null(error);

        var failed = new AsyncResult<bool>().FailWithError("broken");
        failed.Complete(true);
        Assert.False(failed.Result);
        Assert.Equal("broken", failed.Error);
    }

    [Fact]
    public async Task Success_calls_back_in_order_before_it_reads_as_completed()
    {
        var r = new AsyncResult<int> { taskCompletionSource = new TaskCompletionSource<int>() };
        var calls = new List<string>();
        r.onComplete = () => calls.Add("complete:" + r.Completed);
        r.onSuccess = () => calls.Add("success");
        r.onSuccessResult = v => calls.Add("result:" + v);
        r.Complete(4);
        // Completed still reads false inside onComplete, so that callback cannot rely on the flag.
        Assert.Equal(["complete:False", "success", "result:4"], calls);
        Assert.Equal(4, await r.taskCompletionSource.Task);
    }

    [Fact]
    public async Task A_failure_reaches_the_bound_task_and_an_already_failed_result_releases_a_waiting_routine()
    {
        var failed = AsyncResult<bool>.CreateAlreadyFailed("no service", false);
        Assert.True(failed.Completed && failed.HadError);
        Assert.Equal("no service", failed.Error);
        // The task is asked for only after the failure, and still throws with the error text as
        // its message.
        var ex = await Assert.ThrowsAsync<InvalidOperationException>(() => failed.AsTask());
        Assert.Equal("no service", ex.Message);

        var world = new World();
        var host = new HeadlessHost(world);
        var waiter = world.Create("w").AddComponent<Waiter>();
        waiter.result = failed;
        host.Frames(3);
        // The routine starts and yields in frame 1. The result is already completed, so it goes on
        // in frame 2, and the third frame is spare.
        Assert.Equal(2, waiter.resumedFrame);
    }

    [Fact]
    public void A_pending_result_holds_its_routine_until_completed()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var waiter = world.Create("w").AddComponent<Waiter>();
        waiter.result = new AsyncResult<bool>();
        host.Frames(5);
        Assert.Equal(-1, waiter.resumedFrame);
        waiter.result.Complete(true);
        host.Frame();
        // Completed between frames 5 and 6, so the routine resumes in the very next frame.
        Assert.Equal(6, waiter.resumedFrame);
    }

    [Fact]
    public void Dispatched_callbacks_run_next_frame_in_order_and_a_throwing_one_is_not_repeated()
    {
        using var log = Log.Capture();
        var world = new World();
        var host = new HeadlessHost(world);
        var dispatcher = Dispatcher.For(world);
        Assert.Same(dispatcher, Dispatcher.For(world));
        var calls = new List<string>();
        dispatcher.OnNextEngineUpdate(() => calls.Add("a"));
        dispatcher.OnNextEngineUpdate(() => throw new InvalidOperationException("boom"));
        dispatcher.OnNextEngineUpdate(() =>
        {
            calls.Add("b");
            // Added while the queue is being run: c has to wait for the following frame instead of
            // joining the same pass.
            dispatcher.OnNextEngineUpdate(() => calls.Add("c"));
        });
        Assert.Empty(calls);
        host.Frame(); // queued at this frame's end
        Assert.Empty(calls);
        host.Frame();
        Assert.Equal(["a", "b"], calls);
        Assert.Single(log.Errors, e => e.Contains("boom"));
        host.Frame();
        Assert.Equal(["a", "b", "c"], calls);
        host.Frames(3);
        Assert.Equal(3, calls.Count);
        Assert.Single(log.Errors, e => e.Contains("boom"));
        Assert.Equal(0, dispatcher.Pending);
    }

    [Fact]
    public void Timers_complete_once_and_a_paused_group_holds_them()
    {
        int calls = 0;
        var timer = new UTimer(2f, () => calls++, alwaysTick: true);
        timer.Step(1.5f);
        Assert.False(timer.isComplete());
        timer.Step(1.5f);
        // Two steps of 1.5 overshoot the length of 2, and the timer keeps 3 without clamping. It
        // has paused itself, so the third step changes neither the time nor the call count.
        Assert.Equal(3f, timer.timer);
        Assert.True(timer.paused && timer.isComplete());
        timer.Step(1.5f);
        Assert.Equal((3f, 1), (timer.timer, calls));

        var instant = new UTimer(0f, () => calls++, false);
        // A length of zero is complete at once, even on a step of zero, which brings calls from 1
        // to 2.
        instant.Step(0f);
        Assert.Equal(2, calls);

        var held = new UTimer(1f);
        var group = new UTimerGroup { paused = true, timers = { held } };
        // The paused group passes nothing on, so the held timer stays at 0; the same step after
        // unpausing runs it past its length of 1.
        group.Step(5f);
        Assert.Equal(0f, held.timer);
        group.paused = false;
        group.Step(5f);
        Assert.True(held.isComplete());
    }
}
