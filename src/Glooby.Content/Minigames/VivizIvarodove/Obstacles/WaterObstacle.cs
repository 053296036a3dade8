/*
 * Supplies the three steps from which the obstacle templates are chained. Root makes the moving
 * object, Hurt hangs a trigger box on it and Art hangs a mesh on it. Box and mesh are separate
 * children, so a model can rock or spin without moving its box.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>How the lagoon's obstacles are put together: a moved body with its behaviour, a model, and a box on the right layer.</summary>
public static class WaterObstacle
{
    /// <summary>
    /// A given behaviour must be a new instance for each object, as its type and camera are
    /// overwritten here. With none given, a plain Obstacle is used.
    /// </summary>
    public static SceneObject Root(string name, ObstacleType type, Obstacle? behaviour = null)
    {
        var root = new SceneObject(name);
        root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var obstacle = behaviour ?? new Obstacle();
        obstacle.type = type;
        obstacle.cameraToUse = CameraTypes.VivizIvarodoveMiniGame;
        root.AddComponent(obstacle);
        return root;
    }

    /// <summary>
    /// Returns the new child, not the parent, so that components can be added to the model;
    /// anything chained after it lands on that child.
    /// </summary>
    public static SceneObject Art(this SceneObject parent, Mesh mesh, string name = "Model", Vector3? at = null, Material? material = null)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at ?? Vector3.Zero;
        child.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Materials.Toon });
        parent.Add(child);
        return child;
    }

    /// <summary>
    /// Returns the parent, so that calls go on from the root. The child has no offset of its own,
    /// which puts centre in the parent's space.
    /// </summary>
    public static SceneObject Hurt(this SceneObject parent, Vector3 size, Vector3 centre, Layer layer = Layer.Obstacle)
    {
        var child = new SceneObject("Hurt") { Layer = (int)layer };
        child.AddComponent(new BoxCollider { Size = size, Center = centre, IsTrigger = true });
        parent.Add(child);
        return parent;
    }

    /// <summary>Foam, flags and swirls that the sun does not shade.</summary>
    public static readonly Material Glow = new("Lagoon glow", ShaderKind.Unlit);
}
