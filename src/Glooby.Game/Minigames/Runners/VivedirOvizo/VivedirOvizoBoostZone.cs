using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A boost pad: its kind alone gives the boost.</summary>
public sealed class VivedirOvizoBoostZone : Obstacle;
