/*
 * Drives the kitchen minigame through its menus with pointer presses and checks how rounds end and
 * begin. Play opens one round by hand, then loops over the two deaths; each pass ends in a replay,
 * so the next pass finds a new round already running. The round left by the last replay is paused
 * and quit to reach the start screen, where the bean picker is stepped through. The order matters,
 * because every stage relies on the screen the one before it left open.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZerizaroVivev;

/// <summary>
/// Both deaths once each, to look at, and each ending at the end-of-round screen: a chop while an
/// appliance is on the board (the shock), and food let past the board (the blast). Every bean then
/// starts a round of its own.
/// </summary>
public sealed class ZerizaroVivevDeaths : Scenario
{
    public override string Name => "zerizaro-vivev-deaths";
    public override string Summary => "the kitchen's shock and blast, each to the end-of-round screen; every bean can start a round";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.ZerizaroVivev, shot: null);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        MinigameStage.Press(d, rig.HowTo.Ok, "OK");

        foreach (var death in new[] { ZerizaroVivevDeathType.Electrocution, ZerizaroVivevDeathType.Explosion })
        {
            d.Named(death.ToString());
            // Fetched again on each pass, since the replay at the end of the loop starts another
            // round.
            var game = MinigameStage.Round<ZerizaroVivevManager>();
            d.Wait(1.2f);
            if (death == ZerizaroVivevDeathType.Electrocution)
            {
                // A toaster rides onto the board, and the player chops at it.
                var toaster = game.rythmKitManager.poolManager.GetObstacle(RythmObstacleType.ZerizaroVivev_Toaster)!;
                // Takes the reaction zone's X and Z but its own height, a quarter unit above the
                // belt top, so the toaster is over the board without waiting for a kit to bring
                // one.
                toaster.Transform.Position = game.largeReactionZone.Transform.Position with { Y = Content.Minigames.ZerizaroVivev.KitchenTuning.BeltTop + 0.25f };
                d.Frames(3);
                d.Tap(KitchenBot.WorldPoint);
                d.Wait(0.4f);
                d.Shot("death-Electrocution-shock");
            }
            // The explosion pass gets here without a single tap: doing nothing lets the food go
            // by, and the limit leaves time for it to arrive.
            d.WaitFor(() => game.IsDead(), 12f, "the bean to meet its " + death);
            Check(game.deathType == death, $"the bean died by {death}, not {game.deathType}");
            d.Wait(death == ZerizaroVivevDeathType.Electrocution ? 1.2f : 0.5f);
            d.Shot("death-" + death);
            // Checked only after the 1.2 second wait above, because both references must have been
            // cleared by then.
            if (death == ZerizaroVivevDeathType.Electrocution) Check(game.loadedPlayerArtPrefab is null && game.electrocutionDeathCause is null, "the shocked bean has keeled over");
            MinigameStage.ToEndOfRound(d, game.deathSpectacleDuration + 3f);
            d.Wait(0.3f);
            MinigameStage.Replay(d);
        }

        d.Named("every bean");
        var round = MinigameStage.Round<ZerizaroVivevManager>();
        MinigameStage.Press(d, rig.Hud.Pause, "Pause");
        MinigameStage.Press(d, rig.Pause.Quit, "Quit");
        d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen");
        var seen = new HashSet<string>();
        for (int i = 0; i < CharacterManager.CollectedCharactersIterator.Count; i++)
        {
            string id = CharacterManager.CurrentCharacterID;
            // A repeated id means the picker came round early. With three beans and a repeat on
            // the third pass, seen holds two, so the count check after the loop fails.
            if (!seen.Add(id)) break;
            MinigameStage.Press(d, rig.Start.Play, "Play with " + id);
            var game = MinigameStage.Round<ZerizaroVivevManager>();
            d.WaitFor(() => game.state == MiniGameStates.InPlay, 2f, id + "'s round");
            d.Wait(0.3f);
            Check(game.loadedPlayerArtPrefab is not null, id + " stands at the board");
            MinigameStage.Press(d, rig.Hud.Pause, "Pause");
            MinigameStage.Press(d, rig.Pause.Quit, "Quit");
            d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen");
            // Moves the selection on for the next pass, which reads the current id afresh.
            MinigameStage.Press(d, rig.Start.Picker.Next, "the next bean");
            d.Wait(0.2f);
        }
        Check(seen.Count == CharacterManager.CollectedCharactersIterator.Count, "every bean started a round");
    }
}
