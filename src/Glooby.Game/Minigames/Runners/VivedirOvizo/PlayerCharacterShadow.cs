/*
 * Casts a ray down from the rider each frame and fits the shadow to what it hits: slope, height
 * and size. When nothing solid is within RayLength the shadow is hidden, and the next hit shows it
 * again.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A blob shadow stuck to the ground under the rider: full size on the ground, smaller higher up, gone over nothing.</summary>
public sealed class PlayerCharacterShadow : Component
{
    public const float RayStartBelow = 0.05f;
    public const float RayLength = 20f;
    public const float Lift = 0.1f;

    public Transform raycastOrigin = null!;
    public Transform shadowTransform = null!;
    public int raycastLayerMask = -1;
    public Vector3 minScale = new(0.3f), maxScale = Vector3.One;
    public float maxScaleDistance = 2f;

    protected override void OnUpdate()
    {
        var origin = raycastOrigin.Position - Vector3.UnitY * RayStartBelow;
        if (!PhysicsSystem.For(World).Raycast(origin, -Vector3.UnitY, out var hit, RayLength, raycastLayerMask, QueryTriggers.Ignore))
        {
            if (shadowTransform.Object.ActiveSelf) shadowTransform.Object.SetActive(false);
            return;
        }
        shadowTransform.Rotation = VivedirOvizoPlayerController.StandingOn(hit.Normal);
        // Height comes from the hit and depth from this object; the lift along the normal keeps
        // the shadow from lying exactly in the surface.
        shadowTransform.Position = new Vector3(shadowTransform.Position.X, hit.Point.Y, Transform.Position.Z) + hit.Normal * Lift;
        if (!shadowTransform.Object.ActiveSelf) shadowTransform.Object.SetActive(true);
        shadowTransform.LocalScale = ScaleAt(MathF.Abs(hit.Point.Y - raycastOrigin.Position.Y));
    }

    public Vector3 ScaleAt(float height)
    {
        // With the default values a height of 1 gives t = 0.5 and a scale of 0.65, and from 2
        // upwards it stays at 0.3. A maxScaleDistance of zero or less gives minScale at once.
        float t = maxScaleDistance <= 0f ? 1f : MathF.Min(1f, height / maxScaleDistance);
        return Vector3.Max(Vector3.Zero, maxScale + (minScale - maxScale) * t);
    }
}
