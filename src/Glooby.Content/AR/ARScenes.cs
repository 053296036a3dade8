using System.Numerics;
using Glooby.Content.AR.Screens;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Beans;
using Glooby.Game.Core.UI;

namespace Glooby.Content.AR;

/// <summary>
/// The room scenes as the game scene holds them: the hub, the loading wait and the five scenes, and the
/// ways in from the town and the select screen, which hide themselves on a device without a room camera.
/// </summary>
public static class ARScenes
{
    public static readonly PanelID[] Panels = [PanelID.MainAR, PanelID.ARHub, PanelID.ARZoravOvaredez, PanelID.ARTrophyCase, PanelID.ARLoading, PanelID.ARChristmasTree, PanelID.ARChristmasCalendar];

    public static void Register()
    {
        ARTemplates.Register();
        ARBeans.Register();
    }

    /// <summary>Builds them under the interface root; returns the bean screen, whose carousel the start-up fills.</summary>
    public static UIARCharacterPlace Build(SceneObject root, PanelManager panels)
    {
        var hub = ARHubScreen.Build(root, panels);
        var beans = ARBeanScreen.Build(root, hub);
        ARTreeScreen.Build(root);
        ARCalendarScreen.Build(root);
        ARTrophyScreen.Build(root);
        ARTowerScreen.Build(root, hub, beans);
        ARLoadingScreen.Build(root);
        if (root.Transform.Find(PanelID.Map.ToString()) is { } map)
            ARScreenParts.EntryButton(map.Object, PanelID.Map, new Vector2(0, 0), new Vector2(KitMetrics.Margin, KitMetrics.Margin + 620));
        return beans;
    }
}
