using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.UI;

/// <summary>
/// The one popup window of a scene and its queue: a request shows at once when the window is free,
/// otherwise it waits and replaces the content in turn, without the window closing in between.
/// </summary>
public abstract partial class PopupMessageBase : Component
{
    private readonly Queue<PopupInfo> popupQueue = new();
    protected PanelManager? panelManager;

    public Action? ConfirmCallback;
    public Action? CancelCallback;
    public bool popupsBlocked;

    public IReadOnlyCollection<PopupInfo> PopupQueue => popupQueue;

    public abstract void Show();
    public abstract void Hide();
    public abstract bool IsShowing();

    public virtual void Init(PanelManager panelManager)
    {
        this.panelManager = panelManager;
        panelManager.SetPanelDisableCallback(PanelID.Popups, PanelTransitionCallback);
    }

    public virtual PopupWindowContainer ShowContainer(PopupWindowContainer.PopupIDs popupId) =>
        throw new NotImplementedException();

    public void PanelTransitionCallback() => TryShowNext();

    public void PopupOrQueue(PopupInfo info)
    {
        popupQueue.Enqueue(info);
        if (!IsShowing()) TryShowNext();
    }

    public void PopupOrQueue(PopupWindowContainer.PopupIDs popupId) =>
        PopupOrQueue(new PopupInfo("", null, "", "", popupId, "", null, null));

    public void BlockPopups(bool block)
    {
        popupsBlocked = block;
        if (!block) TryShowNext();
    }

    public bool TryShowNext()
    {
        if (popupQueue.Count == 0 || popupsBlocked) return false;
        var request = popupQueue.Dequeue();
        var container = ShowContainer(request.popupId);
        if (container.titleText is not null)
        {
            container.authoredTitle ??= container.titleText.Value;
            container.titleText.Value = request.title.Length > 0 ? request.title : container.authoredTitle;
        }
        if (container.messageText is not null && request.message.Length > 0)
        {
            if (container.HasAnimator) container.messageString = request.message;
            else container.messageText.Value = request.message;
        }
        if (request.imageSprite is Engine.UI.Sprite sprite && container.largeImage is not null) container.largeImage.Sprite = sprite;
        if (request.confirmButtonText.Length > 0 && container.confirmButtonText is not null) container.confirmButtonText.Value = request.confirmButtonText;
        if (request.cancelButtonText.Length > 0 && container.cancelButtonText is not null) container.cancelButtonText.Value = request.cancelButtonText;
        ConfirmCallback = request.confirmCallback ?? DefaultConfirmCallback;
        CancelCallback = request.cancelCallback ?? DefaultConfirmCallback;
        // A request without actions is a notice: one button.
        container.cancelButton?.SetActive(request.confirmCallback is not null);
        Show();
        return true;
    }

    public void PopupConfirmed() => Close(ConfirmCallback);

    public void PopupCancelled() => Close(CancelCallback);

    public void PopupDismissed() => Close(null);

    // The closed request's action is taken and cleared before anything runs, so an action that opens
    // the next popup keeps that popup's buttons. When another request takes the window, the closed one's
    // own action still runs once; only the default, which would shut the window, is skipped.
    private void Close(Action? chosen)
    {
        ConfirmCallback = null;
        CancelCallback = null;
        if (TryShowNext())
        {
            if (chosen is not null && !IsDefault(chosen)) chosen();
            return;
        }
        Hide();
        chosen?.Invoke();
    }

    private bool IsDefault(Action action) => action.Target == this && action.Method.Name == nameof(DefaultConfirmCallback);

    public void DefaultConfirmCallback() => PanelManager.Instance?.DisableScreen(PanelID.Popups);

    /// <summary>The notice for a rewarded advert that is not ready; the caller queues it.</summary>
    public static PopupInfo AdsNotReady() => new(
        LocManager.Translate("ad_not_ready_title", true), null, LocManager.Translate("ad_not_ready_message", true),
        LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.GenericSingleButton, "", null, null);
}
