using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZoravOvaredez.Art;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>
/// How every tower obstacle begins: a body on the axis that sits on its locator, turned to its
/// segment, with its parts out on the bean's ring. Each obstacle has one way to be touched: a trigger
/// on the obstacle layer, or a landing surface whose notifier tells the round.
/// </summary>
public static class TowerObstacle
{
    public static SceneObject Make<T>(ObstacleType type, string name, Action<T>? setup = null) where T : ZoravOvaredezObstacle, new()
    {
        var root = new SceneObject(name).Kinematic();
        var obstacle = new T { type = type, cameraToUse = CameraTypes.ZoravOvaredezMiniGame, shouldAttachToLocator = true, shouldZeroLocalPositionOnSpawn = true };
        setup?.Invoke(obstacle);
        root.AddComponent(obstacle);
        return root;
    }

    public static SceneObject Make(ObstacleType type, string name, Action<ZoravOvaredezObstacle>? setup = null) => Make<ZoravOvaredezObstacle>(type, name, setup);

    /// <summary>A model part out on the ring at the segment's middle.</summary>
    public static SceneObject Art(this SceneObject parent, Mesh mesh, string name, float height = 0f, float radius = TowerTuning.OrbitRadius)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(0, height, radius);
        o.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        parent.Add(o);
        return o;
    }

    /// <summary>A touch box on the ring: a trigger on the obstacle layer.</summary>
    public static SceneObject Hurt(this SceneObject parent, Vector3 size, float height, string name = "Hurt", float radius = TowerTuning.OrbitRadius)
    {
        var o = new SceneObject(name) { Layer = (int)Layer.Obstacle };
        o.Transform.LocalPosition = new Vector3(0, height, radius);
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        parent.Add(o);
        return o;
    }

    /// <summary>A landing surface across the whole segment, its top at the locator's height, that tells the round when landed on.</summary>
    public static SceneObject Deck(this SceneObject parent, ZoravOvaredezObstacle obstacle, float widthShare = 1f)
    {
        var o = new SceneObject("Deck") { Layer = (int)Layer.Ground };
        float width = (2f * TowerTuning.OrbitRadius * MathF.Sin(MathF.PI / TowerTuning.Segments) + 0.02f) * widthShare;
        float depth = TowerTuning.LedgeOuter - TowerTuning.LedgeInner;
        o.AddComponent(new BoxCollider
        {
            Size = new Vector3(width, TowerTuning.FloorThickness, depth),
            Center = new Vector3(0, -TowerTuning.FloorThickness / 2f, TowerTuning.LedgeInner + depth / 2f),
        });
        var notifier = o.AddComponent(new ZoravOvaredezNotifier());
        notifier.OnPlayerCollision += obstacle.NotifyMiniGameOfCollision;
        parent.Add(o);
        return o;
    }

    public static Motion Animate(this SceneObject o, Action<Motion, float> tick)
    {
        var motion = o.AddComponent(new Motion());
        motion.tick = dt => tick(motion, dt);
        return motion;
    }

    /// <summary>A point on the ring for effects and coins.</summary>
    public static Transform Spot(this SceneObject parent, string name, float height, float radius = TowerTuning.OrbitRadius)
    {
        parent.Point(name, new Vector3(0, height, radius));
        return parent.Child(name).Transform;
    }

    public static Quaternion Yaw(float degrees) => Rotation.Euler(0, degrees, 0);
}
