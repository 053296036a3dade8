using System.Reflection;
using System.Runtime.InteropServices;

namespace Glooby.Desktop.Rendering;

/// <summary>The few raw GL calls the window library does not offer: a depth-only clear, the front-face rule, the renderer's name.</summary>
internal static partial class Gl
{
    public const uint DepthBufferBit = 0x00000100;
    public const uint Cw = 0x0900;
    public const uint Ccw = 0x0901;
    public const uint Renderer = 0x1F01;
    public const uint SamplesPassed = 0x8914;
    public const uint QueryResult = 0x8866;

    static Gl()
    {
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, Resolve);
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != "glooby-gl") return IntPtr.Zero;
        string[] candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var c in candidates)
            if (NativeLibrary.TryLoad(c, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [LibraryImport("glooby-gl", EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport("glooby-gl", EntryPoint = "glFrontFace")]
    public static partial void FrontFace(uint mode);

    [LibraryImport("glooby-gl", EntryPoint = "glGenQueries")]
    public static unsafe partial void GenQueries(int n, uint* ids);

    [LibraryImport("glooby-gl", EntryPoint = "glBeginQuery")]
    public static partial void BeginQuery(uint target, uint id);

    [LibraryImport("glooby-gl", EntryPoint = "glEndQuery")]
    public static partial void EndQuery(uint target);

    [LibraryImport("glooby-gl", EntryPoint = "glGetQueryObjectuiv")]
    public static unsafe partial void GetQueryObject(uint id, uint name, uint* value);

    [LibraryImport("glooby-gl", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    /// <summary>The renderer's own name ("llvmpipe (LLVM 15.0.7, 256 bits)", say), or empty when GL cannot say.</summary>
    public static string RendererName()
    {
        try { return Marshal.PtrToStringUTF8(GetString(Renderer)) ?? ""; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return ""; }
    }

    /// <summary>
    /// Whether the pictures will surely be drawn by the processor, known before a window opens: software
    /// rendering asked for, or (on Linux) no graphics device to render with.
    /// </summary>
    public static bool SurelyDrawnByProcessor()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return true;
        if (!OperatingSystem.IsLinux()) return false;
        try { return !Directory.Exists("/dev/dri") || Directory.GetFiles("/dev/dri", "renderD*").Length == 0; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
