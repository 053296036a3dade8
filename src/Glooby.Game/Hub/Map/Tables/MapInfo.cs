using System.Globalization;
using Glooby.Game.Core;

namespace Glooby.Game.Hub.Map;

/// <summary>One town's row: its name, the town whose share unlocks it, that share, and the statue reward.</summary>
public sealed class MapInfo
{
    public MapType mapType;
    public string localisedTitle;
    public MapType dependancy;
    public float percentageComplete;
    public int ornamentRewardAmount;

    public MapInfo(string[] cells)
    {
        if (cells.Length < 5) throw new FormatException($"a town row needs 5 cells, this one has {cells.Length}");
        mapType = Enum.Parse<MapType>(cells[0], ignoreCase: true);
        localisedTitle = cells[1];
        dependancy = Enum.Parse<MapType>(cells[2], ignoreCase: true);
        percentageComplete = float.Parse(cells[3], CultureInfo.InvariantCulture);
        ornamentRewardAmount = int.Parse(cells[4], CultureInfo.InvariantCulture);
    }
}
