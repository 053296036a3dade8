/*
 * Checks that progress survives being saved and loaded, and when SaveHandler passes values on to
 * its store. The round trip fills the game's systems, saves them to a temporary folder, opens that
 * folder as a second store and compares the raw text under each key before restarting the game
 * from it. It runs once in the machine's culture and once in one that writes decimal commas. The
 * other test uses an in-memory store and follows single keys through set, flush and delete.
 */
using System.Globalization;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

[Collection(LogCollection.Name)]
public sealed class SaveRoundTripTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glooby-core-").FullName;
    /// <summary>
    /// Remembered because a test may change the culture, and Dispose has to put back what it found.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_comes_back_after_a_restart_under_the_exact_keys(bool commaCulture)
    {
        // Set before anything is loaded or saved, so that reading and writing numbers both happen
        // under the comma culture.
        if (commaCulture) CultureInfo.CurrentCulture = CoreWorld.CommaCulture();
        CoreWorld.FreshStart(PreferenceStore.Open(folder));

        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 1234);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.PlatinumCurrency, 17);
        CharacterManager.UnlockCharacter("Krimble");
        CharacterManager.CurrentCharacterID = "Krimble";
        CharacterManager.GetCharacterStats("Krimble")!.currentXP = 0.5f;
        CosmeticSystem.UnlockCosmetic("wobbin_devilhorns", true);
        PaintSystem.UnlockPaintItem("paint_cream", true);
        OrnamentSystem.UnlockOrnament("statue_rocket", true);
        AchievementManager.RegisterCoinAchievement(Glooby.Game.Core.MiniGameType.VuvevudOvu, 7);
        for (int i = 0; i < 12; i++) TrophyManager.IncrementTrophyProgress("coin_collect");
        // Two steps: SaveAll has the systems hand over their values, then the preferences are
        // written to the folder.
        CoreWorld.SaveAll();
        World_quits_and_the_file_is_written();

        // A second store on the same folder knows only what was written there, so the checks below
        // cannot pass on values still in memory.
        var reopened = PreferenceStore.Open(folder);
        // The keys are spelled out rather than built from the types: a rename that changed one
        // would leave existing saves unread, and it fails here.
        Assert.Equal(1234, reopened.GetInt("Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_Tokens"));
        Assert.Equal(17, reopened.GetInt("Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_PlatinumCurrency"));
        // Nothing in this test touches the building perks, yet their counters are written too.
        Assert.True(reopened.HasKey("Inventory_Inventory+Collection`1[Inventory+BuildingPerkTypes]_Invalid"));
        Assert.Equal("Krimble", reopened.GetString("CurrentCharacterID"));
        // Records are joined by semicolons in the order collected. Wobbin and Pimbly are there
        // from the fresh start, and 0.5 keeps its point in both cultures.
        Assert.Equal(
            """{"id":"Wobbin","tokensCollected":0,"gamesPlayed":0,"numberOfDeaths":0,"currentCostumeID":"","cosmeticCount":0,"cosmeticCountTracker":0,"currentLevel":0,"currentXP":0,"currentLevelMultiplier":0,"platinumCollected":0,"timeHospitalizedString":""};"""
            + """{"id":"Pimbly","tokensCollected":0,"gamesPlayed":0,"numberOfDeaths":0,"currentCostumeID":"","cosmeticCount":0,"cosmeticCountTracker":0,"currentLevel":0,"currentXP":0,"currentLevelMultiplier":0,"platinumCollected":0,"timeHospitalizedString":""};"""
            + """{"id":"Krimble","tokensCollected":0,"gamesPlayed":0,"numberOfDeaths":0,"currentCostumeID":"","cosmeticCount":0,"cosmeticCountTracker":0,"currentLevel":0,"currentXP":0.5,"currentLevelMultiplier":0,"platinumCollected":0,"timeHospitalizedString":""}""",
            reopened.GetString("SerializedCharacters"));
        Assert.Equal("""{"id":"wobbin_devilhorns","viewState":0}""", reopened.GetString("SerializedCosmetics"));
        Assert.Equal("paint_cream", reopened.GetString("SerializedPaintItems"));
        Assert.Equal("statue_rocket", reopened.GetString("SerializedOrnamentItems"));
        Assert.Equal("""{"achievementState":"NotAchieved","savedCoins":7}""", reopened.GetString("ach_coin_pyramid_1"));
        // Twelve coins pass the first target of 10, so the tier is flagged, but it stays Locked
        // because it was not claimed.
        Assert.Equal("""{"count":12,"currentState":"Locked","awaitingUnlock":1}""", reopened.GetString("coin_collect"));

        // Restarting from the reopened store makes the systems load again, so the checks that
        // follow cover reading as the ones above covered writing.
        CoreWorld.Restart(reopened);
        Assert.Equal(1234, Inventory.CurrentTokenAmount);
        Assert.Equal(17, Inventory.CurrentPlatinumAmount);
        Assert.Equal(["Wobbin", "Pimbly", "Krimble"], CharacterManager.CollectedCharactersIterator.Select(c => c.id));
        Assert.Equal("Krimble", CharacterManager.CurrentCharacterID);
        Assert.Equal(0.5f, CharacterManager.GetCharacterStats("Krimble")!.currentXP);
        Assert.True(CosmeticSystem.IsCosmeticUnlocked("wobbin_devilhorns"));
        Assert.True(PaintSystem.IsPaintItemUnlocked("paint_cream"));
        Assert.True(OrnamentSystem.IsOrnamentItemUnlocked("statue_rocket"));
        Assert.Equal(7, ((Achievement_Coins)AchievementManager.GetAchievement("ach_coin_pyramid_1")!).savedCoins);
        var trophy = TrophyManager.GetTrophyData("coin_collect")!;
        Assert.Equal((12, true), (trophy.CurrentCount, trophy.AwaitingUnlock));
        // A half written as "0.5" stays a half on a system that writes numbers with commas.
        Assert.Equal(0.5f, CharacterManager.GetCharacterParams("Drossel")!.weight);
        Assert.Equal(0.5f, CosmeticSystem.GetCosmeticItemParams("pimbly_springboots")!.weight);
    }

    /// <summary>
    /// Save reports whether the write succeeded, so a failure shows up here and not as missing keys
    /// later.
    /// </summary>
    private static void World_quits_and_the_file_is_written() => Assert.True(SaveHandler.Preferences.Save());

    [Fact]
    public void Nothing_reaches_the_disk_before_the_tutorial_ends_unless_forced()
    {
        var store = CoreWorld.FreshStart();
        SaveHandler.SetInt("a", 5);
        // An unforced flush before the tutorial is finished keeps the value inside SaveHandler;
        // the store does not see it.
        SaveHandler.Flush(false);
        Assert.False(store.HasKey("a"));
        // A key that was never set answers with the caller's default, here true.
        Assert.False(SaveHandler.GetBool("never_written", true));
        // Forcing skips the tutorial condition, and the 5 held back above is still there to be
        // written.
        SaveHandler.Flush(true);
        Assert.Equal(5, store.GetInt("a"));

        SaveHandler.SetString("b", "x");
        // The finished flag counts as soon as it is set: the same unforced flush lets "b" through
        // along with it.
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        SaveHandler.Flush(false);
        Assert.Equal("x", store.GetString("b"));

        // Deleting goes through to the store without a flush, and later reads get the default.
        SaveHandler.DeleteKey("b");
        Assert.False(store.HasKey("b"));
        Assert.Equal("gone", SaveHandler.GetString("b", "gone"));

        Glooby.Game.Core.Managers.ManagersMaster.assumeRootForTests = false;
        SaveHandler.SetInt("c", 1);
        // Without a root even a forced flush writes nothing.
        SaveHandler.Flush(true);
        Assert.False(store.HasKey("c"));
    }
}
