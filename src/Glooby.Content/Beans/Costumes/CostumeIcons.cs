using System.Numerics;
using Glooby.Engine.Maths;
using SkiaSharp;

namespace Glooby.Content.Beans.Costumes;

/// <summary>
/// The collection icon of every costume ("Costume_" + mesh name), painted from its real model: turned
/// three-quarters toward the viewer (packs and capes from behind), lit from the upper left and drawn
/// back to front, so the icon and the costume on the bean always match.
/// </summary>
public static class CostumeIcons
{
    public const string Prefix = "Costume_";
    private const float Margin = 0.1f;
    private const float Yaw = 28f;
    private const float Pitch = 18f;
    private const float Ambient = 0.55f;
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.6f));

    /// <summary>Every costume icon by sprite name, each drawing into a square of the given size.</summary>
    public static IEnumerable<(string Name, Action<SKCanvas, int> Paint)> All =>
        CostumeModels.All.Select(d => (Prefix + d.MeshName, (Action<SKCanvas, int>)((canvas, size) => Paint(canvas, d, size))));

    private static void Paint(SKCanvas canvas, CostumeDesign design, int size)
    {
        var mesh = BeanCostumes.MeshFor(design.MeshName);
        bool fromBehind = design.Slot == CostumeSlot.Back || (design.Slot == CostumeSlot.Neck && design.Stretches && design.MeshName != "Cape_Apron");
        var turn = Rotation.Euler(Pitch, (fromBehind ? 180f : 0f) + Yaw, 0);
        var points = mesh.Positions.Select(p => Vector3.Transform(p, turn)).ToArray();
        var normals = mesh.Normals.Select(n => Vector3.Transform(n, turn)).ToArray();
        if (points.Length == 0) return;

        // Seen from the front (+z toward the viewer), so x is mirrored on the page and y points down.
        float minX = points.Min(p => -p.X), maxX = points.Max(p => -p.X), minY = points.Min(p => -p.Y), maxY = points.Max(p => -p.Y);
        float scale = size * (1f - 2f * Margin) / MathF.Max(maxX - minX, maxY - minY);
        float offX = size / 2f - (minX + maxX) / 2f * scale, offY = size / 2f - (minY + maxY) / 2f * scale;
        SKPoint At(Vector3 p) => new(-p.X * scale + offX, -p.Y * scale + offY);

        var order = Enumerable.Range(0, mesh.TriangleCount)
            .OrderBy(t => points[mesh.Indices[3 * t]].Z + points[mesh.Indices[3 * t + 1]].Z + points[mesh.Indices[3 * t + 2]].Z);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.6f, StrokeJoin = SKStrokeJoin.Round };
        using var path = new SKPath();
        foreach (int t in order)
        {
            int a = mesh.Indices[3 * t], b = mesh.Indices[3 * t + 1], c = mesh.Indices[3 * t + 2];
            var normal = Vector3.Normalize(normals[a] + normals[b] + normals[c]);
            if (normal.Z < -0.2f) continue;
            float light = Ambient + (1f - Ambient) * MathF.Max(0f, Vector3.Dot(normal, Light));
            var colour = mesh.Colours.Length > a ? mesh.Colours[a] : Colour.White;
            fill.Color = new SKColor(Byte(colour.R * light), Byte(colour.G * light), Byte(colour.B * light));
            path.Reset();
            path.MoveTo(At(points[a]));
            path.LineTo(At(points[b]));
            path.LineTo(At(points[c]));
            path.Close();
            canvas.DrawPath(path, fill);
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
