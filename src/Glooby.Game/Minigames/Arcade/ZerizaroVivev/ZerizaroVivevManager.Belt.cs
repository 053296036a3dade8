using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// The belt, the camera and the bean at the board. The belt changes gear only in half steps of its
/// starting speed and only when a grid line of the track crosses the board on a beat, so that every
/// item reaches the board on a beat or an even part of one.
/// </summary>
public sealed partial class ZerizaroVivevManager
{
    public const string ControllerFolder = "Characters/AnimationControllers/";

    /// <summary>Length of track that passes the board in half a beat at the starting speed; items sit on multiples of it.</summary>
    public float beatGrid = 0.6f;

    /// <summary>The speed the ramp asks for; the belt takes it at the next beat.</summary>
    public float rampSpeed;

    private float beatPhase;
    private int linesSinceGear;
    private bool tutorialHolding;
    private string? pendingTune;

    /// <summary>Grid lines that have crossed the board since the round began (the beat count for the view).</summary>
    public int GridLinesPassed { get; private set; }

    /// <summary>Seconds the belt has run this round: the tune's clock, since the tune holds when the belt does.</summary>
    public float BeltSeconds { get; private set; }

    /// <summary>The belt changed gear, on a beat, to this speed.</summary>
    public event Action<float>? GearChanged;

    private void ResetBeat()
    {
        beatPhase = 0f;
        linesSinceGear = 0;
        GridLinesPassed = 0;
        BeltSeconds = 0f;
        rampSpeed = foodSpeed;
        pendingTune = null;
    }

    /// <summary>Lines per beat at the present gear: two at the starting speed, three at one and a half, four at double.</summary>
    private int LinesPerBeat => Math.Max(1, (int)MathF.Round(2f * foodSpeed / conveyorBeltSpeedRange.Min));

    private float Gear(float speed)
    {
        float min = conveyorBeltSpeedRange.Min;
        return MathF.Round(2f * speed / min) / 2f * min;
    }

    private void RunBelt(float dt)
    {
        if (dt <= 0f) return;
        float left = dt;
        while (true)
        {
            float toLine = beatGrid - beatPhase;
            if (foodSpeed * left < toLine) break;
            Advance(toLine);
            left -= toLine / foodSpeed;
            BeltSeconds += toLine / foodSpeed;
            beatPhase = 0f;
            linesSinceGear++;
            GridLinesPassed++;
            if (linesSinceGear % LinesPerBeat == 0) OnBeat();
        }
        Advance(foodSpeed * left);
        beatPhase += foodSpeed * left;
        BeltSeconds += left;
        rythmKitManager.MaintainKitPopulation();
        conveyorBeltScroll = new Vector2(conveyorUvScrollRelativeToFoodSpeed * foodSpeed, 0f);
    }

    /// <summary>A beat crosses the board: the belt may change gear, and a waiting tune comes in on it.</summary>
    private void OnBeat()
    {
        float gear = Gear(rampSpeed);
        if (gear > 0f && MathF.Abs(gear - foodSpeed) > 0.001f)
        {
            foodSpeed = gear;
            linesSinceGear = 0;
            GearChanged?.Invoke(gear);
        }
        if (pendingTune is { } tune)
        {
            pendingTune = null;
            StartTune(tune);
        }
    }

    private void Advance(float distance)
    {
        if (distance <= 0f) return;
        var step = rythmKitManager.KitDirection * distance;
        foreach (var kit in rythmKitManager.activeKitList) kit.Move(step);
    }

    /// <summary>The track starts again from the head of the belt, on the beat: a tune started now is in time with it.</summary>
    private void RestartBeatGrid()
    {
        beatPhase = 0f;
        linesSinceGear = 0;
    }

    private void StartTune(string tune)
    {
        var audio = World.Audio;
        foreach (var other in new[] { "Music_Culinary", "Music_Culinary_HiPitch" })
            if (other != tune) audio.Stop(other, 0.1f);
        audio.Play(tune);
    }

    private IEnumerator<object?> CameraPan()
    {
        if (mainCamera is null) yield break;
        var from = cameraStartLocator.Position;
        var to = cameraGameplayLocator.Position;
        mainCamera.Position = from;
        for (float t = 0f; t < cameraPanDuration; t += Time.Delta)
        {
            float k = Math.Clamp(cameraPanCurve.Evaluate(t / cameraPanDuration), 0f, 1f);
            mainCamera.Position = Vector3.Lerp(from, to, k);
            yield return null;
        }
        mainCamera.Position = to;
    }

