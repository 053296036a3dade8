/*
 * Follows two achievements from being earned to being archived: one paid in coins by a tap on its
 * row, one paid through a chest after its screen was left early. Play is one continuous story, so
 * its steps depend on their order: the banners must be gone before the screen opens, and both
 * rewards must be collected before the map's mark may vanish. The last part restarts the game and
 * compares its state, and the save file, with what was there before.
 */
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// A round's coins complete an achievement: its banner drops in on the map; on the achievements screen
/// its row glows and a tap pays 150 coins and archives it. A score achievement is tapped and the screen
/// left at once with the back key: its chest still opens. After a restart both stay collected.
/// </summary>
public sealed class AchievementsScenario : Scenario
{
    /// <summary>
    /// Serves as the achievement's id in the game and as the key looked up in the save file at the
    /// end.
    /// </summary>
    private const string CoinAchievement = "ach_coin_pyramid_1";
    private const string ScoreAchievement = "ach_score_pyramid_1";

    public override string Name => "achievements";
    public override string Summary => "an achievement earned shows its banner and is collected; leaving mid-collection loses nothing";

    public override void Play(Driver d)
    {
        d.Named("a round's coins complete an achievement: the banner");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 1000);
        // Looked up with inactive objects included, because the banner is still hidden at this
        // point.
        var banner = d.World.FindFirst<UIAchievementUnlocked>(includeInactive: true)!;
        // The two registrations follow each other with no frame between them, so two banners fall
        // due together and one has to queue behind the other.
        AchievementManager.RegisterCoinAchievement(MiniGameType.VuvevudOvu, 40);
        AchievementManager.RegisterMiniGameScoreAchievement(MiniGameType.VuvevudOvu, 800, 800);
        Check(AchievementManager.GetAchievement(CoinAchievement)!.AchievementState == AchievementState.AchievedButNotSeen, "40 coins complete the coin achievement");
        d.WaitFor(() => banner.IsActive && banner.Showing is not null, 2f, "the banner");
        d.Wait(0.6f);
        d.Shot("banner-first");
        Check(banner.Waiting == 1 || banner.Showing!.notificationType == NotificationType.Achievement, "the second banner waits its turn");
        d.WaitFor(() => banner.Waiting == 0 && banner.Showing is not null, 4f, "the second banner");
        d.Wait(0.6f);
        d.Shot("banner-second");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.AchiUnlocked), 5f, "the banners to leave");
        Check(ManagersMaster.UIMaster.UIMap.newAchievementNotification!.ActiveSelf, "the achievements' button is marked");

        d.Named("the achievements screen: the ready row, collected by a tap");
        Open(d, PanelID.Achievements, "MapAchievements");
        d.Wait(0.4f);
        d.Shot("achievements-ready");
        var screen = ManagersMaster.UIMaster.UIAchievements;
        var row = screen.uiAchievementItems.First(i => i.achievement?.id == CoinAchievement);
        // Read after the banners and right before the tap, so the difference checked below is this
        // reward alone. The row is tapped twice on purpose: a reward paid for both taps would show
        // as 300 instead of 150.
        int coins = Inventory.CurrentTokenAmount;
        // The driver finds its target by name and the rows start with the same one, so this row is
        // first given a name of its own. A row that no longer has the shared name is used as it
        // stands.
        DoubleTap(d, row.Object.Name == "AchievementRow" ? RowName(row) : row.Object.Name);
        d.WaitFor(() => !screen.IsInputBlocked, 2f, "the row's switch");
        d.Wait(0.8f);
        Check(Inventory.CurrentTokenAmount == coins + 150, $"150 coins paid once ({Inventory.CurrentTokenAmount - coins})");
        Check(AchievementManager.GetAchievement(CoinAchievement)!.AchievementState == AchievementState.Achieved, "the achievement is collected");
        // The collected row must have moved into the archive container as its first child, not
        // merely changed its look.
        Check(screen.archivesContainer.Children.First().GetComponent<UIAchievementItem>()!.achievement?.id == CoinAchievement, "its row heads the archive");
        d.Shot("achievements-collected");

        d.Named("a second one tapped, and the screen left at once: the chest still opens");
        var chestRow = screen.uiAchievementItems.First(i => i.achievement?.id == ScoreAchievement);
        // Tapping by screen position needs no unique name. It is a single tap, as the back key has
        // to follow while the reward is still pending.
        d.Tap(chestRow.GetComponent<Glooby.Engine.UI.UIRect>()!.ScreenCentre);
        Check(chestRow.RewardPending, "the tap started the collection");
        // Leaves the screen with RewardPending set. The chest must then open although the row that
        // started it is no longer in view.
        d.Back();
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Unlock), 2f, "the chest screen");
        OpenAndClaim(d);
        Check(AchievementManager.GetAchievement(ScoreAchievement)!.AchievementState == AchievementState.Achieved, "the score achievement is collected");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.Achievements), 2f, "back on the map");
        Check(!ManagersMaster.UIMaster.UIMap.newAchievementNotification!.ActiveSelf, "with both collected the mark is gone at once");

        d.Named("after a restart both stay collected");
        // Read once the chest has been claimed, so the total holds both rewards. The comparison
        // after the restart is exact, which also shows that starting up pays nothing a second
        // time.
        int saved = Inventory.CurrentTokenAmount;
        d.Restart();
        IntoMap(d);
        Check(AchievementManager.GetAchievement(CoinAchievement)!.AchievementState == AchievementState.Achieved
            && AchievementManager.GetAchievement(ScoreAchievement)!.AchievementState == AchievementState.Achieved, "both achievements came back collected");
        Check(Inventory.CurrentTokenAmount == saved, "the coins came back");
        // Goes through ManagersMaster again instead of using the locals above, which were taken
        // from the game before the restart.
        Check(!ManagersMaster.UIMaster.UIMap.newAchievementNotification!.ActiveSelf, "with both collected the achievements' button is not marked");
        // Opens the store from the data folder, so the answer comes from the disk and not from the
        // running game's memory.
        Check(PreferenceStore.Open(d.DataFolder).HasKey(CoinAchievement), "the achievement is on disk");
        Open(d, PanelID.Achievements, "MapAchievements");
        Check(ManagersMaster.UIMaster.UIAchievements.archivesHierarchy.ActiveSelf, "the archive shows");
        d.Shot("achievements-after-restart");
    }

    /// <summary>Rows share one name; tapping goes by the row's place on screen.</summary>
    private static string RowName(UIAchievementItem row)
    {
        // Renames the scene object itself, giving for example Row_ach_coin_pyramid_1, so the
        // returned name can be tapped at once. The row must have an achievement set.
        row.Object.Name = "Row_" + row.achievement!.id;
        return row.Object.Name;
    }
}
