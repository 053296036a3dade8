/*
 * Checks the slalom's rules by setting a game's fields by hand and calling one rule at a time.
 * Skier builds a small scene, runs one frame and forces the round into play; the gate, score and
 * tap tests start from what it returns. The wind test builds its own world, and the table test
 * needs no scene, only the parser and a captured log. Gameplay is stepped by explicit
 * UpdateGamePlay calls, so a test that uses input must first run a host frame to deliver it.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Xunit;
using Wind = Glooby.Game.Minigames.Arcade.RurOdazozoda.RurOdazozodaWindManager;

namespace Glooby.Game.Tests.Minigames.RurOdazozoda;

public class SlalomRulesTests
{
    /// <summary>
    /// Returns a live round with the skier at the origin, heading right. The gate payouts are short
    /// and round so that the step from the table to the endless increment shows within five gates.
    /// </summary>
    private static (HeadlessHost, RurOdazozodaMiniGame) Skier()
    {
        MinigameScreens.Clear();
        var world = new World();
        var root = new SceneObject("Slalom");
        var player = root.Add(new SceneObject("Player"));
        var turn = player.Add(new SceneObject("Turn"));
        var game = root.AddComponent(new RurOdazozodaMiniGame
        {
            player = player.Transform,
            rotateObject = turn.Transform,
            scorePerGate = [10, 20, 30],
            endlessScoreIncrementForGates = 15,
        });
        world.Add(root);
        var host = new HeadlessHost(world);
        // The frame comes before the two state assignments so that nothing done at start-up can
        // overwrite them.
        host.Frame();
        game.state = MiniGameStates.InPlay;
        game.characterState = RurOdazozodaMiniGame.CharacterState.MovingRight;
        return (host, game);
    }

    [Fact]
    public void Gates_pay_a_growing_combo_and_a_miss_after_a_combo_says_so_and_starts_again()
    {
        var (_, game) = Skier();
        var popups = new List<string>();
        game.PopupShown += (_, text) => popups.Add(text);
        // A gate five units away with a reach of 1.5 is a miss, but with no combo running there is
        // nothing to lose, so no popup appears.
        Assert.False(game.CollectFlags(new Vector3(5, 0, 0), 1.5f));
        Assert.Empty(popups);
        var paid = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            int before = game.scoreFromGates;
            Assert.True(game.CollectFlags(Vector3.Zero, 1.5f));
            paid.Add(game.scoreFromGates - before);
        }
        // The first three gates pay from scorePerGate. Past the table's end the last payment grows
        // by 15 a gate: 30 + 15 = 45, then 45 + 15 = 60.
        Assert.Equal([10, 20, 30, 45, 60], paid);
        // A gate exactly 1.5 away does not count, so the reach excludes its own limit. This miss
        // does end a combo, hence the popup, and the next gate pays 10 again.
        Assert.False(game.CollectFlags(new Vector3(1.5f, 0, 0), 1.5f));
        Assert.Equal("Miss", popups[^1]);
        Assert.True(game.CollectFlags(Vector3.Zero, 1.5f));
        Assert.Equal("+10", popups[^1]);
        // The gate is at zero distance here, so only the Dead state can be what refuses it.
        game.characterState = RurOdazozodaMiniGame.CharacterState.Dead;
        Assert.False(game.CollectFlags(Vector3.Zero, 1.5f));
    }

    [Fact]
    public void The_score_is_distance_times_multiplier_plus_gates_and_stands_still_once_the_round_ends()
    {
        var (_, game) = Skier();
        game.scoreMultiplier = 10;
        game.player.Position = new Vector3(0, 0, -12.34f);
        game.scoreFromGates = 30;
        game.UpdateScore();
        // Downhill is negative Z, so -12.34 is a distance of 12.34. Times 10 that is 123.4, plus
        // 30 from gates 153.4, and the fraction is dropped. UpdateScore also writes the result to
        // the CurrentScore currency.
        Assert.Equal(153, game.currentScore);
        Assert.Equal(153, Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore));
        // The payout may multiply the score; a later frame must not put the raw one back.
        game.state = MiniGameStates.EOR;
        game.currentScore = 306;
        game.UpdateGamePlay();
        Assert.Equal(306, game.currentScore);
    }

    /// <summary>
    /// The strength is 2 and the position -5. Building gives 5/10 of it, 1, and fading gives 5/20
    /// of it, 0.5, while blowing gives it whole. Going with the wind multiplies by 1.5, so 1
    /// becomes 1.5 and 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(Wind.WindState.Building, true, 1.5f)]
    [InlineData(Wind.WindState.Building, false, 1f)]
    [InlineData(Wind.WindState.Blowing, true, 3f)]
    [InlineData(Wind.WindState.Blowing, false, 2f)]
    [InlineData(Wind.WindState.Fading, false, 0.5f)]
    [InlineData(Wind.WindState.Dead, true, 0f)]
    public void The_wind_ramps_blows_and_fades_and_pushes_harder_on_a_skier_going_with_it(Wind.WindState state, bool right, float push)
    {
        var world = new World();
        var wind = new SceneObject("Wind").AddComponent(new Wind { multiplierWhenMovingWithWind = 1.5f });
        world.Add(wind.Object);
        new HeadlessHost(world).Frame();
        wind.BuildDistance = -10f;
        wind.FadeDistance = -20f;
        // The Dead row sets no state, so it reads the wind as it stands after its first frame.
        if (state != Wind.WindState.Dead) wind.SetState(state, Wind.WindDirection.Right, false, 2f);
        Assert.Equal(push, wind.GetWindInfluence(-5f, right), 3);
        wind.SetState(Wind.WindState.Dead);
        wind.SetState(Wind.WindState.Blowing, Wind.WindDirection.Left, false, 2f);
        // The sign carries the direction: a wind to the left pushes negative. The skier going
        // right now gets the plain 2 and the one going left the 1.5 bonus.
        Assert.Equal(-2f, wind.GetWindInfluence(0f, true), 3);
        Assert.Equal(-3f, wind.GetWindInfluence(0f, false), 3);
    }

    [Fact]
    public void Taps_switch_the_side_releases_keep_the_angle_and_a_second_tap_too_soon_is_ignored()
    {
        var (host, game) = Skier();
        game.maxAngle = -50f;
        game.inputDelay = 0.2f;
        game.inputBufferFrameCount = 99;
        game.inputBufferTimer = 99;
        // One second since the last input is well past the 0.2 second delay, so the first tap is
        // accepted.
        game.timeSinceInput = 1f;
        // Input queued on host.Next reaches the game only through the following Frame, so the
        // order is queue, frame, UpdateGamePlay.
        host.Next.Press(new Vector2(540, 900));
        host.Frame();
        game.UpdateGamePlay();
        Assert.Equal(RurOdazozodaMiniGame.CharacterState.TurningLeft, game.characterState);
        host.Frame();
        game.UpdateGamePlay();
        // Letting go ends the turn but not the slant: the state goes from TurningLeft to
        // MovingLeft and targetRot keeps the angle reached so far.
        host.Next.Release(new Vector2(540, 900));
        host.Frame();
        game.UpdateGamePlay();
        Assert.Equal(RurOdazozodaMiniGame.CharacterState.MovingLeft, game.characterState);
        float kept = game.targetRot;
        Assert.True(kept > 0f);
        // This press comes three frames after the first one, inside the 0.2 second delay, so the
        // state must stay MovingLeft.
        host.Next.Press(new Vector2(540, 900));
        host.Frame();
        game.UpdateGamePlay();
        Assert.Equal(RurOdazozodaMiniGame.CharacterState.MovingLeft, game.characterState);
    }

    [Fact]
    public void The_bean_table_reads_rows_and_stops_at_a_repeated_id()
    {
        using var log = Log.Capture();
        // The text mixes both line endings and has a blank line, which is passed over. The second
        // Wobbin ends the reading: the first one's 8.5 and 240 stay, and Parnok below it is never
        // reached.
        var rows = CharacterParams_RurOdazozoda.Parse("id,speed,turningSpeed\nWobbin,8.5,240\r\n\r\nTazzle,9,260\nWobbin,1,1\nParnok,7,200\n");
        Assert.Equal((8.5f, 240f), (rows["Wobbin"].speed, rows["Wobbin"].turningSpeed));
        Assert.True(rows.ContainsKey("Tazzle"));
        Assert.False(rows.ContainsKey("Parnok"));
        Assert.Contains(log.Errors, e => e.Contains("Duplicate id is Wobbin"));
    }
}
