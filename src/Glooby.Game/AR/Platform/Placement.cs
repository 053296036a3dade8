using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Platform;

/// <summary>
/// Where content lands in the room. A real camera layer would keep the point on a detected surface; here
/// it stays where the rig was built with it.
/// </summary>
public sealed class Placement : Component
{
    public Transform? placementPlane;
    public bool isVertical;

    public Transform? PlacementTransform => placementPlane;

    /// <summary>No rig of its own to scale while nothing detects surfaces.</summary>
    public Transform? CachedTransform => null;

    public void Init() { }

    public void UpdatePlacement() { }

    public void Toggle(bool state) { }

    public Vector3 GetPosition() => placementPlane?.Position ?? Vector3.Zero;

    public Quaternion GetRotation() => placementPlane?.Rotation ?? Quaternion.Identity;
}
