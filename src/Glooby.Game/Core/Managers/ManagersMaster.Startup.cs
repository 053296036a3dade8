/*
 * Brings the game up in one pass, which OnCreate calls once the cameras are mapped and the outside
 * services attached. RunInitialisation runs its steps in order, so an exception from one stops
 * those behind it. Consent, attribution, adverts and analytics take their own path through
 * InitializeDataSDKs, which is started first and may still be waiting when the pass ends. Both
 * paths report progress through SendLoadEvent.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.AR;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Core.Managers;

public sealed partial class ManagersMaster
{
    /// <summary>Every step finishes before the next; the screens come up at step 15, after the stores they show.</summary>
    private void RunInitialisation()
    {
        // Runs in place up to its first unfinished await, so the Consent STARTED event goes out
        // before DefaultVariables.Init. The task is discarded; its own catch logs failures.
        _ = InitializeDataSDKs();
        DefaultVariables.Init();
        Hub.Screens.Store.CoinPackTable.Listen(Engine.Platform.Services.OutsideServices.RemoteSettings);
        ARConfig.Init();
        Haptics.Init();
        SpriteManager.Init();
        MaterialManager.Init();
        AchievementManager.Init();
        TrophyManager.Init();
        Inventory.Load();
        pfxManager?.Init();
        // WithLoadEvents sends COMPLETED only after the step returns, so a step that throws stays
        // at STARTED.
        WithLoadEvents("Localization", locManager.Init);
        WithLoadEvents("FTUEManager", ftueManager.Init);
        WithLoadEvents("OrnamentSystem", OrnamentSystem.Init);
        WithLoadEvents("CharacterManager", CharacterManager.Init);
        PaintSystem.Init();
        WithLoadEvents("UIMaster", uIMaster.Init);
        perkManager.Init();
        WithLoadEvents("MinigameManager", minigameManager.Init);
        worldSpaceMaster.Init();
        WithLoadEvents("CosmeticSystem", CosmeticSystem.Init);
        WithLoadEvents("PushNotificationManager", PushNotificationManager.Init);
        leaderboards.Init();
        CharacterManager.AddAllCharactersToGameObjectDictionary();
        ResetAudioMutedToDefault();
        uIMaster.UISplash.FinishPreIdle();
        initialisationRoutineComplete = true;
    }

    /// <summary>
    /// Consent first, then the services that depend on it. Nothing waits for this: a failure ends the
    /// task alone and the game runs on without adverts or analytics.
    /// </summary>
    private async Task InitializeDataSDKs()
    {
        try
        {
            SendLoadEvent("Consent", AnalyticValues.LoadStatus.STARTED);
            await Consent.DetermineConsent();
            SendLoadEvent("Consent", AnalyticValues.LoadStatus.COMPLETED);
            SendLoadEvent("Analytics", AnalyticValues.LoadStatus.STARTED);
            // The root may have been destroyed while consent was awaited; then none of the
            // services below are started.
            if (!this.IsAlive()) return;
            adManager?.Init();
            Services.ServicesStartup.StartAttribution();
            Analytics.Init();
            generalAnalytics?.Initialise();
            SendLoadEvent("Analytics", AnalyticValues.LoadStatus.COMPLETED);
            Log.Info("Analytics Initialized");
        }
        catch (Exception e)
        {
            Log.Exception(e, nameof(InitializeDataSDKs));
        }
    }
}
