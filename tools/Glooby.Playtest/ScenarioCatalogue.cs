/*
 * Holds one instance of each playable scenario and finds them by name for the runner. The list
 * command walks only the first array, while a lookup searches both, so an unlisted scenario can
 * still be started by hand. Child processes are given a scenario's name and look it up again here,
 * so a name must come out the same in each process.
 */
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios;

namespace Glooby.Playtest;

/// <summary>
/// A scenario named "list" or "bench" could not be reached, because the runner handles those two
/// words before it looks here.
/// </summary>
public static class ScenarioCatalogue
{
    /// <summary>
    /// The whole array is built on first use of this class, in child processes too, so each
    /// constructor runs even when another scenario is played; one that throws stops them all. Keep
    /// constructors light and leave real work to Play. Where a class appears twice with different
    /// arguments, such as 12 and 200 kills, the arguments must lead to different names, or the
    /// second can be listed but not started.
    /// </summary>
    public static readonly Scenario[] All =
    [
        new Showcase(),
        new Startup(),
        new Permission(),
        new Persistence(),
        new DamagedSave(),
        new ShowcaseRealClick(),
        new ShowcaseQuickClicks(),
        new VuvevudOvuRound(),
        new VuvevudOvuBot(),
        new VuvevudOvuDeaths(),
        new StartScreens(),
        new StartScreenBeans(),
        new Scenarios.RuvuderorAravid.RuvuderorAravidRound(),
        new Scenarios.RuvuderorAravid.RuvuderorAravidBot(),
        new Scenarios.RuvuderorAravid.RuvuderorAravidDeaths(),
        new Scenarios.VivedirOvizo.VivedirOvizoRound(),
        new Scenarios.VivedirOvizo.VivedirOvizoBot(),
        new Scenarios.VivedirOvizo.VivedirOvizoDeaths(),
        new Scenarios.ZerizaroVivev.ZerizaroVivevRound(),
        new Scenarios.ZerizaroVivev.ZerizaroVivevBot(),
        new Scenarios.ZerizaroVivev.ZerizaroVivevDeaths(),
        new Scenarios.VuzuvarIrudi.VuzuvarIrudiRound(),
        new Scenarios.VuzuvarIrudi.VuzuvarIrudiBot(),
        new Scenarios.VuzuvarIrudi.VuzuvarIrudiDeaths(),
        new RoundRewards(),
        new Scenarios.ZazurEzede.ZazurEzedeRound(),
        new Scenarios.ZazurEzede.ZazurEzedeBot(),
        new Scenarios.ZazurEzede.ZazurEzedeDeaths(),
        new Scenarios.RurOdazozoda.RurOdazozodaRound(),
        new Scenarios.RurOdazozoda.RurOdazozodaBot(),
        new Scenarios.RurOdazozoda.RurOdazozodaDeaths(),
        new Scenarios.ZoravOvaredez.ZoravOvaredezRound(),
        new Scenarios.ZoravOvaredez.ZoravOvaredezBot(),
        new Scenarios.ZoravOvaredez.ZoravOvaredezDeaths(),
        new Scenarios.VivizIvarodove.VivizIvarodoveRound(),
        new Scenarios.VivizIvarodove.VivizIvarodoveBot(),
        new Scenarios.VivizIvarodove.VivizIvarodoveDeaths(),
        new ServicesScenario(),
        new AdventScenario(),
        new RewardSheets(),
        new Catalogue(),
        new Scenarios.Towns.TownScenario(),
        new Scenarios.Towns.AwayScenario(),
        new Scenarios.Towns.TravelScenario(),
        new Scenarios.Towns.MapPromptsScenario(),
        new Scenarios.Towns.CalendarScenario(),
        new Scenarios.Towns.MapPhotoScenario(),
        new Scenarios.Towns.TownBench(),
        new Scenarios.Progression.StoreScenario(),
        new Scenarios.Progression.AchievementsScenario(),
        new Scenarios.Progression.BannerOverPlay(),
        new Scenarios.Progression.EventsScenario(),
        new Scenarios.Progression.CollectionsScenario(),
        new Scenarios.Progression.HospitalScenario(),
        new Scenarios.Progression.TrophiesScenario(),
        new Scenarios.Progression.SettingsScenario(),
        new Scenarios.Journey.JourneyScenario(whole: false),
        new Scenarios.Journey.JourneyScenario(whole: true),
        new Scenarios.Abuse.Monkey(),
        new Scenarios.Abuse.Kills(kills: 12, isLong: false),
        new Scenarios.Abuse.Kills(kills: 200, isLong: true),
        new Scenarios.Abuse.DamagedValues(everyKey: false),
        new Scenarios.Abuse.DamagedValues(everyKey: true),
        new Scenarios.AR.ARScenario(),
        new Scenarios.Tutorial.TutorialScenario(),
        new Scenarios.Tutorial.TutorialInterrupted(),
        new Scenarios.Tutorial.TutorialLaterChapters(),
    ];

    /// <summary>Playable by name but left out of the list, so the ordinary run skips them.</summary>
    public static readonly Scenario[] Unlisted =
    [
        new Scenarios.Tutorial.TutorialLaterChapters(german: true),
    ];

    /// <summary>
    /// The match is exact, including case, unlike the driver's button labels. The first hit wins
    /// and the listed scenarios come first, so a duplicate name hides the later one. Null means no
    /// such name, which the runner reports with exit code 2.
    /// </summary>
    public static Scenario? Find(string name) => All.Concat(Unlisted).FirstOrDefault(s => s.Name == name);
}
