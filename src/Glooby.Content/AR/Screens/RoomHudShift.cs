using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;

namespace Glooby.Content.AR.Screens;

/// <summary>
/// In the room the wallet shows along the top while the tower is played, where the round's own coin
/// and gem counters usually sit: they step down under it, one above the other, while the scene is open,
/// and back after.
/// </summary>
public sealed class RoomHudShift : Component
{
    public const float Drop = 150f, Step = 125f;

    private Vector2 coins, gems;
    private HUDManager? hud;

    protected override void OnEnable()
    {
        hud = World.FindFirst<HUDManager>(includeInactive: true);
        if (hud is null) return;
        var c = UIKit.RectOf(hud.Coins.Object);
        var g = UIKit.RectOf(hud.Gems.Object);
        coins = c.AnchoredPosition;
        gems = g.AnchoredPosition;
        c.AnchoredPosition = coins - new Vector2(0, Drop);
        // One under the other on the left, clear of the score in the middle.
        g.AnchoredPosition = new Vector2(coins.X, coins.Y - Drop - Step);
    }

    protected override void OnDisable()
    {
        if (hud is null) return;
        UIKit.RectOf(hud.Coins.Object).AnchoredPosition = coins;
        UIKit.RectOf(hud.Gems.Object).AnchoredPosition = gems;
        hud = null;
    }
}
