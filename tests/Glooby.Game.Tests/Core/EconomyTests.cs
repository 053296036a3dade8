/*
 * Checks what a player gains and spends: chest rolls and rewards, duplicate coins, weighted bean
 * draws, the wallet, perks and daily coins, along with a few text and locale helpers. Most tests
 * begin with CoreWorld.FreshStart, which gives an empty wallet and the small tables from which the
 * expected amounts follow. Where a draw is random, the tests narrow the catalogue until one result
 * is left or accept several, so they do not lean on the seed. The order of steps inside a test
 * matters, because each one builds on the static state left by the last.
 */
using Glooby.Engine.Maths;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

/// <summary>
/// Shares its collection with the other classes that use CoreWorld, which keeps them from running
/// side by side on the same static stores.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class EconomyTests
{
    /// <summary>
    /// Twelve equal weights give bands of 1/12 each, in the column order ci to es. A roll on an
    /// edge belongs to the next band: 5/12 is the end of the fifth band, rc, and so lands in the
    /// sixth, ec. Likewise 0.5 is the end of the sixth and lands in the seventh, cp. A roll of 1
    /// has no band above it and takes the fallback, a Legendary character.
    /// </summary>
    [Theory]
    [InlineData(0.05f, RewardType.Cosmetic, Rarity.Common)]
    [InlineData(0.5f, RewardType.Paint, Rarity.Common)]
    [InlineData(5f / 12f, RewardType.Character, Rarity.Legendary)]
    [InlineData(0.99f, RewardType.Statue, Rarity.Legendary)]
    [InlineData(1f, RewardType.Character, Rarity.Legendary)]
    public void A_roll_falls_into_the_first_band_above_it(float p, RewardType type, Rarity rarity)
    {
        var row = new ChestRewardParams(["0", "1", "1", "1", "1", "1", "1", "1", "1", "1", "1", "1", "1"]);
        row.InitializeRewardVariables(p, out RewardType gotType, out Rarity gotRarity);
        Assert.Equal((type, rarity), (gotType, gotRarity));
    }

    [Fact]
    public void The_first_chest_of_a_rarity_is_a_bean_or_costume_and_then_the_table_decides()
    {
        CoreWorld.FreshStart();
        var first = new Reward(ChestRarities.Epic);
        // Either type is accepted, because the choice between them is left to the random source.
        Assert.Contains(first.rewardType, new[] { RewardType.Character, RewardType.Cosmetic });
        first.AddToInventory();
        Assert.Equal(1, SaveHandler.GetInt("num_Epic_chests_opened", 0));
        Assert.Equal(1, SaveHandler.GetInt("num_chests_opened", 0));

        // The epic rows hold only Legendary statues.
        var second = new Reward(ChestRarities.Epic);
        // By now one Epic chest is on record, so the table decides. Its rows of rarity 2 have
        // weight in es alone, and statue_rocket is the one Legendary statue.
        Assert.Equal((RewardType.Statue, "statue_rocket", Rarity.Legendary), (second.rewardType, second.id, second.rarity));
        second.AddToInventory();
        Assert.True(OrnamentSystem.IsOrnamentItemUnlocked("statue_rocket"));

        // A reward given by type and id is not a chest, so the total stays at 2.
        var fixedReward = new Reward(RewardType.Paint, "paint_apricot");
        fixedReward.AddToInventory();
        Assert.Equal(2, SaveHandler.GetInt("num_chests_opened", 0));
    }

    [Fact]
    public void An_owned_item_pays_its_duplicate_coins_and_an_empty_catalogue_falls_back()
    {
        CoreWorld.FreshStart();
        var duplicate = new Reward(RewardType.Cosmetic, "wobbin_devilhorns");
        CosmeticSystem.UnlockCosmetic("wobbin_devilhorns", false);
        duplicate = new Reward(RewardType.Cosmetic, "wobbin_devilhorns");
        Assert.True(duplicate.isDuplicate);
        duplicate.AddToInventory();
        // The costume has rarity 0, and a common Cosmetic duplicate is worth 80 in
        // ChestDuplicateTokens; the wallet was empty before.
        Assert.Equal(80, Inventory.CurrentTokenAmount);

        // Nothing left to draw anywhere: the chest pays the duplicate coins of what it rolled.
        var remote = new Dictionary<string, string>
        {
            ["Design/CSV/DefaultRemoteVariables"] = CoreWorld.Tables["Design/CSV/DefaultRemoteVariables"]
                .Replace("chest_epic_duplicate_chance_multiplier_character,0.5", "chest_epic_duplicate_chance_multiplier_character,0", StringComparison.Ordinal),
        };
        CoreWorld.FreshStart(overrides: remote);
        // Emptying the three catalogues leaves beans as the one thing to draw. With the three
        // non-default beans collected and the duplicate multiplier at 0, those run out as well.
        OrnamentSystem.Clear();
        PaintSystem.Clear();
        CosmeticSystem.Clear();
        foreach (string id in new[] { "Krimble", "Tazzle", "Drossel" }) CharacterManager.UnlockCharacter(id, false);
        // A count above zero gets past the rule for the first chest, so the roll comes from the
        // table and is a Legendary statue.
        SaveHandler.SetInt("num_Epic_chests_opened", 3);
        var reward = new Reward(ChestRarities.Epic);
        Assert.True(reward.isDuplicate);
        reward.AddToInventory();
        // 400 is the legendary amount in the Statue row.
        Assert.Equal(400, Inventory.CurrentTokenAmount);
    }

    [Fact]
    public void Beans_are_drawn_by_weight_and_the_draw_steps_down_a_rarity()
    {
        CoreWorld.FreshStart();
        // Defaults are never drawn; with Tazzle collected and a zero multiplier the Legendary draw falls to Epic.
        CharacterManager.UnlockCharacter("Tazzle", false);
        // The zero multiplier rules out collected beans, so Legendary has no candidate and Epic
        // has just Krimble. The out value reports the rarity that was drawn, not the one asked
        // for.
        string? id = CharacterManager.GetRandomCharacterIdOfRarity(Rarity.Legendary, out int rarity, 0f);
        Assert.Equal(("Krimble", (int)Rarity.Epic), (id, rarity));
        CharacterManager.UnlockCharacter("Krimble", false);
        CharacterManager.UnlockCharacter("Drossel", false);
        // With Drossel gone too, the draw runs through the lower rarities and finds nothing, which
        // is told by null together with a rarity of -1.
        Assert.Null(CharacterManager.GetRandomCharacterIdOfRarity(Rarity.Legendary, out rarity, 0f));
        Assert.Equal(-1, rarity);
    }

    [Fact]
    public void The_wallet_refuses_to_go_negative_only_on_subtract()
    {
        CoreWorld.FreshStart();
        var tokens = Inventory.CurrencyTypes.Tokens;
        Inventory.Currencies.Set(tokens, 99);
        // 99 - 100 would be negative, so nothing is taken. Subtracting -1 then raises the balance
        // to 100, and adding -150 brings it to -50. That final figure also proves that the refused
        // call left the 99 untouched.
        Assert.False(Inventory.Currencies.Subtract(tokens, 100));
        Assert.True(Inventory.Currencies.Subtract(tokens, -1));
        Inventory.Currencies.Add(tokens, -150);
        Assert.Equal(-50, Inventory.CurrentTokenAmount);
    }

    /// <summary>
    /// Multiplicative kinds start from 1 and multiply, 1.5 * 2 = 3; Additive kinds start from 0 and
    /// sum, 1 + 2 = 3. Unique kinds give 1 when present and 0 when not, whatever their amounts, so
    /// 5 and 7 still make 1.
    /// </summary>
    [Theory]
    [InlineData(PerkTypes.ScoreMultiplier, new[] { 1.5f, 2f }, 3f)]
    [InlineData(PerkTypes.ScoreMultiplier, new float[0], 1f)]
    [InlineData(PerkTypes.ExtraLives, new[] { 1f, 2f }, 3f)]
    [InlineData(PerkTypes.ExtraLives, new float[0], 0f)]
    [InlineData(PerkTypes.FireImmune, new[] { 5f, 7f }, 1f)]
    [InlineData(PerkTypes.FireImmune, new float[0], 0f)]
    public void Perks_of_a_kind_combine_as_the_table_says(PerkTypes kind, float[] amounts, float expected)
    {
        CoreWorld.FreshStart();
        var perks = new PerkManager();
        perks.Init();
        foreach (float a in amounts) perks.AddPerk(kind, a);
        // A perk of another kind, there to show that it does not leak into the result.
        perks.AddPerk(PerkTypes.Speed, 9f);
        Assert.Equal(expected, perks.GetActivePerkAmount(kind), 4);
    }

    [Fact]
    public void Movement_perks_apply_and_undo_and_unique_kinds_refuse()
    {
        CoreWorld.FreshStart();
        var perks = new PerkManager();
        perks.Init();
        perks.AddPerk(PerkTypes.Speed, 1.2f);
        perks.AddPerk(PerkTypes.Speed, 1.2f);
        float speed = 5f;
        perks.ChangeValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        // Two equal perks stack to 1.2 * 1.2 = 1.44, and 5 * 1.44 = 7.2. The reset divides by the
        // same factor, so it has to run before the set of perks changes.
        Assert.Equal(7.2f, speed, 4);
        perks.ResetValueByActivePerkAmount(PerkTypes.Speed, ref speed);
        Assert.Equal(5f, speed, 4);
        // Removes one of the two equal perks, not both, which leaves a factor of 1.2.
        perks.RemovePerk(PerkTypes.Speed, 1.2f);
        Assert.Equal(1.2f, perks.GetActivePerkAmount(PerkTypes.Speed), 4);
        float fire = 0f;
        // The refusal depends on the kind being Unique; no FireImmune perk has been added here.
        var e = Assert.Throws<InvalidOperationException>(() => perks.ChangeValueByActivePerkAmount(PerkTypes.FireImmune, ref fire));
        Assert.Equal("Unhandled perk combination type!", e.Message);

        perks.AddPerk(PerkTypes.ExtraLives, 2f);
        // A Common bean has 3 lives and the perk adds 2. The call is not given the perks, so the
        // bean's params reach them through shared state.
        Assert.Equal(5, CharacterManager.GetCharacterParams("Wobbin")!.NumberOfAllowedDeaths);
    }

    [Fact]
    public void Daily_coins_are_paid_even_without_the_fly_out_effect()
    {
        CoreWorld.FreshStart();
        var daily = new DailyRewardManager();
        Assert.True(daily.CheckDailyRewardEligibility());
        DailyRewardManager.StampToday();
        Assert.False(daily.CheckDailyRewardEligibility());
        // From 09:00 this reaches midnight. The next gift is due when the calendar day changes,
        // not after 24 hours.
        CoreWorld.Clock.Advance(TimeSpan.FromHours(15));
        Assert.True(daily.CheckDailyRewardEligibility());

        daily.AddCashToCollectOnNextEmptyRewardQueue(100);
        // The queue is empty, so null is returned, and the waiting 100 coins are paid during this
        // same call.
        Assert.Null(daily.GetNextUnlockParams(true));
        Assert.Equal(100, Inventory.CurrentTokenAmount);

        // Index 6 is the last one, so the step after it wraps round to 0.
        daily.SetDailyRewardIndex(6);
        daily.IncrementDailyRewardIndex();
        Assert.Equal(0, daily.GetCurrentRewardIndex());
    }

    [Fact]
    public void Colour_groups_and_placeholders_are_filled()
    {
        // A bar outside the braces leaves the entire text as it was, including the colour group.
        // In the next line {a} has no bar and stays as a placeholder, while {b|red} becomes a
        // colour tag.
        Assert.Equal("x|y {b|red}", Glooby.Game.Core.Localisation.LocManager.ParseColourInformation("x|y {b|red}"));
        Assert.Equal("{a} <color=#ffffffff>b</color>", Glooby.Game.Core.Localisation.LocManager.ParseColourInformation("{a} {b|red}"));
        Assert.Equal("NULL STRING ID", Glooby.Game.Core.Localisation.LocManager.Translate("", true));
        Assert.Equal(Glooby.Game.Core.Localisation.LocManager.Language.Chinese_Traditional, Glooby.Game.Core.Localisation.LocManager.DetectLanguage("zh_TW"));
        // The encoding suffix is cut off before the parts are read. The POSIX locale C names no
        // language and falls back to en_US.
        Assert.Equal(("zh_CN", "CN"), Glooby.Game.Core.Localisation.DeviceLocale.Parse("zh_CN.UTF-8"));
        Assert.Equal(("en_US", "US"), Glooby.Game.Core.Localisation.DeviceLocale.Parse("C"));
    }
}
