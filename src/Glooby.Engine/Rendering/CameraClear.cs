namespace Glooby.Engine.Rendering;

public enum CameraClear
{
    /// <summary>Paints the gradient sky first.</summary>
    Sky,
    /// <summary>Keeps the colour below, clears depth: overlays and the interface.</summary>
    DepthOnly,
    /// <summary>Keeps both.</summary>
    Nothing,
}
