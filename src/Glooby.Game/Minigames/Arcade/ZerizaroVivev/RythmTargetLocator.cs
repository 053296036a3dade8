using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>A place on a kit where a target of this type is put.</summary>
public sealed class RythmTargetLocator : Component
{
    public RythmTargetType targetType;
}
