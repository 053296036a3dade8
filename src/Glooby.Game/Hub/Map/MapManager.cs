using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Hub.Map;

// Only what start-up and saving call; the town map's own work completes it.
public sealed class MapManager : Component
{
    public static MapManager? Instance { get; private set; }

    public MapType ActiveMap { get; private set; } = MapType.Darorazada;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    public void Save() { }
}
