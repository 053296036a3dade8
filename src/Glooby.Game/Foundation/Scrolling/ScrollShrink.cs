/*
 * Scales scroll items by their distance to the nearer viewport edge. SetUp runs on creation and
 * again on enabling: it finds the view's parts, fixes their anchor and pivots, and gathers the
 * items. OnUpdate then relies on that layout to measure positions from the viewport's centre.
 * Items are gathered only in SetUp, so a later child needs another enable to be found.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Scrolling;

/// <summary>
/// Shrinks the items of a scroll view as they near either edge of the view, to nothing right on the
/// edge. The arrow hints are only ever told "Off".
/// </summary>
public sealed class ScrollShrink : Component
{
    public enum Directions { Horizontal = 0, Vertical = 1 }

    public const string ArrowOffTrigger = "Off";

    public Directions direction;
    public Animator? leftArrowAnim;
    public Animator? rightArrowAnim;
    public float edgeShrinkProximity = 100f;
    public float minScale;
    public float maxScale = 1f;
    public ScrollView? scrollRect;
    public UIRect? rectTransform;
    public UIRect? content;
    public UIRect? viewport;
    public List<ScrollShrinkItem> scrollItems = [];
    public bool showLeftArrow;
    public bool showRightArrow;
    /// <summary>
    /// Overwritten item by item, so after an update these three hold the last handled item's
    /// values.
    /// </summary>
    public float scale;
    public float proxToLeft;
    public float proxToRight;

    protected override void OnCreate() => SetUp();

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        scrollRect ??= GetComponent<ScrollView>();
        rectTransform ??= GetComponent<UIRect>();
        content = scrollRect?.Content;
        viewport = scrollRect?.Viewport ?? rectTransform;
        if (content is null || viewport is null) return;
        // With this anchor and the pivots below, the content's position plus an item's own gives
        // the offset from the viewport's centre that OnUpdate needs.
        content.Anchor = new Vector2(0.5f, 0.5f);
        if (direction == Directions.Horizontal)
        {
            content.Pivot = new Vector2(0f, content.Pivot.Y);
            viewport.Pivot = new Vector2(0.5f, viewport.Pivot.Y);
        }
        else
        {
            content.Pivot = new Vector2(content.Pivot.X, 1f);
            viewport.Pivot = new Vector2(viewport.Pivot.X, 0.5f);
        }
        scrollItems = content.GetComponentsInChildren<ScrollShrinkItem>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (content is null || viewport is null) return;
        bool horizontal = direction == Directions.Horizontal;
        float half = (horizontal ? viewport.Width : viewport.Height) / 2f;
        float contentAt = horizontal ? content.AnchoredPosition.X : content.AnchoredPosition.Y;
        foreach (var item in scrollItems)
        {
            // An inactive item may not have its rectTransform set yet, so it is looked up here.
            if (!item.IsAlive() || (item.rectTransform ?? item.GetComponent<UIRect>()) is not { } r) continue;
            float p = (horizontal ? r.AnchoredPosition.X : r.AnchoredPosition.Y) + contentAt;
            // With half = 200, p = 150 and a proximity of 100, the distances are 350 and 50,
            // giving scale 0.5; past an edge it clamps to 0.
            proxToLeft = half + p;
            proxToRight = half - p;
            scale = Math.Clamp(MathF.Min(proxToLeft, proxToRight), 0f, edgeShrinkProximity) / edgeShrinkProximity;
            // A minScale above 0 keeps items visible at the edge; it must not exceed maxScale, or
            // Clamp throws.
            item.Transform.LocalScale = new Vector3(Math.Clamp(scale, minScale, maxScale));
        }
        showLeftArrow = showRightArrow = false;
        leftArrowAnim?.SetTrigger(ArrowOffTrigger);
        rightArrowAnim?.SetTrigger(ArrowOffTrigger);
    }
}
