namespace Glooby.Game.Core.Economy;

public sealed partial class UnlockParams
{
    /// <summary>Why the chest-opening screen opens; it asks the matching reward queue for what follows.</summary>
    public enum UnlockType { Normal = 0, ZevizaDazaviv = 2, FTUEStartPack = 3, DailyReward = 4, AppUpdate = 5 }
}
