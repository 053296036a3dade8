using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Content.Minigames.Framework;

/// <summary>The few verbs level templates are written in: a model, a solid or trigger box, a named point.</summary>
public static class Parts
{
    public static SceneObject Model(this SceneObject parent, Mesh mesh, string name = "Model", Vector3? at = null)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at ?? Vector3.Zero;
        child.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        parent.Add(child);
        return parent;
    }

    public static SceneObject Box(this SceneObject parent, Layer layer, Vector3 size, Vector3 centre, bool trigger, string name = "Collider")
    {
        var child = new SceneObject(name) { Layer = (int)layer };
        child.AddComponent(new BoxCollider { Size = size, Center = centre, IsTrigger = trigger });
        parent.Add(child);
        return parent;
    }

    public static SceneObject Point(this SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at;
        parent.Add(child);
        return parent;
    }

    public static SceneObject Child(this SceneObject parent, string name) => parent.Transform.Find(name)!.Object;

    /// <summary>A body that code moves: obstacles and pickups are found through it.</summary>
    public static SceneObject Kinematic(this SceneObject o) => o.With<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; });
}
