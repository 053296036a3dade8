using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>
/// A widget that draws inside its rectangle. Its mesh is rebuilt only when something about its
/// shape changes; colour, fades and button states travel in the draw item's tint, so steady frames
/// build nothing and allocate nothing.
/// </summary>
public abstract class Graphic : Renderer
{
    private readonly Mesh mesh;
    private UIRect? rect;
    private bool dirty = true;
    private Rect builtRect;

    protected Graphic() { mesh = new Mesh(GetType().Name); }

    /// <summary>Multiplies the whole widget.</summary>
    public Colour Colour { get; set; } = Colour.White;
    /// <summary>Whether the pointer can hit this widget. Decoration over the whole screen turns it off.</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>A material of one's own; by default the shared sprite material of the texture.</summary>
    public Material? Material { get; set; }
    /// <summary>Set by buttons for hover and press, apart from the widget's own colour.</summary>
    public Colour StateTint { get; set; } = Colour.White;

    /// <summary>The product of the canvas groups above, from the last layout.</summary>
    public float GroupAlpha { get; internal set; } = 1f;
    internal bool GroupInteractable { get; set; } = true;
    internal bool HiddenByMask { get; set; }

    public UIRect Rect => rect ??= GetComponent<UIRect>() ?? Object.AddComponent(new UIRect());

    /// <summary>The mesh as last built (tests read it; the host draws it).</summary>
    public Mesh Mesh => mesh;

    protected abstract Texture? MainTexture { get; }

    /// <summary>Marks the shape as changed: the mesh is rebuilt before the next draw.</summary>
    public void SetDirty() => dirty = true;

    protected internal override void OnCreate() => _ = Rect;

    /// <summary>Fills the builder with this widget's shape inside its rectangle (pivot at the origin).</summary>
    protected abstract void Build(MeshBuilder builder, Rect area);

    private static readonly MeshBuilder SharedBuilder = new();

    /// <summary>Rebuilds the mesh when it is stale.</summary>
    public virtual void Refresh()
    {
        var area = Rect.Rect;
        if (!dirty && area == builtRect) return;
        dirty = false;
        builtRect = area;
        lock (SharedBuilder)
        {
            SharedBuilder.Clear();
            Build(SharedBuilder, area);
            SharedBuilder.WriteTo(mesh);
        }
    }

    /// <summary>The colour the draw item carries: own colour, button state and group fade.</summary>
    protected Colour DrawTint
    {
        get
        {
            // A brightening state tint may go past 1; the host takes colours in 0..1.
            var c = Colour * StateTint;
            return new Colour(Mathf.Clamp01(c.R), Mathf.Clamp01(c.G), Mathf.Clamp01(c.B), Mathf.Clamp01(c.A * GroupAlpha));
        }
    }

    protected internal override void Collect(DrawPass pass)
    {
        if (HiddenByMask) return;
        var tint = DrawTint;
        if (tint.A <= 0.002f) return;
        Refresh();
        if (mesh.TriangleCount == 0) return;
        pass.Add(new DrawItem(mesh, Material ?? SpriteMaterialFor(MainTexture), Transform.DrawMatrix, tint, ClipRect));
    }

    private Texture? spriteTexture;
    private Material? spriteMaterial;

    /// <summary>The shared material of the texture, kept until the texture changes: the shared lookup locks.</summary>
    private Material SpriteMaterialFor(Texture? texture)
    {
        if (spriteMaterial is null || !ReferenceEquals(texture, spriteTexture))
        {
            spriteMaterial = SpriteMaterials.For(texture);
            spriteTexture = texture;
        }
        return spriteMaterial;
    }

    /// <summary>Whether a screen point hits this widget's rectangle (inside any mask).</summary>
    public virtual bool HitTest(Vector2 screen)
    {
        if (ClipRect is { } clip && !clip.Contains(screen)) return false;
        return Rect.ContainsScreenPoint(screen);
    }
}
