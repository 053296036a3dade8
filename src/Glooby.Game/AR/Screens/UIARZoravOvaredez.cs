/*
 * Stands a playable tower in the room and runs ordinary rounds on it by borrowing two static hooks
 * while the screen is open: the in-room test and the end-of-round screen. SpawnGame builds the
 * tower and shows the carousel, OnValueChanged makes the picked bean current, and InitNewCharacter
 * starts the round. ShowRoundOver then shows the score, from where Restart or
 * ReturnToCharacterSelect reuse the tower through ReplayInPlace, while Resummon throws it away and
 * scans again. spawnedContent, cachedMinigameTransform and the manager's currentMiniGame refer to
 * the same tower and have to change together.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Beans;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Game.AR.Screens;

/// <summary>
/// The pogo tower standing in the room, small enough for a table: place it, choose one of your beans,
/// and play the ordinary round on it. When the round ends, play again in place or choose another bean.
/// </summary>
public sealed class UIARZoravOvaredez : UIARScreen
{
    public const int Scanning = 2, PlaceGame = 4, CharacterSelect = 8, Settings = 16, Permissions = 32, TapToPlay = 64, GamePlaced = 128, ResummonHierarchy = 256;
    /// <summary>
    /// Sums of the bits above: 18 = 2 + 16, 280 = 256 + 16 + 8, 320 = 256 + 64 and 384 = 256 + 128.
    /// </summary>
    public const int OpeningHierarchies = 18, ChooseBean = 280, TapToStart = 320, Playing = 384;
    /// <summary>Developer key: the placed round starts without a bean being chosen.</summary>
    public const string DeveloperStartKey = "I";

    public Template? minigamePrefab;
    public Transform? uiARCharacterSelectContainer;
    public Func<string, Transform, UIARCharacterSelectButton>? makeSelectButton;
    public Text? characterNameText;
    public readonly List<UIARCharacterSelectButton> uiARCharSelectButtons = [];
    public MinigameManager? minigameManager;
    public UIARHub? hub;
    public UIARCharacterPlace? beans;
    /// <summary>The round's end shown in the room: the score, and the ways on.</summary>
    public SceneObject? roundOver;
    public Text? roundOverScore;
    public Transform? cachedMinigameTransform;
    private Action<MiniGame>? ordinaryEndOfRound;
    private Func<bool>? ordinaryInRoom;

    public override float ModelSizeMultiplier => 0.025f;
    protected override int OpeningSet => OpeningHierarchies;
    protected override int PlacedSet => ChooseBean;
    protected override int PermissionsBit => Permissions;
    protected override bool LowersMusic => true;

    public ZoravOvaredezManager? Round => spawnedContent?.GetComponent<ZoravOvaredezManager>();

    protected override void BeforeOpening()
    {
        Init();
        ordinaryInRoom = ZoravOvaredezManager.InAugmentedReality;
        // The test is asked at call time, so it answers false once this screen is disabled. The
        // former hook is kept first, for Closing to put back.
        ZoravOvaredezManager.InAugmentedReality = () => IsActiveAndEnabled;
        ordinaryEndOfRound = MinigameScreens.ShowEndOfRound;
        MinigameScreens.ShowEndOfRound = ShowRoundOver;
        roundOver?.SetActive(false);
    }

    /// <summary>A carousel button for each collected bean, made afresh on every opening.</summary>
    public void Init()
    {
        minigameManager = ManagersMaster.Exists ? ManagersMaster.MinigameManager : MinigameManager.Current;
        uiARCharSelectButtons.Clear();
        if (uiARCharacterSelectContainer is null || makeSelectButton is null) return;
        foreach (var stats in CharacterManager.CollectedCharactersIterator)
        {
            // A saved bean without a catalogue row gets no button, so a button index can differ
            // from the bean's index in the collection.
            if (CharacterManager.GetCharacterParams(stats.id) is null) continue;
            var button = makeSelectButton(stats.id, uiARCharacterSelectContainer);
            button.Init(stats.id, beans, hub, this);
            uiARCharSelectButtons.Add(button);
        }
    }

    protected override void Closing()
    {
        if (uiARCharacterSelectContainer is not null)
            foreach (var child in uiARCharacterSelectContainer.Children.ToArray()) World.Destroy(child.Object);
        uiARCharSelectButtons.Clear();
        cachedMinigameTransform = null;
        // The round is unloaded while its tower still exists. The tower is destroyed here because
        // RemoveCharacterIfNeccessary, which the base calls later, does nothing on this screen.
        minigameManager?.UnloadCurrentMiniGame();
        if (spawnedContent.IsAlive()) World.Destroy(spawnedContent);
        spawnedContent = null;
        Panels?.DisableScreen(PanelID.HUD_MiniGame);
        Panels?.DisableScreen(PanelID.Currency);
        MinigameScreens.ShowEndOfRound = ordinaryEndOfRound;
        if (ordinaryInRoom is not null) ZoravOvaredezManager.InAugmentedReality = ordinaryInRoom;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (World.Options.Developer && World.Input.KeyPressed(DeveloperStartKey)) minigameManager?.StartMiniGame();
    }

    /// <summary>The tower keeps its minigame: taking it away is the tower's own business.</summary>
    public override void RemoveCharacterIfNeccessary() { }

    protected override void OnHierarchyModified()
    {
        // Playing (384) holds bit 128 and ChooseBean (280) does not, so the plane is left alone
        // while a bean is being chosen.
        if (HasFlag(GamePlaced)) Controller?.TogglePlacementPlane(false);
    }

    public void OnValueChanged(int newIndex)
    {
        // An empty carousel also ends here, as GetIndexForCharacter gives 0 and the count is 0.
        if (newIndex < 0 || newIndex >= uiARCharSelectButtons.Count)
        {
            Log.Error("OnValueChange index = " + newIndex + " but there are only " + uiARCharSelectButtons.Count + " buttons");
            return;
        }
        string id = uiARCharSelectButtons[newIndex].CharacterToSelect;
        if (characterNameText is not null && CharacterManager.GetCharacterParams(id) is { } bean) characterNameText.Value = bean.LocalisedName;
        CharacterManager.CurrentCharacterID = id;
        World.Audio.Play("UI_Tick");
    }

    /// <summary>
    /// FindIndex gives -1 for a bean without a button, and Max turns that into 0, the first button.
    /// </summary>
    public int GetIndexForCharacter(string id) => Math.Max(0, uiARCharSelectButtons.FindIndex(b => b.CharacterToSelect == id));

    /// <summary>Puts the tower on the placement point, turned to the camera, as the current minigame, waiting for a bean.</summary>
    public void SpawnGame()
    {
        if (Controller is not { } rig || minigamePrefab is null || minigameManager is null) return;
        // Read once and reused, so the tower, rigOffset and the kit's default rotation share one
        // heading: a yaw of 30 turns the tower to 210 with the default offset of 180.
        float yaw = rig.CameraYaw;
        var o = minigamePrefab.Instantiate(World);
        // Kept inactive until its scale and final position are set, so it is not shown half built.
        o.SetActive(false);
        o.Transform.Position = rig.GetPlacementLocation();
        o.Transform.Rotation = Rotation.Euler(0, yaw + spawnRotationOffset, 0);
        spawnedContent = o;
        // ChangeScale on this screen scales the cached transform, so it must be set first.
        cachedMinigameTransform = o.Transform;
        ChangeScale(SliderValue);
        var round = o.GetComponent<ZoravOvaredezManager>() ?? throw new NullReferenceException("The tower template has no round");
        round.rigOffset = yaw;
        round.SetCloudScale(Vector3.Zero);
        minigameManager.currentMiniGame = round;
        round.Init();
        round.SetState(MiniGameStates.NotStarted);
        // The factor ChangeScale applied, worked out again for the round: a slider at 2 gives
        // 0.025 * 2 = 0.05.
        float scale = ModelSizeMultiplier * SliderValue;
        round.SetScaleFactor(scale);
        round.zoravOvaredezKitManager.defaultRotation = Rotation.Euler(0, yaw + spawnRotationOffset, 0);
        // The round may answer with a point other than the raw placement point, so this replaces
        // the position set above.
        var at = round.GetAugmentedRealitySpawnPosition(rig.GetPlacementLocation());
        o.Transform.Position = at;
        o.SetActive(true);
        round.SetPlayerScrollAltitude();
        round.SetupRadialEnvironment(at, scale);
        round.RaiseTowerForShow();
        (rig as ARZoravOvaredez)?.RegisterARHero(o);
        rig.UpdateShadowPosition();
        TowerPlaced?.Invoke(this, o);
        ToggleHierarchies(ChooseBean);
        // Brings the name and the current bean in line with the carousel; if the current bean has
        // no button, the first button's bean becomes current.
        OnValueChanged(GetIndexForCharacter(CharacterManager.CurrentCharacterID));
    }

    /// <summary>The scene's look of a placed tower (its own camera set aside for the room's, say).</summary>
    public static Action<UIARZoravOvaredez, SceneObject>? TowerPlaced;

    /// <summary>The chosen bean plays: the carousel made it the current one.</summary>
    public void InitNewCharacter(string charID, bool spawnImmediate)
    {
        if (minigameManager?.currentMiniGame is null || Round is null) return;
        currentCharacterID = charID;
        // Set before StartMiniGame, so the round starts with this bean as the current one.
        CharacterManager.CurrentCharacterID = charID;
        World.Audio.StopCategory("AR");
        roundOver?.SetActive(false);
        minigameManager.StartMiniGame();
        World.Audio.Play("UI_Gong");
        ToggleHierarchies(Playing);
        Panels?.EnableScreen(PanelID.Currency);
        ManagersMaster.LiveUIMaster?.UICurrency.ToggleCurrencyBtn(false);
    }

    /// <summary>
    /// Replaces the base version: here the cached transform and the placement plane get the same
    /// scale, so the plane keeps matching the tower.
    /// </summary>
    public override void ChangeScale(float newScale)
    {
        if (cachedMinigameTransform.IsAlive()) cachedMinigameTransform.LocalScale = Vector3.One * ModelSizeMultiplier * newScale;
        if (Controller is not null)
        {
            if (Controller.placementPlane.CachedTransform is { } t) t.LocalScale = Vector3.One * ModelSizeMultiplier * newScale;
            Controller.UpdateShadowScale(newScale);
        }
    }

    /// <summary>The round is over: its card shows in the room instead of the ordinary end screen.</summary>
    private void ShowRoundOver(MiniGame game)
    {
        ToggleHierarchies(None);
        if (roundOverScore is not null) roundOverScore.Value = Amounts.Format(game.currentScore);
        Panels?.DisableScreen(PanelID.HUD_MiniGame);
        // InitNewCharacter, ReplayInPlace and Resummon switch it off again by hand.
        roundOver?.SetActive(true);
    }

    /// <summary>The same tower again, in place: the round is reset on its own object and starts at once.</summary>
    public void Restart()
    {
        if (!ReplayInPlace()) return;
        ToggleHierarchies(ResummonHierarchy);
        minigameManager!.StartMiniGame();
        ToggleHierarchies(Playing);
    }

    /// <summary>The same tower, another bean: back to the carousel.</summary>
    public void ReturnToCharacterSelect()
    {
        if (!ReplayInPlace()) return;
        Round?.RaiseTowerForShow();
        ToggleHierarchies(ChooseBean);
    }

    private bool ReplayInPlace()
    {
        // False means nothing was touched; both callers then leave the screen as it is.
        if (Round is not { } round || minigameManager is null) return false;
        roundOver?.SetActive(false);
        round.Unload();
        // Set again after Unload and before Init, so the manager points at this round when
        // StartMiniGame is called.
        minigameManager.currentMiniGame = round;
        round.Init();
        round.SetState(MiniGameStates.NotStarted);
        round.Object.SetActive(true);
        return true;
    }

    /// <summary>
    /// Replaces the base version, which relies on RemoveCharacterIfNeccessary to clear the content,
    /// and that is empty here. It unloads the round before its tower is destroyed, and clears the
    /// scanning progress so the search begins from zero.
    /// </summary>
    public override void Resummon()
    {
        minigameManager?.UnloadCurrentMiniGame();
        Panels?.DisableScreen(PanelID.HUD_MiniGame);
        if (spawnedContent.IsAlive()) World.Destroy(spawnedContent);
        spawnedContent = null;
        cachedMinigameTransform = null;
        roundOver?.SetActive(false);
        if (scanningFill is not null) scanningFill.FillAmount = 0f;
        previousPointProgress = 0f;
        ToggleHierarchies(OpeningHierarchies);
        ToggleARShadows(false);
        World.Audio.StopCategory("AR");
    }
}
