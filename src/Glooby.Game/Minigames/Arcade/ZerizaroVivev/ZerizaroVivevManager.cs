using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// The kitchen rhythm round: a belt brings food and appliances past the bean's chopping board in time
/// with the tune. A tap chops all that is over the board, double on the sweet spot; food that slips by is
/// beamed into the processor, which blows up; chopping an appliance gives the bean a shock; an empty tap
/// stuns it for a moment. The belt speeds up over the first part of the round, the kits get harder with
/// the score.
/// </summary>
public sealed partial class ZerizaroVivevManager : MiniGame
{
    public enum PlayerState { Idle = 0, Playing = 1, Missed = 2, Failed = 3 }

    public const int AppliancePassPoints = 50;
    public const float ChopFlashSeconds = 0.25f;
    public const float HitPulseSeconds = 0.15f;
    public const float RushEndFlashSeconds = 0.5f;

    public RythmKitManager rythmKitManager = null!;
    public Transform playerStandingLocator = null!;
    public float foodSpeed = 4f;
    public float missPunishmentDuration = 1f;
    public ReactionZone largeReactionZone = null!;
    public ReactionZone smallReactionZone = null!;
    public Template? knifePrefab;
    public float debugSpeed;
    public ZerizaroVivevJuicer? juiceLiquid;
    public RythmTractorBeam tractorBeam = null!;
    public SceneObject? loadedPlayerArtPrefab;
    public Animator? playerCharacterAnimator;
    public CharacterLocators? characterLocators;
    public CharacterRagdoll? ragdoll;
    public CharacterFlash? characterFlash;
    public PlayerState playerState = PlayerState.Idle;
    public Routine? activeMissFeedbackRoutine;
    public MaterialColourInterpolator? standardCutFeedback;
    public Curve cameraPanCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public float cameraPanDuration = 1f;
    public Transform cameraStartLocator = null!;
    public Transform cameraGameplayLocator = null!;
    public Transform? mainCamera;
    public RangeOfFloats conveyorBeltSpeedRange = new(2f, 4f);
    public float totalAccellerationTime = 60f;
    public Curve accellerationCurveOverTime = Curve.Linear(0f, 0f, 1f, 1f);
    public float conveyorUvScrollRelativeToFoodSpeed = -0.2f;
    public Routine? activeConveyorBeltAccellerationRoutine;
    public SceneObject? healthyFoodProcessor;
    public SceneObject? brokenFoodProcessor;
    public SineShakeableTransform? magnetShaker;
    public float chanceOfPerfectChopCoinReward = 0.5f;
    public float perfectChopFeedbackDuration = 1f;
    public float deathSpectacleDuration = 2f;
    public Routine? perfectChopFeedbackRoutine;
    public Routine? activeDeathSpectacleRoutine;
    public Routine? flashRoutine;
    public int platinumPercentage = 50;
    public RythmObstacle? electrocutionDeathCause;

    /// <summary>The belt's texture scroll (x, y per second), which the view applies; (0, 0) once the bean is down.</summary>
    public Vector2 conveyorBeltScroll;

    /// <summary>What the view plays: an effect by name at a point, in a colour (white when it has none of its own).</summary>
    public event Action<string, Vector3, Colour>? EffectPlayed;

    /// <summary>The perfect-chop banner: its alpha (0..1) and, when it starts, a random blend for its look.</summary>
    public event Action<float, float>? PerfectChopBanner;

    /// <summary>The way the bean died, for the view and the tests.</summary>
    public ZerizaroVivevDeathType deathType;

    public float BannerAlpha { get; private set; }

    private bool warnedNoCoinRun;

    public override bool IsDead() => playerState == PlayerState.Failed;

    public override bool CanAttractPickups => false;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => (PopupWindowContainer.PopupIDs)36;

