using System.Numerics;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// A strip through a list of points that always faces the camera: aim lines, laser beams, ropes. Width
/// and colour vary along its length (0 at the first point, 1 at the last).
/// </summary>
public sealed class LineRenderer() : RibbonRenderer("Line")
{
    private readonly List<Vector3> points = [];

    /// <summary>Points in world space, or in the object's own space when false.</summary>
    public bool WorldSpace { get; set; } = true;
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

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
        BeginPoints(n);
        var ribbon = Points;
        var toWorld = Transform.WorldMatrix;
        // First the distance along the line to each point, then the share of the whole.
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
            SetPoint(i, ribbon[i].Position, total > 0f ? ribbon[i].U / total : i / (float)(n - 1));
        DrawPoints(pass, n);
    }
}
