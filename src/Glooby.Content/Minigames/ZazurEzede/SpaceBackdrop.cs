using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// The view's layers, riding on the camera rig and sliding against it at their own rates: far stars
/// and nebulae barely move, pale moons drift past, and dark rocks in front of the play plane rush by.
/// Each layer is three copies of one tile stacked up, so its wrap is never seen.
/// </summary>
public sealed class SpaceBackdrop : Component
{
    public sealed record LayerSpec(Transform Layer, float Parallax, float TileHeight);

    public Transform rig = null!;
    public readonly List<LayerSpec> layers = [];

    protected override void OnLateUpdate()
    {
        float y = rig.Position.Y;
        foreach (var l in layers) l.Layer.LocalPosition = l.Layer.LocalPosition with { Y = -Mathf.Repeat(y * l.Parallax, l.TileHeight) };
    }

    /// <summary>Adds a layer under the rig at a depth, built from one tile mesh.</summary>
    public void AddLayer(SceneObject rigObject, string name, Mesh tile, float depth, float parallax, float tileHeight, Material material)
    {
        var layer = new SceneObject(name);
        layer.Transform.LocalPosition = new Vector3(0, 0, depth);
        for (int k = -1; k <= 1; k++)
        {
            var copy = new SceneObject(name + k);
            copy.Transform.LocalPosition = new Vector3(0, k * tileHeight, 0);
            copy.AddComponent(new MeshRenderer { Mesh = tile, SharedMaterial = material });
            layer.Add(copy);
        }
        rigObject.Add(layer);
        layers.Add(new LayerSpec(layer.Transform, parallax, tileHeight));
    }

    public const float FarDepth = 48f, FarTile = 48f, FarParallax = 0.04f;
    public const float MidDepth = 22f, MidTile = 40f, MidParallax = 0.3f;
    public const float NearDepth = 5.5f, NearTile = 14f, NearParallax = 1.45f;

    /// <summary>
    /// A backing of deep space under soft nebulae that melt into it, violet, teal and rose, and stars of
    /// three sizes and tints. Nothing reaches the tile's top or bottom, so the copies meet unseen.
    /// </summary>
    public static readonly Lazy<Mesh> FarSky = new(() => FarTileMesh(7));
    public static readonly Lazy<Mesh> MidMoons = new(MidTileMesh);
    public static readonly Lazy<Mesh> NearRocks = new(NearTileMesh);
    private static int baking;

    /// <summary>Bakes the layers and the home moon once, on a background task, long before a round needs them.</summary>
    public static void BakeInBackground()
    {
        if (Interlocked.Exchange(ref baking, 1) == 1) return;
        _ = Task.Run(() => { _ = FarSky.Value; _ = MidMoons.Value; _ = NearRocks.Value; _ = HomeMoon.Value; });
    }

    public static Mesh FarTileMesh(int seed)
    {
        var random = new Random(seed);
        var parts = new List<Shape> { Shape.Box(64f, FarTile, 0.2f).Paint(P.Sky).Move(0, 0, 6f) };
        (float X, float Y, float R, Colour C)[] clouds =
        [
            (-9f, 12f, 11f, P.NebulaViolet), (-4f, 8f, 6f, P.NebulaRose), (11f, -8f, 10f, P.NebulaTeal),
            (6f, -13f, 5.5f, P.NebulaViolet), (-12f, -10f, 7f, P.NebulaRose), (12f, 13f, 6f, P.NebulaTeal),
        ];
        foreach (var (x, y, r, c) in clouds)
        {
            // Each cloud is a broad faint glow with a brighter heart, both fading into the backing.
            parts.Add(Shape.Cylinder(r, 0.05f, 24).Turn(90, 0, 0).Scale(1f, 0.7f, 1f).RadialGradient(Colour.Lerp(P.Sky, c, 0.55f), P.Sky).Move(x, y, 5f));
            parts.Add(Shape.Cylinder(r * 0.45f, 0.05f, 18).Turn(90, 0, 0).Scale(1.2f, 0.6f, 1f).RadialGradient(Colour.Lerp(P.Sky, c, 0.9f), Colour.Lerp(P.Sky, c, 0.5f)).Move(x + r * 0.15f, y - r * 0.05f, 4.9f));
        }
        for (int i = 0; i < 150; i++)
        {
            float x = (float)(random.NextDouble() * 48 - 24), y = (float)(random.NextDouble() * (FarTile - 2f) - FarTile / 2 + 1f);
            float s = i % 9 == 0 ? 0.32f : i % 3 == 0 ? 0.18f : 0.1f;
            var colour = i % 5 == 0 ? P.Accent : i % 7 == 0 ? P.Violet : P.Star;
            parts.Add((i % 9 == 0 ? Shape.Star(4, s, thickness: 0.02f) : Shape.Box(s, s, 0.02f).Turn(0, 0, 45)).Paint(colour).Move(x, y, 0));
        }
        return Shape.Group(parts).Bake("FarSky");
    }

