using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>The start screen over the waiting level: the minigame's title, the best score and Play.</summary>
public sealed class MinigameStartScreen : Component
{
    public Text Title = null!;
    public Text Best = null!;
    public Button Play = null!;
    public BeanPicker Picker = null!;

    public static MinigameStartScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, "MiniGame_Start");
        var screen = layer.AddComponent(new MinigameStartScreen());
        const float m = KitMetrics.Margin;
        var card = Put(layer, UIKit.Card(new Vector2(1080 - 2 * m, 520)), new(0.5f, 0), new(0, m));
        screen.Title = TextOf(Put(card, UIKit.Title("", new Vector2(900, 120), 84), new(0.5f, 1), new(0, -30)));
        screen.Best = TextOf(Put(card, UIKit.Body("", new Vector2(900, 70), 46), new(0.5f, 1), new(0, -160)));
        screen.Play = ButtonOf(Put(card, UIKit.MainButton("PLAY", width: 560), new(0.5f, 0), new(0, 60)));
        screen.Picker = BeanPicker.Build(layer, new(0.5f, 0), new(0, 600));
        return screen;
    }
}
