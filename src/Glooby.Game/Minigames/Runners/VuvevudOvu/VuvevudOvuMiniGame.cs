using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>
/// The temple side runner: the bean runs right on its own, faster as the score grows; a press jumps,
/// holding it jumps longer, letting go ends the rise. The score is the distance run. Touching an
/// obstacle ends the bean in one of ten ways, and a few seconds later (or at a press) the round ends.
/// </summary>
public sealed partial class VuvevudOvuMiniGame : MiniGame, IPassableRound
{
    public VuvevudOvuPlayerState currentState = VuvevudOvuPlayerState.Stopped;
    public bool godMode;
    public Curve jumpCurve = Curve.Linear(0f, 0f, 0.5f, 2f);
    public float jumpCurvePeak;
    public float maxJumpTime = 0.45f;
    public float maxDoubleJumpHeight = 0.6f;
    public Curve gravityForceCurve = Curve.Constant(1f);
    public int groundLayerMask = -1;
    public Curve speedIncreaseOverDistance = Curve.Constant(0f);
    public float EORDelay = 2.5f;
    public float maxFallSpeed = -0.2f;
    public float deathFallSpeed = 7f;
    public Vector3 cameraOffset = new(3f, 2f, -12f);
    public float verticalCameraSpeed = 1.5f;
    public float defaultCameraHeight;
    public float targetCameraHeight;
    public float cameraMinHeightToMove = 1f;
    public RangeOfFloats cameraDistanceRange = new(12f, 7f);
    public Curve cameraZoomCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public float timeToZoom = 0.6f;
    public Curve timeScaleCurve = Curve.Constant(1f);
    public DirectionalCameraShake? camShake;
    /// <summary>Entry 0 is the death and impact shake.</summary>
    public DirectionalCameraShake.ShakeInfo[] shakes = [];
    public Vector3 idleCameraOffset;
    public Rigidbody player = null!;
    public Transform camera = null!;
    public Transform? shadow;
    public MeshRenderer? shadowRenderer;
    public RangeOfFloats shadowScale = new(0.5f, 1f);
    public float timeAfterFireDeathToDisableMesh = 0.6f;
    /// <summary>Run dust, jump puff and burning, placed under the body's "FX_Container" at set-up.</summary>
    public Template? runningPFXPrefab, jumpPFXPrefab, onFirePFXPrefab;
    public ParticleSystem? runningPFX, jumpPFX, onFirePFX;
    public float speed = 7f;
    public float jumpHeight = 1f;
    public float timeInCurrentState;
    public float currentSpeed;
    public float groundHeight;
    public float currentCameraHeight;
    public float timeDead;
    public float jumpVelocity;
    public float fallSpeed;
    public float jumpCooldown = 0.25f;
    public float jumpTimer;
    public VuvevudOvuDeathType currentDeathType;
    public bool hasHitGround;
    public bool cantDieAgain;
    public string cachedCharacterID = "";
    public Transform? characterArtTrans;
    public Vector3 characterArtPreviousPos;
    public Vector3 oldTargetPos;

    /// <summary>Where a snake bites: the bean's eye.</summary>
    public Transform? snakeAttachPoint;

    /// <summary>A bean's toaster attachment, hidden at its death; most beans have none.</summary>
    public Transform? zazododoToaster;

    /// <summary>The bean's ragdoll, when its art has one: what the camera watches when the bean is thrown.</summary>
    public Rig.CharacterRagdoll? ragdoll;

    /// <summary>The art's own death and respawn hooks, when it has them.</summary>
    public Foundation.Components.OnCharacterDeath? characterOnDeath;

    /// <summary>Every bean's run speed and jump factor, read once per process.</summary>
    public static readonly Dictionary<string, CharacterParams_VuvevudOvu> characterData = new(StringComparer.Ordinal);

    /// <summary>The bean's art hears these: "Idle", "Run", "Jump", "Fall", "Land", "Death", "HitGround".</summary>
    public event Action<string>? AnimatorTrigger;

    /// <summary>The death kind the art shows, with the trigger "Death".</summary>
    public event Action<VuvevudOvuDeathType>? DeathShown;

    private Collider? playerCollider;
    private Routine? zoom;

    public bool Running => currentState == VuvevudOvuPlayerState.Running;

    public override bool IsDead() => currentState == VuvevudOvuPlayerState.Dead;

    public override bool CanAttractPickups => state == MiniGameStates.InPlay
        && currentState is not (VuvevudOvuPlayerState.Dead or VuvevudOvuPlayerState.Stopped or VuvevudOvuPlayerState.Stumbling);

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => MinigamePopups.GameTutorial_FTUE_Pyramid;

    public const string FxContainerName = "FX_Container";
    public const string TazzleId = "Tazzle";

    public override void Init()
    {
        base.Init();
        if (player.Transform.Find(FxContainerName) is not { } container) return;
        runningPFX = Effect(runningPFXPrefab, container);
        jumpPFX = Effect(jumpPFXPrefab, container);
        onFirePFX = Effect(onFirePFXPrefab, container);
    }

    private ParticleSystem? Effect(Template? template, Transform container) =>
        template?.Instantiate(World, container).GetComponent<ParticleSystem>();

    private Collider PlayerCollider => playerCollider ??= player.GetComponentInChildren<Collider>(true)!;

