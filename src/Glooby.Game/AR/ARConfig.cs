namespace Glooby.Game.AR;

// Only the start-up check; the augmented-reality work completes it. No device here supports it.
public static class ARConfig
{
    public static bool IsSupported { get; private set; }

    public static void Init() => IsSupported = false;
}
