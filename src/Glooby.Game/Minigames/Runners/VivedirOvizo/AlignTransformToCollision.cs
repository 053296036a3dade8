/*
 * Casts a ray straight down from the parent, or from this object if none is set, and takes
 * position and rotation from the first hit that is not a trigger.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>Drops an object onto the first solid surface below a point, standing on its slope.</summary>
public sealed class AlignTransformToCollision : Component
{
    public const float RayLength = 20f;

    public Transform? parentTransform;
    public int collisionMask = -1;
    public float distanceAboveHit = 0.05f;

    public void Align()
    {
        var from = (parentTransform ?? Transform).Position;
        foreach (var hit in PhysicsSystem.For(World).RaycastAll(from, -Vector3.UnitY, RayLength, collisionMask))
        {
            if (hit.Collider.IsTrigger) continue;
            Transform.Rotation = VivedirOvizoPlayerController.StandingOn(hit.Normal);
            // The gap is measured along the surface normal, not straight up. With no solid hit the
            // pose stays as it was.
            Transform.Position = hit.Point + hit.Normal * distanceAboveHit;
            return;
        }
    }
}
