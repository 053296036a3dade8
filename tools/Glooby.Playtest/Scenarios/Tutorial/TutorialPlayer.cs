using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Content.Screens.Tutorial;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.Tutorial;

/// <summary>
/// A newcomer who does what the guide shows: presses the middle of whatever is highlighted, or the
/// guide's own button when nothing is; in the kitchen lets the food go by; answers the game's own cards
/// (the how-to, the round's bonus, the chest) with their one button.
/// </summary>
public sealed class TutorialPlayer
{
    public const float StepSettle = 0.6f;
    /// <summary>Every screen shown, in order, as the tutorial raised it: a step over in a blink still counts.</summary>
    public readonly List<string> Seen = [];
    private readonly Driver d;
    private string? pictured;

    public TutorialPlayer(Driver d)
    {
        this.d = d;
        FTUEManager.ScreenShown += Seen.Add;
    }
    public bool StartScreenSeenDuringTutorial { get; private set; }
    public int ChestsClaimed { get; private set; }
    private int roundEndShot;
    public string? shotPrefix = "";

    private static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;
    private MinigameScreenRig Rig => d.World.FindFirst<MinigameScreenRig>()!;
    private static FTUEManager Manager => FTUEManager.Instance!;

    /// <summary>One thing a player would do next; returns the key of a screen that has just come up, if any.</summary>
    public string? Advance()
    {
        if (!FTUEManager.IsFTUECompleted && Panels.IsScreenEnabled(PanelID.MiniGame_Start)) StartScreenSeenDuringTutorial = true;
        if (Manager.CurrentScreen is { } screen && pictured != screen.screenKey)
        {
            pictured = screen.screenKey;
            // A step that only waits may be over soon (a repair runs on the wall clock): its picture is taken sooner.
            d.Wait(screen.btnToFocusOn == FTUEManager.FTUEButtons.None ? TutorialGuidePop.Seconds + 0.05f : StepSettle);
            if (shotPrefix is not null && Manager.CurrentScreen == screen) d.Shot($"{shotPrefix}{Seen.Count:00}-{screen.screenKey}");
            return screen.screenKey;
        }
        // A card shows over everything, the chest screen too: it is answered first.
        if (Panels.IsScreenEnabled(PanelID.Popups)) { AnswerCard(); return null; }
        if (Panels.IsScreenEnabled(PanelID.Unlock)) { OpenChest(); return null; }
        if (MinigameManager.Current?.currentMiniGame is { state: MiniGameStates.InPlay })
        {
            // The kitchen's first round: the player watches the food go past until the round ends.
            d.Wait(0.5f);
            return null;
        }
        if (Manager.CurrentScreen is { } current) PressWhatIsShown(current);
        else d.Wait(0.3f);
        return null;
    }

