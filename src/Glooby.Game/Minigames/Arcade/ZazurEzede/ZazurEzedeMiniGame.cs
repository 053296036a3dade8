using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Lines;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>
/// The fling climb in space. The bean floats weightless; dragging anywhere and letting go flings it the
/// other way, harder for a longer drag. The camera climbs faster as the score (the height) grows, and a
/// bean left below the screen is lost. A knock takes the helmet off: the bean must fly back into it
/// before its air runs out. UFOs abduct, black holes swallow, vortices sweep and televisions stun.
/// </summary>
public sealed partial class ZazurEzedeMiniGame : MiniGame
{
    public const string SpacePrefabSuffix = "_Space";
    public const string TazzleId = "Tazzle";
    public const string WobbinId = "Wobbin";
    public const string ParnokId = "Parnok";

    public string characterToUse = "";
    public Rigidbody playerRigibody = null!;
    public ZazurEzedeHelmet helmet = null!;
    public Transform? helmetDirectionalArrow;
    public CapsuleCollider capsuleCollider = null!;
    public SceneObject? playerTrail;
    public ParticleSystem? stunnedPFX;
    public ParticleSystem? collisionPFX;
    public ParticleSystem? tazzleExplodePFX;
    public Transform initialPlayerPos = null!;
    public Transform? collisionPFXContainer;
    public Vector3 abductingMinimumScale = Vector3.Zero;
    public float abductingSpeed = 3f;
    public float blackHoleAbsorbtionSpeed = 2f;
    public float invincibilityTime = 0.5f;
    public float helmetCooldownAfterLaunch = 0.5f;
    public float stunnedTime = 1f;
    public bool godMode;
    public bool overrideCSVValues;
    public float initialForceToApply = 10f;
    public float maxForceToApply = 10f;
    public float maxPlayerVelocity = 2f;
    public float mass = 1f;
    public float drag = 0.5f;
    public float helmetRemovedAllowance = 3f;
    public float helmetForce = 3f;
    public Transform cameraTransformToMove = null!;
    public Transform initialCameraPos = null!;
    public Transform? stunPFXPos;
    public float topScreenBoundsPercentage = 0.75f;
    public List<CameraDifficultyIncrease> cameraDifficulty = [];
    public float cameraDeathBottomBuffer = -0.1f;
    public SceneObject? arrowHead, arrowTail;
    public LineRenderer? lineRenderer;
    public float maxOffsetFromPlayer = 1.5f;
    public AdditiveScreenShake.ShakeInfo onHitShake = new() { ShakeMagnitude = new(0.15f, 0.15f), shakeSpeed = 30f, totalShakeTime = 0.25f, uniqueID = "Hit" };
    public AdditiveScreenShake.ShakeInfo helmetOffMinShake = new() { ShakeMagnitude = new(0.01f, 0.01f), shakeSpeed = 20f, totalShakeTime = 100f, uniqueID = HelmetOffShake };
    public AdditiveScreenShake.ShakeInfo helmetOffMaxShake = new() { ShakeMagnitude = new(0.12f, 0.12f), shakeSpeed = 45f, totalShakeTime = 100f, uniqueID = HelmetOffShake };
    public AdditiveScreenShake.ShakeInfo headPopShake = new() { ShakeMagnitude = new(0.35f, 0.35f), shakeSpeed = 35f, totalShakeTime = 0.5f, uniqueID = "HeadPop" };
    public ZazurEzedeRope? zazurEzedeRope;
    public Vector3 leftRotationEuler = new(0, -120, 5);
    public Vector3 forwardRotationEuler = new(0, 180, 0);
    public Vector3 rightRotationEuler = new(0, 120, -5);
    public float dragMagnitudeMultiplier = 8f;

    /// <summary>Where the art stands in its container, so the bean's middle sits at the body's centre.</summary>
    public Vector3 artOffset;

    /// <summary>How hard the camera catches a bean above its bound: 1 closes the gap at its own size per second.</summary>
    public float cameraCatchUp = 1f;

    /// <summary>The tether to the launch pod lets go once the bean is this many rope lengths away.</summary>
    public float ropeSnapLengths = 2f;

    public const string HelmetOffShake = "HelmetOff";
    public const float FlashSeconds = 0.2f;
    public const float DeathClimbSpeed = 0.5f;
    public const float HeadPopSecondsBeforeEor = 2f;

