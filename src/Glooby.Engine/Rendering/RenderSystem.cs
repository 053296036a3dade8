using Glooby.Engine.Scenes;

namespace Glooby.Engine.Rendering;

/// <summary>Knows the live cameras and renderers, and writes the frame's draw list.</summary>
public sealed class RenderSystem : WorldSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];

    public DrawList DrawList { get; } = new();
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
            if (cam.PainterOrder) CollectInHierarchyOrder(cam, pass);
            else
                foreach (var r in renderers)
                    if (r.Visible && (cam.CullingMask & (1 << r.Object.Layer)) != 0) Collect(r, pass);
        }
    }

    private void CollectInHierarchyOrder(Camera cam, DrawPass pass)
    {
        foreach (var root in World.Roots) Walk(root, cam, pass);
    }

    private void Walk(SceneObject o, Camera cam, DrawPass pass)
    {
        if (!o.ActiveInHierarchy) return;
        if ((cam.CullingMask & (1 << o.Layer)) != 0)
        {
            // Indexed, not foreach: the list is seen as an interface and its enumerator would be boxed per object.
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderer { IsActiveAndEnabled: true, Visible: true } r) Collect(r, pass);
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].Object, cam, pass);
    }

    private void Collect(Renderer r, DrawPass pass)
    {
        try { r.Collect(pass); }
        catch (Exception e) { Diagnostics.Log.Exception(e, $"{r.GetType().Name}.Collect on '{r.Object.Name}'"); }
    }
}
