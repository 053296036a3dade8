using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Rig;
using Groups = Glooby.Game.Minigames.Rig.MiniGameSpecificTransform.ToggledObjects;

namespace Glooby.Content.Beans;

/// <summary>
/// What a bean puts on or takes off for one minigame: a chef's hat in the kitchen (its sprout and any
/// hat-top item tucked away under it), swimming goggles on the speedboat, and no neck item under the
/// sled's wind scarf. Everything else it wears everywhere.
/// </summary>
public static class BeanMinigameDress
{
    public const string ChefHatName = "ChefHat";
    public const string GogglesName = "SwimGoggles";

    public static readonly Colour GogglesFrame = Colour.Hex("#FF7F6B");
    public static readonly Colour GogglesLens = Colour.Hex("#2BA9D6");

    /// <summary>Hat-point items that sit low on the forehead and stay under the chef's hat.</summary>
    private static readonly SignatureItem[] UnderChefHat = [SignatureItem.Goggles, SignatureItem.Sweatband, SignatureItem.Plaster];

    /// <summary>Items already on the face or the brow, where swimming goggles would sit on top of them.</summary>
    private static readonly SignatureItem[] NoGoggles =
    [
        SignatureItem.Goggles, SignatureItem.Snorkel, SignatureItem.Glasses, SignatureItem.Monocle,
        SignatureItem.Sweatband, SignatureItem.Bandana, SignatureItem.Beanie, SignatureItem.Plaster, SignatureItem.Headphones,
    ];

    private static readonly Dictionary<string, (Mesh Hat, Mesh Goggles)> Meshes = [];

    public static void Add(BeanRig rig)
    {
        var look = rig.Look;
        if (!Meshes.TryGetValue(look.Id, out var meshes))
            Meshes[look.Id] = meshes = (BeanItems.ChefHat(rig.Model).Bake("ChefHat_" + look.Id),
                BeanItems.SwimGoggles(rig.Model, GogglesFrame, GogglesLens).Bake("SwimGoggles_" + look.Id));
        var signature = rig.Point(rig.Model.ItemPoint).Transform.Find(BeanRig.SignatureName)?.Object;
        string itemPoint = rig.Model.ItemPoint;

        var hat = Piece(rig, BeanRig.HatPoint, ChefHatName, meshes.Hat);
        List<Groups> groups =
        [
            new() { minigamesToEffect = [MiniGameType.ZerizaroVivev], objectsToToggle = [hat], shouldEnable = true },
            new()
            {
                minigamesToEffect = [MiniGameType.ZerizaroVivev],
                objectsToToggle = itemPoint == BeanRig.HatPoint && Array.IndexOf(UnderChefHat, look.Item) < 0 ? [rig.Sprout, signature] : [rig.Sprout],
                shouldEnable = false,
            },
        ];
        if (Array.IndexOf(NoGoggles, look.Item) < 0)
            groups.Add(new() { minigamesToEffect = [MiniGameType.VivizIvarodove], objectsToToggle = [Piece(rig, BeanRig.HatPoint, GogglesName, meshes.Goggles)], shouldEnable = true });
        if (itemPoint == BeanRig.NeckPoint)
            groups.Add(new() { minigamesToEffect = [MiniGameType.VivedirOvizo], objectsToToggle = [signature], shouldEnable = false });
        rig.Object.AddComponent(new MiniGameSpecificTransform { objectsToToggle = [.. groups] });
    }

    /// <summary>A minigame piece on a point, switched off until its minigame shows it.</summary>
    private static SceneObject Piece(BeanRig rig, string point, string name, Mesh mesh)
    {
        var piece = new SceneObject(name);
        piece.AddComponent(new MeshRenderer { Mesh = mesh });
        rig.Attach(point, piece);
        piece.SetActive(false);
        return piece;
    }
}
