using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>When enabled, asks the camera on its object for the depth textures set here.</summary>
public sealed class CameraDepthTextureControl : Component
{
    public DepthTextureMode depthTextureMode;

    protected override void OnEnable()
    {
        if (GetComponent<Camera>() is null) return;
        var record = GetComponent<CameraDepthTexture>() ?? Object.AddComponent<CameraDepthTexture>();
        record.Mode = depthTextureMode;
    }
}
