/*
 * Carries one map item from ruin to standing building, with mapItemState as the shared fact that
 * art, badge, paint and saving read. The town calls AssignParameters first, then ReadSaveData and
 * SpawnArtwork; the record needs the row's repair time to work out its end. StartRepair moves a
 * ruin to Repairing, Step then compares the wall clock with the start time on every shown frame,
 * and OnRepairComplete picks the built state, swaps the art and saves. Subclasses supply Serialize
 * and ReadSaveData around ApplySaveData, and may override selection, badge and per-frame work.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// A building or statue slot of a town: its state, a repair over wall-clock time, its art by state, its
/// paint, the bean it gives, its one badge, and its saved record.
/// </summary>
public abstract partial class MapItem : Component
{
    /// <summary>
    /// Records store the state by name, so renaming a member makes older records fail to parse. The
    /// numbers don't rank progress: ask IsBuilt instead of comparing them.
    /// </summary>
    public enum MapItemState { Demolished = 0, Repairing = 1, BuiltWithCharLocked = 2, Built = 3, BuiltWithPaintLocked = 4 }

    public enum MapItemType { Building = 0, Ornament = 1 }

    public const string SaveKeyPrefix = "MapItem_";
    public const string RepairedCountKey = "num_buildings_repaired";

    public MapItemState mapItemState;
    public string id = "";
    public Transform? artContainer;
    public Transform? notificationAnchor;
    public Transform? cameraFocusLocation;
    public Transform? characterSpawnLocation;
    public Transform? characterContainer;
    public DateTime startBuildTime;
    public DateTime endBuildTime;
    public float buildProgress;
    public float timeToRepairInSeconds;
    public bool hasBeenSeenByUIOnRepair;
    public PaintSystem.PaintType currentColour = PaintSystem.PaintType.Default;
    public string currentOrnament = "";

    protected Map? parentMap;
    protected MapItemInfo? info;
    protected MapItemType itemType = MapItemType.Building;
    private BuildingNotification? notification;
    /// <summary>
    /// Found on the first paint and kept until SpawnArtwork puts new art in place, as the old
    /// mappers go with the old art.
    /// </summary>
    private List<MapItemTintMapper>? tintMappers;
    private float pulseLeft;

    /// <summary>The older name of the state, which the debug actions still use.</summary>
    public MapItemState state { get => mapItemState; set => mapItemState = value; }

    public MapItemState CurrentMapItemState => mapItemState;
    public bool IsBuilt => mapItemState is MapItemState.BuiltWithCharLocked or MapItemState.Built or MapItemState.BuiltWithPaintLocked;
    public bool IsRepaired => IsBuilt;
    public MapItemType ItemType => itemType;
    public MapItemInfo? Info => info;
    public Map? ParentMap => parentMap;
    public PaintSystem.PaintType CurrentColour => currentColour;
    public string CurrentOrnament => currentOrnament;
    public BuildingNotification? Notification => notification;

    /// <summary>Counted toward the town's built share: not auto-built and not a statue slot.</summary>
    public bool Counts => info is { autoBuild: false } && itemType != MapItemType.Ornament;

    protected static DateTime Now => CoreServices.LocalNow;
    protected static UIMap? Screen => ManagersMaster.LiveUIMaster?.UIMap;
    protected static MapManager? Manager => MapManager.Instance;

    public virtual void AssignParameters(Map map, MapItemInfo row)
    {
        parentMap = map;
        info = row;
        // Minutes become seconds here, so a row of 1.5 gives 90. The scaled time is taken once: a
        // later change of the remote multiplier doesn't reach this field until parameters are
        // assigned again.
        timeToRepairInSeconds = row.timeToRepair * 60f;
        // Runs before the record is read, so a saved state replaces this one.
        if (row.autoBuild) mapItemState = MapItemState.Built;
    }

    public void SetMapItemState(MapItemState newState) => mapItemState = newState;

    /// <summary>
    /// A repair of no length counts as full, which also avoids dividing by zero; 45 s into 180 s
    /// gives 0.25, and a start in the future clamps to 0.
    /// </summary>
    public float BuildProgressFillAmount => timeToRepairInSeconds <= 0 ? 1f : Math.Clamp(buildProgress / timeToRepairInSeconds, 0f, 1f);

    /// <summary>Time left on the repair as "HH:mm:ss"; never negative, even with the clock moved back.</summary>
    public string CountDownText
    {
        get
        {
            var left = endBuildTime - Now;
            if (left < TimeSpan.Zero) left = TimeSpan.Zero;
            if (left > TimeSpan.FromSeconds(timeToRepairInSeconds)) left = TimeSpan.FromSeconds(timeToRepairInSeconds);
            return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    /// <summary>
    /// Begins the timed repair, or completes at once when the scaled time is zero, as it is with no
    /// multiplier. Payment and the current state are not looked at here; that is left to the
    /// caller.
    /// </summary>
    public void StartRepair()
    {
        Manager?.RefreshReadyToRepairNotifications(MapManager.ActiveMapType);
        if (info is { } row && row.timeToRepair != 0)
        {
            startBuildTime = Now;
            endBuildTime = startBuildTime.AddSeconds(timeToRepairInSeconds);
            buildProgress = 0;
            mapItemState = MapItemState.Repairing;
            SpawnArtwork();
        }
        else OnRepairComplete(false);
        Save();
    }

    public void UpdateRepairTime()
    {
        // A building without its row has no repair time to run against.
        if (info is null) return;
        // Measured afresh from the start time rather than summed by frame, so time spent with the
        // game closed or the town hidden counts too.
        buildProgress = (float)(Now - startBuildTime).TotalSeconds;
        GetNotification(BuildingHUDNotificationType.RepairInProgress)?.UpdateFillProgress(BuildProgressFillAmount);
        if (buildProgress >= timeToRepairInSeconds) OnRepairComplete(true);
    }

    /// <summary>Each speed-up takes a fixed share of the whole repair time off.</summary>
    public void SpeedUpBuildByPercentage(float fraction)
    {
        // Moving the start back makes the elapsed time grow by that share: 0.25 of a 600 s repair
        // shifts start and end 150 s earlier. Completion is left to the next UpdateRepairTime.
        startBuildTime = startBuildTime.AddSeconds(-(endBuildTime - startBuildTime).TotalSeconds * fraction);
        UpdateBuildEndTime();
        Save();
    }

    public void UpdateBuildEndTime() => endBuildTime = startBuildTime.AddSeconds(timeToRepairInSeconds);

    /// <summary>
    /// Settles a finished repair: the counters first, then the built state, then whatever shows
    /// that state, and then the record. updateUI is false for an instant repair, where the open
    /// panel isn't asked to refresh itself.
    /// </summary>
    public virtual void OnRepairComplete(bool updateUI)
    {
        var town = parentMap?.mapType ?? MapType.None;
        AnalyticEvents.SendProgressionEvent("BuildingRepair", town.ToString().ToLowerInvariant(), id);
        SaveHandler.IncrementInt(RepairedCountKey);
        if (itemType == MapItemType.Building) TrophyManager.IncrementTrophyProgress(TrophyManager.RepairBuildings);
        int counted = parentMap?.GetTotalNumberOfMapItems() ?? 0;
        int built = parentMap?.GetNumberOfBuiltMapItems() ?? 0;
        bool hasBean = info is { characterId.Length: > 0 };
        var next = hasBean ? MapItemState.BuiltWithCharLocked : MapItemState.Built;
        // This item isn't built yet, so a gap of 1 means it is the last: 8 counted, 7 built. A
        // building without a bean takes the paint reward itself; one with a bean needs its state
        // for the bean, so another building gets the paint.
        if (itemType == MapItemType.Building && Counts && counted - built == 1)
        {
            if (!hasBean) next = MapItemState.BuiltWithPaintLocked;
            else parentMap?.AssignPaintRewardToRandomBuilding();
        }
        // The reward paint is the item's own town's, so a repair finished while another town shows keeps it.
        if (itemType == MapItemType.Building && !PaintSystem.UnlockedWithMapDatabase.ContainsKey(town)) next = MapItemState.Built;
        // Set before the calls below, because the art path and the ground's built share both read
        // it.
        mapItemState = next;
        SpawnArtwork();
        // Drops the progress badge; the next Step puts up the reward badge if the new state calls
        // for one.
        RemoveNotification();
        parentMap?.RefreshMapDestructionState();
        if (parentMap is not null && parentMap.mapType == MapManager.ActiveMapType) Screen?.SetMapTitle(parentMap);
        if (Screen is { } ui && ui.IsActiveItem(this))
        {
            ui.PlayFlash();
            if (updateUI) ui.SetAppropriateUI();
        }
        if (parentMap is not null && parentMap.Object.ActiveInHierarchy) Play("UI_World_HouseComplete");
        Manager?.RefreshMapLockStates();
        Save();
        // The very first repair is the tutorial's: its waiting step ends with it.
        if (SaveHandler.GetInt(RepairedCountKey, 0) == 1) Tutorial.FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
    }

    /// <summary>
    /// Rebuilds the art for the current state, so it must follow a change of that state. Without a
    /// container or row nothing happens; if the path gives no template the container stays empty,
    /// but the bean is still refreshed.
    /// </summary>
    public void SpawnArtwork()
    {
        if (artContainer is null || info is null) return;
        foreach (var child in artContainer.Children.ToList()) child.Object.World?.DestroyImmediate(child.Object);
        string path = MapManager.GetPrefabPathForMapItem(info, mapItemState);
        if (path.Length > 0 && Engine.Resources.ResourceLibrary.Load<Template>(path) is { } template)
        {
            var art = template.Build();
            artContainer.Object.Add(art);
            tintMappers = null;
            if (IsBuilt) ApplyPaint(currentColour);
        }
        HandleCharacterArt();
    }

    /// <summary>
    /// The container is emptied first, so repeated calls don't stack beans. A bean stands by its
    /// ruin and by its finished building until unlocked; a paint-locked building keeps the spawn
    /// location active with nobody in it.
    /// </summary>
    public void HandleCharacterArt()
    {
        if (characterSpawnLocation is null || characterContainer is null) return;
        characterSpawnLocation.Object.SetActive(true);
        foreach (var child in characterContainer.Children.ToList()) child.Object.World?.DestroyImmediate(child.Object);
        string bean = info?.characterId ?? "";
        switch (mapItemState)
        {
            case MapItemState.Demolished or MapItemState.BuiltWithCharLocked when bean.Length > 0:
                CharacterManager.CreateCharacter(bean, characterContainer);
                break;
            case MapItemState.Repairing or MapItemState.Built:
                characterSpawnLocation.Object.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// A preview changes the look but not currentColour, so the record still holds the old paint.
    /// Neither way saves.
    /// </summary>
    public void PaintBuilding(PaintSystem.PaintType paint, bool preview, bool playPulse)
    {
        if (playPulse && Screen is { } ui && ui.IsActiveItem(this)) PlayPulse();
        ApplyPaint(paint);
        if (!preview) currentColour = paint;
    }

    private void ApplyPaint(PaintSystem.PaintType paint)
    {
        if (tintMappers is not { Count: > 0 }) tintMappers = Object.GetComponentsInChildren<MapItemTintMapper>(includeInactive: true);
        foreach (var mapper in tintMappers) mapper.SetMaterial(paint);
    }

    public void PlayPulse() => pulseLeft = PulseSeconds;

    private const float PulseSeconds = 0.35f;
    private const float PulseSize = 0.12f;

    /// <summary>Selected: the panel opens and the camera glides to the building, in close or keeping its zoom.</summary>
    public virtual bool OnSelect(bool zoomCameraIn)
    {
        PlayPulse();
        Screen?.RegisterActiveMapItem(this);
        var focus = (cameraFocusLocation ?? Transform).Position;
        if (Manager?.PinchZoom is { } zoom)
        {
            if (zoomCameraIn) zoom.StartSnappingTo(focus, zoom.minZoom, -1, zoom.ActivateZoomedInWobble);
            else
            {
                zoom.StartSnappingTo(focus, 0, -1, null);
                Screen?.PlayFlash();
            }
        }
        // True means the item is now selected; overrides return false when the tap did something
        // else instead.
        return true;
    }

    public virtual void OnDeselect() { }

    /// <summary>What a tap on an already full building, or the panel's own button, does for this kind.</summary>
    public virtual void TriggerBuildingSpecificAction() { }

    public virtual UIMap.Hierarchies GetRepairedUIHierarchy() => UIMap.Hierarchies.None;

    public virtual float UniqueUIFillValue => 0f;

    public virtual void HandleBuiltUI(UIMap ui) { }

    protected virtual void ShowNotification()
    {
        if (mapItemState is MapItemState.BuiltWithCharLocked or MapItemState.BuiltWithPaintLocked)
            GetNotification(BuildingHUDNotificationType.CharacterUnlocked);
    }

    /// <summary>
    /// Keeps the item to one badge: a held badge of this type is returned as it is, so asking on
    /// every frame is cheap, and a different one is recycled first. Null when there is no screen or
    /// it has none to give.
    /// </summary>
    public BuildingNotification? GetNotification(BuildingHUDNotificationType type)
    {
        if (notification is not null && notification.notificationType == type && notification.mapItem == this) return notification;
        RemoveNotification();
        notification = Screen?.GetBuildingHUDNotification(type);
        notification?.Init(this);
        return notification;
    }

    public bool HasBuildingNotification(BuildingHUDNotificationType type) => notification is not null && notification.notificationType == type;

    public void RemoveNotification()
    {
        var shown = notification;
        // Cleared before OnRecycle, so a call back into this item finds no badge to recycle twice.
        notification = null;
        shown?.OnRecycle();
    }

    public void RemoveNotification(BuildingHUDNotificationType type)
    {
        if (HasBuildingNotification(type)) RemoveNotification();
    }

    /// <summary>A ruin the player can pay for wears a marker; gems are not looked at.</summary>
    public void RefreshReadyToRepairNotification()
    {
        // A locked town, or an item that isn't a ruin, is left alone, badge included. Otherwise
        // equal is enough: 500 tokens against a cost of 500 shows the marker.
        if (mapItemState != MapItemState.Demolished || info is null || parentMap is null || !MapManager.IsMapUnlocked(parentMap)) return;
        if (Inventory.CurrentTokenAmount >= info.costToRepair) GetNotification(BuildingHUDNotificationType.ReadyToRepair);
        else RemoveNotification(BuildingHUDNotificationType.ReadyToRepair);
    }

    public void Save() => SaveHandler.SetString(SaveKeyPrefix + id, Serialize());

    public abstract string Serialize();

    public abstract void ReadSaveData(string json);

    /// <summary>The shared part of reading a record. It never finishes a repair: that waits for the town to show.</summary>
    protected void ApplySaveData(MapItemSaveData data)
    {
        // An empty name keeps the state from AssignParameters. Parse has already turned away
        // unknown names, and the state must be set before IsBuilt is asked below.
        if (data.mapItemState.Length > 0) mapItemState = Enum.Parse<MapItemState>(data.mapItemState, ignoreCase: true);
        startBuildTime = SavedDates.FromTicks(SaveKeyPrefix + id + " startBuildTime", data.startBuildTime, new DateTime(0, DateTimeKind.Local), DateTimeKind.Local);
        hasBeenSeenByUIOnRepair = data.hasBeenSeenByUIOnRepair;
        currentColour = Enum.TryParse<PaintSystem.PaintType>(data.currentColour, true, out var paint) ? paint : PaintSystem.PaintType.Default;
        if (IsBuilt)
        {
            if (itemType == MapItemType.Ornament) SetCurrentOrnamentID(data.currentOrnament);
            else PaintBuilding(currentColour, preview: false, playPulse: true);
        }
        // The end isn't in the record; it comes from the saved start and the repair time taken
        // from the row.
        UpdateBuildEndTime();
    }

    public virtual void SetCurrentOrnamentID(string ornamentId) => currentOrnament = ornamentId;

    protected override void OnEnable()
    {
        if (info is not null) RefreshReadyToRepairNotification();
    }

    protected override void OnDisable() => RemoveNotification();

    protected override void OnUpdate()
    {
        Step();
        Animate(Time.Delta);
    }

    /// <summary>The per-frame work of the kind; runs only while the town is shown.</summary>
    protected virtual void Step()
    {
        if (mapItemState == MapItemState.Repairing) UpdateRepairTime();
        else ShowNotification();
    }

    protected virtual void Animate(float delta)
    {
        if (artContainer is null) return;
        if (pulseLeft > 0)
        {
            pulseLeft = MathF.Max(0, pulseLeft - delta);
            float t = 1f - pulseLeft / PulseSeconds;
            // t runs from 0 to 1 and the sine rises and falls once, damped toward the end: at t
            // 0.5 the bounce is 0.12 * 0.75 = 0.09, so the width is 1.09 and the height 0.946.
            float bounce = MathF.Sin(t * MathF.PI) * PulseSize * (1f - t * 0.5f);
            artContainer.LocalScale = new Vector3(1f + bounce, 1f - bounce * 0.6f, 1f + bounce);
        }
        else if (artContainer.LocalScale != Vector3.One) artContainer.LocalScale = Vector3.One;
    }

    protected void Play(string sound) => Object.World?.Audio.Play(sound);
}
