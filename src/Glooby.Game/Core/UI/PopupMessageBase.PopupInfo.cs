namespace Glooby.Game.Core.UI;

public abstract partial class PopupMessageBase
{
    /// <summary>What a popup shows: texts, an image, its layout and the two actions.</summary>
    public sealed class PopupInfo
    {
        public string title = "";
        public object? imageSprite;
        public string message = "";
        public string confirmButtonText = "";
        public string cancelButtonText = "";
        public PopupWindowContainer.PopupIDs popupId = PopupWindowContainer.PopupIDs.Default;
        public Action? confirmCallback;
        public Action? cancelCallback;

        public PopupInfo() { }

        // The layout comes before the cancel text, as every caller writes it.
        public PopupInfo(string title, object? imageSprite, string message, string confirmButtonText,
            PopupWindowContainer.PopupIDs popupId, string cancelButtonText, Action? confirmCallback, Action? cancelCallback)
        {
            this.title = title;
            this.imageSprite = imageSprite;
            this.message = message;
            this.confirmButtonText = confirmButtonText;
            this.popupId = popupId;
            this.cancelButtonText = cancelButtonText;
            this.confirmCallback = confirmCallback;
            this.cancelCallback = cancelCallback;
        }
    }
}
