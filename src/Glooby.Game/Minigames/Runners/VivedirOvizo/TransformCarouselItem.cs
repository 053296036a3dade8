/*
 * Holds one piece's travel figures and works out where its root must stand for either end to meet
 * a point. The carousel sets both distances on placement, then calls UpdateMovement each frame.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A piece on a carousel: it knows its two ends and how far it has come.</summary>
public sealed class TransformCarouselItem : Component
{
    public static readonly Vector3 Hidden = new(-9999f);

    public Transform front = null!;
    public Transform back = null!;
    public float distanceTravelled;
    public float distanceToTravel;

    public float Length => Vector3.Distance(front.Position, back.Position);

    public void Init(float targetDistanceToTravel)
    {
        distanceToTravel = targetDistanceToTravel;
        distanceTravelled = 0f;
    }

    public void UpdateMovement(float delta)
    {
        Transform.LocalPosition += Transform.Forward * delta;
        distanceTravelled += delta;
    }

    public void Show(bool show)
    {
        Object.SetActive(show);
        // Showing a piece does not bring it back from Hidden, so the caller must place it
        // afterwards.
        if (!show) Transform.Position = Hidden;
    }

    /// <summary>
    /// Returns a position without moving anything: root at z 5, front at 8 and a point at 20 give
    /// 17.
    /// </summary>
    public Vector3 GetPositionRelativeToFront(Vector3 point) => point + (Transform.Position - front.Position);

    public Vector3 GetPositionRelativeToBack(Vector3 point) => point + (Transform.Position - back.Position);
}
