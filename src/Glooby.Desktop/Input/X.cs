/*
 * Binds Xlib and its input extension library at run time and exposes their entry points as raw
 * function pointers. Load resolves them all or gives null, so whoever holds an instance can call
 * through any field without checking it. The caller opens a display, names it to QuietErrorsOn,
 * asks LastErrorOn after requests that may fail, and calls Forget before closing it. The error
 * state is static because Xlib keeps one error handler per process, so one connection is hushed at
 * a time.
 */
using System.Runtime.InteropServices;

namespace Glooby.Desktop.Input;

/// <summary>The few X and X input calls the button listener makes, looked up by name so a missing library is a plain null.</summary>
internal sealed unsafe class X
{
    public delegate* unmanaged<IntPtr, IntPtr> OpenDisplay;
    public delegate* unmanaged<IntPtr, int> CloseDisplay;
    public delegate* unmanaged<IntPtr, nuint> DefaultRootWindow;
    public delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int> QueryExtension;
    /// <summary>
    /// Waits until the server has handled every request sent so far. A request without a reply,
    /// such as SelectEvents, reports its error only then, so LastErrorOn must be asked after this.
    /// Passing 0 keeps the queued events.
    /// </summary>
    public delegate* unmanaged<IntPtr, int, int> Sync;
    public delegate* unmanaged<IntPtr, int> Pending;
    public delegate* unmanaged<IntPtr, IntPtr, int> NextEvent;
    /// <summary>
    /// A nonzero result means the cookie's data was filled in and must be given back through
    /// FreeEventData.
    /// </summary>
    public delegate* unmanaged<IntPtr, void*, int> GetEventData;
    public delegate* unmanaged<IntPtr, void*, void> FreeEventData;
    public delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int> QueryPointer;
    public delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> GetGeometry;
    /// <summary>
    /// Xlib allocates the child list, and the caller releases it with Free.
    /// </summary>
    public delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, nuint**, uint*, int> QueryTree;
    public delegate* unmanaged<IntPtr, byte*, int, nuint> InternAtom;
    /// <summary>
    /// Success is 0 here, unlike QueryTree or GetGeometry, where 0 is failure. Format 32 items
    /// arrive as native longs, 8 bytes each on 64-bit Linux, so they are read as nuint.
    /// </summary>
    public delegate* unmanaged<IntPtr, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int> GetWindowProperty;
    public delegate* unmanaged<void*, int> Free;
    public delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, delegate* unmanaged<IntPtr, IntPtr, int>> SetErrorHandler;
    public delegate* unmanaged<IntPtr, byte*, int, int> GetPointerMapping;
    /// <summary>
    /// The two numbers go in as the version wanted and come back as the version the server offers;
    /// 0 is success.
    /// </summary>
    public delegate* unmanaged<IntPtr, int*, int*, int> QueryVersion;
    public delegate* unmanaged<IntPtr, nuint, void*, int, int> SelectEvents;

    public static X? Load()
    {
        // The second name is tried only when the first fails to load.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) && !NativeLibrary.TryLoad("libX11.so", out x11)) return null;
        if (!NativeLibrary.TryLoad("libXi.so.6", out var xi) && !NativeLibrary.TryLoad("libXi.so", out xi)) return null;
        try
        {
            return new X
            {
                OpenDisplay = (delegate* unmanaged<IntPtr, IntPtr>)Get(x11, "XOpenDisplay"),
                CloseDisplay = (delegate* unmanaged<IntPtr, int>)Get(x11, "XCloseDisplay"),
                DefaultRootWindow = (delegate* unmanaged<IntPtr, nuint>)Get(x11, "XDefaultRootWindow"),
                QueryExtension = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)Get(x11, "XQueryExtension"),
                Sync = (delegate* unmanaged<IntPtr, int, int>)Get(x11, "XSync"),
                Pending = (delegate* unmanaged<IntPtr, int>)Get(x11, "XPending"),
                NextEvent = (delegate* unmanaged<IntPtr, IntPtr, int>)Get(x11, "XNextEvent"),
                GetEventData = (delegate* unmanaged<IntPtr, void*, int>)Get(x11, "XGetEventData"),
                FreeEventData = (delegate* unmanaged<IntPtr, void*, void>)Get(x11, "XFreeEventData"),
                QueryPointer = (delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int>)Get(x11, "XQueryPointer"),
                GetGeometry = (delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)Get(x11, "XGetGeometry"),
                QueryTree = (delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, nuint**, uint*, int>)Get(x11, "XQueryTree"),
                InternAtom = (delegate* unmanaged<IntPtr, byte*, int, nuint>)Get(x11, "XInternAtom"),
                GetWindowProperty = (delegate* unmanaged<IntPtr, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>)Get(x11, "XGetWindowProperty"),
                Free = (delegate* unmanaged<void*, int>)Get(x11, "XFree"),
                SetErrorHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, delegate* unmanaged<IntPtr, IntPtr, int>>)Get(x11, "XSetErrorHandler"),
                GetPointerMapping = (delegate* unmanaged<IntPtr, byte*, int, int>)Get(x11, "XGetPointerMapping"),
                QueryVersion = (delegate* unmanaged<IntPtr, int*, int*, int>)Get(xi, "XIQueryVersion"),
                SelectEvents = (delegate* unmanaged<IntPtr, nuint, void*, int, int>)Get(xi, "XISelectEvents"),
            };
        }
        catch (EntryPointNotFoundException) { return null; }
    }

    /// <summary>
    /// Throwing here lets Load turn a single missing export into null, so no field is left as a
    /// null pointer.
    /// </summary>
    private static IntPtr Get(IntPtr library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? address : throw new EntryPointNotFoundException(name);

    // Xlib's own answer to an error is to end the process. Errors on our connection (a window that closed
    // while we looked at it) are only noted; every other connection keeps the handler it had.
    private static IntPtr quietDisplay;
    /// <summary>
    /// Stays set until LastErrorOn reads it, so one flag can stand for several errors.
    /// </summary>
    private static bool errorSeen;
    private static delegate* unmanaged<IntPtr, IntPtr, int> previousHandler;

    public static void QuietErrorsOn(IntPtr display, X x)
    {
        quietDisplay = display;
        // The display is recorded first, so OnError already knows it when installed. The call
        // returns the handler it replaces, which still serves other connections.
        previousHandler = x.SetErrorHandler(&OnError);
    }

    /// <summary>Called as that connection closes, so a later connection at the same address is not hushed.</summary>
    public static void Forget(IntPtr display)
    {
        // OnError stays installed; with no display to match, it passes errors on to the previous
        // handler.
        if (display == quietDisplay) quietDisplay = IntPtr.Zero;
    }

    /// <summary>Whether an error came on that connection since the last ask.</summary>
    public static bool LastErrorOn(IntPtr display)
    {
        bool seen = errorSeen && display == quietDisplay;
        // Asking clears the flag whichever display was named, so a caller must keep the answer if
        // it needs it twice.
        errorSeen = false;
        return seen;
    }

    /// <summary>
    /// Xlib calls this from native code, so no exception may escape and no X request may be made
    /// here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, IntPtr error)
    {
        if (display == quietDisplay)
        {
            errorSeen = true;
            return 0;
        }
        return previousHandler != null ? previousHandler(display, error) : 0;
    }
}
