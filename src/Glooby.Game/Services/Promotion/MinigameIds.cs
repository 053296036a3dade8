namespace Glooby.Game.Services.Promotion;

/// <summary>The games service's leaderboard ids: settings, empty in this build where the service is inactive.</summary>
public static class MinigameIds
{
    public static string kAeroHighscores = "";
    public static string kSkiHighscores = "";
    public static string kPyramidHighscores = "";
    public static string kSpaceHighscores = "";
    public static string kCulinaryHighscores = "";
    public static string kVuzuvarIrudiHighscores = "";
    public static string kVivedirOvizoHighscores = "";
    public static string kZoravOvaredezHighscores = "";
    public static string kDavazIrevozHighscores = "";
}
