using Glooby.Content.Beans;
using Glooby.Content.Minigames.RurOdazozoda;
using Glooby.Content.Minigames.RuvuderorAravid;
using Glooby.Content.Minigames.VivizIvarodove;
using Glooby.Content.Minigames.VuzuvarIrudi;
using Glooby.Content.Minigames.ZazurEzede;
using Glooby.Content.Minigames.ZerizaroVivev;
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames;

[Collection(Scenes.SceneCollection.Name)]
public class EveryBeanRoundTests
{
    private sealed class AnyRound(MiniGameType type, string path) : ArcadeRound<MiniGame>(type, path)
    {
        public void Ready() => WaitUntilReady();
    }

    public static TheoryData<MiniGameType, string> ArcadeGames => new()
    {
        { MiniGameType.ZerizaroVivev, ZerizaroVivevScene.TemplatePath },
        { MiniGameType.VuzuvarIrudi, VuzuvarIrudiScene.TemplatePath },
        { MiniGameType.ZazurEzede, ZazurEzedeScene.TemplatePath },
        { MiniGameType.RuvuderorAravid, RuvuderorAravidScene.TemplatePath },
        { MiniGameType.RurOdazozoda, RurOdazozodaScene.TemplatePath },
        { MiniGameType.VivizIvarodove, VivizIvarodoveScene.TemplatePath },
    };

    /// <summary>
    /// Each bean, picked on the start screen, starts a round that plays with that bean in it: its own look
    /// is in the round, and nothing the round does for it fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArcadeGames))]
    public void Every_bean_starts_a_round_and_plays_in_it(MiniGameType type, string path)
    {
        using var log = Log.Capture();
        using var round = new AnyRound(type, path);
        round.Ready();
        foreach (var look in BeanLooks.All)
        {
            CharacterManager.CurrentCharacterID = look.Id;
            round.Manager.StartMiniGame();
            round.Host.Seconds(0.5f);
            var game = round.Game;
            Assert.True(game.state == MiniGameStates.InPlay, $"{look.Id} plays {type} (state {game.state})");
            Assert.False(game.IsDead(), $"{look.Id} is still in one piece half a second into {type}");
            var rigs = game.Object.GetComponentsInChildren<BeanRig>().Where(r => r.Object.ActiveInHierarchy).ToList();
            Assert.True(rigs.Any(r => r.Look.Id == look.Id), $"{look.Id} is the bean in {type} (found {string.Join(", ", rigs.Select(r => r.Look.Id))})");
            // A quit reloads the round, as the pause screen's quit does.
            round.Manager.ResetCurrentMiniGame();
            round.Host.RunUntil(() => round.Manager.currentMiniGame is { state: MiniGameStates.NotStarted }, ArcadeRound<MiniGame>.LoadSeconds);
            round.Host.Frames(2);
        }
        // Trophies and achievements are not loaded here; nothing of the round's own may fail.
        var own = log.Errors.Where(e => e.Contains(type.ToString(), StringComparison.Ordinal) || e.Contains("bean", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }
}
