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

    /// <summary>Stars of three sizes and tints, and two soft nebula clouds.</summary>
    public static Mesh FarTileMesh(int seed)
    {
        var random = new Random(seed);
        var parts = new List<Shape>();
        for (int i = 0; i < 110; i++)
        {
            float x = (float)(random.NextDouble() * 48 - 24), y = (float)(random.NextDouble() * FarTile - FarTile / 2);
            float s = i % 9 == 0 ? 0.32f : i % 3 == 0 ? 0.18f : 0.1f;
            var colour = i % 5 == 0 ? P.Accent : i % 7 == 0 ? P.Violet : P.Star;
            parts.Add((i % 9 == 0 ? Shape.Star(4, s, thickness: 0.02f) : Shape.Box(s, s, 0.02f).Turn(0, 0, 45)).Paint(colour).Move(x, y, 0));
        }
        parts.Add(Shape.Ellipsoid(11f, 6f, 0.5f, 16, 6).Paint(P.SkyLow).Move(-9f, 8f, 4f));
        parts.Add(Shape.Ellipsoid(9f, 5f, 0.5f, 16, 6).Paint(P.VioletDeep.Shade(0.6f)).Move(10f, -12f, 4f));
        return Shape.Group(parts).Bake("FarSky");
    }

    /// <summary>Pale far moons and a ringed giant, in the dust colour so they stay behind the play.</summary>
    public static Mesh MidTileMesh()
    {
        return Shape.Group(
            Shape.Sphere(3.2f, 20, 12).Gradient(P.Dust, P.DustPale).Move(-11f, 9f, 0),
            Shape.Torus(5f, 0.25f, 32, 4).Scale(1f, 0.2f, 1f).Paint(P.DustPale).Turn(0, 0, -12).Move(-11f, 9f, 0),
            Shape.Sphere(1.4f, 14, 10).Paint(P.Dust).Move(12f, -4f, 0),
            Shape.Sphere(0.8f, 12, 8).Paint(P.DustPale).Move(9f, -12f, 0),
            Shape.Sphere(2.2f, 16, 10).Gradient(P.SkyLow, P.Dust).Move(11f, 15f, 0)).Bake("MidMoons");
    }

    /// <summary>Dark rocks off to the sides, close to the lens.</summary>
    public static Mesh NearTileMesh()
    {
        return Shape.Group(
            Shape.Sphere(0.9f, 10, 7).Lumpy(3, 0.25f).Paint(P.Ink).Faceted().Move(-4.2f, 3f, 0),
            Shape.Sphere(0.6f, 9, 6).Lumpy(8, 0.2f).Paint(P.Ink).Faceted().Move(4.4f, -2.5f, 0),
            Shape.Sphere(0.35f, 8, 5).Lumpy(13, 0.12f).Paint(P.VioletDeep.Shade(0.5f)).Faceted().Move(3.6f, 5.5f, 0)).Bake("NearRocks");
    }
}
