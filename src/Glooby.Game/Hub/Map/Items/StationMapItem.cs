/*
 * Replaces selection with travel: OnSelect plays its sound, calls TriggerBuildingSpecificAction
 * and returns false, leaving out the base method's panel and camera move.
 */
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Map;

/// <summary>A town's station: always standing, never selected; a tap opens the travel screen.</summary>
public sealed class StationMapItem : MapItem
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

    public override bool OnSelect(bool zoomCameraIn)
    {
        Play("UI_World_HouseSelect");
        TriggerBuildingSpecificAction();
        return false;
    }

    public override void TriggerBuildingSpecificAction()
    {
        // While the FTUE screen is up, or with no panel manager, a tap opens nothing.
        if (PanelManager.Instance is not { } panels || panels.IsScreenEnabled(PanelID.FTUE)) return;
        // The selected item is let go before the travel screen takes over.
        Manager?.DeRegisterActiveMapItem(true);
        panels.EnableScreen(PanelID.Travel);
    }
}
