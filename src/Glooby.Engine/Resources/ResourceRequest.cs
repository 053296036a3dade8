using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Resources;

/// <summary>An asynchronous load: yield it from a routine; it is done on a later frame than it was asked.</summary>
public sealed class ResourceRequest<T>(int askedFrame, Func<T?> load) : IWait where T : class
{
    private T? asset;
    private bool loaded;

    public bool IsDone { get; private set; }

    public T? Asset => IsDone ? asset : null;

    public bool KeepWaiting(World world)
    {
        if (!IsDone && world.Time.FrameCount > askedFrame)
        {
            if (!loaded) { asset = load(); loaded = true; }
            IsDone = true;
        }
        return !IsDone;
    }
}
