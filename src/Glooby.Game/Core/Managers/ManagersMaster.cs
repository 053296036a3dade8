using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Display;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Promotion;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Core.Managers;

/// <summary>
/// The root of the scene "Game": it holds every manager, starts the whole game in a fixed order inside
/// its own creation, and saves everything when the game pauses, loses or regains focus, or quits.
/// </summary>
public sealed partial class ManagersMaster : Component
{
    public const int TargetFrameRate = 60;
    public const string AudioMutedKey = "AudioMuted";
    public const string FirstTutorialScreen = "chapter_one_welcome_Start";
    public const string DeveloperTrophyKey = "T";
    public const string DeveloperScreenshotKey = "S";

    public UIMaster uIMaster = null!;
    public WorldSpaceMaster worldSpaceMaster = null!;
    public MinigameManager minigameManager = null!;
    public LocManager locManager = null!;
    public PFXManager? pfxManager;
    public PerkManager perkManager = null!;
    public FTUEManager ftueManager = null!;
    public Leaderboards leaderboards = null!;
    public UpdateRewardManager? updateRewardManager;
    public DailyRewardManager? dailyRewardManager;
    public LocalNotificationManager? localNotificationManager;
    public AdManagerWrapper? adManager;
    public Services.GeneralAnalytics.Analytics? generalAnalytics;
    /// <summary>The attribution service's application token, left to the deployment.</summary>
    public string adjustToken = "";
    public bool initialisationRoutineComplete = true;

    public static ManagersMaster? instance { get; private set; }
    public static bool AudioMuted { get; private set; }

    /// <summary>Whether the game scene's root is alive: the save store writes nothing without it.</summary>
    public static bool Exists => instance.IsAlive() || assumeRootForTests;

    /// <summary>Whether the root has finished start-up; screens count as off until then.</summary>
    public static bool StartupCompleteIn(World world) =>
        (instance.IsAlive() && instance!.Object.World == world && instance.initialisationRoutineComplete) || assumeRootForTests;

    /// <summary>Store and screen tests run the rules without a game scene.</summary>
    internal static bool assumeRootForTests;

    /// <summary>Each load event of start-up as it is sent (item, status), for whoever shows loading.</summary>
    public static event Action<string, AnalyticValues.LoadStatus>? LoadEventSent;

    public static UIMaster UIMaster => instance!.uIMaster;
    /// <summary>
    /// The live game scene's screens; nothing without one (the rules' tests build screens on their own), and
    /// nothing once the interface has gone, as it does first when the scene closes.
    /// </summary>
    public static UIMaster? LiveUIMaster => instance.IsAlive() && instance.uIMaster.IsAlive() ? instance.uIMaster : null;
    public static WorldSpaceMaster WorldSpaceMaster => instance!.worldSpaceMaster;
    public static MinigameManager MinigameManager => instance!.minigameManager;
    public static LocManager LocManager => instance!.locManager;
    /// <summary>The effect pools of the live root; nothing while no game scene is loaded.</summary>
    public static PFXManager? PFXManager => instance.IsAlive() ? instance!.pfxManager : null;
    public static PerkManager PerkManager => instance!.perkManager;
    public static FTUEManager FTUEManager => instance!.ftueManager;
    public static UpdateRewardManager? UpdateRewardManager => instance!.updateRewardManager;
    public static DailyRewardManager? DailyRewardManager => instance!.dailyRewardManager;
    public static LocalNotificationManager? LocalNotificationManager => instance!.localNotificationManager;
    public static AdManagerWrapper? AdManager => instance!.adManager;

    protected override void OnCreate()
    {
        // A root of another world belongs to a run that is over.
        if (instance.IsAlive() && instance!.Object.World == World) throw new InvalidOperationException("Multiple instances of ManagersMaster found in scene");
        instance = this;
        // A bare root without its scene (the sound switch's tests place one) holds only the sound.
        if (uIMaster is null && worldSpaceMaster is null) return;
        // The world already runs at 60 frames a second (TargetFrameRate); only the density is asked for.
        LowEndDevice.DownRes();
        MapCameras();
        Engine.Platform.Services.OutsideServices.AttachIfNeeded(World);
        Services.Privacy.Consent.OnConsentChanged -= ConsentOnConsentChanged;
        Services.Privacy.Consent.OnConsentChanged += ConsentOnConsentChanged;
        RunInitialisation();
        if (!ftueManager.HasScreenAlreadyBeenShown(FirstTutorialScreen))
            World.Preferences.SetInt(LocalNotificationManager.PermissionCheckKey, 1);
    }

    protected override void OnDestroy()
    {
        Services.Privacy.Consent.OnConsentChanged -= ConsentOnConsentChanged;
    }

    private void ConsentOnConsentChanged(Services.Privacy.Consent.ConsentData consentData)
    {
        Services.ServicesStartup.ApplyConsent(consentData);
        Log.Info("Consent determined: " + consentData.ToJson());
    }

    private static void SendLoadEvent(string item, AnalyticValues.LoadStatus status)
    {
        AnalyticEvents.SendLoadEvent(item, status);
        LoadEventSent?.Invoke(item, status);
    }

    private static void WithLoadEvents(string item, Action step)
    {
        SendLoadEvent(item, AnalyticValues.LoadStatus.STARTED);
        step();
        SendLoadEvent(item, AnalyticValues.LoadStatus.COMPLETED);
    }

    protected override void OnUpdate()
    {
        if (uIMaster is null) return;
        Analytics.Update(Time.UnscaledDelta);
        // Developer keys only: on a desktop any player could otherwise press them.
        if (!World.Options.Developer) return;
        if (World.Input.KeyPressed(DeveloperTrophyKey)) TrophyManager.UnlockRandom();
        if (World.Input.KeyPressed(DeveloperScreenshotKey)) uIMaster.screenshotUtil?.TakeScreenshot(null, null);
    }

    protected override void OnFocus(bool hasFocus) => PauseRoundAndSave();

    protected override void OnPause(bool paused) => PauseRoundAndSave();

    protected override void OnQuit() => SaveAll();

    private void PauseRoundAndSave()
    {
        if (uIMaster is null) return;
        var panels = uIMaster.PanelManager;
        if (panels.IsScreenEnabled(PanelID.HUD_MiniGame) && minigameManager.IsRoundInPlay)
        {
            minigameManager.PauseRound();
            panels.SwitchToScreen(PanelID.HUD_MiniGame, PanelID.Pause);
        }
        SaveAll();
    }

    public static void SaveAll()
    {
        AchievementManager.Save();
        TrophyManager.Save();
        Economy.CosmeticSystem.Save();
        CharacterManager.Save();
        Economy.Inventory.Save();
        if (instance.IsAlive()) instance!.worldSpaceMaster.MapManager?.Save();
        Economy.PaintSystem.Save();
        Economy.OrnamentSystem.Save();
        Save.SaveHandler.Flush(false);
    }
}
