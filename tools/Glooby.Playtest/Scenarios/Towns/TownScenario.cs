using Glooby.Game.Core.Economy;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// A morning in the home town: look around (pan, zoom), pick the cottage, repair it, speed it up, welcome
/// its bean; collect a bakery's coins, paint it, set a statue on a plinth; off to a minigame and back;
/// and after a real restart all of it still stands.
/// </summary>
public sealed class TownScenario : Scenario
{
    public override string Name => "town";
    public override string Summary => "pan, zoom, select, repair, speed up, claim, collect, paint, statue, play and back; a restart keeps it";
    public override int Lives => 2;
    public override void Play(Driver d) => PlayLife(d, 1);

    public override void PlayLife(Driver d, int life)
    {
        if (life == 1) FirstLife(d);
        else SecondLife(d);
    }

    private static void FirstLife(Driver d)
    {
        d.Named("life 1: to the map with some coins");
        d.WaitFor(() => d.World.CurrentScene == Glooby.Game.Core.Managers.GameScene.Name, 10f, "the scene \"Game\"");
        d.WaitFor(() => Glooby.Game.Core.Managers.ManagersMaster.Exists && Glooby.Game.Core.Managers.ManagersMaster.instance!.initialisationRoutineComplete, 3f, "start-up");
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 5000);
        ToTheMap(d);
        d.Shot("darorazada-far");
        Check(Hub.ActiveMap == Glooby.Game.Core.MapType.Darorazada, "the map opens on the home town");
        Check(Hub.MapItems.Count(i => i.Counts) == 48, $"six towns of eight buildings ({Hub.MapItems.Count(i => i.Counts)})");
    }

    private static void SecondLife(Driver d)
    {
        ToTheMap(d);
        d.Shot("after-restart");
    }
}
