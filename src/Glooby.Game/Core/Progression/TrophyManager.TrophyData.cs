/*
 * Keeps one trophy's progress: a counter, the tier already claimed and a flag for an upgrade that
 * waits. FromCells builds it from a table row, and ReadSaveData then lays the saved progress over
 * it, so it must run after the targets are set. Counter changes go through Refresh, which compares
 * the tier earned with the tier claimed and raises the flag. Upgrade moves the claimed tier up by
 * one, pays, and calls Refresh again for tiers still unclaimed. Serialize hands the state to
 * SaveHandler under the trophy's id.
 */
using System.Globalization;
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Progression;

public static partial class TrophyManager
{
    /// <summary>One trophy: a counter with four tier targets, the tier claimed, and whether an upgrade waits.</summary>
    public sealed partial class TrophyData
    {
        /// <summary>
        /// Doubles as the save key, so changing an id in the table leaves the progress saved under
        /// the old one unread.
        /// </summary>
        public string id = "";
        private int bronzeTierCount, silverTierCount, goldTierCount, platinumTierCount;
        public string prefabName = "";
        public string descriptionId = "";
        public string nameId = "";
        private int count;
        private TrophyState currentState;
        /// <summary>
        /// Keyed by the tier already claimed, giving the count needed for the next one.
        /// </summary>
        private Dictionary<TrophyState, int> TargetDatabase = [];
        private SaveData saveData = new();

        public bool AwaitingUnlock { get; private set; }

        /// <summary>
        /// Expects at least eight cells in this fixed order; a shorter row throws on the index.
        /// </summary>
        public static TrophyData FromCells(string[] cells)
        {
            var trophy = new TrophyData
            {
                id = cells[0],
                bronzeTierCount = DesignTable.ParseInt(cells[1]),
                silverTierCount = DesignTable.ParseInt(cells[2]),
                goldTierCount = DesignTable.ParseInt(cells[3]),
                platinumTierCount = DesignTable.ParseInt(cells[4]),
                prefabName = cells[5],
                descriptionId = cells[6],
                nameId = cells[7],
            };
            // With targets 10, 25, 50 and 100, Locked maps to 10, Bronze to 25, and Gold to 100.
            // Platinum repeats 100 so that NextTarget still finds an entry at the top tier.
            trophy.TargetDatabase = new()
            {
                [TrophyState.Locked] = trophy.bronzeTierCount,
                [TrophyState.Bronze] = trophy.silverTierCount,
                [TrophyState.Silver] = trophy.goldTierCount,
                [TrophyState.Gold] = trophy.platinumTierCount,
                [TrophyState.Platinum] = trophy.platinumTierCount,
            };
            return trophy;
        }

        public int CurrentCount => count;
        public TrophyState CurrentState => currentState;
        public TrophyState NextState => currentState == TrophyState.Platinum ? TrophyState.Platinum : currentState + 1;
        public int NextTarget => TargetDatabase[currentState];

        /// <summary>The low end of the progress bar. From Silver on it lags a tier behind, as the case has always shown it.</summary>
        public int LastTarget => currentState switch
        {
            TrophyState.Locked => 0,
            TrophyState.Bronze or TrophyState.Silver => bronzeTierCount,
            TrophyState.Gold => silverTierCount,
            _ => goldTierCount,
        };

        /// <summary>
        /// Follows the claimed tier, so the number in the text stays at the reached target until
        /// Upgrade runs.
        /// </summary>
        public string DisplayString => LocManager.Translate(descriptionId, true).Replace("{0}", Amounts.Format(NextTarget), StringComparison.Ordinal);
        public string NameString => LocManager.Translate(nameId, true);

        public IReadOnlyList<int> TierCounts => [bronzeTierCount, silverTierCount, goldTierCount, platinumTierCount];

