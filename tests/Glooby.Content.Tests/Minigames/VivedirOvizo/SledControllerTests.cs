/*
 * Checks the sled's jump and fall, its lane changes and its forward boost against values worked
 * out from the controller's own tuning fields. Every test loads a SledRound and calls
 * StartAndRideIn first, so the sled is off the entry slope before it is steered. Controller
 * methods are then called directly, and frames are run only where time has to pass.
 */
using System.Numerics;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Tests.Minigames.VivedirOvizo;

[Collection("Static game state")]
public class SledControllerTests
{
    [Fact]
    public void The_pull_grows_by_its_factor_each_step_in_the_air_and_a_jump_in_the_air_does_nothing()
    {
        var round = new SledRound();
        var sled = round.Sled;
        round.StartAndRideIn();
        sled.Jump();
        Assert.Equal(sled.jumpPower, sled.currentJumpForce);
        Assert.True(round.Host.RunUntil(() => sled.currentDownForce > 0f, 1f));
        var time = round.Host.World.Time;
        float g = sled.gravityForce, a = sled.gravityAcceleration, dt = time.StepDelta;
        bool checkedOneStep = false;
        // The formula holds for exactly one fixed step, but a frame may run none or several, so
        // frames that did not advance StepTime by one dt are skipped.
        for (int tries = 0; tries < 6 && !checkedOneStep; tries++)
        {
            float before = sled.currentDownForce, t0 = time.StepTime;
            round.Host.Frame(dt);
            if (MathF.Round((time.StepTime - t0) / dt) != 1f) continue;
            // With illustrative values g = 10, a = 1.02, dt = 0.02 and a previous force of 20, the
            // result is 1.02 * max(10, 20.2) = 20.604.
            Assert.Equal(a * MathF.Max(g, before + g * dt), sled.currentDownForce, 3);
            checkedOneStep = true;
        }
        Assert.True(checkedOneStep);
        float force = sled.currentJumpForce;
        sled.Jump();
        Assert.Equal(force, sled.currentJumpForce);
        Assert.True(round.Host.RunUntil(() => sled.currentVerticalState == VivedirOvizoPlayerController.VerticalState.Grounded, 2f));
        Assert.Equal(0f, sled.currentDownForce);
        sled.RampJump();
        Assert.True(sled.currentJumpForce >= sled.jumpPower * VivedirOvizoPlayerController.RampJumpFactor);
    }

    [Fact]
    public void Quick_lane_changes_on_the_ground_sway_big_the_edge_lane_goes_no_further_and_a_wall_between_lanes_blocks()
    {
        var round = new SledRound();
        var sled = round.Sled;
        round.StartAndRideIn();
        // A full second since the last change makes the first move an ordinary "Right"; the move
        // back follows with no time passed and so gets the big sway.
        sled.secondsSinceLastLaneChange = 1f;
        sled.ChangeLaneIndex(1);
        Assert.Equal(2, sled.currentLaneIndex);
        Assert.True(sled.raftAnimator!.IsTriggerSet("Right"));
        sled.ChangeLaneIndex(1);
        Assert.Equal(2, sled.currentLaneIndex);
        sled.ChangeLaneIndex(-1);
        Assert.True(sled.raftAnimator.IsTriggerSet("Left_Big"));
        Assert.Equal(1, sled.currentLaneIndex);

        // A ground-layer wall between the middle and the left lane line, at the sled's middle height.
        var wall = new Engine.Scenes.SceneObject("Wall") { Layer = (int)Game.Foundation.Layer.Ground };
        wall.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(0.2f, 2f, 6f) });
        // No frame has run since the lane changes, so the container has not moved sideways yet.
        // The wall covers 1.0 to 1.2 to its left.
        wall.Transform.Position = round.Game.playerContainer.Position + new Vector3(-1.1f, 0.5f, 0.5f);
        round.Host.World.Add(wall);
        Assert.False(sled.CanChangeLane(-1));
        sled.ChangeLaneIndex(-1);
        Assert.Equal(1, sled.currentLaneIndex);
    }

    [Fact]
    public void The_boost_takes_the_base_speed_from_the_distance_score_and_fades()
    {
        var round = new SledRound();
        var sled = round.Sled;
        var game = round.Game;
        round.StartAndRideIn();
        game.scoreEarnedByDistanceTravelled = game.kitManager!.hardRange.Min + 10;
        sled.ApplyForwardBoost();
        Assert.Equal(sled.hardSpeed, sled.currentForwardSpeed);
        Assert.Equal(sled.forwardBoostPower, sled.currentForwardBoost);
        Assert.True(sled.boostedButNotJumpedYet);
        // The boost fades linearly: a power of 10 with a decay of 5 would last 2 seconds, and 0.2
        // is added as margin.
        round.Host.Seconds(sled.forwardBoostPower / sled.boostDecayMultiplier + 0.2f);
        Assert.Equal(0f, sled.currentForwardBoost);
    }
}
