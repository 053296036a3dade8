using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.DailyReward;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// The daily gift over eight days with a moved clock: each day claims once (a second try says come back
/// tomorrow), chests open before their coins are paid, the seventh day brings a new bean, and the
/// eighth starts the week again; restarts on the way find every claim saved.
/// </summary>
public sealed class EventsScenario : Scenario
{
    private readonly MovableClock clock = new(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));

    public override string Name => "events";
    public override string Summary => "the daily gift over eight days with a moved clock, kept over restarts";

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options with { Clock = clock });
        Content.GameContent.Boot(world);
        return world;
    }

    public override void Play(Driver d)
    {
        IntoMap(d);
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 0);
        int[] coins = [200, 0, 500, 300, 800, 0, 1000];
        for (int day = 1; day <= 8; day++)
        {
            d.Named($"daily gift, day {day}");
            if (day is 2 or 8)
            {
                d.Restart();
                IntoMap(d);
                Check(ManagersMaster.DailyRewardManager!.GetCurrentRewardIndex() == (day - 1) % 7, "the day's index came back after the restart");
            }
            int index = (day - 1) % 7;
            int before = Inventory.CurrentTokenAmount;
            int beans = CharacterManager.CollectedCharactersIterator.Count;
            d.TapButton("MapDaily");
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups) && d.CanTap("ClaimDay"), 2f, "the daily gift");
            var popup = d.World.FindFirst<DailyRewardPopup>()!;
            for (int i = 0; i < 7; i++)
            {
                var expected = i < index ? UIDailyRewardItem.RewardItemState.Claimed : i == index ? UIDailyRewardItem.RewardItemState.Claimable : UIDailyRewardItem.RewardItemState.Unmet;
                Check(popup.uiRewardItems[i]!.State == expected, $"day {i + 1} shows {expected}");
            }
            d.Wait(0.3f);
            if (day is 1 or 4 or 8) d.Shot($"daily-day-{day}");
            DoubleTap(d, "ClaimDay");
            if (DailyRewardCardDays(index).chests || DailyRewardCardDays(index).bean)
            {
                OpenAndClaim(d, day == 7 ? "daily-bean" : null);
                if (DailyRewardCardDays(index).chests && day == 4) Check(Inventory.CurrentTokenAmount >= before + 300, "the coins came once the chest was opened");
            }
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
            d.Wait(1f);
            int paid = Inventory.CurrentTokenAmount - before - (Glooby.Game.Hub.Screens.Rewards.UI_Unlock.Instance?.DuplicateTokens ?? 0);
            if (!DailyRewardCardDays(index).chests && !DailyRewardCardDays(index).bean) Check(paid == coins[index], $"day {day} paid {coins[index]} coins once ({paid})");
            if (DailyRewardCardDays(index).bean) Check(CharacterManager.CollectedCharactersIterator.Count == beans + 1, "the seventh day brings a new bean");

            d.TapButton("MapDaily");
            d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups), 2f, "the come-back word");
            Check(!d.CanTap("ClaimDay"), "no second gift the same day");
            d.Wait(0.4f);

            d.TapButton("Confirm");
            d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");
            clock.Now = clock.Now.AddDays(1);
        }
        d.Named("after a last restart the week has begun again");
        d.Restart();
        IntoMap(d);
        Check(ManagersMaster.DailyRewardManager!.GetCurrentRewardIndex() == 1, "day 2 of the new week is next");
        Check(PreferenceStore.Open(d.DataFolder).HasKey(DailyRewardManager.LastDateKey), "the claim date is saved");
    }

    private static (bool chests, bool bean) DailyRewardCardDays(int index)
    {
        var r = Content.Screens.DailyReward.DailyRewardCard.Days[index];
        return (r.lootboxQuantity > 0, r.randomUniqueCharacter);
    }
}
