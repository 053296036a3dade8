/*
 * Runs the room view of the trophy case: places it, picks the trophy the camera looks at, and
 * turns a watched advert into a tier upgrade. SpawnTrophyCase sets the placed bit, and from then
 * on OnUpdate runs UpdateTrophySelection per frame, which registers or drops currentTrophy and, on
 * a tap, calls UpdateTrophy. That queues a popup whose confirmation leads to TryUpgrade and then
 * Upgrade. While adInProgress is set the selection is frozen, because Upgrade acts on whatever
 * currentTrophy holds at that moment.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Hub.Screens.Trophies;
using TrophyState = Glooby.Game.Core.Progression.TrophyManager.TrophyData.TrophyState;

namespace Glooby.Game.AR.Screens;

/// <summary>
/// The trophy case in the room: look at a trophy for its card and its sparkle; tap one that has earned
/// its next tier, watch an advert, and it moves up and pays.
/// </summary>
public sealed class UIARTrophyCase : UIARScreen
{
    /// <summary>
    /// These are single bits, so sets are sums: the opening 130 is Scanning 2 plus Settings 128,
    /// and the inherited PlacedSet 136 is TrophyCasePlaced 8 plus Settings 128.
    /// </summary>
    public const int Scanning = 2, PlaceTrophyCase = 4, TrophyCasePlaced = 8, ShareScreen = 16, CameraScreen = 32, Permissions = 64, Settings = 128;
    public const float TapRayLength = 1000f;
    public const string AdPlacement = "TrophyCase";

    public Template? trophyCasePrefab;
    public SceneObject? approachTrophyToViewHierarchy, trophyUpgradeButton, badgeObject;
    /// <summary>
    /// Already a mask, not a layer number: it goes straight into Raycast, unlike the layer argument
    /// of LookedAt, which is shifted there.
    /// </summary>
    public int trophyLayer = 1 << (int)Layer.Trophy;
    public float raycastDistance = 100f;
    public Text? trophyNameTxt, trophyDescriptionTxt, upgradeButtonTxt;
    public Image? trophyProgressSlider, badgeImg;
    public Func<string, Sprite?>? sprites;
    public Func<TrophyManager.TrophyData, Transform, TrophyObject?>? spawnTrophy;
    public TrophyObject? currentTrophy;
    public bool adInProgress;
    /// <summary>The advert for the trophy has been seen on screen; once it is gone the wait is over, paid or not.</summary>
    private bool advertSeen;
    public string sparkleAudio = "";

    public override float ModelSizeMultiplier => 0.05f;
    protected override int OpeningSet => 130;
    protected override int PermissionsBit => Permissions;

    protected override void BeforeOpening()
    {
        adInProgress = false;
        advertSeen = false;
    }

    protected override void AfterOpening() => SendButtonPress("TrophyCase", "OnEnter");

    /// <summary>
    /// The base destroys the spawned case soon after this, so the reference to a trophy on it must
    /// go too.
    /// </summary>
    protected override void Closing() => currentTrophy = null;

    public void SpawnTrophyCase()
    {
        if (Controller is not { } rig || trophyCasePrefab is null) return;
        RemoveCharacterIfNeccessary();
        var at = rig.GetPlacementLocation();
        var o = trophyCasePrefab.Instantiate(World);
        o.Transform.Position = at;
        o.Transform.Rotation = rig.FacingCamera(at);
        // Must be set before ChangeScale, which scales spawnedContent and would otherwise leave
        // the new case at its template size.
        spawnedContent = o;
        ChangeScale(SliderValue);
        rig.UpdateShadowPosition();
        if (o.GetComponent<ARTrophyCaseObject>() is { } shelves)
        {
            shelves.spawnTrophy ??= spawnTrophy;
            shelves.Init();
        }
        ToggleHierarchies(TrophyCasePlaced | Settings);
    }

    protected override void OnHierarchyModified()
    {
        if (HasFlag(TrophyCasePlaced))
        {
            Controller?.TogglePlacementPlane(false);
            // With the card off, ToggleTrophyDescription(true) acts only if prevAnimState is
            // false, so clearing it lets the card slide in again after a photo.
            prevAnimState = false;
        }
        // None is bit 1 rather than zero, so this test works; it holds during a photo and on
        // closing, and the sparkle stops in both.
        if (HasFlag(None)) StopSparkleAudio();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        WatchAdvert();
        if (HasFlag(TrophyCasePlaced)) UpdateTrophySelection();
    }

    /// <summary>An advert closed without its reward calls neither action: the freeze it put on the choice ends with it.</summary>
    private void WatchAdvert()
    {
        if (!adInProgress) return;
        bool playing = ManagersMaster.Exists && ManagersMaster.AdManager?.adManager?.AreAdsPlaying == true;
        // An advert may not be playing yet in the first frames after the request, so its absence
        // ends the wait only once it has been seen: absent keeps waiting, playing sets advertSeen,
        // absent again clears both.
        if (playing) advertSeen = true;
        else if (advertSeen)
        {
            adInProgress = false;
            advertSeen = false;
        }
    }

    public void UpdateTrophySelection()
    {
        var looked = Controller?.ARCamera is null ? null : LookedAtTrophy();
        if (looked is not null) RegisterTrophy(looked);
        else DeRegisterTrophy();
        var input = World.Input;
        if (currentTrophy is null || !InputUtil.MousePressed(input) || !InputUtil.IsWorldHovered(World) || Controller?.ARCamera is not { } camera) return;
        var ray = camera.ScreenPointToRay(InputUtil.MousePosition(input));
        // The tap must land on the same trophy the camera looks at, and that trophy must have
        // earned a tier; other hits do nothing.
        if (Engine.Physics.PhysicsSystem.For(World).Raycast(ray.Origin, ray.Direction, out var hit, TapRayLength, trophyLayer)
            && TrophyOf(hit.Collider.Object) == currentTrophy && currentTrophy.TrophyData is { AwaitingUnlock: true })
            UpdateTrophy();
    }

    private TrophyObject? LookedAtTrophy()
    {
        var forward = Controller!.GetCameraForward();
        // A near-zero direction cannot be normalised to anything useful, so it counts as looking
        // at nothing.
        if (forward.Length() <= ARWorldController.NoDirection) return null;
        return Engine.Physics.PhysicsSystem.For(World).Raycast(Controller.GetCameraPosition(), Vector3.Normalize(forward), out var hit, raycastDistance, trophyLayer)
            ? TrophyOf(hit.Collider.Object) : null;
    }

    private static TrophyObject? TrophyOf(SceneObject o) => o.GetComponent<TrophyObject>() ?? o.GetComponentInParent<TrophyObject>();

    public void RegisterTrophy(TrophyObject trophy)
    {
        if (adInProgress) return;
        // Asked for before the same-trophy check, so the card can come in again while the view
        // rests on one trophy; ToggleTrophyDescription drops repeats.
        ToggleTrophyDescription(true);
        // What follows runs once per change of trophy, or the sparkle would restart every frame.
        if (trophy == currentTrophy) return;
        currentTrophy = trophy;
        UpdateTrophyDescription();
        PlaySparkleAudio();
    }

    public void DeRegisterTrophy()
    {
        if (adInProgress) return;
        // The popup's confirmation ends in Upgrade, which needs currentTrophy, so looking away
        // must not clear it meanwhile.
        if (currentTrophy is not null && KeepSelectionForPopup) return;
        currentTrophy = null;
        ToggleTrophyDescription(false);
        StopSparkleAudio();
    }

    protected override void DescriptionToggled(bool state) => approachTrophyToViewHierarchy?.SetActive(!state);

    public void UpdateTrophyDescription()
    {
        if (currentTrophy?.TrophyData is not { } data) return;
        if (trophyNameTxt is not null) trophyNameTxt.Value = data.NameString;
        if (trophyDescriptionTxt is not null) trophyDescriptionTxt.Value = data.DisplayString;
        if (trophyProgressSlider is not null) trophyProgressSlider.FillAmount = Progress(data);
        trophyUpgradeButton?.SetActive(data.AwaitingUnlock);
        if (upgradeButtonTxt is not null) upgradeButtonTxt.Value = LocManager.Translate(data.CurrentState > TrophyState.Locked ? "generic_upgrade" : "generic_unlock", true);
        PopulateBadgeSprite(data);
    }

    /// <summary>How far from the last tier's goal to the next one.</summary>
    public static float Progress(TrophyManager.TrophyData data)
    {
        int span = data.NextTarget - data.LastTarget;
        // With last goal 10, next goal 50 and count 20 this is 10 / 40 = 0.25. Equal goals would
        // divide by zero and count as full; the result is not clamped here.
        return span == 0 ? 1f : (data.CurrentCount - data.LastTarget) / (float)span;
    }

    public static string? BadgeName(TrophyState state) => state is TrophyState.Locked ? null : state + "_Badge_Img";

    public static string? SparkleName(TrophyState state) => state switch
    {
        TrophyState.Bronze => "UI_TroCab_TrophySparkle_1",
        TrophyState.Silver => "UI_TroCab_TrophySparkle_2",
        TrophyState.Gold => "UI_TroCab_TrophySparkle_3",
        TrophyState.Platinum => "UI_TroCab_TrophySparkle_Platinum",
        _ => null,
    };

    public void PopulateBadgeSprite(TrophyManager.TrophyData data)
    {
        string? name = BadgeName(data.CurrentState);
        badgeObject?.SetActive(name is not null);
        if (badgeImg is not null) badgeImg.Sprite = name is null ? null : sprites?.Invoke(name);
    }

    public void PlaySparkleAudio()
    {
        StopSparkleAudio();
        if (currentTrophy?.TrophyData is { } data && SparkleName(data.CurrentState) is { } sound && World.Audio.Has(sound))
        {
            World.Audio.Play(sound);
            // Remembered just when it was played, so StopSparkleAudio stops this sound even after
            // the trophy or its tier has changed.
            sparkleAudio = sound;
        }
    }

    public void StopSparkleAudio()
    {
        if (sparkleAudio.Length > 0) World.Audio.Stop(sparkleAudio);
        sparkleAudio = "";
    }

    public void UpdateTrophy()
    {
        if (currentTrophy?.TrophyData is not { AwaitingUnlock: true } data) return;
        ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo
        {
            popupId = PopupWindowContainer.PopupIDs.Generic_WatchAd,
            message = LocManager.Translate(data.CurrentState > TrophyState.Locked ? "trophy_watch_ad_upgrade" : "trophy_watch_ad_unlock", true),
            confirmCallback = TryUpgrade,
        });
    }

    public void TryUpgrade()
    {
        // Set before the advert is requested, so an action that runs at once can clear it without
        // being overwritten.
        adInProgress = true;
        advertSeen = false;
        if (ManagersMaster.AdManager is { } ads) ads.ShowIncentivized(AdPlacement, Upgrade, () => adInProgress = false);
        else adInProgress = false;
    }

    /// <summary>The advert was watched: the trophy moves up a tier and pays. Either way the choice is free again.</summary>
    public void Upgrade()
    {
        adInProgress = false;
        if (currentTrophy?.TrophyData is not { AwaitingUnlock: true } data)
        {
            Engine.Diagnostics.Log.Error("currentTrophy is null");
            return;
        }
        // The data moves up first, so the refreshed card reads the new tier.
        data.Upgrade();
        UpdateTrophyDescription();
        currentTrophy.Upgrade(OnUnlockComplete);
        TrophyManager.LogUpgradeAnalytic(data, true);
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Core.Economy.Inventory.CurrentTokenAmount, Core.Economy.Inventory.CurrentTokenAmount);
    }

    public void OnUnlockComplete() { }

    /// <summary>
    /// Hides the base method rather than overriding it: a call through a UIARScreen reference takes
    /// the photo without sending the button event.
    /// </summary>
    public new void TakeScreenshot()
    {
        SendButtonPress("TrophyCase", "TakeScreenshot");
        base.TakeScreenshot();
    }
}
