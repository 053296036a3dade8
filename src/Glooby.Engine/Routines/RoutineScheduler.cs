/*
 * Runs each new routine to its first wait, then lists it if it is unfinished. Each resume pass
 * walks a snapshot of that list, advances the routines whose wait is over, and finally drops those
 * that are done. Stopping only marks a routine; the pass removes it.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Routines;

/// <summary>Keeps the routines of a world and resumes each in the phase its wait names.</summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> routines = [];
    private Routine[] buffer = new Routine[64];

    internal RoutineScheduler(World world) { this.world = world; }

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<object?> body)
    {
        var r = new Routine(owner, body);
        if (!owner.Object.HierarchyActive || owner.IsDestroyed)
        {
            Diagnostics.Log.Warning($"Routine not started: '{owner.Object.Name}' is inactive.");
            r.Stop();
            return r;
        }
        r.Advance(world);
        if (!r.IsDone) routines.Add(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in routines) if (r.Owner == owner) r.Stop();
    }

    internal void StopAllOn(SceneObject o)
    {
        foreach (var r in routines) if (r.Owner.Object == o) r.Stop();
    }

    internal void ResumeFrame() => Resume(WaitPhase.Frame);
    internal void ResumeStep() => Resume(WaitPhase.Step);
    internal void ResumeEndOfFrame() => Resume(WaitPhase.EndOfFrame);

    private void Resume(WaitPhase phase)
    {
        int n = routines.Count;
        if (buffer.Length < n) buffer = new Routine[Math.Max(n, buffer.Length * 2)];
        // Advancing a routine may start others, which changes the list; the copy keeps this loop
        // steady and leaves newcomers to a later pass.
        routines.CopyTo(buffer);
        for (int i = 0; i < n; i++)
        {
            var r = buffer[i];
            // Clears the slot so the buffer does not keep a finished routine alive.
            buffer[i] = null!;
            if (r.IsDone || !Due(r, phase)) continue;
            r.Advance(world);
        }
        routines.RemoveAll(r => r.IsDone);
    }

    private bool Due(Routine r, WaitPhase phase)
    {
        var wait = r.Waiting as IWait;
        // Null, or a yielded value that is no IWait, counts as the frame phase.
        if ((wait?.Phase ?? WaitPhase.Frame) != phase) return false;
        // Whatever a routine waits for, a frame-phase resume comes on a later frame than the yield.
        if (phase == WaitPhase.Frame && world.Time.FrameCount < r.ResumeFrame) return false;
        // Asked last because KeepWaiting can do work, such as running a resource load.
        return wait is null || !wait.KeepWaiting(world);
    }
}
