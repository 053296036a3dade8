/*
 * Goes through a table of deaths in one sitting, with a replay between one case and the next. For
 * each case it lets the bean run a little, places the hazard relative to where the bean is, waits
 * for death and compares the cause with the one expected. Water and pits need the floor opened
 * first, which OpenHole does; other hazards are set on the path, and for an airborne case the bean
 * is lifted above them. After the last case it leaves from the end-of-round screen and checks that
 * the town is back.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Each of the ten deaths once, to look at: a hazard is set down in the bean's path (or the bean
/// dropped into the gap it stands for) and the round must reach its end-of-round screen.
/// </summary>
public sealed class VuvevudOvuDeaths : Scenario
{
    public override string Name => "vuvevud-ovu-deaths";
    public override string Summary => "each of the temple's ten deaths, each ending at the end-of-round screen";

    private readonly VuvevudOvuRound round = new();

    public override World MakeWorld(WorldOptions options) => round.MakeWorld(options);

    /// <summary>
    /// Airborne means the bean is dropped onto the hazard instead of running into it. Play stops at
    /// the row whose Death equals that of the last row, so a Death must not be listed twice.
    /// </summary>
    private static readonly (VuvevudOvuDeathType Death, ObstacleType? Hazard, bool Airborne)[] Cases =
    [
        (VuvevudOvuDeathType.RunIntoObstacle, ObstacleType.Pyramid_Wall, false),
        (VuvevudOvuDeathType.LastSpike, ObstacleType.Pyramid_LastSpike, false),
        (VuvevudOvuDeathType.Drown, ObstacleType.Pyramid_Water, false),
        (VuvevudOvuDeathType.Axe, ObstacleType.Pyramid_Axe, false),
        (VuvevudOvuDeathType.Sawblade, ObstacleType.Pyramid_Obstacle_FloorBlade, false),
        (VuvevudOvuDeathType.TripDeath, ObstacleType.Pyramid_Snake, false),
        (VuvevudOvuDeathType.Spikes, ObstacleType.Pyramid_Obstacle_SpikesMED, true),
        (VuvevudOvuDeathType.Fire, ObstacleType.Pyramid_Obstacle_FireTrapSM, false),
        (VuvevudOvuDeathType.Fall, ObstacleType.Pyramid_Pit, false),
        (VuvevudOvuDeathType.Explosion, ObstacleType.Pyramid_Crate, false),
    ];

    public override void Play(Driver d)
    {
        Stage.MinigameStage.OpenFromSelect(d, Game.Core.MiniGameType.VuvevudOvu, shot: null);
        var rig = Stage.MinigameStage.Rig(d);
        Tap(d, rig.Start.Play);
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        Tap(d, rig.HowTo.Ok);

        ObstacleAudioTrigger? blade = null;
        foreach (var (death, hazard, airborne) in Cases)
        {
            d.Named(death.ToString());
            // Looked up again for every case, because the Replay at the end of the loop starts
            // another round.
            var game = (VuvevudOvuMiniGame)MinigameManager.Current!.currentMiniGame!;
            d.Wait(0.8f);
            var at = game.player.Transform.Position;
            if (hazard is { } kind)
            {
                var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(kind)!;
                if (kind is ObstacleType.Pyramid_Water or ObstacleType.Pyramid_Pit)
                {
                    // With the bean at X 10, the hole is centred on 11.5 and clears ground that
                    // reaches between 9.5 and 13.5. The bean is then moved to 11, inside that
                    // stretch, so nothing holds it up.
                    OpenHole(game, obstacle, at.X + 1.5f);
                    // Stepping off the lip into it.
                    game.player.Transform.Position = new Vector3(at.X + 1f, 0.1f, at.Z);
                    // State and speeds are set by hand, since moving the bean does not by itself
                    // make it fall. The slightly negative jumpVelocity starts it downwards.
                    game.SetPlayerState(VuvevudOvuPlayerState.Falling);
                    game.jumpVelocity = -0.05f;
                    game.fallSpeed = 0.55f;
                    d.WaitFor(() => game.IsDead(), 3f, "the bean to drop into the " + kind);
                }
                else
                {
                    // The distance is measured from where the bean was before any lift. The axe
                    // gets 2.4 and the snake 3.4, more room than the 1.6 of the other hazards; an
                    // airborne bean gets 1.4, as it still moves forward while it comes down.
                    float ahead = airborne ? 1.4f : kind switch { ObstacleType.Pyramid_Axe => 2.4f, ObstacleType.Pyramid_Snake => 3.4f, _ => 1.6f };
                    obstacle.Transform.Position = at + new Vector3(ahead, 0, 0);
                    if (airborne)
                    {
                        // Dropped from above, as if coming down from a jump onto the row.
                        game.player.Transform.Position = at + new Vector3(0, 1.6f, 0);
                        game.SetPlayerState(VuvevudOvuPlayerState.Falling);
                        game.jumpVelocity = -0.12f;
                        game.fallSpeed = 0.55f;
                    }
                    var whirr = obstacle.GetComponent<ObstacleAudioTrigger>();
                    if (kind == ObstacleType.Pyramid_Obstacle_FloorBlade)
                        d.WaitFor(() => whirr!.IsSounding || game.IsDead(), 1f, "the blade's whirr as it comes near");
                    // Read before the wait for death, so it tells what was heard on the approach.
                    // If the bean died first and the blade stayed silent, this is false and the
                    // check below fails.
                    bool heard = whirr?.IsSounding ?? false;
                    d.WaitFor(() => game.IsDead(), 3f, "the bean to meet the " + kind);
                    if (kind == ObstacleType.Pyramid_Obstacle_FloorBlade) Check(heard, "the blade is heard before the bean meets it");
                    blade = whirr;
                }
            }
            else game.PlayerShouldDie(death);
            Check(game.currentDeathType == death, $"the bean died by {death}, not {game.currentDeathType}");
            // A pit swallows the bean in a blink; everything else is watched a moment longer.
            d.Wait(death == VuvevudOvuDeathType.Fall ? 0.12f : 0.5f);
            d.Shot("death-" + death);
            MinigameStage.ToEndOfRound(d, game.EORDelay + 3f);
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 2f, "the tally");
            d.Wait(0.3f);
            // The pattern also fails on null, so the blade must have a sound trigger and that
            // trigger must be silent.
            if (death == VuvevudOvuDeathType.Sawblade) Check(blade is { IsSounding: false }, "the blade falls silent behind the end-of-round screen");
            // The last case skips the replay, which keeps the end-of-round screen up for the
            // leaving step below.
            if (death == Cases[^1].Death) break;
            MinigameStage.Replay(d);
        }

        d.Named("leave");
        d.Shot("end-of-round");
        MinigameStage.LeaveToSelect(d);
        Check(MinigameStage.TownShown(), "leaving brings the town back");
    }

    /// <summary>Takes the floor away ahead of the bean and puts the hazard in the hole, as a kit would.</summary>
    private static void OpenHole(VuvevudOvuMiniGame game, Obstacle hazard, float x)
    {
        hazard.Transform.Position = new Vector3(x, 0, 0);
        foreach (var kit in game.kitManager!.activeKits)
        {
            // A ground collider is switched off whole if any part of it lies within 2 of x, so the
            // real gap can be wider than 4. Floor meshes are judged by their centre instead, so
            // the hole seen and the hole fallen through may differ a little.
            foreach (var c in kit.Object.GetComponentsInChildren<Engine.Physics.Collider>())
                if (c.Object.Name == "Ground" && c.Bounds.Min.X < x + 2f && c.Bounds.Max.X > x - 2f) c.Enabled = false;
            foreach (var floor in kit.Object.GetComponentsInChildren<Engine.Rendering.MeshRenderer>())
                if (floor.Object.Name == "Floor" && MathF.Abs(floor.Transform.Position.X - x) < 2f) floor.Object.SetActive(false);
        }
    }

    private static void Tap(Driver d, Button button) => d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);
}
