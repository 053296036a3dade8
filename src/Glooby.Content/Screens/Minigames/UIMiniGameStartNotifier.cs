using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Minigames;

/// <summary>Passes the start screen's scene events on to it: the perk card closing hands the badge back.</summary>
public sealed class UIMiniGameStartNotifier : Component
{
    public UIMiniGameStart? start;

    public void EnablePerkInfoButton() => start?.TogglePerkInfoButton(true);
}
