using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// Owns the one minigame loaded at a time: loads it from its template over a frame or more, starts it,
/// reloads it for a replay, unloads it, and hands it the frame, the physics step, the after-frame
/// update and the player's contacts.
/// </summary>
public sealed class MinigameManager : Component
{
    public MinigameResourceLocator[] minigameResources = [];
    /// <summary>The tutorial's chain of first rounds: after a first round of one, the next (scene data).</summary>
    public FTUEMinigameMapper[] ftueMinigameMapper = [];
    public TokenRushDayMapper[] tokenRushMappers = [];
    public readonly Dictionary<MiniGameType, FTUEMinigameMapper> ftueMinigameParams = [];
    public int debugTokenRushDayOffset;
    public MiniGame? currentMiniGame;
    public bool PlayedThisSession { get; set; }
    public MinigameResourceLocator? activeMiniGameResourceLocator;
    public SceneObject? spawnedSceneObject;

    public const string DeclinedKey = "TotalTokenRushNotificationPromptsDeclined";
    public const string LastDeclineKey = "LastTokenRushNotificationPromptDeclineDate";
    public const string LastPromptKey = "LastTokenRushNotificationDate";

    /// <summary>How long the screen takes to go black before the town comes back, and to clear after.</summary>
    public const float ReturnToMapFadeSeconds = 0.5f;

    /// <summary>After a first round of <c>from</c> the tutorial goes on to <c>to</c>; a row pointing at itself ends the chain.</summary>
    public readonly record struct FTUEMinigameMapper(MiniGameType from, MiniGameType to);

    /// <summary>The weekdays on which a minigame pays extra tokens (scene data).</summary>
    public Dictionary<DayOfWeek, MiniGameType> tokenRushDays = [];

    /// <summary>The manager of the game scene; the player's contacts and the pickups find the round through it.</summary>
    public static MinigameManager? Current { get; private set; }

    public static MinigameManager? Instance => Current;

    /// <summary>Whether a minigame is loaded and its round is in play.</summary>
    public bool IsRoundInPlay => currentMiniGame is { state: MiniGameStates.InPlay };

    /// <summary>Stops the round in play before the pause screen shows (the pause screen listens through <see cref="FocusLost"/>).</summary>
    public void PauseRound()
    {
        if (FocusLost is { } pause) pause();
        else if (IsRoundInPlay) currentMiniGame!.SetState(MiniGameStates.Paused);
    }

    public MiniGameType? GetEventForDayOfWeek(DayOfWeek day)
    {
        var shifted = (DayOfWeek)((((int)day - debugTokenRushDayOffset) % 7 + 7) % 7);
        if (tokenRushDays.TryGetValue(shifted, out var game)) return game;
        foreach (var row in tokenRushMappers)
            if (row.day == shifted) return row.game;
        return null;
    }

