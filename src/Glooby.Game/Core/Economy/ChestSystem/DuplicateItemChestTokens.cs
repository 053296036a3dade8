/*
 * Looks up how many coins replace an owned item, by kind and rarity. ReadCSV fills one map per
 * kind from a table whose rows are identified by position, and GetTokensForReward reads those
 * maps. CosmeticSystem.Init runs the read; before it, or after a failed one, the payout is 0.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Core.Economy.ChestSystem;

/// <summary>The coins a chest pays instead of an item the player already owns.</summary>
public static partial class DuplicateItemChestTokens
{
    public const string TablePath = "Design/CSV/ChestDuplicateTokens";

    public static readonly Dictionary<Rarity, int> characterTokens = [];
    public static readonly Dictionary<Rarity, int> cosmeticTokens = [];
    public static readonly Dictionary<Rarity, int> paintTokens = [];
    public static readonly Dictionary<Rarity, int> statueTokens = [];

    public static void ReadCSV()
    {
        // Indexed by CSVRows, so this order must follow that enum and not RewardType, which
        // numbers beans and costumes the other way round.
        Dictionary<Rarity, int>[] maps = [characterTokens, cosmeticTokens, paintTokens, statueTokens];
        foreach (var map in maps) map.Clear();
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("Chest duplicate tokens CSV not found at location: " + TablePath);
            return;
        }
        // Rows are known by their position, so the table holds exactly four lines after its header.
        string[] lines = text.Split('\n');
        for (int row = (int)CSVRows.Character; row <= (int)CSVRows.Statue; row++)
        {
            int position = row + 1;
            // A missing or empty line is passed over without moving the later kinds up, since each
            // position keeps its meaning.
            if (position >= lines.Length || lines[position].Length == 0) continue;
            string[] cells = lines[position].TrimEnd('\r').Split(',', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // Cell 0 is not read; rarity r comes from cell r + 1. Values stored before a bad
                // cell stay, and the rarities after it pay 0.
                for (int r = 0; r <= (int)Rarity.Legendary; r++)
                    maps[row][(Rarity)r] = int.Parse(cells[r + 1], NumberStyles.Integer, CultureInfo.InvariantCulture);
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException)
            {
                Log.Error($"ChestDuplicateTokens: line {position + 1} was skipped: {e.Message}");
            }
        }
    }

    public static int GetTokensForReward(Rarity _rarity, RewardType _rewardType) => _rewardType switch
    {
        RewardType.Cosmetic => cosmeticTokens.GetValueOrDefault(_rarity),
        RewardType.Character => characterTokens.GetValueOrDefault(_rarity),
        RewardType.Paint => paintTokens.GetValueOrDefault(_rarity),
        RewardType.Statue => statueTokens.GetValueOrDefault(_rarity),
        _ => 0,
    };
}
