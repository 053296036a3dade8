using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// How the shaft's obstacles are written: a moved body with its obstacle, models, and tagged solids and
/// triggers. Wall pieces are built for the left wall, reaching out along +x, and turn round on the right.
/// </summary>
public static class ShaftObstacle
{
    /// <summary>Everything lies in one plane; colliders are this deep so the bean's capsule always meets them.</summary>
    public const float Depth = 1.4f;

    public static SceneObject Make<T>(ObstacleType type, string name, out T obstacle) where T : Obstacle, new()
    {
        var root = new SceneObject(name).Kinematic();
        obstacle = root.AddComponent(new T { type = type, cameraToUse = CameraTypes.VuzuvarIrudiMiniGame });
        return root;
    }

    public static SceneObject Make(ObstacleType type, string name) => Make<Obstacle>(type, name, out _);

    /// <summary>A wall piece faces into the shaft from whichever wall the kit put it on.</summary>
    public static void MountOnWall(Obstacle obstacle) =>
        obstacle.onSpawn += () => obstacle.Transform.Rotation = obstacle.Transform.Position.X > 0f ? Rotation.Euler(0, 180, 0) : Quaternion.Identity;

    public static SceneObject Solid(this SceneObject parent, Layer layer, Vector3 size, Vector3 centre, string tag = "Untagged", string name = "Solid", float turn = 0f)
    {
        var child = new SceneObject(name) { Layer = (int)layer, Tag = tag };
        child.Transform.LocalPosition = centre;
        child.Transform.LocalRotation = Rotation.Euler(0, 0, turn);
        child.AddComponent(new BoxCollider { Size = size });
        parent.Add(child);
        return child;
    }

    public static SceneObject Sensor(this SceneObject parent, Layer layer, Vector3 size, Vector3 centre, string tag, string name = "Sensor")
    {
        var child = new SceneObject(name) { Layer = (int)layer, Tag = tag };
        child.Transform.LocalPosition = centre;
        child.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        parent.Add(child);
        return child;
    }

    public static SceneObject Art(this SceneObject parent, Mesh mesh, string name, Vector3 at)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at;
        child.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        parent.Add(child);
        return child;
    }

    public static Lazy<Mesh> Baked(string name, Func<Shape> build) => new(() => build().Bake(name));

    /// <summary>A row of hazard stripes along a platform's edge.</summary>
    public static Shape Stripes(float width, float height, float z)
    {
        int n = Math.Max(2, (int)(width / 0.35f));
        var stripes = Shape.Empty;
        for (int i = 0; i < n; i++)
        {
            float x = -width / 2f + (i + 0.5f) * width / n;
            stripes += Shape.Box(width / n * 0.5f, height, 0.04f).Paint(ShaftPalette.Rubber).Turn(0, 0, 30).Move(x, 0, z);
        }
        return Shape.Box(width, height, 0.03f).Paint(ShaftPalette.Stripe).Move(0, 0, z + 0.01f) + stripes;
    }

    /// <summary>Little round lamps along a piece, teal for safe metal.</summary>
    public static Shape Lamps(int count, float width, float y, float z, Colour colour)
    {
        var lamps = Shape.Empty;
        for (int i = 0; i < count; i++)
        {
            float x = count == 1 ? 0f : -width / 2f + i * width / (count - 1);
            lamps += Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(colour).Move(x, y, z);
        }
        return lamps;
    }
}
