/*
 * Decides which town is shown, moves between towns, unlocks them and hands out ornament rewards.
 * EnableMap does the actual switch, while both TransitionToNewMap overloads only store a
 * destination and open the travel screen. UnlockMap moves a town from Locked to
 * UnlockedButNotSeen, a state the opening choice does not treat as unlocked. UpdateArrows and
 * UpdateOrnamentOffers run from the manager's update, and the offers share one timestamp that is
 * kept across sessions.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

public sealed partial class MapManager
{
    /// <summary>
    /// Asking for the town already active does nothing. The type is stored even when no such town
    /// exists; the old town is then hidden and nothing takes its place.
    /// </summary>
    public void EnableMap(MapType type)
    {
        if (type == activeMapType) return;
        if (GetMap(activeMapType) is { } old) old.Object.SetActive(false);
        activeMapType = type;
        if (GetMap(type) is not { } map) return;
        if (MapCamera is { } cam && map.lighting is { } light) cam.Lighting = light;
        map.Object.SetActive(true);
        ManagersMaster.LiveUIMaster?.UIMap.SetMapLockStatus(map.CurrentLockState == Map.LockState.Locked);
        ManagersMaster.LiveUIMaster?.UIMap.SetMapTitle(map);
        UpdateArrows();
    }

    public void DisableMap(MapType type)
    {
        if (GetMap(type) is { } map) map.Object.SetActive(false);
    }

    /// <summary>Opens on the newest unlocked town; once the last is complete, on the first one not yet complete.</summary>
    public void EnableFirstIncompleteMap()
    {
        if (allMaps.Count == 0) return;
        Map? pick = null;
        for (int i = allMaps.Count - 1; i >= 1 && pick is null; i--)
            if (allMaps[i].CurrentLockState == Map.LockState.Unlocked) pick = allMaps[i];
        // No later town is unlocked, so the first one is taken whatever its state.
        pick ??= allMaps[0];
        if (pick == allMaps[^1] && IsMapCompleted(pick))
            pick = allMaps.FirstOrDefault(m => m.CurrentLockState == Map.LockState.Unlocked && !IsMapCompleted(m)) ?? allMaps[0];
        EnableMap(pick.mapType);
    }

    public static bool IsMapCompleted(Map map) => map.BuiltPercentage == 1f;

    /// <summary>
    /// A request made while the travel screen is already open is dropped, so a second swipe cannot
    /// change the destination under way.
    /// </summary>
    public void TransitionToNewMap(MapType type)
    {
        var panels = PanelManager.Instance;
        if (panels is null || panels.IsScreenEnabled(PanelID.TravelTransition)) return;
        // Set before the screen is enabled, so it is in place when the screen opens.
        UITravel.mapToTravelTo = type;
        panels.EnableScreen(PanelID.TravelTransition);
    }

    /// <summary>
    /// Steps through mapOrder by direction: from index 2, -1 leads to index 1. Steps past either
    /// end are ignored, and 0 counts as left for the transition.
    /// </summary>
    public void TransitionToNewMap(int direction)
    {
        int target = GetMapIndex(activeMapType) + direction;
        if (target < 0 || target >= mapOrder.Length) return;
        UITravelTransition.nextTravelDirection = direction <= 0 ? UITravelTransition.TravelDirection.Left : UITravelTransition.TravelDirection.Right;
        TransitionToNewMap(mapOrder[target]);
    }

    public void RefreshMapLockStates()
    {
        foreach (var map in allMaps) map.CheckForLockStateUpdate();
    }

    /// <summary>
    /// Returns true only for the call that really unlocks the town; an unknown town or one no
    /// longer Locked gives false and changes nothing.
    /// </summary>
    public bool UnlockMap(MapType type)
    {
        if (GetMap(type) is not { } map || map.CurrentLockState != Map.LockState.Locked) return false;
        map.SetLockState(Map.LockState.UnlockedButNotSeen);
        ManagersMaster.LiveUIMaster?.UIMap.ToggleNewMapNotification(true);
        if (ManagersMaster.LiveUIMaster?.UIMap is { IsMapShown: true } ui)
        {
            var panels = PanelManager.Instance;
            // A screen over the town (the store, the goals) would hide the travel arrow the greeting points at:
            // the greeting then waits for the town's next opening.
            bool busy = !ui.HasParentHierarchyFlag(UIMap.ParentHierarchies.HUD)
                || panels is not null && (panels.IsScreenEnabled(PanelID.Settings) || panels.IsScreenEnabled(PanelID.FreeCharacters) || panels.IsScreenEnabled(PanelID.Popups)
                    || panels.PeekLastScreen() != PanelID.Map);
            if (busy) ui.CheckForNewMapOnDeRegister = true;
            else ui.CheckForNewMapUnlocked();
        }
        Core.Save.SaveHandler.Flush(false);
        Log.Info($"Town {type} unlocked");
        // The beans are respawned only in a town that is on display, after its lock state has
        // changed.
        if (map.mapPopulator is not null && map.Object.ActiveInHierarchy) map.mapPopulator.Unlock();
        return true;
    }

    public MapType HasUnlockedButNotSeenMap() =>
        allMaps.FirstOrDefault(m => m.CurrentLockState == Map.LockState.UnlockedButNotSeen)?.mapType ?? MapType.None;

    private void UpdateArrows()
    {
        var state = UIMap.ArrowStates.None;
        // Arrows show only at the widest zoom, the same condition a swipe needs.
        if (GetMap(activeMapType) is not null && AtWidestZoom)
        {
            int at = GetMapIndex(activeMapType);
            state = at == 0 ? UIMap.ArrowStates.RightVisble : at == mapOrder.Length - 1 ? UIMap.ArrowStates.LeftVisible : UIMap.ArrowStates.Both;
        }
        ManagersMaster.LiveUIMaster?.UIMap.UpdateArrows(state);
    }

    public int GetUnlockedOrnamentsCount() => ornamentMapItems.Count(o => o.IsBuilt);

    public int GetActiveOrnamentsJiggleCount() => ornamentMapItems.Count(o => o.CurrentJiggleState == OrnamentMapItem.JiggleState.Jiggle);

    /// <summary>
    /// A quarter of the built ornaments, rounded down but at least one: 3 built allow 1, 8 allow 2,
    /// 11 still allow 2.
    /// </summary>
    public int GetMaxAllowedOrnamentJiggles() => Math.Max(1, GetUnlockedOrnamentsCount() / 4);

    public bool CanAddOrnamentJiggle() => GetActiveOrnamentsJiggleCount() < GetMaxAllowedOrnamentJiggles();

    private const int OfferTries = 30;

    private void UpdateOrnamentOffers()
    {
        // Returning here leaves the timestamp alone, so waiting time keeps adding up until the
        // first ornament is built.
        if (GetUnlockedOrnamentsCount() == 0) return;
        double minutes = (CoreServices.LocalNow - timeSinceLastOrnamentJiggle).TotalMinutes;
        int due = (int)Math.Floor(minutes / minutesBetweenOrnamentReward);
        if (due <= 0) return;
        AddOrnamentJiggle(Math.Min(due, ornamentMapItems.Count));
        // The clock restarts from now and the remainder is lost: at 30 minutes a reward, 95
        // minutes give 3 and the last 5 do not carry over.
        timeSinceLastOrnamentJiggle = CoreServices.LocalNow;
    }

    /// <summary>
    /// Each round draws random plots, up to OfferTries times, until one is built, holds an ornament
    /// and is idle. A round that finds none passes without a reward, and the limit is checked again
    /// before each round.
    /// </summary>
    public void AddOrnamentJiggle(int iterations)
    {
        for (int n = 0; n < iterations; n++)
        {
            if (!CanAddOrnamentJiggle()) return;
            for (int i = 0; i < OfferTries; i++)
            {
                var slot = ornamentMapItems[CoreServices.Random.Range(0, ornamentMapItems.Count)];
                if (!slot.IsBuilt || slot.CurrentOrnament.Length == 0 || slot.CurrentJiggleState != OrnamentMapItem.JiggleState.Idle) continue;
                slot.SetJiggleState(OrnamentMapItem.JiggleState.Jiggle);
                slot.Save();
                Log.Info("[ORNAMENT REWARD] Ornament Plot with id " + slot.id + " is now jiggling");
                break;
            }
        }
    }
}
