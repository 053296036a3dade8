using System.Collections.Concurrent;
using System.Reflection;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Physics;

/// <summary>
/// Which component types override a contact callback. Looked up once per type, so touches that no
/// script hears are never computed.
/// </summary>
internal static class ContactListeners
{
    private static readonly ConcurrentDictionary<Type, bool> known = new();
    private static readonly string[] names = ["OnTriggerEnter", "OnTriggerExit", "OnCollisionEnter", "OnCollisionExit"];

    public static bool Overrides(Type type) => known.GetOrAdd(type, static t =>
    {
        foreach (var name in names)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component)) return true;
        }
        return false;
    });
}
