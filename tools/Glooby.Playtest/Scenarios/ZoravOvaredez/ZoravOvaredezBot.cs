/*
 * Drives one round with a TowerBot while handlers on the round's events note hard storeys and the
 * cause of death for the report and the checks, then replays and times a bean nobody steers. For
 * long sessions, ReachSteadyPlay must come first: it opens the round and frees the bean, and
 * KeepPlaying goes on from whatever state it finds. A replay brings a new manager, so the current
 * one is looked up again through TowerStage.Game.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.ZoravOvaredez;

/// <summary>
/// The pointer-only bot plays a minute of the tower: it must live and reach the hard storeys. Then a
/// second round is left alone, and that bean must be carried off the top.
/// </summary>
public sealed class ZoravOvaredezBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    public const float IdleLimit = 20f;

    public override string Name => "zorav-ovaredez-bot";
    /// <summary>
    /// Seeds.Run gives each seed its own process and passes when more than half pass, so three of
    /// these five must.
    /// </summary>
    public override int Seeds => 5;
    public override string Summary => "the pointer-only bot bounces down the tower for a minute and reaches the hard storeys; an idle bean is carried off";

    public override World MakeWorld(WorldOptions options) => TowerStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        d.Named("bot");
        var game = TowerStage.StartFromSelect(d);
        bool sawHard = false;
        // Raised when a hard storey is spawned, not when the bean lands on it; |= keeps it up when
        // easier storeys follow.
        game.zoravOvaredezKitManager.KitSpawned += kit => sawHard |= kit.KitDifficulty == KitDifficulty.Hard;
        string died = "nothing";
        TowerStage.WaitForCage(d, game);
        float began = d.World.Time.UnscaledTime;
        // What killed the bean, where and when: the cause, its height in the view, the storey it was in.
        game.DeathShown += kind =>
        {
            var kits = game.zoravOvaredezKitManager;
            float y = game.player.GetCurrentPlayerColliderPosition().Y;
            // Looked up at the bean's feet first, then at its centre if no storey is found there.
            var kit = kits.GetCurrentKit(y - game.player.colliderHeight / 2f) ?? kits.GetCurrentKit(y);
            died = $"{kind} at {d.World.Time.UnscaledTime - began:0.0} s, height {y:0.0} of {kits.GetTop().Y:0.0}, storey {kit?.Object.Name ?? "none"} ({kit?.KitDifficulty.ToString() ?? "-"})";
        };
        var bot = new TowerBot(d, game);
        bool alive = bot.Play(Minute);
        string line = $"bot: alive {alive}, score {game.currentScore}, coins {game.tokensCollectedThisGame}, hard {sawHard}, death {died}, drags {bot.Drags}";
        Log.Info(line);
        Console.Error.WriteLine(line);
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute (" + line + ")");
        Check(sawHard, "the bot reaches the hard storeys");

        d.Named("idle");
        bot.Lift();
        d.WaitFor(() => game.state == MiniGameStates.EOR || TowerStage.Rig(d).Bonus.Object.ActiveInHierarchy || TowerStage.Rig(d).EndOfRound.Object.ActiveInHierarchy, 40f, "the bot's round to end once left alone");
        var rig = TowerStage.Rig(d);
        if (rig.Bonus.Object.ActiveInHierarchy) Stage.MinigameStage.Press(d, rig.Bonus.Claim, "Claim");
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy, 3f, "the end-of-round screen");
        Stage.MinigameStage.Press(d, rig.EndOfRound.Replay, "Replay");
        // Comparing with the old manager makes the wait end on the replayed round, not on the one
        // just finished.
        d.WaitFor(() => TowerStage.Game != game && TowerStage.Game.state == MiniGameStates.InPlay, 3f, "a fresh round");
        var idle = TowerStage.Game;
        float started = d.World.Time.UnscaledTime;
        // The clock runs from the start of play, cage included, and the idle death must fall after
        // 5 s and within IdleLimit: 12 s passes, 4 s fails the check below, 21 s fails this wait.
        d.WaitFor(() => idle.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Dead, IdleLimit, "an idle bean to be carried off");
        Console.Error.WriteLine($"idle: dead after {d.World.Time.UnscaledTime - started:0.0} s");
        Check(d.World.Time.UnscaledTime - started > 5f, "the first seconds are safe even for an idle bean");
    }

    public double? ReachSteadyPlay(Driver d)
    {
        var game = TowerStage.StartFromSelect(d, null, out double loading);
        TowerStage.WaitForCage(d, game);
        return loading;
    }

    /// <summary>The bot bounces on; a fall is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds)
    {
        var rig = TowerStage.Rig(d);
        var game = TowerStage.Game;
        if (game.state == MiniGameStates.InPlay && game.CurrentPlayerState != ZoravOvaredezManager.PlayerState.Dead)
        {
            new TowerBot(d, game).Play(seconds);
            return;
        }
        // Once the bean is dead, a call makes one press or one frame and returns without waiting
        // out the seconds, so the caller has to call again.
        if (rig.Bonus.Object.ActiveInHierarchy && rig.Bonus.Claim.Interactable) Stage.MinigameStage.Press(d, rig.Bonus.Claim, "Claim");
        else if (rig.EndOfRound.Object.ActiveInHierarchy && rig.EndOfRound.Replay.Interactable) Stage.MinigameStage.Press(d, rig.EndOfRound.Replay, "Replay");
        else d.Frame();
    }
}
