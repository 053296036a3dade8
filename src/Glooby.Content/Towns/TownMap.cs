/*
 * Turns a town's diorama into its playable map, built inactive. Build asks for the ruined, artless
 * diorama, reads its TownSet, puts a Map on the root and then has AddRules give each catalogued
 * plot its item, badge anchor and tap box. AddRules finds its attachment points by the child names
 * in TownSet: the art child must exist, while the bean spot and statue mount are optional.
 */
using System.Numerics;
using Glooby.Content.Towns.Diorama;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Foundation;
using Glooby.Game.Hub.Map;

namespace Glooby.Content.Towns;

/// <summary>
/// A town as the hub plays it: the diorama with a rule on every plot (coin building, house, statue slot,
/// hospital, station), a tap target on each, badge anchors, the bean spots, and the town's own light.
/// Authored inactive: the map manager shows one town at a time.
/// </summary>
public static class TownMap
{
    public const float BeanScale = 1.45f;
    private const float BadgeLift = 1.1f;
    private const float TapPadding = 0.6f;

    public static Template TemplateFor(MapType town) => new($"Town_{town}", () => Build(town));

    public static SceneObject Build(MapType town)
    {
        var root = TownDiorama.Build(town, 0f, BuildingForm.Ruined, withArt: false);
        root.SetActive(false);
        var set = root.GetComponent<TownSet>()!;
        var map = root.AddComponent(new Map
        {
            mapType = town,
            lighting = Backdrop.Lighting(town),
            mapDestructionMeshes = set.Lawns,
            train = set.Train,
            trainStationObjectsToDisable = set.Train is { } train ? [train] : [],
        });
        // A plot whose id the catalogue lacks is skipped and stays scenery, with no item and no
        // tap box.
        foreach (var (id, plot) in set.Plots)
            if (TownCatalogue.Find(id) is { } building) AddRules(building, plot);
        foreach (var spot in set.BeanSpots) spot.Transform.LocalScale = new Vector3(BeanScale);
        // Every other corner has a stroller: enough to feel busy, few enough for the triangle budget.
        map.mapPopulator = root.AddComponent(new MapCharacterPopulator { positions = [.. set.BeanSpots.Where((_, i) => i % 2 == 0 || i == 3).Select(s => s.Transform)] });
        return root;
    }

    private static void AddRules(TownBuilding building, SceneObject plot)
    {
        var parts = building.Parts();
        // Parts are measured before scaling, so each height and size below is multiplied by this;
        // a station keeps its modelled size.
        float scale = building.Kind == BuildingKind.Station ? 1f : TownLayout.BuildingScale;
        MapItem item = building.Kind switch
        {
            BuildingKind.Coin => new CashGeneratingMapItem(),
            BuildingKind.StatueSlot => new OrnamentMapItem(),
            BuildingKind.Hospital => new HospitalMapItem(),
            BuildingKind.Station => new StationMapItem(),
            _ => new HouseMapItem(),
        };
        item.id = building.Id;
        // First throws when the plot has no art child, so the diorama must add one even when built
        // without art.
        item.artContainer = plot.Children.First(c => c.Name == TownSet.ArtChild).Transform;
        item.cameraFocusLocation = plot.Transform;
        var anchor = plot.Add(new SceneObject("BadgeAnchor"));
        anchor.Transform.LocalPosition = new Vector3(0, parts.Height * scale + BadgeLift, 0);
        item.notificationAnchor = anchor.Transform;
        if (plot.Children.FirstOrDefault(c => c.Name == TownSet.BeanSpotChild) is { } beanSpot)
        {
            beanSpot.Transform.LocalScale = new Vector3(BeanScale);
            item.characterSpawnLocation = beanSpot.Transform;
            item.characterContainer = beanSpot.Add(new SceneObject("Bean")).Transform;
        }
        if (item is OrnamentMapItem statue && plot.Children.FirstOrDefault(c => c.Name == TownSet.StatueMountChild) is { } mount)
        {
            mount.Transform.LocalScale = new Vector3(TownLayout.BuildingScale);
            statue.ornamentArtContainer = mount.Transform;
        }
        plot.Layer = (int)Layer.MapItem;
        // The padding is added once per axis and so split between both sides: height 3 at scale 1
        // gives a box 3.6 tall centred at 1.5, reaching from -0.3 to 3.3.
        plot.AddComponent(new BoxCollider
        {
            Size = new Vector3(parts.Width * scale + TapPadding, parts.Height * scale + TapPadding, parts.Depth * scale + TapPadding),
            Center = new Vector3(0, parts.Height * scale / 2f, 0),
        });
        // Attached last, when its containers and anchor are already set and the collider is on the
        // plot.
        plot.AddComponent(item);
    }
}
