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
    /// <summary>The icon of what the round counts, beside the count.</summary>
    public Image FeatIcon = null!;
    public KitCounter Coins = null!;
    public KitCounter Gems = null!;
    public Button Pause = null!;
    public PickupFlyouts Flyouts = null!;
    public Game.Foundation.Overlays.UIScreenFlash Flash = null!;
    public GameBadges Badges = null!;
    /// <summary>The streaks a fast chase camera shows at the screen's edges.</summary>
    public SpeedLines speedFx = null!;

    private const float ScoreTop = KitMetrics.Margin + 120;
    private const float FeatsTop = KitMetrics.Margin + 250;
    private const float FeatsHeight = 70;
    private const float FeatsWing = 150;

    /// <summary>How far down the screen the HUD's top block reaches (score and feat count): what a banner must stay below.</summary>
    public const float TopBlockBottom = FeatsTop + FeatsHeight;

    public static HUDManager Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.HUD_MiniGame);
        const float m = KitMetrics.Margin;
        var hud = layer.AddComponent(new HUDManager());
        // Under everything else on the HUD.
        hud.speedFx = SpeedLines.Build(layer);
        hud.Score = TextOf(Put(layer, UIKit.Title("0", new Vector2(600, 130), 110), new(0.5f, 1), new(0, -ScoreTop)));
        hud.Coins = Put(layer, UIKit.Counter("Icon_Coin", 0, 260), new(0, 1), new(m, -m)).GetComponent<KitCounter>()!;
        hud.Gems = Put(layer, UIKit.Counter("Icon_Gem", 0, 220), new(0, 1), new(m + 280, -m)).GetComponent<KitCounter>()!;
        // The multipliers in play, under the coin and gem counters, only while above 1.
        hud.Badges = layer.AddComponent(new GameBadges
        {
            scoreMultiplier = Put(layer, UIEOR.Pill("", KitPalette.Violet, 250), new(0, 1), new(m + 10, -(m + KitMetrics.CounterHeight + 14))),
            coinMultiplier = Put(layer, UIEOR.Pill("", KitPalette.Gold, 250), new(0, 1), new(m + 10, -(m + KitMetrics.CounterHeight + 86))),
        });
        hud.Badges.scoreMultiplier.SetActive(false);
        hud.Badges.coinMultiplier.SetActive(false);
        // The feat count reads from its icon: the icon ends just left of the middle, the number starts just right of it.
        var feats = Put(layer, UIKit.Node("Feats", size: new Vector2(2 * FeatsWing, FeatsHeight)), new(0.5f, 1), new(0, -FeatsTop));
        var icon = UIKit.Node("FeatIcon", feats);
        UIKit.RectOf(icon).Place(new(0.5f, 0.5f), new Vector2(FeatsHeight), new Vector2(-6, 0), new(1, 0.5f));
        hud.FeatIcon = UIKit.Picture(icon, "icon_obstacle");
        hud.Feats = TextOf(Put(feats, UIKit.Title("0", new Vector2(FeatsWing - 6, FeatsHeight), 52), new(1, 0.5f), Vector2.Zero));
        hud.Feats.Alignment = Engine.UI.Alignment.MiddleLeft;
        var pause = UIKit.RoundButton("Icon_Pause", KitColour.Blue);
        pause.Name = "HudPause";
        hud.Pause = ButtonOf(Put(layer, pause, new(1, 1), new(-m, -m)));
        hud.Flash = ScreenFlash.Build(layer);
        hud.Flyouts = UIKit.Fill("Flyouts", layer).AddComponent(new PickupFlyouts { coinTarget = UIKit.RectOf(hud.Coins.Object), gemTarget = UIKit.RectOf(hud.Gems.Object) });
        return hud;
    }

    public void Show(bool on) => Turn(this, on);

    /// <summary>The minigame's own feat icon; a name with no icon leaves the last one.</summary>
    public void SetGameSpecificObstacleImage(string spriteName)
    {
        if (Icons.IconPainter.All.ContainsKey(spriteName)) FeatIcon.Sprite = Icons.GameSprites.Get(spriteName);
    }

    /// <summary>The speed lines shown or hidden; hidden, they start again from nothing.</summary>
    public void ToggleSpeedFx(bool state)
    {
        if (speedFx.Object.ActiveSelf == state) return;
        speedFx.Object.SetActive(state);
        if (!state) speedFx.SetStrength(0f);
    }

    /// <summary>How strong the speed lines are, 0 to 1.</summary>
    public void SetSpeedFxAlpha(float val) => speedFx.SetStrength(val);

    public void UpdateBadges(bool hasAdBoost)
    {
        Badges.UpdateScore(hasAdBoost);
        Badges.UpdateTokens();
    }
}
