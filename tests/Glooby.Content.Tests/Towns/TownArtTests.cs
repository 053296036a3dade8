/*
 * Checks the town buildings' models, the catalogue that lists them and the scene that sets them
 * out. Catalogue tests go through buildings and forms directly; scene tests build a town with
 * TownDiorama and reach its plots, lawns and statue mounts through the TownSet on the root.
 * TownModels.MeshOf is the reference for what a plot shows: swaps are proved by comparing mesh
 * instances, so it has to return the same object each time for one building and form. The train
 * test steps a headless host, with the town added to its world before the first frame.
 */
using System.Numerics;
using Glooby.Content.Towns;
using Glooby.Content.Towns.Diorama;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Content.Tests.Towns;

public class TownArtTests
{
    /// <summary>What a fully built town may draw of the frame's 100,000 triangles; the rest is left for beans, effects and the interface.</summary>
    private const int TownTriangleBudget = 80_000;
    /// <summary>
    /// Thirteen buildings at this ceiling already come to 78,000 triangles, so passing it one by
    /// one does not keep a town within its budget; the whole town is counted separately.
    /// </summary>
    private const int BuildingTriangleCeiling = 6_000;
    private const int MinimumBuildings = 8;

    public static TheoryData<string> Buildings => [.. TownCatalogue.All.Select(b => b.Id)];
    public static TheoryData<MapType> Towns => [.. TownCatalogue.Towns];

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Every_form_bakes_clean_and_within_budget(string id)
    {
        var building = TownCatalogue.Find(id)!;
        foreach (var form in Enum.GetValues<BuildingForm>())
        {
            var mesh = building.Build(form).Bake(building.ArtName(form));
            Assert.True(mesh.TriangleCount is > 0 and <= BuildingTriangleCeiling, $"{id} {form}: {mesh.TriangleCount} triangles");
            // One sum covers all three coordinates, because a NaN or an infinity in any of them
            // leaves the sum not finite.
            Assert.All(mesh.Positions, v => Assert.True(float.IsFinite(v.X + v.Y + v.Z), $"{id} {form}: position"));
            Assert.All(mesh.Normals, n => Assert.True(float.IsFinite(n.X + n.Y + n.Z), $"{id} {form}: normal"));
            // It stands on the ground, neither floating nor sunk far below it.
            Assert.True(mesh.Bounds.Min.Y is > -1f and < 0.05f, $"{id} {form}: lowest point {mesh.Bounds.Min.Y}");
        }
    }

    [Fact]
    public void The_catalogue_has_unique_names_and_every_town_its_buildings_station_and_statue_slots()
    {
        Assert.Equal(TownCatalogue.All.Count, TownCatalogue.All.Select(b => b.Id).Distinct().Count());
        // Art names are also the paths templates are loaded by, so they must differ across all
        // buildings and forms together, not just within one building.
        var artNames = TownCatalogue.All.SelectMany(b => Enum.GetValues<BuildingForm>().Select(b.ArtName)).ToList();
        Assert.Equal(artNames.Count, artNames.Distinct().Count());
        foreach (var town in TownCatalogue.Towns)
        {
            // The station and the hospital are left out, so they cannot help a town reach the
            // minimum.
            var counted = TownCatalogue.Of(town).Where(b => b.Kind is BuildingKind.Coin or BuildingKind.Perk or BuildingKind.Generic).ToList();
            Assert.True(counted.Count >= MinimumBuildings, $"{town} has {counted.Count} buildings");
            Assert.Contains(counted, b => b.Kind == BuildingKind.Coin);
            Assert.Single(TownCatalogue.Of(town), b => b.Kind == BuildingKind.Station);
            Assert.Equal(TownCatalogue.StatueSlotsPerTown, TownCatalogue.StatueSlotsOf(town).Count());
            // Ids carry the town's enum name in lower case and an underscore, as in
            // darorazada_bakery.
            Assert.All(TownCatalogue.Of(town), b => Assert.StartsWith(town.ToString().ToLowerInvariant() + "_", b.Id));
        }
        var hospital = Assert.Single(TownCatalogue.All, b => b.Kind == BuildingKind.Hospital);
        Assert.Equal(MapType.Darorazada, hospital.Town);
        Assert.True(hospital.AlwaysBuilt);
    }

    [Theory]
    [MemberData(nameof(Towns))]
    public void A_fully_built_town_fits_the_frame_and_every_building_has_its_plot(MapType town)
    {
        var root = TownDiorama.Build(town, restoration: 1f, BuildingForm.Built);
        var set = root.GetComponent<TownSet>()!;

        // Only what would be drawn counts: an object under a switched-off parent is skipped, which
        // leaves out the lawn stages not showing. Objects without a renderer or mesh add 0.
        int triangles = root.SelfAndDescendants().Where(o => o.ActiveSelf && AllActive(o))
            .Select(o => o.GetComponent<MeshRenderer>()?.Mesh?.TriangleCount ?? 0).Sum();
        Assert.True(triangles is > 0 and <= TownTriangleBudget, $"{town}: {triangles} triangles");
        foreach (var building in TownCatalogue.Of(town))
        {
            var plot = set.Plot(building.Id);
            Assert.NotNull(plot);
            Assert.Equal(building.Id, plot!.Name);
        }
        Assert.NotNull(set.TrainStop);
        Assert.All(TownCatalogue.StatueSlotsOf(town), s => Assert.NotNull(set.StatueMount(s.Id)));
    }

