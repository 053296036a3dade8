/*
 * Builds a two-layer backdrop and keeps it level with the camera along X. Build hangs a far group
 * and a nearer island group under one root, then attaches the component that remembers the camera
 * and the island transform. On each late update the root takes the camera's X, and the islands are
 * offset backwards inside it to give parallax. The meshes are baked on first use and held in
 * static fields for later builds.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>
/// The far view, carried by the camera so it never ends: a warm sun, the sea running to the horizon,
/// two bands of hazy islands and high clouds. The nearer band drifts a little against the camera's
/// climb so the sky feels deep.
/// </summary>
public sealed class CoastBackdrop : Component
{
    /// <summary>
    /// Depth of the far group, twice the islands' 60. The sea slab in it spans 120 units around
    /// local z -40, so it reaches from world z 20 to 140.
    /// </summary>
    public const float Distance = 120f;
    public Transform camera = null!;
    public Transform near = null!;

    private static readonly Lazy<Mesh> Far = new(() => Shape.Group(
        Shape.Box(400f, 0.2f, 120f).Paint(CoastPalette.SeaFar).Move(0, -0.2f, -40f),
        Shape.Sphere(8f).Paint(CoastPalette.Bolt).Move(24f, 40f, -20f),
        Shape.Ellipsoid(22f, 7f, 6f).Paint(CoastPalette.IslandFar).Move(-40f, 0, 10f),
        Shape.Ellipsoid(30f, 10f, 6f).Paint(CoastPalette.IslandFar).Move(35f, 0, 12f),
        Shape.Ellipsoid(16f, 5f, 6f).Paint(CoastPalette.IslandFar).Move(0, 0, 14f)).Bake("CoastFar"));

    private static readonly Lazy<Mesh> Islands = new(() =>
    {
        var palm = Shape.Group(
            Shape.Cylinder(0.35f, 5f, topRadius: 0.2f).Paint(CoastPalette.TrunkDark),
            Shape.Ellipsoid(2.2f, 0.5f, 2.2f).Paint(CoastPalette.LeafDeep).Move(0, 5f, 0));
        return Shape.Group(
            Shape.Ellipsoid(14f, 5f, 5f).Paint(CoastPalette.Island).Move(-22f, 0, 0),
            Shape.Ellipsoid(6f, 2f, 4f).Paint(CoastPalette.Sand).Move(-22f, 0, -3f),
            palm.Move(-24f, 3.5f, -1f), palm.Scale(0.8f).Move(-19f, 3f, -1f),
            Shape.Ellipsoid(10f, 3.5f, 5f).Paint(CoastPalette.Island).Move(20f, 0, 2f),
            palm.Move(21f, 2.5f, 0),
            Shape.Cylinder(1f, 6f, topRadius: 0.7f).Paint(CoastPalette.White).Move(8f, 0, 3f),
            Shape.Cone(1.2f, 1.2f).Paint(CoastPalette.Hazard).Move(8f, 6f, 3f)).Bake("CoastIslands");
    });

    private static readonly Lazy<Mesh> HighClouds = new(() =>
    {
        var puff = Shape.Group(Shape.Sphere(3f).Move(-2.5f, 0, 0), Shape.Sphere(4f).Move(1f, 1f, 0), Shape.Sphere(2.6f).Move(4.5f, -0.3f, 0)).Paint(CoastPalette.Cloud);
        return Shape.Group(puff.Move(-20f, 30f, 0), puff.Scale(0.7f).Move(18f, 22f, 0), puff.Scale(0.9f).Move(40f, 44f, 0), puff.Scale(0.6f).Move(-45f, 48f, 0)).Bake("CoastHighClouds");
    });

    public static SceneObject Build(Transform camera)
    {
        var root = new SceneObject("Backdrop");
        var far = new SceneObject("Far");
        far.Transform.LocalPosition = new Vector3(0, 0, Distance);
        far.Model(Far.Value);
        far.Model(HighClouds.Value, "Clouds", new Vector3(0, -10f, -10f));
        root.Add(far);
        var near = new SceneObject("Islands");
        near.Transform.LocalPosition = new Vector3(0, 0, 60f);
        near.Model(Islands.Value);
        root.Add(near);
        // Both references must be set here, since the late update uses them without a null check.
        root.AddComponent(new CoastBackdrop { camera = camera, near = near.Transform });
        return root;
    }

    protected override void OnLateUpdate()
    {
        var c = camera.Position;
        // Only X is copied. Y stays at zero, so the horizon keeps its height while the camera
        // climbs past it.
        Transform.Position = new Vector3(c.X, 0, 0);
        // The islands lose 15% of the camera's travel: at camera X 100 the root is at 100, the
        // offset is -15 and they stand at world X 85. The remainder keeps the sign of the
        // dividend, so flying forward gives offsets between -120 and 0, returning to 0 every 800
        // units.
        near.LocalPosition = new Vector3(-c.X * 0.15f % 120f, 0, 60f);
    }
}
