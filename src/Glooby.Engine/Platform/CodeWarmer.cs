using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glooby.Engine.Platform;

/// <summary>
/// Compiles the game's code on a background thread as the game starts. Otherwise each method compiles
/// the first time it runs, on the frame's own thread: the first kit taken down, the first ring flown
/// through or the first contact of a kind each held their frame for several milliseconds, long after
/// loading. Once per process; what the player reaches before a method is ready compiles as before.
/// </summary>
public static class CodeWarmer
{
    private static readonly Lock Gate = new();
    private static Thread? thread;

    /// <summary>
    /// Starts compiling the engine, its physics and <paramref name="assemblies"/> once <paramref name="world"/>
    /// has shown its first frames (before that the warming would only slow the launch: compiling takes the runtime's
    /// type locks, which the first frame's loading needs too); later calls do nothing.
    /// </summary>
    public static void Start(Scenes.World world, params Assembly[] assemblies)
    {
        lock (Gate)
        {
            if (thread is not null) return;
            Assembly[] all = [typeof(CodeWarmer).Assembly, typeof(Jitter2.World).Assembly, .. assemblies];
            thread = new Thread(() =>
            {
                while (world.Time.FrameCount < StartAfterFrames && !world.IsShutDown) Thread.Sleep(FirstFramePollMs);
                Warm(all.Distinct());
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warming" };
            thread.Start();
        }
    }

    private const int FirstFramePollMs = 10;

    /// <summary>Half a second of the splash: the launch is over, and no round has started yet.</summary>
    private const int StartAfterFrames = 30;

    /// <summary>Waits until everything has been compiled (a test wants the warm state).</summary>
    public static void Wait() => thread?.Join();

    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static void Warm(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            foreach (var type in TypesOf(assembly))
            {
                // Open generic code compiles per use; there is nothing to compile ahead of it.
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Everything)) Prepare(method);
                foreach (var constructor in type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)) Prepare(constructor);
            }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
        catch (Exception) { /* a method the runtime will not compile ahead is compiled at its first call, as before */ }
    }
}