    public override void InitGame()
    {
        base.InitGame();
        if (characterData.Count == 0)
            foreach (var (id, row) in CharacterParams_VuvevudOvu.Load()) characterData[id] = row;
        LoadPlayerArt();
        artContainer?.Object.SetActive(true);
        shadow?.Object.SetActive(true);
        foreach (var key in jumpCurve.Keys) jumpCurvePeak = MathF.Max(jumpCurvePeak, key.Value);
        player.Transform.Position = Vector3.Zero;
        characterArtPreviousPos = Vector3.Zero;
        idleCameraOffset = cameraOffset;
        camera.Position = idleCameraOffset;
        camera.LocalRotation = Quaternion.Identity;
        oldTargetPos = camera.Position;
        groundHeight = 0f;
        currentCameraHeight = targetCameraHeight = defaultCameraHeight;
        SetPlayerState(VuvevudOvuPlayerState.Stopped);
        UpdateShadow(instant: true);
        onFirePFX?.Object.SetActive(false);
        if (!World.Options.Developer) godMode = false;
        World.Time.TimeScale = 1f;
        hasHitGround = false;
        cantDieAgain = false;
        characterOnDeath?.onCharacterRespawned?.Invoke();
    }

    public override void StartGame()
    {
        base.StartGame();
        LoadPlayerArt();
        ApplyRunPerks();
        hasHitGround = false;
        SetPlayerState(VuvevudOvuPlayerState.Running);
        var audio = World.Audio;
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        audio.Play(AmbienceLoop);
        if (!audio.IsPlaying("Music_Temple")) audio.Play("Music_Temple");
    }

    /// <summary>The temple's wind goes with the temple: it lies among the ambience, which the unload leaves alone.</summary>
    public override void Unload()
    {
        World.Audio.Stop(AmbienceLoop);
        base.Unload();
    }

    public const string AmbienceLoop = "Temple_Amb_Lp";

    private static readonly string[] OtherTunes = ["Music_Ski", "Music_Space", "Music_Aero", "Music_Culinary", "Music_Laser", "Music_Temple_HiPitch"];

    /// <summary>
    /// The bean's art under the art container, from its template. Run again at the start, since the bean
    /// may have changed on the start screen; that reload also resets speed and jump to the table's values.
    /// </summary>
    private void LoadPlayerArt()
    {
        RecycleCoinRushTrail();
        if (artContainer is null) return;
        foreach (var child in artContainer.Children.ToArray()) World.Destroy(child.Object);
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        cachedCharacterID = CharacterManager.CurrentCharacterID;
        if (CharacterManager.CurrentCharacterParams is { } bean)
        {
            string path = CharacterManager.TemplatePath(bean);
            if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
            if (ResourceLibrary.Load<Template>(path) is { } template)
            {
                characterArtTrans = template.Instantiate(World, artContainer).Transform;
                characterOnDeath = characterArtTrans.Object.GetComponent<Foundation.Components.OnCharacterDeath>();
                ragdoll = characterArtTrans.Object.GetComponentInChildren<Rig.CharacterRagdoll>(true);
                if (characterArtTrans.Object.GetComponent<Rig.CharacterLocators>() is { } locators)
                {
                    locators.Init();
                    locators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
                    snakeAttachPoint = locators.GetLocator(Rig.NodeLocator.EyeLocator);
                    zazododoToaster = locators.GetLocator(Rig.NodeLocator.ZazododoToaster);
                }
                else Log.Error("No Character Locators found in player: " + cachedCharacterID);
            }
            else Log.Error("No bean template found at " + path);
        }
        if (characterData.TryGetValue(cachedCharacterID, out var row))
        {
            speed = row.speed;
            jumpHeight = row.jumpHeight;
        }
        InitCoinRushTrail();
    }

    /// <summary>Speed and jump perks go on after the art (and its table values) are loaded, so they hold for the run.</summary>
    private void ApplyRunPerks()
    {
        if (PerkManager.Current is not { } perks) return;
        if (PerksStats.statsById.ContainsKey(PerkTypes.Speed)) perks.ChangeValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        if (PerksStats.statsById.ContainsKey(PerkTypes.JumpHeight)) perks.ChangeValueByActivePerkAmount(PerkTypes.JumpHeight, ref jumpHeight);
    }

    public override void ResetGameplayPerks()
    {
        base.ResetGameplayPerks();
        if (PerkManager.Current is not { } perks) return;
        if (PerksStats.statsById.ContainsKey(PerkTypes.Speed)) perks.ResetValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        if (PerksStats.statsById.ContainsKey(PerkTypes.JumpHeight)) perks.ResetValueByActivePerkAmount(PerkTypes.JumpHeight, ref jumpHeight);
    }

    public override void InitCoinRushTrail()
    {
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null || artContainer is null) return;
        coinRushTrail.Transform.SetParent(artContainer, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        SwitchRushTune("Music_Temple", value);
    }

    public override void GameCompleted()
    {
        base.GameCompleted();
        World.Audio.Stop("Music_Temple_HiPitch");
    }

    public override void OnPauseActive()
    {
        base.OnPauseActive();
        StopZoomWhilePaused();
        if (runningPFX is { IsPlaying: true } dust) dust.Stop();
    }

    public override void OnPauseReleased()
    {
        base.OnPauseReleased();
        if (Running) runningPFX?.Play();
    }

    /// <summary>Starts one of the set shakes; the scene's obstacles ask for entry 0 when something heavy lands.</summary>
    public void PlayCameraShake(int index)
    {
        if (camShake is null || index < 0 || index >= shakes.Length) return;
        camShake.Init(shakes[index]);
    }

    public bool PlayerHasPassed(float obstacleX) => player.Transform.Position.X > obstacleX && Running;

    public void CountObstaclePassed() => IncrementGameSpecificAchievement(Core.Progression.AchievementRequirement.Obstacles);

    private void Trigger(string name) => AnimatorTrigger?.Invoke(name);
}
