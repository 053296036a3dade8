/*
 * Takes one trophy from locked to platinum through the trophy case, watching an advert for each
 * tier, and checks state and coins at each step. Play first sets the trophy's count in code, then
 * finds its shelf slot, opens the close-up and repeats the same upgrade loop four times. The data
 * object and the trophy case fetched at the start are reused until the restart, after which the
 * trophy is looked up again and its stored text is read from disk.
 */
using Glooby.Engine.Storage;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Trophies;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;
using TrophyState = Glooby.Game.Core.Progression.TrophyManager.TrophyData.TrophyState;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// The trophy case: a trophy whose count has passed every goal is unlocked and then upgraded, tier by
/// tier, each time by an advert that plays its unlock and pays its coins, until it stands in platinum;
/// a restart finds it so.
/// </summary>
public sealed class TrophiesScenario : Scenario
{
    /// <summary>
    /// The same id finds the trophy in TrophyManager, its slot on the shelves and, at the end, its
    /// entry in the preference store.
    /// </summary>
    private const string Id = "open_lootbox";

    public override string Name => "trophies";
    public override string Summary => "a trophy unlocked and upgraded through every tier by adverts; kept over a restart";

    public override void Play(Driver d)
    {
        d.Named("a trophy past all its goals");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 0);
        var data = TrophyManager.GetTrophyData(Id)!;
        // The last tier's count is set once and covers the four upgrades, so the loop needs no
        // further progress between adverts.
        data.OverrideCount(data.TierCounts[^1]);
        Check(data.AwaitingUnlock, "the trophy waits to be unlocked");
        Open(d, PanelID.TrophyCase, "MapTrophies");
        var trophyCase = ManagersMaster.UIMaster.UITrophyCase;
        // Slots may be null or hold no trophy data, hence the null-conditional lookups. FindIndex
        // gives -1 when nothing matches; otherwise the index completes the button's name, as in
        // "Trophy3" for slot 3.
        int slot = Array.FindIndex(trophyCase.slots, s => s?.TrophyData?.id == Id);
        Check(slot >= 0, "the trophy has its place on the shelves");
        d.Wait(0.5f);
        d.Shot("trophies-shelves");

        d.Named("the close-up");
        d.TapButton("Trophy" + slot);
        d.WaitFor(() => trophyCase.CurrentTrophy?.id == Id && d.CanTap("UpgradeTrophy"), 2f, "the close-up with its button");
        d.Wait(0.5f);
        d.Shot("trophy-closeup-locked");
        // The tiers must stay in this order, since each pass raises the trophy by one step and
        // expects exactly the tier named.
        foreach (var tier in new[] { TrophyState.Bronze, TrophyState.Silver, TrophyState.Gold, TrophyState.Platinum })
        {
            d.Named($"to {tier}");
            // The wallet is read anew in each pass, so the check compares one tier's reward and
            // not the running total.
            int coins = Inventory.CurrentTokenAmount;
            AdvertReady(d);
            d.TapButton("UpgradeTrophy");
            d.WaitFor(() => d.CanTap("WatchForTrophy"), 2f, "the advert popup");
            if (tier == TrophyState.Bronze) d.Shot("trophy-watch-popup");
            d.TapButton("WatchForTrophy");
            WatchAdvert(d);
            d.WaitFor(() => trophyCase.HasFlag(UITrophyCase.Hierarchies.UpgradingCharacter), 2f, "the unlock to play");
            // Back is pressed while the unlock is playing, and the state is checked after the
            // description has returned to the close-up.
            d.Back();
            d.WaitFor(() => trophyCase.HasFlag(UITrophyCase.Hierarchies.DescriptionHierarchy), 3f, "the unlock to end");
            Check(data.CurrentState == tier, $"the trophy is {tier}");
            Check(Inventory.CurrentTokenAmount == coins + TrophyManager.GetRewardAmount(tier), $"{tier} paid {TrophyManager.GetRewardAmount(tier)} coins");
            d.Wait(0.4f);
            if (tier is TrophyState.Gold or TrophyState.Platinum) d.Shot("trophy-" + tier.ToString().ToLowerInvariant());
        }
        Check(!data.AwaitingUnlock && !d.CanTap("UpgradeTrophy"), "platinum: nothing more to claim");
        d.TapButton("ReturnToShelf");
        d.WaitFor(() => trophyCase.HasFlag(UITrophyCase.Hierarchies.ShelfView), 2f, "the shelves");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.TrophyCase), 2f, "back on the map");

        d.Named("after a restart it stands in platinum");
        int saved = Inventory.CurrentTokenAmount;
        d.Restart();
        IntoMap(d);
        Check(TrophyManager.GetTrophyData(Id)!.CurrentState == TrophyState.Platinum, "platinum came back");
        Check(Inventory.CurrentTokenAmount == saved, "the coins came back");
        // The trophy is stored as text under its own id; a missing entry reads as an empty string
        // and fails the check.
        Check(PreferenceStore.Open(d.DataFolder).GetString(Id, "").Contains("Platinum", StringComparison.Ordinal), "the trophy is on disk in platinum");
    }
}
