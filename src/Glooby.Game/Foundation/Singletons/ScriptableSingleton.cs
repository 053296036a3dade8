using System.Globalization;
using System.Reflection;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;

namespace Glooby.Game.Foundation.Singletons;

/// <summary>
/// A settings object of which one instance is loaded on demand from the resources, at the path its
/// <see cref="ScriptableSingletonAttribute"/> names.
/// </summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>
{
    private static T? instance;

    public static bool HasInstance => instance is not null;

    /// <summary>The loaded settings; a failed load is logged and tried again at the next call.</summary>
    public static T? Instance
    {
        get
        {
            if (instance is not null) return instance;
            var descriptor = typeof(T).GetCustomAttribute<ScriptableSingletonAttribute>()
                ?? throw new NullReferenceException(string.Format(CultureInfo.InvariantCulture,
                    "ScriptableSingleton type {0} doesn't have a {1} descriptor attribute assigned. Add one to define how the data should be loaded",
                    typeof(T).Name, nameof(ScriptableSingletonAttribute)));
            var asset = ResourceLibrary.Load<T>(descriptor.ResourcesPath);
            if (asset is null)
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "No singleton asset of type '{0}' could be found in the resources at '{1}' to be used for the singleton base. Add one to to use",
                    typeof(T).Name, descriptor.ResourcesPath));
                return null;
            }
            instance = descriptor.DuplicateAsset ? asset.Duplicate() : asset;
            return instance;
        }
    }

    /// <summary>A run-time copy; override when a member needs a deep copy.</summary>
    protected virtual T Duplicate() => (T)MemberwiseClone();

    /// <summary>The asset is being let go (unloaded, or the run ends): forget it if it is the instance.</summary>
    public virtual void Disable()
    {
        if (instance == this) instance = null;
    }
}
