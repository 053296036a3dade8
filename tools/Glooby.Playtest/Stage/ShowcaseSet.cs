/*
 * Fills a world with the outdoor scene in one call to Build: lighting, camera, lawn, props, coins,
 * then the backdrop. Each visible object passes through Place, which creates it in the world,
 * poses it and bakes its shape into a mesh; Build then adds the extras to what Place returns, a
 * collider for the lawn and a spin for the coins. Props stand at y 0, the top of the lawn's
 * collider.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Stage;

/// <summary>The little diorama of the showcase: a lawn with a cottage, trees, a fence, coins and hills behind.</summary>
internal static class ShowcaseSet
{
    private static readonly Colour Grass = Colour.Hex("#8CCB5E");
    private static readonly Colour GrassLight = Colour.Hex("#A6DB72");
    private static readonly Colour HillNear = Colour.Hex("#9FD77A");
    private static readonly Colour HillFar = Colour.Hex("#BDE6A4");
    private static readonly Colour Path = Colour.Hex("#F3DDB3");

    public static void Build(World world)
    {
        // Settings not named here keep their default. Seen from the camera at z -10.5, the near
        // hills' centres lie just past FogStart and the far row and clouds well short of FogEnd,
        // so distance pales them without hiding them.
        world.Rendering.Lighting = Lighting.Default with
        {
            SkyTop = Colour.Hex("#7FCFF5"),
            SkyHorizon = Colour.Hex("#E6F7FF"),
            Fog = Colour.Hex("#DDF3FC"),
            FogStart = 30f,
            FogEnd = 110f,
        };

        var cam = world.Create("Camera").AddComponent<Camera>();
        cam.FieldOfView = 44f;
        // All layers but the interface's, so this camera leaves the interface out of its view of
        // the scene.
        cam.CullingMask = ~Glooby.Engine.UI.UILayer.Mask;
        cam.Transform.Position = new Vector3(0, 6.6f, -10.5f);
        cam.Transform.LookAt(new Vector3(0, -2.3f, 4.6f));

        var lawn = Place(world, "Lawn", Lawn(), Vector3.Zero);
        // The box is 1 high and centred at -0.5, so its top is y 0. Its 26 by 26 footprint matches
        // the disc's diameter around the same z 3, which leaves the corners reaching past the
        // round edge.
        lawn.AddComponent(new Glooby.Engine.Physics.BoxCollider { Size = new Vector3(26f, 1f, 26f), Center = new Vector3(0, -0.5f, 3f) });
        Place(world, "Cottage", Cottage.Cosy(3), new Vector3(0.6f, 0, 5.5f), yaw: 200);
        Place(world, "Tree A", Tree.Round(1), new Vector3(-4.2f, 0, 6.5f));
        Place(world, "Tree B", Tree.Pine(2), new Vector3(4.8f, 0, 7.2f));
        Place(world, "Tree C", Tree.Round(5), new Vector3(6.5f, 0, 2.5f), scale: 0.8f);
        Place(world, "Tree D", Tree.Pine(7), new Vector3(-6.8f, 0, 3f), scale: 0.9f);
        Place(world, "Bush A", Bush.Build(4), new Vector3(-2.6f, 0, 3.6f));
        Place(world, "Bush B", Bush.Build(9), new Vector3(3.3f, 0, 3.1f), scale: 0.8f);
        Place(world, "Flowers A", FlowerPatch.Build(3), new Vector3(-1.9f, 0, 1.2f));
        Place(world, "Flowers B", FlowerPatch.Build(6), new Vector3(2.6f, 0, 0.6f));
        Place(world, "Rock", Rock.Build(2), new Vector3(-4.6f, 0, -0.8f));
        Place(world, "Lamp", LampPost.Build(), new Vector3(2.2f, 0, 3.4f));
        for (int i = 0; i < 4; i++)
            Place(world, $"Fence {i}", Fence.Piece(i), new Vector3(-7.2f + i * 2f, 0, 9.6f));
        Vector3[] coins = [new(-1.0f, 1.8f, 1.4f), new(1.3f, 2.1f, 1.2f), new(-3.4f, 1.6f, 0.6f)];
        for (int i = 0; i < coins.Length; i++)
        {
            var coin = Place(world, $"Coin {i}", Coin.Build(), coins[i], scale: 0.7f);
            // Phase is in seconds: at 120 degrees a second, 0.7 puts neighbouring coins 84 degrees
            // apart. Place has already set the position that the spin will take as its home.
            coin.AddComponent<ShowcaseSpin>().Phase = i * 0.7f;
        }
        Backdrop(world);
    }

    private static Shape Lawn()
    {
        var lawn = Shape.Cylinder(13f, 0.6f, segments: 48, edgeRadius: 0.25f).Move(0, -0.6f, 3f).Gradient(Grass.Shade(0.9f), GrassLight);
        var path = Shape.Cylinder(1.1f, 0.05f, segments: 24).Scale(1f, 1f, 3.6f).Move(0.4f, -0.02f, 0.5f).Paint(Path);
        // Even stones sit at x 0.15 and odd ones at 0.65, a zigzag about the path's centre line at
        // 0.4, running from z -2.4 to 2.35.
        var stones = Shape.Group(Enumerable.Range(0, 6).Select(i =>
            Shape.Cylinder(0.32f, 0.06f, segments: 12, edgeRadius: 0.02f).Move(0.4f + (i % 2 - 0.5f) * 0.5f, 0.0f, -2.4f + i * 0.95f).Paint(Colour.Hex("#E8D2A6"))));
        return lawn + path + stones;
    }

    private static void Backdrop(World world)
    {
        // Two rows of soft hills, paler with distance, so the lawn never meets a bare horizon.
        var rng = new GameRandom(11);
        // One seeded generator feeds both rows and the clouds, so adding, dropping or reordering a
        // draw moves everything placed after it. Centres step from x -36 to 36, each shifted by up
        // to 3.
        for (int i = 0; i < 7; i++)
        {
            float x = -36 + i * 12 + rng.Range(-3f, 3f);
            var hill = Shape.Ellipsoid(rng.Range(9f, 13f), rng.Range(4f, 7f), 6f, segments: 28, rings: 14).Gradient(HillNear.Shade(0.92f), HillNear);
            Place(world, $"Hill near {i}", hill, new Vector3(x, -1.5f, 26f + rng.Range(-2f, 2f)));
        }
        for (int i = 0; i < 6; i++)
        {
            float x = -45 + i * 18 + rng.Range(-4f, 4f);
            var hill = Shape.Ellipsoid(rng.Range(14f, 18f), rng.Range(7f, 11f), 8f, segments: 28, rings: 14).Paint(HillFar);
            Place(world, $"Hill far {i}", hill, new Vector3(x, -2f, 44f));
        }
        for (int i = 0; i < 4; i++)
        {
            var cloud = Shape.Group(
                Shape.Sphere(2.2f).Move(0, 0, 0), Shape.Sphere(1.7f).Move(2.1f, -0.3f, 0.3f),
                Shape.Sphere(1.5f).Move(-2f, -0.4f, 0.2f), Shape.Sphere(1.2f).Move(3.6f, -0.7f, 0)).Paint(Colour.White);
            var o = Place(world, $"Cloud {i}", cloud, new Vector3(-22 + i * 15 + rng.Range(-3f, 3f), 15f + rng.Range(-2f, 3f), 52f), scale: rng.Range(0.8f, 1.3f));
            // Set after Place because that is where the renderer is added.
            o.GetComponent<MeshRenderer>()!.Material.Emission = 0.55f;
        }
    }

    public static SceneObject Place(World world, string name, Shape shape, Vector3 at, float yaw = 0, float scale = 1)
    {
        var o = world.Create(name);
        o.Transform.Position = at;
        o.Transform.Rotation = Rotation.Euler(0, yaw, 0);
        o.Transform.LocalScale = new Vector3(scale);
        o.AddComponent<MeshRenderer>().Mesh = shape.Bake(name);
        return o;
    }
}
