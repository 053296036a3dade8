/*
 * Checks how achievements and trophies count progress, announce it and pay out.
 * CoreWorld.FreshStart resets the static managers, from a given store when a test needs saved
 * records, so the store has to be filled first. Gameplay events then go in through the Register
 * and Increment methods, and the tests read back states, counts, banners and the token balance. A
 * finished achievement also adds one to the achievements trophy, which ties the two systems
 * together.
 */
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Tests.Foundation.SaveData;
using static Glooby.Game.Core.Progression.TrophyManager.TrophyData;

namespace Glooby.Game.Tests.Core;

[Collection(LogCollection.Name)]
public sealed class ProgressionTests
{
    [Fact]
    public void Achievements_complete_with_a_banner_and_feed_the_trophy()
    {
        CoreWorld.FreshStart();
        var banners = new List<(string, NotificationType)>();
        // Banners go out through a static hook, so replacing it lets the test record them without
        // any interface.
        CoreHooks.ShowBanner = (text, kind) => banners.Add((text, kind));

        var best = (Achievement_Coins)AchievementManager.GetAchievement("ach_coin_pyramid_1")!;
        var pickups = (Achievement_Coins)AchievementManager.GetAchievement("ach_coin_pyramid_2")!;
        // The two coin achievements read the same calls differently. The first keeps the best
        // count, 49, not the sum of 1225, and stays one short of its goal of 50; the second is
        // finished along the way and stays at 10.
        for (int coins = 1; coins <= 49; coins++) AchievementManager.RegisterCoinAchievement(MiniGameType.VuvevudOvu, coins);
        Assert.Equal(AchievementState.NotAchieved, best.AchievementState);
        Assert.Equal(AchievementState.AchievedButNotSeen, pickups.AchievementState);
        Assert.Equal(10, pickups.savedCoins);
        // The 80 coins come from another mini-game, so they must not lift the pyramid's best of
        // 49.
        AchievementManager.RegisterCoinAchievement(MiniGameType.ZazurEzede, 80);
        Assert.Equal(49, best.savedCoins);
        AchievementManager.RegisterCoinAchievement(MiniGameType.VuvevudOvu, 50);
        Assert.Equal(AchievementState.AchievedButNotSeen, best.AchievementState);

        var score = (Achievement_Score)AchievementManager.GetAchievement("ach_score_pyramid_2")!;
        for (int round = 0; round < 2; round++) AchievementManager.RegisterMiniGameScoreAchievement(MiniGameType.VuvevudOvu, 400, 400);
        // Scores add up: two rounds of 400 make 800 of 1000, or 0.8.
        Assert.Equal(0.8f, score.FillProgress, 4);
        AchievementManager.RegisterMiniGameScoreAchievement(MiniGameType.VuvevudOvu, 400, 400);
        // The third round would bring 1200, but the saved score stops at the goal of 1000.
        Assert.Equal(1000, score.savedScore);

        // This score leaves the character achievement open, so it adds nothing to the counts of
        // four below.
        AchievementManager.RegisterCharacterScoreAchievement(MiniGameType.VuvevudOvu, "Pimbly", 900, 900);
        Assert.Equal(AchievementState.NotAchieved, AchievementManager.GetAchievement("ach_char_pyramid_1")!.AchievementState);
        AchievementManager.RegisterRequirementAchievement(AchievementRequirement.Hoops, 10);
        Assert.Equal(AchievementState.AchievedButNotSeen, AchievementManager.GetAchievement("ach_feat_aero_1")!.AchievementState);

        // The four are both coin achievements, the score and the hoops. Banners of other kinds are
        // filtered out before counting.
        Assert.Equal(4, banners.Count(b => b.Item2 == NotificationType.Achievement));
        // First throws when no achievement banner starts with the key, so the search is itself
        // part of the check.
        Assert.Equal("ach_coin", banners.First(b => b.Item2 == NotificationType.Achievement && b.Item1.StartsWith("ach_coin", StringComparison.Ordinal)).Item1[..8]);
        Assert.Equal(4, TrophyManager.GetTrophyData(Achievement.AchievementsTrophy)!.CurrentCount);
        // The four completions are spread over two mini-games; only their sum is asserted.
        Assert.Equal(4, AchievementManager.GetNewlyCompletedCount(MiniGameType.VuvevudOvu) + AchievementManager.GetNewlyCompletedCount(MiniGameType.RuvuderorAravid));
    }

