namespace Glooby.Game.Services.Tracking;

// Only the set-up and the frame step that start-up calls; the services' own work completes it.
public static partial class Analytics
{
    private static bool initialised;

    public static void Init()
    {
        if (initialised) return;
        initialised = true;
    }

    /// <summary>Once a frame, with the unscaled frame time.</summary>
    public static void Update(float dt) { }
}