    /// <summary>Counts a declined token-rush reminder and keeps the day it happened.</summary>
    public static void DeclineTokenRushNotification()
    {
        SaveHandler.SetInt(DeclinedKey, SaveHandler.GetInt(DeclinedKey, 0) + 1);
        SaveHandler.SetString(LastDeclineKey, CoreServices.LocalNow.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The day the token-rush reminder was last offered (the smallest date when never).</summary>
    public static DateTime GetLastTokenRushNotificationPromptDate() => Hub.Screens.UIMap.LastTokenRushPromptDate();

    /// <summary>The day the token-rush reminder was last declined (the smallest date when never).</summary>
    public static DateTime GetLastTokenRushNotificationDeclineDate() => Hub.Screens.UIMap.LastTokenRushDeclineDate();

    /// <summary>Never after two refusals, not twice in a day, and only once a day has passed since a refusal.</summary>
    public static bool IsTimeForTokenRushNotificationPrompt() => Hub.Screens.UIMap.IsTimeForTokenRushNotificationPrompt();

    /// <summary>Whether today's token rush belongs to a minigame; the tutorial keeps it off until finished.</summary>
    public static Func<bool> TutorialFinished = () => true;

    /// <summary>The start screen prepares for a freshly loaded minigame.</summary>
    public static Action<MiniGame>? PrepareStartScreen;

    public MiniGame? CurrentMiniGame => currentMiniGame;

    public static bool IsInMinigame() => Current?.currentMiniGame is not null;

    protected override void OnCreate() => Current = this;

    public void Init()
    {
        Current = this;
        PlayedThisSession = false;
        ftueMinigameParams.Clear();
        foreach (var row in ftueMinigameMapper)
            if (!ftueMinigameParams.TryAdd(row.from, row))
                throw new InvalidOperationException("The tutorial's chain of minigames names " + row.from + " twice");
    }

    public void SetCurrentMinigame(MiniGame? game) => currentMiniGame = game;

    public void AssignSpawnedSceneObject(SceneObject? spawned) => spawnedSceneObject = spawned;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }


    public void LoadMiniGame(MiniGameType miniGame, Action? onPreLoad = null, Action? onPostLoad = null) =>
        StartRoutine(LoadRoutine(miniGame, onPreLoad, onPostLoad));

    public void ResetCurrentMiniGame(Action? onPreLoad = null, Action? onPostLoad = null)
    {
        if (currentMiniGame is { } game) StartRoutine(LoadRoutine(game.miniGameType, onPreLoad, onPostLoad));
    }

    public void StartMiniGame()
    {
        // The analytics may not be up yet (the rules' tests run without them).
        if (Services.Tracking.Analytics.areaTracker is { } areas)
        {
            areas.Exit("hub");
            areas.Enter("game");
        }
        if (currentMiniGame is null) return;
        PlayedThisSession = true;
        // The round's start is the moment to open a glyph page, not its first banner.
        Glooby.Engine.UI.Text.MakeRoomForNewGlyphs();
        currentMiniGame.SetState(MiniGameStates.InPlay);
        World.Audio.PauseCategory("Music_Map");
    }

    public void UnloadCurrentMiniGame()
    {
        if (currentMiniGame is not null)
        {
            currentMiniGame.Unload();
            currentMiniGame = null;
        }
        if (activeMiniGameResourceLocator is not null)
        {
            activeMiniGameResourceLocator.Unload();
            activeMiniGameResourceLocator = null;
        }
    }

    private IEnumerator<object?> LoadRoutine(MiniGameType type, Action? onPreLoad, Action? onPostLoad)
    {
        onPreLoad?.Invoke();
        UnloadCurrentMiniGame();
        foreach (var locator in minigameResources)
            if (locator.gameType == type) activeMiniGameResourceLocator = locator;
        if (activeMiniGameResourceLocator is not { } active)
        {
            Log.Error("Couldn't find the MiniGameResourceLocator for MiniGame type " + type);
            yield break;
        }
        yield return active.Load(World, o => spawnedSceneObject = o);
        if (activeMiniGameResourceLocator is null)
        {
            UnloadCurrentMiniGame();
            if (spawnedSceneObject.IsAlive())
            {
                spawnedSceneObject!.GetComponent<MiniGame>()?.Unload();
                World.Destroy(spawnedSceneObject);
            }
            spawnedSceneObject = null;
        }
        else if (active.loadedMiniGame is not { } game)
        {
            Log.Error("LoadedMiniGame is null.");
            yield break;
        }
        else
        {
            currentMiniGame = game;
            PrepareStartScreen?.Invoke(game);
            game.AddCamerasToManagerMaster();
            game.Init();
            game.Object.SetActive(true);
            game.SetState(MiniGameStates.NotStarted);
            MinigameScreens.ShowFeatIcon?.Invoke(game.obstacleSpriteName);
        }
        onPostLoad?.Invoke();
    }

    /// <summary>The game's full-screen fader (any placed one where no interface list is up).</summary>
    private Foundation.Overlays.UIDarkonator? Fader =>
        ManagersMaster.LiveUIMaster?.UIDarkonator ?? World.FindFirst<Foundation.Overlays.UIDarkonator>(includeInactive: true);

    /// <summary>
    /// Back to the town from a round: the screen goes black over half a second, the town comes back
    /// behind it with the minigame gone, and the screen clears again.
    /// </summary>
    public void ReturnToMap() => StartRoutine(ReturnToMapRoutine());

    private IEnumerator<object?> ReturnToMapRoutine()
    {
        FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
        var fader = Fader;
        for (float elapsed = 0f; elapsed < ReturnToMapFadeSeconds; elapsed += Time.Delta)
        {
            fader?.SetAlpha(elapsed / ReturnToMapFadeSeconds);
            yield return null;
        }
        fader?.SetAlpha(1f);
        var panels = ManagersMaster.LiveUIMaster?.PanelManager ?? PanelManager.Instance;
        panels?.ReturnToScreen(PanelID.Map);
        UnloadCurrentMiniGame();
        if (panels?.GetPanel(PanelID.TravelTransition) is not null) panels.EnableScreen(PanelID.TravelTransition);
        for (float elapsed = 0f; elapsed < ReturnToMapFadeSeconds; elapsed += Time.Delta)
        {
            fader?.SetAlpha(1f - elapsed / ReturnToMapFadeSeconds);
            yield return null;
        }
        fader?.SetAlpha(0f);
    }

    /// <summary>The tutorial's next first round after one of <paramref name="currentMinigame"/>, or the town when the chain ends there.</summary>
    public void ShowNextFTUEMinigame(MiniGameType currentMinigame)
    {
        if (!ftueMinigameParams.TryGetValue(currentMinigame, out var row))
        {
            Log.Error("NO MINIGAME FTUE DATA PROVIDED FOR " + currentMinigame + ". NOT SURE WHERE TO GO FROM HERE.");
            return;
        }
        if (row.to == currentMinigame) ReturnToMap();
        else LoadNextFTUE(row.to);
    }

    /// <summary>
    /// Loads a minigame of the tutorial's chain and starts its round at once, with no start screen: the
    /// load waits for the black, and the screen clears over the round.
    /// </summary>
    public void LoadNextFTUE(MiniGameType miniGameType)
    {
        var fader = Fader;
        void Load() => LoadMiniGame(miniGameType, onPostLoad: () =>
        {
            (ManagersMaster.LiveUIMaster?.PanelManager ?? PanelManager.Instance)?.SwitchToScreen(PanelID.MiniGame_Start, PanelID.HUD_MiniGame);
            StartMiniGame();
            fader?.DefaultFadeOut(ReturnToMapFadeSeconds);
        });
        if (fader is null) Load();
        else fader.DefaultFadeIn(ReturnToMapFadeSeconds, Load);
    }

    protected override void OnUpdate() => currentMiniGame?.UpdateGamePlay();

    protected override void OnStep() => currentMiniGame?.FixedUpdateGamePlay();

    protected override void OnLateUpdate() => currentMiniGame?.PostUpdateGamePlay();

    /// <summary>Focus lost mid-round: the round pauses (the pause screen shows itself through the hook).</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus) FocusLost?.Invoke();
    }

