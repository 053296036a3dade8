/*
 * Drives the back key through a headless host and checks what one press does: run the newest
 * registered action, queue a quit prompt on the map, or nothing. The constructor builds one scene
 * object carrying the key handler, the panel history and the popup queue, then runs a first frame.
 * The handler keeps its registrations, translation hook and switches in static members, so they
 * are reset both before and after a test.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Tests.Foundation.Platform;

[Collection(SharedLogCollection.Name)]
public sealed class BackKeyTests : IDisposable
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly PanelManager panels;
    private readonly PopupMessageBase popups;

    public BackKeyTests()
    {
        // Ids count up from 1 in static state, so registrations left by an earlier test would
        // break the expected 1, 2, 3.
        AndroidBackButtonHandler.ResetForTests();
        host = new HeadlessHost(world);
        var root = new SceneObject("Game").With<AndroidBackButtonHandler>().With<PanelManager>().With<PopupWindowUI>();
        world.Add(root);
        panels = root.GetComponent<PanelManager>()!;
        popups = root.GetComponent<PopupWindowUI>()!;
        panels.Init();
        // No window is laid out here: requests only queue, so the test reads what the key asked for.
        popups.BlockPopups(true);
        host.Frame();
    }

    public void Dispose() => AndroidBackButtonHandler.ResetForTests();

    private void PressBack()
    {
        // The flag lasts for one frame only: a later Frame without setting it again counts as no
        // press.
        host.Next.Back = true;
        host.Frame();
    }

    [Fact]
    public void IdsCountUpAndRemovingAnIdTwiceChangesNothing()
    {
        Assert.Equal(1, AndroidBackButtonHandler.AddBackFunc(null));
        Assert.Equal(2, AndroidBackButtonHandler.AddBackFunc(null));
        Assert.Equal(3, AndroidBackButtonHandler.AddBackFunc(null));

        AndroidBackButtonHandler.RemoveBackFunc(2);
        AndroidBackButtonHandler.RemoveBackFunc(2);
        AndroidBackButtonHandler.RemoveBackFunc(99);

        Assert.Equal([1, 3], AndroidBackButtonHandler.BackFuncs.Select(f => f.uniqueID));
    }

    [Fact]
    public void TheKeyRunsTheNewestActionAndKeepsItRegistered()
    {
        var pressed = new List<string>();
        AndroidBackButtonHandler.AddBackFunc(() => pressed.Add("first"));
        int second = AndroidBackButtonHandler.AddBackFunc(() => pressed.Add("second"));

        // Two presses both reach "second", since running an action does not use it up. Once it is
        // removed, the third press falls through to "first".
        PressBack();
        PressBack();
        AndroidBackButtonHandler.RemoveBackFunc(second);
        PressBack();
        host.Frame(); // no key: nothing

        Assert.Equal(["second", "second", "first"], pressed);
    }

    [Fact]
    public void OnTheMapEachPressQueuesOneQuitPromptWhoseYesQuitsTheGame()
    {
        // The hook answers "Quitter ?" for any id but YesId, so a cancel label sent through it
        // could not come out as "No".
        AndroidBackButtonHandler.Translate = id => id == AndroidBackButtonHandler.YesId ? "Oui" : "Quitter ?";
        panels.AddScreenToNavHistory(PanelID.Map);

        PressBack();

        var prompt = Assert.Single(popups.PopupQueue);
        Assert.Equal(PopupWindowContainer.PopupIDs.Default_Options, prompt.popupId);
        Assert.Equal("", prompt.title);
        Assert.Equal("Quitter ?", prompt.message);
        Assert.Equal("Oui", prompt.confirmButtonText);
        Assert.Equal("No", prompt.cancelButtonText); // never translated
        Assert.Null(prompt.cancelCallback);

        PressBack();
        Assert.Equal(2, popups.PopupQueue.Count);

        Assert.False(world.QuitRequested);
        prompt.confirmCallback!();
        Assert.True(world.QuitRequested);
    }

    [Fact]
    public void TheKeyIsDeadOffTheMapDuringATutorialScreenAndWhileSwitchedOff()
    {
        int presses = 0;
        PressBack(); // empty history: not the map
        panels.AddScreenToNavHistory(PanelID.Map);
        // The map is still in the history but no longer its newest entry, which is enough to stop
        // the prompt.
        panels.AddScreenToNavHistory((PanelID)7);
        PressBack();
        Assert.Empty(popups.PopupQueue);

        AndroidBackButtonHandler.AddBackFunc(() => presses++);
        AndroidBackButtonHandler.IsTutorialScreenShown = () => true;
        PressBack();
        // One block is lifted before the other is set, so each has to stop the registered action
        // by itself.
        AndroidBackButtonHandler.IsTutorialScreenShown = () => false;
        AndroidBackButtonHandler.enabled = false;
        PressBack();
        Assert.Equal(0, presses);

        AndroidBackButtonHandler.enabled = true;
        // The action runs although the map is not on top: the map condition applies to the quit
        // prompt, not to registered actions.
        PressBack();
        Assert.Equal(1, presses);
    }
}
