using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>Space's kit manager: the base chain of kits, stacked upwards.</summary>
public sealed class ZazurEzedeKitManager : KitManager;
