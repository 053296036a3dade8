using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>How every coast obstacle begins: a moved body carrying its kind, seen by the flight's camera.</summary>
public static class CoastObstacle
{
    public static (SceneObject Root, T Obstacle) Make<T>(ObstacleType type, string name) where T : Obstacle, new()
    {
        var root = new SceneObject(name).Kinematic();
        var obstacle = root.AddComponent(new T());
        obstacle.type = type;
        obstacle.cameraToUse = CameraTypes.RuvuderorAravidMiniGame;
        // Recycled once well behind the plane, not the moment its centre leaves the view.
        obstacle.leftBound = -0.6f;
        obstacle.rightBound = 1.6f;
        return (root, obstacle);
    }

    public static SceneObject Sphere(this SceneObject parent, Layer layer, float radius, Vector3 centre, string name = "Hurt")
    {
        var child = new SceneObject(name) { Layer = (int)layer };
        child.AddComponent(new SphereCollider { Radius = radius, Center = centre, IsTrigger = true });
        parent.Add(child);
        return parent;
    }
}