    /// <summary>
    /// The belt's wanted speed climbs from slow to fast over the ramp time. The first round's how-to card
    /// holds the belt but not this climb (its clock runs on real time while the card is up).
    /// </summary>
    private IEnumerator<object?> SpeedRamp()
    {
        var range = conveyorBeltSpeedRange;
        rampSpeed = range.Min;
        float elapsed = 0f;
        while (elapsed < totalAccellerationTime)
        {
            rampSpeed = range.Min + (range.Max - range.Min) * Math.Clamp(accellerationCurveOverTime.Evaluate(elapsed / totalAccellerationTime), 0f, 1f);
            yield return null;
            elapsed += tutorialHolding ? Time.UnscaledDelta : Time.Delta;
        }
        rampSpeed = range.Max;
        activeConveyorBeltAccellerationRoutine = null;
    }

    private void StopRamp()
    {
        StopRoutine(activeConveyorBeltAccellerationRoutine);
        activeConveyorBeltAccellerationRoutine = null;
    }

    /// <summary>Idle, playing, stunned after a miss, or down. The stun lasts its time and gives control back.</summary>
    public void ChangePlayerState(PlayerState next)
    {
        if (next == playerState) return;
        switch (next)
        {
            case PlayerState.Failed: StopRamp(); break;
            case PlayerState.Missed:
                if (activeMissFeedbackRoutine is not { IsDone: false }) activeMissFeedbackRoutine = StartRoutine(Stun());
                break;
            case PlayerState.Idle: foodSpeed = conveyorBeltSpeedRange.Min; break;
        }
        playerState = next;
    }

    private IEnumerator<object?> Stun()
    {
        Trigger("Stun");
        yield return Engine.Routines.Wait.Seconds(missPunishmentDuration);
        activeMissFeedbackRoutine = null;
        if (playerState == PlayerState.Missed) playerState = PlayerState.Playing;
    }

    private void Trigger(string name) => (playerCharacterAnimator ?? loadedPlayerArtPrefab?.GetComponent<Engine.Animation.Animator>())?.SetTrigger(name);

    /// <summary>The chosen bean at the board with a knife in its right hand, on its kitchen moves.</summary>
    private void LoadPlayerArt()
    {
        if (loadedPlayerArtPrefab.IsAlive()) World.Destroy(loadedPlayerArtPrefab);
        loadedPlayerArtPrefab = null;
        RecycleCoinRushTrail();
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        string id = CharacterManager.CurrentCharacterID;
        if (artContainer is null || CharacterManager.CurrentCharacterParams is not { } bean) return;
        string path = CharacterManager.TemplatePath(bean);
        if (ResourceLibrary.Has(path + "_MiniGame")) path += "_MiniGame";
        if (ResourceLibrary.Load<Template>(path) is not { } template)
        {
            Log.Error("No bean template found at " + path);
            return;
        }
        var art = template.Instantiate(World, artContainer);
        art.Transform.SetPositionAndRotation(playerStandingLocator.Position, playerStandingLocator.Rotation);
        characterFlash = art.GetComponent<CharacterFlash>();
        foreach (var c in art.GetComponentsInChildren<Collider>(true)) c.Enabled = false;
        MiniGameSpecificTransform.ApplyAll(art, miniGameType);
        characterLocators = art.GetComponent<CharacterLocators>()
            ?? throw new InvalidOperationException("The bean " + id + " has no CharacterLocators on its art.");
        characterLocators.Init();
        characterLocators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
        if (characterLocators.GetLocator(NodeLocator.RightHand) is { } hand && knifePrefab is not null)
            knifePrefab.Instantiate(World, hand);
        playerCharacterAnimator = art.GetComponent<Engine.Animation.Animator>();
        var controller = ResourceLibrary.Load<Engine.Animation.AnimatorController>(ControllerFolder + id + "/AC_" + id + "_Culinary");
        art.AddComponent(new ZerizaroVivevAnimNotifier()).Init(this);
        ragdoll = art.GetComponentInChildren<CharacterRagdoll>();
        ragdoll?.Init(this, true, false);
        if (controller is not null && playerCharacterAnimator is not null) playerCharacterAnimator.Controller = controller;
        loadedPlayerArtPrefab = art;
        InitCoinRushTrail();
    }
}
