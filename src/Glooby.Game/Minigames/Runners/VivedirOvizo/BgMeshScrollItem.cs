/*
 * Places a scenery piece by shifting the whole object until one of its locators meets a given
 * point, and keeps a copy of its local z that the scroller advances and compares.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>One piece of scenery on a conveyor, with a locator at each end so pieces join.</summary>
public sealed class BgMeshScrollItem : Component
{
    public Transform frontLocator = null!;
    public Transform backLocator = null!;

    public Transform FrontLocator => frontLocator;
    public Transform BackLocator => backLocator;
    public float localDepthPosition { get; set; }

    public void PositionFrontAtPosition(Vector3 point) => MoveBy(point - frontLocator.Position);

    public void PositionBackAtPosition(Vector3 point) => MoveBy(point - backLocator.Position);

    private void MoveBy(Vector3 delta)
    {
        Transform.Position += delta;
        // The copy must be refreshed after a world move, or the next scroll step would start from
        // the old depth.
        localDepthPosition = Transform.LocalPosition.Z;
    }

    public void SetLocalDepthPosition(float localZ)
    {
        localDepthPosition = localZ;
        Transform.LocalPosition = Transform.LocalPosition with { Z = localZ };
    }
}
