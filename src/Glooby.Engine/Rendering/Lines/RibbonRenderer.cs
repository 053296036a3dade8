using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// What lines and trails share: a camera-facing strip whose width and colour run along it from 0 to 1,
/// rebuilt each frame into kept arrays.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly PassQuads meshes;
    private RibbonPoint[] ribbon = [];
    private Vector3[] sides = [];

    private protected RibbonRenderer(string meshName) { meshes = new PassQuads(meshName); }

    /// <summary>Full width in world units, multiplied by <see cref="WidthCurve"/>.</summary>
    public float Width { get; set; } = 0.1f;
    public Curve? WidthCurve { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    /// <summary>Multiplies <see cref="Colour"/> along the strip.</summary>
    public Gradient? ColourGradient { get; set; }
    /// <summary>Plain alpha-blended white unless set.</summary>
    public Material? Material { get; set; }

    /// <summary>Room for this frame's points.</summary>
    private protected void BeginPoints(int n)
    {
        if (ribbon.Length < n) ribbon = new RibbonPoint[Math.Max(n, ribbon.Length * 2)];
    }

    private protected RibbonPoint[] Points => ribbon;

    /// <summary>A point of the strip at <paramref name="along"/> (0 to 1), which sets its width, colour and texture column.</summary>
    private protected void SetPoint(int i, Vector3 position, float along)
    {
        ribbon[i].Position = position;
        ribbon[i].U = along;
        ribbon[i].Width = Width * (WidthCurve?.Evaluate(along) ?? 1f);
        ribbon[i].Colour = ColourGradient is { } g ? Colour * g.Evaluate(along) : Colour;
    }

    private protected void DrawPoints(DrawPass pass, int n)
    {
        var quads = meshes.Next(World.Time.FrameCount);
        if (Ribbon.Build(quads, ribbon, n, pass, ref sides)) Ribbon.Draw(quads, ribbon, pass, Material ?? Ribbon.DefaultMaterial, ClipRect);
    }
}
