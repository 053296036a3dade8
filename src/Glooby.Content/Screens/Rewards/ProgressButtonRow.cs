/*
 * Builds the map's row of round buttons from one table and connects each to its action. Build lays
 * the entries out from left to right; a tap enables the entry's screen through the PanelManager,
 * except for the daily entry, which runs a callback instead. OpenDaily is the default for that
 * callback and chooses between the reward popup and a plain message.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;

namespace Glooby.Content.Screens.Rewards;

/// <summary>The row of round buttons along the map's foot that opens the progression screens.</summary>
public static class ProgressButtonRow
{
    /// <summary>
    /// Table order is the order on screen, and the row's width follows from the number of entries.
    /// PanelID.Popups marks the daily button and is not opened as a screen.
    /// </summary>
    public static readonly (string Name, string Icon, KitColour Colour, PanelID Screen)[] Buttons =
    [
        ("MapStore", "Icon_Shop", KitColour.Gold, PanelID.Store),
        ("MapCollections", "Icon_Bean", KitColour.Green, PanelID.Collections),
        ("MapAchievements", "Icon_Star", KitColour.Violet, PanelID.Achievements),
        ("MapTrophies", "Icon_Trophy", KitColour.Gold, PanelID.TrophyCase),
        ("MapHospital", "Icon_Hospital", KitColour.Red, PanelID.Hospital),
        ("MapDaily", "Icon_Calendar", KitColour.Blue, PanelID.Popups),
    ];

    /// <summary>
    /// The daily gift when one is due (the day stamped first, as the map's own check does), otherwise a
    /// word to come back tomorrow.
    /// </summary>
    public static void OpenDaily()
    {
        // Does nothing when the managers are not up, so a tap is then simply ignored.
        if (!ManagersMaster.Exists || ManagersMaster.DailyRewardManager is not { } daily) return;
        if (daily.CheckDailyRewardEligibility())
        {
            DailyRewardManager.StampToday();
            daily.ShowRewardPopup();
            return;
        }
        ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo(LocManager.Translate("daily_title", true), null,
            LocManager.Translate("daily_come_back", true), LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.GenericSingleButton, "", null, null));
    }

    public static SceneObject Build(SceneObject map, PanelManager panels, Action? openDaily = null)
    {
        const float size = 130;
        // Six buttons of 130 with five gaps of 24 make 900. The 24 has to match the step used in
        // the loop below, or the row sits off centre.
        float width = Buttons.Length * size + (Buttons.Length - 1) * 24;
        var row = ScreenFactory.Put(map, UIKit.Node("ProgressButtons", size: new Vector2(width, size)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 250), new Vector2(0.5f, 0));
        for (int i = 0; i < Buttons.Length; i++)
        {
            // Declared inside the loop, so each click handler captures its own screen and not the
            // last one.
            var (name, icon, colour, screen) = Buttons[i];
            var button = UIKit.RoundButton(icon, colour, size);
            button.Name = name;
            ScreenFactory.Put(row, button, new Vector2(0, 0.5f), new Vector2(i * (size + 24), 0), new Vector2(0, 0.5f));
            if (screen == PanelID.Popups) ScreenFactory.ButtonOf(button).OnClick += openDaily ?? OpenDaily;
            else ScreenFactory.ButtonOf(button).OnClick += () => panels.EnableScreen(screen);
        }
        return row;
    }
}
