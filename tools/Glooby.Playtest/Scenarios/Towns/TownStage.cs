using System.Numerics;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>What the town playtests share: getting to the map, finding a building on screen, tapping it.</summary>
public static class TownStage
{
    public static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;
    public static MapManager Hub => MapManager.Instance!;

    /// <summary>Boots to the map from the splash's play button, with the tutorial done so that saves write.</summary>
    public static void ToTheMap(Driver d, bool finishTutorial = true)
    {
        d.Named("into the game");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 10f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 3f, "the start-up sequence");
        if (finishTutorial && !FTUEManager.IsFTUECompleted) FTUEManager.SetAllComplete();
        d.Wait(0.6f);
        d.TapButton("PlayButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map), 3f, "the map");
        d.Wait(0.8f);
        DismissPopups(d);
    }

    /// <summary>Any prompt the map queued on opening is answered with its first button.</summary>
    public static void DismissPopups(Driver d)
    {
        for (int i = 0; i < 6 && Panels.IsScreenEnabled(PanelID.Popups); i++)
        {
            d.TapButton(d.CanTap("Cancel") ? "Cancel" : "Confirm");
            d.Wait(0.5f);
        }
    }

    public static MapItem Item(string id) => Hub.MapItems.First(i => i.id == id);

    /// <summary>The screen point of a building's middle, as the map camera sees it now.</summary>
    public static Vector2 ScreenPointOf(MapItem item)
    {
        var cam = Hub.MapCamera!;
        var p = cam.WorldToScreenPoint(item.Transform.Position + new Vector3(0, 1.4f, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Taps a building where it shows and nothing of the interface covers it, and lets the glide settle.</summary>
    public static void TapBuilding(Driver d, MapItem item)
    {
        d.Tap(VisiblePointOf(d, item));
        d.Wait(1.4f);
    }

    /// <summary>A point of the building on screen that takes the tap: tried from its middle outwards.</summary>
    public static Vector2 VisiblePointOf(Driver d, MapItem item)
    {
        var events = Glooby.Engine.UI.EventSystem.Of(d.World);
        var cam = Hub.MapCamera!;
        var screen = d.World.Screen;
        foreach (float up in new[] { 1.4f, 0.6f, 2.4f, 3.2f })
            foreach (float side in new[] { 0f, 1.2f, -1.2f, 2.4f, -2.4f })
                foreach (float depth in new[] { 0f, -1.2f, 1.2f })
                {
                    var p = cam.WorldToScreenPoint(item.Transform.Position + new Vector3(side, up, depth));
                    var at = new Vector2(p.X, p.Y);
                    if (p.Z <= 0 || at.X < 0 || at.Y < 0 || at.X > screen.Width || at.Y > screen.Height) continue;
                    if (events.IsOverInterface(at)) continue;
                    if (Hub.ItemUnder(at) == item) return at;
                }
        throw new PlaytestFailure($"{item.id} shows nowhere a tap can reach it");
    }

    public static void WaitForWidestView(Driver d) =>
        d.WaitFor(() => Hub.PinchZoom is { } z && z.FieldOfView == z.maxZoom && !z.IsSnapping, 3f, "the widest view");
}
