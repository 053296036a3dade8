/*
 * Checks the town's claims, store packs and developer keys against the booted game scene, reading
 * the outcome from the inventory, the save data and live UI components. Each test calls Boot
 * first, which fills the shared world and host, then OnTheMapWith, which brings up the map and
 * completes the tutorial. Keys go in through Press, one frame apiece, and screens get a few frames
 * to settle before they are read. The two theories repeat the same steps as player and as
 * developer, so the player run shows that the keys change nothing.
 */
using Glooby.Engine.Platform.Services;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens.Collections;
using Glooby.Game.Hub.Screens.Events;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Scenes;

/// <summary>The town's own rules on the real scene: a building's bean, the store's packs, the developer keys.</summary>
public sealed partial class GameSceneTests
{
    private const string Cottage = "darorazada_cottage";

    /// <summary>
    /// Completes the tutorial only once the map is up, since a fresh map opens on its welcome step,
    /// which holds input. Single throws unless exactly one map item carries the id, so a renamed or
    /// doubled building fails here and not in a later assertion.
    /// </summary>
    private MapItem OnTheMapWith(string building)
    {
        Panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        host.Frames(20);
        Game.Hub.Tutorial.FTUEManager.SetAllComplete();
        return MapManager.Instance!.MapItems.Single(i => i.id == building);
    }

    /// <summary>
    /// Makes the item the map's active one; the claim and the paint key act on that selection, so
    /// call this before either.
    /// </summary>
    private void Select(MapItem item)
    {
        MapManager.Instance!.RegisterActiveMapItem(item, false);
        host.Frames(5);
    }

    [Fact]
    public void ABuildingsBeanAlreadyOwnedIsPaidInCoinsAndTheRewardCardSaysSo()
    {
        Boot();
        var cottage = OnTheMapWith(Cottage);
        string bean = cottage.Info!.characterId;
        // Owning the bean beforehand is what turns the later claim into a duplicate.
        CharacterManager.UnlockCharacter(bean, false);
        cottage.OnRepairComplete(true);
        Assert.Equal(MapItem.MapItemState.BuiltWithCharLocked, cottage.CurrentMapItemState);
        Select(cottage);
        // Read after the unlock and the repair, so the difference measured below comes from the
        // claim alone.
        int coins = Inventory.CurrentTokenAmount;

        ManagersMaster.UIMaster.UIMap.ClaimCharacter();
        host.Frames(5);

        var unlock = ManagersMaster.UIMaster.UIUnlock;
        // The expected payout is looked up by the bean's rarity; the check that it is above zero
        // keeps the coin comparison from passing when nothing is paid.
        int paid = DuplicateItemChestTokens.GetTokensForReward(CharacterManager.GetCharacterParams(bean)!.rarity, RewardType.Character);
        Assert.True(paid > 0);
        Assert.Equal(coins + paid, Inventory.CurrentTokenAmount);
        Assert.True(unlock.duplicateHierarchy!.ActiveInHierarchy);
        Assert.Equal(MapItem.MapItemState.Built, cottage.CurrentMapItemState);
    }

