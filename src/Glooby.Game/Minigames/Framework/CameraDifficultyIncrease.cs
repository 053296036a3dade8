namespace Glooby.Game.Minigames.Framework;

/// <summary>From this exact score on, the camera scrolls at this many world units a second.</summary>
public sealed record CameraDifficultyIncrease(int score, float cameraScrollSpeed)
{
    /// <summary>
    /// The speed changes only when the score lands exactly on a listed value, so each step is listed
    /// for a run of scores, long enough that a quick bean cannot skip past it.
    /// </summary>
    public static List<CameraDifficultyIncrease> Runs(IEnumerable<(int Score, float Speed)> steps, int run)
    {
        var list = new List<CameraDifficultyIncrease>();
        foreach (var (score, speed) in steps)
            for (int s = score; s < score + run; s++) list.Add(new CameraDifficultyIncrease(s, speed));
        return list;
    }
}
