/*
 * Runs a chain of pooled pieces, tracking progress by distance covered rather than by position.
 * OnEnable places the first piece, then each OnUpdate moves the active ones, returns at most one
 * that has finished and loads another when the last has cleared its own length. lastItem and
 * lastEndPoint mark the tail of the chain and are set and cleared together. Distances are straight
 * lines, so the pieces' forward direction must lead to endPoint.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// Pooled pieces travel from a start point to an end point, each joined to the back of the one before,
/// at most one taken away a frame; the pool grows by one, with a note in the log, when it runs dry.
/// </summary>
public sealed class TransformCarousel : Component
{
    public float speed = 1f;
    public Template kitPrefab = null!;
    public Transform startPoint = null!;
    public Transform endPoint = null!;
    public readonly List<TransformCarouselItem> activeItems = [];
    public readonly List<TransformCarouselItem> inactiveItems = [];
    public Transform? lastEndPoint;
    public TransformCarouselItem? lastItem;
    private float templateLength = -1f;

    protected override void OnEnable() => LoadNextKit();

    public void LoadNextKit()
    {
        var item = GetItem();
        if (lastEndPoint is not null)
        {
            // Place the piece before measuring, since its back locator moves with it.
            item.Transform.Position = item.GetPositionRelativeToFront(lastEndPoint.Position);
            item.distanceTravelled = 0f;
            item.distanceToTravel = Vector3.Distance(item.back.Position, endPoint.Position);
        }
        else
        {
            item.Transform.Position = item.GetPositionRelativeToBack(startPoint.Position);
            float length = item.Length;
            // The length is added to both figures, so the distance left is still back to end: 30
            // away with a length of 10 gives 40 to travel and 10 done. Starting at a full length
            // also makes room for the next piece straight away.
            item.distanceToTravel = Vector3.Distance(item.back.Position, endPoint.Position) + length;
            item.distanceTravelled = length;
        }
        lastEndPoint = item.back;
        lastItem = item;
    }

    protected override void OnUpdate()
    {
        float delta = Time.Delta * speed;
        TransformCarouselItem? done = null;
        foreach (var item in activeItems)
        {
            item.UpdateMovement(delta);
            // A second finished piece stays past its limit and is picked up on a later frame.
            if (done is null && item.distanceTravelled >= item.distanceToTravel) done = item;
        }
        if (done is not null) ReturnItem(done);
        // Loading comes after the movement, so the new piece joins the tail where it now stands,
        // and outside the loop, because it adds to activeItems.
        if (HasRoomForNextKit()) LoadNextKit();
    }

    public bool HasRoomForNextKit()
    {
        if (lastItem is null) return true;
        // Measured once and kept, which relies on all pieces having the same length, as they share
        // one template.
        if (templateLength < 0f) templateLength = lastItem.Length;
        return lastItem.distanceTravelled >= templateLength;
    }

    public TransformCarouselItem GetItem()
    {
        TransformCarouselItem item;
        if (inactiveItems.Count > 0)
        {
            item = inactiveItems[0];
            inactiveItems.RemoveAt(0);
        }
        else item = LoadKit();
        activeItems.Add(item);
        item.Show(true);
        return item;
    }

    /// <summary>
    /// The new piece is in neither list yet; GetItem adds it to the active ones. Its rotation is
    /// set here and is kept through later reuse.
    /// </summary>
    public TransformCarouselItem LoadKit()
    {
        Log.Info("Increasing pool size to " + (activeItems.Count + inactiveItems.Count + 1));
        var item = kitPrefab.Instantiate(World, Transform).GetComponent<TransformCarouselItem>()!;
        item.Transform.Rotation = startPoint.Rotation;
        return item;
    }

    private void Forget(TransformCarouselItem item)
    {
        // Losing the tail clears both links, so the next piece begins again at startPoint instead
        // of joining one that is hidden or destroyed.
        if (item == lastItem || item.back == lastEndPoint)
        {
            lastItem = null;
            lastEndPoint = null;
        }
        activeItems.Remove(item);
    }

    public void ReturnItem(TransformCarouselItem item)
    {
        Forget(item);
        inactiveItems.Add(item);
        item.Show(false);
    }

    /// <summary>
    /// Unlike ReturnItem, this destroys the piece, so the pool shrinks by one.
    /// </summary>
    public void RecycleItem(TransformCarouselItem item)
    {
        Forget(item);
        World.Destroy(item.Object);
    }

    protected override void OnDisable()
    {
        // Some pieces may already be gone by now, so each is checked before it is destroyed.
        foreach (var item in activeItems) if (item.Object.IsAlive()) World.Destroy(item.Object);
        foreach (var item in inactiveItems) if (item.Object.IsAlive()) World.Destroy(item.Object);
        activeItems.Clear();
        inactiveItems.Clear();
        lastItem = null;
        lastEndPoint = null;
    }
}