    public static Action? FocusLost;

    public void RegisterCollider(Collider other) => currentMiniGame?.HandlePlayerTriggerEnter(other);

    public void RegisterCollision(Collision collision) => currentMiniGame?.HandlePlayerCollision(collision);

    public void RegisterTriggerExit(Collider other) => currentMiniGame?.HandlePlayerTriggerExit(other);

    public bool IsTokenRushEventActive(MiniGameType gameType)
    {
        if (!TutorialFinished()) return false;
        int day = (int)CoreServices.LocalNow.DayOfWeek;
        if (debugTokenRushDayOffset > 0) day = (day + debugTokenRushDayOffset) % 7;
        if (tokenRushDays.TryGetValue((DayOfWeek)day, out var rush) && rush == gameType) return true;
        foreach (var row in tokenRushMappers)
            if ((int)row.day == day && row.game == gameType) return true;
        return false;
    }

    /// <summary>The minigame's display name; a name not yet translated shows as the type's own name.</summary>
    public static string GetNameFromMiniGame(MiniGameType gameType)
    {
        if (NameTextId(gameType) is not { } id) return "<minigame name not found with mini game type '" + gameType + "'>";
        string text = LocManager.Translate(id, true);
        return text.Length == 0 || text == id ? gameType.ToString() : text;
    }

    private static string? NameTextId(MiniGameType gameType) => gameType switch
    {
        MiniGameType.VuvevudOvu => "minigame_vuvevudovu",
        MiniGameType.ZazurEzede => "minigame_zazurezede",
        MiniGameType.RuvuderorAravid => "minigame_ruvuderoraravid",
        MiniGameType.RurOdazozoda => "minigame_rurodazozoda",
        MiniGameType.ZerizaroVivev => "minigame_zerizarovivev",
        MiniGameType.VuzuvarIrudi => "minigame_vuzuvarirudi",
        MiniGameType.VivedirOvizo => "minigame_vivedirovizo",
        MiniGameType.ZoravOvaredez => "minigame_castle",
        MiniGameType.VivizIvarodove => "minigame_vivizivarodove",
        _ => null,
    };
}
