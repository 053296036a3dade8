/*
 * Tests the rules behind the chest, weekly event, hospital, map and character selection screens
 * without any drawing. Each test that touches saved state begins with `CoreWorld.FreshStart()`,
 * since inventory, characters, waiting list and chest time are reached through static members.
 * Time comes from a clock the tests can move, and taps and animation events are replaced by direct
 * calls such as `ProgressUnlock`. The chest screen also keeps static state of its own, which those
 * tests put back in a `finally` block so that a failure does not leak into the next test.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Hub.Screens.CharacterSelect;
using Glooby.Game.Hub.Screens.Events;
using Glooby.Game.Hub.Screens.Hospital;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Tests.Core;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Hub;

/// <summary>
/// The tests lean on static game state, and xUnit does not run the classes of one collection side
/// by side.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class ProgressionScreenTests
{
    /// <summary>
    /// The store is reset before the component exists, so the screen starts from fresh data. The
    /// host is built only for what its constructor does to the world; no test using this helper
    /// runs a frame, and the screen is moved on by calls alone.
    /// </summary>
    private static UI_Unlock Unlock(out World world)
    {
        CoreWorld.FreshStart();
        world = new World();
        _ = new HeadlessHost(world);
        var unlock = new SceneObject("Unlock").AddComponent(new UI_Unlock());
        world.Add(unlock.Object);
        return unlock;
    }

    /// <summary>
    /// Takes three steps from `Start` to the state in which a reward can be claimed. The closing
    /// check makes a changed number of steps fail here and not as a puzzling result after
    /// `ClaimReward`.
    /// </summary>
    private static void OpenToTheReward(UI_Unlock unlock)
    {
        unlock.ProgressUnlock();
        unlock.ProgressUnlock();
        unlock.ProgressUnlock();
        Assert.Equal(UI_Unlock.UnlockStates.ShowingItemRarity, unlock.unlockState);
    }

    [Fact]
    public void A_second_claim_while_the_next_chest_comes_up_neither_replaces_it_nor_loses_the_one_after()
    {
        var unlock = Unlock(out _);
        var followUps = new Queue<UnlockParams>();
        var second = new UnlockParams(ChestRarities.Common, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.ZevizaDazaviv);
        var third = new UnlockParams(ChestRarities.Rare, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.ZevizaDazaviv);
        followUps.Enqueue(second);
        followUps.Enqueue(third);
        // The claim asks this callback for a follow-up chest, and null means there is none. Each
        // call takes one from the queue, so a needless second call would lose a chest.
        UI_Unlock.WeeklyEventNext = () => followUps.Count > 0 ? followUps.Dequeue() : null;
        try
        {
            unlock.InitUnlock(new UnlockParams(ChestRarities.Common, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.ZevizaDazaviv), false);
            Assert.True(UI_Unlock.Opening);
            OpenToTheReward(unlock);
            unlock.ClaimReward();
            // The second claim stands for a double tap. It must find `nextUnlock` already filled
            // and leave the callback alone: `second` stays in place and `third` is still the one
            // item in the queue.
            unlock.ClaimReward();
            Assert.Same(second, unlock.nextUnlock);
            Assert.Single(followUps);

            // The "Restart" clip's events: the chained chest counts, then the next one is set up.
            unlock.ProgressUnlock();
            unlock.InitNextUnlock();
            Assert.Equal(UI_Unlock.UnlockStates.Start, unlock.unlockState);
            // `Common` tells the second chest from the third, which is `Rare`. The first was also
            // `Common`, so the check on `Start` is needed to show that the new chest was set up.
            Assert.Equal(ChestRarities.Common, unlock.currentChestRarity);
        }
        finally
        {
            // Both members are static. A leftover `Opening` would make the next test's
            // `InitUnlock` queue its chest and not open it.
            UI_Unlock.WeeklyEventNext = null;
            UI_Unlock.Opening = false;
        }
    }

    [Fact]
    public void Requests_wait_behind_an_opening_chest_and_are_taken_by_a_later_claim_that_has_no_follow_up()
    {
        var unlock = Unlock(out _);
        try
        {
            unlock.InitUnlock(new UnlockParams(ChestRarities.Common, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.AppUpdate), false);
            var waiting = new UnlockParams(ChestRarities.Epic, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.Normal);
            // A chest is already opening, so this request goes to the queue and the `Epic` rarity
            // must not replace the current `Common`.
            unlock.InitUnlock(waiting, false);
            Assert.Single(unlock.queuedUnlocks);
            Assert.Equal(ChestRarities.Common, unlock.currentChestRarity);

            OpenToTheReward(unlock);
            // With no weekly follow-up to take, the claim falls back to the waiting requests and
            // moves the first into `nextUnlock`, leaving the queue empty.
            unlock.ClaimReward();
            Assert.Same(waiting, unlock.nextUnlock);
            Assert.Empty(unlock.queuedUnlocks);
        }
        finally
        {
            UI_Unlock.Opening = false;
        }
    }

    [Fact]
    public void A_duplicate_is_paid_at_set_up_before_any_tap()
    {
        var unlock = Unlock(out _);
        try
        {
            // Owning the cosmetic beforehand is what makes the chest's reward a duplicate. The
            // token count is read after this, so only the payment made by `InitUnlock` can change
            // it.
            CosmeticSystem.UnlockCosmetic("wobbin_devilhorns", false);
            int before = Inventory.CurrentTokenAmount;
            unlock.InitUnlock(RewardType.Cosmetic, "wobbin_devilhorns", ChestRarities.Common, new LootboxRewardReceipt(), false, false, UnlockParams.UnlockType.Normal);
            // Without this check, a payment of zero would satisfy the next line.
            Assert.True(unlock.DuplicateTokens > 0);
            Assert.Equal(before + unlock.DuplicateTokens, Inventory.CurrentTokenAmount);
            // The chest is still unopened, so the tokens were paid without any call to
            // `ProgressUnlock` or `ClaimReward`.
            Assert.Equal(UI_Unlock.UnlockStates.Start, unlock.unlockState);
        }
        finally
        {
            UI_Unlock.Opening = false;
        }
    }

    /// <summary>
    /// The count is threshold × games rounded up: 0.25 × 10 = 2.5 gives 3, while 0.25 × 12 = 3
    /// stays 3. The cases 0.3 × 10 and 1/3 × 9 guard against float error, since both fractions are
    /// stored slightly too large and a careless rounding up would give 4.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 10, 3)]
    [InlineData(0.25f, 12, 3)]
    [InlineData(0.5f, 12, 6)]
    [InlineData(0.3f, 10, 3)]
    [InlineData(1f, 12, 12)]
    [InlineData(1f / 3f, 9, 3)]
    public void The_charge_reaches_the_threshold_it_aims_for(float threshold, int games, int count)
    {
        Assert.Equal(count, UIWeeklyEventEventHandler.CountFor(threshold, games));
        // Checks the count against the threshold with a float division, so that a result rounded
        // too low fails even where the product looks whole.
        Assert.True(count / (float)games >= threshold);
    }

    /// <summary>
    /// `Pim` is the beginning of `Pimbly`, so ids have to be compared and removed whole: taking out
    /// `Pim` must leave `Pimbly` intact. An empty list gives an empty string, not null.
    /// </summary>
    [Fact]
    public void The_waiting_list_keeps_ids_that_begin_alike_refuses_a_repeat_and_dequeues_in_order()
    {
        CoreWorld.FreshStart();
        UIHospital.AddToWaitingList("Pim");
        UIHospital.AddToWaitingList("Pimbly");
        Assert.Equal(2, UIHospital.WaitingListLength);
        UIHospital.AddToWaitingList("Pim");
        Assert.Equal(2, UIHospital.WaitingListLength);
        Assert.Equal("Pim", UIHospital.DequeueNextWaiting());
        Assert.Equal("Pimbly", UIHospital.DequeueNextWaiting());
        Assert.True(UIHospital.WaitingListEmpty);
        Assert.Equal("", UIHospital.DequeueNextWaiting());
    }

    [Fact]
    public void A_bed_whose_time_is_up_takes_one_waiting_bean_and_saves_its_new_time()
    {
        const string remote = "Design/CSV/DefaultRemoteVariables";
        // The override adds a row to the default remote table and keeps the rest, so other lookups
        // still find their values.
        CoreWorld.FreshStart(overrides: new Dictionary<string, string> { [remote] = CoreWorld.Tables[remote] + "\nbean_hospital_time_common,30\n" });
        // The bed table is registered after the reset and before `Init`, so it is in place when
        // the hospital sets itself up.
        Glooby.Engine.Resources.ResourceLibrary.Register(UIHospital.TablePath, "beds,cost\n3,500\n");
        var world = new World();
        _ = new HeadlessHost(world);
        var root = new SceneObject("Hospital");
        var hospital = root.AddComponent(new UIHospital
        {
            uiHospitalBedItemPrefab = b =>
            {
                var bed = new SceneObject("Bed" + b);
                var locator = new SceneObject("Locator");
                bed.Add(locator);
                root.Add(bed);
                return bed.AddComponent(new UIHospitalBedItem { characterLocator = locator.Transform });
            },
        });
        world.Add(root);
        hospital.Init();
        UIHospital.AddToWaitingList("Pimbly");
        UIHospital.AddToWaitingList("Drossel");
        UIHospital.AddToWaitingList("Wobbin");
        // One pass fills both usable beds from the front of the list, in bed order, and the third
        // bean keeps waiting.
        hospital.UpdateBeds();
        Assert.Equal(("Pimbly", "Drossel", 1), (UIHospital.GetBedAssignment(0), UIHospital.GetBedAssignment(1), UIHospital.WaitingListLength));
        var due = UIHospital.GetBedVacationTime(0);
        Assert.True(due > Glooby.Game.Core.CoreServices.LocalNow);

        // Bed 0's time passes: the next bean comes in once, with a fresh time, and nobody else is swallowed.
        CoreWorld.Clock.Advance(due - Glooby.Game.Core.CoreServices.LocalNow + TimeSpan.FromSeconds(1));
        hospital.UpdateBeds();
        Assert.Equal("Wobbin", UIHospital.GetBedAssignment(0));
        Assert.True(UIHospital.WaitingListEmpty);
        // The old due time now lies in the past, so this holds only if the new bean's own time was
        // stored.
        Assert.True(UIHospital.GetBedVacationTime(0) > Glooby.Game.Core.CoreServices.LocalNow);
        Assert.Equal(1000, hospital.PriceOf(1));
        Assert.Equal(0, hospital.PriceOf(0));
    }

    [Fact]
    public void The_free_chest_marker_shows_once_the_stored_time_has_passed_without_a_further_wait()
    {
        CoreWorld.FreshStart();
        var now = Glooby.Game.Core.CoreServices.LocalNow;
        // Writes the due time as the game stores it: the number from `DateTime.ToBinary`, as
        // culture-independent text.
        void Due(DateTime at) => Glooby.Game.Core.Save.SaveHandler.SetString(Glooby.Game.Hub.Screens.Store.FreeChestButton.SaveKey,
            at.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(Glooby.Game.Hub.Screens.UIMap.CheckForFreeChest(), "never taken: the first one waits");
        Due(now.AddMinutes(1));
        Assert.False(Glooby.Game.Hub.Screens.UIMap.CheckForFreeChest());
        // The stored value is the moment the chest is due, not when the last one was taken. Adding
        // the wait again on reading would hide a chest that is a second overdue.
        Due(now.AddSeconds(-1));
        Assert.True(Glooby.Game.Hub.Screens.UIMap.CheckForFreeChest(), "due a second ago, not a whole wait later");
    }

    /// <summary>
    /// `Wobbin` and `Pimbly` come with a fresh start and need no unlocking; `Drossel` is unlocked
    /// but kept out by its deaths, and `Krimble` is not collected. All this is set before the
    /// screen joins the world, because the first check follows at once without a frame.
    /// </summary>
    [Fact]
    public void Only_a_collected_bean_that_is_neither_playing_nor_in_hospital_can_be_chosen()
    {
        CoreWorld.FreshStart();
        CharacterManager.UnlockCharacter("Drossel");
        CharacterManager.GetCharacterStats("Drossel")!.numberOfDeaths = 99;
        CharacterManager.CurrentCharacterID = "Wobbin";
        var world = new World();
        _ = new HeadlessHost(world);
        var root = new SceneObject("CharacterSelect");
        var buttons = new[] { "Wobbin", "Pimbly", "Drossel", "Krimble" }.Select(id =>
        {
            var tile = new SceneObject(id);
            tile.AddComponent(new Glooby.Engine.UI.Button());
            root.Add(tile);
            return tile.AddComponent(new UICharacterSelectButton { id = id });
        }).ToArray();
        var select = root.AddComponent(new UICharacterSelect { charSelectButtons = buttons });
        world.Add(root);
        // Reads the buttons in the order of the id list above: `Wobbin`, `Pimbly`, `Drossel`,
        // `Krimble`.
        bool[] Usable() => [.. buttons.Select(b => b.Button!.Interactable)];

        // Playing, collected and free, in hospital, not collected.
        Assert.Equal([false, true, false, false], Usable());
        // Choosing swaps the two usable beans: `Pimbly` is now playing and is locked, while
        // `Wobbin` becomes free. The buttons must refresh within the call, as no frame runs before
        // they are read.
        select.SetID("Pimbly");
        Assert.Equal("Pimbly", CharacterManager.CurrentCharacterID);
        Assert.Equal([true, false, false, false], Usable());
        // An empty id is ignored and the current bean stays.
        select.SetID("");
        Assert.Equal("Pimbly", CharacterManager.CurrentCharacterID);
    }
}
