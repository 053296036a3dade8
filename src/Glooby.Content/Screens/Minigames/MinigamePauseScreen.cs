using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The pause screen: the round stands still under a dark veil, and a card in the minigame's own colour
/// names it under a breathing pause badge. Resume counts 3, 2, 1 on real time before play goes on;
/// pausing again during the count stops it and keeps the veil.
/// </summary>
public sealed class MinigamePauseScreen : Component
{
    public const float CountdownSeconds = 1.5f;

    public Button Resume = null!;
    public Button Quit = null!;
    public Text Countdown = null!;
    public SceneObject Card = null!;
    public Image Band = null!;
    public Text GameName = null!;
    private Engine.Routines.Routine? counting;

    public static readonly Vector2 CardSize = new(760, 700);

    public bool CountingDown => counting is { IsDone: false };

    public static MinigamePauseScreen Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.Pause);
        Veil(layer);
        var screen = layer.AddComponent(new MinigamePauseScreen());
        // A little below the middle, so an achievement banner dropping in over the round keeps clear of the card.
        screen.Card = Put(layer, UIKit.Card(CardSize), new(0.5f, 0.5f), new(0, -40));
        // The minigame's colour as a band over the top, as on its start screen, with the title on it.
        var band = Put(screen.Card, UIKit.Node("Tint", size: new Vector2(CardSize.X - 36, 170)), new(0.5f, 1), new(0, -18));
        screen.Band = UIKit.Picture(band, "Panel", KitPalette.Violet, sliced: true);
        Scenes.ScreenFactory.Localised(Put(band, UIKit.Title("Paused", new Vector2(500, 130), 96), new(0.5f, 0.5f), new(40, 4)), "minigame_paused");
        // A round badge with the pause sign, overlapping the band's left end, breathing while the round waits.
        var badge = Put(screen.Card, UIKit.Node("PauseBadge", size: new Vector2(150)), new(0, 1), new(30, -28));
        UIKit.Picture(badge, "DiscOutlined", KitPalette.Gold);
        UIKit.Picture(UIKit.Fill("Icon", badge, 30, 30, 30, 30), "Icon_Pause");
        badge.AddComponent(new Tutorial.TutorialPulse());
        screen.GameName = TextOf(Put(screen.Card, UIKit.Body("", new Vector2(640, 70), 48), new(0.5f, 1), new(0, -214)));
        var resume = UIKit.MainButton("RESUME", width: 560, height: 130);
        resume.Name = "PauseResume";
        Scenes.ScreenFactory.Localised(resume, "minigame_resume");
        screen.Resume = ButtonOf(Put(screen.Card, resume, new(0.5f, 0), new(0, 200)));
        var quit = UIKit.MainButton("QUIT", "Icon_Home", KitColour.Red, width: 460);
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
        if (MinigameManager.Current?.currentMiniGame is { } round)
        {
            Band.Colour = UIMiniGameSelect.TileColours.TryGetValue(round.miniGameType, out var tint) ? tint : KitPalette.Violet;
            GameName.Value = LocManager.Translate(Achievements.AchievementsScreen.MinigameTextId(round.miniGameType), true);
        }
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
