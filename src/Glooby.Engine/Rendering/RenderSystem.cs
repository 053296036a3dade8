using Glooby.Engine.Scenes;

namespace Glooby.Engine.Rendering;

/// <summary>Knows the live cameras and renderers, and writes the frame's draw list.</summary>
public sealed class RenderSystem : WorldSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private ViewportProjector passProjector;

    public DrawList DrawList { get; } = new();

    /// <summary>Renderers skipped this frame because no camera could see them.</summary>
    public int Culled { get; private set; }
    public IReadOnlyList<Camera> Cameras => cameras;
    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>The live camera registered under a game-defined kind, if any.</summary>
    public Camera? CameraOfType(int cameraType) => cameras.FirstOrDefault(c => c.CameraType == cameraType);

    protected internal override void ComponentLive(Component c)
    {
        if (c is Camera cam) cameras.Add(cam);
        else if (c is Renderer r) renderers.Add(r);
    }

    protected internal override void ComponentDead(Component c)
    {
        if (c is Camera cam) cameras.Remove(cam);
        else if (c is Renderer r) renderers.Remove(r);
    }

    internal void BuildDrawList()
    {
        DrawList.Begin(World.Time.FrameCount);
        Culled = 0;
        cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var cam in cameras)
        {
            var pass = DrawList.NextPass();
            pass.Camera = cam;
            pass.View = cam.DrawViewMatrix;
            pass.Projection = cam.ProjectionMatrix;
            pass.EyePosition = cam.Transform.DrawMatrix.Translation;
            pass.Lighting = cam.Lighting ?? Lighting;
            pass.Clear = cam.Clear;
            pass.PainterOrder = cam.PainterOrder;
            passProjector = cam.Projector();
            if (cam.PainterOrder) CollectInHierarchyOrder(cam, pass);
            else
                foreach (var r in renderers)
                    if (r.Visible && (cam.CullingMask & (1 << r.Object.Layer)) != 0) Collect(r, pass);
        }
    }

    private void CollectInHierarchyOrder(Camera cam, DrawPass pass)
    {
        // Indexed: the roots are seen as an interface, and a foreach would box its enumerator every frame.
        var roots = World.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], cam, pass, drawing: true);
    }

    /// <summary>
    /// A canvas's widgets are for its own camera only. Widgets cannot be culled by their bounds, so
    /// without this every interface camera would draw every canvas again, off its view, for nothing.
    /// </summary>
    private void Walk(SceneObject o, Camera cam, DrawPass pass, bool drawing)
    {
        if (!o.ActiveInHierarchy) return;
        // Indexed, not foreach: the list is seen as an interface and its enumerator would be boxed per object.
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UI.Canvas { Camera: { } own }) drawing = own == cam;
        if (drawing && (cam.CullingMask & (1 << o.Layer)) != 0)
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderer { IsActiveAndEnabled: true, Visible: true } r) Collect(r, pass);
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].Object, cam, pass, drawing);
    }

    private void Collect(Renderer r, DrawPass pass)
    {
        if (r.WorldBounds is { } bounds && !Visible(pass.Camera, bounds, r.ClipRect)) return;
        try { r.Collect(pass); }
        catch (Exception e) { Diagnostics.Log.Exception(e, $"{r.GetType().Name}.Collect on '{r.Object.Name}'"); }
    }

    /// <summary>
    /// Whether any part of the box can show: its corners projected into the camera's viewport, and into
    /// the renderer's clip rectangle when it has one. Conservative: a box that straddles the camera plane counts.
    /// </summary>
    private bool Visible(Camera cam, Maths.Bounds b, Maths.Rect? clip)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        float minZ = float.MaxValue, maxZ = float.MinValue;
        var lo = b.Min;
        var hi = b.Max;
        for (int i = 0; i < 8; i++)
        {
            var corner = new System.Numerics.Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
            var v = passProjector.Project(corner);
            minZ = MathF.Min(minZ, v.Z);
            maxZ = MathF.Max(maxZ, v.Z);
            minX = MathF.Min(minX, v.X); maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y); maxY = MathF.Max(maxY, v.Y);
        }
        bool visible;
        if (maxZ < cam.Near || minZ > cam.Far) visible = false;
        else if (minZ <= cam.Near * 0.5f && !cam.Orthographic) visible = true; // crosses the camera plane: projection folds
        else
        {
            var vp = cam.Viewport;
            visible = maxX >= 0 && minX <= 1 && maxY >= 0 && minY <= 1;
            if (visible && clip is { } c)
            {
                float w = World.Screen.Width * vp.Width, h = World.Screen.Height * vp.Height;
                visible = maxX * w >= c.X && minX * w <= c.XMax && maxY * h >= c.Y && minY * h <= c.YMax;
            }
        }
        if (!visible) Culled++;
        return visible;
    }
}
