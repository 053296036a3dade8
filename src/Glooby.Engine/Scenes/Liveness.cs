using System.Diagnostics.CodeAnalysis;

namespace Glooby.Engine.Scenes;

/// <summary>
/// A destroyed object or component must read as missing wherever the game holds on to it (pools,
/// singletons, cached references). Test with <c>x.IsAlive()</c> rather than against null.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? o) => o is not null && !o.IsDestroyed;
    public static bool IsAlive([NotNullWhen(true)] this Component? c) => c is not null && !c.IsDestroyed;
    public static bool IsAlive([NotNullWhen(true)] this Transform? t) => t is not null && !t.Object.IsDestroyed;
}