    /// <summary>
    /// What drifts past halfway back: a banded giant with its ring, a cratered moon, and a wheel-shaped
    /// station with lit windows, all in the pale dust colours so they stay behind the play.
    /// </summary>
    public static Mesh MidTileMesh()
    {
        var giant = Shape.Group(
            Shape.Sphere(3.4f, 24, 14).Gradient(P.GiantDeep, P.Giant),
            Shape.Ellipsoid(3.43f, 0.5f, 3.43f, 24, 4).Paint(P.GiantBand).Move(0, 0.9f, 0),
            Shape.Ellipsoid(3.43f, 0.35f, 3.43f, 24, 4).Paint(P.GiantBand).Move(0, -1.1f, 0),
            Shape.Torus(5.4f, 0.35f, 36, 4).Scale(1f, 0.16f, 1f).Paint(P.DustPale),
            Shape.Torus(4.6f, 0.18f, 36, 4).Scale(1f, 0.16f, 1f).Paint(P.GiantBand)).Turn(-18, 0, -14);
        var moon = Shape.Group(
            Shape.Sphere(1.5f, 18, 10).Gradient(P.Dust, P.DustPale),
            Crater(0.35f).Move(-0.5f, 0.5f, -1.3f), Crater(0.25f).Move(0.6f, -0.3f, -1.35f), Crater(0.18f).Move(0.1f, 0.9f, -1.15f));
        var station = Shape.Group(
            Shape.Torus(2.2f, 0.26f, 28, 6).Turn(90, 0, 0).Paint(P.Steel),
            Shape.Box(0.14f, 0.14f, 0.06f).Paint(P.Accent).Move(2.2f, 0, -0.28f).Repeat(10, Vector3.Zero, new Vector3(0, 0, 36)),
            Shape.Rod(new Vector3(-2.1f, 0, 0), new Vector3(2.1f, 0, 0), 0.08f).Paint(P.SteelDark),
            Shape.Rod(new Vector3(0, -2.1f, 0), new Vector3(0, 2.1f, 0), 0.08f).Paint(P.SteelDark),
            Shape.Sphere(0.55f, 14, 8).Paint(P.Main),
            Shape.Box(2.2f, 0.7f, 0.05f).Gradient(P.Ocean.Shade(0.6f), P.Ocean).Move(-3.6f, 0, 0),
            Shape.Box(2.2f, 0.7f, 0.05f).Gradient(P.Ocean.Shade(0.6f), P.Ocean).Move(3.6f, 0, 0)).Turn(0, 0, 20);
        return Shape.Group(
            giant.Move(-7.5f, 10f, 0),
            moon.Move(7.5f, -3f, 0),
            Shape.Sphere(0.7f, 12, 8).Paint(P.DustPale).Move(5.5f, -10f, 0),
            station.Scale(0.8f).Move(6.5f, 14f, 2f),
            Shape.Sphere(1.1f, 14, 8).Gradient(P.SkyLow, P.Dust).Move(-8f, -12f, 0)).Bake("MidMoons");
    }

    private static Shape Crater(float r) => Shape.Group(
        Shape.Cylinder(r, 0.1f, 12).Turn(90, 0, 0).Paint(P.Dust.Shade(0.8f)),
        Shape.Torus(r, r * 0.2f, 12, 4).Turn(90, 0, 0).Paint(P.DustPale));

    /// <summary>Dark rocks off to the sides, close to the lens, and a glinting ice chip.</summary>
    public static Mesh NearTileMesh()
    {
        return Shape.Group(
            Shape.Sphere(0.9f, 10, 7).Lumpy(3, 0.25f).Paint(P.Ink).Faceted().Move(-4.2f, 3f, 0),
            Shape.Sphere(0.6f, 9, 6).Lumpy(8, 0.2f).Paint(P.Ink).Faceted().Move(4.4f, -2.5f, 0),
            Shape.Sphere(0.35f, 8, 5).Lumpy(13, 0.12f).Paint(P.VioletDeep.Shade(0.5f)).Faceted().Move(3.6f, 5.5f, 0),
            Shape.Sphere(0.28f, 6, 4).Lumpy(21, 0.1f).Paint(P.Glass.Shade(0.7f)).Faceted().Move(-3.9f, -5f, 0)).Bake("NearRocks");
    }

    /// <summary>
    /// The bean's home moon under the launch pad: a great pale curve with craters, two domes, a radio
    /// mast and a lamp-lit path, which sinks away below as the climb begins.
    /// </summary>
    public static readonly Lazy<Mesh> HomeMoon = new(() =>
    {
        const float r = 26f;
        var surface = Shape.Sphere(r, 48, 24).Gradient(P.MoonDeep, P.Moon);
        Shape OnTop(Shape s, float x, float z) => s.Move(x, r - 0.15f - (x * x + z * z) / (2f * r), z);
        var dome = Shape.Group(
            Shape.Sphere(1.1f, 16, 8).Scale(1f, 0.8f, 1f).Paint(P.Glass),
            Shape.Cylinder(1.15f, 0.25f, 16).Paint(P.Steel).Move(0, -0.1f, 0),
            Shape.Box(0.5f, 0.5f, 0.06f).Paint(P.Accent).Move(0, 0.15f, -1.1f));
        var mast = Shape.Group(
            Shape.Rod(new Vector3(0, 0, 0), new Vector3(0, 2.4f, 0), 0.06f).Paint(P.SteelDark),
            Shape.Cone(0.5f, 0.25f, 12).Paint(P.Main).Turn(180, 0, 0).Move(0, 2.6f, 0),
            Shape.Sphere(0.1f, 8, 4).Paint(P.Danger).Move(0, 2.7f, 0));
        var parts = new List<Shape>
        {
            surface.Move(0, 0, 0),
            OnTop(dome, -5.5f, -6f), OnTop(dome.Scale(0.7f), -3.6f, -5.2f), OnTop(mast, 5.2f, -5.5f),
            OnTop(Crater(1.2f).Turn(-90, 0, 0), 2.5f, -8f), OnTop(Crater(0.8f).Turn(-90, 0, 0), -1.5f, -10f),
        };
        for (int i = 0; i < 5; i++) parts.Add(OnTop(Shape.Sphere(0.1f, 6, 3).Paint(P.FlameCore), -2.8f + i * 1.4f, -7.5f + (i % 2) * 0.6f));
        return Shape.Group(parts).Move(0, -r, 0).Bake("HomeMoon");
    });
}
