using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Motion;

/// <summary>
/// Keeps an interface marker over a world object: after each frame the marker takes the place on the
/// canvas where the tracked object shows in the given camera. The canvas is the one the marker sits in.
/// </summary>
public sealed class LocatorTracker : Component
{
    public Transform? locator;
    public Camera? cam;
    public Vector3 locatorUIPos;
    /// <summary>The canvas root's rectangle; the nearest canvas above the marker when not set.</summary>
    public UIRect? canvasRect;
    public Vector3 viewportPos;
    private Transform cachedTransform = null!;

    protected override void OnCreate()
    {
        cachedTransform = Transform;
        canvasRect ??= GetComponentInParent<Canvas>(includeInactive: true)?.Rect;
    }

    /// <summary>Tracks <paramref name="newTransform"/> as the camera registered under <paramref name="cameraType"/> sees it.</summary>
    public void SetLocator(Transform newTransform, CameraTypes cameraType)
    {
        locator = newTransform;
        cam = GameCameras.Find(World, cameraType);
    }

    protected override void OnLateUpdate()
    {
        if (!locator.IsAlive() || !cam.IsAlive() || canvasRect is null) return;
        viewportPos = cam.WorldToViewportPoint(locator.Position);
        // The root's computed size: a canvas root fixes its own size rather than a size delta.
        var size = canvasRect.Size;
        locatorUIPos = new Vector3(viewportPos.X * size.X - size.X / 2, viewportPos.Y * size.Y - size.Y / 2, 0);
        Place(new Vector2(locatorUIPos.X, locatorUIPos.Y));
    }

    private void Place(Vector2 local)
    {
        // A laid-out marker is moved through its rectangle, or the next layout would put it back.
        if (GetComponent<UIRect>() is { } rect)
        {
            rect.AnchoredPosition += local - rect.LocalPivotPosition;
            return;
        }
        cachedTransform.LocalPosition = new Vector3(local, locatorUIPos.Z);
    }
}
