using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>How every temple obstacle begins: a moved body with the obstacle's kind, its model and one lethal box.</summary>
public static class TempleObstacle
{
    public static SceneObject Make(ObstacleType type, Mesh model, Vector3 size, Vector3 centre, string name)
    {
        var root = new SceneObject(name).Kinematic();
        root.AddComponent(new Obstacle { type = type, cameraToUse = CameraTypes.PyramidMiniGame });
        return root.Model(model).Box(Layer.Obstacle, size, centre, trigger: true, "Hurt");
    }

    public static Template Template(string name, Func<SceneObject> build) => new(name, build);
}