    // Run-time state.
    public bool defeated;
    public CharacterState currentCharacterState;
    public TouchState currentTouchState;
    public CameraState currentCameraState;
    public UFOObstacle? ufoObstacle;
    public BlackHoleObstacle? blackHoleObstacle;
    public VortexObstacle? vortexObstacle;
    public CharacterParams_ZazurEzede? zazurEzedeCharacterParams;
    public SceneObject? spawnedArt;
    public ZazurEzedeCharacterArt? characterArt;
    public OnCharacterDeath? onCharacterDeath;
    public Camera? cam;
    public Transform cachedPlayerTransform = null!;
    public Quaternion leftRotation, forwardRotation, rightRotation;
    public Vector2 startTouch, touchDelta;
    public Vector3 directionToApplyForce;
    public float dragMagnitude;
    public float screenHeight;
    public Vector3 abductionStart, abductionEnd, absorptionStart, absorptionEnd;
    public Vector3 playerVelocity;
    public Vector3 startingPlayerScale = Vector3.One;
    public bool isInvincible;
    public float cameraScrollSpeedTracker;
    public float helmetRemovedCached = 3f;
    public float helmetRemovedTimeTracker;
    public float playerHelmetRadiusSqr;
    public float abductingTracker, blackHoleAbsorbtionTracker, stunnedTracker, invincibilityTimeTracker;
    public float helmetToPlayerSeperation;
    public float helmetCooldownAfterLaunchTracker;
    public AdditiveScreenShake.ShakeInfo currentShakeAmt = new();
    public AdditiveScreenShake? additiveScreenShake;
    public Rig.CharacterFlash? characterFlash;
    public readonly Dictionary<int, float> cameraDifficultyMap = [];
    public DeathKind deathKind;
    private bool ropeSnapped;

    /// <summary>Every bean's row, read once per process.</summary>
    public static readonly Dictionary<string, CharacterParams_ZazurEzede> characterData = new(StringComparer.Ordinal);

    /// <summary>The screen's darkened edge follows the air left (0..1); the screens or the scene listen.</summary>
    public event Action<float>? VignetteChanged;

    /// <summary>The helmet timer bar: shown or hidden, and its fill (0..1).</summary>
    public event Action<bool>? TimerShown;
    public event Action<float>? TimerFilled;

    /// <summary>A death of this kind begins; the scene shows its look.</summary>
    public event Action<DeathKind>? DeathShown;

    public override bool IsDead() => defeated;

    public override bool CanAttractPickups => state == MiniGameStates.InPlay && currentCharacterState != CharacterState.NotControllable;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Space;

    public Vector3 PlayerPosition => cachedPlayerTransform.Position;

    public override void Init()
    {
        base.Init();
        if (characterData.Count == 0)
            foreach (var (id, row) in CharacterParams_ZazurEzede.Load()) characterData[id] = row;
        BuildDifficultyMap();
        cam = GameCameras.Find(World, cameraToUse) ?? cameraTransformToMove.Object.GetComponentInChildren<Camera>(true);
        cachedPlayerTransform = playerRigibody.Transform;
        leftRotation = Rotation.Euler(leftRotationEuler);
        forwardRotation = Rotation.Euler(forwardRotationEuler);
        rightRotation = Rotation.Euler(rightRotationEuler);
        screenHeight = cam?.PixelHeight ?? 1920f;
        if (lineRenderer is not null && arrowHead is not null && arrowTail is not null)
            lineRenderer.SetPositions([arrowTail.Transform.Position, arrowHead.Transform.Position]);
        SpawnCharacterArt();
        playerHelmetRadiusSqr = (helmet.Radius + capsuleCollider.Radius) * (helmet.Radius + capsuleCollider.Radius);
        if (stunnedPFX is null) Log.Info("No stun effect set on " + Name);
        currentShakeAmt = helmetOffMinShake.Clone();
        additiveScreenShake ??= GetComponent<AdditiveScreenShake>();
    }

    /// <summary>Scroll speeds by score; the first entry of a score wins.</summary>
    public void BuildDifficultyMap()
    {
        cameraDifficultyMap.Clear();
        foreach (var entry in cameraDifficulty)
            if (!cameraDifficultyMap.TryAdd(entry.score, entry.cameraScrollSpeed))
                Log.Error("Duplicate Score found in cameraDifficulty on ZazurEzedeManager. Duplicated Score is " + entry.score);
    }

