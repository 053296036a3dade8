using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// Sits beside a coin's place that the storey leaves empty. The place still takes its turn at the
/// gem-or-coin draw, so a storey can carry fewer coins without the tower that follows it changing:
/// every storey after it is chosen from the same run of numbers as before.
/// </summary>
public sealed class BareCoinPlace : Component;
