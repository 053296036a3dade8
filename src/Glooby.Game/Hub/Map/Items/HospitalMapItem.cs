using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Map;

/// <summary>The home town's hospital: always standing, never selected; its action opens the hospital screen.</summary>
public sealed class HospitalMapItem : MapItem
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

    public override bool OnSelect(bool zoomCameraIn) => false;

    public override void TriggerBuildingSpecificAction() => PanelManager.Instance?.SwitchToScreen(PanelID.Map, PanelID.Hospital);
}
