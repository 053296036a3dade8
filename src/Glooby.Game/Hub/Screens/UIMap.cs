/*
 * Drives the map's HUD and the panel of the selected building from two sets of flags: parent flags
 * pick which large block is visible, inner flags pick which parts of the building panel are.
 * Selection enters through RegisterActiveMapItem, which opens the panel and lets SetAppropriateUI
 * choose its parts from the building's state; DeRegisterActiveMapItem undoes previews and can
 * bring the HUD back. Between the two, OnUpdate keeps the countdown, the flash and the store badge
 * current. Init must run before any marker is recycled, because it makes the stacks that markers
 * return to.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Hub.Map;
using MapTown = Glooby.Game.Hub.Map.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>
/// The map screen over the town: the HUD (play, the shelf of other screens, arrows, title, badges) and,
/// while a building is selected, the building panel whose parts follow the building's state.
/// </summary>
public sealed partial class UIMap : Component
{
    /// <summary>
    /// None is a bit of its own, not zero. Passing it hides all four blocks and also makes
    /// IsMapInteractable false.
    /// </summary>
    [Flags] public enum ParentHierarchies { None = 1, HUD = 2, BuildingInfo = 4, TakePhoto = 8, SharePhoto = 16 }

    /// <summary>
    /// Flags may be combined, and a part shows when its own flag is among them: CoinCollection with
    /// Decoration is 8 + 256 = 264 and shows both lists.
    /// </summary>
    [Flags] public enum Hierarchies { None = 1, Demolished = 2, InConstruction = 4, CoinCollection = 8, PerkActivation = 16, CharacterUnlocked = 32, PaintUnlocked = 64, PaintButton = 128, Decoration = 256 }

    public enum ArrowStates { None = 0, LeftVisible = 1, RightVisble = 2, Both = 3 }

    public PanelManager? panels;
    public SceneObject? hud;
    public SceneObject? buildingInfo;
    public Transform? buildingNotificationContainer;
    /// <summary>
    /// Each key is matched against the current flags by ToggleHierarchies, so a list is shown or
    /// hidden as a whole.
    /// </summary>
    public readonly Dictionary<Hierarchies, List<SceneObject>> hierarchyObjects = [];
    /// <summary>
    /// Factories that TakePooled calls when no recycled marker of the type is waiting.
    /// </summary>
    public readonly Dictionary<BuildingHUDNotificationType, Func<SceneObject>> notificationPrefabs = [];

    public Text? buildingNameTxt;
    public Text? buildingAttributeTxt;
    public Text? costToRepairTxt;
    public Text? gemCostText;
    public Text? timeToRepairTxt;
    public Text? buildingProgressCountdownTxt;
    public Image? buildingProgressFillBar;
    public Text? collectedTokensTxt;
    public Text? characterUnlockedNameTxt;
    public Text? paintUnlockedNameTxt;
    public Text? mapTitleTxt;
    public Text? mapSubtitleTxt;
    public SceneObject? repairButtonActive;
    public SceneObject? repairButtonLocked;
    public SceneObject? gemContainer;
    public SceneObject? speedUpButton;
    public SceneObject? tokensAvailable;
    public SceneObject? tokensEmpty;
    public SceneObject? leftArrow;
    public SceneObject? rightArrow;
    public SceneObject? mapLockIcon;
    public SceneObject? newMapNotification;
    /// <summary>On the store's button while the free chest waits to be taken.</summary>
    public SceneObject? storeNotification;
    /// <summary>On the beans' button: a bean has a costume it has not worn yet.</summary>
    public SceneObject? cosmeticNewNotification;
    /// <summary>On the achievements' button: a goal reached waits to be collected.</summary>
    public SceneObject? newAchievementNotification;
    /// <summary>On the trophy case's button: a trophy can move up a tier.</summary>
    public SceneObject? newTrophyNotificationContainer;
    /// <summary>On the play button until the newest minigame has been played once.</summary>
    public SceneObject? newMiniGameContainer;
    public SceneObject? buildingCompleteFlash;
    public UIMapPaintHandler? uiMapPaintHandler;
    public UIMapOrnamentHandler? uiMapOrnamentHandler;
    /// <summary>Flies coins from a screen point to the coin counter; the wallet is paid apart from it.</summary>
    public Action<Vector2, int>? coinFlyout;

    public float speedUpRewardPercent = 0.3f;
    /// <summary>
    /// A request for one check for a new town, held until the HUD is next shown.
    /// </summary>
    public bool CheckForNewMapOnDeRegister { get; set; }

    private ParentHierarchies currentlyEnabledParentHierachies = ParentHierarchies.HUD;
    private Hierarchies currentlyEnabledHierachies = Hierarchies.None;
    /// <summary>
    /// Null while nothing is selected. It is read by the paint bar and the statue picker through
    /// CurrentMapItem.
    /// </summary>
    private MapItem? activeMapItem;
    private Action? uiSpecificAction;
    /// <summary>
    /// Hidden markers ready for reuse, one stack for each type except None.
    /// </summary>
    private readonly Dictionary<BuildingHUDNotificationType, Stack<SceneObject>> notificationRecycleStacks = [];
    /// <summary>
    /// Seconds of flash still to run; zero or less means no flash.
    /// </summary>
    private float flashLeft;
    /// <summary>
    /// The last paint tried with the developer key. It is kept across selections, so the next
    /// building goes on from there.
    /// </summary>
    private PaintSystem.PaintType debugPaint = PaintSystem.PaintType.Default;

    private const float FlashSeconds = 0.6f;
    /// <summary>Developer key: the selected built building tries the next paint.</summary>
    public const string DeveloperPaintKey = "P";

    public MapItem? CurrentMapItem => activeMapItem;
    public bool IsActiveItem(MapItem item) => activeMapItem == item;
    public bool IsMapShown => panels?.IsScreenEnabled(PanelID.Map) ?? false;
    /// <summary>
    /// The map takes input under the HUD, the building panel and photo sharing, but not while a
    /// photo is being taken or every block is off.
    /// </summary>
    public bool IsMapInteractable => (currentlyEnabledParentHierachies & (ParentHierarchies.None | ParentHierarchies.TakePhoto)) == 0;
    /// <summary>
    /// With several flags passed, one match is enough for true.
    /// </summary>
    public bool HasParentHierarchyFlag(ParentHierarchies flag) => (currentlyEnabledParentHierachies & flag) != 0;
    public bool HasHierarchyFlag(Hierarchies flag) => (currentlyEnabledHierachies & flag) != 0;
    public Hierarchies CurrentHierarchies => currentlyEnabledHierachies;

    public void Init()
    {
        CheckSavedMoments();
        // A repeated Init starts with empty stacks, and markers pooled before it are no longer
        // reused.
        notificationRecycleStacks.Clear();
        // None gets no stack, so recycling a marker under None only logs a warning.
        foreach (var type in Enum.GetValues<BuildingHUDNotificationType>())
            if (type != BuildingHUDNotificationType.None) notificationRecycleStacks[type] = new Stack<SceneObject>();
        uiMapPaintHandler?.Init();
        uiMapOrnamentHandler?.Init();
        ToggleParentHierarchies(ParentHierarchies.HUD);
        takePhotoBtn?.SetActive(false);
        // In the calendar's December a player past the welcome finds the calendar open at the next opening.
        bool december2019 = Core.CoreServices.LocalNow is { Year: 2019, Month: 12 };
        adventCalendarButton?.SetActive(december2019);
        // Without a tutorial manager the welcome counts as not yet shown, and no calendar is
        // queued.
        if (december2019 && (Tutorial.FTUEManager.Instance?.HasScreenAlreadyBeenShown(WelcomeScreen) ?? false))
        {
            Engine.Diagnostics.Log.Info("Pending Calendar popup logic");
            showAdvent = true;
        }
    }

    private static MapManager? Manager => MapManager.Instance;

    /// <summary>
    /// Replaces the whole set of blocks instead of adding to it: BuildingInfo alone hides the HUD
    /// and both photo blocks. To show two blocks together, pass both flags in one call.
    /// </summary>
    public void ToggleParentHierarchies(ParentHierarchies flags)
    {
        currentlyEnabledParentHierachies = flags;
        bool showHud = (flags & ParentHierarchies.HUD) != 0;
        hud?.SetActive(showHud);
        // The building markers live and hide with the HUD, so none float over the building panel
        // or a photo.
        buildingNotificationContainer?.Object.SetActive(showHud);
        buildingInfo?.SetActive((flags & ParentHierarchies.BuildingInfo) != 0);
        photoHierarchy?.SetActive((flags & ParentHierarchies.TakePhoto) != 0);
        shareHierarchy?.SetActive((flags & ParentHierarchies.SharePhoto) != 0);
        // The currency bar is a panel of its own and does not hide with the HUD block, so it is
        // switched off here for the photo.
        if ((flags & ParentHierarchies.TakePhoto) != 0 && panels is not null && panels.IsScreenEnabled(PanelID.Currency)) panels.DisableScreen(PanelID.Currency);
        if (showHud)
        {
            // Brings the currency bar back after a photo, but only while the map is the shown
            // screen; setting the HUD flag behind another screen leaves the bar alone.
            if (panels is not null && IsMapShown && !panels.IsScreenEnabled(PanelID.Currency)) panels.EnableScreen(PanelID.Currency);
            if (CheckForNewMapOnDeRegister)
            {
                // Cleared before the check, so that a call back into this method during the check
                // cannot start it a second time.
                CheckForNewMapOnDeRegister = false;
                CheckForNewMapUnlocked();
            }
        }
    }

    public void ToggleHierarchies(Hierarchies flags)
    {
        currentlyEnabledHierachies = flags;
        foreach (var (flag, objects) in hierarchyObjects)
            foreach (var o in objects) o.SetActive((flags & flag) != 0);
        // The loop above has just shown these lists by flag. While the paint bar is open they are
        // hidden again, yet their flags stay set, which is how the bar's Close knows what to bring
        // back.
        bool paintOpen = uiMapPaintHandler?.IsOpen ?? false;
        if ((flags & Hierarchies.CoinCollection) != 0) ToggleCollectHierarchy(!paintOpen);
        if ((flags & Hierarchies.Decoration) != 0) ToggleDecorationHierarchy(!paintOpen);
    }

    /// <summary>
    /// Changes visibility only and leaves the current flags untouched. A missing list counts as
    /// empty.
    /// </summary>
    public void ToggleCollectHierarchy(bool on)
    {
        foreach (var o in hierarchyObjects.GetValueOrDefault(Hierarchies.CoinCollection) ?? []) o.SetActive(on);
    }

    public void ToggleDecorationHierarchy(bool on)
    {
        foreach (var o in hierarchyObjects.GetValueOrDefault(Hierarchies.Decoration) ?? []) o.SetActive(on);
        // Refreshed on every showing, so the picker marks and scrolls to the statue this building
        // carries now.
        if (on && activeMapItem is not null) uiMapOrnamentHandler?.Refresh(activeMapItem);
    }

    public void RegisterActiveMapItem(MapItem item)
    {
        // Three cases: with nothing selected the panel opens; with another building selected that
        // one loses its tried-on paint, which must happen before activeMapItem moves on; selecting
        // the same building again does neither.
        if (activeMapItem is null) ToggleParentHierarchies(ParentHierarchies.BuildingInfo);
        else if (activeMapItem != item) RevertBuildingColour();
        // Must come before SetAppropriateUI: ToggleHierarchies reads the bar's IsOpen and would
        // keep the coin and statue parts hidden for the new building.
        uiMapPaintHandler?.Close(revert: false);
        activeMapItem = item;
        SetAppropriateUI();
        if (item.Info is { } row)
        {
            if (buildingNameTxt is not null) buildingNameTxt.Value = LocManager.Translate(row.titleId, true);
            if (buildingAttributeTxt is not null) buildingAttributeTxt.Value = LocManager.Translate(row.descriptionId, true);
        }
        World.Audio.Play("UI_World_HouseSelect");
    }

    /// <summary>
    /// Ends a selection. With false, the building stays selected and its panel stays open, and only
    /// the pending action, the previewed paint and the paint bar are dropped.
    /// </summary>
    public void DeRegisterActiveMapItem(bool toggleHierarchies)
    {
        uiSpecificAction = null;
        // This and the close below need activeMapItem still set: the first repaints it, and the
        // second may refresh the statue picker from it.
        RevertBuildingColour();
        uiMapPaintHandler?.Close(revert: false);
        if (!toggleHierarchies) return;
        activeMapItem = null;
        ToggleParentHierarchies(ParentHierarchies.HUD);
    }

    public void RevertBuildingColour()
    {
        // A preview does not touch currentColour, so painting with that field again removes the
        // preview. Buildings that are not built are skipped.
        if (activeMapItem is { } item && item.IsBuilt) item.PaintBuilding(item.currentColour, preview: false, playPulse: false);
    }

    /// <summary>
    /// Picks the panel's parts from the selected building's state and fills in their texts. It does
    /// nothing without a selection, and has to be called again when the state changes.
    /// </summary>
    public void SetAppropriateUI()
    {
        if (activeMapItem is not { } item) return;
        switch (item.CurrentMapItemState)
        {
            case MapItem.MapItemState.Demolished:
                ToggleHierarchies(Hierarchies.Demolished);
                InitDemolishedSpecificUI(item);
                break;
            case MapItem.MapItemState.Repairing:
                ToggleHierarchies(Hierarchies.InConstruction);
                ShowRepairProgress(item);
                break;
            case MapItem.MapItemState.BuiltWithCharLocked:
                ToggleHierarchies(Hierarchies.CharacterUnlocked);
                if (characterUnlockedNameTxt is not null) characterUnlockedNameTxt.Value = CharacterManager.GetCharacterParams(item.Info?.characterId ?? "")?.LocalisedName ?? "";
                break;
            case MapItem.MapItemState.Built:
                // A finished building chooses its own flags, since several parts can apply to it
                // at once.
                ToggleHierarchies(item.GetRepairedUIHierarchy());
                break;
            case MapItem.MapItemState.BuiltWithPaintLocked:
                ToggleHierarchies(Hierarchies.PaintUnlocked);
                // The paint on show belongs to the town, not the building: it is looked up by the
                // building's town, or by the active town if the building has none.
                if (paintUnlockedNameTxt is not null) paintUnlockedNameTxt.Value = PaintSystem.GetPaintItemForMap(item.ParentMap?.mapType ?? MapManager.ActiveMapType)?.LocalisedTitle ?? "";
                break;
        }
        // Comes after the switch, so parts shown there cannot bring the speed-up button back while
        // the tutorial panel is open.
        if (panels?.IsScreenEnabled(PanelID.FTUE) == true) speedUpButton?.SetActive(false);
    }

    private void InitDemolishedSpecificUI(MapItem item)
    {
        if (item.Info is not { } row) return;
        if (costToRepairTxt is not null) costToRepairTxt.Value = Amounts.Format(row.costToRepair);
        // The row holds minutes: 90 is shown as 01:30:00.
        if (timeToRepairTxt is not null) timeToRepairTxt.Value = FormatClock(TimeSpan.FromMinutes(row.timeToRepair));
        gemContainer?.SetActive(row.gemCost > 0);
        if (gemCostText is not null) gemCostText.Value = Amounts.Format(row.gemCost);
        // Exactly one of the two repair buttons is shown, by the same test of both currencies.
        bool affordable = CanAfford(row);
        repairButtonActive?.SetActive(affordable);
        repairButtonLocked?.SetActive(!affordable);
    }

    /// <summary>
    /// Having the exact price is enough. A gem cost of zero or less ignores the platinum held, so
    /// 500 tokens buy a repair of 500 tokens and 0 gems.
    /// </summary>
    public static bool CanAfford(MapItemInfo row) =>
        Inventory.CurrentTokenAmount >= row.costToRepair && (row.gemCost <= 0 || Inventory.CurrentPlatinumAmount >= row.gemCost);

    /// <summary>
    /// Whole days are folded into the hours instead of being dropped: 1 day, 2 hours and 5 minutes
    /// gives 26:05:00. Part seconds are cut off.
    /// </summary>
    public static string FormatClock(TimeSpan span) => $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    private void ShowRepairProgress(MapItem item)
    {
        if (buildingProgressFillBar is not null) buildingProgressFillBar.FillAmount = item.BuildProgressFillAmount;
        if (buildingProgressCountdownTxt is not null) buildingProgressCountdownTxt.Value = item.CountDownText;
    }

    public void ShowCoinsHeld(int coins)
    {
        if (collectedTokensTxt is not null) collectedTokensTxt.Value = Amounts.Format(coins);
        tokensAvailable?.SetActive(coins >= 1);
        tokensEmpty?.SetActive(coins < 1);
    }

    protected override void OnUpdate()
    {
        // Polled each frame, so the badge follows the chest without anyone having to notify this
        // screen.
        storeNotification?.SetActive(CheckForFreeChest());
        if (activeMapItem is { } item)
        {
            if (item.IsBuilt)
            {
                item.HandleBuiltUI(this);
                if (World.Options.Developer && World.Input.KeyPressed(DeveloperPaintKey)) PaintWithNextDebugColour(item);
            }
            else if (item.CurrentMapItemState == MapItem.MapItemState.Repairing) ShowRepairProgress(item);
        }
        if (flashLeft > 0 && buildingCompleteFlash is not null)
        {
            // Counts on unscaled time, so the fade does not follow the game's time scale.
            flashLeft -= Time.UnscaledDelta;
            buildingCompleteFlash.SetActive(flashLeft > 0);
            // Opacity falls in a straight line from 0.8: with 0.3 of the 0.6 seconds left it is
            // 0.4. The clamp covers the last frame, where flashLeft drops below zero.
            if (buildingCompleteFlash.GetComponent<Image>() is { } flash) flash.Colour = flash.Colour.WithAlpha(Math.Clamp(flashLeft / FlashSeconds, 0, 1) * 0.8f);
        }
    }

    /// <summary>Every paint in turn, owned or not, and round again to the plain one.</summary>
    private void PaintWithNextDebugColour(MapItem item)
    {
        // Steps before painting, so the first press shows the paint after Default; from White it
        // wraps to Default.
        debugPaint = debugPaint >= PaintSystem.PaintType.White ? PaintSystem.PaintType.Default : debugPaint + 1;
        item.PaintBuilding(debugPaint, preview: false, playPulse: true);
    }

    /// <summary>The first look at a finished building: a flash, and its marker goes.</summary>
    public void PlayFlash()
    {
        // Passes only for a selected, built building not yet seen, so later calls for the same
        // building do nothing.
        if (activeMapItem is not { IsBuilt: true, hasBeenSeenByUIOnRepair: false } item) return;
        flashLeft = FlashSeconds;
        buildingCompleteFlash?.SetActive(true);
        // Set before Save is called, so the saved state can include it.
        item.hasBeenSeenByUIOnRepair = true;
        item.RemoveNotification(BuildingHUDNotificationType.ReadyToRepair);
        item.Save();
    }

    /// <summary>
    /// Gives null when the type has no factory or its object carries no BuildingNotification, so
    /// callers must check.
    /// </summary>
    public BuildingNotification? GetBuildingHUDNotification(BuildingHUDNotificationType type)
    {
        var o = TakePooled(type);
        return o?.GetComponent<BuildingNotification>();
    }

    private SceneObject? TakePooled(BuildingHUDNotificationType type)
    {
        if (!notificationPrefabs.TryGetValue(type, out var make))
        {
            Engine.Diagnostics.Log.Warning("No Prefab found in notificationPrefabs with type " + type);
            return null;
        }
        var stack = notificationRecycleStacks.GetValueOrDefault(type);
        // A type without a stack, as before Init, falls through to the factory.
        var o = stack is { Count: > 0 } ? stack.Pop() : make();
        // A recycled marker is normally still under the container, so only new or moved ones are
        // added.
        if (buildingNotificationContainer is not null && o.Parent != buildingNotificationContainer.Object) buildingNotificationContainer.Object.Add(o);
        o.SetActive(true);
        return o;
    }

    public void RecycleBuildingNotification(BuildingHUDNotificationType type, SceneObject o)
    {
        if (!notificationRecycleStacks.TryGetValue(type, out var stack))
        {
            Engine.Diagnostics.Log.Warning("No Recycle Stack found for notification with type " + type);
            return;
        }
        // A destroyed marker is dropped here; pooled, it would later be handed out as if usable.
        if (!o.IsAlive()) return;
        o.SetActive(false);
        // Recycling the same marker twice must not push it twice, or two buildings would later
        // share one object.
        if (!stack.Contains(o)) stack.Push(o);
    }

    public void SpawnCoinCollectedNotification(MapItem item, int amount) =>
        TakePooled(BuildingHUDNotificationType.CoinCollected)?.GetComponent<CoinCollectedLabel>()?.Init(item, amount);

    /// <summary>Coins fly from the building (or the panel, when it is the one selected) to the bar, counting up.</summary>
    public void FlyCoins(MapItem item, int amount, bool updateCurrency)
    {
        if (amount <= 0) return;
        SpawnCoinCollectedNotification(item, amount);
        if (Manager?.MapCamera is { } cam)
        {
            // The coins start at the building's notification anchor, or at the building itself
            // when it has none.
            var p = cam.WorldToScreenPoint((item.notificationAnchor ?? item.Transform).Position);
            coinFlyout?.Invoke(new Vector2(p.X, p.Y), amount);
        }
        // Reckons with a wallet not yet paid: holding 200 with 50 in flight passes 250 and 200.
        // Paid beforehand, the same call would pass 300 and 250.
        if (updateCurrency) ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Inventory.CurrentTokenAmount + amount, Inventory.CurrentTokenAmount);
    }

    public void UpdateArrows(ArrowStates state)
    {
        // The state is compared by value, not by bit, so Both has to be named in each test.
        leftArrow?.SetActive(state is ArrowStates.LeftVisible or ArrowStates.Both);
        rightArrow?.SetActive(state is ArrowStates.RightVisble or ArrowStates.Both);
    }

    public void TransitionMap(int direction) => Manager?.TransitionToNewMap(direction);

    public void SetMapLockStatus(bool locked) => mapLockIcon?.SetActive(locked);

    public void SetMapTitle(string text)
    {
        if (mapTitleTxt is not null) mapTitleTxt.Value = text;
    }

    public void SetMapTitle(MapTown town)
    {
        if (town.mapInfo is { } info) SetMapTitle(LocManager.Translate(info.localisedTitle, true));
        // BuiltPercentage is taken as a fraction, so 0.456 shows 46; an exact half goes to the
        // even number, so 0.125 shows 12. NaN is read as 0, because it has no meaningful value as
        // an int.
        if (mapSubtitleTxt is not null) mapSubtitleTxt.Value = LocManager.Translate("map_town_share", true)
            .Replace("{number0}", ((int)Math.Round((float.IsNaN(town.BuiltPercentage) ? 0 : town.BuiltPercentage) * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void ToggleNewMapNotification(bool on) => newMapNotification?.SetActive(on);

    public void PlayButtonPressed(bool completeFTUE)
    {
        panels?.EnableScreen(PanelID.MiniGame_Select);
        if (completeFTUE) Tutorial.FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
        World.Audio.Play("UI_Select");
    }

}
