using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>
/// The body of one bean as a surface: a rounded solid of revolution, squeezed front to back, standing
/// on its own origin and facing +z. Faces, markings and items are placed on it by height share
/// (0 at the bottom, 1 at the top) and by angle round from the front (positive toward +x).
/// </summary>
public sealed class BeanFigure
{
    public const float UsualHeight = 0.92f;
    public const float UsualRadius = 0.36f;
    /// <summary>How much a pear-shaped bean widens at the bottom and narrows at the top.</summary>
    private const float PearShare = 0.16f;
    private const float Step = 1e-3f;

    public BeanFigure(BeanLook look)
    {
        Height = UsualHeight * Math.Clamp(look.Height, 0.5f, 2f);
        Radius = UsualRadius * Math.Clamp(look.Width, 0.5f, 2f);
        Depth = Math.Clamp(look.Depth, 0.5f, 1.2f);
        Roundness = Math.Clamp(look.Roundness, 1.6f, 4f);
        Pear = Math.Clamp(look.Pear, -1f, 1f);
    }

    public float Height { get; }
    public float Radius { get; }
    public float Depth { get; }
    public float Roundness { get; }
    public float Pear { get; }

    /// <summary>Distance from the axis to the side at a height share, before the front-to-back squeeze.</summary>
    public float RadiusAt(float t)
    {
        float u = 2f * Math.Clamp(t, 0f, 1f) - 1f;
        float across = MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(u), Roundness)), 1f / Roundness);
        return Radius * across * (1f - Pear * u * PearShare);
    }

    public Vector3 Surface(float t, float degrees)
    {
        float a = float.DegreesToRadians(degrees), r = RadiusAt(t);
        return new Vector3(r * MathF.Sin(a), Height * t, r * MathF.Cos(a) * Depth);
    }

    /// <summary>The outward direction of the skin at a point.</summary>
    public Vector3 Normal(float t, float degrees)
    {
        t = Math.Clamp(t, 0.02f, 0.98f);
        var up = Surface(t + Step, degrees) - Surface(t - Step, degrees);
        var round = Surface(t, degrees + Step * 60f) - Surface(t, degrees - Step * 60f);
        var n = Vector3.Normalize(Vector3.Cross(up, round));
        var outward = Surface(t, degrees) - new Vector3(0, Height * t, 0);
        return Vector3.Dot(n, outward) < 0 ? -n : n;
    }

    /// <summary>A frame on the skin: z along the normal, y as near to up as it can be; sunk by <paramref name="inset"/>.</summary>
    public Pose On(float t, float degrees, float inset = 0f)
    {
        var n = Normal(t, degrees);
        var up = MathF.Abs(n.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        return new Pose(Surface(t, degrees) - n * inset, Rotation.LookRotation(n, up));
    }

    /// <summary>The height share at a height above the bottom of the body.</summary>
    public float ShareAt(float y) => Math.Clamp(y / Height, 0f, 1f);
}
