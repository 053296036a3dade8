/*
 * Holds one area's state: its running time and whether it is entered.
 */
namespace Glooby.Game.Services.Tracking;

public sealed partial class AreaTracker
{
    public sealed class Area
    {
        public float duration;
        public bool active;
    }
}
