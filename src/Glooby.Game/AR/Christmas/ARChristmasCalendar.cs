using Glooby.Engine.Scenes;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Save;

namespace Glooby.Game.AR.Christmas;

/// <summary>The calendar's rig: it knows the placed calendar's doors and tells the hub whether one waits.</summary>
public sealed class ARChristmasCalendar : ARWorldController
{
    public ChristmasAdventBox[] boxes = [];

    public void SetAdventBoxes(SceneObject calendar) => boxes = [.. calendar.GetComponentsInChildren<ChristmasAdventBox>(includeInactive: true)];

    public void UpdateNewBoxes()
    {
        if (boxes.Length == 0) return;
        SaveHandler.SetBool(UIARHub.AdventNewKey, boxes.Any(b => b.IsReady() && !b.IsClaimed()));
    }
}
