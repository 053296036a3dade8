using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Hub.Map;

// Only the buildings list, the town switch and the auto-build that debug options reach; the town map's own work completes it.
public sealed class MapManager : Component
{
    public static MapManager? Instance { get; private set; }

    public readonly List<MapItem> mapItems = [];

    public MapType ActiveMap { get; private set; } = MapType.Darorazada;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void EnableMap(MapType map) => ActiveMap = map;

    public void AutoBuildAllBuildings()
    {
        foreach (var item in mapItems) item.state = MapItem.MapItemState.Built;
    }
}
