using System.Reflection;
using System.Runtime.InteropServices;

namespace Glooby.Desktop.Rendering;

/// <summary>The two raw GL calls the window library does not offer: a depth-only clear and the front-face rule.</summary>
internal static partial class Gl
{
    public const uint DepthBufferBit = 0x00000100;
    public const uint Cw = 0x0900;
    public const uint Ccw = 0x0901;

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

    [LibraryImport("glooby-gl", EntryPoint = "glDepthMask")]
    public static partial void DepthMask(byte flag);
}
