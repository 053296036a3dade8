using System.Runtime.InteropServices;
using Glooby.Engine.Diagnostics;

namespace Glooby.Desktop.Input;

/// <summary>
/// Every press and release of the left button, straight from the X display (also the X layer of a Wayland
/// desktop): a connection of our own asks for the input extension's raw button events on the root window and
/// drains them each frame. Unlike the window library's once-a-poll state, these keep a click that went
/// down and up between two frames. A press counts only when the pointer is over our window and no other
/// window covers it there; a release always counts, so a drag let go outside the window still ends.
/// Where there is no X display, no input extension or no library for it, <see cref="Open"/> gives null.
/// </summary>
internal sealed unsafe class DisplayButtonEvents : IDisposable
{
    private const int MappingNotify = 34;
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int MaxButtons = 32;
    private const int EventMaskBytes = 4;
    private const int XEventBytes = 192; // the size of Xlib's event union on every platform we run on

    private readonly X x;
    private readonly IntPtr display;
    private readonly int extensionOpcode;
    private readonly nuint root;
    private nuint window;
    private readonly List<bool> drained = [];
    private readonly IntPtr eventBuffer = Marshal.AllocHGlobal(XEventBytes);
    // Raw events name the button the hand pressed, before a left-handed setup swaps them round; this is
    // which one of those the desktop calls the left (primary) button.
    private int primaryButton = LeftButton;

    private DisplayButtonEvents(X x, IntPtr display, int opcode)
    {
        this.x = x;
        this.display = display;
        extensionOpcode = opcode;
        root = x.DefaultRootWindow(display);
        ReadButtonMapping();
    }

    private void ReadButtonMapping()
    {
        byte* map = stackalloc byte[MaxButtons];
        int count = x.GetPointerMapping(display, map, MaxButtons);
        primaryButton = LeftButton;
        for (int i = 0; i < count; i++)
            if (map[i] == LeftButton)
            {
                primaryButton = i + 1;
                break;
            }
    }

