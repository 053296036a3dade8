/*
 * Lays out the panel shown before a round and resets it at each showing. Build creates the widgets
 * once, stores them in the screen's fields and returns the screen; it attaches no click handlers,
 * so whoever holds the screen wires the buttons. Each enable then runs OnEnable, which reads those
 * fields and therefore needs Build to have filled them first. It ends in ShowBoost, which swaps
 * the advert button for the earned pill.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The start screen over the waiting level: the minigame's title, the best score, the bean carousel,
/// the home button and Play. It fills its carousel each time it comes up.
/// </summary>
public sealed class MinigameStartScreen : Component
{
    public const string HomeButtonName = "StartHome";

    /// <summary>
    /// Title and Best are built empty and never written here, so their text has to be set from
    /// outside.
    /// </summary>
    public Text Title = null!;
    public Text Best = null!;
    public Button Play = null!;
    public Button Home = null!;
    public Button Boost = null!;
    public SceneObject BoostOn = null!;
    private AdvertReadiness boostReady = null!;
    public BeanPicker Picker = null!;

    public static MinigameStartScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.MiniGame_Start, history: true);
        var screen = layer.AddComponent(new MinigameStartScreen());
        const float m = KitMetrics.Margin;
        // The width leaves one margin on either side of a 1080-wide layout.
        var card = Put(layer, UIKit.Card(new Vector2(1080 - 2 * m, 520)), new(0.5f, 0), new(0, m));
        screen.Title = TextOf(Put(card, UIKit.Title("", new Vector2(900, 120), 84), new(0.5f, 1), new(0, -30)));
        screen.Best = TextOf(Put(card, UIKit.Body("", new Vector2(900, 70), 46), new(0.5f, 1), new(0, -160)));
        var play = UIKit.MainButton("PLAY", width: 560);
        play.Name = "StartPlay";
        Scenes.ScreenFactory.Localised(play, "generic_play");
        screen.Play = ButtonOf(Put(card, play, new(0.5f, 0), new(0, 60)));
        screen.Picker = BeanPicker.Build(layer, new(0.5f, 0), new(0, 600));
        var home = UIKit.RoundButton("Icon_Home", KitColour.Blue, sound: KitSounds.Back);
        home.Name = HomeButtonName;
        screen.Home = ButtonOf(Put(layer, home, new(0, 1), new(m, -m)));
        var boost = UIKit.AdButton("SCORE x2", 380);
        boost.Name = "StartBoost";
        Scenes.ScreenFactory.Localised(boost, "minigame_score_multiplier");
        screen.Boost = ButtonOf(Put(layer, boost, new(1, 1), new(-m, -m - 10)));
        screen.boostReady = AdvertReadiness.On(screen.Boost);
        // Shares the top right corner with the Boost button, so only one of the two may be active
        // at a time.
        screen.BoostOn = Put(layer, EndOfRoundScreen.Pill("", KitPalette.Green, 380), new(1, 1), new(-m, -m - 30));
        Scenes.ScreenFactory.Localised(screen.BoostOn, "minigame_boost_on");
        screen.BoostOn.SetActive(false);
        return screen;
    }

    protected override void OnEnable()
    {
        // Undoes any disabling left from an earlier showing.
        Play.Interactable = true;
        Picker.Refresh();
        // The flag is read afresh here, so a boost earned before this showing comes up as the
        // pill.
        ShowBoost(Game.Minigames.Framework.MiniGame.WatchAdScoreMultiplier);
    }

    /// <summary>The advert boost: offered while a video is ready, and marked once earned for the next round.</summary>
    public void ShowBoost(bool earned)
    {
        // Opposite values keep the pill and the button from overlapping: earned true shows the
        // pill alone, false the button.
        BoostOn.SetActive(earned);
        Boost.Object.SetActive(!earned);
        boostReady.Arm();
    }
}
