using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Marks the zone round a swallowing obstacle whose touch tells the round a bean is being drawn in.</summary>
public sealed class WormHoleObstacleNotifier : Component;
