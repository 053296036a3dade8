/*
 * Decides what a chest gives and later hands it over. The rolling constructor chooses a kind and
 * rarity from the odds rows, lets PickItem draw an actual item, and falls back to other kinds or
 * coins; the other constructor wraps a known item. Both record ownership at that moment, and
 * AddToInventory acts on that record. ReadCSV must have filled the odds first, or rolls use the
 * first-chest rule. The opened counts in SaveHandler link one chest to the next, because
 * AddToInventory raises them and the next roll reads them.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Economy.ChestSystem;

/// <summary>
/// What one chest holds (a costume, bean, paint or statue), or a fixed reward in the same form. An item
/// the player already owns pays coins instead. The first chest of each rarity is always a bean or a costume.
/// </summary>
public sealed class Reward
{
    public const string TablePath = "Design/CSV/ChestRewards";
    public const string kPrefsNumChestsOpened = "num_chests_opened";
    public const string kPrefsNumChestsOpenedRarity = "num_{0}_chests_opened";

    /// <summary>
    /// Rows keep their table order within a rarity, which matters because the constructor picks
    /// them by index.
    /// </summary>
    public static readonly Dictionary<ChestRarities, List<ChestRewardParams>> chestRewardsDatabase = [];

    /// <summary>
    /// The order in which other kinds are tried when the rolled kind has no item to give.
    /// </summary>
    private static readonly RewardType[] fallbackOrder = [RewardType.Character, RewardType.Cosmetic, RewardType.Paint, RewardType.Statue];

    /// <summary>
    /// Stays empty when a roll finds no item of any kind; such a reward is flagged as a duplicate
    /// and pays coins.
    /// </summary>
    public string id = "";
    public ChestRarities chestRarity;
    /// <summary>
    /// True for rolled chests only; it decides whether AddToInventory raises the opened counts.
    /// </summary>
    public bool openedChest;
    public Rarity rarity;
    public bool isDuplicate;
    public RewardType rewardType;

    public static void ReadCSV()
    {
        chestRewardsDatabase.Clear();
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("ChestRewardCSV not found at location: " + TablePath);
            return;
        }
        DesignTable.ReadEach("ChestRewards", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.None, cells =>
        {
            var row = new ChestRewardParams(cells);
            if (!chestRewardsDatabase.TryGetValue(row.chestRarity, out var list)) chestRewardsDatabase[row.chestRarity] = list = [];
            list.Add(row);
        });
    }

    /// <summary>
    /// The enum name goes into the key, so Rare gives "num_Rare_chests_opened"; renaming a member
    /// would lose touch with the saved counts.
    /// </summary>
    public static string OpenedKey(ChestRarities rarity) => string.Format(System.Globalization.CultureInfo.InvariantCulture, kPrefsNumChestsOpenedRarity, rarity);

    /// <summary>Rolls a chest of this rarity.</summary>
    public Reward(ChestRarities _rarity)
    {
        chestRarity = _rarity;
        openedChest = true;
        List<ChestRewardParams> rows = chestRewardsDatabase.GetValueOrDefault(_rarity) ?? [];
        // The first row is the normal one. With a loot-chance perk active the second row is used
        // if there is one.
        ChestRewardParams? row = rows.Count == 0 ? null : rows[CoreHooks.ActiveLootChancePerks() > 0 && rows.Count > 1 ? 1 : 0];
        int opened = SaveHandler.GetInt(OpenedKey(_rarity), 0);
        float p = CoreServices.Random.Value;
        // A count of 0 means the first chest of this rarity, which bypasses the odds; a rarity
        // without rows takes the same path. That path splits the roll at 0.5, so 0.7 gives a bean
        // and exactly 0.5 a costume.
        if (opened != 0 && row is not null)
        {
            row.InitializeRewardVariables(p, out rewardType, out rarity);
        }
        else
        {
            rewardType = p > 0.5f ? RewardType.Character : RewardType.Cosmetic;
            rarity = ToRarity(_rarity);
        }

        // PickItem overwrites rarity with the one it drew, so the rolled value is kept for the
        // fallbacks and the coin payout.
        Rarity asked = rarity;
        if (!PickItem(rewardType))
        {
            // Nothing left of that kind at any rarity: another kind, and failing all, coins.
            foreach (RewardType other in fallbackOrder)
            {
                rarity = asked;
                // The rolled kind has already failed and is not tried again. PickItem sets id and
                // rarity itself, but rewardType has to be set here.
                if (other != rewardType && PickItem(other))
                {
                    rewardType = other;
                    break;
                }
            }
            // All four kinds failed. The rolled kind and rarity are still in place, so
            // AddToInventory can look up the coins for them.
            if (id.Length == 0)
            {
                rarity = asked;
                isDuplicate = true;
                return;
            }
        }
        // Ownership is fixed now and not checked again at granting, so an item unlocked in between
        // is still treated as new.
        isDuplicate = IsOwned(rewardType, id);
    }

    /// <summary>Wraps a reward that was decided elsewhere (a town's paint, a tutorial costume).</summary>
    public Reward(RewardType _rewardType, string _id)
    {
        rewardType = _rewardType;
        id = _id;
        openedChest = false;
        // An id missing from its catalogue counts as Common.
        rarity = CatalogueRarity(_rewardType, _id);
        isDuplicate = IsOwned(_rewardType, _id);
    }

    /// <summary>
    /// Chest and item rarities use different names for their steps: a Rare chest maps to Epic items
    /// and an Epic chest to Legendary. Locked falls through to Common.
    /// </summary>
    public static Rarity ToRarity(ChestRarities rarity) => rarity switch
    {
        ChestRarities.Epic => Rarity.Legendary,
        ChestRarities.Rare => Rarity.Epic,
        _ => Rarity.Common,
    };

    /// <summary>
    /// Draws an item of one kind, starting from the current rarity. On success it stores the id and
    /// the rarity actually drawn; on failure both fields are left alone. The duplicate multiplier
    /// depends on chestRarity, which must therefore be set beforehand.
    /// </summary>
    private bool PickItem(RewardType type)
    {
        int newRarity;
        string? picked = type switch
        {
            RewardType.Cosmetic => CosmeticSystem.GetRandomUnlockableItemOfRarity(rarity, out newRarity, CosmeticSystem.GetDuplicateMultiplier(chestRarity))?.id,
            RewardType.Character => CharacterManager.GetRandomCharacterIdOfRarity(rarity, out newRarity, CharacterManager.GetDuplicateMultiplier(chestRarity)),
            RewardType.Paint => PaintSystem.GetRandomPaintIdOfRarity(rarity, out newRarity, PaintSystem.GetDuplicateMultiplier(chestRarity)),
            // Statues have no multiplier of their own and use the paints'.
            _ => OrnamentSystem.GetRandomOrnamentIdOfRarity(rarity, out newRarity, PaintSystem.GetDuplicateMultiplier(chestRarity)),
        };
        // Tested before newRarity is used, because a failed costume draw reports -1 there.
        if (string.IsNullOrEmpty(picked)) return false;
        id = picked;
        rarity = (Rarity)newRarity;
        return true;
    }

    private static bool IsOwned(RewardType type, string id) => type switch
    {
        RewardType.Cosmetic => CosmeticSystem.IsCosmeticUnlocked(id),
        RewardType.Character => CharacterManager.IsCharacterUnlocked(id),
        RewardType.Paint => PaintSystem.IsPaintItemUnlocked(id),
        _ => OrnamentSystem.IsOrnamentItemUnlocked(id),
    };

    private static Rarity CatalogueRarity(RewardType type, string id) => type switch
    {
        RewardType.Cosmetic => CosmeticSystem.GetCosmeticItemParams(id)?.rarity ?? Rarity.Common,
        RewardType.Character => CharacterManager.HasCharacter(id) ? CharacterManager.GetCharacterParams(id)!.rarity : Rarity.Common,
        RewardType.Paint => PaintSystem.GetPaintItemWithId(id)?.rarity ?? Rarity.Common,
        _ => OrnamentSystem.GetOrnamentItemParams(id)?.rarity ?? Rarity.Common,
    };

    /// <summary>Grants the item, or its coins when already owned, and counts a rolled chest.</summary>
    public void AddToInventory()
    {
        // Nothing marks a reward as granted, so call this once per reward: a second call would pay
        // the coins and raise the counts again.
        if (isDuplicate)
        {
            int coins = DuplicateItemChestTokens.GetTokensForReward(rarity, rewardType);
            int present = Inventory.CurrentTokenAmount;
            // Raised before the wallet changes, with the coming total first: 120 coins held and 30
            // won gives 150 and 120.
            CoreHooks.ShowTokenChange?.Invoke(present + coins, present);
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, coins, true);
            CoreHooks.CurrencySource?.Invoke("DuplicateItem", nameof(Inventory.CurrencyTypes.Tokens), coins);
        }
        else
        {
            switch (rewardType)
            {
                case RewardType.Cosmetic: CosmeticSystem.UnlockCosmetic(id, true); break;
                case RewardType.Character: CharacterManager.UnlockCharacter(id, true); break;
                case RewardType.Paint: PaintSystem.UnlockPaintItem(id, true); break;
                case RewardType.Statue: OrnamentSystem.UnlockOrnament(id, true); break;
            }
        }
        // Duplicates count too. Since counting happens here and not at the roll, two chests of one
        // rarity rolled before either is granted both follow the first-chest rule.
        if (openedChest)
        {
            SaveHandler.IncrementInt(OpenedKey(chestRarity));
            SaveHandler.IncrementInt(kPrefsNumChestsOpened);
        }
    }

    /// <summary>The model the chest-opening screen shows: the bean (in its costume), a paint bucket or a statue.</summary>
    public SceneObject? Create3DReward(Transform _parent)
    {
        switch (rewardType)
        {
            case RewardType.Cosmetic:
                // A costume has no model of its own: its bean is built and then shown wearing the
                // mesh. An unknown costume id gives null.
                CosmeticSystem.CosmeticItemParams? costume = CosmeticSystem.GetCosmeticItemParams(id);
                if (costume is null) return null;
                SceneObject? bean = CharacterManager.CreateCharacter(costume.characterId, _parent);
                if (bean is not null) CoreHooks.ShowCostume?.Invoke(bean, costume.meshName);
                return bean;
            case RewardType.Character:
                return CharacterManager.CreateCharacter(id, _parent);
            case RewardType.Paint:
                SceneObject? bucket = PaintSystem.CreatePaintBucket(_parent);
                if (bucket is not null) CoreHooks.TintPaintBucket?.Invoke(bucket, id);
                return bucket;
            case RewardType.Statue:
                return OrnamentSystem.CreateOrnamentReward(id, _parent);
            default:
                return null;
        }
    }
}
