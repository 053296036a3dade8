/*
 * Holds an appliance's type, its link to the kit it stands on and its two swelling effects, both
 * measured from the scale saved at creation. Enabling it restores that scale, the active flag and
 * the shadow, which readies a pooled appliance for its next use.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>A kitchen appliance on the belt: chop it and it bites back with a shock; let it pass and the magnet takes it.</summary>
public sealed class RythmObstacle : Component
{
    public const float BounceSeconds = 0.25f;

    public RythmObstacleType obstacleType;
    public RythmKit? parentKit;
    public Collider? hitbox;
    public bool isActive = true;
    public Transform? shadowTransform;
    public Vector3 initialScale;
    public Routine? activeScaleRoutine;

    protected override void OnCreate() => initialScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        // An earlier swell may have been cut off halfway. The zero test covers enabling before
        // OnCreate has saved a scale, which would shrink the appliance to nothing.
        if (initialScale.LengthSquared() > 0f) Transform.LocalScale = initialScale;
        isActive = true;
        shadowTransform?.Object.SetActive(true);
    }

    /// <summary>Swells to twice its size, then snaps back: the spark as the knife touches it.</summary>
    public IEnumerator<object?> HitFeedbackCoroutine(float duration)
    {
        var big = initialScale * 2f;
        for (float t = 0f; t < duration; t += Time.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(initialScale, big, Math.Clamp(t / duration, 0f, 1f));
            yield return null;
        }
        Transform.LocalScale = initialScale;
    }

    public void ReceiveDamage()
    {
        // A hit during a bounce is ignored, so bounces do not overlap and fight over the scale.
        if (activeScaleRoutine is { IsDone: false }) return;
        activeScaleRoutine = StartRoutine(Bounce());
    }

    private IEnumerator<object?> Bounce()
    {
        float half = BounceSeconds / 2f;
        var big = initialScale * 1.5f;
        Transform.LocalScale = initialScale;
        for (float t = 0f; t < half; t += Time.Delta) { Transform.LocalScale = Vector3.Lerp(initialScale, big, t / half); yield return null; }
        // Frame steps rarely land exactly on the half, so the peak is set outright. With 0.25
        // seconds in all, the scale passes 1.25 times at 0.0625 and reaches 1.5 times at 0.125.
        Transform.LocalScale = big;
        for (float t = 0f; t < half; t += Time.Delta) { Transform.LocalScale = Vector3.Lerp(big, initialScale, t / half); yield return null; }
        Transform.LocalScale = initialScale;
        activeScaleRoutine = null;
    }
}
