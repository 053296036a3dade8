/*
 * Plays the flight headless and checks its rules from outside: the plane each bean gets, climbing
 * and diving, crashes, the edge warning, rings with their popups, and which kit may give an
 * obstacle back. Each test builds its own FlightRound, steps it through the host and reads the
 * game's public state; disposing the round unloads the game. Where a test needs an obstacle, it
 * takes one from the kit manager's pools instead of waiting for the course to bring it.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.RuvuderorAravid;

[Collection(Scenes.SceneCollection.Name)]
public class FlightRoundTests
{
    [Fact]
    public void Every_bean_starts_a_flight_in_its_own_plane_with_its_row_and_its_art_hooks()
    {
        using var log = Log.Capture();
        using var round = new FlightRound(start: false);
        foreach (var look in BeanLooks.All)
        {
            // The bean has to be set before the state goes to InPlay, because the start is what
            // loads its row and its art.
            CharacterManager.CurrentCharacterID = look.Id;
            round.Game.SetState(MiniGameStates.InPlay);
            round.Host.Seconds(0.3f);
            var game = round.Game;
            Assert.Same(RuvuderorAravidManager.characterData[look.Id], game.currentLoadedCharacter);
            Assert.True(game.speed > 0f, look.Id + " flies forward");
            Assert.Same(look.Id == RuvuderorAravidManager.TazzleId ? game.tazzlePlaneArt : game.defaultPlaneArt, game.Plane);
            // The flash and the death hooks belong to the art built at this start, not to one since destroyed.
            Assert.True(game.characterFlash!.Object.IsAlive());
            // Compared by reference, so a flash left pointing at the previous bean's art fails
            // even if that art looks the same.
            Assert.Same(game.loadedPrefab, game.characterFlash.Object);
            Assert.Equal(RuvuderorAravidPlayerState.Idle, game.currentState);
            round.Manager.ResetCurrentMiniGame();
            round.Host.Frames(3);
        }
        var own = log.Errors.Where(e => e.Contains("RuvuderorAravid", StringComparison.Ordinal) || e.Contains("flight", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }

    [Fact]
    public void The_plane_flies_level_until_a_press_then_holding_climbs_to_the_cap_and_letting_go_dives()
    {
        using var round = new FlightRound();
        var game = round.Game;
        float y = game.player.Position.Y;
        round.Host.Seconds(0.5f);
        // The last argument counts decimal places here, so half a second without input may not
        // shift the height by even a hundredth.
        Assert.Equal(y, game.player.Position.Y, 3);
        round.Hold();
        // Long enough for the rotation to reach its cap, which is then compared to two decimals.
        round.Host.Seconds(0.6f);
        Assert.Equal(RuvuderorAravidPlayerState.MovingUp, game.currentState);
        Assert.True(game.player.Position.Y > y + 0.5f);
        Assert.Equal(game.riseRotCap, game.currentRotation, 2);
        float high = game.player.Position.Y;
        round.Let();
        round.Host.Seconds(0.6f);
        Assert.Equal(RuvuderorAravidPlayerState.MovingDown, game.currentState);
        // Diving turns the plane the other way, so the positive fall cap is negated.
        Assert.Equal(-game.fallRotCap, game.currentRotation, 2);
        Assert.True(game.player.Position.Y < high);
        // Distance alone is expected to make up the score, cut to a whole number. Here 3f is a
        // tolerance in points, not a number of decimals.
        Assert.Equal((int)(game.player.Position.X * game.scoreMultiplier), game.currentScore, 3f);
    }

    [Fact]
    public void A_crash_waits_for_the_end_of_round_while_paused_and_ends_it_after_the_resume()
    {
        using var round = new FlightRound();
        var game = round.Game;
        game.PlayerShouldDie(RuvuderorAravidDeathType.HitBird);
        Assert.Equal(RuvuderorAravidPlayerState.RagdollDeath, game.currentState);
        // A few frames put the crash under way, so the pause falls in the middle of the wait for
        // the end of round.
        round.Host.Frames(5);
        game.SetState(MiniGameStates.Paused);
        // A wait that ran on through the pause could end the round in this stretch and move the
        // state off Paused.
        round.Host.Seconds(3f);
        Assert.Equal(MiniGameStates.Paused, game.state);
        game.SetState(MiniGameStates.InPlay);
        // A whole eorDelay runs after the resume, so the round must be over however little of the
        // wait passed before the pause.
        round.Host.Seconds(game.eorDelay);
        Assert.Equal(MiniGameStates.EOR, game.state);
    }

    /// <summary>
    /// Default is the ground crash: it ends in Dead with the propeller stopped. The other two are
    /// hits in the air, which end in RagdollDeath with it still turning.
    /// </summary>
    [Theory]
    [InlineData(RuvuderorAravidDeathType.Default, RuvuderorAravidPlayerState.Dead, false)]
    [InlineData(RuvuderorAravidDeathType.HitCeiling, RuvuderorAravidPlayerState.RagdollDeath, true)]
    [InlineData(RuvuderorAravidDeathType.HitBird, RuvuderorAravidPlayerState.RagdollDeath, true)]
    public void A_ground_crash_stalls_the_propeller_and_a_hit_in_the_air_leaves_it_turning(RuvuderorAravidDeathType death, RuvuderorAravidPlayerState state, bool turning)
    {
        using var round = new FlightRound();
        var game = round.Game;
        round.Host.Seconds(1f);
        game.PlayerShouldDie(death);
        // The propeller is read 1.2 seconds after the death, which leaves a gradual stall time to
        // reach zero.
        round.Host.Seconds(1.2f);
        Assert.Equal(state, game.currentState);
        Assert.Equal(turning, game.propellerSpeed > 0f);
        // Holds for each kind of death: the body is left to the physics, so the wreck can fall.
        Assert.False(game.Plane.planeRigidbody!.IsKinematic);
    }

    [Fact]
    public void A_racer_warns_with_the_games_edge_strip_until_it_is_in_view_or_put_away()
    {
        using var round = new FlightRound();
        var game = round.Game;
        var canvas = Engine.UI.Canvas.Create("Edge");
        var holder = new SceneObject("WarningIcons");
        var strip = holder.AddComponent(new Game.Foundation.Overlays.UIWarningObject
        {
            warningIcon = new Template("Icon", () =>
            {
                var icon = new SceneObject("Icon").With<Engine.UI.UIRect>().With<Engine.UI.Image>();
                icon.SetActive(false);
                return icon;
            }),
        });
        canvas.Object.Add(holder);
        round.World.Add(canvas.Object);
        // The strip is in the world and initialised before any racer warns, since the racer is
        // expected to find this very strip by itself.
        strip.Init();
        var pools = game.kitManager!.obstaclePoolManager!;
        // Takes a racer from the pool, puts it the given distance ahead and 4 units above the
        // plane, flying towards it, and raises its warning.
        FastPlaneObstacle Racer(float ahead)
        {
            var racer = (FastPlaneObstacle)pools.GetObstacle(ObstacleType.Aeroplane_FastPlane)!;
            racer.Transform.Position = game.player.Position + new Vector3(ahead, 4f, 0);
            racer.OnSpawn();
            racer.fastPlaneData = new FastPlaneEditorData { direction = new Vector2(-1f, 0f), speed = 13f, moveDelay = 0.3f };
            racer.ShowWarning();
            return racer;
        }

        var coming = Racer(40f);
        round.Host.Frames(2);
        Assert.Same(strip, coming.Strip);
        Assert.True(strip.IsShown(coming.warningID));
        // Kept inside the screen's edge on the side it comes from.
        Assert.Equal(1f - strip.inset.X, strip.warningIcons[coming.warningID % 8]!.AnchorMin.X, 3);
        // After its 0.3 second delay the racer needs about 3.1 seconds for 40 units at 13 a
        // second, so 6 seconds suffice even without the plane's own speed.
        Assert.True(round.Host.RunUntil(() => coming.beenOnScreen, 6f));
        Assert.False(strip.IsShown(coming.warningID));

        var putAway = Racer(40f);
        round.Host.Frames(2);
        Assert.True(strip.IsShown(putAway.warningID));
        // Switching the object off must clear the warning by itself, though this racer has not
        // come into view.
        putAway.Object.SetActive(false);
        Assert.False(strip.IsShown(putAway.warningID));
    }

    [Fact]
    public void A_ring_pays_its_bonus_once_and_the_score_counts_it()
    {
        using var round = new FlightRound();
        var game = round.Game;
        var ring = game.kitManager!.obstaclePoolManager!.GetObstacle(ObstacleType.Aeroplane_Ring)!;
        // Level with the plane and 2 units ahead, so it flies through without input. The rest of
        // the second would show a ring that paid again.
        ring.Transform.Position = game.player.Position + new Vector3(2f, 0, 0);
        round.Host.Seconds(1f);
        Assert.Equal(1, game.ringsThisRound);
        Assert.Equal(game.pointsForFlyingThroughRing, game.bonusScore);
        // The score is taken before the frame's move, so it trails the plane by one frame.
        Assert.Equal((int)(game.player.Position.X * game.scoreMultiplier + game.bonusScore), game.currentScore, 3f);
    }

    [Fact]
    public void Each_ring_shows_its_own_popup_and_a_popup_going_away_leaves_the_others_showing()
    {
        using var round = new FlightRound();
        var game = round.Game;
        var pools = game.kitManager!.obstaclePoolManager!;
        pools.GetObstacle(ObstacleType.Aeroplane_Ring)!.Transform.Position = game.player.Position + new Vector3(1.5f, 0, 0);
        round.Host.Seconds(0.3f);
        var first = Assert.Single(game.scorePopupRecycleStack.Used);
        // This ring comes about 0.3 seconds after the first, so its popup is the younger and
        // should outlast the other.
        pools.GetObstacle(ObstacleType.Aeroplane_Ring)!.Transform.Position = game.player.Position + new Vector3(1.5f, 0, 0);
        round.Host.Seconds(0.3f);
        Assert.Equal(2, game.scorePopupRecycleStack.Used.Count);
        // Index 1 is the later popup only while Used keeps the order in which popups were taken.
        var second = game.scorePopupRecycleStack.Used[1];
        Assert.Equal("+" + game.pointsForFlyingThroughRing, second.GetComponent<Engine.UI.Text>()!.Value);
        Assert.True(round.Host.RunUntil(() => !first.ActiveSelf, 1f));
        Assert.True(second.IsAlive() && second.ActiveSelf, "the later popup is still showing");
        // Covers the roughly 0.3 seconds by which the second popup trails the first, with time to
        // spare.
        round.Host.Seconds(0.6f);
        Assert.Empty(game.scorePopupRecycleStack.Used);
        Assert.True(first.IsAlive() && second.IsAlive(), "popups go back to the pool, not away");
    }

    [Fact]
    public void A_kit_gives_back_only_the_obstacles_it_still_owns()
    {
        using var round = new FlightRound();
        var game = round.Game;
        var pools = game.kitManager!.obstaclePoolManager!;
        // Two different kits must be active, as with one both names would mean the same owner.
        var first = game.kitManager.activeKits.First();
        var second = game.kitManager.activeKits.Last();
        var gull = pools.GetObstacle(ObstacleType.Aeroplane_Seagull)!;
        gull.ownerKit = first;
        first.activeObstacles.Add(gull);
        // It flew off screen and went back by itself; the next kit took it from the pool.
        gull.Recycle();
        var again = pools.GetObstacle(ObstacleType.Aeroplane_Seagull)!;
        // The pool handed out the same object, so the first kit's list still holds a gull that now
        // belongs to the second.
        Assert.Same(gull, again);
        again.ownerKit = second;
        // Must pass over the gull, whose ownerKit is no longer this kit; recycling by the list
        // alone would take it from the second kit in mid-flight.
        first.RecycleTrackedObstacles();
        Assert.True(again.Object.ActiveSelf);
        Assert.Contains(again, pools.allSpawnedObstacles);
    }
}
