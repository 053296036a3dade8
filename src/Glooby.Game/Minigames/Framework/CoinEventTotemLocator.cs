using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>A place in a kit where a token-rush totem may stand.</summary>
public sealed class CoinEventTotemLocator : Component;
