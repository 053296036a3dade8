using Glooby.Game.Core;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Which minigame has its token rush on which weekday.</summary>
public readonly record struct TokenRushDayMapper(DayOfWeek day, MiniGameType game);
