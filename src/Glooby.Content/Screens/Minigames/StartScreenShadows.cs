using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Foundation.Display;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The little patch of ground each bean stands on in the start screen's carousel, in the colours of the
/// minigame about to be played: a sandstone flag for the temple, a snow drift for the runs down a slope,
/// ripples for the water and the coast, a moon-rock crater for space, a dinner plate in the kitchen and a
/// tuft of grass ringed with stones at the tower. Each carries a soft darker blob where the bean stands.
/// Sizes are in a bean's own units: it stands on the origin, about 0.4 across the middle.
/// </summary>
public static class StartScreenShadows
{
    private const float Radius = 0.62f;
    private const float BlobRadius = 0.38f;

    public static readonly Template[] Templates =
    [
        Of(MiniGameType.VuvevudOvu, "Sandstone", Sandstone),
        Of(MiniGameType.ZoravOvaredez, "Grass", Grass),
        Of(MiniGameType.VivedirOvizo, "Snow", Snow),
        Of(MiniGameType.RurOdazozoda, "Snow", Snow),
        Of(MiniGameType.VivizIvarodove, "Ripples", Ripples),
        Of(MiniGameType.RuvuderorAravid, "Ripples", Ripples),
        Of(MiniGameType.ZazurEzede, "Moon", Moon),
        Of(MiniGameType.VuzuvarIrudi, "Moon", Moon),
        Of(MiniGameType.ZerizaroVivev, "Plate", Plate),
    ];

    private static readonly Dictionary<string, Mesh> Meshes = [];

    private static Template Of(MiniGameType type, string ground, Func<Shape> shape) => new("StartShadow_" + type, () =>
    {
        var root = new SceneObject("StartShadow_" + type);
        root.AddComponent(new CharacterShadowMap { miniGame = type });
        if (!Meshes.TryGetValue(ground, out var mesh)) Meshes[ground] = mesh = shape().Bake("StartShadow_" + ground);
        root.AddComponent(new MeshRenderer { Mesh = mesh });
        return root;
    });

    /// <summary>The soft shadow on top of a ground, a shade darker than it.</summary>
    private static Shape Blob(float top, Colour ground) =>
        Shape.Cylinder(BlobRadius, 0.006f, 20, edgeRadius: 0.003f).Scale(1f, 1f, 0.85f).Paint(ground.Shade(0.72f)).Move(0, top, 0);

    private static Shape Sandstone()
    {
        // The temple's own stone, a shade darker than its pale sand backdrop, so the flag stands out from it.
        var stone = Colour.Hex("#C98B4B");
        const float tall = 0.09f;
        var slab = Shape.Cylinder(Radius, tall, 8, edgeRadius: 0.02f).Gradient(stone.Shade(0.7f), stone).Turn(0, 22.5f, 0);
        var inlay = Shape.Torus(Radius * 0.8f, 0.014f, 8, 3).Paint(Colour.Hex("#1FB5AD")).Turn(0, 22.5f, 0).Move(0, tall, 0);
        var chips = Shape.Box(0.09f, 0.012f, 0.03f).Paint(stone.Shade(0.8f)).Move(0.44f, tall, 0.1f).Repeat(3, Vector3.Zero, new Vector3(0, 127, 0));
        return slab + inlay + chips + Blob(tall, stone);
    }

    private static Shape Grass()
    {
        var grass = Colour.Hex("#6FAE62");
        const float tall = 0.05f;
        var turf = Shape.Cylinder(Radius * 0.92f, tall, 20, edgeRadius: 0.02f).Gradient(grass.Shade(0.8f), grass).Lumpy(4, 0.01f);
        var stones = Shape.RoundedBox(0.13f, 0.07f, 0.1f, 0.025f).Paint(Colour.Hex("#A9A7B5")).Move(Radius * 0.95f, 0.02f, 0).Repeat(9, Vector3.Zero, new Vector3(0, 40, 0));
        var blades = Shape.Cone(0.018f, 0.07f, 4).Paint(grass.Shade(1.15f)).Move(0.3f, tall, 0.22f).Repeat(5, Vector3.Zero, new Vector3(0, 71, 0));
        return turf + stones + blades + Blob(tall + 0.01f, grass);
    }

    private static Shape Snow()
    {
        var snow = Colour.Hex("#F4F9FF");
        var drift = Shape.Sphere(Radius, 20, 8).Scale(1f, 0.1f, 0.9f).Gradient(Colour.Hex("#B4CCE4"), snow).Lumpy(7, 0.012f);
        var lumps = Shape.Sphere(0.08f, 8, 4).Scale(1f, 0.6f, 1f).Paint(snow).Move(0.5f, 0.01f, -0.2f).Repeat(3, Vector3.Zero, new Vector3(0, 110, 0));
        // The drift's crown stands at a tenth of its radius, and its lumps a little over that.
        return drift + lumps + Blob(Radius * 0.1f + 0.012f, Colour.Hex("#B4CCE4"));
    }

    private static Shape Ripples()
    {
        var water = Colour.Hex("#2BA9D6");
        const float tall = 0.02f;
        var pool = Shape.Cylinder(Radius * 0.9f, tall, 24, edgeRadius: 0.008f).Paint(water);
        var rings = Shape.Torus(Radius * 0.66f, 0.016f, 28, 3).Scale(1f, 0.4f, 1f).Paint(Colour.Hex("#9BE7F2")).Move(0, tall, 0)
            + Shape.Torus(Radius * 0.93f, 0.013f, 28, 3).Scale(1f, 0.4f, 1f).Paint(Colour.White).Move(0, tall * 0.5f, 0);
        return pool + rings + Blob(tall, water);
    }

    private static Shape Moon()
    {
        var rock = Colour.Hex("#7C74B5");
        const float tall = 0.06f;
        var disc = Shape.Cylinder(Radius, tall, 20, edgeRadius: 0.025f).Gradient(rock.Shade(0.7f), rock).Lumpy(2, 0.012f);
        var craters = Shape.Torus(0.06f, 0.014f, 10, 3).Paint(Colour.Hex("#E6E9F7")).Move(0.47f, tall, 0.12f).Repeat(4, Vector3.Zero, new Vector3(0, 90, 0))
            + Shape.Sphere(0.018f, 6, 3).Paint(Colour.Hex("#49E6D0")).Move(0.35f, tall, -0.35f).Repeat(3, Vector3.Zero, new Vector3(0, 120, 0));
        return disc + craters + Blob(tall + 0.012f, rock);
    }

    private static Shape Plate()
    {
        var china = Colour.Hex("#FFF6E3");
        const float tall = 0.035f;
        var plate = Shape.Cylinder(Radius * 0.7f, tall, 24, topRadius: Radius).Gradient(china.Shade(0.85f), china);
        var rim = Shape.Torus(Radius * 0.88f, 0.012f, 28, 3).Scale(1f, 0.4f, 1f).Paint(Colour.Hex("#EF5B5B")).Move(0, tall, 0);
        return plate + rim + Blob(tall, china);
    }
}
