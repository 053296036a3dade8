/*
 * Starts the game's stores once from the shipped tables and checks that the tables agree with each
 * other, with the enums in code and with the texts. Each test calls StartUp first, which fills the
 * static stores on its first run and afterwards only hands back the errors logged then. The tests
 * read those shared stores and do not reset them. Exact counts and id lists here must be changed
 * together with the tables.
 */
using System.Text.RegularExpressions;
using Glooby.Content.Design;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;

namespace Glooby.Content.Tests.Design;

/// <summary>
/// The shipped tables read cleanly, name only what exists, and every text they name is there in all
/// six languages with the same placeholders.
/// </summary>
public sealed partial class ShippedContentTests
{
    /// <summary>
    /// Guards startErrors and the static stores, so that two callers cannot start them at the same
    /// time.
    /// </summary>
    private static readonly object gate = new();
    /// <summary>
    /// Null until a start has run to its end; an empty list means a start without errors.
    /// </summary>
    private static List<string>? startErrors;

    /// <summary>
    /// If a step throws, startErrors stays null and the next call starts again from the top.
    /// Otherwise the stores are filled once and later calls return the stored list.
    /// </summary>
    private static List<string> StartUp()
    {
        lock (gate)
        {
            if (startErrors is not null) return startErrors;
            GameContent.Register();
            // Only errors logged from here on are collected, until the method returns and the
            // capture is disposed.
            using var log = Log.Capture();
            // An in-memory store keeps the test away from saved progress on the machine and starts
            // with nothing stored.
            SaveHandler.Attach(Glooby.Engine.Storage.PreferenceStore.CreateInMemory());
            // A fixed locale makes the chosen language the same on every machine.
            LocManager.ReadDeviceLocale = () => ("en_US", "US");
            var world = new World();
            var texts = world.Create("Texts").AddComponent<LocManager>();
            // The text tables are handed over before Init, which then starts with the shipped
            // ones.
            ContentResources.UseShippedTexts(texts);
            texts.Init();
            RQV.Active = new RQV.Config(false);
            DefaultVariables.Init();
            AchievementManager.Init();
            TrophyManager.Init();
            Inventory.Load();
            OrnamentSystem.Init();
            CharacterManager.Init();
            PaintSystem.Init();
            new PerkManager().Init();
            CosmeticSystem.Init();
            // Copied into a list of its own, because the capture is disposed on return.
            startErrors = [.. log.Errors];
            return startErrors;
        }
    }

    [Fact]
    public void The_shipped_tables_start_the_stores_without_an_error()
    {
        Assert.Empty(StartUp());
        // The path is also the message, so a failure names the text table that is missing.
        Assert.All(ContentResources.MoreTexts.Append(ContentResources.BaseTexts), p => Assert.True(ResourceLibrary.Has(p), p));
    }

