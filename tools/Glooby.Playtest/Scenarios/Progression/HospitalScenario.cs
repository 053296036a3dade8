/*
 * Drives the hospital screen by button taps and checks beds, wallet and death counts after each
 * step. Play puts four beans in hospital directly through CharacterManager, then heals them one by
 * one, so each stage starts from the beds, queue and coins the stage before it left. Stages can't
 * be reordered without working out the expected names and sums again. Time comes from a clock that
 * MakeWorld hands to the world and that Tick and Play move by hand. The last stage restarts and
 * compares live state and the stored bed count with what was left.
 */
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Hospital;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// The hospital from a prepared waiting list of four beans: two take the beds, the first heal (bed 0)
/// is free and rotates the next bean in, a heal for coins costs 1000, one for an advert is free, a bed
/// whose time has passed with nobody waiting discharges its bean; beds are bought. A restart keeps it all.
/// </summary>
public sealed class HospitalScenario : Scenario
{
    private readonly MovableClock clock = new(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// The order decides the later checks: Pimbly and Drossel get beds 0 and 1, Munkle follows
    /// Pimbly into bed 0, and Tiberoo follows Drossel into bed 1.
    /// </summary>
    private static readonly string[] Patients = ["Pimbly", "Drossel", "Munkle", "Tiberoo"];

    public override string Name => "hospital";
    public override string Summary => "a prepared waiting list healed by time, coins and advert; beds bought; kept over a restart";

    public override World MakeWorld(WorldOptions options)
    {
        // The with expression copies the options and replaces just the clock, so the caller's
        // other settings still apply.
        var world = new World(options with { Clock = clock });
        Content.GameContent.Boot(world);
        return world;
    }

    /// <summary>A second of the wall clock passes, as it does between a tap and the next look.</summary>
    private void Tick(Driver d)
    {
        // The clock moves before the wait, so the frames run during the wait already see the later
        // time.
        clock.Now = clock.Now.AddSeconds(1);
        d.Wait(0.3f);
    }

    public override void Play(Driver d)
    {
        d.Named("a waiting list of four beans out of lives");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        // A known wallet makes the later sums exact: 5000 stays after the free heal, then 4000
        // after the paid one, and 3500, 2700 and 1500 after three beds.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 5000);
        foreach (var id in Patients)
        {
            if (!CharacterManager.IsCharacterUnlocked(id)) CharacterManager.UnlockCharacter(id);
            var stats = CharacterManager.GetCharacterStats(id)!;
            // Raising the death count to the bean's own allowed number puts it out of lives, so
            // this has to come before HospitaliseIfDead.
            stats.numberOfDeaths = stats.characterParams!.NumberOfAllowedDeaths;
            stats.HospitaliseIfDead();
        }
        Open(d, PanelID.Hospital, "MapHospital");
        d.Wait(0.3f);
        Check(UIHospital.GetBedAssignment(0) == "Pimbly" && UIHospital.GetBedAssignment(1) == "Drossel", "the first two take the two beds");
        Check(UIHospital.WaitingListLength == 2, "two still wait");
        d.Shot("hospital-ward");

        d.Named("the first heal, in bed 0, is free and brings the next bean in");
        var hospital = ManagersMaster.UIMaster.UIHospital;
        // The label is compared as text, so the expected 1000 goes through the same Amounts.Format
        // and the check doesn't depend on how thousands are written.
        Check(hospital.beds[0].SpeedUpCost!.Value == "0" && hospital.beds[1].SpeedUpCost!.Value == Glooby.Game.Core.Localisation.Amounts.Format(1000), "bed 0 shows 0, bed 1 the 1000 it will charge");
        d.TapButton("Heal0");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups) && d.CanTap("HealForCoins"), 2f, "the heal popup");
        d.Wait(0.3f);
        // The popup knows a free heal by the English word alone, as it always has.
        if (Glooby.Game.Core.Localisation.LocManager.CurrentLanguage() == Glooby.Game.Core.Localisation.LocManager.Language.English)
            Check(!d.CanTap("HealForAdvert"), "a free heal offers no advert");
        d.Shot("hospital-free-heal");
        d.TapButton("HealForCoins");
        Tick(d);
        Check(Inventory.CurrentTokenAmount == 5000, "nothing paid");
        Check(UIHospital.GetBedAssignment(0) == "Munkle" && CharacterManager.GetCharacterStats("Pimbly")!.numberOfDeaths == 0, "Pimbly is healed and Munkle takes bed 0");

