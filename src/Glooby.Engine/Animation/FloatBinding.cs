using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// How a float track reaches its value: found once per animator on the target object and then called
/// every frame without looking anything up. Make them with <see cref="Bind"/>.
/// </summary>
public sealed class FloatBinding
{
    private readonly Func<SceneObject, (Action<float> Set, Func<float>? Get)?> resolve;

    internal FloatBinding(string key, Func<SceneObject, (Action<float> Set, Func<float>? Get)?> resolve)
    {
        Key = key;
        this.resolve = resolve;
    }

    /// <summary>Two bindings with the same key drive the same value.</summary>
    public string Key { get; }

    /// <summary>The setter (and getter, when there is one) on this object, or null when it lacks the target.</summary>
    internal (Action<float> Set, Func<float>? Get)? Resolve(SceneObject target) => resolve(target);

    public override string ToString() => $"Bind({Key})";
}
