using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>
/// A sprite in a rectangle: stretched, nine-sliced, or filled (bars, timers) from an edge or round
/// the centre. Without a sprite it is a flat colour. Switching <see cref="Component.Enabled"/> hides
/// the picture while the object stays active.
/// </summary>
public sealed class Image : Graphic
{
    private const int RadialSegmentsPerTurn = 64;
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod = FillMethod.Radial360;
    private FillOrigin fillOrigin;
    private float fillAmount = 1f;
    private bool fillClockwise = true;
    private bool preserveAspect;
    private float pixelsPerUnit = 1f;

    public Sprite? Sprite { get => sprite; set { if (sprite != value) { sprite = value; SetDirty(); } } }
    public ImageType Type { get => type; set { type = value; SetDirty(); } }
    public FillMethod FillMethod { get => fillMethod; set { fillMethod = value; SetDirty(); } }
    public FillOrigin FillOrigin { get => fillOrigin; set { fillOrigin = value; SetDirty(); } }
    public float FillAmount { get => fillAmount; set { float v = Mathf.Clamp01(value); if (v != fillAmount) { fillAmount = v; SetDirty(); } } }
    public bool FillClockwise { get => fillClockwise; set { fillClockwise = value; SetDirty(); } }
    /// <summary>Keeps the sprite's shape inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get => preserveAspect; set { preserveAspect = value; SetDirty(); } }
    /// <summary>Texture pixels per canvas unit for slice borders: above 1 makes the corners smaller.</summary>
    public float PixelsPerUnit { get => pixelsPerUnit; set { pixelsPerUnit = MathF.Max(0.01f, value); SetDirty(); } }

    protected override Texture? MainTexture => sprite?.Texture;

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => sprite is null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height) / pixelsPerUnit;

    protected override void Build(MeshBuilder b, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        switch (type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }: BuildSliced(b, area, sprite); break;
            case ImageType.Filled: BuildFilled(b, Fit(area)); break;
            default: BuildSimple(b, Fit(area)); break;
        }
    }

    private Rect Fit(Rect area)
    {
        if (!preserveAspect || sprite is null) return area;
        float aspect = sprite.Aspect;
        if (area.Width / area.Height > aspect)
        {
            float w = area.Height * aspect;
            return new Rect(area.X + (area.Width - w) * Rect.Pivot.X, area.Y, w, area.Height);
        }
        float h = area.Width / aspect;
        return new Rect(area.X, area.Y + (area.Height - h) * Rect.Pivot.Y, area.Width, h);
    }

    private Vector2 Uv(float fx, float fy) => sprite?.Uv(fx, fy) ?? new Vector2(fx, 1f - fy);

    private void BuildSimple(MeshBuilder b, Rect r) => b.Quad(r.Min, r.Max, Uv(0, 0), Uv(1, 1), Colour.White);

    private void BuildSliced(MeshBuilder b, Rect r, Sprite s)
    {
        var border = s.Border / pixelsPerUnit; // left, bottom, right, top
        // Corners that do not fit shrink together, so a small button is still round, never folded.
        float sx = MathF.Min(1f, r.Width / MathF.Max(border.X + border.Z, 1e-4f));
        float sy = MathF.Min(1f, r.Height / MathF.Max(border.Y + border.W, 1e-4f));
        Span<float> xs = [r.X, r.X + border.X * sx, r.XMax - border.Z * sx, r.XMax];
        Span<float> ys = [r.Y, r.Y + border.Y * sy, r.YMax - border.W * sy, r.YMax];
        Span<float> us = [0, s.Border.X / s.Width, 1 - s.Border.Z / s.Width, 1];
        Span<float> vs = [0, s.Border.Y / s.Height, 1 - s.Border.W / s.Height, 1];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                b.Quad(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]), Uv(us[x], vs[y]), Uv(us[x + 1], vs[y + 1]), Colour.White);
            }
    }

    private void BuildFilled(MeshBuilder b, Rect r)
    {
        if (fillAmount <= 0) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                {
                    float f = fillAmount;
                    (float a, float c) = fillOrigin == FillOrigin.Right ? (1 - f, 1f) : (0f, f);
                    b.Quad(new Vector2(r.X + a * r.Width, r.Y), new Vector2(r.X + c * r.Width, r.YMax), Uv(a, 0), Uv(c, 1), Colour.White);
                    break;
                }
            case FillMethod.Vertical:
                {
                    float f = fillAmount;
                    (float a, float c) = fillOrigin == FillOrigin.Top ? (1 - f, 1f) : (0f, f);
                    b.Quad(new Vector2(r.X, r.Y + a * r.Height), new Vector2(r.XMax, r.Y + c * r.Height), Uv(0, a), Uv(1, c), Colour.White);
                    break;
                }
            default:
                BuildRadial(b, r);
                break;
        }
    }

    /// <summary>A fan from the centre to the rectangle's edge, sweeping from the origin side by the fill amount.</summary>
    private void BuildRadial(MeshBuilder b, Rect r)
    {
        float start = fillOrigin switch
        {
            FillOrigin.Bottom => -MathF.PI / 2,
            FillOrigin.Right => 0,
            FillOrigin.Top => MathF.PI / 2,
            _ => MathF.PI,
        };
        float sweep = fillAmount * MathF.Tau * (fillClockwise ? -1 : 1);
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegmentsPerTurn * fillAmount));
        // Steps along the sweep, plus the rectangle's corners so a full fill covers them exactly.
        Span<float> steps = stackalloc float[segments + 5];
        int n = 0;
        for (int i = 0; i <= segments; i++) steps[n++] = i / (float)segments;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
        {
            float a = MathF.Atan2(corner.Y * r.Height, corner.X * r.Width) - start;
            float along = a * MathF.Sign(sweep);
            along -= MathF.Floor(along / MathF.Tau) * MathF.Tau;
            float t = along / MathF.Abs(sweep);
            if (t > 0 && t < 1) steps[n++] = t;
        }
        steps[..n].Sort();
        var centre = r.Center;
        int hub = b.Vertex(centre, Uv(0.5f, 0.5f), Colour.White);
        int previous = -1;
        for (int i = 0; i < n; i++)
        {
            float angle = start + sweep * steps[i];
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Out to the rectangle's edge, so a full fill covers the whole sprite.
            float tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : r.Width * 0.5f / MathF.Abs(dir.X);
            float ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : r.Height * 0.5f / MathF.Abs(dir.Y);
            var p = centre + dir * MathF.Min(tx, ty);
            int v = b.Vertex(p, Uv((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height), Colour.White);
            if (previous >= 0) b.Triangle(hub, previous, v);
            previous = v;
        }
    }
}
