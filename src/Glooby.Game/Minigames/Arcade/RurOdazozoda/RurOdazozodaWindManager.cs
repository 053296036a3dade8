/*
 * Runs the wind as a small state machine and turns its state into shake, snow, sound, vignette and
 * a sideways push. Markers call SetState, which does the one-off changes, while OnUpdate moves the
 * vignette and the snow's drift a little each frame. GetWindInfluence only reads the state and is
 * given the skier's distance past the last marker. The build and fade distances must be set before
 * the states that use them.
 */
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>
/// The wind over the slope: it builds, blows and fades as the skier passes a wind kit's four markers,
/// pushing the skier sideways, shaking the camera, blowing snow across the view and, in a blizzard,
/// darkening the edges of the screen.
/// </summary>
public sealed class RurOdazozodaWindManager : Component
{
    public enum WindState
    {
        Building = 0,
        Blowing = 1,
        Fading = 2,
        Dead = 3,
    }

    public enum WindDirection
    {
        Left = 0,
        Right = 1,
    }

    public const string WindLoop = "Ski_Wind_Lp";

    public AdditiveScreenShake? cam;
    /// <summary>
    /// The 1000 second duration keeps a shake going for as long as a state is likely to last.
    /// SetState ends it by uniqueID, so the three ids must stay different.
    /// </summary>
    public AdditiveScreenShake.ShakeInfo minorCameraShake = new() { ShakeMagnitude = new(0.04f, 0.02f), shakeSpeed = 18f, totalShakeTime = 1000f, uniqueID = "WindMinor" };
    public AdditiveScreenShake.ShakeInfo majorCameraShake = new() { ShakeMagnitude = new(0.09f, 0.05f), shakeSpeed = 24f, totalShakeTime = 1000f, uniqueID = "WindMajor" };
    public AdditiveScreenShake.ShakeInfo blizzardCameraShake = new() { ShakeMagnitude = new(0.15f, 0.08f), shakeSpeed = 30f, totalShakeTime = 1000f, uniqueID = "WindBlizzard" };
    public ParticleSystem? minorSnowPFX;
    public ParticleSystem? majorSnowPFX;
    public float snowVelocityLerpSpeed = 0.1f;
    /// <summary>
    /// At 1 the wind pushes equally whichever way the skier carves; another value scales the push
    /// only when both go the same way.
    /// </summary>
    public float multiplierWhenMovingWithWind = 1f;
    public float maxVignetteIntensity = 0.8f;
    public float vignetteFadeSpeed = 0.02f;

    /// <summary>Frames a second that the per-frame vignette step is written for; a faster screen takes smaller steps.</summary>
    public const float DesignFrameRate = 60f;

    public float currentVignetteIntensity;
    public WindState currentState = WindState.Dead;
    public WindDirection currentDirection;
    public float currentStrength;
    public bool isBlizzard;
    /// <summary>
    /// Both distances are negative, like the skier's progress, because the slope runs towards -z.
    /// </summary>
    public float buildDistance;
    public float fadeDistance;
    public KitDifficulty currentDifficulty;
    /// <summary>
    /// Each array of systems runs parallel to its array of default drift speeds: the same index
    /// means the same system.
    /// </summary>
    private ParticleSystem[] minorSnow = [], majorSnow = [];
    private float[] minorSnowDefault = [], majorSnowDefault = [];

    /// <summary>The vignette's strength (0..1) whenever it changes; the scene draws it.</summary>
    public event Action<float>? VignetteChanged;

    public bool IsBlizzard => isBlizzard;
    public WindDirection CurrentDirection => currentDirection;
    public bool InWindZone => currentState != WindState.Dead;
    public float BuildDistance { set => buildDistance = value; }
    public float FadeDistance { set => fadeDistance = value; }

    public KitDifficulty CurrentDifficulty
    {
        get => currentDifficulty;
        set
        {
            currentDifficulty = value;
            // With no wind the difficulty is only stored, and the snow is left as it is.
            if (currentState == WindState.Dead) return;
            if (value == KitDifficulty.Hard) Play(majorSnowPFX);
            else if (value == KitDifficulty.Medium) Play(minorSnowPFX);
        }
    }

    protected override void OnStart()
    {
        (minorSnow, minorSnowDefault) = Modules(minorSnowPFX);
        (majorSnow, majorSnowDefault) = Modules(majorSnowPFX);
    }

    private static (ParticleSystem[], float[]) Modules(ParticleSystem? effect)
    {
        if (effect is null) return ([], []);
        var all = effect.Object.GetComponentsInChildren<ParticleSystem>(true).ToArray();
        // The defaults are read once, before LerpSnow begins to overwrite these multipliers, so
        // they remain the fixed targets.
        return (all, [.. all.Select(p => p.VelocityXMultiplier)]);
    }

    /// <summary>
    /// The shorter overloads fill in what they are not given from the current wind, so a Start
    /// marker keeps the direction and strength set at the Warning marker.
    /// </summary>
    public void SetState(WindState state) => SetState(state, currentDirection, isBlizzard, currentStrength);

    public void SetState(WindState state, WindDirection direction, bool blizzard) => SetState(state, direction, blizzard, currentStrength);

    public void SetState(WindState state, float strength) => SetState(state, currentDirection, isBlizzard, strength);

