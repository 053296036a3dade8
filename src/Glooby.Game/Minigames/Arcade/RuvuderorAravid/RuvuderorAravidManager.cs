/*
 * Sets up the flight and holds the tuning values, scene references and round state that it runs
 * on. Init prepares what lasts between rounds: the bean table, the kit subscriptions, the plane's
 * rest pose and the wind slots. InitGame builds on that to put plane, camera and counters back to
 * their starting values, and StartGame then starts the sound. Both go through
 * LoadCurrentCharacter, which rebuilds the bean's art and copies its row into the shared speed
 * fields. The perk methods change those same fields in place, so the order of loading and perks
 * matters.
 */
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
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>
/// The propeller-plane flight: the bean's plane flies right on its own; holding the screen pitches it up
/// and climbs, letting go pitches it down and dives. The ground, the top of the sky and everything
/// flying end the flight unless a shield takes the hit. Rings pay a bonus, a short boost and a camera
/// pulse; wind fields push. The score is the distance flown times the multiplier, plus the ring bonus.
/// </summary>
public sealed partial class RuvuderorAravidManager : MiniGame
{
    public const string TazzleId = "Tazzle";
    /// <summary>
    /// Fixes the length of activeWindZones, whose slots are reused for the whole life of the
    /// manager.
    /// </summary>
    public const int WindZoneCount = 8;

    public Transform player = null!;
    public Transform camera = null!;
    public Transform heightCap = null!;
    public Transform cameraHeightCap = null!;
    public Collider playerCollider = null!;
    public Transform? shadow;
    public Transform startLocator = null!;
    public Transform[] parallaxingTransforms = [];
    public ParticleSystem[] ringPFX = [];
    public AeroplanePFX[] damagePFX = [];
    public DeathImpactHandler? deathImpactHandler;
    public ParticleSystem? crashPFX;
    public Transform? sandPFXTrans;
    public ParticleSystem[] sandPFX = [];
    public Curve sandPFXAlphaCurve = Curve.Linear(1f, 1f, 4f, 0f);
    public Transform? worldCanvas;
    public Template? scorePopupPrefab;
    public readonly Foundation.Assets.RecycleStack scorePopupRecycleStack = new();

    public float riseRotCap = 30f;
    public float fallRotCap = 30f;
    /// <summary>
    /// The z of -30 puts the camera 30 units behind the plane, and ViewHalfHeight gets its depth
    /// from that distance.
    /// </summary>
    public Vector3 cameraOffset = new(4f, 6f, -30f);
    /// <summary>
    /// Fractions of the shadow's own scale, not absolute sizes: Init multiplies them in, so a
    /// shadow of scale 2 ranges from 0.8 to 2.
    /// </summary>
    public RangeOfFloats shadowScale = new(0.4f, 1f);
    public Curve speedOverDistance = Curve.Constant(0f);
    public float hoopSpeedBoost = 2f;
    public Curve hoopDecay = Curve.Linear(0f, 1f, 1f, 0f);
    public float startSpeed = 8f;
    public float startSpeedDecayTime = 2f;
    public float cameraFollowSpeedMult = 1f;
    public float kitYParallaxAmount;
    public float kitYParallaxOffset;
    public float targetPropellerSpeed = 3600f;
    public Vector3 rotationAxis = Vector3.UnitZ;
    public int pointsForFlyingThroughRing = 50;
    public float hoopCameraFOVTime = 0.1f;
    public float hoopCameraFOVOffset = 1f;
    public float coinPickupResetTime = 2f;
    public float eorDelay = 2f;

    public PlaneLocators defaultPlaneArt = null!;
    public PlaneLocators tazzlePlaneArt = null!;

    public bool godMode;
    public bool paramsOverride;
    public CharacterParams_RuvuderorAravid debugParams = new();

