using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.UI;

/// <summary>The window of one popup layout, laid out in the scene with its texts, image and buttons.</summary>
public sealed partial class PopupWindowContainer : Component
{
    public PopupIDs popupId;
    public SceneObject? cancelButton;
    public Text? titleText;
    /// <summary>The title as the card was made, read when it first shows; a request without a title shows this one, not the last request's.</summary>
    public string? authoredTitle;
    public Text? messageText;
    /// <summary>The message an animated container writes when its animation calls <see cref="UpdateText"/>.</summary>
    public string messageString = "";
    public Image? largeImage;
    public Text? confirmButtonText;
    public Text? cancelButtonText;

    public bool HasAnimator => GetComponent<Engine.Animation.Animator>() is not null;

    public void UpdateText()
    {
        if (messageString.Length > 0 && messageText is not null) messageText.Value = messageString;
    }
}
