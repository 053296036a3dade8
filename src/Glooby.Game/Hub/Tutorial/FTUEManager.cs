using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>
/// The first-hours tutorial: a fixed set of screens under the interface root, grouped into chapters that
/// start at a bookmark screen and end at a chapter-end screen. One screen shows at a time on the tutorial
/// overlay; what was shown is saved, an interrupted chapter replays from its start, and completing the
/// last screen finishes the tutorial (which is what lets the save store write on its own).
/// </summary>
public sealed partial class FTUEManager : Component
{
    public enum BookmarkTriggerType { None = 0, AutomaticallyPlay = 1, Standalone = 2 }

    public enum HighlightType { Normal = 0, Darkonator = 1, NormalWithBlocker = 2, DarkonatorWithBlocker = 3 }

    public enum ArrowTypes { None = -1, Downward = 0, Upward = 1, Left = 2, Right = 3 }

    public enum FTUEButtons
    {
        None = -1, UI_Map_PlayGame = 0, UI_Games_DRIFT = 1, UI_Games_RUN = 2, UI_Games_CRUISE = 3, UI_Games_ADVENTURE = 4,
        UI_Select_Bean_Play = 5, UI_Build_House_Button = 6, UI_Build_House_Achievement = 7, UI_Collection_Screen = 8,
        UI_Collection_Equipt = 9, UI_Collection_Item = 10, UI_Hospital_Speed_Up = 11, UI_Build_House_Target = 12,
        UI_EOR_Retry = 13, UI_Build_House_Reward = 14, UI_Hospital_GoTo = 15, UI_Environment_Travel = 16,
        UI_Environment_Zuvazozov = 17, UI_Build_House_Back = 18, UI_EOR_Back = 19, UI_Shop_Open = 20, UI_Shop_Gifts = 21,
        UI_Shop_Get_Gift = 22, UI_Hospital_Two_GoTo = 23, UI_Hospital_Three_GoTo = 24, UI_Achievements_Open = 25,
        UI_Achievements_Reward = 26, UI_Achievements_Home = 27,
    }

    public const string FinishedAllKey = SaveHandler.TutorialFinishedKey;
    public const string ScreenShownPrefix = "FTUE_Finished_";
    public const string BookmarkPrefix = "FTUE_BOOKMARK_";
    public const string ChapterFinishedFormat = "FTUE_chapter_{0}_finished";
    public const string RateMeSeenKey = "HasSeenRateMe";
    public const string MilestoneSource = "MetaFTUE";
    public const string TaughtAchievement = "ach_coin_aero_1";
    public static readonly string[] HospitalChapters = ["chapter_hospital_Start", "chapter_hospital_two_Start", "chapter_hospital_three_Start"];

    public static FTUEManager? Instance { get; private set; }

    /// <summary>Each screen as it comes up, by key (for whoever keeps a diary of the tutorial).</summary>
    public static event Action<string>? ScreenShown;

    public bool skipFTUE;
    public readonly Vector3 Vector3Zero = Vector3.Zero;
    public Func<SceneObject>? highlightPrefab, highlightWithBlockerPrefab, highlightWithDarkonatorPrefab, highlightWithDarkonatorBlockerPrefab, arrowPrefab;
    /// <summary>Where the screens and tagged elements are looked for; the interface root when unset.</summary>
    public SceneObject? uiRoot;

    private Dictionary<string, UI_FTUEScreen>? screens;
    private readonly Dictionary<FTUEButtons, UI_FTUEMapButton> ftueButtonMap = [];
    private string[] screenKeys = [];
    private UI_FTUEScreen? currentScreen;
    private string currentScreenKey = "";
    private UI_FTUEScreen? lastScreenShown;
    private UI_FTUEScreen[] bookmarkScreens = [];
    private UI_FTUEScreen[] allScreens = [];
    private PopupMessageBase? popupWindowUI;
    private readonly HashSet<string> sentEvents = new(StringComparer.Ordinal);

