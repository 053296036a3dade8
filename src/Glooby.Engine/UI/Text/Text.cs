using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>
/// Words in a box: one of the game's two fonts, wrapped at the box's width, aligned, with an optional
/// real outline and a drop shadow, colour tags, and a best fit that shrinks the size until it fits.
/// Glyph quads point into the shared glyph atlas; the mesh is rebuilt only when something changes.
/// </summary>
public sealed class Text : Graphic, ILayoutSize
{
    /// <summary>The glyphs of one layer (shadow 0, outline 1, fill 2) that sit on one atlas page.</summary>
    private sealed class PageMesh(int layer, int page)
    {
        public readonly int Layer = layer;
        public readonly int Page = page;
        public readonly Mesh Mesh = new($"Text layer {layer} page {page}");
        public readonly MeshBuilder Builder = new();
        public bool Used;
        private Material? material;

        /// <summary>Atlas pages are never replaced, so the page's material is looked up once, not every frame.</summary>
        public Material Material => material ??= SpriteMaterials.For(GlyphAtlas.PageTexture(Page));
    }

    private readonly record struct Placed(int Face, ushort Glyph, float X, float Baseline, Colour Colour);

    private readonly TextLayout layout = new();
    /// <summary>Measuring uses its own layout, so asking for a size never forces a rebuild.</summary>
    private readonly TextLayout measure = new();
    private readonly List<PageMesh> meshes = [];
    private readonly List<Placed> placed = [];
    private string value = "";
    private UIFont font = UIFont.SemiBold;
    private float size = 40f;
    private Alignment alignment = Alignment.MiddleCenter;
    private bool wrap = true;
    private float lineSpacing = 1f;
    private Colour outlineColour = Colour.Black;
    private float outlineWidth;
    private Colour shadowColour = Colour.Clear;
    private Vector2 shadowOffset = new(0, -6);
    private bool bestFit;
    private float minSize = 24f;
    private bool richText = true;
    private bool dirty = true;
    private Rect builtRect;
    private Colour builtColour;
    private float resolvedSize;

    public Text() { RaycastTarget = false; }

