/*
 * Acts on the building held in activeMapItem: repairing and speeding it up, claiming its bean or
 * paint, painting it and placing an ornament. Methods that depend on the building's state check it
 * first and do nothing when it does not fit, so a repeated press after the state has moved on is
 * ignored. Repair and speed-up pass through uiSpecificAction, a single slot that CallAction
 * empties as it runs. A repair moves the displayed balance before the wallet, and both claims hand
 * their item to ShowReward before marking the building Built and saving it.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens;

public sealed partial class UIMap
{
    public const string SpeedUpPlacement = "MapSpeedUp";
    public const string RepairTransaction = "MapItemRepair";

    /// <summary>The repair and speed-up buttons act at once; the pending action stays for a panel clip that wants it.</summary>
    public void RegisterRepair()
    {
        // This overwrites any action already waiting, and CallAction then empties the slot, so
        // another CallAction with nothing newly registered only logs the warning.
        uiSpecificAction = StartRepair;
        CallAction();
    }

    public void RegisterSpeedUp()
    {
        uiSpecificAction = TrySpeedUp;
        CallAction();
    }

    /// <summary>
    /// There is one slot and no queue: a second registration before CallAction replaces the first.
    /// </summary>
    public void RegisterAction(Action action) => uiSpecificAction = action;

    public void CallAction()
    {
        var action = uiSpecificAction;
        // The slot is cleared before the action runs, so an action that registers a follow-up does
        // not have it wiped afterwards.
        uiSpecificAction = null;
        if (action is null) Log.Warning("uiSpecificAction is null but the animation event is being run. Check that RegisterAction(Action _action) is being called");
        else action();
    }

    public void RegisterSetAppropriateUI() => SetAppropriateUI();

    public void StartRepair()
    {
        // Needs a selected building that has an info row and is still Demolished; anything else
        // returns before money is touched.
        if (activeMapItem is not { Info: { } row } item || item.CurrentMapItemState != MapItem.MapItemState.Demolished) return;
        if (!CanAfford(row))
        {
            // Nothing has been spent at this point, so returning leaves wallet and building as
            // they were.
            Log.Warning("Player doesn't have enough tokens to repair building, yet is able to. This should not be happening.");
            World.Audio.Play("UI_Fail");
            return;
        }
        var spent = new List<TransactionItem>();
        // A gem price is optional: at 0 the gem count, the subtraction and the gem entry in the
        // transaction are all skipped.
        if (row.gemCost > 0)
        {
            ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(Inventory.CurrentPlatinumAmount - row.gemCost);
            Inventory.Currencies.Subtract(Inventory.CurrencyTypes.PlatinumCurrency, row.gemCost);
            spent.Add(TransactionItem.FromCurrency(Inventory.CurrencyTypes.PlatinumCurrency, row.gemCost, 1));
        }
        // The display must be told before the subtraction. With 500 tokens and a cost of 120 it
        // aims at 380, and when the wallet then reports 380, WalletChanged finds that target
        // already set and starts no second count. After the subtraction, the same expression would
        // give 260.
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Inventory.CurrentTokenAmount - row.costToRepair, Inventory.CurrentTokenAmount);
        Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, row.costToRepair);
        spent.Add(TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, row.costToRepair, 1));
        AnalyticEvents.SendTransactionEvent(RepairTransaction, spent, [new TransactionItem { name = "MAP", type = item.id, value = 1 }], null);
        item.StartRepair();
        SetAppropriateUI();
        World.Audio.Play("UI_World_Repair");
        World.Audio.Play("UI_Purchase");
    }

    /// <summary>The locked repair button: too poor, so the wallet's plus sign is pointed at instead.</summary>
    public void BuildingRepairLockedPressed()
    {
        World.Audio.Play("UI_Fail");
        NotEnoughCoins?.Invoke();
    }

    /// <summary>What the locked repair button opens; the store's own popup when there is one.</summary>
    public Action? NotEnoughCoins;

    public void TrySpeedUp()
    {
        // With an ad manager, SpeedUp is handed over as the reward callback; without one the
        // speed-up is given at once.
        if (AdManagerWrapper.Current is { } ads) ads.ShowIncentivized(SpeedUpPlacement, SpeedUp, null);
        else SpeedUp();
    }

    public void SpeedUp()
    {
        // The state is checked here and not in TrySpeedUp, because an ad callback may arrive after
        // the selection or the repair has changed.
        if (activeMapItem is { CurrentMapItemState: MapItem.MapItemState.Repairing } item) item.SpeedUpBuildByPercentage(speedUpRewardPercent);
    }

    /// <summary>Completes the selected building at once (developer use), with its sound.</summary>
    public void OnRepairComplete()
    {
        // Demolished is accepted too, so a building can be finished without StartRepair and its
        // payment.
        if (activeMapItem is { CurrentMapItemState: MapItem.MapItemState.Repairing or MapItem.MapItemState.Demolished } item) item.OnRepairComplete(true);
    }

    /// <summary>The building's bean moves in: it steps out on the reward screen, over the town.</summary>
    public void ClaimCharacter()
    {
        // The pattern also fails on a null Info or characterId, which is why the next line can
        // read the id without a check.
        if (activeMapItem is not { CurrentMapItemState: MapItem.MapItemState.BuiltWithCharLocked, Info.characterId.Length: > 0 } item) return;
        string bean = item.Info!.characterId;
        AnalyticEvents.SendProgressionEvent("BuildingRepair", "ClaimedBuildingCharacter", bean.ToLowerInvariant());
        // A bean without parameters counts as Common, so it can still be claimed.
        var rarity = CharacterManager.GetCharacterParams(bean)?.rarity ?? Core.Characters.Rarity.Common;
        ShowReward(RewardType.Character, bean, ChestRarityOf(rarity), LootboxRewardReceipt.LootboxRewardLocation.BuildingClaimedCharacter);
        AnalyticEvents.SendSourceTransactionEvent("BuildingCharacter", [new TransactionItem { name = bean, type = "Character", value = 1 }], null);
        item.SetMapItemState(MapItem.MapItemState.Built);
        SetAppropriateUI();
        item.RemoveNotification(BuildingHUDNotificationType.CharacterUnlocked);
        item.HandleCharacterArt();
        item.Save();
        World.Audio.Play("UI_World_HouseComplete");
    }

    /// <summary>The town's reward paint, won by its last building, shown on the reward screen.</summary>
    public void ClaimPaint()
    {
        if (activeMapItem is not { CurrentMapItemState: MapItem.MapItemState.BuiltWithPaintLocked } item) return;
        // Returning here changes nothing: the building stays BuiltWithPaintLocked and the claim
        // can be tried again.
        if (PaintSystem.GetPaintItemForMap(item.ParentMap?.mapType ?? MapManager.ActiveMapType) is not { } paint) return;
        ShowReward(RewardType.Paint, paint.id, ChestRarities.Epic, LootboxRewardReceipt.LootboxRewardLocation.BuildingClaimedPaint);
        AnalyticEvents.SendSourceTransactionEvent("BuildingPaint", [new TransactionItem { name = paint.id, type = "Paint", value = 1 }], null);
        item.SetMapItemState(MapItem.MapItemState.Built);
        SetAppropriateUI();
        item.RemoveNotification();
        item.Save();
        World.Audio.Play("UI_PaintSplat");
    }

    /// <summary>The reward screen opens on the item itself, without a chest, and the town stays behind it; claiming it grants it.</summary>
    private static void ShowReward(RewardType type, string id, ChestRarities rarity, LootboxRewardReceipt.LootboxRewardLocation location)
    {
        // With no unlock screen to present the item, it goes straight into the inventory, so the
        // claim still pays out.
        if (ManagersMaster.LiveUIMaster?.UIUnlock is not { } unlock)
        {
            new Reward(type, id).AddToInventory();
            return;
        }
        PanelManager.Instance?.EnableScreen(PanelID.Unlock);
        unlock.InitUnlock(type, id, rarity, new LootboxRewardReceipt(location), skipOpening: true, disableMap: false, UnlockParams.UnlockType.Normal);
    }

    /// <summary>
    /// The chest rarity sits one step below the bean's for the top two: Legendary gives Epic, Epic
    /// gives Rare, and the rest give Common.
    /// </summary>
    private static ChestRarities ChestRarityOf(Core.Characters.Rarity rarity) => rarity switch
    {
        Core.Characters.Rarity.Legendary => ChestRarities.Epic,
        Core.Characters.Rarity.Epic => ChestRarities.Rare,
        _ => ChestRarities.Common,
    };

    public void PaintActiveBuilding(PaintSystem.PaintType paint, bool preview)
    {
        if (activeMapItem is { IsBuilt: true } item) item.PaintBuilding(paint, preview, playPulse: true);
        // A preview is never written to the save, so trying a colour does not keep it.
        if (!preview) activeMapItem?.Save();
    }

    /// <summary>A statue chosen from the picker; it stands at once and is saved.</summary>
    public void PlaceOrnament(string ornamentId)
    {
        if (activeMapItem is not { } item) return;
        item.SetCurrentOrnamentID(ornamentId);
        item.Save();
    }

    public void TriggerBuildingSpecificAction() => activeMapItem?.TriggerBuildingSpecificAction();

    public void ShowDecorationInfoPopup() =>
        Popup(new PopupMessageBase.PopupInfo { popupId = PopupWindowContainer.PopupIDs.GenericSingleButton, title = Core.Localisation.LocManager.Translate("map_statue_title", true), message = Core.Localisation.LocManager.Translate("map_statue_info", true) });

    /// <summary>
    /// Null while no ManagersMaster exists; HasLayout then answers false and Popup drops its
    /// message without an error.
    /// </summary>
    private PopupMessageBase? PopupWindow => Core.Managers.ManagersMaster.Exists ? Core.Managers.ManagersMaster.UIMaster.UIWindowPopup : null;
}
