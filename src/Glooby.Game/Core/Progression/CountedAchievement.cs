namespace Glooby.Game.Core.Progression;

/// <summary>
/// A goal of reaching a number, in one round or (accumulative) over many: done once the saved number
/// reaches the required one, which it then holds. Its bar fills only while it accumulates.
/// </summary>
public abstract class CountedAchievement : Achievement
{
    public bool isAccumulative;

    /// <summary>The number kept in the save.</summary>
    protected abstract int Saved { get; set; }

    /// <summary>The number to reach, after the remote multiplier.</summary>
    protected abstract int Needed { get; }

    public override float FillProgress => isAccumulative
        ? (float)Saved / Needed
        : achievementState != AchievementState.NotAchieved ? 1f : 0f;

    public override void Refresh(bool _showHeader)
    {
        if (achievementState == AchievementState.NotAchieved && Saved >= Needed) SetComplete(_showHeader);
    }

    public override void SetComplete(bool _showHeader)
    {
        base.SetComplete(_showHeader);
        Saved = Needed;
    }
}
