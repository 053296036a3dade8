/*
 * Checks how the sled course is laid in batches of kits, each ending in a kit that converts to a
 * tunnel. Reaching that tunnel kit places the next batch and trims the kits behind, while a token
 * rush puts a run of coin kits in front of a batch. Spawning is spread over frames under a time
 * budget, so the tests run several frames before looking at the queue.
 */
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Tests.Minigames.VivedirOvizo;

[Collection("Static game state")]
public class SledKitTests
{
    [Fact]
    public void The_first_batch_counts_on_from_the_start_kit_and_ends_in_a_tunnel_kit_at_index_three_or_four()
    {
        var seen = new HashSet<int>();
        // The batch length depends on the seed; eight seeds are enough for both possible tunnel
        // indices to turn up, which the count of 2 at the end demands.
        for (int seed = 1; seed <= 8; seed++)
        {
            var kits = new SledRound(seed).Kits;
            // Both counters point one past the last kit: a tunnel at index 3 leaves them at 4,
            // with kits 1 and 2 very easy.
            int tunnel = kits.nextTunnelKitIndex - 1;
            seen.Add(tunnel);
            Assert.InRange(tunnel, 3, 4);
            Assert.Equal(kits.nextTunnelKitIndex, kits.mostRecentlySpawnedKit);
            Assert.Same(kits.GetKitWithIndex(tunnel), kits.lastKit);
            Assert.Equal(KitDifficulty.AlternateVeryEasy, kits.GetKitWithIndex(tunnel)!.kitDifficulty);
            for (int i = 1; i < tunnel; i++) Assert.Equal(KitDifficulty.VeryEasy, kits.GetKitWithIndex(i)!.kitDifficulty);
            Assert.NotNull(kits.firstKit?.Spline);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Reaching_a_kit_twice_counts_once_and_the_tunnel_places_the_next_batch_then_trims_behind()
    {
        var round = new SledRound();
        var kits = round.Kits;
        var game = round.Game;
        round.StartAndRideIn();
        int tunnel = kits.nextTunnelKitIndex - 1;
        for (int i = 1; i <= tunnel; i++)
        {
            var kit = (VivedirOvizoKit)kits.GetKitWithIndex(i)!;
            kit.NotifyPlayerReachedKit();
            kit.NotifyPlayerReachedKit();
            Assert.Equal(i, game.currentKitIndex);
        }
        round.Host.Frames(10);
        Assert.InRange(kits.nextTunnelKitIndex - 1 - tunnel, 3, 4);
        Assert.Equal(kits.nextTunnelKitIndex, kits.mostRecentlySpawnedKit);
        // Trimming keeps one kit behind the tunnel, so with the tunnel at 3 the oldest kit left is
        // 2.
        Assert.Equal(tunnel - 1, kits.activeKits.Peek().spawnedIndex);
        Assert.True(ConvertsToTunnel(kits.lastKit!.kitDifficulty));
    }

    [Fact]
    public void A_token_rush_lays_its_coin_kits_in_one_run_and_only_then_the_next_batch()
    {
        // Once starved, every look at the stopwatch finds 5 ms gone: a budget of nothing makes every coin
        // kit wait a frame, where regular kits used to slip in.
        bool starved = false;
        long tick = 0, step = System.Diagnostics.Stopwatch.Frequency / 200;
        var round = new SledRound(frameStopwatch: () => starved ? tick += step : tick);
        var kits = round.Kits;
        round.StartAndRideIn();
        ((VivedirOvizoKit)kits.GetKitWithIndex(1)!).NotifyPlayerReachedKit();
        // Starving begins only after the ride in, so loading and starting run on a clock that
        // stands still.
        starved = true;
        round.Game.StartRoutine(kits.CoinKitsThenBatch());
        round.Host.Frames(20);
        var order = kits.activeKits.Select(k => k.kitDifficulty).ToList();
        int first = order.IndexOf(KitDifficulty.CoinOnly);
        Assert.True(first >= 0);
        Assert.All(order.Skip(first).Take(kits.coinKitsToSpawn), d => Assert.Equal(KitDifficulty.CoinOnly, d));
        Assert.DoesNotContain(KitDifficulty.CoinOnly, order.Skip(first + kits.coinKitsToSpawn));
        Assert.True(ConvertsToTunnel(order[^1]));
    }

    private static bool ConvertsToTunnel(KitDifficulty d) =>
        d is KitDifficulty.AlternateVeryEasy or KitDifficulty.AlternateEasy or KitDifficulty.AlternateMedium or KitDifficulty.AlternativeHard;
}
