/*
 * Walks through the store with a set wallet, checking the exact coins and gems after each purchase
 * or refusal. Play runs from coin packs to chests, the free chest, refusals in two languages and a
 * restart, and each part spends what the one before it left. Chest rewards can pay coins for
 * duplicates, so expected sums add UIUnlock.DuplicateTokens. The clock field is shared by
 * MakeWorld and Play, which shifts it just before restarting.
 */
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// A shopping trip: two coin packs for gems, each chest for coins, the free chest after an advert, a
/// duplicate paid in coins, a chest refused for want of coins and a pack refused for want of gems;
/// after a restart the wallet, the chests counted and the free chest's wait are all still there.
/// </summary>
public sealed class StoreScenario : Scenario
{
    public override string Name => "store";
    public override string Summary => "coin packs, the three chests, the free chest, a duplicate and refusals, kept over a restart";

    // The day runs with the frames, so a slow machine's minutes do not eat into the free chest's wait.
    private readonly Towns.GameClock clock = new();

    /// <summary>
    /// The world gets the same clock instance that Play shifts later, so the shift reaches the
    /// running game.
    /// </summary>
    public override Glooby.Engine.Scenes.World MakeWorld(Glooby.Engine.Scenes.WorldOptions options) => Towns.GameClock.MakeWorld(options, clock);

