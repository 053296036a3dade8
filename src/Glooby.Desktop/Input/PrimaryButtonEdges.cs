namespace Glooby.Desktop.Input;

/// <summary>
/// Turns what two sources saw of the left button into one clean run of presses and releases. The window
/// library only compares the button's state between polls, so a click pressed and let go within one frame
/// never reaches it; the display's own button events see every one. When those events are there they alone
/// decide, so nothing is counted twice however far apart the two sources see the same press. The library's
/// state keeps watch: if it sees presses the events keep missing, or holds the button up while the events
/// say it is down, its word is taken instead.
/// </summary>
public sealed class PrimaryButtonEdges
{
    /// <summary>How many frames either side a press from the library may sit from the matching event.</summary>
    public const int MatchFrames = 2;
    /// <summary>Presses in a row the events missed before the library alone is trusted.</summary>
    public const int MissesBeforeFallback = 2;
    /// <summary>Frames the library holds the button up, while the events say down, before we let go.</summary>
    public const int StuckFrames = 6;

    private readonly List<bool> edges = [];
    private bool eventsTrusted;
    private int frame;
    private int lastEventPressFrame = int.MinValue / 2;
    private int pendingLibraryPressFrame = -1;
    private int misses;
    private int libraryUpFrames;

    /// <param name="eventsAvailable">Whether the display's button events are being listened to at all.</param>
    public PrimaryButtonEdges(bool eventsAvailable) => eventsTrusted = eventsAvailable;

    /// <summary>Whether the button counts as down after the last frame.</summary>
    public bool Down { get; private set; }

    /// <summary>Whether the display's events still decide (false once the library has taken over).</summary>
    public bool UsingEvents => eventsTrusted;

    /// <summary>Set when the events were given up on this frame, for the log.</summary>
    public bool FellBackThisFrame { get; private set; }

    /// <summary>
    /// One frame. <paramref name="events"/> holds the display's button events in order (true a press that
    /// landed on our window, false a release, wherever it happened); the rest is the library's view.
    /// Returns the presses (true) and releases (false) the game should see this frame, in order.
    /// </summary>
    public IReadOnlyList<bool> Frame(IReadOnlyList<bool> events, bool libraryPressed, bool libraryReleased, bool libraryDown)
    {
        edges.Clear();
        FellBackThisFrame = false;
        frame++;
        if (!eventsTrusted)
        {
            if (libraryPressed && !Down) Emit(true);
            if (libraryReleased && Down) Emit(false);
            return edges;
        }

        foreach (bool press in events)
        {
            if (press) lastEventPressFrame = frame;
            if (press != Down) Emit(press);
        }
        WatchTheLibrary(libraryPressed, libraryDown);
        return edges;
    }

    private void WatchTheLibrary(bool libraryPressed, bool libraryDown)
    {
        if (libraryPressed)
        {
            if (frame - lastEventPressFrame <= MatchFrames) misses = 0;
            else pendingLibraryPressFrame = frame;
        }
        if (pendingLibraryPressFrame >= 0)
        {
            if (lastEventPressFrame >= pendingLibraryPressFrame)
            {
                pendingLibraryPressFrame = -1;
                misses = 0;
            }
            else if (frame - pendingLibraryPressFrame >= MatchFrames)
            {
                pendingLibraryPressFrame = -1;
                if (++misses >= MissesBeforeFallback) FallBack(libraryDown);
            }
        }

        // A release the events never brought (a lost event, another program holding the pointer) must not
        // leave the game's finger down for good.
        libraryUpFrames = Down && !libraryDown ? libraryUpFrames + 1 : 0;
        if (eventsTrusted && libraryUpFrames >= StuckFrames) Emit(false);
    }

    private void FallBack(bool libraryDown)
    {
        eventsTrusted = false;
        FellBackThisFrame = true;
        if (libraryDown != Down) Emit(libraryDown);
    }

    private void Emit(bool press)
    {
        edges.Add(press);
        Down = press;
        if (!press) libraryUpFrames = 0;
    }
}
