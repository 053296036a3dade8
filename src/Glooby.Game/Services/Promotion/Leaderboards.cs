/*
 * Keeps a table from minigame to leaderboard id and answers the leaderboard calls without reaching
 * a service. Init, not creation, publishes the component as instance and fills the table from
 * MinigameIds. Posting a score does nothing, and showing a board only writes a log line.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Services.Promotion;

/// <summary>
/// The leaderboards of the nine minigames. The calls stay in place, but no games service stands behind
/// them in this build: nobody is signed in and every operation does nothing.
/// </summary>
public sealed class Leaderboards : Component
{
    public sealed record MinigameLeaderboardIds(string id);

    public static Leaderboards? instance { get; private set; }

    public readonly Dictionary<MiniGameType, MinigameLeaderboardIds> minigameIds = [];
    private DebugLogging logger = new(DebugLogging.DebugTypes.None);

    public bool IsSignedIn => false;

    protected override void OnCreate()
    {
        logger = new DebugLogging(DebugLogging.DebugTypes.None);
        // Compares with the component Init published, so nothing is removed before the first Init;
        // a duplicate takes its whole scene object with it.
        if (instance.IsAlive() && instance != this) World.Destroy(Object);
    }

    public void Init()
    {
        instance = this;
        logger.Log("Initialising Leaderboards...");
        // The ids are read at this moment, so MinigameIds must be filled beforehand. Assigning by
        // key lets a repeated Init overwrite the entries, where Add would throw.
        minigameIds[MiniGameType.RuvuderorAravid] = new(MinigameIds.kAeroHighscores);
        minigameIds[MiniGameType.VuvevudOvu] = new(MinigameIds.kPyramidHighscores);
        minigameIds[MiniGameType.RurOdazozoda] = new(MinigameIds.kSkiHighscores);
        minigameIds[MiniGameType.ZazurEzede] = new(MinigameIds.kSpaceHighscores);
        minigameIds[MiniGameType.ZerizaroVivev] = new(MinigameIds.kCulinaryHighscores);
        minigameIds[MiniGameType.VuzuvarIrudi] = new(MinigameIds.kVuzuvarIrudiHighscores);
        minigameIds[MiniGameType.VivedirOvizo] = new(MinigameIds.kVivedirOvizoHighscores);
        minigameIds[MiniGameType.ZoravOvaredez] = new(MinigameIds.kZoravOvaredezHighscores);
        minigameIds[MiniGameType.VivizIvarodove] = new(MinigameIds.kDavazIrevozHighscores);
    }

    /// <summary>
    /// Gives null even after Init, without looking in minigameIds, so callers must handle a missing
    /// id.
    /// </summary>
    public string? GetMinigameLeaderboardId(MiniGameType type) => null;

    public object? GetLeaderboard(string id) => null;

    public void PostMinigameScore(MiniGameType type, int score) { }

    public void PostScore(int score, string id) { }

    public void Show(string id, TimeSpan scope) => Log.Info("Showing leaderboards for " + id);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
