using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The pause screen: the round stands still under a dark veil. Resume counts 3, 2, 1 on real time before
/// play goes on; pausing again during the count stops it and keeps the veil.
/// </summary>
public sealed class MinigamePauseScreen : Component
{
    public const float CountdownSeconds = 1.5f;

    public Button Resume = null!;
    public Button Quit = null!;
    public Text Countdown = null!;
    public SceneObject Card = null!;
    private Engine.Routines.Routine? counting;

    public bool CountingDown => counting is { IsDone: false };

    public static MinigamePauseScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.Pause);
        Veil(layer);
        var screen = layer.AddComponent(new MinigamePauseScreen());
        screen.Card = Put(layer, UIKit.Card(new Vector2(760, 620)), new(0.5f, 0.5f), Vector2.Zero);
        Scenes.ScreenFactory.Localised(Put(screen.Card, UIKit.Title("Paused", new Vector2(600, 120), 90), new(0.5f, 1), new(0, -40)), "minigame_paused");
        var resume = UIKit.MainButton("RESUME", width: 520);
        resume.Name = "PauseResume";
        Scenes.ScreenFactory.Localised(resume, "minigame_resume");
        screen.Resume = ButtonOf(Put(screen.Card, resume, new(0.5f, 0.5f), new(0, -20)));
        var quit = UIKit.MainButton("QUIT", "Icon_Home", KitColour.Red, width: 520);
        quit.Name = "PauseQuit";
        Scenes.ScreenFactory.Localised(quit, "minigame_quit");
        screen.Quit = ButtonOf(Put(screen.Card, quit, new(0.5f, 0), new(0, 50)));
        screen.Countdown = TextOf(Put(layer, UIKit.Title("", new Vector2(400, 300), 240), new(0.5f, 0.5f), Vector2.Zero));
        return screen;
    }

    /// <summary>Shows the paused screen; a count already running is stopped.</summary>
    public void ShowPaused()
    {
        StopCount();
        Turn(this, true);
        Card.SetActive(true);
        Countdown.Value = "";
    }

    public void CountThenResume(Action resume)
    {
        Card.SetActive(false);
        counting = StartRoutine(Count(resume));
    }

    private void StopCount()
    {
        counting?.Stop();
        counting = null;
    }

    private IEnumerator<object?> Count(Action resume)
    {
        for (int n = 3; n >= 1; n--)
        {
            Countdown.Value = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            World.Audio.Play("UI_Tick");
            yield return Engine.Routines.Wait.RealSeconds(CountdownSeconds / 3f);
        }
        Countdown.Value = "";
        Turn(this, false);
        counting = null;
        resume();
    }
}
