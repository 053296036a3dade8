using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>Pulses a canvas group in and out for as long as it is enabled, on game time.</summary>
public sealed class LoopingImageFader : Component
{
    public float duration = 1f;
    public CanvasGroup? canvasGroup;
    public Routine? activeFadeRoutine;

    protected override void OnEnable()
    {
        StopRoutine();
        if (canvasGroup is not null) activeFadeRoutine = StartRoutine(Loop(canvasGroup));
    }

    protected override void OnDisable() => StopRoutine();

    public void StopRoutine()
    {
        activeFadeRoutine?.Stop();
        activeFadeRoutine = null;
    }

    private IEnumerator<object?> Loop(CanvasGroup group)
    {
        while (true)
        {
            yield return Fade(group, 0f, 1f);
            yield return Fade(group, 1f, 0f);
        }
    }

    // A fade stops short of its end value; the next one starts from its own start.
    private IEnumerator<object?> Fade(CanvasGroup group, float from, float to)
    {
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            group.Alpha = from + Math.Clamp(elapsed / duration, 0f, 1f) * (to - from);
            yield return null;
        }
    }
}
