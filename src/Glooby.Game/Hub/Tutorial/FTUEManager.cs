using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Hub.Tutorial;

// Only the "everything done" switch that debug options reach; the tutorial's own work completes it.
public sealed class FTUEManager : Component
{
    public static FTUEManager? Instance { get; private set; }

    public static bool IsFTUECompleted => SaveHandler.GetInt(SaveHandler.TutorialFinishedKey, 0) == 1;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void SetAllComplete()
    {
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        SaveHandler.Flush(true);
    }
}