    private void PressWhatIsShown(UI_FTUEScreen screen)
    {
        if (screen.myHighlight is { } h && h.IsAlive() && h.GetComponent<UI_FTUEHighlight>()?.Target is { } target && target.Object.ActiveInHierarchy
            && h.Transform.Children.All(c => c.Object.ActiveSelf))
        {
            if (target.GetComponentInParent<Button>() is { } b && !b.IsInteractable()) { d.Wait(0.2f); return; }
            // The round's step speaks only at its end: that moment gets its own picture.
            if (screen.screenKey == TutorialChapters.Round && shotPrefix is not null && roundEndShot++ == 0)
            {
                d.Wait(StepSettle);
                d.Shot($"{shotPrefix}{Seen.Count:00}-{screen.screenKey}-end");
            }
            // Where the frame is drawn: that is what the player sees lit up.
            d.Tap(h.GetComponent<UIRect>()!.ScreenCentre);
            d.Wait(0.8f);
            return;
        }
        var next = screen.Object.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Object.Name == TutorialGuide.ButtonName && b.Object.ActiveInHierarchy);
        if (next is not null && next.IsInteractable())
        {
            d.Tap(next.GetComponent<UIRect>()!.ScreenCentre);
            d.Wait(0.5f);
            return;
        }
        d.Wait(0.3f);
    }

    private void AnswerCard()
    {
        var rig = Rig;
        Button? press = null;
        foreach (var b in new[] { rig.HowTo.Ok, rig.Bonus.Claim })
            if (b.Object.ActiveInHierarchy && b.IsInteractable()) press = b;
        press ??= d.World.FindAll<Button>().FirstOrDefault(b => b.Object.Name is "HealForCoins" or "Confirm" && b.Object.ActiveInHierarchy && b.IsInteractable());
        if (press is null) { d.Wait(0.3f); return; }
        d.Wait(0.3f);
        d.Tap(press.GetComponent<UIRect>()!.ScreenCentre);
        d.Wait(0.5f);
    }

    private void OpenChest()
    {
        var unlock = ManagersMaster.UIMaster.UIUnlock;
        d.Wait(0.4f);
        if (unlock.unlockState == UI_Unlock.UnlockStates.Start && unlock.progressUnlockButton is { } tap && tap.ActiveInHierarchy)
        {
            d.Tap(tap.GetComponent<UIRect>()!.ScreenCentre);
            d.Wait(0.3f);
        }
        // A bean or paint won in town skips the chest and is on show at once.
        if (unlock.unlockState is not (UI_Unlock.UnlockStates.RewardReady or UI_Unlock.UnlockStates.ShowingItemRarity)) { d.Wait(0.3f); return; }
        d.Wait(0.5f);
        d.Shot($"{shotPrefix}gift-{Seen.Count:00}");
        d.TapButton("Claim");
        ChestsClaimed++;
        d.Wait(0.5f);
    }

    /// <summary>Plays on until the condition holds, within a game-time limit.</summary>
    public void Until(Func<bool> done, float maxSeconds, string what)
    {
        float start = d.World.Time.UnscaledTime;
        while (!done())
        {
            if (d.World.Time.UnscaledTime - start > maxSeconds)
            {
                d.Shot("stuck");
                throw new PlaytestFailure($"after {maxSeconds:0} s of play, still not {what}; the screens seen: {string.Join(", ", Seen)}; now: {Manager.CurrentScreenKey}; {Diagnose()}");
            }
            Advance();
        }
    }

    private string Diagnose()
    {
        var map = Game.Hub.Map.MapManager.Instance;
        var h = Manager.CurrentScreen?.myHighlight;
        var at = h?.GetComponent<UIRect>()?.ScreenCentre ?? Vector2.Zero;
        var top = EventSystem.Of(d.World).RaycastTop(at);
        var card = d.World.FindAll<Button>().FirstOrDefault(b => b.Object.Name is "HealForCoins" or "Confirm" && b.Object.ActiveInHierarchy);
        var cardAt = card?.GetComponent<UIRect>()?.ScreenCentre ?? Vector2.Zero;
        var cardTop = card is null ? null : EventSystem.Of(d.World).RaycastTop(cardAt);
        return $"card {card?.Object.Name} at {cardAt} under {cardTop?.Object.Name}/{cardTop?.Object.Parent?.Name}/{cardTop?.Object.Parent?.Parent?.Name}; blockers {map?.InputBlockers} zoomblock {map?.PinchZoom?.InputBlockers} at {at} item {map?.ItemUnder(at)?.id} top {top?.Object.Name} map shown {ManagersMaster.UIMaster.UIMap.IsMapShown} interactable {ManagersMaster.UIMaster.UIMap.IsMapInteractable} active {map?.Object.ActiveInHierarchy} popups {Panels.IsScreenEnabled(PanelID.Popups)} buttons {string.Join(",", d.World.FindAll<Button>().Where(b => b.Object.ActiveInHierarchy && b.IsInteractable()).Select(b => b.Object.Name))}";
    }

    public static Vector2 Corner(Driver d, float x, float y) => new(d.World.Input.Screen.Width * x, d.World.Input.Screen.Height * y);
}
