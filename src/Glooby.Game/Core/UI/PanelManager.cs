using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

// Only the history that the back key reads; the screen navigation's own work completes it.
public sealed class PanelManager : Component
{
    private readonly Stack<PanelID> navHistory = new();

    public static PanelManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void AddScreenToNavHistory(PanelID id) => navHistory.Push(id);

    /// <summary>Raised when a screen is asked for; the screen navigation shows it.</summary>
    public event Action<PanelID>? ScreenEnabled;

    public void EnableScreen(PanelID id) => ScreenEnabled?.Invoke(id);

    public PanelID PeekLastScreen() => navHistory.Count > 0 ? navHistory.Peek() : PanelID.Unknown;
}
