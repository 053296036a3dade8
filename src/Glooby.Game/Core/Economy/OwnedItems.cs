using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Economy;

/// <summary>
/// A design table of reward items (the statues, the paints) and which of them the player owns: the owned
/// ones are saved as their ids in the order they were won.
/// </summary>
public sealed class OwnedItems<T>(string table, string saveKey, Func<T, string> idOf, Func<T, Rarity> rarityOf) where T : class
{
    public readonly Dictionary<string, T> Parameters = new(StringComparer.Ordinal);
    public readonly Dictionary<string, T> Owned = new(StringComparer.Ordinal);
    public readonly Dictionary<Rarity, string[]> ByRarity = [];
    public readonly List<T> OwnedInOrder = [];
    /// <summary>The table's rows in its order, each id once.</summary>
    public T[] Rows { get; private set; } = [];

    public void Clear()
    {
        Parameters.Clear();
        ByRarity.Clear();
        Owned.Clear();
        OwnedInOrder.Clear();
        Rows = [];
    }

    /// <summary>The table's rows; a repeated id is logged, and only its first row counts.</summary>
    public void Read(string text, Func<string[], T> fromCells, string itemName, Action<T>? alsoEach = null)
    {
        var distinct = new List<T>();
        var byRarity = Enum.GetValues<Rarity>().ToDictionary(r => r, _ => new List<string>());
        DesignTable.ReadEach(table, text, DesignTable.Blank.EmptyLine, DesignTable.Comment.FirstCell, cells =>
        {
            T row = fromCells(cells);
            string id = idOf(row);
            if (Parameters.TryAdd(id, row)) distinct.Add(row);
            else Log.Error("Duplicated " + itemName + " found with id " + id + " found in " + table + ".csv");
            if (byRarity.TryGetValue(rarityOf(row), out var ids)) ids.Add(id);
            alsoEach?.Invoke(row);
        });
        foreach (var (rarity, ids) in byRarity) ByRarity[rarity] = [.. ids];
        Rows = [.. distinct];
    }

    public void LoadSaveData(Action<string> unlock)
    {
        if (!SaveHandler.HasKey(saveKey)) return;
        foreach (string id in SaveHandler.GetString(saveKey, "").Split(';')) unlock(id);
    }

    public void Save()
    {
        if (OwnedInOrder.Count == 0) return;
        SaveHandler.SetString(saveKey, string.Join(";", OwnedInOrder.Select(idOf)));
    }

    /// <summary>The item owned from now, and saved if asked; one already owned is logged and left.</summary>
    /// <returns>False only for an id the table does not hold.</returns>
    public bool Unlock(string id, string itemName, bool save)
    {
        if (Owned.ContainsKey(id))
        {
            Log.Warning("Trying to unlock multiple " + itemName + " with the same id. Id is: " + id);
            return true;
        }
        bool known = Parameters.TryGetValue(id, out T? row);
        if (known)
        {
            Owned.Add(id, row!);
            OwnedInOrder.Add(row!);
        }
        if (save) Save();
        return known;
    }

    public bool IsOwned(string id, string itemName)
    {
        if (!Parameters.ContainsKey(id)) Log.Error("Parameters Database doesn't contain " + itemName + " with id " + id);
        return Owned.ContainsKey(id);
    }

    /// <summary>The row's place in the table; an unknown id reads as the first.</summary>
    public int IndexOf(string id) => Math.Max(0, Array.FindIndex(Rows, r => idOf(r) == id));
}
