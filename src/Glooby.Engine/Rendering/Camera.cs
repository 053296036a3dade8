using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Rendering;

/// <summary>
/// A view onto the world. It looks along its +z with +x to the right of the screen. Viewport
/// coordinates run 0..1 from the lower left; a viewport point's z is its depth along the view.
/// Works the same without a window, so rules that project points run headless.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 50f;
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400f;
    /// <summary>Bit per layer: a renderer is drawn when its object's layer bit is set.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Lower draws first.</summary>
    public float Depth { get; set; }
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    /// <summary>Game-defined kind (main, interface, map...) for lookups by type.</summary>
    public int CameraType { get; set; }
    public Lighting? Lighting { get; set; }
    /// <summary>Draws in hierarchy order without depth: the interface camera.</summary>
    public bool PainterOrder { get; set; }
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public float Aspect => Object.World is { } w ? w.Screen.Aspect * Viewport.Width / Viewport.Height : ScreenInfo.Portrait.Aspect;
    public float PixelWidth => (Object.World?.Screen ?? ScreenInfo.Portrait).Width * Viewport.Width;
    public float PixelHeight => (Object.World?.Screen ?? ScreenInfo.Portrait).Height * Viewport.Height;

    /// <summary>World to view space: no scale, the camera at the origin looking along +z.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>The view for drawing: follows the interpolated pose when the camera rides something that moves per step.</summary>
    public Matrix4x4 DrawViewMatrix =>
        Matrix4x4.Decompose(Transform.DrawMatrix, out _, out var rotation, out var position)
            ? Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
            : ViewMatrix;

    public Vector3 WorldToView(Vector3 world) => Vector3.Transform(world, ViewMatrix);

    public Vector3 ViewToWorld(Vector3 view) => Transform.Position + Vector3.Transform(view, Transform.Rotation);

    /// <summary>World point to viewport (x, y in 0..1 on screen) with z the depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => Projector().Project(world);

    /// <summary>
    /// The camera's present pose and lens, worked out once, for projecting many points: the culling of
    /// every renderer projects eight corners each, and the view matrix walks the whole parent chain.
    /// </summary>
    public ViewportProjector Projector() =>
        new(ViewMatrix, Orthographic, Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Rotation.Deg2Rad), Aspect);

    /// <summary>Viewport point at a depth back to the world. Depth 0 gives the camera's own position.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float d = viewport.Z;
        if (Orthographic)
            return ViewToWorld(new Vector3((viewport.X - 0.5f) * 2f * OrthographicSize * Aspect, (viewport.Y - 0.5f) * 2f * OrthographicSize, d));
        float halfH = MathF.Tan(FieldOfView * 0.5f * Rotation.Deg2Rad);
        return ViewToWorld(new Vector3((viewport.X - 0.5f) * 2f * d * halfH * Aspect, (viewport.Y - 0.5f) * 2f * d * halfH, d));
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z));

    /// <summary>A ray from the camera through a screen pixel (origin on the near plane).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (Orthographic)
        {
            var o = ScreenToWorldPoint(new Vector3(screen, 0));
            return new Ray(o, Transform.Forward);
        }
        var near = ScreenToWorldPoint(new Vector3(screen, Near));
        return new Ray(near, Vector3.Normalize(near - Transform.Position));
    }

    /// <summary>The projection the host draws with (engine space, depth 0..1 from near to far).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            if (Orthographic)
            {
                float h = OrthographicSize, w = h * Aspect;
                return new Matrix4x4(1f / w, 0, 0, 0, 0, 1f / h, 0, 0, 0, 0, 1f / (Far - Near), 0, 0, 0, -Near / (Far - Near), 1);
            }
            float yScale = 1f / MathF.Tan(FieldOfView * 0.5f * Rotation.Deg2Rad), xScale = yScale / Aspect;
            float q = Far / (Far - Near);
            return new Matrix4x4(xScale, 0, 0, 0, 0, yScale, 0, 0, 0, 0, q, 1, 0, 0, -q * Near, 0);
        }
    }

}
