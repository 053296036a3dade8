/*
 * Runs the tower descent headless and checks its ending, shields, wall slide, the dealing of
 * storeys and the rules for a floor's layout. Round tests build a TowerRound, which loads the game
 * through the minigame manager; where play must be under way they call Start, which waits for the
 * Playing state. They then drive the game through the host or call the manager and kit manager
 * directly, while the check on walls and gaps works on a plain string.
 */
using System.Numerics;
using Glooby.Content.Minigames.ZoravOvaredez.Kits;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using static Glooby.Game.Minigames.Runners.ZoravOvaredez.ZoravOvaredezManager;

namespace Glooby.Content.Tests.Minigames.ZoravOvaredez;

/// <summary>
/// TowerRound clears and sets the static end screen hook and attaches CoreServices to its own
/// world, so two rounds must not run at once. Tests in one collection run one after another.
/// </summary>
[Collection("Static game state")]
public class TowerRoundTests
{
    [Fact]
    public void A_bean_left_alone_is_carried_off_the_top_after_safe_first_seconds_and_the_round_is_paid_once()
    {
        var round = new TowerRound();
        var game = round.Start();
        Assert.Equal(game.gameSpeedRange.Min, game.gameSpeed);
        round.Host.Seconds(4f);
        Assert.Equal(PlayerState.Playing, game.CurrentPlayerState);
        int score = game.currentScore;
        Assert.True(score > 0, "the descent so far is scored");
        Assert.True(round.Host.RunUntil(() => game.CurrentPlayerState == PlayerState.Dead, 30f), "the ledge carries an idle bean up and away");
        Assert.Equal(MiniGameStates.EOR, game.state);
        Assert.True(game.currentScore >= score);
        Assert.Equal(1, round.EndScreens);
        // The lower edge of the hard range is where the speed must reach its maximum. The round is
        // over by now, so the update is called by hand.
        game.currentScore = game.zoravOvaredezKitManager.hardRange.Min;
        game.UpdateGameSpeed();
        Assert.Equal(game.gameSpeedRange.Max, game.gameSpeed, 3);
    }

    /// <summary>A second touch inside the protection spends a shield if one is left, and kills nobody.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shield_takes_a_deadly_touch_and_its_protection_spares_the_next_for_half_a_second(int shields)
    {
        var round = new TowerRound();
        var game = round.Start();
        game.remainingSafeImpacts = shields;
        // The obstacle comes straight from the pool and is handed to the hit method, so no real
        // collision has to be arranged.
        var spikes = (ZoravOvaredezObstacle)game.zoravOvaredezKitManager.poolManager!.GetObstacle(ObstacleType.ZoravOvaredez_SpikeWindow)!;

        game.PlayerHitObstacle(spikes);
        Assert.Equal(shields - 1, game.remainingSafeImpacts);
        // With one shield the count goes 1, 0, 0 and the second touch is survived by the
        // protection alone. With two it goes 2, 1, 0, because a touch inside the protection still
        // costs a shield.
        game.PlayerHitObstacle(spikes);
        Assert.Equal(PlayerState.Playing, game.CurrentPlayerState);
        Assert.Equal(0, game.remainingSafeImpacts);

        round.Host.Seconds(0.6f);
        // The tower keeps moving during the 0.6 seconds and may already have killed the bean, so
        // the last touch is given only if it is still playing.
        if (game.CurrentPlayerState == PlayerState.Playing) game.PlayerHitObstacle(spikes);
        Assert.Equal(PlayerState.Dead, game.CurrentPlayerState);
    }

