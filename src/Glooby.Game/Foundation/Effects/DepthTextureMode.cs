namespace Glooby.Game.Foundation.Effects;

/// <summary>Which extra screen textures a camera is asked to render besides its picture.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}
