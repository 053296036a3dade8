/*
 * Runs one town from set-up to showing and hiding. InitDefaults must come before InitMapItems,
 * which hands out rows, reads the records, writes them back and builds the art. Enabling the town
 * reads the records again and refreshes ground, tint, beans and badges; disabling it saves the
 * items and clears the beans. The built share, counted from the items, drives the ground and,
 * through another town's HasDependancyBeenCompleted, the unlocking of towns that depend on this
 * one.
 */
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// One town of the hub: its buildings and statue slots, the ground that greens as it is rebuilt, the
/// station scenery, its beans, and its lock state. Active only while it is the town shown.
/// </summary>
public sealed class Map : Component
{
    /// <summary>
    /// Stored by name under MapStateKey, so a renamed member makes an older save fall back to
    /// Locked.
    /// </summary>
    public enum LockState { Locked = 0, UnlockedButNotSeen = 1, Unlocked = 2 }

    public LockState lockState = LockState.Locked;
    public MapType mapType;
    public SceneObject[] mapDestructionMeshes = [];
    public SceneObject[] trainStationObjectsToDisable = [];
    public SceneObject? train;
    public MapItem[] mapItems = [];
    public MapInfo? mapInfo;
    public MapCharacterPopulator? mapPopulator;
    /// <summary>The town's own sun, sky and fog, which the map camera takes when the town shows.</summary>
    public Lighting? lighting;

    private MapManager? mapManager;
    private string defaultLockState = nameof(LockState.Locked);
    /// <summary>
    /// The lock state last drawn; null until the first tint, so that one is always applied.
    /// </summary>
    private LockState? shownLook;

    private static readonly Colour LockedTint = new(0.62f, 0.62f, 0.66f, 1f);

    public LockState CurrentLockState => lockState;

    public void InitDefaults(MapManager manager)
    {
        mapManager = manager;
        mapInfo = manager.GetMapInfo(mapType);
        defaultLockState = mapType == MapType.Darorazada ? nameof(LockState.Unlocked) : nameof(LockState.Locked);
    }

    public void InitMapItems()
    {
        mapItems = [.. Object.GetComponentsInChildren<MapItem>(includeInactive: true)];
        foreach (var item in mapItems)
        {
            // An item without a row keeps a null Info: it isn't counted and builds no art.
            if (mapManager?.GetMapItemInfo(item.id) is { } row) item.AssignParameters(this, row);
            else Engine.Diagnostics.Log.Warning("No MapItemInfo found in database with id " + item.id + ". Make sure you didn't add any whitespace!");
        }
        // Records go over the row's defaults, so this follows the loop. Saving next gives new
        // items a record, and the art waits for the restored state.
        RefreshMapItemsFromSave();
        SaveMapItems();
        SpawnMapArtwork();
        RefreshMapLockState();
    }

    public string MapStateKey() => "Locked_" + mapType;

    public void SetLockState(LockState state)
    {
        lockState = state;
        SaveMapLockState();
    }

    public void SaveMapLockState()
    {
        SaveHandler.SetString(MapStateKey(), lockState.ToString());
        SaveHandler.Flush(false);
    }

    public void RefreshMapLockState()
    {
        if (mapType == MapType.Darorazada) { lockState = LockState.Unlocked; return; }
        string saved = SaveHandler.GetString(MapStateKey(), defaultLockState);
        // IsDefined is needed because TryParse also accepts numbers, such as "9".
        if (Enum.TryParse<LockState>(saved, out var state) && Enum.IsDefined(state)) { lockState = state; return; }
        Engine.Diagnostics.Log.Warning($"The saved lock of a town '{MapStateKey()}' could not be read ({saved}); the town stays locked until it opens again.");
        lockState = LockState.Locked;
    }

    /// <summary>Returns true when this town was unlocked just now.</summary>
    public bool CheckForLockStateUpdate()
    {
        switch (lockState)
        {
            case LockState.Unlocked:
                return false;
            case LockState.UnlockedButNotSeen:
                ManagersMaster.LiveUIMaster?.UIMap.ToggleNewMapNotification(true);
                return false;
            default:
                // UnlockMap is reached only once the dependency is met, and its answer is passed
                // on.
                return HasDependancyBeenCompleted() && (mapManager?.UnlockMap(mapType) ?? false);
        }
    }

    public bool HasDependancyBeenCompleted()
    {
        if (mapInfo is null) return false;
        if (mapInfo.dependancy == MapType.None) return true;
        if (mapManager?.GetMap(mapInfo.dependancy) is not { } dependency) return false;
        // Both are shares of 1: 6 of 8 built is 0.75 and meets 0.75. A town with nothing counted
        // gives NaN, which fails this comparison.
        return dependency.BuiltPercentage >= mapInfo.percentageComplete;
    }

    /// <summary>Built counted items over counted items; a town with none counted is never complete.</summary>
    public float BuiltPercentage
    {
        get
        {
            int total = GetTotalNumberOfMapItems();
            return total == 0 ? float.NaN : GetNumberOfBuiltMapItems() / (float)total;
        }
    }

    public int GetNumberOfBuiltMapItems() => mapItems.Count(i => i.Counts && i.IsBuilt);

    public int GetTotalNumberOfMapItems() => mapItems.Count(i => i.Counts);

