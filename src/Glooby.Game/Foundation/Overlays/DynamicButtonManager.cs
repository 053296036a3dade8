using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// The lock shared by every dynamic button: after one fires, all ignore presses for 0.3 s of unscaled
/// time. The lock is released only here, so exactly one always-active manager belongs in each scene
/// that has dynamic buttons.
/// </summary>
public sealed class DynamicButtonManager : Component
{
    private static float time = 0.3f;
    private static float timer;
    private static bool hasPressed;

    public static bool HasPressed => hasPressed;

    /// <summary>True, and the lock taken, when no press is pending.</summary>
    public static bool CanPress()
    {
        if (hasPressed) return false;
        hasPressed = true;
        return true;
    }

    public static void ForceReset()
    {
        hasPressed = false;
        timer = 0f;
    }

    protected override void OnUpdate()
    {
        if (!hasPressed) return;
        timer += Time.UnscaledDelta;
        if (timer > time) ForceReset();
    }
}
