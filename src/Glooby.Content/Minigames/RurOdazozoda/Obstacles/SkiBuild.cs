/*
 * Builds an obstacle as a small tree of scene objects: Root makes the top object, then Art, Shadow
 * and Hurt each hang one child under whatever object they are called on. Those three return the
 * new child rather than the parent, so a chained call nests under the previous piece and takes on
 * its transform; call each on the root to make siblings.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>How slope obstacles are put together: a kinematic root with its behaviour, a model with a blob shadow, and hurt zones on the obstacle layer.</summary>
public static class SkiBuild
{
    public static SceneObject Root(string name, ObstacleType type, Obstacle? behaviour = null)
    {
        var obstacle = behaviour ?? new Obstacle();
        // Set on a passed-in behaviour too, overwriting its own type and camera.
        obstacle.type = type;
        obstacle.cameraToUse = CameraTypes.RurOdazozodaMiniGame;
        var root = new SceneObject(name) { Layer = (int)Layer.Obstacle };
        root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.AddComponent(obstacle);
        return root;
    }

    public static SceneObject Art(this SceneObject parent, Mesh mesh, string name = "Model", Vector3? at = null)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at ?? Vector3.Zero;
        child.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        parent.Add(child);
        return child;
    }

    public static SceneObject Shadow(this SceneObject parent, float radius, string name = "Shadow")
    {
        var child = new SceneObject(name);
        // Lifted 0.02 so the flat disc doesn't flicker against snow at height 0.
        child.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        child.Transform.LocalScale = new Vector3(radius, 1f, radius);
        child.AddComponent(new MeshRenderer { Mesh = Beans.BlobShadow.Disc, SharedMaterial = Beans.BlobShadow.Material });
        parent.Add(child);
        return child;
    }

    public static SceneObject Hurt(this SceneObject parent, Vector3 size, Vector3 centre, string name = "Hurt")
    {
        var child = new SceneObject(name) { Layer = (int)Layer.Obstacle };
        // The offset lives in the collider, so the child itself stays at the parent's origin.
        child.AddComponent(new BoxCollider { Size = size, Center = centre, IsTrigger = true });
        parent.Add(child);
        return child;
    }
}