    public RuvuderorAravidPlayerState currentState = RuvuderorAravidPlayerState.Idle;
    public float timeInCurrentState;
    public float timeSinceRoundStart;
    /// <summary>
    /// Working copies of the bean's row. LoadCurrentCharacter overwrites them and perks then change
    /// them by reference, so the row itself keeps its plain values.
    /// </summary>
    public float speed, riseRotSpeed, fallRotSpeed, riseSpeed, fallSpeed;
    public float currentRotation;
    public float yVelocity;
    public Vector3 currentPosition;
    public Vector2 windZoneForce;
    /// <summary>
    /// The slots are null until Init fills them, and InitGame clears them without a null check, so
    /// Init has to come first.
    /// </summary>
    public readonly WindZone[] activeWindZones = new WindZone[WindZoneCount];
    public readonly List<RuvuderorAravidKit> activeKits = new(8);
    /// <summary>
    /// Starts far below zero, and InitGame puts it back there, so a new round does not begin as if
    /// a ring had just been passed.
    /// </summary>
    public float lastHoopFlownThroughTime = -100f;
    public int bonusScore;
    public bool isInCoinCombo;
    public float endCoinComboTime;
    public bool mouseDown;
    public float propellerSpeed;
    public float currentCamYPos;
    public float cameraYMax;
    public Vector3 minShadowScale, maxShadowScale;
    public float timeDead;
    /// <summary>
    /// Zero means not read yet; InitGame fills it from the camera the first time it finds one.
    /// </summary>
    public float defaultCameraFOV;
    public Camera? ruvuderorAravidCam;
    public PlaneLocators? currentPlaneArt;
    public CharacterParams_RuvuderorAravid? currentLoadedCharacter;
    public SceneObject? loadedPrefab;
    public CharacterLocators? characterLocators;
    public Transform? headLocator;
    public CharacterRagdoll? ragdoll;
    public CharacterFlash? characterFlash;
    public OnCharacterDeath? characterOnDeath;
    public RuvuderorAravidDeathType lastDeathType;
    public int ringsThisRound;

    /// <summary>Every bean's handling, read once per process.</summary>
    public static readonly Dictionary<string, CharacterParams_RuvuderorAravid> characterData = new(StringComparer.Ordinal);

    /// <summary>The art hears how the flight ends, to show each ending its own way.</summary>
    public event Action<RuvuderorAravidDeathType>? DeathShown;

    /// <summary>A ring flown through, at the bean's head: the art bursts and shows the bonus.</summary>
    public event Action<Vector3, int>? RingPassed;

    /// <summary>True on a press (climb), false on a release (dive).</summary>
    public event Action<bool>? Steered;

    /// <summary>
    /// The default plane's local pose as Init found it. InitGame puts the bodies of both planes
    /// back to this one pose.
    /// </summary>
    private Vector3 planeStartPosition;
    private Quaternion planeStartRotation;
    private Routine? pulse;
    private float cameraRestHeight;

    /// <summary>
    /// Counts three states as dead, so code that asks whether the flight is over should call this
    /// and not compare with Dead alone.
    /// </summary>
    public override bool IsDead() => currentState is RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.Dying or RuvuderorAravidPlayerState.RagdollDeath;

    public override bool CanAttractPickups => state == MiniGameStates.InPlay
        && currentState is not (RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.Dying);

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => MinigamePopups.GameTutorial_FTUE_Plane;

    /// <summary>
    /// Meant to run once per manager. A second run would subscribe the kit handlers again, listing
    /// a new kit twice, and would take the shadow's limits from whatever scale the shadow has by
    /// then.
    /// </summary>
    public override void Init()
    {
        base.Init();
        currentPlaneArt = defaultPlaneArt;
        LoadPlayerData();
        if (kitManager is not null)
        {
            kitManager.OnKitSpawned += AddActiveKit;
            kitManager.OnKitDespawn += RemoveActiveKit;
        }
        if (shadow is not null)
        {
            minShadowScale = shadow.LocalScale * shadowScale.Min;
            maxShadowScale = shadow.LocalScale * shadowScale.Max;
        }
        if (defaultPlaneArt.planeRigidbody is { } body)
        {
            planeStartPosition = body.Transform.LocalPosition;
            planeStartRotation = body.Transform.LocalRotation;
        }
        // Only empty slots are filled, so existing zones stay the same objects.
        for (int i = 0; i < activeWindZones.Length; i++) activeWindZones[i] ??= new WindZone();
    }

    public static void LoadPlayerData()
    {
        // The table is static, so a later manager finds it filled and skips the read. A failed
        // load leaves it empty, which means the next call tries again.
        if (characterData.Count > 0) return;
        if (CharacterParams_RuvuderorAravid.Load() is not { } rows)
        {
            Log.Error("CharactersCSV not found at location: " + CharacterParams_RuvuderorAravid.TablePath);
            return;
        }
        foreach (var (id, row) in rows) characterData[id] = row;
    }

