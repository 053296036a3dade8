using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// A badge over a building of the shown town. After every other update it moves to where the map camera
/// sees the building's anchor, so it follows pans, zooms and glides; it hides while behind the camera.
/// </summary>
public sealed class BuildingNotification : Component
{
    public MapItem? mapItem;
    public BuildingHUDNotificationType notificationType;
    public Image? fill;
    public SceneObject? face;

    private Transform? anchor;

    public void Init(MapItem item)
    {
        mapItem = item;
        anchor = item.notificationAnchor ?? item.Transform;
        PlaceOverBuilding();
    }

    public void OnRecycle()
    {
        mapItem = null;
        anchor = null;
        ManagersMaster.LiveUIMaster?.UIMap.RecycleBuildingNotification(notificationType, Object);
    }

    public void UpdateFillProgress(float value)
    {
        if (fill is not null) fill.FillAmount = value;
    }

    /// <summary>The badge's own button: select the building, zooming in.</summary>
    public void SelectBuilding()
    {
        if (mapItem is { } item) MapManager.Instance?.RegisterActiveMapItem(item, true);
    }

    /// <summary>The full-coins and statue-offer badges collect; the collect sound plays once more here.</summary>
    public void CollectCash()
    {
        if (mapItem is not { } item) return;
        var world = item.Object.World;
        item.TriggerBuildingSpecificAction();
        world?.Audio.Play("UI_World_CoinCollect");
    }

    protected override void OnLateUpdate() => PlaceOverBuilding();

    private void PlaceOverBuilding()
    {
        if (anchor is null || MapManager.Instance?.MapCamera is not { } cam || GetComponent<UIRect>() is not { } rect) return;
        var p = cam.WorldToScreenPoint(anchor.Position);
        bool visible = p.Z > 0;
        if (face is not null && face.ActiveSelf != visible) face.SetActive(visible);
        if (visible) rect.MoveToScreenPoint(new Vector2(p.X, p.Y));
    }
}
