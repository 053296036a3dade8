using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// Owns the one minigame loaded at a time: loads it from its template over a frame or more, starts it,
/// reloads it for a replay, unloads it, and hands it the frame, the physics step, the after-frame
/// update and the player's contacts.
/// </summary>
public sealed class MinigameManager : Component
{
    public MinigameResourceLocator[] minigameResources = [];
    public TokenRushDayMapper[] tokenRushMappers = [];
    public int debugTokenRushDayOffset;
    public MiniGame? currentMiniGame;
    public bool PlayedThisSession { get; set; }
    public MinigameResourceLocator? activeMiniGameResourceLocator;
    public SceneObject? spawnedSceneObject;

    /// <summary>The manager of the game scene; the player's contacts and the pickups find the round through it.</summary>
    public static MinigameManager? Current { get; private set; }

    /// <summary>Whether today's token rush belongs to a minigame; the tutorial keeps it off until finished.</summary>
    public static Func<bool> TutorialFinished = () => true;

    /// <summary>The start screen prepares for a freshly loaded minigame.</summary>
    public static Action<MiniGame>? PrepareStartScreen;

    public MiniGame? CurrentMiniGame => currentMiniGame;

    public static bool IsInMinigame() => Current?.currentMiniGame is not null;

    protected override void OnCreate() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    public void Init() => PlayedThisSession = false;

    public void LoadMiniGame(MiniGameType miniGame, Action? onPreLoad = null, Action? onPostLoad = null) =>
        StartRoutine(LoadRoutine(miniGame, onPreLoad, onPostLoad));

    public void ResetCurrentMiniGame(Action? onPreLoad = null, Action? onPostLoad = null)
    {
        if (currentMiniGame is { } game) StartRoutine(LoadRoutine(game.miniGameType, onPreLoad, onPostLoad));
    }

    public void StartMiniGame()
    {
        if (currentMiniGame is null) return;
        PlayedThisSession = true;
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
            if (spawnedSceneObject.IsAlive()) World.Destroy(spawnedSceneObject);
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
            game.Init();
            game.Object.SetActive(true);
            game.SetState(MiniGameStates.NotStarted);
        }
        onPostLoad?.Invoke();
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
        if (tokenRushMappers.Length == 0 || !TutorialFinished()) return false;
        int day = (int)CoreServices.LocalNow.DayOfWeek;
        if (debugTokenRushDayOffset > 0) day = (day + debugTokenRushDayOffset) % 7;
        foreach (var row in tokenRushMappers)
            if ((int)row.day == day && row.game == gameType) return true;
        return false;
    }

    public static string GetNameFromMiniGame(MiniGameType gameType) => gameType switch
    {
        MiniGameType.VuvevudOvu => LocManager.Translate("minigame_vuvevudovu", true),
        MiniGameType.ZazurEzede => LocManager.Translate("minigame_zazurezede", true),
        MiniGameType.RuvuderorAravid => LocManager.Translate("minigame_ruvuderoraravid", true),
        MiniGameType.RurOdazozoda => LocManager.Translate("minigame_rurodazozoda", true),
        MiniGameType.ZerizaroVivev => LocManager.Translate("minigame_zerizarovivev", true),
        MiniGameType.VuzuvarIrudi => LocManager.Translate("minigame_vuzuvarirudi", true),
        MiniGameType.VivedirOvizo => LocManager.Translate("minigame_vivedirovizo", true),
        MiniGameType.ZoravOvaredez => LocManager.Translate("minigame_castle", true),
        MiniGameType.VivizIvarodove => LocManager.Translate("minigame_vivizivarodove", true),
        _ => "<minigame name not found with mini game type '" + gameType + "'>",
    };
}
