using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Promotion;
using Glooby.Game.Services.Tracking;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Hub.Screens;

public sealed partial class UIMap
{
    public const string WelcomeScreen = "chapter_one_welcome_Start";
    public const string StarterSeenKey = "HasSeenNewbieStarter";
    public const string DoubleCoinsKey = "LastDoubleCoinsReward";
    public const string DoubleCoinsPlacement = "MapDoubleCoins";
    public const string NotificationPromptKey = "LastTokenRushNotificationDate";

    private int doubleCoinsRewardAmnt;

    /// <summary>The tutorial's chapters hang here: it shows the right one two frames after each opening.</summary>
    public static event Action? MapOpened;

    /// <summary>The advent calendar opens by itself at the next opening (only in its December).</summary>
    public bool showAdvent;
    public SceneObject? adventCalendarButton;

    protected override void OnEnable()
    {
        CheckForNewMapOnDeRegister = false;
        if (!FTUEManager.IsFTUECompleted && !(FTUEManager.Instance?.HasScreenAlreadyBeenShown(WelcomeScreen) ?? false))
        {
            int starting = DefaultVariables.GetInt("StartingTokens");
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, starting);
            AnalyticEvents.SendSourceTransactionEvent("FTUECoins", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, starting, 1)], null);
        }
        ToggleParentHierarchies(ParentHierarchies.HUD);
        if (Manager is { } map)
        {
            map.EnableFirstIncompleteMap();
            map.ToggleCamera(true);
            map.Object.SetActive(true);
            if (map.GetMap(MapManager.ActiveMapType) is { } town) SetMapTitle(town);
        }
        StartRoutine(AfterTwoFrames());
        if (FTUEManager.IsFTUECompleted) HandlePostFTUETasks();
        // Trophies catch up first, so a tier reached by what already stands is marked on its button too.
        TrophyManager.RefreshLegacyUsers();
        InitNotifications();
        bool december2019 = CoreServices.LocalNow is { Year: 2019, Month: 12 };
        adventCalendarButton?.SetActive(december2019);
        if (december2019 && showAdvent)
        {
            Services.Calendar.UI_AdventCalendar.CheckForShowOnLaunch();
            showAdvent = false;
        }
        if (!World.Audio.IsCategoryPlaying(Map.Map.MusicCategory)) World.Audio.Play(Map.Map.MusicCategory);
        CrossPromo.instance?.ShowIcon();
    }

    /// <summary>The marks on the map's buttons: what waits behind each, counted afresh at every opening.</summary>
    public void InitNotifications()
    {
        cosmeticNewNotification?.SetActive(CharacterManager.CollectedCharactersIterator.Any(b => CharacterManager.GetCharacterParams(b.id) is not null && b.HasNewCosmetic()));
        newAchievementNotification?.SetActive(AchievementManager.AchievementsIterator.Any(a => a.AchievementState == AchievementState.AchievedButNotSeen));
        storeNotification?.SetActive(CheckForFreeChest());
        newMiniGameContainer?.SetActive(SaveHandler.GetInt(MiniGame.TutorialShownKey + nameof(MiniGameType.VivizIvarodove), 0) == 0);
        newTrophyNotificationContainer?.SetActive(TrophyManager.HasNewTrophy());
    }

    private IEnumerator<object?> AfterTwoFrames()
    {
        yield return null;
        yield return null;
        MapOpened?.Invoke();
    }

    /// <summary>Once the tutorial is done, each opening offers at most a chain of prompts, one behind the other.</summary>
    public void HandlePostFTUETasks()
    {
        if (CheckForNewMapUnlocked()) return;
        ShowDailyRewardUpdateIfNecessary();
        HandleStarterPackAndRateMe();
        HandleDoubleCoins();
        ShowNotificationPermissionsPopupIfNecessary();
    }

    /// <summary>A town unlocked but not yet visited is announced, and nothing else is offered that opening.</summary>
    public bool CheckForNewMapUnlocked()
    {
        var town = Manager?.HasUnlockedButNotSeenMap() ?? MapType.None;
        if (town == MapType.None) return ShowGloobTuneCompleteFTUE();
        if (panels?.IsScreenEnabled(PanelID.Travel) == true) panels.NavigateBack();
        // The guide greets a new town once; later openings until it is visited bring the plain notice.
        if (FTUEManager.Instance is { } tutorial && GetFTUEScreenForNewMap(town) is { Length: > 0 } key && tutorial.HasScreen(key) && tutorial.ShowScreenIfNecessary(key)) return true;
        var info = Manager?.GetMapInfo(town);
        string name = info is null ? town.ToString() : LocManager.Translate(info.localisedTitle, true);
        Popup(new PopupMessageBase.PopupInfo
        {
            popupId = Layout.GenericSingleButton,
            title = LocManager.Translate("map_new_town_title", true),
            message = LocManager.Translate("map_new_town_message", true).Replace("{name0}", name, StringComparison.Ordinal),
            confirmButtonText = LocManager.Translate("generic_ok", true),
        });
        return true;
    }

    /// <summary>The tutorial screen that greets each town when it opens.</summary>
    public static readonly Dictionary<MapType, string> FTUEStringForMapType = new()
    {
        [MapType.Snow] = "chapter_three_start",
        [MapType.Egypt] = "chapter_four_start",
        [MapType.Space] = "chapter_five_start",
        [MapType.Water] = "chapter_six_start",
        [MapType.Medieval] = "chapter_seven_start",
    };

    public const string LastTownBuiltScreen = "chapter_eight_start";

    public static string GetFTUEScreenForNewMap(MapType town)
    {
        if (FTUEStringForMapType.TryGetValue(town, out var key)) return key;
        Engine.Diagnostics.Log.Info("No FTUE Screen provided for map type " + town);
        return "";
    }

    /// <summary>The last town built to the last brick: the guide has a word, once.</summary>
    public bool ShowGloobTuneCompleteFTUE()
    {
        if (FTUEManager.Instance is not { } tutorial || Manager?.GetMap(MapType.Medieval) is not { } last) return false;
        if (!MapManager.IsMapCompleted(last) || !tutorial.HasScreen(LastTownBuiltScreen)) return false;
        return tutorial.ShowScreenIfNecessary(LastTownBuiltScreen);
    }

    /// <summary>
    /// The daily gift waits for the player's own tap on the map's gift button, which checks and stamps the
    /// day itself; showing it here as well would spend the day before the button is pressed.
    /// </summary>
    public bool ShowDailyRewardUpdateIfNecessary() => false;

    /// <summary>
    /// Thanks the player for a new release once per release name. No opening asks it yet: the thanks
    /// stays quiet until a release sets its name and its rewards.
    /// </summary>
    public void ShowThanksForUpdatingIfNecessary()
    {
        if (ManagersMaster.LiveUIMaster is null || ManagersMaster.UpdateRewardManager is not { } update) return;
        if (update.UpdatePlayerPrefsApplicationVersion()) update.ShowRewardPopup();
    }

    public bool HandleStarterPackAndRateMe()
    {
        if (SaveHandler.GetInt(StarterSeenKey, 0) == 1 || !HasLayout(Layout.Popup_Starter_Pack)) return ShowRateMeIfNecessary();
        if (!RewardedReady) return false;
        Popup(new PopupMessageBase.PopupInfo { popupId = Layout.Popup_Starter_Pack });
        SaveHandler.SetInt(StarterSeenKey, 1);
        return true;
    }

    public bool ShowRateMeIfNecessary()
    {
        var prefs = SaveHandler.Preferences;
        if (MinigameManager.Instance is not { PlayedThisSession: true }) return false;
        if (prefs.GetInt(UIRateMe.ResolvedKey, 0) == 1) return false;
        if (prefs.GetInt(UIRateMe.GamesPlayedKey, 0) < DefaultVariables.GetInt("GamesPlayedBeforeRateMe")) return false;
        var rateMe = World.FindFirst<UIRateMe>(includeInactive: true);
        Popup(new PopupMessageBase.PopupInfo
        {
            popupId = Layout.AreYouEnjoyingPopup,
            title = LocManager.Translate("map_enjoying_title", true),
            message = LocManager.Translate("map_enjoying_message", true),
            confirmButtonText = LocManager.Translate("map_yes", true),
            cancelButtonText = LocManager.Translate("map_not_really", true),
            confirmCallback = () => rateMe?.AreYouEnjoyingResponse(true),
            cancelCallback = () => rateMe?.AreYouEnjoyingResponse(false),
        });
        return true;
    }

    /// <summary>The offer doubles the coins waiting in every town; it is spent when shown.</summary>
    public void HandleDoubleCoins()
    {
        if (!RewardedReady || Manager is not { } map) return;
        double hours = (CoreServices.LocalNow - SavedDates.ReadPacked(DoubleCoinsKey, SaveHandler.GetString(DoubleCoinsKey, "0"), DateTime.MinValue)).TotalHours;
        doubleCoinsRewardAmnt = map.GetTotalUnCollectedCoins();
        if (doubleCoinsRewardAmnt <= RQV.Active.GetInt("double_coins_required") || hours < RQV.Active.GetInt("double_coins_time_required")) return;
        Popup(new PopupMessageBase.PopupInfo
        {
            popupId = Layout.DoubleCoins,
            title = LocManager.Translate("map_double_coins_title", true),
            message = LocManager.Translate("map_double_coins_message", true).Replace("{number0}", Amounts.Format(doubleCoinsRewardAmnt), StringComparison.Ordinal),
            confirmButtonText = LocManager.Translate("map_watch", true),
            cancelButtonText = LocManager.Translate("map_no_thanks", true),
            confirmCallback = TryDoubleCoinsReward,
            cancelCallback = () => { },
        });
        SaveHandler.SetString(DoubleCoinsKey, CoreServices.LocalNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        doubleCoinsRewardAmnt *= 2;
    }

    public void TryDoubleCoinsReward() => AdManagerWrapper.Current?.ShowIncentivized(DoubleCoinsPlacement, DoubleCoinsReward, null);

    public void DoubleCoinsReward()
    {
        if (Manager is not { } map) return;
        foreach (var item in map.MapItems.OfType<CashGeneratingMapItem>()) item.CollectCash(false);
        map.Save();
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Inventory.CurrentTokenAmount + doubleCoinsRewardAmnt, Inventory.CurrentTokenAmount);
        Engine.Diagnostics.Log.Info("Adding an additional " + doubleCoinsRewardAmnt + " on top of collected building tokens");
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, doubleCoinsRewardAmnt);
        doubleCoinsRewardAmnt = 0;
    }

    public void ShowNotificationPermissionsPopupIfNecessary()
    {
        if (LocalNotificationManager.Current is not { } notes || notes.UserAcceptedLocalNotifications || !IsTimeForTokenRushNotificationPrompt() || !notes.IsEligibleForLocalNotifications) return;
        var today = CoreServices.LocalNow.Date;
        Popup(new PopupMessageBase.PopupInfo
        {
            popupId = Layout.TokenRush_NotificationPrompt,
            title = LocManager.Translate("map_reminder_title", true),
            message = LocManager.Translate("map_reminder_message", true),
            confirmButtonText = LocManager.Translate("map_yes", true),
            cancelButtonText = LocManager.Translate("map_no_thanks", true),
            confirmCallback = notes.UserChoseToAcceptLocalNotifications,
            cancelCallback = MinigameManager.DeclineTokenRushNotification,
        });
        SaveHandler.Preferences.SetString(NotificationPromptKey, today.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Never after two refusals, not twice in a day, and only once a day has passed since a refusal.</summary>
    public static bool IsTimeForTokenRushNotificationPrompt()
    {
        if (SaveHandler.GetInt(MinigameManager.DeclinedKey, 0) > 1) return false;
        var today = CoreServices.LocalNow.Date;
        if (LastTokenRushPromptDate() == today) return false;
        return (today - LastTokenRushDeclineDate()).TotalDays > 1;
    }

    /// <summary>The day the token-rush reminder was last offered, or the smallest date.</summary>
    public static DateTime LastTokenRushPromptDate() =>
        SavedDates.ReadPacked(NotificationPromptKey, SaveHandler.Preferences.GetString(NotificationPromptKey, "0"), DateTime.MinValue).Date;

    /// <summary>The day the token-rush reminder was last declined, or the smallest date.</summary>
    public static DateTime LastTokenRushDeclineDate() =>
        SavedDates.ReadTicks(MinigameManager.LastDeclineKey, SaveHandler.GetString(MinigameManager.LastDeclineKey, "0"), DateTime.MinValue).Date;

    /// <summary>
    /// The free chest is due once its stored time has passed: the store writes the time the next one
    /// becomes free, so no further wait is added here.
    /// </summary>
    public static bool CheckForFreeChest() => SavedDates.ReadPacked(Store.FreeChestButton.SaveKey, SaveHandler.GetString(Store.FreeChestButton.SaveKey, "0"), DateTime.MinValue) <= CoreServices.LocalNow;

    /// <summary>
    /// The stamps the map's offers, the store's free chest, the hospital's beds and the daily gift keep:
    /// some are read only when their offer comes round, so a spoilt one is found and said at start-up.
    /// </summary>
    public static void CheckSavedMoments()
    {
        string[] packed =
        [
            NotificationPromptKey, DoubleCoinsKey, Store.FreeChestButton.SaveKey, MapManager.OrnamentTimeKey,
            Core.Progression.DailyRewardManager.LastDateKey,
            .. SaveHandler.Preferences.Keys.Where(k => k.StartsWith(Hospital.UIHospital.VacationKey, StringComparison.Ordinal)).Order(StringComparer.Ordinal),
        ];
        SavedDates.Sweep(packed, [MinigameManager.LastDeclineKey]);
    }

    private static bool RewardedReady => AdManagerWrapper.Current?.IsIncentivizedReady() ?? false;

    private void Popup(PopupMessageBase.PopupInfo info)
    {
        if (HasLayout(info.popupId)) PopupWindow?.PopupOrQueue(info);
    }

    private bool HasLayout(Layout id)
    {
        if (PopupWindow is not PopupWindowUI window) return false;
        try { window.GetPopupWindow(id); return true; }
        catch (InvalidOperationException) { return false; }
    }
}