    /// <summary>Opens the listener, or gives null with the reason where the display cannot give these events.</summary>
    public static DisplayButtonEvents? Open(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) { why = "not an X desktop"; return null; }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { why = "no X display"; return null; }
        var x = X.Load();
        if (x is null) { why = "the X input libraries are missing"; return null; }
        IntPtr display = x.OpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) { why = "the X display would not open a second connection"; return null; }
        X.QuietErrorsOn(display, x);

        int opcode, firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
            if (x.QueryExtension(display, name, &opcode, &firstEvent, &firstError) == 0)
            {
                X.Forget(display);
                x.CloseDisplay(display);
                why = "the display has no input extension";
                return null;
            }
        // Asking for 2.2 gets raw events whatever other program holds the pointer; 2.0 is the least that has them.
        int major = 2, minor = 2;
        if (x.QueryVersion(display, &major, &minor) != 0 || major < 2)
        {
            X.Forget(display);
            x.CloseDisplay(display);
            why = "the display's input extension is too old";
            return null;
        }

        var listener = new DisplayButtonEvents(x, display, opcode);
        byte* bits = stackalloc byte[EventMaskBytes];
        new Span<byte>(bits, EventMaskBytes).Clear();
        bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = EventMaskBytes, Mask = bits };
        x.SelectEvents(display, listener.root, &mask, 1);
        x.Sync(display, 0);
        if (X.LastErrorOn(display))
        {
            listener.Dispose();
            why = "the display refused its raw button events";
            return null;
        }
        why = $"the display's raw button events (input extension {major}.{minor})";
        return listener;
    }

    /// <summary>The primary button's presses (true) and releases (false) since the last call, in order.</summary>
    public IReadOnlyList<bool> Drain()
    {
        drained.Clear();
        while (x.Pending(display) > 0)
        {
            x.NextEvent(display, eventBuffer);
            var cookie = (GenericEventCookie*)eventBuffer;
            if (cookie->Type == MappingNotify) ReadButtonMapping();
            if (cookie->Type != GenericEvent || cookie->Extension != extensionOpcode) continue;
            if (cookie->EventType != RawButtonPress && cookie->EventType != RawButtonRelease) continue;
            if (x.GetEventData(display, cookie) == 0) continue;
            int button = ((RawEvent*)cookie->Data)->Detail;
            x.FreeEventData(display, cookie);
            if (button != primaryButton) continue;
            if (cookie->EventType == RawButtonRelease) drained.Add(false);
            else if (PointerOverOurWindow()) drained.Add(true);
        }
        PointerAt = drained.Count > 0 ? PointerInWindow() : null;
        return drained;
    }

    /// <summary>
    /// Where the pointer was, in window pixels, when the last drain found a click; null when it found none.
    /// The window library may not have heard of the move that came just before a quick click yet, so the
    /// click is placed where the display says the pointer is.
    /// </summary>
    public System.Numerics.Vector2? PointerAt { get; private set; }

    private System.Numerics.Vector2? PointerInWindow() => window != 0 && PointerIn(window, out var at, out _) ? at : null;

    /// <summary>Where the pointer is against that window's corner, and the top window under it; false when it is on no screen of ours or the window is gone.</summary>
    private bool PointerIn(nuint w, out System.Numerics.Vector2 at, out nuint top)
    {
        nuint rootBack, child;
        int rootX, rootY, winX, winY;
        uint buttons;
        bool ok = x.QueryPointer(display, w, &rootBack, &child, &rootX, &rootY, &winX, &winY, &buttons) != 0;
        at = new(winX, winY);
        top = 0;
        if (ok && x.QueryPointer(display, root, &rootBack, &child, &rootX, &rootY, &winX, &winY, &buttons) != 0) top = child;
        return ok;
    }

    /// <summary>
    /// Whether the pointer is over our window now and ours is the window on top there. The display is
    /// asked at the moment we read the press, which is within a frame of the click.
    /// </summary>
    private bool PointerOverOurWindow()
    {
        if (window == 0) window = FindOurWindow();
        if (window == 0) return Raylib_cs.Raylib.IsCursorOnScreen();
        if (PointerOver(window) is { } over) return over;
        // The window we knew has gone (the game opened a fresh one): find the new one and ask again.
        window = FindOurWindow();
        return window != 0 && PointerOver(window) == true;
    }

    /// <summary>Whether the pointer is inside that window where it is the top one; null when the window is not there.</summary>
    private bool? PointerOver(nuint w)
    {
        if (!PointerIn(w, out var at, out nuint top)) return X.LastErrorOn(display) ? null : false;
        nuint geometryRoot;
        int gx, gy;
        uint width, height, border, depth;
        if (x.GetGeometry(display, w, &geometryRoot, &gx, &gy, &width, &height, &border, &depth) == 0)
            return X.LastErrorOn(display) ? null : false;
        if (at.X < 0 || at.Y < 0 || at.X >= width || at.Y >= height) return false;
        // The top window under the pointer must be ours, or the frame a window manager put around it.
        return top == TopOf(w);
    }

    private nuint TopOf(nuint w)
    {
        for (int depth = 0; depth < 8; depth++)
        {
            nuint rootBack, parent;
            nuint* children;
            uint count;
            if (x.QueryTree(display, w, &rootBack, &parent, &children, &count) == 0) return w;
            if (children != null) x.Free(children);
            if (parent == root || parent == 0) return w;
            w = parent;
        }
        return w;
    }

    /// <summary>Our window is the one marked with this process's id; a window manager may have wrapped it a level or two down.</summary>
    private nuint FindOurWindow()
    {
        nuint pidAtom;
        fixed (byte* name = "_NET_WM_PID\0"u8) pidAtom = x.InternAtom(display, name, 1);
        return pidAtom == 0 ? 0 : Search(root, pidAtom, (nuint)Environment.ProcessId, 3);
    }

    private nuint Search(nuint under, nuint pidAtom, nuint pid, int levels)
    {
        nuint rootBack, parent;
        nuint* children;
        uint count;
        if (levels == 0 || x.QueryTree(display, under, &rootBack, &parent, &children, &count) == 0) return 0;
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++)
            if (PidOf(children[i], pidAtom) == pid) found = children[i];
        for (uint i = 0; i < count && found == 0; i++)
            found = Search(children[i], pidAtom, pid, levels - 1);
        if (children != null) x.Free(children);
        return found;
    }

    private nuint PidOf(nuint w, nuint pidAtom)
    {
        const nuint cardinal = 6; // XA_CARDINAL
        nuint type, items, after;
        int format;
        byte* data;
        if (x.GetWindowProperty(display, w, pidAtom, 0, 1, 0, cardinal, &type, &format, &items, &after, &data) != 0) return 0;
        nuint pid = data != null && format == 32 && items == 1 ? *(nuint*)data : 0;
        if (data != null) x.Free(data);
        return pid;
    }

    public void Dispose()
    {
        X.Forget(display);
        x.CloseDisplay(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
