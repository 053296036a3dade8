namespace Glooby.Engine.Routines;

/// <summary>Where in the frame a waiting routine is looked at again.</summary>
public enum WaitPhase { Frame, Step, EndOfFrame }

/// <summary>Anything a routine can yield to wait on. Asked once in its phase of each frame.</summary>
public interface IWait
{
    WaitPhase Phase => WaitPhase.Frame;
    bool KeepWaiting(Scenes.World world);
}

/// <summary>
/// The waits a routine yields. <c>yield return null</c> waits for the next frame; the others are here.
/// </summary>
public static class Wait
{
    /// <summary>The next frame (the same as yielding null).</summary>
    public static IWait? Frame => null;

    public static IWait EndOfFrame { get; } = new PhaseWait(WaitPhase.EndOfFrame);

    /// <summary>The next physics step.</summary>
    public static IWait Step { get; } = new PhaseWait(WaitPhase.Step);

    /// <summary>Seconds of game time: stretched by the time scale, frozen at scale 0.</summary>
    public static IWait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Seconds of unscaled time, which runs on while the game is paused.</summary>
    public static IWait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    public static IWait Frames(int count) => new FramesWait(count);

    /// <summary>Waits while the condition holds, testing it once a frame.</summary>
    public static IWait While(Func<bool> condition) => new ConditionWait(condition, whileTrue: true);

    public static IWait Until(Func<bool> condition) => new ConditionWait(condition, whileTrue: false);

    /// <summary>A task started elsewhere; its continuations already come back to the main loop.</summary>
    public static IWait For(Task task) => new ConditionWait(() => task.IsCompleted, whileTrue: false);

    private sealed class PhaseWait(WaitPhase phase) : IWait
    {
        public WaitPhase Phase => phase;
        public bool KeepWaiting(Scenes.World world) => false;
    }

    private sealed class SecondsWait(float seconds, bool scaled) : IWait, IStartingWait
    {
        private float until;
        public void Begin(Scenes.World world) => until = Now(world) + seconds;
        public bool KeepWaiting(Scenes.World world) => Now(world) < until;
        private float Now(Scenes.World w) => scaled ? w.Time.FrameTime : w.Time.UnscaledTime;
    }

    private sealed class FramesWait(int count) : IWait, IStartingWait
    {
        private int until;
        public void Begin(Scenes.World world) => until = world.Time.FrameCount + count;
        public bool KeepWaiting(Scenes.World world) => world.Time.FrameCount < until;
    }

    private sealed class ConditionWait(Func<bool> condition, bool whileTrue) : IWait
    {
        public bool KeepWaiting(Scenes.World world) => condition() == whileTrue;
    }
}

/// <summary>A wait that notes the moment it was yielded (seconds and frame counts).</summary>
internal interface IStartingWait
{
    void Begin(Scenes.World world);
}
