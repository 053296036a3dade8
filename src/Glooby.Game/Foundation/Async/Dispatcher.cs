using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Async;

/// <summary>
/// Moves work onto the main loop for the next frame: a callback handed over in one frame is queued at
/// that frame's end and runs in the dispatcher's update of the next, in the order handed over.
/// </summary>
public sealed class Dispatcher : Component
{
    public delegate void OnEngineUpdateF();

    private static Dispatcher? instance;

    private readonly List<OnEngineUpdateF> nextUpdateListeners = [];

    /// <summary>The world's dispatcher, made on first use. It is not kept across scene loads.</summary>
    public static Dispatcher For(World world)
    {
        if (instance.IsAlive() && instance.Object.World == world) return instance;
        instance = world.Create("Dispatcher").AddComponent<Dispatcher>();
        return instance;
    }

    /// <summary>From any thread: the callback reaches the dispatcher through the main loop.</summary>
    public static void Post(World world, OnEngineUpdateF onUpdate) => world.Post(() => For(world).OnNextEngineUpdate(onUpdate));

    /// <summary>Main loop only.</summary>
    public void OnNextEngineUpdate(OnEngineUpdateF onUpdate) => StartRoutine(OnNextEngineUpdateWait(onUpdate));

    public int Pending => nextUpdateListeners.Count;

    private IEnumerator<object?> OnNextEngineUpdateWait(OnEngineUpdateF onUpdate)
    {
        yield return Wait.EndOfFrame;
        nextUpdateListeners.Add(onUpdate);
    }

    protected override void OnUpdate()
    {
        if (nextUpdateListeners.Count == 0) return;
        // A callback that throws is logged and the rest still run; the queue is always emptied,
        // or the failing one would run again every frame.
        for (int i = 0; i < nextUpdateListeners.Count; i++)
        {
            var callback = nextUpdateListeners[i];
            World.Guard(() => callback(), "a callback queued on the dispatcher");
        }
        nextUpdateListeners.Clear();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