    [Fact]
    public void Achieved_records_from_before_the_conversion_can_be_collected_again()
    {
        var store = PreferenceStore.CreateInMemory();
        store.SetString("ach_coin_pyramid_1", """{"achievementState":"Achieved","savedCoins":50}""");
        CoreWorld.FreshStart(store);
        // The record was saved as Achieved, yet loading turns it back to AchievedButNotSeen, and
        // the key checked next marks the conversion as done.
        Assert.Equal(AchievementState.AchievedButNotSeen, AchievementManager.GetAchievement("ach_coin_pyramid_1")!.AchievementState);
        Assert.Equal(1, Glooby.Game.Core.Save.SaveHandler.GetInt(AchievementManager.LaunchConversionKey, 0));
    }

    [Fact]
    public void Trophy_tiers_are_claimed_one_at_a_time_and_a_jump_flags_the_next_tier_after_each_claim()
    {
        CoreWorld.FreshStart();
        var banners = new List<NotificationType>();
        CoreHooks.ShowBanner = (_, kind) => banners.Add(kind);
        TrophyManager.TrophyData coins = TrophyManager.GetTrophyData("coin_collect")!;
        // Bronze needs 10: nine steps must not flag it, and the tenth does so with a single
        // banner.
        for (int i = 0; i < 9; i++) TrophyManager.IncrementTrophyProgress("coin_collect");
        Assert.False(coins.AwaitingUnlock);
        TrophyManager.IncrementTrophyProgress("coin_collect");
        Assert.True(coins.AwaitingUnlock);
        Assert.Equal([NotificationType.BronzeTrophy], banners);

        // Reaching a tier only flags it; the state changes and the 100 tokens arrive when Upgrade
        // claims it, after which the targets move on to 10 and 50.
        coins.Upgrade();
        Assert.Equal((TrophyState.Bronze, false, 100), (coins.CurrentState, coins.AwaitingUnlock, Inventory.CurrentTokenAmount));
        Assert.Equal((10, 50), (coins.LastTarget, coins.NextTarget));
        Assert.Equal("trophy_coin_collect_description", coins.DisplayString);

        // Every building repaired at once: each claim flags the next tier without waiting for another repair.
        CoreHooks.RepairedBuildingCount = () => 8;
        TrophyManager.RefreshLegacyUsers();
        TrophyManager.TrophyData builder = TrophyManager.GetTrophyData("repair_buildings")!;
        var claimed = new List<TrophyState>();
        // Ends because claiming Platinum, the last tier, leaves nothing to flag.
        while (builder.AwaitingUnlock)
        {
            builder.Upgrade();
            claimed.Add(builder.CurrentState);
        }
        Assert.Equal([TrophyState.Bronze, TrophyState.Silver, TrophyState.Gold, TrophyState.Platinum], claimed);
        // The first 100 is the coin trophy's Bronze from above; the other four are the building
        // tiers, 3250 in all.
        Assert.Equal(100 + 100 + 300 + 750 + 2000, Inventory.CurrentTokenAmount);
        // The hook is static, so the count of 8 would otherwise stay in place after this test.
        CoreHooks.RepairedBuildingCount = () => 0;

        for (int i = 0; i < 1000; i++) coins.IncrementTrophyProgress();
        // 10 earlier steps and 1000 more still give 500, where the count stops.
        Assert.Equal(500, coins.CurrentCount);
    }

    [Fact]
    public void A_saved_trophy_past_several_tiers_flags_its_next_claim_on_load()
    {
        var store = PreferenceStore.CreateInMemory();
        // Eight repairs are more than Silver needs, but the saved flag is 0, so loading has to
        // work the flag out from the count.
        store.SetString("repair_buildings", """{"count":8,"currentState":"Silver","awaitingUnlock":0}""");
        CoreWorld.FreshStart(store);
        TrophyManager.TrophyData builder = TrophyManager.GetTrophyData("repair_buildings")!;
        Assert.Equal((TrophyState.Silver, true), (builder.CurrentState, builder.AwaitingUnlock));
        Assert.True(TrophyManager.HasNewTrophy());
    }
}
