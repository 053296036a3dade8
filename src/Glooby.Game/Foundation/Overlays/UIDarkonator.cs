using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// The full-screen fader: fades to black and back around loads, and flashes white for a photo. It runs
/// on game time, so a fade stands still while the game is paused. Every step writes through
/// <see cref="SetAlpha"/>, so the image is hidden whenever the screen is clear.
/// </summary>
public sealed class UIDarkonator : Component
{
    public enum State { Idle = 0, Transitioning = 1 }
    public enum TransitionType { Lerp = 0, Pingpong = 1 }

    public static readonly Colour Black = new(0, 0, 0, 1);
    public static readonly Colour White = new(1, 1, 1, 1);

    public CanvasGroup? canvasGroup;
    public Image? image;
    public State currentState;
    public TransitionType transitionType;
    public float transitionTime;
    public float start;
    public float target;
    public float elapsedTime;

    /// <summary>What waits for the running transition to end (a load behind a fade to black).</summary>
    private Action? whenDone;

    public bool IsTransitioning => currentState == State.Transitioning;

    public void Init() => SetAlpha(0f);

    /// <summary>
    /// Alpha 0 hides a shown image; any other value, 0 included, shows a hidden one. So alpha 0 on a
    /// hidden image shows it, clear.
    /// </summary>
    public void SetAlpha(float val)
    {
        if (image is not null)
        {
            if (val <= 0f && image.Enabled) image.Enabled = false;
            else if (val >= 0f && !image.Enabled) image.Enabled = true;
        }
        if (canvasGroup is not null) canvasGroup.Alpha = val;
    }

    /// <summary>To black; <paramref name="whenDark"/> runs once the screen is fully black.</summary>
    public void DefaultFadeIn(float duration, Action? whenDark = null) => StartTransition(0f, 1f, Black, TransitionType.Lerp, duration, whenDark);

    public void DefaultFadeOut(float duration) => StartTransition(1f, 0f, Black, TransitionType.Lerp, duration);

    /// <summary>Up to white in <paramref name="duration"/> and back down in as long again.</summary>
    public void Flash(float duration) => StartTransition(0f, 1f, White, TransitionType.Pingpong, duration);

    /// <summary>
    /// Starts a fade or a flash. A transition that replaces one still running lets that one's waiting
    /// action go first, so a load asked for behind a fade is never lost.
    /// </summary>
    public void StartTransition(float start, float target, Colour color, TransitionType transitionType, float duration, Action? whenDone = null)
    {
        RunWaiting();
        this.whenDone = whenDone;
        if (!Object.ActiveSelf) Object.SetActive(true);
        SetAlpha(start);
        elapsedTime = 0f;
        if (image is not null) image.Colour = color;
        this.transitionType = transitionType;
        transitionTime = duration;
        this.start = canvasGroup?.Alpha ?? start;
        this.target = target;
        currentState = State.Transitioning;
    }

    protected override void OnUpdate()
    {
        if (currentState != State.Transitioning) return;
        if (transitionType == TransitionType.Lerp)
        {
            if (elapsedTime < transitionTime)
            {
                SetAlpha(start + Mathf.Clamp01(elapsedTime / transitionTime) * (target - start));
                elapsedTime += Time.Delta;
                return;
            }
            SetAlpha(target);
        }
        else
        {
            if (elapsedTime < 2f * transitionTime)
            {
                float u = elapsedTime / transitionTime;
                float p = 1f - MathF.Abs(Mathf.Repeat(u, 2f) - 1f);
                SetAlpha(start + Mathf.Clamp01(p) * (target - start));
                elapsedTime += Time.Delta;
                return;
            }
            SetAlpha(start);
        }
        currentState = State.Idle;
        RunWaiting();
    }

    private void RunWaiting()
    {
        var action = whenDone;
        whenDone = null;
        action?.Invoke();
    }
}
