using System.Text.Json.Serialization;

namespace Glooby.Game.Hub.Map;

/// <summary>A coin building's record: the base keys, then the coins held and where production counts from.</summary>
public sealed class CashGeneratingMapItemSaveData : MapItemSaveData
{
    [JsonPropertyOrder(5)] public float currentCashAmount;
    [JsonPropertyOrder(6)] public long currentProductionTime;

    public void RegisterSaveData(CashGeneratingMapItem item)
    {
        currentCashAmount = item.currentCashAmount;
        currentProductionTime = item.cashProductionTracker.Ticks;
        base.RegisterSaveData(item);
    }
}
