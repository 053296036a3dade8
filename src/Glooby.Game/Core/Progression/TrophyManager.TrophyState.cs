/*
 * Numbers the tiers in rising order, since TrophyData compares them and adds one.
 */
namespace Glooby.Game.Core.Progression;

public static partial class TrophyManager
{
    public sealed partial class TrophyData
    {
        public enum TrophyState { Locked = 0, Bronze = 1, Silver = 2, Gold = 3, Platinum = 4 }
    }
}
