using System.Collections.Concurrent;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Hub.Map;

namespace Glooby.Content.Towns;

/// <summary>
/// Baked building meshes, made once on first use and shared by every placement, and the art templates
/// the town tables name ("Buildings/" + art name): an object with one mesh, door toward +z.
/// </summary>
public static class TownModels
{
    public const string ArtFolder = "Buildings/";

    private const float PaintedFootShade = 0.18f;

    private static readonly ConcurrentDictionary<(string Id, BuildingForm Form), Mesh> Meshes = new();

    public static Mesh MeshOf(TownBuilding building, BuildingForm form) =>
        Meshes.GetOrAdd((building.Id, form), key => InPlace(building, Undersides.Drop(building.Build(key.Form).Bake(building.ArtName(key.Form)))));

    /// <summary>A building is drawn only on its own plot, so what the map camera never sees of it there can go.</summary>
    private static Mesh InPlace(TownBuilding building, Mesh mesh) =>
        TownDiorama.PlacementOf(building) is { } placement ? UnseenFaces.Drop(mesh, placement) : mesh;

    private static readonly ConcurrentDictionary<string, Mesh> Statues = new(StringComparer.Ordinal);

    /// <summary>A statue as it stands on a town's plinth, less what the map camera never sees of it in any slot; a twin of the one the chest screen turns round.</summary>
    public static Mesh StatueMeshOf(string path, Func<Shape> build) =>
        Statues.GetOrAdd(path, _ => UnseenFaces.Drop(build().Bake(path), TownDiorama.StatuePlacements));

    private static readonly ConcurrentDictionary<(string Id, uint Paint), Mesh> Painted = new();

    /// <summary>
    /// The built form with its walls in a paint colour (the town's paints, chosen in the building panel):
    /// only the wall mass changes, so roof, trims and the joke keep their colours.
    /// </summary>
    public static Mesh PaintedMeshOf(TownBuilding building, Colour paint) =>
        Painted.GetOrAdd((building.Id, paint.ToRgba32()), _ =>
        {
            var parts = building.Parts();
            var walls = parts.Body.Paint(paint).DarkenBase(PaintedFootShade, 0.4f);
            return InPlace(building, Undersides.Drop(Kit.BuildingForms.Built(parts with { Body = walls }).Bake(building.ArtName(BuildingForm.Built) + "_painted")));
        });

    /// <summary>A detached object drawing one form of a building.</summary>
    public static SceneObject Art(TownBuilding building, BuildingForm form)
    {
        var art = new SceneObject(building.ArtName(form));
        var renderer = art.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf(building, form);
        // Only the built form takes paint, so only it carries the paint swapper.
        if (form == BuildingForm.Built && building.Kind is not (BuildingKind.Station or BuildingKind.Hospital))
            art.AddComponent(new MapItemTintMapper { mainRenderer = renderer, meshForPaint = paint => MeshForPaint(building, paint) });
        return art;
    }

    private static Mesh MeshForPaint(TownBuilding building, PaintSystem.PaintType paint) =>
        paint == PaintSystem.PaintType.Default || PaintColourOf(paint) is not { } colour ? MeshOf(building, BuildingForm.Built) : PaintedMeshOf(building, colour);

    private static Dictionary<string, Colour>? paintColours;

    /// <summary>The wall colour of a paint, from the paint table and its colour table.</summary>
    public static Colour? PaintColourOf(PaintSystem.PaintType paint)
    {
        paintColours ??= Design.PaintColours.All().ToDictionary(m => m.id, m => m.color, StringComparer.Ordinal);
        var row = PaintSystem.ParametersIterator.FirstOrDefault(p => p.paintType == paint);
        return row is not null && paintColours.TryGetValue(row.id, out var c) ? c : null;
    }

    /// <summary>Registers every form of every building as a template under its art path. Meshes bake on first placement.</summary>
    public static void RegisterArt()
    {
        foreach (var building in TownCatalogue.All)
            foreach (var form in Enum.GetValues<BuildingForm>())
            {
                string name = building.ArtName(form);
                ResourceLibrary.Register(ArtFolder + name, () => new Template(name, () => Art(building, form)));
            }
    }
}
