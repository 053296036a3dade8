/*
 * Holds the fixed list of town buildings and answers lookups by id, town and kind. Make produces
 * one town's entries, All joins them in Towns order when the class is first used, and ById indexes
 * the same objects. The static initialisers run from top to bottom, so Towns, All and ById must
 * stay in that order. Entry order within a town matters too: TownDiorama.SpotOf counts a
 * building's position in PlotsOf or StatueSlotsOf to choose where it stands.
 */
using Glooby.Content.Towns.Buildings;
using Glooby.Content.Towns.Kit;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// Every building of every town by id, in the towns' unlock order. The town tables refer to these ids,
/// and their art cells to <see cref="TownBuilding.ArtName"/>.
/// </summary>
public static class TownCatalogue
{
    /// <summary>
    /// Make adds this many statue entries per town. SpotOf wraps the slot index round the layout's
    /// slots, so a count above the layout's would put two statues on one spot.
    /// </summary>
    public const int StatueSlotsPerTown = 3;

    /// <summary>The towns in the order they unlock.</summary>
    public static readonly MapType[] Towns = [MapType.Darorazada, MapType.Snow, MapType.Egypt, MapType.Space, MapType.Water, MapType.Medieval];

    /// <summary>
    /// Spread into a list once, so later queries return the same objects. SpotOf relies on this: it
    /// finds a building with a reference comparison, which would never match a freshly made copy.
    /// </summary>
    public static IReadOnlyList<TownBuilding> All { get; } = [.. Towns.SelectMany(Make)];

    /// <summary>
    /// Needs All to be filled already. A duplicate id throws here, which makes the whole class fail
    /// to initialise.
    /// </summary>
    private static readonly Dictionary<string, TownBuilding> ById = All.ToDictionary(b => b.Id, StringComparer.Ordinal);

    /// <summary>
    /// Gives null for an unknown id and throws on a null one. Matching is case-sensitive:
    /// "egypt_market" is found, "Egypt_Market" is not.
    /// </summary>
    public static TownBuilding? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// A lazy filter over All that keeps catalogue order; a town missing from Towns yields nothing.
    /// </summary>
    public static IEnumerable<TownBuilding> Of(MapType town) => All.Where(b => b.Town == town);

    /// <summary>The buildings that stand on plots, so not the station or the statue slots.</summary>
    public static IEnumerable<TownBuilding> PlotsOf(MapType town) => Of(town).Where(b => b.Kind is not (BuildingKind.Station or BuildingKind.StatueSlot));

    /// <summary>
    /// Single throws unless the town has exactly one station, so every town list in Make must
    /// contain one.
    /// </summary>
    public static TownBuilding StationOf(MapType town) => Of(town).Single(b => b.Kind == BuildingKind.Station);

    /// <summary>
    /// Yields statue_1, statue_2, statue_3 in that order, which SpotOf turns into slot indexes 0, 1
    /// and 2.
    /// </summary>
    public static IEnumerable<TownBuilding> StatueSlotsOf(MapType town) => Of(town).Where(b => b.Kind == BuildingKind.StatueSlot);

