using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Driving.Scenario;

namespace Glooby.Playtest.Scenarios.AR;

/// <summary>The room scenes' steps: the hub opened by the scenario's own hand, the entries by pointer, and the room camera aimed.</summary>
public static class ARStage
{
    public static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;

    /// <summary>The device has no room camera: nothing on the town's screens leads into the room scenes.</summary>
    public static void EntriesHidden(Driver d)
    {
        var entries = d.World.FindAll<ARButton>(includeInactive: true);
        Check(entries.Count > 0, "the game has ways into the room scenes");
        Check(entries.All(e => !e.Object.ActiveInHierarchy), "every way into the room scenes is hidden");
        Check(!d.CanTap("OpenRoomScenes"), "no entry button can be pressed");
        Check(!ARConfig.ARSupportedDevice, "the device reports no room camera");
    }

    /// <summary>What no player can do on this device: the hub is switched on from the map by the scenario itself.</summary>
    public static UIARHub OpenHub(Driver d)
    {
        if (!Panels.IsScreenEnabled(PanelID.ARHub)) Panels.SwitchToScreen(PanelID.Map, PanelID.ARHub);
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.ARHub) && !Panels.GetPanel(PanelID.ARHub)!.transitioning, 2f, "the room hub");
        d.Wait(0.3f);
        return d.World.FindFirst<UIARHub>()!;
    }

    /// <summary>An entry of the hub by pointer, through the loading wait, to its scene.</summary>
    public static T Enter<T>(Driver d, string entry, PanelID panel, string shot) where T : UIARScreen
    {
        d.TapButton(entry);
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.ARLoading), 1f, "the loading screen");
        if (shot.Length > 0) { d.Wait(0.5f); d.Shot(shot + "-loading"); }
        d.WaitFor(() => Panels.IsScreenEnabled(panel) && !Panels.IsScreenEnabled(PanelID.ARLoading), UIMaster.ARLoadingSeconds + 2f, panel.ToString());
        d.Wait(0.5f);
        return d.World.FindFirst<T>()!;
    }

    /// <summary>Back to the hub by the scene's close button.</summary>
    public static void Leave(Driver d, PanelID panel)
    {
        d.TapButton("CloseAR");
        d.WaitFor(() => !Panels.IsScreenEnabled(panel) && Panels.IsScreenEnabled(PanelID.ARHub), 2f, "the hub again");
        d.Wait(0.3f);
    }

    /// <summary>The player walks up to a thing: the camera stands a little off it and looks straight at it.</summary>
    public static void WalkUpTo(Driver d, UIARScreen screen, Vector3 target, float distance = 0.6f, float height = 0.1f)
    {
        var rig = screen.Controller!;
        var from = rig.GetCameraPosition();
        var away = new Vector3(from.X - target.X, 0, from.Z - target.Z);
        away = away.LengthSquared() < 1e-6f ? -Vector3.UnitZ : Vector3.Normalize(away);
        rig.arCameraManager.Aim(target + away * distance + Vector3.UnitY * height, target);
        d.Frames(3);
    }

    /// <summary>Where a world point shows through the room camera, in screen pixels.</summary>
    public static Vector2 OnScreen(UIARScreen screen, Vector3 world)
    {
        var p = screen.Controller!.ARCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static Button Named(Driver d, string name) =>
        d.World.FindAll<Button>().First(b => b.Object.Name == name && b.Object.ActiveInHierarchy);
}
