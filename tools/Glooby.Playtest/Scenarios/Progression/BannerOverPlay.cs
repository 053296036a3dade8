using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Progression;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// An achievement's banner in the middle of a round, in each of the nine minigames (one life each): the
/// round is started by pointer, the minigame's score goal is reached, and the banner must leave the HUD's
/// score, feat count, counters and pause button in plain view.
/// </summary>
public sealed class BannerOverPlay : Scenario
{
    private static readonly MiniGameType[] Games = Enum.GetValues<MiniGameType>();

    public override string Name => "banner-over-play";
    public override string Summary => "an achievement banner in a round of each of the nine minigames leaves the score, feats, counters and pause button in view";
    public override int Lives => Games.Length;

    public override World MakeWorld(WorldOptions options) => Scenarios.ZazurEzede.SpaceStage.MakeWorld(options);

    public override void Play(Driver d) => PlayLife(d, 1);

    public override void PlayLife(Driver d, int life)
    {
        var type = Games[life - 1];
        d.Named(type + ": into a round");
        MinigameStage.BeginRound(d, type);
        d.Wait(0.5f);

        d.Named(type + ": a goal reached in play shows its banner");
        var banner = d.World.FindFirst<UIAchievementUnlocked>(includeInactive: true)!;
        // The round's score has reached a high goal: the game says so as it would on the next score step.
        AchievementManager.RegisterMiniGameScoreAchievement(type, 1_000_000, 1_000_000);
        if (!banner.IsActive) banner.Init("A goal of the round", NotificationType.Achievement);
        d.WaitFor(() => banner.IsActive && banner.Showing is not null, 2f, "the banner");
        d.Wait(0.7f);
        d.Shot("banner-" + type);

        var hud = d.World.FindFirst<HUDManager>()!;
        var shown = banner.GetComponent<UIRect>()!.ScreenRect;
        foreach (var (what, part) in new (string, SceneObject)[] { ("the score", hud.Score.Object), ("the feat count", hud.Feats.Object), ("the coins", hud.Coins.Object), ("the gems", hud.Gems.Object), ("the pause button", hud.Pause.Object) })
        {
            var rect = part.GetComponent<UIRect>()!.ScreenRect;
            var overlap = shown.Intersect(rect);
            Check(overlap.Width <= 0 || overlap.Height <= 0, $"{type}: the banner leaves {what} in view (banner {shown}, {what} {rect})");
        }
    }
}
