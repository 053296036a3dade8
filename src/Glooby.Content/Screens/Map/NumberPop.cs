/*
 * Swells the object's scale and returns it to 1 over 0.16 unscaled seconds after each Pop, which
 * restarts the countdown that OnUpdate runs down.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Map;

/// <summary>A quick swell of a counter each time its number steps.</summary>
public sealed class NumberPop : Component
{
    private const float Seconds = 0.16f;
    private const float Swell = 0.12f;
    private float left;

    public void Pop() => left = Seconds;

    protected override void OnUpdate()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - Time.UnscaledDelta);
        // Half a sine wave: 1.12 at the midpoint, and exactly 1 on the last frame because left is
        // clamped to 0.
        float s = 1 + MathF.Sin(left / Seconds * MathF.PI) * Swell;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
