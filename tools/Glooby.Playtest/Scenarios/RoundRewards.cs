/*
 * Plays three rounds of one minigame in a row and compares the wallet after the payouts with a sum
 * worked out from the round's coins and the token multiplier, so that a second payment would break
 * the equality. Play is the script; DieWithCoins brings a round to its bonus popup, DoubleTap
 * presses a reward button twice and WatchAdvert closes the advert. The steps depend on their
 * order: the boost bought after the first round is checked in the second, and the advert failure
 * is switched on last and left on.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Every reward of a round, each paid exactly once, also on a double click and on a failed advert: a
/// shield that turns a hit into a blink, a token rush, the triple, the jackpot, the score boost.
/// </summary>
public sealed class RoundRewards : Scenario
{
    /// <summary>A bean whose perk is one shield.</summary>
    public const string ShieldBean = "Bodkin";
    /// <summary>
    /// Sets both how long the local advert shows and, with three seconds added, how long
    /// WatchAdvert waits for its collect button.
    /// </summary>
    public const float AdvertSeconds = 1f;

    public override string Name => "round-rewards";
    public override string Summary => "triple, jackpot, score boost, a shield and a token rush, each paid once, also on a double click and a failed advert";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    /// <summary>
    /// Looks the round up on each use, so after a replay it gives the new one; Play keeps the old
    /// round in a local to tell when the change has happened.
    /// </summary>
    private static VuvevudOvuMiniGame Game => MinigameStage.Round<VuvevudOvuMiniGame>();

    /// <summary>
    /// The cast holds only for the local mediation, whose show time and failure the scenario sets;
    /// another provider throws an InvalidCastException here.
    /// </summary>
    private static LocalAdMediation Adverts => (LocalAdMediation)OutsideServices.Adverts!;

    public override void Play(Driver d)
    {
        d.Named("prepare");
        CharacterManager.UnlockCharacter(ShieldBean);
        Adverts.ShowSeconds = AdvertSeconds;
        MinigameStage.OpenFromSelect(d, MiniGameType.VuvevudOvu, shot: null);

        d.Named("choose the shielded bean");
        // At most Count presses, so a bean missing from the list ends the loop and fails the check
        // below instead of cycling for ever.
        for (int i = 0; i < CharacterManager.CollectedCharactersIterator.Count && CharacterManager.CurrentCharacterID != ShieldBean; i++)
        {
            MinigameStage.Press(d, Rig(d).Start.Picker.Next, "the next bean");
            d.Wait(0.2f);
        }
        Check(CharacterManager.CurrentCharacterID == ShieldBean, "the shielded bean is chosen");
        StartRound(d);
        Check(Game.remainingSafeImpacts == 1, "the bean starts with one shield");

        d.Named("a shield");
        var game = Game;
        new TempleBot(d, game).Play(2f);
        PutAhead(d, ObstacleType.Pyramid_Wall);
        d.WaitFor(() => game.remainingSafeImpacts == 0 || game.IsDead(), 3f, "the bean to meet the wall");
        Check(!game.IsDead(), "the shield turns the hit into a blink");
        d.Shot("shield");
        d.Wait(0.5f);

        d.Named("a token rush");
        var totem = game.kitManager!.GetCoinEventTotem();
        totem.Transform.Position = game.player.Transform.Position + new Vector3(2.2f, 0.6f, 0);
        d.WaitFor(() => game.coinRushActivated || game.IsDead(), 3f, "the bean to take the totem");
        Check(game.coinRushActivated, "the totem starts the token rush");
        d.Shot("token-rush");
        int coins = game.tokensCollectedThisGame;
        new TempleBot(d, game).Play(4f);
        Check(game.tokensCollectedThisGame > coins, "the rush's coin kits pay");

        d.Named("triple, pressed twice");
        DieWithCoins(d, game);
        // Both are read after the death and before the tap. The sum below takes the round's coins
        // as already in the wallet once, which is why a triple adds two more.
        int wallet = Inventory.CurrentTokenAmount;
        int round = game.tokensCollectedThisGame;
        d.WaitFor(() => Rig(d).Bonus.Triple.IsInteractable(), 3f, "the triple to be offered");
        d.Wait(0.35f);
        d.Shot("bonus-triple");
        DoubleTap(d, Rig(d).Bonus.Triple);
        WatchAdvert(d);
        d.WaitFor(() => game.PaidOut && Rig(d).EndOfRound.Object.ActiveInHierarchy, 4f, "the end of the round");
        // The token multiplier works on the tripled coins and the product is cut to a whole
        // number. With 10 coins and a multiplier of 1.25, (int)37.5 - 30 gives 7, so the wallet
        // must rise by 20 + 7 = 27.
        int bonus = (int)(MiniGame.GetTotalTokenMultiplier() * 3 * round) - 3 * round;
        Check(Inventory.CurrentTokenAmount == wallet + 2 * round + bonus, $"the triple pays twice more, once ({Inventory.CurrentTokenAmount} against {wallet} + {2 * round} + {bonus})");

        d.Named("score boost");
        MinigameStage.Press(d, Rig(d).EndOfRound.BoostReplay, "the score boost");
        d.WaitFor(() => d.CanTap("Confirm"), 2f, "the score boost's offer");
        Check(Rig(d).popups.Object.GetComponentsInChildren<Glooby.Engine.UI.Text>().Any(t => t.Value.Contains(MinigameScreenRig.ScoreBoostMessage(), StringComparison.Ordinal)), "the offer says how much more the video scores");
        d.Wait(0.35f);
        d.Shot("score-boost-offer");
        d.TapButton("Confirm");
        WatchAdvert(d);
        d.WaitFor(() => Game != game && Game.state == MiniGameStates.InPlay, 4f, "the boosted round");
        game = Game;
        d.Named("the jackpot, spun twice");
        new TempleBot(d, game).Play(3f);
        // One round short of a full jackpot bar, as after a few rounds.
        SaveHandler.SetInt(PlayBonusPopup.JackpotGamesPlayedKey, JackpotRequired() - 1);
        DieWithCoins(d, game);
        int unboosted = game.currentScore;
        d.WaitFor(() => Rig(d).Bonus.Jackpot.IsInteractable(), 3f, "the jackpot to be offered");
        Check(!Rig(d).Bonus.Triple.Object.ActiveInHierarchy, "the jackpot takes the triple's place");
        d.Wait(0.35f);
        d.Shot("bonus-jackpot");
        wallet = Inventory.CurrentTokenAmount;
        round = game.tokensCollectedThisGame;
        MinigameStage.Press(d, Rig(d).Bonus.Jackpot, "the jackpot");
        d.WaitFor(() => Rig(d).Jackpot.SpinButton.IsInteractable(), 3f, "the jackpot's spin");
        d.Wait(0.35f);
        d.Shot("jackpot");
        DoubleTap(d, Rig(d).Jackpot.SpinButton);
        WatchAdvert(d);
        // The fallback of -1 makes a missing key fail, so a zero must really have been stored.
        Check(SaveHandler.GetInt(PlayBonusPopup.JackpotGamesPlayedKey, -1) == 0, "a spin starts the jackpot bar again");
        d.Wait(0.6f);
        d.Shot("jackpot-spinning");
        d.WaitFor(() => Rig(d).Jackpot.Collect.Object.ActiveInHierarchy, 5f, "the reveal and the collect button");
        d.Shot("jackpot-reveal");
        int multiplier = Rig(d).Jackpot.rewardMultiplier;
        Check(Rig(d).Jackpot.Prizes.Landed == multiplier, $"the wheel rests on the x{multiplier} it pays, not x{Rig(d).Jackpot.Prizes.Landed}");
        DoubleTap(d, Rig(d).Jackpot.Collect);
        d.WaitFor(() => game.PaidOut && Rig(d).EndOfRound.Object.ActiveInHierarchy, 3f, "the end of the round");
        // The same sum as for the triple, with the wheel's multiplier: at x5, 10 coins and a token
        // multiplier of 1.25, (int)62.5 - 50 gives 12, and the wallet must rise by 40 + 12 = 52.
        bonus = (int)(MiniGame.GetTotalTokenMultiplier() * multiplier * round) - multiplier * round;
        Check(Inventory.CurrentTokenAmount == wallet + (multiplier - 1) * round + bonus, $"the jackpot pays x{multiplier} once ({Inventory.CurrentTokenAmount} against {wallet} + {(multiplier - 1) * round} + {bonus})");
        // The score must equal the unmodified score times the total multiplier, cut to a whole
        // number, and also exceed the reading taken while the bonus was still on offer, so an
        // unchanged score cannot pass.
        Check(game.currentScore == (int)(MiniGame.GetTotalScoreMultiplier(true) * Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScoreUnModified)) && game.currentScore > unboosted,
            "the advert boost multiplied the score");
        Check(!MiniGame.WatchAdScoreMultiplier, "the boost is used up by one round");

        d.Named("a failed advert");
        MinigameStage.Press(d, Rig(d).EndOfRound.Replay, "Replay");
        d.WaitFor(() => Game != game && Game.state == MiniGameStates.InPlay, 4f, "a fresh round");
        game = Game;
        new TempleBot(d, game).Play(3f);
        // Must be set before the triple is tapped. Nothing here resets it, so a step that needs a
        // working advert has to come earlier.
        Adverts.FailDisplay = true;
        DieWithCoins(d, game);
        wallet = Inventory.CurrentTokenAmount;
        round = game.tokensCollectedThisGame;
        d.WaitFor(() => Rig(d).Bonus.Triple.IsInteractable(), 3f, "the triple to be offered");
        DoubleTap(d, Rig(d).Bonus.Triple);
        d.WaitFor(() => game.PaidOut && Rig(d).EndOfRound.Object.ActiveInHierarchy, 4f, "the round to complete without the advert");
        // The coins count once here: 10 coins at 1.25 give (int)12.5 - 10 = 2, the multiplier's
        // share alone.
        bonus = (int)(MiniGame.GetTotalTokenMultiplier() * round) - round;
        Check(Inventory.CurrentTokenAmount == wallet + bonus, "a failed advert pays nothing extra and the round completes once");
        d.Shot("failed-advert-end");
    }

    private static void StartRound(Driver d)
    {
        MinigameStage.Press(d, Rig(d).Start.Play, "Play");
        // The counter is kept per minigame, as the type's name is joined to the key, and a missing
        // one reads as 0. The card must also be showing before OK is pressed.
        if (SaveHandler.GetInt(MiniGame.TutorialShownKey + MiniGameType.VuvevudOvu, 0) <= 1 && Rig(d).HowTo.Object.ActiveInHierarchy)
            MinigameStage.Press(d, Rig(d).HowTo.Ok, "OK");
        d.WaitFor(() => Game.state == MiniGameStates.InPlay, 3f, "the round in play");
    }

    /// <summary>A hazard set down on the path just ahead of the bean.</summary>
    private static void PutAhead(Driver d, ObstacleType kind)
    {
        var game = Game;
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(kind)!;
        obstacle.Transform.Position = game.player.Transform.Position + new Vector3(1.6f, 0, 0);
    }

    /// <summary>Runs into a wall with the coins collected so far; the play bonus follows.</summary>
    private static void DieWithCoins(Driver d, VuvevudOvuMiniGame game)
    {
        var bot = new TempleBot(d, game);
        // Stops at the first coin, after at most 15 goes of one second; a round that already has
        // coins, as after the token rush, is not played on.
        for (int i = 0; i < 15 && game.tokensCollectedThisGame == 0 && !game.IsDead(); i++) bot.Play(1f);
        // With no coins the reward sums would come to the same however often they were paid, so an
        // empty round is refused.
        Check(game.tokensCollectedThisGame > 0 && !game.IsDead(), "the round has coins");
        // A shield left over would soak up the wall, as it does earlier in Play, and the round
        // would go on.
        game.remainingSafeImpacts = 0;
        PutAhead(d, ObstacleType.Pyramid_Wall);
        d.WaitFor(() => game.IsDead(), 3f, "the bean to meet the wall");
        d.WaitFor(() => Rig(d).Bonus.Object.ActiveInHierarchy, game.EORDelay + 3f, "the play bonus");
    }

    /// <summary>Two quick taps, as an eager player gives.</summary>
    private static void DoubleTap(Driver d, Button button)
    {
        // Read once, before the first tap, so the second lands on the same spot even when the
        // first has hidden or moved the button.
        var at = button.GetComponent<UIRect>()!.ScreenCentre;
        d.Tap(at);
        d.Tap(at);
    }

    /// <summary>The advert card counts down; then its collect button closes it.</summary>
    private static void WatchAdvert(Driver d)
    {
        d.WaitFor(() => d.CanTap("Collect"), AdvertSeconds + 3f, "the advert's collect button");
        d.TapButton("Collect");
        d.Frames(3);
    }

    /// <summary>
    /// A value in the active config wins over the built-in default. With 5 required, Play stores 4
    /// and the round about to end fills the bar.
    /// </summary>
    private static int JackpotRequired() =>
        Glooby.Game.Core.Config.RQV.Active.Has(PlayBonusPopup.JackpotGamesRequiredKey) ? Glooby.Game.Core.Config.RQV.Active.GetInt(PlayBonusPopup.JackpotGamesRequiredKey) : PlayBonusPopup.DefaultJackpotGamesRequired;
}
