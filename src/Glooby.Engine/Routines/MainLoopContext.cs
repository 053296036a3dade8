using System.Collections.Concurrent;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Routines;

/// <summary>
/// Brings task continuations back to the main loop: awaited work resumes in the routine phase of a
/// frame, never on another thread. A failing task ends only itself; its error is logged.
/// </summary>
public sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback, object?)> queue = new();

    internal MainLoopContext() { }

    internal static void Install(World world)
    {
        world.LoopContext ??= new MainLoopContext();
        if (Current != world.LoopContext) SetSynchronizationContext(world.LoopContext);
    }

    internal static void RunPending(World world)
    {
        var ctx = world.LoopContext;
        if (ctx is null) return;
        int n = ctx.queue.Count; // work posted while running waits for the next frame
        for (int i = 0; i < n && ctx.queue.TryDequeue(out var item); i++)
            world.Guard(() => item.Item1(item.Item2), "a main-loop task");
    }

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => d(state);

    public override SynchronizationContext CreateCopy() => this;
}