    private void Press(string key)
    {
        host.Next.KeysPressed.Add(key);
        host.Frame();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePaintKeyWalksASelectedBuildingThroughEveryPaintAndBackForDevelopersOnly(bool developer)
    {
        Boot(developer: developer);
        var cottage = OnTheMapWith(Cottage);
        cottage.OnRepairComplete(true);
        Select(cottage);

        var seen = new List<PaintSystem.PaintType>();
        // One press for each value below Count, so the last press has to wrap round to Default.
        for (int i = 0; i < (int)PaintSystem.PaintType.Count; i++)
        {
            Press(Game.Hub.Screens.UIMap.DeveloperPaintKey);
            seen.Add(cottage.CurrentColour);
        }

        // A developer sees paint 1, 2 and so on up to White, then Default. The lists are compared
        // whole, so White must be the last value before Count; a new paint placed after it breaks
        // this expectation. A player sees Default on every press.
        var expected = developer
            ? Enumerable.Range(1, (int)PaintSystem.PaintType.White).Select(p => (PaintSystem.PaintType)p).Append(PaintSystem.PaintType.Default)
            : Enumerable.Repeat(PaintSystem.PaintType.Default, (int)PaintSystem.PaintType.Count);
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAdvertKeyCountsTowardsTheFreeBeansWithoutGivingOneAndTheWeeklyKeysJumpAndEmptyTheBar(bool developer)
    {
        Boot(developer: developer);
        OnTheMapWith(Cottage);
        Panels.EnableScreen(PanelID.FreeCharacters);
        host.Frames(5);
        var free = ManagersMaster.UIMaster.Object.Transform.Find(nameof(PanelID.FreeCharacters))!.Object.GetComponentInChildren<UIFreeCharacter>()!;
        var next = free.ActiveButton!;
        int beans = CharacterManager.CollectedCharactersIterator.Count();
        // One press more than the bean costs: with an adCount of 3 it makes 4, so a key that
        // handed out the bean would show up in the checks below.
        for (int i = 0; i < next.adCount + 1; i++) Press(UIFreeCharacter.DeveloperAdvertKey);
        int counted = developer ? next.adCount + 1 : 0;
        // The saved number and the live one must agree, and both stay at 0 for a player.
        Assert.Equal((counted, counted), (SaveHandler.GetInt(UIFreeCharacter.SaveKey, 0), free.NumberOfAdsWatched));
        Assert.Equal(beans, CharacterManager.CollectedCharactersIterator.Count());
        Assert.False(Panels.IsScreenEnabled(PanelID.Unlock));
        Panels.DisableScreen(PanelID.FreeCharacters);

        Panels.EnableScreen(PanelID.Achievements);
        host.Frames(5);
        var weekly = ManagersMaster.UIMaster.UIWeeklyEventEventHandler;
        var first = weekly.rewardParams[0].percentageRequiredForReward;
        Press(UIWeeklyEventEventHandler.DeveloperUnlockKey);
        int jumped = SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0);
        Assert.Equal(developer ? UIWeeklyEventEventHandler.CountFor(first, weekly.gamesRequired) : 0, jumped);
        Press(UIWeeklyEventEventHandler.DeveloperUnlockKey);
        // The second press must climb past the first reward. For a player both readings are 0, so
        // the comparison is false, which matches the flag.
        Assert.Equal(developer, SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0) > jumped);
        Press(UIWeeklyEventEventHandler.DeveloperResetKey);
        Assert.Equal((0, 0), (SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0), SaveHandler.GetInt(UIWeeklyEventEventHandler.TrackerKey, 0)));
    }

    [Fact]
    public void TheStartKeyPlaysThePlacedTowerInTheRoomWithoutABeanBeingChosen()
    {
        Boot(developer: true);
        OnTheMapWith(Cottage);
        // Past its how-to card, which would hold the first round.
        SaveHandler.SetInt(MiniGame.TutorialShownKey + MiniGameType.ZoravOvaredez, 1);
        Panels.EnableScreen(PanelID.ARZoravOvaredez);
        host.Frames(5);
        var tower = world.FindFirst<UIARZoravOvaredez>()!;
        tower.SpawnGame();
        host.Frames(5);
        var round = tower.Round!;
        // Spawning alone must leave the round waiting, otherwise the key press below would prove
        // nothing.
        Assert.NotEqual(MiniGameStates.InPlay, round.state);

        Press(UIARZoravOvaredez.DeveloperStartKey);
        Assert.Equal(MiniGameStates.InPlay, round.state);
    }

    [Fact]
    public void TheStoresPacksAreTheRemoteSettingsAndFollowTheirUpdates()
    {
        Boot();
        OnTheMapWith(Cottage);
        Panels.EnableScreen(PanelID.Store);
        host.Frames(10);
        var store = ManagersMaster.UIMaster.Object.Transform.Find(nameof(PanelID.Store))!;
        // Packs are numbered from 1 while CoinPackTable.Defaults counts from 0, so Shown(2) pairs
        // with Defaults[1]. The search includes inactive labels.
        string Shown(int pack) => store.Object.GetComponentsInChildren<Text>(true).Single(t => t.Object.Name == "PackAmount" && t.Object.Parent!.Name == "Pack" + pack).Value;
        Assert.Equal(Amounts.Format(CoinPackTable.Defaults[1].Tokens), Shown(2));

        ((LocalRemoteSettings)OutsideServices.RemoteSettings).Deliver(new Dictionary<string, object> { ["currencypack_2"] = 7000 });
        host.Frame();
        Assert.Equal(Amounts.Format(7000), Shown(2));
        // Only the delivered key changes; pack 1 keeps its default.
        Assert.Equal(Amounts.Format(CoinPackTable.Defaults[0].Tokens), Shown(1));

        // Enough gems for the price of 55 passed below.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.PlatinumCurrency, 1000);
        int coins = Inventory.CurrentTokenAmount;
        ManagersMaster.UIMaster.UIStore.BuyCoinsWithGems("currencypack_2", 55);
        // The purchase must pay the delivered 7000, so the amount shown and the amount granted
        // come out equal.
        Assert.Equal(coins + 7000, Inventory.CurrentTokenAmount);
    }
}
