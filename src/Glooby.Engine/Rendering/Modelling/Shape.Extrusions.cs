using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const float DefaultPlateThickness = 0.2f;
    private const float DefaultPlateBevel = 0.03f;
    private const float EdgeCreaseDegrees = 40f;
    /// <summary>A bevel may take at most this share of the outline's smaller size, or it turns inside out.</summary>
    private const float MaxBevelShare = 0.2f;

    /// <summary>
    /// Gives a flat outline (see <see cref="Outline"/>) a thickness of <paramref name="depth"/> along z,
    /// centred on z = 0, so the front faces -z. A <paramref name="bevel"/> chamfers both faces' edges to catch the light.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0f, float creaseDegrees = EdgeCreaseDegrees)
    {
        var ring = Outline.Cleaned(outline);
        if (ring.Length < 3) return Empty;
        float half = MathF.Max(depth, 0f) / 2f;
        var extent = ring.Aggregate(new Vector2(float.MaxValue), Vector2.Min) - ring.Aggregate(new Vector2(float.MinValue), Vector2.Max);
        float widest = MathF.Min(MathF.Abs(extent.X), MathF.Abs(extent.Y)) * MaxBevelShare;
        bevel = Math.Clamp(bevel, 0f, MathF.Min(half * 0.95f, widest));
        var face = bevel > 0f ? Outline.Inset(ring, bevel) : ring;

        var builder = new MeshBuilder();
        float smoothCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        if (bevel > 0f)
        {
            Band(builder, face, -half, ring, -half + bevel, smoothCosine);
            Band(builder, ring, -half + bevel, ring, half - bevel, smoothCosine);
            Band(builder, ring, half - bevel, face, half, smoothCosine);
        }
        else
        {
            Band(builder, ring, -half, ring, half, smoothCosine);
        }
        Cap(builder, face, -half, -Vector3.UnitZ);
        Cap(builder, face, half, Vector3.UnitZ);
        return builder.ToShape();
    }

    /// <summary>A cog lying in the x-y plane, as for a sawblade or a clock.</summary>
    public static Shape Gear(int teeth, float radius, float thickness = DefaultPlateThickness, float? toothDepth = null, float bevel = DefaultPlateBevel) =>
        Extrude(Outline.Gear(teeth, radius, toothDepth ?? radius * 0.2f), thickness, bevel);

    /// <summary>A chunky star lying in the x-y plane, one point straight up.</summary>
    public static Shape Star(int points, float radius, float? innerRadius = null, float thickness = DefaultPlateThickness, float bevel = DefaultPlateBevel) =>
        Extrude(Outline.Star(points, radius, innerRadius ?? radius * 0.5f), thickness, bevel);

    /// <summary>The wall between two copies of an outline, nearer one first; corners shade smooth unless sharper than the crease.</summary>
    private static void Band(MeshBuilder builder, Vector2[] near, float nearZ, Vector2[] far, float farZ, float smoothCosine)
    {
        int n = near.Length;
        var faceNormals = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            int next = (i + 1) % n;
            Vector3 a = At(near[i], nearZ), b = At(near[next], nearZ), c = At(far[next], farZ), d = At(far[i], farZ);
            var edge = near[next] - near[i];
            var flat = new Vector3(edge.Y, -edge.X, 0);
            var across = Directions.FaceNormal(a, b, c) + Directions.FaceNormal(a, c, d);
            faceNormals[i] = Directions.Normalised(across, Directions.Normalised(flat, Vector3.UnitY));
        }
        for (int i = 0; i < n; i++)
        {
            int next = (i + 1) % n;
            var own = faceNormals[i];
            var startNormal = Blend(faceNormals[(i - 1 + n) % n], own, smoothCosine);
            var endNormal = Blend(faceNormals[next], own, smoothCosine);
            int a = builder.Add(At(near[i], nearZ), startNormal);
            int b = builder.Add(At(near[next], nearZ), endNormal);
            int c = builder.Add(At(far[next], farZ), endNormal);
            int d = builder.Add(At(far[i], farZ), startNormal);
            // Facing each half on its own keeps a chamfer that pinches at a sharp tip from showing its back.
            builder.TriangleFacing(a, b, c, own);
            builder.TriangleFacing(a, c, d, own);
        }
    }

    private static Vector3 Blend(Vector3 neighbour, Vector3 own, float smoothCosine) =>
        Vector3.Dot(neighbour, own) >= smoothCosine ? Directions.Normalised(neighbour + own, own) : own;

    private static void Cap(MeshBuilder builder, Vector2[] outline, float z, Vector3 front)
    {
        var corners = new int[outline.Length];
        for (int i = 0; i < outline.Length; i++) corners[i] = builder.Add(At(outline[i], z), front);
        foreach (var (a, b, c) in Triangulation.Ears(outline))
            builder.TriangleFacing(corners[a], corners[b], corners[c], front);
    }

    private static Vector3 At(Vector2 p, float z) => new(p.X, p.Y, z);
}
