using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZerizaroVivev;

/// <summary>
/// The pointer-only bot chops for a minute: it must stay on its feet and reach the hard kits. Then it
/// stops tapping, and the kitchen must get the better of a player who does nothing.
/// </summary>
public sealed class ZerizaroVivevBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    public const float IdleDeathWithin = 10f;

    public override string Name => "zerizaro-vivev-bot";
    public override string Summary => "the pointer-only bot chops for a minute and reaches the hard kits; an idle player is blown up";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, MiniGameType.ZerizaroVivev);
        var game = MinigameStage.Round<ZerizaroVivevManager>();
        var hardest = RythmKitDifficulty.VeryEasy;
        game.rythmKitManager.OnKitSpawned += kit => { if (kit.difficulty != RythmKitDifficulty.CoinOnly && kit.difficulty > hardest) hardest = kit.difficulty; };
        var bot = new KitchenBot(d, game);
        float started = d.World.Time.UnscaledTime;
        bool alive = bot.Play(Minute);
        float lived = d.World.Time.UnscaledTime - started;
        string line = $"bot: alive {alive} for {lived:0.0} s, score {game.currentScore}, taps {bot.Taps}, perfect {bot.Perfects}, hardest {hardest}, speed {game.foodSpeed:0.00}, death {game.deathType}";
        Log.Info(line);
        Console.Error.WriteLine(line);
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(hardest >= RythmKitDifficulty.Hard, "the bot reaches the hard kits");

        d.Named("idle");
        bot.Idle = true;
        d.WaitFor(() => game.IsDead(), IdleDeathWithin, "a player who does nothing to be blown up");
        Check(game.deathType == ZerizaroVivevDeathType.Explosion, "the idle player is blown up");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 4f, "the round to end");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.ZerizaroVivev);

    /// <summary>The bot chops on; a round that ends is claimed and replayed, as a player on a long sitting would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<ZerizaroVivevManager>(d, seconds, (game, s) => new KitchenBot(d, game).Play(s));
}
