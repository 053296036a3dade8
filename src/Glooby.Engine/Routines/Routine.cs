using Glooby.Engine.Scenes;

namespace Glooby.Engine.Routines;

/// <summary>
/// Work spread over frames, owned by a component. It runs at once up to its first wait and ends when
/// its object is deactivated or destroyed, when stopped, or when its body finishes. Another routine can
/// wait for it by yielding it.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator<object?>> stack = new();

    internal Routine(Component owner, IEnumerator<object?> body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }
    internal object? Waiting { get; set; }
    internal int ResumeFrame { get; set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
    }

    bool IWait.KeepWaiting(World world) => !IsDone;

    /// <summary>Advances the body until it waits or ends. Nested bodies run inside this routine.</summary>
    internal void Advance(World world)
    {
        while (!IsDone)
        {
            if (stack.Count == 0) { IsDone = true; return; }
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Diagnostics.Log.Write(new Diagnostics.LogEntry(Diagnostics.LogLevel.Error,
                    $"{e.GetType().Name} in a routine of {Owner.GetType().Name} on '{Owner.Object.Name}': {e.Message}", e.ToString()));
                Stop();
                return;
            }
            if (IsDone) return;
            if (!more) { stack.Pop(); continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator<object?> nested) { stack.Push(nested); continue; }
            if (yielded is IStartingWait starting) starting.Begin(world);
            Waiting = yielded;
            ResumeFrame = world.Time.FrameCount + 1;
            return;
        }
    }
}
