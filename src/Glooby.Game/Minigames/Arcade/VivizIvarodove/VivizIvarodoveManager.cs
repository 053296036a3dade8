using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// The speedboat race: the bean's boat runs up the course on its own, steered by holding and letting go,
/// faster as the score climbs. Islands, barrels, rocks, wrecks and the banks throw the bean out; sharks
/// and whirlpools pull it under. Penguins adrift are rescued by touching them. The score is the distance.
/// </summary>
public sealed partial class VivizIvarodoveManager : MiniGame
{
    public Transform playerStartLocation = null!;
    public Transform playerContainer = null!;
    public Transform? playerShadow;
    public VivizIvarodovePlayerController playerController = null!;
    public float eorDelay = 2f;
    public SceneObject? engineExplodePFX, frontDustPFX, bloodPFX;
    public ThirdPersonFollowCamera? thirdPersonCamera;
    public DirectionalCameraShake? directionalCameraShake;
    public DirectionalCameraShake.ShakeInfo hitShake = new();
    public float maxBounds = 1f, minBounds;

    /// <summary>The effects the round places by name (an island crash, a barrel bursting).</summary>
    public readonly Dictionary<string, ParticleSystem> namedPFX = new(StringComparer.Ordinal);

    public SceneObject? loadedPlayerArtPrefab;
    public CharacterRagdoll? ragdoll;
    public CharacterLocators? characterLocators;
    public VivizIvarodovePlayerState currentPlayerState = VivizIvarodovePlayerState.Running;
    public float timeDead;
    public bool playerHasControl;
    public KitDifficulty lastDifficulty;
    public VivizIvarodoveDeathType lastDeath;

    /// <summary>The bean's art hears what happens to the boat: "Start", "Left", "Right", "Jump", "Land", "Hit", "Penguin".</summary>
    public event Action<string>? BoatEvent;

    /// <summary>How the run ended and what ended it, for the art and the effects.</summary>
    public event Action<VivizIvarodoveDeathType, ObstacleType>? DeathShown;

    /// <summary>The start lights: 3, 2, 1 as the count runs, then 0 for go.</summary>
    public event Action<int>? CountdownShown;

    public override bool IsDead() => currentPlayerState == VivizIvarodovePlayerState.Dead;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => PopupWindowContainer.PopupIDs.GameTutorial_FTUE_VivizIvarodove;

    public Vector3 BoatPosition => playerController.PlayerRigidBody.Position;

    public override void InitGame()
    {
        base.InitGame();
        LoadPlayerArt();
        currentPlayerState = VivizIvarodovePlayerState.Running;
        playerController.ResetForRound();
        PlaceAtStart();
        playerHasControl = false;
        countdown = null;
        UpdateCamera(immediate: true);
    }

    public override void StartGame()
    {
        base.StartGame();
        currentScore = 0;
        LoadPlayerArt();
        currentPlayerState = VivizIvarodovePlayerState.Running;
        lastDifficulty = KitDifficulty.VeryEasy;
        timeDead = 0f;
        checkDifficulty = skipPressed = false;
        playerController.ResetForRound();
        PlaceAtStart();
        playerController.StartChangeSpeedCoroutine(KitDifficulty.VeryEasy);
        var audio = World.Audio;
        audio.ResumeCategory("Music");
        audio.Play("Aero_Ambience_Lp");
        audio.Play("Water_Amb_Lp");
        audio.Play("Water_Engine_Lp");
        audio.Stop("Music_Aero_HiPitch");
        if (!audio.IsPlaying("Music_Aero")) audio.Play("Music_Aero");
        playerHasControl = false;
        countdown = null;
        foreach (var fx in new[] { engineExplodePFX, frontDustPFX, bloodPFX }) fx?.SetActive(false);
        UpdateCamera(immediate: true);
        BoatEvent?.Invoke("Start");
    }

    private void PlaceAtStart()
    {
        var body = playerController.PlayerRigidBody;
        playerContainer.SetPositionAndRotation(playerStartLocation.Position, Quaternion.Identity);
        body.Teleport(playerStartLocation.Position, Quaternion.Identity);
    }

    /// <summary>The bean's art in the boat, from its template, with its colliders off: the boat's own box touches things.</summary>
    private void LoadPlayerArt()
    {
        RecycleCoinRushTrail();
        if (artContainer is null) return;
        foreach (var child in artContainer.Children.ToArray()) World.Destroy(child.Object);
        loadedPlayerArtPrefab = null;
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        if (CharacterManager.CurrentCharacterParams is not { } bean) return;
        string path = CharacterManager.TemplatePath(bean);
        if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
        if (ResourceLibrary.Load<Template>(path) is not { } template)
        {
            Log.Error("No bean template found at " + path);
            return;
        }
        var art = template.Instantiate(World, artContainer);
        loadedPlayerArtPrefab = art;
        characterFlash = art.GetComponent<CharacterFlash>();
        foreach (var c in art.GetComponentsInChildren<Collider>(includeInactive: true)) c.Enabled = false;
        playerController.characterAnimator = art.GetComponentInChildren<Engine.Animation.Animator>(true);
        ragdoll = art.GetComponent<CharacterRagdoll>();
        ragdoll?.Init(this, shouldSetInterpolation: true, interpolate: false);
        MiniGameSpecificTransform.ApplyAll(art, miniGameType);
        characterLocators = art.GetComponent<CharacterLocators>();
        if (characterLocators is not null)
        {
            characterLocators.Init();
            characterLocators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
        }
        InitCoinRushTrail();
    }

    /// <summary>The shield blink of the current art, taken after every build so it never points at destroyed art.</summary>
    public CharacterFlash? characterFlash;

    public override void InitCoinRushTrail()
    {
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null) return;
        var at = characterLocators?.GetLocator(NodeLocator.CoinRun);
        if (at is null) Log.Info("Character: " + CharacterManager.CurrentCharacterID + " does not have a locator for NodeLocator, CoinRun");
        coinRushTrail.Transform.SetParent(at ?? artContainer ?? Transform, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        if (IsDead()) return;
        SwitchRushTune("Music_Aero", value);
    }

    public override void GameCompleted()
    {
        base.GameCompleted();
        World.Audio.Stop("Music_Aero_HiPitch");
    }

    public override void Unload()
    {
        World.Audio.Stop("Aero_Ambience_Lp");
        World.Audio.Stop("Water_Amb_Lp");
        base.Unload();
    }

    public void PlayPFX(string name, Vector3 position)
    {
        if (!namedPFX.TryGetValue(name, out var pfx)) return;
        pfx.Transform.Position = position;
        pfx.Object.SetActive(true);
        pfx.Play();
    }

    private void Raise(string e) => BoatEvent?.Invoke(e);
}