    public void RefreshMapItemsFromSave()
    {
        foreach (var item in mapItems)
        {
            string key = MapItem.SaveKeyPrefix + item.id;
            // No record yet: the item keeps the state it already has.
            if (!SaveHandler.HasKey(key)) continue;
            string json = SaveHandler.GetString(key, "");
            // A damaged record costs only that building: it stays as the town first shows it.
            try { item.ReadSaveData(json); }
            catch (System.Text.Json.JsonException e)
            {
                Engine.Diagnostics.Log.Error($"The saved building '{key}' could not be read and stays as it was ({e.Message}): {json}");
            }
        }
    }

    public void SaveMapItems()
    {
        foreach (var item in mapItems) Save(item);
        SaveHandler.Flush(false);
    }

    public void Save(MapItem item) => item.Save();

    public void SpawnMapArtwork()
    {
        foreach (var item in mapItems) item.SpawnArtwork();
    }

    /// <summary>Bare ground below half built, greening from half, in bloom when complete.</summary>
    public void RefreshMapDestructionState()
    {
        float share = BuiltPercentage;
        if (float.IsNaN(share)) share = 0;
        // With three meshes, a share of 0.4 shows the first, 0.5 up to just under 1 the second,
        // and 1 the third. The last mesh has no upper limit, so a shorter list still shows its
        // last one at full share.
        for (int i = 0; i < mapDestructionMeshes.Length; i++)
            mapDestructionMeshes[i].SetActive(i * 0.5f <= share && share < (i + 1) * 0.5f || i == mapDestructionMeshes.Length - 1 && share >= i * 0.5f);
    }

    /// <summary>A locked town is drawn grey, beans and all.</summary>
    public void ToggleMapMaterials()
    {
        // Retinting walks the whole town, so it is skipped while the lock state is the one last
        // drawn.
        if (shownLook == lockState) return;
        var tint = lockState == LockState.Locked ? LockedTint : Colour.White;
        foreach (var renderer in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = tint;
        shownLook = lockState;
        // This rebuilds beans after the first tint, so a locked town is tinted once more below.
        foreach (var item in mapItems) item.HandleCharacterArt();
        if (lockState == LockState.Locked)
            foreach (var renderer in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = tint;
    }

    public void ToggleTrainStation(bool state)
    {
        foreach (var o in trainStationObjectsToDisable) o.SetActive(state);
    }

    public void ToggleMapPopulation(bool state) => mapPopulator?.SetShown(state);

    public void GiveLegacyDevicesPaintReward()
    {
        // Exact comparison works here: equal counts divide to exactly 1, and the NaN of a town
        // with none counted fails. The reward is given when no paint is waiting already.
        if (BuiltPercentage == 1f && !mapItems.Any(i => i.CurrentMapItemState == MapItem.MapItemState.BuiltWithPaintLocked))
        {
            AssignPaintRewardToRandomBuilding();
            SaveMapItems();
        }
    }

    public void AssignPaintRewardToRandomBuilding()
    {
        // Plain Built leaves out buildings whose bean or paint is still waiting, since the new
        // state would overwrite that. With no candidate nothing is given.
        var candidates = mapItems.Where(i => i.ItemType == MapItem.MapItemType.Building && i.CurrentMapItemState == MapItem.MapItemState.Built && i.Info is { autoBuild: false }).ToList();
        if (candidates.Count == 0) return;
        candidates[CoreServices.Random.Range(0, candidates.Count)].SetMapItemState(MapItem.MapItemState.BuiltWithPaintLocked);
    }

    public float GetTotalUnCollectedCoins() => mapItems.OfType<CashGeneratingMapItem>().Sum(c => c.currentCashAmount);

    public void AutoCollectCurrentMapItems()
    {
        foreach (var item in mapItems.OfType<CashGeneratingMapItem>()) item.AutoCollect();
    }

    public void RefreshReadyToRepairNotifications()
    {
        foreach (var item in mapItems) item.RefreshReadyToRepairNotification();
    }

    protected override void OnEnable()
    {
        // Enabled before InitDefaults, the town has nothing to show yet.
        if (mapManager is null) return;
        // The record wins over memory here, so a change made to an item while the town is hidden
        // must be saved or it is lost.
        RefreshMapItemsFromSave();
        RefreshMapDestructionState();
        ToggleMapMaterials();
        if (lockState == LockState.UnlockedButNotSeen)
        {
            ManagersMaster.LiveUIMaster?.UIMap.ToggleNewMapNotification(false);
            lockState = LockState.Unlocked;
        }
        if (mapPopulator is not null)
        {
            // Beans tied to a building are passed as forbidden, since HandleCharacterArt places
            // those itself.
            var forbidden = mapItems.Select(i => i.Info?.characterId ?? "").Where(c => c.Length > 0).ToList();
            mapPopulator.Populate(lockState == LockState.Locked, forbidden);
            // The beans arrive after ToggleMapMaterials has run, so they need the grey put on
            // again.
            if (lockState == LockState.Locked) ToggleLockedBeans();
        }
        RefreshReadyToRepairNotifications();
        // Asked first so that music already playing isn't started over when the town shown
        // changes.
        if (!World.Audio.IsCategoryPlaying(MusicCategory)) World.Audio.Play(MusicCategory);
    }

    private void ToggleLockedBeans()
    {
        foreach (var renderer in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = LockedTint;
    }

    public const string MusicCategory = "Music_Map";

    protected override void OnDisable()
    {
        if (mapManager is null) return;
        mapManager.PinchZoom?.SetDefault();
        // Saving here matters because OnEnable reads the records back.
        SaveMapItems();
        mapPopulator?.DePopulate();
    }
}
