/*
 * Moves the camera from a local pose stored in OnCreate towards a target pose, with optional
 * flash, shake and time scaling. PlayDefaultImpact starts the Impact routine, which does the whole
 * effect over several frames, while PlayWithoutZoom runs just the flash and shake that Impact also
 * begins with. RevertToDefaults writes the stored pose back, so it relies on OnCreate having run
 * first. When no camera is set, this object's own transform is used.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Rig;

/// <summary>
/// The camera's part in a crash: a white flash, a shake, and a swoop to a close framing while time
/// slows down along a curve. The time scale stays where the curve leaves it.
/// </summary>
public sealed class DeathImpactHandler : Component
{
    public Transform? camera;
    public AdditiveScreenShake? cameraShake;
    public float totalTime = 1f;
    public bool shouldFlash = true;
    public Colour flashColor = Colour.White;
    public float flashTime = 0.2f;
    public bool shouldShake = true;
    public AdditiveScreenShake.ShakeInfo shakeInfo = new();
    public bool shouldSlowMo;
    public Vector3 targetCamPos;
    public Vector3 targetCamRot;
    public Curve camMoveCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve camRotateCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve slowMoCurve = Curve.Constant(1f);
    public Vector3 originalCamPos;
    public Vector3 originalCamRot;

    protected override void OnCreate()
    {
        var cam = camera ?? Transform;
        originalCamPos = cam.LocalPosition;
        var euler = Rotation.ToEuler(cam.LocalRotation);
        originalCamRot = new Vector3(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));
    }

    public void PlayDefaultImpact() => StartRoutine(Impact());

    public void PlayWithoutZoom() => FlashAndShake();

    public void RevertToDefaults()
    {
        var cam = camera ?? Transform;
        cam.LocalPosition = originalCamPos;
        cam.LocalRotation = Rotation.Euler(originalCamRot);
    }

    private IEnumerator<object?> Impact()
    {
        FlashAndShake();
        var cam = camera ?? Transform;
        float t = 0f;
        do
        {
            cam.LocalPosition = originalCamPos + (targetCamPos - originalCamPos) * Mathf.Clamp01(camMoveCurve.Evaluate(t));
            // Angles blend as plain numbers per axis, not by the shortest turn: from 350 to a
            // target of 10 the camera swings back through 340 degrees.
            cam.LocalRotation = Rotation.Euler(originalCamRot + (targetCamRot - originalCamRot) * Mathf.Clamp01(camRotateCurve.Evaluate(t)));
            if (shouldSlowMo) World.Time.TimeScale = slowMoCurve.Evaluate(t);
            // Progress uses unscaled time, so the slow motion set above does not stretch the move
            // itself. The floor on totalTime avoids a division by zero.
            t += World.Time.UnscaledDelta / MathF.Max(totalTime, 0.0001f);
            yield return Wait.Frame;
        }
        while (t < 1f);
    }

    private void FlashAndShake()
    {
        if (shouldFlash) MinigameScreens.Flash?.Invoke(flashColor, flashTime);
        if (shouldShake && cameraShake is not null) cameraShake.Init(shakeInfo, false);
    }

    /// <summary>
    /// Brings an angle into 0 to 360: -30 becomes 330 and 370 becomes 10.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
