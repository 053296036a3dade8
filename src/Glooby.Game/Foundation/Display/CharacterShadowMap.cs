using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Foundation.Display;

/// <summary>Marks a bean shadow template with the minigame it belongs to; the start screen picks by it.</summary>
public sealed class CharacterShadowMap : Component
{
    public MiniGameType miniGame;
}
