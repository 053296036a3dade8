using Glooby.Engine.Input;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Platform;

/// <summary>
/// Runs a world without a window at a steady sixty frames a second: tests, playtests and the bench.
/// Input comes from whatever the caller queues for the next frame.
/// </summary>
public sealed class HeadlessHost(World world)
{
    public const float FrameLength = 1f / 60f;

    private RawInput next = new();

    public World World { get; } = world;

    /// <summary>The input the next frame will see; add presses, releases and keys to it.</summary>
    public RawInput Next => next;

    public void Frame(float delta = FrameLength)
    {
        var input = next;
        next = new RawInput { Pointer = input.Pointer };
        World.Frame(delta, input);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Runs until the condition holds or the time runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameLength);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }
}
