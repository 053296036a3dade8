namespace Glooby.Game.Core.Progression;

public static partial class TrophyManager
{
    /// <summary>A trophy as saved: its count, the claimed tier by name, and 1 while an upgrade waits.</summary>
    public sealed class SaveData
    {
        public int count;
        public string currentState = nameof(TrophyData.TrophyState.Locked);
        public int awaitingUnlock;
    }
}
