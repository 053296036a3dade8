namespace Glooby.Game.Core;

/// <summary>The kind of banner that drops in when an achievement completes or a trophy tier is ready.</summary>
public enum NotificationType
{
    Achievement = 0,
    BronzeTrophy = 1,
    SilverTrophy = 2,
    GoldTrophy = 3,
    PlatinumTrophy = 4,
}
