/*
 * Brings about each listed death in a round of its own, looping over Cases and replaying between
 * them. A pass sets the trap, waits for the game to report that very kind of death, then follows
 * the round to its finished tally. The how-to card is closed once, before the loop, and the select
 * screen is reached only after the last case.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZazurEzede;

/// <summary>
/// Each of the four ends once, to look at, each with another bean: out of air after a bump, flung
/// down out of the view, swallowed by a black hole set above, abducted by a saucer set above. Each
/// must reach the end-of-round screen.
/// </summary>
public sealed class ZazurEzedeDeaths : Scenario
{
    public override string Name => "zazur-ezede-deaths";
    public override string Summary => "each of the space climb's four ends, each reaching the end-of-round screen";

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    /// <summary>
    /// Taps the middle of the button's UIRect; a button without one throws here.
    /// </summary>
    private static void Tap(Driver d, Button button) => d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);

    /// <summary>
    /// The last entry also ends the loop, which compares by value, so listing that kind twice would
    /// stop the loop at its first turn.
    /// </summary>
    private static readonly ZazurEzedeMiniGame.DeathKind[] Cases =
    [
        ZazurEzedeMiniGame.DeathKind.HeadExplosion,
        ZazurEzedeMiniGame.DeathKind.BelowScreen,
        ZazurEzedeMiniGame.DeathKind.BlackHole,
        ZazurEzedeMiniGame.DeathKind.Abducted,
    ];

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.ZazurEzede, shot: null);
        Tap(d, rig.Start.Play);
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        Tap(d, rig.HowTo.Ok);

        foreach (var death in Cases)
        {
            d.Named(death.ToString());
            // Fetched anew on each pass, because a replay starts another round.
            var game = MinigameStage.Round<ZazurEzedeMiniGame>();
            d.Wait(1.2f);
            var at = game.PlayerPosition;
            switch (death)
            {
                case ZazurEzedeMiniGame.DeathKind.HeadExplosion:
                    // Only knocks the helmet off; the air then runs out during the waits, and the
                    // shared wait below sees the death itself.
                    ZazurEzedeRound.MeteorAbove(game);
                    d.WaitFor(() => game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForBuffer, 2f, "the helmet knocked off");
                    d.Wait(1.8f);
                    d.Shot("air-running-out");
                    break;
                case ZazurEzedeMiniGame.DeathKind.BelowScreen:
                    // A drag up flings the bean straight down.
                    d.Drag(SpaceBot.PressPoint, SpaceBot.PressPoint + new Vector2(0, 260f), 0.15f);
                    break;
                case ZazurEzedeMiniGame.DeathKind.BlackHole:
                    Place(game, ObstacleType.ZazurEzede_BlackHole, at + new Vector3(0, 3.2f, 0));
                    break;
                case ZazurEzedeMiniGame.DeathKind.Abducted:
                    // SpaceBot counts a saucer's beam as circles down to 4 units below it, so a
                    // bean 3.8 below is within that column.
                    Place(game, ObstacleType.ZazurEzede_UFO, at + new Vector3(0, 3.8f, 0));
                    break;
            }
            // The kind must match: a bean lost in some other way leaves this wait unmet.
            d.WaitFor(() => game.deathKind == death, 6f, "the bean to meet its end by " + death);
            d.Wait(death is ZazurEzedeMiniGame.DeathKind.BlackHole or ZazurEzedeMiniGame.DeathKind.Abducted ? 1.2f : 0.35f);
            d.Shot("death-" + death);
            MinigameStage.ToEndOfRound(d, 8f);
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 3f, "the tally");
            d.Wait(0.3f);
            // Leaves before the replay, so the last round stays on its end screen for the way out.
            if (death == Cases[^1]) break;
            MinigameStage.Replay(d);
        }

        d.Named("leave");
        MinigameStage.LeaveToSelect(d);
    }

    private static void Place(ZazurEzedeMiniGame game, ObstacleType type, Vector3 at)
    {
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        obstacle.Transform.Position = at;
        obstacle.OnReset();
    }
}
