using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Map;

// Only the building's state; the building life cycle's own work completes it.
public class MapItem : Component
{
    public enum MapItemState { Demolished = 0, Repairing = 1, BuiltWithCharLocked = 2, Built = 3, BuiltWithPaintLocked = 4 }

    public MapItemState state;
}
