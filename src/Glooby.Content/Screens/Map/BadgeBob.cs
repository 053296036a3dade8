using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>Badges float up and down a little, each a touch out of step, so they read as alive.</summary>
public sealed class BadgeBob : Component
{
    public float phase;
    private const float Height = 10f;
    private const float Speed = 3.2f;
    private float clock;

    protected override void OnUpdate()
    {
        clock += Time.UnscaledDelta * Speed;
        if (GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new Vector2(0, MathF.Sin(clock + phase) * Height);
    }
}
