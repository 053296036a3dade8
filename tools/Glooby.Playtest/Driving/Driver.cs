using System.Numerics;
using Glooby.Desktop;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Playtest.Driving;

/// <summary>
/// Plays the game the way a person does: pointer and keys at real screen positions, frame by frame, in a
/// real window or without one. Each step is named, so a failure says where it happened.
/// </summary>
public sealed class Driver : IDisposable
{
    public const float FrameLength = 1f / 60f;

    private readonly PlaytestOptions options;
    private readonly bool ownsDataFolder;
    private readonly Func<WorldOptions, World> makeWorld;
    private DesktopHost? window;
    private RawInput next = new();
    private int shotIndex;

    public Driver(PlaytestOptions options, Func<WorldOptions, World> makeWorld)
    {
        this.options = options;
        this.makeWorld = makeWorld;
        ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"glooby3-playtest-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(DataFolder);
        World = Start();
    }

    public World World { get; private set; }
    public string DataFolder { get; }
    public string Step { get; private set; } = "start";
    public bool HasWindow => options.Window;
    public PlaytestOptions Options => options;
    public DesktopHost? Window => window;

    private World Start()
    {
        var w = makeWorld(new WorldOptions
        {
            Seed = options.Seed,
            DataFolder = DataFolder,
            FrameStopwatch = options.RealStopwatch ? null : WorldOptions.StillStopwatch,
        });
        if (options.Window)
        {
            window?.Dispose();
            // Screenshots show the smoothed edges a graphics card gives; the bench measures what the processor can do.
            window = new DesktopHost(w, WindowTitle, windowHeight: 960, smoothAlways: options.ShotsFolder is not null) { FixedDelta = FrameLength, ScriptedInput = TakeInput };
        }
        return w;
    }

    // Two inputs take turns: the world reads one during its frame while the script fills the other.
    private RawInput spare = new();

    private RawInput TakeInput()
    {
        var input = next;
        next = spare;
        next.Clear();
        next.Pointer = input.Pointer;
        spare = input;
        return input;
    }

    public void Named(string step) => Step = step;

    /// <summary>Told the length of each frame in milliseconds and the bytes it allocated (the bench listens).</summary>
    public Action<double, long>? FrameMeasured { get; set; }

    /// <summary>Told just before each frame starts (the bench reads the processor clock).</summary>
    public Action? FrameStarting { get; set; }

    private readonly System.Diagnostics.Stopwatch frameWatch = new();