    public UI_FTUEScreen? LastScreenShown => lastScreenShown;
    public UI_FTUEScreen? CurrentScreen => currentScreen;
    public string CurrentScreenKey => currentScreenKey;
    public IReadOnlyList<UI_FTUEScreen> AllScreens => allScreens;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Hub.Screens.UIMap.MapOpened -= OnMapOpened;
        MapManager.BuildingTapped -= OnBuildingTapped;
        if (Instance == this)
        {
            Instance = null;
            Foundation.Platform.AndroidBackButtonHandler.IsTutorialScreenShown = () => false;
        }
    }

    /// <summary>Selecting any building finishes the step that waits for it.</summary>
    private void OnBuildingTapped(MapItem item) => CompleteFTUEScreenIfNecessary();

    /// <summary>Two frames after each opening of the town, the first unfinished chapter plays.</summary>
    private void OnMapOpened() => ShowAppropriateChapter();

    protected override void OnStart()
    {
        if (skipFTUE && !IsFTUECompleted) SetAllComplete();
    }

    public static bool IsFTUECompleted => SaveHandler.GetInt(FinishedAllKey, 0) == 1;

    public void Init()
    {
        if (screens is not null) throw new InvalidOperationException("Init is being called multiple times on UIFTUEManager");
        Instance = this;
        screens = new Dictionary<string, UI_FTUEScreen>(StringComparer.Ordinal);
        ftueButtonMap.Clear();
        var root = uiRoot ?? (ManagersMaster.instance.IsAlive() ? ManagersMaster.UIMaster.Object : Object);
        var bookmarks = new List<UI_FTUEScreen>();
        foreach (var button in root.GetComponentsInChildren<UI_FTUEMapButton>(includeInactive: true))
        {
            if (ftueButtonMap.ContainsKey(button.buttonToMap)) throw new InvalidOperationException("Duplicate UIFTUEMapButtons are tagged as " + button.buttonToMap);
            if (button.buttonToMap == FTUEButtons.None) Log.Error("UIFTUEMapButton with name " + button.Object.Name + " is marked as NONE");
            ftueButtonMap[button.buttonToMap] = button;
        }
        var found = root.GetComponentsInChildren<UI_FTUEScreen>(includeInactive: true).ToList();
        for (int i = 0; i < found.Count; i++)
        {
            var screen = found[i];
            screen.Init(i);
            if (!screens.TryAdd(screen.screenKey, screen)) throw new InvalidOperationException("Duplicate FTUE Screen found with name " + screen.screenKey);
            if (screen.bookmarkStart) bookmarks.Add(screen);
        }
        bookmarkScreens = [.. bookmarks];
        screenKeys = [.. screens.Keys];
        allScreens = [.. screens.Values];
        // A managers object without an interface (a rules test's) has no popup window to lend.
        if (ManagersMaster.instance.IsAlive() && ManagersMaster.instance!.uIMaster is { } ui) popupWindowUI = ui.UIWindowPopup;
        if (allScreens.Length == 0) throw new InvalidOperationException("Could not find any child screens under '" + Object.Name + "' with UIFTUEScreen component attached");
        Minigames.Framework.MinigameManager.TutorialFinished = () => IsFTUECompleted;
        // The back key is dead while a step is up: it must not close what the step points into.
        Foundation.Platform.AndroidBackButtonHandler.IsTutorialScreenShown = () => Instance?.IsScreenBeingShown() == true;
        Hub.Screens.UIMap.MapOpened -= OnMapOpened;
        Hub.Screens.UIMap.MapOpened += OnMapOpened;
        MapManager.BuildingTapped -= OnBuildingTapped;
        MapManager.BuildingTapped += OnBuildingTapped;
    }

    /// <summary>Whether the scene holds a screen of this key.</summary>
    public bool HasScreen(string screenKey) => screens?.ContainsKey(screenKey) == true;

    public bool HasScreenAlreadyBeenShown(string screenKey) => SaveHandler.GetInt(ScreenShownPrefix + screenKey, 0) == 1;

    public bool IsScreenBeingShown() => currentScreen is not null;

    public static bool IsChapterComplete(string chapterName) =>
        SaveHandler.GetBool(string.Format(System.Globalization.CultureInfo.InvariantCulture, ChapterFinishedFormat, chapterName.ToLowerInvariant()), false);

    public UI_FTUEScreen GetScreen(string name) =>
        screens?.GetValueOrDefault(name) ?? throw new InvalidOperationException("No UI_FTUEScreen found with name " + name);

    public bool ShowScreenIfNecessary(string screenKey)
    {
        if (screens is null || !screens.TryGetValue(screenKey, out var screen)) throw new InvalidOperationException("No screen found with name " + screenKey);
        if (HasScreenAlreadyBeenShown(screenKey)) return false;
        // A chapter replayed on the town's opening may start with the screen already up: nothing new shows.
        bool fresh = currentScreen != screen;
        currentScreenKey = screenKey;
        currentScreen = screen;
        if (sentEvents.Add(screenKey)) AnalyticEvents.SendMilestoneEvent(MilestoneSource, screenKey, false);
        // Every other screen goes first, so its map block is lifted before this one's is taken.
        foreach (var key in screenKeys)
            if (key != screenKey) screens[key].Object.SetActive(false);
        screen.Object.SetActive(true);
        if (Panels is { } panels && !panels.IsScreenEnabled(PanelID.FTUE)) panels.EnableScreen(PanelID.FTUE);
        if (fresh) ScreenShown?.Invoke(screenKey);
        return true;
    }

    public void CompleteFTUEScreenIfNecessary()
    {
        if (currentScreen is not { } screen) return;
        if (screens is null || !screens.ContainsKey(currentScreenKey)) throw new InvalidOperationException("Invalid FTUE screen '" + currentScreenKey + "' - check name in StaticStrings?");
        string key = currentScreenKey;
        screen.Object.SetActive(false);
        SetScreenAsShown(key, true);
        if (screen.bookmarkEnd) Save();
        if (screen.isLastFTUEScreen)
        {
            CompleteMainFTUE();
            ManagersMaster.LiveUIMaster?.UIMap.PlayButtonPressed(false);
            // The tutorial hands over to the select screen, which points out where to begin.
            (ManagersMaster.LiveUIMaster?.UIMiniGameSelect as Minigames.Framework.IFTUEButtonPop)?.PlayFTUEPop();
            HidePanel();
        }
        lastScreenShown = screen;
        currentScreen = null;
        currentScreenKey = "";
        if (screen.screenToShowOnComplete is not { } next) HidePanel();
        else if (Screens.Rewards.UI_Unlock.Opening && ManagersMaster.LiveUIMaster?.UIUnlock is { } reward) ShowOnceClaimed(reward, next.screenKey);
        else ShowScreenIfNecessary(next.screenKey);
        if (screen.popupID != PopupWindowContainer.PopupIDs.None) popupWindowUI?.PopupConfirmed();
    }

    /// <summary>The press opened the reward screen (a bean moving in): the guide waits until it is claimed, or he would cover its button.</summary>
    private void ShowOnceClaimed(Screens.Rewards.UI_Unlock reward, string nextKey)
    {
        void Claimed()
        {
            reward.ClaimEnded -= Claimed;
            if (currentScreen is null) ShowScreenIfNecessary(nextKey);
        }
        reward.ClaimEnded += Claimed;
    }

    public void SetScreenAsShown(string screenKey, bool save)
    {
        var screen = screens?.GetValueOrDefault(screenKey);
        if (screen is { bookmarkStart: true })
        {
            AchievementManager.Save();
            MapManager.Instance?.Save();
            SaveHandler.Flush(true);
        }
        if (!HasScreenAlreadyBeenShown(screenKey)) AnalyticEvents.SendMilestoneEvent(MilestoneSource, screenKey, true);
        SaveHandler.SetInt(ScreenShownPrefix + screenKey, 1);
        Log.Info("Screen with key " + screenKey + " has been set as shown");
        if (save) SaveHandler.Flush(false);
        if (screen is null) Log.Error("Failed to find screen key " + screenKey);
        else if (screen.bookmarkEnd) SaveHandler.SetBool(ChapterKey(screen), true);
    }

    public static void SetScreenAsNotShown(string screenKey, bool save)
    {
        SaveHandler.SetInt(ScreenShownPrefix + screenKey, 0);
        if (save) SaveHandler.Flush(false);
    }

    /// <summary>The chapter's name is its end screen's parent's, in lower case.</summary>
    private static string ChapterKey(UI_FTUEScreen end) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, ChapterFinishedFormat, (end.Object.Parent?.Name ?? "").ToLowerInvariant());

    private void Save()
    {
        SaveBookmark(false);
        AchievementManager.Save();
        MapManager.Instance?.Save();
        TrophyManager.Save();
        Inventory.Save();
        SaveHandler.Flush(true);
    }

    public void SaveBookmark(bool forceFlush)
    {
        foreach (var screen in bookmarkScreens)
        {
            if (SaveHandler.HasKey(BookmarkPrefix + screen.screenKey) || screen.bookmarkTriggerType != BookmarkTriggerType.AutomaticallyPlay) continue;
            SaveHandler.SetInt(BookmarkPrefix + screen.screenKey, 1);
            SaveHandler.Flush(forceFlush);
            return;
        }
    }

    public bool ShowAppropriateChapter()
    {
        if (IsFTUECompleted) return false;
        foreach (var screen in bookmarkScreens)
        {
            if (SaveHandler.HasKey(BookmarkPrefix + screen.screenKey) || screen.bookmarkTriggerType != BookmarkTriggerType.AutomaticallyPlay) continue;
            ResetChapter(screen);
            ShowScreenIfNecessary(screen.screenKey);
            return true;
        }
        return false;
    }

    private void ResetChapter(UI_FTUEScreen startingScreen)
    {
        for (int i = startingScreen.Index; i < allScreens.Length; i++)
        {
            SetScreenAsNotShown(allScreens[i].screenKey, true);
            if (allScreens[i].bookmarkEnd) break;
        }
    }

    private void CompleteMainFTUE()
    {
        SaveHandler.SetInt(FinishedAllKey, 1);
        CompleteAllChapters();
    }

    private void CompleteAllChapters()
    {
        foreach (var screen in bookmarkScreens)
            if (!SaveHandler.HasKey(BookmarkPrefix + screen.screenKey)) SaveHandler.SetInt(BookmarkPrefix + screen.screenKey, 1);
        SaveHandler.Flush(true);
    }

    /// <summary>
    /// Marks everything finished (the skip and the developer options). A screen still current is hidden
    /// and let go first, so the back key and the tutorial's prices come back at once.
    /// </summary>
    public static void SetAllComplete()
    {
        if (Instance is { screens: not null } manager) manager.CompleteEverything();
        else
        {
            SaveHandler.SetInt(RateMeSeenKey, 1);
            SaveHandler.SetInt(FinishedAllKey, 1);
            SaveHandler.Flush(true);
        }
    }

    private void CompleteEverything()
    {
        if (currentScreen is { } shown)
        {
            shown.Object.SetActive(false);
            currentScreen = null;
            currentScreenKey = "";
            HidePanel();
        }
        SaveHandler.SetInt(RateMeSeenKey, 1);
        Log.Info("FTUE: All complete!");
        CompleteMainFTUE();
        foreach (var key in screenKeys) SetScreenAsShown(key, false);
        if (AchievementManager.GetAchievement(TaughtAchievement) is { } taught) taught.SetAchievementState(AchievementState.Achieved);
        AchievementManager.Save();
    }

    public void ResetAll()
    {
        SaveHandler.DeleteKey(FinishedAllKey);
        foreach (var key in screenKeys) SaveHandler.DeleteKey(ScreenShownPrefix + key);
        SaveHandler.Flush(true);
    }

    public void CompleteAllScreensTo(string screenToStopBefore)
    {
        foreach (var child in Object.Children)
        {
            if (child.Name != screenToStopBefore) { SetScreenAsShown(child.Name, false); continue; }
            SaveBookmark(true);
            return;
        }
        throw new InvalidOperationException("Could not find screen '" + screenToStopBefore + "' to complete up to");
    }

    public void ShowHospitalFtueIfNecessary(string screenKey)
    {
        if (Panels?.IsScreenEnabled(PanelID.FTUE) == true || HospitalChapters.Any(HasScreenAlreadyBeenShown)) return;
        if (!Core.Characters.CharacterManager.CollectedCharactersIterator.Any(s => s.Hospitalized)) return;
        ShowScreenIfNecessary(screenKey);
        foreach (var key in HospitalChapters) SetScreenAsShown(key, true);
    }

    /// <summary>The panels of this manager's own scene.</summary>
    private PanelManager? Panels => PanelManager.Instance is { } panels && panels.IsAlive() && panels.Object.World == Object.World ? panels : null;

    private void HidePanel()
    {
        if (Panels is not { } panels || !panels.IsScreenEnabled(PanelID.FTUE)) return;
        // Off at once: a screen shown a moment later must not vanish with a closing clip.
        panels.DisableScreen(PanelID.FTUE);
        panels.TurnOffScreenImmediately(PanelID.FTUE);
    }
}
