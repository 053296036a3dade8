using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Util;

/// <summary>Marks an object; it does nothing of its own.</summary>
public sealed class Framerate : Component
{
}
