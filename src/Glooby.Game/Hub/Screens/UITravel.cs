using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>The travel screen: one button per town; the switch itself happens when <see cref="Navigate"/> is called.</summary>
public sealed class UITravel : Component
{
    /// <summary>The town a switch waits for; None while none waits.</summary>
    public static MapType mapToTravelTo = MapType.None;

    public void Init(MapType type) => mapToTravelTo = type;

    public static void Navigate()
    {
        if (mapToTravelTo == MapType.None || MapManager.Instance is not { } map) return;
        var target = mapToTravelTo;
        mapToTravelTo = MapType.None;
        map.DeRegisterActiveMapItem(true);
        map.EnableMap(target);
        ManagersMaster.LiveUIMaster?.UIMap.ToggleParentHierarchies(UIMap.ParentHierarchies.HUD);
    }

    /// <summary>Leaves the travel screen; its closing wipe then makes the switch.</summary>
    public void Switch()
    {
        PanelManager.Instance?.NavigateBack();
        if (mapToTravelTo != MapType.None) PanelManager.Instance?.EnableScreen(PanelID.TravelTransition);
    }

    public void OnBackPressed() => World.Audio.Play("UI_Back");
}
