using System.Collections.Concurrent;
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Components;

namespace Glooby.Content.Rewards;

/// <summary>
/// The templates of everything a chest or the trophy case shows: statues (the town form and the chest-screen
/// form), chests, the paint bucket and the trophies, plus the trophy tier materials. Meshes bake on first use.
/// </summary>
public static class RewardModels
{
    public const string ChestFolder = "Chests/";
    public const string LidChild = "Lid";
    public const string PailChild = "Pail";
    public const string PaintChild = "Paint";
    public const string BlockChild = "Block";
    public const string ModelChild = "Model";
    /// <summary>The chest screen frames its reward by this height, so every statue shows at one size there.</summary>
    public const float RewardHeight = 1.6f;

    private static readonly ConcurrentDictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);

    public static string ChestPath(ChestRarities rarity) => ChestFolder + rarity;

    /// <summary>The rarities that have a chest: all but the locked slot.</summary>
    public static IEnumerable<ChestRarities> ChestKinds => Enum.GetValues<ChestRarities>().Where(r => r != ChestRarities.Locked);

    /// <summary>A mesh by name, baked once and shared by every copy.</summary>
    public static Mesh MeshOf(string name, Func<Shape> build) => Meshes.GetOrAdd(name, n => build().Bake(n));

    public static void Register()
    {
        foreach (var statue in Statues.All)
        {
            string name = statue.Path[(statue.Path.LastIndexOf('/') + 1)..];
            ResourceLibrary.Register(statue.Path, () => new Template(name, () => Statue(statue)));
            ResourceLibrary.Register(statue.Path + OrnamentSystem.RewardSuffix, () => new Template(name + OrnamentSystem.RewardSuffix, () => StatueReward(statue)));
        }
        foreach (var rarity in ChestKinds)
            ResourceLibrary.Register(ChestPath(rarity), () => new Template("Chest" + rarity, () => Chest(rarity)));
        ResourceLibrary.Register(PaintSystem.PaintBucketTemplate, () => new Template("PaintBucket", PaintBucketObject));
        foreach (var tier in Enum.GetValues<TrophyManager.TrophyData.TrophyState>())
            ResourceLibrary.Register(TrophyTints.PathOf(tier), () => TrophyTints.Make(tier));
        foreach (var trophy in Trophies.All)
            ResourceLibrary.Register(trophy.Path, () => new Template(trophy.Id, () => Trophy(trophy)));
        CoreHooks.TintPaintBucket ??= (bucket, paintId) => bucket.GetComponent<PaintBucket>()?.SetTint(paintId);
    }

    /// <summary>A statue as it stands in a town: one mesh, base on the origin, facing +z.</summary>
    public static SceneObject Statue(StatueModel statue)
    {
        var o = new SceneObject(statue.Path);
        o.AddComponent<MeshRenderer>().Mesh = Towns.TownModels.StatueMeshOf(statue.Path, statue.Build);
        return o;
    }

    /// <summary>
    /// A statue for the chest screen: centred on its own origin (so it turns on the spot) and brought to
    /// <see cref="RewardHeight"/>, the screen's scale factor then sizing every reward alike.
    /// </summary>
    public static SceneObject StatueReward(StatueModel statue)
    {
        var mesh = MeshOf(statue.Path, statue.Build);
        var root = new SceneObject(statue.Path + OrnamentSystem.RewardSuffix);
        var model = root.Add(new SceneObject(ModelChild));
        float scale = RewardHeight / MathF.Max(mesh.Bounds.Size.Y, 0.01f);
        model.Transform.LocalScale = new Vector3(scale);
        model.Transform.LocalPosition = -mesh.Bounds.Center * scale;
        model.AddComponent<MeshRenderer>().Mesh = mesh;
        return root;
    }

    /// <summary>A chest: the box on the root, and the lid as its own child hinged at the back, to shake and fly open.</summary>
    public static SceneObject Chest(ChestRarities rarity)
    {
        var root = new SceneObject("Chest" + rarity);
        root.AddComponent<MeshRenderer>().Mesh = MeshOf("ChestBox" + rarity, () => Chests.Box(rarity));
        var lid = root.Add(new SceneObject(LidChild));
        lid.Transform.LocalPosition = Chests.Hinge;
        lid.AddComponent<MeshRenderer>().Mesh = MeshOf("ChestLid" + rarity, () => Chests.Lid(rarity));
        return root;
    }

    /// <summary>The bucket: the pail untinted, and the paint on its own renderer that the bucket tints.</summary>
    public static SceneObject PaintBucketObject()
    {
        var root = new SceneObject("PaintBucket");
        var pail = root.Add(new SceneObject(PailChild));
        pail.AddComponent<MeshRenderer>().Mesh = MeshOf("PaintBucketPail", PaintBucketModel.Pail);
        var paint = root.Add(new SceneObject(PaintChild));
        var renderer = paint.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf("PaintBucketPaint", PaintBucketModel.Paint);
        root.With<PaintBucket>(b => b.meshRenderer = renderer);
        return root;
    }

    /// <summary>
    /// A trophy: the metal on the root's own renderer (so whoever finds the first renderer gets the one to tint),
    /// starting in the locked metal, and the lacquered block as a child that keeps its paint.
    /// </summary>
    public static SceneObject Trophy(TrophyModel trophy)
    {
        var root = new SceneObject(trophy.Path);
        var metal = root.AddComponent<MeshRenderer>();
        metal.Mesh = MeshOf(trophy.Path, trophy.Metal);
        metal.SharedMaterial = ResourceLibrary.Load<Material>(TrophyTints.PathOf(TrophyManager.TrophyData.TrophyState.Locked));
        var block = root.Add(new SceneObject(BlockChild));
        block.AddComponent<MeshRenderer>().Mesh = MeshOf("TrophyBlock", Trophies.Block);
        return root;
    }
}
