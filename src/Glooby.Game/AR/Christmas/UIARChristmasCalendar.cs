/*
 * Runs the room screen for a calendar whose doors are chosen by looking at them. SpawnTrophyCase
 * puts the prefab in the room and hands its doors to the rig; from then on, while the Placed flag
 * is set, each update looks for a door within reach and registers or drops it. currentBox is the
 * shared state: the description card is filled from it and ClaimBox pays it out. Resummon goes
 * back to scanning, and Closing lets the rig update its boxes and forgets the selection.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// The advent calendar in the room: look at a door to see what it holds and when it opens; a ready door
/// offers its claim, once.
/// </summary>
public sealed class UIARChristmasCalendar : UIARScreen
{
    /// <summary>
    /// Single bits that are joined into the set passed to ToggleHierarchies; 130 is 2 + 128, so
    /// Scanning with Settings.
    /// </summary>
    public const int Scanning = 2, Placement = 4, Placed = 8, ShareScreen = 16, CameraScreen = 32, Permissions = 64, Settings = 128;
    public const float BoxRayLength = 1f;

    public Template? arPrefab;
    public SceneObject? approachTrophyToViewHierarchy, lockedContainer, claimContainer;
    public Text? ornamentNameText, dateText;
    public ChristmasAdventBox? currentBox;

    public override float ModelSizeMultiplier => 0.05f;
    protected override int OpeningSet => 130;
    protected override int PermissionsBit => Permissions;

    /// <summary>
    /// Null while there is no rig or when the controller is of another type, so callers go through
    /// a null check.
    /// </summary>
    public ARChristmasCalendar? Calendar => Controller as ARChristmasCalendar;

    protected override void AfterOpening() => SendButtonPress("ChristmasCalendar", "OnEnter");

    protected override void Closing()
    {
        Panels?.DisableScreen(PanelID.Currency);
        Calendar?.UpdateNewBoxes();
        currentBox = null;
    }

    /// <summary>Places the calendar upright at the placement point, facing the camera.</summary>
    public void SpawnTrophyCase()
    {
        if (Calendar is not { } rig || arPrefab is null) return;
        RemoveCharacterIfNeccessary();
        var at = rig.GetPlacementLocation();
        var o = arPrefab.Instantiate(World);
        o.Transform.Position = at;
        o.Transform.Rotation = rig.FacingCamera(at);
        // Set before ChangeScale, so that the slider's present value is applied with the new
        // object already recorded as the spawned content.
        spawnedContent = o;
        ChangeScale(SliderValue);
        rig.SetAdventBoxes(o);
        rig.UpdateShadowPosition();
        ToggleHierarchies(Placed | Settings);
        ManagersMaster.LiveUIMaster?.UICurrency.ToggleCurrencyBtn(false);
        Panels?.Transition(PanelID.Currency);
        approachTrophyToViewHierarchy?.SetActive(true);
        World.Audio.Play("UI_Loot_Start");
    }

    protected override void OnHierarchyModified()
    {
        if (!HasFlag(Placed)) return;
        Calendar?.TogglePlacementPlane(false);
        prevAnimState = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (HasFlag(Placed)) UpdateTrophySelection();
    }

    public void UpdateTrophySelection()
    {
        if (LookedAt<ChristmasAdventBox>((int)Layer.ChristmasAdventBox, BoxRayLength) is { } box) RegisterBox(box);
        else DeRegisterBox();
    }

    /// <summary>An opened door is passed over: the card stays as it was.</summary>
    public void RegisterBox(ChristmasAdventBox box)
    {
        // Leaves before touching currentBox, so looking from an unopened door to an opened one
        // keeps the earlier door selected.
        if (box.IsClaimed()) return;
        ToggleTrophyDescription(true);
        // The same door comes in on each update while it is looked at; its texts and effects are
        // refreshed only when the selection changes.
        if (box == currentBox) return;
        currentBox = box;
        UpdateTrophyDescription();
    }

    public void DeRegisterBox()
    {
        // While a popup holds the selection, looking away does not clear it. With no door selected
        // there is nothing to hold, and the card is simply hidden.
        if (currentBox is not null && KeepSelectionForPopup) return;
        currentBox = null;
        ToggleTrophyDescription(false);
    }

    /// <summary>
    /// The approach hint and the description card take turns: showing one hides the other.
    /// </summary>
    protected override void DescriptionToggled(bool state) => approachTrophyToViewHierarchy?.SetActive(!state);

    public void UpdateTrophyDescription()
    {
        if (currentBox is not { } box) return;
        if (ornamentNameText is not null)
            ornamentNameText.Value = LocManager.Translate(box.CurrentAdventReward switch
            {
                ChristmasAdventBox.AdventReward.Ornament => "generic_ornaments",
                ChristmasAdventBox.AdventReward.Gems => "store_gems",
                _ => "generic_tokens",
            }, true);
        if (dateText is not null)
            dateText.Value = LocManager.Translate("christmas_aradvent_unlock", true).Replace("{name0}", DayText(box.DateToUnlock), StringComparison.Ordinal);
        // Read once for both containers, so the locked and the claim view are never switched on
        // together here.
        bool ready = box.IsReady();
        lockedContainer?.SetActive(!ready);
        claimContainer?.SetActive(ready);
        box.UpdatePFX();
    }

    /// <summary>The day as the player reads it: with its English ordinal in English, a plain number elsewhere.</summary>
    private static string DayText(int day) => LocManager.CurrentLanguage() == LocManager.Language.English ? DayWithSuffix(day) : day.ToString(CultureInfo.InvariantCulture);

    /// <summary>1st, 2nd, 3rd, 4th ... 11th, 12th, 13th ... 21st, 22nd, 23rd ... 31st.</summary>
    public static string DayWithSuffix(int day)
    {
        // The last two digits are tested first: 12 gives "th" although it ends in 2, while 22
        // falls through to 22 % 10 = 2 and gives "nd".
        string suffix = (day % 100) is >= 11 and <= 13 ? "th" : (day % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return day.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>The claim control: a door that is claimed (or not ready) pays nothing, however often it is pressed.</summary>
    public void ClaimBox()
    {
        // When Claim returns false the method stops here, and both the card and the selection stay
        // as they were.
        if (currentBox is not { } box || !box.Claim()) return;
        claimContainer?.SetActive(false);
        currentBox = null;
        ToggleTrophyDescription(false);
    }

    public override void Resummon()
    {
        RemoveCharacterIfNeccessary();
        approachTrophyToViewHierarchy?.SetActive(false);
        // The same set as at opening, 2 being Scanning; with Placed gone, OnUpdate stops looking
        // for doors.
        ToggleHierarchies(2 | Settings);
        ToggleARShadows(false);
        World.Audio.StopCategory("AR");
        Panels?.DisableScreen(PanelID.Currency);
    }
}
