using System.Numerics;
using Glooby.Content.Minigames.RurOdazozoda;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.RurOdazozoda;

[Collection(Scenes.SceneCollection.Name)]
public class SlalomViewTests
{
    private sealed class SlalomRound : ArcadeRound<RurOdazozodaMiniGame>
    {
        public SlalomRound() : base(MiniGameType.RurOdazozoda, RurOdazozodaScene.TemplatePath) => WaitUntilReady();
    }

    /// <summary>
    /// The camera looks down the run from behind: the course lies ahead, up the screen; and at the skier's
    /// depth the screen's kill edges fall just outside the outermost cells, so a gate or coin laid in
    /// any column can be skied without leaving the screen, and a skier carried past the piste's woods is lost.
    /// </summary>
    [Fact]
    public void The_run_lies_up_the_screen_and_every_column_is_inside_the_kill_edges()
    {
        using var round = new SlalomRound();
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.5f);
        var game = round.Game;
        var cam = game.cam!;
        var at = game.player.Position;
        var skier = cam.WorldToViewportPoint(at);
        var ahead = cam.WorldToViewportPoint(at + new Vector3(0, 0, -20f));
        Assert.True(ahead.Y > skier.Y + 0.2f, $"the run ahead shows above the skier (skier at {skier.Y:0.00}, 20 ahead at {ahead.Y:0.00})");
        Assert.InRange(skier.Y, 0.15f, 0.5f);

        float outer = SkiTuning.Columns / 2 * SkiTuning.Cell;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cam.WorldToViewportPoint(new Vector3(side * outer, 0, at.Z)).X;
            Assert.InRange(x, game.leftBound + 0.04f, game.rightBound - 0.04f);
            float beyond = cam.WorldToViewportPoint(new Vector3(side * (outer + 3f), 0, at.Z)).X;
            Assert.False(beyond > game.leftBound && beyond < game.rightBound, $"3 units past the outer column ({beyond:0.00}) is beyond the kill edges");
        }
    }

    /// <summary>Once the round has settled, steady play finds every pool stocked: no obstacle, coin or gate is made mid-run.</summary>
    [Fact]
    public void The_pools_are_stocked_a_few_seconds_into_a_round()
    {
        using var round = new SlalomRound();
        round.Manager.StartMiniGame();
        round.Host.Seconds(6f);
        var kits = (RurOdazozodaKitManager)round.Game.kitManager!;
        foreach (var (kind, pool) in kits.obstaclePoolManager!.obstaclePools)
            Assert.True(pool.Pool.Count + pool.UsedCount >= SkiTuning.ObstaclesAhead, $"{kind}: {pool.Pool.Count} free, {pool.UsedCount} out");
        Assert.True(kits.recycleStack.Pool.Count + kits.recycleStack.UsedCount >= SkiTuning.GatesAhead);
        Assert.True(kits.tokenRecycleStack.Pool.Count + kits.tokenRecycleStack.UsedCount >= SkiTuning.PickupsAhead);
    }
}
