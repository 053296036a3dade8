using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZerizaroVivev;

/// <summary>
/// One whole kitchen round by pointer only, on a token-rush day: the start screen, play on the beat, a
/// pause and resume, a shield spent on a food let through, the totem's coin rush, a blast when the player
/// stops, the claim, the tally, a replay, leaving; after a restart the coins and the best score are there.
/// </summary>
public sealed class ZerizaroVivevRound : Scenario
{
    public override string Name => "zerizaro-vivev";
    public override string Summary => "a kitchen round by pointer: start, chop, pause, shield, token rush, blast, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        // Today is the kitchen's token-rush day, so the totem rides the belt.
        var manager = MinigameManager.Current!;
        manager.tokenRushMappers = [new TokenRushDayMapper(CoreServices.LocalNow.DayOfWeek, MiniGameType.ZerizaroVivev)];
        return world;
    }

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    private static ZerizaroVivevManager Game() => MinigameStage.Round<ZerizaroVivevManager>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    public override void Play(Driver d)
    {
        int walletBefore = MinigameStage.BeginRound(d, MiniGameType.ZerizaroVivev);
        var game = Game();
        d.Wait(0.5f);
        d.Shot("pan");
        d.Wait(1.5f);
        d.Shot("play");
        Check(!game.IsDead(), "the first seconds are safe");

        d.Named("chop on the beat");
        var bot = new KitchenBot(d, game);
        bot.Play(5f);
        d.Shot("early");
        Check(!game.IsDead() && game.currentScore > 0, "the bot chops the first food");

        d.Named("pause and resume");
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        var kit = game.rythmKitManager.activeKitList[0];
        var at = kit.Transform.Position;
        d.Wait(0.5f);
        Check(kit.Transform.Position == at, "the belt stands still while paused");
        Press(d, Rig(d).Pause.Resume, "Resume");
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("token rush");
        bool rushed = false;
        bot.Play(30f, () => rushed |= game.coinRushActivated);
        Check(rushed, "the totem was chopped and the coin rush began");
        d.Wait(0.2f);
        d.Shot("token-rush");
        bot.Play(8f, () => !game.coinRushActivated);
        Check(!game.IsDead(), "the bean lives through the rush");
        Check(game.tokensCollectedThisGame > 0, "coins were chopped");

        d.Named("shield");
        // The chosen bean wears a shield for this part of the round: one food is let through and the shield takes the blast.
        game.remainingSafeImpacts = 1;
        bool slipped = false;
        void LetOneGo(RythmTarget t) => slipped |= !t.IsCoin && !t.IsTotem;
        game.rythmKitManager.OnTargetPassedReactionZone += LetOneGo;
        bot.Idle = true;
        bot.Play(30f, () => slipped);
        game.rythmKitManager.OnTargetPassedReactionZone -= LetOneGo;
        bot.Idle = false;
        Check(slipped, "a food slipped past the board");
        bot.Play(5f, () => game.remainingSafeImpacts == 0);
        Check(game.remainingSafeImpacts == 0 && !game.IsDead(), "the shield takes the blast");
        d.Shot("shield");
        bot.Play(6f);
        Check(!game.IsDead(), "the bot plays on after the shield");
        d.Shot("later");

        d.Named("blast");
        bot.Idle = true;
        d.WaitFor(() => game.IsDead(), 15f, "a player who stops to be blown up");
        Check(game.deathType == ZerizaroVivevDeathType.Explosion, "the processor blew up");
        d.Wait(0.6f);
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 4f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.ZerizaroVivev_HighScore, walletBefore, replayed: fresh =>
        {
            d.Wait(0.5f);
            Check(!fresh.IsDead(), "the fresh round starts safe");
        });
    }
}
