/*
 * Tests how the minigame manager moves from one first round to the next, or back out of the
 * minigames, while a fader hides the change. Chain registers two minimal rounds as templates,
 * builds the fader and the manager in one world and initialises both. The tests then load a round,
 * call StartNextMinigame on it and step the host's time to look at the moments before, during and
 * after black. The timings rest on a fade of about half a second each way, so a change to that
 * length moves the checkpoints.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Tests.Minigames;

/// <summary>The tutorial's chain of first rounds, and the way back to the town at its end behind the fader.</summary>
public class TutorialChainTests
{
    /// <summary>
    /// It never reports itself dead, so a death cannot end the round while a test is waiting on the
    /// fade.
    /// </summary>
    private sealed class QuietRound : MiniGame
    {
        public override bool IsDead() => false;
    }

    /// <summary>
    /// The same path must be used for the registered template and for the manager's locator, since
    /// the path is what ties the two together.
    /// </summary>
    private const string KitchenPath = "Tests/Chain/Kitchen";
    private const string TemplePath = "Tests/Chain/Temple";

    /// <summary>
    /// The rows are passed straight to the manager and must be in place before its Init, which
    /// checks them. The templates hold factories, so the round objects are built when a template is
    /// instantiated and not here.
    /// </summary>
    private static (World, HeadlessHost, MinigameManager, UIDarkonator) Chain(params MinigameManager.FTUEMinigameMapper[] rows)
    {
        MinigameScreens.Clear();
        ResourceLibrary.Register(KitchenPath, new Template("Kitchen", () => Round(MiniGameType.ZerizaroVivev)));
        ResourceLibrary.Register(TemplePath, new Template("Temple", () => Round(MiniGameType.VuvevudOvu)));
        var world = new World();
        var host = new HeadlessHost(world);
        var fader = new SceneObject("Fader").With<Image>().With<CanvasGroup>();
        // The image and the canvas group sit on the fader object itself; the tests read Alpha and
        // Enabled through these two references.
        var darkonator = fader.AddComponent(new UIDarkonator { image = fader.GetComponent<Image>(), canvasGroup = fader.GetComponent<CanvasGroup>() });
        var canvas = Canvas.Create("Overlay");
        canvas.Object.Add(fader);
        world.Add(canvas.Object);
        var manager = new SceneObject("Managers").AddComponent(new MinigameManager
        {
            minigameResources =
            [
                new MinigameResourceLocator { gameType = MiniGameType.ZerizaroVivev, templateResourcePath = KitchenPath },
                new MinigameResourceLocator { gameType = MiniGameType.VuvevudOvu, templateResourcePath = TemplePath },
            ],
            ftueMinigameMapper = rows,
        });
        world.Add(manager.Object);
        manager.Init();
        darkonator.Init();
        return (world, host, manager, darkonator);
    }

    /// <summary>
    /// The type is set on the component because the tests recognise the loaded round by its
    /// miniGameType.
    /// </summary>
    private static SceneObject Round(MiniGameType type)
    {
        var o = new SceneObject(type.ToString());
        o.AddComponent(new QuietRound { miniGameType = type });
        return o;
    }

    [Fact]
    public void A_chain_naming_a_minigame_twice_is_refused_at_start_up()
    {
        var manager = new MinigameManager
        {
            ftueMinigameMapper = [new(MiniGameType.ZerizaroVivev, MiniGameType.VuvevudOvu), new(MiniGameType.ZerizaroVivev, MiniGameType.ZerizaroVivev)],
        };
        Assert.Throws<InvalidOperationException>(manager.Init);
    }

    [Fact]
    public void After_a_first_round_the_chain_starts_the_next_minigame_behind_a_fade()
    {
        var (_, host, manager, fader) = Chain(new MinigameManager.FTUEMinigameMapper(MiniGameType.ZerizaroVivev, MiniGameType.VuvevudOvu));
        manager.LoadMiniGame(MiniGameType.ZerizaroVivev);
        host.Frames(3);
        manager.currentMiniGame!.StartNextMinigame();
        host.Frames(3);
        // Three frames into the fade the screen is not yet black, so the old round must still be
        // the current one.
        Assert.Equal(MiniGameType.ZerizaroVivev, manager.currentMiniGame!.miniGameType);
        // By now the fade out is over and the swap has happened under black. The new round is
        // already in play while the fader is still clearing.
        host.Seconds(0.55f);
        Assert.Equal(MiniGameType.VuvevudOvu, manager.currentMiniGame!.miniGameType);
        Assert.Equal(MiniGameStates.InPlay, manager.currentMiniGame.state);
        Assert.True(fader.IsTransitioning);
        host.Seconds(0.6f);
        Assert.Equal(0f, fader.canvasGroup!.Alpha);
    }

    [Fact]
    public void A_chain_that_ends_on_itself_goes_black_unloads_the_minigame_and_clears_again()
    {
        // A row that names the same minigame on both sides marks the end of the chain: nothing
        // follows, and the round is unloaded instead of restarted.
        var (_, host, manager, fader) = Chain(new MinigameManager.FTUEMinigameMapper(MiniGameType.VuvevudOvu, MiniGameType.VuvevudOvu));
        manager.LoadMiniGame(MiniGameType.VuvevudOvu);
        host.Frames(3);
        // Kept in a local because the manager lets go of the round, and the test must still ask
        // whether its object is alive.
        var round = manager.currentMiniGame!;
        round.StartNextMinigame();
        host.Seconds(0.25f);
        // A quarter second is about half of the fade out, so Alpha is near 0.5 and the round must
        // not be gone yet.
        Assert.InRange(fader.canvasGroup!.Alpha, 0.3f, 0.7f);
        Assert.Same(round, manager.currentMiniGame);

        // At 0.6 seconds in all, black has been reached and the fader is about a tenth of a second
        // into clearing, which is why Alpha may be a little under 1.
        host.Seconds(0.35f);
        Assert.Null(manager.currentMiniGame);
        Assert.False(round.Object.IsAlive());
        Assert.InRange(fader.canvasGroup.Alpha, 0.6f, 1f);

        host.Seconds(0.6f);
        Assert.Equal(0f, fader.canvasGroup.Alpha);
        // Being transparent is not enough: the image must also be switched off once the fade is
        // done.
        Assert.False(fader.image!.Enabled);
    }
}
