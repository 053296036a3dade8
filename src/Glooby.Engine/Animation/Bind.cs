using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// Typed ways for a clip to drive a float that is not a transform: a canvas group's alpha, a material
/// value such as "_Alpha" or "_Intensity", a collider's enabled switch.
/// </summary>
public static class Bind
{
    /// <summary>A float on the first component of type <typeparamref name="T"/>, written through a setter.</summary>
    public static FloatBinding To<T>(string property, Action<T, float> set, Func<T, float>? get = null) where T : class =>
        new($"{typeof(T).Name}.{property}", o =>
        {
            var c = o.GetComponent<T>();
            if (c is null) return null;
            return (v => set(c, v), get is null ? null : () => get(c));
        });

    /// <summary>A switch on the first component of type <typeparamref name="T"/>: on at 0.5 and above.</summary>
    public static FloatBinding Flag<T>(string property, Action<T, bool> set, Func<T, bool>? get = null) where T : class =>
        To<T>(property, (c, v) => set(c, v >= 0.5f), get is null ? null : c => get(c) ? 1f : 0f);

    /// <summary>The enabled switch of a component, for colliders and lights that clips turn on and off.</summary>
    public static FloatBinding Enabled<T>() where T : Component =>
        Flag<T>("enabled", (c, on) => c.Enabled = on, c => c.Enabled);

    /// <summary>A named float of the object's own material copy ("_Alpha", "_Intensity", "_Flash").</summary>
    public static FloatBinding Material(string name) =>
        new($"Material.{name}", o =>
        {
            var r = o.GetComponent<MeshRenderer>();
            if (r is null) return null;
            return (v => r.Material.SetFloat(name, v), () => r.Material.GetFloat(name));
        });
}
