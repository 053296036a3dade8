/*
 * Draws the round's warnings in front of the camera: a red vignette, an air gauge and a brief ring
 * round the bean after a hit that does no harm. Build makes the scene objects and hands their
 * renderers and transforms to the component, and the caller then sets game before attaching it.
 * From there the game's events drive everything: OnEnable subscribes one handler to each event and
 * OnDisable takes the same four off again. The vignette and gauge change only inside their
 * handlers, while the ring is started by ShieldFlash and animated by OnLateUpdate through the
 * shared shieldTime.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// What the round shows over the view while the helmet is off: a red edge that closes in as the air runs
/// out, and an air gauge under the score with a helmet badge that empties from teal to red. Both hang
/// just in front of the camera.
/// </summary>
public sealed class SpaceOverlay : Component
{
    public const float Distance = 1f;
    /// <summary>
    /// Sizes are in camera space at Distance. With a 50 degree view, half the height there is about
    /// 0.466 and half the width about 0.262, so the gauge at 0.26 and its 0.26 width both fit in
    /// the view.
    /// </summary>
    private const float GaugeWidth = 0.26f, GaugeHeight = 0.022f, GaugeY = 0.26f;

    public ZazurEzedeMiniGame game = null!;
    public MeshRenderer vignette = null!;
    public SceneObject gauge = null!;
    public Transform fill = null!;
    public MeshRenderer fillRenderer = null!;
    public MeshRenderer? shield;
    /// <summary>
    /// Starts well past ShieldSeconds, so the flash counts as finished until ShieldFlash sets it
    /// back to zero.
    /// </summary>
    private float shieldTime = 10f;

    /// <summary>
    /// Reads game straight away, so game must be assigned before this component is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        game.VignetteChanged += ShowVignette;
        game.TimerShown += ShowGauge;
        game.TimerFilled += FillGauge;
        game.SafeHitTaken += ShieldFlash;
    }

    protected override void OnDisable()
    {
        game.VignetteChanged -= ShowVignette;
        game.TimerShown -= ShowGauge;
        game.TimerFilled -= FillGauge;
        game.SafeHitTaken -= ShieldFlash;
    }

    private void ShowVignette(float v)
    {
        // Below this threshold the mesh is not drawn at all, since it would be all but
        // transparent.
        vignette.Visible = v > 0.001f;
        vignette.Tint = Colour.White.WithAlpha(Mathf.Clamp01(v) * 0.85f);
        // The frame shrinks as v rises, which moves the clear middle inward. At v = 0 the scale is
        // 1.9, at 0.5 it is 1.45 with alpha 0.425, and at 1 it is 1 with alpha 0.85.
        float s = 1f + 0.9f * (1f - Mathf.Clamp01(v));
        vignette.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private void ShowGauge(bool on) => gauge.SetActive(on);

    /// <summary>The gauge shows the air left: it empties as the timer fills.</summary>
    private void FillGauge(float v)
    {
        float left = 1f - Mathf.Clamp01(v);
        // The floor of 0.001 keeps the scale from reaching zero when the air is gone.
        fill.LocalScale = new Vector3(MathF.Max(left, 0.001f), 1f, 1f);
        // Scaling works about the centre, so the bar is moved left by half of what it lost to keep
        // its left end still. With v = 0.25, left is 0.75 and the shift is -0.0325; half the
        // remaining bar is 0.0975, so the end stays at -0.13. The small negative z keeps the fill
        // in front of the frame.
        fill.LocalPosition = new Vector3(-GaugeWidth * (1f - left) / 2f, 0, -0.001f);
        fillRenderer.Tint = Colour.Lerp(P.Danger, P.Accent, left);
    }

    private void ShieldFlash(Vector3 at)
    {
        if (shield is null) return;
        // Resetting the clock also restarts a ring that is still growing when another hit comes.
        shieldTime = 0f;
        shield.Object.SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        if (shield is null || !shield.Object.ActiveSelf) return;
        shieldTime += Time.UnscaledDelta;
        float t = shieldTime / ShieldSeconds;
        // Hides the ring before any further styling, so t stays below 1 underneath and the alpha
        // cannot go negative.
        if (t >= 1f) { shield.Object.SetActive(false); return; }
        // Follows the bean each frame rather than staying where the hit landed. Halfway through,
        // at 0.3 seconds, the ring has scale 1.3 and alpha 0.3.
        shield.Transform.Position = game.PlayerPosition + new Vector3(0, 0, -0.3f);
        shield.Transform.LocalScale = new Vector3(1f + t * 0.6f);
        shield.Tint = Colour.White.WithAlpha(0.6f * (1f - t));
    }

    public const float ShieldSeconds = 0.6f;

    /// <summary>Builds the overlay's parts under the camera and returns the component, not yet wired to a game.</summary>
    public static SpaceOverlay Build(SceneObject camera, SceneObject root)
    {
        var overlay = new SpaceOverlay();
        var v = new SceneObject("Vignette");
        v.Transform.LocalPosition = new Vector3(0, 0, Distance);
        // Depth testing is off so that nearer scenery cannot cut into the red edge. It starts
        // hidden until ShowVignette gets a value above its threshold.
        var vr = v.AddComponent(new MeshRenderer { Mesh = VignetteMesh.Value, SharedMaterial = new Material("Vignette", ShaderKind.Sprite) { DepthTest = false }, Visible = false });
        camera.Add(v);
        var g = new SceneObject("AirGauge");
        g.Transform.LocalPosition = new Vector3(0, GaugeY, Distance);
        var frame = g.Add(new SceneObject("Frame"));
        frame.AddComponent(new MeshRenderer { Mesh = GaugeFrame.Value, SharedMaterial = Materials.Unlit });
        var f = g.Add(new SceneObject("Fill"));
        var fr = f.AddComponent(new MeshRenderer { Mesh = GaugeFill.Value, SharedMaterial = Materials.Unlit });
        var badge = g.Add(new SceneObject("Badge"));
        badge.AddComponent(new MeshRenderer { Mesh = Badge.Value, SharedMaterial = Materials.Unlit });
        badge.Transform.LocalPosition = new Vector3(-GaugeWidth / 2f - 0.03f, 0, -0.002f);
        camera.Add(g);
        g.SetActive(false);
        var s = new SceneObject("ShieldBubble");
        var sr = s.AddComponent(new MeshRenderer { Mesh = Bubble.Value, SharedMaterial = new Material("Shield", ShaderKind.Additive) });
        // The ring hangs from the root and not from the camera, because it is placed at the bean's
        // position in the world.
        root.Add(s);
        s.SetActive(false);
        overlay.vignette = vr;
        overlay.gauge = g;
        overlay.fill = f.Transform;
        overlay.fillRenderer = fr;
        overlay.shield = sr;
        return overlay;
    }

    private static readonly Lazy<Mesh> GaugeFrame = new(() => Shape.RoundedBox(GaugeWidth + 0.02f, GaugeHeight + 0.016f, 0.002f, 0.012f, 3).Paint(P.Ink).Bake("AirFrame"));
    /// <summary>
    /// Painted white so that the tint chosen in FillGauge decides the colour.
    /// </summary>
    private static readonly Lazy<Mesh> GaugeFill = new(() => Shape.Box(GaugeWidth, GaugeHeight, 0.002f).Paint(Colour.White).Bake("AirFill"));
    private static readonly Lazy<Mesh> Badge = new(() => Shape.Group(
        Shape.Cylinder(0.026f, 0.002f, 16).Turn(90, 0, 0).Paint(P.Ink),
        Shape.Cylinder(0.02f, 0.002f, 16).Turn(90, 0, 0).Paint(P.Glass).Move(0, 0.002f, -0.001f),
        Shape.Box(0.03f, 0.006f, 0.002f).Paint(P.Accent).Move(0, -0.012f, -0.002f)).Bake("AirBadge"));
    private static readonly Lazy<Mesh> Bubble = new(() => Shape.Torus(0.85f, 0.06f, 28, 6).Turn(90, 0, 0).Paint(P.Accent).Bake("ShieldBubble"));

    /// <summary>A red frame round the view, clear in the middle and fading out to full at the edges.</summary>
    private static readonly Lazy<Mesh> VignetteMesh = new(() =>
    {
        // Each step round the ellipse adds three vertices: inner, outer and far. The loop runs to
        // segments inclusive, so the last column repeats the first position and the index loop
        // needs no wrap; that makes 41 columns and 123 vertices.
        const int segments = 40;
        const float inner = 0.16f, outer = 0.42f, far = 1.6f;
        var positions = new List<Vector3>();
        var colours = new List<Colour>();
        var indices = new List<int>();
        var red = P.DangerDeep;
        // Squeezes the rings to the proportions of an upright 9:16 view, so the red closes in
        // evenly from the sides and from the top and bottom.
        float aspect = 9f / 16f;
        for (int i = 0; i <= segments; i++)
        {
            float a = i * MathF.Tau / segments;
            var d = new Vector3(MathF.Cos(a) * aspect, MathF.Sin(a), 0);
            positions.Add(d * inner);
            colours.Add(red.WithAlpha(0f));
            positions.Add(d * outer);
            colours.Add(red.WithAlpha(0.75f));
            positions.Add(d * far);
            colours.Add(red.WithAlpha(1f));
        }
        for (int i = 0; i < segments; i++)
            for (int ring = 0; ring < 2; ring++)
            {
                // Vertex a and its neighbour b in the next column form a quad with the vertices
                // one ring further out. For i = 1 and ring = 0, a is 3 and b is 6, giving
                // triangles 3, 6, 4 and 4, 6, 7.
                int a = i * 3 + ring, b = a + 3;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        var mesh = new Mesh("Vignette");
        var normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray();
        mesh.Set([.. positions], normals, [.. colours], [.. indices]);
        return mesh;
    });
}
