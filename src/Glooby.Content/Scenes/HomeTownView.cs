using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;

namespace Glooby.Content.Scenes;

/// <summary>
/// The home town as the map shows it: a lawn with cottages round a path, trees, a fence, beans about
/// their day, hills and clouds behind, seen from the map camera high over the square.
/// </summary>
public static class HomeTownView
{
    private static readonly Colour Grass = Colour.Hex("#8CCB5E");
    private static readonly Colour GrassLight = Colour.Hex("#A6DB72");
    private static readonly Colour HillNear = Colour.Hex("#9FD77A");
    private static readonly Colour HillFar = Colour.Hex("#BDE6A4");
    private static readonly Colour PathColour = Colour.Hex("#F3DDB3");

    public static readonly Lighting Light = Lighting.Default with
    {
        SkyTop = Colour.Hex("#8FD8F7"),
        SkyHorizon = Colour.Hex("#E6F7FF"),
        Fog = Colour.Hex("#DDF3FC"),
        FogStart = 35f,
        FogEnd = 120f,
    };

    public static void Build(SceneObject town)
    {
        var cameraObject = new SceneObject("MapCamera");
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 44f, Lighting = Light, CullingMask = ~Engine.UI.UILayer.Mask });
        cameraObject.Transform.Position = new Vector3(0, 13.5f, -17f);
        cameraObject.Transform.LookAt(new Vector3(0, 0.6f, 4.5f));
        cameraObject.AddComponent(new CameraMapper { cameraType = CameraTypes.Map, cam = camera });
        town.Add(cameraObject);

        Place(town, "Lawn", Lawn(), Vector3.Zero);
        Place(town, "Cottage A", Cottage.Cosy(3), new Vector3(-3.8f, 0, 7.5f), yaw: 165);
        Place(town, "Cottage B", Cottage.Cosy(8), new Vector3(4.2f, 0, 8.2f), yaw: 200);
        Place(town, "Cottage C", Cottage.Cosy(5), new Vector3(6.4f, 0, 1.6f), yaw: 250, scale: 0.9f);
        Place(town, "Tree A", Tree.Round(1), new Vector3(-7.5f, 0, 4f));
        Place(town, "Tree B", Tree.Pine(2), new Vector3(0.4f, 0, 12.5f));
        Place(town, "Tree C", Tree.Round(5), new Vector3(-6.2f, 0, -2.5f), scale: 0.85f);
        Place(town, "Tree D", Tree.Pine(7), new Vector3(8.8f, 0, 7.4f), scale: 0.9f);
        Place(town, "Bush A", Bush.Build(4), new Vector3(-2.2f, 0, 3.2f));
        Place(town, "Bush B", Bush.Build(9), new Vector3(3.6f, 0, -1.4f), scale: 0.8f);
        Place(town, "Flowers A", FlowerPatch.Build(3), new Vector3(-3.5f, 0, -0.6f));
        Place(town, "Flowers B", FlowerPatch.Build(6), new Vector3(2.2f, 0, 4.6f));
        Place(town, "Rock", Rock.Build(2), new Vector3(5.2f, 0, -3.8f));
        Place(town, "Lamp", LampPost.Build(), new Vector3(1.6f, 0, 2f));
        for (int i = 0; i < 5; i++) Place(town, $"Fence {i}", Fence.Piece(i), new Vector3(-9f + i * 2f, 0, 13.5f));

        Bean(town, BeanLooks.Wobbin, new Vector3(-0.8f, 0, 0.6f), 170);
        Bean(town, BeanLooks.Pimbly, new Vector3(1.0f, 0, -0.4f), 200);
        Bean(town, BeanLooks.Drossel, new Vector3(-2.6f, 0, 5.6f), 150);
        Backdrop(town);
    }

    private static void Bean(SceneObject town, BeanLook look, Vector3 at, float yaw)
    {
        var bean = BeanRig.Build(look);
        bean.Transform.LocalPosition = at;
        bean.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        bean.Transform.LocalScale = new Vector3(1.6f);
        town.Add(bean);
    }

    private static Shape Lawn()
    {
        var lawn = Shape.Cylinder(15f, 0.6f, segments: 56, edgeRadius: 0.25f).Move(0, -0.6f, 3f).Gradient(Grass.Shade(0.9f), GrassLight);
        var square = Shape.Cylinder(2.6f, 0.05f, segments: 32).Move(0, -0.02f, 1.8f).Paint(PathColour);
        var lane = Shape.Cylinder(0.9f, 0.05f, segments: 20).Scale(1f, 1f, 4.5f).Move(0, -0.03f, 8f).Paint(PathColour);
        return lawn + square + lane;
    }

    private static void Backdrop(SceneObject town)
    {
        var rng = new GameRandom(11);
        for (int i = 0; i < 7; i++)
        {
            var hill = Shape.Ellipsoid(rng.Range(9f, 13f), rng.Range(4f, 7f), 6f, segments: 28, rings: 14).Gradient(HillNear.Shade(0.92f), HillNear);
            Place(town, $"Hill near {i}", hill, new Vector3(-36 + i * 12 + rng.Range(-3f, 3f), -1.5f, 28f + rng.Range(-2f, 2f)));
        }
        for (int i = 0; i < 6; i++)
        {
            var hill = Shape.Ellipsoid(rng.Range(14f, 18f), rng.Range(7f, 11f), 8f, segments: 28, rings: 14).Paint(HillFar);
            Place(town, $"Hill far {i}", hill, new Vector3(-45 + i * 18 + rng.Range(-4f, 4f), -2f, 46f));
        }
        for (int i = 0; i < 4; i++)
        {
            var cloud = Shape.Group(
                Shape.Sphere(2.2f), Shape.Sphere(1.7f).Move(2.1f, -0.3f, 0.3f),
                Shape.Sphere(1.5f).Move(-2f, -0.4f, 0.2f), Shape.Sphere(1.2f).Move(3.6f, -0.7f, 0)).Paint(Colour.White);
            var o = Place(town, $"Cloud {i}", cloud, new Vector3(-22 + i * 15 + rng.Range(-3f, 3f), 17f + rng.Range(-2f, 3f), 54f), scale: rng.Range(0.8f, 1.3f));
            o.GetComponent<MeshRenderer>()!.Material.Emission = 0.55f;
        }
    }

    private static SceneObject Place(SceneObject town, string name, Shape shape, Vector3 at, float yaw = 0, float scale = 1)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        o.Transform.LocalScale = new Vector3(scale);
        o.AddComponent<MeshRenderer>().Mesh = shape.Bake(name);
        town.Add(o);
        return o;
    }
}
