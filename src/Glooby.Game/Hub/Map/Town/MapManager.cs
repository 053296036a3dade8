/*
 * Sets up the towns and holds the state that selection, travel and rewards work on. Init has to
 * run before OnUpdate does anything: it loads the tables, builds the towns, connects the core
 * hooks and then refreshes the lock states. Afterwards each update refreshes the arrows and
 * ornament offers, and handles touches only while the map is shown, interactable and not blocked.
 * OnEnable and OnDisable carry the ornament timestamp through the save, and OnDisable also writes
 * the lock states.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// The hub world: reads the building and town tables, makes the six towns, shows one, unlocks the next
/// when the one before is built far enough, turns taps and swipes on the town into selection and town
/// changes, offers statue rewards from time to time, and saves every building.
/// </summary>
public sealed partial class MapManager : Component
{
    public const string GenericTable = "Design/CSV/Buildings/GenericBuildings";
    public const string CashTable = "Design/CSV/Buildings/CashGeneratingBuildings";
    public const string PerkTable = "Design/CSV/Buildings/PerkBuildings";
    public const string MapTable = "Design/CSV/Buildings/MapInfo";
    public const string ArtFolder = "Buildings/";
    public const string OrnamentTimeKey = "TimeSinceLastOrnamentJiggle";

    public static MapManager? Instance { get; private set; }

    /// <summary>
    /// The order sets travel: neighbours here are neighbours for swipes and arrows, and the two
    /// ends get a single arrow.
    /// </summary>
    public MapType[] mapOrder = [MapType.Darorazada, MapType.Snow, MapType.Egypt, MapType.Space, MapType.Water, MapType.Medieval];
    public Transform? mapContainer;
    public List<Template> mapPrefabs = [];
    public SceneObject? cameraParent;
    public PinchZoom? pinchZoom;
    public Camera? mapCamera;
    public UIMap? uiMap;
    public int mapItemLayerMask = 1 << (int)Foundation.Layer.MapItem;

    public readonly List<MapItem> mapItems = [];
    public List<OrnamentMapItem> ornamentMapItems = [];
    public List<Map> allMaps = [];
    /// <summary>
    /// Holds one town per type, while allMaps also keeps duplicates that were rejected.
    /// </summary>
    public readonly Dictionary<MapType, Map> mapDatabase = [];
    public readonly Dictionary<MapType, MapInfo> mapInfoDatabase = [];
    /// <summary>
    /// Static, so it is shared between managers; each Init clears and refills it.
    /// </summary>
    public static readonly Dictionary<string, MapItemInfo> mapItemInfoDatabase = new(StringComparer.Ordinal);

    /// <summary>
    /// The building under the finger when the press began; it becomes activeItem only if the press
    /// ends as a tap and the building accepts.
    /// </summary>
    private MapItem? potentialActiveItem;
    private MapItem? activeItem;
    /// <summary>
    /// A count rather than a flag, so that several callers can block at once and input returns when
    /// the last one lets go.
    /// </summary>
    private int inputBlockers;
    private MapType activeMapType = MapType.None;
    private DateTime timeSinceLastOrnamentJiggle;
    private int minutesBetweenOrnamentReward = 30;
    private bool initialised;

    /// <summary>The town shown, for code that holds the manager.</summary>
    public MapType ActiveMap => activeMapType;

    /// <summary>The town shown; None before any town was shown.</summary>
    public static MapType ActiveMapType => Instance?.activeMapType ?? MapType.None;

    public MapItem? ActiveItem => activeItem;
    public PinchZoom? PinchZoom => pinchZoom;
    public Camera? MapCamera => mapCamera ?? pinchZoom?.childCamera;
    public IReadOnlyList<MapItem> MapItems => mapItems;
    public int InputBlockers => inputBlockers;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A manager that has already been replaced must not clear the newer one's Instance or
        // hooks.
        if (Instance != this) return;
        Instance = null;
        UnwireCoreHooks();
    }

    public void Init()
    {
        Instance = this;
        uiMap?.Init();
        LoadBuildingTables();
        pinchZoom?.Init();
        LoadMapTable();
        InitMaps();
        WireCoreHooks();
        // At least one minute, because UpdateOrnamentOffers divides by this value.
        minutesBetweenOrnamentReward = Math.Max(1, DefaultVariables.GetInt("TimeBetweenOrnamentReward"));
        initialised = true;
        RefreshMapLockStates();
    }

    /// <summary>
    /// Ids are shared by all three tables. They are read in this order and the first row with an id
    /// wins, so a perk building cannot replace a generic one.
    /// </summary>
    private static void LoadBuildingTables()
    {
        mapItemInfoDatabase.Clear();
        ReadBuildings(GenericTable, "No GenericBuildings.csv found at location " + GenericTable, () => new MapItemInfo());
        ReadBuildings(CashTable, "No CashGeneratingBuildings.csv found at location " + CashTable, () => new CashMapItemInfo());
        ReadBuildings(PerkTable, "", () => new PerkMapItemInfo());
    }

    /// <summary>
    /// The make function picks the row type for the table, and that row's Init reads the cells. A
    /// missing table is logged and skipped, leaving the other tables usable.
    /// </summary>
    private static void ReadBuildings(string path, string missing, Func<MapItemInfo> make)
    {
        if (ResourceLibrary.LoadText(path) is not { } text) { Log.Error(missing); return; }
        foreach (var cells in Rows(text))
        {
            var row = make();
            row.Init(cells);
            if (!mapItemInfoDatabase.TryAdd(row.id, row)) Log.Error("Duplicated MapItemInfo found in database with id " + row.id);
        }
    }

    private void LoadMapTable()
    {
        mapInfoDatabase.Clear();
        if (ResourceLibrary.LoadText(MapTable) is not { } text) { Log.Error("No MapInfo.csv found at location " + MapTable); return; }
        foreach (var cells in Rows(text))
        {
            var row = new MapInfo(cells);
            if (!mapInfoDatabase.TryAdd(row.mapType, row)) Log.Error("Duplicate map info found for map type " + row.mapType + " in MapLocking.csv");
        }
    }

    /// <summary>Header skipped, carriage returns dropped, no quoting and no trimming; rows with an empty first cell skipped.</summary>
    public static IEnumerable<string[]> Rows(string text)
    {
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].TrimEnd('\r').Split(',');
            // Split gives at least one cell even for an empty line, so the index is valid. The
            // blank line after a final newline is dropped here: a header, "A,1" and a newline
            // yield one row.
            if (cells[0].Length > 0) yield return cells;
        }
    }

    /// <summary>
    /// Works in three passes: build every town, register each by type, then create the buildings.
    /// InitMapItems therefore runs only once all towns are in mapDatabase, and the flat lists are
    /// filled from the finished towns.
    /// </summary>
    private void InitMaps()
    {
        mapDatabase.Clear();
        allMaps = [];
        mapItems.Clear();
        foreach (var template in mapPrefabs)
        {
            var town = template.Build();
            if (mapContainer is not null) mapContainer.Object.Add(town);
            if (town.GetComponent<Map>() is { } map) allMaps.Add(map);
        }
        foreach (var map in allMaps)
        {
            // The first town of a type wins. A later one gets no defaults and no buildings set up,
            // though it stays in allMaps.
            if (mapDatabase.ContainsKey(map.mapType))
            {
                Log.Error("Duplicate Maps found with the same mapType. mapType is " + map.mapType + " and gameObject name is " + map.Object.Name);
                continue;
            }
            map.InitDefaults(this);
            mapDatabase[map.mapType] = map;
        }
        // Passes over the duplicates again by checking that the registered town is this very one.
        foreach (var map in allMaps.Where(m => mapDatabase.GetValueOrDefault(m.mapType) == m))
        {
            map.InitMapItems();
            mapItems.AddRange(map.mapItems);
        }
        ornamentMapItems = [.. mapItems.OfType<OrnamentMapItem>()];
        foreach (var item in mapItems) item.RemoveNotification();
    }

    public void Save()
    {
        for (int i = 0; i < allMaps.Count; i++)
        {
            if (allMaps[i] is null) throw new NullReferenceException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Unable save Maps as there is a null/missing reference at index {0}", i));
            allMaps[i].SaveMapItems();
        }
    }

    /// <summary>
    /// The state of the building does not matter: its bean counts as reserved whether it is a ruin
    /// or built. Buildings without a row or with an empty characterId reserve nobody.
    /// </summary>
    public bool IsCharacterReservedByMapItem(string charID) =>
        mapItems.Any(i => i.Info is { characterId.Length: > 0 } row && row.characterId == charID);

    /// <summary>
    /// UnlockedButNotSeen does not count, so buildings in such a town cannot be tapped yet.
    /// </summary>
    public static bool IsMapUnlocked(Map map) => map.CurrentLockState == Map.LockState.Unlocked;

    public bool IsMapUnlocked(MapType type) => GetMap(type) is { } map && mapInfoDatabase.ContainsKey(type) && IsMapUnlocked(map);

    public Map? GetMap(MapType type) => mapDatabase.GetValueOrDefault(type);

    /// <summary>
    /// Unlike GetMap, a missing entry is logged as an error as well as returned as null.
    /// </summary>
    public MapInfo? GetMapInfo(MapType type)
    {
        if (mapInfoDatabase.TryGetValue(type, out var info)) return info;
        Log.Error("No MapInfo found for map with mapType " + type);
        return null;
    }

    public MapItemInfo? GetMapItemInfo(string id)
    {
        if (mapItemInfoDatabase.TryGetValue(id, out var info)) return info;
        Log.Error("No MapItemInfo found in database with id " + id);
        return null;
    }

    /// <summary>
    /// Gives -1 for a type not in mapOrder, None included; callers have to check for it.
    /// </summary>
    public int GetMapIndex(MapType type) => Array.IndexOf(mapOrder, type);

    public static string GetPrefabPathForMapItem(MapItemInfo info, MapItem.MapItemState state) => state switch
    {
        MapItem.MapItemState.BuiltWithCharLocked or MapItem.MapItemState.Built or MapItem.MapItemState.BuiltWithPaintLocked => ArtFolder + info.builtArtwork,
        MapItem.MapItemState.Repairing => ArtFolder + info.repairingArtwork,
        MapItem.MapItemState.Demolished => ArtFolder + info.demolishedArtwork,
        _ => NoPrefab(state),
    };

    private static string NoPrefab(MapItem.MapItemState state)
    {
        Log.Error("No prefab location implemented for map item with state " + state);
        return "";
    }

    public void RefreshReadyToRepairNotifications(MapType type) => GetMap(type)?.RefreshReadyToRepairNotifications();

    public void BlockInput() => inputBlockers++;

    /// <summary>
    /// Stops at zero, so a surplus call cannot cancel a later block.
    /// </summary>
    public void UnblockInput() { if (inputBlockers > 0) inputBlockers--; }

    public void ToggleCamera(bool on) => cameraParent?.SetActive(on);

    public float GetTotalUnCollectedCoinsExact() => allMaps.Sum(m => m.GetTotalUnCollectedCoins());

    /// <summary>
    /// Towns are summed before the fraction is cut off: 0.6 and 0.6 give 1, not 0.
    /// </summary>
    public int GetTotalUnCollectedCoins() => (int)GetTotalUnCollectedCoinsExact();

    /// <summary>Developer option: every ruin and repair of the shown town stands at once.</summary>
    public void AutoBuildAllBuildings()
    {
        IEnumerable<MapItem> items = GetMap(activeMapType)?.mapItems ?? (IEnumerable<MapItem>)mapItems;
        // Loops over a copy, so completing a repair may change the list without breaking the loop.
        foreach (var item in items.ToList())
            if (item.CurrentMapItemState is MapItem.MapItemState.Demolished or MapItem.MapItemState.Repairing)
                item.OnRepairComplete(true);
    }

    protected override void OnEnable()
    {
        // Without a saved time the wait starts now, so a new game has no rewards due at once.
        timeSinceLastOrnamentJiggle = SaveHandler.HasKey(OrnamentTimeKey)
            ? SavedDates.ReadPacked(OrnamentTimeKey, SaveHandler.GetString(OrnamentTimeKey, ""), CoreServices.LocalNow)
            : CoreServices.LocalNow;
    }

    protected override void OnDisable()
    {
        // The binary form is written with the invariant culture, so the text does not depend on
        // the device's language.
        SaveHandler.SetString(OrnamentTimeKey, timeSinceLastOrnamentJiggle.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (activeItem is not null) DeRegisterActiveMapItem(true);
        // Lock states are stored by enum name, so renaming a LockState value changes what is
        // written to saves.
        foreach (var map in allMaps) SaveHandler.SetString(map.MapStateKey(), map.CurrentLockState.ToString());
    }

    protected override void OnUpdate()
    {
        if (!initialised) return;
        UpdateArrows();
        UpdateOrnamentOffers();
        // While input is blocked the current press is forgotten, so lifting the finger after the
        // block ends does not count as a tap.
        if (inputBlockers == 0 && ManagersMaster.LiveUIMaster?.UIMap is { } ui && ui.IsMapShown && ui.IsMapInteractable) UpdateLandscapeItemSelection();
        else if (inputBlockers > 0) mouseDown = false;
    }
}
