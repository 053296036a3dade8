using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>The travel screen: one button per town; the switch itself happens when <see cref="Navigate"/> is called.</summary>
public sealed class UITravel : Component
{
    public static UITravel? Instance { get; private set; }

    /// <summary>The town a switch waits for; None while none waits.</summary>
    public static MapType mapToTravelTo = MapType.None;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init(MapType type) => mapToTravelTo = type;

    public static void Navigate()
    {
        if (mapToTravelTo == MapType.None || MapManager.Instance is not { } map) return;
        var target = mapToTravelTo;
        mapToTravelTo = MapType.None;
        map.DeRegisterActiveMapItem(true);
        map.EnableMap(target);
        UIMap.Instance?.ToggleParentHierarchies(UIMap.ParentHierarchies.HUD);
    }

    /// <summary>Leaves the travel screen; its closing wipe then makes the switch.</summary>
    public void Switch()
    {
        PanelManager.Instance?.NavigateBack();
        if (mapToTravelTo != MapType.None) PanelManager.Instance?.EnableScreen(PanelID.TravelTransition);
    }

    public void OnBackPressed() => World.Audio.Play("UI_Back");
}
