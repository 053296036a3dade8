using System.Text.Json.Serialization;

namespace Glooby.Game.Hub.Map;

/// <summary>A statue slot's record: the base keys, then whether a coin offer waits.</summary>
public sealed class OrnamentMapItemSaveData : MapItemSaveData
{
    [JsonPropertyOrder(5)] public string jiggleState = "";

    public void RegisterSaveData(OrnamentMapItem item)
    {
        jiggleState = item.CurrentJiggleState.ToString();
        base.RegisterSaveData(item);
    }
}
