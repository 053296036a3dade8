using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>Where a kit wants a gate, and how wide it is between its flags.</summary>
public sealed class RurOdazozodaFlagLocator : Component
{
    public float distance = 3f;
}
