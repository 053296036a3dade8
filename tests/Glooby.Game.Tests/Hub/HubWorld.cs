using Glooby.Engine.Platform;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Hub.Map;
using Glooby.Game.Tests.Core;

namespace Glooby.Game.Tests.Hub;

/// <summary>
/// Two small towns on the real rules: a home town of a house with a bean, a coin building (60 a minute,
/// capped at 100), a plain house and the hospital; and a snow town of one house that opens once the home
/// town is 60% rebuilt. The clock is the test's to move.
/// </summary>
internal sealed class HubWorld : IDisposable
{
    public static readonly Dictionary<string, string> Tables = new()
    {
        [MapManager.GenericTable] = "id,title,description,cost,minutes,ruin,scaffold,built,auto,bean,gems\n" +
            "home_house,t,d,100,10,r,s,b,,Krimble,\n" +
            "home_shed,t,d,50,1,r,s,b,,,\n" +
            "home_hospital,t,d,0,0,r,s,b,x,,\n" +
            "snow_house,t,d,10,1,r,s,b,,,\n",
        [MapManager.CashTable] = "id,title,description,cost,minutes,ruin,scaffold,built,auto,bean,gems,rate,cap,perk\n" +
            "home_bakery,t,d,80,2,r,s,b,,,,60,100,tokenincrease50\n",
        [MapManager.PerkTable] = "id,title,description,cost,minutes,ruin,scaffold,built,auto,bean,gems,perk\n",
        [MapManager.MapTable] = "town,title,dependency,share,statue\nDarorazada,map_home,None,0,50\nSnow,map_snow,Darorazada,0.6,80\n",
    };

    /// <summary>The wall clock, which (unlike a player's patience) may also run backwards.</summary>
    public static TestClock Clock { get; } = new();

    public World World { get; }
    public HeadlessHost Host { get; }
    public MapManager Manager { get; }
    public PreferenceStore Store { get; }

    public HubWorld(PreferenceStore? store = null)
    {
        var remote = CoreWorld.Tables["Design/CSV/DefaultRemoteVariables"] + "\nbuilding_time_to_repair,1.0\n";
        Store = store is null ? CoreWorld.FreshStart(overrides: new Dictionary<string, string> { ["Design/CSV/DefaultRemoteVariables"] = remote }) : CoreWorld.Restart(store);
        foreach (var (path, text) in Tables) ResourceLibrary.Register(path, text);
        CoreServices.Use(new Engine.Maths.GameRandom(7), Clock);
        World = new World(new WorldOptions { Clock = Clock });
        Host = new HeadlessHost(World);
        var hub = new SceneObject("Hub");
        var container = hub.Add(new SceneObject("Towns"));
        Manager = hub.AddComponent(new MapManager
        {
            mapContainer = container.Transform,
            mapPrefabs = [Town(MapType.Darorazada, [("home_house", Kind.House), ("home_bakery", Kind.Coin), ("home_shed", Kind.House), ("home_hospital", Kind.Hospital)]), Town(MapType.Snow, [("snow_house", Kind.House)])],
        });
        World.Add(hub);
        Manager.Init();
        Manager.EnableMap(OpenOn);
        Host.Frame();
    }

    /// <summary>The town shown first; a restart test opens elsewhere, as a player who left in another town.</summary>
    public static MapType OpenOn { get; set; } = MapType.Darorazada;

    public enum Kind { House, Coin, Hospital }

    private static Template Town(MapType type, (string Id, Kind Kind)[] items) => new(type.ToString(), () =>
    {
        var town = new SceneObject(type.ToString());
        town.SetActive(false);
        town.AddComponent(new Map { mapType = type });
        foreach (var (id, kind) in items)
        {
            var plot = town.Add(new SceneObject(id));
            MapItem item = kind switch { Kind.Coin => new CashGeneratingMapItem(), Kind.Hospital => new HospitalMapItem(), _ => new HouseMapItem() };
            item.id = id;
            plot.AddComponent(item);
        }
        return town;
    });

    public T Item<T>(string id) where T : MapItem => (T)Manager.MapItems.First(i => i.id == id);

    public void Pass(TimeSpan time)
    {
        Clock.Now += time;
        Host.Frame();
    }

    /// <summary>Quits as the game does: every building's record written, then the store flushed.</summary>
    public PreferenceStore Quit()
    {
        Manager.Save();
        CoreWorld.SaveAll();
        World.Shutdown();
        return Store;
    }

    public void Dispose()
    {
        if (!World.IsShutDown) World.Shutdown();
    }
}
