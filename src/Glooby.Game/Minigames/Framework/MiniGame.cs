using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// The base of every minigame: the round's state machine, its preparation and start, the start-of-round
/// input buffer, and its end, which applies the multipliers, raises the best scores, saves and opens the
/// end-of-round screen. <see cref="MinigameManager"/> drives it; each minigame overrides the hooks.
/// </summary>
public abstract partial class MiniGame : Component
{
    public const string TutorialShownKey = "GameTutorialShown_";
    public const string GamesPlayedKey = "num_games_played";
    public const string RateMeAchievement = "ach_coin_aero_1";

    public string localisationID = "";
    public string obstacleSpriteName = "";
    public Inventory.CurrencyTypes highscoreKey = Inventory.CurrencyTypes.VuvevudOvu_HighScore;
    public MiniGameType miniGameType;
    public MiniGameStates state;
    public int currentScore;
    public Transform? artContainer;
    public CameraTypes cameraToUse = CameraTypes.PyramidMiniGame;
    public string gameGUID = "";
    public int scoreTracker;
    public int scoreMultiplier = 10;
    public KitManager? kitManager;
    public SceneObject? preScreenCamera;
    public SceneObject? mainGameCamera;
    public int remainingSafeImpacts;
    public int currentKitIndex;
    public float timeMinigameStarted;
    public float inputBufferTime = 0.35f;
    public float inputBufferTimer;
    public float inputBufferFrameSkips = 5;
    public float inputBufferFrameCount;
    public CharacterStats? currentCharacterStats;

    /// <summary>Set by a rewarded advert on the start or end screen; the next round end uses it up.</summary>
    public static bool WatchAdScoreMultiplier;

    private bool paidOut;
    private CharacterParams? perkBean;
    private CosmeticSystem.CosmeticItemParams? perkCostume;

    public int CurrentKitIndex => currentKitIndex;
    public float TimeSinceGameStarted => Time.StepTime - timeMinigameStarted;

    /// <summary>True once this round's result has been paid and saved; a second claim finds it so.</summary>
    public bool PaidOut => paidOut;

    /// <summary>Player input counts only after the first moments of a round.</summary>
    public bool InputBufferPassed => inputBufferTimer >= inputBufferTime && inputBufferFrameCount >= inputBufferFrameSkips;

    public string GameGUID
    {
        get
        {
            if (gameGUID.Length == 0) Log.Error("GameGUID is not set!");
            return gameGUID;
        }
        set => gameGUID = value;
    }

    protected override void OnEnable() => state = MiniGameStates.NotLoaded;

    public void SetState(MiniGameStates next)
    {
        if (next == state) return;
        var old = state;
        state = next;
        if (old == MiniGameStates.Paused) OnPauseReleased();
        switch (state)
        {
            case MiniGameStates.NotStarted: InitGame(); break;
            case MiniGameStates.InPlay:
                if (old != MiniGameStates.Paused)
                {
                    timeMinigameStarted = Time.StepTime;
                    StartGame();
                }
                break;
            case MiniGameStates.EOR:
                if (tokensCollectedThisGame >= 1) ShowJackpot();
                else CompleteRound();
                break;
            case MiniGameStates.Paused: OnPauseActive(); break;
        }
    }

    public virtual void Init() => gameGUID = Guid.NewGuid().ToString();

    /// <summary>Every camera of the minigame that names its kind joins the game's camera list.</summary>
    public virtual void AddCamerasToManagerMaster()
    {
        foreach (var mapper in GetComponentsInChildren<Foundation.Effects.CameraMapper>(includeInactive: true)) Core.Managers.ManagersMaster.AddCamera(mapper);
    }

    public virtual void RemoveCamerasFromManagerMaster()
    {
        foreach (var mapper in GetComponentsInChildren<Foundation.Effects.CameraMapper>(includeInactive: true)) Core.Managers.ManagersMaster.RemoveCamera(mapper);
    }

    /// <summary>After a tutorial round: on to the chain's next minigame, or back to the town.</summary>
    public void StartNextMinigame() => MinigameManager.Current?.ShowNextFTUEMinigame(miniGameType);