    [Fact]
    public void Forms_swap_on_their_plot_and_the_lawn_greens_in_three_steps()
    {
        var world = new World();
        var root = TownDiorama.Build(MapType.Darorazada);
        world.Add(root);
        var set = root.GetComponent<TownSet>()!;
        var bakery = TownCatalogue.Find("darorazada_bakery")!;
        // The renderer is fetched once and kept, since changing form or paint swaps the mesh on it
        // and does not replace the object.
        var art = set.Plot(bakery.Id)!.Children.Single(c => c.Name == TownSet.ArtChild).GetComponent<MeshRenderer>()!;

        // Build was given no form here, and its default is the ruin.
        Assert.Same(TownModels.MeshOf(bakery, BuildingForm.Ruined), art.Mesh);
        set.Show(bakery.Id, BuildingForm.Repairing);
        Assert.Same(TownModels.MeshOf(bakery, BuildingForm.Repairing), art.Mesh);
        Assert.Equal(BuildingForm.Repairing, set.FormOf(bakery.Id));
        // The station never shows a ruin, whatever form the town starts in.
        var station = TownCatalogue.StationOf(MapType.Darorazada);
        Assert.Same(TownModels.MeshOf(station, BuildingForm.Built), set.Plot(station.Id)!.Children.Single(c => c.Name == TownSet.ArtChild).GetComponent<MeshRenderer>()!.Mesh);

        // Painting also moves the plot on from Repairing: the painted mesh has the finished
        // building's triangle count, and clearing the paint gives back the Built mesh, not the
        // form shown before.
        set.Paint(bakery.Id, Colour.Hex("#8E3B2E"));
        var painted = art.Mesh!;
        Assert.NotSame(TownModels.MeshOf(bakery, BuildingForm.Built), painted);
        Assert.Equal(TownModels.MeshOf(bakery, BuildingForm.Built).TriangleCount, painted.TriangleCount);
        // The paint #8E3B2E is about 0.56 red and 0.23 green, so corners carrying it pass both
        // limits.
        Assert.Contains(painted.Colours, c => c.R > 0.4f && c.G < 0.25f);
        set.Paint(bakery.Id, null);
        Assert.Same(TownModels.MeshOf(bakery, BuildingForm.Built), art.Mesh);

        // The shares sit on either side of each step: 0.49 is still stage 0 and 0.5 is stage 1,
        // while the last stage needs the full 1.
        foreach (var (share, stage) in new[] { (0f, 0), (0.49f, 0), (0.5f, 1), (0.99f, 1), (1f, 2) })
        {
            set.SetRestoration(share);
            // FindIndex stops at the first active lawn and gives -1 for none; the check after it
            // makes sure no second lawn shows as well.
            Assert.Equal(stage, Array.FindIndex(set.Lawns, l => l.ActiveSelf));
            Assert.Single(set.Lawns, l => l.ActiveSelf);
        }
    }

    [Fact]
    public void The_train_waits_at_the_station_then_runs_round_the_loop()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var root = TownDiorama.Build(MapType.Snow, 1f, BuildingForm.Built);
        world.Add(root);
        var engine = root.SelfAndDescendants().Single(o => o.Name == "Engine").Transform;
        // The resting place is read after one frame, so anything the first update does to the
        // engine is not taken for a departure.
        host.Frame();
        var atStation = engine.Position;

        for (int i = 0; i < 60; i++) host.Frame();
        Assert.Equal(atStation, engine.Position);
        // Counts 60 frames to the second and waits two seconds past the station stop. The cast
        // drops any fraction of a second, so a wait of 5.5 would give 7 seconds, or 420 frames.
        for (int i = 0; i < 60 * (int)(TrainRide.StationWait + 2f); i++) host.Frame();
        Assert.True(Vector3.Distance(atStation, engine.Position) > 2f, "the engine has left the platform");
        Assert.InRange(engine.Position.Y, 0.1f, 0.3f);
    }

    [Fact]
    public void Every_form_is_a_template_under_its_art_name()
    {
        // Registration has to come first, as the loads below find the templates by path.
        TownModels.RegisterArt();
        var building = TownCatalogue.Find("medieval_keep")!;
        foreach (var form in Enum.GetValues<BuildingForm>())
        {
            var template = ResourceLibrary.Load<Template>(TownModels.ArtFolder + building.ArtName(form));
            Assert.NotNull(template);
            Assert.Same(TownModels.MeshOf(building, form), template!.Build().GetComponent<MeshRenderer>()!.Mesh);
        }
    }

    /// <summary>
    /// ActiveSelf speaks for one object alone, so this walks up to the root and fails at the first
    /// ancestor that is switched off.
    /// </summary>
    private static bool AllActive(SceneObject o)
    {
        for (var at = o; at is not null; at = at.Parent)
            if (!at.ActiveSelf) return false;
        return true;
    }
}
