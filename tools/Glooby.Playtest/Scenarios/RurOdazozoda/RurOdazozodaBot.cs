using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.ZazurEzede;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RurOdazozoda;

/// <summary>
/// The pointer-only bot skis for a minute and must live and reach the hard kits; then the pointer is
/// left alone, and the skier must crash before long.
/// </summary>
public sealed class RurOdazozodaBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    public const float IdleLimit = 20f;

    public override string Name => "rur-odazozoda-bot";
    public override string Summary => "the pointer-only bot skis for a minute and reaches the hard kits; an idle skier crashes";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, MiniGameType.RurOdazozoda);
        var game = MinigameStage.Round<RurOdazozodaMiniGame>();
        bool sawHard = false, sawWind = false;
        game.kitManager!.OnKitSpawned += kit =>
        {
            sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
            sawWind |= kit is RurOdazozodaWindKit;
        };
        var bot = new SkiBot(d, game);
        var (alive, lived) = MinigameStage.PlayBotMinute(d, bot.Play, Minute);
        string report = $"bot: alive {alive} after {lived:0.0} s, score {game.currentScore}, gates {game.gameSpecificAchievementCount}, taps {bot.Taps}, coins {game.tokensCollectedThisGame}, hard kits {sawHard}, wind {sawWind}, death {game.currentDeath} on {bot.LastHit}; last thought {bot.LastThought}";
        Log.Info(report);
        Console.Error.WriteLine(report);
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");

        float lost = MinigameStage.IdleUntilLost(d, game, IdleLimit, "a skier left alone to crash");
        Console.Error.WriteLine($"idle: crashed after {lost:0.0} s by {game.currentDeath}");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.RurOdazozoda);

    /// <summary>The bot skis; a crashed skier is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<RurOdazozodaMiniGame>(d, seconds, (game, s) => new SkiBot(d, game).Play(s));
}
