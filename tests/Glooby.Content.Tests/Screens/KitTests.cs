/*
 * Exercises the UI kit's buttons, popup, tabs, toggle and counter with simulated fingers on a
 * headless canvas, then checks target sizes and the painted sprite atlas. The interactive tests
 * each build a Screen, which owns the world, host, canvas and sound list; they add widgets to it,
 * run frames, and read back component state and sound names. A widget has to be on the canvas and
 * have had a frame before its screen position is used. The last test needs no screen and inspects
 * sizes and pixels directly.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Platform;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Tests.Screens;

public class KitTests
{
    /// <summary>
    /// A fresh world with one canvas per test. Sounds are collected by name through the event
    /// system's player, so a test can check which ones were asked for and in what order.
    /// </summary>
    private sealed class Screen
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly Canvas Canvas = Canvas.Create();
        public readonly List<string> Sounds = [];

        public Screen()
        {
            Host = new HeadlessHost(World);
            World.Add(Canvas.Object);
            EventSystem.Of(World).SoundPlayer = Sounds.Add;
        }

        /// <summary>
        /// Keeps the widget's own size and uses the anchor as the pivot too, so the position is
        /// measured between matching points. Anchor (1, 1) with (-48, -48) sets the widget's top
        /// right corner 48 units in from the canvas's.
        /// </summary>
        public SceneObject Put(SceneObject widget, Vector2 anchor, Vector2 position)
        {
            var rect = UIKit.RectOf(widget);
            rect.Place(anchor, rect.SizeDelta, position, anchor);
            Canvas.Object.Add(widget);
            return widget;
        }

        /// <summary>
        /// The centre is worked out before the overload runs its first frame, so a widget just
        /// added or moved should have had a frame already.
        /// </summary>
        public void Tap(SceneObject widget) => Tap(UIKit.RectOf(widget).ScreenCentre);

        /// <summary>
        /// Press and release fall on separate frames, with two frames after each, so the event
        /// system sees the finger go down and then come up at one spot.
        /// </summary>
        public void Tap(Vector2 at)
        {
            Host.Frame();
            Host.Next.Press(at);
            Host.Frames(2);
            Host.Next.Release(at);
            Host.Frames(2);
        }
    }

    [Fact]
    public void A_finger_on_the_main_button_clicks_it_and_plays_its_sound()
    {
        var s = new Screen();
        var play = s.Put(UIKit.MainButton("PLAY"), new(0.5f, 0), new(0, 64));
        var close = s.Put(UIKit.CloseButton(), new(1, 1), new(-48, -48));
        int plays = 0, closes = 0;
        play.GetComponent<Button>()!.OnClick += () => plays++;
        close.GetComponent<Button>()!.OnClick += () => closes++;
        s.Host.Frame();
        var at = UIKit.RectOf(play).ScreenCentre;
        // The x is half of a canvas 1080 wide; the y is the 64 offset plus half of the button's
        // height of 150.
        Assert.Equal(new Vector2(540, 64 + 75), at);

        s.Host.Next.Press(at);
        s.Host.Frames(2);
        // Held: the face has sunk onto the lip.
        Assert.Equal(-KitMetrics.PressSink, play.Transform.Find("Face")!.Object.GetComponent<UIRect>()!.AnchoredPosition.Y - 7, 1);
        s.Host.Next.Release(at);
        s.Host.Frames(2);
        s.Tap(close);
        Assert.Equal((1, 1), (plays, closes));
        // One sound per click, in the order of the taps; an extra or missing sound fails the
        // comparison.
        Assert.Equal([KitSounds.Select, KitSounds.Back], s.Sounds);
        Assert.Equal(0, play.Transform.Find("Face")!.Object.GetComponent<UIRect>()!.AnchoredPosition.Y - 7, 1);
    }

    [Fact]
    public void A_popup_pops_in_with_an_overshoot_blocks_the_screen_behind_and_closes()
    {
        var s = new Screen();
        var behind = s.Put(UIKit.MainButton("PLAY"), new(0.5f, 0.5f), Vector2.Zero);
        int behindClicks = 0, closed = 0;
        behind.GetComponent<Button>()!.OnClick += () => behindClicks++;
        var popupObject = UIKit.Popup("Daily Reward", new(880, 900));
        s.Canvas.Object.Add(popupObject);
        var popup = popupObject.GetComponent<KitPopup>()!;
        popup.Closed += () => closed++;
        s.Host.Frame();
        Assert.False(popupObject.ActiveSelf);

        popup.Open();
        // Records the peak scale over 20 frames. It must pass 1 for the overshoot to exist but
        // stay within 1.2, and the card must end at exactly 1.
        float largest = 0;
        for (int i = 0; i < 20; i++)
        {
            s.Host.Frame();
            largest = MathF.Max(largest, popup.Card.Transform.LocalScale.X);
        }
        Assert.InRange(largest, 1.01f, 1.2f);
        Assert.Equal(1f, popup.Card.Transform.LocalScale.X);
        Assert.Equal(1f, popup.Group.Alpha);

        // The dim takes taps meant for what lies behind it.
        s.Tap(new Vector2(540, 200));
        Assert.Equal(0, behindClicks);
        s.Tap(popupObject.Transform.Find("Card/CloseButton")!.Object);
        // Closing is animated, so the object stays active for a while after the tap and only then
        // goes inactive.
        s.Host.Seconds(0.5f);
        Assert.False(popupObject.ActiveSelf);
        Assert.Equal(1, closed);
        // The middle of the canvas, where the button behind is anchored; with the popup gone, the
        // tap reaches it.
        s.Tap(new Vector2(540, 960));
        Assert.Equal(1, behindClicks);
    }

    [Fact]
    public void Tabs_toggles_and_counters_answer_the_finger()
    {
        var s = new Screen();
        var tabs = s.Put(UIKit.TabBar(["Shop", "Beans", "Trophies"], ["Icon_Shop", null, "Icon_Trophy"]), new(0.5f, 1), new(0, -300));
        var toggle = s.Put(UIKit.Toggle(on: false), new(0.5f, 0.5f), Vector2.Zero);
        var counter = s.Put(UIKit.Counter("Icon_Coin", 100), new(0, 1), new(48, -48));
        var bar = tabs.GetComponent<KitTabBar>()!;
        // No tab has index -1, so the value shows that the event has not fired yet.
        int chosen = -1;
        bar.SelectedChanged += i => chosen = i;
        s.Host.Frame();
        Assert.Equal(0, bar.Selected);
        s.Tap(tabs.Transform.GetChild(2).Object);
        Assert.Equal((2, 2), (bar.Selected, chosen));
        Assert.Equal(KitSounds.Tab, s.Sounds[^1]);

        var state = toggle.GetComponent<KitToggle>()!;
        Assert.False(state.IsOn);
        Assert.True(toggle.Transform.Find("Off")!.Object.ActiveSelf);
        s.Tap(toggle);
        Assert.True(state.IsOn);
        Assert.True(toggle.Transform.Find("On")!.Object.ActiveSelf);
        Assert.False(toggle.Transform.Find("Off")!.Object.ActiveSelf);

        var count = counter.GetComponent<KitCounter>()!;
        var label = counter.Transform.Find("Label")!.Object.GetComponent<Text>()!;
        Assert.Equal("100", label.Value);
        count.Show(1500);
        s.Host.Seconds(KitMetrics.CountUpSeconds * 0.5f);
        // Halfway through the count the number must have left 100 and not yet reached 1500.
        // Another full count-up time then finishes it with room to spare.
        Assert.InRange(count.Shown, 101, 1499);
        s.Host.Seconds(KitMetrics.CountUpSeconds);
        Assert.Equal("1,500", label.Value);
    }

    [Fact]
    public void Kit_targets_are_large_enough_and_every_sprite_is_painted()
    {
        foreach (var button in new[] { UIKit.MainButton("Go"), UIKit.AdButton("Watch"), UIKit.CloseButton(), UIKit.BackButton(), UIKit.CoinButton("10"), UIKit.GemButton("5"), UIKit.Toggle(true) })
        {
            var size = UIKit.RectOf(button).SizeDelta;
            Assert.True(size.X >= KitMetrics.MinTarget && size.Y >= KitMetrics.MinTarget, $"{button.Name} is only {size}");
        }
        // Asks for size 20 and expects no less than the kit's minimum for body text.
        Assert.True(UIKit.Body("Hello", new(400, 100), fontSize: 20).GetComponent<Text>()!.Size >= KitMetrics.MinBodySize);

        // The atlas can be loaded by its path only after registration.
        GameSprites.Register();
        var atlas = ResourceLibrary.Load<SpriteAtlas>(GameSprites.ResourcePath);
        Assert.NotNull(atlas);
        string[] frames = ["Card", "Panel", "Pill", "PillOutlined", "Tab", "Disc", "DiscOutlined", "SoftCircle", "Glow", "Vignette"];
        // Every icon, the fixed frames, and four button pieces for each KitColour, so a newly
        // added colour or icon is checked without touching this test.
        var names = IconPainter.All.Keys.Concat(frames)
            .Concat(Enum.GetValues<KitColour>().SelectMany(c => new[] { GameSprites.Face(c), GameSprites.Lip(c), GameSprites.RoundFace(c), GameSprites.RoundLip(c) }));
        foreach (var name in names)
        {
            var sprite = atlas.Get(name);
            Assert.True(sprite is not null, $"no sprite {name}");
            Assert.True(CoveredShare(sprite) > 0.05f, $"{name} is nearly blank");
        }
        Assert.True(atlas.Get("Card")!.HasBorder);
    }

    /// <summary>The share of a sprite's pixels that are at at least faintly painted.</summary>
    private static float CoveredShare(Sprite s)
    {
        // Pixels are stored row by row, four bytes each, with alpha in the fourth. In a texture
        // 256 wide, the pixel at x 2, y 1 has its alpha at (1 * 256 + 2) * 4 + 3 = 1035. An alpha
        // above 32 out of 255 counts as painted.
        var t = s.Texture;
        int covered = 0;
        for (int y = (int)s.Pixels.Y; y < s.Pixels.YMax; y++)
            for (int x = (int)s.Pixels.X; x < s.Pixels.XMax; x++)
                if (t.Pixels[(y * t.Width + x) * 4 + 3] > 32) covered++;
        return covered / (s.Pixels.Width * s.Pixels.Height);
    }
}
