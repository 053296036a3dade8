/*
 * Describes one thing gained or spent in an economy event and writes a sequence of such items as
 * JSON text. The two factory methods build an item from a currency amount or from an unlock, and
 * callers may also fill the fields directly.
 */
using System.Text;
using System.Text.Json;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Services.Tracking;

/// <summary>One item of an economy event: what moved, its kind, how many, and the multiplier.</summary>
public sealed class TransactionItem
{
    public string? name;
    public string? type;
    public int value = 1;
    public int multiplier = 1;

    public static TransactionItem FromCurrency(Inventory.CurrencyTypes currency, int amount, int multiplier) =>
        new() { name = currency.ToString(), type = "CURRENCY", value = amount, multiplier = multiplier };

    /// <summary>
    /// An unlock with a reward type is named by its id; one without is a "CHEST" named by its
    /// rarities. Value and multiplier keep their default of 1.
    /// </summary>
    public static TransactionItem FromUnlockParams(UnlockParams unlockParams) => unlockParams.rewardType is { } reward
        ? new() { type = reward.ToString().ToUpperInvariant(), name = unlockParams.id }
        : new() { type = "CHEST", name = unlockParams.chestRarities.ToString() };

    /// <summary>A JSON array of objects with name, type, value and multiplier in that order; a null list is null.</summary>
    public static string ToJson(IEnumerable<TransactionItem>? items)
    {
        if (items is null) return "null";
        using var buffer = new MemoryStream();
        // The relaxed encoder leaves characters such as & and accented letters readable instead of
        // escaping them. The writer's block must end before the buffer is read, because disposing
        // the writer flushes its last bytes.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartArray();
            foreach (var item in items)
            {
                json.WriteStartObject();
                if (item.name is null) json.WriteNull("name"); else json.WriteString("name", item.name);
                if (item.type is null) json.WriteNull("type"); else json.WriteString("type", item.type);
                json.WriteNumber("value", item.value);
                json.WriteNumber("multiplier", item.multiplier);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
