namespace Glooby.Game.Core.UI;

// Only the layout names that requests carry; the popup window's own work completes it.
public sealed class PopupWindowContainer
{
    public enum PopupIDs
    {
        None = 0,
        Default = 1,
        Default_Options = 12,
        GenericSingleButton = 13,
        GenericDoubleButton = 14,
        AreYouEnjoyingPopup = 22,
        RateUsPopup = 23,
        TokenRush_NotificationPrompt = 47,
    }
}
