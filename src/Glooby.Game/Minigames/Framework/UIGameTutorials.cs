using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Minigames.Framework;

/// <summary>The how-to page of the panel Tutorials: one page per minigame, only the asked one shown.</summary>
public sealed class UIGameTutorials : Component
{
    public sealed class PanelMapper
    {
        public MiniGameType miniGame;
        public SceneObject? panel;
    }

    public PanelMapper[] panels = [];

    public void EnableScreen(MiniGameType miniGame)
    {
        foreach (var mapper in panels)
            mapper.panel?.SetActive(mapper.miniGame == miniGame);
    }
}

/// <summary>A button that asks the popup window for a how-to card; the tutorial's own screens keep it quiet.</summary>
public sealed class UIShowGameTutorial : Component
{
    public PopupWindowContainer.PopupIDs tutId;

    public void Show()
    {
        if (PanelManager.Instance is { } panels && panels.IsScreenEnabled(PanelID.FTUE)) return;
        ManagersMaster.LiveUIMaster?.UIWindowPopup.PopupOrQueue(tutId);
    }
}
