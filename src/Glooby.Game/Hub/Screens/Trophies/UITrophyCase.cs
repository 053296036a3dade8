/*
 * Runs the trophy shelves, the close-up view and the claiming of a new level. ToggleHierarchies
 * switches between these views, and the flags it stores decide whether the back action and
 * rotation are accepted. A claim passes from UpgradeCurrentlySelected through a popup and
 * TryUpgrade's advert to Upgrade, then to OnUpgradeComplete once the model's unlock motion ends.
 * currentTrophy ties these steps together and is cleared on leaving the close-up or the screen, so
 * InitCloseUpModel has to come before them.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;
using TrophyState = Glooby.Game.Core.Progression.TrophyManager.TrophyData.TrophyState;

namespace Glooby.Game.Hub.Screens.Trophies;

/// <summary>
/// The trophy case: nine trophies on three shelves. A tap shows one close up, turning by itself or by a
/// drag, with its name, goal, bar, badge and sparkle; a trophy that has reached its next goal is claimed
/// by an advert, plays its unlock and pays its coins. The back action returns to the shelves.
/// </summary>
public sealed partial class UITrophyCase : Component
{
    public const int Slots = 9;
    public const float IdleRotationSpeed = 5f;
    /// <summary>
    /// Only Y is used: it scales both the idle turn and the drag, and its minus sign sets their
    /// direction.
    /// </summary>
    public static readonly Vector3 CharacterRotEuler = new(0, -10, 0);

    public SceneObject? backgroundHierarchy;
    public SceneObject? shelfHierarchy;
    public SceneObject? descriptionHierarchy;
    public Animator? descriptionAnim;
    public Text? nameTxt;
    public Text? descriptionTxt;
    public Image? progressSlider;
    public SceneObject? upgradeButton;
    public Image? badgeImg;
    public Text? upgradeButtonTxt;
    /// <summary>
    /// This and spawnModel must be supplied before the screen is enabled; the defaults yield no
    /// pictures and no models.
    /// </summary>
    public Func<string, Sprite?> sprites = _ => null;
    /// <summary>Makes the model of a trophy under a holder, at a scale (the content's templates).</summary>
    public Func<TrophyManager.TrophyData, Transform, float, TrophyObject?> spawnModel = (_, _, _) => null;
    public Transform[] shelfSlots = [];
    public float shelfScale = 100f;
    public Transform closeUp = null!;
    public float closeUpScale = 380f;

    public readonly TrophyObject?[] slots = new TrophyObject?[Slots];
    public Hierarchies currentlyActiveHierarchies;
    private TrophyManager.TrophyData? currentTrophy;
    public TrophyObject? closeUpModel;
    /// <summary>
    /// Name of the sparkle now playing, or empty, so that the same sound can be stopped later.
    /// </summary>
    private string sparkleAudio = "";
    private bool dragging;
    private Vector2 lastPointer;
    /// <summary>
    /// Shared by idle turning and dragging, so each carries on from the angle the other left.
    /// </summary>
    private float idleAngle;

    public TrophyManager.TrophyData? CurrentTrophy => currentTrophy;
    public void Init()
    {
        var trophies = TrophyManager.TrophyDataIterator;
        // Stops at the shorter of the shelf holders and Slots, so slots can't be overrun.
        for (int i = 0; i < shelfSlots.Length && i < Slots; i++)
        {
            if (i >= trophies.Length)
            {
                Log.Error("More containers found than available trophies in UITrophyCase");
                break;
            }
            slots[i] = spawnModel(trophies[i], shelfSlots[i], shelfScale);
        }
    }

    protected override void OnEnable()
    {
        // Models are made once and kept between visits; if none could be made, the next visit
        // tries again. This precedes ToggleHierarchies, which refreshes them.
        if (slots.All(s => s is null)) Init();
        ToggleHierarchies(Hierarchies.Background | Hierarchies.ShelfView);
        AnalyticEvents.SendButtonPressEvent("TrophyCase", "OnEnter");
    }

    protected override void OnDisable()
    {
        StopSparkleAudio();
        currentTrophy = null;
    }

    /// <summary>
    /// True if any of the given bits is set. None is a bit of its own, not zero, so it matches only
    /// where None itself was passed.
    /// </summary>
    public bool HasFlag(Hierarchies flag) => (currentlyActiveHierarchies & flag) != 0;

    public void ToggleHierarchies(Hierarchies flags)
    {
        currentlyActiveHierarchies = flags;
        backgroundHierarchy?.SetActive(HasFlag(Hierarchies.Background));
        shelfHierarchy?.SetActive(HasFlag(Hierarchies.ShelfView));
        bool description = HasFlag(Hierarchies.DescriptionHierarchy);
        // During an unlock the description and the close-up model, below, keep their active state;
        // hiding the model would take the unlock motion off screen. Other views without a
        // description hide both.
        if (!(HasFlag(Hierarchies.UpgradingCharacter) && !description)) descriptionHierarchy?.SetActive(description);
        descriptionAnim?.SetTrigger(description ? "On" : "Off");
        if (!(HasFlag(Hierarchies.UpgradingCharacter) && !description)) closeUp.Object.SetActive(description);
        if (HasFlag(Hierarchies.ShelfView)) RefreshTrophies();
    }

    /// <summary>A shelf slot's button: the trophy close up.</summary>
    public void InitCloseUpModel(TrophyManager.TrophyData data)
    {
        currentTrophy = data;
        ToggleHierarchies(Hierarchies.DescriptionHierarchy);
        InitCloseUpUI();
        // Loops over a copy, since destroying a child may change the list being walked.
        foreach (var child in closeUp.Object.Children.ToArray()) World.Destroy(child);
        closeUpModel = spawnModel(data, closeUp, closeUpScale);
        idleAngle = 0;
    }

    public void InitCloseUpUI()
    {
        if (currentTrophy is not { } t) return;
        if (nameTxt is not null) nameTxt.Value = t.NameString;
        if (descriptionTxt is not null) descriptionTxt.Value = t.DisplayString;
        // At least 1, so equal targets don't divide by zero. As a float it also keeps the
        // fraction: targets 10 and 30 with a count of 15 fill 5 / 20 = 0.25.
        float span = Math.Max(1, t.NextTarget - t.LastTarget);
        if (progressSlider is not null) progressSlider.FillAmount = (t.CurrentCount - t.LastTarget) / span;
        upgradeButton?.SetActive(t.AwaitingUnlock);
        if (upgradeButtonTxt is not null) upgradeButtonTxt.Value = LocManager.Translate(t.CurrentState == TrophyState.Locked ? "generic_unlock" : "generic_upgrade", true);
        PopulateBadgeSprite(t);
        PlaySparkleAudio();
        World.Audio.Play("UI_TroCab_MenuUp");
    }

    public void PopulateBadgeSprite(TrophyManager.TrophyData data)
    {
        if (badgeImg is null) return;
        badgeImg.Object.SetActive(data.CurrentState != TrophyState.Locked);
        // The sprite's name is built from the state, as in "Bronze_Badge_Img".
        badgeImg.Sprite = sprites(data.CurrentState + "_Badge_Img");
    }

    public void PlaySparkleAudio()
    {
        // Stops the old sound before its name is overwritten, as it couldn't be stopped
        // afterwards.
        StopSparkleAudio();
        sparkleAudio = currentTrophy?.CurrentState switch
        {
            TrophyState.Bronze => "UI_TroCab_TrophySparkle_1",
            TrophyState.Silver => "UI_TroCab_TrophySparkle_2",
            TrophyState.Gold => "UI_TroCab_TrophySparkle_3",
            TrophyState.Platinum => "UI_TroCab_TrophySparkle_Platinum",
            _ => "",
        };
        if (sparkleAudio.Length > 0) World.Audio.Play(sparkleAudio);
    }

    public void StopSparkleAudio()
    {
        if (sparkleAudio.Length > 0) World.Audio.Stop(sparkleAudio);
        sparkleAudio = "";
    }

    /// <summary>The close-up's back button (and the back key there).</summary>
    public void ReturnToShelf()
    {
        // Refused mid-unlock, because OnUpgradeComplete would then bring the description back with
        // no trophy selected.
        if (HasFlag(Hierarchies.UpgradingCharacter)) return;
        World.Audio.Play("UI_TroCab_MenuDown");
        currentTrophy = null;
        StopSparkleAudio();
        ToggleHierarchies(Hierarchies.Background | Hierarchies.ShelfView);
    }

    public void UpgradeCurrentlySelected()
    {
        if (currentTrophy is not { AwaitingUnlock: true } t || !ManagersMaster.Exists) return;
        string message = LocManager.Translate(t.CurrentState == TrophyState.Locked ? "trophy_watch_ad_unlock" : "trophy_watch_ad_upgrade", true);
        ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, message, "", Layout.Generic_WatchAd, "", TryUpgrade, null));
    }

    public void TryUpgrade() => AdManagerWrapper.Current?.ShowIncentivized("TrophyCase", Upgrade, null);

    public void Upgrade()
    {
        // Checked again because the popup and the advert come in between, and leaving the screen
        // clears currentTrophy.
        if (currentTrophy is not { AwaitingUnlock: true } t) return;
        // Comes first, so the panel is filled from the upgraded trophy. The model isn't refreshed
        // here: its own animation event changes the metal mid-spin.
        t.Upgrade();
        InitCloseUpUI();
        ToggleHierarchies(Hierarchies.UpgradingCharacter);
        // The model calls back when its motion ends; without a model the claim completes at once.
        if (closeUpModel is not null) closeUpModel.Upgrade(OnUpgradeComplete);
        else OnUpgradeComplete();
        TrophyManager.LogUpgradeAnalytic(t, false);
    }

    public void OnUpgradeComplete()
    {
        ToggleHierarchies(Hierarchies.DescriptionHierarchy);
        InitCloseUpUI();
        if (currentTrophy is not { } t) return;
        int reward = TrophyManager.GetRewardAmount(t.CurrentState);
        int tokens = Inventory.CurrentTokenAmount;
        // Adds no coins: the current amount is taken to include the reward already. With 1200 held
        // and a reward of 200 it passes 1200 and 1000, new amount first.
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(tokens, tokens - reward);
    }

    public void RefreshCurrentTrophy() => closeUpModel?.Refresh();

    public void RefreshTrophies()
    {
        foreach (var slot in slots) slot?.Refresh();
    }

    public void StartRotationTouch()
    {
        if (!HasFlag(Hierarchies.DescriptionHierarchy)) return;
        dragging = true;
        // Starting from the press position keeps the first drag step from jumping.
        lastPointer = World.Input.PointerPosition;
    }

    protected override void OnUpdate()
    {
        if (!HasFlag(Hierarchies.DescriptionHierarchy) || closeUpModel is null) return;
        // The end of a drag is found by polling, as no release handler exists here.
        if (dragging && !World.Input.PrimaryHeld) dragging = false;
        if (!dragging)
        {
            // 5 × -10 gives a turn of -50 per second, in unscaled time.
            idleAngle += IdleRotationSpeed * World.Time.UnscaledDelta * CharacterRotEuler.Y;
            closeUpModel.Transform.LocalRotation = Rotation.Euler(0, idleAngle, 0);
            return;
        }
        var now = World.Input.PointerPosition;
        var delta = now - lastPointer;
        lastPointer = now;
        // Skips moves shorter than 0.1, which also keeps a zero vector out of Normalize, where it
        // would give NaN.
        if (delta.LengthSquared() < 0.01f) return;
        // Only the direction counts, not the speed: a move of (3, 4) normalises to X = 0.6 and
        // turns by -6, and no frame turns by more than 10.
        idleAngle += Vector2.Normalize(delta).X * CharacterRotEuler.Y;
        closeUpModel.Transform.LocalRotation = Rotation.Euler(0, idleAngle, 0);
    }
}
