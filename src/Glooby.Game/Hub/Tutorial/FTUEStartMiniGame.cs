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
    /// <summary>The darkening before the load (seconds, what follows once black) and after it, given by the scene.</summary>
    public Action<float, Action>? fadeIn;
    public Action<float>? fadeOut;

    public const float FadeSeconds = 0.5f;

    /// <summary>The screen goes black, and only then the town goes and the kitchen loads; its round starts at once and the screen clears.</summary>
    public void Begin()
    {
        if (fadeIn is { } fade) fade(FadeSeconds, Load);
        else Load();
        FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
    }

    private void Load() =>
        MinigameManager.Current?.LoadMiniGame(firstGame,
            onPreLoad: () =>
            {
                if (MapManager.Instance is { } map) map.Object.SetActive(false);
            },
            onPostLoad: () =>
            {
                PanelManager.Instance?.SwitchToScreen(PanelID.Map, PanelID.HUD_MiniGame);
                MinigameManager.Current?.StartMiniGame();
                fadeOut?.Invoke(FadeSeconds);
            });
}