    [Fact]
    public void Sparks_and_the_scrape_stop_as_soon_as_the_finger_lifts()
    {
        var round = new TowerRound();
        var game = round.Start();
        var player = game.player;
        var wall = new SceneObject("Wall") { Layer = (int)Layer.Ground };
        // The wall's centre lies 0.45 to the player's left. Being 0.3 wide, its near face is 0.45
        // - 0.15 = 0.3 away when the player's right runs along X, and its height of 30 keeps it
        // alongside during the descent.
        var side = player.GetCurrentPlayerColliderPosition() - player.Transform.Right * 0.45f;
        wall.Transform.Position = side;
        wall.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 30f, 1.2f) });
        round.World.Add(wall);

        round.Host.Next.Press(new Vector2(540, 800));
        Assert.True(round.Host.RunUntil(() => player.Sparking, 3f), "holding against a wall while coming down slides and sparks");
        Assert.True(round.World.Audio.IsPlaying("Tower_WallSlide_Lp"));
        round.Host.Next.Release(new Vector2(540, 800));
        round.Host.Frames(3);
        Assert.False(player.Sparking);
        Assert.False(round.World.Audio.IsPlaying("Tower_WallSlide_Lp"));
    }

    [Fact]
    public void A_totem_taken_on_a_joint_hangs_the_coin_storeys_below_the_nearest_and_starts_the_cooldown()
    {
        var game = new TowerRound().Start();
        var kits = game.zoravOvaredezKitManager;
        // The bottom edge of the first storey is a boundary height, where a lookup by height could
        // fall between two storeys and find none.
        float joint = kits.activeKits[0].bottom.Position.Y;
        Assert.NotNull(kits.GetCurrentKit(joint));

        kits.InitCoinKits(joint);
        Assert.True(kits.HasKitsOfDifficulty(KitDifficulty.CoinOnly));
        Assert.Equal(kits.coinKitsToSpawn, kits.activeKits.Count(k => k.KitDifficulty == KitDifficulty.CoinOnly));
        Assert.True(kits.IsCoinEventCooldownActive);
    }

    [Fact]
    public void A_storey_without_its_own_yaw_takes_the_managers_before_its_first_turn()
    {
        var game = new TowerRound().Start();
        var kits = game.zoravOvaredezKitManager;
        kits.defaultRotation = Rotation.Euler(0, 40f, 0);
        var kit = TowerKits.Start.Instantiate(game.World, kits.Transform).GetComponent<ZoravOvaredezKit>()!;
        // Nothing has tied the storey to a manager yet, so the yaw checked below must be handed
        // over within LoadNextKit.
        Assert.Null(kit.parentKitManager);
        kits.LoadNextKit(kit);
        Assert.Equal(kits.defaultRotation, kit.rotationOffset);
    }

    /// <summary>
    /// A bare coin place hangs nothing but draws like a coin, so a storey thinned of coins leaves every
    /// later draw, and with it the storeys that follow, as they were.
    /// </summary>
    [Fact]
    public void A_bare_coin_place_lays_nothing_but_keeps_the_draws_of_a_coin()
    {
        // Lays one storey with the given coin row in a fresh round, then returns how many pickups
        // it hung and the next number from the world's random source. That number acts as a
        // fingerprint: one draw more or fewer while laying would shift it.
        static (int Laid, int NextDraw) Lay(string coins)
        {
            var round = new TowerRound();
            var kits = round.Game.zoravOvaredezKitManager;
            var kit = TowerKit.Make("Bare_" + coins, (-3f, "###...######"), (-4.5f, coins))
                .Instantiate(round.World, kits.Transform).GetComponent<ZoravOvaredezKit>()!;
            kits.LoadNextKit(kit);
            round.Host.Frames(2);
            return (kit.activePickups.Count, round.World.Random.Range(0, 1_000_000));
        }

        // Both rows fill the same two places. Two coins lay 2 pickups, a coin and a bare place lay
        // 1, and the next draw must still agree.
        var full = Lay("...cc.......");
        var thinned = Lay("...co.......");
        Assert.Equal(2, full.Laid);
        Assert.Equal(1, thinned.Laid);
        Assert.Equal(full.NextDraw, thinned.NextDraw);
    }

    [Theory]
    [InlineData("W###..#W####", false)] // the stretch from the second wall round to the first is shut
    [InlineData("W###..#W##.#", true)]
    [InlineData("W#W..W##LL#W", false)] // a one-segment pen and a pen of lava
    [InlineData("###W#...####", true)] // one wall shuts nothing in
    public void Two_walls_on_a_floor_leave_a_gap_in_every_stretch_between_them(string row, bool fair)
    {
        // Counting from 0, the first row has walls at 0 and 7. The gap at 4 and 5 opens one side,
        // but 8 to 11 are solid up to the first wall again, so the row fails; the second row
        // passes through its gap at 10.
        Assert.Equal(fair, TowerKit.EveryPenHasAWayDown(row));
        // Every storey the game deals passes the same check when it is written.
        Assert.NotEmpty(TowerKits.Hard);
    }
}