    public void Frame()
    {
        long before = FrameMeasured is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
        FrameStarting?.Invoke();
        frameWatch.Restart();
        if (window is not null) window.Frame();
        else
        {
            var input = TakeInput();
            World.Frame(FrameLength, input);
        }
        FrameMeasured?.Invoke(frameWatch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Frames(int n) { for (int i = 0; i < n; i++) Frame(); }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>A click at a logical screen point: press, a couple of frames held, release.</summary>
    public void Tap(Vector2 at)
    {
        next.Press(at);
        Frames(2);
        next.Release(at);
        Frames(2);
    }

    /// <summary>
    /// Taps the visible, interactable button whose object name or label is <paramref name="labelOrName"/>
    /// (any case), at its real screen centre, waiting up to <paramref name="maxSeconds"/> for it to come up.
    /// Fails when no such button shows, or when another widget covers its centre.
    /// </summary>
    public void TapButton(string labelOrName, float maxSeconds = 3f)
    {
        string problem = "";
        Button? found = null;
        WaitFor(() => (found = TappableButton(labelOrName, out problem)) is not null, maxSeconds, $"button '{labelOrName}' ({problem})");
        Tap(found!.GetComponent<UIRect>()!.ScreenCentre);
    }

    /// <summary>Whether a button of that name or label could be tapped now.</summary>
    public bool CanTap(string labelOrName) => TappableButton(labelOrName, out _) is not null;

    /// <summary>Every button a player could press now: shown, interactable and not covered at its centre.</summary>
    public List<Button> TappableButtons()
    {
        var found = new List<Button>();
        foreach (var button in World.FindAll<Button>())
            if (button.IsInteractable() && Uncovered(button, out _)) found.Add(button);
        return found;
    }

    private Button? TappableButton(string labelOrName, out string problem)
    {
        problem = "none is shown";
        foreach (var button in World.FindAll<Button>())
        {
            if (!Matches(button, labelOrName)) continue;
            if (!button.IsInteractable()) { problem = "it is not interactable"; continue; }
            if (!Uncovered(button, out problem)) continue;
            return button;
        }
        return null;
    }

    private bool Uncovered(Button button, out string problem)
    {
        problem = "";
        if (button.GetComponent<UIRect>() is not { } rect) return false;
        var top = EventSystem.Of(World).RaycastTop(rect.ScreenCentre);
        if (top is null) { problem = "nothing takes a tap at its centre"; return false; }
        if (top.Object != button.Object && top.GetComponentInParent<Button>() != button)
        {
            problem = $"it is covered by '{top.Object.Name}'";
            return false;
        }
        return true;
    }

    /// <summary>Whether a button answers to a name or label (any case).</summary>
    public static bool Answers(Button button, string labelOrName) => Matches(button, labelOrName);

    private static bool Matches(Button button, string labelOrName)
    {
        if (string.Equals(button.Object.Name, labelOrName, StringComparison.OrdinalIgnoreCase)) return true;
        foreach (var text in button.GetComponentsInChildren<Text>())
            if (string.Equals(text.PlainText.Trim(), labelOrName, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Puts the pointer down at the next frame and leaves it held; the bot moves and lifts it itself.</summary>
    public void PointerDown(Vector2 at) => next.Press(at);

    /// <summary>Moves a held pointer; it arrives with the next frame.</summary>
    public void PointerMove(Vector2 to) => next.Pointer = to;

    /// <summary>Lifts a held pointer at the next frame.</summary>
    public void PointerUp(Vector2 at) => next.Release(at);

    /// <summary>Turns the mouse wheel at a point by some notches (positive away from the player), as one frame's input.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        next.Pointer = at;
        next.Wheel = notches;
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        next.Press(from);
        Frame();
        int frames = Math.Max(2, (int)(seconds / FrameLength));
        for (int i = 1; i <= frames; i++)
        {
            next.Pointer = Vector2.Lerp(from, to, i / (float)frames);
            Frame();
        }
        next.Release(to);
        Frames(2);
    }

    /// <summary>
    /// Two fingers on a touch screen, spread from one gap to another along a horizontal line through
    /// a point (a wider gap zooms in), then both lifted.
    /// </summary>
    public void Pinch(Vector2 centre, float fromGap, float toGap, float seconds = 0.4f)
    {
        static (Vector2, Vector2) Fingers(Vector2 c, float gap) => (c - new Vector2(gap / 2, 0), c + new Vector2(gap / 2, 0));
        var (first, second) = Fingers(centre, fromGap);
        next.Press(first);
        next.SecondFinger = second;
        Frame();
        int frames = Math.Max(2, (int)(seconds / FrameLength));
        for (int i = 1; i <= frames; i++)
        {
            (first, second) = Fingers(centre, fromGap + (toGap - fromGap) * i / frames);
            next.Pointer = first;
            next.SecondFinger = second;
            Frame();
        }
        next.Release(first);
        Frames(2);
    }

    /// <summary>Where a world point shows on screen through the first perspective camera, in logical pixels.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var cam = World.Rendering.Cameras.First(c => !c.Orthographic);
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A click with the real mouse through the X server (xdotool), for the tests that prove the window's
    /// own input path. The script's input is set aside while it happens.
    /// </summary>
    public void RealClick(Vector2 logical) => RealMouse((logical, "mousedown 1 sleep 0.06 mouseup 1"));

    /// <summary>
    /// The real mouse goes to each point in turn and does what follows it there ("click 1", "mousedown 1",
    /// "sleep 0.1"...), as one xdotool run while the window keeps drawing.
    /// </summary>
    public void RealMouse(params (Vector2 Logical, string Then)[] steps)
    {
        if (window is null) throw new PlaytestFailure("the real mouse needs the window");
        var script = window.ScriptedInput;
        window.ScriptedInput = null;
        try
        {
            var moves = string.Join(" ", steps.Select(s =>
            {
                var at = window.WindowPoint(s.Logical);
                return $"mousemove --window $id {at.X:0} {at.Y:0} {s.Then}";
            }));
            using var run = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("bash",
                ["-c", $"id=$(xdotool search --sync --name '{WindowTitle}' | head -1) && xdotool {moves}"])
            { RedirectStandardError = true }) ?? throw new PlaytestFailure("xdotool could not start");
            var limit = System.Diagnostics.Stopwatch.StartNew();
            while (!run.HasExited && limit.Elapsed.TotalSeconds < 15) Frame();
            if (!run.HasExited || run.ExitCode != 0) throw new PlaytestFailure("xdotool failed: " + run.StandardError.ReadToEnd());
            Frames(3);
        }
        finally { window.ScriptedInput = script; }
    }

    public const string WindowTitle = "Glooby 3 playtest";

    public void Key(string key)
    {
        next.KeysPressed.Add(key);
        Frame();
    }

    public void Back()
    {
        next.Back = true;
        Frame();
    }

    /// <summary>Runs until the condition holds; fails the step when it does not within the time.</summary>
    public void WaitFor(Func<bool> condition, float maxSeconds, string what)
    {
        int frames = (int)(maxSeconds / FrameLength);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return;
            Frame();
        }
        if (!condition()) throw new PlaytestFailure($"waited {maxSeconds:0.#} s for {what}");
    }

    /// <summary>Saves a screenshot when running in a window with a shots folder; names are numbered in order.</summary>
    public void Shot(string name)
    {
        if (window is null || options.ShotsFolder is null) return;
        var life = options.Life > 0 ? $"life{options.Life}-" : "";
        var path = Path.Combine(options.ShotsFolder, $"{life}{++shotIndex:00}-{name}.png");
        window.RequestScreenshot(path);
        Frame();
        Log.Info($"shot {path}");
    }

    /// <summary>A real restart: the old world quits and saves, a fresh one starts on the same data folder.</summary>
    public void Restart()
    {
        World.Shutdown();
        World = Start();
    }

    public void Dispose()
    {
        if (!World.IsShutDown) World.Shutdown();
        window?.Dispose();
        if (!ownsDataFolder) return; // a later life plays on
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