    public override void Play(Driver d)
    {
        d.Named("into the map with 100 gems");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        // Starting at 0 coins and 100 gems makes each sum checkable: pack 1 leaves 1500 and 85,
        // pack 2 leaves 7800 and 30.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 0);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.PlatinumCurrency, 100);
        d.Wait(0.2f);
        Check(FreeChestMarker(d), "the store's button shows that a free chest is waiting");
        d.Shot("map-free-chest-marker");
        Open(d, PanelID.Store, "MapStore");
        d.Shot("store-coins");

        d.Named("two coin packs for gems, a double click buying each once");
        // The second click must not buy again; two purchases would leave 3000 coins and 70 gems
        // and fail the check.
        DoubleTap(d, "BuyPack1");
        Check(Inventory.CurrentTokenAmount == 1500 && Inventory.CurrentPlatinumAmount == 85, $"pack 1: 1500 coins for 15 gems ({Inventory.CurrentTokenAmount}, {Inventory.CurrentPlatinumAmount})");
        d.TapButton("BuyPack2");
        Check(Inventory.CurrentTokenAmount == 7800 && Inventory.CurrentPlatinumAmount == 30, $"pack 2: 6300 coins for 55 gems ({Inventory.CurrentTokenAmount}, {Inventory.CurrentPlatinumAmount})");
        d.TapButton("BuyPack3");
        Check(Inventory.CurrentTokenAmount == 7800 && Inventory.CurrentPlatinumAmount == 30, "pack 3 is refused for want of gems");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups), 2f, "the not-enough-gems popup");
        d.Wait(0.4f);
        d.Shot("store-no-gems");
        d.TapButton("Confirm");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 2f, "the popup to close");

        d.Named("the gifts page: each chest for coins");
        d.TapButton("GiftsTab");
        d.Wait(0.5f);
        d.Shot("store-gifts");
        // The count already stored is the baseline, so the checks look for three more chests here
        // and four more after the restart.
        int opened = SaveHandler.GetInt(Reward.kPrefsNumChestsOpened, 0);
        int coins = Inventory.CurrentTokenAmount;
        foreach (var (rarity, price) in new[] { (ChestRarities.Common, 400), (ChestRarities.Rare, 1200), (ChestRarities.Epic, 3000) })
        {
            DoubleTap(d, "Buy" + rarity);
            OpenAndClaim(d, rarity == ChestRarities.Common ? null : "chest-" + rarity.ToString().ToLowerInvariant());
            // Expected coins are the old sum less one price, plus whatever a duplicate paid. A
            // Common chest takes 7800 to 7400, or to 7450 if a duplicate paid 50.
            coins -= price;
            Check(Inventory.CurrentTokenAmount == coins + ManagersMaster.UIMaster.UIUnlock.DuplicateTokens, $"the {rarity} chest cost {price} once ({Inventory.CurrentTokenAmount})");
            // Taking the real wallet as the next starting point carries duplicate coins forward,
            // so the next chest is judged on its own price.
            coins = Inventory.CurrentTokenAmount;
        }
        Check(SaveHandler.GetInt(Reward.kPrefsNumChestsOpened, 0) == opened + 3, "three chests counted");

        d.Named("the free chest after an advert, when everything is owned already: a duplicate");
        // With cosmetics, characters, paints and ornaments unlocked before the chest is opened,
        // the reward has to be something already owned.
        CosmeticSystem.DebugUnlockAll();
        CharacterManager.DebugUnlockAll();
        PaintSystem.UnlockAll();
        OrnamentSystem.UnlockAllParams();
        var free = d.World.FindFirst<FreeChestButton>()!;
        d.WaitFor(() => free.IsFree, 3f, "the free face");
        d.Shot("store-free");
        // The baseline is read before the advert, and the free chest takes no price from it, so
        // the wallet should grow by exactly the duplicate payment.
        coins = Inventory.CurrentTokenAmount;
        d.TapButton("FreeChestAdvert");
        WatchAdvert(d);
        OpenAndClaim(d, "chest-duplicate");
        var unlock = ManagersMaster.UIMaster.UIUnlock;
        Check(unlock.reward!.isDuplicate && unlock.DuplicateTokens > 0, "an owned item is a duplicate");
        Check(Inventory.CurrentTokenAmount == coins + unlock.DuplicateTokens, $"it paid {unlock.DuplicateTokens} coins instead");
        d.WaitFor(() => !free.IsFree, 1f, "the paid face");
        d.Wait(0.6f);
        d.Shot("store-free-wait");
        // Two prefixes are accepted because the countdown may still read ten minutes or have
        // dropped into the ninth by the time it is read.
        Check(free.timerText!.Value.StartsWith("00:09:", StringComparison.Ordinal) || free.timerText.Value.StartsWith("00:10:", StringComparison.Ordinal), "the next free chest is ten minutes away: " + free.timerText.Value);

        d.Named("an Epic chest refused for want of coins");
        // 2000 coins fall short of the Epic chest's 3000, so the tap must leave the wallet alone
        // and keep the chest screen closed.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 2000);
        d.TapButton("BuyEpic");
        Check(Inventory.CurrentTokenAmount == 2000 && !Panels.IsScreenEnabled(PanelID.Unlock), "nothing taken, no chest");
        d.Wait(0.3f);
        d.Shot("store-no-coins");
        var store = d.World.FindFirst<UIStore>()!;
        // The first refusal's text is kept so that the German one can be shown to differ from it.
        string english = store.popupDescription!.Value;
        d.TapButton("StoreMessageOk");

        d.Named("the same refusal in German, a step back from English in the settings' order");
        var languages = d.World.FindFirst<LocNotifier>()!;
        languages.ChangeLanguage(-1);
        Check(LocManager.CurrentLanguage() == LocManager.Language.German, "German is on");
        d.TapButton("BuyEpic");
        d.Wait(0.3f);
        Check(store.popupDescription.Value.Length > 0 && store.popupDescription.Value != english, "the refusal speaks German: " + store.popupDescription.Value);
        d.Shot("store-no-coins-german");
        d.TapButton("StoreMessageOk");
        // One step forward undoes the step back, so the rest of the scenario runs in the language
        // it began with.
        languages.ChangeLanguage(1);
        d.Back();
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.Store), 2f, "back on the map");
        d.Wait(0.2f);
        Check(!FreeChestMarker(d), "the marker went with the free chest");

        d.Named("after a restart: the wallet, the chests counted and the free chest's wait");
        int gems = Inventory.CurrentPlatinumAmount;
        int chests = SaveHandler.GetInt(Reward.kPrefsNumChestsOpened, 0);
        // The seconds this world has run are added to the shift before Restart, while the old
        // world's time can still be read.
        clock.Shift += TimeSpan.FromSeconds(d.World.Time.UnscaledTime);
        d.Restart();
        IntoMap(d);
        var disk = PreferenceStore.Open(d.DataFolder);
        Check(Inventory.CurrentTokenAmount == 2000 && Inventory.CurrentPlatinumAmount == gems, $"the wallet came back ({Inventory.CurrentTokenAmount}, {Inventory.CurrentPlatinumAmount})");
        // The fourth chest is the free one, counted with the three bought; the number is read from
        // a newly opened store, not from memory.
        Check(disk.GetInt(Reward.kPrefsNumChestsOpened, 0) == chests && chests == opened + 4, "four chests counted on disk");
        Check(disk.HasKey(FreeChestButton.SaveKey), "the free chest's due time is saved");
        Open(d, PanelID.Store, "MapStore");
        d.TapButton("GiftsTab");
        d.Wait(0.6f);
        // The button is looked up again because the one found earlier belongs to the world from
        // before the restart.
        Check(!d.World.FindFirst<FreeChestButton>()!.IsFree, "the free chest still waits");
    }

    /// <summary>
    /// An object of that name may exist while hidden, so the marker counts as shown when it is also
    /// active in the hierarchy.
    /// </summary>
    private static bool FreeChestMarker(Driver d) =>
        d.World.FindAll<Glooby.Engine.UI.UIRect>().Any(r => r.Object.Name == "FreeChestMarker" && r.Object.ActiveInHierarchy);
}
