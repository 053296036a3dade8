/*
 * Checks how the tutorial plays its chapters, remembers them over a restart, and holds the town's
 * input while a screen asks for it. The nested Tutorial fixture builds the screens, links them and
 * starts the manager over a HubWorld; tests then show a chapter with ShowAppropriateChapter and
 * step through it with Complete. Handing the store from Quit to a new Tutorial plays a restart.
 * Completion is read through static members of FTUEManager, so the tests share a collection that
 * keeps them from running side by side.
 */
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Tutorial;

namespace Glooby.Game.Tests.Hub;

[Collection(Foundation.SharedLogCollection.Name)]
public sealed class TutorialRulesTests
{
    /// <summary>
    /// Two chapters played by themselves (a1 a2 a3, then b1 b2, the last step of all) and one shown by
    /// code (s1), over the small towns; a2 holds the town still, and a "quit" writes only what the
    /// tutorial itself flushed.
    /// </summary>
    private sealed class Tutorial : IDisposable
    {
        public HubWorld Hub { get; }
        public FTUEManager Manager { get; }
        /// <summary>
        /// Keyed by the name that is also given to the screen's scene object, which is what
        /// CurrentScreenKey is compared with.
        /// </summary>
        private readonly Dictionary<string, UI_FTUEScreen> screens = [];

        /// <summary>
        /// The order matters: the screens are created, flagged and linked before Init is called, so
        /// the manager starts with the finished set.
        /// </summary>
        public Tutorial(PreferenceStore? store = null)
        {
            Hub = new HubWorld(store);
            var root = new SceneObject("UI");
            Chapter(root, "ChapterA", ("a1", true, false), ("a2", false, false), ("a3", false, true));
            Chapter(root, "ChapterB", ("b1", true, false), ("b2", false, true));
            Chapter(root, "ChapterS", ("s1", true, true));
            screens["a2"].disableMapControls = true;
            screens["b2"].isLastFTUEScreen = true;
            screens["s1"].bookmarkTriggerType = FTUEManager.BookmarkTriggerType.Standalone;
            // Each screen leads to the next, and a3 leads on into the second chapter. Nothing
            // links to s1, so it is reached by asking for it by key.
            foreach (var (from, to) in new[] { ("a1", "a2"), ("a2", "a3"), ("a3", "b1"), ("b1", "b2") }) screens[from].screenToShowOnComplete = screens[to];
            var managers = new SceneObject("Managers");
            Manager = managers.AddComponent(new FTUEManager { uiRoot = root });
            Hub.World.Add(root);
            Hub.World.Add(managers);
            Manager.Init();
        }

        private void Chapter(SceneObject root, string name, params (string Key, bool Start, bool End)[] steps)
        {
            var chapter = root.Add(new SceneObject(name));
            foreach (var (key, start, end) in steps)
            {
                var o = new SceneObject(key);
                // Made inactive before the component is added, so that no screen counts as shown
                // until the manager turns it on.
                o.SetActive(false);
                screens[key] = o.AddComponent(new UI_FTUEScreen { bookmarkStart = start, bookmarkEnd = end, bookmarkTriggerType = FTUEManager.BookmarkTriggerType.AutomaticallyPlay });
                chapter.Add(o);
            }
        }

        public UI_FTUEScreen this[string key] => screens[key];

        public void Complete(params string[] keys)
        {
            foreach (var key in keys)
            {
                // Checked before each step, so a wrong turn fails at the screen where it happened
                // and not at the end of the list.
                Assert.Equal(key, Manager.CurrentScreenKey);
                Manager.CompleteFTUEScreenIfNecessary();
            }
        }

        /// <summary>The game closes without a save of its own: whatever the tutorial did not force is lost.</summary>
        public PreferenceStore Quit()
        {
            // Shuts the world down without going through the hub's own Quit. The fixture's using
            // still disposes the hub afterwards.
            Hub.World.Shutdown();
            return Hub.Store;
        }

        public void Dispose() => Hub.Dispose();
    }

