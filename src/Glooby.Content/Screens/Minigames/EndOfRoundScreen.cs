/*
 * Lays out the result card once in Build and fills it in each time Open is called. The buttons are
 * only exposed here, with no click handlers attached, so whoever builds the screen decides what
 * Replay and Leave do. Open turns the layer on before it writes the numbers and plays the popup
 * sound.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>The end of a round: the score counting up, the best, the coins, then Replay or Leave.</summary>
public sealed class EndOfRoundScreen : Component
{
    public KitCounter Score = null!;
    public Text Best = null!;
    public Text Tokens = null!;
    public Button Replay = null!;
    public Button Leave = null!;

    public static EndOfRoundScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.EOR);
        Veil(layer, 0.35f);
        var screen = layer.AddComponent(new EndOfRoundScreen());
        const float m = KitMetrics.Margin;
        var card = Put(layer, UIKit.Card(new Vector2(1080 - 2 * m, 1100)), new(0.5f, 0.5f), new(0, -40));
        Put(card, UIKit.Title("Round over", new Vector2(900, 120), 88), new(0.5f, 1), new(0, -36));
        Put(card, UIKit.Body("Score", new Vector2(600, 60), 44), new(0.5f, 1), new(0, -180));
        screen.Score = Put(card, UIKit.Counter("Icon_Star", 0, 420), new(0.5f, 1), new(0, -250)).GetComponent<KitCounter>()!;
        screen.Best = TextOf(Put(card, UIKit.Body("", new Vector2(800, 60), 44), new(0.5f, 1), new(0, -380)));
        // Keeps just the counter's Text, so Open writes the coins straight in, while Score keeps
        // its KitCounter in order to count up.
        screen.Tokens = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 340), new(0.5f, 1), new(0, -470)));
        screen.Replay = ButtonOf(Put(card, UIKit.MainButton("REPLAY", width: 600), new(0.5f, 0), new(0, 220)));
        screen.Leave = ButtonOf(Put(card, UIKit.MainButton("LEAVE", "Icon_Home", KitColour.Blue, width: 600), new(0.5f, 0), new(0, 60)));
        return screen;
    }

    /// <summary>
    /// Shows the values as given: best is not compared with score here, so the caller must pass a
    /// best that already includes this round if it should count.
    /// </summary>
    public void Open(int score, int best, int tokens)
    {
        Turn(this, true);
        // Puts the counter at 0 without animation first, so a reused screen counts up from 0 and
        // not from the previous round's score.
        Score.Show(0, countUp: false);
        Score.Show(score);
        Best.Value = "Best " + best.ToString(CultureInfo.InvariantCulture);
        Tokens.Value = tokens.ToString(CultureInfo.InvariantCulture);
        World.Audio.Play("UI_EOR_Popup");
    }
}
