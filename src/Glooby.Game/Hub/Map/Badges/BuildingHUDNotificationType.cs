/*
 * Tells building badges apart, both when one is requested and when it is recycled.
 */
namespace Glooby.Game.Hub.Map;

public enum BuildingHUDNotificationType
{
    None = 0,
    CashActive = 1,
    PerkActive = 2,
    RepairInProgress = 3,
    CharacterUnlocked = 4,
    AchievementUnlocked = 5,
    CoinCollected = 6,
    ReadyToRepair = 7,
    CashActiveNoImage = 8,
}
