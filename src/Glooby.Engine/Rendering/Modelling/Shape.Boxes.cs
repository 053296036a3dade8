using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const float DefaultCornerRadius = 0.08f;
    private const int DefaultCornerSegments = 2;

    private static readonly (Vector3 Front, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>A sharp box centred on the origin, with flat faces.</summary>
    public static Shape Box(float width, float height, float depth) => RoundedBox(new Vector3(width, height, depth), 0f, 0);

    public static Shape RoundedBox(float width, float height, float depth, float radius = DefaultCornerRadius, int segments = DefaultCornerSegments) =>
        RoundedBox(new Vector3(width, height, depth), radius, segments);

    /// <summary>
    /// A box centred on the origin whose edges are rounded by <paramref name="radius"/> in
    /// <paramref name="segments"/> steps a side. Faces stay flat; only the rounding is smooth.
    /// </summary>
    public static Shape RoundedBox(Vector3 size, float radius = DefaultCornerRadius, int segments = DefaultCornerSegments)
    {
        var half = Vector3.Abs(size) * 0.5f;
        float r = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (r <= 1e-6f || segments < 1) { r = 0f; segments = 0; }
        var inner = half - new Vector3(r);
        var builder = new MeshBuilder();
        foreach (var (front, up) in BoxFaces)
        {
            // Seen from outside, "right" is front x up; rows climb along up, columns run to the right.
            var right = Vector3.Cross(front, up);
            float[] across = CornerSpacing(Vector3.Dot(half, Vector3.Abs(right)), r, segments);
            float[] along = CornerSpacing(Vector3.Dot(half, Vector3.Abs(up)), r, segments);
            float outward = Vector3.Dot(half, Vector3.Abs(front));
            var grid = new int[across.Length, along.Length];
            for (int i = 0; i < across.Length; i++)
            {
                for (int j = 0; j < along.Length; j++)
                {
                    var onCube = front * outward + right * across[i] + up * along[j];
                    var core = Vector3.Clamp(onCube, -inner, inner);
                    var normal = Directions.Normalised(onCube - core, front);
                    grid[i, j] = builder.Add(core + normal * r, normal);
                }
            }
            for (int i = 0; i + 1 < across.Length; i++)
                for (int j = 0; j + 1 < along.Length; j++)
                    builder.Quad(grid[i, j], grid[i, j + 1], grid[i + 1, j + 1], grid[i + 1, j]);
        }
        return builder.ToShape();
    }

    /// <summary>
    /// Grid lines across one face: the rounded strips at each edge, spaced so the normal turns
    /// in equal steps, and the flat middle as one span.
    /// </summary>
    private static float[] CornerSpacing(float half, float radius, int segments)
    {
        if (segments == 0) return [-half, half];
        float inner = half - radius;
        var lines = new float[2 * (segments + 1)];
        for (int s = 0; s <= segments; s++)
        {
            lines[s] = -(inner + radius * MathF.Tan(MathF.PI / 4f * (1f - (float)s / segments)));
            lines[segments + 1 + s] = inner + radius * MathF.Tan(MathF.PI / 4f * s / segments);
        }
        return lines;
    }
}
