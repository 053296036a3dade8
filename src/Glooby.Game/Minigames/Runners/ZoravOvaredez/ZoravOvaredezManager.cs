/*
 * Sets up a round, plays its opening and cleans up after it. Init fixes scale and scenery,
 * InitGame parks the bean with a zero score, and StartGame builds the first kits and the bean's
 * art before starting the introduction routine. That routine raises the tower, opens the cage and
 * sets CurrentPlayerState to Playing, which is what lets the frame and physics updates act. The
 * kit manager, the player and this state are shared by all these stages, so the kits must exist
 * before the introduction runs.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// The pogo descent: the bean bounces down inside a tall tower of stacked storeys. The tower scrolls up
/// past it, faster as the score grows, and a sideways drag turns the whole tower so the bean can find
/// the gaps. The score is the height scrolled. Carried off the top of the view, or touching something
/// deadly, the bean's round ends.
/// </summary>
public sealed partial class ZoravOvaredezManager : MiniGame
{
    public const float IntroSeconds = 2f;

    public ZoravOvaredezKitManager zoravOvaredezKitManager = null!;
    public ZoravOvaredezRadialEnvironment? radialEnvironment;
    public MultiTouchTracker multiTouchTracker = null!;
    /// <summary>
    /// Scroll speed in units per second, recomputed from the score in each playing frame.
    /// </summary>
    public float gameSpeed = 1f;
    /// <summary>
    /// Signed steering share written by the frame update and read by the physics step.
    /// </summary>
    public float horizontalDraggingThisFrame;
    public float rotationSpeedMultiplier = 1f;
    public float augmentedRealityRotationSpeedMultiplier = 1f;
    public ZoravOvaredezPlayer player = null!;
    public Transform? playerStartLocation;
    public SceneObject? characterArtObject;
    public string debugCharacterToUse = "";
    /// <summary>
    /// Slowest and fastest scroll; SetScaleFactor rewrites it in scaled units.
    /// </summary>
    public RangeOfFloats gameSpeedRange = new(1f, 1f);
    public float deathSpectacleDuration = 2f;
    public Routine? activeDeathSpectacleRoutine;
    public Template? discardedPogoTemplate;
    public float scaleFactor = 1f;
    public float invulnerabilityPeriod = 0.5f;
    /// <summary>
    /// Seconds left, counted down to zero by the physics step while the bean is playing.
    /// </summary>
    public float currentInvulnerabilityPeriod;
    public Curve introSequenceAnimationCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve cloudAppearanceAnimationCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public SceneObject? topCloudContainer, btmCloudContainer;
    public SceneObject? coinRushEffect;
    public float rigOffset;

    /// <summary>The round's own effects by name, for when the game scene's effect pools do not hold them.</summary>
    public readonly Dictionary<string, Template> effectTemplates = new(StringComparer.Ordinal);

    public PlayerState CurrentPlayerState { get; set; }

    /// <summary>The round is placed in the room rather than on the screen; never so in this build.</summary>
    public static Func<bool> InAugmentedReality = () => false;

    /// <summary>The bean's look hears the death and its kind.</summary>
    public event Action<PlayerDeathType>? DeathShown;

    /// <summary>The start kit's cage opened and the bean is free.</summary>
    public event Action? CageOpened;

    /// <summary>
    /// Landing depends on this too: with a shield left the bean bounces off lava but not off a
    /// dragon window, and without one the reverse holds.
    /// </summary>
    public bool HasRemainingSafeImpacts => remainingSafeImpacts > 0;

    /// <summary>
    /// The bean's end is kept in CurrentPlayerState instead, which GameCompleted sets to Dead.
    /// </summary>
    public override bool IsDead() => false;

    /// <summary>
    /// False during the introduction as well, since the bean is still Idle then.
    /// </summary>
    public override bool CanAttractPickups => state == MiniGameStates.InPlay && CurrentPlayerState == PlayerState.Playing;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Castle;

    public CameraTypes FlyoutCamera => InAugmentedReality() ? CameraTypes.ZoravOvaredezMiniGameAR : CameraTypes.ZoravOvaredezMiniGame;

    public override void Init()
    {
        if (InAugmentedReality()) rotationSpeedMultiplier = augmentedRealityRotationSpeedMultiplier;
        else
        {
            // A factor of 1 leaves the ranges as they are, but the call still hands the scale to
            // the kits and the player and has the player work out its scaled variables, so it
            // comes before the scroll altitude is set.
            SetScaleFactor(1f);
            player.SetScrollAltitude();
            if (radialEnvironment is not null)
            {
                radialEnvironment.scaleFactor = 1f;
                radialEnvironment.Init(zoravOvaredezKitManager.GetBottom().Y, zoravOvaredezKitManager.GetTop().Y);
            }
        }
        player.ShowActiveVehicle(false);
        player.HideAllVehicles();
        player.EnableGrindParticles(false, false);
        base.Init();
        HandleGameplayPerks();
    }

    public override void InitCoinRushTrail() => coinRushEffect?.SetActive(true);

    public override void RecycleCoinRushTrail() => coinRushEffect?.SetActive(false);

    public override void InitGame()
    {
        currentScore = 0;
        scoreTracker = 0;
        gameSpecificAchievementCount = 0;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 0);
        MinigameScreens.ShowScore?.Invoke(0);
        MinigameScreens.ShowFeatCount?.Invoke(0);
        player.Transform.Position = Vector3.Zero;
        CurrentPlayerState = PlayerState.Idle;
        if (!InAugmentedReality()) preScreenCamera?.SetActive(true);
        mainGameCamera?.SetActive(false);
        // Both the hop and the flight return early while this is false, so the bean stays put
        // until StartGame sets it again.
        player.allowUpdate = false;
        // Undoes any slowed or stopped time left from before.
        World.Time.TimeScale = 1f;
    }

    public override void StartGame()
    {
        var audio = World.Audio;
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune) && audio.IsPlaying(tune)) audio.Stop(tune);
        audio.Play("Amb_Snow");
        // Checked first so that music already running is not started over.
        if (!audio.IsPlaying("Music_Aero")) audio.Play("Music_Aero");

        player.allowUpdate = false;
        // A flight left from an earlier round would otherwise carry the bean as soon as this one
        // begins.
        player.ClearThrustPackage();
        // A death sequence, such as the mimic's, leaves the control type at None, and the physics
        // step would then not move the bean.
        player.currentControlType = ZoravOvaredezPlayer.ControlType.Gameplay;
        gameSpeed = gameSpeedRange.Min;
        player.EnableGrindParticles(false, false);

        base.StartGame();

        // Keeps the scroll, steering and touches idle during the introduction, even once the game
        // itself is in play.
        CurrentPlayerState = PlayerState.Idle;
        currentScore = 0;
        horizontalDraggingThisFrame = 0f;

        // Each move multiplies its turn onto these two cached rotations, so they need a fresh
        // starting point for the round.
        player.cachedPlayerRotationAroundOrbit = player.Transform.Rotation;
        player.cachedTargetWorldRotation = StartingWorldYaw();
        // The introduction reads the first active kit, so this must come before the routine
        // starts.
        zoravOvaredezKitManager.SpawnFirstKits();
        zoravOvaredezKitManager.DistanceTravelled = 0f;
        if (playerStartLocation is not null) player.playerRigidbody.Position = playerStartLocation.Position;
        SpawnCharacterArtIfNecessary();
        player.allowUpdate = true;
        StartRoutine(GameplayIntroduction());
    }

    private static readonly string[] OtherTunes = ["Music_Temple", "Music_Space", "Music_Laser", "Music_Temple_HiPitch"];

    /// <summary>
    /// The root's own yaw, so that a tower placed turned starts turned; an unturned root (the normal
    /// scene) gives none.
    /// </summary>
    private Quaternion StartingWorldYaw()
    {
        var inverse = Quaternion.Inverse(Transform.Rotation);
        return Engine.Maths.Rotation.Euler(0, inverse.Y, 0);
    }

    /// <summary>
    /// The bean's art on the chosen vehicle: one bean rides a spring, the rest a pogo. A bean without a
    /// minigame variant of its art uses its plain art, so every bean can start a round.
    /// </summary>
    private void SpawnCharacterArtIfNecessary()
    {
        RecycleCoinRushTrail();
        // A debug name, when set, overrides the chosen bean for the art, the collider and the fire
        // immunity.
        string id = debugCharacterToUse.Length > 0 ? debugCharacterToUse : CharacterManager.CurrentCharacterID;
        bool spring = id.ToLowerInvariant() == "tazzle";
        // The movement rays measure from playerCollider, so it must be the same collider that is
        // enabled below.
        player.playerCollider = spring ? player.springCollider : player.hopperCollider;
        if (player.hopperCollider is not null) player.hopperCollider.Enabled = !spring;
        if (player.springCollider is not null) player.springCollider.Enabled = spring;
        player.immuneToFire = id.ToLowerInvariant() == "wobbin";
        // The children are copied to an array first, so destroying them cannot disturb the
        // collection being walked.
        if (artContainer is not null)
            foreach (var child in artContainer.Children.ToArray()) World.Destroy(child.Object);
        player.ClearArtContainers();
        // Runs before activeArtContainer is read, because the new art is placed in that container.
        player.Init(spring);

        // Stays null if the bean, its container or its template is missing; showing and hiding the
        // art allows for that.
        characterArtObject = null;
        if (CharacterManager.GetCharacterParams(id) is { } bean && player.activeArtContainer is { } container)
        {
            string path = CharacterManager.TemplatePath(bean);
            if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
            if (ResourceLibrary.Load<Template>(path) is { } template)
            {
                characterArtObject = template.Instantiate(World, container);
                characterArtObject.Transform.LocalRotation = Quaternion.Identity;
                Rig.MiniGameSpecificTransform.ApplyAll(characterArtObject, miniGameType);
                player.characterAnimator = characterArtObject;
            }
            else Log.Error("No bean template found at " + path);
        }
        // Read from the current character, not from the debug name.
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
    }

    /// <summary>
    /// The first storey, with the bean in its cage, rises from below into view over two seconds; then
    /// the cage floor breaks and the descent begins.
    /// </summary>
    private IEnumerator<object?> GameplayIntroduction()
    {
        var kits = zoravOvaredezKitManager;
        ShowArt(false);
        player.playerRigidbody.Position = new Vector3(0f, player.scrollAltitude, 0f);
        // Throws if no kit was spawned, so SpawnFirstKits must have produced at least one.
        var startKit = kits.activeKits[0];
        float top = kits.GetTop().Y, bottom = kits.GetBottom().Y;
        float offsetFromTop = startKit.GetStartSpawnOffsetFromTop().Y;
        // The full height of the view, corrected for where the spawn point sits relative to the
        // scroll altitude. With top 5, bottom -15, scroll altitude 0 and an offset of 3, the tower
        // rises 20 + (3 - 5) = 18.
        float distance = MathF.Abs(top - bottom) + (offsetFromTop - (top - player.scrollAltitude));
        kits.MoveKits(0f, player.scrollAltitude, translate: true);
        PutPlayerAtSpawn(startKit);
        SetCloudScale(Vector3.One);

        float elapsed = 0f, moved = 0f;
        bool hidden = true;
        while (elapsed < IntroSeconds)
        {
            // A pause stops both the movement and the clock, so the rise resumes where it left
            // off.
            if (state != MiniGameStates.Paused)
            {
                float t = Math.Clamp(introSequenceAnimationCurve.Evaluate(elapsed / IntroSeconds), 0f, 1f);
                float now = distance * t;
                // The curve gives the total rise so far, while MoveKits takes a step, so the part
                // already moved is subtracted.
                kits.MoveKits(now - moved, player.scrollAltitude, translate: true);
                // Repeated after each kit movement to keep the bean riding in its cage.
                PutPlayerAtSpawn(startKit);
                // The art stays hidden until the spawn point reaches the bottom of the view.
                if (hidden && SpawnHeight(startKit) >= bottom)
                {
                    ShowArt(true);
                    hidden = false;
                }
                moved = now;
                elapsed += Time.Delta;
            }
            yield return null;
        }
        ShowArt(true);
        // Covers whatever the last frame left over, so the tower ends at the full distance even if
        // the curve was not sampled at its end.
        kits.MoveKits(distance - moved, player.scrollAltitude, translate: true);
        var p = player.playerRigidbody.Position;
        player.playerRigidbody.Position = new Vector3(p.X, SpawnHeight(startKit), p.Z);

        World.Audio.Play("Tower_Cage_Escape");
        // The effect is placed from the floor's bounds, so it is spawned before the floor is
        // removed.
        if (startKit.cageFloorCollider is { } floor)
            SpawnParticleSystemAtLocation("ZoravOvaredez_CageBreak_PFX", floor.Bounds.Center, startKit.Transform);
        startKit.RemoveCageFloor();
        // The opening rise must not count as score, so the distance is cleared before play begins.
        kits.ResetDistanceTravelled();
        // From here the updates scroll the tower and touches take effect. Listeners to CageOpened
        // therefore already see the bean as Playing.
        CurrentPlayerState = PlayerState.Playing;
        CageOpened?.Invoke();
    }

    /// <summary>
    /// The tower stands whole before any round, its storeys already risen into view and no bean on it:
    /// so it looks in the room while a bean is chosen. Starting the round builds it afresh for the intro.
    /// </summary>
    public void RaiseTowerForShow()
    {
        var kits = zoravOvaredezKitManager;
        kits.SpawnFirstKits();
        if (kits.activeKits.Count == 0) return;
        float top = kits.GetTop().Y, bottom = kits.GetBottom().Y;
        // The same sum as in GameplayIntroduction, applied in a single move; change both together
        // or the shown tower will not match the one the introduction ends on.
        float distance = MathF.Abs(top - bottom) + (kits.activeKits[0].GetStartSpawnOffsetFromTop().Y - (top - player.scrollAltitude));
        kits.MoveKits(distance, player.scrollAltitude, translate: true);
        kits.ResetDistanceTravelled();
    }

    /// <summary>
    /// A kit without a spawn locator uses its top.
    /// </summary>
    private float SpawnHeight(ZoravOvaredezKit kit) => kit.playerSpawnLocator?.Position.Y ?? kit.top.Position.Y;

    private void PutPlayerAtSpawn(ZoravOvaredezKit kit)
    {
        // Only the height comes from the kit; the sideways position comes from the start location,
        // or the centre axis when there is none.
        var start = playerStartLocation?.Position ?? Vector3.Zero;
        player.playerRigidbody.Position = new Vector3(start.X, SpawnHeight(kit), start.Z);
    }

    private void ShowArt(bool show)
    {
        characterArtObject?.SetActive(show);
        player.ShowActiveVehicle(show);
    }

    /// <summary>
    /// The speed and altitude ranges are multiplied in place, so calls compound: speeds 2 to 6
    /// become 1 to 3 after a call with 0.5, and 0.5 to 1.5 after another. The player's scaled
    /// variables are worked out last, once the new scale is in place.
    /// </summary>
    public void SetScaleFactor(float scale)
    {
        scaleFactor = scale;
        zoravOvaredezKitManager.SetScaleFactor(scale);
        player.SetScaleFactor(scale);
        gameSpeedRange = new RangeOfFloats(gameSpeedRange.Min * scale, gameSpeedRange.Max * scale);
        var r = zoravOvaredezKitManager.relativeAltitudeRange;
        zoravOvaredezKitManager.relativeAltitudeRange = new RangeOfFloats(r.Min * scale, r.Max * scale);
        player.InitScaledVariables();
    }

    public void SetPlayerScrollAltitude() => player.SetScrollAltitude();

    public void SetupRadialEnvironment(Vector3 position, float scale)
    {
        if (radialEnvironment is null) return;
        radialEnvironment.scaleFactor = scaleFactor;
        // This range is already scaled by SetScaleFactor, so that call must come first. A position
        // at height 1 with a range of -4 to 2 spans -3 to 3.
        var r = zoravOvaredezKitManager.relativeAltitudeRange;
        radialEnvironment.Init(position.Y + r.Min, position.Y + r.Max);
    }

    public void SetCloudScale(Vector3 scale)
    {
        if (topCloudContainer is not null) topCloudContainer.Transform.LocalScale = scale;
        if (btmCloudContainer is not null) btmCloudContainer.Transform.LocalScale = scale;
    }

    /// <summary>
    /// Lifts the tower by the depth of its range, so its lower end meets the deployment point: with
    /// a minimum of -4, a point at height 0 gives 4.
    /// </summary>
    public Vector3 GetAugmentedRealitySpawnPosition(Vector3 deploymentPosition) =>
        deploymentPosition + Vector3.UnitY * MathF.Abs(zoravOvaredezKitManager.relativeAltitudeRange.Min);

    public void InitScaledVariables() => gameSpeedRange = new RangeOfFloats(gameSpeedRange.Min * scaleFactor, gameSpeedRange.Max * scaleFactor);

    /// <summary>The clouds grow from nothing as the tower appears in the room.</summary>
    public IEnumerator<object?> CloudAppearanceRoutine(float duration)
    {
        SetCloudScale(Vector3.Zero);
        float elapsed = 0f;
        // A duration of zero or less skips the loop and the clouds appear at full size at once.
        while (elapsed < duration)
        {
            if (state != MiniGameStates.Paused)
            {
                SetCloudScale(Vector3.One * Math.Clamp(cloudAppearanceAnimationCurve.Evaluate(elapsed / duration), 0f, 1f));
                elapsed += Time.Delta;
            }
            yield return null;
        }
        // Ends at full size whatever value the curve last gave.
        SetCloudScale(Vector3.One);
    }

    public override void GameCompleted()
    {
        // Set before the base finishes the game, so scrolling, touches and pickup attraction are
        // already off by then.
        CurrentPlayerState = PlayerState.Dead;
        base.GameCompleted();
    }

    /// <summary>
    /// The two tracks replace each other, so each branch stops one before starting the other.
    /// UpdateGamePlay calls this with false when the coin-only kits run out.
    /// </summary>
    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        var audio = World.Audio;
        if (value)
        {
            coinRushEffect?.SetActive(true);
            audio.Stop("Music_Aero");
            audio.Play("Tower_Music_Aero_HiPitch");
        }
        else
        {
            audio.Stop("Tower_Music_Aero_HiPitch");
            audio.Play("Music_Aero");
            RecycleCoinRushTrail();
        }
    }

    public override void Unload()
    {
        var audio = World.Audio;
        // These sounds would outlast the round if left playing. The bean, the kits and the scenery
        // are then cleared before the base unloads.
        foreach (var loop in new[] { "Amb_Snow", "Music_Aero", "Tower_Music_Aero_HiPitch" })
            if (audio.IsPlaying(loop)) audio.Stop(loop);
        player.ResetPlayer();
        zoravOvaredezKitManager.UnloadAllKits();
        radialEnvironment?.UnloadAll();
        base.Unload();
    }
}
