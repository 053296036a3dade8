/*
 * Builds the world the core tests run in: it registers small CSV tables as resources, installs a
 * fixed clock and a seeded random source, and starts the static stores over a preference store.
 * FreshStart does all of this and ends in Restart, which drops what the stores hold in memory and
 * loads them from preferences again. SaveAll followed by Restart on the same store is therefore a
 * save-and-reload round trip. The stores, hooks and clock are static, so a second FreshStart
 * replaces the first world, and two tests must not use it at the same time.
 */
using System.Globalization;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Microsoft.Extensions.Time.Testing;

namespace Glooby.Game.Tests.Core;

/// <summary>
/// Small tables and a fresh preference store for the static stores, and a "restart" that forgets every
/// store's memory and reads the same preferences again, as a new process would.
/// </summary>
internal static class CoreWorld
{
    public static readonly Dictionary<string, string> Tables = new()
    {
        ["Design/CSV/DefaultRemoteVariables"] = """
            key,value
            num_character_lives_common,3
            num_character_lives_epic,4
            num_character_lives_legendary,5
            chest_common_duplicate_chance_multiplier_character,0.5
            chest_common_duplicate_chance_multiplier_cosmetic,0.5
            chest_common_duplicate_chance_multiplier_paint,0.5
            chest_epic_duplicate_chance_multiplier_character,0.5
            chest_epic_duplicate_chance_multiplier_cosmetic,0.5
            chest_epic_duplicate_chance_multiplier_paint,0.5
            chest_non_unlocked_cosmetic_multiplier,1.0
            achievement_coins_required_multiplier,1.0
            achievement_score_required_multiplier,1.0
            achievement_character_score_required_multiplier,1.0
            achievement_number_required_multiplier,1.0
            """,
        ["Design/CSV/DefaultVariables"] = """
            key,value
            XPDifficulty_0,1
            XPVuvevudOvu,1000
            XPLevel0CostCommon,5
            BronzeTrophyUnlock,100
            SilverTrophyUnlock,300
            GoldTrophyUnlock,750
            PlatinumTrophyUnlock,2000
            """,
        ["Design/CSV/Perks"] = """
            perk,combination
            Speed,Multiplicative
            FlySkill,Multiplicative
            ExtraLives,Additive
            JumpHeight,Multiplicative
            ImmuneToHits,Additive
            ScoreMultiplier,Multiplicative
            TokenMultiplier,Multiplicative
            FireImmune,Unique
            ExtraAeroplaneHits,Additive
            Magnet,Additive
            OxygenMultiplier,Multiplicative
            """,
        ["Design/CSV/Characters/CharacterParams"] = """
            id,prefab,rarity,title,perk,value,sprite,weight
            Wobbin,Bean_Wobbin,Common,Wobbin,Speed,1,Perk_Speed,1.0
            Pimbly,Bean_Pimbly,Common,Pimbly,JumpHeight,1.1,Perk_JumpHeight,1.0
            Drossel,Bean_Drossel,Common,Drossel,Magnet,2,Perk_Magnet,0.5
            Krimble,Bean_Krimble,Epic,Krimble,ExtraAeroplaneHits,1,Perk_Plane,1.0
            Tazzle,Bean_Tazzle,Legendary,Tazzle,FireImmune,1,Perk_Fire,1.0
            """,
        ["Design/CSV/Characters/DefaultCharacters"] = "id\nWobbin\nPimbly\n",
        ["Design/CSV/Characters/CharacterLevelMultipliers"] = """
            id,kind,l0,l1,l2,l3,l4,l5
            Wobbin,Score,1,1.1,1.2,1.3,1.4,1.5
            Pimbly,Token,1,1.1,1.2,1.3,1.4,1.5
            """,
        ["Design/CSV/CosmeticItems"] = """
            id,mesh,bean,title,rarity,map,perk,amount,sprite,weight
            wobbin_devilhorns,Hat_DevilHorns,Wobbin,wobbin_devilhorns,0,,,,Costume_Hat,1.0
            pimbly_springboots,Boots_Springs,Pimbly,pimbly_springboots,1,,JumpHeight,1.05,Costume_Boots,0.5
            krimble_christmas,Hat_FestiveHat,Krimble,krimble_christmas,1,Snow,,,Costume_Hat,1.0
            """,
        ["Design/CSV/PaintItems"] = """
            id,title,rarity,map,type
            paint_cream,paint_cream,0,,Default
            paint_apricot,paint_apricot,0,Darorazada,Apricot
            paint_orange,paint_orange,2,,Fluorescent_Orange
            """,
        ["Design/CSV/StatueItems"] = """
            id,title,rarity,prefab,scale,offset
            statue_acorn,statue_acorn,Common,Statues/GiantAcorn,,
            statue_rocket,statue_rocket,Legendary,Statues/TinRocket,50,0.5
            """,
        ["Design/CSV/ChestRewards"] = """
            rarity,ci,ri,ei,cc,rc,ec,cp,rp,ep,cs,rs,es
            0,1,1,1,1,1,1,1,1,1,1,1,1
            0,1,1,1,1,1,1,1,1,1,1,1,1
            2,0,0,0,0,0,0,0,0,0,0,0,1
            2,0,0,0,0,0,0,0,0,0,0,0,1
            """,
        ["Design/CSV/ChestDuplicateTokens"] = "type,common,epic,legendary\nCharacter,150,400,1000\nCosmetic,80,200,500\nPaint,60,150,400\nStatue,60,150,400\n",
        ["Design/CSV/Achievements/AchievementCoin"] = """
            id,game,difficulty,category,reward,coins,accumulative
            ach_coin_pyramid_1,VuvevudOvu,Easy,Token,150,50,
            ach_coin_pyramid_2,VuvevudOvu,Hard,Loot,Rare,10,1
            """,
        ["Design/CSV/Achievements/AchievementMiniGameScore"] = """
            id,game,difficulty,category,reward,score,accumulative
            ach_score_pyramid_2,VuvevudOvu,Hard,Token,500,1000,1
            """,
        ["Design/CSV/Achievements/AchievementCharacterScore"] = """
            id,game,difficulty,category,reward,bean,score,accumulative
            ach_char_pyramid_1,VuvevudOvu,Medium,Token,300,Wobbin,500,
            """,
        ["Design/CSV/Achievements/AchievementRequirement"] = """
            id,game,difficulty,category,reward,requirement,number
            ach_feat_aero_1,RuvuderorAravid,Medium,Loot,Common,Hoops,10
            """,
        ["Design/CSV/Achievements/AchievementOrder"] = "id\nach_coin_pyramid_1\nach_coin_pyramid_2\nach_score_pyramid_2\nach_char_pyramid_1\nach_feat_aero_1\n",
        ["Design/CSV/TrophyParams"] = """
            id,bronze,silver,gold,platinum,prefab,description,name
            coin_collect,10,50,100,500,Trophies/CoinStack,trophy_coin_collect_description,trophy_coin_collect_name
            achievements_completed,1,2,3,5,Trophies/Medal,trophy_achievements_completed_description,trophy_achievements_completed_name
            repair_buildings,2,4,6,8,Trophies/Hammer,trophy_repair_buildings_description,trophy_repair_buildings_name
            unlock_cosmetics,1,2,3,3,Trophies/Wardrobe,trophy_unlock_cosmetics_description,trophy_unlock_cosmetics_name
            """,
    };

