/*
 * Checks how PanelManager turns screens on and off and keeps its navigation history, in a small
 * scene advanced frame by frame. xUnit builds a new instance, and so a new world, for every test:
 * the constructor assembles five panels that share one animator controller, and Dispose shuts the
 * world down. Switching a screen off only starts its Off clip, so the tests call Settle before
 * asserting that it has gone. The root flag is static, so the constructor sets it before building
 * the scene, and the test that clears it sets it again.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

/// <summary>
/// Tests in one xUnit collection run one after another, which matters because the root flag and the
/// log sinks are static and shared with other test classes.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class NavigationTests : IDisposable
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly PanelManager panels;

    public NavigationTests()
    {
        ManagersMaster.assumeRootForTests = true;
        host = new HeadlessHost(world);
        var controller = new AnimatorController("Screen");
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState("Idle");
        controller.BaseLayer.AddState("On", new Clip("On") { Length = 0.1f });
        // The panel goes off when this event fires at the end of the clip, not when the fade
        // starts.
        controller.BaseLayer.AddState("Off", new Clip("Off").Event(0.1f, "DisablePanel"));
        var root = new SceneObject("UI").With<PanelManager>(p =>
        {
            p.initialPanels = [PanelID.Splash];
            p.FallbackReturnToPanel = PanelID.Map;
        });
        foreach (var id in new[] { PanelID.Map, PanelID.Splash, PanelID.Settings, PanelID.Store, PanelID.Currency })
        {
            // Currency and Splash stay out of the history, so a switch from Splash to Map leaves
            // just Map in NavHistory.
            var screen = new SceneObject(id.ToString()).With<CanvasGroup>().With<Animator>(a => a.Controller = controller)
                .With<Panel>(p => { p.id = id; p.addToNavigationHistory = id is not (PanelID.Currency or PanelID.Splash); });
            screen.SetActive(false);
            root.Add(screen);
        }
        world.Add(root);
        panels = root.GetComponent<PanelManager>()!;
        panels.Init();
        // Map takes Currency along both ways: this list brings it on with Map, the next one takes
        // it off with Map.
        panels.GetPanel(PanelID.Map)!.otherPanelsToShow.Add(PanelID.Currency);
        panels.GetPanel(PanelID.Map)!.otherPanelsToDisableWithThis.Add(PanelID.Currency);
        host.Frame();
    }

    public void Dispose() => world.Shutdown();

    /// <summary>
    /// Fifteen frames outlast the 0.1 second Off clip, so its closing event has fired by the time
    /// this returns.
    /// </summary>
    private void Settle() => host.Frames(15);

    [Fact]
    public void ScreensComeOnWithTheirCompanionsAndStayEnabledUntilTheirOffClipEnds()
    {
        Assert.True(panels.IsScreenEnabled(PanelID.Splash));
        panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        Assert.True(panels.IsScreenEnabled(PanelID.Splash)); // still fading out
        Assert.True(panels.IsScreenEnabled(PanelID.Currency));
        Settle();
        Assert.False(panels.IsScreenEnabled(PanelID.Splash));
        Assert.Equal([PanelID.Map], panels.NavHistory);

        panels.DisableScreen(PanelID.Map);
        Settle();
        Assert.False(panels.IsScreenEnabled(PanelID.Currency));
        Assert.Equal(PanelID.Map, panels.PeekLastScreen()); // turning off never pops
    }

    [Fact]
    public void BackAndReturnWalkTheHistory()
    {
        Assert.False(panels.NavigateBack()); // an empty history
        panels.EnableScreen(PanelID.Map);
        // Enabling the screen already on top adds no second entry, and a single entry leaves
        // nothing to go back to.
        panels.EnableScreen(PanelID.Map);
        Assert.Single(panels.NavHistory);
        Assert.False(panels.NavigateBack());

        panels.EnableScreen(PanelID.Settings);
        panels.EnableScreen(PanelID.Store);
        Assert.True(panels.NavigateBack());
        // The newest entry comes first: Store, Settings, Map becomes Settings, Map once Store is
        // dropped.
        Assert.Equal([PanelID.Settings, PanelID.Map], panels.NavHistory);

        // Returning to a screen further down drops what lies above it, here Settings.
        panels.ReturnToScreen(PanelID.Map);
        Assert.Equal([PanelID.Map], panels.NavHistory);
        panels.ReturnToScreen(PanelID.Store); // not in the history: the fallback
        Assert.Equal([PanelID.Map], panels.NavHistory);
    }

    [Fact]
    public void StateQueriesOutsideTheTableOrWithoutARootAnswerNo()
    {
        var errors = new List<string>();
        using (Log.AddSink(e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); }))
        {
            // 36 lies outside the panel table, while Pause has a place in it but no Panel in this
            // scene; both answer false, each with its own error.
            Assert.False(panels.IsScreenEnabled((PanelID)36));
            Assert.False(panels.IsScreenEnabled(PanelID.Pause));
        }
        Assert.Equal(["Unable to check if '36' panel is enabled, value is out of bounds",
            "Unable to check if 'Pause' panel is enabled, reference to panel is missing"], errors);
        // Switching off a missing panel throws, where asking about it only logs.
        Assert.Throws<InvalidOperationException>(() => panels.DisableScreen(PanelID.Pause));

        ManagersMaster.assumeRootForTests = false;
        // Splash has been on since start-up, yet without a root the answer is no.
        Assert.False(panels.IsScreenEnabled(PanelID.Splash));
        ManagersMaster.assumeRootForTests = true;
    }
}