    /// <summary>The climb speed changes only on an exact match of the score: runs of scores carry one speed.</summary>
    public void CheckDifficulty(int score)
    {
        if (cameraDifficultyMap.TryGetValue(score, out var speed)) cameraScrollSpeedTracker = speed;
    }

    public override void InitGame()
    {
        // God mode is a developer's switch; a player's build never keeps it.
        if (!World.Options.Developer) godMode = false;
        base.InitGame();
        RoundReset();
        VignetteChanged?.Invoke(0f);
        // Space is framed by the interface's dark edge for the whole round.
        Vignette()?.Object.SetActive(true);
    }

    private static Foundation.Overlays.UIVignette? Vignette() => Core.Managers.ManagersMaster.LiveUIMaster?.UIVignette;

    public override void StartGame()
    {
        SpawnCharacterArt();
        base.StartGame();
        var audio = World.Audio;
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        if (!audio.IsPlaying("Music_Space")) audio.Play("Music_Space");
    }

    private static readonly string[] OtherTunes = ["Music_Temple", "Music_Aero", "Music_Culinary", "Music_Laser"];

    public override void HandleGameplayPerks()
    {
        base.HandleGameplayPerks();
        if (PerkManager.Current is { } perks && PerksStats.statsById.ContainsKey(PerkTypes.Speed))
            perks.ChangeValueByActivePerkAmount(PerkTypes.Speed, ref maxForceToApply);
    }

    public override void ResetGameplayPerks()
    {
        base.ResetGameplayPerks();
        if (PerkManager.Current is { } perks && PerksStats.statsById.ContainsKey(PerkTypes.Speed))
            perks.ResetValueByActivePerkAmount(PerkTypes.Speed, ref maxForceToApply);
    }

    public override void Unload()
    {
        RoundReset();
        VignetteChanged?.Invoke(0f);
        Vignette()?.Object.SetActive(false);
        base.Unload();
    }

    public override void InitCoinRushTrail() { }

    public CharacterParams_ZazurEzede? GetZazurEzedeParams(string id)
    {
        if (characterData.TryGetValue(id, out var row)) return row;
        Log.Error("No ZazurEzede Character Params found for id " + id);
        return null;
    }

    /// <summary>The bean's space art under the art container: its template with "_Space" added, for the chosen bean.</summary>
    private void SpawnCharacterArt()
    {
        if (artContainer is null) return;
        foreach (var child in artContainer.Children.ToArray()) World.Destroy(child.Object);
        spawnedArt = null;
        string id = characterToUse.Length > 0 ? characterToUse : CharacterManager.CurrentCharacterID;
        if (CharacterManager.GetCharacterParams(id) is { } bean)
        {
            string path = CharacterManager.TemplatePath(bean) + SpacePrefabSuffix;
            if (ResourceLibrary.Load<Template>(path) is { } template)
            {
                spawnedArt = template.Instantiate(World, artContainer);
                spawnedArt.Transform.LocalPosition = artOffset;
            }
            else Log.Error("No space bean template found at " + path);
        }
        LoadCharacterValues();
        onCharacterDeath = spawnedArt?.GetComponent<OnCharacterDeath>();
        characterFlash = spawnedArt?.GetComponent<Rig.CharacterFlash>();
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        if (spawnedArt?.GetComponent<Rig.CharacterLocators>() is { } locators)
        {
            locators.Init();
            locators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
        }
        characterArt?.SetArtStatus(true);
    }

