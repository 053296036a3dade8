using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>
/// A few pale clouds drifting slowly across a screen's sky, behind everything on it, so no sky behind
/// the cards is a flat empty colour. Each cloud leaves at the right and comes back in at the left.
/// </summary>
public sealed class KitClouds : Component
{
    /// <summary>Where each cloud sits (share of the screen's width and height), how big it is and how pale.</summary>
    private static readonly (float X, float Y, float Scale, float Alpha, float Speed)[] Layout =
    [
        (0.12f, 0.86f, 1.5f, 0.85f, 9f),
        (0.78f, 0.74f, 1.1f, 0.7f, 6f),
        (0.40f, 0.58f, 0.8f, 0.55f, 4f),
        (0.92f, 0.40f, 1.3f, 0.6f, 7f),
        (0.20f, 0.22f, 1.0f, 0.5f, 5f),
        (0.64f, 0.08f, 1.6f, 0.65f, 8f),
    ];

    private readonly List<(UIRect Rect, float Speed)> clouds = [];

    /// <summary>Adds the cloud layer to a screen: call it right after the sky, so the clouds lie under all the rest.</summary>
    public static SceneObject On(SceneObject screen)
    {
        var layer = UIKit.Fill("Clouds", screen);
        var drift = layer.AddComponent(new KitClouds());
        foreach (var (x, y, scale, alpha, speed) in Layout)
        {
            var cloud = UIKit.Node("Cloud", layer, new Vector2(256 * scale, 128 * scale));
            var rect = UIKit.RectOf(cloud);
            rect.Place(new Vector2(0, y), rect.SizeDelta, Vector2.Zero);
            UIKit.Picture(cloud, "Cloud", Engine.Maths.Colour.White.WithAlpha(alpha)).RaycastTarget = false;
            drift.clouds.Add((rect, speed));
            drift.start.Add(x);
        }
        return layer;
    }

    private readonly List<float> start = [];
    private bool placed;

    protected override void OnUpdate()
    {
        var area = GetComponent<UIRect>()!;
        float width = area.Width;
        if (width <= 0) return;
        for (int i = 0; i < clouds.Count; i++)
        {
            var (rect, speed) = clouds[i];
            float w = rect.SizeDelta.X;
            float x = placed ? rect.AnchoredPosition.X + speed * Time.UnscaledDelta : start[i] * width;
            if (x > width + w / 2) x -= width + w;
            rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
        }
        placed = true;
    }
}
