using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Screens.Rewards;

namespace Glooby.Content.Screens.Rewards;

/// <summary>
/// Frames each reward on the turntable (beans stand on their feet, statues turn about their middle),
/// tints the glow by the chest, and lets the back key act as a tap: open the chest, or claim the reward.
/// </summary>
public sealed class UnlockView : Component
{
    public const float BeanDrop = -0.62f;
    public const float BucketDrop = -0.35f;

    public UI_Unlock unlock = null!;
    public Image glow = null!;
    private int backId;

    protected override void OnCreate() => unlock.RewardSetUp += Frame;

    protected override void OnEnable() => backId = AndroidBackButtonHandler.AddBackFunc(Back);

    protected override void OnDisable() => AndroidBackButtonHandler.RemoveBackFunc(backId);

    /// <summary>While a reward is on show the screen takes every tap; only the claim's fade lets go.</summary>
    protected override void OnLateUpdate()
    {
        if (unlock.unlockState is UI_Unlock.UnlockStates.Claiming or UI_Unlock.UnlockStates.RewardClaimed) return;
        if (unlock.panelAnim?.GetCurrentState(0).Name is "Off" or UI_Unlock.ClaimState) return;
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.BlocksRaycasts = true;
            group.Interactable = true;
        }
    }

    private void Back()
    {
        switch (unlock.unlockState)
        {
            case UI_Unlock.UnlockStates.Start: unlock.ProgressUnlock(); break;
            case UI_Unlock.UnlockStates.ShowingItemRarity or UI_Unlock.UnlockStates.RewardReady: unlock.ClaimReward(); break;
        }
    }

    private void Frame()
    {
        glow.Colour = (unlock.currentChestRarity switch
        {
            ChestRarities.Rare => KitPalette.Blue,
            ChestRarities.Epic => KitPalette.Violet,
            _ => KitPalette.Gold,
        }).WithAlpha(0.55f);
        if (unlock.itemInstance is not { } item || unlock.reward is not { } reward) return;
        item.Transform.LocalPosition = new Vector3(0, reward.rewardType switch
        {
            RewardType.Cosmetic or RewardType.Character => BeanDrop,
            RewardType.Paint => BucketDrop,
            _ => 0f,
        }, 0);
        item.Transform.LocalRotation = Rotation.Euler(8, 180, 0);
        item.Transform.Find("Shadow")?.Object.SetActive(false);
    }
}
