using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Scrolling;

/// <summary>
/// Makes a horizontal scroll view of evenly spaced items a carousel: while dragged or coasting it reports
/// the item nearest the centre, and once the coast slows to <see cref="stoppingSpeed"/> it glides onto it.
/// The content is centre-anchored: item i is centred at x = totalSize / 2 - intervals / 2 - intervals * i.
/// </summary>
public sealed class ScrollSnap : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ScrollView? rect;
    public UIRect? content;
    public float totalSize;
    public float intervals;
    public int currentPos;
    /// <summary>The highest index: the item count minus one.</summary>
    public int numItems;
    public float lerpTime = 0.2f;
    public float stoppingSpeed = 300f;
    public float currentLerpTime;
    public Action<int>? OnValueChange;

    public void Init(float size, float intervals, int numItems, Action<int>? onValueChange)
    {
        rect ??= GetComponent<ScrollView>();
        totalSize = size;
        this.intervals = intervals;
        this.numItems = numItems;
        OnValueChange = onValueChange;
        content = rect?.Content;
    }

    /// <summary>Centres item <paramref name="id"/> at once; <paramref name="snap"/> changes nothing.</summary>
    public void SetScrollPos(int id, bool snap)
    {
        currentPos = id;
        if (content is not null) content.AnchoredPosition = new Vector2(CentredX(id), content.AnchoredPosition.Y);
        OnValueChange?.Invoke(id);
    }

    public void EnableRect(bool val)
    {
        if (rect is not null) rect.Enabled = val;
    }

    public void OnBeginDrag(PointerEventData pointer) => StopAllRoutines();

    public void OnDrag(PointerEventData pointer) => ReportCentredItem();

    public void OnEndDrag(PointerEventData pointer) => StartRoutine(CoastThenGlide());

    public IEnumerator<object?> WaitBeforeResizing(float offset)
    {
        yield return null;
        yield return null;
        if (content is not null) content.AnchoredPosition = new Vector2(-(offset + intervals * currentPos), content.AnchoredPosition.Y);
    }

    /// <summary>The index nearest the centre, halves to the even neighbour, within 0..numItems.</summary>
    public int CentredIndex()
    {
        float x = content?.AnchoredPosition.X ?? 0f;
        float v = (totalSize - (x + totalSize / 2f) - intervals / 2f) / intervals;
        return Math.Clamp((int)MathF.Round(v, MidpointRounding.ToEven), 0, numItems);
    }

    private float CentredX(int index) => -(intervals / 2f - totalSize / 2f + intervals * index);

    private void ReportCentredItem()
    {
        int index = CentredIndex();
        if (index == currentPos) return;
        OnValueChange?.Invoke(index);
        currentPos = index;
    }

    private IEnumerator<object?> CoastThenGlide()
    {
        while (rect is not null && MathF.Abs(rect.Velocity.X) > stoppingSpeed)
        {
            ReportCentredItem();
            yield return null;
        }
        currentLerpTime = 0f;
        if (rect is not null) rect.Velocity = Vector2.Zero;
        if (content is null) yield break;
        float targetX = CentredX(currentPos);
        while (currentLerpTime < lerpTime)
        {
            currentLerpTime += Time.Delta;
            float a = Mathf.Clamp01(currentLerpTime / lerpTime);
            var at = content.AnchoredPosition;
            // Each step starts from where the content is, so the glide slows as it arrives; a = 1 lands exactly.
            content.AnchoredPosition = new Vector2(a >= 1f ? targetX : at.X + (targetX - at.X) * a, at.Y);
            yield return null;
        }
    }
}