    public void SetState(WindState state, WindDirection direction, bool blizzard, float strength)
    {
        // Asking for the current state does nothing, even if direction, blizzard or strength
        // differ; those change only along with the state.
        if (state == currentState) return;
        currentState = state;
        currentDirection = direction;
        isBlizzard = blizzard;
        currentStrength = strength;
        // All three are stopped, since any of them may have been left running by the previous
        // state.
        cam?.StopShake(minorCameraShake.uniqueID);
        cam?.StopShake(majorCameraShake.uniqueID);
        cam?.StopShake(blizzardCameraShake.uniqueID);
        var audio = World.Audio;
        switch (state)
        {
            case WindState.Building or WindState.Fading:
                // Building and fading shake one step lighter than blowing: minor against major in
                // a plain wind, major against blizzard in a blizzard.
                cam?.Init(blizzard ? majorCameraShake : minorCameraShake, false);
                Play(minorSnowPFX);
                Stop(majorSnowPFX);
                if (!audio.IsPlaying(WindLoop)) audio.Play(WindLoop);
                break;
            case WindState.Blowing:
                cam?.Init(blizzard ? blizzardCameraShake : majorCameraShake, false);
                // The light snow begun while building is not stopped here, so both layers fall
                // together.
                Play(majorSnowPFX);
                if (!audio.IsPlaying(WindLoop)) audio.Play(WindLoop);
                break;
            default:
                // The snow of the slope's difficulty keeps falling after the wind has gone.
                if (currentDifficulty == KitDifficulty.Hard) Stop(minorSnowPFX);
                else if (currentDifficulty == KitDifficulty.Medium) Stop(majorSnowPFX);
                else
                {
                    Stop(minorSnowPFX);
                    Stop(majorSnowPFX);
                }
                audio.Stop(WindLoop);
                break;
        }
    }

    /// <summary>
    /// The sideways push on the skier: it ramps up over the building distance, stays full while blowing,
    /// and ramps up again over the fading distance before the end marker cuts it off (the ramp of the fade
    /// is the game's own). playerPos is the skier's z less the z of the last marker passed.
    /// </summary>
    public float GetWindInfluence(float playerPos, bool playerDirection)
    {
        // Position and distance are both negative, so their ratio is positive. With strength 2, a
        // distance of -20 and a skier 5 past the marker (-5), the ratio is 0.25 and the push 0.5.
        // Beyond -20 it stays at 2.
        float s = currentState switch
        {
            WindState.Building => currentStrength * Clamp01(Ratio(playerPos, buildDistance)),
            WindState.Fading => currentStrength * Clamp01(Ratio(playerPos, fadeDistance)),
            WindState.Blowing => currentStrength,
            _ => 0f,
        };
        // playerDirection is true for a skier moving right, so this matches a skier and a wind
        // heading the same way.
        if (playerDirection == (currentDirection == WindDirection.Right)) s *= multiplierWhenMovingWithWind;
        return currentDirection == WindDirection.Left ? -s : s;
    }

    /// <summary>
    /// A zero distance counts as fully covered, which gives full strength at once and avoids
    /// dividing by zero.
    /// </summary>
    private static float Ratio(float a, float b) => b == 0f ? 1f : a / b;

    private static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    protected override void OnUpdate()
    {
        // At 60 frames a second or fewer the step is the full 0.02; at 120 it is halved to 0.01.
        // It uses unscaled time, so slowed game time does not slow the vignette.
        float step = vignetteFadeSpeed * MathF.Min(1f, Time.UnscaledDelta * DesignFrameRate);
        if (currentState == WindState.Dead)
        {
            if (currentVignetteIntensity > 0f)
            {
                currentVignetteIntensity = MathF.Max(0f, currentVignetteIntensity - step);
                VignetteChanged?.Invoke(currentVignetteIntensity);
            }
            LerpSnow(0f, 0f);
            return;
        }
        // The vignette grows only in a blowing blizzard, holds its value while building or fading,
        // and shrinks once the wind is dead.
        if (currentState == WindState.Blowing && isBlizzard && currentVignetteIntensity < maxVignetteIntensity)
        {
            currentVignetteIntensity = MathF.Min(maxVignetteIntensity, currentVignetteIntensity + step);
            VignetteChanged?.Invoke(currentVignetteIntensity);
        }
        float sign = currentDirection == WindDirection.Right ? 1f : -1f;
        LerpSnow(sign, 1f);
    }

    private void LerpSnow(float sign, float useDefault)
    {
        // This is a fixed rate, not a fraction: at 0.1 a second, a multiplier going from 0 to 1
        // takes ten seconds of game time.
        float k = snowVelocityLerpSpeed * Time.Delta;
        for (int i = 0; i < minorSnow.Length; i++) minorSnow[i].VelocityXMultiplier = Toward(minorSnow[i].VelocityXMultiplier, minorSnowDefault[i] * sign * useDefault, k);
        for (int i = 0; i < majorSnow.Length; i++) majorSnow[i].VelocityXMultiplier = Toward(majorSnow[i].VelocityXMultiplier, majorSnowDefault[i] * sign * useDefault, k);
    }

    /// <summary>
    /// Lands exactly on the target once it is within one step, so the value cannot overshoot and
    /// jitter.
    /// </summary>
    private static float Toward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    private static void Play(ParticleSystem? p)
    {
        if (p is not null && !p.IsPlaying) p.Play();
    }

    private static void Stop(ParticleSystem? p)
    {
        if (p is not null && p.IsPlaying) p.Stop();
    }
}
