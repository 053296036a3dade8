/*
 * Walks one sled round from the select screen to its finish, checking the game's state after each
 * step. The steps share a single round object and build on one another: the bean chosen on the
 * start screen brings the one shield that the wall later spends, and the token rush is assigned
 * before the game is opened. Bots steer the riding stretches, while the wall hit is staged by
 * placing an obstacle in the sled's lane. The world setup and the bean picker are also used by the
 * scenario that stages each death.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VivedirOvizo;

/// <summary>
/// One whole sled round by pointer only: the start screen, a bean with a shield, play, coins, a pause and
/// resume, a shield hit that puts the sled back, a token rush, a death, the claim, the tally, a replay and
/// leaving; after a restart the coins and the best score are still there.
/// </summary>
public sealed class VivedirOvizoRound : Scenario
{
    public const string ShieldBean = "Bodkin";

    public override string Name => "vivedir-ovizo";
    public override string Summary => "a sled round by pointer: start, shield, play, pause, rush, die, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        // A saved game that owns the shielded bean, on a day whose token rush is this run's.
        if (!CharacterManager.IsCharacterUnlocked(ShieldBean)) CharacterManager.UnlockCharacter(ShieldBean);
        // This scenario never rides as Tazzle; the unlock serves the deaths scenario, which builds
        // its world through this method.
        if (!CharacterManager.IsCharacterUnlocked("Tazzle")) CharacterManager.UnlockCharacter("Tazzle");
        return world;
    }

    /// <summary>
    /// Sets the sled game for each day of the week, so the result does not depend on the date of
    /// the run. It needs a current minigame manager, so the world must exist first.
    /// </summary>
    public static void RushToday()
    {
        var manager = MinigameManager.Current!;
        foreach (var day in Enum.GetValues<DayOfWeek>()) manager.tokenRushDays[day] = MiniGameType.VivedirOvizo;
    }

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    private static VivedirOvizoManager Game(Driver d) => MinigameStage.Round<VivedirOvizoManager>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    /// <summary>Steps the start screen's picker by pointer until the wanted bean shows.</summary>
    public static void PickBean(Driver d, string id)
    {
        // Makes no press if the bean is already showing, and gives up after 40, so an id the
        // picker never reaches fails the check below instead of looping forever.
        for (int i = 0; i < 40 && CharacterManager.CurrentCharacterID != id; i++)
        {
            Press(d, Rig(d).Start.Picker.Next, "the next bean");
            d.Wait(0.25f);
        }
        Check(CharacterManager.CurrentCharacterID == id, id + " is chosen");
    }

    public override void Play(Driver d)
    {
        RushToday();
        d.Named("select");
        MinigameStage.OpenFromSelect(d, MiniGameType.VivedirOvizo);

        d.Named("start screen");
        d.Wait(0.5f);
        d.Shot("start");
        PickBean(d, ShieldBean);
        d.Shot("start-shield-bean");
        // Taken before the round can pay anything out; FinishRound receives it at the very end as
        // the starting balance.
        int walletBefore = Inventory.CurrentTokenAmount;

        d.Named("play");
        Press(d, Rig(d).Start.Play, "Play");
        var game = Game(d);
        d.Named("how to play");
        d.WaitFor(() => Rig(d).HowTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
        Check(game.state == MiniGameStates.Paused, "the round holds under the how-to card");
        MinigameStage.HowToSettled(d);
        d.Shot("how-to");
        var z0 = game.playerContainer.Position;
        Press(d, Rig(d).HowTo.Ok, "OK");
        Check(game.state == MiniGameStates.InPlay, "the round is in play");
        // Compares X exactly: the press that closes the card must not also reach the sled as a
        // lane change.
        Check(game.playerContainer.Position.X == z0.X, "pressing OK on the card moved no lane");
        d.Wait(0.6f);
        d.Shot("slope");
        d.Wait(1.6f);
        d.Shot("play");
        Check(!game.IsDead(), "the first seconds are safe");
        Check(game.remainingSafeImpacts == 1, "the bean brings one shield");

        d.Named("ride and collect");
        // Totems are not sought here, since the token rush has its own step further down.
        var bot = new SledBot(d, game) { SeekTotems = false };
        bot.Play(6f);
        d.Shot("riding");
        Check(!game.IsDead(), "the bot survives the first kits");

        d.Named("pause and resume");
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        var at = game.playerContainer.Position;
        int lane = game.PlayerController.currentLaneIndex;
        // A long sideways drag, 600 units across at a constant height, made while paused; position
        // and lane must both match the values saved just before it.
        d.Drag(new Vector2(250, 300), new Vector2(850, 300), 0.2f);
        d.Wait(0.5f);
        Check(game.playerContainer.Position == at, "nothing moves while paused");
        Check(game.PlayerController.currentLaneIndex == lane, "a swipe on the pause screen changes no lane");
        Press(d, Rig(d).Pause.Resume, "Resume");
        // Resume does not return to play at once; the state changes only after a countdown.
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 4f, "the countdown to end");

        d.Named("shield hit");
        d.Wait(0.3f);
        var kits = (VivedirOvizoKitManager)game.kitManager!;
        var wall = kits.obstaclePoolManager!.GetObstacle(ObstacleType.VivedirOvizo_ConstructionWall)!;
        var p = game.playerContainer.Position;
        wall.Transform.Position = new Vector3(game.PlayerController.laneHorizontalPositions[game.PlayerController.currentLaneIndex], 0, p.Z + 5f);
        // The count is saved before any frame runs with the wall in place, so the wait sees only a
        // respawn begun after this point. Death also ends the wait, and then the next check
        // reports it.
        int respawns = game.RespawnsBegun;
        d.WaitFor(() => game.RespawnsBegun > respawns || game.IsDead(), 3f, "the sled to meet the wall");
        Check(!game.IsDead(), "the shield keeps the bean riding");
        Check(game.remainingSafeImpacts == 0, "the shield is spent");
        var respawnPoint = kits.GetCurrentKit()?.GetRespawnPoint()?.Position;
        // A missing kit or respawn point gives null, which fails the pattern and so the check.
        Check(respawnPoint is { } r && Vector3.Distance(game.playerContainer.Position, r) < 1.5f, "the sled is back at the kit's respawn point");
        d.Frames(3);
        d.Shot("shield-respawn");
        // The shield is gone, so the wall is taken away before the sled rides on from the respawn
        // point.
        kits.obstaclePoolManager.RecycleObstacle(wall);
        new SledBot(d, game) { SeekTotems = false }.Play(2.2f);
        Check(game.PlayerController.globalSpeedMultiplier == 1f, "full speed again after the respawn");

        d.Named("token rush");
        var rushBot = new SledBot(d, game);
        bool rushed = false;
        // Fifty seconds of world time to find a totem. The bot plays in half-second slices because
        // the rush flag is read only between them.
        float until = d.World.Time.UnscaledTime + 50f;
        while (!rushed && d.World.Time.UnscaledTime < until && !game.IsDead())
        {
            rushBot.Play(0.5f);
            rushed = game.coinRushActivated;
        }
        Check(rushed, "a totem started the token rush");
        d.Wait(0.4f);
        d.Shot("token-rush");
        Check(d.World.Audio.IsPlaying(VivedirOvizoManager.RushTune), "the rush plays its quick tune");
        // The outcome of this ride is not checked. If the sled is lost during it, the wait for
        // death below is met at once.
        rushBot.Play(12f);
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");

        d.Named("die");
        d.WaitFor(() => game.IsDead(), 40f, "a sled left alone to meet a hazard");
        d.Wait(0.4f);
        d.Shot("death");
        // Death comes first and the end-of-round state later, so the two are waited for
        // separately.
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.VivedirOvizo_HighScore, walletBefore);
    }
}
