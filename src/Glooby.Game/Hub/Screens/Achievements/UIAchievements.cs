using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Progression;

namespace Glooby.Game.Hub.Screens.Achievements;

/// <summary>
/// The achievements of one minigame at a time: in progress, ready to collect, collected. Tapping a
/// ready row collects its reward and moves it to the top of the archive; while a row switches, the
/// filters and the other rows wait. Leaving mid-collection pays the pending reward on the way out.
/// </summary>
public sealed class UIAchievements : Component
{
    public const string CashFlyout = "PFX_CashFlyout";

    /// <summary>Makes one row (the content's template); rows are pooled for the life of the screen.</summary>
    public Func<UIAchievementItem> achievementItemPrefab = null!;
    public SceneObject recycleContainer = null!;
    public int initialAchievementCountToSpawn = 8;
    public SceneObject? inProgressHierarchy;
    public SceneObject completedHierarchy = null!;
    public SceneObject archivesHierarchy = null!;
    public SceneObject inProgressContainer = null!;
    public SceneObject completedContainer = null!;
    public SceneObject archivesContainer = null!;
    public List<UIAchievementsFilterButton> filterButtons = [];
    public MiniGameType defaultFilter = MiniGameType.RuvuderorAravid;
    public MiniGameType selectedFilter = MiniGameType.RuvuderorAravid;
    public readonly List<UIAchievementItem> uiAchievementItems = [];
    private readonly Stack<UIAchievementItem> pool = new();
    private int inputBlockers;

    /// <summary>The look plays the coin burst at a row.</summary>
    public Action<Transform>? coinBurst;

    public bool IsInputBlocked => inputBlockers > 0;

    public void Init()
    {
        for (int i = 0; i < initialAchievementCountToSpawn; i++) CreateAchievementItem(recycleContainer, false);
        RecycleAll();
    }

    protected override void OnEnable()
    {
        inputBlockers = 0;
        UpdateSelectedFilter(defaultFilter);
    }

    protected override void OnDisable()
    {
        // A row left between its tap and its reward would lose the reward with its recycling: pay it now.
        foreach (var item in uiAchievementItems.ToArray()) item.PayPendingReward();
        RecycleAll();
        inputBlockers = 0;
    }

    public void UpdateSelectedFilter(MiniGameType filter)
    {
        if (IsInputBlocked) return;
        selectedFilter = filter;
        RefreshAchievements();
        RefreshFilterButtons();
    }

    public void RefreshAchievements()
    {
        RecycleAll();
        var list = AchievementManager.GetAchievementsByMinigame(selectedFilter) ?? [];
        inProgressHierarchy?.SetActive(Fill(list, AchievementState.NotAchieved, inProgressContainer) > 0);
        completedHierarchy.SetActive(Fill(list, AchievementState.AchievedButNotSeen, completedContainer) > 0);
        archivesHierarchy.SetActive(Fill(list, AchievementState.Achieved, archivesContainer) > 0);
        foreach (var item in uiAchievementItems) item.RefreshAnims();
    }

    private int Fill(Achievement[] list, AchievementState state, SceneObject container)
    {
        int n = 0;
        foreach (var a in list)
        {
            if (a.AchievementState != state) continue;
            CreateAchievementItem(container, false).Init(a);
            n++;
        }
        return n;
    }

    public void RefreshFilterButtons()
    {
        foreach (var button in filterButtons) button.Refresh(selectedFilter);
    }

    public UIAchievementItem CreateAchievementItem(SceneObject container, bool insertAtStart)
    {
        UIAchievementItem? item = null;
        while (pool.Count > 0 && item is null)
        {
            var candidate = pool.Pop();
            if (candidate.IsAlive()) item = candidate;
        }
        item ??= achievementItemPrefab();
        item.uiAchievements = this;
        item.Object.Transform.SetParent(container.Transform, false);
        if (insertAtStart) item.Object.Transform.SetSiblingIndex(0);
        item.Object.SetActive(true);
        uiAchievementItems.Add(item);
        return item;
    }

    public void CreateArchivedItem(Achievement achievement, bool insertAtStart, bool forceOn)
    {
        var item = CreateAchievementItem(archivesContainer, insertAtStart);
        item.Init(achievement);
        if (forceOn) archivesHierarchy.SetActive(true);
    }

    public void Recycle(UIAchievementItem item, bool removeFromList, Achievement? achievementToArchive)
    {
        item.Object.Transform.SetParent(recycleContainer.Transform, false);
        item.Object.SetActive(false);
        pool.Push(item);
        if (removeFromList) uiAchievementItems.Remove(item);
        if (achievementToArchive is not null) CreateArchivedItem(achievementToArchive, true, true);
    }

    public void RecycleAll()
    {
        foreach (var item in uiAchievementItems.ToArray()) Recycle(item, false, null);
        uiAchievementItems.Clear();
    }

    public void BlockInput() => inputBlockers++;

    public void UnblockInput() => inputBlockers = Math.Max(0, inputBlockers - 1);

    /// <summary>Two frames after a row leaves, the ready section hides once it is empty.</summary>
    public void ToggleCompletedHierarchy() => StartRoutine(HideEmptyCompleted());

    private IEnumerator<object?> HideEmptyCompleted()
    {
        yield return null;
        yield return null;
        completedHierarchy.SetActive(completedContainer.Children.Any(c => c.ActiveSelf));
    }

    public void PlayCoinPFX(Transform target) => coinBurst?.Invoke(target);
}
