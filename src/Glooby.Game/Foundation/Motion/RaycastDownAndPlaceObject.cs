using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>
/// Sets an object down on whatever lies below, just above the surface. It keeps trying every frame
/// until something is found, and goes on following the ground unless it should place only once.
/// </summary>
public sealed class RaycastDownAndPlaceObject : Component
{
    private const float ReachDown = 50f;
    private const float Lift = 0.05f;

    public int rayCastMask = 1 << (int)Layer.Collidable;
    public Transform? objectToMove;
    public bool onlyPlaceOnce;
    public bool hasPlaced;
    public RaycastHit info;
    private Transform cachedTransform = null!;

    protected override void OnCreate() => cachedTransform = Transform;

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        if (onlyPlaceOnce && hasPlaced) return;
        Place();
    }

    private void Place()
    {
        hasPlaced = PhysicsSystem.For(World).Raycast(cachedTransform.Position, -Vector3.UnitY, out var hit, ReachDown, rayCastMask);
        if (!hasPlaced) return;
        info = hit;
        if (objectToMove is null) return;
        objectToMove.Position = hit.Point;
        objectToMove.Position += objectToMove.Up * Lift;
    }
}
