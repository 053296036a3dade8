using System.Numerics;
using Glooby.Content.Towns.Diorama;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// Builds a town's whole diorama as one detached tree: ground and lawns, a plot for every building
/// (ruined unless told otherwise), statue slots, the station, the track with its train, and two
/// layers of backdrop. The root carries a <see cref="TownSet"/> to swap forms and green the ground.
/// </summary>
public static class TownDiorama
{
    private static readonly Dictionary<(MapType, string), Mesh> Scenery = [];
    private static readonly Lock SceneryGate = new();

    /// <param name="town">Which of the six towns.</param>
    /// <param name="restoration">The built share, 0 to 1, which picks the lawn.</param>
    /// <param name="form">The form every building starts in; the always-built ones ignore it.</param>
    public static SceneObject Build(MapType town, float restoration = 0f, BuildingForm form = BuildingForm.Ruined, bool withArt = true)
    {
        var p = TownPalette.For(town);
        var root = new SceneObject($"Town_{town}");
        var set = root.AddComponent<TownSet>();
        set.Town = town;
        set.WithArt = withArt;

        var ground = root.Add(new SceneObject("Ground"));
        ground.Add(Drawn("Common", SceneryMesh(town, "common", () => Ground.Common(town, p), staysPut: true)));
        var lawns = new SceneObject[Ground.Stages.Length];
        for (int i = 0; i < lawns.Length; i++)
        {
            int stage = i;
            lawns[i] = ground.Add(Drawn($"Lawn_{(int)(Ground.Stages[i] * 100)}", SceneryMesh(town, $"lawn{i}", () => Ground.Lawn(town, p, stage), staysPut: true)));
        }
        set.Lawns = lawns;

        var plots = root.Add(new SceneObject("Plots"));
        foreach (var building in TownCatalogue.PlotsOf(town))
            if (SpotOf(building) is var (at, yaw)) plots.Add(Plot(set, building, at, yaw, form));
        var statues = root.Add(new SceneObject("StatueSlots"));
        foreach (var statue in TownCatalogue.StatueSlotsOf(town))
        {
            var (at, yaw) = SpotOf(statue)!.Value;
            var plot = statues.Add(Plot(set, statue, at, yaw, form));
            var mount = plot.Add(new SceneObject(TownSet.StatueMountChild));
            mount.Transform.LocalPosition = new Vector3(0, Landmarks.StatueMountHeight * TownLayout.BuildingScale, 0);
        }
        var station = TownCatalogue.StationOf(town);
        var stationPlot = root.Add(Plot(set, station, TownLayout.Station.At, TownLayout.Station.Yaw, BuildingForm.Built));
        var stop = stationPlot.Add(new SceneObject("TrainStop"));
        stop.Transform.LocalPosition = new Vector3(0, 0, Landmarks.PlatformDepth / 2f + 0.9f);
        set.TrainStop = stop;

        var spots = root.Add(new SceneObject("BeanSpots"));
        for (int i = 0; i < TownLayout.BeanSpots.Length; i++)
        {
            var spot = spots.Add(new SceneObject($"BeanSpot_{i}"));
            spot.Transform.LocalPosition = TownLayout.BeanSpots[i];
            set.BeanSpots.Add(spot);
        }

        set.Train = root.Add(TrainOn(town, p, TownLayout.Station.At));

        var backdrop = root.Add(new SceneObject("Backdrop"));
        backdrop.Add(Drawn("Near", SceneryMesh(town, "near", () => Backdrop.Near(town, p), staysPut: true)));
        var far = backdrop.Add(Drawn("Far", SceneryMesh(town, "far", () => Backdrop.Far(town, p), staysPut: true)));
        // The far layer glows a little in its own colour so it reads paler than the play space.
        far.GetComponent<MeshRenderer>()!.Material.Emission = town == MapType.Space ? 0.6f : 0.35f;

        set.SetRestoration(restoration);
        return root;
    }

    /// <summary>
    /// Where a building stands in its town: the station at its own spot, statues in their slots and every
    /// other building on the plots in catalogue order; none for a building beyond the last plot.
    /// </summary>
    public static (Vector3 At, float Yaw)? SpotOf(TownBuilding building)
    {
        if (building.Kind == BuildingKind.Station) return TownLayout.Station;
        if (building.Kind == BuildingKind.StatueSlot)
        {
            int slot = TownCatalogue.StatueSlotsOf(building.Town).TakeWhile(b => b != building).Count();
            return TownLayout.StatueSlots[slot % TownLayout.StatueSlots.Length];
        }
        int plot = TownCatalogue.PlotsOf(building.Town).TakeWhile(b => b != building).Count();
        return plot < TownLayout.Plots.Length ? TownLayout.Plots[plot] : null;
    }

