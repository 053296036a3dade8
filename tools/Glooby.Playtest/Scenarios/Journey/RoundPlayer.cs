using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>
/// One round of a minigame as a player plays it: from the select screen to the start screen, Play (and
/// the how-to card the first time), the minigame's own bot until the bean is lost, the play bonus claimed
/// and the end-of-round tally watched to its end, then Leave back to the select screen.
/// </summary>
public static class RoundPlayer
{
    /// <summary>A bean still going after this long is left alone, as a tired player stops pressing.</summary>
    public const float LongestPlaySeconds = 150f;

    /// <summary>How long a bean left alone may take to come to grief before the round counts as stuck.</summary>
    public const float IdleSeconds = 60f;

    public readonly record struct Result(MiniGameType Type, int Coins, float Seconds, int Score);

    public static Result Play(Driver d, MiniGameType type)
    {
        float started = d.World.Time.UnscaledTime;
        int wallet = Inventory.CurrentTokenAmount;
        d.Named($"a round of {type}");
        MinigameStage.OpenFromSelect(d, type, shot: null);
        var rig = MinigameStage.Rig(d);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        var round = MinigameManager.Current!.currentMiniGame!;
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy || round.state == MiniGameStates.InPlay, 3f, "the round or its how-to card");
        if (rig.HowTo.Object.ActiveInHierarchy) MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        d.WaitFor(() => round.state == MiniGameStates.InPlay || round.state == MiniGameStates.EOR, 4f, "the round in play");

        BotFor(d, round)(LongestPlaySeconds);
        d.Named($"{type}: the round ends");
        d.WaitFor(() => round.state == MiniGameStates.EOR || rig.Bonus.Object.ActiveInHierarchy || rig.EndOfRound.Object.ActiveInHierarchy, IdleSeconds, "the bean left alone to come to grief");
        d.WaitFor(() => rig.Bonus.Object.ActiveInHierarchy || rig.EndOfRound.Object.ActiveInHierarchy, 8f, "the play bonus or the end of the round");
        if (rig.Bonus.Object.ActiveInHierarchy) MinigameStage.Press(d, rig.Bonus.Claim, "the play bonus's Claim");
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy, 6f, "the end-of-round screen");
        int score = round.currentScore;
        // The tally counts up before the buttons take a press; a player watches it.
        d.WaitFor(() => rig.EndOfRound.Leave.Object.ActiveInHierarchy && rig.EndOfRound.Leave.IsInteractable(), 10f, "the tally to finish");
        d.Wait(0.5f);
        MinigameStage.Press(d, rig.EndOfRound.Leave, "Leave");
        d.WaitFor(() => rig.Select.Object.ActiveInHierarchy, 6f, "the select screen");
        return new Result(type, Inventory.CurrentTokenAmount - wallet, d.World.Time.UnscaledTime - started, score);
    }

    /// <summary>The bot that plays this minigame, as a function of the seconds it may play.</summary>
    private static Func<float, bool> BotFor(Driver d, MiniGame round) => round switch
    {
        VuvevudOvuMiniGame g => s => new TempleBot(d, g).Play(s),
        RuvuderorAravidManager g => s => new RuvuderorAravid.PlaneBot(d, g).Play(s),
        VivedirOvizoManager g => s => new VivedirOvizo.SledBot(d, g).Play(s),
        ZerizaroVivevManager g => s => new ZerizaroVivev.KitchenBot(d, g).Play(s),
        VuzuvarIrudiManager g => s => { var bot = new VuzuvarIrudi.JetBot(d, g); bool alive = bot.Play(s); bot.Lift(); return alive; }
        ,
        ZazurEzedeMiniGame g => s => new ZazurEzede.SpaceBot(d, g).Play(s),
        RurOdazozodaMiniGame g => s => new RurOdazozoda.SkiBot(d, g).Play(s),
        ZoravOvaredezManager g => s => new ZoravOvaredez.TowerBot(d, g).Play(s),
        VivizIvarodoveManager g => s => new VivizIvarodove.BoatBot(d, g).Play(s),
        _ => throw new PlaytestFailure($"no bot plays {round.miniGameType}"),
    };
}
