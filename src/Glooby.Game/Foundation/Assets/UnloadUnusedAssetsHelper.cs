using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Assets;

/// <summary>
/// Lets go of what nothing uses any more, then collects garbage, and removes itself. Only one works at
/// a time; a second one asked meanwhile removes itself at once.
/// </summary>
public sealed class UnloadUnusedAssetsHelper : Component
{
    private static UnloadUnusedAssetsHelper? instance;

    public static bool IsWorking => instance.IsAlive();

    public void Run()
    {
        if (instance.IsAlive() && instance != this)
        {
            World.Destroy(Object);
            return;
        }
        instance = this;
        StartRoutine(Unload());
    }

    private IEnumerator<object?> Unload()
    {
        Log.Info("[UnloadUnusedAssetHelper] BEGIN UNLOAD");
        // Resources are made on demand and shared; a frame lets the last users of old ones go.
        yield return null;
        Log.Info("[UnloadUnusedAssetHelper] BEGIN GC");
        GC.Collect();
        instance = null;
        Log.Info("[UnloadUnusedAssetHelper] UNLOAD COMPLETE");
        World.Destroy(Object);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
