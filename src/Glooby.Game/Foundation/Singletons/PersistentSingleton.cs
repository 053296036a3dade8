using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Singletons;

/// <summary>
/// A component of which one instance lives for the whole run and survives scene loads. The first one
/// created initialises and becomes the instance; any later copy removes itself.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    private static T? instance;

    public bool preventDestroyOnLoad = true;

    public static bool ApplicationIsClosing { get; set; }

    public bool Initialised { get; private set; }

    public static bool HasInstance => instance.IsAlive();

    /// <summary>The stored instance; without one, logs that none was found and gives nothing.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            Log.Error("Found no instance of " + typeof(T).Name + " in scene");
            return null;
        }
    }

    /// <summary>
    /// The stored instance, or the first active one in the world, initialised on the way. A failed
    /// initialisation is logged and stores nothing, so the next call tries again.
    /// </summary>
    public static T? Find(World world)
    {
        if (instance.IsAlive()) return instance;
        var found = world.FindFirst<T>();
        if (found is null)
        {
            Log.Error("Found no instance of " + typeof(T).Name + " in scene");
            return null;
        }
        if (!found.Initialised && !found.Initialise())
        {
            Log.Error(Format("Unable to initialise the singleton object [{0}]", found));
            return null;
        }
        instance = found;
        return found;
    }

    protected virtual bool AutoInitialise => true;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            if (AutoInitialise && !Initialised && !Initialise())
            {
                Log.Error(Format("Unable to initialise the singleton object [{0}]", this));
                return;
            }
            instance = (T)this;
        }
        else if (instance != this)
        {
            Log.Error(Format("Duplicate instance of the singleton class [{0}]. Destroying additional copy...", GetType()));
            World.Destroy(Object);
        }
    }

    protected override void OnDestroy()
    {
        if (Initialised) Shutdown();
    }

    protected override void OnQuit() => ApplicationIsClosing = true;

    /// <summary>The first call keeps the object across scenes (when asked) and returns true; later calls return false.</summary>
    public virtual bool Initialise()
    {
        if (Initialised) return false;
        if (preventDestroyOnLoad && Object.Parent is null) Object.KeepAcrossScenes();
        Initialised = true;
        return true;
    }

    public virtual void Shutdown()
    {
        if (!Initialised) return;
        if (instance == this) instance = null;
        Initialised = false;
    }

    private static string Format(string text, object arg) => string.Format(CultureInfo.InvariantCulture, text, arg);
}
