using Glooby.Engine.Scenes;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Callbacks of the local services, raised on a later frame as a real service would, in the order they
/// were queued. They run after the routines, on the main loop.
/// </summary>
public sealed class LaterFrames : WorldSystem
{
    private readonly List<(int Due, Action Action)> pending = [];
    private readonly List<Func<bool>> ticks = [];
    // This frame's ticks: one added meanwhile waits for the next frame. Kept, so a frame makes no garbage.
    private readonly List<Func<bool>> ticking = [];

    public static LaterFrames For(World world) => world.GetSystem<LaterFrames>() ?? world.AddSystem(new LaterFrames());

    /// <summary>Runs the action <paramref name="frames"/> frames from now (at least the next one).</summary>
    public void After(int frames, Action action) => pending.Add((World.Time.FrameCount + Math.Max(1, frames), action));

    /// <summary>Runs the tick every frame, before the due callbacks, until it answers false.</summary>
    public void EveryFrame(Func<bool> tick) => ticks.Add(tick);

    public int Pending => pending.Count;

    protected internal override void Animate()
    {
        ticking.Clear();
        ticking.AddRange(ticks);
        foreach (var tick in ticking)
            if (!World.Guard(tick, "a local service", onError: true)) ticks.Remove(tick);
        ticking.Clear();
        int now = World.Time.FrameCount;
        for (int i = 0; i < pending.Count;)
        {
            if (pending[i].Due > now) { i++; continue; }
            var action = pending[i].Action;
            pending.RemoveAt(i);
            World.Guard(action, "a local service callback");
        }
    }
}
