using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios;

namespace Glooby.Playtest;

public static class ScenarioCatalogue
{
    public static readonly Scenario[] All =
    [
        new Showcase(),
        new Startup(),
        new Permission(),
        new Persistence(),
        new DamagedSave(),
        new ShowcaseRealClick(),
        new VuvevudOvuRound(),
        new VuvevudOvuBot(),
        new VuvevudOvuDeaths(),
        new RoundRewards(),
        new Scenarios.ZazurEzede.ZazurEzedeRound(),
        new Scenarios.ZazurEzede.ZazurEzedeBot(),
        new Scenarios.ZazurEzede.ZazurEzedeDeaths(),
        new Scenarios.RurOdazozoda.RurOdazozodaRound(),
        new Scenarios.RurOdazozoda.RurOdazozodaBot(),
        new Scenarios.RurOdazozoda.RurOdazozodaDeaths(),
        new ServicesScenario(),
        new AdventScenario(),
        new RewardSheets(),
        new Catalogue(),
    ];

    public static Scenario? Find(string name) => All.FirstOrDefault(s => s.Name == name);
}
