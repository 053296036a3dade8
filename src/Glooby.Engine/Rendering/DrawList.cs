namespace Glooby.Engine.Rendering;

/// <summary>
/// What a frame shows: passes in camera order. The engine writes it, a host reads it; the passes are
/// reused from frame to frame so steady play allocates nothing here.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawPass> pool = [];

    public int Frame { get; internal set; }
    public int PassCount { get; private set; }
    /// <summary>The colour of the bars around the letterboxed view.</summary>
    public Maths.Colour Letterbox { get; set; } = Maths.Colour.Hex("#2B2140");
    /// <summary>A full-screen overlay laid over everything (fades, flashes), alpha 0 when off.</summary>
    public Maths.Colour Overlay { get; set; } = Maths.Colour.Clear;

    public IEnumerable<DrawPass> Passes => pool.Take(PassCount);

    public DrawPass this[int index] => pool[index];

    internal void Begin(int frame) { Frame = frame; PassCount = 0; }

    internal DrawPass NextPass()
    {
        if (PassCount == pool.Count) pool.Add(new DrawPass());
        var p = pool[PassCount++];
        p.Items.Clear();
        return p;
    }

    public int TotalItems { get { int n = 0; for (int i = 0; i < PassCount; i++) n += pool[i].Items.Count; return n; } }

    public int TotalTriangles
    {
        get
        {
            int n = 0;
            for (int i = 0; i < PassCount; i++) foreach (var it in pool[i].Items) n += it.Mesh.TriangleCount;
            return n;
        }
    }
}
