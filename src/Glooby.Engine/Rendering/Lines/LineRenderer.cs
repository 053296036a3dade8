using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// A strip through a list of points that always faces the camera: aim lines, laser beams, ropes. Width
/// and colour vary along its length (0 at the first point, 1 at the last).
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];
    private readonly PassQuads meshes = new("Line");
    private RibbonPoint[] ribbon = [];
    private Vector3[] sides = [];

    /// <summary>Points in world space, or in the object's own space when false.</summary>
    public bool WorldSpace { get; set; } = true;
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }
    /// <summary>Full width in world units, multiplied by <see cref="WidthCurve"/>.</summary>
    public float Width { get; set; } = 0.1f;
    public Curve? WidthCurve { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    /// <summary>Multiplies <see cref="Colour"/> along the line.</summary>
    public Gradient? ColourGradient { get; set; }
    public Material? Material { get; set; }

    public int PositionCount => points.Count;
    public Vector3 GetPosition(int index) => points[index];
    public void SetPosition(int index, Vector3 position) => points[index] = position;
    public void AddPosition(Vector3 position) => points.Add(position);
    public void ClearPositions() => points.Clear();

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        points.Clear();
        foreach (var p in positions) points.Add(p);
    }

    protected internal override void Collect(DrawPass pass)
    {
        int n = points.Count + (Loop && points.Count > 2 ? 1 : 0);
        if (n < 2) return;
        if (ribbon.Length < n) ribbon = new RibbonPoint[n];
        var toWorld = Transform.WorldMatrix;
        float total = 0f;
        for (int i = 0; i < n; i++)
        {
            var local = points[i % points.Count];
            var p = WorldSpace ? local : Vector3.Transform(local, toWorld);
            if (i > 0) total += Vector3.Distance(ribbon[i - 1].Position, p);
            ribbon[i].Position = p;
            ribbon[i].U = total;
        }
        for (int i = 0; i < n; i++)
        {
            float t = total > 0f ? ribbon[i].U / total : i / (float)(n - 1);
            ribbon[i].U = t;
            ribbon[i].Width = Width * (WidthCurve?.Evaluate(t) ?? 1f);
            ribbon[i].Colour = ColourGradient is { } g ? Colour * g.Evaluate(t) : Colour;
        }
        var quads = meshes.Next(World.Time.FrameCount);
        if (Ribbon.Build(quads, ribbon, n, pass, ref sides)) Ribbon.Draw(quads, ribbon, pass, Material ?? Ribbon.DefaultMaterial, ClipRect);
    }
}
