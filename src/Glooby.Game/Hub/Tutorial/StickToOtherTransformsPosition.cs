using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>
/// Keeps an overlay on another object: its place plus an offset, and its turn. Between two interface
/// rectangles it goes by their centres on screen, which stays exact however far the canvas sits.
/// </summary>
public sealed class StickToOtherTransformsPosition : Component
{
    public Transform? transformToFollow;
    public Vector3 offset;

    public void Follow(Transform target, Vector3 withOffset)
    {
        transformToFollow = target;
        offset = withOffset;
        Stick();
    }

    protected override void OnLateUpdate() => Stick();

    private void Stick()
    {
        if (transformToFollow is not { } target || !target.Object.IsAlive()) return;
        if (GetComponent<UIRect>() is { } own && target.Object.GetComponent<UIRect>() is { } other && own.ParentRect is not null)
        {
            if (own.Pivot != new Vector2(0.5f)) own.Pivot = new Vector2(0.5f);
            float scale = other.Canvas?.ScaleFactor ?? 1f;
            own.MoveToScreenPoint(other.ScreenCentre + new Vector2(offset.X, offset.Y) * scale);
        }
        else Transform.Position = target.Position + offset;
        var parentRotation = Transform.Parent?.Rotation ?? Quaternion.Identity;
        var wanted = Quaternion.Inverse(parentRotation) * target.Rotation;
        if (Transform.LocalRotation != wanted) Transform.LocalRotation = wanted;
    }
}
