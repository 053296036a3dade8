using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// A finished house with nothing to claim shows only its name and what it does: the card then drops
/// to that header, and the paint bar above it comes down with it, so no empty panel hides the town.
/// </summary>
public sealed class CardFitsItsParts : Component
{
    public readonly List<SceneObject> parts = [];
    public UIRect? paintBar;
    public float fullHeight;
    public float headerHeight;
    private float paintBarRest;

    protected override void OnCreate() => paintBarRest = paintBar?.AnchoredPosition.Y ?? 0;

    protected override void OnLateUpdate()
    {
        bool showsAPart = false;
        foreach (var part in parts) showsAPart |= part.ActiveSelf;
        float height = showsAPart ? fullHeight : headerHeight;
        var rect = GetComponent<UIRect>()!;
        if (rect.SizeDelta.Y == height) return;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        if (paintBar is not null) paintBar.AnchoredPosition = new Vector2(paintBar.AnchoredPosition.X, paintBarRest - (fullHeight - height));
    }
}
