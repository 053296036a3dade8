using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Hub.Map;

// Only what start-up, saving and the debug options call; the town map's own work completes it.
public sealed class MapManager : Component
{
    public static MapManager? Instance { get; private set; }

    public MapType ActiveMap { get; private set; } = MapType.Darorazada;

    public readonly List<MapItem> mapItems = [];

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    public void Save() { }

    public void EnableMap(MapType map) => ActiveMap = map;

    public void AutoBuildAllBuildings()
    {
        foreach (var item in mapItems) item.state = MapItem.MapItemState.Built;
    }
}
