using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>
/// How every sled obstacle begins: a moved body that carries the obstacle's kind and its one collider on
/// the same object (the round looks for the kind right there), and its model. Killers that are solid
/// reach the sled's middle height, so its forward ray meets them.
/// </summary>
public static class SledObstacle
{
    public static SceneObject Make(ObstacleType type, Mesh model, Vector3 size, Vector3 centre, bool trigger, string name) =>
        Make<Obstacle>(type, model, size, centre, trigger, name);

    public static SceneObject Make<T>(ObstacleType type, Mesh model, Vector3 size, Vector3 centre, bool trigger, string name) where T : Obstacle, new()
    {
        var root = new SceneObject(name) { Layer = (int)Layer.Obstacle }.Kinematic();
        var obstacle = new T { type = type, cameraToUse = CameraTypes.VivedirOvizoMiniGame };
        root.AddComponent(obstacle);
        root.AddComponent(new BoxCollider { Size = size, Center = centre, IsTrigger = trigger });
        return root.Model(model);
    }

    /// <summary>A moving part that hurts: its own collider and a copy of the kind on the same object.</summary>
    public static SceneObject HurtingPart(string name, ObstacleType type, Vector3 size, Vector3 centre, bool trigger)
    {
        var part = new SceneObject(name) { Layer = (int)Layer.Obstacle };
        part.AddComponent(new Obstacle { type = type, cameraToUse = CameraTypes.VivedirOvizoMiniGame });
        part.AddComponent(new BoxCollider { Size = size, Center = centre, IsTrigger = trigger });
        return part;
    }

    /// <summary>A row of red spikes with snowy white tips, along x.</summary>
    public static Shape Spikes(int count, float spacing, float height, float radius = 0.16f) =>
        Shape.Group(
            Shape.Cone(radius, height, segments: 6).Paint(SnowPalette.Danger),
            Shape.Cone(radius * 0.35f, height * 0.3f, segments: 6).Paint(SnowPalette.Snow).Move(0, height * 0.72f, 0))
        .Repeat(count, new Vector3(spacing, 0, 0)).Move(-(count - 1) * spacing / 2f, 0, 0);

    /// <summary>Red and white hazard stripes on a bar, along x.</summary>
    public static Shape Stripes(float width, float height, float depth, int bands) =>
        Shape.Group(Enumerable.Range(0, bands).Select(i =>
            Shape.Box(width / bands, height, depth).Paint(i % 2 == 0 ? SnowPalette.Danger : SnowPalette.Snow)
                .Move(-width / 2f + (i + 0.5f) * width / bands, 0, 0)));

    /// <summary>A soft cap of snow on top of something.</summary>
    public static Shape SnowCap(float width, float depth, float y) =>
        Shape.Ellipsoid(width / 2f, 0.14f, depth / 2f, segments: 10, rings: 5).Paint(SnowPalette.Snow).Move(0, y, 0);
}
