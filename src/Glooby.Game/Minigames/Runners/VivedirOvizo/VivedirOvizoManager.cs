/*
 * Runs one round of the sled game and joins its controller, camera, score, audio and pickups.
 * InitGame loads the art and leaves the rider Idle behind the start screen; StartGame resets the
 * round, loads the art again and sets the sled on the first kit's spline. From then on
 * FixedUpdateGamePlay drives sled, background and camera, while UpdateGamePlay handles score,
 * falling and gestures. Contacts arrive through HandlePlayerTriggerEnter and HandlePlayerCollision
 * and go to the pickups or to the obstacle code, which decides on deaths and respawns.
 * currentPlayerState is kept apart from the round's own state, and many steps test both.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Resources;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// The sled run: the bean rides a sled down a snowy run of kits in three lanes, swiping to change lane
/// and swiping up or tapping to jump. Boost pads speed it up, ramps throw it, crystals score, most other
/// things end the ride. The score is the distance slid plus the crystals smashed.
/// </summary>
public sealed partial class VivedirOvizoManager : MiniGame
{
    public const string ControllerFolder = "Characters/AnimationControllers/";
    public const string TazzleId = "tazzle";
    public const float FadeDelay = 0.5f, FadeDuration = 1f;

    public Transform playerStartLocation = null!;
    public Transform playerContainer = null!;
    public TouchGestures touchGestures = null!;
    public VivedirOvizoPlayerController playerController = null!;
    /// <summary>
    /// A world height: a sled at or below it under gameplay physics has fallen to its death.
    /// </summary>
    public float fallDeathAltitude = -100f;
    public BgMeshScroller?[] bgScrollers = [];
    public int scoreEarnedByDistanceTravelled;
    public int scoreEarnedFromCollectingCrystals;
    /// <summary>
    /// The live instance, not the template. It can be destroyed while the field still holds it, so
    /// IsAlive is tested before use.
    /// </summary>
    public SceneObject? loadedPlayerArtPrefab;
    public PlayerState currentPlayerState = PlayerState.Idle;
    public float deathSpectacleDuration = 2f;
    public float respawnFlashDuration = 2f;
    public float respawnAccellerationDuration = 2f;
    public float distanceToScoreRatio = 1f;
    public int crystalScoreValue = 25;
    public Engine.Rendering.Camera? gameplayCam;
    public Routine? activeJumpEffectRoutine;
    public Routine? activeDeathSpectacleRoutine;
    public ThirdPersonFollowCamera? thirdPersonCamera;
    public Transform? bgTransform;
    public Vector3 bgOffsetFromPlayer;
    public bool shakeCameraOnLanding;
    public float minimumAirTimeForLandingShake = 0.25f;
    public DirectionalCameraShake? shaker;
    public DirectionalCameraShake.ShakeInfo? barrierBreakShake, deathShake, landingShake, crystalBreakShake;
    /// <summary>
    /// Off during the set-down frame of a respawn, so the controller is not updated while the sled
    /// is being placed.
    /// </summary>
    public bool shouldUpdatePlayerController = true;
    /// <summary>
    /// Turned off by drowning and on again by StartGame; while it is off, UpdateCamera does
    /// nothing, even when asked for an immediate move.
    /// </summary>
    public bool shouldUpdateCamera = true;
    /// <summary>
    /// Makes HandlePlayerDeath return before a shield is spent; it does not hold back crystals,
    /// ramps or boosts.
    /// </summary>
    public bool playerImmuneToCollisions;
    public Routine? activeCharacterFlashRoutine;
    public Routine? activeRespawnRoutine;
    public bool forceCameraImmediate;

    /// <summary>The round's own effects, taken by name ("VivedirOvizo_TNT_Explosion" and the rest).</summary>
    public PFXManager? effects;

    /// <summary>The bean's art hears the sled's animator calls too, for faces and tumbles.</summary>
    public event Action<PlayerDeathType>? DeathShown;

    /// <summary>The art left the sled for a tumble, with this push.</summary>
    public event Action<Vector3>? RagdollLaunched;

    /// <summary>A shield put the sled back at a respawn point.</summary>
    public event Action? Respawned;

    public Engine.Rendering.Camera? GameplayCam => gameplayCam;
    public VivedirOvizoPlayerController PlayerController => playerController;
    public bool PlayerIsVulnerableToDamage => currentPlayerState == PlayerState.Playing;

    /// <summary>How many shield respawns have begun this round; the sled's step watches it.</summary>
    public int RespawnsBegun { get; private set; }

    /// <summary>How the rider last died, for the screens and the scenarios.</summary>
    public PlayerDeathType? LastDeath { get; private set; }

    /// <summary>
    /// Null when kitManager is unset or of another type; callers then go without the start spline,
    /// the respawn or the token kits.
    /// </summary>
    private VivedirOvizoKitManager? SledKits => kitManager as VivedirOvizoKitManager;

    public float GetCurrentScore() => currentScore;

    public override bool IsDead() => currentPlayerState == PlayerState.Dead;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => (PopupWindowContainer.PopupIDs)41;

    public override bool CanAttractPickups => state == MiniGameStates.InPlay && currentPlayerState == PlayerState.Playing;

    protected override void OnCreate()
    {
        effects?.Init();
        if (gameplayCam is not null) gameplayCam.CameraType = (int)CameraTypes.VivedirOvizoMiniGame;
    }

    /// <summary>
    /// With the rider Idle, UpdateGamePlay returns at once, so nothing scores and no gesture is
    /// read until StartGame. LastDeath is cleared here and not in StartGame.
    /// </summary>
    public override void InitGame()
    {
        base.InitGame();
        currentPlayerState = PlayerState.Idle;
        LastDeath = null;
        HandleGameplayPerks();
        // Behind the start screen the bean already sits in its sled at the top of the slope. The camera
        // aims from where it stands, so it is put in place first and then aimed from there.
        LoadPlayerArt();
        UpdateCamera(true);
        UpdateCamera(true);
    }

    /// <summary>
    /// The order matters: the camera flag has to be on before UpdateCamera, which ignores calls
    /// without it, and LoadPlayerArt puts the sled at the start, so the camera snap and the spline
    /// come after it.
    /// </summary>
    public override void StartGame()
    {
        base.StartGame();
        // UpdateGamePlay only raises the score, so an old total left here would hold back the new
        // one until it was passed.
        currentScore = 0;
        shouldUpdatePlayerController = true;
        shouldUpdateCamera = true;
        scoreEarnedByDistanceTravelled = 0;
        scoreEarnedFromCollectingCrystals = 0;
        currentPlayerState = PlayerState.Playing;
        playerController.globalSpeedMultiplier = 1f;
        playerController.UpdateForwardSpeed();
        playerController.allowPlayerControl = true;
        touchGestures.ResetGestures();
        LoadPlayerArt();
        UpdateCamera(true);
        playerController.ResetSarcophagusPfx();
        if (SledKits?.firstKit is { } first) MovePlayerAlongStartSpline(first);
        var audio = World.Audio;
        // DeathSpectacleCoroutine pauses the whole category, so it is resumed before the tune is
        // started.
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        audio.Play("Sled_Amb_Lp");
        if (!audio.IsPlaying(Tune)) audio.Play(Tune);
        StartRoutine(FadeGameInFromBlack(FadeDelay, FadeDuration));
    }

    /// <summary>The run's own tune and its quick variant for the token rush.</summary>
    public const string Tune = "Music_Sled", RushTune = "Music_Sled_HiPitch";

    /// <summary>
    /// Tunes that StartGame stops before playing its own. RushTune is among them, so a round opens
    /// with the normal variant.
    /// </summary>
    private static readonly string[] OtherTunes = ["Music_Ski", "Music_Space", "Music_Aero", "Music_Culinary", "Music_Laser", "Music_Temple", "Music_Temple_HiPitch", RushTune];

    /// <summary>The bean's art in the sled, its sled clips, and the tazzle bean as a sled of its own.</summary>
    public void LoadPlayerArt()
    {
        RecycleCoinRushTrail();
        if (loadedPlayerArtPrefab.IsAlive()) World.Destroy(loadedPlayerArtPrefab!);
        loadedPlayerArtPrefab = null;
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        string id = CharacterManager.CurrentCharacterID;
        // An earlier load for the tazzle bean, or a drowning, may have hidden the sled, so the
        // default is restored before the bean is looked at.
        playerController.sarcophagusGameObject?.SetActive(true);
        playerController.sarcophagusType = VivedirOvizoPlayerController.SarcophagusType.DefaultSarcophagus;
        if (artContainer is null || CharacterManager.CurrentCharacterParams is not { } bean) return;
        string path = CharacterManager.TemplatePath(bean);
        // A template's _MiniGame version is preferred where it exists; otherwise the plain path is
        // loaded.
        if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
        if (ResourceLibrary.Load<Template>(path) is not { } template)
        {
            Log.Error("No bean template found at " + path);
            return;
        }
        var art = template.Instantiate(World, artContainer);
        loadedPlayerArtPrefab = art;
        art.Transform.Position = artContainer.Position;
        // Container and rigidbody both go to the start, so that transform and physics agree.
        playerContainer.Position = playerStartLocation.Position;
        playerContainer.Rotation = playerStartLocation.Rotation;
        playerController.PlayerRigidBody.Teleport(playerStartLocation.Position, playerStartLocation.Rotation);
        // With its colliders off, the art takes no part in contacts and cannot touch the sled it
        // sits in.
        foreach (var c in art.GetComponentsInChildren<Collider>(true)) c.Enabled = false;
        Rig.MiniGameSpecificTransform.ApplyAll(art, miniGameType);
        var animator = art.GetComponentInChildren<Animator>(true);
        playerController.characterAnimator = animator;
        // An id of foo gives Characters/AnimationControllers/foo/AC_foo_Sled. The id keeps its
        // letter case here; the lower-casing below is for the comparison alone.
        string controllerPath = ControllerFolder + id + "/AC_" + id + "_Sled";
        var controller = ResourceLibrary.Load<AnimatorController>(controllerPath);
        if (id.ToLowerInvariant() == TazzleId)
        {
            // This bean is the sled: it moves from the art container to the player container, the
            // normal sled is hidden, and the type set here makes HandlePlayerDeath play
            // TazzleDeath whatever the obstacle.
            art.Transform.SetParent(playerContainer, keepWorldPose: true);
            playerController.sarcophagusGameObject?.SetActive(false);
            playerController.sarcophagusType = VivedirOvizoPlayerController.SarcophagusType.CharacterIsSarcophagus;
            playerController.MoveDustTrailsToPosition(art.Transform.Position);
            art.Transform.LocalRotation = Quaternion.Identity;
        }
        if (animator is not null)
        {
            // A missing controller is logged and the animator keeps the one it has; Rebind runs
            // either way.
            if (controller is not null) animator.Controller = controller;
            else Log.Error("RUNTIME ANIMATOR IS NULL FOR PATH: " + controllerPath);
            animator.Rebind();
        }
        InitCoinRushTrail();
    }

    public void MovePlayerAlongStartSpline(VivedirOvizoKit? startKit)
    {
        if (startKit?.Spline is not { } spline) return;
        playerController.ShowSideDustTrail(true);
        playerController.ShowFrontDustTrail(false);
        playerController.SetSplineToFollow(spline);
    }

    /// <summary>Black at once, and after a moment the picture fades in.</summary>
    public IEnumerator<object?> FadeGameInFromBlack(float delay, float duration)
    {
        // The overlay may be switched off, so inactive objects are searched too; with none found,
        // the round starts without a fade.
        var fader = World.FindFirst<UIDarkonator>(includeInactive: true);
        if (fader is null) yield break;
        fader.StartTransition(1f, 1f, UIDarkonator.Black, UIDarkonator.TransitionType.Lerp, 0.01f);
        yield return Wait.Seconds(delay);
        fader.DefaultFadeOut(duration);
    }

    /// <summary>
    /// The controller is updated first, so background and camera work from its new position. It
    /// still runs after a death, which lets an emptied sled slide to its stop, while the early
    /// return leaves the camera out. On the start spline, UpdatePositionOnSpline takes the place of
    /// the camera call.
    /// </summary>
    public override void FixedUpdateGamePlay()
    {
        if (state != MiniGameStates.InPlay) return;
        if (shouldUpdatePlayerController) playerController.UpdatePlayerController();
        UpdatePersistentBG();
        foreach (var scroller in bgScrollers) scroller?.UpdateBackgroundPosition();
        if (currentPlayerState == PlayerState.Dead) return;
        if (playerController.splineToFollow is { } spline) playerController.UpdatePositionOnSpline(spline);
        else if (shouldUpdateCamera && !FallingAway) UpdateCamera(false);
    }

    /// <summary>The base frame update is skipped on purpose: this round has its own input and no pooled-obstacle pass.</summary>
    public override void UpdateGamePlay()
    {
        if (currentPlayerState != PlayerState.Playing) return;
        scoreEarnedByDistanceTravelled = CalculateScoreFromDistance(playerContainer.Position.Z);
        int sum = scoreEarnedByDistanceTravelled + scoreEarnedFromCollectingCrystals;
        // The score does not drop. If 300 is reached by distance and a respawn sets the sled back
        // to 280, it stays at 300 until the sum passes that; a crystal of 25 smashed there makes
        // 305 and shows at once.
        if (sum > currentScore) UpdateScore(sum);
        // Only a sled under gameplay physics can fall to its death, so one that a respawn is
        // setting down is left alone.
        if (playerContainer.Position.Y <= fallDeathAltitude && playerController.controlState == VivedirOvizoPlayerController.PlayerControlState.GameplayPhysics)
        {
            currentPlayerState = PlayerState.Dead;
            PlayerDeath(DeathType.FallDeath);
        }
        else HandlePlayerInput();
    }

    /// <summary>How far under the last snow it rode on the sled must drop before the camera stays at the lip and watches it go.</summary>
    public const float CameraHoldDrop = 5f;

    /// <summary>
    /// Measured from the last ground touched: after leaving the snow at height 20, the camera
    /// follows down to 15 and then holds while the sled drops on towards fallDeathAltitude.
    /// </summary>
    private bool FallingAway => playerContainer.Position.Y < playerController.lastGroundedAltitude - CameraHoldDrop;

    /// <summary>
    /// Rounded up and never below 0: with a ratio of 1, a Z of 12.2 scores 13 and a Z of -4 scores
    /// 0.
    /// </summary>
    public int CalculateScoreFromDistance(float distance) => Math.Max(0, (int)MathF.Ceiling(distance * distanceToScoreRatio));

    public void UpdateScore(int newScore)
    {
        currentScore = newScore;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, newScore);
        MinigameScreens.ShowScore?.Invoke(newScore);
        ScoreUpdated();
    }

    /// <summary>
    /// Swipes and taps, read only while the round is in play: a pause screen or a how-to card takes the
    /// pointer for itself. A press that begins on the interface is not a gesture either.
    /// </summary>
    public void HandlePlayerInput()
    {
        if (!playerController.allowPlayerControl) return;
        if (state != MiniGameStates.InPlay)
        {
            // Drops a half-made swipe, so it cannot finish as a lane change when play resumes.
            touchGestures.ResetGestures();
            return;
        }
        var input = World.Input;
        // Applies only while no gesture is under way, so a swipe begun over the world may end over
        // the interface.
        if (touchGestures.State == TouchGestures.States.None && input.PrimaryDown && !InputUtil.IsWorldHovered(World)) return;
        var gesture = touchGestures.UpdateGestures();
        // With developer options on, holding B renews the full boost on each pass.
        if (World.Options.Developer && input.KeyHeld("B"))
        {
            playerController.UpdateForwardSpeed();
            playerController.currentForwardBoost = playerController.forwardBoostPower;
            playerController.boostedButNotJumpedYet = true;
        }
        // Advanced before the switch, so a lane change in this frame finds the time up to date; it
        // stands still while input is not being read.
        playerController.secondsSinceLastLaneChange += Time.Delta;
        switch (gesture)
        {
            case GestureTypes.SwipeUp or GestureTypes.Tap: playerController.Jump(); break;
            case GestureTypes.SwipeLeft: playerController.ChangeLaneIndex(-1); break;
            case GestureTypes.SwipeRight: playerController.ChangeLaneIndex(1); break;
        }
    }

    public override void OnPauseActive()
    {
        base.OnPauseActive();
        touchGestures.ResetGestures();
    }

    public void UpdatePersistentBG()
    {
        if (bgTransform is null) return;
        bgTransform.Position = playerController.GetGroundPosition(Vector3.UnitY) + bgOffsetFromPlayer;
    }

    public void UpdateCamera(bool immediate)
    {
        if (thirdPersonCamera is null || !shouldUpdateCamera) return;
        var body = playerController.PlayerRigidBody;
        // One of three conditions is enough for an immediate move: the caller asks for it, a
        // respawn is setting the sled down, or the respawn routine is still running, which covers
        // the whole speed-up.
        thirdPersonCamera.UpdateCamera(forceCameraImmediate || activeRespawnRoutine is { IsDone: false } || immediate,
            playerController.currentVerticalState == VivedirOvizoPlayerController.VerticalState.Grounded,
            playerController.GetGroundPosition(Vector3.UnitY), body.Position, body.Rotation, playerController.NormalizedBoostValue());
    }

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        int layer = other.Object.Layer;
        // Totems share the Pickup layer with cash, so their tag has to be tested before the plain
        // pickup branch, which would otherwise pay them out as cash.
        if (layer == (int)Layer.PlatinumCurrency)
        {
            CollectPlatinum(other.Transform.Position, CameraTypes.VivedirOvizoMiniGame, "");
            PickupOf(other)?.Collect();
            playerController.PlayCoinPickupPFX();
        }
        else if (layer == (int)Layer.Pickup && other.Object.Tag == CoinEventPickup.TotemTag) CollectTotem(other);
        else if (layer == (int)Layer.Pickup)
        {
            CollectCash(other.Transform.Position, CameraTypes.VivedirOvizoMiniGame, "");
            PickupOf(other)?.Collect();
            playerController.PlayCoinPickupPFX();
        }
        else if (layer == (int)Layer.Obstacle && other.Object.GetComponent<Obstacle>() is { } obstacle) PlayerTriggeredObstacle(obstacle);
    }

    /// <summary>
    /// The collider's rigidbody is asked first, then its parents. When neither has a Pickup the
    /// result is null, and callers skip Collect while the currency still counts.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void CollectTotem(Collider other)
    {
        PickupOf(other)?.Collect();
        // The totem is collected in any case; during the cooldown, or without sled kits, it starts
        // no rush.
        if (SledKits is not { } kits || kits.IsCoinEventCooldownActive) return;
        ActivateTokenRush(true);
        CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        Core.Progression.TrophyManager.IncrementTrophyProgress("token_rush");
        Foundation.Platform.Haptics.HandleVibrate();
        StartRoutine(kits.CoinKitsThenBatch());
    }

    /// <summary>
    /// Solid contacts go to PlayerHitObstacle, trigger contacts to PlayerTriggeredObstacle. An
    /// object on the obstacle layer counts only when it carries the Obstacle component itself.
    /// </summary>
    public override void HandlePlayerCollision(Collision collision)
    {
        base.HandlePlayerCollision(collision);
        var other = collision.Collider.Object;
        if (other.Layer == (int)Layer.Obstacle && other.GetComponent<Obstacle>() is { } obstacle) PlayerHitObstacle(obstacle);
    }

    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        // The other variant is stopped first, so the two do not overlap; false brings the normal
        // tune back.
        World.Audio.Stop(value ? Tune : RushTune);
        World.Audio.Play(value ? RushTune : Tune);
    }

    public override void InitCoinRushTrail()
    {
        // A trail that is still held is reused. It hangs on the art container and not on the art,
        // so replacing the bean does not destroy it, and it waits switched off.
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null) return;
        var locator = artContainer;
        if (locator is null)
        {
            Log.Error("Character: " + CharacterManager.CurrentCharacterID + " does not have a locator for NodeLocator, CoinRun");
            return;
        }
        coinRushTrail.Transform.SetParent(locator, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void GameCompleted()
    {
        ThirdPersonFollowCamera.ToggleSpeedFx?.Invoke(false);
        StopActiveCharacterFlash();
        base.GameCompleted();
        // A round can end during a token rush, so the quick variant is stopped here.
        World.Audio.Stop(RushTune);
    }

    public override void Unload()
    {
        ThirdPersonFollowCamera.ToggleSpeedFx?.Invoke(false);
        World.Audio.Stop("Sled_Amb_Lp");
        World.Audio.Stop("Sled_Sled_Loop");
        base.Unload();
        // Destroyed explicitly because a launch detaches the art from the sled, so it may no
        // longer go with its parent.
        if (loadedPlayerArtPrefab.IsAlive()) World.Destroy(loadedPlayerArtPrefab!);
        loadedPlayerArtPrefab = null;
    }
}
