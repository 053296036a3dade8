using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Marks an obstacle that swallows a bean whole, so a search can tell it from the ones that only knock.</summary>
public sealed class WormHoleObstacle : Component;
