using Glooby.Engine.Storage;
using Glooby.Game.Core;

namespace Glooby.Game.Tests.Hub;

/// <summary>The hub started again on a kept store, opening on a town other than home first.</summary>
internal sealed class HubWorldOn(PreferenceStore store, MapType first) : IDisposable
{
    public HubWorld Hub { get; } = Make(store, first);

    private static HubWorld Make(PreferenceStore store, MapType first)
    {
        HubWorld.OpenOn = first;
        try { return new HubWorld(store); }
        finally { HubWorld.OpenOn = MapType.Darorazada; }
    }

    public void Dispose() => Hub.Dispose();
}
