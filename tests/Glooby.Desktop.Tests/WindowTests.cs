/*
 * Tries the desktop game against a real display and as a process of its own. Two tests open
 * DesktopHost windows in this process, and they return early, counting as passed, unless
 * GLOOBY_WINDOW_TESTS is 1. The other two run whatever that variable says: they start Glooby3.dll
 * through dotnet with the display missing or unreachable, then judge its exit code and its
 * message.
 */
using System.Diagnostics;
using System.Numerics;
using Glooby.Desktop;
using Glooby.Engine.Scenes;

namespace Glooby.Desktop.Tests;

/// <summary>The real window under a real display, driven by a real mouse through the X server.</summary>
public class WindowTests
{
    private static bool WindowTestsWanted => Environment.GetEnvironmentVariable("GLOOBY_WINDOW_TESTS") == "1";

    /// <summary>
    /// Notes presses and releases as a component in the world sees them, so they are only recorded
    /// while the host is running frames.
    /// </summary>
    private sealed class PressRecorder : Component
    {
        public readonly List<Vector2> Presses = [];
        public int Releases;
        protected override void OnUpdate()
        {
            if (World.Input.PrimaryDown) Presses.Add(World.Input.PointerPosition);
            if (World.Input.PrimaryUp) Releases++;
        }
    }

    [Fact]
    public void A_real_mouse_click_reaches_the_game_as_touch_zero_at_the_logical_point()
    {
        if (!WindowTestsWanted) return;
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need a display");

        var world = new World();
        world.Create("Camera").AddComponent<Glooby.Engine.Rendering.Camera>();
        var recorder = world.Create("Recorder").AddComponent<PressRecorder>();
        using var host = new DesktopHost(world, "Glooby click test", windowHeight: 640);
        host.Frame();

        var target = new Vector2(270, 1500); // logical pixels, y up: left, near the top
        var at = host.WindowPoint(target);
        // The click comes from a separate process because this thread must go on running frames to
        // receive it. The coordinates are rounded to whole window pixels.
        var click = Process.Start(new ProcessStartInfo("bash", ["-c",
            $"id=$(xdotool search --sync --name 'Glooby click test' | head -1) && xdotool mousemove --window $id {at.X:0} {at.Y:0} mousedown 1 sleep 0.05 mouseup 1"])
        { RedirectStandardError = true })!;

        // Runs until the release has arrived and the click process has ended, or 20 seconds have
        // passed; the checks below then tell which was missing.
        var until = Stopwatch.StartNew();
        while (until.Elapsed < TimeSpan.FromSeconds(20) && (recorder.Releases == 0 || !click.HasExited)) host.Frame();
        Assert.True(click.HasExited && click.ExitCode == 0, "xdotool failed: " + click.StandardError.ReadToEnd());
        Assert.Single(recorder.Presses);
        Assert.Equal(1, recorder.Releases);
        // The logical screen is over 1,500 high in a window of 640, so one window pixel spans more
        // than two logical ones and rounding needs this margin.
        Assert.InRange(recorder.Presses[0].X, target.X - 4, target.X + 4);
        Assert.InRange(recorder.Presses[0].Y, target.Y - 4, target.Y + 4);
    }

    [Fact]
    public void A_window_reopened_straight_after_closing_opens_every_time()
    {
        // On a virtual screen with no other client, each close would make the server start afresh and
        // refuse the next window for a moment; a restart in one process then lost its window.
        if (!WindowTestsWanted) return;
        for (int i = 0; i < 6; i++)
        {
            var world = new World();
            world.Create("Camera").AddComponent<Glooby.Engine.Rendering.Camera>();
            using (var host = new DesktopHost(world, "Glooby reopen test", windowHeight: 320)) host.Frame();
            // Checked after the host is disposed, which shows that the connection outlives the
            // window.
            Assert.True(Platform.DisplayKeepAlive.IsHeld, "the process keeps its own connection to the display");
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_1()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Glooby3.dll");
        // A new folder name for each run keeps its data apart from other runs and from a player's
        // own.
        var start = new ProcessStartInfo("dotnet", [dll, "--data-dir", Path.Combine(Path.GetTempPath(), "glooby3-nodisplay-" + Guid.NewGuid().ToString("N"))])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The child inherits this process's environment, so both variables must go or it could
        // still find a display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(start)!;
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit(30_000);
        Assert.Equal(1, p.ExitCode);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("display", lines[0]);
    }

    [Fact]
    public async Task A_display_that_gives_no_window_is_told_in_a_line_and_exits_with_1_not_a_crash()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Glooby3.dll");
        var start = new ProcessStartInfo("dotnet", [dll, "--data-dir", Path.Combine(Path.GetTempPath(), "glooby3-deaddisplay-" + Guid.NewGuid().ToString("N"))])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // A display name that no server answers to: set, so the first look passes, yet no window comes.
        start.Environment["DISPLAY"] = ":4987";
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(start)!;
        // Reading of standard output starts before standard error is awaited, so the child cannot
        // stall on a full pipe of either.
        var output = p.StandardOutput.ReadToEndAsync();
        var err = await p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the game hung");
        Assert.Equal(1, p.ExitCode);
        // The message may come on either stream.
        Assert.Contains("could not open its window on the display :4987", err + await output);
    }
}
