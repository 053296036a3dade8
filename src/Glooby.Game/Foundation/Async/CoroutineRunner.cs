using Glooby.Engine.Routines;

namespace Glooby.Game.Foundation.Async;

/// <summary>Routines kept by owner, so one owner runs at most one. Nothing in the game registers any yet.</summary>
public static partial class CoroutineRunner
{
    private static readonly Dictionary<object, Routine> registeredCoroutines = [];

    public static void Register(object owner, Routine routine)
    {
        if (registeredCoroutines.TryGetValue(owner, out var old)) old.Stop();
        registeredCoroutines[owner] = routine;
    }

    public static void Stop(object owner)
    {
        if (registeredCoroutines.Remove(owner, out var routine)) routine.Stop();
    }

    public static bool IsRunning(object owner) => registeredCoroutines.TryGetValue(owner, out var r) && !r.IsDone;
}
