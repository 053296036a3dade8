/*
 * Plays headless temple rounds up to the bean's death and beyond: which obstacles kill, what a
 * shield absorbs, and how the camera, time scale and landing sound behave afterwards. A test
 * builds a TempleRound, starts it through the manager if it needs play, and steps the host until
 * the effect should show. Tests that need the thrown bean also load the bean table, which the
 * whole process shares, and clear it afterwards only if it was empty before.
 */
using System.Numerics;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Tests.Minigames;

[Collection("Static game state")]
public class TempleDeathTests
{
    /// <summary>
    /// Built from the enum, so a new kind of death is tested without being listed here.
    /// </summary>
    public static TheoryData<VuvevudOvuDeathType> Deaths => [.. Enum.GetValues<VuvevudOvuDeathType>()];

    [Theory]
    [MemberData(nameof(Deaths))]
    public void Every_death_ends_in_the_end_of_round(VuvevudOvuDeathType death)
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(1f);
        game.PlayerShouldDie(death);
        Assert.True(game.IsDead());
        // The wait follows the game's own EORDelay with three seconds to spare, so changing that
        // delay does not break the test.
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, game.EORDelay + 3f), death + " reaches the end of round");
        Assert.Equal(1, round.EndScreens);
        // A death slows time, and the end of the round must find it back at full speed.
        Assert.Equal(1f, round.World.Time.TimeScale);
    }

    [Fact]
    public void A_shielded_wall_goes_harmless_and_a_pooled_wall_taken_again_hits_afresh()
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(0.5f);
        var pools = game.kitManager!.obstaclePoolManager!;
        // One impact for each of the two touches below, so the count goes 2, 1, 0 and the bean
        // survives both.
        game.remainingSafeImpacts = 2;

        var wall = pools.GetObstacle(ObstacleType.Pyramid_Wall)!;
        int kills = 0;
        // The event is raised for a touch that the shield absorbs too, so this counts touches and
        // not deaths.
        wall.OnPlayerKill += () => kills++;
        // Placed just ahead on X, the way the bean runs, so it is reached within the second
        // allowed.
        wall.Transform.Position = game.player.Transform.Position + new Vector3(1.5f, 0, 0);
        Assert.True(round.Host.RunUntil(() => kills == 1, 1f));
        Assert.False(game.IsDead());
        Assert.Equal(1, game.remainingSafeImpacts);
        Assert.True(wall.nonCollidable);

        // Recycling must clear what the first hit left behind. The pool returns the very same
        // wall, so a nonCollidable flag that stayed set would let the bean pass through it. The
        // handler added above is still attached, which is how kills can reach 2.
        pools.RecycleObstacle(wall);
        round.Host.Frame();
        var again = pools.GetObstacle(ObstacleType.Pyramid_Wall)!;
        Assert.Same(wall, again);
        Assert.False(again.nonCollidable);
        again.Transform.Position = game.player.Transform.Position + new Vector3(1.5f, 0, 0);
        Assert.True(round.Host.RunUntil(() => kills == 2, 1f), "the reused wall reports the touch again");
        Assert.Equal(0, game.remainingSafeImpacts);
    }

    [Fact]
    public void Water_and_pits_kill_through_a_shield()
    {
        var round = new TempleRound();
        var game = round.Game;
        // DeathFor only looks up the outcome for an obstacle and whether the bean is airborne, so
        // the round need not be started.
        Assert.False(game.DeathFor(ObstacleType.Pyramid_Water, false).Shieldable);
        Assert.False(game.DeathFor(ObstacleType.Pyramid_Pit, true).Shieldable);
        Assert.True(game.DeathFor(ObstacleType.Pyramid_Axe, false).Shieldable);
        // The same spikes count as Spikes when the bean comes down on them and as RunIntoObstacle
        // when it runs into their side.
        Assert.Equal(VuvevudOvuDeathType.Spikes, game.DeathFor(ObstacleType.Pyramid_Obstacle_SpikesMED, airborne: true).Death);
        Assert.Equal(VuvevudOvuDeathType.RunIntoObstacle, game.DeathFor(ObstacleType.Pyramid_Obstacle_SpikesMED, airborne: false).Death);
    }

    [Fact]
    public void A_jump_let_go_before_any_step_still_falls()
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(1f);
        // Lifts the bean clear of the floor so that it has room to sink.
        game.player.Transform.Position += new Vector3(0, 3f, 0);
        // Brings the timer up to the cooldown, so the jump is not held back by it.
        game.jumpTimer = game.jumpCooldown;
        game.SetPlayerState(VuvevudOvuPlayerState.Jumping);
        // No frame passes between the two states, so no jump step has run yet. The fall speed must
        // be set all the same, or the bean would stay at its height.
        game.SetPlayerState(VuvevudOvuPlayerState.Falling);
        Assert.True(game.fallSpeed > 0f);
        float y = game.player.Transform.Position.Y;
        round.Host.Frames(6);
        Assert.True(game.player.Transform.Position.Y < y - 0.01f, "the bean sinks instead of gliding level");
    }

    [Fact]
    public void A_rising_platform_carries_the_running_bean_up_for_good()
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(1f);
        Assert.Equal(VuvevudOvuPlayerState.Running, game.currentState);
        float ground = game.groundHeight;
        // The move must raise groundHeight along with the bean. If only the bean moved, the next
        // frame would put it back on the old ground.
        game.TranslatePlayer(new Vector3(0, 0.3f, 0));
        round.World.Frame(Engine.Platform.HeadlessHost.FrameLength);
        Assert.Equal(ground + 0.3f, game.groundHeight, 3);
        Assert.Equal(ground + 0.3f, game.player.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_death_slow_motion_holds_while_the_round_is_paused()
    {
        var round = new TempleRound();
        var game = round.Game;
        // A flat curve makes the slow motion 0.3 at whatever moment it is read.
        game.timeScaleCurve = Engine.Animation.Curve.Constant(0.3f);
        round.Manager.StartMiniGame();
        round.Host.Seconds(1f);
        game.PlayerShouldDie(VuvevudOvuDeathType.Axe);
        round.Host.Frames(3);
        Assert.Equal(0.3f, round.World.Time.TimeScale, 3);
        // The death's slow motion is still running here, and it must not write its 0.3 over the
        // pause's 0 in any of the ten frames.
        game.SetState(MiniGameStates.Paused);
        round.Host.Frames(10);
        Assert.Equal(0f, round.World.Time.TimeScale);
    }
    [Fact]
    public void A_mishap_shakes_the_camera_and_slows_time_and_the_tumble_lands_with_one_thump()
    {
        var round = new TempleRound();
        var game = round.Game;
        round.Manager.StartMiniGame();
        round.Host.Seconds(1f);
        // The shake has to move a transform of its own; on the game's camera it would compete with
        // the code that follows the bean.
        var lens = game.camShake!.CachedTransform!;
        Assert.NotSame(game.camera, lens);
        game.PlayerShouldDie(VuvevudOvuDeathType.TripDeath);
        Assert.True(game.camShake.IsShaking);
        round.Host.Frames(3);
        // The range leaves out 0 and 1: time must be slowed, but neither stopped nor untouched.
        Assert.InRange(round.World.Time.TimeScale, 0.01f, 0.99f);

        int thumps = 0;
        game.AnimatorTrigger += t => thumps += t == "HitGround" ? 1 : 0;
        // A landing reported only three frames after the death is ignored. Half a second later the
        // first report thumps and sets hasHitGround, and the next one is then ignored.
        game.RagdollLanded(false, game.player.Transform.Position);
        Assert.Equal(0, thumps);
        round.Host.Seconds(0.5f);
        game.RagdollLanded(false, game.player.Transform.Position);
        game.RagdollLanded(false, game.player.Transform.Position);
        Assert.Equal(1, thumps);
        Assert.True(game.hasHitGround);
        round.Host.Seconds(1.5f);
        Assert.Equal(1f, round.World.Time.TimeScale);
        Assert.False(game.camShake.IsShaking);
    }

    [Fact]
    public void Run_dust_stops_for_a_jump_and_a_speed_perk_holds_for_the_whole_run()
    {
        var round = new TempleRound();
        var game = round.Game;
        var holder = new Engine.Scenes.SceneObject("Perks");
        var perks = holder.AddComponent(new Game.Core.Characters.PerkManager());
        round.World.Add(holder);
        perks.Init();
        perks.AddPerk(Game.Core.Characters.PerkTypes.Speed, 1.5f);
        // The expected speed comes from the bean's own base speed, passed through the perk
        // manager, so the test holds whatever the table says.
        float expected = VuvevudOvuMiniGame.characterData[game.cachedCharacterID].speed;
        perks.ChangeValueByActivePerkAmount(Game.Core.Characters.PerkTypes.Speed, ref expected);
        try
        {
            round.Manager.StartMiniGame();
            round.Host.Seconds(1f);
            Assert.Equal(expected, game.speed, 3);
            Assert.True(game.runningPFX!.IsPlaying);
            game.jumpTimer = game.jumpCooldown;
            game.SetPlayerState(VuvevudOvuPlayerState.Jumping);
            Assert.False(game.runningPFX.IsPlaying);
            Assert.True(game.jumpPFX!.IsPlaying);
        }
        finally { round.World.DestroyImmediate(holder); }
    }
    [Fact]
    public void After_a_blast_the_camera_watches_the_thrown_bean_turning_toward_it_gently()
    {
        bool hadBeans = Game.Core.Characters.CharacterManager.CharacterDataBaseIterator.Length > 0;
        try
        {
            // The bean table must be there when the round loads. Without it the bean gets no art,
            // and there is no ragdoll for the camera to follow.
            using var round = new TempleRound(beforeLoading: _ => Game.Core.Characters.CharacterManager.Init());
            var game = round.Game;
            round.Manager.StartMiniGame();
            round.Host.Seconds(1f);
            Assert.NotNull(game.ragdoll);
            var before = game.camera.Rotation;
            game.PlayerShouldDie(VuvevudOvuDeathType.Explosion);
            round.Host.Seconds(0.5f);
            float turned = Engine.Maths.Rotation.Angle(before, game.camera.Rotation);
            // The lower limit shows that the camera turns at all, and the upper one, scaled from
            // DeathCameraTurnSpeed, rules out a sudden snap towards the bean.
            Assert.InRange(turned, 0.5f, VuvevudOvuMiniGame.DeathCameraTurnSpeed * 2.5f);
            var bean = game.ragdoll!.GetCameraTarget();
            // Besides turning, the camera must keep up with the thrown bean along the track.
            Assert.InRange(MathF.Abs(game.camera.Position.X - bean.X), 0f, 1.5f);
        }
        finally { if (!hadBeans) Game.Core.Characters.CharacterManager.Clear(); }
    }
    [Theory]
    [InlineData(VuvevudOvuDeathType.TripDeath)]
    [InlineData(VuvevudOvuDeathType.Explosion)]
    [InlineData(VuvevudOvuDeathType.Axe)]
    public void A_thrown_bean_hitting_the_floor_is_heard_once(VuvevudOvuDeathType death)
    {
        bool hadBeans = Game.Core.Characters.CharacterManager.CharacterDataBaseIterator.Length > 0;
        try
        {
            using var round = new TempleRound(beforeLoading: _ => Game.Core.Characters.CharacterManager.Init());
            var game = round.Game;
            round.Manager.StartMiniGame();
            round.Host.Seconds(1f);
            int thumps = 0;
            // Attached before the death, so that even the earliest landing is counted.
            game.AnimatorTrigger += t => thumps += t == "HitGround" ? 1 : 0;
            game.PlayerShouldDie(death);
            Assert.True(round.Host.RunUntil(() => thumps > 0, game.EORDelay), death + ": the tumble lands before the round ends");
            // The extra second gives a bouncing body time to touch the floor again, which must not
            // thump twice.
            round.Host.Seconds(1f);
            Assert.Equal(1, thumps);
        }
        finally { if (!hadBeans) Game.Core.Characters.CharacterManager.Clear(); }
    }
}
