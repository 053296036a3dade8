using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glooby.Game.Hub.Map;

/// <summary>The saved state of a building, one line of JSON under "MapItem_" + id; base keys first.</summary>
public class MapItemSaveData
{
    [JsonPropertyOrder(0)] public string mapItemState = "";
    [JsonPropertyOrder(1)] public long startBuildTime;
    [JsonPropertyOrder(2)] public bool hasBeenSeenByUIOnRepair;
    [JsonPropertyOrder(3)] public string currentColour = "Default";
    [JsonPropertyOrder(4)] public string currentOrnament = "";

    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public void RegisterSaveData(MapItem item)
    {
        mapItemState = item.CurrentMapItemState.ToString();
        startBuildTime = item.startBuildTime.Ticks;
        hasBeenSeenByUIOnRepair = item.hasBeenSeenByUIOnRepair;
        currentColour = item.currentColour.ToString();
        currentOrnament = item.currentOrnament;
    }

    public string ToJson() => JsonSerializer.Serialize(this, GetType(), Json);

    /// <summary>
    /// Reads a record, or throws <see cref="JsonException"/> when the text is not one: cut short, rubbish,
    /// or naming a state no building has.
    /// </summary>
    public static T Parse<T>(string json) where T : MapItemSaveData, new()
    {
        var data = JsonSerializer.Deserialize<T>(json, Json) ?? new T();
        data.mapItemState ??= "";
        data.currentColour ??= "Default";
        data.currentOrnament ??= "";
        if (data.mapItemState.Length > 0 && !(Enum.TryParse(data.mapItemState, true, out MapItem.MapItemState state) && Enum.IsDefined(state)))
            throw new JsonException($"No building is ever '{data.mapItemState}'.");
        return data;
    }
}
