/*
 * Turns a row of table text into typed fields, with numbers read in invariant culture so the
 * device's language can't change them. Init checks the length against the virtual CellCount, so a
 * longer kind of row is checked in full before its subclass reads on. The repair time is stored
 * unscaled, and timeToRepair applies the remote scale when read.
 */
using System.Globalization;
using Glooby.Game.Core.Config;

namespace Glooby.Game.Hub.Map;

/// <summary>One building row: cells 0 to 10 of every building table, the gem cost last.</summary>
public class MapItemInfo
{
    public string id = "";
    public string titleId = "";
    public string descriptionId = "";
    public int costToRepair;
    public float _timeToRepair;
    public bool autoBuild;
    public int gemCost;
    public string demolishedArtwork = "";
    public string repairingArtwork = "";
    public string builtArtwork = "";
    public string characterId = "";

    /// <summary>Minutes, scaled by the remote multiplier; a missing multiplier makes every repair instant.</summary>
    public float timeToRepair => _timeToRepair * RemoteRepairScale;

    public const string RepairScaleKey = "building_time_to_repair";

    /// <summary>
    /// Asked at each read: 10 minutes at a scale of 0.5 gives 5.
    /// </summary>
    private static float RemoteRepairScale => RQV.Active?.GetFloat(RepairScaleKey) ?? 0f;

    public virtual int CellCount => 11;

    public virtual void Init(string[] cells)
    {
        if (cells.Length < CellCount) throw new FormatException($"a building row needs {CellCount} cells, this one has {cells.Length}");
        id = cells[0];
        titleId = cells[1];
        descriptionId = cells[2];
        costToRepair = int.Parse(cells[3], CultureInfo.InvariantCulture);
        _timeToRepair = float.Parse(cells[4], CultureInfo.InvariantCulture);
        demolishedArtwork = cells[5];
        repairingArtwork = cells[6];
        builtArtwork = cells[7];
        // A flag by presence: any text counts as true, even "0" or "false".
        autoBuild = cells[8].Length > 0;
        characterId = cells[9];
        gemCost = cells[10].Length == 0 ? 0 : int.Parse(cells[10], CultureInfo.InvariantCulture);
    }
}
