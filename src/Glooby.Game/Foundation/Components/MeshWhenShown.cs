using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Gives its renderer a mesh the first time the object shows, not when it is made: a pool of kits made
/// while a round loads then waits only for the meshes of the kits it lays out first. Start, not enable:
/// a pooled copy is enabled as it is made and switched off in the same frame, so it never starts.
/// </summary>
public sealed class MeshWhenShown : Component
{
    public MeshRenderer? target;
    public Func<Mesh>? mesh;

    protected override void OnStart()
    {
        if (target is { Mesh: null } && mesh is not null) target.Mesh = mesh();
    }
}
