using System.Globalization;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Achievements;

/// <summary>
/// One achievement row: its text, progress, reward and state. A tap on a ready row plays "Switch",
/// whose events pay the reward and then archive the row.
/// </summary>
public sealed class UIAchievementItem : Component, IAnimationEventReceiver
{
    public const string CoinSound = "UI_World_CoinCollect";

    public Button? button;
    public Text? displayText;
    public Animator? animator;
    public Image? progressFill;
    public Transform? coinLocator;
    public Image? rewardIcon;
    public Text? rewardAmount;
    public SceneObject? completedTick;
    public Achievement? achievement;
    public UIAchievements? uiAchievements;
    /// <summary>Sprite names for the reward icon: the content draws these.</summary>
    public Func<string, Engine.UI.Sprite?> sprites = _ => null;
    private bool rewardPending;

    public bool RewardPending => rewardPending;

    public void Init(Achievement? a)
    {
        achievement = a;
        if (a is null) return;
        bool onScreen = PanelManager.Instance?.IsScreenEnabled(PanelID.Achievements) == true;
        if (button is not null) button.Interactable = a.AchievementState == AchievementState.AchievedButNotSeen && onScreen;
        if (displayText is not null) displayText.Value = a.DisplayString;
        if (progressFill is not null) progressFill.FillAmount = a.FillProgress;
        RefreshRewardIcon();
        RefreshAnims();
    }

    public void RefreshRewardIcon()
    {
        if (achievement is null) return;
        bool loot = achievement.rewardCategory == AchievementRewardCategory.Loot;
        string sprite = loot ? "Icn_AchievementReward_Lootbox_" + achievement.chestRewardRarity
            : "Icn_AchievementReward_Tokens_" + achievement.tokenRewardAmnt.ToString(CultureInfo.InvariantCulture);
        if (rewardIcon is not null)
        {
            rewardIcon.Sprite = sprites(sprite);
            rewardIcon.Object.SetActive(achievement.AchievementState != AchievementState.Achieved);
        }
        if (rewardAmount is not null) rewardAmount.Value = loot ? "" : Amounts.Format(achievement.tokenRewardAmnt);
        completedTick?.SetActive(achievement.AchievementState == AchievementState.Achieved);
    }

    public void RefreshAnims()
    {
        if (achievement is null || animator is null) return;
        if (achievement.AchievementState == AchievementState.Achieved) animator.SetTrigger("Archived");
        else if (achievement.AchievementState == AchievementState.AchievedButNotSeen) animator.SetTrigger("Collect");
    }

    public void SetInitialAnim() => StartRoutine(TwoFramesThenAnims());

    private IEnumerator<object?> TwoFramesThenAnims()
    {
        yield return null;
        yield return null;
        RefreshAnims();
    }

    /// <summary>The row's button.</summary>
    public void Select()
    {
        if (achievement is null || uiAchievements is null || uiAchievements.IsInputBlocked) return;
        if (achievement.AchievementState != AchievementState.AchievedButNotSeen) return;
        achievement.SetAchievementState(AchievementState.Achieved);
        rewardPending = true;
        animator?.SetTrigger("Switch");
        uiAchievements.BlockInput();
        Haptics.Play(HapticTypes.Success);
    }

    /// <summary>Animation event of "Switch": the reward.</summary>
    public void CollectReward()
    {
        if (!rewardPending || achievement is null) return;
        rewardPending = false;
        if (achievement.rewardCategory == AchievementRewardCategory.Token) CollectCoin();
        else
        {
            PanelManager.Instance?.EnableScreen(PanelID.Unlock);
            ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(achievement.chestRewardRarity, new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.Achievement), UnlockParams.UnlockType.Normal);
            AnalyticEvents.SendSourceTransactionEvent("AchievementReward_" + achievement.rewardCategory,
                [new TransactionItem { type = "CHEST", name = achievement.chestRewardRarity.ToString(), value = 1 }], null);
        }
    }

    /// <summary>
    /// The coins fly from the row to the bar, which counts up as they land; the wallet has them at once.
    /// Without the fly-out the coins are still paid, only the flight is missed.
    /// </summary>
    public void CollectCoin()
    {
        if (achievement is null) return;
        int amount = achievement.tokenRewardAmnt;
        int old = Inventory.CurrentTokenAmount;
        World.Audio.Play(CoinSound);
        CoreHooks.FlyCoins?.Invoke(coinLocator ?? Transform, amount, old, () => OnCollectionComplete(amount, old));
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, amount);
        AnalyticEvents.SendSourceTransactionEvent("Achievement", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, amount, 1)], null);
        uiAchievements?.PlayCoinPFX(Transform);
    }

    public void OnCollectionComplete(int amountToAdd, int oldAmount) => ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(oldAmount + amountToAdd, oldAmount);

    /// <summary>Animation event at the end of "Switch": into the archive, and input again.</summary>
    public void Destroy()
    {
        var screen = uiAchievements;
        var done = achievement;
        if (screen is null) return;
        // Forgotten first: the archive may take this very row back out of the pool for the same achievement.
        achievement = null;
        screen.Recycle(this, true, done);
        screen.UnblockInput();
        screen.ToggleCompletedHierarchy();
        screen.RefreshFilterButtons();
    }

    /// <summary>Pays a reward whose row is leaving before its animation paid it (the screen closing).</summary>
    public void PayPendingReward()
    {
        if (rewardPending) CollectReward();
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case nameof(CollectReward): CollectReward(); break;
            case nameof(Destroy): Destroy(); break;
        }
    }
}