    /// <summary>
    /// Hangs the trail from the bean's CoinRun locator, or from the art container when the bean has
    /// none. It reads characterLocators, so it has to follow the loading of the bean, and it leaves
    /// the trail switched off.
    /// </summary>
    public override void InitCoinRushTrail()
    {
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null || artContainer is null) return;
        var anchor = characterLocators?.GetLocator(NodeLocator.CoinRun) ?? artContainer;
        coinRushTrail.Transform.SetParent(anchor, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void InitGame()
    {
        // Both planes are reset, whichever flew last. Making a body kinematic and clearing its
        // velocities keeps physics from carrying old motion into the new round after the pose is
        // restored.
        foreach (var art in Planes)
        {
            if (art.planeRigidbody is not { } body) continue;
            body.IsKinematic = true;
            body.UseGravity = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Transform.LocalPosition = planeStartPosition;
            body.Transform.LocalRotation = planeStartRotation;
        }
        base.InitGame();
        artContainer?.Object.SetActive(true);
        LoadCurrentCharacter();
        deathImpactHandler?.RevertToDefaults();

        // The order matters from here: currentPosition is copied from the placed player, the
        // camera is placed relative to it, and ViewHalfHeight measures between the two.
        player.Position = startLocator.Position;
        player.Rotation = Quaternion.Identity;
        currentState = RuvuderorAravidPlayerState.Idle;
        timeInCurrentState = 0f;
        currentPosition = player.Position;
        yVelocity = currentRotation = propellerSpeed = 0f;
        bonusScore = ringsThisRound = 0;
        mouseDown = false;
        isInCoinCombo = false;

        camera.Position = player.Position + cameraOffset;
        currentCamYPos = cameraRestHeight = camera.Position.Y;
        // Prefers the camera registered for this game and falls back to one found under the camera
        // transform. It may still be null, which the uses below allow for.
        ruvuderorAravidCam = GameCameras.Find(World, CameraTypes.RuvuderorAravidMiniGame) ?? camera.Object.GetComponentInChildren<Camera>();
        cameraYMax = ViewHalfHeight();

        // The flag only survives a start when the developer option is on.
        if (!World.Options.Developer) godMode = false;
        timeSinceRoundStart = 0f;
        lastHoopFlownThroughTime = -100f;
        timeDead = 0f;
        // The time scale belongs to the world, not to this round, so it is set back to normal
        // whatever was left behind.
        World.Time.TimeScale = 1f;
        crashPFX?.Stop(true, clear: true);
        foreach (var zone in activeWindZones) zone.Clear();
        if (ruvuderorAravidCam is not null)
        {
            // The resting view angle is read only once. Reading it at every start could take a
            // value changed by a ring's pulse as the new rest.
            if (defaultCameraFOV == 0f) defaultCameraFOV = ruvuderorAravidCam.FieldOfView;
            ruvuderorAravidCam.FieldOfView = defaultCameraFOV;
        }
        foreach (var effect in damagePFX) effect.pfx.Stop(true, effect.shouldClearOnStop);
        if (ragdoll is not null)
        {
            ragdoll.ResetRagdoll();
            ragdoll.SetFloppyBoneStatus(true);
        }
        characterOnDeath?.onCharacterRespawned?.Invoke();
        player.Position = currentPosition;
    }

    /// <summary>
    /// Half the view's height where the plane flies. The camera looks along +z from behind, so the
    /// distance is the camera's z to the plane's z, taken as a length.
    /// </summary>
    private float ViewHalfHeight()
    {
        // Without a camera a fixed half height of 10 stands in, so cameraYMax still gets a usable
        // value.
        if (ruvuderorAravidCam is not { } cam) return 10f;
        float depth = MathF.Abs(camera.Position.Z - player.Position.Z);
        // Half the view angle gives a right triangle whose long side is the depth. With a 60
        // degree view and a depth of 30, the result is tan(30°) * 30, about 17.3.
        return MathF.Tan(cam.FieldOfView * 0.5f * Engine.Maths.Rotation.Deg2Rad) * depth;
    }

    public override void StartGame()
    {
        currentState = RuvuderorAravidPlayerState.Idle;
        timeInCurrentState = 0f;
        if (artContainer is not null) artContainer.LocalPosition = Vector3.Zero;
        // Loads again after InitGame, so a bean chosen in between is picked up. When a row is
        // found, the speed fields also return to its plain values, dropping any change made to
        // them earlier.
        LoadCurrentCharacter();
        base.StartGame();
        var audio = World.Audio;
        audio.Play("Aero_Plane_Idle_Lp");
        audio.RestartVariants("Aero_Ring");
        audio.Play("Aero_Ambience_Lp");
        audio.ResumeCategory("Music");
        // Silences tunes left over from elsewhere, including this game's high-pitched one. A name
        // the audio system does not have is skipped.
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        // A tune that is already playing goes on, so a restart does not jump back to its
        // beginning.
        if (!audio.IsPlaying("Music_Aero")) audio.Play("Music_Aero");
    }

    private static readonly string[] OtherTunes = ["Music_Ski", "Music_Space", "Music_Temple", "Music_Culinary", "Music_Laser", "Music_Aero_HiPitch"];

    /// <summary>
    /// Gives one plane or two, so callers can loop without testing whether the second is set.
    /// </summary>
    private IEnumerable<PlaneLocators> Planes => tazzlePlaneArt is null ? [defaultPlaneArt] : [defaultPlaneArt, tazzlePlaneArt];

    public void LoadCurrentCharacter()
    {
        LoadPlayerArt();
        // The debug values win when the override is on. Otherwise an unknown bean gives a null
        // row, and the early return leaves the speed fields as they were.
        var row = paramsOverride ? debugParams : currentLoadedCharacter;
        if (row is null) return;
        speed = row.speed;
        riseRotSpeed = row.riseRotationSpeed;
        fallRotSpeed = row.fallRotationSpeed;
        riseSpeed = row.riseSpeed;
        fallSpeed = row.fallSpeed;
    }

    /// <summary>
    /// The chosen bean in its plane. The flash and death hooks are taken from each new art, since the
    /// art is rebuilt at every start and the old one is gone.
    /// </summary>
    public void LoadPlayerArt()
    {
        // The trail hangs below the bean, so it is dealt with before the old bean is destroyed.
        RecycleCoinRushTrail();
        string id = CharacterManager.CurrentCharacterID;
        // The old plane is hidden before the new one is shown. When both are the same plane, this
        // order leaves it visible; the reverse would hide it.
        currentPlaneArt?.root.Object.SetActive(false);
        currentPlaneArt = id == TazzleId && tazzlePlaneArt is not null ? tazzlePlaneArt : defaultPlaneArt;
        currentPlaneArt.root.Object.SetActive(true);
        if (loadedPrefab.IsAlive()) World.Destroy(loadedPrefab);
        // The references are cleared at once because loading can fail below. The component lookups
        // then give null instead of pointing into a destroyed bean.
        loadedPrefab = null;
        headLocator = null;
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        // A failed lookup sets currentLoadedCharacter to null, which LoadCurrentCharacter checks.
        // The art is still built, so the bean shows even without flight values.
        if (!characterData.TryGetValue(id, out currentLoadedCharacter))
            Log.Error("No flight values for bean " + id + " in " + CharacterParams_RuvuderorAravid.TablePath);
        if (CharacterManager.CurrentCharacterParams is { } bean)
        {
            string path = CharacterManager.TemplatePath(bean);
            // A template made for minigames is preferred when one exists under the same path with
            // this suffix; otherwise the ordinary one is used.
            if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
            if (ResourceLibrary.Load<Template>(path) is { } template)
            {
                var seat = currentPlaneArt.characterLocatorTrans;
                loadedPrefab = template.Instantiate(World, seat);
                loadedPrefab.Transform.LocalPosition = Vector3.Zero;
                loadedPrefab.Transform.LocalRotation = Quaternion.Identity;
            }
            else Log.Error("No bean template found at " + path);
        }
        characterLocators = loadedPrefab?.GetComponent<CharacterLocators>();
        if (characterLocators is not null)
        {
            characterLocators.Init();
            characterLocators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
            // A bean without a plane mesh keeps its ordinary body and leaves headLocator null, so
            // users of headLocator must allow for that.
            if (characterLocators.GetLocator(NodeLocator.PlaneMesh) is { } planeMesh)
            {
                // Tazzle is the exception that shows both meshes, a rule SwitchAeroplaneMesh
                // follows too.
                if (id != TazzleId) characterLocators.GetLocator(NodeLocator.RegularMesh)?.Object.SetActive(false);
                planeMesh.Object.SetActive(true);
                headLocator = characterLocators.GetLocator(NodeLocator.PlaneHead) ?? planeMesh;
            }
        }
        // These three are null when no bean was loaded or it lacks the component, so their users
        // check first.
        ragdoll = loadedPrefab?.GetComponent<CharacterRagdoll>();
        ragdoll?.Init(this, shouldSetInterpolation: true, interpolate: false);
        characterFlash = loadedPrefab?.GetComponent<CharacterFlash>();
        characterOnDeath = loadedPrefab?.GetComponent<OnCharacterDeath>();
        // Comes last because the trail's anchor is looked up in the characterLocators set above.
        InitCoinRushTrail();
    }

    /// <summary>
    /// Changes the shared fields in place, so it must run after LoadCurrentCharacter, which would
    /// overwrite the result. FlySkill alters how fast the plane turns, while the climb and dive
    /// speeds stay as loaded.
    /// </summary>
    public override void HandleGameplayPerks()
    {
        base.HandleGameplayPerks();
        if (PerkManager.Current is not { } perks) return;
        if (PerksStats.statsById.ContainsKey(PerkTypes.Speed)) perks.ChangeValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        if (PerksStats.statsById.ContainsKey(PerkTypes.FlySkill))
        {
            perks.ChangeValueByActivePerkAmount(PerkTypes.FlySkill, ref riseRotSpeed);
            perks.ChangeValueByActivePerkAmount(PerkTypes.FlySkill, ref fallRotSpeed);
        }
        // The cast drops any fraction, so an amount of 1.9 gives one extra hit. It adds to the
        // current count, so a second call would add the hits again.
        remainingSafeImpacts += (int)PerkAmount(PerkTypes.ExtraAeroplaneHits);
    }

    /// <summary>
    /// Takes back what HandleGameplayPerks did to the handling fields, perk by perk. A perk added
    /// there that changes another field needs its matching reset here.
    /// </summary>
    public override void ResetGameplayPerks()
    {
        base.ResetGameplayPerks();
        if (PerkManager.Current is not { } perks) return;
        if (PerksStats.statsById.ContainsKey(PerkTypes.Speed)) perks.ResetValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        if (PerksStats.statsById.ContainsKey(PerkTypes.FlySkill))
        {
            perks.ResetValueByActivePerkAmount(PerkTypes.FlySkill, ref riseRotSpeed);
            perks.ResetValueByActivePerkAmount(PerkTypes.FlySkill, ref fallRotSpeed);
        }
    }

    public override void ActivateTokenRush(bool value)
    {
        base.ActivateTokenRush(value);
        SwitchRushTune("Music_Aero", value);
    }

    public override void GameCompleted()
    {
        base.GameCompleted();
        World.Audio.Stop("Aero_Plane_Idle_Lp");
        World.Audio.Stop("Aero_Plane_PitchUp");
        // Stopped here as well, since a flight can end while this tune plays. Music_Aero is not
        // stopped in this method, and StartGame checks whether it is still playing.
        World.Audio.Stop("Music_Aero_HiPitch");
    }

    public override void PlaySafeImpactPFX(Vector3 position)
    {
        base.PlaySafeImpactPFX(position);
        characterFlash?.OnSafeHit();
        if (World.Audio.Has("Space_Impact")) World.Audio.Play("Space_Impact");
    }

    /// <summary>
    /// Restarts the state's clock even when the state does not change. Code that writes
    /// currentState directly has to zero timeInCurrentState itself, as InitGame and StartGame do.
    /// </summary>
    public void SetPlayerState(RuvuderorAravidPlayerState next)
    {
        currentState = next;
        timeInCurrentState = 0f;
    }

    public RuvuderorAravidPlayerState GetCurrentState() => currentState;

    public void AddActiveKit(Kit kit)
    {
        // Compares the exact type, so a kit of a class derived from RuvuderorAravidKit is not
        // listed.
        if (kit.GetType() == typeof(RuvuderorAravidKit)) activeKits.Add((RuvuderorAravidKit)kit);
    }

    public void RemoveActiveKit(Kit kit)
    {
        // Removing a kit that was never listed does nothing, so no check is needed.
        if (kit is RuvuderorAravidKit k) activeKits.Remove(k);
    }

    /// <summary>Shows the bean's plane body, or its ordinary one after it has been thrown out.</summary>
    public void SwitchAeroplaneMesh(bool status)
    {
        // A bean without a plane mesh is left as it is, since hiding its ordinary body would leave
        // nothing to see.
        if (characterLocators?.GetLocator(NodeLocator.PlaneMesh) is not { } planeMesh) return;
        planeMesh.Object.SetActive(status);
        // For other beans exactly one of the two meshes shows: a status of false hides the plane
        // body and shows the ordinary one.
        if (CharacterManager.CurrentCharacterID != TazzleId) characterLocators.GetLocator(NodeLocator.RegularMesh)?.Object.SetActive(!status);
        else characterLocators.GetLocator(NodeLocator.RegularMesh)?.Object.SetActive(true);
    }

    /// <summary>
    /// Falls back to the default plane while no plane has been chosen yet.
    /// </summary>
    public PlaneLocators Plane => currentPlaneArt ?? defaultPlaneArt;
}
