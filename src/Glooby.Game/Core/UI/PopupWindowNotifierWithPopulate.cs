using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Core.UI;

/// <summary>A button that brings up a popup it fills itself, with its own answers to confirm and cancel.</summary>
public sealed class PopupWindowNotifierWithPopulate : Component
{
    public PopupMessageBase.PopupInfo info = new();
    public event Action? onConfirm;
    public event Action? onCancel;

    protected override void OnStart()
    {
        if (onConfirm is not null) info.confirmCallback = () => onConfirm?.Invoke();
        if (onCancel is not null) info.cancelCallback = () => onCancel?.Invoke();
    }

    public void ShowPopup() => ManagersMaster.LiveUIMaster?.UIWindowPopup.PopupOrQueue(info);
}
