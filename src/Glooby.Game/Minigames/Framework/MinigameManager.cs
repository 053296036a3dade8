using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Save;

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

    public const string DeclinedKey = "TotalTokenRushNotificationPromptsDeclined";
    public const string LastDeclineKey = "LastTokenRushNotificationPromptDeclineDate";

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
    }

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
