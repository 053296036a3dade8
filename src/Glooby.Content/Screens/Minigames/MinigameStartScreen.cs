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

    public Text Title = null!;
    public Text Best = null!;
    public Button Play = null!;
    public Button Home = null!;
    public BeanPicker Picker = null!;

    public static MinigameStartScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.MiniGame_Start, history: true);
        var screen = layer.AddComponent(new MinigameStartScreen());
        const float m = KitMetrics.Margin;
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
        return screen;
    }

    protected override void OnEnable()
    {
        Play.Interactable = true;
        Picker.Refresh();
    }
}
