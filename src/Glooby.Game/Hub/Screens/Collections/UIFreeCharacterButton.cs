/*
 * Shows one bean's share of the advert count and forwards presses to its owner, which must be set
 * before UpdateUI or WatchAd runs. The owner keeps the count and decides which button is active;
 * this class only reads both. When the count is reached the owner calls UnlockCharacter, then
 * clears the count and refreshes the buttons.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Collections;

/// <summary>One bean offered for adverts: the bar of adverts watched, open on the bean next in line, locked on the others.</summary>
public sealed class UIFreeCharacterButton : Component
{
    public string id = "";
    public int adCount = 3;
    public Text? builtCountTxt;
    public Text? totalCountTxt;
    public Image? fillBar;
    public SceneObject? unlockedState;
    public SceneObject? lockedState;
    public UIFreeCharacter owner = null!;

    public void UpdateUI()
    {
        // Active means first in the owner's list still locked, so at most one button shows the
        // open state.
        bool active = owner.IsActiveButton(this);
        unlockedState?.SetActive(active);
        lockedState?.SetActive(!active);
        if (builtCountTxt is not null) builtCountTxt.Value = owner.NumberOfAdsWatched.ToString(CultureInfo.InvariantCulture);
        if (totalCountTxt is not null) totalCountTxt.Value = adCount.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 2 adverts of 3 fill about 0.67. An adCount of zero or less
        // shows a full bar instead of dividing by it.
        if (fillBar is not null) fillBar.FillAmount = adCount <= 0 ? 1 : (float)owner.NumberOfAdsWatched / adCount;
    }

    public void WatchAd()
    {
        if (Object.ActiveInHierarchy) owner.WatchAdForCharacter(this);
    }

    public void UnlockCharacter()
    {
        PanelManager.Instance?.EnableScreen(PanelID.Unlock);
        ManagersMaster.LiveUIMaster?.UIUnlock.InitUnlock(RewardType.Character, id, ChestRarities.Epic, new LootboxRewardReceipt(LootboxRewardReceipt.LootboxRewardLocation.FreeCharacter), false, true, UnlockParams.UnlockType.Normal);
        PanelManager.Instance?.DisableScreen(PanelID.FreeCharacters);
        AnalyticEvents.SendSourceTransactionEvent("AdFreeCharacter", [new TransactionItem { name = id, type = "Character", value = 1 }], null);
    }
}
