namespace Glooby.Engine.Animation;

/// <summary>One animator's progress through one layer: the current state, its clock, and a fade in progress.</summary>
internal sealed class LayerPlayback
{
    public AnimatorState? State;
    /// <summary>Seconds into the state's clip, whole loops included.</summary>
    public float Time;
    /// <summary>Events at the very start time still fire on the first advance.</summary>
    public bool Fresh;
    /// <summary>Bumped whenever the state is replaced, so an interrupted state's events stop at once.</summary>
    public int Generation;
    public float Weight;

    public AnimatorState? FadeFrom;
    public float FadeFromTime;
    public float FadeElapsed;
    public float FadeDuration;

    public bool Fading => FadeFrom is not null;

    public void Enter(AnimatorState? state, float time, float fade)
    {
        if (fade > 0f && State is not null)
        {
            FadeFrom = State;
            FadeFromTime = Time;
            FadeElapsed = 0f;
            FadeDuration = fade;
        }
        else FadeFrom = null;
        State = state;
        Time = time;
        Fresh = true;
        Generation++;
    }
}
