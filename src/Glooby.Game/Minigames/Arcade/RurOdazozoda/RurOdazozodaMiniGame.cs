/*
 * Prepares, starts and resets a slalom round and holds the state that play works on. Init comes
 * first: it records the camera, start position and default rotation that later resets return to,
 * and fills the shared table of bean rows. InitGame then builds the bean's art and puts the skier
 * back at the start, and StartGame rebuilds the art, sets the music and counters and gets the
 * skier moving. SpawnCharacterArtIfNecessary supplies the ragdoll, locators, meshes and skis that
 * the other methods use, so it runs before them in both paths.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>
/// The downhill slalom. The skier always carves one way or the other: each tap switches the side, and a
/// finger held down leans deeper into the turn. Gates pay a growing combo; rocks, logs, trees, frozen
/// ponds, walkers and the screen's edges end the run. Wind zones push the skier sideways.
/// </summary>
public sealed partial class RurOdazozodaMiniGame : MiniGame
{
    public const string TazzleId = "Tazzle";
    public const string WobbinId = "Wobbin";
    public const string MissText = "Miss";

    public float maxAngle = -55f;
    public float inputDelay = 0.1f;
    public float eorDelay = 2f;
    public Curve speedMultiplierOverScore = Curve.Constant(1f);
    public Curve turnCurve = Curve.Linear(0f, 0.4f, 0.6f, 1f);
    public float leftBound = -0.1f, rightBound = 1.1f;
    public int[] scorePerGate = [10, 20, 30];
    public int endlessScoreIncrementForGates = 15;
    public Vector3 defaultEulerRotation = new(0, 180, 0);

    /// <summary>
    /// This and rotateObject must be assigned before the round is set up, because they are used
    /// without a null check. The nullable fields here are optional, and code that needs one tests
    /// it first.
    /// </summary>
    public Transform player = null!;
    public Rigidbody? playerBody;
    public Transform rotateObject = null!;
    public RurOdazozodaWindManager? windManager;
    public DeathImpactHandler? deathImpact;
    public Template? skiPrefab;
    public Transform? groundPlane;
    public Transform? mainCamera;
    public Template? scorePopupPrefab, missedComboPrefab;
    public Transform? worldCanvas;
    public ParticleSystem? leftPressPFX, rightPressPFX;
    public ParticleSystem? bloodPFX, stunPFX;
    public string stunPFXName = "Ski_Stun_PFX";

    public Engine.Rendering.Camera? cam;
    public readonly RecycleStack scorePopupRecycleStack = new(), comboLostPopupRecycleStack = new();
    public CharacterState characterState = CharacterState.Dead;
    public Quaternion defaultRotation;
    public string cachedCharacterID = "";
    public CharacterRagdoll? ragdoll;
    public Transform? splitMesh, regularMesh;
    public SceneObject? leftSki, rightSki, leftSplitSki, rightSplitSki;
    public Transform? stunPFXParent;
    public OnCharacterDeath? characterOnDeath;
    public CharacterFlash? characterFlash;
    public CharacterLocators? characterLocators;
    public SceneObject? zazododoToaster;
    public float moveSpeed = 7f, rotationSpeed = 200f;
    public float targetRot, lastRot;
    public float turnCurveLength;
    public int gatesThisCombo, lastScoreFromGates, scoreFromGates;
    public Vector3 cameraOffset;
    public Vector3 pondCenter;
    public DeathType currentDeath;
    public Vector3 playerStartPos;
    public float timeTurning, timeSinceInput, timeDead;
    public bool ragdollLanded;
    public float lastWindTriggerPos;

    /// <summary>Every bean's row, read once per process.</summary>
    public static readonly Dictionary<string, CharacterParams_RurOdazozoda> characterData = new(StringComparer.Ordinal);

    /// <summary>The animator's triggers and its "Angle" float; the scene turns them into the bean's moves.</summary>
    public event Action<string>? AnimatorTrigger;
    public event Action<float>? AngleChanged;

    /// <summary>A death of this kind begins; the scene shows its look.</summary>
    public event Action<DeathType>? DeathShown;

    /// <summary>The scenery's animators (the rolling mountain and the snow drift): their triggers and speed.</summary>
    public event Action<string>? MountainTrigger;
    public float mountainSpeed;
    public bool rollingMountainEnabled = true;

    /// <summary>
    /// The state field starts as Dead, so this is true even before a first run, until StartGame
    /// sets MovingRight.
    /// </summary>
    public override bool IsDead() => characterState == CharacterState.Dead;

    public override bool CanAttractPickups => state == MiniGameStates.InPlay && characterState != CharacterState.Dead;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Snow;

    public RurOdazozodaWindManager? WindManager => windManager;

    public CharacterState GetCharacterState() => characterState;

    /// <summary>
    /// The z of the wind marker passed last, written by RurOdazozodaWindZoneTrigger. It is the
    /// origin from which the skier's distance is measured for GetWindInfluence.
    /// </summary>
    public float LastWindTriggerPos { get => lastWindTriggerPos; set => lastWindTriggerPos = value; }

    /// <summary>
    /// The bean's own speed, including any perk change made to moveSpeed, is scaled by the curve
    /// read at the current score. With the default constant curve of 1, a moveSpeed of 7 gives 7 at
    /// any score.
    /// </summary>
    public float GetSpeed() => moveSpeed * speedMultiplierOverScore.Evaluate(Core.Economy.Inventory.Currencies.Get(Core.Economy.Inventory.CurrencyTypes.CurrentScore));

    /// <summary>The skier's viewport position through the round's camera.</summary>
    public Vector2 ScreenPos
    {
        get
        {
            // Without a camera the skier counts as mid-screen, well inside the default bounds of
            // -0.1 and 1.1.
            if (cam is null) return new Vector2(0.5f, 0.5f);
            var v = cam.WorldToViewportPoint(player.Position);
            return new Vector2(v.X, v.Y);
        }
    }

    public override void Init()
    {
        base.Init();
        // A camera found by name wins; otherwise the first one under mainCamera is taken, even if
        // it is inactive.
        cam = GameCameras.Find(World, cameraToUse) ?? mainCamera?.Object.GetComponentInChildren<Engine.Rendering.Camera>(true);
        defaultRotation = Rotation.Euler(defaultEulerRotation);
        // The offset and the start position must be read while the skier still stands where the
        // scene put it. ResetPlayer returns to that same point, so a late reading would shift
        // every later round.
        if (mainCamera is not null) cameraOffset = mainCamera.Position - player.Position;
        playerStartPos = player.Position;
        turnCurveLength = turnCurve.LastTime;
        LoadPlayerData();
    }

    public static void LoadPlayerData()
    {
        // The table is static, so a second game object reuses the rows already read. An empty
        // table counts as not loaded and is tried again on the next call.
        if (characterData.Count > 0) return;
        foreach (var (id, row) in CharacterParams_RurOdazozoda.Load()) characterData[id] = row;
    }

    public override void InitCoinRushTrail()
    {
        // An existing trail is reused, and a new one is made only when the field is null. Creation
        // may also yield nothing, hence the check that follows.
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null) return;
        var locator = characterLocators?.GetLocator(NodeLocator.CoinRun);
        if (locator is null)
        {
            Log.Info("Character: " + cachedCharacterID + " does not have a locator for NodeLocator, CoinRun");
            return;
        }
        // Dropping the world pose makes the trail sit at the locator's own place on the bean. It
        // stays hidden here until something else switches it on.
        coinRushTrail.Transform.SetParent(locator, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void InitGame()
    {
        (kitManager as RurOdazozodaKitManager)?.ResetWindSettings();
        base.InitGame();
        // The art comes first because ResetPlayer and the ragdoll calls below act on the fields it
        // assigns. Swapped round, they would reset the previous bean's parts.
        SpawnCharacterArtIfNecessary();
        ResetPlayer();
        deathImpact?.RevertToDefaults();
        scoreFromGates = 0;
        ragdoll?.ResetRagdoll();
        ragdoll?.SetFloppyBoneStatus(false);
        ragdollLanded = false;
        MountainTrigger?.Invoke("Reset");
        rollingMountainEnabled = true;
        // Raised last, so listeners find the skier already back at the start with the whole body
        // showing.
        characterOnDeath?.onCharacterRespawned?.Invoke();
    }

    public override void StartGame()
    {
        // Spawning again reads the chosen bean afresh, so a change since InitGame takes effect. It
        // also sets moveSpeed and rotationSpeed back to the bean's row, so a change to either has
        // to be made after this call to last.
        SpawnCharacterArtIfNecessary();
        base.StartGame();
        var audio = World.Audio;
        audio.Play("Ski_Ambience_Lp");
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        // The check lets a tune that is already running carry on instead of starting over.
        if (!audio.IsPlaying("Music_Ski")) audio.Play("Music_Ski");
        timeTurning = 0f;
        targetRot = 0f;
        lastRot = 0f;
        rotateObject.LocalRotation = defaultRotation;
        // Leaving Dead is what makes IsDead false; the first carve of a run goes to the right.
        SetCharacterState(CharacterState.MovingRight);
        gatesThisCombo = 0;
        lastScoreFromGates = 0;
        scoreFromGates = 0;
        zazododoToaster?.SetActive(true);
    }

    /// <summary>
    /// Tunes that StartGame silences before the slalom's own music; each is stopped only if the
    /// audio system has it.
    /// </summary>
    private static readonly string[] OtherTunes = ["Music_Temple", "Music_Space", "Music_Aero", "Music_Culinary", "Music_Laser"];

    public override void HandleGameplayPerks()
    {
        base.HandleGameplayPerks();
        // Nothing changes without a perk manager or a Speed entry in the stats. Passing moveSpeed
        // by reference lets the manager alter it in place, and GetSpeed then picks up the new
        // value.
        if (PerkManager.Current is { } perks && PerksStats.statsById.ContainsKey(PerkTypes.Speed))
            perks.ChangeValueByActivePerkAmount(PerkTypes.Speed, ref moveSpeed);
    }

    public override void ResetGameplayPerks()
    {
        base.ResetGameplayPerks();
        // Uses the same condition as HandleGameplayPerks, so the two stay paired: change one guard
        // and the other must follow.
        if (PerkManager.Current is { } perks && PerksStats.statsById.ContainsKey(PerkTypes.Speed))
            perks.ResetValueByActivePerkAmount(PerkTypes.Speed, ref moveSpeed);
    }

    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        SwitchRushTune("Music_Ski", value);
    }

    public override void Unload()
    {
        base.Unload();
        World.Audio.Stop("Music_Ski_HiPitch");
    }

    /// <summary>The chosen bean's art under the art container, with its skis on its boots.</summary>
    public void SpawnCharacterArtIfNecessary()
    {
        // The trail may hang from a locator inside the old art, so it has to be taken back before
        // that art is destroyed, or it would go with it.
        RecycleCoinRushTrail();
        if (artContainer is null) return;
        // The children are copied to an array first, since destroying them changes the list being
        // walked.
        foreach (var child in artContainer.Children.ToArray()) World.DestroyImmediate(child.Object);
        cachedCharacterID = CharacterManager.CurrentCharacterID;
        SceneObject? art = null;
        if (CharacterManager.GetCharacterParams(cachedCharacterID) is { } bean)
        {
            string path = CharacterManager.TemplatePath(bean);
            // The most specific art wins: for a path P it tries P_MiniGame, then P_Pyramid, then P
            // itself.
            var template = ResourceLibrary.Load<Template>(path + "_MiniGame") ?? ResourceLibrary.Load<Template>(path + "_Pyramid") ?? ResourceLibrary.Load<Template>(path);
            if (template is not null)
            {
                art = template.Instantiate(World, artContainer);
                if (cachedCharacterID == TazzleId) art.Transform.LocalRotation = Quaternion.Identity;
            }
            else Log.Error("No bean template found at " + path);
        }
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        // A bean without a row keeps the speeds already in the fields, at first 7 and 200, and the
        // gap is logged.
        if (characterData.TryGetValue(cachedCharacterID, out var row))
        {
            moveSpeed = row.speed;
            rotationSpeed = row.turningSpeed;
        }
        else Log.Error("No Rur Odazozoda row for the bean " + cachedCharacterID);
        if (art is null) return;
        ragdoll = art.GetComponentInChildren<CharacterRagdoll>(true);
        ragdoll?.Init(this, false, false);
        ragdoll?.SetFloppyBoneStatus(false);
        characterFlash = art.GetComponent<CharacterFlash>();
        characterOnDeath = art.GetComponent<OnCharacterDeath>();
        characterLocators = art.GetComponent<CharacterLocators>();
        if (characterLocators is null) return;
        characterLocators.Init();
        splitMesh = characterLocators.GetLocator(NodeLocator.SplitMesh);
        regularMesh = characterLocators.GetLocator(NodeLocator.RegularMesh);
        splitMesh?.Object.SetActive(false);
        regularMesh?.Object.SetActive(true);
        characterLocators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
        // Beans without a left split node carry the stun effect on the regular mesh instead.
        stunPFXParent = characterLocators.GetLocator(NodeLocator.LeftSplitNode) ?? regularMesh;
        // Four skis are made: a visible pair for the whole body and a hidden pair for the split
        // one. ResetPlayer relies on this pairing when it swaps the two looks back.
        leftSki = PutSki(NodeLocator.LeftFoot, false);
        rightSki = PutSki(NodeLocator.RightFoot, false);
        leftSplitSki = PutSki(NodeLocator.LeftSplitFoot, true);
        rightSplitSki = PutSki(NodeLocator.RightSplitFoot, true);
        zazododoToaster = characterLocators.GetLocator(NodeLocator.ZazododoToaster)?.Object;
        characterLocators.GetLocator(NodeLocator.TazzleWheels)?.Object.SetActive(false);
        // This only reports the gap. PutSki has already returned null for the missing foot, so
        // that ski's field is null.
        if (characterLocators.GetLocator(NodeLocator.LeftFoot) is null)
            Log.Error("No Left Foot locator found on character: " + cachedCharacterID + ". This will break the game");
        if (characterLocators.GetLocator(NodeLocator.RightFoot) is null)
            Log.Error("No Right Foot locator found on character: " + cachedCharacterID + ". This will break the game");
    }

    private SceneObject? PutSki(NodeLocator foot, bool hidden)
    {
        // Returns null when there is no ski prefab or the bean lacks this foot, so callers must
        // accept a missing ski.
        if (skiPrefab is null || characterLocators?.GetLocator(foot) is not { } at) return null;
        var ski = skiPrefab.Instantiate(World, at);
        if (hidden) ski.SetActive(false);
        return ski;
    }

    public void ResetPlayer()
    {
        splitMesh?.Object.SetActive(false);
        leftSplitSki?.SetActive(false);
        rightSplitSki?.SetActive(false);
        regularMesh?.Object.SetActive(true);
        leftSki?.SetActive(true);
        rightSki?.SetActive(true);
        rotateObject.LocalRotation = defaultRotation;
        player.Position = playerStartPos;
        // The physics body has a position of its own, so it is moved to the same point as the
        // transform to keep the two in step.
        if (playerBody is not null) playerBody.Position = playerStartPos;
        foreach (var trail in rotateObject.Object.GetComponentsInChildren<Engine.Rendering.Lines.TrailRenderer>(true))
        {
            // Clearing comes after the move; otherwise the jump back to the start could be drawn
            // as a long streak across the slope.
            trail.Clear();
            trail.Object.SetActive(true);
        }
        stunPFX?.Object.SetActive(false);
    }

    private void Trigger(string name) => AnimatorTrigger?.Invoke(name);
}