    [Fact]
    public void Every_text_the_tables_name_exists_in_six_languages_with_the_same_placeholders()
    {
        StartUp();
        // These ids are named in code and not in a table; the ids the tables name are added below.
        var ids = new List<string>
        {
            "language_name", "ad_not_ready_title", "ad_not_ready_message", "generic_ok", "ach_coin", "ach_coin_accumulative",
            "ach_minigame", "ach_minigame_score_accumulative", "ach_character_score", "ach_character_score_accumulative",
        };
        ids.AddRange(Enum.GetValues<AchievementRequirement>().Select(Achievement_Requirement.TextIdOf));
        foreach (CharacterParams bean in CharacterManager.CharacterDataBaseIterator)
            ids.AddRange([bean.id, bean.localisedTitleID, .. new[] { "_blurb", "_description", "_perk", "_perk_description" }.Select(s => bean.localisedTitleID + s)]);
        foreach (var costume in CosmeticSystem.ParametersIterator) ids.AddRange([costume.locTitle, costume.locTitle + "_description"]);
        ids.AddRange(PaintSystem.ParametersIterator.Select(p => p.locTitle));
        ids.AddRange(OrnamentSystem.ParametersIterator.Select(s => s.locTitle));
        foreach (var trophy in TrophyManager.TrophyDataIterator) ids.AddRange([trophy.nameId, trophy.descriptionId]);
        // The character ids in these achievements are themselves looked up as text ids.
        ids.AddRange(AchievementManager.AchievementsIterator.OfType<Achievement_CharacterScore>().Select(a => a.characterId));

        var languages = Enum.GetValues<LocManager.Language>();
        foreach (string id in ids.Distinct())
        {
            Assert.True(LocManager.TranslationAvailable(id), "missing text " + id);
            // Texts stand in the order of the Language values, so texts[l] belongs to
            // languages[l]. The first one is the yardstick for the placeholders of the others.
            string[] texts = [.. languages.Select(l => LocManager.Translate(id, l, false))];
            string english = Placeholders(texts[0]);
            for (int l = 0; l < texts.Length; l++)
            {
                Assert.False(string.IsNullOrWhiteSpace(texts[l]), $"{id} is empty in {languages[l]}");
                Assert.Equal(english, Placeholders(texts[l]));
            }
            // Finds a {0} nested in the first choice of a braced block: "{one {0} coin|many}"
            // fails, while "{coin|{0} coins}" passes because the bar comes first. A text without a
            // match adds an empty string.
            Assert.DoesNotContain("{0}", string.Concat(texts.Select(t => Regex.Match(t, @"\{[^}|]*\{0\}[^}]*\|").Value)));
        }
    }

