/*
 * Turns the first touch on the town into a building selection, a deselection or a change of town.
 * UpdateLandscapeItemSelection follows one press through its phases: the start remembers the
 * building under the finger, movement decides whether it is a swipe, and the end calls Swipe or
 * Tap. Tap passes selection changes to RegisterActiveMapItem and DeRegisterActiveMapItem, which
 * also move the town's train station, population and camera between their two states.
 */
using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Physics;
using Glooby.Game.Core.Managers;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

public sealed partial class MapManager
{
    /// <summary>A horizontal drag longer than this share of the width is a swipe, not a tap.</summary>
    public const float SwipeShare = 0.3f;
    public const float RayLength = 1000f;

    /// <summary>Any building tap, before its selection: the tutorial completes its waiting step here.</summary>
    public static event Action<MapItem>? BuildingTapped;

    private Vector2 mouseStartPosition;
    private bool mouseHasLeftDeadZone;
    private bool mouseDown;
    private bool cameraAtMaxZoom;

    private bool AtWidestZoom => pinchZoom is { } zoom && zoom.FieldOfView == zoom.maxZoom;

    /// <summary>A second tap meant for a popup that just closed must not land on the town behind it.</summary>
    private const float AfterPopupSeconds = 0.3f;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite until a popup has been seen, so the first
    /// press is let through.
    /// </summary>
    private float popupSeenAt = float.NegativeInfinity;

    private void UpdateLandscapeItemSelection()
    {
        cameraAtMaxZoom = AtWidestZoom;
        // Stamped before the touch check, so the time stays current while a popup is open and
        // nobody is touching.
        if (Core.UI.PanelManager.Instance?.IsScreenEnabled(Core.UI.PanelID.Popups) == true) popupSeenAt = Time.UnscaledTime;
        var input = World.Input;
        if (input.TouchCount == 0) { mouseDown = false; return; }
        var touch = input.GetTouch(0);
        var screen = input.Screen;
        var viewport = new Vector2(touch.Position.X / screen.Width, touch.Position.Y / screen.Height);
        switch (touch.Phase)
        {
            // A press that fails this test leaves mouseDown as it was, normally false, so its
            // later phases are ignored too.
            case TouchPhase.Began when InputUtil.IsWorldHovered(World) && Time.UnscaledTime - popupSeenAt > AfterPopupSeconds:
                mouseHasLeftDeadZone = false;
                mouseDown = true;
                mouseStartPosition = viewport;
                potentialActiveItem = null;
                // The selected building is left out on purpose: the candidate stays null, and Tap
                // then deselects the building when it is tapped again.
                if (GetMap(activeMapType) is { } map && IsMapUnlocked(map) && ItemUnder(touch.Position) is { } hit && hit != activeItem) potentialActiveItem = hit;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when mouseDown:
                // Once set, this holds until release, so dragging back does not turn a swipe into
                // a tap. A drag from 0.20 to 0.55 of the width covers 0.35 and counts as a swipe.
                if (MathF.Abs(viewport.X - mouseStartPosition.X) > SwipeShare) mouseHasLeftDeadZone = true;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when mouseDown:
                if (mouseHasLeftDeadZone) Swipe(viewport.X - mouseStartPosition.X);
                else Tap();
                cameraAtMaxZoom = false;
                potentialActiveItem = null;
                mouseHasLeftDeadZone = false;
                mouseDown = false;
                break;
        }
    }

    public MapItem? ItemUnder(Vector2 screenPoint)
    {
        if (MapCamera is not { } cam) return null;
        var ray = cam.ScreenPointToRay(screenPoint);
        if (!PhysicsSystem.For(World).Raycast(ray.Origin, ray.Direction, out var hit, RayLength, mapItemLayerMask)) return null;
        return hit.Object.GetComponent<MapItem>();
    }

    /// <summary>
    /// Moving right goes to the previous town in mapOrder and moving left to the next; at either
    /// end nothing happens. The distance is the one at release, so its sign decides the direction.
    /// A town missing from mapOrder has index -1, which both branches reject.
    /// </summary>
    private void Swipe(float moved)
    {
        if (!cameraAtMaxZoom || !AtWidestZoom) return;
        int at = GetMapIndex(activeMapType);
        if (moved > 0 && at > 0)
        {
            UITravelTransition.nextTravelDirection = UITravelTransition.TravelDirection.Left;
            TransitionToNewMap(mapOrder[at - 1]);
        }
        else if (moved < 0 && at >= 0 && at < mapOrder.Length - 1)
        {
            UITravelTransition.nextTravelDirection = UITravelTransition.TravelDirection.Right;
            TransitionToNewMap(mapOrder[at + 1]);
        }
    }

    private void Tap()
    {
        if (GetMap(activeMapType) is not { } map || !IsMapUnlocked(map)) return;
        if (potentialActiveItem is { } item)
        {
            // The hospital refuses selection, so a tap on it leaves the building that is selected as it was.
            if (item is HospitalMapItem) { if (activeItem is null) item.OnSelect(false); return; }
            if (activeItem is not null && activeItem != item)
            {
                // Going from one building to another keeps the zoomed view: neither call resets
                // the camera or hides the station and population again.
                DeRegisterActiveMapItem(false);
                RegisterActiveMapItem(item, false);
            }
            else if (activeItem is null) RegisterActiveMapItem(item, true);
        }
        else if (activeItem is not null) DeRegisterActiveMapItem(true);
    }

    /// <summary>
    /// The event fires before OnSelect, so listeners also hear of a tap the building then refuses.
    /// On refusal activeItem stays unchanged.
    /// </summary>
    public void RegisterActiveMapItem(MapItem item, bool zoomIn)
    {
        BuildingTapped?.Invoke(item);
        if (!item.OnSelect(zoomIn)) return;
        activeItem = item;
        if (zoomIn && GetMap(activeMapType) is { } map)
        {
            map.ToggleTrainStation(false);
            map.ToggleMapPopulation(false);
        }
    }

    public void DeRegisterActiveMapItem(bool resetCamAndUI)
    {
        activeItem?.OnDeselect();
        ManagersMaster.LiveUIMaster?.UIMap.DeRegisterActiveMapItem(resetCamAndUI);
        if (resetCamAndUI)
        {
            if (GetMap(activeMapType) is { } map)
            {
                map.ToggleTrainStation(true);
                map.ToggleMapPopulation(true);
            }
            if (pinchZoom is { } zoom) zoom.StartSnappingTo(zoom.defaultPos, zoom.maxZoom, -1, zoom.ActivateZoomedOutWobble);
        }
        // Cleared last, so code called above can still read ActiveItem.
        activeItem = null;
    }
}
