using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

/// <summary>A button that brings up one of the popup window's fixed layouts.</summary>
public sealed class PopupWindowNotifier : Component
{
    public PopupWindowContainer.PopupIDs popupId;
    private PopupWindowUI? popupWindowUI;

    protected override void OnStart() => popupWindowUI = World.FindFirst<PopupWindowUI>(includeInactive: true);

    public void ShowPopup() => popupWindowUI?.PopupOrQueue(popupId);
}