    public virtual void InitGame()
    {
        TimeToEndCoinCombo = 0f;
        CurrentCoinCombo = 0;
        currentKitIndex = 0;
        currentScore = 0;
        scoreTracker = 0;
        paidOut = false;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 0);
        MinigameScreens.ShowScore?.Invoke(0);
        gameSpecificAchievementCount = 0;
        MinigameScreens.ShowFeatCount?.Invoke(0);
        kitManager?.LoadFirstKits(this);
        preScreenCamera?.SetActive(true);
        mainGameCamera?.SetActive(false);
    }

    public virtual void StartGame()
    {
        MinigameScreens.ShowHud?.Invoke(true);
        inputBufferFrameCount = 0;
        inputBufferTimer = 0;
        coinTracker = 0;
        platinumCoinTracker = 0;
        hasCollectedCoinTotem = false;
        currentCharacterStats = CharacterManager.CurrentCharacterStats;
        preScreenCamera?.SetActive(false);
        mainGameCamera?.SetActive(true);
        perkBean = CharacterManager.CurrentCharacterParams;
        if (perkBean is not null) PerkManager.Current?.AddPerk(perkBean.perkType, perkBean.perkValue);
        platinumCollectedThisGame = 0;
        tokensCollectedThisGame = 0;
        MinigameScreens.ShowRoundCurrency?.Invoke(0, 0);
        // A costume with a perk brings it into the round, as the bean's own does.
        perkCostume = currentCharacterStats is { currentCostumeID.Length: > 0 } worn
            && CosmeticSystem.GetCosmeticItemParams(worn.currentCostumeID) is { perkType: not null } costume ? costume : null;
        if (perkCostume is not null) PerkManager.Current?.AddPerk(perkCostume.perkType!.Value, perkCostume.perkAmount);
        HandleGameplayPerks();
        ShowTutorialIfNecessary();
        if (currentCharacterStats is not null) currentCharacterStats.gamesPlayed++;
        MinigameScreens.ShowPauseButton?.Invoke(true);
        MinigameScreens.UpdateBadges?.Invoke(WatchAdScoreMultiplier);
        MinigameScreens.ShowFeatCount?.Invoke(0);
        Services.GeneralAnalytics.Analytics.Instance.LevelStart(gameGUID, miniGameType.ToString(), null);
    }

    public virtual void UpdateGamePlay()
    {
        if (World.Options.Developer && state == MiniGameStates.InPlay) DeveloperKeys();
        kitManager?.obstaclePoolManager?.UpdateObstacles();
        if (inputBufferTimer < inputBufferTime || inputBufferFrameCount < inputBufferFrameSkips)
        {
            inputBufferTimer += Time.Delta;
            inputBufferFrameCount += 1;
        }
        CheckEndCoinCombo();
    }

    /// <summary>U lays the token rush's coin kits at once; L blinks the bean as a shielded hit would.</summary>
    private void DeveloperKeys()
    {
        if (World.Input.KeyPressed("U")) kitManager?.InitCoinKits();
        if (World.Input.KeyPressed("L")) FlashBean();
    }

    /// <summary>The bean's art blinks as it does at a shielded hit.</summary>
    protected void FlashBean() => artContainer?.Object.GetComponentInChildren<Rig.CharacterFlash>(true)?.OnSafeHit();

    public virtual void FixedUpdateGamePlay() { }

    public virtual void PostUpdateGamePlay() { }

    public virtual void OutroUpdate() { }

    public abstract bool IsDead();

    /// <summary>Whether magnet pickups may fly to the bean now: the round is in play and the bean alive.</summary>
    public virtual bool CanAttractPickups => state == MiniGameStates.InPlay && !IsDead();

    public virtual PopupWindowContainer.PopupIDs GetTutorialPopupID()
    {
        Log.Error("[NO TUTORIAL IMPLEMENTED FOR MINIGAME " + miniGameType);
        return MinigamePopups.GameTutorial_FTUE_Plane;
    }

    public virtual void HandleGameplayPerks() => remainingSafeImpacts = (int)PerkAmount(PerkTypes.ImmuneToHits);

    public virtual void ResetGameplayPerks() => remainingSafeImpacts = 0;

    public virtual void OnPauseActive() => World.Time.TimeScale = 0f;

    public virtual void OnPauseReleased() => World.Time.TimeScale = 1f;

    public virtual void HandlePlayerTriggerEnter(Collider other) { }

    public virtual void HandlePlayerCollision(Collision collision) { }

    public virtual void HandlePlayerTriggerExit(Collider other) { }

    public virtual void RagdollLanded(bool isSplitMesh, System.Numerics.Vector3 impactPos) { }

    public float GetGameTime() => Time.StepTime - timeMinigameStarted;

    public void IncrementCurrentKitIndex() => currentKitIndex++;

    /// <summary>The play-bonus popup; without a popup to show, the round is paid out straight away.</summary>
    public void ShowJackpot()
    {
        if (MinigameScreens.ShowPlayBonus is { } show) show(this);
        else CompleteRound();
    }

    public void JackPotClaimedCallback() => CompleteRound();

    public void GoToGameCompleted() => CompleteRound();

    /// <summary>Every way out of a round comes here; a round already paid out is left alone.</summary>
    private void CompleteRound()
    {
        if (!paidOut) GameCompleted();
    }

    /// <summary>
    /// The round's end. A round pays out once: a double click or an advert's late answer that asks
    /// again finds it already paid.
    /// </summary>
    public virtual void GameCompleted()
    {
        if (paidOut) return;
        paidOut = true;
        MinigameScreens.ShowHud?.Invoke(false);

        float tokenMultiplier = GetTotalTokenMultiplier();
        int total = (int)(tokenMultiplier * tokensCollectedThisGame);
        MinigameScreens.ShowTokens?.Invoke(total);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, total - tokensCollectedThisGame, save: true);
        CoreHooks.CurrencySource?.Invoke("MinigameCompleted_" + miniGameType, nameof(Inventory.CurrencyTypes.Tokens), total);

        float scoreBoost = GetTotalScoreMultiplier(WatchAdScoreMultiplier);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScoreUnModified, currentScore);
        currentScore = (int)(scoreBoost * currentScore);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, currentScore);
        MinigameScreens.ShowScore?.Invoke(currentScore);
        ScoreUpdated();
        WatchAdScoreMultiplier = false;

        int best = Inventory.Currencies.Get(highscoreKey);
        if (best < currentScore) Inventory.Currencies.Set(highscoreKey, currentScore);
        if (Inventory.Currencies.Get(Inventory.CurrencyTypes.AllMinigamesHighscore) < currentScore)
            Inventory.Currencies.Set(Inventory.CurrencyTypes.AllMinigamesHighscore, currentScore);

        Services.Promotion.Leaderboards.instance?.PostMinigameScore(miniGameType, Math.Max(best, currentScore));
        // Rounds count toward the rating prompt once the first coin goal of the tutorial is behind the player.
        if (Core.Save.SaveHandler.Preferences.GetInt(Services.Promotion.UIRateMe.SeenKey, 0) != 1
            && AchievementManager.GetAchievement(RateMeAchievement) is { AchievementState: AchievementState.Achieved })
            Core.Save.SaveHandler.IncrementInt(Services.Promotion.UIRateMe.GamesPlayedKey);
        Core.Save.SaveHandler.IncrementInt(GamesPlayedKey);
        TrophyManager.IncrementTrophyProgress("minigame_die");
        Inventory.Save();
        Inventory.Currencies.Save(highscoreKey);
        Inventory.Currencies.Save(Inventory.CurrencyTypes.AllMinigamesHighscore);
        AchievementManager.Save();
        CharacterManager.Save();
        TrophyManager.Save();
        Core.Save.SaveHandler.Flush(false);
        Services.GeneralAnalytics.Analytics.Instance.LevelFail(gameGUID, miniGameType.ToString(), new Dictionary<string, object?> { ["score"] = currentScore });
        MinigameScreens.ShowEndOfRound?.Invoke(this);
    }

    public void ScoreUpdated()
    {
        int delta = currentScore - scoreTracker;
        if (currentCharacterStats is not null)
            AchievementManager.RegisterCharacterScoreAchievement(miniGameType, currentCharacterStats.id, currentScore, delta);
        AchievementManager.RegisterMiniGameScoreAchievement(miniGameType, currentScore, delta);
        for (int i = 0; i < delta; i++) TrophyManager.IncrementTrophyProgress("minigame_score");
        scoreTracker = currentScore;
    }

    /// <summary>The first round of a minigame holds still under its tutorial popup until it is closed.</summary>
    public bool ShowTutorialIfNecessary()
    {
        string key = TutorialShownKey + miniGameType;
        if (Core.Save.SaveHandler.GetInt(key, 0) != 0) return false;
        if (MinigameScreens.ShowTutorial is not { } show) return false;
        Core.Save.SaveHandler.IncrementInt(key);
        SetState(MiniGameStates.Paused);
        if (!show(this, CloseTutorial)) { SetState(MiniGameStates.InPlay); return false; }
        // The round holds by its state while the clock runs on, so the card pops in and a fade behind it finishes.
        OnPauseReleased();
        return true;
    }

    private void CloseTutorial()
    {
        if (state == MiniGameStates.Paused) SetState(MiniGameStates.InPlay);
    }

    public virtual void Unload()
    {
        RemoveCamerasFromManagerMaster();
        World.Time.TimeScale = 1f;
        // Any minigame's chase camera may have left the speed lines on; the next one starts without them.
        ThirdPersonFollowCamera.ToggleSpeedFx?.Invoke(false);
        kitManager?.UnloadAllKits();
        MinigameScreens.ShowRoundCurrency?.Invoke(Inventory.CurrentTokenAmount, Inventory.CurrentPlatinumAmount);
        Object.SetActive(false);
        foreach (var category in AudioCategories) World.Audio.StopCategory(category);
        if (currentCharacterStats is not null)
        {
            ResetGameplayPerks();
            if (perkBean is not null) PerkManager.Current?.RemovePerk(perkBean.perkType, perkBean.perkValue);
            if (perkCostume is not null) PerkManager.Current?.RemovePerk(perkCostume.perkType!.Value, perkCostume.perkAmount);
            perkCostume = null;
        }
    }

    private static readonly string[] AudioCategories = ["MG_Aero", "MG_Ski", "MG_Space", "MG_Temple", "Music", "MG_Laser", "MG_Culinary"];

    /// <summary>The active amount of a perk, or its neutral value when the perk table is not read.</summary>
    protected static float PerkAmount(PerkTypes type)
    {
        if (PerkManager.Current is not { } perks || !PerksStats.statsById.ContainsKey(type))
            return type is PerkTypes.TokenMultiplier or PerkTypes.ScoreMultiplier ? 1f : 0f;
        return perks.GetActivePerkAmount(type);
    }

    public static float GetTotalTokenMultiplier()
    {
        float m = 1f + Hub.Map.BuildingPerkManager.TokenBonus() + PerkAmount(PerkTypes.TokenMultiplier) - 1f;
        if (!BeanMultipliesScore()) m += LevelMultiplier() - 1f;
        return m;
    }

    public static float GetTotalScoreMultiplier(bool hasAdBoost)
    {
        float m = 1f;
        if (hasAdBoost) m = AdScoreMultiplier;
        // Exactly one score building counts: a second one cancels the bonus, as the design tables intend.
        if (Hub.Map.BuildingPerkManager.GetNumPassivePerks(Hub.Map.PassiveBuildingPerkType.ScoreIncrease) == 1)
            m += Core.Config.DefaultVariables.Get("PerkScore") - 1f;
        m += PerkAmount(PerkTypes.ScoreMultiplier) - 1f;
        if (BeanMultipliesScore()) m += LevelMultiplier() - 1f;
        return m;
    }

    /// <summary>The advert boost on the score; the remote table may set it above 1.</summary>
    public static float AdScoreMultiplier = 2f;

    private static bool BeanMultipliesScore()
    {
        try { return CharacterManager.CharacterMultipliyScore(); }
        catch (KeyNotFoundException) { return false; }
    }

    private static float LevelMultiplier()
    {
        float m = CharacterManager.CurrentCharacterStats is null ? 1f : CharacterManager.GetLevelMultiplier();
        return m <= 0f ? 1f : m;
    }
}
