using Glooby.Engine.Animation;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// A ribbon left behind by its moving object: each point lives <see cref="Lifetime"/> seconds, so the trail
/// shortens and vanishes once the object stops. Width and colour run from the head (0) to the tail (1).
/// It clears on activation, so a pooled object never drags a streak from where it was last used.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<TrailPoint> points = [];
    private readonly PassQuads meshes = new("Trail");
    private RibbonPoint[] ribbon = [];
    private System.Numerics.Vector3[] sides = [];
    private float clock;

    /// <summary>Seconds each point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;
    /// <summary>How far the object must move before the trail takes a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;
    public float Width { get; set; } = 0.2f;
    public Curve? WidthCurve { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Gradient? ColourGradient { get; set; }
    /// <summary>When off, the trail takes no new points and the old ones run out.</summary>
    public bool Emitting { get; set; } = true;
    public bool UnscaledTime { get; set; }
    public Material? Material { get; set; }

    /// <summary>Points laid down so far (without the live head).</summary>
    public int PositionCount => points.Count;

    public void Clear() => points.Clear();

    protected internal override void OnEnable() => points.Clear();

    // After the animators have moved the object this frame.
    protected internal override void OnLateUpdate()
    {
        clock += UnscaledTime ? Time.UnscaledDelta : Time.FrameDelta;
        int expired = 0;
        while (expired < points.Count && clock - points[expired].Born > Lifetime) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!Emitting) return;
        var head = Transform.Position;
        if (points.Count == 0 || System.Numerics.Vector3.Distance(points[^1].Position, head) >= MinVertexDistance)
            points.Add(new TrailPoint(head, clock));
    }

    protected internal override void Collect(DrawPass pass)
    {
        // The live head joins the newest point, unless the object sits on it.
        bool withHead = Emitting && points.Count > 0 && System.Numerics.Vector3.DistanceSquared(points[^1].Position, Transform.Position) > 1e-8f;
        int n = points.Count + (withHead ? 1 : 0);
        if (n < 2 || Lifetime <= 0f) return;
        if (ribbon.Length < n) ribbon = new RibbonPoint[Math.Max(n, ribbon.Length * 2)];
        // Newest first, so the head is at 0 along the trail.
        int k = 0;
        if (withHead) Put(k++, Transform.Position, clock);
        for (int i = points.Count - 1; i >= 0; i--) Put(k++, points[i].Position, points[i].Born);
        var quads = meshes.Next(World.Time.FrameCount);
        if (Ribbon.Build(quads, ribbon, n, pass, ref sides)) Ribbon.Draw(quads, ribbon, pass, Material ?? Ribbon.DefaultMaterial, ClipRect);
    }

    private void Put(int i, System.Numerics.Vector3 position, float born)
    {
        float t = Math.Clamp((clock - born) / Lifetime, 0f, 1f);
        ribbon[i].Position = position;
        ribbon[i].U = t;
        ribbon[i].Width = Width * (WidthCurve?.Evaluate(t) ?? 1f);
        ribbon[i].Colour = ColourGradient is { } g ? Colour * g.Evaluate(t) : Colour;
    }
}
