/*
 * Takes one reward at a time from chest to claim. InitUnlock queues a request while another
 * opening runs, or passes it to SetUp, which grants the reward, builds its model and resets the
 * state. ProgressUnlock moves the state on, called directly or by clip events that
 * OnAnimationEvent matches by method name. ClaimReward then looks for a follow-up: if there is one
 * it plays "Restart" and InitNextUnlock sets it up, otherwise EndClaim closes. The static Opening
 * flag ties this together, as it decides whether a new request waits.
 */
using System.Globalization;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Rewards;

/// <summary>
/// The chest-opening screen. Every item reward comes through here: the item is granted the moment it is
/// set up, then the player taps the chest open in steps and claims it. The panel's clips carry the
/// events that move the steps on ("Open", "Restart", "Claim"); the chest's own animator only moves the
/// chest. Requests that arrive mid-opening wait in a queue.
/// </summary>
public sealed partial class UI_Unlock : Component, IAnimationEventReceiver
{
    public const string StartSound = "UI_Loot_Start";
    public const string OpenSound = "UI_Loot_Open";
    /// <summary>
    /// These state names are played on both the panel's and the chest's animator, so both
    /// controllers need them.
    /// </summary>
    public const string OpenState = "Open";
    public const string OpenIdleState = "OpenIdle";
    public const string RestartState = "Restart";
    public const string ClaimState = "Claim";

    public SceneObject? preOpenHierarchy;
    public SceneObject? postPreOpenHierarchy;
    public SceneObject? postOpenHierarchy;
    public SceneObject[] commonChestHierarchy = [];
    public SceneObject[] rareChestHierarchy = [];
    public SceneObject[] epicChestHierarchy = [];
    public Animator? panelAnim;
    public Animator? unlockAnim;
    public SceneObject? progressUnlockButton;
    public SceneObject[] commonOnOpenPFX = [];
    public SceneObject[] rareOnOpenPFX = [];
    public SceneObject[] epicOnOpenPFX = [];
    public SceneObject? onOpenPFX;
    public Transform? reward3DParent;
    public SceneObject? chest3DRoot;
    public SceneObject? commonRewardHierarchy;
    public SceneObject? rareRewardHierarchy;
    public SceneObject? epicRewardHierarchy;
    public Text? txtRewardName;
    public SceneObject? duplicateHierarchy;
    public Text? duplicateTokenAmountText;
    public int reward3DLayer = (int)Foundation.Layer.UI;

    /// <summary>
    /// Chooses the effect group that the chest's animation events switch on and off.
    /// </summary>
    public ChestRarities currentChestRarity;
    public Reward? reward;
    public UnlockStates unlockState;
    public UnlockParams.UnlockType unlockType;
    public SceneObject? itemInstance;
    /// <summary>
    /// Chosen by ClaimReward and held until InitNextUnlock sets it up.
    /// </summary>
    public UnlockParams? nextUnlock;
    /// <summary>
    /// Filled by InitUnlock during an opening. ClaimReward takes from it only when the unlock
    /// type's own source has nothing more.
    /// </summary>
    public readonly Queue<UnlockParams?> queuedUnlocks = new();
    public bool disableMap;

    /// <summary>True from the set-up of a reward until it is claimed.</summary>
    public static bool Opening { get; set; }

    /// <summary>The weekly event's and the starter pack's queues, which live with their own screens.</summary>
    public static Func<UnlockParams?>? WeeklyEventNext { get; set; }
    public static Func<UnlockParams?>? StarterPackNext { get; set; }

    /// <summary>The look hears of each reward set up (to frame the item) and of each claim that ends.</summary>
    public event Action? RewardSetUp;
    public event Action? ClaimEnded;

    /// <summary>
    /// Tokens shown for a duplicate; 0 when the reward is not one.
    /// </summary>
    public int DuplicateTokens { get; private set; }