    /// <summary>From a building's model to the town: the art's scale, the plot's turn and its place.</summary>
    public static Matrix4x4? PlacementOf(TownBuilding building) =>
        SpotOf(building) is var (at, yaw)
            ? Matrix4x4.CreateScale(ArtScaleOf(building)) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(at)
            : null;

    /// <summary>Swings of a jiggle sampled, close enough that the turns between them stay inside the camera's slack.</summary>
    private static readonly float[] JiggleSamples = [-1f, -0.5f, 0f, 0.5f, 1f];

    /// <summary>
    /// From a statue's model to the town, in each slot a statue can be put in (on the plinth's mount, at
    /// the art's scale) and at each swing of the jiggle that a statue on offer does there.
    /// </summary>
    public static IReadOnlyList<Matrix4x4> StatuePlacements { get; } =
    [
        .. from slot in TownLayout.StatueSlots
           from share in JiggleSamples
           let swing = share * Game.Hub.Map.OrnamentMapItem.JiggleDegrees
           select Matrix4x4.CreateScale(TownLayout.BuildingScale) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0, swing * 2f, swing))
               * Matrix4x4.CreateTranslation(0, Landmarks.StatueMountHeight * TownLayout.BuildingScale, 0)
               * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0, slot.Yaw, 0)) * Matrix4x4.CreateTranslation(slot.At),
    ];

    private static float ArtScaleOf(TownBuilding building) => building.Kind == BuildingKind.Station ? 1f : TownLayout.BuildingScale;

    private static SceneObject Plot(TownSet set, TownBuilding building, Vector3 at, float yaw, BuildingForm form)
    {
        var shown = building.AlwaysBuilt ? BuildingForm.Built : form;
        var plot = new SceneObject(building.Id);
        plot.Transform.LocalPosition = at;
        plot.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        var art = plot.Add(new SceneObject(TownSet.ArtChild));
        art.Transform.LocalScale = new Vector3(ArtScaleOf(building));
        // A town with rules spawns each building's art by its state; a preview draws the form asked for.
        if (set.WithArt) art.AddComponent<MeshRenderer>().Mesh = TownModels.MeshOf(building, shown);
        var parts = building.Parts();
        var bean = plot.Add(new SceneObject(TownSet.BeanSpotChild));
        bean.Transform.LocalPosition = new Vector3(0, 0, parts.Depth / 2f * TownLayout.BuildingScale + 1.6f);
        set.AddPlot(building.Id, plot, shown);
        return plot;
    }

    private static SceneObject TrainOn(MapType town, TownPalette p, Vector3 station)
    {
        var loop = TownLayout.TrackLoop(pointsPerCorner: 12, spacing: 0.8f);
        var train = new SceneObject("Train");
        var ride = train.AddComponent<TrainRide>();
        ride.Loop = loop;
        ride.StopAt = TrainRide.DistanceNear(loop, station + new Vector3(0, 0, -1.8f));
        ride.Travelled = ride.StopAt;
        var engine = train.Add(Drawn("Engine", SceneryMesh(town, "engine", () => Train.Engine(p))));
        var coach = train.Add(Drawn("Carriage_1", SceneryMesh(town, "coach", () => Train.Carriage(p, passengers: true))));
        var wagon = train.Add(Drawn("Carriage_2", SceneryMesh(town, "wagon", () => Train.Carriage(p, passengers: false))));
        ride.Cars.AddRange([engine.Transform, coach.Transform, wagon.Transform]);
        return train;
    }

    private static SceneObject Drawn(string name, Mesh mesh)
    {
        var o = new SceneObject(name);
        o.AddComponent<MeshRenderer>().Mesh = mesh;
        return o;
    }

    /// <param name="staysPut">Drawn where it was modelled and never moved, so the faces the map camera never sees can go.</param>
    private static Mesh SceneryMesh(MapType town, string part, Func<Engine.Rendering.Modelling.Shape> build, bool staysPut = false)
    {
        lock (SceneryGate)
        {
            if (!Scenery.TryGetValue((town, part), out var mesh))
            {
                mesh = Undersides.Drop(build().Bake($"{town}_{part}"));
                Scenery[(town, part)] = mesh = staysPut ? UnseenFaces.Drop(mesh, Matrix4x4.Identity) : mesh;
            }
            return mesh;
        }
    }
}
