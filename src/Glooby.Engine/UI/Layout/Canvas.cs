using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// The root of an interface: a rectangle the size of the reference screen (1080 x 1920 canvas units),
/// scaled into a world some tens of units across and seen by its own orthographic camera, which
/// paints in hierarchy order. Widgets and 3D models placed under it share that order and its masks.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 50f;
    /// <summary>Far from the play space, so world cameras never see the interface even if unmasked.</summary>
    public static readonly Vector3 DefaultPlace = new(0, -1000, 0);
    private const float CameraDistance = 5000f;

    /// <summary>Models among the widgets: the game's light, but no fog and no ground darkening so far below the play space.</summary>
    public static readonly Lighting InterfaceLighting = Lighting.Default with { FogStart = 1e5f, FogEnd = 2e5f, GroundDarkAmount = 0f };

    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    /// <summary>0 keeps the reference width, 1 the reference height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Higher draws later (on top), and is raycast first.</summary>
    public int SortOrder { get; set; }

    public UIRect Rect { get; private set; } = null!;
    public Camera? Camera { get; private set; }

    /// <summary>Logical screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public Vector2 Size => Rect.Size;

    /// <summary>The widgets that take rays, in drawing order, from the last layout.</summary>
    internal List<Graphic> RaycastTargets { get; } = [];

    /// <summary>A detached canvas with its interface camera, ready to be filled and placed.</summary>
    public static Canvas Create(string name = "Canvas", int sortOrder = 0, float cameraDepth = 100)
    {
        var root = new SceneObject(name) { Layer = UILayer.Index };
        root.Transform.LocalPosition = DefaultPlace + new Vector3(sortOrder * 200f, 0, 0);
        root.Transform.LocalScale = new Vector3(1f / UnitsPerWorldUnit);
        var rect = new UIRect();
        root.AddComponent(rect);
        var canvas = root.AddComponent(new Canvas { SortOrder = sortOrder });
        var camObject = new SceneObject($"{name} Camera") { Layer = UILayer.Index };
        camObject.Transform.LocalPosition = new Vector3(0, 0, -CameraDistance);
        var cam = new Camera
        {
            Orthographic = true,
            PainterOrder = true,
            CullingMask = UILayer.Mask,
            Clear = CameraClear.DepthOnly,
            Depth = cameraDepth + sortOrder,
            Near = 1f,
            Far = 2f * CameraDistance / UnitsPerWorldUnit,
            Lighting = InterfaceLighting,
        };
        camObject.AddComponent(cam);
        root.Add(camObject);
        canvas.Camera = cam;
        canvas.Rect = rect;
        canvas.FitScreen(Scenes.ScreenInfo.Portrait);
        return canvas;
    }

    /// <summary>Canvas size and camera from the logical screen; the game's screen is the reference, so normally 1:1.</summary>
    internal void FitScreen(ScreenInfo screen)
    {
        var r = ReferenceResolution;
        float logW = MathF.Log2(screen.Width / r.X), logH = MathF.Log2(screen.Height / r.Y);
        ScaleFactor = MathF.Pow(2, logW + (logH - logW) * MatchWidthOrHeight);
        Rect ??= GetComponent<UIRect>()!;
        Rect.OwnSize = new Vector2(screen.Width, screen.Height) / ScaleFactor;
        if (Camera is not null) Camera.OrthographicSize = Rect.OwnSize.Value.Y * 0.5f / UnitsPerWorldUnit;
    }

    protected internal override void OnCreate()
    {
        Rect ??= GetComponent<UIRect>() ?? Object.AddComponent(new UIRect());
        Camera ??= GetComponentInChildren<Camera>(includeInactive: true);
        FitScreen(World.Screen);
        EventSystem.Of(World);
    }

    /// <summary>A logical screen point in the canvas root's own units (origin at the centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor - Size * 0.5f;

    /// <summary>Lays out everything now: rectangles, groups, masks and fades. Runs each frame on its own.</summary>
    public void Layout() => CanvasLayout.Run(this);
}
