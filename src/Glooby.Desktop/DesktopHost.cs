using System.Diagnostics;
using System.Numerics;
using Glooby.Desktop.Input;
using Glooby.Desktop.Platform;
using Glooby.Desktop.Rendering;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;
using Raylib_cs;

namespace Glooby.Desktop;

/// <summary>
/// The game in a real window: a resizable portrait window about 85% of the screen's height, the fixed
/// logical view letterboxed inside. Escape is the back key, not a way out; closing the window quits.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const float WindowShareOfScreen = 0.85f;
    private readonly RaylibRenderer renderer;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last;

    /// <param name="smoothAlways">Keeps edges smoothed even when the processor draws (screenshots show what a graphics card would).</param>
    public DesktopHost(World world, string title, int? windowHeight = null, bool smoothAlways = false)
    {
        World = world;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var screen = world.Screen;
        // Smoothing edges four times over is free on a graphics card but costs a third of the frame when
        // the processor draws, which is certain where the system has no graphics device to render with.
        Smoothed = smoothAlways || !Gl.SurelyDrawnByProcessor();
        Raylib.SetConfigFlags((Smoothed ? ConfigFlags.Msaa4xHint : 0) | WindowFlags);
        // Held before the first window, so that closing a window never leaves a lone server without clients.
        DisplayKeepAlive.Hold();
        OpenWindow(screen.Width / 2, screen.Height / 2, title);
        RendererName = Gl.RendererName();
        GpuGeneration.NewWindow();
        int monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        int h = windowHeight ?? (monitorHeight > 0 ? (int)(monitorHeight * WindowShareOfScreen) : screen.Height / 2);
        int w = (int)MathF.Round(h * screen.Aspect);
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowMinSize(screen.Width / 6, screen.Height / 6);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowInput.Listen();
        Raylib.SetTargetFPS(60);
        renderer = new RaylibRenderer();
        last = clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Opens the window. A display that is not there yet is looked for again a few times; one that never
    /// comes is a clear error. We look before the window library does, as it would crash the process on a
    /// display that is not there.
    /// </summary>
    private static void OpenWindow(int width, int height, string title)
    {
        for (int attempt = 0; attempt < OpenAttempts; attempt++)
        {
            if (attempt > 0) Thread.Sleep(OpenRetryMilliseconds);
            if (!Platform.DisplayCheck.IsPresent()) continue;
            Raylib.InitWindow(width, height, title);
            if (Raylib.IsWindowReady()) return;
        }
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "";
        throw new WindowUnavailableException($"Glooby 3 could not open its window on the display {display} (asked {OpenAttempts} times).");
    }

    private const int OpenAttempts = 3;
    private const int OpenRetryMilliseconds = 500;

    private const ConfigFlags WindowFlags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;

    public World World { get; }
    public bool Developer { get; init; }

    /// <summary>The graphics renderer's name, as the driver gives it.</summary>
    public string RendererName { get; } = "";

    /// <summary>Whether edges are smoothed (multisampling); off when the processor draws.</summary>
    public bool Smoothed { get; } = true;

    /// <summary>When set, input comes from here instead of the mouse (scripted playtests in the window).</summary>
    public Func<RawInput>? ScriptedInput { get; set; }

    /// <summary>When set, every frame counts exactly this long (repeatable playtests); otherwise real time.</summary>
    public float? FixedDelta { get; set; }

    public int LastDrawCalls => renderer.DrawCalls;
    public int LastTriangles => renderer.Triangles;

    /// <summary>Counts the pixels each frame shades, for the bench (it slows drawing a little).</summary>
    public bool CountFragments { get => renderer.CountFragments; set => renderer.CountFragments = value; }
    public (long Scene, long Interface) LastFragments => renderer.Fragments;

    private Letterbox Box => Letterbox.Fit(World.Screen, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Runs until the window closes or the game quits; then the quit callbacks and saves run.</summary>
    public void Run()
    {
        while (!ShouldStop) Frame();
        World.Shutdown();
    }

    public bool ShouldStop => Raylib.WindowShouldClose() || World.QuitRequested;

    /// <summary>One frame: input, the world, then drawing.</summary>
    public void Frame()
    {
        double now = clock.Elapsed.TotalSeconds;
        float dt = FixedDelta ?? (float)(now - last);
        last = now;

        bool minimised = Raylib.IsWindowMinimized();
        World.SetPaused(minimised);
        World.SetFocus(Raylib.IsWindowFocused());
        var input = ScriptedInput?.Invoke() ?? WindowInput.Read(Box, Developer);
        long start = Stopwatch.GetTimestamp();
        World.Frame(dt, input);
        long worldDone = Stopwatch.GetTimestamp();

        Raylib.BeginDrawing();
        renderer.Render(World.Rendering.DrawList, World.Screen, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Captures read the frame just drawn, before it is shown, so they see exactly this frame.
        foreach (var path in pendingShots) WriteScreenshot(path);
        pendingShots.Clear();
        long submitted = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        long shown = Stopwatch.GetTimestamp();
        LastFrameSplit = new FrameSplit(Stopwatch.GetElapsedTime(start, worldDone).TotalMilliseconds,
            Stopwatch.GetElapsedTime(worldDone, submitted).TotalMilliseconds, Stopwatch.GetElapsedTime(submitted, shown).TotalMilliseconds);
    }

    /// <summary>Where the last frame went: the world's own frame, handing the draw list to the driver, and the present (where a processor-drawn frame is rasterised).</summary>
    public FrameSplit LastFrameSplit { get; private set; }

    private readonly List<string> pendingShots = [];

    /// <summary>Saves the view (no bars) as a PNG at the end of the next drawn frame.</summary>
    public void RequestScreenshot(string path) => pendingShots.Add(path);

    /// <summary>Draws as fast as it can instead of sixty a second: for measuring what a frame costs.</summary>
    public void Unthrottle() => Raylib.SetTargetFPS(0);

    private void WriteScreenshot(string path)
    {
        var box = Box;
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(MathF.Round(box.X), MathF.Round(box.Y), MathF.Round(box.Width), MathF.Round(box.Height)));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!Raylib.ExportImage(image, path)) Log.Error($"Could not save the screenshot to {path}");
        Raylib.UnloadImage(image);
    }

    /// <summary>Where a logical point is in the window, for tools that move the real mouse.</summary>
    public Vector2 WindowPoint(Vector2 logical) => Box.ToWindow(logical);

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