    /// <summary>
    /// Lists a town's buildings, then its statue slots. The order of non-station entries assigns
    /// plots: in Darorazada the cottage gets index 0, the bakery 1 and the hospital 8. Inserting an
    /// entry in the middle moves all later ones to the next plot, and one pushed past the last plot
    /// gets no place in the diorama.
    /// </summary>
    private static IEnumerable<TownBuilding> Make(MapType town)
    {
        // The enum name becomes part of each id, as in MapType.Egypt giving "egypt_market".
        // Renaming a member would therefore change the ids, the art names and the seeds that
        // TownBuilding derives from them. The invariant lowering keeps ids the same under any
        // system culture.
        string prefix = town.ToString().ToLowerInvariant();
        // Fills in the town and prefix for the lists below. The design is stored as a delegate and
        // not run here; TownBuilding.Parts calls it on demand, so building the catalogue creates
        // no models.
        TownBuilding B(string name, BuildingKind kind, Func<TownPalette, BuildingParts> design) => new($"{prefix}_{name}", town, kind, design);
        // A town without a case gets an empty list; it would still receive statues below but no
        // station, so StationOf would throw for it.
        var list = town switch
        {
            MapType.Darorazada => new List<TownBuilding>
            {
                B("cottage", BuildingKind.Generic, DarorazadaBuildings.Cottage),
                B("bakery", BuildingKind.Coin, DarorazadaBuildings.Bakery),
                B("windmill", BuildingKind.Coin, DarorazadaBuildings.Windmill),
                B("tearoom", BuildingKind.Coin, DarorazadaBuildings.TeaRoom),
                B("townhall", BuildingKind.Perk, DarorazadaBuildings.TownHall),
                B("workshop", BuildingKind.Perk, DarorazadaBuildings.Workshop),
                B("school", BuildingKind.Generic, DarorazadaBuildings.School),
                B("greenhouse", BuildingKind.Coin, DarorazadaBuildings.Greenhouse),
                B("hospital", BuildingKind.Hospital, DarorazadaBuildings.Hospital),
                B("station", BuildingKind.Station, DarorazadaBuildings.Station),
            },
            MapType.Egypt => new List<TownBuilding>
            {
                B("pyramidhouse", BuildingKind.Generic, EgyptBuildings.PyramidHouse),
                B("market", BuildingKind.Coin, EgyptBuildings.Market),
                B("temple", BuildingKind.Perk, EgyptBuildings.Temple),
                B("sphinxcafe", BuildingKind.Coin, EgyptBuildings.SphinxCafe),
                B("palace", BuildingKind.Perk, EgyptBuildings.Palace),
                B("bathhouse", BuildingKind.Generic, EgyptBuildings.BathHouse),
                B("scarabbank", BuildingKind.Coin, EgyptBuildings.ScarabBank),
                B("welltower", BuildingKind.Coin, EgyptBuildings.WellTower),
                B("station", BuildingKind.Station, EgyptBuildings.Station),
            },
            MapType.Snow => new List<TownBuilding>
            {
                B("chalet", BuildingKind.Generic, SnowBuildings.Chalet),
                B("igloo", BuildingKind.Generic, SnowBuildings.Igloo),
                B("cocoashop", BuildingKind.Coin, SnowBuildings.CocoaShop),
                B("skilodge", BuildingKind.Coin, SnowBuildings.SkiLodge),
                B("observatory", BuildingKind.Perk, SnowBuildings.Observatory),
                B("knitshop", BuildingKind.Coin, SnowBuildings.KnitShop),
                B("sauna", BuildingKind.Perk, SnowBuildings.Sauna),
                B("skatinghall", BuildingKind.Coin, SnowBuildings.SkatingHall),
                B("station", BuildingKind.Station, SnowBuildings.Station),
            },
            MapType.Space => new List<TownBuilding>
            {
                B("habitat", BuildingKind.Generic, SpaceBuildings.Habitat),
                B("rocketdiner", BuildingKind.Coin, SpaceBuildings.RocketDiner),
                B("gardendome", BuildingKind.Coin, SpaceBuildings.GardenDome),
                B("radar", BuildingKind.Perk, SpaceBuildings.Radar),
                B("lab", BuildingKind.Perk, SpaceBuildings.Lab),
                B("saucershop", BuildingKind.Coin, SpaceBuildings.SaucerShop),
                B("hangar", BuildingKind.Generic, SpaceBuildings.Hangar),
                B("crystalmine", BuildingKind.Coin, SpaceBuildings.CrystalMine),
                B("station", BuildingKind.Station, SpaceBuildings.Station),
            },
            MapType.Water => new List<TownBuilding>
            {
                B("beachhut", BuildingKind.Generic, WaterBuildings.BeachHut),
                B("lighthouse", BuildingKind.Perk, WaterBuildings.Lighthouse),
                B("fishshop", BuildingKind.Coin, WaterBuildings.FishShop),
                B("shellhouse", BuildingKind.Generic, WaterBuildings.ShellHouse),
                B("boathouse", BuildingKind.Coin, WaterBuildings.Boathouse),
                B("surfshack", BuildingKind.Coin, WaterBuildings.SurfShack),
                B("aquarium", BuildingKind.Perk, WaterBuildings.Aquarium),
                B("icecream", BuildingKind.Coin, WaterBuildings.IceCream),
                B("station", BuildingKind.Station, WaterBuildings.Station),
            },
            MapType.Medieval => new List<TownBuilding>
            {
                B("tower", BuildingKind.Perk, MedievalBuildings.Tower),
                B("tavern", BuildingKind.Coin, MedievalBuildings.Tavern),
                B("smithy", BuildingKind.Coin, MedievalBuildings.Smithy),
                B("chapel", BuildingKind.Generic, MedievalBuildings.Chapel),
                B("keep", BuildingKind.Perk, MedievalBuildings.Keep),
                B("stables", BuildingKind.Generic, MedievalBuildings.Stables),
                B("watermill", BuildingKind.Coin, MedievalBuildings.WaterMill),
                B("pavilion", BuildingKind.Coin, MedievalBuildings.Pavilion),
                B("station", BuildingKind.Station, MedievalBuildings.Station),
            },
            _ => [],
        };
        // Darorazada has no case of its own and takes its statue from the default, as would any
        // town not named here.
        Func<TownPalette, BuildingParts> statue = town switch
        {
            MapType.Egypt => EgyptBuildings.Statue,
            MapType.Snow => SnowBuildings.Statue,
            MapType.Space => SpaceBuildings.Statue,
            MapType.Water => WaterBuildings.Statue,
            MapType.Medieval => MedievalBuildings.Statue,
            _ => DarorazadaBuildings.Statue,
        };
        // Numbering starts at 1, giving ids such as "snow_statue_1" to "snow_statue_3". The slots
        // of a town share one design but have their own ids, and so their own seeds in
        // TownBuilding.Build. PlotsOf leaves them out, so they don't use up plots.
        for (int i = 1; i <= StatueSlotsPerTown; i++) list.Add(B($"statue_{i}", BuildingKind.StatueSlot, statue));
        return list;
    }
}
