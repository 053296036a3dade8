using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans.Costumes;

/// <summary>
/// Dresses beans. Each costume a bean can wear is a named child of its "Cosmetics" node, switched off
/// until worn, so the game shows one by switching on the child with its mesh name and the others off.
/// Models are baked once per mesh name and fitted to each bean by the placement of their pieces.
/// </summary>
public static class BeanCostumes
{
    public const string CosmeticsNode = "Cosmetics";

    private static readonly Dictionary<string, CostumeDesign> Designs = CostumeModels.All.ToDictionary(d => d.MeshName, StringComparer.Ordinal);
    private static readonly Dictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);
    private static readonly Lock MeshLock = new();

    public static IEnumerable<string> MeshNames => CostumeModels.All.Select(d => d.MeshName);

    public static bool Has(string meshName) => Designs.ContainsKey(meshName);

    public static CostumeSlot SlotOf(string meshName) => Design(meshName).Slot;

    /// <summary>The baked model of a costume (for boots, one boot), shared by every bean that wears it.</summary>
    public static Mesh MeshFor(string meshName)
    {
        var design = Design(meshName);
        lock (MeshLock)
        {
            if (!Meshes.TryGetValue(meshName, out var mesh)) Meshes[meshName] = mesh = design.Model().Bake(meshName);
            return mesh;
        }
    }

    /// <summary>The node whose children are the bean's costumes, made on first use.</summary>
    public static SceneObject Cosmetics(BeanRig rig)
    {
        var node = rig.Object.Transform.Find(CosmeticsNode)?.Object;
        return node ?? rig.Object.Add(new SceneObject(CosmeticsNode));
    }

    /// <summary>Gives the bean a costume to wear later, switched off; returns it, or null for a mesh name with no model.</summary>
    public static SceneObject? Dress(BeanRig rig, string meshName)
    {
        if (!Designs.TryGetValue(meshName, out var design)) return null;
        var node = Cosmetics(rig);
        var existing = node.Transform.Find(meshName)?.Object;
        if (existing is not null) return existing;
        var costume = new SceneObject(meshName);
        costume.SetActive(false);
        var costumeSwitch = costume.AddComponent(new CostumeSwitch());
        foreach (var point in PiecePoints(rig, design))
        {
            var piece = new SceneObject(meshName + " model");
            piece.AddComponent(new MeshRenderer { Mesh = MeshFor(meshName) });
            CostumeFit.Apply(design, rig.Model, piece.Transform);
            piece.SetActive(false);
            point.Add(piece);
            costumeSwitch.Hold(piece);
        }
        foreach (var renderer in Covered(rig, design)) costumeSwitch.Cover(renderer);
        node.Add(costume);
        return costume;
    }

    /// <summary>Shows the one costume with this mesh name and hides every other; an unknown or empty name shows none.</summary>
    public static void Wear(BeanRig rig, string meshName)
    {
        if (!string.IsNullOrEmpty(meshName)) Dress(rig, meshName);
        var all = Switches(rig).ToList();
        foreach (var s in all.Where(s => s.MeshName != meshName)) Switch(s, false);
        foreach (var s in all.Where(s => s.MeshName == meshName)) Switch(s, true);
    }

    public static void TakeOff(BeanRig rig) => Wear(rig, "");

    /// <summary>The mesh name of the costume showing, or null.</summary>
    public static string? Worn(BeanRig rig) => Switches(rig).FirstOrDefault(s => s.Object.ActiveSelf)?.MeshName;

    private static IEnumerable<CostumeSwitch> Switches(BeanRig rig) =>
        Cosmetics(rig).Children.Select(c => c.GetComponent<CostumeSwitch>()).OfType<CostumeSwitch>();

    private static void Switch(CostumeSwitch costume, bool on)
    {
        costume.Object.SetActive(on);
        // A bean not yet placed gets no switch callbacks, so the pieces are set here as well.
        costume.Show(on);
    }

    private static IEnumerable<SceneObject> PiecePoints(BeanRig rig, CostumeDesign design) => design.Slot switch
    {
        CostumeSlot.Hat => [rig.Point(BeanRig.HatPoint)],
        CostumeSlot.Face => [rig.Point(BeanRig.FacePoint)],
        CostumeSlot.Neck => [rig.Point(BeanRig.NeckPoint)],
        CostumeSlot.Back => [rig.Point(BeanRig.BackPoint)],
        _ => [rig.BootLeft, rig.BootRight],
    };

    /// <summary>What a costume hides while worn: the sprout under a hat, the bean's own boots, a signature item on the same point.</summary>
    private static IEnumerable<MeshRenderer?> Covered(BeanRig rig, CostumeDesign design)
    {
        if (design.Slot == CostumeSlot.Hat && !design.KeepsSprout) yield return rig.Sprout.GetComponent<MeshRenderer>();
        if (design.Slot == CostumeSlot.Feet)
        {
            yield return rig.BootLeft.GetComponent<MeshRenderer>();
            yield return rig.BootRight.GetComponent<MeshRenderer>();
        }
        string? point = design.Slot switch
        {
            CostumeSlot.Hat => BeanRig.HatPoint,
            CostumeSlot.Face => BeanRig.FacePoint,
            CostumeSlot.Neck => BeanRig.NeckPoint,
            CostumeSlot.Back => BeanRig.BackPoint,
            _ => null,
        };
        if (point is not null && rig.Model.ItemPoint == point)
            yield return rig.Point(point).Transform.Find(BeanRig.SignatureName)?.Object.GetComponent<MeshRenderer>();
    }

    private static CostumeDesign Design(string meshName) =>
        Designs.TryGetValue(meshName, out var design) ? design : throw new ArgumentException($"No costume has the mesh name '{meshName}'.", nameof(meshName));
}