    /// <summary>Chest models that carry their own animation events reach this screen's opening effects.</summary>
    protected override void OnCreate()
    {
        // These hooks are static, so the screen created last is the one that receives the events.
        Foundation.Overlays.CallAnimEventsInUnlockScreen.PlayChestOpen = PlayChestOpenPFX;
        Foundation.Overlays.CallAnimEventsInUnlockScreen.StopChestOpen = StopChestOpenPFX;
    }

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so a screen clears only its own hook
        // and leaves alone one set by a newer screen.
        if (Foundation.Overlays.CallAnimEventsInUnlockScreen.PlayChestOpen == PlayChestOpenPFX) Foundation.Overlays.CallAnimEventsInUnlockScreen.PlayChestOpen = null;
        if (Foundation.Overlays.CallAnimEventsInUnlockScreen.StopChestOpen == StopChestOpenPFX) Foundation.Overlays.CallAnimEventsInUnlockScreen.StopChestOpen = null;
    }

    protected override void OnDisable()
    {
        // Switches off the effects of all three rarities, so none is still running when the screen
        // is next enabled.
        foreach (var o in commonOnOpenPFX.Concat(rareOnOpenPFX).Concat(epicOnOpenPFX)) o.SetActive(false);
    }

    public void InitUnlock(UnlockParams request, bool unlockImmediate)
    {
        // InitNextUnlock passes true for unlockImmediate, because Opening is still true between
        // one reward and its follow-up and the request would otherwise go back into the queue.
        if (Opening && !unlockImmediate)
        {
            queuedUnlocks.Enqueue(request);
            return;
        }
        // Without a reward type the Reward is built from the chest rarity alone; with one, from
        // that type and id.
        if (request.rewardType is not { } type) InitUnlock(request.chestRarities, request.receipt, request.unlockType);
        else InitUnlock(type, request.id, request.chestRarities, request.receipt, request.skipOpening, request.disableMap, request.unlockType);
    }

    public void InitUnlock(ChestRarities rarity, LootboxRewardReceipt receipt, UnlockParams.UnlockType type) =>
        SetUp(new Reward(rarity), rarity, false, false, type);

    public void InitUnlock(RewardType rewardType, string id, ChestRarities rarity, LootboxRewardReceipt receipt, bool skipOpening, bool disableMap, UnlockParams.UnlockType type) =>
        SetUp(new Reward(rewardType, id), rarity, skipOpening, disableMap, type);

    private void SetUp(Reward given, ChestRarities rarity, bool skipOpening, bool hideMap, UnlockParams.UnlockType type)
    {
        // Puts back everything an earlier opening switched, since the same objects serve each
        // reward in turn.
        chest3DRoot?.SetActive(true);
        preOpenHierarchy?.SetActive(true);
        postOpenHierarchy?.SetActive(false);
        postPreOpenHierarchy?.SetActive(false);
        progressUnlockButton?.SetActive(true);
        onOpenPFX?.SetActive(false);

        currentChestRarity = rarity;
        foreach (var o in commonChestHierarchy) o.SetActive(rarity == ChestRarities.Common);
        foreach (var o in rareChestHierarchy) o.SetActive(rarity == ChestRarities.Rare);
        foreach (var o in epicChestHierarchy) o.SetActive(rarity == ChestRarities.Epic);

        reward = given;
        Opening = true;
        // Worked out before AddToInventory, so the grant itself cannot affect whether the costume
        // counts as new.
        bool costumeWasNew = given.rewardType == RewardType.Cosmetic && !given.isDuplicate;
        DuplicateTokens = given.isDuplicate ? DuplicateItemChestTokens.GetTokensForReward(given.rarity, given.rewardType) : 0;
        given.AddToInventory();
        if (given.openedChest)
            AnalyticEvents.SendSourceTransactionEvent("Chest_" + given.chestRarity, [new TransactionItem { name = given.id, type = given.rewardType.ToString(), value = 1 }], null);

        // The model of the previous reward is kept until this point, so it stays on show through
        // the claim.
        if (itemInstance is not null) World.Destroy(itemInstance);
        itemInstance = reward3DParent is null ? null : given.Create3DReward(reward3DParent);
        if (itemInstance is not null) CoreUtil.SetLayerRecursive(itemInstance, reward3DLayer);

        ShowRewardText(given);
        if (costumeWasNew) TrophyManager.IncrementTrophyProgress(TrophyManager.UnlockCosmetics);

        unlockState = UnlockStates.Start;
        unlockType = type;
        disableMap = hideMap;
        // EndClaim brings the map back if disableMap is still set by then.
        if (disableMap) PanelManager.Instance?.DisableScreen(PanelID.Map);
        World.Audio.Play(StartSound);
        // Raised after the model and texts are in place, so listeners can use itemInstance and
        // reward.
        RewardSetUp?.Invoke();

        // Skips the chest: the state jumps to ShowingItemRarity, which ClaimReward accepts at
        // once, and the open idle pose replaces the opening clip.
        if (skipOpening)
        {
            Object.SetActive(true);
            unlockState = UnlockStates.ShowingItemRarity;
            preOpenHierarchy?.SetActive(false);
            postPreOpenHierarchy?.SetActive(false);
            chest3DRoot?.SetActive(false);
            postOpenHierarchy?.SetActive(true);
            PlayOnBoth(OpenIdleState);
            progressUnlockButton?.SetActive(false);
        }
    }

    private void ShowRewardText(Reward given)
    {
        commonRewardHierarchy?.SetActive(given.rarity == Rarity.Common);
        // The object names do not match the rarities one to one: the rare object shows for Epic
        // and the epic one for Legendary. Any other rarity leaves all three hidden.
        rareRewardHierarchy?.SetActive(given.rarity == Rarity.Epic);
        epicRewardHierarchy?.SetActive(given.rarity == Rarity.Legendary);
        if (txtRewardName is not null) txtRewardName.Value = TitleOf(given);
        duplicateHierarchy?.SetActive(given.isDuplicate);
        if (duplicateTokenAmountText is not null) duplicateTokenAmountText.Value = Amounts.Format(DuplicateTokens);
    }

    /// <summary>
    /// Gives an empty title for other reward types and for ids that have no parameters.
    /// </summary>
    public static string TitleOf(Reward given) => given.rewardType switch
    {
        RewardType.Cosmetic => CosmeticSystem.GetCosmeticItemParams(given.id)?.LocalisedTitle ?? "",
        RewardType.Character => CharacterManager.GetCharacterParams(given.id)?.LocalisedName ?? "",
        RewardType.Paint => PaintSystem.GetPaintItemWithId(given.id)?.LocalisedTitle ?? "",
        RewardType.Statue => OrnamentSystem.GetOrnamentItemParams(given.id)?.LocalisedTitle ?? "",
        _ => "",
    };

    public void InitNextUnlock()
    {
        if (nextUnlock is not null) InitUnlock(nextUnlock, true);
    }

    public void ProgressUnlock()
    {
        // Each call moves at most one step: Start, Opening, PostPreOpen, ShowingItemRarity,
        // RewardReady. From there only ClaimReward leads on, and one more call turns Claiming into
        // RewardClaimed.
        switch (unlockState)
        {
            case UnlockStates.Start:
                unlockState = UnlockStates.Opening;
                PlayOnBoth(OpenState);
                World.Audio.Play(OpenSound);
                Haptics.Play(HapticTypes.Success);
                preOpenHierarchy?.SetActive(false);
                // Hidden after the first step, so from here the clip events carry the opening on.
                progressUnlockButton?.SetActive(false);
                if (onOpenPFX is not null)
                {
                    // Switching off and on restarts an effect that is already active.
                    onOpenPFX.SetActive(false);
                    onOpenPFX.SetActive(true);
                }
                break;
            case UnlockStates.Opening:
                Haptics.HandleVibrate();
                unlockState = UnlockStates.PostPreOpen;
                preOpenHierarchy?.SetActive(false);
                postPreOpenHierarchy?.SetActive(true);
                break;
            case UnlockStates.PostPreOpen:
                unlockState = UnlockStates.ShowingItemRarity;
                postPreOpenHierarchy?.SetActive(false);
                chest3DRoot?.SetActive(false);
                postOpenHierarchy?.SetActive(true);
                break;
            case UnlockStates.ShowingItemRarity:
                unlockState = UnlockStates.RewardReady;
                break;
            // Nothing to do in these states, so an extra call is ignored.
            case UnlockStates.RewardReady:
            case UnlockStates.RewardClaimed:
                break;
            // Reached only after ClaimReward. The trophy is counted here, not in EndClaim.
            case UnlockStates.Claiming:
                unlockState = UnlockStates.RewardClaimed;
                TrophyManager.IncrementTrophyProgress("open_lootbox");
                Log.Info("OPENING OVER");
                Opening = false;
                break;
            default:
                throw new InvalidOperationException("Warning: Unhandled UnlockState " + unlockState);
        }
    }

    /// <summary>
    /// Sets the state without looking at the current one, so the place of this event in a clip
    /// decides when a claim becomes possible.
    /// </summary>
    public void FinishedOpeningAnim() => unlockState = UnlockStates.RewardReady;

    /// <summary>
    /// The claim button. A claim is taken only once the item is on show: a second click while the panel
    /// plays "Restart" or "Claim" would otherwise replace the follow-up already taken from its queue.
    /// </summary>
    public void ClaimReward()
    {
        if (unlockState is not (UnlockStates.ShowingItemRarity or UnlockStates.RewardReady)) return;
        unlockState = UnlockStates.Claiming;
        // A normal unlock has no follow-up source and closes at once, without the save flush
        // below.
        if (unlockType == UnlockParams.UnlockType.Normal)
        {
            EndClaim();
            return;
        }
        // Each source returns null when it has nothing more to give. A type not listed here goes
        // straight on to the queue.
        nextUnlock = unlockType switch
        {
            UnlockParams.UnlockType.ZevizaDazaviv => WeeklyEventNext?.Invoke(),
            UnlockParams.UnlockType.FTUEStartPack => StarterPackNext?.Invoke(),
            UnlockParams.UnlockType.DailyReward => ManagersMaster.instance?.dailyRewardManager?.GetNextUnlockParams(true),
            UnlockParams.UnlockType.AppUpdate => ManagersMaster.instance?.updateRewardManager?.GetNextUnlockParams(),
            _ => null,
        };
        // Comes after the source was asked, so any saved data it changed is part of this flush.
        SaveHandler.Flush(true);
        // The type's own source has priority over waiting requests. A null at the head of the
        // queue is left where it is.
        if (nextUnlock is null && queuedUnlocks.Count > 0 && queuedUnlocks.Peek() is not null) nextUnlock = queuedUnlocks.Dequeue();
        // Opening stays true along this path, so requests that arrive during "Restart" still wait
        // their turn.
        if (nextUnlock is not null) PlayOnBoth(RestartState);
        else EndClaim();
    }

    private void EndClaim()
    {
        PlayOnBoth(ClaimState);
        World.Audio.Play(StartSound);
        // Lowered before ClaimEnded is raised, so a listener can start a new opening at once
        // without being queued.
        Opening = false;
        if (disableMap) PanelManager.Instance?.EnableScreen(PanelID.Map);
        ClaimEnded?.Invoke();
    }

    public void PlayChestOpenPFX()
    {
        foreach (var o in EffectsOf(currentChestRarity))
        {
            // Off and then on, so the effect plays again from the start.
            o.SetActive(false);
            o.SetActive(true);
        }
    }

    public void StopChestOpenPFX()
    {
        foreach (var o in EffectsOf(currentChestRarity)) o.SetActive(false);
    }

    private SceneObject[] EffectsOf(ChestRarities rarity) => rarity switch
    {
        ChestRarities.Common => commonOnOpenPFX,
        ChestRarities.Rare => rareOnOpenPFX,
        ChestRarities.Epic => epicOnOpenPFX,
        _ => [],
    };

    private void PlayOnBoth(string state)
    {
        // Layer 0 at time 0 restarts the clip even if the animator is already in that state, which
        // a chain of rewards relies on.
        panelAnim?.Play(state, 0, 0f);
        unlockAnim?.Play(state, 0, 0f);
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        // The clips hold these method names as text, so renaming a method here means changing its
        // events too. Unknown names are ignored.
        switch (e.Name)
        {
            case nameof(ProgressUnlock): ProgressUnlock(); break;
            case nameof(FinishedOpeningAnim): FinishedOpeningAnim(); break;
            case nameof(InitNextUnlock): InitNextUnlock(); break;
            case nameof(PlayChestOpenPFX): PlayChestOpenPFX(); break;
            case nameof(StopChestOpenPFX): StopChestOpenPFX(); break;
        }
    }
}
