using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Tutorial;

// Only what start-up calls; the tutorial's own work completes it.
public sealed class FTUEManager : Component
{
    public static FTUEManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    /// <summary>Whether the tutorial has already shown a screen by its id; no screen is shown yet.</summary>
    public bool HasScreenAlreadyBeenShown(string screenId) => false;
}
