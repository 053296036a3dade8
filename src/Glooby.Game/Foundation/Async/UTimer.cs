namespace Glooby.Game.Foundation.Async;

/// <summary>Counts up to its duration once, stepped by its owner, and then calls back once and stays put.</summary>
public class UTimer : IUTimer
{
    public delegate void OnComplete();

    public float timer;
    public bool paused;
    public float duration;
    public OnComplete? onComplete;

    public UTimer(float duration) { this.duration = duration; }

    /// <summary>The last argument is accepted and not used: every timer ticks only when stepped.</summary>
    public UTimer(float duration, OnComplete? onComplete, bool alwaysTick)
    {
        this.duration = duration;
        this.onComplete = onComplete;
    }

    public virtual void Step(float dt)
    {
        if (paused) return;
        timer += dt;
        if (timer >= duration)
        {
            paused = true;
            onComplete?.Invoke();
        }
    }

    public virtual bool isComplete() => timer >= duration;
}
