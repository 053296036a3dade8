/*
 * Shows beans from a sorted list on two pages that share one figure and one selection. Opening
 * reloads the list and goes through CollectionSelected to SetDisplayInfo, which stores the
 * selected params and stats, fills the texts and costume slots and replaces the figure. It then
 * calls SelectItem to dress that figure and, for a collected bean, UpdateXPUI for the level panel.
 * Null stats mean the bean is not collected, and the rest of the class branches on that.
 * StartRotationTouch opens a drag that OnUpdate follows until the pointer is released.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Hub.Screens.Collections;

/// <summary>
/// Every bean of the game, the collected ones first, one at a time on a stage: name, perk, lives,
/// rarity, costumes and level. The costume page shows the bean's costumes; an owned one is worn at
/// once, another only tried on. A full bar and enough gems level a bean up (levels show as 1 to 6).
/// </summary>
public sealed partial class UICollections : Component
{
    public const string TickSound = "UI_Tick";
    public const string LevelUpSound = "UI_Hospital_Heal";
    /// <summary>
    /// OnUpdate reads only Y from this: the largest turn in one frame, negative so that a drag
    /// towards positive X turns the figure by a negative angle.
    /// </summary>
    public static readonly Vector3 CharacterRotEuler = new(0, -10, 0);

    public UICollectionsItem[] cosmeticItems = [];
    public SceneObject? clearCostumeHighlight;
    public SceneObject[] rarityRibbons = [];
    public Image? perkIcn;
    public SceneObject collectionsHierarchy = null!;
    public SceneObject equipHierarchy = null!;
    public Button? collectionBtn;
    public Button? equipBtn;
    public SceneObject? equipBtnNewNotification;
    public SceneObject? lockedCosmeticBtn;
    public SceneObject? equipBtnContainer;
    public Text[] beanNames = [];
    public Text? beanPerk;
    public Text? beanPerkDescription;
    public Text? beanBlurb;
    public Text? characterLivesCounter;
    public Text? ownedCosmeticCount;
    public Text? totalCosmeticCount;
    public Text? cosmeticTitle;
    public Text? cosmeticDescription;
    public Text? xpCurrentLevel;
    public Text? xpNextLevel;
    public Text? xpCurrentPerk;
    public Text? xpNextPerk;
    public Text? xpCost;
    public Text? bonusText;
    public Text? premiumText;
    public SceneObject? detailsPanel;
    public SceneObject? footerNote;
    public Text? footerText;
    public SceneObject? xpContainer;
    public SceneObject? xpLockedContainer;
    public Button? levelUpButton;
    public Image? xpSlider;
    public SceneObject[] upgradePFX = [];
    public SceneObject? notEnoughGemsContainer;
    /// <summary>The stage the figure stands on; the content makes the figure.</summary>
    public Transform stage = null!;
    /// <summary>
    /// Takes the bean's id, whether it is collected, and the stage as parent. A null result is
    /// allowed, so each use of the figure checks for it.
    /// </summary>
    public Func<string, bool, Transform, SceneObject?> spawnFigure = (_, _, _) => null;
    public Action<SceneObject, string> wearCostume = (_, _) => { };
    public Func<string, Sprite?> sprites = _ => null;

    /// <summary>
    /// 0 is idle, 1 is a drag in progress.
    /// </summary>
    public int currentTouchState;
    /// <summary>
    /// 0 is the collections page, where Step works; 1 is the costume page, where the figure can be
    /// spun.
    /// </summary>
    public int currentState;
    /// <summary>
    /// Used as a position in sortedCharacterParams to open on, not as a level. 0 means no request,
    /// so the first bean cannot be asked for this way.
    /// </summary>
    public int characterLevelOverride;
    /// <summary>
    /// A position in sortedCharacterParams, not a bean's identity: after a reload the same number
    /// can stand for another bean.
    /// </summary>
    public int current;
    public readonly List<CharacterParams> sortedCharacterParams = [];
    public CharacterParams? selectedCharacterParams;
    /// <summary>
    /// Null for a bean that is not collected; SetDisplayInfo sets it together with
    /// selectedCharacterParams, so the two describe the same bean.
    /// </summary>
    public CharacterStats? selectedCharacterStats;
    public SceneObject? figure;
    private Vector2 lastPointer;

    /// <summary>The beans in their shelf order, read once the bean tables are loaded; each opening reads them again.</summary>
    public void Init() => LoadCharacters();

    protected override void OnEnable()
    {
        footerNote?.SetActive(false);
        LoadCharacters();
        // Remembered before CollectionSelected uses the request, because the field is cleared
        // right after so that it applies to one opening only.
        int at = characterLevelOverride;
        CollectionSelected();
        characterLevelOverride = 0;
        if (at == 0) SetDisplayInfo(Math.Clamp(current, 0, Math.Max(0, sortedCharacterParams.Count - 1)));
        if (premiumText is not null) premiumText.Value = Amounts.Format(Inventory.CurrentPlatinumAmount);
    }

    protected override void OnDisable()
    {
        // The figure belongs to this screen; the next opening spawns a new one through
        // SetDisplayInfo.
        if (figure is not null) World.Destroy(figure);
        figure = null;
    }

    /// <summary>
    /// Counts the whole bean database, whereas Step wraps on the length of the sorted list.
    /// </summary>
    public int DisplayCount => CharacterManager.CharacterDataBaseIterator.Length;

    public void LoadCharacters()
    {
        // Emptied first, since each opening calls this again and would otherwise append every bean
        // a second time.
        sortedCharacterParams.Clear();
        sortedCharacterParams.AddRange(CharacterManager.GetUnlockedCharacterParams());
        sortedCharacterParams.AddRange(CharacterManager.GetLockedCharacterParams());
    }

    /// <summary>The arrows beside the stage step through the beans, wrapping round.</summary>
    public void Step(int by)
    {
        if (sortedCharacterParams.Count == 0 || currentState != 0) return;
        // The remainder keeps the sign of its left side in C#, hence the added count. With 10
        // beans, stepping -1 from 0 gives -1, then 9, then 9; stepping 1 from 9 gives 0, then 10,
        // then 0.
        SetDisplayInfo(((current + by) % sortedCharacterParams.Count + sortedCharacterParams.Count) % sortedCharacterParams.Count);
    }

    /// <summary>
    /// Returning here redraws the bean and respawns its figure, so a costume that was only tried on
    /// gives way to the stored one.
    /// </summary>
    public void CollectionSelected()
    {
        ToggleHierarchies(Hierarchies.Collections);
        currentState = 0;
        if (figure is not null) figure.Transform.LocalRotation = Rotation.Euler(6, 180, 0);
        if (characterLevelOverride != 0) SetDisplayInfo(characterLevelOverride);
        else if (sortedCharacterParams.Count > 0) SetDisplayInfo(Math.Clamp(current, 0, sortedCharacterParams.Count - 1));
    }

    public void EquipSelected()
    {
        ToggleHierarchies(Hierarchies.Equip);
        currentState = 1;
        // Opening the costume page marks new costumes as seen: the count catches up with the
        // tracker, so SetDisplayInfo keeps the badge off until the two differ again.
        if (selectedCharacterStats is { } stats && stats.cosmeticCount != stats.cosmeticCountTracker)
        {
            stats.cosmeticCount = stats.cosmeticCountTracker;
            equipBtnNewNotification?.SetActive(false);
        }
    }

    public void ToggleHierarchies(Hierarchies flags)
    {
        collectionsHierarchy.SetActive(flags.HasFlag(Hierarchies.Collections));
        equipHierarchy.SetActive(flags.HasFlag(Hierarchies.Equip));
        // The button of the page being shown is disabled, so it cannot be chosen again.
        if (collectionBtn is not null) collectionBtn.Interactable = !flags.HasFlag(Hierarchies.Collections);
        if (equipBtn is not null) equipBtn.Interactable = !flags.HasFlag(Hierarchies.Equip);
    }

    public void SetDisplayInfo(int i)
    {
        current = i;
        World.Audio.Play(TickSound);
        if (i < 0 || i >= sortedCharacterParams.Count)
            throw new ArgumentOutOfRangeException(nameof(i), string.Format(CultureInfo.InvariantCulture, "Can't retrieve Selected Character Params, assigned current index '{0}' is out of range", i));
        var row = sortedCharacterParams[i];
        selectedCharacterParams = row;
        // The lookup also decides whether the bean counts as collected: null stats hide the
        // costume page's button and the level panel below.
        selectedCharacterStats = CharacterManager.GetCharacterStats(row.id);
        bool collected = selectedCharacterStats is not null;
        equipBtnContainer?.SetActive(collected);

        foreach (var name in beanNames) name.Value = row.LocalisedName;
        if (beanPerk is not null) beanPerk.Value = row.LocalisedPerk;
        if (beanPerkDescription is not null) beanPerkDescription.Value = row.LocalisedPerkDescription;
        if (beanBlurb is not null) beanBlurb.Value = row.LocalisedBlurb;
        if (perkIcn is not null) perkIcn.Sprite = sprites(row.perkSpriteName);
        if (characterLivesCounter is not null) characterLivesCounter.Value = row.NumberOfAllowedDeaths.ToString(CultureInfo.InvariantCulture);
        var costumes = CosmeticSystem.GetAllItemsOfCharacter(row.id);
        if (ownedCosmeticCount is not null) ownedCosmeticCount.Value = costumes.Count(c => CosmeticSystem.IsCosmeticUnlocked(c.id)).ToString(CultureInfo.InvariantCulture);
        if (totalCosmeticCount is not null) totalCosmeticCount.Value = costumes.Count.ToString(CultureInfo.InvariantCulture);
        // The rarity's numeric value is the ribbon's index, so the array must follow the enum's
        // order. A value beyond the array leaves all ribbons off.
        for (int j = 0; j < rarityRibbons.Length; j++) rarityRibbons[j].SetActive(j == (int)row.rarity);

        for (int k = 0; k < cosmeticItems.Length; k++)
        {
            // With 6 slots and 4 costumes, the last two slots are hidden. Costumes beyond the
            // slots get none, though the total above still counts them.
            bool shown = k < costumes.Count;
            cosmeticItems[k].Object.SetActive(shown);
            if (shown) cosmeticItems[k].Init(costumes[k].id, row.id);
        }

        // The old figure goes before the new one is spawned, and both happen before SelectItem,
        // which dresses whatever figure is current.
        if (figure is not null) World.Destroy(figure);
        figure = spawnFigure(row.id, collected, stage);

        if (collected)
        {
            equipBtnNewNotification?.SetActive(selectedCharacterStats!.cosmeticCount != selectedCharacterStats.cosmeticCountTracker);
            // Wears the stored costume again. The slots must already be switched on, because
            // SelectItem highlights active ones only.
            SelectItem(selectedCharacterStats!.currentCostumeID);
            xpContainer?.SetActive(true);
            xpLockedContainer?.SetActive(false);
            UpdateXPUI();
        }
        else
        {
            xpContainer?.SetActive(false);
            xpLockedContainer?.SetActive(true);
            SelectItem("");
        }
    }

    /// <summary>
    /// Dresses the figure and updates the costume texts for an id. A zero-length id stands for the
    /// default look and counts as owned.
    /// </summary>
    public void SelectItem(string cosmeticID)
    {
        bool owned = cosmeticID.Length == 0 || CosmeticSystem.IsCosmeticUnlocked(cosmeticID);
        lockedCosmeticBtn?.SetActive(!owned);
        bool collected = selectedCharacterStats is not null;
        footerNote?.SetActive(!collected);
        if (!collected && footerText is not null) footerText.Value = LocManager.Translate("collections_locked_character_footer", true);
        // Only an owned costume on a collected bean is stored. Anything else changes the figure
        // alone and is lost at the next SetDisplayInfo.
        if (collected && owned) selectedCharacterStats!.currentCostumeID = cosmeticID;

        var costume = cosmeticID.Length == 0 ? null : CosmeticSystem.GetCosmeticItemParams(cosmeticID);
        if (figure is not null) wearCostume(figure, costume?.meshName ?? "");
        if (cosmeticTitle is not null) cosmeticTitle.Value = costume?.LocalisedTitle ?? LocManager.Translate("collections_default_title", true);
        string description = costume is null ? LocManager.Translate("collections_default_description", true) : LocManager.Translate(costume.locTitle + "_description", true);
        if (cosmeticDescription is not null) cosmeticDescription.Value = description;
        // A description equal to its own key is treated as having no text, which hides the panel;
        // the default look always shows it.
        detailsPanel?.SetActive(costume is null || description != costume.locTitle + "_description");
        foreach (var item in cosmeticItems) if (item.Object.ActiveSelf) item.ToggleHighlight(cosmeticID);
        clearCostumeHighlight?.SetActive(cosmeticID.Length == 0);
    }

    public void UpdateXPUI()
    {
        // Both halves of the selection are needed, so an uncollected bean, with null stats, leaves
        // the panel untouched.
        if (selectedCharacterStats is not { } stats || selectedCharacterParams is not { } row) return;
        int cost = CharacterManager.GetLevelUpCost(stats, row);
        int gems = Inventory.CurrentPlatinumAmount;
        if (levelUpButton is not null) levelUpButton.Interactable = stats.IsReadyToLevelUp() && gems >= cost;
        if (xpSlider is not null) xpSlider.FillAmount = stats.currentXP;
        string max = LocManager.Translate("generic_max", true);
        // Levels are stored from 0 and shown from 1: a stored 2 reads 3 here and 4 as the next
        // level.
        if (xpCurrentLevel is not null) xpCurrentLevel.Value = (stats.currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (xpNextLevel is not null) xpNextLevel.Value = stats.currentLevel < CharacterStats.MaxLevel ? (stats.currentLevel + 2).ToString(CultureInfo.InvariantCulture) : max;
        if (xpCurrentPerk is not null) xpCurrentPerk.Value = "x" + CharacterManager.GetLevelMultiplier(row, stats, false).ToString(CultureInfo.InvariantCulture);
        float next = CharacterManager.GetLevelMultiplier(row, stats, true);
        // A negative multiplier signals that there is no next level, and the word for maximum is
        // shown instead.
        if (xpNextPerk is not null) xpNextPerk.Value = next < 0 ? max : "x" + next.ToString(CultureInfo.InvariantCulture);
        if (xpCost is not null) xpCost.Value = stats.currentLevel > 4 ? max : Amounts.Format(cost);
        if (bonusText is not null) bonusText.Value = LocManager.Translate(CharacterManager.CharacterMultipliyScore(row.id) ? "generic_scorebonus" : "generic_tokenbonus", true);
        // Only a bean below the top level can be short of gems: with 120 gems and a cost of 150
        // the price turns red and the notice appears, full bar or not.
        bool short_ = stats.currentLevel < CharacterStats.MaxLevel && gems < cost;
        if (xpCost is not null) xpCost.Colour = short_ ? new Colour(1, 0, 0, 1) : new Colour(1, 1, 1, 1);
        notEnoughGemsContainer?.SetActive(short_);
    }

    public void LevelUpCharacter()
    {
        if (selectedCharacterStats is not { } stats || selectedCharacterParams is not { } row) return;
        // Cost and balance are read before LevelUp changes the stats that the cost is worked out
        // from.
        int cost = CharacterManager.GetLevelUpCost(stats, row);
        int gems = Inventory.CurrentPlatinumAmount;
        // The conditions are tested again here, not left to the button. A negative cost must stop
        // it: with 10 gems and a cost of -1, the balance test would pass and the subtraction would
        // give 11.
        if (!stats.IsReadyToLevelUp() || cost < 0 || gems < cost) return;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.PlatinumCurrency, gems - cost);
        ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(gems - cost);
        if (premiumText is not null) premiumText.Value = Amounts.Format(gems - cost);
        stats.LevelUp();
        foreach (var effect in upgradePFX)
        {
            // Switching off first gives an effect still active from the previous level-up a fresh
            // activation.
            effect.SetActive(false);
            effect.SetActive(true);
        }
        World.Audio.Play(LevelUpSound);
        // Comes last so that the panel reads the raised level and the reduced balance, and the
        // button reflects the next price.
        UpdateXPUI();
    }

    public void OpenGemPopup()
    {
        // UIMaster is used without a null check, so the call is skipped while no managers exist.
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo { popupId = Layout.NotEnoughGems });
    }

    /// <summary>Pointer down on the figure, on the costume page: the drag spins it.</summary>
    public void StartRotationTouch()
    {
        if (currentTouchState != 0 || currentState != 1) return;
        currentTouchState = 1;
        // Records the starting point, so the first frame's movement is measured from the touch and
        // not from an earlier drag.
        lastPointer = World.Input.PointerPosition;
    }

    protected override void OnUpdate()
    {
        if (currentTouchState != 1) return;
        if (!World.Input.PrimaryHeld)
        {
            currentTouchState = 0;
            return;
        }
        var now = World.Input.PointerPosition;
        var delta = now - lastPointer;
        // Updated before the threshold test, so tiny movements are dropped and do not add up over
        // frames.
        lastPointer = now;
        // Compares the squared length, so the limit is a movement of 0.1. It also keeps a zero
        // vector away from Normalize, which would yield NaN and spoil the rotation.
        if (delta.LengthSquared() < 0.01f || figure is null) return;
        // A fixed turn a frame, whatever the speed of the drag.
        var d = Vector2.Normalize(delta);
        // Only the horizontal share of the direction turns the figure: a movement of (3, 4)
        // normalises to X 0.6 and turns it by -6, a purely sideways one by 10 either way, a
        // vertical one not at all.
        figure.Transform.LocalRotation *= Rotation.Euler(0, d.X * CharacterRotEuler.Y, 0);
    }
}
