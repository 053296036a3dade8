using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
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
        uiSpecificAction = StartRepair;
        CallAction();
    }

    public void RegisterSpeedUp()
    {
        uiSpecificAction = TrySpeedUp;
        CallAction();
    }

    public void RegisterAction(Action action) => uiSpecificAction = action;

    public void CallAction()
    {
        var action = uiSpecificAction;
        uiSpecificAction = null;
        if (action is null) Log.Warning("uiSpecificAction is null but the animation event is being run. Check that RegisterAction(Action _action) is being called");
        else action();
    }

    public void RegisterSetAppropriateUI() => SetAppropriateUI();

    public void StartRepair()
    {
        if (activeMapItem is not { Info: { } row } item || item.CurrentMapItemState != MapItem.MapItemState.Demolished) return;
        if (!CanAfford(row))
        {
            Log.Warning("Player doesn't have enough tokens to repair building, yet is able to. This should not be happening.");
            World.Audio.Play("UI_Fail");
            return;
        }
        var spent = new List<TransactionItem>();
        if (row.gemCost > 0)
        {
            ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(Inventory.CurrentPlatinumAmount - row.gemCost);
            Inventory.Currencies.Subtract(Inventory.CurrencyTypes.PlatinumCurrency, row.gemCost);
            spent.Add(TransactionItem.FromCurrency(Inventory.CurrencyTypes.PlatinumCurrency, row.gemCost, 1));
        }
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
        if (AdManagerWrapper.Current is { } ads) ads.ShowIncentivized(SpeedUpPlacement, SpeedUp, null);
        else SpeedUp();
    }

    public void SpeedUp()
    {
        if (activeMapItem is { CurrentMapItemState: MapItem.MapItemState.Repairing } item) item.SpeedUpBuildByPercentage(speedUpRewardPercent);
    }

    /// <summary>Completes the selected building at once (developer use), with its sound.</summary>
    public void OnRepairComplete()
    {
        if (activeMapItem is { CurrentMapItemState: MapItem.MapItemState.Repairing or MapItem.MapItemState.Demolished } item) item.OnRepairComplete(true);
    }

    public void ClaimCharacter()
    {
        if (activeMapItem is not { CurrentMapItemState: MapItem.MapItemState.BuiltWithCharLocked, Info.characterId.Length: > 0 } item) return;
        string bean = item.Info!.characterId;
        AnalyticEvents.SendProgressionEvent("BuildingRepair", "ClaimedBuildingCharacter", bean.ToLowerInvariant());
        CharacterManager.UnlockCharacter(bean);
        AnalyticEvents.SendSourceTransactionEvent("BuildingCharacter", [new TransactionItem { name = bean, type = "Character", value = 1 }], null);
        item.SetMapItemState(MapItem.MapItemState.Built);
        SetAppropriateUI();
        item.RemoveNotification(BuildingHUDNotificationType.CharacterUnlocked);
        item.HandleCharacterArt();
        item.Save();
        World.Audio.Play("UI_World_HouseComplete");
        ShowReward("map_reward_bean", CharacterManager.GetCharacterParams(bean)?.LocalisedName ?? bean, "map_reward_bean_message");
    }

    public void ClaimPaint()
    {
        if (activeMapItem is not { CurrentMapItemState: MapItem.MapItemState.BuiltWithPaintLocked } item) return;
        if (PaintSystem.GetPaintItemForMap(item.ParentMap?.mapType ?? MapManager.ActiveMapType) is not { } paint) return;
        PaintSystem.UnlockPaintItem(paint.id, true);
        AnalyticEvents.SendSourceTransactionEvent("BuildingPaint", [new TransactionItem { name = paint.id, type = "Paint", value = 1 }], null);
        item.SetMapItemState(MapItem.MapItemState.Built);
        SetAppropriateUI();
        item.RemoveNotification();
        item.Save();
        World.Audio.Play("UI_PaintSplat");
        ShowReward("map_reward_paint", paint.LocalisedTitle, "map_reward_paint_message");
    }

    /// <summary>The card for the bean or the paint just claimed, until the reward screen takes these.</summary>
    private void ShowReward(string titleId, string name, string messageId)
    {
        LastRewardShown = Core.Localisation.LocManager.Translate(titleId, true).Replace("{name0}", name, StringComparison.Ordinal);
        rewardCard?.Invoke(LastRewardShown, Core.Localisation.LocManager.Translate(messageId, true));
    }

    /// <summary>Shows a title and a line over the map for a moment: a bean moved in, a paint won.</summary>
    public Action<string, string>? rewardCard;

    public string LastRewardShown { get; private set; } = "";

    public void PaintActiveBuilding(PaintSystem.PaintType paint, bool preview)
    {
        if (activeMapItem is { IsBuilt: true } item) item.PaintBuilding(paint, preview, playPulse: true);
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

    private PopupMessageBase? PopupWindow => Core.Managers.ManagersMaster.Exists ? Core.Managers.ManagersMaster.UIMaster.UIWindowPopup : null;
}
