/*
 * Turns the food models, a coin and a totem into templates whose factories build complete target
 * objects. Root makes what all targets share: hit box, RythmTarget, sweet spot and shadow. Food
 * adds one body per slice, and Plain adds a single spinning piece of art. Food meshes are baked
 * while Foods is being filled and then shared by each object its template builds.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Props;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Content.Minigames.ZerizaroVivev.Foods;

/// <summary>
/// Every target as the pool makes it: the hit box that the board sees, a sweet spot at its heart that only
/// the stripe sees, its pieces (each a little body that can fly), and a soft shadow on the belt.
/// </summary>
public static class FoodTemplates
{
    public const Layer HitLayer = Layer.Pickup;
    public const Layer SweetLayer = Layer.ObstacleTrigger;
    public const Layer ApplianceLayer = Layer.Obstacle;
    public const float SliceMass = 0.5f;
    /// <summary>
    /// Depth of the sweet spot along z, against 0.5 for the hit box around it.
    /// </summary>
    public const float SweetSpotSize = 0.12f;
    private const float CoinHeight = 0.42f;
    private const float CoinSpin = 200f;

    /// <summary>
    /// Keeps the order of FoodModels.All.
    /// </summary>
    public static readonly Template[] Foods = [.. FoodModels.All.Select(Food)];

    public static readonly Template CoinTarget = new("Target_Coin", () =>
        Plain(RythmTargetType.ZerizaroVivev_Coin, Coin.Build().Scale(0.85f), 5, CoinHeight));

    public static readonly Template TotemTarget = new("Target_Totem", () =>
        Plain(RythmTargetType.ZerizaroVivev_Totem, Minigames.Framework.Totem.Build().Scale(0.8f), 10, 0.05f));

    /// <summary>
    /// Each read builds a new array, foods first, then coin and totem.
    /// </summary>
    public static Template[] All => [.. Foods, CoinTarget, TotemTarget];

    private static Template Food(FoodModel model)
    {
        // Baked here, outside the factory, so building a target only wires up existing meshes.
        // Names come out like ZerizaroVivev_Apple_0.
        var meshes = model.Slices.Select((s, i) => Centred(s, model.Type + "_" + i)).ToArray();
        return new Template("Target_" + model.Type.ToString().Replace("ZerizaroVivev_", ""), () =>
        {
            var root = Root(model.Type, model.Points, model.Size);
            // Cannot be null, because Root has just added it.
            var target = root.GetComponent<RythmTarget>()!;
            target.decalColour = model.Juice;
            target.hasDecal = true;
            var slices = new Transform[meshes.Length];
            for (int i = 0; i < meshes.Length; i++)
            {
                var (mesh, centre) = meshes[i];
                var slice = new SceneObject("Slice" + i);
                // Puts back the offset that Centred took out, so the piece looks unmoved but turns
                // about its own middle.
                slice.Transform.LocalPosition = centre;
                slice.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
                // Kinematic and without gravity, so the piece stays in place on the food until
                // other code releases it.
                slice.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Mass = SliceMass });
                // The floor of 0.06 keeps thin pieces from getting a tiny collider: an extent of
                // 0.05 would give only 0.04.
                slice.AddComponent(new SphereCollider { Radius = MathF.Max(0.06f, mesh.Bounds.Extents.Y * 0.8f) });
                root.Add(slice);
                slices[i] = slice.Transform;
            }
            target.foodSlices = slices;
            return root;
        });
    }

    /// <summary>A piece's mesh about its own middle, and where that middle sits on the food.</summary>
    private static (Mesh, Vector3) Centred(Shape shape, string name)
    {
        // The first bake only measures the bounds; the second makes the mesh that is kept.
        var centre = shape.Bake(name + "_probe").Bounds.Center;
        return (shape.Move(-centre).Bake(name), centre);
    }

    private static SceneObject Plain(RythmTargetType type, Shape shape, int points, float height)
    {
        var root = Root(type, points, 0.6f);
        // The art is a child of its own so that the spin leaves the hit box, sweet spot and shadow
        // still.
        var art = new SceneObject("Art");
        art.Transform.LocalPosition = new Vector3(0, height, 0);
        art.AddComponent(new MeshRenderer { Mesh = shape.Bake(type.ToString()), SharedMaterial = Materials.Toon });
        art.AddComponent(new AutoRotate { rotation = new Vector3(0, CoinSpin, 0) });
        root.Add(art);
        return root;
    }

    private static SceneObject Root(RythmTargetType type, int points, float size)
    {
        var root = new SceneObject(type.ToString()) { Layer = (int)HitLayer };
        // Reaches from y = 0 to 0.7 and is the same for every target, whatever its size.
        var hit = root.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 0.7f, 0.5f), Center = new Vector3(0, 0.35f, 0), IsTrigger = true });
        var target = root.AddComponent(new RythmTarget { targetType = type, scoreValue = points, hitbox = hit });
        var spot = new SceneObject("SweetSpot") { Layer = (int)SweetLayer };
        spot.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        target.sweetSpot = spot.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.3f, SweetSpotSize), IsTrigger = true });
        // Links the spot back to its target, so code that meets this collider can find the food it
        // belongs to.
        spot.AddComponent(new SweetSpotLocator { target = target });
        root.Add(spot);
        var shadow = new SceneObject("Shadow");
        shadow.Transform.LocalPosition = new Vector3(0, 0.015f, 0);
        // Wider than deep: the apple's size of 0.682 gives about 0.61 by 0.41.
        shadow.Transform.LocalScale = new Vector3(size * 0.9f, 1f, size * 0.6f);
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = new Engine.Maths.Colour(1, 1, 1, 0.45f) });
        root.Add(shadow);
        target.shadowTransform = shadow.Transform;
        return root;
    }
}
