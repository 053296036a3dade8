namespace Glooby.Engine.Scenes;

/// <summary>
/// The clocks of a run. Frame times are clamped so a long stall never floods the physics. Inside a
/// physics step, <see cref="Delta"/> and <see cref="Time"/> read the step's length and the physics clock.
/// </summary>
public sealed class GameTime
{
    /// <summary>The length of one physics step. Many rules count per step, so it never changes.</summary>
    public const float StepLength = 0.02f;

    /// <summary>No frame counts for more than this, however long it really took.</summary>
    public const float MaxFrameDelta = 1f / 10f;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public float FrameDelta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float FrameTime { get; private set; }
    public float UnscaledTime { get; private set; }
    public float StepTime { get; private set; }
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }
    internal bool InStep { get; set; }

    /// <summary>Fraction of a step that has passed since the last one; drawing interpolates by it.</summary>
    public float StepAlpha { get; internal set; }

    public float Delta => InStep ? StepLength : FrameDelta;
    public float Time => InStep ? StepTime : FrameTime;
    public float StepDelta => StepLength;

    internal void BeginFrame(float realDelta)
    {
        UnscaledDelta = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, MaxFrameDelta);
        FrameDelta = UnscaledDelta * timeScale;
        FrameTime += FrameDelta;
        UnscaledTime += UnscaledDelta;
        FrameCount++;
    }

    internal void AdvanceStep()
    {
        StepTime += StepLength;
        StepCount++;
    }
}
