using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;

namespace Glooby.Game.AR.Screens;

/// <summary>
/// The doorway to the five room scenes: the trophy count, the "new" badges, and an entry for each scene,
/// which waits behind the loading screen before the scene opens.
/// </summary>
public sealed class UIARHub : Component
{
    public const string ShowNewKey = "ShowNewARUpdate", AdventNewKey = "ARHubAdventNew", OrnamentNewKey = "ARHubOrnamentNew";

    public enum ActiveScreen { None = 0, CharacterPlace = 1, ZoravOvaredez = 2, Trophy = 3, ChristmasTree = 4, ChirstmasCalendar = 5 }

    public ActiveScreen activeScreen;
    public SceneObject? trophyNewContainer;
    public Text? trophyProgressText;
    public SceneObject? adventNewContainer, calendarNewContainer;

    public ActiveScreen CurrentActiveScreen => activeScreen;

    public void SetActiveScreen(ActiveScreen screen) => activeScreen = screen;

    protected override void OnEnable()
    {
        activeScreen = ActiveScreen.None;
        trophyNewContainer?.SetActive(TrophyManager.HasAwaitingUnlockedTrophy());
        if (trophyProgressText is not null)
            trophyProgressText.Value = TrophyManager.GetUnlockedTrophyCount().ToString(CultureInfo.InvariantCulture) + "/" + TrophyManager.TrophyDataIterator.Length.ToString(CultureInfo.InvariantCulture);
        SaveHandler.SetBool(ShowNewKey, true);
        UpdateAdventNewContainer();
        UpdateOrnamentNewContainer();
    }

    public static readonly PanelID[] RoomScenes = [PanelID.MainAR, PanelID.ARZoravOvaredez, PanelID.ARTrophyCase, PanelID.ARChristmasTree, PanelID.ARChristmasCalendar];

    /// <summary>Leaving the hub for anything but a room scene brings the town back.</summary>
    protected override void OnDisable()
    {
        if (!ManagersMaster.Exists || ManagersMaster.instance is null) return;
        var panels = ManagersMaster.UIMaster.PanelManager;
        if (RoomScenes.Any(panels.IsScreenEnabled)) return;
        if (ManagersMaster.WorldSpaceMaster.mapManager is { } map) map.Object.SetActive(true);
    }

    public void UpdateAdventNewContainer()
    {
        if (!SaveHandler.HasKey(AdventNewKey)) SaveHandler.SetBool(AdventNewKey, true);
        adventNewContainer?.SetActive(SaveHandler.GetBool(AdventNewKey, false));
    }

    /// <summary>A player who has never been told shows the badge this once.</summary>
    public void UpdateOrnamentNewContainer()
    {
        if (SaveHandler.HasKey(OrnamentNewKey)) calendarNewContainer?.SetActive(SaveHandler.GetBool(OrnamentNewKey, false));
        else
        {
            SaveHandler.SetBool(OrnamentNewKey, false);
            calendarNewContainer?.SetActive(true);
        }
    }

    /// <summary>An entry: the scene it serves, then the loading screen's wait, then the scene over the hub.</summary>
    public void Enter(ActiveScreen screen, PanelID panel)
    {
        SetActiveScreen(screen);
        var panels = ManagersMaster.UIMaster.PanelManager;
        ManagersMaster.UIMaster.RouteAction(null, () => panels.SwitchToScreen(PanelID.ARHub, panel));
    }

    /// <summary>A room scene's way back: the hub again.</summary>
    public static void ReturnFrom(PanelID panel) => ManagersMaster.UIMaster.PanelManager.SwitchToScreen(panel, PanelID.ARHub);
}
