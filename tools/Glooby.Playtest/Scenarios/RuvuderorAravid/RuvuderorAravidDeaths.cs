/*
 * Flies one round for each row of Cases, all in one session with the same character. Each row sets
 * a hazard through RuvuderorAravidRound.PutAhead, holds the pointer to climb into the clouds, or
 * gives a short press so that the plane dives. Play then waits for the death, compares its type
 * with the row's and goes on to the tally before a replay starts the next row. Row order matters:
 * the first row also takes the seaplane shot, and the last one leaves for the select screen
 * instead of replaying.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RuvuderorAravid;

/// <summary>
/// Each way a flight ends, once, to look at: a hazard is set down in the plane's path (or the plane is
/// flown into the sand or the clouds) and the round must reach its end-of-round screen.
/// </summary>
public sealed class RuvuderorAravidDeaths : Scenario
{
    public override string Name => "ruvuderor-aravid-deaths";
    public override string Summary => "each of the flight's endings, each at the end-of-round screen";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    /// <summary>
    /// Ahead and Up are offsets from the plane, to which PutAhead adds the expected drift: the bomb
    /// sits 3 ahead and 1.2 above the height the plane should have by then. Rows without a hazard
    /// leave both unused. Names also go into the shot names, and must stay unique because the first
    /// and last rows are recognised by name.
    /// </summary>
    private static readonly (string Name, RuvuderorAravidDeathType Death, ObstacleType? Hazard, float Ahead, float Up)[] Cases =
    [
        ("sand", RuvuderorAravidDeathType.Default, null, 0f, 0f),
        ("sea-stack", RuvuderorAravidDeathType.Default, ObstacleType.Aeroplane_Ground, 4f, -8f),
        ("palm", RuvuderorAravidDeathType.HitPalmTree, ObstacleType.Aeroplane_Palm, 4f, -7.5f),
        ("mail-plane", RuvuderorAravidDeathType.HitBird, ObstacleType.Aeroplane_Plane, 4f, 0f),
        ("turbine", RuvuderorAravidDeathType.HitTurbine, ObstacleType.Aeroplane_Turbine, 4f, -6f),
        ("bomb", RuvuderorAravidDeathType.HitBomb, ObstacleType.Aeroplane_Bomb, 3f, 1.2f),
        ("racer", RuvuderorAravidDeathType.HitBird, ObstacleType.Aeroplane_FastPlane, 18f, 0f),
        ("clouds", RuvuderorAravidDeathType.HitCeiling, null, 0f, 0f),
    ];

    public override void Play(Driver d)
    {
        // Tazzle flies its own seaplane: these endings show the second plane, the round shows the first.
        Game.Core.Characters.CharacterManager.UnlockCharacter(RuvuderorAravidManager.TazzleId);
        MinigameStage.OpenFromSelect(d, Game.Core.MiniGameType.RuvuderorAravid, shot: null);
        var rig = MinigameStage.Rig(d);
        // Bounded by the number of collected characters, so a picker that never lands on Tazzle
        // ends in the failed check below and not in an endless loop.
        for (int i = 0; i < Game.Core.Characters.CharacterManager.CollectedCharactersIterator.Count && Game.Core.Characters.CharacterManager.CurrentCharacterID != RuvuderorAravidManager.TazzleId; i++)
        {
            MinigameStage.Press(d, rig.Start.Picker.Next, "the next bean");
            d.Wait(0.2f);
        }
        Check(Game.Core.Characters.CharacterManager.CurrentCharacterID == RuvuderorAravidManager.TazzleId, "Tazzle is chosen");
        Tap(d, rig.Start.Play);
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        Tap(d, rig.HowTo.Ok);

        foreach (var (name, death, hazard, ahead, up) in Cases)
        {
            d.Named(name);
            var game = MinigameStage.Round<RuvuderorAravidManager>();
            // With no shield left the first hit ends the flight; otherwise a hazard could cost
            // only a shield and the wait for death would run out.
            game.remainingSafeImpacts = 0;
            // Lets the fresh round get going before the pointer goes down, because a press too
            // early in a round may not be taken.
            d.Wait(0.6f);
            // PutAhead runs inside the condition, so each hazard is placed here even when it is no
            // racer and the test then fails. Those rows fall through to the short press below,
            // like the sand row. Only the racer row leaves the pointer alone.
            if (hazard is { } kind && RuvuderorAravidRound.PutAhead(game, kind, ahead, up) is FastPlaneObstacle racer)
            {
                // As if the plane had crossed the racer's kit trigger: the edge icon shows, then it comes.
                racer.fastPlaneData = new FastPlaneEditorData { direction = new Vector2(-1f, 0f), speed = 13f, moveDelay = 0.5f };
                racer.ShowWarning();
                // Shorter than the racer's moveDelay of 0.5, so the icon is checked while the
                // warning is still up.
                d.Wait(0.3f);
                Check(racer.WarningShown && racer.Strip!.IsShown(racer.warningID), "the racer's warning icon shows at the edge");
                d.Shot("racer-warning");
            }
            else if (death == RuvuderorAravidDeathType.HitCeiling) d.PointerDown(PlaneBot.WorldPoint);
            else
            {
                // Down into the sand: a short climb and a let-go dives.
                d.PointerDown(PlaneBot.WorldPoint);
                d.Frames(2);
                d.PointerUp(PlaneBot.WorldPoint);
            }
            if (name == Cases[0].Name)
            {
                Check(game.Plane == game.tazzlePlaneArt, "Tazzle flies the seaplane");
                d.Shot("seaplane");
            }
            d.WaitFor(() => game.IsDead(), 12f, "the plane to meet its end by " + name);
            // The clouds row has held the pointer since its start; it must come up before the end
            // screens are tapped.
            if (death == RuvuderorAravidDeathType.HitCeiling) d.PointerUp(PlaneBot.WorldPoint);
            Check(game.lastDeathType == death, $"the flight ended by {death}, not {game.lastDeathType}");
            d.Wait(0.5f);
            d.Shot("death-" + name);
            // The game's own delay before the end screen is added to the limit, so a longer
            // eorDelay does not fail the wait.
            MinigameStage.ToEndOfRound(d, game.eorDelay + 3f);
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 3f, "the tally");
            d.Wait(0.3f);
            // Stops before Replay, so the last end-of-round screen is still open for the shot and
            // for leaving.
            if (name == Cases[^1].Name) break;
            MinigameStage.Replay(d);
        }

        d.Named("leave");
        d.Shot("end-of-round");
        MinigameStage.LeaveToSelect(d);
        Check(MinigameStage.TownShown(), "leaving brings the town back");
    }

    private static void Tap(Driver d, Button button) => d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);
}
