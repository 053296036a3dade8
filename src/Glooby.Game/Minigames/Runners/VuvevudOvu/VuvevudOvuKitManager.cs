using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>The temple's kit manager: the base chain of kits, unchanged.</summary>
public sealed class VuvevudOvuKitManager : KitManager;
