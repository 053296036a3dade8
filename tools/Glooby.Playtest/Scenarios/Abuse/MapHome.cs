using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// The way back to the town map, as a lost player finds it: press Escape, or tap the screen's own way
/// out (close, back, home, no, collect...), and look again. From any screen the map must come within
/// <see cref="MostPresses"/> presses.
/// </summary>
public static class MapHome
{
    public const int MostPresses = 12;
    public const float LookSeconds = 0.8f;

    /// <summary>Panels that may stay up over the map without hiding it.</summary>
    private static readonly PanelID[] overMap = [PanelID.Map, PanelID.Currency, PanelID.FTUE];

    /// <summary>
    /// Ways out, the gentlest first; "yes" is never one (it quits). The guide's own button comes last: its
    /// word (a new town's greeting) may come up over any screen, holding the back key until it is answered.
    /// </summary>
    private static readonly string[] waysOut =
        ["No", "Cancel", "CloseButton", "Close", "JackpotBack", "EorLeave", "PauseQuit", "StartHome", "SelectHome", "BackButton", "Back",
            "Home", "HomeButton", "Collect", "Claim", "Continue", "OK", "Done", "Skip", "Later", "PlayButton", "HudPause", Content.Screens.Tutorial.TutorialGuide.ButtonName];

    public static bool OnMap()
    {
        if (!ManagersMaster.Exists || !ManagersMaster.instance!.initialisationRoutineComplete) return false;
        var panels = ManagersMaster.UIMaster.PanelManager;
        if (!panels.IsScreenEnabled(PanelID.Map)) return false;
        foreach (PanelID id in Enum.GetValues<PanelID>())
            if (Array.IndexOf(overMap, id) < 0 && Up(panels, id)) return false;
        return MinigameManager.Current?.currentMiniGame is null;
    }

    /// <summary>Screens up now, for a failure's message.</summary>
    public static string ScreensUp()
    {
        if (!ManagersMaster.Exists) return "(no game scene)";
        var panels = ManagersMaster.UIMaster.PanelManager;
        var up = Enum.GetValues<PanelID>().Where(id => Up(panels, id)).Select(id => id.ToString());
        var round = MinigameManager.Current?.currentMiniGame is { } game ? $"; round {game.miniGameType} {game.state}" : "";
        var guide = Glooby.Game.Hub.Tutorial.FTUEManager.Instance?.CurrentScreenKey is { Length: > 0 } key ? $"; the guide's {key}" : "";
        return string.Join(", ", up) + round + guide + PopupWords(panels);
    }

    /// <summary>The words on a popup that is up, so a failure says which one it was.</summary>
    private static string PopupWords(PanelManager panels)
    {
        if (!Up(panels, PanelID.Popups)) return "";
        var words = panels.GetPanel(PanelID.Popups)!.GetComponentsInChildren<Engine.UI.Text>().Select(t => t.Value).Where(v => v.Length > 0);
        return $" \"{string.Join(" / ", words)}\"";
    }

    /// <summary>Whether a screen is up; the spare slots of the table have no screen to ask.</summary>
    private static bool Up(PanelManager panels, PanelID id) => panels.GetPanel(id) is not null && panels.IsScreenEnabled(id);

    /// <summary>Finds the way home; fails with what was pressed when the map does not come.</summary>
    public static void Find(Driver d, MonkeyDiary diary)
    {
        var pressed = new List<string>();
        string start = ScreensUp();
        bool buttonHelped = true;
        for (int press = 0; press < MostPresses; press++)
        {
            if (OnMap()) return;
            // The screen's own way out first; Escape when there is none or it changed nothing.
            string before = ScreensUp();
            bool tapped = false;
            if (buttonHelped && WayOut(d) is { } button)
            {
                pressed.Add(button.Object.Name);
                d.Tap(button.GetComponent<Engine.UI.UIRect>()!.ScreenCentre);
                tapped = true;
            }
            else
            {
                pressed.Add($"Escape on [{before}] {{{string.Join(" ", d.TappableButtons().Select(b => b.Object.Name))}}}");
                d.Back();
            }
            d.Wait(LookSeconds);
            buttonHelped = !tapped || ScreensUp() != before;
        }
        if (OnMap()) return;
        throw new PlaytestFailure($"no way back to the map from [{start}] in {MostPresses} presses ({string.Join(", ", pressed)}); now [{ScreensUp()}] with buttons [{string.Join(", ", d.TappableButtons().Select(b => b.Object.Name))}]"
            + Environment.NewLine + diary.Tell());
    }

    private static Engine.UI.Button? WayOut(Driver d)
    {
        var tappable = d.TappableButtons();
        foreach (var name in waysOut)
            foreach (var button in tappable)
                if (Driver.Answers(button, name)) return button;
        // A screen's own close or OK by the usual words in its name.
        foreach (var button in tappable)
            if (wayOutWords.Any(w => button.Object.Name.Contains(w, StringComparison.Ordinal))
                || button.Object.Name.EndsWith("Ok", StringComparison.Ordinal) || button.Object.Name.EndsWith("OK", StringComparison.Ordinal)) return button;
        return null;
    }

    private static readonly string[] wayOutWords = ["Close", "Back", "Home", "Cancel", "Leave", "Claim", "Collect", "Done", "Skip"];
}
