using System.Numerics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// The monkey's hands: one random thing a careless player (or a careless phone) does, chosen by weight.
/// Each returns what it did, for the diary. Taps go mostly to buttons that show, so the monkey gets
/// everywhere a player can; the rest land anywhere.
/// </summary>
public sealed class MonkeyHands(Random random, MovableClock clock)
{
    private const float Width = 1080f, Height = 1920f;
    private const float LongestHoldSeconds = 1.6f;
    private const float LongestIdleSeconds = 4f;
    private const int LongestClockJumpHours = 24 * 9;
    private const int LongestClockStepBackHours = 24 * 3;

    private (int Weight, Func<Driver, string> Act)[]? table;
    private readonly HashSet<MiniGameType> played = [];

    public IReadOnlyCollection<MiniGameType> Played => played;
    public int Restarts { get; private set; }

    /// <summary>Whether the last action asked for a restart of the game (a real one, or a quit from the prompt).</summary>
    public bool WantsRestart { get; set; }

    private (int, Func<Driver, string>)[] Table() =>
    [
        (40, TapButton),
        (14, TapAnywhere),
        (8, Drag),
        (8, Hold),
        (7, Escape),
        (9, Idle),
        (3, LoseFocus),
        (3, JumpClock),
        (3, ChangeAdverts),
        (2, Wheel),
        (1, Restart),
    ];

    public string Act(Driver d)
    {
        table ??= Table();
        int total = table.Sum(a => a.Weight);
        int pick = random.Next(total);
        foreach (var (weight, act) in table)
        {
            if (pick < weight) return act(d);
            pick -= weight;
        }
        return "nothing";
    }

    /// <summary>Notes the minigame that is loaded, so the select screen can send the monkey to the others.</summary>
    public void NoteRound()
    {
        if (Game.Minigames.Framework.MinigameManager.Current?.currentMiniGame is { } game) played.Add(game.miniGameType);
    }

    private Vector2 Anywhere() => new(random.NextSingle() * Width, random.NextSingle() * Height);

    private string TapButton(Driver d)
    {
        if (UnplayedMinigame(d) is { } unplayed)
        {
            d.Tap(unplayed.GetComponent<UIRect>()!.ScreenCentre);
            return $"tap minigame button '{unplayed.Object.Name}'";
        }
        var buttons = d.TappableButtons();
        if (buttons.Count == 0) return TapAnywhere(d);
        var button = buttons[random.Next(buttons.Count)];
        d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);
        return $"tap button '{button.Object.Name}'";
    }

    /// <summary>On the select screen, half the time a minigame not yet played, so a run sees all nine.</summary>
    private Button? UnplayedMinigame(Driver d)
    {
        if (!ManagersMaster.Exists || !ManagersMaster.UIMaster.PanelManager.IsScreenEnabled(PanelID.MiniGame_Select)) return null;
        if (random.Next(2) == 0 || d.World.FindFirst<Content.Screens.Minigames.MinigameScreenRig>() is null) return null;
        var tappable = d.TappableButtons();
        var open = MinigameStage.Rig(d).Select.Buttons.Where(b => !played.Contains(b.Key) && tappable.Contains(b.Value)).Select(b => b.Value).ToList();
        return open.Count == 0 ? null : open[random.Next(open.Count)];
    }

    private string TapAnywhere(Driver d)
    {
        var at = Anywhere();
        d.Tap(at);
        return $"tap at ({at.X:0}, {at.Y:0})";
    }

    private string Drag(Driver d)
    {
        Vector2 from = Anywhere(), to = Anywhere();
        float seconds = 0.05f + random.NextSingle() * 0.8f;
        d.Drag(from, to, seconds);
        return $"drag ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0}) in {seconds:0.00} s";
    }

    private string Hold(Driver d)
    {
        var at = Anywhere();
        float seconds = 0.1f + random.NextSingle() * LongestHoldSeconds;
        d.PointerDown(at);
        d.Wait(seconds);
        d.PointerUp(at);
        d.Frames(2);
        return $"hold at ({at.X:0}, {at.Y:0}) for {seconds:0.00} s";
    }

    private static string Escape(Driver d)
    {
        d.Back();
        d.Frames(3);
        return "escape";
    }

    private string Idle(Driver d)
    {
        float seconds = random.NextSingle() * LongestIdleSeconds;
        d.Wait(seconds);
        return $"idle {seconds:0.0} s";
    }

    private string LoseFocus(Driver d)
    {
        bool minimise = random.Next(2) == 0;
        int frames = 1 + random.Next(30);
        if (minimise) d.World.SetPaused(true); else d.World.SetFocus(false);
        d.Frames(frames);
        if (minimise) d.World.SetPaused(false); else d.World.SetFocus(true);
        d.Frames(2);
        return $"{(minimise ? "minimise" : "lose focus")} for {frames} frames";
    }

    private string JumpClock(Driver d)
    {
        bool back = random.Next(3) == 0;
        var hours = back ? -random.Next(1, LongestClockStepBackHours) : random.Next(1, LongestClockJumpHours);
        var minutes = random.Next(60);
        clock.Now += TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes);
        d.Frames(2);
        return $"clock moved {hours:+0;-0} h {minutes} min to {clock.Now:yyyy-MM-dd HH:mm}";
    }

    private string ChangeAdverts(Driver d)
    {
        if (OutsideServices.Adverts is not LocalAdMediation adverts) return "adverts: no local adverts";
        int mood = random.Next(4);
        adverts.FailDisplay = mood == 1;
        adverts.NoFill = mood == 2;
        adverts.SkipShows = mood == 3;
        return "adverts now " + (mood switch { 1 => "fail to show", 2 => "have no fill", 3 => "are skipped", _ => "play" });
    }

    private string Wheel(Driver d)
    {
        var at = Anywhere();
        float notches = (random.NextSingle() - 0.5f) * 6f;
        d.Wheel(at, notches);
        return $"wheel {notches:0.0} at ({at.X:0}, {at.Y:0})";
    }

    private string Restart(Driver d)
    {
        // The window cannot be opened a second time in one process; headless runs restart for real.
        if (d.HasWindow) return LoseFocus(d);
        Restarts++;
        WantsRestart = true;
        return "restart the game";
    }
}