    [Fact]
    public void An_interrupted_chapter_replays_from_its_start_and_a_finished_one_never_does()
    {
        PreferenceStore store;
        using (var t = new Tutorial())
        {
            Assert.True(t.Manager.ShowAppropriateChapter());
            // Leaves the chapter half done: a2 is on show and holds the town, but the bookmark end
            // on a3 has not been reached.
            t.Complete("a1");
            Assert.True(t["a2"].Object.ActiveSelf && !t["a1"].Object.ActiveSelf);
            Assert.Equal(1, t.Hub.Manager.InputBlockers);
            store = t.Quit();
        }
        using (var t = new Tutorial(store))
        {
            // Finishing a1 in the last run does not count, as its chapter never ended; play
            // resumes at a1, not a2.
            Assert.True(t.Manager.ShowAppropriateChapter());
            Assert.Equal("a1", t.Manager.CurrentScreenKey);
            t.Complete("a1", "a2", "a3");
            Assert.Equal(0, t.Hub.Manager.InputBlockers);
            Assert.True(FTUEManager.IsChapterComplete("ChapterA"));
            Assert.Equal("b1", t.Manager.CurrentScreenKey);
            // A screen already shown is not shown again, and the current one stays.
            Assert.False(t.Manager.ShowScreenIfNecessary("a2"));
            Assert.Equal("b1", t.Manager.CurrentScreenKey);
            store = t.Quit();
        }
        using (var t = new Tutorial(store))
        {
            // The first chapter is complete in the store, so play opens at b1. Completing b2,
            // flagged as the last screen, finishes the whole tutorial.
            Assert.True(t.Manager.ShowAppropriateChapter());
            t.Complete("b1", "b2");
            Assert.True(FTUEManager.IsFTUECompleted);
            Assert.False(t.Manager.IsScreenBeingShown());
            Assert.True(SaveHandler.HasKey(FTUEManager.BookmarkPrefix + "s1"), "finishing bookmarks the chapters shown by code too");
            // With no screen on show this must do nothing; the next run still finds the tutorial
            // complete.
            t.Manager.CompleteFTUEScreenIfNecessary();
            store = t.Quit();
        }
        using (var t = new Tutorial(store))
        {
            Assert.True(FTUEManager.IsFTUECompleted);
            Assert.False(t.Manager.ShowAppropriateChapter());
            Assert.False(t.Manager.IsScreenBeingShown());
        }
    }

    [Fact]
    public void Skipping_everything_lets_go_of_the_screen_on_show_its_map_block_and_the_back_key()
    {
        using var t = new Tutorial();
        t.Manager.ShowAppropriateChapter();
        t.Complete("a1");
        Assert.True(AndroidBackButtonHandler.IsTutorialScreenShown());
        // Called while a2 is on show, so skipping has to close that screen as well as mark the
        // rest: a2 goes inactive, its input block is released and the back button no longer sees a
        // tutorial screen.
        FTUEManager.SetAllComplete();
        Assert.False(t.Manager.IsScreenBeingShown());
        Assert.False(t["a2"].Object.ActiveSelf);
        Assert.Equal(0, t.Hub.Manager.InputBlockers);
        Assert.False(AndroidBackButtonHandler.IsTutorialScreenShown());
        Assert.True(FTUEManager.IsFTUECompleted);
        Assert.All(new[] { "a1", "a2", "a3", "b1", "b2", "s1" }, k => Assert.True(t.Manager.HasScreenAlreadyBeenShown(k), k));
        Assert.False(t.Manager.ShowScreenIfNecessary("s1"));
    }

    [Fact]
    public void A_screen_that_moves_on_by_itself_waits_its_full_time_and_starts_over_when_hidden()
    {
        using var t = new Tutorial();
        var a1 = t["a1"];
        a1.autoProgress = true;
        a1.secondsBeforeAutoProgressing = 0.25f;
        t.Manager.ShowAppropriateChapter();
        // Sixteenths of a second add up exactly.
        void Frames(int n) { for (int i = 0; i < n; i++) t.Hub.Host.Frame(0.0625f); }
        // Three frames make 0.1875 seconds, short of the 0.25 delay, so a1 stays.
        Frames(3);
        Assert.Equal("a1", t.Manager.CurrentScreenKey);
        // Hidden and shown again: the time so far is forgotten.
        a1.Object.SetActive(false);
        a1.Object.SetActive(true);
        // Had the earlier time been kept, these frames would bring it to 0.375 and a1 would have
        // moved on.
        Frames(3);
        Assert.Equal("a1", t.Manager.CurrentScreenKey);
        // Exactly the delay is enough.
        Frames(1);
        Assert.Equal("a2", t.Manager.CurrentScreenKey);
    }

    [Fact]
    public void A_screen_holding_the_town_gives_back_only_its_own_block()
    {
        using var t = new Tutorial();
        t.Manager.ShowAppropriateChapter();
        t.Complete("a1");
        // A second block from elsewhere, so the count tells whether a2 gives back one or clears
        // them all.
        t.Hub.Manager.BlockInput();
        Assert.Equal(2, t.Hub.Manager.InputBlockers);
        t["a2"].Object.SetActive(false);
        // Hiding it again must not release a second time, or the other holder would lose its block
        // and the count would fall to 0.
        t["a2"].Object.SetActive(false);
        Assert.Equal(1, t.Hub.Manager.InputBlockers);
        t.Hub.Manager.UnblockInput();
        // Shown by the replay of its chapter, it takes the town again, once.
        t.Manager.ShowScreenIfNecessary("a2");
        Assert.Equal(1, t.Hub.Manager.InputBlockers);
    }
}