    /// <summary>The current bean's row; without one the round keeps its own settings.</summary>
    private void LoadCharacterValues()
    {
        string id = CharacterManager.CurrentCharacterID;
        zazurEzedeCharacterParams = characterData.GetValueOrDefault(id);
        startingPlayerScale = cachedPlayerTransform.LocalScale;
        characterArt = spawnedArt?.GetComponent<ZazurEzedeCharacterArt>();
        if (spawnedArt is not null && characterArt is null) Log.Error("No ZazurEzedeCharacterArt component attached to " + id + "'s Space prefab");
        helmet.Init(characterArt?.helmetLocator, id == TazzleId);
        var row = zazurEzedeCharacterParams;
        if (overrideCSVValues || row is null)
        {
            playerRigibody.Mass = mass;
            playerRigibody.LinearDamping = drag;
        }
        else
        {
            playerRigibody.Mass = row.mass;
            playerRigibody.LinearDamping = row.drag;
            initialForceToApply = row.initialForceToApply;
            maxForceToApply = row.maxForceToApply;
            maxPlayerVelocity = row.maxVelocity;
        }
        // The row's allowance is the bean's own, so the table decides when it is in use.
        helmetRemovedCached = !overrideCSVValues && row is not null ? row.helmetRemovedAllowance : helmetRemovedAllowance;
        if (godMode)
        {
            cameraDeathBottomBuffer = float.MinValue;
            helmetRemovedCached = float.MaxValue;
        }
        if (id == ParnokId) helmetRemovedCached *= 2f;
        helmetRemovedTimeTracker = helmetRemovedCached;
    }

    /// <summary>Back to the launch: states, body, arrow, helmet, camera and art as at the start of a round.</summary>
    private void RoundReset()
    {
        CheckDifficulty(currentScore);
        currentCharacterState = CharacterState.Launching;
        currentTouchState = TouchState.WaitingForInput;
        currentCameraState = CameraState.Start;
        deathKind = DeathKind.None;
        cachedPlayerTransform.LocalScale = startingPlayerScale;
        artContainer?.Object.SetActive(true);
        zazurEzedeRope?.ResetPositions();
        zazurEzedeRope?.ToggleLineRenderer(true);
        ropeSnapped = false;
        playerTrail?.SetActive(true);
        playerRigibody.IsKinematic = false;
        playerRigibody.Velocity = Vector3.Zero;
        playerRigibody.Position = initialPlayerPos.Position;
        playerRigibody.Rotation = Quaternion.Identity;
        if (artContainer is not null) artContainer.LocalRotation = forwardRotation;
        onCharacterDeath?.onCharacterRespawned?.Invoke();
        ResetTouch();
        HideArrow();
        ResetHelmet();
        playerRigibody.AngularVelocity = Vector3.Zero;
        cameraTransformToMove.Position = initialCameraPos.Position;
        characterArt?.Reset();
        defeated = false;
        isInvincible = false;
        World.Audio.Stop("Space_Helmet_Pressure");
    }

    private void ResetTouch()
    {
        startTouch = Vector2.Zero;
        touchDelta = Vector2.Zero;
        directionToApplyForce = Vector3.Zero;
        dragMagnitude = 0f;
    }

    /// <summary>The helmet back on the head, the air full, and every sign of its loss gone.</summary>
    private void ResetHelmet()
    {
        invincibilityTimeTracker = invincibilityTime;
        characterArt?.ToggleHierarchies(ZazurEzedeCharacterArt.Hierarchies.Helmet | ZazurEzedeCharacterArt.Hierarchies.Head);
        helmet.Reset();
        helmetRemovedTimeTracker = helmetRemovedCached;
        TimerFilled?.Invoke(0f);
        TimerShown?.Invoke(false);
        characterArt?.SetDeath(0f);
        helmetDirectionalArrow?.Object.SetActive(false);
        VignetteChanged?.Invoke(0f);
        additiveScreenShake?.StopShake(HelmetOffShake);
    }

    public void SetCharacterState(CharacterState s) => currentCharacterState = s;

    public void SetTouchState(TouchState s) => currentTouchState = s;

    public void SetCameraState(CameraState s) => currentCameraState = s;

    /// <summary>The first touch as a viewport point of the round's camera.</summary>
    public Vector2 TouchPos
    {
        get
        {
            var p = Glooby.Game.Foundation.Input.InputUtil.MousePosition(World.Input);
            float w = cam?.PixelWidth ?? 1080f, h = cam?.PixelHeight ?? 1920f;
            return new Vector2(p.X / w, p.Y / h);
        }
    }

    public float ArrowZRotation => MathF.Atan2(directionToApplyForce.Y, directionToApplyForce.X) * Rotation.Rad2Deg - 90f;

    private void Trigger(string name) => characterArt?.SetTrigger(name);

    /// <summary>Starts a one-shot effect from its beginning, even while its last burst still fades.</summary>
    public static void Replay(ParticleSystem? effect)
    {
        if (effect is null) return;
        effect.Stop(clear: false);
        effect.Play();
    }
}
