/*
 * Lets a bot race the boat for a minute, reports how it went, then leaves the pointer alone and
 * waits for the boat to be lost. Two event handlers gather evidence during the race: one notes
 * whether a hard kit has spawned, the other records what was around the boat at its death. The
 * report is written before the checks, so a failing run still leaves its figures behind. The bench
 * methods reuse the same start and the same bot without these checks.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.VivizIvarodove.BoatStage;

namespace Glooby.Playtest.Scenarios.VivizIvarodove;

/// <summary>
/// The pointer-only bot races for a minute and must stay afloat and reach the hard kits; then the pointer
/// is left alone, and the boat must run aground before long.
/// </summary>
public sealed class VivizIvarodoveBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    /// <summary>
    /// The longest the idle boat may stay afloat, in seconds.
    /// </summary>
    public const float IdleLimit = 20f;

    public override string Name => "viviz-ivarodove-bot";
    public override int Seeds => 5;
    public override string Summary => "the pointer-only bot races the boat for a minute and reaches the hard kits; an idle boat crashes";

    public override Engine.Scenes.World MakeWorld(Engine.Scenes.WorldOptions options) => BoatStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, MiniGameType.VivizIvarodove);
        var game = Race();
        bool sawHard = false;
        // The flag is only ever raised, so one hard kit is enough however many easier ones follow.
        // Kits spawned before this subscription are not counted.
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty is KitDifficulty.Hard or KitDifficulty.AlternativeHard;
        // Only a starting value: when the bot survives, the report still prints this type as the
        // cause, beside an empty location.
        var cause = ObstacleType.VivizIvarodove_Side;
        string where = "";
        // The surroundings are captured when the death is shown, while the obstacles are still
        // near. Bank pieces are left out, and only obstacles less than 8 units ahead or behind are
        // listed, each with its distance along the course relative to the boat.
        game.DeathShown += (_, what) =>
        {
            cause = what;
            var cam = Glooby.Game.Foundation.GameCameras.Find(d.World, game.cameraToUse);
            where = $"dir {game.playerController.dir.X:0.00}, view x {cam?.WorldToViewportPoint(game.BoatPosition).X:0.00}, z {game.BoatPosition.Z:0}, near: " + string.Join(" ", game.kitManager!.obstaclePoolManager!.allSpawnedObstacles
                .Where(o => o.type != ObstacleType.VivizIvarodove_Side && MathF.Abs(o.Transform.Position.Z - game.BoatPosition.Z) < 8f)
                .Select(o => $"{o.type.ToString().Replace("VivizIvarodove_", "")}({o.Transform.Position.X:0.0},{o.Transform.Position.Z - game.BoatPosition.Z:0.0})"));
        };
        var bot = new BoatBot(d, game);
        var (alive, lived) = MinigameStage.PlayBotMinute(d, bot.Play, Minute);
        string report = $"bot: alive {alive} after {lived:0.0} s, score {game.currentScore}, speed {game.playerController.GetBoostedSpeed():0.0}, presses {bot.Presses}, coins {game.tokensCollectedThisGame}, penguins {game.gameSpecificAchievementCount}, hard kits {sawHard}, death {game.lastDeath} by {cause} at {game.BoatPosition.X:0.0} ({where})";
        Log.Info(report);
        Console.Error.WriteLine(report);
        Check(alive, "the bot stays afloat a minute");
        Check(sawHard, "the bot reaches the hard kits");

        // This continues from whatever state the bot's minute left, so it must come after the
        // report and checks.
        float lost = MinigameStage.IdleUntilLost(d, game, IdleLimit, "a boat left alone to run aground");
        Console.Error.WriteLine($"idle: crashed after {lost:0.0} s");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.VivizIvarodove);

    /// <summary>The bot races; a crashed boat is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<VivizIvarodoveManager>(d, seconds, (game, s) => new BoatBot(d, game).Play(s));
}
