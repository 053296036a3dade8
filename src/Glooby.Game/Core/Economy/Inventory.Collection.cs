using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Economy;

public static partial class Inventory
{
    /// <summary>Counters keyed by an enumeration. Adding never clamps; only Subtract refuses to go below zero.</summary>
    public sealed class Collection<T> where T : struct, Enum
    {
        public delegate void ChangeEvent(T type, int newAmount, int oldAmount);

        private readonly string typeText;

        public Collection(string typeText) { this.typeText = typeText; }

        public Dictionary<T, int> Items { get; } = [];

        public event ChangeEvent? AmountChangedEvent;

        public void Add(T item, int amount, bool save = false)
        {
            int old = Items.GetValueOrDefault(item);
            Items[item] = old + amount;
            AmountChangedEvent?.Invoke(item, Items[item], old);
            if (save) Save(item);
        }

        /// <summary>False, with a warning, when the item holds less than asked; a negative amount adds.</summary>
        public bool Subtract(T item, int amount, bool save = false)
        {
            if (Items.TryGetValue(item, out int held) && held >= amount)
            {
                Add(item, -amount, save);
                return true;
            }
            Log.Warning("Inventory item " + item + " is going into negative");
            return false;
        }

        public void Set(T item, int amount, bool save = false)
        {
            int old = Items.GetValueOrDefault(item);
            Items[item] = amount;
            AmountChangedEvent?.Invoke(item, amount, old);
            if (save) Save(item);
        }

        public int Get(T item) => Items.GetValueOrDefault(item);

        public int GetUnsafe(T item) => Items[item];

        public void Load(T item) => Set(item, SaveHandler.GetInt(GetPlayerPrefsString(item), 0));

        public void Save(T item) => SaveHandler.SetInt(GetPlayerPrefsString(item), Get(item));

        private string GetPlayerPrefsString(T item) => "Inventory_" + typeText + "_" + item;

        /// <summary>The save key of one counter, as the stored data names it.</summary>
        public string KeyOf(T item) => GetPlayerPrefsString(item);
    }
}
