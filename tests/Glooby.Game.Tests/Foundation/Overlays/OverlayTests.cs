/*
 * Checks the overlay components on one canvas: the full-screen fader, the screen flash, the
 * warning icons and the lock that dynamic buttons share. Tests call a component directly, advance
 * the host by frames or seconds, and read alpha, visibility or call counts. Several turn on which
 * clock is used, so they set the time scale to zero to tell scaled from unscaled time. The button
 * lock is static and is reset around each test.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Tests.Foundation.Platform;

namespace Glooby.Game.Tests.Foundation.Overlays;

[Collection(SharedLogCollection.Name)]
public sealed class OverlayTests : IDisposable
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly Canvas canvas = Canvas.Create("Overlay");

    public OverlayTests()
    {
        host = new HeadlessHost(world);
        world.Add(canvas.Object);
        DynamicButtonManager.ForceReset();
    }

    public void Dispose() => DynamicButtonManager.ForceReset();

    /// <summary>
    /// Builds a fader with its image and group already assigned, since Init works on both. Init is
    /// called by hand so that a test can use the fader before any frame has run.
    /// </summary>
    private UIDarkonator Darkonator()
    {
        var fader = new SceneObject("Fader").With<Image>().With<CanvasGroup>();
        var d = new UIDarkonator { image = fader.GetComponent<Image>(), canvasGroup = fader.GetComponent<CanvasGroup>() };
        fader.AddComponent(d);
        canvas.Object.Add(fader);
        d.Init();
        return d;
    }

    [Fact]
    public void AlphaZeroTogglesTheImageRatherThanAlwaysHidingIt()
    {
        var d = Darkonator();
        Assert.False(d.image!.Enabled); // shown as authored, hidden by Init

        // Each call with alpha 0 flips the image's visibility: hidden by Init, shown by the first
        // call, hidden again by the second. The result therefore depends on the state before the
        // call.
        d.SetAlpha(0f);
        Assert.True(d.image.Enabled);
        Assert.Equal(0f, d.canvasGroup!.Alpha);
        d.SetAlpha(0f);
        Assert.False(d.image.Enabled);
    }

    [Fact]
    public void AFlashIsWhiteAfterItsLengthAndClearAndHiddenAfterTwice()
    {
        var d = Darkonator();
        // The length covers one direction only: 0.1 s up to white, then another 0.1 s back to
        // clear.
        d.Flash(0.1f);
        host.Frame(0.05f);
        Assert.Equal(0f, d.canvasGroup!.Alpha); // the first frame shows the start
        host.Frame(0.05f);
        // The first frame only shows the start, so three frames of 0.05 s are needed to cover 0.1
        // s.
        host.Frame(0.05f);
        Assert.Equal(1f, d.canvasGroup.Alpha, 0.001f);
        Assert.Equal(UIDarkonator.White, d.image!.Colour);
        host.Frame(0.05f);
        host.Frame(0.05f);
        Assert.Equal(UIDarkonator.State.Idle, d.currentState);
        Assert.Equal(0f, d.canvasGroup.Alpha);
        Assert.False(d.image.Enabled); // a fade-out must leave the image hidden, or the next fade-in hides it
    }

    [Fact]
    public void WhatWaitsForTheBlackRunsOnceWhenItIsReachedOrWhenAnotherFadeTakesOver()
    {
        var d = Darkonator();
        int loads = 0;
        d.DefaultFadeIn(0.5f, () => loads++);
        host.Seconds(0.3f);
        Assert.Equal(0, loads);
        // After 0.3 of 0.5 s a linear fade would be near 0.6; the wide range leaves the curve and
        // the first frame open.
        Assert.InRange(d.canvasGroup!.Alpha, 0.3f, 0.9f);
        host.Seconds(0.4f);
        Assert.Equal(1, loads);
        Assert.Equal(1f, d.canvasGroup.Alpha);

        // A photo's flash cutting in does not lose the load that waited for the black.
        d.DefaultFadeIn(0.5f, () => loads++);
        d.Flash(0.1f);
        // No frame has run since Flash, so the waiting action is called inside Flash itself, and
        // it must not be called again when the flash ends.
        Assert.Equal(2, loads);
        host.Seconds(1f);
        Assert.Equal(2, loads);
    }

    [Fact]
    public void AFadeWaitsOutAPauseWhileAScreenFlashPlaysThrough()
    {
        var d = Darkonator();
        var flashObject = new SceneObject("Flash").With<Image>();
        canvas.Object.Add(flashObject);
        var holder = new SceneObject("Hud").With<UIScreenFlash>(f =>
        {
            f.graphic = flashObject.GetComponent<Image>();
            // A constant 1, so the curve does not shape the flash.
            f.alpha = new KeyCurve((0f, 1f), (1f, 1f));
        });
        canvas.Object.Add(holder);
        var flash = holder.GetComponent<UIScreenFlash>()!;
        // With scaled time stopped, only what runs on unscaled time can progress during the next
        // second.
        world.Time.TimeScale = 0f;

        d.DefaultFadeIn(0.5f);
        flash.StartFlash(new Colour(1, 0, 0, 0.2f), 0.5f);
        host.Seconds(1f);

        // The fade has not moved, whereas the flash has finished and switched its object off.
        Assert.Equal(0f, d.canvasGroup!.Alpha);
        Assert.True(flash.currentPercentage >= 1f);
        Assert.False(flashObject.ActiveSelf);

        world.Time.TimeScale = 1f;
        // The fade was held, not dropped: it needs its full 0.5 s from here.
        host.Seconds(0.6f);
        Assert.Equal(1f, d.canvasGroup.Alpha);
    }

    [Theory]
    [InlineData(0.8f, 0.2f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 0f)]
    public void ARestartedFlashMirrorsOnlyPastHalfWay(float progress, float expected)
    {
        var g = new SceneObject("Flash").With<Image>();
        canvas.Object.Add(g);
        var holder = new SceneObject("Hud").With<UIScreenFlash>(f => f.graphic = g.GetComponent<Image>());
        canvas.Object.Add(holder);
        var flash = holder.GetComponent<UIScreenFlash>()!;
        flash.currentPercentage = progress;

        flash.StartFlash(Colour.White, 1f);

        Assert.Equal(expected, flash.currentPercentage, 0.0001f);
    }

    [Fact]
    public void WarningIdsShareEightIconsAndPositionsKeepClearOfTheEdge()
    {
        var icon = new Template("Warning", () => new SceneObject("Warning").With<Image>());
        var holder = new SceneObject("Warnings").With<UIWarningObject>(w => w.warningIcon = icon);
        holder.AddComponent(new UIRect());
        canvas.Object.Add(holder);
        var warnings = holder.GetComponent<UIWarningObject>()!;
        warnings.Init();
        // Nine ids for eight icons: the ninth comes round to icon 0, so moving or hiding it acts
        // on the first id's icon too.
        var ids = Enumerable.Range(0, 9).Select(_ => warnings.GetID()).ToList();

        warnings.SetPosition(new Vector2(-0.5f, 0.5f), ids[8]);
        warnings.Hide(ids[8]);

        // The position is a fraction of the screen; -0.5 is off to the left and is pulled in to
        // 0.05, while 0.5 is left alone.
        Assert.Equal(new Vector2(0.05f, 0.5f), warnings.warningIcons[0]!.AnchorMin);
        Assert.False(warnings.warningIcons[0]!.Object.ActiveSelf);
        Assert.True(warnings.warningIcons[1]!.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.4f, 2)]
    public void AfterOneDynamicButtonFiresAllIgnorePressesForAMoment(float secondsApart, int expectedClicks)
    {
        // The manager has to be in the world, as its time runs only with the host's frames.
        world.Add(new SceneObject("Lock").With<DynamicButtonManager>());
        int clicks = 0;
        var a = new DynamicButton();
        var b = new DynamicButton();
        canvas.Object.Add(new SceneObject("A").With<Image>()).AddComponent(a);
        canvas.Object.Add(new SceneObject("B").With<Image>()).AddComponent(b);
        a.OnClick += () => clicks++;
        b.OnClick += () => clicks++;
        world.Time.TimeScale = 0f; // the lock runs on unscaled time

        a.ClickIfFree();
        host.Seconds(secondsApart);
        b.ClickIfFree();

        Assert.Equal(expectedClicks, clicks);
    }
}
