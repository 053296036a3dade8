using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>Marks a target's sweet-spot collider, the only part of it that the small zone sees.</summary>
public sealed class SweetSpotLocator : Component
{
    public RythmTarget target = null!;

    public RythmTarget Target => target;
}
