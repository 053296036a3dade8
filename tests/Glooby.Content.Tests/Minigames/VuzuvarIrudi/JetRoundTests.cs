/*
 * Checks the jetpack round from steering and fuel to walls, shields, scoring and the ways it can
 * end. Each test builds a JetRound and calls Started, then either feeds presses and frames through
 * the host or calls the manager's own methods, such as Death or HandlePlayerTriggerEnter, to reach
 * a state at once. A round is not restarted in place: where a test needs another run it builds a
 * new JetRound. The class sits in a collection for static game state, whose tests do not run side
 * by side.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.VuzuvarIrudi;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;
using static Glooby.Game.Minigames.Arcade.VuzuvarIrudi.VuzuvarIrudiManager;

namespace Glooby.Content.Tests.Minigames.VuzuvarIrudi;

[Collection("Static game state")]
public class JetRoundTests
{
    [Theory]
    [InlineData(0f, CharacterFallState.Left)]
    [InlineData(-0.2f, CharacterFallState.Left)]
    [InlineData(0.2f, CharacterFallState.Right)]
    public void A_touch_at_or_left_of_the_bean_steers_left_and_right_of_it_steers_right(float offset, CharacterFallState expected)
    {
        var round = new JetRound();
        var game = round.Started();
        // The offsets are taken from the bean's own viewport X, since the side is judged against
        // the bean and not the middle of the screen. An offset of 0 counts as left.
        var v = game.PlayerViewport();
        Assert.Equal(expected, game.GetFallState(new Vector2(v.X + offset, v.Y)));
    }

    [Fact]
    public void Holding_beside_the_bean_flies_that_way_and_burns_fuel_which_refills_only_while_falling()
    {
        var round = new JetRound();
        var game = round.Started();
        float x = game.cachedPlayerTransform.Position.X;
        round.Host.Next.Press(round.BesideBean(+1));
        round.Host.Seconds(0.8f);
        Assert.Equal(CharacterFallState.Right, game.currentFallState);
        Assert.True(game.cachedPlayerTransform.Position.X > x + 1f, "the bean flies right");
        // The finger was held for 0.8 s, so about 0.8 of fuel should be gone; 0.7 leaves a little
        // room for timing.
        Assert.True(game.currentBurstFuel < game.maxBurstTimeAllowance - 0.7f, "thrust burns about a second of fuel a second");
        Assert.True(game.jetpack!.isThrusting, $"thrusting: touch {game.currentTouchState}, state {game.currentCharacterState}, fuel {game.currentBurstFuel}, x {game.cachedPlayerTransform.Position.X}");

        float low = game.currentBurstFuel;
        round.Host.Next.Release(round.BesideBean(+1));
        round.Host.Seconds(0.5f);
        Assert.Equal(CharacterFallState.Falling, game.currentFallState);
        Assert.False(game.jetpack.isThrusting);
        Assert.True(game.currentBurstFuel > low, "falling refills the tank");
    }

    [Fact]
    public void A_finger_held_through_an_empty_tank_falls_then_thrusts_again_as_soon_as_there_is_fuel()
    {
        var round = new JetRound();
        var game = round.Started();
        game.UpdateBurstFuelAmount(0.1f);
        round.Host.Next.Press(round.BesideBean(-1));
        // RunUntil stops when the tank reads exactly 0, which has to be caught before falling
        // starts to refill it.
        Assert.True(round.Host.RunUntil(() => game.currentBurstFuel == 0f, 1f));
        round.Host.Frame();
        Assert.Equal(CharacterFallState.Falling, game.currentFallState);
        // An empty tank puts the touch back to WaitingForInput although the finger is still down;
        // the next wait watches for it to leave that state.
        Assert.Equal(TouchState.WaitingForInput, game.currentTouchState);
        // The finger never lifts: the first refilled frame starts the thrust again.
        Assert.True(round.Host.RunUntil(() => game.currentTouchState != TouchState.WaitingForInput, 0.5f));
        round.Host.Frame();
        Assert.Equal(CharacterFallState.Left, game.currentFallState);
    }

    [Fact]
    public void A_wall_stops_only_the_side_motion_without_a_daze_or_a_sound()
    {
        var round = new JetRound();
        var game = round.Started();
        var p = game.cachedPlayerTransform.Position;
        game.cachedPlayerTransform.Position = p with { X = ShaftTuning.HalfWidth - 0.5f };
        round.Host.Next.Press(round.BesideBean(+1));
        float y = game.cachedPlayerTransform.Position.Y;
        // Short of the start kit's ledges.
        round.Host.Seconds(0.35f);
        // The wall stops the bean's edge, so its centre may go no further than HalfWidth less the
        // radius, with 0.02 of slack.
        Assert.True(game.cachedPlayerTransform.Position.X <= ShaftTuning.HalfWidth - game.playerCollider.Radius + 0.02f, "the wall holds the bean in");
        Assert.True(game.cachedPlayerTransform.Position.Y < y - 0.3f, $"the bean still sinks along the wall ({y} to {game.cachedPlayerTransform.Position.Y}, {game.currentCharacterState}, {game.currentFallState})");
        Assert.False(game.IsCharacterStateActive(CharacterState.Stunned | CharacterState.KnockedOut));
    }

    [Fact]
    public void A_bean_nobody_steers_is_left_behind_and_the_round_ends_paid_out_once_with_a_best_score()
    {
        var round = new JetRound();
        var game = round.Started(pastTheDrop: false);
        Assert.True(round.Host.RunUntil(() => game.deathType != VuzuvarIrudiDeathType.None, 40f), "a bean that never steers must meet something");
        Assert.True(game.IsCharacterStateActive(CharacterState.FullyRestricted));
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 2.5f));
        Assert.True(game.PaidOut);
        Assert.Equal(1, round.EndScreens);
        // At least, not equal: the stored best may be higher than this round's score.
        Assert.True(Inventory.Currencies.Get(Inventory.CurrencyTypes.VuzuvarIrudi_HighScore) >= game.currentScore);
    }

    [Fact]
    public void The_end_waits_two_seconds_or_for_a_touch_and_a_pause_holds_it()
    {
        var round = new JetRound();
        var game = round.Started();
        game.Death();
        // The end is due 2 s after Death: still in play at 1 s, over at 2.1 s.
        round.Host.Seconds(1f);
        Assert.Equal(MiniGameStates.InPlay, game.state);
        round.Host.Seconds(1.1f);
        Assert.Equal(MiniGameStates.EOR, game.state);

        round = new JetRound();
        game = round.Started();
        game.Death();
        round.Host.Frame();
        round.Host.Next.Press(new Vector2(540, 900));
        round.Host.Frames(2);
        Assert.Equal(MiniGameStates.EOR, game.state);

        // Focus lost after a crash: neither the time nor the tap on the pause screen ends the round under it.
        round = new JetRound();
        game = round.Started();
        game.Death();
        game.SetState(MiniGameStates.Paused);
        round.Host.Next.Press(new Vector2(540, 900));
        // Three seconds is longer than the 2 s wait, and a finger is down as well, so either would
        // have ended a round that was not paused.
        round.Host.Seconds(3f);
        Assert.Equal(MiniGameStates.Paused, game.state);
        game.SetState(MiniGameStates.InPlay);
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 2.5f));
    }

    [Fact]
    public void After_an_end_nothing_lifts_the_bean_out_of_it_and_it_moves_no_more()
    {
        var round = new JetRound();
        var game = round.Started();
        game.Death();
        // Both kinds of stun are tried, since either could otherwise replace FullyRestricted and
        // give the bean back its movement.
        game.Stun(knockedOut: false);
        game.Stun(knockedOut: true);
        Assert.True(game.IsCharacterStateActive(CharacterState.FullyRestricted));
        var at = game.cachedPlayerTransform.Position;
        round.Host.Next.Press(round.BesideBean(+1));
        round.Host.Seconds(0.5f);
        Assert.Equal(at, game.cachedPlayerTransform.Position);
    }

    [Fact]
    public void A_shield_takes_a_whole_tentacle_or_spark_touch_and_two_bumps_in_a_frame_show_one_burst()
    {
        var round = new JetRound();
        var game = round.Started();
        foreach (var tag in new[] { "SpaceTentacle", "Electricution" })
        {
            // Each pass gets a fresh shield, as the one before must have used it up. The trigger
            // is handed straight to the handler, so the hazard needs no position, and the bean
            // must end up Normal, neither dead nor dazed.
            game.remainingSafeImpacts = 1;
            var hazard = new Engine.Scenes.SceneObject("Hazard") { Layer = (int)Layer.Obstacle, Tag = tag };
            var trigger = hazard.AddComponent(new BoxCollider { IsTrigger = true });
            round.World.Add(hazard);
            game.HandlePlayerTriggerEnter(trigger);
            Assert.Equal(0, game.remainingSafeImpacts);
            Assert.Equal(VuzuvarIrudiDeathType.None, game.deathType);
            Assert.True(game.IsCharacterStateActive(CharacterState.Normal));
        }

        int bursts = 0;
        // Cleared first so that the first call can play. The second call, at another point but in
        // the same frame, must then be dropped. The count is taken as a difference, so bursts from
        // earlier in the round do not matter.
        game.collisionPfxPlayedThisFrame = false;
        int before = game.pfx!.UsedCount(VuzuvarIrudiManager.CollisionStunEffect);
        game.PlayCollisionStun(Vector3.Zero);
        game.PlayCollisionStun(Vector3.One);
        bursts = game.pfx.UsedCount(VuzuvarIrudiManager.CollisionStunEffect) - before;
        Assert.Equal(1, bursts);
    }

    [Fact]
    public void The_score_is_the_depth_never_falls_and_only_an_exact_listed_score_changes_the_scroll()
    {
        var round = new JetRound();
        var game = round.Started();
        game.cameraDifficultyMap.Clear();
        game.cameraDifficultyMap[10] = 9f;
        game.cameraDifficultyMap[11] = 9f;
        game.cameraDifficultyMap[13] = 4f;
        float speed = game.baseCameraSpeed;
        var spawn = game.initalPlayerSpawnPoint.Position;
        void At(float depth)
        {
            game.cachedPlayerTransform.Position = new Vector3(0, spawn.Y - depth, 0);
            game.PostUpdateGamePlay();
        }
        // The score never falls, so anything the opening drop earned has to be cleared or the
        // small depths below could not show.
        game.currentScore = 0;
        // The score is ten times the depth, rounded down: 0.95 gives 9 and 1.25 gives 12. The jump
        // passes over 10 and 11 without landing on them, so their speed of 9 is not applied. Going
        // back to 0.5 keeps 12, and 1.35 lands on 13 and sets 4.
        At(0.95f);
        Assert.Equal(9, game.currentScore);
        At(1.25f);
        Assert.Equal(12, game.currentScore);
        Assert.Equal(speed, game.baseCameraSpeed);
        At(0.5f);
        Assert.Equal(12, game.currentScore);
        At(1.35f);
        Assert.Equal(4f, game.baseCameraSpeed);
    }

    [Fact]
    public void Each_end_has_its_own_look()
    {
        var round = new JetRound();
        var game = round.Started();
        var art = game.characterArt!;
        var hazard = new Engine.Scenes.SceneObject("Sparks") { Layer = (int)Layer.Obstacle, Tag = "Electricution" };
        var trigger = hazard.AddComponent(new BoxCollider { IsTrigger = true });
        round.World.Add(hazard);
        game.HandlePlayerTriggerEnter(trigger);
        round.Host.Seconds(0.15f);
        Assert.Equal(VuzuvarIrudiDeathType.Electrified, game.deathType);
        // The shadow can be among the art's mesh renderers too, and is left out so that the tint
        // is read from the body.
        var body = art.GetComponentsInChildren<MeshRenderer>().First(r => r.Object != art.GetComponent<BeanRig>()!.Shadow);
        Assert.True(body.Tint != Engine.Maths.Colour.White, $"tint {body.Tint} on {body.Object.Name}, flash {game.flashRoutine is not null}");

        round = new JetRound();
        game = round.Started();
        game.PlayerCollidedWithAcidBubble(new Engine.Scenes.SceneObject("Bubble"));
        Assert.Equal(VuzuvarIrudiDeathType.Acid, game.deathType);
        // In acid the whole art object is switched off, so the look is checked by its absence and
        // not by a tint.
        Assert.False(game.characterArt!.ActiveSelf);
    }
}
