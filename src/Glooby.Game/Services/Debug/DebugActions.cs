/*
 * Carries out the debug actions that DebugManager and UIDebugMenu both forward to, so console and
 * panel behave alike. Most calls pass straight to the system that owns the data; the rest edit
 * live objects and do nothing when the manager they need is absent. ResetData and SkipCurrentFTUE
 * share two private steps, WipeProgress and then ReloadScene, and anything that must survive the
 * wipe has to be written between them.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Privacy;

namespace Glooby.Game.Services.Debug;

/// <summary>What the console options and the debug panel both do to the player's progress.</summary>
public static class DebugActions
{
    public const int TokenGift = 10000;

    public static void ShowMediationDebugger()
    {
        // Only the local mediation exposes these counters, so any other implementation gets the
        // same message as none at all.
        var state = OutsideServices.Adverts is LocalAdMediation local
            ? $"initialised {local.IsInitialised}, no fill {local.NoFill}, fail display {local.FailDisplay}, skip {local.SkipShows}, loads {local.LoadRequests}"
            : "no local mediation attached";
        Log.Info("Advert mediation: " + state);
    }

    /// <summary>
    /// Stores this device's hash under the key that DetermineConsent reads into its test device
    /// list the next time it asks.
    /// </summary>
    public static void EnableGDRPPromptNextLaunch() => Consent.AddCurrentDeviceAsEEATestDevice();

    public static void UnlockAllCharacters() => CharacterManager.DebugUnlockAll();
    public static void UnlockAllPaint() => PaintSystem.UnlockAll();
    public static void UnlockAllCosmetics() => CosmeticSystem.DebugUnlockAll();
    public static void UnlockAllOrnaments() => OrnamentSystem.UnlockAllParams();
    public static void CompleteAllAchievements() => AchievementManager.CompleteAllAchievements();

    /// <summary>Leaves every collected bean with that many lives; more than allowed gives a negative death count.</summary>
    public static void SetAllCharacterLifeCount(int lifeCount)
    {
        // Lives are kept as deaths, so the wanted number is subtracted from the allowance: with 3
        // deaths allowed, 1 life gives 2 deaths and 5 lives give -2. Entries without a parameter
        // row are skipped.
        foreach (var stats in CharacterManager.CollectedCharactersIterator)
            if (stats.characterParams is { } row) stats.numberOfDeaths = row.NumberOfAllowedDeaths - lifeCount;
    }

    /// <summary>
    /// Wipes every preference and the save store's unflushed values too (or they would be written back),
    /// then reloads the scene at normal speed.
    /// </summary>
    public static void ResetData(World world)
    {
        WipeProgress(world);
        ReloadScene(world);
    }

    public static void SkipCurrentFTUE(World world)
    {
        WipeProgress(world);
        // Comes after the wipe, which would otherwise delete any completion saved in the
        // preferences, and before the reload, so the new scene starts with the tutorials done.
        FTUEManager.SetAllComplete();
        ReloadScene(world);
    }

    public static void IncrementTokenRushDay()
    {
        if (MinigameManager.Instance is { } minigames) minigames.debugTokenRushDayOffset++;
    }

    /// <summary>
    /// Without a minigame manager this reads 0 and drops what is assigned.
    /// </summary>
    public static int TokenRushDay
    {
        get => MinigameManager.Instance?.debugTokenRushDayOffset ?? 0;
        set { if (MinigameManager.Instance is { } minigames) minigames.debugTokenRushDayOffset = value; }
    }

    /// <summary>Only buildings that are exactly coin buildings, and built, fill up.</summary>
    public static void FillStorages()
    {
        if (MapManager.Instance is not { } map) return;
        // The exact type comparison leaves out subclasses, which the pattern at the end would
        // accept; that pattern only supplies the typed variable.
        foreach (var item in map.mapItems)
            if (item.GetType() == typeof(CashGeneratingMapItem) && item.state == MapItem.MapItemState.Built && item is CashGeneratingMapItem cash)
                cash.storedCoins = cash.maxStoredCoins;
    }

    public static void AutoBuildActiveMap() => MapManager.Instance?.AutoBuildAllBuildings();

    public static void AddTokens()
    {
        // Taken before the gift is added, because the display is given both the new and the old
        // amount: from 250 tokens it receives 10250 and 250. Without a live UI the tokens are
        // still added.
        int now = Inventory.CurrentTokenAmount;
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(now + TokenGift, now);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, TokenGift);
    }

    private static void WipeProgress(World world)
    {
        // The store is emptied before SaveHandler is attached to it again, so the handler starts
        // from the wiped preferences. Time scale goes back to 1 in case the game was paused or
        // slowed when the action ran.
        world.Preferences.DeleteAll();
        SaveHandler.Attach(world.Preferences);
        world.Time.TimeScale = 1f;
    }

    private static void ReloadScene(World world)
    {
        // With no current scene, or one the registry does not know, nothing is reloaded, although
        // the wipe has already taken place.
        if (world.CurrentScene is { } scene && SceneRegistry.Has(scene)) world.LoadScene(scene);
    }
}
