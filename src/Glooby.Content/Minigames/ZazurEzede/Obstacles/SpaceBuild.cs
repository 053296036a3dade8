using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>How space obstacles are put together: a root with its behaviour and body, a model, and colliders on the right layer.</summary>
public static class SpaceBuild
{
    public static SceneObject Root(string name, Obstacle behaviour, ObstacleType type, bool dynamic = false, float mass = 1f)
    {
        behaviour.type = type;
        behaviour.cameraToUse = CameraTypes.ZazurEzedeMiniGame;
        var root = new SceneObject(name) { Layer = (int)Layer.Obstacle };
        root.AddComponent(new Rigidbody
        {
            IsKinematic = !dynamic,
            UseGravity = false,
            Mass = mass,
            Locks = BodyLocks.PositionZ | BodyLocks.Rotation,
            LinearDamping = 0.05f,
        });
        root.AddComponent(behaviour);
        return root;
    }

    public static SceneObject Art(this SceneObject parent, Mesh mesh, string name = "Model", Vector3? at = null, Material? material = null)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at ?? Vector3.Zero;
        child.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Materials.Toon });
        parent.Add(child);
        return child;
    }

    /// <summary>A glow the sun does not shade: beams, flames, screens, swirls.</summary>
    public static readonly Material Glow = new("Space glow", ShaderKind.Unlit);

    public static readonly Material Beam = new("Space beam", ShaderKind.Additive);

    public static T Collide<T>(this SceneObject o, T collider, Layer layer = Layer.Obstacle, string tag = "Untagged") where T : Collider
    {
        o.Layer = (int)layer;
        o.Tag = tag;
        o.AddComponent(collider);
        return collider;
    }

    /// <summary>A collider on a child of its own, for a zone or a second shape.</summary>
    public static T Zone<T>(this SceneObject parent, string name, T collider, Layer layer, string tag = "Untagged", Vector3? at = null) where T : Collider
    {
        var child = new SceneObject(name) { Layer = (int)layer, Tag = tag };
        child.Transform.LocalPosition = at ?? Vector3.Zero;
        child.AddComponent(collider);
        parent.Add(child);
        return collider;
    }
}
