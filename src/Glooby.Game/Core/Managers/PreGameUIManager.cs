/*
 * Sets up the pre-game navigation before the popup window that receives it, and offers itself
 * through Instance while it lives.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Core.Managers;

/// <summary>The pre-game scene's screens and its popup window.</summary>
public sealed class PreGameUIManager : Component
{
    public PanelManager panelManager = null!;
    public PopupWindowUI uiWindowPopup = null!;

    public static PreGameUIManager? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        panelManager.Init();
        uiWindowPopup.Init(panelManager);
    }

    protected override void OnDestroy()
    {
        // A newer manager may already hold Instance, so only the current holder clears it.
        if (Instance == this) Instance = null;
    }
}
