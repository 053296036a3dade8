using Glooby.Engine.Routines;

namespace Glooby.Engine.Scenes;

public sealed partial class World
{
    internal MainLoopContext? LoopContext { get; set; }

    /// <summary>Queues work for the main loop from any thread; it runs in the next routine phase.</summary>
    public void Post(Action action)
    {
        LoopContext ??= new MainLoopContext();
        LoopContext.Post(_ => action(), null);
    }
}
