namespace Glooby.Game.Core.UI;

// Only the screens named so far; the screen navigation's own work completes the list.
public enum PanelID
{
    Unknown = -1,
    Map = 0,
    Syncing = 20,
    AdventCalendar = 35,
}
