using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZazurEzede;

/// <summary>
/// The pointer-only bot climbs for a minute and must live and reach the hard kits; then the pointer is
/// left alone, and the bean must be lost before long.
/// </summary>
public sealed class ZazurEzedeBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    public const float IdleLimit = 45f;

    public override string Name => "zazur-ezede-bot";
    public override string Summary => "the pointer-only bot climbs in space for a minute and reaches the hard kits; an idle bean is lost";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, MiniGameType.ZazurEzede);
        var game = MinigameStage.Round<ZazurEzedeMiniGame>();
        bool sawHard = false;
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
        var bot = new SpaceBot(d, game);
        var (alive, lived) = MinigameStage.PlayBotMinute(d, bot.Play, Minute);
        string report = $"bot: alive {alive} after {lived:0.0} s, score {game.currentScore}, flings {bot.Flings}, coins {game.tokensCollectedThisGame}, hard kits {sawHard}, helmets {game.gameSpecificAchievementCount}, death {game.deathKind}";
        Log.Info(report);
        Console.Error.WriteLine(report);
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");

        float lost = MinigameStage.IdleUntilLost(d, game, IdleLimit, "a bean left alone to be lost");
        Console.Error.WriteLine($"idle: lost after {lost:0.0} s by {game.deathKind}");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.ZazurEzede);

    /// <summary>The bot plays; a lost bean is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<ZazurEzedeMiniGame>(d, seconds, (game, s) => new SpaceBot(d, game).Play(s));
}
