/*
 * Times visits to areas by id: Enter starts a visit, Tick adds frame time to the active areas, and
 * Exit ends it. Several areas can be active at once, and each is created the first time its id is
 * used.
 */
namespace Glooby.Game.Services.Tracking;

/// <summary>Named areas of the game ("hub", "game") that are entered and left, with the time spent since entering.</summary>
public sealed partial class AreaTracker
{
    public delegate void OnEnterF(string id, Area area);
    public delegate void OnExitF(string id, Area area);

    private readonly Dictionary<string, Area> areas = new(StringComparer.Ordinal);

    public OnEnterF? onEnter;
    public OnExitF? onExit;

    public IReadOnlyDictionary<string, Area> Areas => areas;

    public bool Enter(string id)
    {
        var area = Get(id);
        if (area.active) return false;
        // Each visit starts from zero, and the state is set before the callback so that the
        // handler sees the area as entered.
        area.duration = 0f;
        area.active = true;
        onEnter?.Invoke(id, area);
        return true;
    }

    /// <summary>
    /// The duration is kept after leaving, so the handler and later readers see the length of the
    /// visit until the next Enter. An unknown id is added as an inactive area and gives false.
    /// </summary>
    public bool Exit(string id)
    {
        var area = Get(id);
        if (!area.active) return false;
        area.active = false;
        onExit?.Invoke(id, area);
        return true;
    }

    public void Tick(float dt)
    {
        foreach (var area in areas.Values)
            if (area.active) area.duration += dt;
    }

    private Area Get(string id)
    {
        if (!areas.TryGetValue(id, out var area)) areas[id] = area = new Area();
        return area;
    }
}
