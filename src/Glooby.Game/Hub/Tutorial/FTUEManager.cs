using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Hub.Tutorial;

// Only what start-up and the debug options call; the tutorial's own work completes it.
public sealed class FTUEManager : Component
{
    public static FTUEManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    public static bool IsFTUECompleted => SaveHandler.GetInt(SaveHandler.TutorialFinishedKey, 0) == 1;

    /// <summary>Marks the whole tutorial done and writes it out at once.</summary>
    public static void SetAllComplete()
    {
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        SaveHandler.Flush(true);
    }

    /// <summary>Whether the tutorial has already shown a screen by its id; no screen is shown yet.</summary>
    public bool HasScreenAlreadyBeenShown(string screenId) => false;
}