    /// <summary>The text as set, tags and all.</summary>
    public string Value { get => value; set { if (this.value != (value ?? "")) { this.value = value ?? ""; dirty = true; } } }
    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => richText ? UI.RichText.Strip(value) : value;
    public UIFont Font { get => font; set => Change(ref font, value); }
    public float Size { get => size; set => Change(ref size, MathF.Max(1, value)); }
    public Alignment Alignment { get => alignment; set => Change(ref alignment, value); }
    /// <summary>Breaks lines at the box's width; otherwise lines run on.</summary>
    public bool Wrap { get => wrap; set => Change(ref wrap, value); }
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value); }
    public Colour OutlineColour { get => outlineColour; set => Change(ref outlineColour, value); }
    /// <summary>Outline thickness in canvas units; 0 for none.</summary>
    public float OutlineWidth { get => outlineWidth; set => Change(ref outlineWidth, MathF.Max(0, value)); }
    /// <summary>Clear for no shadow.</summary>
    public Colour ShadowColour { get => shadowColour; set => Change(ref shadowColour, value); }
    public Vector2 ShadowOffset { get => shadowOffset; set => Change(ref shadowOffset, value); }
    /// <summary>Shrinks from <see cref="Size"/> down to <see cref="MinSize"/> until the text fits its box.</summary>
    public bool BestFit { get => bestFit; set => Change(ref bestFit, value); }
    public float MinSize { get => minSize; set => Change(ref minSize, MathF.Max(1, value)); }
    public bool RichText { get => richText; set => Change(ref richText, value); }

    /// <summary>The size the text is drawn at after best fit.</summary>
    public float ResolvedSize { get { Refresh(); return resolvedSize; } }
    public int LineCount { get { Refresh(); return layout.Lines.Count; } }

    /// <summary>The width of the longest line without wrapping, at <see cref="Size"/>.</summary>
    public float PreferredWidth
    {
        get
        {
            measure.Prepare(value, font, Colour, richText, lineSpacing);
            measure.Break(float.PositiveInfinity);
            return measure.WidestLine * size + OutlineWidth * 2;
        }
    }

    /// <summary>The height of the lines at <see cref="Size"/>, wrapped at the box's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            measure.Prepare(value, font, Colour, richText, lineSpacing);
            measure.Break(wrap ? Rect.Width / size : float.PositiveInfinity);
            return measure.BlockHeight * size + OutlineWidth * 2;
        }
    }

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    protected override Texture? MainTexture => null;

    protected override void Build(MeshBuilder builder, Rect area) { }

    /// <summary>
    /// Called as a round starts: makes sure the glyph pages have room for the text a scene is
    /// still to show (a banner, a new number), so no page needs opening in the middle of play.
    /// </summary>
    public static void MakeRoomForNewGlyphs() => GlyphAtlas.MakeRoom(GlyphRoomRows);

    /// <summary>
    /// Half a page: a round's how-to card, banners and popups in their own sizes and outlines filled
    /// over a third of one in the tower's first round.
    /// </summary>
    public const int GlyphRoomRows = 512;

    private void Prepare() => layout.Prepare(value, font, Colour, richText, lineSpacing);

    /// <summary>Lays the text out again and rebuilds its meshes when anything changed.</summary>
    // Screens set the same look again and again; only a real change lays the text out anew.
    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }

    public override void Refresh()
    {
        var area = Rect.Rect;
        if (!dirty && area == builtRect && Colour == builtColour) return;
        dirty = false;
        builtRect = area;
        builtColour = Colour;
        Prepare();
        resolvedSize = FitSize(area);
        layout.Break(wrap ? area.Width / resolvedSize : float.PositiveInfinity);
        Place(area, resolvedSize);
        BuildMeshes(resolvedSize);
    }

    private float FitSize(Rect area)
    {
        if (!bestFit || Fits(area, size)) return size;
        float lo = MathF.Min(minSize, size), hi = size;
        if (!Fits(area, lo)) return lo;
        // Whole canvas units are fine enough, and keep the glyph atlas from filling with near-equal sizes.
        while (hi - lo > 1f)
        {
            float mid = MathF.Floor((lo + hi) * 0.5f);
            if (mid <= lo) break;
            if (Fits(area, mid)) lo = mid; else hi = mid;
        }
        return lo;
    }

    private bool Fits(Rect area, float s)
    {
        layout.Break(wrap ? area.Width / s : float.PositiveInfinity);
        return layout.WidestLine * s <= area.Width + 0.5f && layout.BlockHeight * s <= area.Height + 0.5f;
    }

    private void Place(Rect area, float s)
    {
        placed.Clear();
        float blockHeight = layout.BlockHeight * s;
        float up = alignment.Up(), across = alignment.Across();
        float top = area.Y + blockHeight + (area.Height - blockHeight) * up;
        float baseline = top - layout.Ascent * s;
        foreach (var line in layout.Lines)
        {
            float x = area.X + (area.Width - line.Width * s) * across;
            for (int i = line.Start; i < line.End; i++)
            {
                var g = layout.Glyphs[i];
                if (g.Glyph != 0 && !CodePoints.IsSpace(layout.Codes[i])) placed.Add(new Placed(g.Face, g.Glyph, x, baseline, layout.Colours[i]));
                x += g.Advance * s;
            }
            baseline -= layout.LineStep * s;
        }
    }

    private void BuildMeshes(float s)
    {
        foreach (var m in meshes) { m.Builder.Clear(); m.Used = false; }
        int raster = GlyphAtlas.RasterSizeFor(s);
        int stroke = GlyphAtlas.StrokeKey(outlineWidth, s, raster);
        float alpha = Colour.A;
        if (shadowColour.A > 0)
            foreach (var p in placed) Emit(ShadowLayer, p, raster, stroke, s, shadowColour.WithAlpha(shadowColour.A * alpha), shadowOffset);
        if (stroke > 0)
            foreach (var p in placed) Emit(OutlineLayer, p, raster, stroke, s, outlineColour.WithAlpha(outlineColour.A * alpha), Vector2.Zero);
        foreach (var p in placed) Emit(FillLayer, p, raster, 0, s, p.Colour, Vector2.Zero);
        foreach (var m in meshes) m.Builder.WriteTo(m.Mesh);
        // Whole layers draw in turn, whatever pages their glyphs landed on: no outline over a fill.
        meshes.Sort((a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Page.CompareTo(b.Page));
        GlyphAtlas.Publish();
    }

    private const int ShadowLayer = 0, OutlineLayer = 1, FillLayer = 2;

    private void Emit(int layer, in Placed p, int raster, int stroke, float s, Colour colour, Vector2 offset)
    {
        var img = GlyphAtlas.Get(p.Face, p.Glyph, raster, stroke);
        if (img.IsEmpty) return;
        float q = s / raster;
        float x0 = p.X + img.Left * q + offset.X;
        float y1 = p.Baseline - img.Top * q + offset.Y;
        var min = new Vector2(x0, y1 - img.Height * q);
        var max = new Vector2(x0 + img.Width * q, y1);
        const float page = GlyphAtlas.PageSize;
        var uvMin = new Vector2(img.X / page, (img.Y + img.Height) / page);
        var uvMax = new Vector2((img.X + img.Width) / page, img.Y / page);
        PageFor(layer, img.Page).Builder.Quad(min, max, uvMin, uvMax, colour);
    }

    private PageMesh PageFor(int layer, int page)
    {
        foreach (var m in meshes)
            if (m.Layer == layer && m.Page == page) { m.Used = true; return m; }
        var added = new PageMesh(layer, page) { Used = true };
        meshes.Add(added);
        return added;
    }

    protected internal override void Collect(DrawPass pass)
    {
        if (HiddenByMask) return;
        var t = StateTint;
        var tint = new Colour(Mathf.Clamp01(t.R), Mathf.Clamp01(t.G), Mathf.Clamp01(t.B), Mathf.Clamp01(t.A * GroupAlpha));
        if (tint.A <= 0.002f || Colour.A <= 0.002f) return;
        Refresh();
        var world = Transform.DrawMatrix;
        foreach (var m in meshes)
        {
            if (!m.Used || m.Mesh.TriangleCount == 0) continue;
            pass.Add(new DrawItem(m.Mesh, m.Material, world, tint, ClipRect));
        }
    }
}
