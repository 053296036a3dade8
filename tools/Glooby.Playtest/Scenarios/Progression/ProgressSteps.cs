using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Driving.Scenario;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>The steps every progression diary takes: into the map, through an advert, a chest opened and claimed.</summary>
public static class ProgressSteps
{
    public static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;

    public static void IntoMap(Driver d)
    {
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 8f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 3f, "the start-up sequence");
        d.Wait(1f);
        // By name: the splash speaks the player's language.
        d.TapButton("PlayButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map), 3f, "the map");
        d.Wait(0.5f);
        AnswerPrompts(d);
    }

    /// <summary>A returning player may be greeted with a prompt (reminders, rate-me): it is answered no.</summary>
    public static void AnswerPrompts(Driver d)
    {
        for (int i = 0; i < 4 && Panels.IsScreenEnabled(PanelID.Popups) && (d.CanTap("Cancel") || d.CanTap("Confirm")); i++)
        {
            d.TapButton(d.CanTap("Cancel") ? "Cancel" : "Confirm");
            d.Wait(0.6f);
        }
    }

    public static void Open(Driver d, PanelID screen, string mapButton)
    {
        d.TapButton(mapButton);
        d.WaitFor(() => Panels.IsScreenEnabled(screen) && !Panels.GetPanel(screen)!.transitioning, 2f, screen.ToString());
        d.Wait(0.3f);
    }

    /// <summary>Two quick clicks on one button, as an impatient player does.</summary>
    public static void DoubleTap(Driver d, string button)
    {
        d.WaitFor(() => d.CanTap(button), 3f, $"button '{button}'");
        var at = d.World.FindAll<Glooby.Engine.UI.Button>().First(b => b.Object.Name == button && b.IsInteractable() && b.Object.ActiveInHierarchy).GetComponent<UIRect>()!.ScreenCentre;
        d.Tap(at);
        d.Tap(at);
    }

    /// <summary>Waits until a rewarded video is ready, as the advert buttons do.</summary>
    public static void AdvertReady(Driver d) =>
        d.WaitFor(() => Glooby.Game.Services.Ads.AdManagerWrapper.Current?.IsIncentivizedReady() == true, 10f, "a rewarded video to be ready");

    /// <summary>Watches the local advert to its end: waits for its collect button and taps it.</summary>
    public static void WatchAdvert(Driver d)
    {
        d.WaitFor(() => d.CanTap("Collect"), 12f, "the advert's collect button");
        d.TapButton("Collect");
        d.Wait(0.3f);
    }

    /// <summary>The chest screen from the closed chest to the claim; a picture of the reward on the way.</summary>
    public static void OpenAndClaim(Driver d, string? shot = null, bool doubleTaps = true)
    {
        var unlock = ManagersMaster.UIMaster.UIUnlock;
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Unlock), 2f, "the chest screen");
        d.Wait(0.4f);
        if (shot is not null) d.Shot(shot + "-closed");
        var tap = unlock.progressUnlockButton!.GetComponent<UIRect>()!.ScreenCentre;
        d.Tap(tap);
        if (doubleTaps) d.Tap(tap);
        Check(unlock.unlockState != UI_Unlock.UnlockStates.Start, "a tap starts the opening; the top there is " + Glooby.Engine.UI.EventSystem.Of(d.World).RaycastTop(tap)?.Object.Name + " at " + tap + " group " + unlock.GetComponent<Glooby.Engine.UI.CanvasGroup>()!.BlocksRaycasts + unlock.GetComponent<Glooby.Engine.UI.CanvasGroup>()!.Alpha + " state " + unlock.unlockState + " anim " + unlock.panelAnim!.GetCurrentState(0).Name + unlock.panelAnim!.GetCurrentState(0).NormalizedTime + " frame under " + Glooby.Engine.UI.EventSystem.Of(d.World).RaycastTop(tap)?.Object.Parent?.Parent?.Name);
        d.Wait(1.0f);
        if (shot is not null) d.Shot(shot + "-burst");
        d.WaitFor(() => unlock.unlockState == UI_Unlock.UnlockStates.RewardReady, 3f, "the reward to be ready");
        d.Wait(0.6f);
        if (shot is not null) d.Shot(shot + "-reward");
        d.TapButton("Claim");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Unlock) || unlock.unlockState == UI_Unlock.UnlockStates.Start, 2f, "the claim to end");
        d.Wait(0.2f);
    }

    /// <summary>A bean or paint won in town: the reward screen shows it at once, without a chest, and Claim closes it.</summary>
    public static void ClaimShownReward(Driver d, string? shot = null)
    {
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Unlock), 2f, "the reward screen");
        d.WaitFor(() => ManagersMaster.UIMaster.UIUnlock.unlockState == UI_Unlock.UnlockStates.ShowingItemRarity && d.CanTap("Claim"), 2f, "the reward on show");
        d.Wait(0.5f);
        if (shot is not null) d.Shot(shot);
        d.TapButton("Claim");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Unlock), 3f, "the reward screen to close");
        d.Wait(0.2f);
    }
}
