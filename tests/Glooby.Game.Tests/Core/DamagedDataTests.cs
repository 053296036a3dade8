/*
 * Checks that damaged input costs no more than the damaged piece: one saved record, one table row
 * or one saved moment is reported in the log, and the rest loads. The tests for saved records fill
 * a preference store and then call CoreWorld.FreshStart, since loading happens during start-up.
 * The tests for saved moments start first and spoil the store afterwards, since those values are
 * read on demand. The log capture is opened just before the step under test, so that the entries
 * it holds belong to that step.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. That is needed here
/// because the static stores are shared by the whole process, and another test's FreshStart would
/// replace them halfway through.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class DamagedDataTests
{
    /// <summary>
    /// Mixes broken and sound records in one store, so that a loader which gives up at the first
    /// failure would lose the sound ones and fail the later assertions.
    /// </summary>
    [Fact]
    public void Damaged_saved_records_are_logged_and_the_rest_loads()
    {
        var store = PreferenceStore.CreateInMemory();
        // Three records joined by semicolons, the middle one cut off inside its id, without
        // closing quote or brace. Records have to be parsed one at a time for Tazzle, behind the
        // cut, to survive.
        store.SetString("SerializedCharacters", """{"id":"Wobbin","currentLevel":2};{"id":"Pim""" + ";" + """{"id":"Tazzle"}""");
        store.SetString("CurrentCharacterID", "Tazzle");
        store.SetString("SerializedCosmetics", """not json;{"id":"wobbin_devilhorns","viewState":1}""");
        store.SetString("ach_coin_pyramid_1", "{broken");
        // Well-formed JSON with a state name that does not exist. The whole record is refused, so
        // its 3 saved coins are not kept and savedCoins is expected to be 0 below.
        store.SetString("ach_coin_pyramid_2", """{"achievementState":"Sideways","savedCoins":3}""");
        store.SetString("ach_char_pyramid_1", """{"achievementState":"NotAchieved","savedScore":120}""");
        // Also valid JSON, but an array where an object is needed.
        store.SetString("coin_collect", "[1,2]");
        // A sound record next to the broken trophy: 3 repairs lie between the bronze mark of 2 and
        // the silver mark of 4, so Bronze agrees with the table.
        store.SetString("repair_buildings", """{"count":3,"currentState":"Bronze","awaitingUnlock":0}""");
        store.SetInt("HandleLaunchUserAchievements", 1);

        // Opened before the start, because the errors are logged while the stores load.
        using var log = Log.Capture();
        CoreWorld.FreshStart(store);

        // Pimbly is listed in DefaultCharacters yet is missing here, so the default beans are not
        // added on top of a saved list.
        Assert.Equal(["Wobbin", "Tazzle"], CharacterManager.CollectedCharactersIterator.Select(c => c.id));
        Assert.Equal(2, CharacterManager.GetCharacterStats("Wobbin")!.currentLevel);
        Assert.Equal("Tazzle", CharacterManager.CurrentCharacterID);
        Assert.Equal(CosmeticSystem.CosmeticItemStats.CosmeticItemViewState.Unlocked, CosmeticSystem.GetCosmeticItemStats("wobbin_devilhorns")!.viewState);
        Assert.Equal(0, ((Achievement_Coins)AchievementManager.GetAchievement("ach_coin_pyramid_1")!).savedCoins);
        Assert.Equal(0, ((Achievement_Coins)AchievementManager.GetAchievement("ach_coin_pyramid_2")!).savedCoins);
        Assert.Equal(120, ((Achievement_CharacterScore)AchievementManager.GetAchievement("ach_char_pyramid_1")!).savedScore);
        Assert.Equal(0, TrophyManager.GetTrophyData("coin_collect")!.CurrentCount);
        Assert.Equal(TrophyManager.TrophyData.TrophyState.Bronze, TrophyManager.GetTrophyData("repair_buildings")!.CurrentState);

        // The checks compare the opening words alone, which leaves the wording of the details
        // behind them free to change.
        Assert.Contains(log.Errors, e => e.StartsWith("A saved bean in 'SerializedCharacters' could not be read", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("A saved costume in 'SerializedCosmetics' could not be read", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("The saved achievement ach_coin_pyramid_1 could not be read", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("The saved achievement ach_coin_pyramid_2 could not be read", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("The saved trophy coin_collect could not be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// The saved list names Tazzle first, yet the fallback is Wobbin, so "first" does not mean the
    /// order of the saved records. Wobbin heads both CharacterParams and DefaultCharacters.
    /// </summary>
    [Theory]
    [InlineData("Tazzle", "Tazzle", false)]
    [InlineData("\u00ffTaz#zle", "Wobbin", true)]
    [InlineData("", "Wobbin", true)]
    public void A_saved_choice_of_bean_that_names_no_collected_bean_falls_back_to_the_first(string saved, string current, bool said)
    {
        var store = PreferenceStore.CreateInMemory();
        store.SetString("SerializedCharacters", """{"id":"Tazzle"};{"id":"Wobbin"}""");
        store.SetString("CurrentCharacterID", saved);

        using var log = Log.Capture();
        CoreWorld.FreshStart(store);

        Assert.Equal(current, CharacterManager.CurrentCharacterID);
        Assert.NotNull(CharacterManager.CurrentCharacterStats);
        // Compared in both directions: a choice that was replaced must be named in a warning, and
        // a valid one must cause none.
        Assert.Equal(said, log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("CurrentCharacterID", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_damaged_table_row_is_logged_and_the_other_rows_stay()
    {
        // The overrides are made from the shared tables, which stay unchanged because Replace and
        // + return new strings. Raw string literals end without a line break, so the added rows
        // begin with \n; otherwise they would run on from the last good row.
        var tables = new Dictionary<string, string>
        {
            ["Design/CSV/Characters/CharacterParams"] = CoreWorld.Tables["Design/CSV/Characters/CharacterParams"]
                .Replace("Drossel,Bean_Drossel,Common,Drossel,Magnet,2,Perk_Magnet,0.5", "Drossel,Bean_Drossel,Common,Drossel,Magnet,2,Perk_Magnet,heavy", StringComparison.Ordinal)
                .Replace("Krimble,Bean_Krimble,Epic", "Krimble,Bean_Krimble,Mythic", StringComparison.Ordinal),
            ["Design/CSV/TrophyParams"] = CoreWorld.Tables["Design/CSV/TrophyParams"] + "\nshort_row,1,2\n",
            ["Design/CSV/DefaultVariables"] = CoreWorld.Tables["Design/CSV/DefaultVariables"] + "\nBroken,abc\nAfterBroken,3\n",
        };
        using var log = Log.Capture();
        CoreWorld.FreshStart(overrides: tables);

        // Drossel fails on the weight "heavy" and Krimble on the unknown rarity "Mythic". Tazzle,
        // which follows both, shows that reading goes on after a bad row.
        Assert.Equal(["Wobbin", "Pimbly", "Tazzle"], CharacterManager.CharacterDataBaseIterator.Select(c => c.id));
        Assert.Equal(4, TrophyManager.TrophyDataIterator.Length);
        // AfterBroken stands behind the broken row, so its value proves that the variables are
        // still read past the failure.
        Assert.Equal(3f, Glooby.Game.Core.Config.DefaultVariables.Get("AfterBroken"));
        Assert.Contains(log.Errors, e => e.Contains("CharacterParams: line 4 was skipped: Could not parse 'heavy' into float.", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("CharacterParams: line 5 was skipped", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("TrophyParams: line", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.StartsWith("DefaultVariables.csv: line", StringComparison.Ordinal));
    }

    /// <summary>Each saved stamp of a moment, with the reading that shows what the game made of it.</summary>
    private static readonly Dictionary<string, (string Key, Func<object> Read, object Default)> stamps = new()
    {
        ["daily gift"] = (DailyRewardManager.LastDateKey, () => new DailyRewardManager().CheckDailyRewardEligibility(), true),
        ["reminder asked"] = (Glooby.Game.Hub.Screens.UIMap.NotificationPromptKey, () => Glooby.Game.Hub.Screens.UIMap.IsTimeForTokenRushNotificationPrompt(), true),
        ["reminder refused"] = (Glooby.Game.Minigames.Framework.MinigameManager.LastDeclineKey, () => Glooby.Game.Hub.Screens.UIMap.IsTimeForTokenRushNotificationPrompt(), true),
        ["free chest"] = (Glooby.Game.Hub.Screens.Store.FreeChestButton.SaveKey, () => Glooby.Game.Hub.Screens.UIMap.CheckForFreeChest(), true),
        ["hospital bed"] = (Glooby.Game.Hub.Screens.Hospital.UIHospital.VacationKey + "0", () => Glooby.Game.Hub.Screens.Hospital.UIHospital.GetBedVacationTime(0), DateTime.MinValue),
    };

    /// <summary>
    /// Each case picks an entry of stamps by name and supplies the text to spoil it with. Besides
    /// plain words there are whole numbers that parse but give no usable moment, so checking that
    /// the text is a number would not be enough.
    /// </summary>
    [Theory]
    [InlineData("daily gift", "yesterday-ish")]
    [InlineData("reminder asked", "\u00ff\u0001{\"#&ZZ[[;;")]
    [InlineData("reminder asked", "")]
    [InlineData("reminder asked", "9223372036854775807")]
    [InlineData("reminder refused", "-5")]
    [InlineData("reminder refused", "soon")]
    [InlineData("free chest", "4611686018427387903")]
    [InlineData("hospital bed", "tomorrow")]
    public void A_spoilt_saved_moment_is_named_in_the_log_once_and_read_as_its_safe_default(string stamp, string spoilt)
    {
        var (key, read, safe) = stamps[stamp];
        // Spoilt after the start and through the returned store, which is the one the save handler
        // reads. Capturing afterwards keeps start-up entries out of the count.
        CoreWorld.FreshStart().SetString(key, spoilt);
        using var log = Log.Capture();

        Assert.Equal(safe, read());
        // The second read has to give the same default without a second warning. Assert.Single
        // then demands exactly one matching entry over both reads.
        Assert.Equal(safe, read());
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"'{key}' could not be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers the sweep at start-up, which looks at the stored stamps without waiting for a screen
    /// to ask for them.
    /// </summary>
    [Fact]
    public void At_start_up_each_spoilt_stamp_is_said_and_dropped_even_if_nothing_reads_it_and_sound_ones_stay()
    {
        var store = CoreWorld.FreshStart();
        // Packed from the game's own clock after FreshStart, so it is a valid stamp of the current
        // test time.
        string sound = Glooby.Game.Core.Save.SavedDates.Pack(Glooby.Game.Core.CoreServices.LocalNow);
        store.SetString(Glooby.Game.Hub.Screens.UIMap.NotificationPromptKey, "\u00ff\u0001{\"#&ZZ[[;;");
        store.SetString(Glooby.Game.Hub.Screens.UIMap.DoubleCoinsKey, "4611686018427387903");
        store.SetString(Glooby.Game.Hub.Screens.Hospital.UIHospital.VacationKey + "2", "");
        store.SetString(Glooby.Game.Minigames.Framework.MinigameManager.LastDeclineKey, "-1");
        store.SetString(DailyRewardManager.LastDateKey, sound);
        store.SetString(Glooby.Game.Hub.Screens.Store.FreeChestButton.SaveKey, sound);
        using var log = Log.Capture();

        Glooby.Game.Hub.Screens.UIMap.CheckSavedMoments();

        string[] spoilt = [Glooby.Game.Hub.Screens.UIMap.NotificationPromptKey, Glooby.Game.Hub.Screens.UIMap.DoubleCoinsKey,
            Glooby.Game.Hub.Screens.Hospital.UIHospital.VacationKey + "2", Glooby.Game.Minigames.Framework.MinigameManager.LastDeclineKey];
        Assert.All(spoilt, key => Assert.Contains(log.Warnings, w => w.Contains($"'{key}' could not be read", StringComparison.Ordinal)));
        Assert.All(spoilt, key => Assert.False(store.HasKey(key), key + " is dropped"));
        // Four spoilt keys, each found in a warning above, and four warnings in total: one for
        // each key and none for the two sound stamps.
        Assert.Equal(4, log.Warnings.Count());
        // The sound stamps must come through as the identical text, neither dropped nor written
        // anew.
        Assert.Equal((sound, sound), (store.GetString(DailyRewardManager.LastDateKey), store.GetString(Glooby.Game.Hub.Screens.Store.FreeChestButton.SaveKey)));
    }

    [Fact]
    public void A_sound_saved_moment_is_read_back_without_a_word()
    {
        var store = CoreWorld.FreshStart();
        // The date part alone, midnight of the current day, still counts as asked today.
        var today = Glooby.Game.Core.CoreServices.LocalNow.Date;
        store.SetString(Glooby.Game.Hub.Screens.UIMap.NotificationPromptKey, Glooby.Game.Core.Save.SavedDates.Pack(today));
        using var log = Log.Capture();

        Assert.False(Glooby.Game.Hub.Screens.UIMap.IsTimeForTokenRushNotificationPrompt(), "asked today already");
        // A new bean has no hospital time set. That reads as MinValue like a spoilt one, but
        // without a warning.
        Assert.Equal(DateTime.MinValue, new CharacterStats("Wobbin").TimeHospitalized);
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void A_bean_whose_hospital_time_is_spoilt_counts_as_healed_with_a_word()
    {
        CoreWorld.FreshStart();
        // This text belongs to the bean's own record and not to a preference key, so the warning
        // is checked for the bean's id.
        var bean = new CharacterStats("Wobbin") { timeHospitalizedString = "half a day" };
        using var log = Log.Capture();

        Assert.Equal(DateTime.MinValue, bean.TimeHospitalized);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Wobbin", StringComparison.Ordinal));
    }
}
