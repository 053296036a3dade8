using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

// Only the queue that callers fill; the popup window's own work completes it.
public sealed partial class PopupMessageBase : Component
{
    private readonly Queue<PopupInfo> popupQueue = new();

    public IReadOnlyCollection<PopupInfo> PopupQueue => popupQueue;

    public void PopupOrQueue(PopupInfo info) => popupQueue.Enqueue(info);

    /// <summary>Raised when the current popup is sent away; the popup window closes it.</summary>
    public event Action? Dismissed;

    public void PopupDismissed() => Dismissed?.Invoke();
}
