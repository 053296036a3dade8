using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Rewards;

/// <summary>A flash: the image shows at full strength when switched on and fades away on real time.</summary>
public sealed class FadeOnEnable : Component
{
    public float from = 0.85f;
    public float seconds = 0.45f;
    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnUpdate()
    {
        time += World.Time.UnscaledDelta;
        if (GetComponent<Image>() is { } image) image.Colour = image.Colour.WithAlpha(from * (1f - Mathf.Clamp01(time / seconds)));
    }
}
