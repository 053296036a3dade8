using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Rig;

/// <summary>Marks an object of a bean's art as one of its named points.</summary>
public sealed class CharacterLocatorNotifier : Component
{
    public NodeLocator locatorID;
}