        /// <summary>A damaged record is logged and the trophy starts from nothing.</summary>
        public void ReadSaveData()
        {
            // Cleared first, so a missing or damaged record leaves a fresh trophy, and a second
            // read drops progress held only in memory.
            count = 0;
            currentState = TrophyState.Locked;
            AwaitingUnlock = false;
            string text = SaveHandler.GetString(id, "");
            if (text.Length == 0) return;
            try
            {
                SaveData? record = FieldJson.Deserialize<SaveData>(text);
                // TryParse also accepts numeric text such as "9", which names no tier; IsDefined
                // turns that away.
                if (record is not null && Enum.TryParse(record.currentState, true, out TrophyState state) && Enum.IsDefined(state))
                {
                    // Cuts the count to the current table: 140 saved against a platinum target of
                    // 100 reads as 100. The claimed tier is kept even if the count now falls short
                    // of it.
                    count = Math.Clamp(record.count, 0, platinumTierCount);
                    currentState = state;
                    AwaitingUnlock = record.awaitingUnlock == 1;
                    // A counter that passed several tiers flags the next one now, not at its next increment.
                    Refresh(false);
                    return;
                }
            }
            catch (JsonException) { }
            Log.Error("The saved trophy " + id + " could not be read and starts afresh: " + text);
        }

        public void Serialize()
        {
            // The tier is written by name, so renaming a TrophyState member makes older records
            // unreadable.
            saveData = new SaveData { count = count, currentState = currentState.ToString(), awaitingUnlock = AwaitingUnlock ? 1 : 0 };
            SaveHandler.SetString(id, FieldJson.Serialize(saveData));
        }

        public void IncrementTrophyProgress()
        {
            // Stops at the platinum target, so further increments change nothing once every tier
            // is earned.
            count = Math.Clamp(count + 1, 0, platinumTierCount);
            Refresh(true);
        }

        public void ForceNextUnlock()
        {
            // Only lifts the counter to the next target and flags the upgrade; the tier and its
            // coins still need a call to Upgrade.
            if (AwaitingUnlock || currentState == TrophyState.Platinum) return;
            count = NextTarget;
            Refresh(true);
        }

        /// <summary>
        /// A lower count never takes back a claimed tier, because Refresh only looks for tiers
        /// above it.
        /// </summary>
        public void OverrideCount(int _newCount)
        {
            count = _newCount;
            Refresh(true);
        }

        /// <summary>
        /// Reaching a target exactly earns its tier: with 10, 25, 50 and 100, a count of 9 is
        /// Locked and 10 is Bronze. The checks run upwards, so the targets must ascend.
        /// </summary>
        private TrophyState TierOf(int value) =>
            value < bronzeTierCount ? TrophyState.Locked
            : value < silverTierCount ? TrophyState.Bronze
            : value < goldTierCount ? TrophyState.Silver
            : value < platinumTierCount ? TrophyState.Gold
            : TrophyState.Platinum;

        public void Refresh(bool _showHeader)
        {
            // One upgrade waits at a time, which also keeps the banner from showing again at each
            // increment.
            if (TierOf(count) <= currentState || AwaitingUnlock) return;
            AwaitingUnlock = true;
            // The tier's number is cast straight to a NotificationType, so renumbering either enum
            // changes which banner appears.
            if (_showHeader) CoreHooks.ShowBanner?.Invoke(DisplayString, (NotificationType)(int)NextState);
        }

        /// <summary>Claims one tier and pays its coins; a counter already past the next tier flags it at once, quietly.</summary>
        public void Upgrade()
        {
            // The flag must drop before Refresh, which returns early while it is set. With targets
            // 10, 25, 50 and 100, a count of 60 and nothing claimed, three calls give Bronze,
            // Silver and Gold, and the third leaves no flag. The caller must check AwaitingUnlock
            // beforehand.
            AwaitingUnlock = false;
            currentState = NextState;
            int coins = GetRewardAmount(currentState);
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, coins);
            CoreHooks.CurrencySource?.Invoke("TrophyUpgrade", nameof(Inventory.CurrencyTypes.Tokens), coins);
            Refresh(false);
        }
    }
}
