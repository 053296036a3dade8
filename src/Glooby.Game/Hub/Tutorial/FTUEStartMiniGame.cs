using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>The tutorial's first round: straight from the town into the kitchen, with no select or start screen.</summary>
public sealed class FTUEStartMiniGame : Component
{
    public MiniGameType firstGame = MiniGameType.ZerizaroVivev;
    /// <summary>The darkening before and after the load (the screen fade), given by the scene.</summary>
    public Action<float, Action?>? fadeIn;
    public Action<float>? fadeOut;

    public const float FadeSeconds = 0.5f;

    public void Begin()
    {
        if (MapManager.Instance is { } map) map.Object.SetActive(false);
        MinigameManager.Current?.LoadMiniGame(firstGame,
            onPreLoad: () => fadeIn?.Invoke(FadeSeconds, null),
            onPostLoad: () =>
            {
                PanelManager.Instance?.SwitchToScreen(PanelID.Map, PanelID.HUD_MiniGame);
                MinigameManager.Current?.StartMiniGame();
                fadeOut?.Invoke(FadeSeconds);
            });
        FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
    }
}