    public override void Init()
    {
        base.Init();
        foodSpeed = conveyorBeltSpeedRange.Min;
        rythmKitManager.OnTargetPassedReactionZone += TargetPassedReactionZone;
        rythmKitManager.OnObstaclePassedReactionZone += o => { if (playerState is not (PlayerState.Idle or PlayerState.Failed)) CollectObstacle(o); };
        tractorBeam.OnTargetCapture += TargetSuckedIntoFoodProcessor;
        tractorBeam.OnObstacleCapture += ObstacleSuckedIntoFoodProcessor;
        tractorBeam.OnTargetCaptureFinish += SlicesReachedProcessor;
        rythmKitManager.poolManager.Recycled += ForgetInZones;
    }

    public override void InitCoinRushTrail()
    {
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null) return;
        // Beans carry no CoinRun point of their own yet; the trail then rides the bean's spot at the board.
        var anchor = characterLocators?.GetLocator(NodeLocator.CoinRun);
        if (anchor is null)
        {
            if (characterLocators is not null && loadedPlayerArtPrefab is not null && !warnedNoCoinRun)
                Engine.Diagnostics.Log.Warning("Character: " + Core.Characters.CharacterManager.CurrentCharacterID + " does not have a locator for NodeLocator, CoinRun");
            warnedNoCoinRun = true;
            anchor = artContainer;
        }
        if (anchor is null) return;
        coinRushTrail.Transform.SetParent(anchor, keepWorldPose: false);
        coinRushTrail.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        coinRushTrail.SetActive(false);
    }

    public override void InitGame()
    {
        currentScore = 0;
        scoreTracker = 0;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 0);
        MinigameScreens.ShowScore?.Invoke(0);
        gameSpecificAchievementCount = 0;
        MinigameScreens.ShowFeatCount?.Invoke(0);
        preScreenCamera?.SetActive(true);
        mainGameCamera?.SetActive(false);
        if (mainCamera is not null) mainCamera.SetPositionAndRotation(cameraStartLocator.Position, cameraStartLocator.Rotation);
        if (playerState != PlayerState.Idle) ChangePlayerState(PlayerState.Idle);
        // The bean waits at the board on the start screen; the belt is laid only when play begins.
        LoadPlayerArt();
    }

    public override void StartGame()
    {
        base.StartGame();
        bool heldByTutorial = state == MiniGameStates.Paused;
        healthyFoodProcessor?.SetActive(true);
        brokenFoodProcessor?.SetActive(false);
        var audio = World.Audio;
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes) if (audio.Has(tune)) audio.Stop(tune);
        audio.Play("Culinary_Amb_Lp");
        if (!audio.IsPlaying("Music_Culinary")) audio.Play("Music_Culinary");
        if (audio.IsPlaying("Music_Culinary_HiPitch")) audio.Stop("Music_Culinary_HiPitch");
        // Under the first round's how-to card the belt holds still, and so does its tune, so they start together.
        if (heldByTutorial) audio.PauseCategory("Music");
        currentScore = 0;
        shownScore = -1;
        foodSpeed = conveyorBeltSpeedRange.Min;
        ResetBeat();
        UpdateScore();
        StopRoutine(activeMissFeedbackRoutine);
        activeMissFeedbackRoutine = null;
        rythmKitManager.LoadFirstKits();
        ChangePlayerState(PlayerState.Playing);
        LoadPlayerArt();
        if (ragdoll is not null)
        {
            ragdoll.ResetRagdoll();
            ragdoll.SetFloppyBoneStatus(false);
        }
        deathType = ZerizaroVivevDeathType.None;
        if (mainCamera is not null) mainCamera.SetPositionAndRotation(cameraStartLocator.Position, cameraStartLocator.Rotation);
        StartRoutine(CameraPan());
        activeConveyorBeltAccellerationRoutine = StartRoutine(SpeedRamp());
        tutorialHolding = heldByTutorial;
    }

    private static readonly string[] OtherTunes = ["Music_Temple", "Music_Space", "Music_Aero", "Music_Laser", "Music_Temple_HiPitch", "Music_Ski"];

    public override void UpdateGamePlay()
    {
        if (state == MiniGameStates.Paused) return;
        base.UpdateGamePlay();
        if (playerState is PlayerState.Playing or PlayerState.Missed) RunBelt(Time.Delta);
        if (coinRushActivated && rythmKitManager.poolManager.SpawnedTargetCount(RythmTargetType.ZerizaroVivev_Coin) <= 0)
        {
            coinRushActivated = false;
            ActivateTokenRush(false);
            MinigameScreens.Flash?.Invoke(coinRushFlashColor, RushEndFlashSeconds);
        }
        if (debugSpeed > 0f) foodSpeed = debugSpeed;
        if (playerState == PlayerState.Failed) conveyorBeltScroll = Vector2.Zero;
        UpdateScore();
        if (playerState == PlayerState.Playing && InputUtil.MousePressed(World.Input) && InputUtil.IsWorldHovered(World)) AttemptChop();
        if (World.Options.Developer && World.Input.KeyPressed("R")) rythmKitManager.InitCoinKits();
    }

    public override void GameCompleted()
    {
        if (playerState != PlayerState.Failed)
        {
            StopRamp();
            playerState = PlayerState.Failed;
        }
        base.GameCompleted();
        World.Audio.Stop("Culinary_Amb_Lp");
        World.Audio.PauseCategory("Music", 1.5f);
        World.Audio.Stop("Music_Culinary_HiPitch");
        World.Audio.Stop("Music_Culinary");
    }

    /// <summary>
    /// The rush's tune starts with the coin track, which is laid from the head of the belt on a beat; the
    /// usual tune comes back on the next beat after the rush, so the food stays on its beat either way.
    /// </summary>
    public override void ActivateTokenRush(bool on)
    {
        base.ActivateTokenRush(on);
        if (on)
        {
            pendingTune = null;
            StartTune("Music_Culinary_HiPitch");
        }
        else pendingTune = "Music_Culinary";
    }

    /// <summary>A pause holds the tune with the belt, so that the food still lands on the beat after it.</summary>
    public override void OnPauseActive()
    {
        base.OnPauseActive();
        if (playerState != PlayerState.Failed) World.Audio.PauseCategory("Music");
    }

    public override void OnPauseReleased()
    {
        base.OnPauseReleased();
        tutorialHolding = false;
        if (playerState != PlayerState.Failed) World.Audio.ResumeCategory("Music");
    }

    public override void Unload()
    {
        PerfectChopBanner?.Invoke(0f, 0f);
        StopRoutine(activeMissFeedbackRoutine);
        World.Time.TimeScale = 1f;
        rythmKitManager.UnloadAllKits();
        foreach (var category in UnloadCategories) World.Audio.StopCategory(category);
        if (currentCharacterStats is not null) ResetGameplayPerks();
        base.Unload();
    }

    private static readonly string[] UnloadCategories = ["MG_Aero", "MG_Ski", "MG_Space", "MG_Temple", "Music", "MG_Culinary"];

    /// <summary>
    /// The score goes to the wallet's counter every frame, and to the HUD whenever it differs from what the
    /// HUD shows, so the HUD always shows it without rewriting its label each frame. There is no distance score.
    /// </summary>
    private void UpdateScore()
    {
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, currentScore);
        if (shownScore != currentScore)
        {
            shownScore = currentScore;
            MinigameScreens.ShowScore?.Invoke(currentScore);
        }
        ScoreUpdated();
    }

    private int shownScore = -1;

    private void Play(string effect, Vector3 at) => EffectPlayed?.Invoke(effect, at, Colour.White);

    private void Play(string effect, Vector3 at, Colour colour) => EffectPlayed?.Invoke(effect, at, colour);

    private Vector3 ArtPosition => loadedPlayerArtPrefab?.Transform.Position ?? artContainer?.Position ?? Vector3.Zero;
}
