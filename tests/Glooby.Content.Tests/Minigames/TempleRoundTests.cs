/*
 * Plays whole temple rounds without screens and checks their rules: a round pays out once,
 * developer keys stay shut for players, each kind of death can happen, and kits depend on the seed
 * alone. The end screen is only a counter on TempleRound, so a test can see how often it was asked
 * for. Wallet and high score belong to the process, so they are compared with an earlier reading
 * or a lower bound, not with fixed amounts.
 */
using Glooby.Content.Minigames.VuvevudOvu;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Tests.Minigames;

[Collection("Static game state")]
public class TempleRoundTests
{
    [Fact]
    public void A_bean_left_alone_runs_into_the_temple_dies_and_the_round_ends_paid_out_once()
    {
        var round = new TempleRound();
        var game = round.Game;
        Assert.Equal(MiniGameStates.NotStarted, game.state);
        round.Manager.StartMiniGame();
        Assert.Equal(VuvevudOvuPlayerState.Running, game.currentState);

        // The opening must be survivable without a jump: after four seconds the bean is alive and
        // has scored.
        round.Host.Seconds(4f);
        Assert.False(game.IsDead());
        Assert.True(game.currentScore > 0);

        Assert.True(round.Host.RunUntil(() => game.IsDead(), 40f), "a bean that never jumps must meet something");
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 5f));
        Assert.True(game.PaidOut);
        Assert.Equal(1, round.EndScreens);

        // Late or repeated callbacks after the payout must not bring up a second end screen.
        game.JackPotClaimedCallback();
        game.GoToGameCompleted();
        Assert.Equal(1, round.EndScreens);
        // At least, not equal: the high score is shared by the process and may already hold a
        // better run.
        Assert.True(Inventory.Currencies.Get(Inventory.CurrencyTypes.VuvevudOvu_HighScore) >= game.currentScore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_token_rush_and_shield_flash_keys_answer_only_a_developer(bool developer)
    {
        var round = new TempleRound(developer: developer);
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Frames(2);
        // Fetched before the keys are pressed, since it may have to add the blinker that the key
        // sets off.
        var flash = BlinkerOf(game);
        // Both keys go into the input of the coming frame, so the single frame that follows sees
        // them together.
        round.Host.Next.KeysPressed.Add("U");
        round.Host.Next.KeysPressed.Add("L");
        round.Host.Frame();
        Assert.Equal(developer, game.hasCollectedCoinTotem);
        // Comparing with the flag covers both cases: a developer's key starts the flash, and a
        // player's leaves it off.
        Assert.Equal(developer, flash.flashState != Game.Minigames.Rig.CharacterFlash.FlashState.NotFlashing);
    }

    [Fact]
    public void A_shielded_hit_blinks_the_bean_and_swells_a_bubble_round_it()
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Frames(2);
        var flash = BlinkerOf(game);
        var bubble = game.Object.GetComponentsInChildren<Engine.Particles.ParticleSystem>(true).Single(p => p.Object.Name == "ShieldBubble");
        Assert.False(bubble.IsPlaying);

        game.PlaySafeImpactPFX(game.artContainer!.Position);
        Assert.NotEqual(Game.Minigames.Rig.CharacterFlash.FlashState.NotFlashing, flash.flashState);
        Assert.True(bubble.IsPlaying);
        // The container's position is at the bean's feet, so a bubble centred on the bean has to
        // be higher.
        Assert.True(bubble.Transform.Position.Y > game.artContainer!.Position.Y, "the bubble sits round the bean, not at its feet");
    }

    [Fact]
    public void With_tokens_the_play_bonus_opens_and_only_its_claim_pays_even_when_pressed_twice()
    {
        var round = new TempleRound();
        // Set after the round is built, because the TempleRound constructor clears the screen
        // hooks.
        MinigameScreens.ShowPlayBonus = _ => round.PlayBonuses++;
        var game = round.Game;
        round.Manager.StartMiniGame();
        // One coin is worth two tokens, and having tokens is what opens the play bonus at the end.
        game.CollectCash(System.Numerics.Vector3.Zero, Game.Foundation.CameraTypes.PyramidMiniGame, "");
        Assert.Equal(2, game.tokensCollectedThisGame);

        game.PlayerShouldDie(VuvevudOvuDeathType.TripDeath);
        game.SetState(MiniGameStates.EOR);
        // Entering the end of round twice must open one bonus only, and the end screen waits for
        // the claim.
        game.SetState(MiniGameStates.EOR);
        Assert.Equal(1, round.PlayBonuses);
        Assert.Equal(0, round.EndScreens);

        // Read after the round has ended. The two claims bring up the end screen once and must
        // leave the wallet as it stands.
        int before = Inventory.CurrentTokenAmount;
        game.JackPotClaimedCallback();
        game.JackPotClaimedCallback();
        Assert.Equal(1, round.EndScreens);
        Assert.Equal(before, Inventory.CurrentTokenAmount);
    }

    [Fact]
    public void The_temple_has_a_pool_for_every_obstacle_its_kits_place_and_all_ten_deaths_are_reachable()
    {
        var round = new TempleRound();
        var game = round.Game;
        var pools = game.kitManager!.obstaclePoolManager!;
        var kinds = pools.obstaclePools.Keys.ToHashSet();
        var deaths = new HashSet<VuvevudOvuDeathType>();
        foreach (var kind in kinds)
        {
            // Obstacles are asked both ways, because some kill differently when the bean is in the
            // air.
            deaths.Add(game.DeathFor(kind, airborne: false).Death);
            deaths.Add(game.DeathFor(kind, airborne: true).Death);
        }
        // The sets must match exactly, so a death that no pooled obstacle causes fails here.
        Assert.Equal(Enum.GetValues<VuvevudOvuDeathType>().ToHashSet(), deaths);
    }

    [Fact]
    public void A_round_deals_its_kits_from_the_seed_however_much_was_drawn_before_it()
    {
        // The pickup count is joined to each kit's name, so a different deal of pickups shows up
        // even where the kits are the same.
        static string[] Kits(TempleRound round) => [.. round.Game.kitManager!.activeKits.Select(k => k.Name + k.GetComponentsInChildren<Pickup>().Count())];
        using var quiet = new TempleRound();
        // A busier start: the town and the screens drew from the world's dice before the round loaded.
        using var busy = new TempleRound(beforeLoading: world => { for (int i = 0; i < 37; i++) world.Random.Range(0, 100); });
        Assert.Equal(Kits(quiet), Kits(busy));
    }

    [Fact]
    public void A_kit_reset_mid_run_takes_every_kit_down_and_lays_the_start_kit_again_for_the_same_round()
    {
        using var round = new TempleRound();
        var game = round.Game;
        var kits = game.kitManager!;
        round.Manager.StartMiniGame();
        round.Host.Seconds(6f);
        // A copy, since the reset empties and refills activeKits itself.
        var before = kits.activeKits.ToList();
        Assert.True(kits.playerPassedStartKit, "six seconds of running must leave the start kit behind");

        kits.ResetKitManager();
        round.Host.Frames(2);

        Assert.Same(game, kits.CurrentMiniGame);
        Assert.False(kits.playerPassedStartKit);
        Assert.Equal(1 + kits.initialKitsToSpawn, kits.activeKits.Count);
        // Numbering starts over at 0: with three initial kits, for example, the indices must be 0,
        // 1, 2, 3, the start kit being 0.
        Assert.Equal(Enumerable.Range(0, 1 + kits.initialKitsToSpawn), kits.activeKits.Select(k => k.spawnedIndex));
        Assert.All(before, old => Assert.False(old.IsAlive(), "an old kit outlived the reset"));
        Assert.Single(kits.activeKits, k => k.kitDifficulty == KitDifficulty.VeryEasy && k.spawnedIndex == 0);
    }

    /// <summary>The bean's blinker; without the bean table loaded there is no art, and a bare one stands in for it.</summary>
    private static Game.Minigames.Rig.CharacterFlash BlinkerOf(VuvevudOvuMiniGame game)
    {
        // Looks through inactive objects as well, and finds the blinker made by an earlier call
        // instead of adding another.
        if (game.artContainer!.Object.GetComponentInChildren<Game.Minigames.Rig.CharacterFlash>(true) is { } own) return own;
        var art = new SceneObject("Art");
        game.artContainer.Object.Add(art);
        return art.AddComponent(new Game.Minigames.Rig.CharacterFlash());
    }
}
