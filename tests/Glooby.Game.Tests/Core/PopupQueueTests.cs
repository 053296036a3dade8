/*
 * Checks how PopupWindowUI shows one request at a time, holds the others in a queue and runs the
 * action of the button pressed. The constructor builds a Popups screen with two card layouts, then
 * readies the panel manager before the window that depends on it. A test sends requests through
 * PopupOrQueue, presses a button by calling PopupConfirmed, PopupCancelled or PopupDismissed, and
 * runs frames so that the window can close or move on. Request builds actions that write their
 * name into the ran list, which shows which of them fired and how often.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Tests.Foundation.SaveData;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Tests.Core;

[Collection(LogCollection.Name)]
public sealed class PopupQueueTests : IDisposable
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly PanelManager panels;
    private readonly PopupWindowUI window;
    /// <summary>
    /// Keeps each layout's card at hand, so a test can read a card that is switched off as well as
    /// the one in view.
    /// </summary>
    private readonly Dictionary<Layout, PopupWindowContainer> containers = [];
    private readonly List<string> ran = [];

    /// <summary>A scene with the Popups screen, whose "Off" clip ends by switching the screen off.</summary>
    public PopupQueueTests()
    {
        ManagersMaster.assumeRootForTests = true;
        host = new HeadlessHost(world);
        var controller = new AnimatorController("Popups");
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState("Idle");
        controller.BaseLayer.AddState("On", new Clip("On") { Length = 0.1f });
        controller.BaseLayer.AddState("Off", new Clip("Off").Event(0.1f, "DisablePanel"));
        var root = new SceneObject("UI").With<PanelManager>();
        var screen = new SceneObject("Popups").With<CanvasGroup>().With<Animator>(a => a.Controller = controller)
            .With<Panel>(p => { p.id = PanelID.Popups; p.addToNavigationHistory = false; });
        screen.SetActive(false);
        root.Add(screen);
        // Two layouts are enough to see the window change cards between one request and the next.
        foreach (var layout in new[] { Layout.Default, Layout.GenericSingleButton })
        {
            var card = new SceneObject(layout.ToString());
            var cancel = new SceneObject("Cancel");
            card.Add(cancel);
            // The authored title is the text an untitled request must fall back to.
            containers[layout] = card.AddComponent(new PopupWindowContainer
            {
                popupId = layout,
                cancelButton = cancel,
                titleText = card.AddComponent(new Text { Value = "Authored title" }),
            });
            screen.Add(card);
        }
        window = screen.AddComponent(new PopupWindowUI());
        world.Add(root);
        panels = root.GetComponent<PanelManager>()!;
        panels.Init();
        // The window is handed the panel manager, so this follows panels.Init.
        window.Init(panels);
        host.Frame();
    }

    public void Dispose()
    {
        world.Shutdown();
        // The flag is static and one test clears it, so it is put back here even when that test
        // fails halfway.
        ManagersMaster.assumeRootForTests = true;
    }

    /// <summary>
    /// With confirm false the request is a notice without a confirm action, and with cancel false
    /// its cancel falls to the window's default. The name doubles as the title and as the prefix of
    /// what the actions log, as in "first confirm".
    /// </summary>
    private PopupMessageBase.PopupInfo Request(string name, Layout layout = Layout.Default, bool confirm = true, bool cancel = false) =>
        new(name, null, name + " text", "OK", layout, "", confirm ? () => ran.Add(name + " confirm") : null, cancel ? () => ran.Add(name + " cancel") : null);

    /// <summary>
    /// The default of 15 frames outlasts the 0.1 second Off clip; tests pass 2 where a request only
    /// needs time to come up.
    /// </summary>
    private void Frames(int n = 15) { for (int i = 0; i < n; i++) host.Frame(); }

    /// <summary>
    /// Reads the card's text whether or not the card is active, so visibility has to be asserted
    /// separately.
    /// </summary>
    private string Title(Layout layout) => containers[layout].titleText!.Value;

    [Fact]
    public void AConfirmWhileAnotherWaitsRunsItsOwnActionOnceAndShowsTheNextInTheSameWindow()
    {
        window.PopupOrQueue(Request("first"));
        Frames(2);
        // The other layout proves that the waiting request touches neither card: the first title
        // stays until it is answered.
        window.PopupOrQueue(Request("second", Layout.GenericSingleButton, confirm: false));
        Assert.Equal("first", Title(Layout.Default));
        Assert.Single(window.PopupQueue);

        window.PopupConfirmed();
        Frames();
        Assert.Equal(["first confirm"], ran);
        Assert.True(window.IsShowing()); // the window never closed in between
        Assert.Equal("second", Title(Layout.GenericSingleButton));
        // Moving on to a request with another layout must also switch the previous card off, or
        // both would be seen together.
        Assert.False(containers[Layout.Default].Object.ActiveSelf);

        window.PopupConfirmed(); // a notice: its default closes the window, and nothing else runs
        Frames();
        Assert.False(window.IsShowing());
        Assert.Equal(["first confirm"], ran);
    }

    [Fact]
    public void ANoticeClosedWhileAnotherWaitsDoesNotShutTheWindowOnTheNext()
    {
        window.PopupOrQueue(Request("notice", confirm: false));
        Frames(2);
        window.PopupOrQueue(Request("next"));
        // The notice has no cancel action, so the default applies, which would normally turn the
        // window off; with a request waiting it must move on to that one instead.
        window.PopupCancelled();
        Frames();
        Assert.True(window.IsShowing());
        Assert.Equal("next", Title(Layout.Default));
        // Only the notice was answered, so the confirm action of "next" must not have run.
        Assert.Empty(ran);
    }

    [Fact]
    public void TheCancelButtonShowsOnlyForARequestWithAConfirmActionAndAnEmptyTitleKeepsTheAuthoredOne()
    {
        window.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, "", "", Layout.Default, "", null, null));
        // Checked without running a frame: a request that finds the window free fills its card at
        // once.
        Assert.False(containers[Layout.Default].cancelButton!.ActiveSelf);
        Assert.Equal("Authored title", Title(Layout.Default));
        window.PopupDismissed();
        Frames();

        window.PopupOrQueue(Request("asks"));
        // What counts is the confirm action: "asks" has one and no cancel action, and still gets
        // its cancel button.
        Assert.True(containers[Layout.Default].cancelButton!.ActiveSelf);
        window.PopupCancelled(); // no cancel action: the default turns the window off
        Frames();
        Assert.False(window.IsShowing());
        // Cancelling must not fall through to the confirm action.
        Assert.Empty(ran);

        // The titled request before it leaves nothing behind: an untitled one shows the card's own title.
        window.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, "", "", Layout.Default, "", null, null));
        Assert.Equal("Authored title", Title(Layout.Default));
    }

    [Fact]
    public void BlockedRequestsWaitUntilUnblocked()
    {
        window.BlockPopups(true);
        window.PopupOrQueue(Request("held"));
        Frames(2);
        Assert.False(window.IsShowing());
        // Unblocking is all it takes: the held request comes up within two frames without being
        // sent again.
        window.BlockPopups(false);
        Frames(2);
        Assert.True(window.IsShowing());
        Assert.Equal("held", Title(Layout.Default));
    }

    [Fact]
    public void ARequestQueuedByAClosingActionShowsAfterTheWindowHasClosed()
    {
        var follow = Request("follow");
        // The confirm action itself sends the follow-up, so that request arrives while the window
        // is still dealing with "ask".
        window.PopupOrQueue(new PopupMessageBase.PopupInfo("ask", null, "?", "OK", Layout.Default, "", () => window.PopupOrQueue(follow), null));
        Frames(2);
        window.PopupConfirmed();
        Assert.Equal("ask", Title(Layout.Default)); // still closing: the follow-up waits
        Frames();
        Assert.True(window.IsShowing());
        Assert.Equal("follow", Title(Layout.Default));
    }

    [Fact]
    public void WithoutAGameRootARefusalOpenedByCancelKeepsItsOwnButtons()
    {
        // The pre-game scene: no root, so the window never counts as showing and each request shows at once.
        ManagersMaster.assumeRootForTests = false;
        // Both buttons log "quit", so either one would show that the refusal kept its own actions.
        var refusal = new PopupMessageBase.PopupInfo("sorry", null, "", "QUIT", Layout.Default, "",
            () => ran.Add("quit"), () => ran.Add("quit"));
        // The cancel action opens the refusal from inside PopupCancelled. Should the window clear
        // or restore its actions after running this one, it would wipe those the refusal has just
        // set.
        window.PopupOrQueue(new PopupMessageBase.PopupInfo("ask", null, "", "OK", Layout.Default, "",
            () => ran.Add("request"), () => window.PopupOrQueue(refusal)));
        window.PopupCancelled();
        Frames();
        Assert.Equal("sorry", Title(Layout.Default));
        window.PopupCancelled();
        // One entry proves two things: the second cancel ran the refusal's action rather than
        // opening the refusal again, and "request" never ran.
        Assert.Equal(["quit"], ran);
    }
}
