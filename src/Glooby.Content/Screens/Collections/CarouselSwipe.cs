using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Screens.Collections;

namespace Glooby.Content.Screens.Collections;

/// <summary>
/// A finger swiped across the stage on the beans page: the figure follows it sideways, and a swipe
/// longer than a fifth of the stage brings the next bean (leftwards) or the one before (rightwards).
/// A short one lets the figure spring back. The costume page leaves the drag to the spin.
/// </summary>
public sealed class CarouselSwipe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float StepFraction = 0.2f;
    public const float FollowFraction = 0.6f;
    public const float SpringSeconds = 0.15f;

    public UICollections collections = null!;
    public UIRect figure = null!;
    private UIRect? area;
    private Vector2 rest;
    private float travelled, springFrom, springTime = -1f;
    private bool swiping;

    protected override void OnCreate()
    {
        area = GetComponent<UIRect>();
        rest = figure.AnchoredPosition;
    }

    public void OnBeginDrag(PointerEventData pointer)
    {
        swiping = collections.currentState == 0;
        travelled = 0;
        springTime = -1f;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!swiping) return;
        travelled += pointer.Delta.X;
        // Screen pixels into the stage's own units, so the figure stays under the finger.
        float perPixel = area is { } a && a.ScreenRect.Width > 0 ? a.Rect.Width / a.ScreenRect.Width : 1f;
        figure.AnchoredPosition = rest + new Vector2(travelled * perPixel * FollowFraction, 0);
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        if (!swiping) return;
        swiping = false;
        float width = area?.ScreenRect.Width ?? 1f;
        if (MathF.Abs(travelled) >= width * StepFraction)
        {
            collections.Step(travelled < 0 ? 1 : -1);
            figure.AnchoredPosition = rest;
            return;
        }
        springFrom = figure.AnchoredPosition.X - rest.X;
        springTime = 0;
    }

    protected override void OnUpdate()
    {
        if (springTime < 0) return;
        springTime += World.Time.UnscaledDelta;
        float t = MathF.Min(1, springTime / SpringSeconds);
        figure.AnchoredPosition = rest + new Vector2(springFrom * (1 - t) * (1 - t), 0);
        if (t >= 1) springTime = -1f;
    }

    protected override void OnDisable()
    {
        swiping = false;
        springTime = -1f;
        figure.AnchoredPosition = rest;
    }
}
