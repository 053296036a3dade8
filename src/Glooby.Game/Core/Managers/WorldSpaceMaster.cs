using Glooby.Engine.Scenes;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Core.Managers;

/// <summary>The world objects of the hub: the towns and where the minigames lay their level pieces.</summary>
public sealed class WorldSpaceMaster : Component
{
    public MapManager? mapManager;
    public Transform? kitContainer;

    public MapManager? MapManager => mapManager;
    public Transform? KitContainer => kitContainer;

    public void Init() => mapManager?.Init();
}
