using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Sits on a bean's art; the minigames raise its events when the bean dies and when it is set up again.</summary>
public sealed class OnCharacterDeath : Component
{
    public Action? onCharacterDead;
    public Action? onCharacterRespawned;
}
