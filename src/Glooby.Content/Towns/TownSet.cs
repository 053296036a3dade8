using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// Sits on the root of a town's diorama and knows its pieces: the plot of every building by id (where the
/// building's rules go), the art child showing its current form, the three lawns, the statue mounts,
/// the train stop and the spots where idle beans stand.
/// </summary>
public sealed class TownSet : Component
{
    public const string ArtChild = "Art";
    public const string BeanSpotChild = "BeanSpot";
    public const string StatueMountChild = "StatueMount";

    private readonly Dictionary<string, SceneObject> plots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BuildingForm> forms = new(StringComparer.Ordinal);

    public MapType Town { get; internal set; }
    /// <summary>False when the town's rules spawn the buildings' art themselves.</summary>
    public bool WithArt { get; internal set; } = true;
    public SceneObject? Train { get; internal set; }
    public float Restoration { get; private set; }
    /// <summary>The lawns for 0, 50 and 100 percent restored; one is shown at a time.</summary>
    public SceneObject[] Lawns { get; internal set; } = [];
    public SceneObject? TrainStop { get; internal set; }
    public List<SceneObject> BeanSpots { get; } = [];
    public IReadOnlyDictionary<string, SceneObject> Plots => plots;

    /// <summary>The plot object of a building, named by its id; null when the town has no such building.</summary>
    public SceneObject? Plot(string id) => plots.GetValueOrDefault(id);

    public BuildingForm FormOf(string id) => forms.GetValueOrDefault(id, BuildingForm.Built);

    /// <summary>Where a statue stands on a statue slot's plinth.</summary>
    public SceneObject? StatueMount(string id) => Plot(id)?.Children.FirstOrDefault(c => c.Name == StatueMountChild);

    internal void AddPlot(string id, SceneObject plot, BuildingForm form)
    {
        plots[id] = plot;
        forms[id] = form;
    }

    /// <summary>Swaps a building to another of its three forms, reusing the shared baked meshes.</summary>
    public void Show(string id, BuildingForm form)
    {
        var building = TownCatalogue.Find(id);
        var art = Plot(id)?.Children.FirstOrDefault(c => c.Name == ArtChild);
        if (building is null || art?.GetComponent<MeshRenderer>() is not { } renderer) return;
        renderer.Mesh = TownModels.MeshOf(building, form);
        forms[id] = form;
    }

    /// <summary>Shows a built building in a paint colour, or in its own colours again with null.</summary>
    public void Paint(string id, Colour? paint)
    {
        var building = TownCatalogue.Find(id);
        var art = Plot(id)?.Children.FirstOrDefault(c => c.Name == ArtChild);
        if (building is null || art?.GetComponent<MeshRenderer>() is not { } renderer) return;
        renderer.Mesh = paint is { } colour ? TownModels.PaintedMeshOf(building, colour) : TownModels.MeshOf(building, BuildingForm.Built);
        forms[id] = BuildingForm.Built;
    }

    /// <summary>Greens the ground in three steps: below half restored it is bare, from half it greens, at full it blooms.</summary>
    public void SetRestoration(float share)
    {
        Restoration = Math.Clamp(share, 0f, 1f);
        int stage = StageFor(Restoration);
        for (int i = 0; i < Lawns.Length; i++) Lawns[i].SetActive(i == stage);
    }

    public static int StageFor(float share) => share >= 1f ? 2 : share >= 0.5f ? 1 : 0;
}
