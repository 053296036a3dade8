using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// A building that fills with coins over wall-clock time once it stands, up to its cap, and pays them
/// into the wallet when tapped. Time away counts; a clock moved back only restarts the count.
/// </summary>
public sealed class CashGeneratingMapItem : MapItem
{
    public float currentCashAmount;
    public DateTime cashProductionTracker;
    private float cashToAdd;
    private int cap;

    public CashMapItemInfo? CashInfo => info as CashMapItemInfo;

    /// <summary>Whole coins held; the older name the debug actions use.</summary>
    public int storedCoins { get => (int)currentCashAmount; set => currentCashAmount = value; }

    /// <summary>The cap, from the coin table once the building has its row.</summary>
    public int maxStoredCoins { get => cap; set => cap = value; }

    public override void AssignParameters(Map map, MapItemInfo row)
    {
        base.AssignParameters(map, row);
        var cash = (CashMapItemInfo)row;
        itemType = MapItemType.Building;
        cashToAdd = cash.cashGenerationPerMinute / 60f;
        cap = cash.cashCap;
        // An auto-built coin building has counted since the dawn of time, so it starts full.
        cashProductionTracker = DateTime.MinValue;
    }

    public override string Serialize()
    {
        var data = new CashGeneratingMapItemSaveData();
        data.RegisterSaveData(this);
        return data.ToJson();
    }

    public override void ReadSaveData(string json)
    {
        var data = MapItemSaveData.Parse<CashGeneratingMapItemSaveData>(json);
        currentCashAmount = data.currentCashAmount;
        cashProductionTracker = SavedDates.FromTicks(SaveKeyPrefix + id + " currentProductionTime", data.currentProductionTime, new DateTime(0, DateTimeKind.Local), DateTimeKind.Local);
        ApplySaveData(data);
        if (IsBuilt) UpdateCashProduction();
    }

    protected override void Step()
    {
        if (mapItemState == MapItemState.Repairing) UpdateRepairTime();
        if (!IsBuilt) return;
        UpdateCashProduction();
        ShowNotification();
    }

    public void UpdateCashProduction()
    {
        double elapsed = (Now - cashProductionTracker).TotalSeconds;
        int seconds = elapsed >= int.MaxValue ? int.MaxValue : (int)Math.Floor(elapsed);
        AddCashToLocalPool(seconds);
        if (seconds != 0) cashProductionTracker = Now;
    }

    public void AddCashToLocalPool(int seconds)
    {
        if (seconds <= 0 || cashToAdd <= 0) return;
        // Whole seconds only; a long absence fills to the cap without walking every second.
        long needed = (long)Math.Ceiling((cap - currentCashAmount) / cashToAdd);
        if (seconds >= needed) { currentCashAmount = cap; return; }
        for (int i = 0; i < seconds && currentCashAmount < cap; i++)
            currentCashAmount = Math.Clamp(currentCashAmount + cashToAdd, 0, cap);
    }

    public override void OnRepairComplete(bool updateUI)
    {
        base.OnRepairComplete(updateUI);
        cashProductionTracker = Now;
        currentCashAmount = 0;
        Save();
    }

    public bool IsFull => cap > 0 && (int)Math.Floor(currentCashAmount) == cap;

    protected override void ShowNotification()
    {
        if (mapItemState is MapItemState.BuiltWithCharLocked or MapItemState.BuiltWithPaintLocked)
            GetNotification(BuildingHUDNotificationType.CharacterUnlocked);
        else if (mapItemState == MapItemState.Built)
        {
            if (!hasBeenSeenByUIOnRepair && info is { autoBuild: false }) GetNotification(BuildingHUDNotificationType.ReadyToRepair);
            else if (IsFull) GetNotification(BuildingHUDNotificationType.CashActive);
        }
    }

    public override UIMap.Hierarchies GetRepairedUIHierarchy() => UIMap.Hierarchies.CoinCollection | UIMap.Hierarchies.PaintButton;

    public override float UniqueUIFillValue => cap <= 0 ? 0 : currentCashAmount / cap;

    public override void HandleBuiltUI(UIMap ui) => ui.ShowCoinsHeld((int)Math.Floor(currentCashAmount));

    public override void TriggerBuildingSpecificAction() => CollectCash(true);

    /// <summary>Pays the whole coins held; the fraction is dropped. A town not shown loses its coins unpaid.</summary>
    public void CollectCash(bool updateCurrency)
    {
        if (currentCashAmount == 0) return;
        PlayPulse();
        int amount = (int)Math.Floor(currentCashAmount);
        if (parentMap is not null && parentMap.mapType == MapManager.ActiveMapType)
        {
            Screen?.FlyCoins(this, amount, updateCurrency);
            if (updateCurrency && amount > 0)
            {
                Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, amount);
                Manager?.RefreshReadyToRepairNotifications(MapManager.ActiveMapType);
            }
        }
        RemoveNotification();
        Play("UI_World_CoinCollect");
        currentCashAmount = 0;
        Save();
    }

    public void AutoCollect()
    {
        if (HasBuildingNotification(BuildingHUDNotificationType.CashActive)) CollectCash(true);
    }

    /// <summary>A tap on a full building only collects, unless another building stays selected.</summary>
    public override bool OnSelect(bool zoomCameraIn)
    {
        if (HasBuildingNotification(BuildingHUDNotificationType.CashActive))
        {
            CollectCash(true);
            if (Screen?.CurrentMapItem is null) return false;
        }
        return base.OnSelect(zoomCameraIn);
    }
}
