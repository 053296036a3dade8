using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Feeds the game clock to a named float of its renderer's own material, for shaders that move by time.</summary>
public sealed class DirtyShaderTime : Component
{
    public string propertyName = "";
    private MeshRenderer? meshRenderer;

    protected override void OnCreate() => meshRenderer = GetComponent<MeshRenderer>();

    protected override void OnUpdate() => meshRenderer?.Material.SetFloat(propertyName, Time.FrameTime);
}
