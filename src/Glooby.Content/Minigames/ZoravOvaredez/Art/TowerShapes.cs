using System.Numerics;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>The shapes the tower is built from: ledge wedges around the axis, and stone courses of the core.</summary>
public static class TowerShapes
{
    /// <summary>
    /// A flat wedge of a ring, lying level with its top at y = 0, between two yaws about the axis (0
    /// faces the camera), from one radius to another.
    /// </summary>
    public static Shape Wedge(float inner, float outer, float fromYaw, float toYaw, float thickness, int steps = 4)
    {
        var points = new List<Vector2>();
        for (int i = 0; i <= steps; i++) points.Add(OnCircle(outer, fromYaw + (toYaw - fromYaw) * i / steps));
        for (int i = steps; i >= 0; i--) points.Add(OnCircle(inner, fromYaw + (toYaw - fromYaw) * i / steps));
        if (Outline.SignedArea(points) < 0f) points.Reverse();
        return Shape.Extrude(points, thickness, bevel: 0.05f).Turn(90, 0, 0).Move(0, -thickness / 2f, 0);
    }

    private static Vector2 OnCircle(float radius, float yaw)
    {
        float a = yaw * MathF.PI / 180f;
        return new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
    }

    /// <summary>A box standing on the ring at a yaw: x across the ring, z outward.</summary>
    public static Shape OnRing(Shape shape, float yaw, float radius, float height) =>
        shape.Move(0, height, radius).Turn(0, yaw, 0);
}
