using System.Numerics;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// A ribbon left behind by its moving object: each point lives <see cref="Lifetime"/> seconds, so the
/// trail shortens and vanishes once the object stops. Width and colour run from the head (0) to the tail
/// (1) by age. It clears on activation, so a pooled object never drags a streak from where it was last used.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<TrailPoint> points = [];
    private float clock;

    public TrailRenderer() : base("Trail") { Width = 0.2f; }

    /// <summary>Seconds each point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;
    /// <summary>How far the object must move before the trail takes a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>When off, the trail takes no new points and the old ones run out.</summary>
    public bool Emitting { get; set; } = true;
    public bool UnscaledTime { get; set; }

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
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, head) >= MinVertexDistance)
            points.Add(new TrailPoint(head, clock));
    }

    protected internal override void Collect(DrawPass pass)
    {
        // The live head joins the newest point, unless the object sits on it.
        bool withHead = Emitting && points.Count > 0 && Vector3.DistanceSquared(points[^1].Position, Transform.Position) > 1e-8f;
        int n = points.Count + (withHead ? 1 : 0);
        if (n < 2 || Lifetime <= 0f) return;
        BeginPoints(n);
        int k = 0;
        if (withHead) SetPoint(k++, Transform.Position, 0f);
        for (int i = points.Count - 1; i >= 0; i--) SetPoint(k++, points[i].Position, Math.Clamp((clock - points[i].Born) / Lifetime, 0f, 1f));
        DrawPoints(pass, n);
    }
}
