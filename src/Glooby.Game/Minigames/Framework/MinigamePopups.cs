using Glooby.Game.Core.UI;

namespace Glooby.Game.Minigames.Framework;

/// <summary>The popup layouts a round opens, by their fixed numbers.</summary>
public static class MinigamePopups
{
    public const PopupWindowContainer.PopupIDs GameTutorial_FTUE_Plane = (PopupWindowContainer.PopupIDs)11;
    public const PopupWindowContainer.PopupIDs GameTutorial_FTUE_Pyramid = (PopupWindowContainer.PopupIDs)27;
    public const PopupWindowContainer.PopupIDs PlayBonusPopup = (PopupWindowContainer.PopupIDs)48;
}
