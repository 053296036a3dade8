/*
 * Walks a single round manager through named sections, each starting from the state the one before
 * left behind, so their order matters. The chosen bean's shield must be there before the spikes
 * can take it, and the bean must outlive them to reach the totem. One TowerBot steers between the
 * staged events, and TowerStage.PlaceAtBean sets the hazards and the totem's carrier in the bean's
 * way. The wallet is read before play and handed to MinigameStage.FinishRound at the end.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZoravOvaredez;

/// <summary>
/// One whole tower round by pointer: the start screen with a shielded bean, the cage, play, a pause and
/// resume, a shield taking a hit, a token rush, a death, the claim, the tally, a replay and leaving;
/// after a restart the coins and the best score are still there.
/// </summary>
public sealed class ZoravOvaredezRound : Scenario
{
    /// <summary>
    /// Must name a bean whose perk gives exactly one shield, as the check after the cage expects.
    /// </summary>
    public const string ShieldBean = "Bodkin";

    public override string Name => "zorav-ovaredez";
    public override string Summary => "a tower round by pointer: start, cage, play, pause, shield, token rush, die, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => TowerStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        var rig = TowerStage.Rig(d);
        d.Named("prepare");
        // A bean with a shield, and today the tower's token-rush day.
        CharacterManager.UnlockCharacter(ShieldBean);
        // Keyed by the weekday of the game's own clock, so the scenario does not depend on the day
        // it is run.
        MinigameManager.Current!.tokenRushDays[Game.Core.CoreServices.LocalNow.DayOfWeek] = MiniGameType.ZoravOvaredez;

        d.Named("select");
        MinigameStage.OpenFromSelect(d, MiniGameType.ZoravOvaredez);
        d.Named("start screen");
        d.Wait(0.4f);
        d.Shot("start");
        // The limit of 40 presses makes a bean that never comes up fail the check below instead of
        // looping for ever.
        for (int i = 0; i < 40 && CharacterManager.CurrentCharacterID != ShieldBean; i++)
        {
            MinigameStage.Press(d, rig.Start.Picker.Next, "the next bean");
            d.Wait(0.25f);
        }
        Check(CharacterManager.CurrentCharacterID == ShieldBean, "the shielded bean is chosen");
        d.Shot("start-shield-bean");
        int walletBefore = Inventory.CurrentTokenAmount;

        d.Named("play");
        MinigameStage.Press(d, rig.Start.Play, "Play");
        var game = TowerStage.Game;
        string died = "nothing";
        game.DeathShown += kind => died = kind.ToString();
        // Stricter than TowerStage.StartFromSelect, which also accepts a round without the card:
        // here the card has to appear.
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
        Check(game.state == MiniGameStates.Paused, "the round holds under the how-to card");
        MinigameStage.HowToSettled(d);
        d.Shot("how-to");
        MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        Check(game.state == MiniGameStates.InPlay, "the round is in play");
        d.Wait(0.9f);
        d.Shot("cage-rising");
        TowerStage.WaitForCage(d, game);
        Check(game.remainingSafeImpacts == 1, "the bean brings one shield");
        d.Wait(0.6f);
        d.Shot("play");

        d.Named("bounce down");
        var bot = new TowerBot(d, game);
        Check(bot.Play(7f), "the bot lives through the first storeys");
        Check(game.currentScore > 0, "the score counts the descent");
        d.Shot("early");

        d.Named("pause and resume");
        // The bot lets go of the pointer, and a frame passes, before the same pointer is needed
        // for the pause button.
        bot.Lift();
        d.Frame();
        MinigameStage.Press(d, rig.Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        float y = game.zoravOvaredezKitManager.activeKits[0].Transform.Position.Y;
        d.Wait(0.5f);
        // Exact equality is meant: even the slightest scroll during the half second has to fail.
        Check(game.zoravOvaredezKitManager.activeKits[0].Transform.Position.Y == y, "the tower stands still while paused");
        MinigameStage.Press(d, rig.Pause.Resume, "Resume");
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 4f, "the countdown to end");

        d.Named("shield");
        d.WaitFor(() => game.player.GetCurrentPlayerColliderPosition().Y < game.player.scrollAltitude + 3f, 8f, "the bean to come down from the top");
        // Measured from the bean's centre instead of the floor below it, so a height of 0 puts the
        // spikes level with the bean's middle wherever it is in its bounce.
        var spikes = TowerStage.PlaceAtBean(d, game, ObstacleType.ZoravOvaredez_SpikeWindow, 0f, fromCentre: true);
        d.WaitFor(() => game.remainingSafeImpacts == 0, 2f, "the spikes to take the shield");
        d.Wait(0.1f);
        d.Shot("shield-hit");
        // Spikes set where the bean bounces in place would catch it again; they go back to the pool.
        spikes.parentKit!.activeObstacles.Remove(spikes);
        // Off the storey's list first, because a storey takes its listed pieces back to the pool
        // when it goes, and this one is already there.
        game.zoravOvaredezKitManager.poolManager!.RecycleObstacle(spikes);
        Check(game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing, "the shield saved the bean");
        // Arguments are evaluated left to right, so the message is built after the two seconds of
        // play and names a death that happened in them.
        Check(bot.Play(2f), "the bean bounces on after the shield, not killed by " + died);

        d.Named("token rush");
        var totem = game.zoravOvaredezKitManager.GetCoinEventTotem();
        totem.GetComponent<CoinEventPickup>()!.Init();
        var spot = TowerStage.PlaceAtBean(d, game, ObstacleType.ZoravOvaredez_Princess, 0.9f);
        totem.Transform.SetParent(spot.Transform, keepWorldPose: false);
        // The carrier stands on the tower's axis and is turned to the bean, so OrbitRadius along
        // its local Z brings the totem out on the bean's side. At unit scale it hangs 0.9 + 0.6 =
        // 1.5 over the floor.
        totem.Transform.LocalPosition = new System.Numerics.Vector3(0, 0.6f, Content.Minigames.ZoravOvaredez.TowerTuning.OrbitRadius);
        // PlaceAtBean lists only the carrier with the storey, so the totem is entered here by
        // hand.
        spot.parentKit!.activeCoinEventTotems.Add(totem);
        d.WaitFor(() => game.coinRushActivated, 3f, "the totem to start a token rush");
        Check(game.zoravOvaredezKitManager.HasKitsOfDifficulty(KitDifficulty.CoinOnly), "coin storeys hang below");
        d.Wait(0.4f);
        d.Shot("token-rush");
        int coinsBefore = game.tokensCollectedThisGame;
        // Survival is only reported, not checked: the rush is judged by the coins gained since
        // coinsBefore.
        bool rushAlive = bot.Play(12f);
        d.Shot("rush-coins");
        Check(game.tokensCollectedThisGame > coinsBefore, $"the rush pays coins (alive {rushAlive}, died by {died}, rush on {game.coinRushActivated})");

        d.Named("run on");
        bool alive = bot.Play(25f);
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");

        d.Named("die");
        // If the bot has already lost the bean, the death is there and needs no waiting for.
        if (alive)
        {
            bot.Lift();
            d.WaitFor(() => game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Dead, 25f, "a bean left alone to be carried off");
        }
        d.Wait(0.3f);
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");

        // The callback asks TowerStage.Game again, since the local game still points at the
        // finished round.
        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.ZoravOvaredez_HighScore, walletBefore,
            replayed: _ => d.WaitFor(() => TowerStage.Game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing, 4f, "the cage to open again"));
    }
}
