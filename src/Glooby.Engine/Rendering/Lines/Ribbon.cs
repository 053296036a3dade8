using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>Turns a run of points into a strip that turns its face to the camera of the pass.</summary>
internal static class Ribbon
{
    /// <summary>Plain alpha-blended white, tinted by the vertex colours.</summary>
    public static readonly Material DefaultMaterial = new("Lines", ShaderKind.Sprite) { Transparent = true };

    public static bool Build(DynamicQuads quads, RibbonPoint[] points, int n, DrawPass pass, ref Vector3[] sides)
    {
        if (n < 2) return false;
        if (sides.Length < n) sides = new Vector3[Math.Max(n, sides.Length * 2)];
        var camera = pass.Camera;
        var eye = pass.EyePosition;
        var back = -camera.Transform.Forward;
        bool orthographic = camera.Orthographic;
        var last = Vector3.UnitY;
        for (int i = 0; i < n; i++)
        {
            var along = points[Math.Min(i + 1, n - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var toEye = orthographic ? back : eye - points[i].Position;
            var side = Vector3.Cross(along, toEye);
            float length = side.Length();
            // Where the strip runs straight at the camera or doubles back, keep the last good side.
            if (length > 1e-6f) last = side / length;
            sides[i] = last * (0.5f * points[i].Width);
        }
        // Vertices sit around the first point and the item carries its place, so transparent sorting sees where the strip is.
        var origin = points[0].Position;
        for (int i = 0; i + 1 < n; i++)
        {
            ref readonly var a = ref points[i];
            ref readonly var b = ref points[i + 1];
            var toEye = orthographic ? back : eye - (a.Position + b.Position) * 0.5f;
            var normal = toEye.LengthSquared() > 1e-12f ? Vector3.Normalize(toEye) : back;
            var pa = a.Position - origin;
            var pb = b.Position - origin;
            quads.Add(pa - sides[i], pa + sides[i], pb + sides[i + 1], pb - sides[i + 1], a.Colour, b.Colour, normal, a.U, b.U);
        }
        return quads.End();
    }

    public static void Draw(DynamicQuads quads, RibbonPoint[] points, DrawPass pass, Material material, Rect? clip) =>
        pass.Add(new DrawItem(quads.Mesh, material, Matrix4x4.CreateTranslation(points[0].Position), Colour.White, clip));
}
