using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>A building that only stands and looks lovely (and may give a bean): it can be painted once built.</summary>
public sealed class HouseMapItem : MapItem
{
    private MapItemSaveData saveData = new();

    public override string Serialize()
    {
        saveData.RegisterSaveData(this);
        return saveData.ToJson();
    }

    public override void ReadSaveData(string json)
    {
        saveData = MapItemSaveData.Parse<MapItemSaveData>(json);
        ApplySaveData(saveData);
    }

    public override UIMap.Hierarchies GetRepairedUIHierarchy() => UIMap.Hierarchies.PaintButton;
}