    /// <summary>
    /// FreshStart puts a new instance here, so read the property after that call; a reference kept
    /// from before would advance a clock the game no longer uses.
    /// </summary>
    public static FakeTimeProvider Clock { get; private set; } = new();

    /// <summary>A first start on an empty store.</summary>
    public static PreferenceStore FreshStart(PreferenceStore? store = null, IDictionary<string, string>? overrides = null)
    {
        // Every table is registered again on each start, so an override from an earlier test does
        // not linger. An override replaces the whole text of its table, and one whose path is
        // missing from Tables is ignored, because the loop walks the keys of Tables.
        foreach (var (path, text) in Tables) ResourceLibrary.Register(path, overrides?.TryGetValue(path, out var o) == true ? o : text);
        // With no automatic advance, time stands still until a test moves it. The start at 09:00
        // UTC matters to tests of day changes: 15 hours later is exactly midnight.
        Clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 14, 9, 0, 0, TimeSpan.Zero)) { AutoAdvanceAmount = TimeSpan.Zero };
        // The seed makes draws repeatable from one run to the next. Both services go in before
        // Restart, so whatever draws or asks the time during start-up already gets these.
        CoreServices.Use(new GameRandom(7), Clock);
        Glooby.Game.Core.Managers.ManagersMaster.assumeRootForTests = true;
        // Hooks are static and would otherwise carry over from an earlier test. Without FlyCoins,
        // code that pays coins has to manage with no effect to show.
        CoreHooks.ShowBanner = null;
        CoreHooks.FlyCoins = null;
        // VuvevudOvu is the game named by the coin, score and character achievements in Tables;
        // ach_feat_aero_1 belongs to another game.
        CoreHooks.CurrentMiniGame = () => MiniGameType.VuvevudOvu;
        LocManager.ResetForTests();
        return Restart(store ?? PreferenceStore.CreateInMemory());
    }

    /// <summary>Every store forgets its memory and starts up again from the same preferences.</summary>
    public static PreferenceStore Restart(PreferenceStore store)
    {
        // The save handler must point at the store before anything below loads, since the stores
        // read their saved records through it during start-up. Moving this line down would let
        // them read the previous store.
        SaveHandler.ResetForTests(store);
        Inventory.ResetForTests();
        RQV.ResetForTests();
        DefaultVariables.Init();
        AchievementManager.Init();
        TrophyManager.Init();
        // Load comes after ResetForTests above, so the balances are those in the preferences and
        // not the ones left in memory.
        Inventory.Load();
        OrnamentSystem.Init();
        CharacterManager.Init();
        PaintSystem.Init();
        CosmeticSystem.Init();
        // Handing the same store back lets a caller chain on it, as in FreshStart().SetString(key,
        // value).
        return store;
    }

    /// <summary>What the game root does on pause, focus and quit.</summary>
    public static void SaveAll()
    {
        AchievementManager.Save();
        TrophyManager.Save();
        CosmeticSystem.Save();
        CharacterManager.Save();
        Inventory.Save();
        PaintSystem.Save();
        OrnamentSystem.Save();
        // Written as 1 on every call, whatever the test did, so a Restart after SaveAll finds the
        // tutorial marked as finished.
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        // Flush stays last so that it covers all the values set above.
        SaveHandler.Flush(false);
    }

    /// <summary>Numbers written the German way, without needing the culture data on the machine.</summary>
    public static CultureInfo CommaCulture()
    {
        // InvariantCulture is read-only and setting a separator on it would throw, so the changes
        // go on a clone. The clone is returned without being installed; the caller has to make it
        // the current culture.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With these two separators 1234.5 is written as 1.234,5. A parser that wrongly follows
        // the current culture reads the table cell 0.5 as 5, because the point now counts as a
        // group separator, and that makes such a mistake show up.
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        return culture;
    }
}
