using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Christmas;

/// <summary>On the tree: the points ornaments hang from. The last is the star's, at the top.</summary>
public sealed class ChristmasTreePointHandler : Component
{
    public Transform[] ornamentPoints = [];
}