        d.Named("a heal for coins");
        d.TapButton("Heal1");
        d.WaitFor(() => d.CanTap("HealForCoins") && d.CanTap("HealForAdvert"), 2f, "the heal popup with its advert");
        d.Shot("hospital-heal-popup");
        d.TapButton("HealForCoins");
        Tick(d);
        Check(Inventory.CurrentTokenAmount == 4000, "1000 coins paid");
        Check(UIHospital.GetBedAssignment(1) == "Tiberoo" && UIHospital.WaitingListEmpty, "Tiberoo takes bed 1; nobody waits");

        d.Named("a heal for an advert");
        // The video must be ready before the heal popup opens, because the next wait gives the
        // advert button just two seconds to become tappable.
        AdvertReady(d);
        d.TapButton("Heal1");
        d.WaitFor(() => d.CanTap("HealForAdvert"), 2f, "the advert button");
        d.TapButton("HealForAdvert");
        WatchAdvert(d);
        Tick(d);
        // Nobody was left waiting after Tiberoo took bed 1, so this heal empties the bed instead
        // of rotating someone in.
        Check(UIHospital.GetBedAssignment(1) == "" && CharacterManager.GetCharacterStats("Tiberoo")!.numberOfDeaths == 0, "Tiberoo is healed and goes home");
        Check(Inventory.CurrentTokenAmount == 4000, "the advert heal costs nothing");

        d.Named("healed by time");
        // Munkle, in bed 0 since the free heal, is the last patient; five hours takes the clock
        // past the end of that stay.
        clock.Now = clock.Now.AddHours(5);
        d.Wait(0.3f);
        Check(UIHospital.GetBedAssignment(0) == "" && !UIHospital.IsFirstHospitalized, "Munkle goes home when the time is up; the free heal is used");
        Check(CharacterManager.GetCharacterStats("Munkle")!.numberOfDeaths == 0, "Munkle is healed");
        d.Shot("hospital-empty");

        d.Named("beds bought");
        d.TapButton("MoreBeds");
        d.WaitFor(() => d.CanTap("BuyBeds"), 2f, "the upgrade popup");
        d.Wait(0.3f);
        d.Shot("hospital-upgrade");
        // Two quick clicks must buy a single bed: 4000 less 500 leaves 3500, and a second purchase
        // would show in both the bed count and the wallet.
        DoubleTap(d, "BuyBeds");
        Check(UIHospital.NumUnlockedBeds == 3 && Inventory.CurrentTokenAmount == 3500, $"a third bed for 500 ({UIHospital.NumUnlockedBeds}, {Inventory.CurrentTokenAmount})");
        d.TapButton("MoreBeds");
        d.TapButton("BuyBeds");
        Check(UIHospital.NumUnlockedBeds == 4 && Inventory.CurrentTokenAmount == 2700, "a fourth for 800");
        d.TapButton("MoreBeds");
        d.TapButton("BuyBeds");
        Check(UIHospital.NumUnlockedBeds == 5 && Inventory.CurrentTokenAmount == 1500, "a fifth for 1200");
        d.TapButton("MoreBeds");
        // The wait is for the close button because BuyBeds is not tappable here: 1500 coins are
        // left and the sixth bed costs 1700.
        d.WaitFor(() => d.CanTap("CloseUpgrade"), 2f, "the upgrade popup");
        Check(!d.CanTap("BuyBeds"), "the sixth, for 1700, shows the grey price");
        d.Shot("hospital-cannot-afford");
        d.TapButton("CloseUpgrade");
        // The restart check looks for this exact sum, which differs from the 1500 left by the
        // purchases.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 1000);
        d.TapButton("MoreBeds");
        d.WaitFor(() => d.CanTap("CloseUpgrade"), 2f, "the upgrade popup");
        d.TapButton("CloseUpgrade");

        d.Named("after a restart the ward is as it was");
        d.Restart();
        IntoMap(d);
        // Reading the data folder through a newly opened store shows that the bed count was
        // written out, not just held in memory.
        var disk = PreferenceStore.Open(d.DataFolder);
        Check(UIHospital.NumUnlockedBeds == 5 && disk.GetInt(UIHospital.BedsKey, 0) == 5, "five beds, on disk");
        Check(!UIHospital.IsFirstHospitalized && UIHospital.WaitingListEmpty, "the free heal stays used; nobody waits");
        Check(Inventory.CurrentTokenAmount == 1000, "the coins came back");
    }
}
