using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// The depth textures asked of the camera beside it. Our renderer draws no effect that reads them, so
/// the request is only recorded here.
/// </summary>
public sealed class CameraDepthTexture : Component
{
    public DepthTextureMode Mode { get; set; }
}
