using Glooby.Game.Core;

namespace Glooby.Game.Hub.Screens.Achievements;

public sealed partial class UIAchievementUnlocked
{
    /// <summary>One banner waiting its turn.</summary>
    public sealed record HUDNotification(string description, NotificationType notificationType);
}