    /// <summary>
    /// Sorted, so a language may change the word order: "{1} of {0}" and "{0} of {1}" both give
    /// "{0},{1}". Repeats are kept, so using {0} twice differs from using it once.
    /// </summary>
    private static string Placeholders(string text) => string.Join(",", PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Optional lower-case letters, then at least one digit: {0} and {n1} match, {name} does not.
    /// </summary>
    [GeneratedRegex(@"\{[a-z]*[0-9]+\}")]
    private static partial Regex PlaceholderPattern();

    [Fact]
    public void The_catalogues_hold_what_the_game_relies_on()
    {
        StartUp();
        CharacterParams[] beans = CharacterManager.CharacterDataBaseIterator;
        Assert.True(beans.Length >= 24);
        // No rarity may be without a bean.
        Assert.All(Enum.GetValues<Rarity>(), r => Assert.Contains(beans, b => b.rarity == r));
        Assert.Contains("Wobbin", CharacterManager.DefaultCharacters);
        Assert.Contains(beans, b => b.id == "Wobbin");
        Assert.Contains(beans, b => b.id == "Tazzle");
        // Comparing the sorted distinct perks with the enum means that a new perk type needs at
        // least one bean that has it.
        Assert.Equal(Enum.GetValues<PerkTypes>().Order(), beans.Select(b => b.perkType).Distinct().Order());
        // One and the same bean must meet all three conditions; a common bean that players start
        // with does not count.
        Assert.Contains(beans, b => b.rarity == Rarity.Common && b.weight > 0 && !CharacterManager.DefaultCharacters.Contains(b.id));
        Assert.All(beans, b => Assert.DoesNotContain(';', b.id));
        // Fresh stats must give a multiplier of exactly 1, so a bean without progress gets no
        // bonus.
        Assert.All(beans, b => Assert.Equal(1f, CharacterManager.GetLevelMultiplier(b, new CharacterStats(b.id))));

        Assert.Equal(PerkCombinations.Multiplicative, PerksStats.statsById[PerkTypes.ScoreMultiplier].CombinationType);
        Assert.Equal(PerkCombinations.Multiplicative, PerksStats.statsById[PerkTypes.TokenMultiplier].CombinationType);
        Assert.Equal(PerkCombinations.Unique, PerksStats.statsById[PerkTypes.FireImmune].CombinationType);
        foreach (var kind in new[] { PerkTypes.ExtraLives, PerkTypes.ImmuneToHits, PerkTypes.ExtraAeroplaneHits, PerkTypes.Magnet })
            Assert.Equal(PerkCombinations.Additive, PerksStats.statsById[kind].CombinationType);
        // These may add or multiply, but two of them must not collapse into one.
        foreach (var kind in new[] { PerkTypes.Speed, PerkTypes.JumpHeight, PerkTypes.FlySkill })
            Assert.NotEqual(PerkCombinations.Unique, PerksStats.statsById[kind].CombinationType);

        Assert.Equal(48, CosmeticSystem.ParametersIterator.Length);
        Assert.All(CosmeticSystem.ParametersIterator, c => Assert.True(CharacterManager.HasCharacter(c.characterId), c.id));
        foreach (string id in new[] { "wobbin_devilhorns", "krimble_christmas", "fenlo_christmas" }) Assert.NotNull(CosmeticSystem.GetCosmeticItemParams(id));
        Assert.Contains(CosmeticSystem.ParametersIterator, c => c.rarity == Rarity.Common && c.weight > 0);

        Assert.Equal(15, PaintSystem.ParametersIterator.Length);
        // Count only marks the end of the enum. Paints are not made distinct before the
        // comparison, so each type must have exactly one paint.
        Assert.Equal(Enum.GetValues<PaintSystem.PaintType>().Where(t => t != PaintSystem.PaintType.Count).Order(), PaintSystem.ParametersIterator.Select(p => p.paintType).Order());
        // MapType.None stands for no map and so has no paint.
        Assert.All(Enum.GetValues<MapType>().Where(m => m != MapType.None), m => Assert.NotNull(PaintSystem.GetPaintItemForMap(m)));
        // A common paint tied to no map must exist.
        Assert.Contains(PaintSystem.ParametersIterator, p => p.rarity == Rarity.Common && p.requiredMap is null);
        var colours = PaintColours.All();
        // Paints and colours are joined by id, so a paint added to the table also needs a colour
        // entry.
        Assert.All(PaintSystem.ParametersIterator, p => Assert.Contains(colours, c => c.id == p.id));

        Assert.Equal(18, OrnamentSystem.ParametersIterator.Length);
        Assert.Contains(OrnamentSystem.ParametersIterator, s => s.rarity == Rarity.Common);
    }

    [Fact]
    public void Chests_achievements_trophies_and_tuning_fit_together()
    {
        StartUp();
        foreach (var rarity in new[] { ChestRarities.Common, ChestRarities.Rare, ChestRarities.Epic })
            Assert.Equal(2, Reward.chestRewardsDatabase[rarity].Count);
        string duplicates = ResourceLibrary.LoadText(DuplicateItemChestTokens.TablePath)!;
        // Compares the first column of every line, header included, so the order of the rows
        // counts too. TrimEnd drops the last line break, which would otherwise add an empty entry.
        Assert.Equal(["type", "Character", "Cosmetic", "Paint", "Statue"], duplicates.TrimEnd('\n').Split('\n').Select(l => l.Split(',')[0]));
        // Goes through every pair of type and rarity, so a new value in either enum needs a token
        // amount.
        foreach (RewardType type in Enum.GetValues<RewardType>())
            foreach (Rarity rarity in Enum.GetValues<Rarity>())
                Assert.True(DuplicateItemChestTokens.GetTokensForReward(rarity, type) > 0);

        Assert.All(Enum.GetValues<MiniGameType>(), g => Assert.True(AchievementManager.GetAchievementsByMinigame(g)!.Length >= 6, g.ToString()));
        Assert.Equal(AchievementManager.AchievementDatabase.Count, AchievementManager.AchievementsIterator.Length);
        Assert.NotNull(AchievementManager.GetAchievement("ach_coin_aero_1"));
        var feats = AchievementManager.AchievementsIterator.OfType<Achievement_Requirement>();
        // All feats that share a requirement must belong to a single minigame.
        Assert.All(feats.GroupBy(f => f.requirement), g => Assert.Single(g.Select(f => f.gameType).Distinct()));
        Assert.All(AchievementManager.AchievementsIterator.OfType<Achievement_CharacterScore>(), a => Assert.True(CharacterManager.HasCharacter(a.characterId)));

        string[] trophies = ["coin_collect", "minigame_score", "minigame_die", "token_rush", "achievements_completed", "repair_buildings", "open_lootbox", "unlock_cosmetics", "zeviza_dazaviv"];
        Assert.Equal(trophies.Order(), TrophyManager.TrophyDataIterator.Select(t => t.id).Order());
        // Zip pairs each tier with the next, so the counts must rise strictly: 5, 10, 10 fails on
        // the pair 10 and 10.
        Assert.All(TrophyManager.TrophyDataIterator, t => Assert.True(t.TierCounts.Zip(t.TierCounts.Skip(1)).All(p => p.First < p.Second), t.id));
        // The fourth tier must be reachable: with 48 costumes in the table it may ask for 48 at
        // most. The next line sets the same limit for achievements.
        Assert.True(TrophyManager.GetTrophyData("unlock_cosmetics")!.TierCounts[3] <= CosmeticSystem.ParametersIterator.Length);
        Assert.True(TrophyManager.GetTrophyData("achievements_completed")!.TierCounts[3] <= AchievementManager.AchievementsIterator.Length);
        // Trophies and achievements may not share an id.
        Assert.Empty(AchievementManager.AchievementDatabase.Keys.Intersect(trophies));

        // The query at the end adds 3 * 3 = 9 keys, such as
        // chest_common_duplicate_chance_multiplier_character.
        string[] remoteKeys =
        [
            "ad_score_multiplier", "jackpot_games_required", "zeviza_dazaviv_games_required", "num_character_lives_common", "num_character_lives_epic",
            "num_character_lives_legendary", "bean_hospital_time_common", "bean_hospital_time_epic", "bean_hospital_time_legendary",
            "chest_non_unlocked_cosmetic_multiplier", "achievement_coins_required_multiplier", "achievement_score_required_multiplier",
            "achievement_character_score_required_multiplier", "achievement_number_required_multiplier", "perk_score_multiplier",
            "token_score_multiplier", "building_time_to_repair", "double_coins_required", "double_coins_time_required", "billboard_timeout",
            "interstitial_ad_cooldown",
            .. from r in new[] { "common", "rare", "epic" } from k in new[] { "character", "cosmetic", "paint" } select $"chest_{r}_duplicate_chance_multiplier_{k}",
        ];
        // Zero fails as well as a missing value, and the key is the message.
        Assert.All(remoteKeys, k => Assert.True(RQV.Active.GetFloat(k) > 0, k));
        Assert.True(RQV.Active.Has("enable_interstitial_during_eor"));

        // The last three entries are built from ranges and enum names, for example XPDifficulty_0
        // to XPDifficulty_5, so a new minigame or rarity needs its own rows in the table.
        string[] designKeys =
        [
            "PerkScore", "PerkTokens", "SafeHitFlashTime", "BronzeTrophyUnlock", "SilverTrophyUnlock", "GoldTrophyUnlock", "PlatinumTrophyUnlock",
            "StartingTokens", "MinutesBetweenFreeChests", "TimeBetweenOrnamentReward", "ExtraHospitalBedsPerUpgrade", "GamesPlayedBeforeRateMe",
            "CommonChestTokenCost", "RareChestTokenCost", "EpicChestTokenCost",
            .. Enumerable.Range(0, 6).Select(l => "XPDifficulty_" + l),
            .. Enum.GetNames<MiniGameType>().Select(g => "XP" + g),
            .. from l in Enumerable.Range(0, 5) from r in Enum.GetNames<Rarity>() select $"XPLevel{l}Cost{r}",
        ];
        // TryGetValue comes first, so a missing key fails with its name instead of throwing.
        Assert.All(designKeys, k => Assert.True(DefaultVariables.VariablesMap.TryGetValue(k, out float v) && v > 0, k));
        // Both multipliers are held in two places, and the pairs must be changed together.
        Assert.Equal(RQV.Active.GetFloat("perk_score_multiplier"), DefaultVariables.Get("PerkScore"));
        Assert.Equal(RQV.Active.GetFloat("token_score_multiplier"), DefaultVariables.Get("PerkTokens"));
    }
}
