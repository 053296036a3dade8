/*
 * Sets up and resets a round and holds the state that the rest of the partial class works on. Init
 * turns the tuning fields into lookup tables and finds the camera, InitGame puts the bean, camera,
 * fuel and states back to their starting values, and StartGame rebuilds the bean's art and starts
 * the music. GameCompleted and Unload wind the sound down again. Art reacts in two ways: Trigger
 * drives the animator directly, and the events tell outside listeners the same thing. Init has to
 * run before InitGame, because the difficulty check and the movement lookup read the tables it
 * fills.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>
/// The jetpack descent: the bean drops out of a hatch and falls down a shaft; holding a finger to one
/// side of the bean thrusts it that way and burns fuel, which refills only while falling. The camera
/// scrolls down ever faster, and a bean left above the top of the screen is lost. Platforms bounce and
/// daze it, arms punch it, lasers, sparks, tentacles and acid end it. The score is the depth fallen.
/// </summary>
public sealed partial class VuzuvarIrudiManager : MiniGame
{
    /// <summary>
    /// The values are separate bits, so that one IsCharacterStateActive call can ask about several
    /// states at once.
    /// </summary>
    [Flags]
    public enum CharacterState { FullyRestricted = 1, InputRestricted = 2, Normal = 4, Stunned = 8, Electrified = 16, KnockedOut = 32 }

    public enum TouchState { WaitingForInput = 0, TouchStart = 1, TouchHold = 2, Released = 3 }

    /// <summary>
    /// Also serves as the key into fallParams, so a new value needs its own entry in Init or it
    /// moves the bean by a zero vector.
    /// </summary>
    public enum CharacterFallState { Falling = 0, Left = 1, Right = 2 }

    public enum CameraState { Start = 0, Scrolling = 1 }

    public const string JetpackLocatorName = "Jetpack";
    public const string SpaceTemplateSuffix = "_Space";

    public Transform cachedPlayerTransform = null!;
    public Transform initalPlayerSpawnPoint = null!;
    public CapsuleCollider playerCollider = null!;
    /// <summary>
    /// A mask has one bit per layer, hence the shift; the bare layer number would select the wrong
    /// layers.
    /// </summary>
    public int collidableObjectsLayerMask = 1 << (int)Layer.Collidable;
    public float stunDuration = 2f;
    public float electrifiedTime = 0.75f;
    public float initialImmovabilityDuration = 3f;
    public RangeOfFloats knockbackBoostRange = new(1f, 1f);
    public float cameraEasingSpeed = 10f;
    public float trackingPlayerSpeed = 7f;
    public Transform cameraTransformToMove = null!;
    public Transform initialCameraPos = null!;
    /// <summary>
    /// A fraction of the viewport's height counted from the bottom, so 0.1 puts the bound a tenth
    /// of the way up the screen.
    /// </summary>
    public float screenBoundsLimitPercentage = 0.1f;
    /// <summary>
    /// Copied into cameraDifficultyMap by Init; entries changed afterwards have no effect until
    /// Init runs again.
    /// </summary>
    public List<CameraDifficultyIncrease> cameraDifficulty = [];
    public float cameraDeathTopBuffer = 1.1f;
    public Vector3 fallForceDirection, leftForceDirection, rightForceDirection;
    public float fallingToSideDirectionalChangeSpeed = 2f;
    public float sideToSideDirectionalChangeSpeed = 0.5f;
    public float sideToFallingDirectionalChangeSpeed = 0.75f;
    public Template? jetpackPrefab;
    public float maxBurstTimeAllowance = 3f;
    public float burstRefreshRate = 0.5f;

    /// <summary>The minigame's effects by name (the round's own pool, like the game scene's).</summary>
    public PFXManager? pfx;

    /// <summary>
    /// Stays null when Init finds no camera, and then the two viewport values below keep their zero
    /// defaults.
    /// </summary>
    public Camera? cam;
    public float characterViewportZPosition;
    public Vector3 screenBottomBound;
    public readonly Dictionary<CharacterFallState, Vector3> fallParams = [];
    public readonly Dictionary<int, float> cameraDifficultyMap = [];
    public TouchState currentTouchState;
    public CharacterFallState currentFallState, fallStateTracker;
    public CameraState currentCameraState;
    public CharacterState currentCharacterState = CharacterState.Normal;
    /// <summary>
    /// Seconds' worth of thrust left in the tank; change it through UpdateBurstFuelAmount, which
    /// keeps it between zero and maxBurstTimeAllowance.
    /// </summary>
    public float currentBurstFuel;
    public Vector3 rawMovementDirection, collisionModifiedDirection;
    public Vector3 preTransitionDirection, postTransitionDirection;
    public float directionalChangeStartTime;
    /// <summary>
    /// -1 means that no change of direction is being blended; ResetFalling puts it back to that.
    /// </summary>
    public float directionalChangeCountdownTracker = -1f;
    public Vector3 movementDirectionTracker;
    public Vector2 touchTracker;
    public float characterStateTracker;
    public float stunSpinDirectionModifier = 1f;
    public float initialImmovabilityTracker = -1f;
    public float cameraScrollSpeedTracker;
    public float baseCameraSpeed;
    public bool releasedFromStunThisFrame;
    public bool collisionPfxPlayedThisFrame;
    public Obstacles.SpaceTentacleObstacle? spaceTentacleCurrentlyKillingPlayer;
    public Routine? flashRoutine, deathRoutine;
    public SceneObject? characterArt;
    public ACSwapper? acSwapper;
    public VuzuvarIrudiJetpack? jetpack;
    public RaycastHit lastHit;
    public VuzuvarIrudiDeathType deathType;

    /// <summary>The bean's art hears its animator triggers: "Jump", "JetPack", "Stun", "Death", "Death_Electrified".</summary>
    public event Action<string>? AnimatorTrigger;

    /// <summary>The art's lean between thrusting left (-1) and right (+1).</summary>
    public event Action<float>? JetPackDirection;

    /// <summary>How the round ended, for the art to show.</summary>
    public event Action<VuzuvarIrudiDeathType>? DeathShown;

    /// <summary>The electrified bean blinks: true while the flash is on.</summary>
    public event Action<bool>? FlashShown;

    /// <summary>
    /// Hashed once for the class, so that setting a trigger doesn't hash its name each time.
    /// </summary>
    private static readonly int JetPackHash = Engine.Animation.Animator.StringToHash("JetPack");
    private static readonly int JetPackDirectionHash = Engine.Animation.Animator.StringToHash("JetPack_Direction");
    private static readonly int DeathHash = Engine.Animation.Animator.StringToHash("Death");
    private static readonly int StunHash = Engine.Animation.Animator.StringToHash("Stun");
    private static readonly int DeathElectrifiedHash = Engine.Animation.Animator.StringToHash("Death_Electrified");
    private static readonly int JumpHash = Engine.Animation.Animator.StringToHash("Jump");

    /// <summary>
    /// Music that may still be playing from elsewhere; StartGame stops these before starting its
    /// own tune.
    /// </summary>
    private static readonly string[] OtherTunes = ["Music_Temple", "Music_Space", "Music_Aero", "Music_Culinary"];

    /// <summary>The round's end is hidden from magnets: the bean is never counted as dead here.</summary>
    public override bool IsDead() => false;

    public override PopupWindowContainer.PopupIDs GetTutorialPopupID() => (PopupWindowContainer.PopupIDs)35;

    /// <summary>
    /// True when at least one of the asked bits is set, not only when all are. Asking for Stunned |
    /// Electrified (8 + 16 = 24) while the bean is Stunned gives 8 &amp; 24 = 8, so true; while it
    /// is Normal it gives 4 &amp; 24 = 0, so false.
    /// </summary>
    public bool IsCharacterStateActive(CharacterState bits) => (currentCharacterState & bits) != 0;

    public override void Init()
    {
        base.Init();
        // Emptied first, or a second Init would find each score already present and report it as a
        // duplicate.
        cameraDifficultyMap.Clear();
        foreach (var entry in cameraDifficulty)
            if (!cameraDifficultyMap.TryAdd(entry.score, entry.cameraScrollSpeed))
                Log.Error("Score " + entry.score + " is listed twice in the camera difficulty of VuzuvarIrudi; the later entry is skipped");
        cam = GameCameras.Find(World, cameraToUse) ?? Object.GetComponentInChildren<Camera>(true);
        if (cam is not null)
        {
            // The bean's depth in front of the camera, kept so that a viewport point can be turned
            // back into a world point on the bean's own plane.
            characterViewportZPosition = cam.WorldToViewportPoint(cachedPlayerTransform.Position).Z;
            screenBottomBound = new Vector3(0.5f, screenBoundsLimitPercentage, characterViewportZPosition);
        }
        // These are copies of the vectors. Changing a direction field after Init alters what
        // ResetFalling uses for falling, but not what GetMovementForce returns.
        fallParams[CharacterFallState.Falling] = fallForceDirection;
        fallParams[CharacterFallState.Left] = leftForceDirection;
        fallParams[CharacterFallState.Right] = rightForceDirection;
    }

    public override void InitGame()
    {
        base.InitGame();
        World.Time.TimeScale = 1f;
        cachedPlayerTransform.SetPositionAndRotation(initalPlayerSpawnPoint.Position, Quaternion.Identity);
        initialImmovabilityTracker = 0f;
        // A round opens with input restricted, so the Normal default of the field only holds until
        // here.
        SetCharacterState(CharacterState.InputRestricted);
        collisionModifiedDirection = Vector3.Zero;
        ResetFalling();
        cameraTransformToMove.SetPositionAndRotation(initialCameraPos.Position, initialCameraPos.Rotation);
        currentCameraState = CameraState.Start;
        cameraScrollSpeedTracker = 0f;
        SetTouchState(TouchState.WaitingForInput);
        // Every round starts with a full tank; the floor of zero covers a negative allowance.
        UpdateBurstFuelAmount(MathF.Max(0f, maxBurstTimeAllowance));
        CheckDifficulty();
        spaceTentacleCurrentlyKillingPlayer = null;
        deathType = VuzuvarIrudiDeathType.None;
        // Comes after CheckDifficulty so that, with an empty table, the fallback speed of 1 is the
        // value that stands and the camera still has a speed to scroll at.
        if (cameraDifficultyMap.Count == 0)
        {
            baseCameraSpeed = 1f;
            Log.Error("NO DATA ENTERED INTO CAMERA DIFFICULTY MAP ON VUZUVARIRUDI");
        }
        // A flash left running by the previous round would otherwise go on blinking the new bean.
        StopFlash();
        playerCollider.Enabled = true;
        // Only fills a gap, since StartGame rebuilds the art in any case; this gives the bean a
        // body before the start.
        if (characterArt is null) SpawnCharacterArt();
    }

    public override void StartGame()
    {
        base.StartGame();
        playerCollider.Enabled = true;
        SpawnCharacterArt();
        var audio = World.Audio;
        // Undoes GameCompleted, which turned this category down to 0.1 and paused the music;
        // without these two calls a replay would stay quiet.
        audio.SetCategoryVolume("MG_Laser", 1f);
        audio.ResumeCategory("Music");
        foreach (var tune in OtherTunes)
            if (audio.Has(tune)) audio.Stop(tune);
        // Checked first so that a tune already playing carries on instead of starting over.
        if (!audio.IsPlaying("Music_Laser")) audio.Play("Music_Laser");
        audio.Stop("Music_Laser_HiPitch");
    }

    /// <summary>
    /// The bean in its space gear under the art container, with the jetpack on its back. Rebuilt at every
    /// start, since the bean may have changed on the start screen.
    /// </summary>
    private void SpawnCharacterArt()
    {
        // Must come before the art is destroyed: InitCoinRushTrail hangs the trail under the
        // jetpack or the art container, so it would be destroyed along with them.
        RecycleCoinRushTrail();
        if (artContainer is null) return;
        // Loops over a copy of the children, because destroying them can change the list being
        // walked.
        foreach (var child in artContainer.Children.ToArray()) World.Destroy(child.Object);
        // Cleared before the early returns below, so a failed build leaves nulls and not
        // references to destroyed objects.
        characterArt = null;
        jetpack = null;
        acSwapper = null;
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        // With no bean selected the method ends quietly, leaving no art, no jetpack and no
        // attached trail.
        if (CharacterManager.CurrentCharacterParams is not { } bean) return;
        string path = CharacterManager.TemplatePath(bean) + SpaceTemplateSuffix;
        if (ResourceLibrary.Load<Template>(path) is not { } template)
        {
            Log.Error("No bean template found at " + path);
            return;
        }
        characterArt = template.Instantiate(World, artContainer);
        acSwapper = characterArt.GetComponentInChildren<ACSwapper>(true);
        acSwapper?.Init();
        if (jetpackPrefab is not null)
        {
            // A bean without the locator still gets its jetpack, placed at the root of the art,
            // and the error names the bean.
            var locator = FindChild(characterArt.Transform, JetpackLocatorName);
            if (locator is null)
            {
                Log.Error("NO JETPACK LOCATOR FOUND FOR " + bean.LocalisedName);
                locator = characterArt.Transform;
            }
            var pack = jetpackPrefab.Instantiate(World, locator);
            // Drops any offset saved in the template, so the pack sits exactly on the locator.
            pack.Transform.LocalPosition = Vector3.Zero;
            jetpack = pack.GetComponent<VuzuvarIrudiJetpack>();
        }
        characterArt.AddComponent(new VuzuvarIrudiAnimNotifier { parentManager = this });
        // Needs acSwapper to be set already, since Trigger reaches the animator through it.
        Trigger("Jump", JumpHash);
        // Comes last so that the new jetpack exists and can carry the trail.
        InitCoinRushTrail();
    }

    /// <summary>
    /// Searches depth first and returns the first exact name match, or null; the root itself is not
    /// tested. A child's whole subtree is searched before its next sibling, so a match nested in
    /// the first child wins over a direct second child.
    /// </summary>
    private static Transform? FindChild(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Object.Name == name) return child;
            if (FindChild(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    public override void InitCoinRushTrail()
    {
        // An existing trail is reused and merely moved to the new holder; one is created only when
        // there is none.
        coinRushTrail ??= CreateCoinRushTrail();
        if (coinRushTrail is null) return;
        // Without a jetpack the trail follows the bean itself.
        var holder = jetpack?.Transform ?? artContainer ?? Transform;
        coinRushTrail.Transform.SetParent(holder, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    public override void ActivateTokenRush(bool on)
    {
        base.ActivateTokenRush(on);
        SwitchRushTune("Music_Laser", on);
    }

    public override void GameCompleted()
    {
        // The lowered volume and paused music last until StartGame or, for the volume, Unload
        // restores them.
        base.GameCompleted();
        World.Audio.SetCategoryVolume("MG_Laser", 0.1f);
        World.Audio.PauseCategory("Music", 1.5f);
        World.Audio.Stop("Music_Laser_HiPitch");
    }

    public override void Unload()
    {
        if (World.FindFirst<Foundation.Overlays.UIVignette>(true) is { } vignette) vignette.Object.SetActive(false);
        base.Unload();
        // The category belongs to the world's audio and outlives the round, so the 0.1 set by
        // GameCompleted must not be left behind.
        World.Audio.SetCategoryVolume("MG_Laser", 1f);
    }

    /// <summary>Falling straight, with no blend running.</summary>
    public void ResetFalling()
    {
        SetFallState(CharacterFallState.Falling);
        // Sets the direction at once, without blending from the old one, which is why both
        // transition directions are cleared too.
        SetRawDirection(fallForceDirection);
        preTransitionDirection = postTransitionDirection = Vector3.Zero;
        directionalChangeCountdownTracker = -1f;
    }

    public void SetPlayerInMotion() => ResetFalling();

    /// <summary>The sparks of an electrified bean, once its jolt is over.</summary>
    public void ElectrocutionComplete()
    {
        if (characterArt is not null) AttachEffect("VuzuvarIrudi_Electrical_Death_PFX", characterArt.Transform);
    }

    public bool HasFuel => currentBurstFuel > 0f;

    /// <summary>
    /// Compares the filled fraction with the jetpack's own threshold, or 0.25 without a jetpack.
    /// With an allowance of 3, a fuel of 0.6 gives 0.2 and counts as low; an empty tank is low as
    /// well.
    /// </summary>
    public bool HasLowFuel => currentBurstFuel / maxBurstTimeAllowance < (jetpack?.mediumFuelMin ?? 0.25f);

    /// <summary>
    /// Runs from 0 to 1; the guard avoids a division by zero when the allowance is zero.
    /// </summary>
    public float NormalizedFuel => maxBurstTimeAllowance <= 0f ? 0f : currentBurstFuel / maxBurstTimeAllowance;

    /// <summary>
    /// Gives a zero vector for a state with no entry, as before Init has run.
    /// </summary>
    public Vector3 GetMovementForce(CharacterFallState s) => fallParams.GetValueOrDefault(s);

    /// <summary>
    /// Stretches 0..1 to -1..1, the range of the lean: 0 becomes -1, 0.5 becomes 0 and 0.75 becomes
    /// 0.5.
    /// </summary>
    public static float RemapCharNormalToAnimBlend(float v) => 2f * v - 1f;

    /// <summary>
    /// With an allowance of 3, 3.4 is stored as 3 and -0.2 as 0. The upper limit is floored at zero
    /// because Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    public void UpdateBurstFuelAmount(float x) => currentBurstFuel = Math.Clamp(x, 0f, MathF.Max(0f, maxBurstTimeAllowance));

    public void SetTouchState(TouchState s) => currentTouchState = s;

    public void SetFallState(CharacterFallState s) => currentFallState = s;

    public void SetCameraState(CameraState s) => currentCameraState = s;

    /// <summary>
    /// Replaces the whole value and adds no bits, so earlier states are dropped unless the caller
    /// passes them in again.
    /// </summary>
    public void SetCharacterState(CharacterState s) => currentCharacterState = s;

    public void SetRawDirection(Vector3 v) => rawMovementDirection = v;

    public void SetBaseCameraSpeed(float v) => baseCameraSpeed = v;

    private void Trigger(string name, int hash)
    {
        // The animator is skipped when it lacks the parameter, yet the event below is still
        // raised. ArtKnows is true only with a non-null acSwapper, which justifies the
        // null-forgiving mark.
        if (ArtKnows(hash)) acSwapper!.SetTrigger(hash);
        AnimatorTrigger?.Invoke(name);
    }

    /// <summary>Whether the art's own controller has this parameter; a shared space bean may not.</summary>
    private bool ArtKnows(int hash) => acSwapper?.animationController is { } controller && controller.ParameterIndex(hash) >= 0;

    private void StopFlash()
    {
        StopRoutine(flashRoutine);
        flashRoutine = null;
        // The flash may be stopped during its lit half, so listeners are told to turn it off.
        FlashShown?.Invoke(false);
    }

    /// <summary>Off and on every interval, starting off, until stopped.</summary>
    private IEnumerator<object?> Flash(float interval)
    {
        // Has no end of its own; StopFlash ends it through flashRoutine. An interval of 0.1 gives
        // a full blink every 0.2 seconds.
        while (true)
        {
            FlashShown?.Invoke(false);
            yield return Wait.Seconds(interval);
            FlashShown?.Invoke(true);
            yield return Wait.Seconds(interval);
        }
    }
}
