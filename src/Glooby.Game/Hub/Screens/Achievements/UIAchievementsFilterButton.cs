/*
 * Draws one game's filter from the selection passed to Refresh and sends a tap back to
 * UIAchievements. That screen changes the filter, refills its rows and calls Refresh on its listed
 * buttons, so this class stores no chosen state.
 */
using System.Globalization;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;

namespace Glooby.Game.Hub.Screens.Achievements;

/// <summary>One minigame's filter: tinted when chosen, with a count of rewards waiting when not.</summary>
public sealed class UIAchievementsFilterButton : Component
{
    public MiniGameType filter;
    public Image? iconImg;
    public Image? backgroundImage;
    public Button? filterButton;
    public SceneObject? completedNotificationHierarchy;
    public Text? completedNotificationCountText;
    public Colour iconSelectedTint = Colour.White;
    public Colour backgroundSelectedTint = Colour.White;
    public Colour iconNotSelectedTint = Colour.White;
    public Colour backgroundNotSelectedTint = Colour.White;
    public UIAchievements? uiAchievements;

    public void Refresh(MiniGameType selected)
    {
        int n = AchievementManager.GetNewlyCompletedCount(filter);
        bool chosen = filter == selected;
        if (filterButton is not null) filterButton.Interactable = !chosen;
        if (completedNotificationCountText is not null) completedNotificationCountText.Value = n.ToString(CultureInfo.InvariantCulture);
        // The badge needs both conditions: with 3 rewards waiting it shows on an unchosen filter,
        // but at 0, or once chosen, it hides while its text is still kept current.
        completedNotificationHierarchy?.SetActive(!chosen && n > 0);
        if (iconImg is not null) iconImg.Colour = chosen ? iconSelectedTint : iconNotSelectedTint;
        if (backgroundImage is not null) backgroundImage.Colour = chosen ? backgroundSelectedTint : backgroundNotSelectedTint;
    }

    /// <summary>
    /// The screen is looked up on the first tap and kept; if none is found the tap does nothing,
    /// and UpdateSelectedFilter ignores it while input is blocked.
    /// </summary>
    public void Select() => (uiAchievements ??= ManagersMaster.LiveUIMaster?.UIAchievements)?.UpdateSelectedFilter(filter);
}
