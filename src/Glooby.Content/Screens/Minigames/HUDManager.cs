using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>The in-round HUD: the score big at the top, the round's coins and gems, the feat count and the pause button.</summary>
public sealed class HUDManager : MinigameScreen
{
    public Text Score = null!;
    public Text Feats = null!;
    public KitCounter Coins = null!;
    public KitCounter Gems = null!;
    public Button Pause = null!;
    public PickupFlyouts Flyouts = null!;
    public ScreenFlash Flash = null!;

    public static HUDManager Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.HUD_MiniGame);
        const float m = KitMetrics.Margin;
        var hud = layer.AddComponent(new HUDManager());
        hud.Score = TextOf(Put(layer, UIKit.Title("0", new Vector2(600, 130), 110), new(0.5f, 1), new(0, -m - 120)));
        hud.Coins = Put(layer, UIKit.Counter("Icon_Coin", 0, 260), new(0, 1), new(m, -m)).GetComponent<KitCounter>()!;
        hud.Gems = Put(layer, UIKit.Counter("Icon_Gem", 0, 220), new(0, 1), new(m + 280, -m)).GetComponent<KitCounter>()!;
        hud.Feats = TextOf(Put(layer, UIKit.Body("0", new Vector2(300, 70), 44), new(0.5f, 1), new(0, -m - 250)));
        var pause = UIKit.RoundButton("Icon_Pause", KitColour.Blue);
        pause.Name = "HudPause";
        hud.Pause = ButtonOf(Put(layer, pause, new(1, 1), new(-m, -m)));
        hud.Flash = ScreenFlash.Build(layer);
        hud.Flyouts = UIKit.Fill("Flyouts", layer).AddComponent(new PickupFlyouts { coinTarget = UIKit.RectOf(hud.Coins.Object), gemTarget = UIKit.RectOf(hud.Gems.Object) });
        return hud;
    }

    public void Show(bool on) => Turn(this, on);
}
